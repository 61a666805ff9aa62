/*
 * Checks the seven-day gifts as the player meets them: the dialog, the widget with its timer, and
 * the coins paid. Time is moved either by advancing the host's clock or by the cycle's own
 * methods, such as PassDayTime and GoToNextDay. States then turns the open dialog into seven
 * letters, so that "TALLLLL" reads as first day taken, second available, the rest locked. The last
 * test destroys the managers and checks that nothing answers to later changes.
 */
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Widgets;
using Vestry.Playtest;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Retention;

public sealed class DailyRewardsTests
{
    /// <summary>
    /// Has won levels, so the game opens on the main screen, and has no coins, so the balance shows
    /// exactly what was paid.
    /// </summary>
    private static readonly SavedPlayer Regular = new() { LevelsWon = 2, Coins = 0 };

    private static long FirstDaysCoins => DailyRewardsConfig.Load().Rewards.Take(1).GetCoins();

    [Fact]
    public void TheFirstGiftOffersItselfAndPaysOnceAcrossARestart()
    {
        // A fresh cycle replaces the saved one, so that the first day's gift is still to be taken.
        using var game = GameRun.Start(Regular with { Edit = data => data.progress.dailyRewards = new DailyRewardsData() });
        var dialog = game.Robot.Find<DailyRewardsDialog>();

        // The second day is still locked and the first can be taken once, so only one of the three
        // taps pays.
        foreach (string day in (string[])["Day2", "Day1", "Day1"])
            game.Robot.Tap(day);
        game.Robot.Tap(dialog.closeButton);
        game.Robot.Wait(2);
        Assert.Equal($"{FirstDaysCoins}", game.Robot.Find<CoinsCounter>().Text.Text);
        Assert.Equal("23h 59m", game.Robot.Find<DailyRewardsWidget>()._timerText!.Text);

        game.Restart();
        game.Robot.Wait(2);
        Assert.Equal((FirstDaysCoins, false), (UserManager.UserCoins, DialogManager.Instance!.HasAnyDialog()));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void ALaunchOnTheNextDayOpensTheDialog()
    {
        using var game = GameRun.Start(Regular);

        // Past 24 hours but short of 48, so the cycle moves on by one day and does not begin
        // again.
        game.Restart(() => game.Host.Clock.Advance(TimeSpan.FromHours(25)));

        Assert.Equal("TALLLLL", States(game.Robot.Find<DailyRewardsDialog>()));
    }

    [Fact]
    public void TheWidgetAndTheOpenDialogFollowTheDays()
    {
        using var game = GameRun.Start(Regular);
        var (cycle, widget) = (DailyRewardsData.Current, game.Robot.Find<DailyRewardsWidget>());
        cycle.PassDayTime();
        game.Robot.Tap(widget);
        var dialog = game.Robot.Find<DailyRewardsDialog>();
        // PassDayTime leaves about 80 seconds of the day. Either second is accepted, since some
        // time goes by between the taps.
        Assert.Matches("^01:(19|20)$", widget._timerText!.Text);
        Assert.Equal(("TLLLLLL", false), (States(dialog), widget._claimState.IsActive));

        game.Host.Clock.Advance(TimeSpan.FromSeconds(80));
        game.Robot.Wait(1.1);
        Assert.Equal(("TALLLLL", true, ""), (States(dialog), widget._claimState.IsActive, widget._timerText.Text));

        // Makes the third day available while the second is still untaken. Taking the third first
        // leaves "TATLLLL", and the widget goes on offering a claim until the second is taken too.
        cycle.GoToNextDay();
        game.Robot.Tap("Day3");
        Assert.Equal(("TATLLLL", true), (States(dialog), widget._claimState.IsActive));
        game.Robot.Tap("Day2");
        Assert.Equal(("TTTLLLL", false), (States(dialog), widget._claimState.IsActive));

        // A whole day is missed, so the cycle starts again with its first gift.
        cycle.PassDay();
        Assert.Equal("ALLLLLL", States(dialog));
    }

    [Fact]
    public void ANewPlayerIsLeftInPeaceUntilTheMainScreen()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { IsDailyRewardDue = true });
        // The gift is due, but inside a level no dialog may offer it. It comes only once the level
        // is left and the retry dialog closed.
        Assert.Null(attempt.SettledDialog);

        foreach (string button in (string[])["Pause", "pause_exit", "leave_quit"])
            attempt.Robot.Tap(button);
        attempt.Close(attempt.Dialog<RetryDialog>());

        Assert.Equal("ALLLLLL", States(attempt.Dialog<DailyRewardsDialog>()));
    }

    [Fact]
    public void ARewardWithoutItemsIsLoggedAndTheDialogStillOpens()
    {
        using var game = GameRun.Start(Regular);

        DialogManager.Instance!.AddDialogToQueue(DailyRewardsDialogs.DailyRewardsDialog.With(dialog =>
        {
            // Index 1 is the second day. It is emptied before Setup fills the slots, so that slot
            // stays blank while the third still gets its picture.
            dialog.dailyRewardsConfig.Rewards[1] = new Reward();
            dialog.Setup();
        }));

        var slots = game.Robot.Find<DailyRewardsDialog>().rewardSlots;
        Assert.Equal((null, ""), (slots[1].rewardIcon!.Sprite, slots[1].countText!.Text));
        Assert.NotNull(slots[2].rewardIcon!.Sprite);
        Assert.Contains("day 2 has no items", game.Host.Errors.First().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void DestroyedManagersTakeTheirWidgetsWithThemAndStopListening()
    {
        using var game = GameRun.Start(Regular);
        game.Robot.Wait(1);

        game.Robot.Find<DailyRewardsManager>().Node.DestroyNow();
        // Twenty wins would earn chests and the next day would bring a gift, so a manager still
        // listening would have something to react to.
        game.Profile.progress.levels.Amount = 20;
        DailyRewardsData.Current.GoToNextDay();
        game.Robot.Wait(2);

        Assert.Empty(SceneTree.FindAll<Widget>());
        Assert.Empty(WinDialogWidgetsRegistry.Instance.GetEligibleProviders());
        Assert.False(RewardManager.Instance.HasGuaranteedReward(ChestRewardManager.RewardType));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>A letter a day: Locked, Available or Taken.</summary>
    private static string States(DailyRewardsDialog dialog) =>
        string.Concat(dialog.rewardSlots.Select(slot => $"{slot.currentState}"[0]));
}
