using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Scenes.Examples;

public sealed class RewardsExampleGameScope : ExamplesGameScopeBase
{
    /// <summary>Off, the scope base registers the stand-ins that say that logging in is not supported.</summary>
    internal bool _authEnabled = true;

    /// <summary>Over the game's own services, which paying a "coins" item goes through.</summary>
    protected override void RegisterFeatures(IGameFeatureRegistrator registrator)
    {
        if (_authEnabled)
            registrator.RegisterFeature(() => new AuthFeatureScope());
        registrator.RegisterFeature(() => new RewardsFeatureScope<RewardManager>());
        registrator.RegisterFeature(() => new UserProfileFeatureScope<UserManager>());
    }
}
