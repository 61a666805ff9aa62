using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Monetisation.Ads;

[DependsOnFeature(typeof(RewardsFeatureScope<>))]
public sealed class AdsFeatureScope(AdsFeatureConfig config) : IGameFeatureScope
{
    public void RegisterScope(ContainerBuilder builder)
    {
        builder.RegisterInstance(config);
        builder.RegisterEntryPoint<AdsFacade>();
        builder.RegisterEntryPoint<AdsManager>();
    }
}
