/*
 * Offers to play on after a time-out or a buffer overflow. ShowLoseDialog stops the timer and
 * queues the lose dialog; coins or an advert lead through CloseWithoutLoss to PlayOn, while any
 * other close reaches OnLoseDialogHideEnded and books the loss. _isEndGameDialogOpen, shared with
 * the win, is set from the offer until PlayOn and keeps a second ending from starting.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Ui.Dialogs;
using static Vestry.Game.Boosters.Outcome.LoseDialog;

namespace Vestry.Game.Boosters.Outcome;

// The time-out, and the offer to play on.
public sealed partial class EndGameManager
{
    /// <summary>
    /// Extra-time grants in this level, set to zero on loading and sent with the finish report.
    /// </summary>
    private int _continuesCount;

    /// <summary>The lose dialog's messages where this screen words them otherwise, as a city map does.</summary>
    internal LoseReasonLoc? _loseMessageLoc;

    /// <summary>How much of the level is done, where this screen counts it otherwise than by placed objects.</summary>
    internal Func<(int Done, int Of)>? _progress;

    public void OnTimeOut()
    {
        CoreSounds.TimeExpired.PlaySound().Forget();
        ShowLoseDialog(LoseReason.TimeIsOver, GrantExtraTime);
    }

    /// <summary>
    /// PlayOn does not lift the DEFEAT block, so the callback passed in has to, as GrantExtraTime
    /// does.
    /// </summary>
    internal void ShowLoseDialog(LoseReason reason, Action? onExtraTimeGranted)
    {
        if (_isEndGameDialogOpen)
            return;
        // Comes before the queueing, so the clock stands still even if the dialog has to wait its
        // turn.
        HoldForDefeat();
        int price = reason == LoseReason.BufferOverflow ? _gameEconomyConfig.clearItemsPrice : _gameEconomyConfig.addTimerPrice;
        Dialogs.AddDialogToQueue(GameDialogs.LoseDialog.With(dialog =>
        {
            dialog._messageLoc = Worded(_loseMessageLoc ?? dialog._messageLoc);
            dialog.SetData(reason, price,
                _ => OnLoseDialogPayWithCoins(dialog, reason, price, onExtraTimeGranted),
                _ => OnLoseDialogGetTimeForAdAsync(dialog, onExtraTimeGranted, dialog.DestroyToken).Forget(),
                AdCases.Rewarded_ExtraTimeOnLoss);
            dialog.OnHideEnded += OnLoseDialogHideEnded;
        }));
    }

    /// <summary>The time-out's message, chosen by how close the player is.</summary>
    private LoseReasonLoc Worded(LoseReasonLoc messages)
    {
        if (!messages.TryGetValue(LoseReason.TimeIsOver, out string? key))
            return messages;
        // Without a count of the screen's own, 12 objects placed and 3 left give 12 of 15.
        var (done, of) = _progress?.Invoke()
            ?? (_gameStatisticGrabber.CollectedTotal, _gameStatisticGrabber.CollectedTotal + _gameStatisticGrabber.RemainedTotal);
        // A copy, because _loseMessageLoc is used again for the next offer, which must start from
        // the plain key and not from one already reworded.
        LoseReasonLoc worded = [];
        foreach (var (reason, message) in messages)
            worded[reason] = message;
        worded[LoseReason.TimeIsOver] = TimeOutWords.MessageKey(key, done, of);
        return worded;
    }

    private void HoldForDefeat()
    {
        _isEndGameDialogOpen = true;
        _levelInfoPanel.BlockTimer(TimerBlocker.DEFEAT);
    }

    private void OnLoseDialogPayWithCoins(LoseDialog dialog, LoseReason reason, int price, Action? onExtraTimeGranted)
    {
        // With too few coins the shop opens on top, and the offer and the hold stay, so the player
        // can return and pay. Having exactly the price is enough.
        if (UserManager.UserCoins < price)
        {
            ShopDialogManager.OpenAsStack();
            return;
        }

        CloseWithoutLoss(dialog);
        UserManager.AddCoins(-price, reason == LoseReason.BufferOverflow ? "clearItems" : "addTimer");
        PlayOn(onExtraTimeGranted);
    }

    private async Task OnLoseDialogGetTimeForAdAsync(LoseDialog dialog, Action? onExtraTimeGranted, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        var result = await AdsFacade.Instance!.ShowVideoAd(AdCases.Rewarded_ExtraTimeOnLoss, token);
        // The dialog may have begun closing while the advert ran, by payment or by giving up; the
        // advert must not grant a continue on top of that.
        if (result != AdsResult.Success || dialog.IsClosing)
            return;
        CloseWithoutLoss(dialog);
        PlayOn(onExtraTimeGranted);
    }

    private void CloseWithoutLoss(LoseDialog dialog)
    {
        // Must precede Close, or OnLoseDialogHideEnded would book a loss for a player who
        // continues.
        dialog.OnHideEnded -= OnLoseDialogHideEnded;
        dialog.Close();
    }

    private void PlayOn(Action? onExtraTimeGranted)
    {
        onExtraTimeGranted?.Invoke();
        // Cleared before the waiting win is run, since OnAllTasksCompleted would otherwise just
        // mark itself as waiting again.
        _isEndGameDialogOpen = false;
        if (_isCompletionWaiting)
            OnAllTasksCompleted();
    }

    private void GrantExtraTime()
    {
        _continuesCount++;
        _levelInfoPanel.AddTime(_gameEconomyConfig.keepGameSecs);
        _levelInfoPanel.UnblockTimer(TimerBlocker.DEFEAT);
        CoreSounds.AddTime.PlaySound().Forget();
    }

    private void OnLoseDialogHideEnded(AbstractDialog dialog, bool closed)
    {
        // The dialog can hide without closing and come back, so a real close alone counts as
        // giving up.
        if (!closed)
            return;
        dialog.OnHideEnded -= OnLoseDialogHideEnded;
        HandleGameLossAsync(manualExit: false).Forget();
    }
}
