/*
 * Drives the editor's grid panel, selection panel and status line with taps, typed text and direct
 * calls, and checks the state behind them. A settings panel is opened by handing the top panel a
 * row whose Key names it, then stepping the host before the tree is searched for it.
 * EditorStage.Root and SelectionOutlinePool.Instance are static, so a test opens its own host
 * first and reads them afterwards. The tests end by asserting that the host gathered no errors.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Panes;

namespace Vestry.Tests.Game.Editor.Panes;

public sealed class SettingsPanelsTests
{
    [Fact]
    public void TheGridFormShowsTheGridAndItsBoxFollowsWhatItShows()
    {
        using var host = EditorStage.Open();
        EditorStage.Root.TopPanel!.OnCLickSettingsListItem(Row("Grid"));
        host.Step();
        var panel = host.World.Scene.Root.Find<UI_GridPanel>()!;
        var (grid, drawer) = (panel._isoGrid!, panel._isoGridDrawer!);

        Assert.Equal(EditorNumbers.Show(grid.GridOffset.X), panel._inpGridOffset!.Text);
        // Setting the text applies it at once, with no step or tap in between: the grid's X is 2.5
        // straight away and its Y stays 0.
        panel._inpGridOffset.Text = EditorNumbers.Show(2.5f);
        // NaN parses as a float in .NET, so the field has to refuse it itself or the grid would be
        // laid out with a width that is no number.
        panel._inpTileWidth!.Text = "NaN";
        Assert.Equal((2.5f, 0f), (grid.GridOffset.X, grid.GridOffset.Y));
        Assert.True(float.IsFinite(grid.TileWidth));

        // The first tap has to turn the grid on, so it starts hidden. An odd number of taps leaves
        // it shown, which the check for drawn lines below needs.
        foreach (bool shown in new[] { true, false, true })
        {
            host.Pointer.Tap(panel._chkDrawGrid!.RectNode);
            Assert.Equal((shown, shown), (panel._chkDrawGrid.GetState(), drawer.showGrid));
        }
        Assert.NotEmpty(drawer.Lines);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheSelectionBoxesDriveTheOutlinesAndAnAppliedColourRecolours()
    {
        using var host = EditorStage.Open();
        EditorStage.Root.TopPanel!.OnCLickSettingsListItem(Row("Selection"));
        host.Step();
        var panel = host.World.Scene.Root.Find<UI_SelectionPanel>()!;
        var pool = SelectionOutlinePool.Instance!;

        // Each tap turns one flag off, so both outlines start on. The flags are compared as a pair
        // to show that one box leaves the other's flag alone.
        host.Pointer.Tap(panel._chkHighlight!.RectNode);
        Assert.Equal((true, false), (pool.ShowSelection, pool.ShowHighlight));
        host.Pointer.Tap(panel._chkSelection!.RectNode);
        Assert.Equal((false, false), (pool.ShowSelection, pool.ShowHighlight));

        host.Pointer.Tap(panel._btnSelectionColor!.RectNode);
        var picker = host.World.Scene.Root.Find<ColorPicker>()!;
        Assert.Equal("Selection Color Picker", picker._txtTitle!.Text);
        picker._inpHex!.Text = "#3366CC";
        host.Pointer.Tap(picker._btnApply!.RectNode);
        host.Step();
        // Two hex digits make one channel out of 255: 33 is 51, so red is 0.2, and in the same way
        // green is 0.4 and blue 0.8.
        var chosen = new Color(0x33 / 255f, 0x66 / 255f, 0xCC / 255f);
        Assert.Equal(chosen, pool.selectColor);
        Assert.Equal(chosen, EditorKit.Swatch(panel._btnSelectionColor)!.Color);
        Assert.Null(host.World.Scene.Root.Find<ColorPicker>());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheStatusLineSaysWhatHappenedInItsColourAndOnlyChangesOfTheMapRefreshThePanels()
    {
        using var host = EditorStage.Open();
        var (root, status) = (EditorStage.Root, EditorStage.Root.BottomPanel!);
        const string house = "building_cottage";
        var refreshes = new List<MapEntity?>();
        status.OnNeedUpdatePanel += refreshes.Add;
        // Looked up when a report runs, not when the table is built, because the first row's spawn
        // is what fills DraggedObject.
        MapEntity Taken() => root.DraggedObject!;

        // The rows share one stage and must keep their order: the first spawns the cottage that
        // the second selects and the third destroys.
        var reports = new (Action Report, string Text, Color Colour, bool Refreshes)[]
        {
            (() => root.RightPanel!.SpawnObject(root.LeftPanel!.GetCurrentContentName(), house), house + " is selected", SidePanelsLayout.Neutral, true),
            (() => status.OnSelectMapPrefabEntity(Taken()), house + "combine prefab is selected", SidePanelsLayout.Neutral, false),
            (() => root.DestroyEntity(Taken()), house + " is removed", SidePanelsLayout.Negative, true),
            (() => status.OnRemoveMapEntity("Hut", true), "Hut is removed", SidePanelsLayout.Negative, false),
            (status.OnClearSelectedEntity, "no selected entity", SidePanelsLayout.Neutral, false),
            (() => status.OnSaveMap("Round"), "Map saved: Round", SidePanelsLayout.Positive, false),
            (root.ResetLevel, "Map loaded: New Map", SidePanelsLayout.Positive, true),
        };
        foreach (var (report, text, colour, refreshesPanels) in reports)
        {
            // Emptied before each report so the count is that report's alone; two refreshes fail
            // the check just as none would.
            refreshes.Clear();
            report();
            Assert.Equal((text, colour, refreshesPanels ? 1 : 0), (status.InfoText, status.InfoColor, refreshes.Count));
        }
        Assert.Equal(("Editor Version: 1.2.0", "Map Version: 1.2.0"), (status._txtEditorVersion!.Text, status._txtMapVersion!.Text));
        Assert.Empty(host.Errors);
    }

    private static Vestry.Game.Editor.Widgets.UI_ScrollAbstractItem Row(string key) =>
        new Vestry.Game.Editor.Widgets.UI_ScrollItem { Key = key };
}
