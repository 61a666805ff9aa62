using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>A piece of a raster: absent, being baked, or on a page.</summary>
/// <remarks>Its rim repeats its own edges rather than staying clear, so that neighbouring tiles meet without a seam.</remarks>
internal sealed class Tile(Raster raster, SKRectI area) : PagePlace
{
    public Raster Raster => raster;

    /// <summary>In the raster's pixels.</summary>
    public SKRectI Area => area;

    public SKRect Art { get; } = raster.ToArt(area);

    public Task<SKBitmap>? Baking { get; set; }

    /// <summary>A frame has asked for it, and is to wait for it.</summary>
    public bool IsAwaited { get; set; }

    public Vector2 ToPage(float artX, float artY) =>
        new Vector2(artX - Art.Left, artY - Art.Top) * raster.Density + new Vector2(Place.Left + Rim, Place.Top + Rim);
}
