using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Tasks;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Widgets;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Editor;

/// <summary>A maker's whole round, by pointer and keys only: build a map, save it, win its play-test, come back to it.</summary>
public sealed class MakerJourneyTests
{
    private const string Van = "vehicle_van";
    private const string Car = "vehicle_car_red";
    private const string Cottage = "building_cottage";

    /// <summary>Open map, clear of the panels, the palette, the sub-editor's controls and the status line.</summary>
    private static readonly Vector2[] Vans = [new(800, 300), new(1000, 300), new(1200, 300)];
    private static readonly Vector2[] Road = [new(850, 800), new(1050, 800), new(1250, 900)];
    private static readonly Vector2 Hut = new(1000, 550);

    [Fact]
    public void A_map_built_through_the_panels_is_saved_won_in_its_play_test_and_opens_again_in_the_editor()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        App.LoadScene(EditorLayout.SceneName);
        game.Host.RunUntil(() => ManagerZEVCreator.Instance?.BottomPanel?.InfoText == "Map loaded: New Map", what: "the editor");
        var maker = new Maker(game.Host);
        var root = ManagerZEVCreator.Instance!;
        var spawner = root.EntitySpawner!;
        var top = root.TopPanel!;

        // Three vans stamped from one palette cell; a right press lets go of the fourth.
        maker.Type(root.RightPanel!._inpFindStroke, Van);
        maker.TapCell(root.RightPanel.ScrControllerRight, Van);
        foreach (var point in Vans)
            maker.TapAt(point);
        maker.RightPress();
        Assert.Null(root.DraggedObject);
        Assert.Equal(3, spawner.SimpleSpawnedEntities.Count(entity => entity.Key == Van));

        // A combined object of two cottages, applied in the sub-editor and put down once on the map.
        var prefabs = root.PrefabsPanel!;
        maker.OpenPanel(top, "Prefabs");
        maker.TapAdd(prefabs._scrGridController);
        Assert.Equal(ZEVEditMode.EditPrefabs, root.EditMode);
        maker.Type(root.RightPanel._inpFindStroke, Cottage);
        foreach (var point in new[] { Hut, Hut + new Vector2(120, 0) })
        {
            // Here a cell gives one object a press, not a stamp.
            maker.TapCell(root.RightPanel.ScrControllerRight, Cottage);
            maker.TapAt(point);
        }
        maker.Type(root.EditModeZEV!._inpPrefabName, "Hut");
        maker.Tap(root.EditModeZEV._btnApply!.Node);
        Assert.Equal(2, Assert.Single(spawner.Prefabs, definition => definition.Key == "Hut").Objects.Count);
        maker.TapCell(prefabs._scrGridController, "Hut");
        maker.TapAt(Hut);
        Assert.Equal("Hut", Assert.Single(spawner.PrefabSpawnedEntities).Key);

        // A road of three points with a car on it.
        var move = root.MovePanel!;
        maker.OpenPanel(top, "Move");
        maker.TapAdd(move._scrGridController);
        Assert.Equal(ZEVEditMode.EditLines, root.EditMode);
        foreach (var point in Road)
            maker.TapAt(point);
        maker.Type(root.RightPanel._inpFindStroke, Car);
        maker.TapCell(root.RightPanel.ScrControllerRight, Car);
        maker.Type(root.EditModeZEV._inpPrefabName, "Road");
        maker.Tap(root.EditModeZEV._btnApply.Node);
        var road = Assert.Single(spawner.Movements);
        Assert.Equal(("Road", 3, Car), (road.Key, road.points.Count, road.Objects.Single().ObjectKey));

        // Three vans to collect.
        var tasks = maker.OpenPanel<UI_TasksPanel>(top, "Tasks");
        maker.Type(((UI_Validtem)tasks._scrController!.GetItem(Van)!).InpCount, "3");
        Assert.Equal("3", tasks._txtAllCount!.Text);

        // The camera's start, moved by its frame.
        var camera = root.CameraPanel!;
        maker.OpenPanel(top, "Camera");
        maker.Tap(camera._btnResetCamera!.Node);
        var from = Camera.WorldToScreen(Vector2.Zero);
        game.Host.Pointer.Drag(from, from + new Vector2(60, 30));
        var start = root.BackgroundSpawner!.CameraPos;
        Assert.True(start.X > 0 && start.Y > 0, $"The camera start stayed at {start}");
        maker.Tap(camera._btnClose!.Node);
        Assert.Equal(ZEVEditMode.PlayCanvas, root.EditMode);

        maker.Type(top._inptName, "Journey");
        maker.Menu(top, top._btnFile, "Save");
        Assert.Equal("Map saved: Journey", root.BottomPanel!.InfoText);
        maker.Tap(top._btnInGame!.Node);

        // The play-test: the vans are tapped until the tasks are done, then its Editor button leads back.
        game.AcceptConsentUntil(() => EntitySpawner.Instance?.SimpleSpawnedEntities.Count(IsPlayableVan) == 3);
        game.Host.Run(1);
        bool won = false;
        SceneTree.Find<TaskManager>()!.AllTasksCompletedEvent += () => won = true;
        foreach (var van in EntitySpawner.Instance!.SimpleSpawnedEntities.Where(IsPlayableVan).ToList())
        {
            game.Host.Pointer.Tap(Camera.WorldToScreen(van.GetVisualCenter()));
            game.Host.Run(0.6);
        }

        game.Host.RunUntil(() => won, what: "the win");
        game.Host.RunUntil(() => SceneTree.Find<WinDialog>() is { IsRunning: true }, what: "the win dialog");
        game.Robot.Tap("Editor");
        game.Host.RunUntil(() => ManagerZEVCreator.Instance?.BottomPanel?.InfoText.StartsWith("Map loaded",
            StringComparison.Ordinal) == true, what: "the editor again");

        var again = ManagerZEVCreator.Instance!;
        Assert.Equal("Map loaded: Journey", again.BottomPanel!.InfoText);
        Assert.Equal("Journey", again.TopPanel!.MapName);
        Assert.Equal(3, again.EntitySpawner!.SimpleSpawnedEntities.Count(entity => entity.Key == Van));
        Assert.Equal([(Van, 3)], again.EntitySpawner.Tasks.Select(task => (task.Key, task.Count)));
        Assert.Equal("Hut", Assert.Single(again.EntitySpawner.PrefabSpawnedEntities).Key);
        Assert.Equal(road.points, Assert.Single(again.EntitySpawner.Movements).points);
        Assert.Equal(start, again.BackgroundSpawner!.CameraPos);
        Assert.Empty(game.Host.Errors);
    }

    private static bool IsPlayableVan(MapEntity entity) => entity.Key == Van && !entity.HasOriginalMapTransform;

    /// <summary>What a maker's hand does: presses on what is shown, and typing into the field that has the focus.</summary>
    private sealed class Maker(HeadlessHost host)
    {
        public void Tap(Node? target)
        {
            Assert.NotNull(target);
            Assert.True(target.IsActiveInHierarchy, $"{target} is not shown");
            host.Pointer.Tap(target);
        }

        /// <summary>On the map: the pointer glides there first, as a hand would, so hover and drag follow it.</summary>
        public void TapAt(Vector2 point)
        {
            host.Pointer.Glide(point);
            host.Pointer.Tap(point);
        }

        public void RightPress()
        {
            host.Pointer.Press(MouseButton.Right);
            host.Pointer.Release(MouseButton.Right);
        }

        public void TapCell(UI_ItemController? grid, string key)
        {
            Assert.NotNull(grid);
            Tap(Assert.IsType<UI_GridItem>(grid.GetItem(key)).btn?.Node);
        }

        public void TapAdd(UI_ItemController? grid)
        {
            Assert.NotNull(grid);
            Tap(Assert.IsType<UI_GridItem>(grid.GetItem("Add")).btnAdd?.Node);
        }

        /// <summary>Opens a menu of the top bar and presses its row.</summary>
        public void Menu(UI_TopPanel top, Button? menu, string row)
        {
            Tap(menu?.Node);
            Tap(top._dropDownList!.items.Single(item => item.txtName!.Text == row).Node);
            host.Step();
        }

        public void OpenPanel(UI_TopPanel top, string name) => Menu(top, top._btnPanels, name);

        public T OpenPanel<T>(UI_TopPanel top, string name) where T : Component
        {
            OpenPanel(top, name);
            return host.World.Scene.Root.Find<T>()!;
        }

        /// <summary>Taps the field, takes its text away from its end and types the new one.</summary>
        public void Type(TextInput? field, string text)
        {
            Tap(field?.Node);
            Assert.True(field!.HasFocus, $"{field.Node} took no focus");
            Press(Key.End);
            for (int left = field.Text.Length; left > 0; left--)
                Press(Key.Backspace);
            host.World.Input.Add(InputEvent.TextTyped(text));
            host.Step();
            Assert.Equal(text, field.Text);
            Press(Key.Enter);
        }

        private void Press(Key key)
        {
            host.World.Input.Add(InputEvent.KeyChanged(key, isDown: true));
            host.Step();
            host.World.Input.Add(InputEvent.KeyChanged(key, isDown: false));
            host.Step();
        }
    }
}
