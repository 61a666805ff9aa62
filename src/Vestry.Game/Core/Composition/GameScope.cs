/*
 * Lists the feature scopes of the scene, adds its loader, and hands resolved services to static
 * code. The base class calls RegisterFeatures first, then GetAPISettings, then ConfigureScope,
 * which registers ShareServices as a build callback so that it receives the container itself. Both
 * _apiSettings and _loader are read during that run, so they must be set before the scope is
 * configured.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Device;
using Vestry.Game.Monetisation;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Player.Startup;

namespace Vestry.Game.Core.Composition;

/// <summary>The composition root of the game's own scene.</summary>
public sealed class GameScope : GameScopeBase
{
    internal APISettings _apiSettings = null!;
    internal Loader _loader = null!;

    /// <summary>The login service, for code that is not injected. Null until the container is built.</summary>
    public static IAuthManager? Auth { get => PerScene.Get<IAuthManager>(); private set => PerScene.Set(value); }

    protected override void RegisterFeatures(IGameFeatureRegistrator registrator)
    {
        registrator.RegisterFeature(() => new DeviceInfoFeatureScope());
        registrator.RegisterFeature(() => new AuthFeatureScope());
        registrator.RegisterFeature(() => new UserProfileFeatureScope<UserManager>());
        registrator.RegisterFeature(() => new RewardsFeatureScope<RewardManager>());
        registrator.RegisterFeature(() => new ShopFeatureScope());
        // The outside service settings are loaded when the factory is invoked, not when it is
        // registered here.
        registrator.RegisterFeature(() => new AdsFeatureScope(AdsFeatureConfig.From(OutsideServiceSettings.Load())));
    }

    protected override IAPIBaseSettings GetAPISettings() => _apiSettings;

    protected override void ConfigureScope(ContainerBuilder builder)
    {
        builder.RegisterComponent(_loader);
        builder.RegisterBuildCallback(ShareServices);
    }

    private static void ShareServices(ServiceContainer container)
    {
        Auth = container.Resolve<IAuthManager>();
        APIBase.ConstructStatic(container);
        // The device service is optional: without it the method warns and returns, and LogData is
        // left untouched.
        if (!container.TryResolve<IDeviceInfo>(out var deviceInfo))
        {
            Log.Warning("[GameScope] IDeviceInfo not found in container, LogData will use fallback");
            return;
        }

        LogData.SetDeviceInfo(deviceInfo);
        Log.Info("[GameScope] LogData configured to use IDeviceInfo");
    }
}
