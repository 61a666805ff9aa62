/*
 * Holds what a load has produced and tells listeners about it. Derived classes set Status and
 * Asset before they call RaiseComplete or RaiseError, because the events pass only this object and
 * listeners read the outcome from it.
 */
namespace Vestry.Game.Core.Assets;

/// <summary>The state and the events that keyed and embedded assets have in common.</summary>
public abstract class LoadableAsset<TAsset> : ILoadableAsset<TAsset> where TAsset : class
{
    public event Action<ILoadableAsset<TAsset>>? OnComplete;

    public event Action<ILoadableAsset<TAsset>>? OnCompleteOnce;

    public event Action<ILoadableAsset<TAsset>>? OnError;

    public LoadableAssetStatus Status { get; protected set; }

    public TAsset? Asset { get; protected set; }

    public Exception? LoadError { get; protected set; }

    public bool IsLoaded => Status == LoadableAssetStatus.Loaded;

    public bool IsFailed => Status == LoadableAssetStatus.Failed;

    public abstract float LoadProgress { get; }

    public abstract void StartLoading();

    public abstract Task LoadAsync();

    public abstract void Unload();

    public void WhenLoaded(Action<ILoadableAsset<TAsset>> callback)
    {
        if (IsLoaded)
            callback(this);
        else
            OnCompleteOnce += callback;
    }

    protected void RaiseComplete()
    {
        OnComplete?.Invoke(this);
        var once = OnCompleteOnce;
        // Emptied before the call, so a callback that subscribes again is kept for the next load.
        OnCompleteOnce = null;
        once?.Invoke(this);
    }

    protected void RaiseError() => OnError?.Invoke(this);
}
