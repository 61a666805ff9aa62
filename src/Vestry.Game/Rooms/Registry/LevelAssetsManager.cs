/*
 * Fetches a level's templates one key after another, objects before backgrounds, each group
 * through its own registry, which keeps them until the same keys are unloaded.
 */
namespace Vestry.Game.Rooms.Registry;

/// <summary>Loads a level's objects and its backgrounds as one batch.</summary>
public sealed class LevelAssetsManager
{
    public LevelAssetRegistry ContentRegistry = new();
    public LevelAssetRegistry BackgroundRegistry = new();

    /// <returns>By object key, every template that loaded.</returns>
    public async Task<Dictionary<string, Template<Component>>> LoadLevelAssetsWithProgressAsync(
        IEnumerable<string> contentKeys, IEnumerable<string> backgroundKeys, Action<float>? onProgress)
    {
        List<(LevelAssetRegistry Registry, string Key)> wanted =
            [.. contentKeys.Select(key => (ContentRegistry, key)), .. backgroundKeys.Select(key => (BackgroundRegistry, key))];
        Dictionary<string, Template<Component>> loaded = [];
        foreach (var (done, (registry, key)) in wanted.Index())
        {
            // A background replaces an object of the same key in the result.
            if (await registry.GetOrLoadAssetWithProgressAsync(key, Report) is { } template)
                loaded[key] = template;
            // A key that yields no template still counts as done, so the total reaches 1.
            Report(1);

            // With four keys, the third half loaded gives (2 + 0.5) / 4 = 0.625.
            void Report(float share) => onProgress?.Invoke((done + share) / wanted.Count);
        }

        return loaded;
    }

    public void UnloadLevelAssets(IEnumerable<string> contentKeys, IEnumerable<string> backgroundKeys)
    {
        ContentRegistry.UnloadLevelAssets(contentKeys);
        BackgroundRegistry.UnloadLevelAssets(backgroundKeys);
    }
}
