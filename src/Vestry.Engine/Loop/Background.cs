namespace Vestry.Engine.Loop;

/// <summary>Work off the main thread. The result always arrives on the main thread, in a later frame.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work, CancellationToken token = default) => Collect(Task.Run(work, token), token);

    public static Task<T> Run<T>(Func<Task<T>> work, CancellationToken token = default) => Collect(Task.Run(work, token), token);

    /// <summary>Lets a host with a stepped clock keep its frames from outrunning the real work.</summary>
    internal static void WaitForAll() => PerRun.Of<Jobs>().WaitForAll();

    private static async Task<T> Collect<T>(Task<T> job, CancellationToken token)
    {
        PerRun.Of<Jobs>().Add(job);
        long frame = Time.FrameCount;
        await Frames.WaitUntil(() => Time.FrameCount > frame && job.IsCompleted, token);
        return await job;
    }

    /// <summary>
    /// Locked: a job may be started from another thread while the main thread waits for those before it, which a full disk's
    /// drill met as a list changed in the middle of the wait.
    /// </summary>
    private sealed class Jobs
    {
        private readonly Lock _lock = new();
        private readonly List<Task> _running = [];

        public void Add(Task job)
        {
            lock (_lock)
            {
                _running.RemoveAll(earlier => earlier.IsCompleted);
                _running.Add(job);
            }
        }

        /// <summary>Those running when it is called; one that starts meanwhile waits for the next frame.</summary>
        public void WaitForAll()
        {
            Task[] jobs;
            lock (_lock)
                jobs = [.. _running];
            foreach (var job in jobs)
                job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            lock (_lock)
                _running.RemoveAll(job => job.IsCompleted);
        }
    }
}
