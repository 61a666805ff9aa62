/*
 * Extends the common payment fields with the order id and receipt.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

public sealed class AnalyticPaymentSucceedData : AnalyticPaymentData
{
    public string order_id = "";
    public string receipt = "";
}
