namespace Vestry.Game.Rooms.Hud;

/// <summary>Steps the current room's camera between its two presets. The icon tells which way the next press goes.</summary>
public sealed class ZoomControl : Component
{
    private const float HalfZoomedOut = 0.5f;

    internal Button _zoomButton = null!;
    internal Image _zoomInImage = null!;
    internal Image _zoomOutImage = null!;

    /// <summary>Seconds between two looks at the camera, which the wheel moves too.</summary>
    internal float _checkInterval = 0.3f;

    private float _checkIntervalCounter;

    private static RoomCamera? CurrentCamera => RoomService.Instance?.CurrentRoom?.Camera;

    public void OnZoomButtonClick()
    {
        if (CurrentCamera is not { } camera)
            return;
        if (ZoomsInNext(camera))
            camera.ZoomIn();
        else
            camera.ZoomOut();
    }

    public void SetZoomImage(bool isZoomIn) => (_zoomInImage.Node.IsActive, _zoomOutImage.Node.IsActive) = (isZoomIn, !isZoomIn);

    protected override void OnCreate()
    {
        _zoomButton.Clicked += OnZoomButtonClick;
        SetZoomImage(true);
    }

    protected override void OnUpdate()
    {
        if (CurrentCamera is not { } camera)
            return;
        _checkIntervalCounter += Time.Delta;
        if (_checkIntervalCounter <= _checkInterval)
            return;
        _checkIntervalCounter = 0;
        SetZoomImage(ZoomsInNext(camera));
    }

    private static bool ZoomsInNext(RoomCamera camera) => camera.GetZoomRatio() > HalfZoomedOut;
}
