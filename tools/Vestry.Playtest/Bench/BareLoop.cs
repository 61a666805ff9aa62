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
