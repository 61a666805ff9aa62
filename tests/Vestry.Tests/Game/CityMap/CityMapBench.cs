using System.Globalization;
using Vestry.Art.City;
using Vestry.Art.Kit;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Play;

namespace Vestry.Tests.Game.CityMap;

/// <summary>
/// A city-map screen on a camera, with a map of plain objects and no background. A key that starts with "disc" is drawn
/// round, so the corners of its box are clear; any other is a square. Both are about a unit across.
/// </summary>
internal sealed class CityMapBench : IDisposable
{
    private CityMapBench(LevelMapData map)
    {
        SceneTree.Add(new Node("Camera", new Camera { Size = 8 }));
        foreach (string key in map.AllObjectKeys.Concat((map.Tasks ?? []).Select(task => task.Key)).Distinct())
            LevelMapInGameController.MapEntityCache[key] = Template(key);
        Parts = CityMapScreenLayout.Build();
        SceneTree.Add(Parts.Root);
        if (map.BackgroundKey != "")
        {
            LevelMapInGameController.BackgroundCache[map.BackgroundKey] =
                CityAssets.NewBackgroundCatalogue().GetContentByName(map.BackgroundKey)!;
            Parts.Spawner.BackgroundSpawner.SetMapParams(map);
            Parts.Spawner.BackgroundSpawner.SpawnBackground(false, map.BackgroundKey, map.Scale, map.FlipX, map.FlipY);
        }

        Parts.Spawner.SpawnMapData(map, cacheSectors: true);
        Placed = [.. Parts.Spawner.SimpleSpawnedEntities];
        Parts.Tasks.OnLevelDataInitialized(map);
        Parts.Tasks.AllTasksCompletedEvent += () => Wins++;
        Parts.Adapter.OnLevelDataInitialized(map);
        Host.Run(1);
    }

    public HeadlessHost Host { get; } = new();

    public Camera Camera => Camera.Main!;

    public CityMapParts Parts { get; }

    public int Wins { get; private set; }

    /// <summary>What the map holds, without the tasks' icons.</summary>
    public List<MapEntity> Placed { get; }

    /// <param name="objects">"key x y" each; the same key may come again.</param>
    public static CityMapBench With(string[] objects, params (string Key, int Count)[] tasks)
    {
        var placed = objects.Select(line => line.Split(' ')).Select(words =>
            new LevelMapObject(words[0], new(float.Parse(words[1], CultureInfo.InvariantCulture), float.Parse(words[2],
                CultureInfo.InvariantCulture), 0), Vector2.One, false, false, 1, 0));
        return new CityMapBench(new LevelMapData("test", "", [.. placed])
        {
            Tasks = [.. tasks.Select(task => new MapTask(task.Key, task.Count))],
        });
    }

    public static CityMapBench With(LevelMapData map) => new(map);

    public List<MapEntity> Entities(string key) => Placed.FindAll(entity => entity.Key == key);

    public MapEntity Entity(string key) => Entities(key)[0];

    public List<string?> BarKeys => Parts.Bar.Slots.ConvertAll(slot => slot.Entity?.Key);

    public void Tap(MapEntity entity) => TapAt(entity.GetVisualCenter());

    public void TapAt(Vector2 worldPoint) => Host.Pointer.Tap(Camera.WorldToScreen(worldPoint));

    /// <summary>Long enough for every flight, merge and slide to end.</summary>
    public void Settle() => Host.Run(3);

    public void Dispose() => Host.Dispose();

    private static Template<MapEntity> Template(string key)
    {
        var art = new CityObject(key, key.StartsWith("disc", StringComparison.Ordinal)
            ? s => s.Facing().Disc(0, 0.5, 0.5, Palette.Teal)
            : s => s.Facing().Rect(0, 0.5, 1, 1, Palette.Coral));
        return () => MapEntityLayout.Build(art, ContentObjectsType.Building);
    }
}

/// <summary>Points within a distance of each other.</summary>
internal sealed class Near(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector2 obj) => 0;
}
