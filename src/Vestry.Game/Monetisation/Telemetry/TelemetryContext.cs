namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>What records say about the rest of the game. They are made at any moment, also before the rest exists.</summary>
internal static class TelemetryContext
{
    public static bool IsRepeatLevel => false;

    public static string Screen => LogData.None;

    public static string Dialog => LogData.None;
}
