/*
 * Slides one border line with the pointer along a single axis: X for Left and Right, Y for the
 * other sides. Each drag step then tells the spawner, if one is set.
 */
namespace Vestry.Game.Editor.Gizmos;

/// <summary>Drags one side of the safe area by its line.</summary>
public sealed class SafeAreaLineHandle : Component, IPressHandler, IDragHandler
{
    public enum Side
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public Side side;
    internal SafeAreaHandlesSpawner? spawner;
    public Vector3 offset;

    /// <summary>
    /// Keeps the gap between node and pointer, so the line doesn't jump when dragging starts.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => offset = new Vector3(Node.Position - GizmoLines.MouseWorldPoint(), 0);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var mouse = GizmoLines.MouseWorldPoint();
        Node.Position = side is Side.Left or Side.Right
            ? Node.Position with { X = mouse.X + offset.X }
            : Node.Position with { Y = mouse.Y + offset.Y };
        spawner?.OnHandleMoved();
    }

    public void OnEndDrag(PointerEvent pointer) { }
}
