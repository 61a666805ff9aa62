/*
 * Builds the sub-editor's control tree and stores the controls in the editor's fields as it goes,
 * through the Ref and As calls. Controls must therefore run before code that attaches handlers to
 * those fields or fills them. The layer is returned inactive, and EditModeZEV shows it and
 * switches the groups within it.
 */
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;
using static Vestry.Game.Editor.Panes.ToolPanelParts;

namespace Vestry.Game.Editor.SubEditor;

/// <summary>
/// The sub-editor's own controls: the name with apply and close along the top, and, for a line, its tools and objects down
/// the left. Hidden until the sub-editor opens.
/// </summary>
public static class EditModeZEVLayout
{
    /// <summary>
    /// Also sets where the line tools begin: 76 + 12 = 88 below the top.
    /// </summary>
    private const float BarHeight = 76;
    /// <summary>
    /// Has to hold a row of the object grid: four cells of 92 and three gaps of 8 take 392.
    /// </summary>
    private const float ColumnWidth = 420;
    /// <summary>
    /// The column's right inset is 1920 - 420 = 1500, so it is 420 wide only on a canvas of this
    /// width.
    /// </summary>
    private const float CanvasWidth = 1920;

    /// <summary>Four to a row, wide enough for keys such as vehicle_car_red.</summary>
    private const float ObjectCell = 92;

    public static RectNode Controls(EditModeZEV editor)
    {
        // Made ahead of the tree because the grid below assigns its contentGroup. The factory
        // gives a new cell per call.
        var objects = new UI_StrokeItemController { itemPrefab = () => GridCell(ObjectCell) };
        var bar = Kit.Picture(Panels.Card).Named("Sub-editor bar").With(
            Kit.Row(
                Kit.Text("Name", ListItemLayout.RowText).Sized(80, 40),
                DetailItemsLayout.Field(420, 44).Ref(out editor._inpPrefabName),
                TextButton("Apply", Tone.Go, 160).Ref(out editor._btnApply),
                TextButton("Close", Tone.Warn, 160).Ref(out editor._btnClose))
            .Spaced(14).At(Anchor.Center))
            .Dock(Anchor.Top, 0, 480).Tall(BarHeight);

        // Nested in the line tools below, yet held as a group of its own so that it can be hidden
        // while no object is picked.
        var picked = Kit.Column(
                Caption("Preview along the line"),
                Kit.Slider().Sized(Width, 48).Ref(out editor._slider),
                Labelled("Speed", DetailItemsLayout.Field(160, 40).Ref(out editor._inpSpeed)),
                Labelled("Offset", DetailItemsLayout.Field(160, 40).Ref(out editor._inpOffset)),
                TextButton("Remove object", Tone.Warn, 240).Ref(out editor._btnRemove))
            .Spaced(18).Aligned(Anchor.TopLeft).Named("Picked object").As(out editor._objectControls);
        var tools = Kit.Picture(Panels.Card).Named("Line tools").With(Kit.Column(
                CheckBoxLayout.CheckBox("Add points").RectNode.Wide(Width).Ref(out editor._chbAddPoints),
                Kit.Text("Click adds a point · Space: click removes instead · Delete: the last point. Untick to pick and drag "
                    + "points; Delete then removes the picked one.", Note with { Wraps = true }).Sized(Width, 84),
                CheckBoxLayout.CheckBox("Back and forth").RectNode.Wide(Width).Ref(out editor._chbIsPingPong),
                Caption("Travelling on it (palette adds)"),
                new RectNode("Objects", objects,
                    new GridLayout { CellSize = new Vector2(ObjectCell), Spacing = new Vector2(8), Alignment = Anchor.TopLeft }.As(out objects.contentGroup))
                { Size = new Vector2(Width, 240) },
                picked)
            .Spaced(10).Aligned(Anchor.TopLeft).Dock(Anchor.Top, 12, 12))
            .Fill(new Insets(0, BarHeight + 12, CanvasWidth - ColumnWidth, 60)).As(out editor._lineControls);
        editor._strEntites = objects;
        return Kit.Layer("Sub-editor UI", bar, tools).Inactive().As(out editor._canvasUI);
    }
}
