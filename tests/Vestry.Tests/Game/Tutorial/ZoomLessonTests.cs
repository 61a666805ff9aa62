/*
 * Tests the lesson that teaches zooming, stored under the name FirstSwipe, which is due at exactly
 * one win. The tests run on the room screen: OnGameScreen adds the anchors that the lesson looks
 * for and then places the manager. The camera's zoom is replaced by a function, so a test zooms by
 * changing a number. Besides the full lesson, they cover leaving it half way, missing its moment
 * and having no level loader to wait for.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Lessons;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Tutorial;

public sealed class ZoomLessonTests
{
    [Fact]
    public void After_the_first_win_the_hand_turns_a_wheel_over_a_dimmed_map_until_the_player_zooms_in()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1 });
        var (manager, robot) = (OnGameScreen(attempt), attempt.Robot);
        // The lambda reads this variable at each call, so assigning to it later is all it takes to
        // zoom.
        float zoom = 24;
        manager.mapCameraZoom = () => zoom;
        var (overlay, pointer) = (manager.baseFtueOverlay, manager.baseFtueOverlay.pointer!);
        attempt.Game.Host.RunUntil(() => pointer.Node.IsActiveInHierarchy);

        // Dimmed, yet the camera is free to move.
        Assert.True(overlay.dialogShadow.IsShown && overlay.ignoreActive);
        // The ignore flag keeps a visible overlay from counting as active, and that is what leaves
        // the camera free.
        Assert.False(manager.IsOverlayActive());
        Assert.True(attempt.Clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));
        Assert.StartsWith("Turn the ", overlay.hint!.description.Text, StringComparison.Ordinal);
        Assert.Equal((Vector2.Zero, FtuePointer.ANIMATION_ZOOM), (pointer.Node.Position, pointer.GetCurrentAnimationName()));
        // After five seconds the clip must still be running or running again, since the hand goes
        // on until the player zooms.
        robot.Wait(5);
        Assert.True(pointer.Node.Require<ClipPlayer>().IsPlayingClip(FtuePointer.ANIMATION_ZOOM));
        Assert.Contains(pointer.Node.Find<SpriteRenderer>()!.Sprite, (Sprite[])[Pointers.HandOnWheel, Pointers.HandRollingWheel]);

        // A smaller value is closer in: going from 24 to 19.5 is enough to end the lesson.
        zoom = 19.5f;
        attempt.Game.Host.Step(2);
        Assert.False(pointer.Node.IsActiveInHierarchy || overlay.dialogShadow.IsShown);
        // The hand and the backdrop go first; the overlay itself needs about a second more to
        // close.
        robot.Wait(1.1);
        Assert.False(overlay.Node.IsActive || overlay.ignoreActive);
        Assert.True(attempt.Clock.IsTimerRunning);
        // The hand is handed back with its usual interval and tap clip, or the next lesson would
        // start with the wheel.
        Assert.Equal((0.75f, FtuePointer.ANIMATION_TAP), (overlay.pointerAnimationRepeater.intervalSeconds, pointer.GetCurrentAnimationName()));
        Assert.Contains("FirstSwipe", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void A_zoom_lesson_left_half_way_lets_go_of_the_clock_and_the_camera_and_stays_due()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1 });
        var manager = OnGameScreen(attempt);
        // The zoom never changes, so the lesson cannot finish by itself before it is cut short.
        manager.mapCameraZoom = () => 24;
        var overlay = manager.baseFtueOverlay;
        attempt.Game.Host.RunUntil(() => overlay.dialogShadow.IsShown);

        manager.Node.Destroy();
        attempt.Game.Host.Step();
        Assert.False(overlay.ignoreActive || attempt.Clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));
        Assert.True(attempt.Clock.IsTimerRunning);
        Assert.DoesNotContain("FirstSwipe", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void A_count_that_jumps_past_the_first_win_lets_the_chain_go_on_once_the_level_is_left_without_the_lesson()
    {
        // FirstTap is recorded and no level is won, so the chain stops at the zoom lesson and
        // waits for the first win.
        using var game = GameRun.Start(new SavedPlayer { Edit = data => data.progress.ftueProgress.CompleteStage("FirstTap") });
        game.Host.RunUntil(() => ScreenManager.Instance!.IsInCoreGame);
        var manager = TutorialFixture.Place();
        game.Host.Step();
        Assert.Contains("[FTUE Runner] Running stage: FirstSwipe", game.Host.Messages);

        // The braceless using closes the change right after the assignment, before the wait
        // begins. The count goes to 2 without ever being 1, the only value at which the lesson
        // shows.
        using (var change = UserManager.Instance.BeginDataChange())
            change.ClientData.progress.levels.Amount = 2;
        game.Robot.Wait(1);
        // Still inside the level, the lesson stays open; it is leaving the level that lets the
        // chain move on.
        Assert.DoesNotContain("FirstSwipe", TutorialFixture.SavedLessons());

        ScreenManager.Instance!.Preload(ScreenName.Main);
        game.Host.Finish(ScreenManager.Instance.StartScreen(ScreenName.Main));
        game.Host.RunUntil(() => TutorialFixture.SavedLessons().Contains("FirstSwipe"));
        // The chain reached the next placeholder, and the backdrop below was not put up for the
        // missed lesson.
        Assert.Contains("FtueStageDummy Magnet started", game.Host.Messages);
        Assert.False(manager.baseFtueOverlay.dialogShadow.IsShown);
    }

    [Fact]
    public void Without_a_level_loader_to_wait_for_the_chain_stops_with_an_error_and_leaves_the_lesson_due()
    {
        // The attempt's own check of the log would fail on the very error this shows.
        var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1 });
        using var game = attempt.Game;
        // Placed without OnGameScreen, so the LevelLoader anchor is missing when the lesson asks
        // for it.
        var manager = TutorialFixture.Place();
        attempt.Game.Host.Step(2);

        Assert.Contains("FtueManager: Якорь с именем 'LevelLoader' не найден", attempt.Game.Host.Messages);
        Assert.Contains(attempt.Game.Host.Errors, error => error.Message.Contains("no level loader", StringComparison.Ordinal));
        // The error stops the chain but neither removes the manager nor leaves the clock held, so
        // the level can still be played.
        Assert.True(manager.Exists() && attempt.Clock.IsTimerRunning);
        Assert.DoesNotContain("FirstSwipe", TutorialFixture.SavedLessons());
    }

    /// <summary>The anchors that the city-map screen carries, on the room screen's own loader and clock.</summary>
    private static FtueManager OnGameScreen(LevelAttempt attempt)
    {
        // Both anchors go in before the manager is placed, since the lesson looks them up by name
        // as soon as the chain runs.
        attempt.Robot.Find<SaveLoadManagerGame>().Node.Add(new FtueAnchor("LevelLoader"));
        attempt.Robot.Find<LevelInfoPanel>().Node.Add(new FtueAnchor("GameTimer"));
        return TutorialFixture.Place();
    }
}
