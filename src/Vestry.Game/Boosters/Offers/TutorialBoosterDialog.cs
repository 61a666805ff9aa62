/*
 * Presents a booster with a continue and a close button, which both hide the dialog and raise
 * OnContinue, so its owner needs one handler for either exit.
 */
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Offers;

/// <summary>Introduces a booster. It grants nothing.</summary>
public sealed class TutorialBoosterDialog : BoosterDialog
{
    internal StandardButton continueButton = null!;

    /// <summary>Whichever way the player leaves.</summary>
    public event Action? OnContinue;

    public void ContinueButton()
    {
        // Subscribers run before Hide here but after it in CloseButton, so they should not depend
        // on the dialog's state.
        OnContinue?.Invoke();
        Hide();
    }

    public void CloseButton()
    {
        Hide();
        OnContinue?.Invoke();
    }

    protected override void OnStart()
    {
        closeButton.Clicked += CloseButton;
        continueButton.Clicked += ContinueButton;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        closeButton.Clicked -= CloseButton;
        continueButton.Clicked -= ContinueButton;
        OnContinue = null;
    }
}
