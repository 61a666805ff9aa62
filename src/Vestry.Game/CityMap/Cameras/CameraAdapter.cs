using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Player.Startup;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.CityMap.Cameras;

/// <summary>
/// Fits the map's camera to the screen once a level's data has come: the centre panel, between the HUD's top and bottom,
/// just spans the background; then the camera goes to the level's start and zoom, and only then does it take input.
/// </summary>
public sealed class CameraAdapter : Component
{
    private const float CameraZ = -10;
    private const float GameMinZoom = 3;
    private const float GameMaxZoom = 40;
    private const float GamePanSpeed = 50;
    private const float UnfittedZoom = 10;

    internal Camera? _mainCamera;
    internal RectNode? _uiTopPanel;
    internal BackgroundSpawner? _backgroundSpawner;
    internal RectNode? _uiCanvas;
    internal RectNode? _centerPanel;
    internal Button? _btnGoToEditor;
    internal int _framesToWait = 5;
    internal CameraZoomAndPan? _cameraZoomAndPan;

    /// <summary>The makers' level editor, which opens again on the map that it handed over.</summary>
    public const string EditorScene = "ZEV_Editor";

    public RectNode? UiCanvas => _uiCanvas;

    public RectNode? CenterPanel => _centerPanel;

    public Camera? MainCamera => _mainCamera;

    public void OnLevelDataInitialized(LevelMapData data) => AdjustCamera();

    protected override void OnCreate() => _btnGoToEditor?.Clicked += () => App.LoadScene(EditorScene);

    /// <remarks>
    /// A play-test width above 0 selects the makers' camera, with middle-button panning and no blockers, start, zoom or
    /// insets; the map camera acts only with a width of 0 or below, which is what <c>./play map</c> leaves.
    /// </remarks>
    public void AdjustCamera()
    {
        _mainCamera ??= Camera.Main;
        if (SaveLoadManagerGame.LoadWidthResolution <= 0)
            AddGameCamera();
        else
            AddEditorCamera();
    }

    /// <summary>Without a background there is nothing to fit: the camera is left alone.</summary>
    public void AddGameCamera()
    {
        if (!_mainCamera.Exists() || _backgroundSpawner is null || _backgroundSpawner.CalculateTotalBounds().Size == Vector2.Zero)
        {
            Log.Warning("[CameraAdapter] No background to fit the camera to");
            OnFinishSetCamera();
            return;
        }

        _cameraZoomAndPan ??= _mainCamera.Node.Get<CameraZoomAndPan>() ?? _mainCamera.Node.Add(new CameraZoomAndPan());
        _mainCamera.Node.Position = Vector2.Zero;
        _mainCamera.Node.LocalZ = CameraZ;
        _cameraZoomAndPan.IsEnabled = true;
        (_cameraZoomAndPan.BackgroundSpawner, _cameraZoomAndPan.UiCanvas, _cameraZoomAndPan.MainCamera) =
            (_backgroundSpawner, _uiCanvas, _mainCamera);
        (_cameraZoomAndPan.MinZoom, _cameraZoomAndPan.MaxZoom, _cameraZoomAndPan.CameraAdapter, _cameraZoomAndPan.PanSpeed) =
            (GameMinZoom, GameMaxZoom, this, GamePanSpeed);
        _cameraZoomAndPan.AllowCameraControl(false);
        if (_centerPanel is not null && _uiTopPanel is not null)
            _centerPanel.AnchorMax = _uiTopPanel.AnchorMax;
        _cameraZoomAndPan.MaxZoom = CalculateMaxZoomToFitPanelInMap();
        _mainCamera.Size = _cameraZoomAndPan.MaxZoom;
        PlaceAsync().Forget();
    }

    /// <summary>The whole width of the map fills the tested screen's width.</summary>
    public void AddEditorCamera()
    {
        if (_mainCamera.Exists() && _backgroundSpawner is not null)
        {
            var editor = _mainCamera.Node.Get<CameraZEVCreator>() ?? _mainCamera.Node.Add(new CameraZEVCreator());
            (editor.IsEnabled, editor.BackgroundSpawner, editor.UiCanvas, editor.MainCamera) = (true, _backgroundSpawner, _uiCanvas, _mainCamera);
            (editor.MinZoom, editor.MaxZoom) = (GameMinZoom, GameMaxZoom);
            var bounds = _backgroundSpawner.CalculateTotalBoundsWithOffset();
            float aspect = SaveLoadManagerGame.LoadWidthResolution > 0 && SaveLoadManagerGame.LoadHeightResolution > 0
                ? (float)SaveLoadManagerGame.LoadWidthResolution / SaveLoadManagerGame.LoadHeightResolution
                : Screen.Size.X / Screen.Size.Y;
            (_mainCamera.Node.Position, _mainCamera.Node.LocalZ) = (Vector2.Zero, CameraZ);
            _mainCamera.Size = MathF.Max(bounds.Width / (2 * aspect), 1);
        }

        OnFinishSetCamera();
    }

    /// <summary>Puts the panel's centre on the level's start, and its zoom on the level's own.</summary>
    public void SetCameraCenter()
    {
        if (_cameraZoomAndPan is null || !_mainCamera.Exists() || _backgroundSpawner is null)
            return;
        _mainCamera.Node.Position = Vector2.Zero;
        var centre = GetCenterPanelWorldCenterAtY0();
        _mainCamera.Node.Position = _backgroundSpawner.CameraPos - new Vector2(centre.X, centre.Y);
        _cameraZoomAndPan.AllowCameraControl(true);
        if (_backgroundSpawner.CameraZoom != 0)
            _mainCamera.Size = _backgroundSpawner.CameraZoom;
    }

    public void OnFinishSetCamera()
    {
        ScreenManager.Instance?.ScreenLoaderView.IsActive = false;
        Loader.Instance?.View.Hide();
    }

    /// <summary>The size at which the panel just covers the map in its tighter direction.</summary>
    public float CalculateMaxZoomToFitPanelInMap()
    {
        if (_backgroundSpawner is null || _centerPanel is null || !_mainCamera.Exists())
            return UnfittedZoom;
        var bounds = _backgroundSpawner.CalculateTotalBoundsWithOffset();
        var panel = GetCenterPanelWorldRectForCameraPos(new Vector3(_mainCamera.Node.Position, CameraZ));
        if (panel.Width <= 0 || panel.Height <= 0)
            return UnfittedZoom;
        return _mainCamera.Size * MathF.Min(bounds.Width / panel.Width, bounds.Height / panel.Height);
    }

    public Vector3 GetCenterPanelWorldCenterAtY0()
    {
        if (_centerPanel is null || !_mainCamera.Exists())
            return Vector3.Zero;
        Canvas.RootOf(_centerPanel)?.Fit();
        return new Vector3(_centerPanel.ToWorld(_centerPanel.Rect.Center), 0);
    }

    /// <summary>Where the panel's area would lie in the world with the camera standing there.</summary>
    public Rect GetCenterPanelWorldRectForCameraPos(Vector3 cameraPos)
    {
        if (_centerPanel is null || !_mainCamera.Exists())
            return default;
        var rect = _centerPanel.Rect;
        Rect? spanned = null;
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)])
        {
            var screen = Screen.FromWorld(_centerPanel, _centerPanel.ToWorld(corner));
            var world = CameraZoomAndPan.ScreenToWorldPointForVirtualCamera(screen, cameraPos, _mainCamera.Size, Screen.Size.X / Screen.Size.Y);
            var point = new Rect(new(world.X, world.Y), new(world.X, world.Y));
            spanned = spanned?.Union(point) ?? point;
        }

        return spanned ?? default;
    }

    public Vector3 GetCameraPosForPanelCenter(Vector3 targetWorldPoint)
    {
        var centre = GetCenterPanelWorldCenterAtY0();
        return new Vector3(targetWorldPoint.X - centre.X, targetWorldPoint.Y - centre.Y, CameraZ);
    }

    protected override void OnDisable() => DropCamera();

    protected override void OnDestroy() => DropCamera();

    private void DropCamera()
    {
        if (_cameraZoomAndPan.Exists())
            _cameraZoomAndPan.DestroyNow();
        _cameraZoomAndPan = null;
    }

    private async Task PlaceAsync()
    {
        await Frames.Next(DestroyToken);
        SetCameraCenter();
        await Frames.Skip(_framesToWait, DestroyToken);
        OnFinishSetCamera();
    }
}
