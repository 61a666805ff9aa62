namespace Vestry.Engine.Loop;

/// <summary>The calendar time of the running world.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => World.Current.Calendar.GetUtcNow();

    public static DateTimeOffset LocalNow => World.Current.Calendar.GetLocalNow();

    public static long UnixMilliseconds => UtcNow.ToUnixTimeMilliseconds();
}
