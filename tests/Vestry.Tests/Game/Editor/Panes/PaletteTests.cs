using Vestry.Game.Editor;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Tests.Game.Editor.Panes;

public sealed class PaletteTests
{
    [Fact]
    public void PackButtonsAndTheSearchNarrowThePagedPalette()
    {
        using var host = EditorStage.Open();
        var palette = EditorStage.Root.RightPanel!;
        var group = EditorStage.Spawner.ContentObjectsDataBase.GetContentGroupByName(EditorStage.Spawner.SelectedContentName)!;
        var all = group.ContentObjectPacks.SelectMany(pack => pack.ContentDataList).Select(entry => entry.Key).ToList();
        Assert.Equal("All", palette._txtLabel!.Text);
        Assert.Equal(all.Take(30), Cells(palette));
        Assert.Equal(MathF.Ceiling(all.Count / 30f), palette.paginator!.PageCount);

        var second = group.ContentObjectPacks[1];
        string part = second.ContentDataList[0].Key[..^1];
        host.Pointer.Tap(palette._btnList[1].RectNode);
        palette._inpFindStroke!.Text = part;
        Assert.Equal(second.Title, palette._txtLabel!.Text);
        Assert.Equal(second.ContentDataList.Select(entry => entry.Key).Where(key => key.Contains(part, StringComparison.Ordinal)), Cells(palette));

        palette._inpFindStroke.Text = "";
        Assert.Equal(second.ContentDataList.Select(entry => entry.Key).Take(30), Cells(palette));
        palette._inpFindStroke.Text = "no such key";
        Assert.Empty(Cells(palette));
        palette._inpFindStroke.Text = "";
        host.Pointer.Tap(palette._btnAll!.RectNode);
        Assert.Equal("All", palette._txtLabel!.Text);
        Assert.Equal(all.Take(30), Cells(palette));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ACellCountsAsChosenExactlyWhileItsListHoldsIt()
    {
        using var host = EditorStage.Open();
        var root = EditorStage.Root;
        var list = root.RightPanel!.ScrControllerRight!;
        var cell = list.GetItem(0)!;

        host.Pointer.Tap(cell.RectNode);
        Assert.True(cell.Selected);
        Assert.Equal([cell], list.SelectedItems);
        Assert.True(root.IsDragging);

        host.Pointer.Tap(cell.RectNode);
        Assert.False(cell.Selected);
        Assert.Empty(list.SelectedItems);

        // In the line sub-editor the press hands the object to the line and lets go of the cell at once, so the next
        // press is not taken for a second press on a chosen cell.
        root.DestroyDraggedObjectAndClearSelection();
        root.EditMode = ZEVEditMode.EditLines;
        foreach (int _ in new[] { 1, 2 })
        {
            host.Pointer.Tap(cell.RectNode);
            Assert.False(cell.Selected);
            Assert.Empty(list.SelectedItems);
        }

        // With the camera panel open a press only chooses the cell.
        root.EditMode = ZEVEditMode.CameraPanel;
        host.Pointer.Tap(cell.RectNode);
        Assert.True(cell.Selected);
        Assert.Equal([cell], list.SelectedItems);
        Assert.Null(root.DraggedObject);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void PickingABackgroundStartsANewMapOnItWithThePaletteOfItsSet()
    {
        using var host = EditorStage.Open();
        EditorStage.Place("building_cottage");
        var tree = EditorStage.Root.LeftPanel!.scrControllerLeft!;
        var group = (KV_UI_ExpandListItem)tree.GetItem(0)!;
        var other = group.Children!.GetItems().First(child => child.Key != EditorStage.Spawner.SelectedBackgroundName);

        host.Pointer.Tap(other.RectNode);

        Assert.Equal(other.Key, EditorStage.Spawner.SelectedBackgroundName);
        Assert.Empty(EditorStage.Spawner.SimpleSpawnedEntities);
        Assert.Equal("Map loaded: New Map", EditorStage.Root.BottomPanel!.InfoText);
        Assert.NotEmpty(Cells(EditorStage.Root.RightPanel!));
        Assert.Empty(host.Errors);
    }

    private static List<string> Cells(UI_RightPanel palette) =>
        [.. palette.ScrControllerRight!.GetItems().Select(cell => cell.Key)];
}
