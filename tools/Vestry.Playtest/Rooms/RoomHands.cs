using Vestry.Engine.Headless;
using Vestry.Game.Rooms;

namespace Vestry.Playtest.Rooms;

/// <summary>The gestures of a room. Each first pans to its target or clears it, and is false if that was not enough.</summary>
public sealed class RoomHands(Robot robot)
{
    private const float CloseEnoughUnits = 0.15f;
    private const float CarryPixelsPerFrame = 70;
    private const int LongestCarryFrames = 900;
    private const double SettleSeconds = 0.5;
    private const float ZoomOutNotches = -3;

    /// <summary>The part of the screen that no panel covers.</summary>
    private static readonly Rect Clear = new(new(60, 330), new(1020, 1650));

    private static readonly Vector2[] Spots =
    [
        .. from y in (float[])[0.5f, 0.2f, 0.8f, 0, 1]
           from x in (float[])[0.1f, 0.9f, 0.5f]
           select Clear.Min + Clear.Size * new Vector2(x, y),
    ];

    private int _itemsSetAside;

    private ScriptedPointer Pointer => robot.Host.Pointer;

    public bool Tap(Node target)
    {
        if (Uncover(target) is not { } point)
            return false;
        Pointer.Tap(point);
        return true;
    }

    public bool Place(DragItem item) => item.GetFirstAvailableSlot() is { } slot && Drop(item, slot.Node.Position);

    public bool Drop(DragItem item, Vector2 worldPoint)
    {
        bool isCarried = Carry(item, worldPoint);
        Pointer.Release();
        return isCarried;
    }

    /// <summary>Picks the item up and holds it over the point. The view's own panning brings a distant one near.</summary>
    public bool Carry(DragItem item, Vector2 worldPoint)
    {
        if (!Screen.Area.Contains(Camera.WorldToScreen(worldPoint)))
            ZoomOut();
        if (Uncover(item.Node) is not { } point)
            return false;
        Pointer.MoveTo(point);
        Pointer.Press();

        // A tug begins the drag even when the goal is right here.
        Pointer.MoveTo(Screen.Area.Clamp(point + new Vector2(0, CarryPixelsPerFrame)));
        for (int frame = 0; frame < LongestCarryFrames && item.IsDragging; frame++)
        {
            if (Vector2.Distance(item.Node.Position, worldPoint) < CloseEnoughUnits)
                return true;
            var way = Screen.Area.Clamp(Camera.WorldToScreen(worldPoint - new Vector2(0, item._offsetY))) - Mouse.Position;
            Pointer.MoveTo(Mouse.Position + way * Math.Min(1, CarryPixelsPerFrame / way.Length()));
        }

        return false;
    }

    /// <summary>Drags the picture by empty space, as far as one stroke goes.</summary>
    public void Pan(Vector2 pixels)
    {
        foreach (var grip in Spots.Where(spot => HitTest.At(spot) is null).OrderBy(spot => Vector2.Dot(spot, pixels)).Take(1))
            Pointer.Drag(grip, Screen.Area.Clamp(grip + pixels));
        robot.Wait(SettleSeconds);
    }

    private void ZoomOut()
    {
        Pointer.MoveTo(Clear.Center);
        Pointer.Scroll(ZoomOutNotches);
        robot.Wait(SettleSeconds);
    }

    private Vector2? Uncover(Node target)
    {
        if (Robot.PointOn(target) is { } point)
            return point;
        var middle = Screen.CenterOf(target);
        if (!Clear.Contains(middle))
            Pan(Clear.Center - middle);
        else if (HitTest.At(middle)?.Get<DragItem>() is not null)
            Pointer.Drag(middle, Spots[_itemsSetAside++ % Spots.Length], frames: 20);
        return Robot.PointOn(target);
    }
}
