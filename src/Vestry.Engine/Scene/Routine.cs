/*
 * Runs an async body under a token of its own; Stop only cancels that token, so a body that
 * ignores it goes on while IsRunning is already false.
 */
namespace Vestry.Engine.Scene;

/// <summary>A task that belongs to a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop = new();

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        _stop.Cancel();
    }

    internal void Start(Func<CancellationToken, Task> body) => RunAsync(body).Forget();

    private async Task RunAsync(Func<CancellationToken, Task> body)
    {
        IsRunning = true;
        try
        {
            await body(_stop.Token);
        }
        finally
        {
            // Reached on failure and cancellation too, so StartRoutine can prune the entry.
            IsRunning = false;
        }
    }
}
