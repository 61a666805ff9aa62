using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Tasks;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Rooms.Play;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Editor;

public sealed class MakerJourneyTests
{
    private const string Van = "vehicle_van";

    [Fact]
    public void A_map_built_by_pointer_and_keys_is_saved_won_in_its_play_test_and_opens_again_in_the_editor()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        App.LoadScene(EditorLayout.SceneName);
        game.Host.RunUntil(() => ManagerZEVCreator.Instance?.BottomPanel?.InfoText == "Map loaded: New Map", what: "the editor");
        var root = ManagerZEVCreator.Instance!;

        // One van as the palette puts it down, then two copies of it, each put down by a press elsewhere.
        var first = root.EntitySpawner!.SpawnCharacter(Van, "town", Vector3.Zero, Vector2.One, false, false, 500, 0, true, 0, false)!;
        foreach (var offset in new Vector2[] { new(90, 45), new(-90, 45) })
        {
            game.Host.Pointer.MoveTo(EditorBench.ScreenOf(first));
            game.Host.World.Input.Add(InputEvent.KeyChanged(Key.C, isDown: true));
            game.Host.Step();
            game.Host.World.Input.Add(InputEvent.KeyChanged(Key.C, isDown: false));
            game.Host.Pointer.Glide(EditorBench.ScreenOf(first) + offset);
            game.Host.Pointer.Press();
            game.Host.Pointer.Release();
        }

        Assert.Equal(3, root.EntitySpawner.SimpleSpawnedEntities.Count(entity => entity.Key == Van));
        root.EntitySpawner.Tasks.Add(new MapTask(Van, 3));
        Assert.True(root.Save("Journey"));

        SaveLoadManagerGame.LoadPath = SaveLoadManagerZEVCreator.GetSavePath("Journey");
        (SaveLoadManagerGame.LoadWidthResolution, SaveLoadManagerGame.LoadHeightResolution) = (1080, 1920);
        App.LoadScene("SceneDebug");
        game.AcceptConsentUntil(() => EntitySpawner.Instance?.SimpleSpawnedEntities.Count(IsPlayable) == 3);
        game.Host.Run(1);
        bool won = false;
        SceneTree.Find<TaskManager>()!.AllTasksCompletedEvent += () => won = true;
        foreach (var van in EntitySpawner.Instance!.SimpleSpawnedEntities.Where(IsPlayable).ToList())
        {
            game.Host.Pointer.Tap(Camera.WorldToScreen(van.GetVisualCenter()));
            game.Host.Run(0.6);
        }

        game.Host.RunUntil(() => won, what: "the win");

        game.Host.RunUntil(() => SceneTree.Find<WinDialog>() is { IsRunning: true }, what: "the win dialog");
        game.Robot.Tap("Editor");
        game.Host.RunUntil(() => ManagerZEVCreator.Instance?.BottomPanel?.InfoText.StartsWith("Map loaded") == true, what: "the editor again");
        var again = ManagerZEVCreator.Instance!;
        Assert.Equal("Map loaded: Journey", again.BottomPanel!.InfoText);
        Assert.Equal("Journey", again.TopPanel!.MapName);
        Assert.Equal(3, again.EntitySpawner!.SimpleSpawnedEntities.Count(entity => entity.Key == Van));
        Assert.Equal([(Van, 3)], again.EntitySpawner.Tasks.Select(task => (task.Key, task.Count)));
    }

    private static bool IsPlayable(MapEntity entity) => entity.Key == Van && !entity.HasOriginalMapTransform;
}
