/*
 * Checks the chests earned by winning levels, from the sums over stage sizes to the widget, the
 * dialog and the payment. Most of the tests play through a Robot that finds and taps what is on
 * screen, then compare Account, which puts coins, claimed count and waiting state into one value.
 * A chest waits while more have been earned than claimed, so tests set the levels won to choose
 * the starting point. OpenAndClaim holds the two taps that the paying tests share.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Rooms;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Flights;
using Vestry.Playtest;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Retention;

public sealed class ChestTests
{
    /// <summary>
    /// The number of wins that earns the first chest. The tests also rely on the second being due
    /// at twice this, 12.
    /// </summary>
    private const int FirstGoal = 6;

    /// <summary>
    /// Has just reached the first goal and claimed nothing. With no coins at the start, the balance
    /// afterwards is exactly what the chest paid.
    /// </summary>
    private static readonly SavedPlayer Owed = new() { LevelsWon = FirstGoal, Coins = 0, IsChestDue = true };

    private static long FirstChestsCoins => ChestEventConfig.Load().Rewards.Take(1).GetCoins();

    private static (long Coins, long Claimed, bool IsWaiting) Account =>
        (UserManager.UserCoins, ChestProgress.Record.lastClaimedRewardNumber, ChestProgress.IsChestWaiting);

    /// <summary>
    /// With stages 3, 5 and 7 the chests fall at 3, 8 and 15 wins, then every 7 more: 22, 29. So 18
    /// wins have earned 3 chests, stand (18 - 15) / 7 of the way on, and aim for 22. A last stage
    /// of 0 cannot repeat: 30 wins earn only the 3 chests, and the goal stays at 8. A negative
    /// count earns nothing.
    /// </summary>
    [Theory]
    [InlineData(7, -1, 0, 0, 0)]
    [InlineData(7, 0, 0, 0, 3)]
    [InlineData(7, 4, 1, 0.2f, 8)]
    [InlineData(7, 8, 2, 0, 15)]
    [InlineData(7, 18, 3, 3f / 7, 22)]
    [InlineData(7, 22, 4, 0, 29)]
    [InlineData(0, 30, 3, 0, 8)]
    public void TheLastStageRepeats(int lastSize, long levels, long earned, float progress, long goal)
    {
        List<int> stages = [3, 5, lastSize];

        Assert.Equal(earned, ChestRewardManager.GetRewardNumber(levels, stages));
        Assert.Equal(progress, ChestWidgetManager.GetProgressBetweenStages(levels, stages));
        Assert.Equal(goal, ChestManager.GetMaxProgressOfCurrentStage(levels, stages));
    }

    [Fact]
    public void WithoutAChestTheWidgetShowsTheWayAndNamesTheGoal()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = FirstGoal + 1 });
        var widget = game.Robot.Find<ChestWidget>();

        game.Robot.Wait(1);
        game.Profile.progress.levels.Amount += 2;
        game.Robot.Wait(1.2);
        game.Robot.Tap(widget);

        // The "<" closes the number, so that 12 cannot be matched by the start of a longer one
        // such as 120.
        Assert.Contains($"level {2 * FirstGoal}<", game.Robot.Find<ChestInfoDialog>()._goalText.Text, StringComparison.Ordinal);
        // Nine wins are three of the six between the goals at 6 and 12, hence half.
        Assert.Equal(0.5f, widget._progressBar.Value, tolerance: 0.001f);
        Assert.Equal(FirstGoal + 3, ChestProgress.Record.lastShownWidgetLevel);
    }

    [Fact]
    public void TheWinThatEndsAStageFillsTheBarAndTheChestOpensOnTheMainScreen()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = FirstGoal - 1, Coins = 0 });
        var robot = attempt.Robot;

        attempt.Manager.AdminForceWin();
        // The main screen has a chest widget too, so the one wanted is picked by the dialog it
        // sits in.
        var bar = robot.Find<ChestWidget>(widget => widget.Node.FindInParents<WinDialog>() is not null);
        // The bar first shows the state before this win, 5 of 6, and fills only afterwards. Its
        // ends are ProgressMin and ProgressMax, so a share has to be mapped before it is compared.
        Assert.Equal((bar.MapProgressToBar(5f / 6), false), (bar._progressBar.Value, bar._claimState.IsActive));
        robot.Wait(1.5);
        Assert.Equal((bar.ProgressMax, true), (bar._progressBar.Value, bar._claimState.IsActive));
        robot.Tap(bar);

        OpenAndClaim(robot);
        robot.Find<FlyingItem>();
        robot.Wait(4);
        // Found again, because the earlier one belonged to the win dialog. The new stage has just
        // begun, so this bar is at its minimum.
        bar = robot.Find<ChestWidget>();
        Assert.Equal((bar.ProgressMin, false), (bar._progressBar.Value, bar._claimState.IsActive));
        Assert.Equal((FirstChestsCoins, 1, false), Account);
        Assert.Equal($"{FirstChestsCoins}", robot.Find<CoinsCounter>().Text.Text);
    }

    [Fact]
    public void AChestWaitsAcrossARestartAndPaysOnce()
    {
        using var game = GameRun.Start(Owed);
        // Opened but not claimed: the restart must neither pay the chest nor lose it.
        game.Robot.Tap("OpenChest");

        game.Restart();
        OpenAndClaim(game.Robot);
        game.Restart();
        // Leaves time for a second offer to appear, which would show up as a dialog below.
        game.Robot.Wait(2);

        Assert.Equal((FirstChestsCoins, 1, false), Account);
        Assert.False(DialogManager.Instance!.HasAnyDialog());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void AChestThatALevelCutOffIsOfferedAgain()
    {
        using var game = GameRun.Start(Owed);
        var robot = game.Robot;
        // The chest is passed over and a level started instead, so the offer is still owed when
        // the player comes back.
        robot.Tap("common_play");
        robot.Wait(1);
        robot.Tap(robot.Find<StartGameDialog>().acceptButton);
        robot.Reach(robot.Find<ItemBox>().Node);

        foreach (string button in (string[])["Pause", "pause_exit", "leave_quit"])
            robot.Tap(button);
        robot.Tap("Close", robot.Find<RetryDialog>().Node);
        OpenAndClaim(robot);

        Assert.Equal((FirstChestsCoins, 1, false), Account);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void ARefusedClaimIsNotCountedAndTheWidgetOffersTheChestAgain()
    {
        using var game = GameRun.Start(Owed);
        var dialog = game.Robot.Find<ChestRewardDialog>();
        var beingClaimed = game.Profile.rewards.claimingRewardUids;

        // A reward whose id is in this list counts as being claimed already, so the dialog's own
        // claim is refused. The list is cleared afterwards to let the later claim through.
        beingClaimed.Add(ChestEventConfig.Load().GetReward(0)._id);
        dialog.Continue();
        beingClaimed.Clear();
        game.Robot.Wait(1);
        Assert.Equal((0, 0, true), Account);

        game.Robot.Tap(game.Robot.Find<ChestWidget>());
        OpenAndClaim(game.Robot);
        Assert.Equal((FirstChestsCoins, 1, false), Account);
    }

    /// <summary>
    /// Items with an amount of 0 are left out, so 1, 0, 3 gives two flights. Five items give only
    /// four, and an empty chest gives none but is still claimed.
    /// </summary>
    [Theory]
    [InlineData(new long[0], 0)]
    [InlineData(new long[] { 1, 0, 3 }, 2)]
    [InlineData(new long[] { 1, 2, 3, 4, 5 }, 4)]
    public void AChestOfAnySizeOpensAndIsClaimedOnce(long[] amounts, int shown)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 1 });
        var reward = new Reward { itemsData = { items = [.. amounts.Select(amount => new RewardItem("coins", new(amount)))] } };
        var (claims, flights) = (0, 0);
        FxManager.Instance!.OnMultipleFlyingFxRequested += requests => flights += requests.Count;
        DialogManager.Instance!.AddDialogToQueue(
            ChestsDialogs.ChestRewardDialog.With(made => made.Setup(new(reward, 1, () => claims++))));

        // Continue is called once more after the claim; the callback must still have run only
        // once.
        OpenAndClaim(game.Robot).Continue();

        Assert.Equal((1, shown), (claims, flights));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>Under "Tap to open" the chest may rattle, but its lid stays down until the tap.</summary>
    [Fact]
    public void AChestWaitingForItsTapIsDrawnShutAndOpensAtTheTap()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 1 });
        var reward = new Reward { itemsData = { items = [new RewardItem("coins", new(10))] } };
        DialogManager.Instance!.AddDialogToQueue(ChestsDialogs.ChestRewardDialog.With(made => made.Setup(new(reward, 1))));
        var dialog = game.Robot.Find<ChestRewardDialog>();
        var picture = game.Robot.Find("Body", dialog._chestView.Node).Get<Image>()!;

        // A set keeps each picture once, so after four seconds of frames it must hold the closed
        // chest and nothing else.
        HashSet<Sprite?> waiting = [];
        for (int frame = 0; frame < 240; frame++)
        {
            game.Robot.Wait(1 / 60.0);
            waiting.Add(picture.Sprite);
        }

        game.Robot.Tap("OpenChest");
        game.Robot.Wait(1);
        Assert.Equal([ChestArt.Closed], waiting);
        Assert.Same(ChestArt.Open, picture.Sprite);
    }

    /// <summary>A count below none comes only of a damaged save: it is read as no chest claimed, and the game starts.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(FirstGoal, true)]
    public void ASavedCountOfClaimedChestsBelowNoneStartsAsNone(int levels, bool isChestWaiting)
    {
        using var game = GameRun.Start(new SavedPlayer
        {
            LevelsWon = levels,
            Edit = data => data.events.levelChestEvent.lastClaimedRewardNumber = -1,
        });
        game.Robot.Wait(1);

        Assert.Equal((0, isChestWaiting), (ChestProgress.Record.lastClaimedRewardNumber, ChestProgress.IsChestWaiting));
        // Only exceptions are ruled out here; the damaged count may be logged in a milder way.
        Assert.DoesNotContain(game.Host.Errors, error => error.Severity == LogSeverity.Exception);
    }

    [Fact]
    public void EveryShippedChestCanBeFoundClaimedAndShown()
    {
        using var host = new HeadlessHost();
        var chests = ChestEventConfig.Load().Rewards;
        int slots = ChestRewardDialogLayout.Build()._rewardItems.Length;

        // Claims in progress are tracked by id, so two chests with the same one would block each
        // other.
        Assert.Distinct(chests.Select(chest => chest._id).Append(""));
        Assert.All(chests, chest => Assert.Equal((ChestRewardManager.RewardType, RewardOwner.Client), (chest.type, chest.owner)));
        // The dialog has a fixed number of slots, and items beyond it would not be shown.
        Assert.All(chests, chest => Assert.InRange(chest.itemsData.items.Count, 1, slots));
        Assert.DoesNotContain(chests.SelectMany(chest => chest.itemsData.items), item => item.IsEmpty());
    }

    /// <summary>
    /// The chest has to be opened before its claim button can be used. The dialog is returned so
    /// that a caller can go on acting on it after the claim.
    /// </summary>
    private static ChestRewardDialog OpenAndClaim(Robot robot)
    {
        var dialog = robot.Find<ChestRewardDialog>();
        robot.Tap("OpenChest");
        robot.Tap("common_claim", dialog.Node);
        return dialog;
    }
}
