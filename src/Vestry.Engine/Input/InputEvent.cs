namespace Vestry.Engine.Input;

/// <summary>One thing that the user did, as a host reports it. Positions are design pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds { PointerMoved, ButtonChanged, WheelTurned, KeyChanged, TextTyped, Touched }

    internal Kinds Kind { get; private init; }

    internal Vector2 Position { get; private init; }

    /// <summary>The button, the key or the finger.</summary>
    internal int Code { get; private init; }

    internal bool IsDown { get; private init; }

    internal float Notches { get; private init; }

    internal string? Text { get; private init; }

    public static InputEvent PointerMoved(Vector2 position) => new() { Kind = Kinds.PointerMoved, Position = position };

    public static InputEvent ButtonChanged(MouseButton button, bool isDown) =>
        new() { Kind = Kinds.ButtonChanged, Code = (int)button, IsDown = isDown };

    /// <param name="notches">Positive away from the user.</param>
    public static InputEvent WheelTurned(float notches) => new() { Kind = Kinds.WheelTurned, Notches = notches };

    /// <summary>A key that repeats is reported as going down again.</summary>
    public static InputEvent KeyChanged(Key key, bool isDown) => new() { Kind = Kinds.KeyChanged, Code = (int)key, IsDown = isDown };

    public static InputEvent TextTyped(string text) => new() { Kind = Kinds.TextTyped, Text = text };

    public static InputEvent Touched(int finger, Vector2 position, bool isDown) =>
        new() { Kind = Kinds.Touched, Code = finger, Position = position, IsDown = isDown };
}
