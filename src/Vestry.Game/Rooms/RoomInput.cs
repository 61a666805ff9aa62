namespace Vestry.Game.Rooms;

public static class RoomInput
{
    /// <summary>The layer of items, boxes and looks: a press on one of them starts no pan.</summary>
    public const string InteractiveLayer = "Interactive";

    /// <summary>Of the first finger, or else of the mouse.</summary>
    internal static Vector2 Position => Touch.All is [var first, ..] ? first.Position : Mouse.Position;

    internal static Vector2 Movement => Touch.All is [var first, ..] ? first.Movement : Mouse.Movement;

    internal static bool WentDown => Mouse.WentDown() || Touch.All is [{ Phase: TouchPhase.Began }, ..];

    internal static bool IsHeld => Mouse.IsHeld() || Touch.All is [{ Phase: not TouchPhase.Ended }, ..];

    internal static bool IsOverUI => HitTest.UiAt(Position) is not null;
}
