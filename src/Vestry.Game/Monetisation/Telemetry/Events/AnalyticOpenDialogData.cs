/*
 * Carries only the name of the dialog that was opened.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticOpenDialogData
{
    public string name = "";
}
