/*
 * Confirms giving up a level through two callbacks from SetData. Staying or closing hides the
 * dialog and runs the stay callback; quitting shows an advert first, then hides and runs the exit
 * callback.
 */
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Asks whether the player really wants to give the level up.</summary>
public sealed class LeaveDialog : AbstractDialog
{
    private Action? _exitCallback;
    private Action? _stayCallback;
    /// <summary>
    /// Never reset, so further presses during the advert start neither a second advert nor a second
    /// exit.
    /// </summary>
    private bool _isExiting;

    public void SetData(Action? exitCallback, Action? stayCallback) =>
        (_exitCallback, _stayCallback) = (exitCallback, stayCallback);

    public void CloseButton() => StayButton();

    public void StayButton()
    {
        Hide();
        _stayCallback?.Invoke();
    }

    public void QuitButton()
    {
        if (_isExiting)
            return;
        _isExiting = true;
        QuitAfterAdvertAsync().Forget();
    }

    private async Task QuitAfterAdvertAsync()
    {
        try
        {
            await AdsFacade.Instance!.ShowVideoAd(AdCases.Interstitial_Exit);
        }
        finally
        {
            // Reached even when the advert throws, so quitting always goes through.
            Hide();
            _exitCallback?.Invoke();
        }
    }
}
