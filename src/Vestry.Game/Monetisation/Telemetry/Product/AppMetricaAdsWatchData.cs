namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>The payload of "video_ads_watch".</summary>
public sealed class AppMetricaAdsWatchData
{
    public string ad_type = "";
    public string placement = "";
    public string result = "";

    /// <summary>1 while the backend is reachable, else 0.</summary>
    public int connection;

    public int level_number;
    public string level_name = "";
    public long level_count;
    public string level_diff = "easy";
    public int level_loop = 1;
    public int level_random;
    public string level_type = "normal";
}
