using SkiaSharp;

namespace Vestry.Engine.Drawing;

/// <summary>Pictures of a part of the scene as it stands, at any point of a frame.</summary>
public static class Offscreen
{
    /// <summary>Draws what is active on and below <paramref name="branch"/> over a clear ground.</summary>
    /// <param name="area">The part of the world that fills the picture.</param>
    /// <param name="layer">Leaves out the nodes of every other <see cref="Node.Layer"/>.</param>
    public static SKBitmap Render(Node branch, Rect area, int width, int height, string? layer = null)
    {
        var picture = Pixels.Blank(width, height);
        using var canvas = new SKCanvas(picture);
        var frame = SKRect.Create(width, height);
        Matrix3x2.Invert(Painter.Stretch(frame, area), out var worldToPicture);
        var items = PerScene.Of<DrawOrder>().Collect(branch);
        items.RemoveAll(item => layer is not null && item.Renderer.Node.Layer != layer);
        PerRun.Of<SceneRenderer>().Draw(canvas, items, new Projection(frame, worldToPicture, worldToPicture));
        return picture;
    }
}
