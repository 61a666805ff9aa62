using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Loading;

namespace Vestry.Game.CityMap;

// Starting a level. The caches are shared by all maps and outlast the scene, so one level loads at a time.
public partial class LevelMapInGameController
{
    public const string MapperFileName = "ContentObjectMapperData.txt";

    public static Dictionary<string, Template<MapEntity>> MapEntityCache
    {
        get => Assets.Templates;
        set => Assets.Templates = value;
    }

    public static Dictionary<string, BackgroundChunksDataPack> BackgroundCache
    {
        get => Assets.Backgrounds;
        set => Assets.Backgrounds = value;
    }

    public static ContentObjectMapperData? ContentMapperCache { get => Assets.Mapper; set => Assets.Mapper = value; }

    public static AssetLoadingInfo CurrentLoadingInfo => Assets.Info;

    /// <summary>A load that fails leaves it at loading.</summary>
    public MapLoadStatus Status { get; private set; }

    private static MapAssetCache Assets => PerRun.Of<MapAssetCache>();

    public static Template<MapEntity>? GetMapEntity(string key) => MapEntityCache.GetValueOrDefault(key);

    /// <returns>Null, after an error in the log, when it cannot be loaded.</returns>
    public static async Task<ContentObjectMapperData?> LoadContentMapperDataAsync(bool forceReload = false) =>
        ContentMapperCache is { } mapper && !forceReload ? mapper : await Assets.LoadMapperAsync(MapperFileName);

    /// <summary>Is cancelled if the map is destroyed meanwhile, and fails if the background cannot be had.</summary>
    /// <param name="path">Of the record's file; not read.</param>
    /// <param name="boosters">How many pick-ups of each key to place.</param>
    public virtual async Task LoadLevel(LevelMapData data, string path, Dictionary<string, int> boosters)
    {
        Status = MapLoadStatus.Loading;
        MapEntityCache.Clear();
        BackgroundCache.Clear();
        ReplacePlaceholders(data, boosters);
        await FillMapEntityCache(data);
        await FillBackgroundCache(data);
        DestroyToken.ThrowIfCancellationRequested();

        (SelectedContentName, SelectedBackgroundName) = (data.ContentKey, data.BackgroundKey);
        _backgroundSpawner.SetMapParams(data);
        _backgroundSpawner.SpawnBackground(false, data.BackgroundKey, data.Scale, data.FlipX, data.FlipY);
        SpawnMapData(data, cacheSectors: true);
        Status = MapLoadStatus.Loaded;
    }

    public Task FillMapEntityCache(LevelMapData data) =>
        Assets.LoadTemplatesAsync([.. data.AllObjectKeys, .. ContentMapperCache?.boosterKeys ?? []], DestroyToken);

    public virtual Task FillBackgroundCache(LevelMapData data) => Assets.LoadBackgroundAsync(data.BackgroundKey);

    /// <summary>Adds the pick-ups to the record's objects, each on a spawn point of its own, chosen by chance.</summary>
    public virtual void ReplacePlaceholders(LevelMapData data, Dictionary<string, int>? boosters)
    {
        List<SerializableVector2> free = [.. data.SpecialObjectSpawnPoints];
        foreach (string key in boosters?.SelectMany(kind => Enumerable.Repeat(kind.Key, Math.Max(0, kind.Value))) ?? [])
        {
            if (free.Count == 0)
            {
                Log.Error("Too low count of rest points for spawn boosters");
                return;
            }

            var point = Dice.Pick(free);
            free.Remove(point);
            data.Objects.Add(new LevelMapObject(key, new Vector3(point.x, point.y, 0), Vector2.One, false, false, 0, 0));
        }
    }
}
