using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>The pixels of the sprites in use: baked on other threads, packed into pages, and let go when long unseen.</summary>
/// <param name="isExact">Whether it never makes do with another density: a picture's atlas, on the CPU.</param>
internal sealed class SpriteAtlas(GRContext? gpu, bool isExact) : IDisposable
{
    internal const int FramesKeptUnseen = 1200;
    internal const int FramesBetweenSweeps = 120;

    /// <summary>More would only pile up densities that a zoom has left behind by the time they are ready.</summary>
    private const int MostBakesAhead = 12;

    /// <summary>
    /// Of the tiles that no frame waits for, one frame puts about a full tile's pixels on the pages: each costs the window a
    /// copy, so the tiles of a zoom or an entrance arrive over a few frames rather than all in one.
    /// </summary>
    private const int MostPixelsAheadPerFrame = 2 * (Raster.TileSize + 2 * Tile.Rim) * (Raster.TileSize + 2 * Tile.Rim);

    /// <summary>However small they are: each is a draw of its own onto the page.</summary>
    private const int MostTilesAheadPerFrame = 8;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private readonly List<Tile> _baking = [];

    /// <summary>Recordings under way, which the atlas waits for before it lets its recordings go.</summary>
    private readonly List<Task> _preparing = [];
    private readonly List<Tile> _awaited = [];
    private readonly PageStore _pages = new(gpu);

    /// <summary>
    /// None in an exact atlas: a recording's playback differs from a fresh paint by a few levels at a few edges, as the
    /// recorder folds a layer's opacity into what it draws, and two pictures of one scene are to match to the bit.
    /// </summary>
    private readonly Recordings? _recordings = isExact ? null : new();
    private long _frame;

    /// <summary>What the brushes tell of the order in which they draw the places.</summary>
    public PageNeighbours Neighbours { get; } = new();

    public long Bytes => _pages.Bytes;

    public long HeldBytes => _pages.HeldBytes;

    /// <summary>Never makes do with another density, and bakes nothing ahead.</summary>
    public bool IsExact => isExact;

    public bool IsBaking => _baking.Count > 0;

    /// <summary>Of the frame being drawn, the tiles that it waits for.</summary>
    public int TilesAwaited { get; private set; }

    public void BeginFrame()
    {
        _frame++;
        TilesAwaited = 0;
        ForgetAwaited();
        Neighbours.BeginFrame(_frame, _pages);
        int pixels = 0, tiles = 0;
        for (int i = 0; i < _baking.Count && pixels < MostPixelsAheadPerFrame && tiles < MostTilesAheadPerFrame;)
        {
            var tile = _baking[i];
            if (!tile.Baking!.IsCompleted)
            {
                i++;
                continue;
            }

            pixels += (tile.Area.Width + 2 * Tile.Rim) * (tile.Area.Height + 2 * Tile.Rim);
            tiles++;
            Finish(tile);
        }

        if (_frame % FramesBetweenSweeps == 0)
            Sweep(_frame - FramesKeptUnseen);
    }

    /// <param name="part">The art pixels that are in view.</param>
    public Raster Choose(Sprite sprite, SpriteEffect effect, Detail wanted, SKRect part)
    {
        if (!_rasters.TryGetValue(sprite, out var known))
            _rasters[sprite] = known = [];
        Raster? chosen = null;
        foreach (var raster in known)
        {
            if (raster.Effect == effect && (raster.Detail == wanted
                || (chosen is null && !IsExact && !raster.IsTiled && raster.Detail.Serves(wanted) && raster.HasPixelsFor(part))))
            {
                chosen = raster;
            }
        }

        if (chosen is null)
            known.Add(chosen = new Raster(sprite, effect, wanted));
        return chosen;
    }

    /// <summary>The same picture at the nearest other density that can be drawn at once.</summary>
    public Raster? StandInFor(Raster wanted, SKRect part)
    {
        Raster? best = null;
        foreach (var raster in _rasters[wanted.Sprite])
        {
            if (!IsExact && raster.Effect == wanted.Effect && raster.Detail.StandsInFor(wanted.Detail)
                && raster.HasPixelsFor(part)
                && (best is null || raster.Detail.DistanceTo(wanted.Detail) < best.Detail.DistanceTo(wanted.Detail)))
            {
                best = raster;
            }
        }

        return best;
    }

    /// <summary>Has the sprite's drawing recorded in the background, and kept while the atlas lasts; an exact atlas keeps none.</summary>
    public void Record(Sprite sprite)
    {
        if (_recordings is not { } recordings)
            return;
        _preparing.RemoveAll(static preparing => preparing.IsCompleted);
        _preparing.Add(Task.Run(() => recordings.Prepare(sprite)));
    }

    /// <summary>Keeps the tile in the atlas, and starts baking it if it is absent.</summary>
    /// <param name="isUrgent">The frame will wait for it.</param>
    public void Request(Tile tile, bool isUrgent)
    {
        tile.LastUsed = tile.Raster.LastUsed = _frame;
        if (tile is { Page: null, Baking: null } && (isUrgent || _baking.Count < MostBakesAhead))
            StartBaking(tile);
        if (isUrgent && tile is { Page: null, IsAwaited: false })
        {
            tile.IsAwaited = true;
            _awaited.Add(tile);
            TilesAwaited++;
        }
    }

    /// <summary>
    /// Waits for all the tiles that the frame will wait for, and puts them on their pages together: each write to a page
    /// between two draws from it makes the window switch targets twice.
    /// </summary>
    public void FinishAwaited()
    {
        foreach (var tile in _awaited)
        {
            if (tile.Baking is not null)
                Finish(tile);
        }

        ForgetAwaited();
    }

    /// <summary>Lets the tiles being baked finish, as a headless run lets its background work finish before each frame.</summary>
    public void WaitForBaking()
    {
        foreach (var tile in _baking)
            tile.Baking!.Wait();
    }

    /// <summary>Finds room on the pages for a picture that is drawn pixel for pixel. One too large for a page gets none.</summary>
    /// <param name="beside">Tried first: the page of what is drawn before it.</param>
    public void Reserve(PagePlace picture, SKSizeI size, AtlasPage? beside) => _pages.Reserve(picture, size, _frame, beside);

    public void Release(PagePlace picture) => _pages.Release(picture);

    /// <summary>Keeps a picture's place through this frame's sweeps.</summary>
    public void Keep(PagePlace picture) => picture.LastUsed = _frame;

    /// <summary>Waits for a requested tile, and puts it on a page.</summary>
    public void Finish(Tile tile)
    {
        using var pixels = tile.Baking!.Result;
        tile.Baking = null;
        _baking.Remove(tile);
        _pages.Add(tile, pixels, _frame);
    }

    public void Dispose()
    {
        _baking.ForEach(tile => tile.Baking!.Result.Dispose());
        _pages.Dispose();
        _preparing.ForEach(preparing => preparing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult());
        _recordings?.Dispose();
    }

    private void ForgetAwaited()
    {
        _awaited.ForEach(tile => tile.IsAwaited = false);
        _awaited.Clear();
    }

    private void StartBaking(Tile tile)
    {
        tile.Baking = Task.Run(() => TileBaker.Bake(tile, _recordings));
        _baking.Add(tile);
    }

    private void Sweep(long oldestKept)
    {
        _pages.ReleaseUnusedSince(oldestKept);
        foreach (var (sprite, known) in _rasters)
        {
            for (int i = known.Count - 1; i >= 0; i--)
            {
                if (known[i].LastUsed < oldestKept)
                    known.RemoveAt(i);
            }

            if (known.Count == 0)
            {
                _rasters.Remove(sprite);
                _recordings?.Forget(sprite);
            }
        }
    }
}
