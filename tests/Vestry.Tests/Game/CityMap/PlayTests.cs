using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Playtest;

namespace Vestry.Tests.Game.CityMap;

/// <summary>The play-test of a small map for a player five levels on, once the map's camera has come.</summary>
internal static class PlayTests
{
    /// <summary>One van on the canal town's ground, with a task for three.</summary>
    public static LevelMapData OneVan() => new("town", "town_canal",
        [new LevelMapObject("vehicle_van", new(0, 0, 0), Vector2.One, false, false, 10, 0)])
    {
        Prefabs = [],
        Tasks = [new MapTask("vehicle_van", 3)],
    };

    public static GameRun Start(TemporaryFolder folder, LevelMapData map)
    {
        string path = folder.PathOf("meadow.json");
        MapFile.Write(path, map);
        var game = GameRun.Start(new GameRunOptions
        {
            StartScene = GameScenes.Debug.Name,
            Player = new SavedPlayer { LevelsWon = 5 },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        game.Host.RunUntil(() => CameraZoomAndPan.Instance is not null, what: "the map's camera");
        return game;
    }
}
