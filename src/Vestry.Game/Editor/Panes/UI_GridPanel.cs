/*
 * Carries values between the panel's controls and the grid with its drawer. A typed text passes
 * through ApplyNumber or ApplyWhole, which parse it, write one property and redraw the grid.
 * OnEnable goes the other way and fills the controls from the current values, using the same
 * handlers for the number fields. OnCreate hooks the fields and buttons, OnStart hooks the tick
 * box, and OnDestroy undoes both.
 */
using Vestry.Game.Editor.Grid;
using Vestry.Game.Editor.Maps;
using Vestry.Game.CityMap.Grid;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// Edits the isometric guide grid drawn over the map: tile size, offset, angle, how many lines, their width and colour,
/// and whether it shows. The values live in the grid and its drawer, not in the level.
/// </summary>
public sealed class UI_GridPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
    internal IsometricGrid? _isoGrid;
    internal IsoGridDrawer? _isoGridDrawer;
    internal Button? _btnClose;
    internal EntitySpawnerZEVCreator? _characterSpawner;
    internal TextInput? _inpTileWidth;
    internal TextInput? _inpTileHeight;
    internal TextInput? _inpGridOffset;
    internal TextInput? _inpIsometricAngle;
    internal TextInput? _inpDrawXCount;
    internal TextInput? _inpDrawYCount;
    internal TextInput? _inpLineWidth;
    internal UI_CheckBox? _chkDrawGrid;
    internal Button? _btnGridColor;
    internal Template<ColorPicker>? _colorPickerPref;

    /// <summary>After the tick boxes, whose own toggle is added as they start: the panel's action then reads the new state.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnCreate()
    {
        _btnClose?.Clicked += Hide;
        _inpTileWidth?.TextChanged += OnTileWidthChanged;
        _inpTileHeight?.TextChanged += OnTileHeightChanged;
        _inpGridOffset?.TextChanged += OnGridOffsetChanged;
        _inpIsometricAngle?.TextChanged += OnIsometricAngleChanged;
        _inpDrawXCount?.TextChanged += OnDrawXCountChanged;
        _inpDrawYCount?.TextChanged += OnDrawYCountChanged;
        _inpLineWidth?.TextChanged += OnLineWidthChanged;
        _btnGridColor?.Clicked += OnBtnGridColorClick;
    }

    /// <summary>
    /// Hooked here and not in OnCreate because the box's own toggle has to be in place first; see
    /// ExecutionOrder.
    /// </summary>
    protected override void OnStart() => _chkDrawGrid?.SetAction(OnDrawGridChanged);

    /// <summary>Each value is written and applied again, in this order.</summary>
    protected override void OnEnable()
    {
        // Both parts are needed: if the grid or the drawer is missing, no control is filled, not
        // even those of the part that is there.
        if (_isoGrid is not { } grid || _isoGridDrawer is not { } drawer)
            return;
        // The handler parses the very text that Show made, so Show and the matching reader must
        // agree on the format. Each handler also ends in UpdateGrid, so opening the panel redraws
        // the grid even when no value has changed.
        EditorKit.Fill(_inpTileWidth, EditorNumbers.Show(grid.TileWidth), OnTileWidthChanged);
        EditorKit.Fill(_inpTileHeight, EditorNumbers.Show(grid.TileHeight), OnTileHeightChanged);
        EditorKit.Fill(_inpGridOffset, EditorNumbers.Show(grid.GridOffset.X), OnGridOffsetChanged);
        EditorKit.Fill(_inpIsometricAngle, EditorNumbers.Show(grid.IsometricAngle), OnIsometricAngleChanged);
        EditorKit.Fill(_inpDrawXCount, EditorNumbers.Show(drawer.drawXCount), OnDrawXCountChanged);
        EditorKit.Fill(_inpDrawYCount, EditorNumbers.Show(drawer.drawYCount), OnDrawYCountChanged);
        EditorKit.Fill(_inpLineWidth, EditorNumbers.Show(drawer.lineWidth), OnLineWidthChanged);
        _chkDrawGrid?.SetState(drawer.showGrid);
        // The swatch mirrors the colour that the drawer already uses, so nothing is redrawn for
        // it.
        EditorKit.Swatch(_btnGridColor)?.Color = drawer.lineColor;
    }

    protected override void OnDestroy()
    {
        _inpTileWidth?.TextChanged -= OnTileWidthChanged;
        _inpTileHeight?.TextChanged -= OnTileHeightChanged;
        _inpGridOffset?.TextChanged -= OnGridOffsetChanged;
        _inpIsometricAngle?.TextChanged -= OnIsometricAngleChanged;
        _inpDrawXCount?.TextChanged -= OnDrawXCountChanged;
        _inpDrawYCount?.TextChanged -= OnDrawYCountChanged;
        _inpLineWidth?.TextChanged -= OnLineWidthChanged;
        // The buttons and the tick box are cleared completely, while the fields above lose just
        // this panel's handlers.
        _btnClose?.RemoveAllListeners();
        _btnGridColor?.RemoveAllListeners();
        _chkDrawGrid?.ClearActions();
    }

    /// <summary>
    /// The lambda holds the one thing in which these handlers differ, the property to write. Typing
    /// 64 here sets TileWidth to 64 and then redraws.
    /// </summary>
    public void OnTileWidthChanged(string value) => ApplyNumber(value, read => _isoGrid?.TileWidth = read);

    public void OnTileHeightChanged(string value) => ApplyNumber(value, read => _isoGrid?.TileHeight = read);

    /// <summary>The field holds the x of the offset; its y stays.</summary>
    public void OnGridOffsetChanged(string value) =>
        ApplyNumber(value, read => _isoGrid?.GridOffset = _isoGrid.GridOffset with { X = read });

    public void OnIsometricAngleChanged(string value) => ApplyNumber(value, read => _isoGrid?.IsometricAngle = read);

    /// <summary>
    /// Line counts are integers, so they go through ApplyWhole; the line width below may have a
    /// fraction and goes through ApplyNumber.
    /// </summary>
    public void OnDrawXCountChanged(string value) => ApplyWhole(value, read => _isoGridDrawer?.drawXCount = read);

    public void OnDrawYCountChanged(string value) => ApplyWhole(value, read => _isoGridDrawer?.drawYCount = read);

    public void OnLineWidthChanged(string value) => ApplyNumber(value, read => _isoGridDrawer?.lineWidth = read);

    public void OnDrawGridChanged()
    {
        if (_isoGridDrawer is null || _chkDrawGrid is null)
            return;
        // The state is read from the box and showGrid is not simply inverted, so the drawer cannot
        // drift out of step with the tick that the user sees.
        _isoGridDrawer.showGrid = _chkDrawGrid.GetState();
        _isoGridDrawer.UpdateGrid();
    }

    public void OnBtnGridColorClick() => ColorPicker.Open(_colorPickerPref, "Grid Color Picker", this, _btnGridColor, color =>
    {
        // The button shows the picked colour even without a drawer; storing it and redrawing need
        // one.
        EditorKit.Swatch(_btnGridColor)?.Color = color;
        if (_isoGridDrawer is null)
            return;
        _isoGridDrawer.lineColor = color;
        _isoGridDrawer.UpdateGrid();
    });

    /// <summary>
    /// Text that TryRead refuses leaves both the value and the drawing as they were, so a
    /// half-typed number does no harm to the last good one.
    /// </summary>
    private void ApplyNumber(string value, Action<float> apply)
    {
        if (!EditorNumbers.TryRead(value, out float read))
            return;
        apply(read);
        // Redrawn after the write, so that the drawing uses the new value.
        _isoGridDrawer?.UpdateGrid();
    }

    /// <summary>
    /// The integer twin of ApplyNumber, with the same order: parse, write, redraw.
    /// </summary>
    private void ApplyWhole(string value, Action<int> apply)
    {
        if (!EditorNumbers.TryReadWhole(value, out int read))
            return;
        apply(read);
        _isoGridDrawer?.UpdateGrid();
    }

    /// <summary>
    /// Closing switches the node off and leaves the handlers hooked until OnDestroy; the next
    /// OnEnable fills the fields again.
    /// </summary>
    private void Hide() => Node.IsActive = false;
}
