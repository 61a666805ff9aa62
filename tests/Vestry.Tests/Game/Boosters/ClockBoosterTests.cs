/*
 * Runs the freeze and bonus-time boosters inside a real level and checks what they do to its
 * clock. Each test opens a LevelAttempt, which returns with the timer running, so a stopped timer
 * is the work of the booster or hold under test. Time then moves through the robot's waits and the
 * host's RunUntil, and the checks read the clock's limit, its passed seconds and its running flag.
 * Disposing the attempt also fails the test if the host logged errors.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Timing;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Playtest;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Boosters;

public sealed class ClockBoosterTests
{
    private static readonly SavedPlayer Player = new() { LevelsWon = 5 };

    [Fact]
    public void An_empty_freeze_is_bought_and_used_at_once_and_lasts_45_seconds_not_counting_a_pause()
    {
        // The with expression copies the shared player, so emptying the freeze stock here leaves
        // the other tests' player as it was.
        using var attempt = new LevelAttempt(Player with { Edit = data => data.items.freeze.Amount = 0 });
        var (robot, clock) = (attempt.Robot, attempt.Clock);
        var (view, freeze) = (ButtonOf(attempt, BoosterType.Freeze), robot.Find<BoosterFreeze>());
        Assert.Equal(0, view.counter.Require<CanvasGroup>().Alpha);

        robot.Tap(view.addButton);
        var offer = attempt.Dialog<BuyBoosterDialog>();
        Assert.False(clock.IsTimerRunning);
        robot.Tap(offer.acceptButton);
        // Read after the purchase and compared again once the clock resumes: equal values show
        // that no level second was lost to the flight, the frost or the pause.
        int passed = clock.PassedTimeSec;
        attempt.Game.Host.RunUntil(() => freeze.fadeAnimation.Node.IsActive);
        double frozenAt = Time.RealNow;
        Assert.Equal(("2", 1), (view.counter.Find<Label>()!.Text, view.counter.Require<CanvasGroup>().Alpha));
        Assert.False(view.button.IsInteractable || view.addButton.Node.IsActive);

        robot.Tap(robot.Find<BoostersPanel>().pauseButton!);
        robot.Wait(10);
        attempt.Close(attempt.Dialog<PauseDialog>());
        attempt.Game.Host.RunUntil(() => clock.IsTimerRunning, 60);
        // RealNow runs on through the pause, so the 45 seconds of frost and the 10 seconds waited
        // under the dialog add up to about 55.
        Assert.InRange(Time.RealNow - frozenAt, 54.8, 55.5);
        Assert.Equal(passed, clock.PassedTimeSec);

        robot.Wait(1.5);
        AssertThawed(freeze);
        Assert.True(view.button.IsInteractable);
    }

    [Fact]
    public void A_freeze_cancelled_at_any_step_reports_once_and_leaves_no_frost()
    {
        using var attempt = new LevelAttempt(Player);
        var freeze = attempt.Robot.Find<BoosterFreeze>();
        int completions = 0;
        freeze.OnBoosterCompleted += () => completions++;

        // During the opening clip, the flight, the explosion and the frost.
        foreach (var (index, seconds) in ((double[])[0.3, 1.1, 1.6, 4]).Index())
        {
            freeze.Action();
            attempt.Robot.Wait(seconds);
            Assert.False(attempt.Clock.IsTimerRunning);
            freeze.CancelAction();
            Assert.True(attempt.Clock.IsTimerRunning);
            attempt.Robot.Wait(0.2);
            freeze.CancelAction();
            attempt.Robot.Wait(3);
            AssertThawed(freeze);
            Assert.Equal(index + 1, completions);
        }
    }

    [Fact]
    public void Bonus_time_holds_the_clock_until_it_lands_and_brings_30_seconds_from_the_stock_or_10_from_the_field()
    {
        using var attempt = new LevelAttempt(Player);
        var (clock, timer) = (attempt.Clock, attempt.Robot.Find<BoosterTimer>());
        int limit = clock.LevelTimeLimit;

        attempt.Game.Host.Finish(timer.ActivateFromFieldAsync());
        Assert.Equal((limit + 10, "+10 s"), (clock.LevelTimeLimit, timer.timerText!.Text));

        attempt.DoubleClick(ButtonOf(attempt, BoosterType.BonusTime).button.Node);
        // The bonus lands between 1.4 and 1.7 seconds after the click. Until then the limit is
        // unchanged and the clock stands.
        attempt.Robot.Wait(1.4);
        Assert.Equal((limit + 10, false), (clock.LevelTimeLimit, clock.IsTimerRunning));
        attempt.Robot.Wait(0.3);
        // 10 seconds from the field and 30 from the stock make 40. A second tap that counted would
        // have made it 70.
        Assert.Equal((limit + 40, true), (clock.LevelTimeLimit, clock.IsTimerRunning));
        Assert.Equal(2, attempt.Game.Profile.items.timer.Amount);
    }

    [Fact]
    public void Effects_that_are_under_way_end_silently_with_their_screen()
    {
        using var attempt = new LevelAttempt(Player);
        // Kept in a variable because attempt.Clock searches the scene on each read, and the screen
        // is destroyed before the last check.
        var clock = attempt.Clock;
        int limit = clock.LevelTimeLimit;
        int reports = 0;
        foreach (var booster in (BoosterBehaviour[])[attempt.Robot.Find<BoosterFreeze>(), attempt.Robot.Find<BoosterTimer>()])
        {
            booster.OnBoosterCompleted += () => reports++;
            booster.OnBoosterFailed += () => reports++;
            booster.Action();
        }

        attempt.Robot.Wait(0.5);
        attempt.Robot.Find<GameScreen>().Node.Destroy();
        // Longer than the 45 seconds of a freeze, so a timer that outlived the screen would have
        // reported or released the clock by now.
        attempt.Robot.Wait(50);
        Assert.Equal((0, limit, false), (reports, clock.LevelTimeLimit, clock.IsTimerRunning));
    }

    [Theory]
    [InlineData(new[] { TimerBlocker.TUTORIAL }, true)]
    [InlineData(new[] { TimerBlocker.TUTORIAL, TimerBlocker.GAME_PAUSED }, false)]
    [InlineData(new[] { TimerBlocker.GAME_PAUSED }, false)]
    public void A_freeze_may_start_under_the_hold_of_its_lesson_alone_though_other_boosters_may_not(string[] held, bool starts)
    {
        using var attempt = new LevelAttempt(Player);
        foreach (string reason in held)
            attempt.Clock.BlockTimer(reason);

        Assert.Equal(starts, attempt.Robot.Find<BoosterFreeze>().CanActivate());
        // Holds in all three cases, the lesson's own hold included, which shows that the freeze
        // goes by a looser rule than the clock's general one.
        Assert.False(attempt.Clock.CanActivateBooster());
    }

    private static BoosterButtonView ButtonOf(LevelAttempt attempt, BoosterType type) =>
        attempt.Robot.Find<BoosterButtonView>(view => view.boosterType == type);

    private static void AssertThawed(BoosterFreeze freeze)
    {
        Assert.Equal(0, freeze._freezeTimerOverlay.Alpha);
        Assert.All([freeze.fadeAnimation.Node, freeze.freezeParticle, freeze._activateAnimation!.Node],
            node => Assert.False(node.IsActive));
    }
}
