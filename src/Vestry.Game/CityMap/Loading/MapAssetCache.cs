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
        var (text, error) = await LoadAsync<string>(key);
        Info.OperationType = LoadingOperationType.None;
        if (text is null)
        {
            Log.Error($"Не удалось загрузить {key} из хранилища ассетов: {error?.Message}");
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
            var (template, error) = await LoadAsync<Template<MapEntity>>(key);
            Info.OperationType = LoadingOperationType.None;
            token.ThrowIfCancellationRequested();
            Keep(key, template, error);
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

    /// <summary>
    /// Through the asset storage's retries, and afresh for every map, since the caches are emptied for each. A key of
    /// another kind is named once, by the caller, rather than by the retries as well.
    /// </summary>
    private static async Task<(T? Asset, Exception? Error)> LoadAsync<T>(string key) where T : class
    {
        if (!AssetStore.Has<T>(key))
            return (null, new InvalidKeyException(key, typeof(T)));
        var asset = AssetStorage.GetUnsharedAsset<T>(key);
        try
        {
            await asset.LoadAsync();
            return (asset.Asset, null);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            return (null, error);
        }
    }

    private void Keep(string key, Template<MapEntity>? template, Exception? error)
    {
        if (template is not null)
        {
            Templates[key] = template;
            return;
        }

        // One line for each key that is left out: a template that throws is a fault, a key of another kind a slip.
        switch (error)
        {
            case InvalidKeyException invalid:
                Log.Warning($"{Tag} Invalid key '{key}' skipped during cache loading: {invalid.Message}");
                break;
            case { } fault:
                Log.Error($"{Tag} Error loading key '{key}' into cache: {fault.Message}");
                break;
            default:
                Log.Warning($"{Tag} Failed to load asset for key: {key}");
                break;
        }
    }
}
