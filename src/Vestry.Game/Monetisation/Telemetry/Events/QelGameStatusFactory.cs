namespace Vestry.Game.Monetisation.Telemetry.Events;

public static class QelGameStatusFactory
{
    /// <summary>Counts are cut to the 32 bits that the server keeps. All is 0 while no profile is loaded.</summary>
    public static QelGameStatus Create() => new() { is_repeat_level = TelemetryContext.IsRepeatLevel };
}
