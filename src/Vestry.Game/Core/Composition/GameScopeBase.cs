/*
 * Fixes the order in which a scene's container is filled. Configure is sealed, so subclasses only
 * supply parts through the hooks: features go in first, then the common services, then the scene's
 * own, and the dummies last. The API settings hook is called while the common services are
 * registered, before ConfigureScope.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Game.Core.Composition;

/// <summary>A scene's composition root: its features, the services that every scene needs, then its own.</summary>
public abstract class GameScopeBase : ContainerScope
{
    protected sealed override void Configure(ContainerBuilder builder)
    {
        var registrator = new GameFeatureRegistrator();
        RegisterFeatures(registrator);
        // RegisterFeatures never sees the builder; the collected features can reach it only
        // through this call.
        registrator.ValidateAndRegister(builder);

        ConfigureScopeCommon(builder);
        ConfigureScope(builder);
        ConfigureDummies(builder);
        builder.RegisterBuildCallback(AsyncUtility.Construct);
    }

    protected abstract void RegisterFeatures(IGameFeatureRegistrator registrator);

    protected abstract IAPIBaseSettings GetAPISettings();

    protected virtual InternetManagerSettings GetInternetManagerSettings() => new();

    protected abstract void ConfigureScope(ContainerBuilder builder);

    private static void ConfigureDummies(ContainerBuilder builder)
    {
        // IsRegistered can report only what has been added so far, so this check has to follow the
        // features and ConfigureScope. Run earlier, it would add the dummy beside a real service.
        if (!builder.IsRegistered<IAuthData>())
            builder.Register<AuthDataDummy>().As<IAuthData>();
        if (!builder.IsRegistered<IAuthManager>())
            builder.Register<AuthManagerDummy>().As<IAuthManager>();
    }

    private void ConfigureScopeCommon(ContainerBuilder builder)
    {
        builder.RegisterInstance(GetAPISettings());
        builder.RegisterEntryPoint<InternetManager>().WithParameter(GetInternetManagerSettings());
        builder.RegisterEntryPoint<AudioVolumeManager>();
        builder.Register<ServerConfigAPI>();
        builder.RegisterEntryPoint<ServerStaticConfigManager>();
    }
}
