/*
 * Registers the login services. AuthAPI writes to AuthData while AuthManager reads IAuthData, so
 * both must resolve to one instance for an outcome to be seen.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Core.Device;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Auth;

[DependsOnFeature(typeof(DeviceInfoFeatureScope))]
[DependsOnFeature(typeof(UserProfileFeatureScope<>))]
public sealed class AuthFeatureScope : IGameFeatureScope
{
    public void RegisterScope(ContainerBuilder builder)
    {
        builder.Register<AuthAPI>();
        builder.Register<AuthData>().As<IAuthData>();
        builder.Register<AuthManager>().As<IAuthManager>();
    }
}
