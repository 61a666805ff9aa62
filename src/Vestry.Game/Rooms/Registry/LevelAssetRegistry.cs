using Vestry.Engine.Assets;
using Vestry.Game.Core.Assets;

namespace Vestry.Game.Rooms.Registry;

/// <summary>
/// Loads the templates behind a level's object keys, and keeps them until they are unloaded. Each entry loads and lets go
/// of its own, through the asset storage's retries, even where two entries name one asset.
/// </summary>
public sealed class LevelAssetRegistry
{
    /// <summary>Of several with one object key, the first counts.</summary>
    public List<LevelAssetEntry> Entries = [];

    private readonly Dictionary<LevelAssetEntry, ILoadableAsset<Template<Component>>> _loadedAssets = [];

    public List<string>? GetAssetKeys(string objectKey) => EntryOf(objectKey) is { } entry ? [entry.AssetKey] : null;

    public Task<Template<Component>?> GetOrLoadAssetAsync(string objectKey) => GetOrLoadAssetWithProgressAsync(objectKey, null);

    /// <returns>Null when the key has no asset, or the load fails.</returns>
    public async Task<Template<Component>?> GetOrLoadAssetWithProgressAsync(string objectKey, Action<float>? onProgress)
    {
        if (EntryOf(objectKey) is not { AssetKey.Length: > 0 } entry)
            return null;
        if (_loadedAssets.TryGetValue(entry, out var cached))
            return cached.Asset;

        var asset = AssetStorage.GetUnsharedAsset<Template<Component>>(entry.AssetKey);

        // A key that the store lacks is named once, below, rather than by the retries as well.
        var load = AssetStore.Has<Template<Component>>(entry.AssetKey)
            ? asset.LoadAsync()
            : Task.FromException(new InvalidKeyException(entry.AssetKey, typeof(Template<Component>)));
        while (!load.IsCompleted)
        {
            onProgress?.Invoke(asset.LoadProgress);
            await Frames.Next();
        }

        try
        {
            await load;
            _loadedAssets[entry] = asset;
            onProgress?.Invoke(1);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"Не удалось загрузить ассет по ключу: {entry.AssetKey}");
            onProgress?.Invoke(0);
        }

        return asset.Asset;
    }

    public void UnloadLevelAssets(IEnumerable<string> objectKeys)
    {
        foreach (string objectKey in objectKeys)
        {
            if (EntryOf(objectKey) is { } entry && _loadedAssets.Remove(entry, out var asset))
                asset.Unload();
        }
    }

    private LevelAssetEntry? EntryOf(string objectKey) => Entries.Find(entry => entry.ObjectKey == objectKey);
}
