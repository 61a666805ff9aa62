/*
 * Registers the advert feature with the container: its configuration, the condition classes, the
 * managers and two entry points. Three managers are built by hand because each needs a different
 * ad unit id, and all three ids are plain strings that their type cannot tell apart.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Monetisation.Ads.Conditions;
using Vestry.Game.Monetisation.Ads.Loaders;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Monetisation.Ads;

[DependsOnFeature(typeof(RewardsFeatureScope<>))]
public sealed class AdsFeatureScope(AdsFeatureConfig config) : IGameFeatureScope
{
    public void RegisterScope(ContainerBuilder builder)
    {
        builder.RegisterInstance(config);
        builder.Register<AdConditionFactory>();
        builder.Register<AdTypeConditionsManager>();
        builder.Register(_ => new StickyBannerManager(config.BannerAdUnitId));
        builder.Register(_ => new InterstitialAdsManager(config.InterstitialAdUnitId));
        builder.Register(_ => new RewardedAdsManager(config.RewardedAdUnitId));
        builder.Register<AdCaseManager>();
        builder.Register<VideoAdsManager>();
        builder.RegisterEntryPoint<AdsFacade>();
        builder.RegisterEntryPoint<AdsManager>();
    }
}
