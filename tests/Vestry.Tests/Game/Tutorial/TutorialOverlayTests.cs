/*
 * Tests what the player sees and touches in a lesson: the dimmed backdrop, the hint and the hand.
 * The overlays come from a manager placed by TutorialFixture and are driven directly, with the
 * host stepped or waited on so that clips and hit tests catch up. Each test works on the boosted
 * overlay, whose hint, hand and arrow can be used while the chain is busy with a placeholder.
 */
using Vestry.Game.Ui.Lessons;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Tutorial;

public sealed class TutorialOverlayTests
{
    [Fact]
    public void The_backdrop_stops_taps_but_a_button_lifted_with_hits_of_its_own_takes_them()
    {
        using var game = GameRun.Start(Seasoned);
        var manager = TutorialFixture.Place();
        int presses = 0;
        var button = new RectNode("Press", new Image { IsHitTarget = true }, new Button(() => presses++)).Sized(240).At(Anchor.Center);
        SceneTree.Add(new RectNode("Screen", new Canvas { SortingOrder = 50 }, button));
        // Shows that the button works before anything covers it, and accounts for the first of the
        // two presses counted below.
        game.Robot.Tap(button);

        var overlay = manager.boostedFtueOverlay;
        overlay.Show();
        overlay.dialogShadow.Show();
        game.Robot.Wait(0.5);
        // No point of the button can be reached any more, so null stands for fully covered.
        Assert.Null(Robot.PointOn(button));

        // Lifted with hits on, the button gets a canvas above the backdrop that takes taps itself.
        manager.itemsOverlay.AddAsCanvas(button, true);
        game.Robot.Tap(button);
        Assert.Equal(2, presses);

        // Once put back, the button lies under the backdrop again; the step lets the change take
        // effect before the hit test.
        manager.itemsOverlay.Remove(button);
        game.Host.Step();
        Assert.Null(Robot.PointOn(button));
    }

    [Fact]
    public void The_hint_fades_in_and_out_by_its_clips_and_never_waits_on_a_clip_that_is_not_playing()
    {
        using var game = GameRun.Start(Seasoned);
        var hint = TutorialFixture.Place().boostedFtueOverlay.hint!;
        hint.Node.IsActive = false;

        // Before it has ever been shown, only a forced show does anything.
        Assert.True(hint.Show().IsCompleted);
        // The unforced show finished at once and left the node off, so a lesson waiting on it
        // would not hang.
        Assert.False(hint.Node.IsActive);
        // The node three levels up is the overlay's. It has to be active as well, or the hint's
        // clips cannot play.
        hint.Node.Parent!.Parent!.Parent!.IsActive = true;
        hint.Node.IsActive = true;
        game.Host.Step();

        hint.SetDescription("ftue_hint_zoom");
        Assert.StartsWith("Turn the ", hint.description.Text, StringComparison.Ordinal);
        var shown = hint.Show();
        Assert.False(shown.IsCompleted);
        game.Host.Finish(shown, 1);
        Assert.Equal(1, hint.Node.Require<CanvasGroup>().Alpha);

        game.Host.Finish(hint.Hide(), 1);
        // An unforced hide only fades: the node stays active at alpha 0, ready for the next show.
        // The forced hide at the end switches the node off.
        Assert.Equal((true, 0f), (hint.Node.IsActive, hint.Node.Require<CanvasGroup>().Alpha));

        // Its overlay hidden under it, the fade cannot play: the wait ends with it.
        var fading = hint.Show();
        hint.Node.Parent!.Parent!.Parent!.IsActive = false;
        game.Host.Step();
        Assert.True(fading.IsCompleted);

        // With no clip playing, a forced hide must still come to an end and not wait for one.
        hint.Node.Require<ClipPlayer>().Stop();
        game.Host.Finish(hint.Hide(force: true), 0);
        Assert.False(hint.Node.IsActive);
    }

    [Fact]
    public void The_hand_hides_until_it_has_a_target_and_replays_the_clip_it_was_last_given()
    {
        using var game = GameRun.Start(Seasoned);
        var overlay = TutorialFixture.Place().boostedFtueOverlay;
        overlay.Show();
        game.Host.Step();
        var pointer = overlay.pointer!;
        Assert.False(pointer.Node.IsActive);

        // Zero is a real target, the centre of the map; only null means that there is none.
        pointer.SetTarget(Vector2.Zero);
        Assert.Equal((true, Vector2.Zero), (pointer.Node.IsActive, pointer.Node.Position));
        pointer.SetAnimation(FtuePointer.AnimationType.Zoom);
        var player = pointer.Node.Require<ClipPlayer>();
        game.Host.RunUntil(() => !player.IsPlaying);
        // The clip starts again 0.75 seconds after it ends, so it is still at rest after 0.7 and
        // playing after 0.8.
        game.Robot.Wait(0.7);
        Assert.False(player.IsPlaying);
        game.Robot.Wait(0.1);
        Assert.True(player.IsPlayingClip(FtuePointer.ANIMATION_ZOOM));
        Assert.Equal(FtuePointer.ANIMATION_ZOOM, pointer.GetCurrentAnimationName());

        pointer.SetTarget(null);
        Assert.False(pointer.Node.IsActive);
        overlay.SetArrowTarget(new Vector2(540, 1500));
        Assert.True(overlay.arrow!.IsActive);
        overlay.SetArrowTarget(null);
        Assert.False(overlay.arrow.IsActive);
    }

    /// <summary>Past every lesson's moment, so that the chain runs only its placeholders and its overlays are free to use.</summary>
    private static SavedPlayer Seasoned => new() { LevelsWon = 5 };
}
