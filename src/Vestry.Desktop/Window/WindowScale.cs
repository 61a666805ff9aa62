namespace Vestry.Desktop.Window;

/// <summary>
/// Between the window's own units, in which the system gives its size and the pointer, and its pixels, which the frame
/// fills. A display scaled by 1.5 or 2 may make each unit that many pixels; where it does not, they are one.
/// </summary>
internal static class WindowScale
{
    private const float ShareOfDisplay = 0.9f;

    /// <summary>The design's aspect, as large as sits well in the room that the display leaves, in the window's units.</summary>
    public static Vector2 FittedSize(Vector2 designSize, Vector2? usableRoom)
    {
        var room = usableRoom * ShareOfDisplay ?? designSize / 2;
        return Vector2.Round(designSize * new Viewport(designSize, room).Density);
    }

    /// <param name="windowPoint">In the window's units, from its top left.</param>
    /// <param name="pixelDensity">Pixels to one unit of the window.</param>
    public static Vector2 ToScreen(Viewport viewport, Vector2 windowPoint, float pixelDensity) =>
        viewport.ToScreen(windowPoint * pixelDensity);
}
