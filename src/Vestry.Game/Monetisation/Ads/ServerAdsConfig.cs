namespace Vestry.Game.Monetisation.Ads;

/// <summary>The advert section of the server's configuration. Any of its sections may be absent.</summary>
public sealed class ServerAdsConfig
{
    public ServerInterstitialAdConfig? interstitial;
    public ServerRewardedAdConfig? rewarded;
    public ServerStickyAdConfig? sticky;
}
