using Vestry.Game.Monetisation.Telemetry.Reports;

namespace Vestry.Game.Monetisation.Telemetry;

public static class TelemetryLayout
{
    /// <summary>The four uploaders, for the first scene. Wherever it is placed, they are created before the rest.</summary>
    public static Node Build()
    {
        var settings = ContentFolder.Current.ReadSettings<TelemetrySettings>();
        return new Node("Telemetry",
            new Bugtracker("telemetry/errors", settings),
            new Analytics("telemetry/analytics", settings),
            new FPSTracker("telemetry/fps", settings),
            new LoadingTracker("telemetry/loading", settings));
    }
}
