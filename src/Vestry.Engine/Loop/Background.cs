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

    private sealed class Jobs
    {
        private readonly List<Task> _running = [];

        public void Add(Task job)
        {
            _running.RemoveAll(earlier => earlier.IsCompleted);
            _running.Add(job);
        }

        public void WaitForAll()
        {
            foreach (var job in _running)
                job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            _running.Clear();
        }
    }
}
