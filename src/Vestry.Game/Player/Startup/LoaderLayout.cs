/*
 * Builds the node tree of start-up: the loader, its view and the managers it drives. Build creates
 * the loader first, and each "As(out ...)" then stores a new component in one of its fields while
 * the tree is put together. The authentication, user and adverts managers are not made here; they
 * reach the loader through Construct.
 */
using Vestry.Game.Monetisation;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Monetisation.Services;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Consent;
using Vestry.Game.Player.Economy;
using Vestry.Game.Retention.Notifications;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Screens;
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Player.Startup;

/// <summary>The loader with its view and all that it starts.</summary>
internal static class LoaderLayout
{
    public static Loader Build()
    {
        var settings = OutsideServiceSettings.Load();
        // The game screen is listed as one that hides the loading view itself, so LoadAsync leaves
        // the view up for it.
        var loader = new Loader { _economyConfig = GameEconomyConfig.Load(), _noHideLoaderScreens = [ScreenName.Game] };
        // The node is not kept in a variable, as the caller receives the loader component. A
        // manager added here needs its own field on the loader to be started.
        new Node("Loader", loader,
            new LoginErrorHandler().As(out loader._loginErrorHandler),
            new GDPRManager { _settingsConfig = SettingsConfig.Load() }.As(out loader._gdprManager),
            LoaderViewLayout.Build().As(out loader._view).Node,
            new Node("LevelManager", LevelManager.FromContent().As(out loader._levelManager)),
            NotificationsLayout.Build(out loader._pushNotificationManager),
            new Node("Attribution",
                new AppsFlyerManager { _devKey = settings.attributionDevKey }.As(out loader._appsFlyerManager),
                new AppsFlyerEventsManager { _revenueMultiplier = settings.revenueMultiplier }
                    .As(out loader._appsFlyerEventsManager)),
            new Node("SecondAnalytics", new FirebaseAnalyticsManager().As(out loader._firebaseAnalyticsManager)),
            new Node("Social", new FacebookManager().As(out loader._facebookManager)));
        return loader;
    }
}
