/*
 * Drives the editor's small widgets in a HeadlessHost: the paginator, the list with its selection,
 * the map explorer and the check box. A test shows the widget, fills it, steps the host so that
 * the layout and buttons exist, then taps and reads the state back. The private helpers build the
 * paginator with its grid, make numbered records and look up live buttons or explorer entries by
 * key.
 */
using Vestry.Game.Editor.Explorer;
using Vestry.Game.Editor.Widgets;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Editor;

public sealed class EditorWidgetTests
{
    /// <summary>
    /// The row holds the first page, the last page and the current page with its neighbours, with a
    /// gap mark where pages are skipped. Page 5 of 10 gives 1, gap, 4 5 6, gap, 10; page 3 of 5
    /// skips nothing. On page 1 the row runs on to page 3, while on the last page only one
    /// neighbour shows. No pages at all still gives a single button, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "1")]
    [InlineData(1, 1, "1")]
    [InlineData(2, 1, "1 2")]
    [InlineData(5, 1, "1 2 3 … 5")]
    [InlineData(5, 3, "1 2 3 4 5")]
    [InlineData(10, 1, "1 2 3 … 10")]
    [InlineData(10, 5, "1 … 4 5 6 … 10")]
    [InlineData(10, 9, "1 … 8 9 10")]
    [InlineData(10, 10, "1 … 9 10")]
    public void ThePageRowShowsTheEndsTheCurrentPageAndItsNeighbours(int pages, int current, string row)
    {
        using var host = new HeadlessHost();
        var (paginator, grid) = ShowPaginator(host, pages * 30);
        paginator.FillPaginator(Records(pages * 30), grid, 30, current);
        host.Step();

        var buttons = Buttons(paginator);
        // A gap is a button too, with a key that ends in three dots, such as "10...", so it is
        // folded into one mark before the row is compared.
        Assert.Equal(row, string.Join(' ', buttons.Select(button => button.Key.EndsWith("...",
            StringComparison.Ordinal) ? "…" : button.Key)));
        Assert.Equal([$"{current}"], buttons.Where(button => button.IsCurrent).Select(button => button.Key));
        // The first item shown proves which slice was filled: with 30 to a page, page 5 starts at
        // record 120. With no records the grid has no first item, hence null.
        Assert.Equal(pages == 0 ? null : $"{(current - 1) * 30}", grid.GetItem(0)?.Key);
    }

    [Fact]
    public void PressingAPageFillsItsListAndAGapDoesNothing()
    {
        using var host = new HeadlessHost();
        var (paginator, grid) = ShowPaginator(host, 31);
        paginator.FillPaginator(Records(31), grid, 30, 1);
        host.Step();
        // Index 1 is the button of page 2. Of the 31 records, 0 to 29 fill page 1, so page 2 holds
        // record 30 alone.
        host.Pointer.Tap(Buttons(paginator)[1].RectNode);

        Assert.Equal(2, paginator.CurPage);
        Assert.Equal(["30"], grid.GetItems().Select(item => item.Key));
        Assert.Equal(["2"], Buttons(paginator).Where(button => button.IsCurrent).Select(button => button.Key));

        paginator.FillPaginator(Records(300), grid, 30, 1);
        host.Step();
        // 300 records make ten pages, and the gap before the last one has the key "10...".
        // Pressing it must leave page 1 current.
        host.Pointer.Tap(Buttons(paginator).Single(button => button.Key == "10...").RectNode);
        Assert.Equal(1, paginator.CurPage);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void CtrlPressesKeepAtMostTheLimitAndAPlainPressKeepsOne()
    {
        using var host = new HeadlessHost();
        var node = host.Show(ScrollerLayout.ScrollList(ListItemLayout.ListItem, out var list).Sized(360, 400));
        list.maxselected = 3;
        var clicked = new List<string>();
        list.FillItmes([.. Enumerable.Range(0, 5).Select(i => new UI_ListData($"{i}", $"Row {i}", null, null, null))], row => clicked.Add(row.Key));
        host.Step();
        var rows = list.GetItems();

        Hold(host, Key.LeftControl, isDown: true);
        foreach (int i in new[] { 0, 1, 2, 3 })
            host.Pointer.Tap(rows[i].RectNode);
        // With the limit at 3, the fourth Ctrl press takes the place of the latest choice, not the
        // oldest: 0, 1, 2 becomes 0, 1, 3, and row 2 must lose its mark as well.
        Assert.Equal(["0", "1", "3"], list.SelectedItems.Select(row => row.Key));
        Assert.False(((UI_MarkedItem)rows[2]).IsMarked);

        Hold(host, Key.LeftControl, isDown: false);
        host.Pointer.Tap(rows[4].RectNode);
        Assert.Equal(["4"], list.SelectedItems.Select(row => row.Key));
        // The click callback runs for every press, including row 2, which was later pushed out of
        // the selection.
        Assert.Equal(["0", "1", "2", "3", "4"], clicked);
        Assert.True(node.IsActive);
    }

    [Fact]
    public void TheExplorerListsFoldersAndMapsAndHandsAFileOverEachTime()
    {
        using var host = new HeadlessHost();
        // Forward slashes are used throughout because the paths that the explorer hands over are
        // compared as plain strings below.
        string root = Path.Combine(App.DataFolder, "Maps").Replace('\\', '/');
        Directory.CreateDirectory(root + "/Town");
        SafeFile.Write(root + "/a.json", "{}");
        SafeFile.Write(root + "/notes.txt", "");
        SafeFile.Write(root + "/Town/b.json", "{}");
        host.Show(UI_ExplorerLayout.Explorer(out var explorer));
        var chosen = new List<(string, string)>();
        explorer.FillScroller(UI_Explorer.GlobalPath, (name, path) => chosen.Add((name, path)));
        host.Step();

        // The way up comes first, then the open folder itself, its subfolders and its maps without
        // their extension. The text file is left out.
        Assert.Equal(["...", "Maps", "Town", "a"], Keys(explorer));
        host.Pointer.Tap(Entry(explorer, "a"));
        host.Pointer.Tap(Entry(explorer, "a"));
        Assert.Equal([("a", root + "/a.json"), ("a", root + "/a.json")], chosen);

        host.Pointer.Tap(Entry(explorer, "Town"));
        Assert.Equal(["...", "Town", "b"], Keys(explorer));
        host.Pointer.Tap(Entry(explorer, "..."));
        Assert.Equal(["...", "Maps", "Town", "a"], Keys(explorer));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Five segments keep the first and the last two, with dots between; three are shown whole.
    /// Going up drops the last segment, and a lone segment stays as it is, so the path never
    /// becomes empty.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/d/e", "a/.../d/e/", "a/b/c/d")]
    [InlineData("x/y/z", "x/y/z/", "x/y")]
    [InlineData("maps", "maps/", "maps")]
    public void PathsShortenAndGoUp(string path, string shown, string up) =>
        Assert.Equal((shown, up), (UI_Explorer.PrepeareSplitPath(path), UI_Explorer.SelectPrefFolder(path)));

    [Fact]
    public void ACheckBoxTogglesByPointerUnlessUnusableAndItsEarlyListenersReadTheOldState()
    {
        using var host = new HeadlessHost();
        var box = CheckBoxLayout.CheckBox("Grid", ticked: false);
        var seen = new List<bool>();
        box.SetAction(() => seen.Add(box.GetState()));
        var locked = CheckBoxLayout.CheckBox("Locked");
        locked.active = false;
        host.Show(new RectNode("Boxes", box.RectNode.At(Anchor.Center, 0, 100), locked.RectNode.At(Anchor.Center, 0, -100)) { Size = new(400, 300) });
        host.Step();
        // SetAction adds a listener and keeps the earlier one. This one is bound after the box was
        // shown, so it runs after the toggle and reads true, while the one bound before showing
        // reads false. The order of these calls is what the test is about.
        box.SetAction(() => seen.Add(box.GetState()));

        host.Pointer.Tap(box.RectNode);
        host.Pointer.Tap(locked.RectNode);
        locked.SetState(false);

        Assert.Equal([false, true], seen);
        Assert.Equal((true, false), (box.GetState(), locked.GetState()));
    }

    /// <summary>
    /// The key stays down over later steps until a second call releases it, which is how taps in
    /// between count as Ctrl presses.
    /// </summary>
    private static void Hold(HeadlessHost host, Key key, bool isDown)
    {
        host.World.Input.Add(InputEvent.KeyChanged(key, isDown));
        host.Step();
    }

    /// <summary>
    /// Shows the pair but leaves it empty, so the caller must call FillPaginator and step the host
    /// before it looks for buttons.
    /// </summary>
    private static (UI_Paginator, UI_StrokeItemController) ShowPaginator(HeadlessHost host, int count)
    {
        var grid = new UI_StrokeItemController { itemPrefab = ListItemLayout.ListItem };
        var column = new RectNode("Page", grid, new StackLayout(Axis.Y)) { Size = new(360, 600) };
        host.Show(new RectNode("Palette", PaginatorLayout.Paginator(out var paginator).At(Anchor.Top), column.At(Anchor.Bottom))
        { Size = new(400, 700) });
        return (paginator, grid);
    }

    private static List<IUI_ScrollItem_Data> Records(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new UI_ListData($"{i}", $"Object {i}", null, null, null))];

    /// <summary>
    /// Filling again replaces the buttons, so destroyed ones that the search still finds have to be
    /// skipped, or the row would hold old pages too.
    /// </summary>
    private static List<UI_PaginatorItem> Buttons(UI_Paginator paginator) =>
        [.. paginator.Node.FindAll<UI_PaginatorItem>().Where(button => !button.IsDestroyed)];

    private static string[] Keys(UI_Explorer explorer) => [.. explorer.scrollerController!.GetItems().Select(item => item.Key)];

    private static RectNode Entry(UI_Explorer explorer, string key) => explorer.scrollerController!.GetItem(key)!.RectNode;
}
