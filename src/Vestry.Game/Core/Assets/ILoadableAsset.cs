namespace Vestry.Game.Core.Assets;

public interface ILoadableAsset
{
    LoadableAssetStatus Status { get; }

    Exception? LoadError { get; }

    bool IsLoaded { get; }

    bool IsFailed { get; }

    /// <summary>From 0 to 1.</summary>
    float LoadProgress { get; }

    void StartLoading();

    /// <summary>Fails with the load's error, and is cancelled if the asset is unloaded first.</summary>
    Task LoadAsync();

    void Unload();
}

public interface ILoadableAsset<TAsset> : ILoadableAsset where TAsset : class
{
    event Action<ILoadableAsset<TAsset>>? OnComplete;

    /// <summary>Raised after the next successful load only.</summary>
    event Action<ILoadableAsset<TAsset>>? OnCompleteOnce;

    event Action<ILoadableAsset<TAsset>>? OnError;

    TAsset? Asset { get; }

    /// <summary>Calls back now if the asset is loaded, or else after the next successful load. Starts none.</summary>
    void WhenLoaded(Action<ILoadableAsset<TAsset>> callback);
}
