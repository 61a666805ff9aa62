/*
 * Keeps one screen's load in a single task, from which its state is read, so that a preload and a
 * later start share the same work. Start waits for that load and then has AddressableScreenManager
 * change the screen, while StartNext releases this screen before it starts the next. A failed load
 * clears the task, so the next request loads afresh.
 */
namespace Vestry.Game.Ui.Screens;

/// <summary>Loads one screen once, starts it, and hands over to the next. After a failure it can be asked again.</summary>
public abstract class ScreenLoaderBase : IScreenLoader
{
    /// <summary>
    /// Null until a load is asked for, and again after a failed load or a release; IsLoading and
    /// IsLoaded both read it.
    /// </summary>
    private TaskCompletionSource? _loadTcs;
    private bool _isStarted;

    /// <summary>The screen could not be loaded or put up. Raised before those who wait for it resume.</summary>
    internal event Action? Failed;

    public virtual float Progress => IsLoaded ? 1 : IsLoading ? GetLoadingProgress() : 0;

    public virtual bool IsLoading => _loadTcs is { Task.IsCompleted: false };

    public virtual bool IsLoaded => _loadTcs is { Task.IsCompletedSuccessfully: true };

    public virtual Task WhenLoaded =>
        _loadTcs?.Task ?? Task.FromException(new InvalidOperationException("Screen loading is not started"));

    public void StartPreloading() => LoadInternal().Forget();

    public async Task Start()
    {
        if (_isStarted)
            throw new InvalidOperationException("Can't start twice");

        _isStarted = true;
        try
        {
            await LoadInternal();
        }
        catch (Exception exception)
        {
            // A failed load does not end the start: ChangeScreen still runs, and its exception is
            // the one that can reach the caller.
            Log.Exception(exception);
        }

        try
        {
            AddressableScreenManager.Instance.ChangeScreen();
        }
        catch
        {
            _isStarted = false;
            Release();
            Failed?.Invoke();
            throw;
        }
    }

    public async Task StartNext(ScreenLoaderBase nextScreen)
    {
        if (IsLoading)
            throw new InvalidOperationException("Can't stop while loading");

        Release();
        await nextScreen.Start();
        // Reached only once the next screen has started; if that throws, this one still counts as
        // started.
        _isStarted = false;
    }

    /// <summary>Lets the screen that is running be started again.</summary>
    public void Reset()
    {
        if (IsLoading)
            throw new InvalidOperationException("Can't reset while loading");

        Release();
        _isStarted = false;
    }

    protected abstract float GetLoadingProgress();

    protected abstract Task Load();

    protected abstract void Unload();

    private async Task LoadInternal()
    {
        if (_loadTcs is not null)
        {
            await _loadTcs.Task;
            return;
        }

        var load = _loadTcs = new TaskCompletionSource();
        try
        {
            await Load();
            load.SetResult();
        }
        catch (Exception exception)
        {
            // Cleared before the event, so that a handler finds the loader idle; the local still
            // holds the task for those who wait.
            _loadTcs = null;
            Failed?.Invoke();
            load.SetException(exception);
        }

        await load.Task;
    }

    private void Release()
    {
        if (!IsLoaded)
            return;
        Unload();
        _loadTcs = null;
    }
}
