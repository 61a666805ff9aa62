/*
 * Pictures the shop twice in one game, as a tab of the main screen and as a stacked dialog, then
 * declines a purchase at the store's sheet to bring up the failure dialog.
 */
using Vestry.Game.Monetisation.Shop;
using Vestry.StandIns.Store;

namespace Vestry.Playtest.Tour;

internal sealed class ShopLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(new GameRunOptions { Player = new SavedPlayer { LevelsWon = 4, Coins = 40 } }).Open();
        var robot = guide.Robot;

        robot.Tap("main_screen_tab_shop");
        guide.Snap("ShopPage", afterSeconds: 1);
        robot.Find<ShopSwipeHandler>().Node.Get<ScrollView>()!.NormalizedPosition = 0;
        guide.Snap("ShopPageBundles", afterSeconds: 1);
        robot.Tap("main_screen_tab_home");

        ShopDialogManager.OpenAsStack();
        var shop = robot.Find<ShopDialog>();
        guide.Snap("ShopDialog", afterSeconds: 1);

        // The search for "Buy" is confined to one bundle inside the dialog, which keeps other
        // buttons of that name out.
        robot.Tap("Buy", robot.Find("bundle_evening", shop.Node));
        robot.Find(StoreSheetLayout.Name);
        guide.Snap("StoreSheet", afterSeconds: 1);
        robot.Tap("store_decline");

        robot.Find<FailedPurchaseDialog>();
        guide.Snap("FailedPurchaseDialog", afterSeconds: 1);
    }
}
