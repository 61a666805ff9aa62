namespace Vestry.Engine.Loop;

/// <summary>A task that the frame loop completes once its condition holds.</summary>
internal sealed class Wait(Func<bool> isDue, CancellationToken token) : TaskCompletionSource
{
    /// <returns>Whether the wait is over. Whoever awaited it has then run on.</returns>
    public bool Check()
    {
        if (token.IsCancellationRequested)
            return TrySetCanceled(token);
        try
        {
            if (!isDue())
                return false;
        }
        catch (Exception exception)
        {
            return TrySetException(exception);
        }

        return TrySetResult();
    }
}
