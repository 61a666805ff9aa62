/*
 * Loads a built-in resource, within the call in StartLoading or awaited in LoadAsync. Both pass
 * the result to Finish, which takes null as failure, sets the status and raises the matching
 * event.
 */
using Vestry.Engine.Assets;

namespace Vestry.Game.Core.Assets;

/// <summary>An asset built into the application: it needs no retries and is never unloaded.</summary>
public sealed class EmbeddedAsset<TAsset>(string path) : LoadableAsset<TAsset> where TAsset : class
{
    public override float LoadProgress => Asset is null ? 0 : 1;

    public override void StartLoading() => Finish(EmbeddedResources.Load<TAsset>(path));

    public override async Task LoadAsync()
    {
        if (Asset is not null)
            return;

        Status = LoadableAssetStatus.Loading;
        Finish(await EmbeddedResources.LoadAsync<TAsset>(path));
        // Finish has already raised OnError by now; the exception tells the awaiting caller as
        // well.
        if (Asset is null)
            throw new InvalidOperationException($"Failed to load asset of type {typeof(TAsset).Name} at path {path}");
    }

    public override void Unload() { }

    private void Finish(TAsset? asset)
    {
        Asset = asset;
        Status = asset is null ? LoadableAssetStatus.Failed : LoadableAssetStatus.Loaded;
        if (IsLoaded)
            RaiseComplete();
        else
            RaiseError();
    }
}
