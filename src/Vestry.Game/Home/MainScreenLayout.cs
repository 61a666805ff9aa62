/*
 * Assembles the main screen's node tree: the pages at the bottom, the top bar and the tab bar over
 * them. The bars are built first, because their counters and the home tab are needed as targets
 * for the flights of both pages.
 */
using Vestry.Game.Home.Pages;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Economy;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Flights;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.Home;

internal static class MainScreenLayout
{
    public static MainScreen Build()
    {
        var screen = new MainScreen { _gameEconomyConfig = GameEconomyConfig.Load() };
        var topBar = TopBarLayout.Build(screen, out var lives, out var coins);
        var tabBar = TabBarLayout.Build(out var tabs, out var homeTab);

        // Home comes first: the pages open on the first one, and each showing of the shop is counted.
        BasePage home = new(), shop = new ShopPage();
        var pages = Kit.Layer("Pages",
            HomePageLayout.Build(screen, out var playButton).With(home, Flights(home, playButton)),
            ShopPageLayout().With(shop, Flights(shop, homeTab)));
        // One index picks the page, its node and its tab, so _pages must keep the order of the
        // children of pages and of the tab buttons.
        var controller = new RootScenePageController
        {
            pagesContainer = pages,
            tabsSystem = tabs,
            swipeDetector = new SwipeDetector(),
            slideSpeed = 16,
            _pages = [home, shop],
        };

        _ = new RectNode("MainScreen", new Canvas { SortingOrder = CanvasOrder.Screen }, screen, controller.swipeDetector,
            pages, topBar, tabBar.With(controller));
        return screen;

        // Coins and lives fly to the same counters from either page. Boosters go to the play
        // button on the home page and to the home tab on the shop page.
        RectNode Flights(BasePage page, Node boosters) => FlightsLayout.Player(coins, lives, boosters).Ref(out page._flyingFxPlayer);
    }

    private static RectNode ShopPageLayout() => ShopLayout.BuildPage();
}
