/*
 * Tests the editor's scroll list, drop-down menu and combobox on a headless host, with sizes fixed
 * by the helpers so that the expected numbers can be worked out by hand. ShowList puts rows of 40,
 * without spacing, into a window of 300 by 400. OpenCombobox places a box at a given point, fills
 * it with three entries and taps it open. Input goes mostly through the host's pointer, and the
 * host is stepped or run before positions are read.
 */
using Vestry.Game.Editor.Widgets;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Editor;

public sealed class ScrollerAndMenuTests
{
    private const float RowHeight = 40;

    /// <summary>
    /// Ten rows of 40 fill the window's 400 exactly, so nothing scrolls and the share is 1. Twenty
    /// rows make 800, of which 400 is visible, hence 0.5.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1)]
    [InlineData(10, false, 1)]
    [InlineData(20, true, 0.5f)]
    public void TheSliderShowsOnlyWhenThereIsRealScrollingAndItsHandleTellsTheVisibleShare(int rows, bool shows, float share)
    {
        using var host = new HeadlessHost();
        var (scroller, list) = ShowList(host, rows);

        Assert.Equal(shows, scroller.IsSliderShown);
        Assert.Equal(share, scroller.GetContentRatio(), 2);
        Assert.Equal(shows ? KV_UI_Scroller.SliderRoom : 0, scroller.ContentGroup!.Padding.Right);
        // Coming from twenty rows, the refill has to give back the padding kept for the slider,
        // and a second fill has to leave it at 0.
        list.FillItmes(Rows(3));
        list.FillItmes(Rows(3));
        Assert.Equal(0, scroller.ContentGroup!.Padding.Right);
    }

    [Fact]
    public void TheWheelAndTheArrowsStepTheSliderAndTheRowsFollow()
    {
        using var host = new HeadlessHost();
        var (scroller, list) = ShowList(host, 20);
        int moves = 0;
        scroller.moveEvent += () => moves++;
        float firstTop = list.GetItem(0)!.RectNode.Bounds.Max.Y;

        // The pointer has to be over the scroller for the wheel to reach it. A notch of -1 moves
        // the value up from 0, towards the end of the list.
        host.Pointer.MoveTo(Screen.CenterOf(scroller.Node));
        host.Pointer.Scroll(-1);
        host.Step();
        Assert.Equal(KV_UI_Scroller.WheelStep, scroller.Value, 3);

        // At value 1 the list is at its end: 800 of rows in a window of 400 lifts the first row by
        // 400 and puts the last on the window's lower edge.
        scroller.Value = 1;
        host.Step();
        Assert.Equal(firstTop + 400, list.GetItem(0)!.RectNode.Bounds.Max.Y, 1);
        Assert.Equal(scroller.RectNode.Bounds.Min.Y, list.GetItem(19)!.RectNode.Bounds.Min.Y, 1);

        // The value is already 1, so pressing on in this mode must not push it further. The moves
        // are counted from the start of the test, wheel included.
        scroller.SetScrollMode(ScrollCurrentDirection.direct);
        host.Pointer.Press();
        host.Step(3);
        Assert.Equal(1, scroller.Value);
        Assert.True(moves >= 4, $"{moves} moves");
    }

    [Fact]
    public void RemovingARowKeepsTheScrollPosition()
    {
        using var host = new HeadlessHost();
        var (scroller, list) = ShowList(host, 30);
        scroller.Value = 0.5f;

        list.RemoveByKey("3");
        Assert.Equal((29, 0.5f), (list.GetItemsCount(), scroller.Value));
        list.RemoveByIdx(0);
        Assert.Equal(28, list.GetItemsCount());
        Assert.Equal(29, scroller.Content.Children.Count);
    }

    [Fact]
    public void AMenuEntryRunsItsActionThenTheMenuClosesAndAPressElsewhereClosesItToo()
    {
        using var host = new HeadlessHost();
        var menu = DropDownListLayout.DropDownList();
        host.Show(new RectNode("Bar", menu.Node) { Size = new(1000, 1000) });
        var ran = new List<string>();
        // Load has no action, so only Save can write to the list.
        menu.FillItems([new UI_ListData("Save", "Save the map", null, null, _ => ran.Add("Save")), new UI_ListData("Load", "", null, null, null)]);
        menu.Open(Vector2.Zero);
        host.Run(1);

        Assert.Equal(["Save", "Load"], menu.items.Select(item => item.txtName!.Text));
        host.Pointer.Tap(menu.items[0].RectNode);
        host.Run(0.5);
        Assert.Equal(["Save"], ran);
        Assert.False(menu.Node.IsActive);

        menu.Open(Vector2.Zero);
        host.Run(1);
        host.Pointer.MoveTo(new Vector2(1000, 100));
        // The right button is used here, so closing the menu must not depend on a left press.
        host.Pointer.Press(MouseButton.Right);
        host.Run(0.5);
        Assert.False(menu.isOpen);
    }

    /// <summary>
    /// Rows are 30 tall without spacing: three make 90, while ten would make 300 and are held to
    /// the limit of 200.
    /// </summary>
    [Theory]
    [InlineData(10, 200)]
    [InlineData(3, 90)]
    public void AComboboxListIsAsTallAsItsRowsUpToItsLimit(int rows, float height)
    {
        using var host = new HeadlessHost();
        var box = ComboboxLayout.Combobox();
        host.Show(new RectNode("Panel", box.Node) { Size = new(600, 600) });
        ((StackLayout)box.scrollerController!.Scroller.ContentGroup!).Spacing = 0;
        box.scrollerController.itemPrefab = () => Sized(ComboboxLayout.Entry(), 30);
        var chosen = new List<string>();
        var texts = Enumerable.Range(0, rows).Select(i => new UI_TextData($"{i}", $"Entry {i}", "", null, null)).ToList();
        // With actOnStart the fill itself chooses the first entry: the callback gets key 0 and the
        // box shows its text, yet the list stays closed.
        box.FillCombobox(texts, row => chosen.Add(row.Key), actOnStart: true);
        host.Run(0.5);

        Assert.Equal((height, "Entry 0", false), (box.rectPanel!.Size.Y, box.GetCurrentValue(), box.isOpen));
        Assert.Equal(["0"], chosen);
    }

    /// <summary>
    /// Both conditions have to hold: at 1000 the list is mirrored only if autotransferSlider allows
    /// it, and at 900 the permission alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, true, true)]
    [InlineData(1000, false, false)]
    [InlineData(900, true, false)]
    public void AComboboxNearTheRightEdgeOpensMirroredWhenItMayTransfer(float x, bool transfers, bool mirrored)
    {
        using var host = new HeadlessHost();
        var box = OpenCombobox(host, new Vector2(x, 1000), transfers);

        Assert.Equal(mirrored, box.IsMirrored);
        Assert.Equal(box.txtInput!.Text, box.scrollerController!.GetItem(0)!.RectNode.FindAll<Label>().Single().Text);
    }

    [Theory]
    [InlineData(1000, false)]
    [InlineData(60, true)]
    public void AComboboxNearTheBottomOpensItsListAbove(float y, bool above)
    {
        using var host = new HeadlessHost();
        var box = OpenCombobox(host, new Vector2(400, y), transfers: false);
        var (field, panel) = (box.RectNode.Bounds, box.rectPanel!.Bounds);

        Assert.True(box.isOpen);
        // Y grows upwards, so a list above has its lower edge at the field's upper edge or higher.
        // One unit of overlap is allowed for rounding.
        Assert.True(above ? panel.Min.Y >= field.Max.Y - 1 : panel.Max.Y <= field.Min.Y + 1, $"{panel} against {field}");
        Assert.True(panel.Min.Y >= 0, $"{panel}");
    }

    /// <summary>
    /// The mirroring permission is set before the tap that opens the list. The place counts from
    /// the screen's lower left corner, so a small y means little room below.
    /// </summary>
    private static UI_Combobox OpenCombobox(HeadlessHost host, Vector2 place, bool transfers)
    {
        var box = ComboboxLayout.Combobox(width: 100);
        box.autotransferSlider = transfers;
        host.Show(new RectNode("Screen", box.RectNode.At(Anchor.BottomLeft, place.X, place.Y)).Fill());
        box.FillCombobox([.. Enumerable.Range(0, 3).Select(i => new UI_TextData($"{i}", $"Entry {i}", "", null, null))], null, false);
        host.Pointer.Tap(box.btnCombo!.RectNode);
        host.Run(0.5);
        return box;
    }

    private static (KV_UI_Scroller, UI_ScrollItemController) ShowList(HeadlessHost host, int rows)
    {
        var node = ScrollerLayout.ScrollList(() => Row(), out var list, spacing: 0).Sized(300, 400);
        host.Show(node);
        list.FillItmes(Rows(rows));
        host.Step();
        return (list.Scroller, list);
    }

    private static KV_UI_ListItem Row() => Sized(ListItemLayout.ListItem(), RowHeight);

    /// <summary>
    /// Minimum and preferred height are set alike so that a layout short of room does not shrink
    /// the row and upset the worked numbers.
    /// </summary>
    private static T Sized<T>(T row, float height) where T : UI_ScrollAbstractItem
    {
        var element = row.Node.GetOrAdd<LayoutElement>();
        (element.MinHeight, element.PreferredHeight) = (height, height);
        return row;
    }

    /// <summary>
    /// Keys are the indexes as text, so key "3" belongs to the fourth row.
    /// </summary>
    private static List<IUI_ScrollItem_Data> Rows(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new UI_ListData($"{i}", $"Row {i}", null, null, null))];
}
