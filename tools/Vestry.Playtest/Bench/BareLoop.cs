using SkiaSharp;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>The yardstick: the window drawing quads from one texture, with no engine behind them.</summary>
internal sealed class BareLoop : IDisposable
{
    private readonly GlWindow _window;
    private readonly SKImage _texture;

    public BareLoop(GlWindow window, SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        (_window, _texture) = (window, image.ToTextureImage(window.Gpu));
    }

    /// <summary>A rounded square of 128 pixels, as the yardstick's one texture.</summary>
    public static SKBitmap Tile()
    {
        var picture = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { Color = new SKColor(0xffd9a066), IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawRoundRect(SKRect.Create(2, 2, 124, 124), 24, 24, paint);
        return picture;
    }

    /// <param name="quads">In the window's pixels.</param>
    public void RunFrame(ReadOnlySpan<SKRect> quads)
    {
        var canvas = _window.BeginFrame();
        canvas.Clear(SKColors.Black);
        foreach (var quad in quads)
            canvas.DrawImage(_texture, quad, Pixels.Smooth);
        _window.Present();
    }

    public void Dispose() => _texture.Dispose();
}
