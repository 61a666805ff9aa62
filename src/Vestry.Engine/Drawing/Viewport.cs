using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>The design screen fitted into the middle of a surface: the one transform for drawing and for the pointer.</summary>
public readonly record struct Viewport(Vector2 DesignSize, Vector2 SurfaceSize)
{
    /// <summary>Surface pixels to one design pixel.</summary>
    public float Density => Math.Min(SurfaceSize.X / DesignSize.X, SurfaceSize.Y / DesignSize.Y);

    /// <summary>The part of the surface that shows the screen.</summary>
    public SKRect Area => SKRect.Create(Margin.X, Margin.Y, DesignSize.X * Density, DesignSize.Y * Density);

    public Matrix3x2 ScreenToSurface => new(Density, 0, 0, -Density, Margin.X, Area.Bottom);

    private Vector2 Margin => Vector2.Round((SurfaceSize - DesignSize * Density) / 2);

    public Vector2 ToScreen(Vector2 surfacePoint) => new Vector2(surfacePoint.X - Margin.X, Area.Bottom - surfacePoint.Y) / Density;
}
