using System.Text.Json.Nodes;
using Vestry.Backend.Storage;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Rewards;
using Vestry.Game.Ui.Settings;
using Vestry.Playtest;
using Vestry.StandIns.Store;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Monetisation.Shop;

/// <summary>Buying packs by pointer, from the shop that too few coins open.</summary>
[Trait("Category", "Long")]
public sealed class PurchaseTests
{
    [Fact]
    public void TooFewCoinsToContinueOpenTheShopWhereABoughtPackIsClaimedOnceAndPaysTheContinue()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 2, Coins = 40 });
        var (robot, store) = (attempt.Robot, attempt.Game.StandIns.Store);
        var offer = attempt.RunOutOfTime();
        robot.Tap("Pay", offer.Node);
        var shop = attempt.Dialog<ShopDialog>();

        Buy(robot, "coins_small", shop);
        var reward = attempt.Dialog<CommonRewardDialog>();
        // The store has its confirmation before the player claims: the 300 coins wait in the
        // profile's guaranteed rewards, so the balance is still 40.
        Assert.Equal(40, UserManager.UserCoins);
        Assert.Empty(store.Unconfirmed);
        // The second click of the pair must pay nothing: 40 + 300 is 340, and a reward paid twice
        // would give 640.
        attempt.DoubleClick(robot.Find("common_claim", reward.Node));
        Assert.Equal(340, UserManager.UserCoins);
        Assert.Empty(attempt.Game.Profile.rewards.guaranteedRewards);

        Assert.Same(shop, attempt.Dialog<ShopDialog>());
        attempt.Game.Host.RunUntil(() => shop._coinsCounter!._valuesText.Text == "340");
        attempt.Close(shop);
        // The lose dialog still lies under the shop, so its Pay button is pressed a second time,
        // now with enough coins. The continue costs 100, which leaves 240 of the 340.
        robot.Tap("Pay", attempt.Dialog<LoseDialog>().Node);
        attempt.Game.Host.RunUntil(() => attempt.Clock.IsTimerRunning);
        Assert.Equal(240, UserManager.UserCoins);

        var started = Assert.Single(attempt.Events("paymentStarted"));
        var succeeded = Assert.Single(attempt.Events("paymentSucceed"));
        // The started event lends its transaction id to the expected pair, so this holds only when
        // both events belong to one transaction.
        Assert.Equal(("pack_coins_small", (string?)started["transaction_id"]),
            ((string?)succeeded["universal_purchase_code"], (string?)succeeded["transaction_id"]));
        Assert.StartsWith("PM-", (string?)succeeded["order_id"], StringComparison.Ordinal);
        Assert.Contains("PlayMoney", (string?)succeeded["receipt"], StringComparison.Ordinal);
        Assert.Equal(1, Preferences.GetInt(SettingsConfig.PayerKey));
    }

    /// <summary>
    /// Each row gives the button pressed on the store's sheet, the analytics event it must cause
    /// and the reason in the logged error.
    /// </summary>
    [Theory]
    [InlineData("store_cancel", "paymentDenied", "UserCancelled")]
    [InlineData("store_decline", "paymentError", "PaymentDeclined")]
    public void ACancelledOrDeclinedPurchaseShowsTheFailedDialogAndGrantsNothing(string answer, string reported, string reason)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 2, Coins = 40 });
        var robot = game.Robot;
        ShopDialogManager.OpenAsStack();
        var shop = robot.Find<ShopDialog>();
        robot.Tap("Buy", robot.Find("coins_medium", shop.Node));
        robot.Tap(answer, robot.Find(StoreSheetLayout.Name));

        robot.Tap("common_continue", robot.Find<FailedPurchaseDialog>().Node);
        // The second purchase can be pressed only once the failed dialog has gone and the shop is
        // the open dialog again.
        game.Host.RunUntil(() => robot.Find<AbstractDialog>(dialog => !dialog.IsClosing) == shop);
        Assert.Equal(40, UserManager.UserCoins);

        // The purchase is over: the next one of the same pack has a transaction of its own, and nothing is stuck.
        robot.Tap("Buy", robot.Find("coins_medium", shop.Node));
        robot.Tap(answer, robot.Find(StoreSheetLayout.Name));
        robot.Find<FailedPurchaseDialog>();
        // Seven minutes outlast the time after which an open purchase is reported as stuck, so a
        // transaction that had not ended would show up as paymentStuck below.
        game.Host.Pass(7 * 60);

        var events = Events(game);
        var reports = events.Where(each => (string?)each["name"] == reported).Select(each => each["data"]!).ToList();
        Assert.Equal(2, reports.Count);
        Assert.All(reports, report => Assert.Equal("pack_coins_medium", (string?)report["universal_purchase_code"]));
        Assert.Equal(
            reports.Select(report => (string?)report["transaction_id"]),
            Payments(events, "paymentStarted").Select(report => (string?)report["transaction_id"]));
        Assert.Equal(2, reports.DistinctBy(report => (string?)report["transaction_id"]).Count());
        Assert.Empty(Payments(events, "paymentSucceed").Concat(Payments(events, "paymentStuck")));
        Assert.All(game.Host.Errors, error => Assert.Equal($"Purchase failed: coins_medium, reason: {reason}", error.Message));
    }

    [Fact]
    public void AShopWhoseLoginFailedCountsAsReadyAndGrantsNothingWithoutItsCatalogue()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        // The game's own shop may have logged this line already, so the count is compared before
        // and after instead of with zero.
        int loaded = ConfigLoaded(game);
        var shop = new ShopManager { _authManager = new RefusedLogin() };
        SceneTree.Add(new Node("RefusedShop", shop));
        game.Host.RunUntil(() => shop.IsInitialized, what: "the shop's start");

        Assert.Equal("Shop initialization failed: User not logged in", Assert.Single(game.Host.Errors).Message);
        Assert.Equal(loaded, ConfigLoaded(game));

        static int ConfigLoaded(GameRun game) =>
            game.Host.Messages.Count(line => line.StartsWith("Shop config loaded", StringComparison.Ordinal));
    }

    /// <summary>Our own analytics events, as the server has them.</summary>
    internal static List<JsonNode> Events(GameRun game)
    {
        game.Robot.Wait(10);
        return [.. game.Server.Journals.Read(Journal.Analytics)];
    }

    internal static IEnumerable<JsonNode> Payments(List<JsonNode> events, string name) =>
        events.Where(each => (string?)each["name"] == name).Select(each => each["data"]!);

    /// <summary>Presses the pack's button and pays on the store's sheet.</summary>
    internal static void Buy(Robot robot, string productId, ShopDialog shop)
    {
        robot.Tap("Buy", robot.Find(productId, shop.Node));
        robot.Tap("store_buy", robot.Find(StoreSheetLayout.Name));
    }

    /// <summary>A login that ended with a token and no success, which the game's own cannot give.</summary>
    private sealed class RefusedLogin : IAuthManager, IAuthData
    {
        /// <summary>
        /// The empty accessors satisfy the interface: subscribers are not kept, and no status
        /// change is ever raised.
        /// </summary>
        public event Action<LoginStatusInfo>? OnLoginStatusChanged { add { } remove { } }

        public bool IsSupported => true;

        public IAuthData AuthData => this;

        /// <summary>
        /// With a token present, it is Success that tells that this login failed.
        /// </summary>
        public string Token => "token";

        public UserProfile? UserProfile => null;

        public bool Success => false;

        public RequestError? RequestError => null;

        public Task<bool> Login() => Task.FromResult(false);

        public string GetLoginRequestJson(string socialId) => "{}";
    }
}
