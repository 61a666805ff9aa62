/*
 * Records drawing and tracks the rectangle it covers, which becomes the sprite's frame. Every
 * fill, blur and stroke ends in Mark, which draws and then widens the covered area. Within narrows
 * the clip for the marks made inside its callback. ToSprite closes the recording, after which Mark
 * throws. Sketches derived from one another share one instance, so finishing one finishes them
 * all.
 */
using Vestry.Engine.Drawing;

namespace Vestry.Art.Kit;

/// <summary>
/// Records marks in art pixels and measures what they cover. The finished recording may be played on any thread.
/// </summary>
internal sealed class Paper
{
    private const float OutlinePixels = 2.2f;
    private const float MarginPixels = 2;

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKCanvas _canvas;
    /// <summary>
    /// Bounding box of the canvas's current clip, kept in step by Within so that Mark can measure
    /// without asking the canvas.
    /// </summary>
    private SKRect _clip = new(-1e5f, -1e5f, 1e5f, 1e5f);
    private SKRect _covered;
    private SKPicture? _picture;

    public Paper() => _canvas = _recorder.BeginRecording(_clip);

    public SKRect Frame => SKRect.Inflate(_covered, MarginPixels, MarginPixels);

    public bool IsBlank => _covered.IsEmpty;

    public void Fill(SKPath path, SKColor colour) => Mark(path, new SKPaint { Color = colour }, 0);

    public void Fill(SKPath path, SKPoint from, SKPoint to, SKColor[] colours, float[]? stops = null)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colours, stops, SKShaderTileMode.Clamp);
        Mark(path, new SKPaint { Shader = shader }, 0);
    }

    public void Blur(SKPath path, SKColor colour, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        // Blur spreads past the path, so a sigma of 4 counts 10 more pixels on each side.
        Mark(path, new SKPaint { Color = colour, MaskFilter = blur }, 2.5f * sigma);
    }

    public void Stroke(SKPath path, SKColor colour, float width) => Mark(
        path,
        new SKPaint
        {
            Color = colour,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        },
        width / 2);

    /// <summary>
    /// With a stroke width in around, the outline shows 2.2 pixels on either side: 10 becomes 14.4.
    /// Draw it before that stroke, or it covers it.
    /// </summary>
    public void Outline(SKPath path, SKColor colour, float around = 0) =>
        Stroke(path, colour.Edge(), around > 0 ? around + 2 * OutlinePixels : OutlinePixels);

    public void Within(SKPath path, Action draw)
    {
        var outer = _clip;
        _clip = SKRect.Intersect(outer, path.TightBounds);
        _canvas.Save();
        _canvas.ClipPath(path, antialias: true);
        draw();
        _canvas.Restore();
        _clip = outer;
    }

    /// <summary>Ends the recording.</summary>
    public Sprite ToSprite(string name, SKPoint pivot)
    {
        // A second call reuses the finished picture.
        var picture = _picture ??= _recorder.EndRecording();
        _recorder.Dispose();
        var frame = Frame;
        // Matches the translation below, putting the pivot at the sprite's origin.
        frame.Offset(-pivot.X, -pivot.Y);
        return new Sprite(name, frame, canvas =>
        {
            canvas.Translate(-pivot.X, -pivot.Y);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>
    /// Takes ownership of the paint and disposes it, even when it throws.
    /// </summary>
    private void Mark(SKPath path, SKPaint paint, float reach)
    {
        using (paint)
        {
            if (_picture is not null)
                throw new InvalidOperationException("The sketch is already a sprite.");
            paint.IsAntialias = true;
            _canvas.DrawPath(path, paint);
        }

        var covered = SKRect.Intersect(_clip, SKRect.Inflate(path.TightBounds, reach, reach));
        // The first mark replaces the empty rectangle, since a union with it would pull (0, 0)
        // into the frame.
        if (!covered.IsEmpty)
            _covered = IsBlank ? covered : SKRect.Union(_covered, covered);
    }
}
