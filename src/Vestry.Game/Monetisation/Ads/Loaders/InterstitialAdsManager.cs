/*
 * Supplies what is particular to interstitial adverts on top of the shared full-screen loader: how
 * a failed load is logged, and that a hidden advert yields success with no further condition.
 */
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.Game.Monetisation.Ads.Loaders;

/// <summary>An interstitial advert counts as shown however soon it is closed.</summary>
public sealed class InterstitialAdsManager(string adUnitId) : FullScreenAdLoader(adUnitId, AdType.Interstitial)
{
    protected override void LogLoadFailure(string message, AdError error, int retryAttempt)
    {
        // Only negative codes are logged as errors; zero and positive ones are warnings.
        if (error.Code < 0)
            Log.Error(message);
        else
            Log.Warning(message);
    }

    protected override AdsResultData Conclude(AdInfo ad)
    {
        Log.Info($"{Tag}: Ad hidden. Network: {ad.NetworkName}");
        return Success(ad);
    }
}
