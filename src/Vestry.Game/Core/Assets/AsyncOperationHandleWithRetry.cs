using System.Runtime.CompilerServices;
using Vestry.Engine.Assets;
using Vestry.Game.Player.Backend;

namespace Vestry.Game.Core.Assets;

/// <summary>
/// A load that is repeated when it fails: at once while the backend is reachable, or else when it comes back, which costs
/// no retry. A key that the store does not know fails for good.
/// </summary>
public sealed class AsyncOperationHandleWithRetry<T> where T : class
{
    private const int Retries = 3;

    private readonly Func<AssetHandle<T>> _handleFactory;
    private AssetHandle<T> _handle = null!;
    private InternetManager? _awaitedMonitor;
    private float _lastPercentComplete;
    private int _retriesLeft = Retries;

    public AsyncOperationHandleWithRetry(Func<AssetHandle<T>> handleFactory)
    {
        _handleFactory = handleFactory;
        StartAttempt();
    }

    /// <summary>Raised once, on success or on the last failure, and never before the constructor has returned.</summary>
    public event Action<AsyncOperationHandleWithRetry<T>>? Completed;

    public Exception? OperationException { get; private set; }

    public AssetLoadStatus Status => _handle.Status;

    public bool IsDone => _handle.IsDone;

    public bool IsValid => _handle.IsValid;

    public T? Result => _handle.Result;

    /// <summary>From 0 to 1; a retry does not set it back.</summary>
    public float PercentComplete => _lastPercentComplete = Math.Max(_lastPercentComplete, _handle.PercentComplete);

    /// <summary>Awaits the current attempt only.</summary>
    public TaskAwaiter<T> GetAwaiter() => _handle.GetAwaiter();

    public void Release()
    {
        EndAttempt();
        Completed = null;
        _lastPercentComplete = 0;
        _retriesLeft = 0;
    }

    private void Load()
    {
        EndAttempt();
        StartAttempt();
    }

    private void StartAttempt()
    {
        try
        {
            _handle = _handleFactory();
        }
        catch (Exception error)
        {
            // Reported a frame later, like any other failure, when our caller has had time to subscribe.
            _handle = new AssetHandle<T>(() => Task.FromException<T>(error));
        }

        _handle.Completed += OnCompleted;
    }

    private void EndAttempt()
    {
        _awaitedMonitor?.OnAvailable -= Load;
        _awaitedMonitor = null;
        _handle.Release();
    }

    private void OnCompleted(AssetHandle<T> attempt)
    {
        if (attempt.Error is { } error)
            OnFailed(error);
        else
            Completed?.Invoke(this);
    }

    private void OnFailed(Exception error)
    {
        if (error is InvalidKeyException)
        {
            Log.Error($"Failed to load asset with error: {error.Message}");
            GiveUp(error);
        }
        else if (InternetManager.Instance is { IsAvailable: false } monitor)
        {
            Log.Info("Internet is not available, scheduling retry");
            _awaitedMonitor = monitor;
            monitor.OnAvailable += Load;
        }
        else if (_retriesLeft-- <= 0)
        {
            GiveUp(error);
        }
        else
        {
            Log.Info($"Failed to load asset with error: {error.Message}. Retrying, retries left: {_retriesLeft}");
            Load();
        }
    }

    private void GiveUp(Exception error)
    {
        OperationException = error;
        Completed?.Invoke(this);
    }
}
