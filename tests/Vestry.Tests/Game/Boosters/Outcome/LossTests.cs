/*
 * Follows a level that runs out of time, from the offer to continue through the retry and the
 * refill of lives. RunOutOfTime cuts the limit to one second past the time already played, so the
 * LoseDialog comes up without a long wait. From there a test either pays for more time or presses
 * Close twice to reach the RetryDialog, which is what Lose does. The checks compare coins, lives,
 * the clock and the analytics, because a double press or a covering dialog must not charge or
 * report twice.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Core.Localization;
using Vestry.Game.Home;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Ui.Dialogs;
using Vestry.Playtest;
using Vestry.Playtest.Rooms;

namespace Vestry.Tests.Game.Boosters.Outcome;

public sealed class LossTests
{
    [Fact]
    public void Each_continue_is_paid_once_and_giving_up_takes_two_presses_and_a_life()
    {
        // A continue costs 100, so 250 coins pay for two: 250 to 150 to 50. If both taps of a
        // double click were charged, the first round would already leave 50.
        using var attempt = new LevelAttempt(new SavedPlayer { Coins = 250 });
        attempt.Furnish(leaving: 5);
        foreach (long coinsLeft in new[] { 150, 50 })
        {
            attempt.DoubleClick(attempt.RunOutOfTime()._payButtonCanvas.Node);
            Assert.Equal((coinsLeft, true), (UserManager.UserCoins, attempt.Clock.IsTimerRunning));
            // Paying sets the time left to 60 seconds, whatever the time-out had left on the
            // limit.
            Assert.Equal(60, attempt.Clock.LevelTimeLimit - attempt.Clock.PassedTimeSec);
            Assert.Null(attempt.SettledDialog);
        }

        var offer = attempt.RunOutOfTime();
        attempt.Close(offer);
        // The first press only swaps the main panel for the one that shows the losses. No life is
        // gone until the second.
        Assert.Equal((nameof(LoseDialog), 5), (attempt.SettledDialog, UserManager.Lives.Amount));
        Assert.Equal((false, true), (offer._mainPanel.IsActive, offer._lossesPanel.IsActive));
        attempt.Close(offer);
        var retry = attempt.Dialog<RetryDialog>();

        Assert.Equal((4, false), (UserManager.Lives.Amount, LevelAttempt.IsLifeAtStake));
        var finish = Assert.Single(attempt.Finishes);
        // One item of six is placed, and 1/6 rounds to 17 percent. The 2 counts the continues,
        // which the next event shows as 200 coins spent.
        Assert.Equal("lose 17 2", $"{finish["result"]} {finish["progress"]} {finish["continue"]}");
        var end = Assert.Single(attempt.Events("levelEnd"));
        Assert.Equal("time_is_over 200 0", $"{end["reason"]} {end["spent"]} {end["stars"]}");

        attempt.GoOn(() => attempt.DoubleClick(retry.acceptButton.Node));
        Assert.Equal((1, true, true), (attempt.LevelNumber, UserManager.IsRepeatLevel, LevelAttempt.IsLifeAtStake));
    }

    [Theory]
    [InlineData(0, "lose_time_message_early")]
    [InlineData(0.5, "lose_time_message_halfway")]
    [InlineData(0.8, "lose_time_message")]
    public void The_time_out_offer_is_worded_by_how_close_the_player_is(double sharePlaced, string message)
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        int slots = RoomPlayer.SlotsLeft(attempt.Robot.Find<Level>());
        // At least one item is placed even for a share of 0. With six slots, 0 places 1 and leaves
        // 5, 0.5 places 3 and leaves 3, and 0.8 rounds 4.8 up to 5 and leaves 1.
        attempt.Furnish(leaving: slots - Math.Max(1, (int)Math.Round(slots * sharePlaced)));

        Assert.Equal(Loc.Str(message), attempt.RunOutOfTime()._messageText.Text);
    }

    /// <summary>A second time-out, then the shop over the offer and back: each opening reports the advert once.</summary>
    [Fact]
    public void The_lose_dialog_reports_its_advert_offer_once_each_time_that_it_opens()
    {
        // Enough for one continue only, so the second press on the pay button leads to the shop
        // instead.
        using var attempt = new LevelAttempt(new SavedPlayer { Coins = 100 });
        attempt.Furnish(leaving: 5);
        attempt.Robot.Tap(attempt.RunOutOfTime()._payButtonCanvas);
        attempt.Game.Host.RunUntil(() => attempt.Clock.IsTimerRunning);

        var again = attempt.RunOutOfTime();
        attempt.Robot.Tap(again._payButtonCanvas);
        attempt.Close(attempt.Dialog<ShopDialog>());
        Assert.Same(again, attempt.Dialog<LoseDialog>());

        var offers = attempt.Events("adInit").FindAll(data => (string?)data["case_id"] == AdCases.Rewarded_ExtraTimeOnLoss);
        // Two time-outs give two records. Coming back from the shop shows the same dialog again
        // and adds none.
        Assert.Equal(["Rewarded", "Rewarded"], offers.Select(data => (string?)data["ad_type"]));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_a_dialog_over_the_offer_is_no_loss()
    {
        // One coin short of the price of a continue.
        using var attempt = new LevelAttempt(new SavedPlayer { Coins = 99 });
        var offer = attempt.RunOutOfTime();
        attempt.Robot.Wait(1);

        var cover = Cover(attempt);
        cover.Hide();
        attempt.Robot.Tap(offer._payButtonCanvas);
        attempt.Robot.Wait(1);

        Assert.Equal((99, 5), (UserManager.UserCoins, UserManager.Lives.Amount));
        Assert.Equal((false, false), (offer.IsClosing, attempt.Clock.IsTimerRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_that_lands_after_the_time_out_wins_the_level_only_with_a_continue(bool pays)
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        attempt.Furnish(leaving: 1);
        attempt.Robot.Tap(attempt.Robot.Find<ItemBox>());
        attempt.Robot.Wait(1);
        var last = attempt.Robot.Find<DragItem>();
        // The delay of 2 seconds keeps the last item in flight while the time runs out, so the
        // level completes with the offer already showing.
        last.AutoJumpToSlot(last.GetFirstAvailableSlot()!, delay: 2);

        var offer = attempt.RunOutOfTime();
        attempt.Game.Host.RunUntil(() => attempt.Game.Host.Messages.Any(line => line.StartsWith("Level completed",
            StringComparison.Ordinal)));
        if (pays)
            attempt.Robot.Tap(offer._payButtonCanvas);
        else
            offer.Close();

        Assert.Equal(pays ? nameof(WinDialog) : nameof(RetryDialog), attempt.SettledDialog);
        // Paying turns the late landing into a win with all five lives kept. Giving up books no
        // level and takes a life, although every slot is filled.
        Assert.Equal(pays ? (1, 5) : (0, 4), (attempt.Game.Profile.progress.levels.Amount, UserManager.Lives.Amount));
    }

    [Fact]
    public void With_no_life_left_a_retry_goes_through_the_refill_and_the_loss_is_reported_once()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { Lives = 1, Coins = 700 });

        attempt.Robot.Tap(attempt.Lose().acceptButton);
        // Declining the refill must bring the retry back, so that the player can ask for it a
        // second time.
        attempt.Close(attempt.Dialog<BuyLivesDialog>());
        attempt.Robot.Tap(attempt.Dialog<RetryDialog>().acceptButton);
        attempt.DoubleClick(attempt.Dialog<BuyLivesDialog>().acceptButton.Node);

        // The refill costs 300, so 700 leaves 400. Charging both taps would leave 100.
        Assert.Equal((5, 400), (UserManager.Lives.Amount, UserManager.UserCoins));
        attempt.Close(attempt.Dialog<RetryDialog>());
        attempt.Robot.Wait(0.4);
        Assert.False(DialogManager.Instance!.IsUnderWay<RetryDialog>());
        attempt.Robot.Find<MainScreen>();
        Assert.Single(attempt.Finishes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lives_that_come_back_by_themselves_cost_nothing(bool whileCovered)
    {
        using var attempt = new LevelAttempt(new SavedPlayer { Lives = 1, Coins = 700 });
        attempt.Robot.Tap(attempt.Lose().acceptButton);
        var offer = attempt.Dialog<BuyLivesDialog>();
        var cover = whileCovered ? Cover(attempt) : null;

        attempt.Game.Host.Clock.Advance(TimeSpan.FromHours(3));
        attempt.Robot.Wait(2);
        cover?.Hide();
        // Uncovered, the refill offer gives way to the retry by itself. Covered, it is still there
        // when the cover goes, and accepting it must then take no coins, since the lives are
        // already back.
        if (whileCovered)
            attempt.Robot.Tap(offer.acceptButton);

        Assert.Equal((nameof(RetryDialog), 5, 700), (attempt.SettledDialog, UserManager.Lives.Amount, UserManager.UserCoins));
    }

    /// <summary>Sends the dialog that shows to the stack, as the shop does.</summary>
    private static ComingSoonDialog Cover(LevelAttempt attempt)
    {
        // The caller hides the returned dialog to uncover the one beneath.
        DialogManager.Instance!.AddDialogToStack(MainDialogs.ComingSoonDialog.With(_ => { }));
        attempt.Robot.Wait(1);
        return attempt.Dialog<ComingSoonDialog>();
    }
}
