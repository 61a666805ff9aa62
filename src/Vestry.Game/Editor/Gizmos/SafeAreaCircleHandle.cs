/*
 * Turns a drag of the round handle into a move of its side's line. It sets only the line's
 * position; the spawner then works out the offsets, redraws the lines and places the circles, this
 * one included.
 */
using System.Globalization;

namespace Vestry.Game.Editor.Gizmos;

/// <summary>Drags one side of the safe area by the round handle at its middle: 0 left, 1 top, 2 right, 3 bottom.</summary>
public sealed class SafeAreaCircleHandle : Component, IPressHandler, IDragHandler
{
    internal SafeAreaHandlesSpawner? spawner;
    public int circleIndex;
    public Vector3 offset;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Keeps the grab point: without it the side would jump to the pointer.
        offset = new Vector3(Node.Position - GizmoLines.MouseWorldPoint(), 0);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "SafeAreaCircleHandle OnMouseDown: index={0}, pos={1}",
            circleIndex, Node.Position));
    }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (spawner is null)
            return;
        var mouse = GizmoLines.MouseWorldPoint();
        var line = spawner.LineOf(circleIndex switch
        {
            0 => SafeAreaLineHandle.Side.Left,
            1 => SafeAreaLineHandle.Side.Top,
            2 => SafeAreaLineHandle.Side.Right,
            _ => SafeAreaLineHandle.Side.Bottom,
        }).Node;
        // Left and right move only in X, top and bottom only in Y.
        line.Position = circleIndex is 0 or 2
            ? line.Position with { X = mouse.X + offset.X }
            : line.Position with { Y = mouse.Y + offset.Y };
        // Must follow the move, since the spawner reads the offsets from the lines' positions.
        spawner.OnHandleMoved();
    }

    public void OnEndDrag(PointerEvent pointer) { }
}
