/*
 * Keeps the background's insets, camera position and zoom in step with seven text fields and two
 * gizmos. A typed value goes from its handler into the background and from there to the matching
 * gizmo. A gizmo's change comes in through SetRectBoundsValues or SetCameraParams, which store it
 * and rewrite the fields without notifying, so that the two directions do not feed each other.
 * OnCreate and OnDestroy hook and unhook the fields and buttons, while OnEnable and OnDisable fill
 * the fields, switch the gizmos and take or give back the edit mode.
 */
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Gizmos;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// Where the game's camera starts, how far it is zoomed, and the safe area, as fields and as the two gizmos on the map. The
/// values live in the background; typing moves the gizmos and dragging a gizmo rewrites the fields.
/// </summary>
public sealed class UI_CameraPanel : UiComponent
{
    /// <summary>
    /// The zoom that the camera reset writes; the position goes to zero with it.
    /// </summary>
    private const int ResetZoom = 5;

    internal ManagerZEVCreator? _manager;
    internal Button? _btnClose;
    internal Button? _btnResetBounds;
    internal Button? _btnResetCamera;
    internal BackgroundSpawner? _backgroundSpawner;
    internal TextInput? _inpOffsetXMin;
    internal TextInput? _inpOffsetXMax;
    internal TextInput? _inpOffsetYMin;
    internal TextInput? _inpOffsetYMax;
    internal TextInput? _inpCameraPosX;
    internal TextInput? _inpCameraPosY;
    internal TextInput? _inpCameraZoom;
    internal SafeAreaHandlesSpawner? _safeAreaHandlesSpawner;
    internal OrtographicCameraRectInZEV? _ortographicCameraRectInZEV;

    public SafeAreaHandlesSpawner? SafeAreaHandlesSpawner => _safeAreaHandlesSpawner;

    public OrtographicCameraRectInZEV? OrtographicCameraRectInZEV => _ortographicCameraRectInZEV;

    /// <summary>
    /// XMin, XMax, YMin and YMax stand for Left, Right, Bottom and Top. Each handler replaces one
    /// edge and keeps the other three: typing 2 here over Left 1 and Right 3 gives Left 2 and Right
    /// 3.
    /// </summary>
    public void OnOffsetXMinChanged(string value) => ChangeOffset(value, (rect, number) => rect with { Left = number });

    public void OnOffsetXMaxChanged(string value) => ChangeOffset(value, (rect, number) => rect with { Right = number });

    public void OnOffsetYMinChanged(string value) => ChangeOffset(value, (rect, number) => rect with { Bottom = number });

    public void OnOffsetYMaxChanged(string value) => ChangeOffset(value, (rect, number) => rect with { Top = number });

    public void OnCameraPosXChanged(string value) => ChangeCamera(value, (pos, number) => pos with { X = number });

    public void OnCameraPosYChanged(string value) => ChangeCamera(value, (pos, number) => pos with { Y = number });

    public void OnCameraZoomChanged(string value)
    {
        // Text that is not a whole number leaves the background and the gizmo as they were.
        if (_backgroundSpawner is null || !EditorNumbers.TryReadWhole(value, out int zoom))
            return;
        _backgroundSpawner.CameraZoom = zoom;
        _ortographicCameraRectInZEV?.UpdateCameraParams(new Vector3(_backgroundSpawner.CameraPos, 0), zoom);
    }

    /// <summary>
    /// The panel writes neither the background nor its fields here; SetRectBoundsValues is the way
    /// in for the gizmo's new bounds.
    /// </summary>
    public void OnResetClicked() => _safeAreaHandlesSpawner?.ResetBounds();

    public void OnResetCameraClicked()
    {
        // The gizmo resets itself first; the call after it then puts position 0, 0 and zoom 5 into
        // the background, the gizmo and the fields, so the three agree.
        _ortographicCameraRectInZEV?.ResetCameraParams();
        SetCameraParams(Vector3.Zero, ResetZoom);
    }

    /// <summary>From the safe-area gizmo.</summary>
    public void SetRectBoundsValues(Insets rect)
    {
        // The background keeps the unrounded number and the text alone is shortened: a Left of
        // 1.2349 stays 1.2349. With a notifying setter the shortened text would come back through
        // ChangeOffset and replace it.
        _backgroundSpawner?.OffsetRect = rect;
        _inpOffsetXMin?.SetWithoutNotify(EditorNumbers.ShowTwoDecimals(rect.Left));
        _inpOffsetXMax?.SetWithoutNotify(EditorNumbers.ShowTwoDecimals(rect.Right));
        _inpOffsetYMin?.SetWithoutNotify(EditorNumbers.ShowTwoDecimals(rect.Bottom));
        _inpOffsetYMax?.SetWithoutNotify(EditorNumbers.ShowTwoDecimals(rect.Top));
    }

    /// <summary>From the camera gizmo.</summary>
    public void SetCameraParams(Vector3 pos, int zoom)
    {
        // The camera position is two-dimensional in the background, so the z of the argument is
        // dropped.
        if (_backgroundSpawner is not null)
            (_backgroundSpawner.CameraPos, _backgroundSpawner.CameraZoom) = (new Vector2(pos.X, pos.Y), zoom);
        // The gizmo is updated even when the change came from it, because the reset button takes
        // this path too. UpdateCameraParams must therefore not report back here unconditionally,
        // or the two would call each other without end.
        _ortographicCameraRectInZEV?.UpdateCameraParams(pos, zoom);
        _inpCameraPosX?.SetWithoutNotify(EditorNumbers.ShowTwoDecimals(pos.X));
        _inpCameraPosY?.SetWithoutNotify(EditorNumbers.ShowTwoDecimals(pos.Y));
        _inpCameraZoom?.SetWithoutNotify(EditorNumbers.Show(zoom));
    }

    /// <summary>
    /// OnCreate does not subscribe and OnDestroy does not unsubscribe, so whoever calls this must
    /// pair it with UnsubscribeFromBottomPanel on the same panel.
    /// </summary>
    public void SubscribeToBottomPanel(UI_BottomPanel bottomPanel) => bottomPanel.OnNeedUpdatePanel += OnChangeMap;

    public void UnsubscribeFromBottomPanel(UI_BottomPanel bottomPanel) => bottomPanel.OnNeedUpdatePanel -= OnChangeMap;

    /// <summary>After a load, a reset, a change of scale or any refresh of the status line.</summary>
    public void OnChangeMap(MapEntity? entity = null)
    {
        // The entity is ignored: both gizmos are read anew from the background whatever was picked
        // or removed.
        _safeAreaHandlesSpawner?.InitializeFromBackground();
        _ortographicCameraRectInZEV?.InitializeFromBackground();
    }

    protected override void OnCreate()
    {
        _btnClose?.Clicked += Hide;
        _inpOffsetXMin?.TextChanged += OnOffsetXMinChanged;
        _inpOffsetXMax?.TextChanged += OnOffsetXMaxChanged;
        _inpOffsetYMin?.TextChanged += OnOffsetYMinChanged;
        _inpOffsetYMax?.TextChanged += OnOffsetYMaxChanged;
        _inpCameraPosX?.TextChanged += OnCameraPosXChanged;
        _inpCameraPosY?.TextChanged += OnCameraPosYChanged;
        _inpCameraZoom?.TextChanged += OnCameraZoomChanged;
        _btnResetBounds?.Clicked += OnResetClicked;
        _btnResetCamera?.Clicked += OnResetCameraClicked;
    }

    protected override void OnEnable()
    {
        // The mode and the gizmos are switched before the background is looked for, so they change
        // even when there is no background to fill the fields from.
        _manager?.EditMode = ZEVEditMode.CameraPanel;
        ShowGizmos(true);
        if (_backgroundSpawner is not { } background)
            return;
        // Filled without notifying, so opening the panel writes nothing back into the background.
        _inpCameraPosX?.SetWithoutNotify(EditorNumbers.Show(background.CameraPos.X));
        _inpCameraPosY?.SetWithoutNotify(EditorNumbers.Show(background.CameraPos.Y));
        _inpCameraZoom?.SetWithoutNotify(EditorNumbers.Show(background.CameraZoom));
        _inpOffsetXMin?.SetWithoutNotify(EditorNumbers.Show(background.OffsetRect.Left));
        _inpOffsetXMax?.SetWithoutNotify(EditorNumbers.Show(background.OffsetRect.Right));
        _inpOffsetYMin?.SetWithoutNotify(EditorNumbers.Show(background.OffsetRect.Bottom));
        _inpOffsetYMax?.SetWithoutNotify(EditorNumbers.Show(background.OffsetRect.Top));
    }

    /// <summary>
    /// Another panel may have taken the mode meanwhile: the line sub-editor, opened from the movement panel while this one
    /// is open, hides this panel with the main canvas, and must keep its own mode.
    /// </summary>
    protected override void OnDisable()
    {
        if (_manager is { EditMode: ZEVEditMode.CameraPanel })
            _manager.EditMode = ZEVEditMode.PlayCanvas;
        ShowGizmos(false);
    }

    protected override void OnDestroy()
    {
        // The buttons lose whatever listeners they have, while the fields lose just the handlers
        // added in OnCreate.
        _btnClose?.RemoveAllListeners();
        _btnResetBounds?.RemoveAllListeners();
        _btnResetCamera?.RemoveAllListeners();
        _inpOffsetXMin?.TextChanged -= OnOffsetXMinChanged;
        _inpOffsetXMax?.TextChanged -= OnOffsetXMaxChanged;
        _inpOffsetYMin?.TextChanged -= OnOffsetYMinChanged;
        _inpOffsetYMax?.TextChanged -= OnOffsetYMaxChanged;
        _inpCameraPosX?.TextChanged -= OnCameraPosXChanged;
        _inpCameraPosY?.TextChanged -= OnCameraPosYChanged;
        _inpCameraZoom?.TextChanged -= OnCameraZoomChanged;
    }

    private void Hide() => Node.IsActive = false;

    /// <summary>The gizmos take presses anywhere on the map, so they are about only while this panel is.</summary>
    private void ShowGizmos(bool shown)
    {
        // Each gizmo is tested on its own, so a missing one does not keep the other from being
        // switched.
        if (_safeAreaHandlesSpawner.Exists())
            _safeAreaHandlesSpawner.Node.IsActive = shown;
        if (_ortographicCameraRectInZEV.Exists())
            _ortographicCameraRectInZEV.Node.IsActive = shown;
    }

    /// <summary>
    /// The other three edges are taken from the background and not from their fields, whose text
    /// may be rounded.
    /// </summary>
    private void ChangeOffset(string value, Func<Insets, float, Insets> change)
    {
        if (_backgroundSpawner is null || !EditorNumbers.TryRead(value, out float number))
            return;
        _backgroundSpawner.OffsetRect = change(_backgroundSpawner.OffsetRect, number);
        // The gizmo is handed no value, so the background must hold the new rectangle before this
        // call.
        _safeAreaHandlesSpawner?.UpdateHandlesFromRect();
    }

    /// <summary>
    /// Replaces one coordinate and keeps the other: typing 3 for X at position 1, 2 stores 3, 2.
    /// The gizmo takes position and zoom together, so the stored zoom is sent along unchanged.
    /// </summary>
    private void ChangeCamera(string value, Func<Vector2, float, Vector2> change)
    {
        if (_backgroundSpawner is null || !EditorNumbers.TryRead(value, out float number))
            return;
        _backgroundSpawner.CameraPos = change(_backgroundSpawner.CameraPos, number);
        _ortographicCameraRectInZEV?.UpdateCameraParams(new Vector3(_backgroundSpawner.CameraPos, 0), _backgroundSpawner.CameraZoom);
    }
}
