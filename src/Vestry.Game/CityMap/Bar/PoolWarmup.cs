namespace Vestry.Game.CityMap.Bar;

/// <summary>The one warm-up of an effect pool that may run at a time: a new one, or a cancel, ends the one before.</summary>
internal sealed class PoolWarmup
{
    private CancellationTokenSource? _current;

    public CancellationTokenSource Begin()
    {
        Cancel();
        return _current = new CancellationTokenSource();
    }

    public void End(CancellationTokenSource warmup)
    {
        warmup.Dispose();
        if (_current == warmup)
            _current = null;
    }

    public void Cancel()
    {
        if (_current is not { IsCancellationRequested: false } warmup)
            return;
        warmup.Cancel();
        warmup.Dispose();
        _current = null;
    }
}
