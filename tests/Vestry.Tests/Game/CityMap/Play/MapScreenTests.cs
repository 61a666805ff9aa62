using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Compass;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core.Localization;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Playtest;

namespace Vestry.Tests.Game.CityMap.Play;

public sealed class MapScreenTests
{
    [Fact]
    public void The_map_has_its_compass_freeze_and_bonus_time_below_the_bar_and_a_time_out_speaks_of_its_tasks()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("meadow.json");
        MapFile.Write(path, new LevelMapData("town", "town_canal",
            [new LevelMapObject("vehicle_van", new(0, 0, 0), Vector2.One, false, false, 10, 0)])
        {
            Prefabs = [],
            Tasks = [new MapTask("vehicle_van", 3)],
        });
        using var game = GameRun.Start(new GameRunOptions
        {
            StartScene = "SceneDebug",
            Player = new SavedPlayer { LevelsWon = 5 },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        game.Host.RunUntil(() => CameraZoomAndPan.Instance is not null, what: "the map's camera");
        game.Host.Run(1.5);

        // The side effects were laid out for the screen's own width, so its scaling finds all four and keeps them as they are.
        Assert.Contains("[SideParticlesScaler] Найден: Side Particles B", game.Host.Messages);
        Assert.Contains("[SideParticlesScaler] Коэффициент масштабирования X: 1.00", game.Host.Messages);
        Assert.Equal(Vector2.One, game.Robot.Find("Side Particles T").LocalScale);

        foreach (string button in (string[])["BoosterFreeze", "BoosterBonusTime"])
            Assert.True(game.Robot.Find(button).IsActiveInHierarchy, button);
        game.Robot.Tap("BoosterCompass");
        var arrow = SceneTree.Find<CompassArrow>()!;
        Assert.True(arrow.arrow!.IsActiveInHierarchy);
        Assert.Equal(EntitySpawner.Instance!.GetItemsOnMapByKey("vehicle_van")[0].Node, arrow.entityMap);

        SceneTree.Find<EndGameManager>()!.OnTimeOut();
        game.Host.Run(1);
        var dialog = SceneTree.Find<LoseDialog>()!;
        Assert.Equal(Loc.Str("city_lose_time_message"), dialog._messageText.Text);
    }

    [Fact]
    public void A_timer_picked_up_on_the_map_merges_alone_and_adds_ten_seconds()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("meadow.json");
        MapFile.Write(path, new LevelMapData("town", "town_canal",
            [new LevelMapObject("vehicle_van", new(0, 0, 0), Vector2.One, false, false, 10, 0)])
        {
            Prefabs = [],
            Tasks = [new MapTask("vehicle_van", 3)],
            SpecialObjectSpawnPoints = [new(2, 1)],
        });
        using var game = GameRun.Start(new GameRunOptions
        {
            StartScene = "SceneDebug",
            Player = new SavedPlayer { LevelsWon = 5 },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        game.Host.RunUntil(() => CameraZoomAndPan.Instance is not null, what: "the map's camera");
        game.Host.Run(1.5);
        var clock = SceneTree.Find<LevelInfoPanel>()!;
        int limit = clock.LevelTimeLimit;
        var timer = EntitySpawner.Instance!.SimpleSpawnedEntities.OfType<BoosterEntity>().Single(pickUp => pickUp.BoosterType == BoosterType.BonusTime);

        game.Host.Pointer.Tap(Camera.WorldToScreen(timer.GetVisualCenter()));
        game.Host.Run(4);

        Assert.Equal((limit + 10, false), (clock.LevelTimeLimit, timer.Node.IsActive));
        Assert.True(SceneTree.Find<CollectedItemsPanel>()!.IsBufferEmpty());
    }
}
