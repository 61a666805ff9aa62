/*
 * Gives a timer the same interval every time, checked once at construction whichever constructor
 * is used.
 */
namespace Vestry.Game.Core.Timers;

public sealed class ConstantIntervalStrategy(TimeSpan interval) : ITimerIntervalStrategy
{
    private readonly TimeSpan _interval = RequirePositive(interval);

    public ConstantIntervalStrategy(int milliseconds) : this(TimeSpan.FromMilliseconds(milliseconds))
    {
    }

    public TimeSpan GetNextInterval() => _interval;

    /// <summary>
    /// Zero is refused too, so an interval of 0 milliseconds throws.
    /// </summary>
    internal static TimeSpan RequirePositive(TimeSpan interval) =>
        interval > TimeSpan.Zero ? interval : throw new ArgumentException("Interval must be positive", nameof(interval));
}
