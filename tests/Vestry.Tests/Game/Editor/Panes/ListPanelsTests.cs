/*
 * Tests the two list panels opened from the top panel: tasks, where counts are typed, and
 * validation, where counts are read from the map. Both show UI_Validtem rows, which the Rows
 * helpers flatten into key, shown count and whether the mark has the right colour. The tests place
 * objects or fill the spawner's lists, open a panel, step once so that it exists in the scene, and
 * then read it. Changes to the map or the tasks are expected to reach an open panel without
 * reopening it.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Tests.Game.Editor.Panes;

public sealed class ListPanelsTests
{
    private const string House = "building_cottage";
    private const string Walker = "person_man";

    [Fact]
    public void TaskRowsOfferEveryUsedKeyAndTypedCountsMakeOneTaskPerKey()
    {
        using var host = EditorStage.Open();
        // The tasks panel has never been shown: refreshes before its list exists are skipped.
        EditorStage.Place(Walker, 3);
        // The cottage has a task but stands nowhere on the map, while the walker stands there
        // without a task; both must get a row.
        EditorStage.Spawner.Tasks.Add(new(House, 6));
        EditorStage.Root.TopPanel!.OnClickTasks(null!);
        host.Step();
        var panel = host.World.Scene.Root.Find<UI_TasksPanel>()!;

        Assert.Equal([(House, "6", true), (Walker, "0", false)], Rows(panel));
        Assert.Equal("6", panel._txtAllCount!.Text);

        Count(panel, Walker).Text = "3";
        // Typing twice for one key must change its task, not add a second one, so a single walker
        // task with 12 is expected.
        Count(panel, Walker).Text = "12";
        // A typed 0 shows in the row and marks it wrong, but the cottage's task keeps its 6. The
        // total therefore stays at 6 + 12 = 18.
        Count(panel, House).Text = "0";
        Assert.Equal([(House, 6), (Walker, 12)], EditorStage.Spawner.Tasks.Select(task => (task.Key, task.Count)));
        Assert.Equal("18", panel._txtAllCount!.Text);
        Assert.Equal([(House, "0", false), (Walker, "12", true)], Rows(panel));

        // The remove button's own press refills the list, and with it the row that holds the button.
        var walker = (UI_Validtem)panel._scrController!.GetItem(Walker)!;
        host.Pointer.Tap(walker.RectNode);
        host.Pointer.Tap(walker.btnRemove!.RectNode);
        // The row may be gone as a component or with its node; either way the old reference must
        // not be used again, so later lines fetch the row anew.
        Assert.True(walker.IsDestroyed || walker.Node.IsDestroyed);
        Assert.Equal([(House, 6)], EditorStage.Spawner.Tasks.Select(task => (task.Key, task.Count)));
        // The refill reads the tasks again, so the cottage's row returns from the typed 0 to 6.
        // The walker's row stays with 0, because walkers are still on the map.
        Assert.Equal([(House, "6", true), (Walker, "0", false)], Rows(panel));

        host.Pointer.Tap(panel._scrController!.GetItem(Walker)!.RectNode);
        // Pressing a row highlights that key's objects on the map, here the three walkers placed
        // at the start.
        Assert.Equal(3, EditorStage.Root.HighlightedEntities.Count);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ValidationCountsEachKeyRightOnlyInThreesListsTheMapsFaultsAndFollowsTheMapWhileShown()
    {
        using var host = EditorStage.Open();
        EditorStage.Place(House, 3);
        EditorStage.Place(Walker, 2);
        EditorStage.Root.TopPanel!.OnClickValidation(null!);
        host.Step();
        var panel = host.World.Scene.Root.Find<UI_ValidaionPanel>()!;

        // Three cottages can be matched and are right; two walkers leave a remainder and are
        // wrong.
        Assert.Equal([(House, "3", true), (Walker, "2", false)], Rows(panel._scrController!));
        Assert.Equal("5", panel._txtAllCount!.Text);
        Assert.True(Count(panel._scrController!, House).IsReadOnly);
        // Beside the counts, the rules by which the map is won, each with its place.
        Assert.Equal(["\"person_man\" can be collected 2 times, which is no multiple of 3.", "Tasks: the map has no task."],
            panel._txtFaults!.Text.Split('\n'));
        Assert.Equal("Faults: 2", panel._txtFaultCount!.Text);

        // The third walker is placed while the panel is open, which must correct the row and drop
        // the walker's fault from the list.
        EditorStage.Place(Walker);
        Assert.Equal([(House, "3", true), (Walker, "3", true)], Rows(panel._scrController!));
        Assert.Equal(["Tasks: the map has no task."], panel.Faults.Select(fault => fault.ToString()));

        host.Pointer.Tap(panel._scrController!.GetItem(House)!.RectNode);
        Assert.Equal([House, House, House], EditorStage.Root.HighlightedEntities.Select(entity => entity.Key));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void LinesAndCombinedObjectsCountTowardsTheirPartsAndATaskOfAnUnknownKeyStillCountsInTheTotal()
    {
        using var host = EditorStage.Open();
        var spawner = EditorStage.Spawner;
        // Makes a plain part at a given x, so that the cases below differ in key and place alone.
        LevelMapObject Part(string key, float x) => new(key, new Vector3(x, 0, 0), Vector2.One, false, false, 0, 0);
        var line = new MapMovement("Road");
        line.AddObject(Part(House, 0));
        spawner.Movements.Add(line);
        var placed = new MapPrefabData("Hut") { Objects = [Part(House, -1), Part(House, 1)] };
        spawner.Prefabs.Add(placed);
        spawner.PrefabSpawnedEntities.Add(MapEntityFactory.CreatePrefabEntityFromMapPrefab(
            true, placed, Vector2.One, spawner.ContentObjectsDataBase, spawner.SelectedContentName));
        // Never put on the map: its parts still want tasks, but are not on the map to be counted.
        spawner.Prefabs.Add(new MapPrefabData("Crowd") { Objects = [Part(Walker, 0)] });
        spawner.Tasks.Add(new("tree_9", 4));

        EditorStage.Root.TopPanel!.OnClickValidation(null!);
        host.Step();
        var validation = host.World.Scene.Root.Find<UI_ValidaionPanel>()!;
        // One cottage on the line and two in the placed hut make 3, which is right. The walker of
        // the unplaced prefab gets no row.
        Assert.Equal([(House, "3", true)], Rows(validation._scrController!));
        // Parts of lines and combined objects raise their key's row but not this total, which is
        // expected at 0.
        Assert.Equal("0", validation._txtAllCount!.Text);

        EditorStage.Root.TopPanel.OnClickTasks(null!);
        host.Step();
        var tasks = host.World.Scene.Root.Find<UI_TasksPanel>()!;
        // Here the unplaced prefab's walker does get a row, since its key may be given a task. The
        // key "tree_9" gets none, yet its 4 makes up the whole total.
        Assert.Equal([(House, "0", false), (Walker, "0", false)], Rows(tasks));
        Assert.Equal("4", tasks._txtAllCount!.Text);
        Assert.Empty(host.Errors);
    }

    private static List<(string, string, bool)> Rows(UI_TasksPanel panel) => Rows(panel._scrController!);

    /// <summary>
    /// The third value is true when the row's mark has the right colour, so a test sees the verdict
    /// as the user does.
    /// </summary>
    private static List<(string, string, bool)> Rows(UI_ScrollItemController list) =>
        [.. list.GetItems().Cast<UI_Validtem>().Select(row => (row.Key, row.InpCount!.Text, row.imgCorrect!.Color == DetailItemsLayout.Right))];

    private static TextInput Count(UI_TasksPanel panel, string key) => Count(panel._scrController!, key);

    private static TextInput Count(UI_ScrollItemController list, string key) => ((UI_Validtem)list.GetItem(key)!).InpCount!;
}
