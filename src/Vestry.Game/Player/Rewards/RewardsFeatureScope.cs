/*
 * Registers the reward services: the concrete manager as an entry point that also resolves as
 * RewardManagerBase, its two helpers, and a build callback that readies RewardsUtility.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

[DependsOnFeature(typeof(UserProfileFeatureScope<>))]
public sealed class RewardsFeatureScope<TManager> : IGameFeatureScope where TManager : RewardManagerBase
{
    public void RegisterScope(ContainerBuilder builder)
    {
        builder.RegisterEntryPoint<TManager>().As<RewardManagerBase>();
        builder.Register<ServerRewardManager>();
        builder.Register<RewardsAPI>();
        builder.RegisterBuildCallback(RewardsUtility.Construct);
    }
}
