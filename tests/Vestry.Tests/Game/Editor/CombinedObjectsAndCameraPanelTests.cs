/*
 * Drives the editor's panels for combined objects, moving lines and the camera through an
 * EditorStage, by taps, typed text and drags, and checks what the spawner and the background then
 * hold. A panel is shown before its controls are tapped. Adding a combined object or a line opens
 * the shared SubEditor, and its Apply button hands over what was put there. The last test saves
 * such work, resets the level and loads the file again.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor;

namespace Vestry.Tests.Game.Editor;

public sealed class CombinedObjectsAndCameraPanelTests
{
    [Fact]
    public void Applied_parts_are_kept_about_their_centre_and_a_rename_takes_the_placed_copies_along()
    {
        using var stage = new EditorStage();
        var prefabs = stage.Root.PrefabsPanel!;
        string house = stage.KeyOf(ContentObjectsType.Building);
        stage.Show(prefabs);
        Assert.Equal(("No Selected Prefab", false), (prefabs._inpPrefabName!.Text, prefabs._btnEdit!.IsInteractable));

        stage.TapAdd(prefabs._scrGridController);
        Assert.Equal((ZEVEditMode.EditPrefabs, "MapPrefab 0"), (stage.Root.EditMode, stage.SubEditor._inpPrefabName!.Text));
        // The centre is the mean of the three places, x (0 + 2 + 4) / 3 = 2 and y (0 + 0 + 3) / 3
        // = 1, so the parts are kept at (-2, -1), (0, -1) and (2, 2). The sorting orders stay as
        // given.
        foreach (var (at, order) in ((Vector3, int)[])[(new(0, 0, 0), 31), (new(2, 0, 0), 5), (new(4, 3, 0), 40)])
            stage.Spawner.SpawnCharacter(house, stage.Spawner.SelectedContentName, at, Vector2.One, false, false, order, 0, true, 1000, false);
        stage.Tap(stage.SubEditor._btnApply!.Node);

        var hut = Assert.Single(stage.Spawner.Prefabs);
        Assert.Equal([new(-2, -1, 0), new(0, -1, 0), new(2, 2, 0)], hut.Objects.Select(part => Rounded(part.Position)));
        Assert.Equal([31, 5, 40], hut.Objects.Select(part => part.order));
        Assert.Equal(3, prefabs._scrController!.GetItemsCount());
        Assert.Null(stage.Root.DraggedObject);

        // A tap on the cell puts a new copy on the pointer, and the tap on the map sets it down,
        // so two rounds leave two copies.
        foreach (var at in EditorStage.MapPoints[..2])
        {
            stage.TapCell(prefabs._scrGridController, "MapPrefab 0");
            Assert.IsType<PrefabEntity>(stage.Root.DraggedObject);
            stage.Host.Pointer.Tap(at);
        }
        Assert.Equal(2, stage.Spawner.PrefabSpawnedEntities.Count);

        // The placed copies carry their definition's Key, so the rename has to reach them too;
        // their three children must still be there afterwards.
        stage.Tap(prefabs._btnEdit.Node);
        stage.Type(stage.SubEditor._inpPrefabName, "Hut");
        stage.Tap(stage.SubEditor._btnApply.Node);
        Assert.Equal(["Hut", "Hut"], stage.Spawner.PrefabSpawnedEntities.Select(copy => copy.Key));
        Assert.All(stage.Spawner.PrefabSpawnedEntities, copy => Assert.Equal(3, copy.childrens.Count));

        // Names are kept distinct: a second definition typed as Hut becomes Hut 2, and typing Hut
        // again in a further edit changes neither name.
        stage.TapAdd(prefabs._scrGridController);
        stage.Type(stage.SubEditor._inpPrefabName, "Hut");
        stage.Tap(stage.SubEditor._btnApply.Node);
        stage.Tap(prefabs._btnEdit.Node);
        stage.Type(stage.SubEditor._inpPrefabName, "Hut");
        stage.Tap(stage.SubEditor._btnApply.Node);
        Assert.Equal(["Hut", "Hut 2"], stage.Spawner.Prefabs.Select(definition => definition.Key));
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void A_new_map_lets_go_of_the_chosen_combined_object()
    {
        using var stage = new EditorStage();
        var prefabs = stage.Root.PrefabsPanel!;
        stage.Show(prefabs);
        stage.TapAdd(prefabs._scrGridController);
        // Applying with no parts placed is enough to leave a definition selected.
        stage.Tap(stage.SubEditor._btnApply!.Node);
        Assert.NotNull(prefabs.SelectedPrefab);

        stage.Root.ResetLevel();

        // The reset must drop the selection together with the grid's cells, or Edit would stay
        // usable for a definition that is gone.
        Assert.Null(prefabs.SelectedPrefab);
        Assert.Equal(["Add"], prefabs._scrGridController!.GetItems().Select(cell => cell.Key));
        Assert.False(prefabs._btnEdit!.IsInteractable);
    }

    [Fact]
    public void Fields_move_the_gizmos_and_dragging_a_gizmo_rewrites_the_fields()
    {
        using var stage = new EditorStage();
        var camera = stage.Root.CameraPanel!;
        stage.Show(camera);
        var bounds = stage.Root.BackgroundSpawner!.CalculateTotalBounds();
        var safeArea = camera.SafeAreaHandlesSpawner!;

        // Every change rewrites all four fields with two decimals, so a number goes in whole, as if pasted.
        camera._inpOffsetXMin!.Text = "2";
        camera._inpOffsetYMax!.Text = "3";
        // Positive offsets pull the lines inwards: 2 moves the left line right from Min.X, and 3
        // moves the top line down from Max.Y.
        Assert.Equal(bounds.Min.X + 2, safeArea.leftLine!.Node.Position.X, 0.001f);
        Assert.Equal(bounds.Max.Y - 3, safeArea.topLine!.Node.Position.Y, 0.001f);
        Assert.Equal(["2.00", "0.00", "0.00", "3.00"],
            new[] { camera._inpOffsetXMin, camera._inpOffsetXMax, camera._inpOffsetYMin, camera._inpOffsetYMax }.Select(field => field!.Text));

        stage.Tap(camera._btnResetCamera!.Node);
        Assert.Equal(("0.00", "0.00", "5"), (camera._inpCameraPosX!.Text, camera._inpCameraPosY!.Text, camera._inpCameraZoom!.Text));
        // The reset put the camera start at the world's origin, so the drag begins on its gizmo;
        // going right and up must raise both coordinates.
        var from = Camera.WorldToScreen(Vector2.Zero);
        stage.Host.Pointer.Drag(from, from + new Vector2(120, 60));
        var moved = stage.Root.BackgroundSpawner.CameraPos;
        Assert.True(moved.X > 0 && moved.Y > 0, $"The camera start stayed at {moved}");
        Assert.Equal(FieldText(moved.X), camera._inpCameraPosX.Text);

        stage.Tap(camera._btnResetBounds!.Node);
        Assert.Equal(bounds.Min.X, safeArea.leftLine.Node.Position.X, 0.001f);
        Assert.Equal(default, stage.Root.BackgroundSpawner.OffsetRect);

        // Hiding the panel also gives the edit mode back and takes the gizmos away.
        stage.Show(camera, false);
        Assert.Equal(ZEVEditMode.PlayCanvas, stage.Root.EditMode);
        Assert.False(safeArea.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_line_a_combined_object_and_the_camera_start_made_in_the_panels_come_back_from_their_file()
    {
        using var stage = new EditorStage();
        var (prefabs, move, camera) = (stage.Root.PrefabsPanel!, stage.Root.MovePanel!, stage.Root.CameraPanel!);
        stage.Show(prefabs);
        stage.TapAdd(prefabs._scrGridController);
        stage.Spawner.SpawnCharacter(stage.KeyOf(ContentObjectsType.Building), stage.Spawner.SelectedContentName, Vector3.Zero,
            Vector2.One, false, false, 30, 0, true, 1000, false);
        stage.Tap(stage.SubEditor._btnApply!.Node);
        stage.TapCell(prefabs._scrGridController, "MapPrefab 0");
        stage.Host.Pointer.Tap(EditorStage.MapPoints[0]);
        stage.Show(prefabs, false);

        stage.Show(move);
        stage.TapAdd(move._scrGridController);
        foreach (var point in EditorStage.MapPoints)
            stage.Host.Pointer.Tap(point);
        stage.SubEditor.AddLineObject(new LevelMapObject(stage.KeyOf(ContentObjectsType.Transport), Vector3.Zero, Vector2.One,
            false, false, 1030, 0));
        stage.Tap(stage.SubEditor._btnApply!.Node);
        stage.Show(move, false);

        stage.Show(camera);
        stage.Tap(camera._btnResetCamera!.Node);
        stage.Show(camera, false);
        // Copied before the reset, so that the comparison below does not depend on the live
        // movement.
        var points = stage.Spawner.Movements.Single().points.ToList();
        Assert.True(stage.Root.Save("Panels"));

        stage.Root.ResetLevel();
        Assert.Empty(stage.Spawner.Movements);
        Assert.NotNull(stage.Root.SaveLoadManager!.LoadFromJson(Vestry.Game.Editor.Maps.SaveLoadManagerZEVCreator.GetSavePath("Panels")));
        stage.Host.Step();

        Assert.Equal(points, stage.Spawner.Movements.Single().points);
        Assert.Equal("MapPrefab 0", Assert.Single(stage.Spawner.PrefabSpawnedEntities).Key);
        Assert.Single(Assert.Single(stage.Spawner.MoveSpanwedControllers).GetActiveMovingEntities());
        Assert.Equal((Vector2.Zero, 5), (stage.Root.BackgroundSpawner!.CameraPos, stage.Root.BackgroundSpawner.CameraZoom));
        Assert.Empty(stage.Host.Errors);
    }

    /// <summary>
    /// Centring is float arithmetic, so exact comparison needs the rounding.
    /// </summary>
    private static Vector3 Rounded(Vector3 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3), MathF.Round(point.Z, 3));

    /// <summary>
    /// Matches the position fields' two decimals, with a point in any culture.
    /// </summary>
    private static string FieldText(float value) => value.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
}
