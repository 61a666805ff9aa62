/*
 * Drives the camera directly from wheel, middle button and touch in OnUpdate, with no limit on
 * where it may go; only its size is held between the minimum and maximum zoom. The wheel and the
 * middle button move the node of the camera it was given, while a finger moves this component's
 * own node, so it belongs on the camera's node. DetectZoom is called from outside once the
 * background has a size.
 */
using System.Globalization;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.Core;

namespace Vestry.Game.CityMap.Cameras;

/// <summary>
/// The makers' camera: wheel zoom about the pointer, panning with the middle button or one finger, and a fit of the zoom
/// to the background. It knows no blockers, start or insets.
/// </summary>
public sealed class CameraZEVCreator : Component
{
    private const float FitMargin = 1.2f;
    private const float ZoomOutReach = 100;
    private const float WheelStep = -10;

    internal Camera? _mainCamera;
    internal BackgroundSpawner? _backgroundSpawner;
    internal RectNode? _uiCanvas;
    internal RectNode? _pnlTop;
    internal RectNode? _pnlBottom;
    internal float _zoomSensitivity = 0.15f;
    internal float _minZoom = 1;
    internal float _maxZoom = 10;
    internal float _panSpeed = 5;
    internal Label? _txtZoom;

    private bool _isPan;
    private Vector2 _dragOrigin;
    private bool _isMousePanning;
    private Vector2 _mousePanOrigin;

    public BackgroundSpawner? BackgroundSpawner { get => _backgroundSpawner; set => _backgroundSpawner = value; }

    public RectNode? UiCanvas { get => _uiCanvas; set => _uiCanvas = value; }

    public RectNode? PnlTop { get => _pnlTop; set => _pnlTop = value; }

    public RectNode? PnlBottom { get => _pnlBottom; set => _pnlBottom = value; }

    public float MaxZoom { get => _maxZoom; set => _maxZoom = value; }

    public float MinZoom { get => _minZoom; set => _minZoom = value; }

    public Camera? MainCamera { get => _mainCamera; set => _mainCamera = value; }

    public void Zoom(float increment)
    {
        // The step grows with the present size, so zooming feels even at any distance: at size 10
        // and sensitivity 0.15, an increment of -10 gives 10 - 0.15 = 9.85. Math.Clamp throws if
        // the minimum exceeds the maximum.
        if (_mainCamera.Exists())
            _mainCamera.Size = Math.Clamp(_mainCamera.Size + _zoomSensitivity * increment * _mainCamera.Size * 0.01f, _minZoom, _maxZoom);
    }

    public void CenterCamera()
    {
        if (_mainCamera.Exists())
            _mainCamera.Node.Position = Vector2.Zero;
    }

    /// <summary>Shows the whole background, and lets the maker zoom out well beyond it.</summary>
    public void DetectZoom()
    {
        if (_backgroundSpawner is null || !_mainCamera.Exists() || _backgroundSpawner.WorldBounds.Size == Vector2.Zero)
            return;
        var half = _backgroundSpawner.WorldBounds.Size / 2;
        // Camera size is half the visible height, so half the width is divided by the aspect to
        // compare. A 60 by 20 background on a 2:1 screen needs max(10, 15) = 15, which the margin
        // makes 18, and the maximum zoom becomes 118.
        float fit = FitMargin * MathF.Max(half.Y, half.X / (Screen.Size.X / Screen.Size.Y));
        _maxZoom = fit + ZoomOutReach;
        _mainCamera.Size = Math.Clamp(fit, _minZoom, _maxZoom);
    }

    protected override void OnStart() => Time.TargetFrameRate = 60;

    protected override void OnUpdate()
    {
        if (!_mainCamera.Exists())
            return;
        _txtZoom?.Text = _mainCamera.Size.ToString("F2", CultureInfo.InvariantCulture);
        if (MathF.Abs(Mouse.Wheel) > 0.01f && !ScreenUtils.IsPointerOverUI(Mouse.Position))
        {
            // The world point under the pointer is read before and after the zoom, and the camera
            // moves by the difference, which puts that point back under the pointer.
            var before = Camera.ScreenToWorld(Mouse.Position);
            Zoom(Mouse.Wheel * WheelStep);
            _mainCamera.Node.Position += before - Camera.ScreenToWorld(Mouse.Position);
        }

        if (Touch.All is [var touch])
            PanByTouch(touch);

        // The origin is set only on the press: each move brings the grabbed point back under the
        // pointer, so it stays valid for the whole drag.
        if (Mouse.WentDown(MouseButton.Middle))
            (_mousePanOrigin, _isMousePanning) = (Camera.ScreenToWorld(Mouse.Position), true);
        else if (Mouse.IsHeld(MouseButton.Middle) && _isMousePanning)
            _mainCamera.Node.Position += _mousePanOrigin - Camera.ScreenToWorld(Mouse.Position);
        if (Mouse.WentUp(MouseButton.Middle))
            _isMousePanning = false;
    }

    private void PanByTouch(Touch touch)
    {
        var point = Camera.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (_dragOrigin, _isPan) = (point, true);
                break;
            case TouchPhase.Moved when _isPan:
                // The finger's shift is scaled by speed and frame time: at speed 5 and 60 frames a
                // second, about a twelfth of it is applied.
                Node.Position += (_dragOrigin - point) * _panSpeed * Time.Delta;
                // Read again, because the camera has just moved under the finger.
                _dragOrigin = Camera.ScreenToWorld(touch.Position);
                break;
            case TouchPhase.Ended:
                _isPan = false;
                break;
        }
    }
}
