namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticCoinsData
{
    /// <summary>Without its sign: the event's name tells which way the coins went.</summary>
    public long amount;

    public string source = "";
}
