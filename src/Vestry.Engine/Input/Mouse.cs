namespace Vestry.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The raw mouse in this frame, whatever lies under it. Positions are design pixels from the bottom left.</summary>
public static class Mouse
{
    public static Vector2 Position => State.Position;

    public static Vector2 Movement => State.Movement;

    /// <summary>Notches turned, positive away from the user.</summary>
    public static float Wheel => State.Wheel;

    private static InputQueue State => World.Current.Input;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => State.Buttons.Held[(int)button];

    public static bool WentDown(MouseButton button = MouseButton.Left) => State.Buttons.WentDown[(int)button];

    public static bool WentUp(MouseButton button = MouseButton.Left) => State.Buttons.WentUp[(int)button];
}
