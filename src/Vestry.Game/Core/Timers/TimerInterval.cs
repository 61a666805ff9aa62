namespace Vestry.Game.Core.Timers;

/// <summary>Waits an interval of game time, calls back, and waits again once that has ended: ticks never overlap.</summary>
public sealed class TimerInterval
{
    private readonly Func<Task> _callback;
    private ITimerIntervalStrategy? _intervalStrategy;
    private CancellationTokenSource? _cts;

    public TimerInterval(Func<Task> callback, ITimerIntervalStrategy? intervalStrategy = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callback = callback;
        _intervalStrategy = intervalStrategy;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Without a strategy the timer counts as running, but idles until it is given one.</summary>
    public void Start()
    {
        if (IsRunning)
            return;
        IsRunning = true;
        if (_intervalStrategy is null)
            return;
        _cts = new CancellationTokenSource();
        RunAsync(_intervalStrategy, _cts.Token).Forget();
    }

    public void Stop()
    {
        IsRunning = false;
        AsyncUtility.TryCancelAndDispose(ref _cts);
    }

    /// <summary>A running timer drops its wait and starts a whole new one.</summary>
    public void ChangeIntervalStrategy(ITimerIntervalStrategy intervalStrategy)
    {
        _intervalStrategy = intervalStrategy;
        if (!IsRunning)
            return;
        Stop();
        Start();
    }

    private async Task RunAsync(ITimerIntervalStrategy strategy, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Frames.Delay(strategy.GetNextInterval().TotalSeconds, token);
            try
            {
                await _callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
