/*
 * Checks the ways out of a running level: the pause button, the leave dialog and the loss of
 * window focus. Each test opens one of them on a fresh LevelAttempt, lets something else happen at
 * the same time, and then reads which dialog has settled, whether the clock runs and what the
 * player has lost. The first outcome of a level must stand, whatever arrives after it.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Boosters.Outcome;

public sealed class PauseTests
{
    [Fact]
    public void Staying_resumes_and_quitting_costs_one_life_whatever_follows()
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        var robot = attempt.Robot;

        robot.Tap("Pause");
        robot.Tap("pause_exit");
        Assert.Equal((nameof(LeaveDialog), false), (attempt.SettledDialog, attempt.Clock.IsTimerRunning));
        robot.Tap("leave_stay");
        Assert.Equal((null, true), (attempt.SettledDialog, attempt.Clock.IsTimerRunning));

        attempt.Manager.ShowConfirmExitDialog();
        Assert.False(attempt.Clock.IsTimerRunning);
        attempt.DoubleClick(robot.Find("leave_quit"));
        var retry = attempt.Dialog<RetryDialog>();
        // The level is already given up here, so neither a time-out nor a win may change the
        // result: one life gone, no level booked, one report.
        attempt.Manager.OnTimeOut();
        attempt.Manager.AdminForceWin();
        retry.Hide();

        Assert.Null(attempt.SettledDialog);
        Assert.Equal((4, 0), (UserManager.Lives.Amount, attempt.Game.Profile.progress.levels.Amount));
        Assert.Equal("leave", (string?)Assert.Single(attempt.Finishes)["result"]);
    }

    [Theory]
    [InlineData("pause_exit")]
    [InlineData("leave_quit")]
    public void A_level_won_behind_the_pause_can_no_longer_be_given_up(string button)
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        attempt.Robot.Tap("Pause");
        // The quit button belongs to the leave dialog, which has to be opened from the pause
        // first.
        if (button == "leave_quit")
            attempt.Robot.Tap("pause_exit");
        // Found before the win, so that the press afterwards goes to the button of the dialog now
        // outdated.
        var wayOut = attempt.Robot.Find(button);

        attempt.Manager.AdminForceWin();
        attempt.Robot.Tap(wayOut);

        Assert.Equal((nameof(WinDialog), 5), (attempt.SettledDialog, UserManager.Lives.Amount));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(TimerBlocker.BOOSTER_FREEZE, true)]
    [InlineData(TimerBlocker.TUTORIAL, false)]
    public void Leaving_the_window_pauses_once_unless_the_clock_is_held_for_good(string? heldBy, bool pauses)
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        if (heldBy is not null)
            attempt.Clock.BlockTimer(heldBy);

        attempt.Game.Host.World.ReportFocus(false);
        // Both signals arrive for one departure. A single press on continue must then leave no
        // dialog, which a second pause would break.
        attempt.Game.Host.World.ReportPause(true);

        Assert.Equal(pauses ? nameof(PauseDialog) : null, attempt.SettledDialog);
        if (pauses)
            attempt.Robot.Tap("common_continue");
        // Closing the pause lifts only its own hold. A freeze still holds the clock, so it runs
        // again only where nothing else held it.
        Assert.Equal((null, heldBy is null), (attempt.SettledDialog, attempt.Clock.IsTimerRunning));
    }
}
