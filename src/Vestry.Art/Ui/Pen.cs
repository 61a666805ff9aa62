using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Ui;

/// <summary>Draws flat shapes in the interface's one style: lit from above, outlined in their own darker colour.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public const float OutlineWidth = 3.5f;

    public static SKColor Shine(float opacity) => SKColors.White.Faded(opacity);

    public static SKColor Shadow(float opacity) => Palette.Ink.Faded(opacity);

    public static SKPaint RoundStroke(float width) =>
        new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Fill(Shape shape, SKColor colour) => Draw(shape, new SKPaint { Color = colour });

    public void Fill(Shape shape, SKColor top, SKColor bottom)
    {
        using var path = shape.ToPath();
        var bounds = path.TightBounds;
        using var shader =
            SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>Fills with colours spaced evenly from the origin out to <paramref name="radius"/>.</summary>
    public void Radiate(Shape shape, float radius, params SKColor[] colours)
    {
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, colours, SKShaderTileMode.Clamp);
        Draw(shape, new SKPaint { Shader = shader });
    }

    public void Blur(Shape shape, SKColor colour, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        Draw(shape, new SKPaint { Color = colour, MaskFilter = blur });
    }

    public void Line(PathData data, SKColor colour, float width) => Line(Shape.Curve(data), colour, width);

    public void Line(Shape shape, SKColor colour, float width)
    {
        var paint = RoundStroke(width);
        paint.Color = colour;
        Draw(shape, paint);
    }

    /// <summary>An outlined shape with no shading.</summary>
    public void Flat(Shape shape, SKColor colour, float outline = OutlineWidth)
    {
        Line(shape, colour.Edge(), outline * 2);
        Fill(shape, colour);
    }

    /// <summary>An outlined shape, light on top, with a shaded lower edge <paramref name="depth"/> deep.</summary>
    public void Plump(Shape shape, SKColor colour, float depth = 6, float outline = OutlineWidth)
    {
        Line(shape, colour.Edge(), outline * 2);
        Fill(shape, colour.Darker(0.13));
        Within(shape, () => Fill(shape.Moved(-depth / 3, -depth), colour.Paler(0.25), colour));
    }

    /// <summary>A white symbol whose translucent edge takes on the colour of whatever button lies below.</summary>
    public void Glyph(Shape shape)
    {
        var edge = shape.Rounded(5);
        Fill(edge + edge.Moved(0, 4), Palette.Cocoa.Darker(0.25).Faded(0.58));
        Fill(shape, SKColors.White, Palette.Cream.Paler(0.4));
    }

    public void Gleam(PathData data, float width = 6) => Line(Shape.Curve(data), Shine(0.7f), width);

    public void Within(Shape shape, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    public void At(float x, float y, float scale, float degrees, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
    }

    /// <summary>Draws another picture as a part of this one, with its pivot at the given point.</summary>
    public void Stamp(Sprite sprite, float x, float y, float scale = 1, float degrees = 0) =>
        At(x, y, scale, degrees, _ => sprite.Paint(canvas));

    private void Draw(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            using var path = shape.ToPath();
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
