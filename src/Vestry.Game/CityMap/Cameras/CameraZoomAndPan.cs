/*
 * Turns input into a goal position, and lets the camera follow it at the end of the frame.
 * OnUpdate first drops out if control is off, the HUD took the release or a blocker is up; then it
 * handles the wheel, the pinch and the pan in that order, and ConstrainCamera pulls the goal back
 * inside the map. OnLateUpdate copies the goal to the camera's node, while zoom writes the
 * camera's size at once. Code that places the camera itself must call AllowCameraControl
 * afterwards, or the old goal overwrites its position.
 */
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.Core;
using Vestry.Game.Ui.Blockers;

namespace Vestry.Game.CityMap.Cameras;

/// <summary>
/// The map's camera: pinch or wheel to zoom about the fingers or the pointer, drag to pan. After every step the centre panel
/// is kept within the background and its insets. Nothing moves until <see cref="AllowCameraControl"/>.
/// </summary>
public sealed class CameraZoomAndPan : Component
{
    private const float CameraZ = -10;
    private const float WheelStep = -40;

    internal Camera? _mainCamera;
    internal CameraAdapter? _cameraAdapter;
    internal BackgroundSpawner? _backgroundSpawner;
    internal RectNode? _uiCanvas;
    internal float _zoomSensitivity = 0.15f;
    internal float _minZoom = 1;
    internal float _maxZoom = 10;
    internal float _panSpeed = 5;

    /// <summary>
    /// Input changes this and not the node, and WorldUnder measures from it, so several steps in
    /// one frame build on each other before the camera moves.
    /// </summary>
    private Vector3 _targetCameraPosition;
    /// <summary>
    /// Stays set from the first frame with two fingers until no finger is left, so that the last
    /// finger of a pinch does not start to pan.
    /// </summary>
    private bool _isZoom;
    private bool _isPan;
    private Vector2 _dragOrigin;
    private bool _isMousePanning;
    private Vector2 _mousePanOrigin;
    private bool _isAllowedCameraControl;

    /// <summary>A wheel turn or a pinch in this frame: taps are ignored meanwhile.</summary>
    public static bool globalZooming { get => State.globalZooming; set => State.globalZooming = value; }

    public static CameraZoomAndPan? Instance { get => PerScene.Get<CameraZoomAndPan>(); private set => PerScene.Set(value); }

    public Camera? MainCamera { get => _mainCamera; set => _mainCamera = value; }

    public CameraAdapter? CameraAdapter { get => _cameraAdapter; set => _cameraAdapter = value; }

    public BackgroundSpawner? BackgroundSpawner { get => _backgroundSpawner; set => _backgroundSpawner = value; }

    public RectNode? UiCanvas { get => _uiCanvas; set => _uiCanvas = value; }

    public float MinZoom { get => _minZoom; set => _minZoom = value; }

    public float MaxZoom { get => _maxZoom; set => _maxZoom = value; }

    public float PanSpeed { get => _panSpeed; set => _panSpeed = value; }

    private static Shared State => PerScene.Of<Shared>();

    /// <summary>1 without a map camera.</summary>
    public static float GetCameraZoom() => Instance?._mainCamera?.Size ?? 1;

    public static bool IsZooming() => globalZooming;

    /// <summary>The world point under a screen point for a camera standing elsewhere, which is not moved.</summary>
    public static Vector3 ScreenToWorldPointForVirtualCamera(
        Vector2 screenPos, Vector3 virtualCameraPos, float orthographicSize, float aspect) => new(
        virtualCameraPos.X + 2 * orthographicSize * aspect * (screenPos.X / Screen.Size.X - 0.5f),
        virtualCameraPos.Y + 2 * orthographicSize * (screenPos.Y / Screen.Size.Y - 0.5f),
        virtualCameraPos.Z);

    /// <summary>Also takes the camera's place as the goal, so that a camera placed from outside stays put.</summary>
    public void AllowCameraControl(bool allow)
    {
        _isAllowedCameraControl = allow;
        if (_mainCamera.Exists())
            _targetCameraPosition = new Vector3(_mainCamera.Node.Position, CameraZ);
    }

    /// <summary>Keeps the centre panel within the background and its insets.</summary>
    public void ConstrainCamera()
    {
        if (_cameraAdapter is null || _backgroundSpawner is null || !_isAllowedCameraControl)
            return;
        var bounds = _backgroundSpawner.CalculateTotalBoundsWithOffset();
        // Measured at the goal, not at the camera's present place, since the node has not moved
        // yet in this frame.
        var panel = _cameraAdapter.GetCenterPanelWorldRectForCameraPos(_targetCameraPosition);
        _targetCameraPosition.X = Clamp(_targetCameraPosition.X, bounds.Min.X, bounds.Max.X, panel.Min.X, panel.Max.X);
        _targetCameraPosition.Y = Clamp(_targetCameraPosition.Y, bounds.Min.Y, bounds.Max.Y, panel.Min.Y, panel.Max.Y);
    }

    protected override void OnStart()
    {
        Instance = this;
        _mainCamera ??= Camera.Main;
        Time.TargetFrameRate = 60;
        if (_mainCamera.Exists())
            _targetCameraPosition = new Vector3(_mainCamera.Node.Position, CameraZ);
    }

    protected override void OnUpdate()
    {
        // Every release ends a drag, also one over the HUD or while blocked, or the next press would carry the camera on.
        if (Mouse.WentUp())
            _isMousePanning = false;
        if (!_mainCamera.Exists() || !_isAllowedCameraControl)
        {
            // Cleared on each early exit, or taps would go on being ignored after the zoom was cut
            // short.
            globalZooming = false;
            return;
        }

        bool released = ScreenUtils.GetInputUpPosition(out var releasedAt);
        if ((released && ScreenUtils.IsPointerOverUI(releasedAt)) || CameraInteractionBlocker.IsBlocked())
        {
            globalZooming = false;
            return;
        }

        globalZooming = MathF.Abs(Mouse.Wheel) > 0.01f;
        if (globalZooming)
            ZoomKeeping(Mouse.Position, Mouse.Wheel * WheelStep);
        // Pinch goes first because it cancels a one-finger pan and, while its fingers are down,
        // ends the frame before Pan can read them. It calls ConstrainCamera itself in that case.
        if (!Pinch() || !Pan())
            return;
        ConstrainCamera();
    }

    protected override void OnLateUpdate()
    {
        if (!_mainCamera.Exists() || !_isAllowedCameraControl)
            return;
        _targetCameraPosition.Z = CameraZ;
        (_mainCamera.Node.Position, _mainCamera.Node.LocalZ) = (new(_targetCameraPosition.X, _targetCameraPosition.Y), CameraZ);
    }

    /// <summary>A screen made before this one was destroyed keeps its own camera.</summary>
    protected override void OnDestroy()
    {
        globalZooming = false;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Limits the camera's coordinate so that the panel's edges stay inside the map's. With a map
    /// from -20 to 20, the camera at 15 and the panel from 7 to 25, the bounds are -12 and 10, and
    /// the result is 10. A panel wider than the map puts lower above upper, where Math.Clamp would
    /// throw; these tests return one of the two bounds.
    /// </summary>
    private static float Clamp(float t, float mapMin, float mapMax, float panelMin, float panelMax)
    {
        float lower = mapMin + (t - panelMin);
        float upper = mapMax - (panelMax - t);
        return t < lower ? lower : t > upper ? upper : t;
    }

    /// <returns>False when the frame ends here.</returns>
    private bool Pinch()
    {
        var touches = Touch.All;
        if (touches.Count == 2)
        {
            (_isZoom, _isPan, globalZooming) = (true, false, true);
            if (!ScreenUtils.IsValidScreenPosition(touches[0].Position) || !ScreenUtils.IsValidScreenPosition(touches[1].Position))
                return false;
            var middle = (touches[0].Position + touches[1].Position) / 2;
            // The fingers' distance one frame ago, found by taking back their movement. Spreading
            // from 200 to 220 gives an increment of -20, which zooms in: size 10 becomes 9.7 at
            // sensitivity 0.15.
            float before = Vector2.Distance(touches[0].Position - touches[0].Movement, touches[1].Position - touches[1].Movement);
            ZoomKeeping(middle, before - Vector2.Distance(touches[0].Position, touches[1].Position));
        }

        if (!_isZoom)
            return true;
        if (touches.Count > 0)
        {
            ConstrainCamera();
            return false;
        }

        (_isZoom, globalZooming) = (false, false);
        return true;
    }

    /// <returns>False when the frame ends here.</returns>
    private bool Pan()
    {
        if (Mouse.WentDown() && !ScreenUtils.IsPointerOverUI(Mouse.Position))
        {
            (_mousePanOrigin, _isMousePanning) = (WorldUnder(Mouse.Position), true);
        }
        else if (Mouse.IsHeld() && _isMousePanning)
        {
            // Mouse panning is one to one, with no speed factor. When the drag runs past the map's
            // edge the goal is pulled back but the grabbed point is kept, so the map moves again
            // only when the pointer has come back to that point.
            Move(_mousePanOrigin - WorldUnder(Mouse.Position));
            _mousePanOrigin = WorldUnder(Mouse.Position);
        }

        if (Mouse.WentUp())
            _isMousePanning = false;

        if (_isZoom || Touch.All is not [var touch])
            return true;
        if (!ScreenUtils.IsValidScreenPosition(touch.Position))
            return false;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (_dragOrigin, _isPan) = (WorldUnder(touch.Position), true);
                break;
            case TouchPhase.Moved when _isPan:
                // Touch panning is scaled by speed and frame time: at the speed of 50 that
                // CameraAdapter sets and 60 frames a second, about 0.83 of the finger's shift is
                // applied. The origin is then read anew, so the rest is not made up later.
                Move((_dragOrigin - WorldUnder(touch.Position)) * _panSpeed * Time.Delta);
                _dragOrigin = WorldUnder(touch.Position);
                break;
            case TouchPhase.Ended:
                _isPan = false;
                break;
        }

        return true;
    }

    private void Move(Vector2 by) => _targetCameraPosition += new Vector3(by, 0);

    private Vector2 WorldUnder(Vector2 screenPoint)
    {
        var point = ScreenToWorldPointForVirtualCamera(screenPoint, _targetCameraPosition, _mainCamera!.Size, Screen.Size.X / Screen.Size.Y);
        return new(point.X, point.Y);
    }

    /// <param name="increment">Positive zooms out.</param>
    private void ZoomKeeping(Vector2 screenPoint, float increment)
    {
        // Zooms, then shifts the goal by however far the point under the finger or pointer slid,
        // so that it stays where it was on the screen. At size 20, a wheel turn of 1 gives an
        // increment of -40 and a size of 18.8.
        var before = WorldUnder(screenPoint);
        float size = _mainCamera!.Size + _zoomSensitivity * increment * _mainCamera.Size * 0.01f;
        // The maximum is fitted to the map and can fall below the minimum, which Math.Clamp would
        // not accept.
        size = size < _minZoom ? _minZoom : size > _maxZoom ? _maxZoom : size;
        _mainCamera.Size = MathF.Max(size, 1);
        Move(before - WorldUnder(screenPoint));
    }

    private sealed class Shared
    {
        public bool globalZooming;
    }
}
