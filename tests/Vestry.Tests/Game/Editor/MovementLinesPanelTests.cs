/*
 * Follows movement lines through the whole editor: the movement panel opens the line sub-editor,
 * which draws or changes a line, and Apply hands the result to the spawner while Close drops it.
 * The tests work by taps and typed text on an EditorStage, then compare the panel, the spawner's
 * Movements and the root's EditMode. Cars start to drive once the movement panel is closed, so
 * tests of driving hide it first. The last test is about layout: panels side by side must not
 * overlap, and names must be readable in their cells.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Thumbnails;

namespace Vestry.Tests.Game.Editor;

public sealed class MovementLinesPanelTests
{
    [Fact]
    public void A_line_drawn_and_applied_joins_the_level_and_its_car_drives_once_the_panel_closes()
    {
        using var stage = new EditorStage();
        var move = stage.Root.MovePanel!;
        stage.Show(move);
        // With no line chosen the name field holds a placeholder text and Edit is switched off,
        // since there is nothing to open.
        Assert.Equal(("No Selected Movement", false), (move._inpMovementName!.Text, move._btnEdit!.IsInteractable));

        // The add cell opens the sub-editor at once, with a name already filled in, so the line
        // can be applied without typing one.
        stage.TapAdd(move._scrGridController);
        Assert.Equal((ZEVEditMode.EditLines, "MapLine 0"), (stage.Root.EditMode, stage.SubEditor._inpPrefabName!.Text));
        foreach (var point in EditorStage.MapPoints)
            stage.Host.Pointer.Tap(point);
        // The object goes in with order 1030 and is expected on the applied line with order 30.
        stage.SubEditor.AddLineObject(new LevelMapObject(stage.KeyOf(ContentObjectsType.Transport), Vector3.Zero, Vector2.One,
            false, false, 1030, 0));
        stage.Tap(stage.SubEditor._btnApply!.Node);

        var line = Assert.Single(stage.Spawner.Movements);
        Assert.Equal(("MapLine 0", 3, 30), (line.Key, line.points.Count, line.Objects.Single().order));
        // The panel lists one row per point, keyed from 1, so the three taps give "1", "2" and
        // "3".
        Assert.Equal(["1", "2", "3"], move._scrController!.GetItems().Select(row => row.Key));
        // Applying returns to the mode from before the sub-editor and leaves the new line chosen,
        // which is why Edit is now available.
        Assert.Equal((ZEVEditMode.PlayCanvas, true), (stage.Root.EditMode, move._btnEdit.IsInteractable));
        // Making the line's thumbnail must leave no line renderer behind on the thumbnail layer;
        // inactive ones are searched too, as a hidden leftover would still pile up.
        Assert.DoesNotContain(SceneTree.FindAll<LineRenderer>(includeInactive: true),
            renderer => renderer.Node.Layer == RuntimeThumbnailGenerator.ThumbnailLayer);

        stage.Show(move, false);
        // Thirty frames give the car time to leave the first point, so its x can be compared with
        // the start.
        stage.Host.Step(30);
        var car = Assert.Single(Assert.Single(stage.Spawner.MoveSpanwedControllers).GetActiveMovingEntities());
        Assert.NotEqual(line.points[0].x, car.Node.Position.X);
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void Closing_an_edited_line_without_applying_leaves_its_objects_speeds_and_flag_as_they_were()
    {
        using var stage = new EditorStage();
        var move = stage.Root.MovePanel!;
        string car = stage.KeyOf(ContentObjectsType.Transport);
        // The line runs level from x 0 to 6 and goes straight into the spawner before the panel is
        // shown, so its cell is there to be tapped.
        var line = new MapMovement("Road") { points = [(0, 0, 0), (6, 0, 0)] };
        line.AddObject(new LevelMapObject(car, Vector3.Zero, Vector2.One, false, false, 30, 0));
        stage.Spawner.Movements.Add(line);
        stage.Show(move);
        stage.TapCell(move._scrGridController, "Road");

        stage.Tap(move._btnEdit!.Node);
        var editor = stage.SubEditor;
        Assert.False(editor._chbIsPingPong!.GetState());
        stage.TapCell(editor._strEntites, car);
        stage.Type(editor._inpSpeed, "3");
        stage.Tap(editor._chbIsPingPong.Node);
        // The sub-editor's own line takes the edits at once. That proves the typing and the tap
        // arrived, so the unchanged values after Close mean the edits were dropped, not that they
        // were never made.
        Assert.Equal((3f, true, true), (editor.SelectedLine!.Speeds[0], editor.SelectedLine.isPingPong, editor._chbIsPingPong.GetState()));
        // The car is removed as well before closing, so the list of objects is put to the test
        // along with the speeds and the flag.
        stage.Tap(editor._btnRemove!.Node);
        stage.Tap(editor._btnClose!.Node);

        Assert.Equal([car], line.Objects.Select(placed => placed.ObjectKey));
        // A speed of 1 and an offset of 0 are what AddObject gave the car, and closing must leave
        // both alone.
        Assert.Equal([1f], line.Speeds);
        Assert.Equal([0f], line.Offsets);
        Assert.False(line.isPingPong);

        stage.Tap(move._btnEdit.Node);
        stage.TapCell(editor._strEntites, car);
        stage.Type(editor._inpOffset, "0.5");
        // "NaN" parses as a float but is no usable speed, so the speed must stay at 1 while the
        // offset and the flag typed around it still go through.
        stage.Type(editor._inpSpeed, "NaN");
        stage.Tap(editor._chbIsPingPong.Node);
        stage.Tap(editor._btnApply!.Node);
        Assert.Equal([1f], line.Speeds);
        Assert.Equal([0.5f], line.Offsets);
        Assert.True(line.isPingPong);
        // Applying an edited line writes into the same MapMovement; a second entry or a replaced
        // object would break whatever still refers to the line.
        Assert.Same(line, Assert.Single(stage.Spawner.Movements));
    }

    [Fact]
    public void A_new_map_lets_go_of_the_chosen_line_so_Edit_cannot_bring_it_back()
    {
        using var stage = new EditorStage();
        var move = stage.Root.MovePanel!;
        stage.Spawner.Movements.Add(new MapMovement("Old") { points = [(0, 0, 0), (6, 0, 0)] });
        stage.Show(move);
        stage.TapCell(move._scrGridController, "Old");
        Assert.NotNull(move.SelectedMovement);

        stage.Root.ResetLevel();
        // The step gives the panel a frame to catch up with the reset before its cells and texts
        // are read.
        stage.Host.Step();

        Assert.Null(move.SelectedMovement);
        // The old line's cell is gone and the add cell remains, so the line can be reached neither
        // through the grid nor through Edit.
        Assert.Equal(["Add"], move._scrGridController!.GetItems().Select(cell => cell.Key));
        Assert.Equal(("No Selected Movement", false), (move._inpMovementName!.Text, move._btnEdit!.IsInteractable));
    }

    [Fact]
    public void Beside_the_camera_panel_the_line_editor_keeps_its_mode_and_an_applied_car_drives_once_the_panel_closes()
    {
        using var stage = new EditorStage();
        var move = stage.Root.MovePanel!;
        stage.Show(stage.Root.CameraPanel!);
        Assert.Equal(ZEVEditMode.CameraPanel, stage.Root.EditMode);
        stage.Show(move);
        // The movement panel has to end where the camera panel begins or further left, because
        // both stay open together.
        Assert.True(move.RectNode.Bounds.Max.X <= stage.Root.CameraPanel!.RectNode.Bounds.Min.X, "The two panels overlap");

        stage.TapAdd(move._scrGridController);
        Assert.Equal(ZEVEditMode.EditLines, stage.Root.EditMode);
        stage.Host.Pointer.Tap(EditorStage.MapPoints[0]);
        // A point was added, so the tap reached the line tool and was not taken by the camera
        // panel that is still open.
        Assert.Single(stage.SubEditor._movePointsCreator!.GetPoints());

        stage.Tap(stage.SubEditor._btnClose!.Node);
        // Closing goes back to the camera panel's mode, not to PlayCanvas: the sub-editor restores
        // the mode it was opened from.
        Assert.Equal(ZEVEditMode.CameraPanel, stage.Root.EditMode);
        Assert.Empty(stage.Spawner.Movements);

        stage.TapAdd(move._scrGridController);
        foreach (var point in EditorStage.MapPoints)
            stage.Host.Pointer.Tap(point);
        stage.SubEditor.AddLineObject(new LevelMapObject(stage.KeyOf(ContentObjectsType.Transport), Vector3.Zero, Vector2.One,
            false, false, 30, 0));
        stage.Tap(stage.SubEditor._btnApply!.Node);
        stage.Show(move, false);

        // Hiding the movement panel must not end the camera mode, and the car has to be driving in
        // spite of it.
        Assert.Equal(ZEVEditMode.CameraPanel, stage.Root.EditMode);
        Assert.Single(Assert.Single(stage.Spawner.MoveSpanwedControllers).GetActiveMovingEntities());
    }

    [Fact]
    public void Beside_the_lines_and_the_camera_panel_a_settings_form_covers_neither_and_every_cell_shows_its_whole_name()
    {
        using var stage = new EditorStage();
        var (move, top) = (stage.Root.MovePanel!, stage.Root.TopPanel!);
        stage.Show(move);
        stage.Show(stage.Root.CameraPanel!);
        // The two forms are shown one after the other and hidden again, so each is measured
        // against the tool panels and not against the other form.
        foreach (var form in new[] { top._gridPanel!, top._selectionPanel! })
        {
            form.IsActive = true;
            stage.Host.Step();
            var (lines, camera, settings) = (move.RectNode.Bounds, stage.Root.CameraPanel!.RectNode.Bounds, ((RectNode)form).Bounds);
            // From left to right the order is lines, camera, settings form, palette, and each
            // right edge may touch the next left edge but not pass it.
            Assert.True(lines.Max.X <= camera.Min.X && camera.Max.X <= settings.Min.X, $"{form.Name} overlaps a tool panel");
            Assert.True(settings.Max.X <= stage.Root.RightPanel!.RectNode.Bounds.Min.X, $"{form.Name} covers the palette");
            form.IsActive = false;
        }

        // The longest walker's key of the map's group, on a line the sub-editor names.
        var longest = stage.Spawner.ContentObjectsDataBase.GetContentGroupByName(stage.Spawner.SelectedContentName)!.ContentObjectPacks
            .SelectMany(pack => pack.ContentDataList).Where(entry => entry.ContentObjectsType == ContentObjectsType.Transport)
            .MaxBy(entry => entry.Key.Length)!.Key;
        stage.TapAdd(move._scrGridController);
        foreach (var point in EditorStage.MapPoints)
            stage.Host.Pointer.Tap(point);
        stage.SubEditor.AddLineObject(new LevelMapObject(longest, Vector3.Zero, Vector2.One, false, false, 30, 0));
        stage.Host.Step();
        // The longest key is the hardest to fit, so it stands in for the shorter ones; it is
        // checked here in the sub-editor and later in the panel's content grid.
        AssertWholeNames(stage.SubEditor._strEntites!.Node, longest);
        stage.Tap(stage.SubEditor._btnApply!.Node);
        string line = stage.Spawner.Movements.Single().Key!;
        // Choosing the line's cell fills the content grid with the line's objects, which the last
        // check needs.
        stage.TapCell(move._scrGridController, line);
        stage.Host.Step();

        AssertWholeNames(move._scrGridController!.Node, line);
        AssertWholeNames(move._scrGridContentController!.Node, longest);
    }

    private static void AssertWholeNames(Node grid, string name)
    {
        // Hidden and empty labels are left out, as they show nothing that could be cut off.
        var labels = grid.FindAll<Label>().Where(label => label.Node.IsActiveInHierarchy && label.Text != "").ToList();
        // The wanted name must be among the labels, otherwise the check below would also pass on
        // an empty grid.
        Assert.Contains(labels, label => label.Text == name);
        // A caption may shrink to fit, but not below the least scale; the 0.001 absorbs rounding
        // in the fitted value.
        Assert.All(labels, label =>
            Assert.True(!label.IsClipped && label.FittedScale >= Vestry.Game.Editor.Panes.ToolPanelParts.CellCaptionLeastScale - 0.001f,
                $"{label.Text} at {label.FittedScale:F2}"));
    }
}
