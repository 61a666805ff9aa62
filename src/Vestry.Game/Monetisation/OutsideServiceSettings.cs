namespace Vestry.Game.Monetisation;

/// <summary>How this build makes itself known to the outside services.</summary>
public sealed class OutsideServiceSettings
{
    public string packageId = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string attributionDevKey = "";

    /// <summary>The share of a purchase's price that the attribution service is told was earned.</summary>
    public float revenueMultiplier = 0.65f;

    /// <summary>Empty leaves the product analytics inactive.</summary>
    public string productAnalyticsKey = "";

    /// <summary>The key of a user property of the second analytics service.</summary>
    public string engineVersionProperty = "";

    public static OutsideServiceSettings Load() => ContentFolder.Current.ReadSettings<OutsideServiceSettings>();
}
