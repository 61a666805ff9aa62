namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticCloseDialogData
{
    /// <summary>Milliseconds since the dialog was created.</summary>
    public long time;

    public string name = "";
}
