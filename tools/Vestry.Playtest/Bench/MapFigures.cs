using Vestry.Desktop.Window;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Loading;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;

namespace Vestry.Playtest.Bench;

/// <summary>
/// A city map of the first map's kinds, crowded into its opening view, played in the play-test: against the bare loop,
/// and against itself at four times as many objects, whole frames with their presenting.
/// </summary>
internal static class MapFigures
{
    private const int Objects = 2000;
    private const int Walkers = 50;
    private const int GrowthFactor = 4;

    /// <summary>
    /// The frame row is the median of this many comparisons in turns, of some ten seconds each: the same code read by one
    /// alone moved by 0.05 to 0.08 with what else the machine did.
    /// </summary>
    private const int Stretches = 3;

    private const double FrameRatioBudget = 1.5;
    private const double GrowthRatioBudget = 4.5;

    public static Figure[] Measure(GlWindow window, string folder)
    {
        var town = MapFile.Read(Path.Combine(ContentFolder.Shipped.Root, "maps", "Town.json"));
        var view = OpeningView(window, folder, town);
        using var few = PlayTest(window, Crowded(town, view, Objects, seed: 1), folder);
        var quads = few.TakeCensus();
        using var picture = BareLoop.Tile();
        using var bare = new BareLoop(window, picture);
        // The drawing calls only gather the frame's work, which the window's GL goes through once it is handed over, while
        // the next frame steps: so the rest of a game frame is the GL's, as all of a bare one is.
        var stretches = new List<(double Bare, double Game, double Engine)>();
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            var engine = new List<double>();
            var (bareFrames, gameFrames) = FrameSamples.Compare(() => bare.RunFrame(quads), () =>
            {
                few.Game.Host.Step();
                engine.Add(few.LastEngineMilliseconds);
            });
            stretches.Add((bareFrames.MedianMilliseconds, gameFrames.MedianMilliseconds, RoomFigures.Median(engine)));
        }

        // Both maps stand at once and take turns, so that neither is timed on a quieter machine or a warmer cache.
        using var many = PlayTest(window, Crowded(town, view, Objects * GrowthFactor, seed: 2), folder);
        var (atFew, atMany) = FrameSamples.Compare(() => few.Game.Host.Step(), () => many.Game.Host.Step());
        return
        [
            new("map_frame_quads", quads.Length),
            new("map_frame_bare_ms", RoomFigures.Median([.. stretches.Select(each => each.Bare)])),
            new("map_frame_ms", RoomFigures.Median([.. stretches.Select(each => each.Game)])),
            new("map_frame_engine_ms", RoomFigures.Median([.. stretches.Select(each => each.Engine)])),
            new("map_frame_ratio", RoomFigures.Median([.. stretches.Select(each => each.Game / each.Bare)]), FrameRatioBudget),
            new($"map_{Objects}_ms", atFew.MedianMilliseconds),
            new($"map_{Objects * GrowthFactor}_ms", atMany.MedianMilliseconds),
            new("map_growth_ratio", atMany.MedianMilliseconds / atFew.MedianMilliseconds, GrowthRatioBudget),
        ];
    }

    private static WatchedGame PlayTest(GlWindow window, LevelMapData map, string folder)
    {
        string path = Path.Combine(folder, $"bench-{map.Objects.Count}.json");
        MapFile.Write(path, map);
        var watched = new WatchedGame(window, new GameRunOptions
        {
            StartScene = GameScenes.Debug.Name,
            Player = new SavedPlayer { LevelsWon = 5 },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        watched.Game.Open();
        // The spawner stands before its assets have loaded; until then the map is its background alone.
        watched.Game.Host.RunUntil(
            () => CameraZoomAndPan.Instance is not null && EntitySpawner.Instance?.Status == MapLoadStatus.Loaded,
            limitSeconds: 120, what: "the map's objects");

        // The camera settles a few frames after the map stands.
        watched.Robot.Wait(2);
        return watched;
    }

    /// <summary>The world's rectangle that the play-test's camera opens on.</summary>
    private static Rect OpeningView(GlWindow window, string folder, LevelMapData town)
    {
        using var watched = PlayTest(window, town, folder);
        return new Rect(Camera.ScreenToWorld(Vector2.Zero), Camera.ScreenToWorld(Screen.Size));
    }

    /// <summary>
    /// The first map's background, tasks and spawn points, with its plain objects and walkers dealt out afresh over the
    /// middle of the view, so that all of them are seen at once.
    /// </summary>
    private static LevelMapData Crowded(LevelMapData town, Rect view, int objects, int seed)
    {
        var chance = new Random(seed);
        var area = new Rect(view.Center - view.Size * 0.4f, view.Center + view.Size * 0.4f);
        string[] kinds = [.. town.Objects.Select(placed => placed.ObjectKey).Distinct().Order(StringComparer.Ordinal)];
        string[] walkers = [.. (town.Movements ?? []).SelectMany(line => line.Objects).Select(placed => placed.ObjectKey)
            .Distinct().Order(StringComparer.Ordinal)];
        var map = new LevelMapData(town.ContentKey, town.BackgroundKey, [])
        {
            Scale = town.Scale,
            Version = town.Version,
            CameraPosX = town.CameraPosX,
            CameraPosY = town.CameraPosY,
            CameraZoom = town.CameraZoom,
            SpecialObjectSpawnPoints = town.SpecialObjectSpawnPoints,
            Prefabs = [],
            PrefabsData = [],
            Movements = [],
        };
        map.SetBackgroundOffset(town.GetBackgroundOffset());
        for (int i = 0; i < objects; i++)
        {
            var place = PlaceIn(area, chance);
            map.Objects.Add(new LevelMapObject(kinds[i % kinds.Length], new(place, 0), Vector2.One, false, false, OrderOf(place, area), 0));
        }

        for (int i = 0; i < Walkers && walkers.Length > 0; i++)
        {
            var (from, to) = (PlaceIn(area, chance), PlaceIn(area, chance));
            var line = new MapMovement($"bench_{i}") { points = [(from.X, from.Y, 0), (to.X, to.Y, 0)] };
            line.AddObject(new LevelMapObject(walkers[i % walkers.Length], new(from, 0), Vector2.One, false, false, OrderOf(from, area), 0));
            line.Offsets[^1] = i;
            map.Movements.Add(line);
        }

        map.Tasks = [new MapTask(kinds[0], 3)];
        return map;
    }

    private static Vector2 PlaceIn(Rect area, Random chance) =>
        area.Min + area.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    /// <summary>Nearer the bottom stands in front, within the orders that a map may use.</summary>
    private static int OrderOf(Vector2 place, Rect area) => 1 + (int)(998 * (area.Max.Y - place.Y) / area.Size.Y);
}
