/*
 * Builds the editor's status line and four side panels as node trees. Each public method creates
 * its panel component, lets the layout calls write the controls into that component's fields
 * through out arguments, then returns the root node with the component on it. EditorKit.SidePanel
 * supplies the card, title and close button and leaves the panel inactive, so it stays hidden
 * until something shows it; the status line starts visible. Total, NumberLine and ColourLine are
 * the rows that the panels share.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

/// <summary>The status line, and the side panels that the top bar's menus show: tasks, validation, grid and selection.</summary>
public static class SidePanelsLayout
{
    public const float StatusHeight = 40;
    /// <summary>
    /// SidePanel insets the body by 16 at the sides and bottom and 64 at the top, which leaves 408
    /// by 540 here for the total and the list.
    /// </summary>
    public static readonly Vector2 ListPanelSize = new(440, 620);
    /// <summary>As tall as the map's column allows, for the faults under the counts.</summary>
    public static readonly Vector2 ValidationPanelSize = new(440, 900);
    /// <summary>Narrow enough to stand beside the movement lines and the camera panel.</summary>
    public static readonly Vector2 FormPanelSize = new(364, 470);

    /// <summary>
    /// Measured up from the bottom of the body: the faults' text fills 0 to 290, their count 296 to
    /// 330, and the list ends at 338. Changing this value moves all three together.
    /// </summary>
    private const float FaultsHeight = 330;
    /// <summary>A long list of faults shrinks to this share of its size before it runs over.</summary>
    private const float FaultsLeastScale = 0.6f;

    /// <summary>
    /// Colours both the status line's negative messages and the validation panel's faults, so a
    /// change here shows in both.
    /// </summary>
    public static readonly Color Negative = Palette.Coral.Darker(0.2);
    public static readonly Color Positive = Palette.Leaf.Darker(0.3);
    public static readonly Color Neutral = Palette.Ink;

    /// <summary>Docked along the bottom: the two versions on the left, the last action's line beside them.</summary>
    public static RectNode StatusLine(out UI_BottomPanel panel)
    {
        panel = new UI_BottomPanel { _colorNegative = Negative, _colorPositive = Positive, _colorNeutral = Neutral };
        // The insets leave 40 - 8 = 32 for texts 28 tall. The versions keep fixed widths, and the
        // info text takes the width that remains.
        return new RectNode("StatusLine", panel, new Image(Panels.Card),
            Kit.Row(
                Kit.Text("", EditorKit.SmallWords).Sized(220, 28).Named("EditorVersion").Ref(out panel._txtEditorVersion),
                Kit.Text("", EditorKit.SmallWords).Sized(220, 28).Named("MapVersion").Ref(out panel._txtMapVersion),
                Kit.Text("", EditorKit.Words with { Size = 22 }).Tall(28).GrowWide().Named("Info").Ref(out panel._txtInfo))
            .Spaced(16).Fill(new Insets(20, 4))).Dock(Anchor.Bottom).Tall(StatusHeight);
    }

    public static RectNode Tasks(out UI_TasksPanel panel)
    {
        panel = new UI_TasksPanel();
        // The rows come from the same factory as the validation panel's, so a change to
        // ValidationRow alters both lists.
        var list = ScrollerLayout.ScrollList(DetailItemsLayout.ValidationRow, out panel._scrController);
        return EditorKit.SidePanel("TasksPanel", "Tasks", ListPanelSize, out panel._btnClose,
            Total("Total to collect", out panel._txtAllCount), list.Fill(new Insets(0, 44, 0, 0))).With(panel);
    }

    /// <summary>The counts by key above, and below them what else keeps the map from being won.</summary>
    public static RectNode Validation(out UI_ValidaionPanel panel)
    {
        panel = new UI_ValidaionPanel();
        var list = ScrollerLayout.ScrollList(DetailItemsLayout.ValidationRow, out panel._scrController);
        // The text wraps first and may shrink from 18 to 18 * 0.6 = 10.8.
        var faults = Kit.Text("", EditorKit.SmallWords with { Size = 18, Color = Negative, Alignment = Anchor.TopLeft, Wraps = true })
            .Tune<Label>(label => label.MinScale = FaultsLeastScale).Dock(Anchor.Bottom).Tall(FaultsHeight - 40).Named("Faults")
            .Ref(out panel._txtFaults);
        var faultCount = Kit.Text("", EditorKit.Words with { Alignment = Anchor.Left }).Dock(Anchor.Bottom, FaultsHeight - 34).Tall(34)
            .Named("FaultCount").Ref(out panel._txtFaultCount);
        // The body is 900 - 64 - 16 = 820 tall. With 44 taken above for the total and 338 below
        // for the faults, the list gets 438.
        return EditorKit.SidePanel("ValidationPanel", "Validation", ValidationPanelSize, out panel._btnClose,
            Total("Objects placed", out panel._txtAllCount), list.Fill(new Insets(0, 44, 0, FaultsHeight + 8)), faultCount, faults)
            .With(panel);
    }

    public static RectNode Grid(out UI_GridPanel panel)
    {
        // The picker is handed over as a method, not called, so no dialog is built until the panel
        // invokes it.
        panel = new UI_GridPanel { _colorPickerPref = ColorPickerLayout.Picker };
        var form = Kit.Column(
            NumberLine("Tile width", out panel._inpTileWidth),
            NumberLine("Tile height", out panel._inpTileHeight),
            NumberLine("Offset x", out panel._inpGridOffset),
            NumberLine("Angle", out panel._inpIsometricAngle),
            NumberLine("Lines across", out panel._inpDrawXCount),
            NumberLine("Lines down", out panel._inpDrawYCount),
            NumberLine("Line width", out panel._inpLineWidth),
            ColourLine("Line colour", out panel._btnGridColor),
            CheckBoxLayout.CheckBox("Show the grid", false).RectNode.Wide(300).Ref(out panel._chkDrawGrid))
            .Spaced(10).Aligned(Anchor.TopLeft).Fill();
        return EditorKit.SidePanel("GridPanel", "Grid", FormPanelSize, out panel._btnClose, form).With(panel);
    }

    public static RectNode Selection(out UI_SelectionPanel panel)
    {
        panel = new UI_SelectionPanel { _colorPickerPref = ColorPickerLayout.Picker };
        var form = Kit.Column(
            CheckBoxLayout.CheckBox("Outline the selected", true).RectNode.Wide(FormPanelSize.X - 32).Ref(out panel._chkSelection),
            ColourLine("Selected colour", out panel._btnSelectionColor),
            CheckBoxLayout.CheckBox("Outline under the pointer", true).RectNode.Wide(FormPanelSize.X - 32).Ref(out panel._chkHighlight),
            ColourLine("Pointer colour", out panel._btnHighlightColor),
            NumberLine("Line width", out panel._inpLineWidth))
            .Spaced(14).Aligned(Anchor.TopLeft).Fill();
        // The with expression changes a copy: this panel is 360 tall for its five rows, while
        // FormPanelSize keeps its 470 for the grid.
        return EditorKit.SidePanel("SelectionPanel", "Selection", FormPanelSize with { Y = 360 }, out panel._btnClose, form).With(panel);
    }

    /// <summary>
    /// Shows 0 until the panel writes a count. The row is 34 tall and the lists start at 44, which
    /// leaves a gap of 10.
    /// </summary>
    private static RectNode Total(string caption, out Label count) =>
        Kit.Row(Kit.Text(caption, EditorKit.Words).Sized(220, 34), Kit.Text("0", EditorKit.Words).Sized(100, 34).Named("Total").Ref(out count))
            .Spaced(8).Dock(Anchor.Top).Tall(34);

    /// <summary>
    /// A row is 200 + 8 + 120 = 328 wide and the form's body 364 - 32 = 332, so a wider caption or
    /// field has only 4 to spare.
    /// </summary>
    private static RectNode NumberLine(string caption, out TextInput? input)
    {
        var field = DetailItemsLayout.Field(120).Ref<TextInput>(out var typed);
        input = typed;
        return EditorKit.Labelled(caption, field, 200);
    }

    private static RectNode ColourLine(string caption, out Button? button)
    {
        // The image and the button share one node because EditorKit.Swatch looks for the image on
        // the button's own node to show the chosen colour. The width of 120 matches the number
        // fields, which keeps the column even.
        var swatch = new RectNode("Swatch", new Image(Panels.Rounded), new Button().As(out var pressed)) { Size = new Vector2(120, 34) };
        button = pressed;
        return EditorKit.Labelled(caption, swatch, 200);
    }
}
