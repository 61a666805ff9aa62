using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Runs a sprite's recipe for one tile, on any thread. Effects are baked in, so they cost nothing to draw.</summary>
internal static class TileBaker
{
    /// <summary>How far the sticker edge may reach beyond a sprite's frame, in art pixels.</summary>
    public const float OutlineReach = OutlineWidth + 2;

    private const float OutlineWidth = 7;
    private const int OutlineStamps = 20;

    private static readonly SKColorFilter Gray = SKColorFilter.CreateColorMatrix(
        [0.299f, 0.587f, 0.114f, 0, 0, 0.299f, 0.587f, 0.114f, 0, 0, 0.299f, 0.587f, 0.114f, 0, 0, 0, 0, 0, 1, 0]);

    private static readonly SKColorFilter White = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    /// <summary>White where the picture is more than half opaque: a soft shadow gets no edge.</summary>
    private static readonly SKColorFilter SolidsWhite = SKColorFilter.CreateColorMatrix(
        [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 2.5f, -1.25f]);

    /// <param name="recordings">Where the sprites painted before are played back from; null to paint each anew.</param>
    public static SKBitmap Bake(Tile tile, Recordings? recordings)
    {
        var area = SKRectI.Inflate(tile.Area, Tile.Rim, Tile.Rim);
        var pixels = tile.Raster.Effect switch
        {
            SpriteEffect.Outline => PaintSticker(tile.Raster, area, recordings),
            SpriteEffect.Grayscale => Paint(tile.Raster, area, Gray, recordings),
            SpriteEffect.Silhouette => Paint(tile.Raster, area, White, recordings),
            _ => Paint(tile.Raster, area, null, recordings),
        };
        RepeatEdges(pixels, tile);
        return pixels;
    }

    private static SKBitmap Paint(Raster raster, SKRectI area, SKColorFilter? filter, Recordings? recordings)
    {
        var pixels = Pixels.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { ColorFilter = filter };
        if (filter is not null)
            canvas.SaveLayer(paint);
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(raster.Density.X, raster.Density.Y);
        canvas.Translate(-raster.Frame.Left, -raster.Frame.Top);
        canvas.ClipRect(raster.Sprite.Frame);
        if (recordings is null)
            Guard.Run(canvas, raster.Sprite.Paint);
        else
            Guard.Run((canvas, raster.Sprite, recordings), static painting => painting.recordings.Paint(painting.canvas, painting.Sprite));
        canvas.RestoreToCount(1);
        return pixels;
    }

    private static SKBitmap PaintSticker(Raster raster, SKRectI area, Recordings? recordings)
    {
        var width = OutlineWidth * raster.Density;
        int margin = (int)Math.Min(Math.Max(width.X, width.Y) + 1, Raster.TileSize);
        using var shapePixels = Paint(raster, SKRectI.Inflate(area, margin, margin), SolidsWhite, recordings);
        using var shape = SKImage.FromBitmap(shapePixels);
        using var picturePixels = Paint(raster, area, null, recordings);
        using var picture = SKImage.FromBitmap(picturePixels);

        var pixels = Pixels.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(pixels);
        for (int stamp = 0; stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / OutlineStamps);
            canvas.DrawImage(shape, cos * width.X - margin, sin * width.Y - margin, Pixels.Smooth);

            // An inner ring closes the gap that the outer one leaves around thin parts.
            if (stamp % 2 == 0)
                canvas.DrawImage(shape, cos * width.X / 2 - margin, sin * width.Y / 2 - margin, SKSamplingOptions.Default);
        }

        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        return pixels;
    }

    /// <summary>Beyond the frame the rim repeats the edge, so that sprites which fill their frames meet without a seam.</summary>
    private static void RepeatEdges(SKBitmap bitmap, Tile tile)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width;
        for (int start = 0; start < pixels.Length; start += width)
        {
            if (tile.Area.Left == 0)
                pixels[start] = pixels[start + 1];
            if (tile.Area.Right == tile.Raster.Size.Width)
                pixels[start + width - 1] = pixels[start + width - 2];
        }

        if (tile.Area.Top == 0)
            pixels.Slice(width, width).CopyTo(pixels);
        if (tile.Area.Bottom == tile.Raster.Size.Height)
            pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
