using System.Diagnostics;

namespace Vestry.Playtest.Bench;

/// <summary>What the frames of one loop cost, in time and in bytes allocated on the main thread.</summary>
internal sealed class FrameSamples
{
    private const int WarmUpTurns = 8;
    private const int Turns = 30;
    private const int FramesPerTurn = 8;

    private readonly List<double> _milliseconds = [];
    private readonly List<double> _bytes = [];

    public double MedianMilliseconds => Median(_milliseconds);

    /// <summary>Of the frame that allocated most: one is enough to bring on a collection.</summary>
    public double MostBytes => _bytes.Max();

    /// <summary>Runs two loops in short turns, so that whatever else loads the machine weighs on both alike.</summary>
    public static (FrameSamples First, FrameSamples Second) Compare(Action first, Action second)
    {
        var samples = (First: new FrameSamples(), Second: new FrameSamples());
        for (int turn = -WarmUpTurns; turn < Turns; turn++)
        {
            (turn < 0 ? new FrameSamples() : samples.First).TakeTurn(first);
            (turn < 0 ? new FrameSamples() : samples.Second).TakeTurn(second);
        }

        return samples;
    }

    public void Record(Action frame)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
#pragma warning disable RS0030 // A benchmark measures the real time that the frame loop keeps apart.
        long start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        frame();
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        _milliseconds.Add(elapsed.TotalMilliseconds);
        _bytes.Add(bytes);
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private void TakeTurn(Action frame)
    {
        // The first frame may still pay for the other loop's last.
        frame();
        for (int i = 0; i < FramesPerTurn; i++)
            Record(frame);
    }
}
