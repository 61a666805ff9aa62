using Vestry.Engine.Assets;
using Vestry.Game.Core.Logging;

namespace Vestry.Game.Core.Assets;

/// <summary>An asset of the keyed store. All who ask while it loads share that one load and its retries.</summary>
public sealed class AddressableAsset<TAsset>(string path) : LoadableAsset<TAsset> where TAsset : class
{
    private static readonly VornLogger Logger = new("AddressableAsset", LogLevel.Warning);

    private AsyncOperationHandleWithRetry<TAsset>? _handle;
    private TaskCompletionSource? _loadTcs;

    public override float LoadProgress => _handle is { IsValid: true } ? _handle.PercentComplete : 0;

    public override void StartLoading()
    {
        Logger.Log($"Loading asset {path}");
        if (Status is LoadableAssetStatus.Loading or LoadableAssetStatus.Loaded)
        {
            Logger.Log($"Asset {path} is already in the \"{Status}\" state");
            return;
        }

        Logger.Log($"Started to load asset {path}");
        Status = LoadableAssetStatus.Loading;
        _handle = AssetRetryUtility.LoadAssetAsyncWithRetry<TAsset>(path);
        _handle.Completed += OnLoaded;
    }

    public override Task LoadAsync()
    {
        if (IsLoaded)
            return Task.CompletedTask;
        if (IsFailed)
            return Task.FromException(LoadError!);

        _loadTcs ??= new TaskCompletionSource();
        StartLoading();
        return _loadTcs.Task;
    }

    public override void Unload()
    {
        Logger.Log($"Unloading asset {path} in the state {Status}");
        if (Status == LoadableAssetStatus.NotLoaded)
            return;

        _handle?.Release();
        _handle = null;
        Asset = null;
        LoadError = null;
        Status = LoadableAssetStatus.NotLoaded;
        TakeWaiters()?.SetCanceled();
    }

    private void OnLoaded(AsyncOperationHandleWithRetry<TAsset> handle)
    {
        if (handle.Status == AssetLoadStatus.Succeeded)
        {
            Status = LoadableAssetStatus.Loaded;
            Asset = handle.Result;
            TakeWaiters()?.SetResult();
            RaiseComplete();
            return;
        }

        LoadError = handle.OperationException!;
        Status = LoadableAssetStatus.Failed;
        TakeWaiters()?.SetException(LoadError);
        RaiseError();

        // The next request starts afresh, unless one of those just told has made it already.
        if (_handle == handle)
            Unload();
    }

    /// <summary>Waiters resume inline and may ask again at once, so the field is emptied before they are told.</summary>
    private TaskCompletionSource? TakeWaiters() => Interlocked.Exchange(ref _loadTcs, null);
}
