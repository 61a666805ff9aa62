/*
 * Holds the level clock and shows a pinching hand over the map until the camera's zoom value drops
 * under a threshold, then puts the overlay's settings back and restarts the clock. Start passes
 * the level gate and the loading wait before the lesson begins, and Destroy hides the overlay
 * again if it still exists.
 */
namespace Vestry.Game.Tutorial;

/// <summary>After the first win: a pinch of the hand in the middle of the map, until the player has zoomed in.</summary>
public sealed class FtueStageFirstZoom(string id) : FtueStage(id)
{
    private const int Levels = 1;
    private const float ZoomedIn = 20;

    public override async Task Start()
    {
        if (await WaitForLevelGate(Levels))
        {
            await WaitingLoadingGame();
            await StartTapTutorialAsync();
        }
    }

    public override void Destroy()
    {
        if (ftueManager.OrNull()?.baseFtueOverlay.OrNull() is not { } overlay)
            return;
        overlay.ResetRepeaterInterval();
        overlay.Hide();
    }

    /// <summary>The overlay dims the map but lets the camera move.</summary>
    public async Task StartTapTutorialAsync()
    {
        var manager = Manager;
        var overlay = manager.baseFtueOverlay;
        overlay.SetRepeaterInterval(0);
        manager.StopGameTimer();
        overlay.Show();
        await Frames.Next(Abandoned);

        overlay.dialogShadow.Show();
        overlay.ignoreActive = true;
        overlay.hint?.SetDescription("ftue_hint_zoom");
        overlay.hint?.Show().Forget();
        overlay.pointer?.SetTarget(Vector2.Zero);
        overlay.pointer?.SetAnimationToZoom();
        // The value falls as the player zooms in: 20 still waits, 19.9 ends the lesson.
        await Frames.WaitUntil(() => manager.GetCameraZoom() < ZoomedIn, Abandoned);

        overlay.pointer?.SetTarget(null);
        overlay.hint?.Hide().Forget();
        overlay.dialogShadow.Hide();
        await Frames.Delay(1, Abandoned);

        overlay.ignoreActive = false;
        overlay.Hide();
        overlay.ResetRepeaterInterval();
        manager.StartGameTimer();
        // The other lessons on this overlay set only the hand's target, so the tap motion has to
        // be back before they run.
        overlay.pointer?.SetAnimationToTap();
    }
}
