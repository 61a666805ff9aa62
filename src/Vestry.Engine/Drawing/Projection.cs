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

    /// <summary>In pixels, the rectangle of the feathered mask above the item and how far its edges fade, if there is one.</summary>
    public (SKRect Area, float Band)? FadeOf(in DrawContext context)
    {
        if (context.Fade is not { } fade || context.Feather <= 0)
            return null;
        var area = fade.Transformed(ToSurface(context));
        float band = context.Feather * (fade.Height > 0 ? area.Height / fade.Height : 0);
        return band > 0 ? (new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), band) : null;
    }
}
