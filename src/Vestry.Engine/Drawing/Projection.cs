using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>Where on a surface the world and the screen canvases land.</summary>
internal readonly record struct Projection(SKRect Area, Matrix3x2 WorldToSurface, Matrix3x2 ScreenToSurface)
{
    public Matrix3x2 ToSurface(in DrawContext context) => context.IsScreenSpace ? ScreenToSurface : WorldToSurface;

    /// <summary>The pixels that an item may touch.</summary>
    public SKRect ClipOf(in DrawContext context) => context.Clip?.Transformed(ToSurface(context)) is { } clip
        ? SKRect.Intersect(Area, new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y))
        : Area;
}
