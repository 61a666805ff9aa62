using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>A sprite with an effect at one density. A large one is a grid of tiles, baked as they come into view.</summary>
internal sealed class Raster
{
    /// <summary>With its rim a full tile is 512 pixels across, and sixteen fill a page.</summary>
    public const int TileSize = 510;

    private readonly Tile?[] _tiles;
    private readonly int _columns;
    private readonly int _rows;

    public Raster(Sprite sprite, SpriteEffect effect, Detail detail)
    {
        (Sprite, Effect, Detail, Frame) = (sprite, effect, detail, FrameOf(sprite, effect));
        var pixels = new Vector2(Frame.Width, Frame.Height) * detail.Density;
        Size = new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        Density = new Vector2(Size.Width / Frame.Width, Size.Height / Frame.Height);
        (_columns, _rows) = ((Size.Width - 1) / TileSize + 1, (Size.Height - 1) / TileSize + 1);
        _tiles = new Tile?[_columns * _rows];
    }

    public Sprite Sprite { get; }

    public SpriteEffect Effect { get; }

    public Detail Detail { get; }

    /// <summary>In art pixels.</summary>
    public SKRect Frame { get; }

    public SKSizeI Size { get; }

    /// <summary>Pixels to one art pixel, such that the frame is a whole number of them.</summary>
    public Vector2 Density { get; }

    public bool IsTiled => _tiles.Length > 1;

    public long LastUsed { get; set; }

    public Tile this[int column, int row] => _tiles[row * _columns + column] ??= new Tile(this, SKRectI.Intersect(
        SKRectI.Create(column * TileSize, row * TileSize, TileSize, TileSize), SKRectI.Create(Size)));

    public static SKRect FrameOf(Sprite sprite, SpriteEffect effect) => effect == SpriteEffect.Outline
        ? SKRect.Inflate(sprite.Frame, TileBaker.OutlineReach, TileBaker.OutlineReach)
        : sprite.Frame;

    public SKRect ToArt(SKRectI pixels) => new(
        Frame.Left + pixels.Left / Density.X, Frame.Top + pixels.Top / Density.Y,
        Frame.Left + pixels.Right / Density.X, Frame.Top + pixels.Bottom / Density.Y);

    /// <returns>The columns and rows of the tiles under those art pixels, the last ones included.</returns>
    public SKRectI TilesUnder(SKRect part) => !IsTiled ? default : new SKRectI(
        Index(part.Left - Frame.Left, Density.X, _columns), Index(part.Top - Frame.Top, Density.Y, _rows),
        Index(part.Right - Frame.Left, Density.X, _columns), Index(part.Bottom - Frame.Top, Density.Y, _rows));

    public bool HasPixelsFor(SKRect part)
    {
        var tiles = TilesUnder(part);
        for (int row = tiles.Top; row <= tiles.Bottom; row++)
        {
            for (int column = tiles.Left; column <= tiles.Right; column++)
            {
                if (_tiles[row * _columns + column]?.Page is null)
                    return false;
            }
        }

        return true;
    }

    private static int Index(float art, float density, int count) => (int)Math.Clamp(art * density / TileSize, 0, count - 1);
}
