using Vestry.Engine.Assets;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core.Assets;

namespace Vestry.Game.CityMap.Loading;

/// <summary>
/// Loads a map's assets from the store and tells the loading view how it goes. What cannot be loaded is logged and left out.
/// Every asset is made here, so none is ever downloaded.
/// </summary>
internal sealed class MapAssetCache
{
    private const string Tag = "[LevelMapInGameController]";

    public Dictionary<string, Template<MapEntity>> Templates { get; set; } = [];

    public Dictionary<string, BackgroundChunksDataPack> Backgrounds { get; set; } = [];

    public ContentObjectMapperData? Mapper { get; set; }

    public AssetLoadingInfo Info { get; } = new();

    public async Task<ContentObjectMapperData?> LoadMapperAsync(string key)
    {
        (Info.CurrentAssetAddress, Info.DownloadProgress, Info.OperationType) = (key, 0, LoadingOperationType.LoadMapper);
        var load = AssetStore.Load<string>(key);
        await load.WhenDone;
        Info.OperationType = LoadingOperationType.None;
        if (load.Result is not { } text)
        {
            Log.Error($"Не удалось загрузить {key} из хранилища ассетов: {load.Error?.Message}");
            return null;
        }

        Mapper = RecordJson.Read<ContentObjectMapperData>(text);
        Info.DownloadProgress = 1;
        return Mapper;
    }

    public async Task LoadTemplatesAsync(List<string> keys, CancellationToken token)
    {
        foreach (string key in keys.Where(key => key != "" && !Templates.ContainsKey(key)))
        {
            Info.OperationType = LoadingOperationType.Cache;
            Info.BundleName = Locate(key)?.PrimaryKey ?? "";
            if (!Info.IsFoundLocally)
                continue;
            var load = AssetStore.Load<Template<MapEntity>>(key);
            await load.WhenDone;
            Info.OperationType = LoadingOperationType.None;
            token.ThrowIfCancellationRequested();
            Keep(key, load);
        }

        (Info.CurrentAssetAddress, Info.DownloadProgress) = ("MapEntityCache Complete", 1);
        (Info.OperationType, Info.BundleName) = (LoadingOperationType.None, "");
    }

    public async Task LoadBackgroundAsync(string key)
    {
        if (key == "" || Backgrounds.ContainsKey(key))
            return;
        Info.DownloadProgress = 0;
        if (Locate(key) is null)
            return;
        try
        {
            var pack = AssetStorage.Instance.GetAsset<BackgroundChunksDataPack>(key);
            await pack.LoadAsync();
            if (pack.Asset is { } loaded)
                Backgrounds[key] = loaded;
            else
                Log.Info($"Background asset loaded but is null for key: {key}");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Info($"Ошибка загрузки ассета фона по ключу {key}: {error.Message}");
        }
    }

    private AssetLocation? Locate(string key)
    {
        var location = AssetStore.Locate(key).FirstOrDefault();
        (Info.CurrentAssetAddress, Info.IsFoundLocally) = (key, location is not null);
        (Info.TotalDownloadSize, Info.DownloadedBytes) = (0, 0);
        if (location is null)
            Log.Error($"{Tag} Location not found for key: {key}");
        else
            Info.DownloadProgress = 1;
        return location;
    }

    private void Keep(string key, AssetHandle<Template<MapEntity>> load)
    {
        if (load.Result is { } template)
        {
            Templates[key] = template;
            return;
        }

        // One line for each key that is left out: a template that throws is a fault, a key of another kind a slip.
        switch (load.Error)
        {
            case InvalidKeyException invalid:
                Log.Warning($"{Tag} Invalid key '{key}' skipped during cache loading: {invalid.Message}");
                break;
            case { } error:
                Log.Error($"{Tag} Error loading key '{key}' into cache: {error.Message}");
                break;
            default:
                Log.Warning($"{Tag} Failed to load asset for key: {key}");
                break;
        }
    }
}
