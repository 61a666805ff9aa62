using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Engine.Drawing;

/// <summary>Draws the current scene onto a surface, be it the window's or a picture's.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>What is drawn ahead is looked over this seldom: it only needs its tiles kept, once they are baked.</summary>
    private const int FramesBetweenLooksAhead = 6;

    /// <summary>How far ahead of the item being drawn its renderer, and then its node, are fetched into the cache.</summary>
    private const int RenderersAhead = 8;

    private const int NodesAhead = 4;

    private readonly SKCanvas _nowhere = new SKNoDrawCanvas(1, 1);
    private readonly SpriteAtlas _atlas;
    private readonly Painter _painter;
    private readonly Painter _scout;
    private readonly Painter _ahead;
    private readonly Painter _composer;
    private readonly MaskedPictures _maskedPictures;
    private readonly KeptScreen _kept;
    private List<DrawItem> _items = [];
    private Projection _projection;
    private int _index;
    private long _frames;
    private bool _hasScouted;

    /// <summary>The world's count of shaded changes at the last frame drawn under a shade.</summary>
    private long _changesSeen = -1;

    /// <summary>The world's count of steady changes at the last frame drawn with no shade or cover.</summary>
    private long _steadySeen = -1;

    /// <summary>For pictures. It waits for every sprite at its proper density, so the same scene gives the same pixels.</summary>
    public SceneRenderer() : this(null) { }

    /// <summary>For a window. While a sprite is rasterised at a new density, it shows at a former one.</summary>
    public SceneRenderer(GRContext? gpu) : this(gpu, isExact: gpu is null) { }

    /// <param name="isExact">False for a window's renderer on the CPU, as in a test of what a window makes do with.</param>
    internal SceneRenderer(GRContext? gpu, bool isExact)
    {
        _atlas = new SpriteAtlas(gpu, isExact);
        _maskedPictures = new MaskedPictures(gpu, _atlas, new SpriteBrush(_atlas, beforeWaiting: null));
        _kept = new KeptScreen(gpu);
        _painter = new Painter(new SpriteBrush(_atlas, ScoutAhead), _maskedPictures);
        _composer = new Painter(new SpriteBrush(_atlas, ScoutAhead), _maskedPictures) { OnlyComposes = true };
        _scout = new Painter(new SpriteBrush(_atlas, beforeWaiting: null));
        _ahead = new Painter(new SpriteBrush(_atlas, beforeWaiting: null) { IsAhead = true });
    }

    /// <summary>The sprites' pixels, and the pictures kept of masked sprites.</summary>
    public long AtlasBytes => _atlas.Bytes + _maskedPictures.Bytes;

    internal MaskedPictures MaskedPictures => _maskedPictures;

    /// <summary>
    /// As <see cref="AtlasBytes"/>, counting of the pages only the places that sprites and pictures hold: a page is opened
    /// whole, so whether a second one is open at a given moment says more of timing than of what is kept.
    /// </summary>
    public long HeldTextureBytes => _atlas.HeldBytes + _maskedPictures.Bytes;

    /// <summary>
    /// What the last frame drew may still change by itself: a sprite shows at a former density, or a tile that it waits
    /// for is still being baked.
    /// </summary>
    public bool IsSettling => _atlas.IsBaking;

    /// <summary>Of the last frame drawn, the tiles that it waited for: a window's frame that waits for none comes in its time.</summary>
    internal int TilesWaitedFor => _atlas.TilesAwaited;

    /// <inheritdoc cref="SpriteAtlas.WaitForBaking"/>
    internal void WaitForBaking() => _atlas.WaitForBaking();

    /// <summary>
    /// Under a running <see cref="StillShade"/>, draws what lies beneath it once into a picture of the surface's size, and then
    /// that picture, while nothing that it shows changes; for a window, where no shade runs, likewise what lies over a slow
    /// ambient sky (<see cref="AmbientMotion.Slow"/>), beneath which only the sky is drawn anew. Off, every frame is drawn
    /// whole, as for a measure of what it saves.
    /// </summary>
    public bool KeepsShadedScreen { get; set; } = true;

    /// <summary>While set, the surface rectangle of every sprite quad that a frame draws is added to it.</summary>
    public List<SKRect>? Census { get => _painter.Census; set => _painter.Census = value; }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var toSurface = viewport.ScreenToSurface;
        var projection = new Projection(viewport.Area, Camera.WorldToScreenMatrix * toSurface, toSurface);
        var items = PerScene.Of<DrawOrder>().Collect();
        if (!_atlas.IsExact)
            Cover.NoteWindow();
        if (!_atlas.IsExact && CoverOf(items) is int covered and > 0)
        {
            _kept.Drop();
            ClearViewport(canvas, viewport);
            DrawOverCover(canvas, items, covered, projection);
        }
        else if (KeepsShadedScreen && CutOf(items) is int cut and > 0)
        {
            DrawUnderShade(canvas, items, cut, projection, viewport);
        }
        else if (KeepsShadedScreen && !_atlas.IsExact && SkyToKeep(items, projection) is int sky and > 0)
        {
            ClearViewport(canvas, viewport);
            DrawOverSky(canvas, items, sky, projection, viewport);
        }
        else
        {
            _kept.Drop();
            ClearViewport(canvas, viewport);
            Draw(canvas, items, projection);
        }

        if ((_frames++ % FramesBetweenLooksAhead == 0) | DrawAhead.TakeNew() && !DrawAhead.IsEmpty)
            LookAhead(projection);
        foreach (var sprite in DrawAhead.TakeSpritesToRecord())
            _atlas.Record(sprite);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _composer.Dispose();
        _scout.Dispose();
        _ahead.Dispose();
        _maskedPictures.Dispose();
        _kept.Dispose();
        _atlas.Dispose();
        _nowhere.Dispose();
    }

    internal void Draw(SKCanvas canvas, List<DrawItem> items, in Projection projection)
    {
        BeginFrame(items, 0, projection);
        Paint(canvas, 0, items.Count);
    }

    /// <summary>
    /// Fills the viewport with the camera's background, beneath all that the frame draws; a frame that draws the kept picture
    /// of a shaded screen, which holds that clearing and stands for every pixel of the viewport, needs none.
    /// </summary>
    private static void ClearViewport(SKCanvas canvas, in Viewport viewport)
    {
        int saved = canvas.Save();
        canvas.ClipRect(viewport.Area);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        canvas.RestoreToCount(saved);
    }

    /// <summary>After the shade's item, or 0 when there is none in the frame.</summary>
    private static int CutOf(List<DrawItem> items)
    {
        if (SceneTree.Current.StillShade is not { } shade)
            return 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Renderer.NodeOrNull == shade)
                return i + 1;
        }

        return 0;
    }

    /// <summary>
    /// After the sky's last item where nothing outside the slow ambient branches has changed since the last frame, and the
    /// sky has moved or its picture is kept; else 0. A room or a map, which has no sky, is then never searched for one.
    /// </summary>
    private int SkyToKeep(List<DrawItem> items, in Projection projection)
    {
        var world = World.Current;
        long changes = world.SteadyChanges;
        bool isSkyMoving = world.TakeSkyChange();
        bool isSteady = changes == _steadySeen;
        _steadySeen = changes;
        if (!isSteady || !isSkyMoving && !_kept.IsOver)
            return 0;
        return SkyOf(items, projection) is int sky and > 0 && sky < items.Count ? sky : 0;
    }

    /// <summary>
    /// After the last item of a slow ambient branch that shows, or 0 when the frame has none: a cloud on a page slid aside
    /// draws nothing, and one that comes onto the screen moves the sky's end, which no kept picture then holds.
    /// </summary>
    private static int SkyOf(List<DrawItem> items, in Projection projection)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Renderer.NodeOrNull?.AmbientRoot is { Ambient: AmbientMotion.Slow }
                && items[i].Context.Alpha > 0 && projection.ClipOf(items[i].Context) is { Width: > 0, Height: > 0 })
            {
                return i + 1;
            }
        }

        return 0;
    }

    /// <summary>
    /// The index of the first item of a standing <see cref="Cover"/>, drawn at full opacity, or 0 when there is none: what
    /// comes before it cannot show.
    /// </summary>
    private static int CoverOf(List<DrawItem> items)
    {
        if (SceneTree.Current.Cover is not { } cover)
            return 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Renderer.NodeOrNull?.IsWithin(cover) == true)
                return items[i].Context.Alpha >= 1 ? i : 0;
        }

        return 0;
    }

    /// <summary>Has the sprites beneath the cover baked, and draws from the cover on.</summary>
    private void DrawOverCover(SKCanvas canvas, List<DrawItem> items, int covered, in Projection projection)
    {
        BeginFrame(items, covered, projection);
        _ahead.Begin(_nowhere);
        for (int i = 0; i < covered; i++)
            _ahead.Paint(items[i], projection);
        Cover.Report(_ahead.MissingTiles);
        _ahead.End();
        Paint(canvas, covered, items.Count);
    }

    /// <summary>
    /// The kept picture and what comes after it. While the screen beneath changes from frame to frame, as while the shade
    /// fades in, each frame is drawn whole; the first that follows a frame of no such change draws the picture anew.
    /// </summary>
    private void DrawUnderShade(SKCanvas canvas, List<DrawItem> items, int cut, in Projection projection, in Viewport viewport)
    {
        long changes = World.Current.ShadedChanges;
        bool isChanging = changes != _changesSeen;
        _changesSeen = changes;
        if (_kept.Holds(changes, cut, viewport))
        {
            BeginFrame(items, cut, projection);
            if (_frames % FramesBetweenLooksAhead == 0)
                KeepTiles(items, 0, cut, projection);
            _kept.DrawOn(canvas, viewport, Census);
            Paint(canvas, cut, items.Count);
            return;
        }

        _kept.Forget();
        if (isChanging || HasOverBeneath(items, cut))
        {
            ClearViewport(canvas, viewport);
            Draw(canvas, items, projection);
            return;
        }

        BeginFrame(items, 0, projection);
        var picture = _kept.Begin(viewport, (Camera.Main?.Background ?? Color.Black).ToSkia());
        Paint(picture, 0, cut);
        // Only a window's renderer makes do with a sprite at a former density, which sharpens by itself.
        _kept.Keep(changes, cut, viewport, isLasting: _atlas.IsExact || !IsSettling);
        _kept.DrawOn(canvas, viewport, Census);
        Paint(canvas, cut, items.Count);
    }

    /// <summary>
    /// The sky, drawn anew, and over it the kept picture of all that follows it in the order, while none of that changes.
    /// On the home page clouds drift at the ambient rate beneath the page's controls, which stand still: drawn whole, each of
    /// those frames drew the controls again, with a layer for each faded edge of the chapter list. As under a shade, a frame
    /// that follows a change draws whole, and the first after a frame of no such change draws the picture anew. Where a
    /// translucent control overlaps another, the picture blends the two before the sky rather than after it, which may differ
    /// in the last bit of a channel: only a window draws this way, and a picture of the scene is drawn whole.
    /// </summary>
    /// <param name="sky">After the sky's last item.</param>
    private void DrawOverSky(SKCanvas canvas, List<DrawItem> items, int sky, in Projection projection, in Viewport viewport)
    {
        // A cloud that comes or goes moves what follows it in the order, which stays as it was.
        int over = items.Count - sky;
        if (_kept.Holds(_steadySeen, over, viewport, isOver: true))
        {
            BeginFrame(items, 0, projection, to: sky);
            if (_frames % FramesBetweenLooksAhead == 0)
                KeepTiles(items, sky, items.Count, projection);
            Paint(canvas, 0, sky);
            _kept.DrawOn(canvas, viewport, Census);
            return;
        }

        // A picture of sprites still at a former density would be drawn anew at each frame until they sharpen.
        if (IsSettling)
        {
            _kept.Forget();
            Draw(canvas, items, projection);
            return;
        }

        BeginFrame(items, 0, projection);
        Paint(canvas, 0, sky);
        var picture = _kept.Begin(viewport, SKColors.Transparent);

        // The census stands for the frames that draw the picture: counted here too, the picture's sprites would have the bare
        // loop draw more than those frames draw.
        var census = Census;
        Census = null;
        Paint(picture, sky, items.Count);
        Census = census;
        _kept.Keep(_steadySeen, over, viewport, isLasting: !IsSettling, isOver: true);
        _kept.DrawOn(canvas, viewport, Census);
    }

    /// <summary>
    /// What is drawn over the shade lies after it in the order, unless a canvas of its own sorts it beneath: the picture
    /// would then hold what changes with the dialog.
    /// </summary>
    private static bool HasOverBeneath(List<DrawItem> items, int cut)
    {
        var shade = SceneTree.Current.StillShade!;
        for (int i = 0; i < cut; i++)
        {
            if (StillShade.IsOver(shade, items[i].Renderer.Node))
                return true;
        }

        return false;
    }

    /// <param name="to">Where the items that the frame draws end, when not with the last.</param>
    private void BeginFrame(List<DrawItem> items, int from, in Projection projection, int? to = null)
    {
        (_items, _projection, _hasScouted) = (items, projection, false);
        _atlas.BeginFrame();
        _maskedPictures.BeginFrame();
        ComposeMasked(items, from, to ?? items.Count, projection);
    }

    private void Paint(SKCanvas canvas, int from, int to)
    {
        _painter.Begin(canvas);
        for (_index = from; _index < to; _index++)
        {
            if (_index + RenderersAhead < to)
                Prefetch.Ahead(_items[_index + RenderersAhead].Renderer);
            if (_index + NodesAhead < to)
                Prefetch.Ahead(_items[_index + NodesAhead].Renderer.NodeOrNull);
            if (_items[_index].Context is { Fade: not null, Feather: > 0 } context && Census is null
                && _projection.FadeOf(context) is { } fade)
            {
                _index = PaintFeathered(fade, to) - 1;
            }
            else
            {
                _painter.Paint(_items[_index], _projection);
            }
        }

        _painter.End();
    }

    /// <summary>
    /// The items under one feathered mask, from the one at the index on, in three stretches: between the edges straight onto
    /// the surface, and each edge through a layer of its own that fades. A layer of the mask's whole area cost the window,
    /// at every frame, a clearing and a blending of all that area. A frame for the census is drawn whole, as it always was,
    /// so that it counts each quad once.
    /// </summary>
    /// <returns>Where the run of the mask's items ends.</returns>
    private int PaintFeathered((SKRect Area, float Band) fade, int to)
    {
        var mask = (_items[_index].Context.Fade, _items[_index].Context.Feather);
        int end = _index + 1;
        while (end < to && (_items[end].Context.Fade, _items[end].Context.Feather) == mask)
            end++;

        // As the painter's edges take it: half the area at most.
        var (area, band) = (fade.Area, Math.Min(fade.Band, fade.Area.Height / 2));
        PaintStretch(end, new SKRect(area.Left, area.Top + band, area.Right, area.Bottom - band), isEdge: false);
        PaintStretch(end, new SKRect(area.Left, area.Top, area.Right, area.Top + band), isEdge: true);
        PaintStretch(end, new SKRect(area.Left, area.Bottom - band, area.Right, area.Bottom), isEdge: true);
        return end;
    }

    private void PaintStretch(int end, SKRect stretch, bool isEdge)
    {
        _painter.Reach = (stretch, isEdge);
        for (int i = _index; i < end; i++)
            _painter.Paint(_items[i], _projection);
        _painter.End();
        _painter.Reach = null;
    }

    /// <summary>The sprites of the kept picture keep their tiles, as those drawn ahead do, to be there when it is drawn anew.</summary>
    private void KeepTiles(List<DrawItem> items, int from, int to, in Projection projection)
    {
        _ahead.Begin(_nowhere);
        for (int i = from; i < to; i++)
            _ahead.Paint(items[i], projection);
        _ahead.End();
    }

    /// <summary>
    /// Brings the pictures of the masked sprites up to date before anything is drawn. Each is composed on targets of its
    /// own, and a window that turns to another target in the middle of its frame first finishes all that it was given,
    /// waiting on all its threads, and then takes up the frame again.
    /// </summary>
    private void ComposeMasked(List<DrawItem> items, int from, int to, in Projection projection)
    {
        // A sprite that must be waited for has the whole frame's asked for first.
        _index = from - 1;
        _composer.Begin(_nowhere);
        for (int i = from; i < to; i++)
        {
            if (items[i].Renderer is SpriteRenderer { IsMasked: true })
                _composer.Paint(items[i], projection);
        }

        _composer.End();
    }

    private void LookAhead(in Projection projection)
    {
        _ahead.Begin(_nowhere);
        foreach (var item in DrawAhead.Collect())
            _ahead.Paint(item, projection);
        _ahead.End();
    }

    /// <summary>
    /// A frame never shows a hole, so it waits for a sprite that is new. Before it does, it asks for all that the rest of
    /// the frame lacks: a new screen's sprites are then rasterised side by side rather than one after the other, and put on
    /// their pages together.
    /// </summary>
    private void ScoutAhead()
    {
        if (_hasScouted)
            return;
        _hasScouted = true;
        _scout.Begin(_nowhere);
        for (int i = _index + 1; i < _items.Count; i++)
            _scout.Paint(_items[i], _projection);
        _scout.End();
        _atlas.FinishAwaited();
    }
}
