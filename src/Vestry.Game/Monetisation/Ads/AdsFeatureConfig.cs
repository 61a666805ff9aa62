namespace Vestry.Game.Monetisation.Ads;

public sealed record AdsFeatureConfig(string BannerAdUnitId, string InterstitialAdUnitId, string RewardedAdUnitId);
