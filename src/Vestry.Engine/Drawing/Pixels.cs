using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>Between recipes and pixels. All pixels are premultiplied RGBA, with rows from the top.</summary>
public static class Pixels
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="density">Picture pixels to one art pixel.</param>
    public static SKBitmap Rasterise(this Sprite sprite, float density = 1)
    {
        var size = sprite.PixelSize * density;
        var picture = Blank((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var canvas = new SKCanvas(picture);
        canvas.Scale(density);
        canvas.Translate(-sprite.Frame.Left, -sprite.Frame.Top);
        sprite.Paint(canvas);
        return picture;
    }

    /// <summary>A sprite of a copy of the picture, with its pivot in the middle.</summary>
    public static Sprite ToSprite(this SKBitmap picture, string name)
    {
        var image = SKImage.FromBitmap(picture);
        var frame = SKRect.Create(-image.Width / 2f, -image.Height / 2f, image.Width, image.Height);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(name, frame, canvas => canvas.DrawImage(image, frame, sampling));
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static SKBitmap Blank(int width, int height)
    {
        var picture = new SKBitmap(Format(width, height));
        picture.Erase(SKColors.Transparent);
        return picture;
    }
}
