/*
 * Reads presses from touch or mouse alike, and checks, clamps and converts screen positions. The
 * three input methods differ only in the mouse state and touch phases they hand to TryRead, which
 * picks the device and rejects positions off the screen.
 */
namespace Vestry.Game.Core;

/// <summary>Positions are design pixels. While a finger is down, the first finger counts and the mouse does not.</summary>
public static class ScreenUtils
{
    public static bool IsPointerOverUI(Vector2 screenPosition) => HitTest.UiAt(screenPosition) is not null;

    public static bool IsValidScreenPosition(Vector2 screenPosition) => Screen.Area.Contains(screenPosition);

    public static Vector2 ClampToScreen(Vector2 screenPosition) => Screen.Area.Clamp(screenPosition);

    public static Vector2 SafeScreenToWorldPoint(Camera? camera, Vector2 screenPosition)
    {
        // Clamped first, so a point off the screen maps to its edge. With View.Min at (-5, -3) and
        // 0.01 units per pixel, an on-screen (200, 100) becomes (-3, -2).
        if (camera.Exists())
            return camera.View.Min + ClampToScreen(screenPosition) * camera.UnitsPerPixel;
        Log.Error("Camera is null in SafeScreenToWorldPoint");
        return Vector2.Zero;
    }

    public static bool GetValidInputPosition(out Vector2 inputPosition) =>
        TryRead(Mouse.IsHeld(), [TouchPhase.Began, TouchPhase.Moved], out inputPosition);

    public static bool GetInputDownPosition(out Vector2 inputPosition) =>
        TryRead(Mouse.WentDown(), [TouchPhase.Began], out inputPosition);

    public static bool GetInputUpPosition(out Vector2 inputPosition) =>
        TryRead(Mouse.WentUp(), [TouchPhase.Ended], out inputPosition);

    private static bool TryRead(bool mouseCounts, ReadOnlySpan<TouchPhase> phases, out Vector2 position)
    {
        var (counts, place) = Touch.All is [var first, ..]
            ? (phases.Contains(first.Phase), first.Position)
            : (mouseCounts, Mouse.Position);
        position = counts ? place : Vector2.Zero;
        // A matching press off the screen returns false, yet its position is still handed out.
        return counts && IsValidScreenPosition(position);
    }
}
