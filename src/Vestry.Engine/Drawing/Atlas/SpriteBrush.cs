using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Turns sprites into quads of the atlas, leaving out whatever lies beyond the clip.</summary>
/// <param name="beforeWaiting">Called before the frame waits for a tile. Without it the brush only requests tiles.</param>
internal sealed class SpriteBrush(SpriteAtlas atlas, Action? beforeWaiting)
{
    /// <summary>Tiles this near the view are baked ahead, so that panning over a large picture need not wait for them.</summary>
    private const float LookAheadPixels = 200;

    private readonly QuadBatch _batch = new() { Neighbours = atlas.Neighbours };

    /// <summary>In surface pixels.</summary>
    public SKRect Clip { get; set; }

    public bool IsBaking => atlas.IsBaking;

    /// <summary>Of the last quad: a picture put there would join its batch.</summary>
    public AtlasPage? LastPage => _batch.Page;

    /// <summary>Draws nothing and waits for nothing: it only has the tiles baked in the background, for what shows later.</summary>
    public bool IsAhead { get; init; }

    public List<SKRect>? Census { get => _batch.Census; set => _batch.Census = value; }

    /// <summary>Of the tiles that a brush drawing ahead asked for since it began, those not on a page yet.</summary>
    public int MissingTiles { get; private set; }

    /// <summary>What the quads go onto. Changing it sends out those gathered so far.</summary>
    public SKCanvas Canvas
    {
        get => _batch.Canvas;
        set
        {
            _batch.Flush();
            _batch.Canvas = value;
        }
    }

    public void Begin(SKCanvas canvas) => (_batch.Canvas, Clip, MissingTiles) = (canvas, SKRect.Empty, 0);

    public void Flush() => _batch.Flush();

    public void Draw(Sprite sprite, SpriteEffect effect, in Matrix3x2 artToSurface, SKColor tint) =>
        DrawPart(sprite, effect, Raster.FrameOf(sprite, effect), ScaleOf(artToSurface), artToSurface, tint);

    public void Draw(Sprite sprite, SpriteEffect effect, in Slicing slicing, in Matrix3x2 areaToSurface, SKColor tint)
    {
        var density = ScaleOf(areaToSurface) * slicing.Scale;
        for (int cell = 0; cell < 9; cell++)
        {
            var (part, artToArea) = slicing.Cell(cell % 3, cell / 3, Raster.FrameOf(sprite, effect));
            DrawPart(sprite, effect, part, density, artToArea * areaToSurface, tint);
        }
    }

    /// <summary>A picture from the pages, pixel for pixel, with its top left corner at that surface pixel.</summary>
    public void Draw(PagePlace picture, SKPointI corner)
    {
        atlas.Keep(picture);
        _batch.Add(picture, corner);
    }

    private static Vector2 ScaleOf(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private static SKRect Transformed(SKRect area, in Matrix3x2 matrix)
    {
        var (min, max) = new Rect(new(area.Left, area.Top), new(area.Right, area.Bottom)).Transformed(matrix);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private void DrawPart(Sprite sprite, SpriteEffect effect, SKRect part, Vector2 density, in Matrix3x2 toSurface, SKColor tint)
    {
        if (tint.Alpha == 0 || part is not { Width: > 0, Height: > 0 }
            || !Transformed(part, toSurface).IntersectsWith(Clip) || !Matrix3x2.Invert(toSurface, out var toArt))
        {
            return;
        }

        var raster = atlas.Choose(sprite, effect, Detail.For(Vector2.Min(density, new(sprite.MostDensity)), sprite.PixelSize), part);
        if (IsAhead)
        {
            Request(raster, SKRect.Intersect(part, Transformed(Clip, toArt)), mayWait: false);
            return;
        }

        if (!raster.IsTiled && raster[0, 0] is { Page: not null } whole)
        {
            DrawTile(whole, part, toSurface, tint);
            return;
        }

        var seen = SKRect.Intersect(part, Transformed(Clip, toArt));
        Request(raster, seen, mayWait: true);
        if (!atlas.IsExact)
            Request(raster, Transformed(SKRect.Inflate(Clip, LookAheadPixels, LookAheadPixels), toArt), mayWait: false);
        DrawTiles(raster, seen, toSurface, tint);
    }

    private void Request(Raster raster, SKRect part, bool mayWait)
    {
        var tiles = raster.TilesUnder(part);
        for (int row = tiles.Top; row <= tiles.Bottom; row++)
        {
            for (int column = tiles.Left; column <= tiles.Right; column++)
            {
                var tile = raster[column, row];
                bool isUrgent = mayWait && tile.Page is null
                    && atlas.StandInFor(raster, SKRect.Intersect(part, tile.Art)) is null;
                atlas.Request(tile, isUrgent);
                if (IsAhead && tile.Page is null)
                    MissingTiles++;
            }
        }
    }

    private void DrawTiles(Raster raster, SKRect part, in Matrix3x2 toSurface, SKColor tint)
    {
        var tiles = raster.TilesUnder(part);
        for (int row = tiles.Top; row <= tiles.Bottom; row++)
        {
            for (int column = tiles.Left; column <= tiles.Right; column++)
            {
                var tile = raster[column, row];
                var piece = SKRect.Intersect(part, tile.Art);
                if (piece is not { Width: > 0, Height: > 0 })
                    continue;
                if (tile.Page is null && atlas.StandInFor(raster, piece) is { } standIn)
                    DrawTiles(standIn, piece, toSurface, tint);
                else
                    DrawTile(tile, piece, toSurface, tint);
            }
        }
    }

    private void DrawTile(Tile tile, SKRect piece, in Matrix3x2 toSurface, SKColor tint)
    {
        atlas.Request(tile, isUrgent: true);
        if (beforeWaiting is null)
            return;
        if (tile.Page is null)
        {
            beforeWaiting();
            if (tile.Page is null)
                atlas.Finish(tile);
        }

        _batch.Add(tile, piece, toSurface, tint);
    }
}
