using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Playtest;

namespace Vestry.Tests.Game.CityMap;

public sealed class PlayTestTests
{
    [Fact]
    public void The_play_test_opens_the_next_level_on_its_map_where_a_tap_collects_and_starts_the_clock()
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTests.Start(folder, PlayTests.OneVan());
        game.Host.Run(0.5);
        var van = EntitySpawner.Instance!.SimpleSpawnedEntities.Find(entity => entity.Key == "vehicle_van" && !entity.HasOriginalMapTransform)!;
        game.Host.Pointer.Tap(Camera.WorldToScreen(van.GetVisualCenter()));

        Assert.Equal(["vehicle_van"], SceneTree.Find<CollectedItemsPanel>()!.GetAllItemsInBuffer().ConvertAll(entity => entity.Key));
        game.Host.Run(1.5);
        Assert.True(SceneTree.Find<LevelInfoPanel>()!.IsTimerRunning);
    }

    [Fact]
    public void A_map_that_fails_to_load_still_offers_the_way_back_to_the_editor()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("broken.json");
        SafeFile.Write(path, """{"Objects":[null]}""");
        using var game = GameRun.Start(new GameRunOptions
        {
            StartScene = GameScenes.Debug.Name,
            Player = new SavedPlayer { LevelsWon = 5 },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        game.Host.RunUntil(() => game.Host.Messages.Any(message => message.StartsWith("Failed to load the map",
            StringComparison.Ordinal)), what: "the failed load");
        Assert.All(game.Host.Errors, error => Assert.StartsWith("Failed to load the map", error.Message,
            StringComparison.Ordinal));

        game.Robot.Tap("Editor");
        game.Host.Step(2);

        Assert.Equal(CameraAdapter.EditorSceneName, SceneTree.Current.Name);
    }
}
