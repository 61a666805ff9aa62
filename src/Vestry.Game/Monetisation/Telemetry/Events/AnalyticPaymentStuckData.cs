/*
 * Carries a stuck purchase's two codes, without the time since start.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticPaymentStuckData
{
    public string universal_purchase_code = "";
    public string transaction_id = "";
}
