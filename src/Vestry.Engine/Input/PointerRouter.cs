/*
 * Each entry point first calls Aim, which refreshes the shared pointer state, the hit node and the
 * hover, so the steps after it work on the current position. A press fixes which nodes may get the
 * up, click and drag events, and later moves and the release use those nodes whatever then lies
 * under the pointer. A drag may take the press and the click from other nodes before the release
 * clears the rest.
 */
namespace Vestry.Engine.Input;

/// <summary>Turns moves and presses into hovers, clicks and drags on the scene's nodes.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 10;

    private PointerEvent _pointer;
    private Node? _hovered;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;

    public void Move(Vector2 position)
    {
        Aim(position);
        // The distance is measured straight from the press, not along the path: from (0, 0), a
        // move to (6, 8) is 10 and begins the drag. The same move then sends OnDrag too.
        if (_draggable is not null && !_pointer.IsDragging
            && Vector2.Distance(position, _pointer.PressPosition) >= DragThresholdPixels)
        {
            BeginDrag();
        }

        if (_pointer.IsDragging)
            Send<IDragHandler>(_draggable, handler => handler.OnDrag(_pointer));
    }

    public void SetButton(Vector2 position, bool isDown)
    {
        Aim(position);
        if (isDown)
            Press();
        else
            Release();
    }

    public void Scroll(Vector2 position, float notches)
    {
        Aim(position);
        Send<IScrollHandler>(Nearest<IScrollHandler>(), handler => handler.OnScroll(notches));
    }

    private void Aim(Vector2 position)
    {
        _pointer = _pointer with { Position = position, Movement = position - _pointer.Position, Hit = HitTest.At(position) };
        var hovered = Nearest<IHoverHandler>();
        if (hovered == _hovered)
            return;
        Send<IHoverHandler>(_hovered, handler => handler.OnPointerExit(_pointer));
        _hovered = hovered;
        Send<IHoverHandler>(_hovered, handler => handler.OnPointerEnter(_pointer));
    }

    private void Press()
    {
        _pointer = _pointer with { PressPosition = _pointer.Position };
        _pressed = Nearest<IPressHandler>();
        _clickable = Nearest<IClickHandler>();
        _draggable = Nearest<IDragHandler>();
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(_pointer));
    }

    private void BeginDrag()
    {
        _pointer = _pointer with { IsDragging = true };
        // Only a node that is both clickable and draggable keeps its click, so dragging a panel by
        // a button on it does not click the button.
        if (_clickable != _draggable)
            _clickable = null;
        if (_pressed != _draggable)
            LetGo();
        Send<IDragHandler>(_draggable, handler => handler.OnBeginDrag(_pointer));
    }

    private void Release()
    {
        // Up comes before the click, and the click before the end of the drag, so a click handler
        // still sees IsDragging as true after a drag.
        LetGo();
        if (_clickable == Nearest<IClickHandler>())
            Send<IClickHandler>(_clickable, handler => handler.OnClick(_pointer));
        if (_pointer.IsDragging)
            Send<IDragHandler>(_draggable, handler => handler.OnEndDrag(_pointer));
        _clickable = _draggable = null;
        _pointer = _pointer with { IsDragging = false };
    }

    private void LetGo()
    {
        Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(_pointer));
        _pressed = null;
    }

    private Node? Nearest<THandler>()
    {
        var node = _pointer.Hit;
        while (node is not null && !node.Components.Any(component => component is THandler && component.IsRunning))
            node = node.Parent;
        return node;
    }

    private static void Send<THandler>(Node? target, Action<THandler> send)
    {
        // The copy lets a handler add or remove components during the loop. IsRunning is read at
        // each turn, since an earlier handler may have stopped a later component.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is THandler handler && component.IsRunning)
                Guard.Run(handler, send);
        }
    }
}
