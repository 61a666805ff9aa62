namespace Vestry.Playtest;

/// <summary>Another clock's calendar, moved by an offset: a server whose clock is not the game's.</summary>
public sealed class OffsetClock(TimeProvider clock) : TimeProvider
{
    public TimeSpan Offset { get; set; }

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + Offset;

    public override long GetTimestamp() => clock.GetTimestamp();

    public override long TimestampFrequency => clock.TimestampFrequency;
}
