namespace Vestry.Engine.Headless;

/// <summary>A calendar that moves only when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _utcTicks = new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    /// <summary>Steps with the calendar, so that it may stand for a run's steady clock as well.</summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _utcTicks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);
}
