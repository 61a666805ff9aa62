/*
 * Checks how the editor scene starts and how control passes between it, the play-test and the
 * player's game. Two tests open the scene through EditorBench and read its status line, one swaps
 * scenes inside a running game, and one only parses launch arguments. The static
 * SaveLoadManagerGame carries the map path and the resolution across scene loads, so a test sets
 * them there before the load that reads them.
 */
using Vestry.Desktop;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Editor;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Editor;

public sealed class EditorSceneTests
{
    [Fact]
    public void The_editor_opens_on_a_new_map_and_fills_its_maps_folder_with_the_shipped_maps()
    {
        using var bench = new EditorBench();

        Assert.Equal("Map loaded: New Map", bench.Status);
        Assert.NotEmpty(bench.Root.BackgroundSpawner!.InstancedChunks);
        Assert.Contains("Town.json", Directory.GetFiles(bench.MapsFolder).Select(Path.GetFileName));
        Assert.Equal(EditorLayout.SceneName, SceneTree.Current.Definition.Name);
        Assert.Empty(bench.Host.Errors);
    }

    [Theory]
    [InlineData(true, "Map loaded: Handed")]
    [InlineData(false, "Map loaded: New Map")]
    public void Coming_back_from_a_play_test_opens_the_map_it_was_handed_or_a_new_one_if_that_is_gone(bool exists, string status)
    {
        using var folder = new TemporaryFolder();
        string handed = folder.PathOf("Handed.json");
        if (exists)
            MapFile.Write(handed, new LevelMapData { ContentKey = "town", BackgroundKey = "town_harbour" });

        // The path is handed over in the bench's callback, as part of opening the scene. When
        // exists is false nothing was written there, so the editor falls back to a new map, whose
        // name is empty.
        using var bench = new EditorBench(() => SaveLoadManagerGame.LoadPath = handed);

        Assert.Equal(status, bench.Status);
        Assert.Equal(exists ? "Handed" : "", bench.Root.TopPanel!.MapName);
    }

    [Fact]
    public void The_players_game_loaded_again_after_a_play_test_plays_on_the_players_screen()
    {
        using var game = GameRun.Start(new SavedPlayer());
        (SaveLoadManagerGame.LoadWidthResolution, SaveLoadManagerGame.LoadHeightResolution) = (1080, 1920);
        App.LoadScene(GameScenes.Debug.Name);
        game.Host.Step(2);
        Assert.True(SaveLoadManagerGame.IsEditorMode());

        // The play-test's resolution must not outlive it: this load has to put both fields back to
        // -1, which also turns IsEditorMode, true just above, to false.
        App.LoadScene(GameScenes.First.Name);
        game.Host.Step(2);

        Assert.Equal(GameScenes.First.Name, SceneTree.Current.Definition.Name);
        Assert.Equal((-1, -1), (SaveLoadManagerGame.LoadWidthResolution, SaveLoadManagerGame.LoadHeightResolution));
        Assert.False(SaveLoadManagerGame.IsEditorMode());
    }

    [Fact]
    public void The_editor_and_the_play_test_share_a_makers_profile_apart_from_the_players()
    {
        var player = LaunchOptions.Parse([])!;
        var editor = LaunchOptions.Parse(["editor"])!;
        var map = LaunchOptions.Parse(["map", "Town"])!;

        Assert.Equal(EditorLayout.SceneName, editor.StartScene);
        Assert.Equal(editor.DataFolder, map.DataFolder);
        Assert.NotEqual(player.DataFolder, editor.DataFolder);
        Assert.True(map.PlaysMap);
    }
}
