namespace Vestry.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger in this frame. Touches and the mouse never stand in for each other.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Movement, TouchPhase Phase)
{
    public static IReadOnlyList<Touch> All => World.Current.Input.Touches;

    internal Touch MovedTo(Vector2 position, bool isDown) => new(Finger, position, Movement + position - Position,
        !isDown ? TouchPhase.Ended : Phase == TouchPhase.Began ? Phase : TouchPhase.Moved);
}
