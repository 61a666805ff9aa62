using Vestry.Backend;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Rewards;
using Vestry.Game.Ui.Settings;
using Vestry.Playtest;
using Vestry.StandIns.Store;

namespace Vestry.Tests.Game.Monetisation.Shop;

/// <summary>A paid pack survives the game's being killed at any moment of its purchase, and is paid once.</summary>
[Trait("Category", "Long")]
public sealed class KilledPurchaseTests
{
    private const int StartCoins = 40;
    private const int PackCoins = 300;
    private const int LongestFrames = 1200;

    /// <summary>
    /// The changes of the data that a purchase makes are walked in this many cases side by side, each taking every so many
    /// in turn from its own first: walked in one, they took half a minute and held up the end of the run.
    /// </summary>
    private const int Walks = 4;

    public static TheoryData<int> FirstKills => [.. Enumerable.Range(0, Walks)];

    [Theory]
    [MemberData(nameof(FirstKills))]
    public void APaidPackIsNeitherLostNorPaidTwiceWhereverTheGameIsKilled(int firstKill)
    {
        for (int kill = firstKill; ; kill += Walks)
        {
            using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Coins = StartCoins });
            if (PurchaseUntilChange(game, kill) is not { } left)
            {
                // So that every walk meets one change at the least: a purchase makes more.
                Assert.True(kill > firstKill, $"Only {kill} changes of the data were seen");
                return;
            }

            game.Restart(whileClosed: () =>
            {
                left.Restore();
                game.Server.Faults.Clear();
            });
            ClaimWhatShows(game);
            Assert.True(StartCoins + PackCoins == UserManager.UserCoins, $"killed at change {kill}: {UserManager.UserCoins} coins");
            Assert.Empty(game.StandIns.Store.Unconfirmed);
            Assert.Empty(game.Profile.rewards.guaranteedRewards);
            Assert.True(Preferences.GetInt(SettingsConfig.PayerKey) == 1, $"killed at change {kill}: not marked as a payer");
            Assert.Empty(game.Host.Errors);
        }
    }

    [Fact]
    public void AStoreThatDeliversTwiceAndTheMainScreensCheckStillShowOneDialogAndPayOnce()
    {
        using var game = GameRun.Start(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = 3, Coins = StartCoins },
            Prepare = (standIns, _) => standIns.Store.DeliversTwice = true,
        });
        ShopDialogManager.OpenAsStack();
        PurchaseTests.Buy(game.Robot, "coins_small", game.Robot.Find<ShopDialog>());
        var reward = game.Robot.Find<CommonRewardDialog>();
        game.Robot.Wait(2);
        var shopManager = game.Robot.Find<ShopManager>();
        Assert.False(shopManager.TryShowUnclaimedPurchaseReward());
        string transactionId = Assert.Single(game.Profile.rewards.guaranteedRewards)._id;

        game.Robot.Tap("common_claim", reward.Node);
        game.Robot.Wait(2);

        // A delivery that comes only after the claim finds nothing left to pay.
        shopManager.OnPurchaseComplete(new Product { Id = "coins_small", TransactionId = transactionId });
        game.Robot.Wait(2);
        Assert.DoesNotContain(SceneTree.FindAll<CommonRewardDialog>(), dialog => !dialog.IsClosing);
        Assert.Empty(game.Profile.rewards.guaranteedRewards);
        Assert.Equal(StartCoins + PackCoins, UserManager.UserCoins);
    }

    [Fact]
    public void APackClaimedBeforeARestartIsNotPaidAgainWhenTheStoreDeliversItThen()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Coins = StartCoins });
        ShopDialogManager.OpenAsStack();
        PurchaseTests.Buy(game.Robot, "coins_small", game.Robot.Find<ShopDialog>());
        var reward = game.Robot.Find<CommonRewardDialog>();
        string transactionId = Assert.Single(game.Profile.rewards.guaranteedRewards)._id;
        game.Robot.Tap("common_claim", reward.Node);
        game.Robot.Wait(2);

        game.Restart();
        game.Robot.Find<ShopManager>().OnPurchaseComplete(new Product { Id = "coins_small", TransactionId = transactionId });
        game.Robot.Wait(2);

        Assert.Empty(SceneTree.FindAll<CommonRewardDialog>());
        Assert.Empty(game.Profile.rewards.guaranteedRewards);
        Assert.Equal(StartCoins + PackCoins, UserManager.UserCoins);
    }

    /// <summary>
    /// Buys a pack and claims it, and stops at the given change of the game's data on disk: at the end of a frame, or just
    /// after the store has written in the middle of one.
    /// </summary>
    /// <returns>The data as they were then; null when the purchase ended before that many changes.</returns>
    private static DiskState? PurchaseUntilChange(GameRun game, int change)
    {
        var robot = game.Robot;
        ShopDialogManager.OpenAsStack();
        var shop = robot.Find<ShopDialog>();
        robot.Tap("Buy", robot.Find("coins_small", shop.Node));
        var sheet = robot.Find(StoreSheetLayout.Name);
        var last = DiskState.Take();
        DiskState? found = null;
        int seen = 0;
        void Note(DiskState now)
        {
            if (found is null && !now.HasSameDataAs(last) && seen++ == change)
            {
                // A dead game tells the server nothing more.
                found = now;
                game.Server.Faults.Set(Faults.EveryPath, Fault.Dropped);
            }

            last = now;
        }

        game.StandIns.Store.Remembered += () => Note(DiskState.Take());
        robot.Tap("store_buy", sheet);
        for (int frame = 0; frame < LongestFrames && found is null; frame++)
        {
            if (SceneTree.Find<CommonRewardDialog>() is { IsClosing: false } reward)
                robot.Tap("common_claim", reward.Node);
            game.Host.Step();
            Note(DiskState.Take());
        }

        return found;
    }

    private static void ClaimWhatShows(GameRun game)
    {
        for (int frame = 0; frame < LongestFrames; frame++)
        {
            if (SceneTree.Find<CommonRewardDialog>() is { IsClosing: false } reward)
                game.Robot.Tap("common_claim", reward.Node);
            game.Host.Step();
        }
    }
}
