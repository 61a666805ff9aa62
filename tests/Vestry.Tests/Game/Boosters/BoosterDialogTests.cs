/*
 * Plays through the dialogs in which boosters are reserved, bought and unlocked, by tapping their
 * buttons in a running game. GameRun serves for the way into a level, and LevelAttempt for losing
 * one and reaching the retry dialog. Expected stock and coins are read from the player's profile.
 * LookOf puts what a toggle shows into a short string, so that a tap's effect can be compared in
 * one go.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Lessons;
using Vestry.Playtest;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Boosters;

public sealed class BoosterDialogTests
{
    [Fact]
    public void Toggles_reserve_without_taking_stock_and_closing_the_start_dialog_releases_them()
    {
        // With no bonus time in stock, its toggle shows a plus in place of a count.
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5, Edit = data => data.items.timer.Amount = 0 });
        var dialog = OpenStartDialog(game);
        var (wand, timer) = (dialog.magicWandButton!, dialog.timerButton!);
        Assert.Equal("Level 6", dialog.title!.Text);
        Assert.Equal("BoosterReserveBonusTime", timer.Node.Require<FtueAnchor>().AnchorName);
        Assert.Equal(("Free 3", "Free +"), (LookOf(wand), LookOf(timer)));

        // An odd number of taps leaves the wand reserved, so closing the dialog has something to
        // release. The count stays at 3, since reserving takes nothing.
        foreach (string look in (string[])["Reserved 3", "Free 3", "Reserved 3"])
        {
            game.Robot.Tap(wand);
            Assert.Equal((look, "Free +"), (LookOf(wand), LookOf(timer)));
        }

        game.Robot.Tap(dialog.closeButton);
        Assert.False(BoosterReservation.Instance.IsReserved(BoosterType.MagicWand));
    }

    [Fact]
    public void Reserved_boosters_fire_a_second_into_the_level()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        var dialog = OpenStartDialog(game);
        game.Robot.Tap(dialog.magicWandButton!);
        game.Robot.Tap(dialog.timerButton!);
        game.Robot.Tap(dialog.acceptButton);
        var clock = game.Robot.Find<LevelInfoPanel>();
        game.Robot.Wait(4);

        // Each began at 3 and has lost one, and the clock has gained 30 seconds over the level's
        // own limit.
        Assert.Equal((2, 2), (game.Profile.items.magicWand.Amount, game.Profile.items.timer.Amount));
        Assert.Equal(game.Robot.Find<LevelStartupDataReceiver>().LevelStartupData!.TimeSec + 30, clock.LevelTimeLimit);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void An_empty_toggle_sells_a_pack_once_the_coins_suffice_and_a_double_click_pays_once()
    {
        // One coin short of the pack's 150, so that the first attempt to buy must fail.
        var player = new SavedPlayer { LevelsWon = 5, Coins = 149, Edit = data => data.items.timer.Amount = 0 };
        using var attempt = new LevelAttempt(player);
        var retry = attempt.Lose();
        attempt.Robot.Tap(retry.timerButton!);
        var offer = attempt.Dialog<BuyBoosterDialog>();
        Assert.Equal(("Bonus time", "x3", "Buy for 150"), (offer.itemNameText.Text, offer.countText.Text, offer.priceText.Text));

        // Left to itself, it would open the shop.
        int refusals = 0;
        offer.OnNotEnoughCoins -= BoostersDialogManager.ShowShopDialog;
        offer.OnNotEnoughCoins += () => refusals++;
        attempt.Robot.Tap(offer.acceptButton);
        // A refusal leaves the coins alone and keeps the offer open for a second try.
        Assert.Equal((1, 149, false), (refusals, UserManager.UserCoins, offer.IsClosing));

        UserManager.AddCoins(251, "test");
        // 149 and 251 make 400, and one pack leaves 250. Paying twice would leave 100. The three
        // bought boosters come already reserved on the retry dialog.
        attempt.DoubleClick(offer.acceptButton.Node);
        Assert.Equal(nameof(RetryDialog), attempt.SettledDialog);
        Assert.Equal((250, "Reserved 3"), (UserManager.UserCoins, LookOf(retry.timerButton!)));

        attempt.GoOn(() => attempt.DoubleClick(retry.acceptButton.Node));
        attempt.Robot.Wait(4);
        // One of the three was used. A second use from the double click would leave 1.
        Assert.Equal(2, attempt.Game.Profile.items.timer.Amount);
    }

    /// <summary>
    /// After one win the dialog shows the hint, after three the freeze. Each case closes it by
    /// another button, since both must release the clock.
    /// </summary>
    [Theory]
    [InlineData(1, "Hint", "common_continue", "MagicWand Hints BonusTime")]
    [InlineData(3, "Freeze", "Close", "MagicWand Hints Compass Freeze BonusTime")]
    public void The_unlock_dialog_holds_the_clock_grants_nothing_and_leads_to_the_row_of_unlocked_boosters(
        int levelsWon, string name, string wayOut, string row)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = levelsWon });
        game.Robot.Tap(OpenStartDialog(game).acceptButton);
        var dialog = game.Robot.Find<TutorialBoosterDialog>();
        var clock = game.Robot.Find<LevelInfoPanel>();
        // Taken while the dialog is open, to compare after it closes.
        string stock = Stock(game);
        Assert.Equal(name, dialog.itemNameText.Text);
        // The tutorial must be the sole block, or closing the dialog would not set the clock
        // going.
        Assert.Equal([TimerBlocker.TUTORIAL], clock.Blocker.ActiveBlocks);
        Assert.Empty(SceneTree.FindAll<BoosterButtonView>());

        game.Robot.Tap(wayOut, dialog.Node);
        Assert.False(clock.IsTimerBlocked);
        Assert.Equal(row, string.Join(' ', SceneTree.FindAll<BoosterButtonView>().Select(view => view.boosterType)));
        Assert.Equal(stock, Stock(game));
    }

    /// <summary>The items as written, less the moment of the writing, which the lives keep.</summary>
    private static string Stock(GameRun game) =>
        System.Text.RegularExpressions.Regex.Replace(RecordJson.Write(game.Profile.items), "\"savedTimestamp\":-?[0-9]+", "");

    /// <summary>
    /// Waits half a second before handing the dialog over, so that the taps that follow meet it at
    /// rest.
    /// </summary>
    private static StartGameDialog OpenStartDialog(GameRun game)
    {
        game.Robot.Tap("common_play");
        var dialog = game.Robot.Find<StartGameDialog>();
        game.Robot.Wait(0.5);
        return dialog;
    }

    /// <summary>
    /// The name of the toggle's button, then the count or the plus, whichever is active: "Free 3"
    /// or "Free +". Single fails the test if there is not exactly one button to be found.
    /// </summary>
    private static string LookOf(ReserveBoosterButton toggle) => $"{toggle.Node.FindAll<Button>().Single().Node.Name} "
        + (toggle.counterText!.Node.IsActive ? toggle.counterText.Text : "") + (toggle.plusIcon.Node.IsActive ? "+" : "");
}
