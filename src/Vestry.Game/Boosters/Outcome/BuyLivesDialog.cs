using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Offers a refill of the lives. It only reports: paying and refilling are up to whoever opened it.</summary>
public sealed class BuyLivesDialog : AbstractDialog
{
    internal StandardButton closeButton = null!;
    internal StandardButton acceptButton = null!;
    internal Label _acceptButtonText = null!;

    /// <summary>The dialog stays open.</summary>
    public event Action? OnAccept;

    public event Action? OnCloseByPlayer;

    /// <summary>Any change that leaves the player with a life, a refill included. The dialog is already hiding.</summary>
    public event Action? OnLiveRestored;

    public void SetData(int price) => _acceptButtonText.Text = Loc.Str("buy_lives_dialog_refill", price) ?? "";

    public void CloseButton()
    {
        Hide();
        OnCloseByPlayer?.Invoke();
    }

    public void AcceptButton() => OnAccept?.Invoke();

    public void DisableBuyButton() => acceptButton.IsInteractable = false;

    protected override void ShowStarted(bool fromStack)
    {
        closeButton.Clicked += CloseButton;
        acceptButton.Clicked += AcceptButton;
        UserManager.OnLivesChanged += OnLivesChanged;
    }

    protected override void HidingStarted(bool closing)
    {
        Log.Info("ARRGH! Started hiding!");
        closeButton.Clicked -= CloseButton;
        acceptButton.Clicked -= AcceptButton;
        UserManager.OnLivesChanged -= OnLivesChanged;
    }

    protected override void Closed() => OnAccept = OnLiveRestored = OnCloseByPlayer = null;

    private void OnLivesChanged(Lives lives)
    {
        if (lives.Amount <= 0)
            return;
        Hide();
        OnLiveRestored?.Invoke();
    }
}
