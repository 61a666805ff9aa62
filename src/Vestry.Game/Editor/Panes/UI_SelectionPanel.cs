/*
 * Shows the outline pool's five settings in the panel's controls each time the panel is enabled,
 * and writes each change the user makes straight back to that pool. OnCreate wires the buttons and
 * the width field, OnStart the tick boxes, and OnEnable does the copying. A picked colour also
 * asks the manager to repaint the outlines concerned, while a tick or a new width goes to the pool
 * alone.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>Edits the outlines of the selected and the highlighted objects: whether each shows, its colour, the line width.</summary>
public sealed class UI_SelectionPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
    internal SelectionOutlinePool? _selectionOutlinePool;
    internal Button? _btnClose;
    internal Button? _btnSelectionColor;
    internal Button? _btnHighlightColor;
    internal UI_CheckBox? _chkSelection;
    internal UI_CheckBox? _chkHighlight;
    internal Template<ColorPicker>? _colorPickerPref;
    internal TextInput? _inpLineWidth;

    /// <summary>After the tick boxes, whose own toggle is added as they start: the panel's action then reads the new state.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnCreate()
    {
        _btnClose?.Clicked += Hide;
        _btnSelectionColor?.Clicked += OnBtnSelectionColorClick;
        _btnHighlightColor?.Clicked += OnBtnHighlightColorClick;
        _inpLineWidth?.TextChanged += OnLineWidthChanged;
    }

    protected override void OnStart()
    {
        _chkSelection?.SetAction(OnDrawGridChanged);
        _chkHighlight?.SetAction(OnDrawGridChanged);
    }

    protected override void OnEnable()
    {
        // Without a pool there is nothing to show, so the controls keep whatever they held.
        if (_selectionOutlinePool is not { } pool)
            return;
        _chkSelection?.SetState(pool.ShowSelection);
        _chkHighlight?.SetState(pool.ShowHighlight);
        EditorKit.Swatch(_btnSelectionColor)?.Color = pool.selectColor;
        EditorKit.Swatch(_btnHighlightColor)?.Color = pool.hoverColor;
        EditorKit.Fill(_inpLineWidth, EditorNumbers.Show(pool.lineWidth), OnLineWidthChanged);
    }

    protected override void OnDestroy()
    {
        // The buttons drop their listeners wholesale; the width field loses only this panel's own
        // handler.
        foreach (var button in new[] { _btnClose, _btnSelectionColor, _btnHighlightColor })
            button?.RemoveAllListeners();
        _inpLineWidth?.TextChanged -= OnLineWidthChanged;
        _chkSelection?.ClearActions();
        _chkHighlight?.ClearActions();
    }

    /// <summary>Both boxes answer here, so both flags follow what the boxes show.</summary>
    public void OnDrawGridChanged()
    {
        if (_selectionOutlinePool is not { } pool)
            return;
        // A box that is not wired gives null, and its flag then keeps the value it has.
        pool.ShowSelection = _chkSelection?.GetState() ?? pool.ShowSelection;
        pool.ShowHighlight = _chkHighlight?.GetState() ?? pool.ShowHighlight;
    }

    /// <summary>
    /// The colour goes into the pool before the repaint is asked for, so a repaint that reads the
    /// pool finds the new one.
    /// </summary>
    public void OnBtnSelectionColorClick() => ColorPicker.Open(_colorPickerPref, "Selection Color Picker", this, _btnSelectionColor, color =>
    {
        EditorKit.Swatch(_btnSelectionColor)?.Color = color;
        _selectionOutlinePool?.selectColor = color;
        _manager.OrNull()?.RePaintSelectedEntity();
    });

    public void OnBtnHighlightColorClick() => ColorPicker.Open(_colorPickerPref, "Highlight Color Picker", this, _btnHighlightColor, color =>
    {
        EditorKit.Swatch(_btnHighlightColor)?.Color = color;
        _selectionOutlinePool?.hoverColor = color;
        _manager.OrNull()?.RePaintHighlightedEntities();
    });

    /// <summary>Outlines drawn from now on take the new width.</summary>
    public void OnLineWidthChanged(string value)
    {
        // Text that does not read as a number leaves the width as it was.
        if (EditorNumbers.TryRead(value, out float read))
            _selectionOutlinePool?.lineWidth = read;
    }

    private void Hide() => Node.IsActive = false;
}
