/*
 * Sets the room up for what the player's level introduces. On entering a room, BeginLevelSteps
 * makes at most one change to the screen, then starts the booster routine, which shows a dialog
 * only on levels 2 to 4. The camera lesson lasts until OnUpdate sees a press or the room is left.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Rooms.Guidance;

// What particular levels introduce: a bare HUD, then one booster each, then the camera.
public sealed partial class VestryTutorial
{
    private const int CameraLevel = 5;
    private const float CameraTapDelaySeconds = 0.5f;

    internal List<Node> uiElementsToHideOnFirstLevel = [];
    internal Node? boostersUI;
    internal CanvasGroup? cameraOverlay;

    /// <summary>In seconds.</summary>
    internal int tutorialBoosterDialogDelay = 1;

    private bool _isCameraTutorialActive;
    /// <summary>
    /// Set only by a press, so a player who leaves the room without one gets the lesson again on
    /// the next entry.
    /// </summary>
    private bool _isCameraTutorialCompleted;

    /// <summary>These boosters have the numbers of the levels that unlock them.</summary>
    private static BoosterType? NewBooster => CurrentLevel is >= 2 and <= 4 ? (BoosterType)CurrentLevel : null;

    protected override void OnUpdate()
    {
        if (!_isCameraTutorialActive || !(Mouse.WentDown() || Touch.All.Count > 0))
            return;
        HideCameraTutorial();
        _isCameraTutorialCompleted = true;
    }

    private void BeginLevelSteps()
    {
        if (IsFirstLevel)
            uiElementsToHideOnFirstLevel.ForEach(element => element.IsActive = false);
        else if (CurrentLevel == CameraLevel)
            ShowCameraTutorial();
        else if (NewBooster is not null)
            boostersUI?.IsActive = false;
        // Started on every level; on level 7, for example, it waits and then shows nothing.
        StartRoutine(CheckBoosterUnlockDialog);
    }

    private async Task CheckBoosterUnlockDialog(CancellationToken token)
    {
        // Made during the wait, and on DestroyToken, so it does not depend on the routine's own
        // token.
        if (NewBooster is not null)
            DialogManager.Instance?.MakeAheadAsync(TutorialDialogs.TutorialBoosterDialog, DestroyToken).Forget();
        await Frames.Delay(tutorialBoosterDialogDelay, token);
        // The level is read again after the wait. The callback brings back the boosters that
        // BeginLevelSteps hid.
        if (NewBooster is { } booster)
            BoostersDialogManager.ShowTutorialUnlockDialog(booster, () => boostersUI?.IsActive = true);
    }

    private void ShowCameraTutorial()
    {
        if (_isCameraTutorialCompleted || cameraOverlay is null)
            return;
        _isCameraTutorialActive = cameraOverlay.Node.IsActive = true;
        Fade(cameraOverlay, 1);
        if (handPointer is not null)
            GrowHand(handPointer, Vector2.Zero, FtuePointer.AnimationType.Zoom);
        ShowHand(Vector2.Zero, CameraTapDelaySeconds, null, FtuePointer.AnimationType.Tap);
    }

    private void HideCameraTutorial()
    {
        if (!_isCameraTutorialActive)
            return;
        // Cleared first, so a second call returns early. The flag is set only once the overlay is
        // known to exist, which is why it is not checked below.
        _isCameraTutorialActive = false;
        Fade(cameraOverlay!, 0).OnComplete(() => cameraOverlay!.Node.IsActive = false);
        HideHand();
    }
}
