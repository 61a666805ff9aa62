namespace Vestry.Game.Monetisation.Telemetry.Events;

public class AnalyticPaymentData
{
    public string universal_purchase_code = "";

    /// <summary>Milliseconds since the analytics uploader's start time.</summary>
    public long time_since_start;

    /// <summary>The shop's own id for the purchase, not the store's.</summary>
    public string transaction_id = "";
}
