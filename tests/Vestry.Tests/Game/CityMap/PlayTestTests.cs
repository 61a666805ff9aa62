/*
 * Runs the play-test from its debug scene, once with a sound map and once with a damaged file. In
 * the first case a tap must put the van into the tray and later start the clock. In the second the
 * player sees a dialog and leaves either for the main screen or for the editor. Both ways depend
 * on the load path being set while the game is prepared, before the scene reads it.
 */
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.Home;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Ui.Dialogs;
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

        // Read straight after the tap with no frame run in between, so the van must be in the tray
        // by the time the tap returns. The clock gets 1.5 seconds more.
        Assert.Equal(["vehicle_van"], SceneTree.Find<CollectedItemsPanel>()!.GetAllItemsInBuffer().ConvertAll(entity => entity.Key));
        game.Host.Run(1.5);
        Assert.True(SceneTree.Find<LevelInfoPanel>()!.IsTimerRunning);
    }

    /// <summary>
    /// As a room level's: the player is told, and led home; the maker may go back to the editor at once. A play-test puts no
    /// life at stake, so the life given back is seen by the room's damaged level, which takes the same way home.
    /// </summary>
    [Theory]
    [InlineData("home")]
    [InlineData("editor")]
    public void A_map_whose_file_is_damaged_says_so_and_leads_home_or_to_the_editor(string way)
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("broken.json");
        SafeFile.Write(path, """{"Objects":[null]}""");
        // Started directly, because the shared helper would write a sound map and then wait for
        // the map's camera.
        using var game = GameRun.Start(new GameRunOptions
        {
            StartScene = GameScenes.Debug.Name,
            Player = new SavedPlayer { LevelsWon = 5 },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });

        var message = game.Robot.Find<SimpleDialog>();
        Assert.Contains("damaged", message._descriptionText.Text, StringComparison.Ordinal);
        Assert.Contains(game.Host.Errors, error => error.Message.Contains("broken.json: Objects[0] is missing.", StringComparison.Ordinal));
        // Nothing but the load failure may be logged, which shows that the rest of the screen
        // copes without a map.
        Assert.All(game.Host.Errors, error => Assert.StartsWith("Failed to load the map", error.Message, StringComparison.Ordinal));
        if (way == "home")
        {
            game.Robot.Tap(message._okButton);
            // The way home is awaited by its result, the main screen, while the editor must be the
            // current scene after two frames.
            game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
        }
        else
        {
            game.Robot.Tap("Editor");
            game.Host.Step(2);
            Assert.Equal(CameraAdapter.EditorSceneName, SceneTree.Current.Name);
        }
    }
}
