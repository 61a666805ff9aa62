/*
 * Carries the three ad unit ids from the settings to the managers that load adverts. An empty id
 * passes here and throws only where CheckUnitId runs, as in a full-screen loader's construction.
 */
namespace Vestry.Game.Monetisation.Ads;

public sealed record AdsFeatureConfig(string BannerAdUnitId, string InterstitialAdUnitId, string RewardedAdUnitId)
{
    public static AdsFeatureConfig From(OutsideServiceSettings settings) =>
        new(settings.bannerAdUnitId, settings.interstitialAdUnitId, settings.rewardedAdUnitId);

    /// <exception cref="ArgumentException">It is empty.</exception>
    internal static string CheckUnitId(string adUnitId) => string.IsNullOrEmpty(adUnitId)
        ? throw new ArgumentException("Ad unit ID cannot be null or empty", nameof(adUnitId))
        : adUnitId;
}
