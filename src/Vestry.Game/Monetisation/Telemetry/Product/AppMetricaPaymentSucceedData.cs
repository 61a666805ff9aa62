namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>The payload of "payment_succeed".</summary>
public sealed class AppMetricaPaymentSucceedData
{
    public string inapp_id = "";
    public string currency = "USD";
    public float price;
    public string inapp_type = "hard";
    public string inapp_source = "in-game";
}
