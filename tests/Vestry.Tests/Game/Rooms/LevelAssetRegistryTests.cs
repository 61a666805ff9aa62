/*
 * Loads a batch of level assets through the manager and counts how often the store's factory runs.
 * That count tells a cached answer from a fresh load.
 */
using Vestry.Engine.Assets;
using Vestry.Game.Rooms.Registry;

namespace Vestry.Tests.Game.Rooms;

public sealed class LevelAssetRegistryTests
{
    [Fact]
    public void A_batch_reports_its_progress_skips_what_fails_and_is_cached_until_unloaded()
    {
        using var host = new HeadlessHost();
        int loads = 0;
        AssetStore.Add<Template<Camera>>("asset", () =>
        {
            loads++;
            return () => new Camera();
        });
        var manager = new LevelAssetsManager();
        // The first "tree" entry wins. "lost" is registered but its asset is missing, which logs
        // an error; "unknown" has no entry and logs none.
        manager.ContentRegistry.Entries = [new("tree", "asset"), new("tree", "shadowed"), new("lost", "missing")];
        manager.BackgroundRegistry.Entries = [new("sky", "asset")];
        List<float> progress = [];

        var loaded = host.Finish(manager.LoadLevelAssetsWithProgressAsync(["tree", "lost", "unknown"], ["sky"], progress.Add));

        Assert.Equal(["tree", "sky"], loaded.Keys);
        // Three content keys and one background make steps of a quarter, and failed keys advance
        // the progress too.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], progress.Distinct());
        Assert.Equal("Не удалось загрузить ассет по ключу: missing", host.Errors.Single().Message);

        host.Finish(manager.ContentRegistry.GetOrLoadAssetAsync("tree"));
        // "tree" and "sky" name the same asset yet load it once each; asking for "tree" again adds
        // nothing until it is unloaded.
        Assert.Equal(2, loads);
        manager.UnloadLevelAssets(["tree"], []);
        host.Finish(manager.ContentRegistry.GetOrLoadAssetAsync("tree"));
        Assert.Equal(3, loads);
    }
}
