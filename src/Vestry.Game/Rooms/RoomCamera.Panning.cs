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

    /// <summary>The lower bound goes first, which settles it when the view is larger than the area.</summary>
    private static float Confine(float value, float middle, float play) =>
        value < middle - play ? middle - play : Math.Min(value, middle + play);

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

    private void PanBy(Vector2 step)
    {
        // The area is never smaller than the widest view.
        var play = Vector2.Max(settings.PanAreaSize / 2, HalfViewAt(settings.MaxSize)) - HalfViewAt(_camera.Size);
        if (settings.PanHorizontal)
            _targetPosition.X = Confine(_targetPosition.X + step.X, settings.PanAreaOffset.X, play.X);
        if (settings.PanVertical)
            _targetPosition.Y = Confine(_targetPosition.Y + step.Y, settings.PanAreaOffset.Y, play.Y);
    }

    private Vector2 HalfViewAt(float size) => new(Math.Min(size * Aspect, settings.MaxAllowedCamWidth / 2), size);
}
