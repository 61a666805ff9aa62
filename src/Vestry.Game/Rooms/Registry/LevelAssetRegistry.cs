using Vestry.Engine.Assets;

namespace Vestry.Game.Rooms.Registry;

/// <summary>Loads the templates behind a level's object keys, and keeps them until they are unloaded.</summary>
public sealed class LevelAssetRegistry
{
    /// <summary>Of several with one object key, the first counts.</summary>
    public List<LevelAssetEntry> Entries = [];

    private readonly Dictionary<LevelAssetEntry, AssetHandle<Template<Component>>> _loadedAssets = [];

    public List<string>? GetAssetKeys(string objectKey) => EntryOf(objectKey) is { } entry ? [entry.AssetKey] : null;

    public Task<Template<Component>?> GetOrLoadAssetAsync(string objectKey) => GetOrLoadAssetWithProgressAsync(objectKey, null);

    /// <returns>Null when the key has no asset, or the load fails.</returns>
    public async Task<Template<Component>?> GetOrLoadAssetWithProgressAsync(string objectKey, Action<float>? onProgress)
    {
        if (EntryOf(objectKey) is not { AssetKey.Length: > 0 } entry)
            return null;
        if (_loadedAssets.TryGetValue(entry, out var handle))
            return handle.Result;

        handle = AssetStore.Load<Template<Component>>(entry.AssetKey);
        while (!handle.IsDone)
        {
            onProgress?.Invoke(handle.PercentComplete);
            await Frames.Next();
        }

        if (handle.Status == AssetLoadStatus.Succeeded)
            _loadedAssets[entry] = handle;
        else
            Log.Error($"Не удалось загрузить ассет по ключу: {entry.AssetKey}");
        onProgress?.Invoke(handle.PercentComplete);
        return handle.Result;
    }

    public void UnloadLevelAssets(IEnumerable<string> objectKeys)
    {
        foreach (string objectKey in objectKeys)
        {
            if (EntryOf(objectKey) is { } entry && _loadedAssets.Remove(entry, out var handle))
                handle.Release();
        }
    }

    private LevelAssetEntry? EntryOf(string objectKey) => Entries.Find(entry => entry.ObjectKey == objectKey);
}
