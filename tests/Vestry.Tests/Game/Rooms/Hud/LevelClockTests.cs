/*
 * Plays a level in a headless run and reads the clock's text, bar, flags and events between steps.
 * The run's Take stands for the first tap, which sets the clock going, and Host.Run moves the time
 * on. Elapsed time adds up within a test, so a step put in or moved changes the figures expected
 * after it.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Rooms.Hud;
using Vestry.Tests.Game.Rooms.Play;

namespace Vestry.Tests.Game.Rooms.Hud;

public sealed class LevelClockTests
{
    [Fact]
    public void The_first_tap_starts_the_clock_and_any_reason_holds_it()
    {
        using var run = new ScreenRun(seconds: 60);
        var clock = run.Clock;
        run.Host.Run(4);
        Assert.Equal(("01:00", false), (clock.timerText.Text, clock.CanActivateBooster()));

        // Taken while the text is "01:00" and compared at the end with "00 58": the digits must
        // keep their places when a space replaces the colon.
        float lastFigure = clock.timerText.Letters[^1].Origin;
        run.Take();
        run.Host.Run(1);
        Assert.Equal(("00:59", 59f / 60, true), (clock.timerText.Text, clock._progressBar.Value, clock.CanActivateBooster()));

        clock.BlockTimer(TimerBlocker.BOOSTER_FREEZE);
        Assert.True(clock.CanActivateBooster());
        clock.BlockTimer(TimerBlocker.GAME_PAUSED);
        // The same reason given twice is lifted by a single unblock below, so reasons are held
        // once and not counted.
        clock.BlockTimer(TimerBlocker.GAME_PAUSED);
        Assert.False(clock.CanActivateBooster());
        clock.UnblockTimer(TimerBlocker.BOOSTER_FREEZE);
        run.Host.Run(3);

        // The part second from before the pause does not count.
        clock.UnblockTimer(TimerBlocker.GAME_PAUSED);
        // A fresh second starts at the unblock: after 0.9 s the count is still 1, and at 1.25 s it
        // is 2, hence 58 left.
        run.Host.Run(0.9);
        Assert.Equal(1, clock.PassedTimeSec);
        run.Host.Run(0.35);
        Assert.Equal(("00 58", lastFigure), (clock.timerText.Text, clock.timerText.Letters[^1].Origin));
    }

    [Fact]
    public void A_tap_under_a_reason_waits_for_its_lifting()
    {
        using var run = new ScreenRun();
        run.Clock.BlockTimer(TimerBlocker.TUTORIAL);
        run.Clock.BlockTimer("");
        run.Take();
        Assert.False(run.Clock.IsTimerRunning);

        // The tap made under the block is remembered, so lifting the reason starts the clock
        // without a second tap.
        run.Clock.UnblockTimer(TimerBlocker.TUTORIAL);
        Assert.True(run.Clock.IsTimerRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_seconds_tick_if_sounds_are_on_and_the_time_runs_out_once(bool isSoundOn)
    {
        using var run = new ScreenRun(seconds: 13);
        var (clock, timeOuts, heard) = (run.Clock, 0, new SortedSet<int>());
        AudioManager.Instance!.SetSoundEnabled(isSoundOn);
        clock.onTimeOut += () => timeOuts++;

        run.Take();
        for (int second = 0; second < 16; second++)
        {
            // Sampled once a second: 12 left is silent, 11 down to 1 tick, and 0 is silent again.
            // The three seconds beyond the limit would show a second time-out.
            run.Host.Run(1);
            if (SceneTree.FindAll<SoundPlayer>().Exists(player => player is { Node.Name: "Timer_Ticking", IsPlaying: true }))
                heard.Add(clock.LevelTimeLimit - clock.PassedTimeSec);
        }

        Assert.Equal(isSoundOn ? Enumerable.Range(1, 11) : [], heard);
        Assert.Equal((1, "00:00"), (timeOuts, clock.timerText.Text));
        // Added time changes the text but does not restart a clock that has run out.
        clock.AddTime(30);
        Assert.Equal(("00:30", false), (clock.timerText.Text, clock.IsTimerRunning));
    }

    [Fact]
    public void The_clock_holds_between_stages_and_each_reports_its_own_seconds()
    {
        using var run = new ScreenRun(level: ScreenRun.TwoStages);
        var (clock, level) = (run.Clock, run.Find<Vestry.Game.Rooms.Level>());
        run.Player.PlayUntil(level, () => clock.IsTimerBlocked);
        int first = clock.PassedTimeSec;

        run.Host.RunUntil(() => clock.IsTimerRunning);
        Assert.Equal(first, clock.PassedTimeSec);
        run.Player.PlayUntil(level, () => clock.IsTimerBlocked);

        Assert.Equal([1, 2], run.Reports("stage_start").Select(report => (int)report["stage_number"]!));
        // PassedTimeSec runs on through both stages, so the second stage's own time is the
        // difference.
        Assert.Equal([(0, first), (1, clock.PassedTimeSec - first)],
            run.Reports("stage_finish").Select(report => ((int)report["stage_count"]!, (int)report["time"]!)));
        Assert.Empty(run.Host.Errors);
    }
}
