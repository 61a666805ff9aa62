using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms;

/// <summary>
/// A room's point of view. Input only moves a target size and a target position, which the view eases towards. Sizes are
/// half the view's height. Here are the easing and the zoom.
/// </summary>
public sealed partial class RoomCamera(CameraPlan settings) : Component
{
    private const int PriorityInControl = 10;
    private const float PresetTolerance = 0.1f;
    private const float SizePerWheelNotch = 0.9f;

    private VirtualCamera _camera = null!;
    private bool _inControl;
    private float _targetSize;
    private Vector2 _targetPosition;
    private float _zoomInSize;
    private float _zoomOutSize;
    private (float Distance, float Size)? _pinchStart;

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    public void OnEnterRoom()
    {
        _inControl = true;
        _camera.Priority = PriorityInControl;
        ResetZoom();
    }

    public void OnExitRoom()
    {
        _targetPosition = settings.StartPositionOffset;
        _targetSize = CalculateAdjustedSize(settings.MaxSize);
        _inControl = false;
        _camera.Priority = 0;
        _isItemDragging = false;
    }

    public void ResetCamera()
    {
        ResetZoom();
        Node.LocalPosition = _targetPosition = settings.StartPositionOffset;
    }

    /// <summary>To the next of the two presets.</summary>
    public void ZoomIn() => ZoomTo(_camera.Size > _zoomOutSize * (1 + PresetTolerance) ? _zoomOutSize : _zoomInSize);

    public void ZoomOut() => ZoomTo(_camera.Size < _zoomInSize * (1 - PresetTolerance) ? _zoomInSize : _zoomOutSize);

    /// <summary>As it is now, not where it is heading.</summary>
    public float GetCameraSize() => _camera.Size;

    /// <summary>Eases there, whatever the limits.</summary>
    public void SetCameraSize(float size) => ZoomTo(size);

    /// <summary>From 0, fully zoomed in, to 1.</summary>
    public float GetZoomRatio() => Math.Clamp((_camera.Size - settings.MinSize) / (settings.MaxSize - settings.MinSize), 0, 1);

    /// <summary>Holds a size down to the widest view allowed.</summary>
    public float CalculateAdjustedSize(float targetSize) =>
        Camera.Main is null ? targetSize : Math.Min(targetSize, settings.MaxAllowedCamWidth / 2 / Aspect);

    protected override void OnCreate()
    {
        _camera = Node.Require<VirtualCamera>();
        float third = (settings.MaxSize - settings.MinSize) / 3;
        _zoomInSize = CalculateAdjustedSize(settings.MinSize + third);
        _zoomOutSize = CalculateAdjustedSize(settings.MaxSize - third);
        ResetCamera();
        DragItem.BeginDragEvent += OnItemDragStarted;
        DragItem.EndDragEvent += OnItemDragEnded;
    }

    protected override void OnUpdate()
    {
        if (_inControl)
        {
            HandleAutoPan();
            HandlePinch();
            HandleWheel();
            HandlePan();
        }

        if (Math.Abs(_camera.Size - _targetSize) > settings.SizeProximity)
            _camera.Size = float.Lerp(_camera.Size, _targetSize, Math.Min(Time.Delta * settings.ZoomSpeed, 1));
        Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, _targetPosition, Math.Min(Time.Delta * settings.MoveSpeed, 1));
    }

    protected override void OnDestroy()
    {
        DragItem.BeginDragEvent -= OnItemDragStarted;
        DragItem.EndDragEvent -= OnItemDragEnded;
    }

    private void ResetZoom()
    {
        _camera.Size = CalculateAdjustedSize(settings.StartSize);
        _targetSize = CalculateAdjustedSize(settings.MaxSize) * settings.StartZoom;
    }

    private void HandlePinch()
    {
        if (Touch.All is not [var first, var second])
        {
            _pinchStart = null;
            return;
        }

        float distance = Vector2.Distance(first.Position, second.Position);
        if (_pinchStart is { Distance: > 0 } start)
            ZoomWithinLimits(start.Distance / distance * start.Size);
        else
            _pinchStart = (distance, _camera.Size);
    }

    private void HandleWheel()
    {
        if (Mouse.Wheel != 0 && !RoomInput.IsOverUI)
            ZoomWithinLimits(_targetSize * MathF.Pow(SizePerWheelNotch, Mouse.Wheel));
    }

    private void ZoomWithinLimits(float size) => ZoomTo(CalculateAdjustedSize(Math.Clamp(size, settings.MinSize, settings.MaxSize)));

    /// <summary>A view that grows takes the room back into the area at once, rather than at the next pan.</summary>
    private void ZoomTo(float size)
    {
        _targetSize = size;
        if (_inControl)
            _targetPosition = Confined(_targetPosition, size);
    }
}
