/*
 * Binds data to the editor's grid cells, validation rows, object rows, combo rows and colour
 * swatches, then taps and types into them in a HeadlessHost. Counters raised inside the data's
 * callbacks show when a row reports something, which separates a value filled in by binding from
 * one changed by hand. The tests that fill a list step the host before they read its rows.
 */
using Vestry.Art.Ui;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Editor.Widgets;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Editor;

public sealed class ListRowTests
{
    [Fact]
    public void AChosenCellLeavesTheSelectionWhenPressedAgainAndRunsNothing()
    {
        using var host = new HeadlessHost();
        var grid = new UI_GridItemController { itemPrefab = GridCell };
        host.Show(new RectNode("Grid", grid, new GridLayout()) { Size = new(400, 200) });
        int stamps = 0, adds = 0;
        // The action marks the cell as selected itself and counts its runs, so the test can tell a
        // press that stamps from one that only lets go.
        Action<UI_ScrollAbstractItem> stamp = cell => (cell.Selected, stamps) = (true, stamps + 1);
        grid.FillItmes([new UI_GridData("tree", "Tree", null, Glyphs.Tick, stamp, null), new UI_GridData("bare", "", null, null, stamp, null),
            new UI_GridData("Add", "Add", null, null, null, _ => adds++)], clickAction: _ => { });
        host.Step();
        var (tree, bare, add) = (grid.GetItems()[0], grid.GetItems()[1], grid.GetItems()[2]);

        host.Pointer.Tap(tree.RectNode);
        Assert.Equal((true, 1), (tree.Selected, stamps));
        Assert.Equal([tree], grid.SelectedItems);
        // The cell is already selected, so this press clears it and leaves the count at 1.
        host.Pointer.Tap(tree.RectNode);
        Assert.Equal((false, 1), (tree.Selected, stamps));
        Assert.Empty(grid.SelectedItems);

        // A cell without a picture keeps its image node but draws it fully transparent, while the
        // Add cell hides the picture's node altogether.
        Assert.Equal(0, ((UI_GridItem)bare).img!.Color.A);
        Assert.False(((UI_GridItem)add).img!.Node.IsActive);
        host.Pointer.Tap(add.Node.Children.Single(child => child.Name == "Add"));
        Assert.Equal(1, adds);
    }

    [Fact]
    public void AValidationRowThatMayNotChangeStaysReadOnlyAndNeverOffersItsRemoveButton()
    {
        using var host = new HeadlessHost();
        var list = new UI_StrokeItemController { itemPrefab = DetailItemsLayout.ValidationRow };
        host.Show(new RectNode("Rows", list, new StackLayout(Axis.Y)) { Size = new(400, 200) });
        int changes = 0;
        // The two flags are what sets the rows apart: false for the tree, which must stay as it
        // is, and true for the lamp, which may be edited and removed.
        list.FillItmes([new UI_ValidationData("tree", "Tree", 4, false, false, null, null, null, _ => changes++, null),
            new UI_ValidationData("lamp", "Lamp", 3, true, true, null, null, null, _ => changes++, null)]);
        host.Step();
        var (fixedRow, task) = ((UI_Validtem)list.GetItems()[0], (UI_Validtem)list.GetItems()[1]);

        // Filling the count field must not pass for an edit, so no change has been reported yet.
        Assert.Equal(("4", 0), (fixedRow.InpCount!.Text, changes));
        host.Pointer.Tap(fixedRow.RectNode);
        Assert.False(fixedRow.btnRemove!.Node.IsActive);
        host.Pointer.Tap(fixedRow.InpCount.RectNode);
        host.World.Input.Add(InputEvent.TextTyped("2"));
        host.Step();
        Assert.Equal(("4", 0), (fixedRow.InpCount.Text, changes));

        host.Pointer.Tap(task.RectNode);
        Assert.True(task.btnRemove!.Node.IsActive);
        host.Pointer.Tap(task.InpCount!.RectNode);
        host.World.Input.Add(InputEvent.TextTyped("6"));
        host.Step();
        // The typed 6 lands behind the 3 that was there, giving 36, and the one keystroke reports
        // one change.
        Assert.Equal(("36", 1), (task.InpCount.Text, changes));
    }

    [Fact]
    public void AnObjectRowShowsItsPlacementQuietlyAndReportsEachKeyInItsName()
    {
        using var host = new HeadlessHost();
        var list = new UI_StrokeItemController { itemPrefab = DetailItemsLayout.PrefabRow };
        host.Show(new RectNode("Rows", list, new StackLayout(Axis.Y)) { Size = new(420, 400) });
        int changes = 0;
        // Each number differs from the others, so a value shown in the wrong field would fail the
        // comparison below.
        var placed = new LevelMapObject("lamp", new Vector3(2, -1.25f, 0), new Vector2(1.5f, 1), flipX: true, flipY: false, order: 12, index: 7);
        list.FillItmes([new UI_PrefabData("lamp", "Lamp", 1, placed, true, null, null, null, _ => changes++, null, null)]);
        host.Step();
        var row = (UI_PrefabItem)list.GetItems()[0];

        string Shown(TextInput? field) => field!.Text;
        // Scale and position are written with two decimals, so 1.5 shows as 1.50, while order and
        // click index stay whole numbers.
        Assert.Equal(["lamp", "12", "7", "1.50", "-1.25"],
            [Shown(row._inpName), Shown(row._sortOrder), Shown(row._clickIndex), Shown(row._scaleX), Shown(row._vectorY)]);
        Assert.Equal((true, false, 0), (row._checkBoxFlipX!.GetState(), row._checkBoxFlipY!.GetState(), changes));

        host.Pointer.Tap(row._inpName!.RectNode);
        host.World.Input.Add(InputEvent.TextTyped("s"));
        host.Step();
        host.World.Input.Add(InputEvent.KeyChanged(Key.Backspace, isDown: true));
        host.Step();
        // One report for the typed letter and one for the Backspace, without waiting for the field
        // to lose focus.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void AComboRowRunsItsActionOnceOnBindingAndASwatchIsOpaque()
    {
        using var host = new HeadlessHost();
        int runs = 0;
        var combo = ComboboxLayout.Entry();
        var swatch = new KV_UI_ListColorItem();
        host.Show(new RectNode("Rows", combo.Node, new RectNode("Swatch", swatch, new Image().As(out var image), new Button().As(out var button))
        { Size = new(40, 40) }.At(Anchor.Bottom))
        { Size = new(400, 200) });
        swatch.img = image;
        swatch.btn = button;
        combo.SetData(new UI_TextData("a", "A", "a", null, _ => runs++), null, null);
        swatch.SetData(new UI_ListColorData("red", "Red", new Color(1, 0, 0, 0.5f), _ => runs += 10), null, null);
        // Data of another kind is ignored by the combo row: its key stays "a" after this call.
        combo.SetData(new UI_ListData("b", "B", null, null, null), null, null);
        host.Pointer.Tap(combo.RectNode);
        host.Pointer.Tap(swatch.RectNode);

        // The total of 11 is one run of the combo's action and one of the swatch's, which adds 10;
        // a further run of either would show. The colour came in with alpha 0.5 and is drawn with
        // 1.
        Assert.Equal((11, "a", 1f), (runs, combo.Key, image.Color.A));
        Assert.True(combo.Selected);
    }

    /// <summary>
    /// Builds the cell by hand in place of the real layout. The component must exist before its
    /// node, because the out arguments fill its fields while the children are made. The child's
    /// name "Add" is what the test searches for.
    /// </summary>
    private static UI_GridItem GridCell()
    {
        var cell = new UI_GridItem();
        new RectNode("Cell", cell, new Button().As(out cell.btn),
            new RectNode("Picture", new Image().As(out cell.img)) { Size = new(60, 60) },
            new RectNode("Add", new Image(Panels.Well), new Button().As(out cell.btnAdd)) { Size = new(40, 40) },
            ListItemLayout.Mark().As(out cell.imgSelected))
        { Size = new(80, 80) };
        return cell;
    }
}
