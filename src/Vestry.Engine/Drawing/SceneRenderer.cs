using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>Draws the current scene onto a surface, be it the window's or a picture's.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly Painter _painter = new();

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var screenToSurface = viewport.ScreenToSurface;
        var worldToSurface = Camera.WorldToScreenMatrix * screenToSurface;
        int saved = canvas.Save();
        canvas.ClipRect(viewport.Area);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        foreach (var (renderer, context) in PerScene.Of<DrawOrder>().Collect())
        {
            var toSurface = context.IsScreenSpace ? screenToSurface : worldToSurface;
            canvas.Save();
            if (context.Clip?.Transformed(toSurface) is { } clip)
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            _painter.Begin(canvas, renderer.Node.LocalToWorld * toSurface, context.Alpha);
            if (context.Alpha > 0)
                renderer.Draw(_painter);
            canvas.Restore();
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _painter.Dispose();
}
