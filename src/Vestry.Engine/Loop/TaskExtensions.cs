namespace Vestry.Engine.Loop;

public static class TaskExtensions
{
    /// <summary>Lets a task run with nobody waiting for it. Its error goes to the log; its cancellation does not.</summary>
    public static void Forget(this Task task) => _ = LogErrorAsync(task);

    /// <returns>True when the task ran to its end, false when it was cancelled.</returns>
    public static async Task<bool> UnlessCancelled(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.IsCanceled || task.Exception?.InnerException is OperationCanceledException)
            return false;
        await task;
        return true;
    }

    private static async Task LogErrorAsync(Task task)
    {
        try
        {
            await task.UnlessCancelled();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
