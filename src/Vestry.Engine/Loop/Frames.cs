namespace Vestry.Engine.Loop;

/// <summary>
/// Waiting on the frame loop; main thread only. Waits are checked once a frame after the updates, which is also when a
/// cancelled one throws. Those of a scene that has ended never resume.
/// </summary>
public static class Frames
{
    private static Scheduler Scheduler => SceneTree.Current.Scheduler;

    public static Task Next(CancellationToken token = default) => Scheduler.AfterFrames(1, token);

    public static Task Skip(int count, CancellationToken token = default) => Scheduler.AfterFrames(count, token);

    /// <summary>In game time. Even no time at all takes a frame.</summary>
    public static Task Delay(double seconds, CancellationToken token = default) => Scheduler.AfterSeconds(seconds, false, token);

    public static Task RealDelay(double seconds, CancellationToken token = default) => Scheduler.AfterSeconds(seconds, true, token);

    /// <summary>After the late updates. Awaited from there, it means the end of the next frame.</summary>
    public static Task End(CancellationToken token = default) => Scheduler.AtEndOfFrame(token);

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition() ? Task.CompletedTask : Scheduler.Until(condition, token);

    public static Task WaitWhile(Func<bool> condition, CancellationToken token = default) => WaitUntil(() => !condition(), token);

    /// <summary>Hands work to the main thread. This alone may be called from any thread.</summary>
    public static void Post(Action work) => Scheduler.Post(static state => ((Action)state!)(), work);
}
