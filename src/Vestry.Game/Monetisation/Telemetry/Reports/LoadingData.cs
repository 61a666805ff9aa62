namespace Vestry.Game.Monetisation.Telemetry.Reports;

public sealed class LoadingData(float progress, string? modules, long startTime) : LogData
{
    /// <summary>Milliseconds.</summary>
    public long time_from_startup = Clock.UnixMilliseconds - startTime;

    /// <summary>From 0 to 1.</summary>
    public float progress = progress;

    /// <summary>The start-up step under way.</summary>
    public string modules = modules ?? None;
}
