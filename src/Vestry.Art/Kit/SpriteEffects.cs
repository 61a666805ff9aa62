/*
 * Derives sprites by wrapping the source's Paint in a canvas transform or a colour-filtered layer.
 * Silhouette and DropShadow differ just in the numbers they hand to Recoloured, while Mirrored
 * flips the drawing about x = 0, which leaves the pivot in place.
 */
using Vestry.Engine.Drawing;

namespace Vestry.Art.Kit;

/// <summary>Sprites made from other sprites. Each keeps its source's pivot.</summary>
public static class SpriteEffects
{
    /// <summary>Half-clear plum with a trace of the detail, so that a box can be told from a box.</summary>
    public static Sprite Silhouette(this Sprite sprite) =>
        Recoloured(sprite, "silhouette", new(0xff5c3a62), 0.2f, 0.56f, default);

    public static Sprite DropShadow(this Sprite sprite) => Recoloured(sprite, "shadow", Palette.Ink, 0, 0.13f, new(1, 5));

    public static Sprite Mirrored(this Sprite sprite)
    {
        var frame = sprite.Frame;
        // Left and right trade places as well as signs: a frame from -10 to 30 becomes -30 to 10,
        // still in order.
        return new Sprite($"{sprite.Name} mirrored", new SKRect(-frame.Right, frame.Top, -frame.Left, frame.Bottom), canvas =>
        {
            canvas.Scale(-1, 1);
            sprite.Paint(canvas);
        });
    }

    private static Sprite Recoloured(Sprite sprite, string suffix, SKColor colour, float detail, float opacity, SKPoint shift)
    {
        var frame = sprite.Frame;
        frame.Offset(shift);
        // The weights add up to detail, and half of it is taken off again, so mid-grey yields
        // exactly the given colour. With detail 0.2, white comes out 0.1 brighter and black 0.1
        // darker; zero gives a flat colour.
        float[] Channel(byte value) => [detail * 0.3f, detail * 0.6f, detail * 0.1f, 0, value / 255f - detail / 2];
        float[] matrix = [.. Channel(colour.Red), .. Channel(colour.Green), .. Channel(colour.Blue), 0, 0, 0, opacity, 0];
        return new Sprite($"{sprite.Name} {suffix}", frame, canvas =>
        {
            using var filter = SKColorFilter.CreateColorMatrix(matrix);
            using var paint = new SKPaint { ColorFilter = filter };
            // Filtering the finished layer keeps overlapping shapes from adding up their opacity.
            canvas.SaveLayer(frame, paint);
            canvas.Translate(shift);
            sprite.Paint(canvas);
        });
    }
}
