using Vestry.Game.Monetisation.Telemetry.Reports;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>Intervals are seconds of real time.</summary>
public sealed class TelemetrySettings
{
    public float logSaveInterval = 1;
    public float sendRetryDefaultInterval = 1.5f;

    /// <summary>Between two frame-rate reports.</summary>
    public float logInterval = 10;

    public StackFilter stackFilter = new();
}
