using System.Collections.Concurrent;
using SkiaSharp;

namespace Vestry.Engine.Text;

/// <summary>A character's shape. It is drawn as sprites, so that text, outlined or not, shares the atlas with all else.</summary>
internal sealed class Glyph(string character, SKPath shape, float advance)
{
    /// <summary>The font size at which shapes are kept, in art pixels.</summary>
    public const float Em = 64;

    private const float StepsPerArtPixel = 4;

    private readonly ConcurrentDictionary<int, Sprite> _sprites = new();

    /// <summary>In art pixels about the origin on the baseline, with y pointing down.</summary>
    public SKRect Ink { get; } = shape.Bounds;

    /// <summary>As a share of the font size.</summary>
    public float Advance => advance / Em;

    public bool IsBlank => Ink.Width <= 0 || Ink.Height <= 0;

    /// <summary>The shape in white, grown all round by a share of the font size.</summary>
    public Sprite Swollen(float share) =>
        _sprites.GetOrAdd((int)MathF.Round(share * Em * StepsPerArtPixel), static (steps, glyph) => glyph.Draw(steps), this);

    private Sprite Draw(int steps)
    {
        float swell = steps / StepsPerArtPixel;
        return new Sprite($"'{character}'+{steps}", SKRect.Inflate(Ink, swell + 2, swell + 2), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(shape, paint);
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * swell, SKStrokeJoin.Round);
            if (swell > 0)
                canvas.DrawPath(shape, paint);
        });
    }
}
