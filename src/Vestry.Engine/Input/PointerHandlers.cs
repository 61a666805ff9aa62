namespace Vestry.Engine.Input;

// Pointer events come from the left button. Each goes to the nearest node, from the one that was hit upwards, that has a
// running component with the handler; all such components on that node get it.

/// <summary>The pointer during one event, in design pixels.</summary>
/// <param name="Movement">Since the previous event.</param>
/// <param name="Hit">The node under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, Vector2 PressPosition, bool IsDragging, Node? Hit);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The button was released anywhere, or an ancestor took the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>The button went down and up on this node. A node that is itself being dragged is clicked too.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(float notches);
}
