namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>The payload of "video_ads_available" and "video_ads_started".</summary>
public sealed class AppMetricaAdsEventData
{
    public string ad_type = "";
    public string placement = "";
    public string result = "";

    /// <summary>1 while the backend is reachable, else 0.</summary>
    public int connection;
}
