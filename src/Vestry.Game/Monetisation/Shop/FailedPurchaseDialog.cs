/*
 * Hides itself when either of its two buttons is pressed. Initialize attaches the handlers and
 * OnDestroy detaches the same ones; a button that was never assigned is skipped in both.
 */
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>Tells the player that a purchase did not go through.</summary>
public sealed class FailedPurchaseDialog : AbstractDialog
{
    internal StandardButton? _closeButton;
    internal StandardButton? _continueButton;

    public override void Initialize()
    {
        base.Initialize();
        _closeButton?.Clicked += Hide;
        _continueButton?.Clicked += Hide;
    }

    protected override void OnDestroy()
    {
        _closeButton?.Clicked -= Hide;
        _continueButton?.Clicked -= Hide;
        base.OnDestroy();
    }
}
