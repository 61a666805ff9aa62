using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>
/// A picture as a recipe, so that it is sharp at any size: the engine runs <paramref name="paint"/> at the density in use,
/// possibly on several threads at once, and keeps the pixels in an atlas. Sprites are immutable and shared by all worlds.
/// </summary>
/// <param name="frame">What the recipe covers, in art pixels with y pointing down. The origin is the pivot.</param>
public sealed class Sprite(string name, SKRect frame, Action<SKCanvas> paint)
{
    public string Name => name;

    public SKRect Frame => frame;

    /// <summary>Art pixels to one world unit. The UI ignores it: there an art pixel is a design pixel.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The edges, in art pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>
    /// Pixels to one art pixel that a raster of it never exceeds. A picture with no edge, such as a glow, looks the same
    /// stretched, and one shown large then takes a single tile of the atlas rather than several, baked anew at each step
    /// of a zoom or a pop.
    /// </summary>
    public float MostDensity { get; init; } = float.PositiveInfinity;

    public Vector2 PixelSize => new(frame.Width, frame.Height);

    /// <summary>The frame in world units about the pivot, with y pointing up.</summary>
    public Rect Bounds =>
        new(new Vector2(frame.Left, -frame.Bottom) / PixelsPerUnit, new Vector2(frame.Right, -frame.Top) / PixelsPerUnit);

    /// <summary>From art pixels to world units about the pivot.</summary>
    public Matrix3x2 ArtToUnits => Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    public void Paint(SKCanvas canvas)
    {
        int saved = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => name;
}
