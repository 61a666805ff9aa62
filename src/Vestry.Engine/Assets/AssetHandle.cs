using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Vestry.Engine.Assets;

/// <summary>One load. It never ends inside the call that starts it, so the caller always has time to subscribe.</summary>
public sealed class AssetHandle<T> where T : class
{
    private readonly TaskCompletionSource _done = new();

    public AssetHandle(Func<Task<T>> load) => LoadAsync(load).Forget();

    public event Action<AssetHandle<T>>? Completed;

    public AssetLoadStatus Status { get; private set; }

    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone => Status != AssetLoadStatus.Loading;

    /// <summary>0 or 1: assets are made here, not downloaded, and a factory reports no steps.</summary>
    public float PercentComplete => Status == AssetLoadStatus.Succeeded && IsValid ? 1 : 0;

    /// <summary>Ends without an error whether the load succeeded or failed; cancelled by an earlier release.</summary>
    public Task WhenDone => _done.Task;

    /// <summary>Awaiting the handle itself gives the asset, or throws the load's error.</summary>
    public TaskAwaiter<T> GetAwaiter() => ResultAsync().GetAwaiter();

    /// <summary>Lets go of the asset. A load that is still running is abandoned and raises nothing.</summary>
    public void Release()
    {
        IsValid = false;
        Result = null;
        Completed = null;
        _done.TrySetCanceled();
    }

    private async Task<T> ResultAsync()
    {
        await WhenDone;
        if (Error is not null)
            ExceptionDispatchInfo.Throw(Error);
        return Result ?? throw new OperationCanceledException("The asset has been released.");
    }

    private async Task LoadAsync(Func<Task<T>> load)
    {
        await Frames.Next();
        T? asset = null;
        try
        {
            if (IsValid)
                asset = await load();
        }
        catch (Exception error)
        {
            Error = error;
        }

        if (!IsValid)
            return;

        Result = asset;
        Status = Error is null ? AssetLoadStatus.Succeeded : AssetLoadStatus.Failed;
        _done.SetResult();
        Completed?.Invoke(this);
    }
}
