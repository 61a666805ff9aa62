/*
 * Adds the login and user profile features to what the base scope sets up for an example scene, so
 * that the login example's controller has its services.
 */
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Scenes.Examples;

public sealed class AuthorizationExampleGameScope : ExamplesGameScopeBase
{
    /// <summary>Over <see cref="UserManager"/>, through which coins are paid.</summary>
    protected override void RegisterFeatures(IGameFeatureRegistrator registrator)
    {
        registrator.RegisterFeature(() => new AuthFeatureScope());
        registrator.RegisterFeature(() => new UserProfileFeatureScope<UserManager>());
    }
}
