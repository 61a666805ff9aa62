using System.Globalization;
using Vestry.Art.Ui;
using Vestry.Engine.Assets;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;
using Vestry.Playtest;
using Vestry.StandIns.Store;

namespace Vestry.Tests.Game.Monetisation.Shop;

/// <summary>The shop dialog, its purchase buttons and what they report.</summary>
[Trait("Category", "Long")]
public sealed class ShopDialogTests
{
    [Fact]
    public void OpeningWithACallbackTellsTrueAtOnceAndFalseOnceWhenTheShopHidesOrCannotOpen()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        List<bool> told = [];
        // A string in the place of the dialog makes the opening fail after it has begun, so the
        // callback hears true and then false.
        AssetStore.Add(ShopDialogs.ShopDialog.Path, () => "not a dialog");
        ShopDialogManager.OpenAsStack(told.Add);
        game.Host.RunUntil(() => told.Count == 2, what: "the shop's failure");
        Assert.Equal([true, false], told);
        Assert.False(DialogManager.Instance!.HasAnyDialog());

        AssetStore.AddTemplate(ShopDialogs.ShopDialog.Path, ShopLayout.BuildDialog);
        told.Clear();
        Assert.True(ShopDialogManager.OpenAsStack(told.Add));
        var shop = game.Robot.Find<ShopDialog>();
        // Another dialog coming over the shop and going again must not count as the shop's hiding:
        // the callback has still heard only true.
        DialogManager.Instance.AddDialogToStack(CommonDialogs.SimpleDialog.With(_ => { }));
        game.Robot.Find<SimpleDialog>().Hide();
        game.Host.RunUntil(() => game.Robot.Find<AbstractDialog>(dialog => !dialog.IsClosing) == shop);
        Assert.Equal([true], told);

        game.Robot.Tap("Close", shop.Node);
        game.Robot.Wait(1);
        Assert.Equal([true, false], told);
    }

    [Fact]
    public void ButtonsShowTheStoresTitleWithoutItsGroupsAndThePriceWithItsCurrencyOrTheirFallbacks()
    {
        using var game = GameRun.Start(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = 3 },
            Prepare = (standIns, _) =>
            {
                // The first three entries are coins_small, coins_medium and coins_large. The first
                // tests the removal of groups, the second the fallbacks for an empty title and a
                // missing currency, and the third is taken out so that the store does not know it.
                var catalogue = standIns.Store.Catalogue;
                catalogue[0] = catalogue[0] with { Title = "(Sale) Pocket of Coins [new] {v2}", Price = 0.5m, Currency = "EUR" };
                catalogue[1] = catalogue[1] with { Title = "", Currency = null };
                catalogue.RemoveAt(2);
                standIns.Store.Opening = StoreOpening.Late;
                // The comma shows that prices follow the current culture: 0.5 is written as 0,50.
                CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
            },
        });
        ShopDialogManager.OpenAsStack();
        var shop = game.Robot.Find<ShopDialog>();
        string Shown(string productId) =>
            string.Join(" / ", game.Robot.Find(productId, shop.Node).FindAll<Label>().Select(label => label.Text));

        // Half a second in, the late store has given nothing yet and the card shows its fallbacks;
        // three seconds later the same card has its title and price.
        game.Robot.Wait(0.5);
        Assert.Equal("Product / 300 / N/A", Shown("coins_small"));
        game.Robot.Wait(3);
        Assert.Equal("Pocket of Coins / 300 / 0,50 EUR", Shown("coins_small"));
        Assert.Equal("Product / 1,000 / 2,99 USD", Shown("coins_medium"));
        Assert.Equal("Product / 3,000 / N/A", Shown("coins_large"));

        // A product that the store lacks cannot be bought, and its transaction ends at once.
        game.Robot.Tap("Buy", game.Robot.Find("coins_large", shop.Node));
        game.Robot.Wait(1);
        Assert.Null(SceneTree.Current.Root.Child(StoreSheetLayout.Name));
        Assert.False(game.Robot.Find<ShopManager>().HasActiveTransaction("coins_large"));
        var unavailable = Assert.Single(PurchaseTests.Payments(PurchaseTests.Events(game), "paymentUnavailable"));
        Assert.Equal("pack_coins_large", (string?)unavailable["universal_purchase_code"]);
    }

    [Fact]
    public void EachCardHoldsItsTitleAndItsItemsApartWithinItAndALargerPackOfCoinsShowsALargerPile()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        game.Robot.Tap("main_screen_tab_shop");
        game.Robot.Wait(1);
        List<(long Coins, int Pile)> piles = [];
        foreach (var pack in ShopLayout.Catalogue())
        {
            var card = (RectNode)game.Robot.Find(pack.code);
            var well = (RectNode)card.Child("Well")!;
            var title = card.Children.OfType<RectNode>().First(part => part.Get<Label>() is not null);
            Assert.True(Within(title.Bounds, card.Bounds), $"{pack.code}: the title leaves its card");

            // The well's own graphic is left out, since the items lie on it and would count as
            // touching it.
            var parts = well.FindAll<Graphic>().Where(part => part.Node != well).Select(part => ((RectNode)part.Node).Bounds).ToList();
            Assert.All(parts, part => Assert.True(Within(part, well.Bounds), $"{pack.code}: an item leaves its well"));
            // Each pair is compared once, with both boxes shrunk by half a unit, so that a shared
            // edge is no overlap: 0 to 10 and 10 to 20 become 0.5 to 9.5 and 10.5 to 19.5.
            Assert.All(parts.SelectMany((part, i) => parts.Skip(i + 1), (first, second) => (first, second)),
                pair => Assert.False(pair.first.Grown(-0.5f).Overlaps(pair.second.Grown(-0.5f)), $"{pack.code}: two items touch"));
            // Only packs of a single item, coins, are graded. Images that are no pile give -1, so
            // the maximum picks the pile out of the well's images.
            if (pack.itemsData.items is [{ type: "coins" } coins])
                piles.Add((coins.data.AmountLong, well.FindAll<Image>().Select(image => Pile(image.Sprite)).Max()));
        }

        var graded = piles.OrderBy(pile => pile.Coins).Select(pile => pile.Pile).ToList();
        Assert.Equal(3, graded.Count);
        // A first index of 0 or more rules out a missing pile, and the strict rise then does so
        // for the others.
        Assert.True(graded[0] >= 0 && graded.Zip(graded.Skip(1)).All(pair => pair.First < pair.Second), string.Join(", ", piles));

        static bool Within(Rect inner, Rect outer) => outer.Grown(0.5f).Contains(inner.Min) && outer.Grown(0.5f).Contains(inner.Max);
        static int Pile(Sprite? sprite) => CoinPiles.BySize.ToList().IndexOf(sprite!);
    }

    /// <summary>The stand-in store speaks the player's language, as a real store speaks the device's.</summary>
    [Fact]
    public void TheStoreNamesAndDescribesItsPacksInThePlayersLanguage()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Language = Locale.de });
        ShopDialogManager.OpenAsStack();
        game.Robot.Wait(3);

        var shop = game.Robot.Find<ShopDialog>();
        Assert.Contains("Gemütlicher Abend", game.Robot.Find("bundle_evening", shop.Node).FindAll<Label>().Select(label => label.Text));
        var evening = game.StandIns.Store.WithId("bundle_evening")!.Metadata;
        Assert.Equal(("Gemütlicher Abend (Vestry)", "Zwei Stunden unbegrenzte Leben und 200 Münzen"),
            (evening.LocalizedTitle, evening.LocalizedDescription));
    }

    /// <summary>
    /// Groups in round, square or curly brackets go, and so do the outer spaces: the second row
    /// becomes Purse. A bracket that is never closed stays as text, and a title made of groups
    /// alone ends up empty.
    /// </summary>
    [Theory]
    [InlineData("Pocket of Coins (Vestry)", "Pocket of Coins")]
    [InlineData("  [Sale] Purse {x} ", "Purse")]
    [InlineData("(a)[b]{c}", "")]
    [InlineData("Open (paren", "Open (paren")]
    [InlineData("", "")]
    public void AStoreTitleLosesItsGroupsAndTheSpaceAroundIt(string title, string shown) =>
        Assert.Equal(shown, IAPButtonView.RemoveBrackets(title));

    [Fact]
    public void APurchaseLeftPendingIgnoresASecondPressIsReportedStuckAndStillPaysWhenItClears()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Coins = 40 });
        var (robot, store) = (game.Robot, game.StandIns.Store);
        ShopDialogManager.OpenAsStack();
        var shop = robot.Find<ShopDialog>();
        robot.Tap("Buy", robot.Find("coins_small", shop.Node));
        robot.Tap("store_leave_pending", robot.Find(StoreSheetLayout.Name));
        // The sheet has been answered but the transaction is still open, so this press must start
        // nothing.
        robot.Tap("Buy", robot.Find("coins_small", shop.Node));
        Assert.Contains("Purchase already in progress for coins_small, ignoring click", game.Host.Messages);

        // The stuck report must come between two readings: none after 290 seconds and the wait
        // inside Events, one after 60 seconds more.
        game.Host.Pass(4 * 60 + 50);
        Assert.Empty(PurchaseTests.Payments(PurchaseTests.Events(game), "paymentStuck"));
        game.Host.Pass(60);
        var events = PurchaseTests.Events(game);
        var stuck = Assert.Single(PurchaseTests.Payments(events, "paymentStuck"));
        Assert.Equal(
            (string?)Assert.Single(PurchaseTests.Payments(events, "paymentStarted"))["transaction_id"],
            (string?)stuck["transaction_id"]);

        // Being reported stuck does not end the purchase: when the store completes it, the reward
        // still comes, and 40 + 300 gives 340.
        store.CompletePending("coins_small");
        robot.Tap("common_claim", robot.Find<Vestry.Game.Ui.Rewards.CommonRewardDialog>().Node);
        robot.Wait(1);
        Assert.Equal(340, UserManager.UserCoins);
    }

    [Fact]
    public void APurchaseThatTheServerDoesNotListIsNotGrantedAndComesBackAtEachStart()
    {
        // The item is added to the store only, so it can be paid for there while the list from the
        // server lacks it.
        using var game = GameRun.Start(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = 3, Coins = 40 },
            Prepare = (standIns, _) => standIns.Store.Catalogue.Add(new StoreItem("coins_unlisted", "Sack", "", 1, "USD")),
        });
        Vestry.Game.Monetisation.Shop.Store.IAPListener.Instance!.StoreController!.InitiatePurchase("coins_unlisted");
        game.Robot.Tap("store_buy", game.Robot.Find(StoreSheetLayout.Name));
        game.Robot.Find<FailedPurchaseDialog>();
        // The payment stays unconfirmed, which is why the store delivers it again after the
        // restart, with the same transaction id.
        string transaction = Assert.Single(game.StandIns.Store.Unconfirmed);
        Assert.Contains("Available item: coins_small -> pack_coins_small", game.Host.Messages);

        game.Restart();
        game.Robot.Find<FailedPurchaseDialog>();
        Assert.Equal([transaction], game.StandIns.Store.Unconfirmed);
        Assert.Equal(40, UserManager.UserCoins);
        Assert.Contains("Item not found for product: coins_unlisted", game.Host.Errors.Select(error => error.Message));
    }
}
