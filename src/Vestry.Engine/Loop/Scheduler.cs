/*
 * Keeps posted continuations and conditional waits until the frame loop calls one of the Run
 * methods. Post may come from other threads, hence the concurrent queue and the volatile flag; the
 * two wait lists have no lock and belong to the thread that runs the loop. Close sets the flag
 * before it empties the queue and the lists, and the tasks of dropped waits stay pending.
 */
using System.Collections.Concurrent;

namespace Vestry.Engine.Loop;

/// <summary>Resumes a scene's tasks on the frame loop. Once it is closed, they never resume.</summary>
internal sealed class Scheduler(FrameTime time) : SynchronizationContext
{
    /// <summary>Sums of frame times fall a hair short of round durations.</summary>
    private const double ToleranceSeconds = 1e-5;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly List<Wait> _waits = [];
    private readonly List<Wait> _endOfFrameWaits = [];
    private volatile bool _isClosed;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (!_isClosed)
            _posted.Enqueue((d, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    public Task Until(Func<bool> condition, CancellationToken token) => Enlist(_waits, condition, token);

    public Task AfterFrames(int count, CancellationToken token)
    {
        long due = time.FrameCount + count;
        return Until(() => time.FrameCount >= due, token);
    }

    public Task AfterSeconds(double seconds, bool isRealTime, CancellationToken token)
    {
        long frame = time.FrameCount;
        double due = Now() + seconds - ToleranceSeconds;
        // The frame test makes even a zero delay wait for a later frame. Thirty frames of 1/60 s
        // may add up to just under 0.5, which the tolerance still accepts.
        return Until(() => time.FrameCount > frame && Now() >= due, token);

        double Now() => isRealTime ? time.RealNow : time.Now;
    }

    public Task AtEndOfFrame(CancellationToken token) => Enlist(_endOfFrameWaits, static () => true, token);

    public void RunDueWaits() => Check(_waits);

    public void RunEndOfFrameWaits() => Check(_endOfFrameWaits);

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var work))
            Guard.Run(work, static posted => posted.Callback(posted.State));
    }

    public void Close()
    {
        _isClosed = true;
        _posted.Clear();
        _waits.Clear();
        _endOfFrameWaits.Clear();
    }

    private static Task Enlist(List<Wait> waits, Func<bool> condition, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);
        var wait = new Wait(condition, token);
        waits.Add(wait);
        return wait.Task;
    }

    /// <summary>Waits that begin during this pass are left for the next, or a loop of them would never give way.</summary>
    private void Check(List<Wait> waits)
    {
        RunPosted();
        int count = waits.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var wait = waits[i];
            // Continuations that a finished wait has posted here run before the next condition is
            // tested, so that condition sees their effects.
            if (wait.Check())
                RunPosted();
            else
                waits[kept++] = wait;
        }

        // Unfinished waits have moved to the front in their order. With three waits, the second
        // done and one added meanwhile, this removes index 2 and the new wait slides down into it.
        waits.RemoveRange(kept, count - kept);
    }
}
