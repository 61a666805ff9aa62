using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>What a renderer draws with, in the local space of its node.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _localToSurface;

    internal Painter() { }

    /// <summary>Inherited from canvas groups. The sprite calls apply it; free drawing must do so itself.</summary>
    public float Alpha { get; private set; }

    /// <summary>Surface pixels to one local unit.</summary>
    public float Density => MathF.Sqrt(MathF.Abs(_localToSurface.GetDeterminant()));

    /// <param name="artToLocal">Places the sprite's art pixels, whose y points down.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 artToLocal, Color tint, SpriteEffect effect = SpriteEffect.None) =>
        DrawPart(sprite, sprite.Frame, artToLocal, tint, effect);

    /// <summary>Stretches the whole sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, SpriteEffect effect = SpriteEffect.None) =>
        DrawPart(sprite, sprite.Frame, Stretch(sprite.Frame, area), tint, effect);

    /// <summary>Fills the area, stretching only what lies inside the sprite's border.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, SpriteEffect effect = SpriteEffect.None)
    {
        var (frame, border) = (sprite.Frame, sprite.Border);

        // In an area too small for them, all borders shrink alike, so that round corners stay round.
        float fit = Math.Min(1, Math.Min(area.Width / Math.Max(border.Horizontal, 1), area.Height / Math.Max(border.Vertical, 1)));
        ReadOnlySpan<float> artX = [frame.Left, frame.Left + border.Left, frame.Right - border.Right, frame.Right];
        ReadOnlySpan<float> artY = [frame.Top, frame.Top + border.Top, frame.Bottom - border.Bottom, frame.Bottom];
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + border.Left * fit, area.Max.X - border.Right * fit, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - border.Top * fit, area.Min.Y + border.Bottom * fit, area.Min.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var part = new SKRect(artX[column], artY[row], artX[column + 1], artY[row + 1]);
                var cell = new Rect(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                if (part is { Width: > 0, Height: > 0 } && cell is { Width: > 0, Height: > 0 })
                    DrawPart(sprite, part, Stretch(part, cell), tint, effect);
            }
        }
    }

    public void Fill(Rect area, Color color)
    {
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        _paint.ColorFilter = null;
        Free(Matrix3x2.Identity).DrawRect(area.Min.X, area.Min.Y, area.Width, area.Height, _paint);
    }

    /// <summary>The canvas itself, set up for drawing in a space of the caller's choice: for text and lines.</summary>
    public SKCanvas Free(in Matrix3x2 toLocal)
    {
        var m = toLocal * _localToSurface;
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return _canvas;
    }

    public void Dispose() => _paint.Dispose();

    internal void Begin(SKCanvas canvas, in Matrix3x2 localToSurface, float alpha) =>
        (_canvas, _localToSurface, Alpha) = (canvas, localToSurface, alpha);

    private static Matrix3x2 Stretch(SKRect part, Rect area) =>
        Matrix3x2.CreateTranslation(-part.Left, -part.Bottom)
        * Matrix3x2.CreateScale(area.Width / part.Width, -area.Height / part.Height)
        * Matrix3x2.CreateTranslation(area.Min);

    private void DrawPart(Sprite sprite, SKRect part, in Matrix3x2 artToLocal, Color tint, SpriteEffect effect)
    {
        var canvas = Free(artToLocal);
        using var filter = SKColorFilter.CreateBlendMode(
            tint.WithAlpha(tint.A * Alpha).ToSkia(), effect == SpriteEffect.Silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        _paint.Color = SKColors.White;
        _paint.ColorFilter = filter;
        int saved = canvas.Save();
        canvas.ClipRect(part);
        canvas.SaveLayer(_paint);
        sprite.Paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
