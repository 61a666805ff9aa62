using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>The pages and the tiles on them. It grows beyond its budget only for what the last frames really showed.</summary>
internal sealed class PageStore(GRContext? gpu) : IDisposable
{
    private const int PageBudget = 3;

    private readonly List<AtlasPage> _pages = [];
    private readonly List<Tile> _tiles = [];

    public long Bytes => _pages.Count * AtlasPage.Bytes;

    public void Add(Tile tile, SKBitmap pixels, long frame)
    {
        _tiles.Add(tile);
        if (TryPlace(tile, pixels))
            return;
        if (_pages.Count >= PageBudget)
        {
            ReleaseUnusedSince(frame - 1);
            if (TryPlace(tile, pixels))
                return;
        }

        _pages.Add(new AtlasPage(gpu));
        TryPlace(tile, pixels);
    }

    public void ReleaseUnusedSince(long frame)
    {
        for (int i = _tiles.Count - 1; i >= 0; i--)
        {
            var tile = _tiles[i];
            if (tile.LastUsed >= frame || tile.Page is not { } page)
                continue;
            page.Release(tile.Place);
            tile.Page = null;
            _tiles.RemoveAt(i);
            if (page.IsEmpty && _pages.Remove(page))
                page.Dispose();
        }
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private bool TryPlace(Tile tile, SKBitmap pixels)
    {
        foreach (var page in _pages)
        {
            if (page.TryAdd(pixels) is { } place)
            {
                (tile.Page, tile.Place) = (page, place);
                return true;
            }
        }

        return false;
    }
}
