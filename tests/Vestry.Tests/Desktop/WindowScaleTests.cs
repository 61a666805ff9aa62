using Vestry.Desktop.Window;

namespace Vestry.Tests.Desktop;

public sealed class WindowScaleTests
{
    /// <summary>
    /// A display scaled by 1.5 or 2 gives the window's size and the pointer in its own units and the frame that many
    /// pixels to each: the frame is drawn at its pixels, and a point of the window lands where it is drawn.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1728, 972)]
    [InlineData(1920, 1080, 1.5f, 1728, 972)]
    [InlineData(1280, 720, 1.5f, 1152, 648)]
    [InlineData(1920, 1080, 2f, 1728, 972)]
    [InlineData(1080, 1920, 2f, 972, 547)]
    public void At_any_display_scale_the_frame_is_drawn_at_its_pixels_and_the_pointer_lands_where_drawn(
        int roomWidth, int roomHeight, float pixelDensity, int width, int height)
    {
        var window = WindowScale.FittedSize(SceneDefinition.Landscape, new Vector2(roomWidth, roomHeight));
        Assert.Equal(new Vector2(width, height), window);

        var viewport = new Viewport(SceneDefinition.Landscape, window * pixelDensity);
        Assert.Equal(window.X * pixelDensity / SceneDefinition.Landscape.X, viewport.Density, 3);

        var drawn = viewport.Area;
        var topLeft = new Vector2(drawn.Left, drawn.Top) / pixelDensity;
        var bottomRight = new Vector2(drawn.Right, drawn.Bottom) / pixelDensity;
        Assert.Equal(new Vector2(0, SceneDefinition.Landscape.Y), WindowScale.ToScreen(viewport, topLeft, pixelDensity));
        Assert.Equal(new Vector2(SceneDefinition.Landscape.X, 0), WindowScale.ToScreen(viewport, bottomRight, pixelDensity));
        Assert.Equal(SceneDefinition.Landscape / 2, WindowScale.ToScreen(viewport, (topLeft + bottomRight) / 2, pixelDensity));
    }
}
