/*
 * Tests the right-hand palette: which keys its cells show, how a cell becomes chosen, and how a
 * change of background resets it. A pack button and the search text narrow the list together, and
 * the result is cut into pages of 30. Expected keys are taken from the content database and not
 * written out, so the tests hold when content is added. The helpers read the palette as the user
 * sees it: Cells gives the keys on show and LitButton the pack that is marked.
 */
using Vestry.Art.Ui;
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
        // -1 stands for the All button, and packs count from 0.
        Assert.Equal(-1, LitButton(palette));
        Assert.Equal(all.Take(30), Cells(palette));
        // A part page counts as a page: 61 keys would need 61 / 30 = 2.03, rounded up to 3 pages.
        Assert.Equal(MathF.Ceiling(all.Count / 30f), palette.paginator!.PageCount);

        var second = group.ContentObjectPacks[1];
        // Dropping the last character of a real key gives a search that matches at least that key,
        // and perhaps its neighbours too.
        string part = second.ContentDataList[0].Key[..^1];
        host.Pointer.Tap(palette._btnList[1].RectNode);
        palette._inpFindStroke!.Text = part;
        Assert.Equal(second.Title, palette._txtLabel!.Text);
        Assert.Equal(1, LitButton(palette));
        // The match is by case and anywhere in the key, and keys of other packs stay out even if
        // they contain the text.
        Assert.Equal(second.ContentDataList.Select(entry => entry.Key).Where(key => key.Contains(part, StringComparison.Ordinal)), Cells(palette));

        // Clearing the search goes back to the first page of the same pack, not to the full set.
        palette._inpFindStroke.Text = "";
        Assert.Equal(second.ContentDataList.Select(entry => entry.Key).Take(30), Cells(palette));
        palette._inpFindStroke.Text = "no such key";
        Assert.Empty(Cells(palette));

        // A rebuild of the whole set, as a load makes, keeps the pack button last pressed: the next search narrows it.
        palette.FillFullGrid(null, false, "");
        Assert.Equal(-1, LitButton(palette));
        Assert.Equal(all.Take(30), Cells(palette));
        // The new search falls back on the remembered pack, so its button lights up again and the
        // other packs are left out.
        palette._inpFindStroke.Text = part;
        Assert.Equal(1, LitButton(palette));
        Assert.Equal(second.ContentDataList.Select(entry => entry.Key).Where(key => key.Contains(part, StringComparison.Ordinal)), Cells(palette));
        palette._inpFindStroke.Text = "";
        // Pressing All lets go of the remembered pack, unlike the rebuild above.
        host.Pointer.Tap(palette._btnAll!.RectNode);
        Assert.Equal("All", palette._txtLabel!.Text);
        Assert.Equal(-1, LitButton(palette));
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
        // The cell's own flag and the list's selection are compared side by side after every
        // press, because the two must never disagree.
        Assert.Equal([cell], list.SelectedItems);
        // In the normal mode choosing a cell also puts its object under the pointer.
        Assert.True(root.IsDragging);

        host.Pointer.Tap(cell.RectNode);
        Assert.False(cell.Selected);
        Assert.Empty(list.SelectedItems);

        // In the line sub-editor the press hands the object to the line and lets go of the cell at once, so the next
        // press is not taken for a second press on a chosen cell.
        root.DestroyDraggedObjectAndClearSelection();
        root.EditMode = ZEVEditMode.EditLines;
        // Two presses are made because a cell left chosen by the first would show up as a mere
        // deselection at the second.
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
        // Something has to stand on the old map, or the empty list checked at the end would prove
        // nothing.
        EditorStage.Place("building_cottage");
        var tree = EditorStage.Root.LeftPanel!.scrControllerLeft!;
        var group = (KV_UI_ExpandListItem)tree.GetItem(0)!;
        // Picks a background of the same group other than the current one, so that the press is a
        // real change.
        var other = group.Children!.GetItems().First(child => child.Key != EditorStage.Spawner.SelectedBackgroundName);
        var palette = EditorStage.Root.RightPanel!;
        host.Pointer.Tap(palette._btnList[1].RectNode);
        // The palette is left on a pack with a search that finds nothing, so a reset that fails to
        // happen leaves the grid empty.
        palette._inpFindStroke!.Text = "no such key";

        host.Pointer.Tap(other.RectNode);

        // The palette starts over on all packs, and its field says so rather than keep a search the grid ignores.
        Assert.Equal(("", -1), (palette._inpFindStroke.Text, LitButton(palette)));

        Assert.Equal(other.Key, EditorStage.Spawner.SelectedBackgroundName);
        Assert.Empty(EditorStage.Spawner.SimpleSpawnedEntities);
        Assert.Equal("Map loaded: New Map", EditorStage.Root.BottomPanel!.InfoText);
        Assert.NotEmpty(Cells(EditorStage.Root.RightPanel!));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void EveryKeyReadsWholeInItsCellAtLeastAtTheCaptionFloor()
    {
        using var host = EditorStage.Open();
        var palette = EditorStage.Root.RightPanel!;
        foreach (var group in EditorStage.Spawner.ContentObjectsDataBase.ContentObjectPacks)
        {
            // The palette fills from the selected content set, so the set has to be switched
            // before its keys are searched for.
            EditorStage.Spawner.SelectedContentName = group.ContentName;
            foreach (string key in group.ContentObjectPacks.SelectMany(pack => pack.ContentDataList).Select(entry => entry.Key))
            {
                // The whole key is used as the search, which brings its cell to the page on show
                // however many keys the set has.
                palette.FillFullGrid(null, false, key);
                var caption = ((UI_GridItem)palette.ScrControllerRight!.GetItem(key)!).txtName!;
                Assert.False(caption.IsClipped, key);
                // Letters may shrink to fit a long key, but not below the floor.
                Assert.True(caption.FittedScale >= PaletteLayout.CaptionFloor, key);
                Assert.True(BreaksOnlyAtUnderscores(caption), key);
            }
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>A caption's lines, each starting back at the left, begin after an underscore, never inside a word.</summary>
    private static bool BreaksOnlyAtUnderscores(Label caption)
    {
        // A letter further left than the one before it starts a new line. With "person_" above
        // "man" the m follows an underscore and passes; a break between "per" and "son" would put
        // the s after an r and return false.
        var letters = caption.Letters;
        for (int i = 1; i < letters.Length; i++)
        {
            if (letters[i].BottomLeft.X < letters[i - 1].BottomLeft.X && letters[i - 1].Code != '_')
                return false;
        }

        return true;
    }

    /// <summary>The pack button in the chosen tone, -1 for All, failing if more than one is.</summary>
    private static int LitButton(UI_RightPanel palette)
    {
        // All goes in front of the packs, so taking 1 from the position gives -1 for All and 0 for
        // the first pack.
        var lit = new[] { palette._btnAll! }.Concat(palette._btnList).Select((button, i) => (Lit: IsLit(button), Index: i - 1))
            .Where(button => button.Lit).ToList();
        Assert.Single(lit);
        return lit[0].Index;

        // A button's tone is known by its sprite, and the image is looked up even when it is
        // inactive.
        static bool IsLit(Button button) => button.Node.Find<Image>(includeInactive: true)!.Sprite == Buttons.Of(UI_RightPanel.ChosenTone);
    }

    /// <summary>
    /// Gives the keys of the current page in the order shown, not those of the whole filtered list.
    /// </summary>
    private static List<string> Cells(UI_RightPanel palette) =>
        [.. palette.ScrControllerRight!.GetItems().Select(cell => cell.Key)];
}
