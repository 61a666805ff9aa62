using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Effects;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Tasks;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.CityMap.Play;

/// <summary>The city map's play: the map, the tap manager, the bar and the tasks, bound to each other.</summary>
public static class CityMapScreenLayout
{
    /// <summary>Of the HUD above the map: the level, the clock and the tasks.</summary>
    private const float TopHeight = 420;

    /// <summary>Of the HUD below the map: the bar and the boosters.</summary>
    private const float BottomHeight = 420;

    /// <summary>Lies in a scene with a main camera. The returned parts are those that others bind to.</summary>
    /// <param name="hud">A canvas that follows the camera, below order 2 of the UI layer; without one it makes its own.</param>
    /// <param name="camera">The screen's own; without one, the main camera at creation.</param>
    public static CityMapParts Build(RectNode? hud = null, Camera? camera = null)
    {
        var spawner = new EntitySpawner();
        var background = new BackgroundSpawner();
        spawner._backgroundSpawner = background;
        var clicks = new MapEntityClickManager { _mainCamera = camera, IsCameraZooming = CameraZoomAndPan.IsZooming };
        var tasks = new TaskManager();
        var map = new Node("Map", spawner, new Node("Background", background));
        var puff = new PuffEffect { puffPrefab = PuffLayout.Build, parentTransform = map };
        var returns = new ItemReturnHelper();
        var adapter = new CameraAdapter { _backgroundSpawner = background, _mainCamera = camera };
        hud ??= CityMapHudLayout.HudCanvas();
        hud.With(
            new RectNode("Top").Dock(Anchor.Top).Tall(TopHeight).As(out adapter._uiTopPanel),
            Kit.Layer("Centre").Fill(new Insets(0, 0, 0, BottomHeight)).As(out adapter._centerPanel),
            CityMapHudLayout.Tasks(spawner, out var tasksPanel),
            CityMapHudLayout.Bar(out var bar, out var merge, out var notify),
            CityMapHudLayout.ReturnButton(() => returns.ReturnAllItemsAnimated(0)),
            CityMapHudLayout.EditorButton(out adapter._btnGoToEditor));
        tasks._levelTasksPanel = tasksPanel;
        adapter._uiCanvas = hud;

        returns._collectedItemsPanel = bar;
        clicks.OnEntityClicked += bar.OnEntityClicked;
        clicks.OnClickedNoObject += puff.SpawnPuffAt;
        bar.OnItemCollected += tasks.OnItemCollected;
        bar.OnItemCollected += notify.OnItemCollected;
        bar.OnEntityReturned += tasks.OnItemReturned;
        bar.OnEntityReturned += notify.OnItemКReturned;

        var root = new Node("City map",
            map,
            new Node("Taps", clicks, new SwipeDetector(), puff, returns),
            new Node("Camera fit", adapter),
            new Node("Tasks", tasks));
        if (hud.Parent is null)
            root.Add(hud);
        return new CityMapParts(root, spawner, clicks, bar, merge, notify, tasks, tasksPanel, adapter);
    }
}

/// <summary>What a city-map screen is made of.</summary>
public sealed record CityMapParts(
    Node Root, EntitySpawner Spawner, MapEntityClickManager Clicks, CollectedItemsPanel Bar, MergeManager Merge,
    NotifyPanelController Notify, TaskManager Tasks, LevelTasksPanel TasksPanel, CameraAdapter Adapter);
