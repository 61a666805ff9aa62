/*
 * Plays the boosters of a furnished room through a ScreenRun, which supplies the room, the robot
 * that taps and the booster manager. A test usually takes an object from the box, activates a
 * booster through the manager, runs the host for some seconds and then compares slots left, stock
 * or what is displayed. Activation answers at once, but effects unfold over the following frames,
 * so the waits are part of each scenario. Slots are counted relative to a number read earlier,
 * which keeps the tests independent of the room's size.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Aids;
using Vestry.Game.Rooms.Hud;
using Vestry.Tests.Game.Rooms.Play;

namespace Vestry.Tests.Game.Rooms.Aids;

[Trait("Category", "Long")]
public sealed class RoomBoosterTests
{
    [Fact]
    public void The_wand_sends_three_objects_home_and_the_hint_a_loose_one()
    {
        using var run = new ScreenRun();
        run.Host.Run(2);
        int slots = run.SlotsLeft;
        // Refused because nothing has been taken out of the box yet; the same call succeeds
        // further down, after Take.
        Assert.False(Use(run, BoosterType.Hints));
        Assert.True(Use(run, BoosterType.MagicWand));

        // The box shows a star for each object that the wand will still send.
        var charm = run.Find<WandCharm>();
        for (int tap = 0; tap < 3; tap++)
        {
            // The badge and stars are checked after a step and before the tap, so the expected
            // stars run 3, 2, 1.
            run.Host.Step();
            Assert.Equal((true, 3 - tap), (charm._badge.IsActiveInHierarchy, charm._stars.Count(star => star.IsActiveInHierarchy)));
            run.Game.Robot.Tap(run.Box);
        }

        run.Host.Run(8);
        Assert.False(charm._badge.IsActiveInHierarchy);
        Assert.Equal(slots - 3, run.SlotsLeft);
        Assert.False(run.Tutorial.HandPointer!.Node.IsActive);

        run.Take();
        Assert.True(Use(run, BoosterType.Hints));
        run.Host.Run(3);
        // Three objects went home by the wand and one by the hint. Both stocks end at 2 although
        // the hint was requested twice, as the refused request is not charged.
        Assert.Equal((slots - 4, 2, 2),
            (run.SlotsLeft, ScreenRun.Stock(BoosterType.Hints), ScreenRun.Stock(BoosterType.MagicWand)));
    }

    [Fact]
    public void A_hint_whose_room_is_left_meanwhile_fails_and_frees_its_queue()
    {
        using var run = new ScreenRun();
        run.Take();
        int failures = 0;
        run.Find<HintBooster>().OnBoosterFailed += () => failures++;

        run.Manager.EnqueueBoosterToUse(BoosterType.Hints);
        // The exit comes before any frame has run, so the queued hint finds its room gone. It has
        // to report failure once and still let the queue complete, or later hints would stay stuck
        // behind it.
        run.Find<RoomService>().ExitRoom();
        run.Host.Run(2);

        Assert.Equal(1, failures);
        Assert.Contains("Completed processing queue for Hints", run.Host.Messages);
        Assert.Empty(run.Host.Errors);
    }

    [Fact]
    public void The_compass_rings_each_dragged_objects_place_until_four_are_home()
    {
        using var run = new ScreenRun();
        var compass = run.Find<CompassBooster>();
        var ring = compass._slotHighlighter._highlightSprite;
        var item = run.Take();
        // The second request is refused while the first compass is still at work.
        Assert.Equal([true, false], [Use(run, BoosterType.Compass), Use(run, BoosterType.Compass)]);
        run.Host.Run(1.5);
        Assert.Equal(0.6f, compass._overlayCanvasGroup.Alpha, 0.01f);
        var advice = compass._adviceCanvasGroup.Node.Find<Label>()!;
        Assert.Equal((1, Loc.Str("compass_hint_drag")), (compass._adviceCanvasGroup.Alpha, advice.Text));

        run.PickUp(item);
        Assert.True(ring.IsEnabled && ring.Bounds.Contains(item.GetFirstVacantSlot()!.Node.Position));
        Assert.Equal(0, compass._adviceCanvasGroup.Alpha, 0.05f);
        run.Release();
        Assert.False(ring.IsEnabled);

        // Read after the release, so the count to four starts here. With three more objects home
        // the compass is still active and cannot be started again; the fourth ends it and frees it
        // for another use.
        int slots = run.SlotsLeft;
        run.Furnish(leaving: slots - 3);
        Assert.False(compass.CanActivate());
        run.Furnish(leaving: slots - 4);
        Assert.True(compass.CanActivate());
    }

    /// <summary>
    /// Undisturbed, the compass takes about 46 seconds from activation to end. Ten seconds of
    /// GAME_PAUSED are added on top, giving 56, while a TUTORIAL block of the same length adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(TimerBlocker.GAME_PAUSED, 56)]
    [InlineData(TimerBlocker.TUTORIAL, 46)]
    public void Only_the_pause_stops_the_compass_from_running_out(string reason, int seconds)
    {
        using var run = new ScreenRun();
        run.Take();
        double start = Time.Now;
        var effect = run.Manager.ActivateBoosterAsync(BoosterType.Compass);

        run.Host.Run(2);
        run.Clock.BlockTimer(reason);
        run.Host.Run(10);
        run.Clock.UnblockTimer(reason);
        run.Host.Finish(effect, limitSeconds: 60);

        Assert.Equal(seconds, Time.Now - start, 0.5);
    }

    [Fact]
    public void A_stage_exit_stops_a_compass_that_is_still_being_shown()
    {
        using var run = new ScreenRun();
        var compass = run.Find<CompassBooster>();
        run.Take();
        Use(run, BoosterType.Compass);
        // Short enough to catch the compass while it is still appearing; another test here allows
        // 1.5 seconds for that.
        run.Host.Run(0.3);

        run.Manager.OnStageExit(default);
        run.Host.Run(2);

        Assert.Equal((0, true, false),
            (compass._overlayCanvasGroup.Alpha, compass.CanActivate(), compass._activateAnimation!.Node.IsActive));
    }

    [Fact]
    public void The_makers_strip_freezes_and_extends_its_own_countdown_for_free()
    {
        using var run = new ScreenRun();
        var timer = run.Find<LevelTimer>();
        run.Game.Robot.Tap(nameof(FreezeBooster));
        timer.Initialize(10);
        run.Game.Robot.Tap(nameof(TimerBooster));
        run.Host.Run(20);
        // The booster adds 30 seconds to the 10, and the freeze tapped before it holds all 40 for
        // the whole 20 seconds.
        Assert.Equal("00:40", timer._labelText.Text);

        // A freeze that was cut short does not shorten the next.
        run.Manager.OnStageExit(default);
        run.Host.Run(1.5);
        run.Game.Robot.Tap(nameof(FreezeBooster));
        run.Host.Run(29);
        Assert.Equal("00:38", timer._labelText.Text);

        // Long enough for the rest of the freeze to pass and the remaining 38 seconds to run out.
        // At zero the timer booster can no longer be used.
        run.Host.Run(42);
        Assert.Equal(("00:00", false), (timer._labelText.Text, run.Find<TimerBooster>().CanActivate()));
        Assert.Equal(3, ScreenRun.Stock(BoosterType.Freeze));
    }

    private static bool Use(ScreenRun run, BoosterType type) =>
        run.Manager.ActivateBooster(type, consumeFromInventory: true, trackAnalytics: true);
}
