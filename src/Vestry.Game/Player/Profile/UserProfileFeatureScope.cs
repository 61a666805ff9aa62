/*
 * Registers the upload API, the local source of social ids and the chosen manager, which is an
 * entry point so that the container starts it.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Auth;

namespace Vestry.Game.Player.Profile;

public sealed class UserProfileFeatureScope<TManager> : IGameFeatureScope where TManager : UserProfileManagerBase
{
    public void RegisterScope(ContainerBuilder builder)
    {
        builder.Register<UserAPI>();
        builder.RegisterEntryPoint<TManager>();
        builder.Register<UserSocialIdProviderLocal>().As<IUserSocialIdProvider>();
    }
}
