namespace Vestry.Game.Monetisation.Telemetry.Reports;

/// <summary>A log entry in the shape of an exception, so that both are reported the same way.</summary>
public sealed class SimulatedException(string message, string stackTrace) : Exception(message)
{
    public override string StackTrace => stackTrace;
}
