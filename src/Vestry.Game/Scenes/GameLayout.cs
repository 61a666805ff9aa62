using Vestry.Engine.Assets;
using Vestry.Game.Admin;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Preload;
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Composition;
using Vestry.Game.Core.Localization;
using Vestry.Game.Home;
using Vestry.Game.Monetisation;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Consent;
using Vestry.Game.Player.Startup;
using Vestry.Game.Retention;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Scenes;

/// <summary>All that outlasts a screen: the container, the loader, the singletons and the assets' keys.</summary>
internal static class GameLayout
{
    /// <param name="registerGameScreen">Offers the screen that levels are played on, and whatever it loads.</param>
    /// <param name="alwaysStartsGame">Opens the game screen on the next level at once, whatever the player has won.</param>
    /// <param name="teachesMap">Gives the city map's first-time lessons, outside the screens so that they outlive a level.</param>
    public static Node Build(Action registerGameScreen, bool alwaysStartsGame = false, bool teachesMap = false)
    {
        AppMetricaInitializer.Activate(OutsideServiceSettings.Load().productAnalyticsKey);
        RegisterAssets();
        registerGameScreen();
        var loader = LoaderLayout.Build();
        loader._alwaysStartsGame = alwaysStartsGame;
        var game = new Node("Game",
            new GameScope { _apiSettings = PerRun.Get<APISettings>()!, _loader = loader },
            new FPSSettings(),
            TelemetryLayout.Build(),
            LocalizationLayout.Build(),
            FeedbackLayout.Build(),
            NavigationLayout.Build(),
            RetentionLayout.Build(),
            new Node("Shop", new ShopManager()),
            new Node("Level preloader", new LevelPreloader()),
            CannotSaveNoticeLayout.Build(),
            BriefNoticeLayout.Build(),
            loader.Node);
        if (teachesMap)
        {
            FtueLayout.Build(out var lessons).mapCameraZoom = CameraZoomAndPan.GetCameraZoom;
            game.Add(lessons);
        }

        if (App.IsDevelopment)
            game.Add(AdminLayout.Build());
        return game;
    }

    private static void RegisterAssets()
    {
        AudioAssets.Register();
        CityAssets.Register();
        ConsentAssets.Register();
        DialogAssets.Register();
        WidgetAssets.Register();
        AssetStore.AddTemplate(MainScreenLoader.ScreenKey, MainScreenLayout.Build);
    }
}
