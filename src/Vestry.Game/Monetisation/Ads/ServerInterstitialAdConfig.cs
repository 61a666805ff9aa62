/*
 * Adds the interstitial cases to the type-wide thresholds; the list starts empty, not null.
 */
namespace Vestry.Game.Monetisation.Ads;

public sealed class ServerInterstitialAdConfig : ServerSingleAdConfig
{
    public List<ServerInterstitialAdCase> cases = [];
}
