namespace Vestry.Engine.Loop;

/// <summary>
/// The calendar of one run: the wall clock as the run began, carried on by a clock that only goes forward. A wall clock
/// moved back and forth while the game runs then changes nothing until the next run, which is the one place where the
/// game can weigh a stored moment against the calendar.
/// </summary>
public sealed class SteadyCalendar : TimeProvider
{
    private readonly TimeProvider _wall;
    private readonly TimeProvider _elapsed;
    private readonly DateTimeOffset _start;
    private readonly long _startTimestamp;

    /// <param name="wall">Read once, now.</param>
    /// <param name="elapsed">Its timestamps measure the run; they must never go back.</param>
    public SteadyCalendar(TimeProvider wall, TimeProvider elapsed)
    {
        (_wall, _elapsed) = (wall, elapsed);
        _startTimestamp = elapsed.GetTimestamp();
        _start = wall.GetUtcNow();
    }

    public override TimeZoneInfo LocalTimeZone => _wall.LocalTimeZone;

    public override long TimestampFrequency => _elapsed.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => _start + _elapsed.GetElapsedTime(_startTimestamp);

    public override long GetTimestamp() => _elapsed.GetTimestamp();
}
