namespace Vestry.Game.Rooms;

// Moving the view: by dragging empty space, and by holding an item near an edge of the screen.
public sealed partial class RoomCamera
{
    /// <summary>With this, the picture keeps to the pointer when the drag speed is five sixths of the largest size.</summary>
    private const float StrokePerScreenHeight = 2.4f;

    /// <summary>A press on a collider of this layer starts no pan.</summary>
    internal string? _dragBlockerMask;

    private bool _isDragging;
    private bool _isItemDragging;

    /// <summary>Pans are slower the closer the view is.</summary>
    private float PanScale => _camera.Size / settings.MaxSize;

    public void OnItemDragStarted(DragItem item) => _isItemDragging = _inControl;

    public void OnItemDragEnded(DragItem item, bool slotHit) => _isItemDragging = false;

    private void HandleAutoPan()
    {
        if (!_isItemDragging || !settings.EnableAutoPan)
            return;
        var share = RoomInput.Position / Screen.Size;
        var direction = new Vector2(Towards(share.X), Towards(share.Y));
        if (direction != Vector2.Zero)
            PanBy(direction * settings.AutoPanSpeed * PanScale * Time.Delta);

        int Towards(float along) => along < settings.AutoPanBorderSize ? -1 : along > 1 - settings.AutoPanBorderSize ? 1 : 0;
    }

    private void HandlePan()
    {
        if (_pinchStart is not null || !RoomInput.IsHeld)
            _isDragging = false;
        else if (RoomInput.WentDown)
            _isDragging = IsEmptySpace(RoomInput.Position);
        else if (_isDragging)
            PanBy(-RoomInput.Movement * StrokePerScreenHeight / Screen.Size.Y * settings.DragSpeed * PanScale);
    }

    /// <summary>An item that is pressed and pulled within one frame has switched its collider off by now.</summary>
    private bool IsEmptySpace(Vector2 screenPoint) => !_isItemDragging && !RoomInput.IsOverUI
        && (_dragBlockerMask is null || BoxCollider.AllAt(Camera.ScreenToWorld(screenPoint), _dragBlockerMask).Count == 0);

    private void PanBy(Vector2 step) => _targetPosition = Confined(_targetPosition + step, Math.Max(_camera.Size, _targetSize));

    /// <summary>
    /// Keeps a view of the size inside the pan area. A view that is larger than the area along an axis stands as the room
    /// started there, so that zoomed out the room is where the player first saw it.
    /// </summary>
    private Vector2 Confined(Vector2 position, float size)
    {
        var half = HalfViewAt(size);
        var area = Rect.Around(settings.PanAreaOffset, settings.PanAreaSize);
        if (settings.PanHorizontal)
            position.X = Confine(position.X, area.Min.X + half.X, area.Max.X - half.X, settings.StartPositionOffset.X);
        if (settings.PanVertical)
            position.Y = Confine(position.Y, area.Min.Y + half.Y, area.Max.Y - half.Y, settings.StartPositionOffset.Y);
        return position;
    }

    private static float Confine(float value, float lowest, float highest, float start) =>
        lowest <= highest ? Math.Clamp(value, lowest, highest) : Math.Clamp(start, highest, lowest);

    private Vector2 HalfViewAt(float size) => new(Math.Min(size * Aspect, settings.MaxAllowedCamWidth / 2), size);
}
