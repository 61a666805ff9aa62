using Vestry.Game.Rooms.Hud;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

// Pausing and leaving. A level that is won or lost has nothing left to pause or to give up.
public sealed partial class EndGameManager
{
    public void OnUnfocus()
    {
        // A booster holds the clock only for a while, so the level must be paused all the same.
        bool isClockHeld = _levelInfoPanel.IsTimerBlocked && !_levelInfoPanel.Blocker.HasBoostersBlocks();
        if (!isClockHeld && !Dialogs.IsNotEmpty())
            ShowPauseDialog();
    }

    public void ShowPauseDialog() => PauseFor(GameDialogs.PauseDialog, dialog => dialog.SetData(ShowConfirmExitDialog, Resume));

    public void ShowConfirmExitDialog() => PauseFor(GameDialogs.LeaveDialog, dialog => dialog.SetData(Quit, Resume));

    private void PauseFor<T>(DialogId<T> id, Action<T> prepare) where T : AbstractDialog
    {
        if (IsDecided || Dialogs.IsUnderWay<T>())
            return;
        _levelInfoPanel.BlockTimer(TimerBlocker.GAME_PAUSED);
        Dialogs.AddDialogToQueue(id.With(prepare));
    }

    private void Resume() => _levelInfoPanel.UnblockTimer(TimerBlocker.GAME_PAUSED);

    private void Quit() => HandleGameLossAsync(manualExit: true).Forget();
}
