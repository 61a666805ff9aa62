using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>
/// The picture of what a frame drew up to a <see cref="StillShade"/>, and what it was drawn of. Under a dialog's shade the
/// screen beneath stands still, and a frame then draws this one picture and the dialog, rather than the whole screen again.
/// Where no shade runs and only a slow sky moves beneath the rest, the picture holds instead what is drawn over the sky, on
/// a clear ground, and a frame draws the sky and then this picture over it.
/// </summary>
internal sealed class KeptScreen(GRContext? gpu) : IDisposable
{
    /// <summary>
    /// The picture is drawn without blending: it holds the frame's own clearing and what was drawn over it, so it stands for
    /// every pixel within the viewport, and the driver neither reads what lies beneath nor keeps what was asked of it before.
    /// Blended, a background that is not opaque would show twice, once from the frame and once from the picture.
    /// </summary>
    private readonly SKPaint _replacing = new() { BlendMode = SKBlendMode.Src };

    /// <summary>A picture of what lies over the sky is blended over the sky that the frame drew.</summary>
    private readonly SKPaint _over = new();

    private SKSurface? _surface;
    private SKImage? _image;
    private SKSizeI _size;

    /// <summary>
    /// The count of the world's shaded changes when it was drawn (<see cref="World.ShadedChanges"/>), or of its steady ones for
    /// a picture of what lies over the sky (<see cref="World.SteadyChanges"/>).
    /// </summary>
    private long _changes = -1;

    /// <summary>How many items the picture holds, the shade's own last.</summary>
    private int _cut;

    private Viewport _viewport;

    private bool _isOver;

    /// <summary>The picture stands for what the frame would draw up to the cut.</summary>
    /// <param name="isOver">Of what is drawn over the sky; the changes are then the world's steady ones and the cut counts the
    /// items over the sky.</param>
    public bool Holds(long changes, int cut, in Viewport viewport, bool isOver = false) =>
        _image is not null && changes == _changes && cut == _cut && viewport == _viewport && isOver == _isOver;

    /// <summary>A picture of what lies over the sky is kept.</summary>
    public bool IsOver => _image is not null && _isOver;

    /// <summary>The surface to draw the picture on, cleared; it stands once <see cref="Keep"/> is called.</summary>
    /// <param name="background">What the picture is filled with within the viewport, beneath all that is drawn.</param>
    public SKCanvas Begin(in Viewport viewport, SKColor background)
    {
        Forget();
        var size = new SKSizeI((int)viewport.SurfaceSize.X, (int)viewport.SurfaceSize.Y);
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            var format = Pixels.Format(size.Width, size.Height);
            _surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, true, format);
            _size = size;
        }

        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (background.Alpha > 0)
        {
            canvas.Save();
            canvas.ClipRect(viewport.Area);
            canvas.Clear(background);
            canvas.Restore();
        }

        return canvas;
    }

    /// <param name="isLasting">False for a picture that may still change by itself, as one of a sprite at a former density.</param>
    public void Keep(long changes, int cut, in Viewport viewport, bool isLasting, bool isOver = false)
    {
        _image = _surface!.Snapshot();
        if (gpu is not null && isLasting)
            TakeOffSurface(gpu);
        (_changes, _cut, _viewport, _isOver) = (isLasting ? changes : -1, cut, viewport, isOver);
    }

    /// <summary>
    /// Puts the picture on a texture of its own and lets the surface go, which the next picture makes anew. A software GL
    /// drew a picture from the surface that it was drawn on at a tenth more of the window's whole cost, in each frame under a
    /// dialog, than one from a plain texture; the copy is made once, in the frame that draws the picture.
    /// </summary>
    private void TakeOffSurface(GRContext context)
    {
        using var pixels = _image!.ToRasterImage();
        if (pixels?.ToTextureImage(context) is not { } texture)
            return;
        _image.Dispose();
        _image = texture;
        _surface!.Dispose();
        _surface = null;
    }

    /// <summary>Pixel for pixel, within the viewport.</summary>
    public void DrawOn(SKCanvas canvas, in Viewport viewport, List<SKRect>? census)
    {
        var area = viewport.Area;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, _isOver ? _over : _replacing);
        canvas.Restore();
        census?.Add(area);
    }

    /// <summary>
    /// Lets the picture go, as a frame that draws the whole screen does, while keeping the surface for the next, where the
    /// picture still stood on it.
    /// </summary>
    public void Forget()
    {
        _image?.Dispose();
        _image = null;
        _changes = -1;
    }

    /// <summary>Once neither a shade nor a sky is kept, the surface goes too: it is as large as the window.</summary>
    public void Drop()
    {
        Forget();
        _surface?.Dispose();
        _surface = null;
    }

    /// <summary>The surface's, or the picture's once it stands on a texture of its own.</summary>
    public long Bytes => _surface is null && _image is null ? 0 : 4L * _size.Width * _size.Height;

    public void Dispose()
    {
        Drop();
        _replacing.Dispose();
        _over.Dispose();
    }
}
