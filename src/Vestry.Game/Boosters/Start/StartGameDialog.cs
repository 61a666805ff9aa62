/*
 * Runs the choice made before a level. Toggles reserve boosters or lead to the purchase dialog;
 * closing discards the reservations, while accepting keeps them and raises OnAccept. The advert
 * route grants and reserves the two advert boosters, then joins the normal accept path. OnStart
 * attaches the handlers, and the advert button is refreshed there, on new data and whenever the
 * loaded state of adverts changes.
 */
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Start;

/// <summary>Stands before a level: the player reserves boosters for it, then starts it or leaves.</summary>
public class StartGameDialog : AbstractDialog
{
    private static readonly BoosterType[] AdvertBoosters = [BoosterType.MagicWand, BoosterType.BonusTime];

    internal StandardButton closeButton = null!;
    internal StandardButton acceptButton = null!;
    internal StandardButton? acceptWithAdButton;
    internal ReserveBoosterButton? magicWandButton;
    internal ReserveBoosterButton? timerButton;
    internal Label? title;
    internal Label description = null!;
    internal GameEconomyConfig economyConfig = null!;

    private readonly AdvertOffer _advert = new(AdCases.Rewarded_StartWithBoosters);

    /// <summary>The level that this dialog starts; none in the retry dialog, which is given no data.</summary>
    private LevelStartupData? _data;

    /// <summary>The reservations stay, for the game screen to fire.</summary>
    public event Action? OnAccept;

    public event Action? OnClose;

    public virtual BuyBoosterSource BuyBoosterSourceType => BuyBoosterSource.StartDialog;

    /// <summary>
    /// Writes to the close button directly, so the layout must have filled the fields before this
    /// is called; the title may be missing.
    /// </summary>
    public void SetData(LevelStartupData? data, bool isCloseAllowed)
    {
        closeButton.Node.IsActive = isCloseAllowed;
        _data = data;
        title?.Text = TitleOf(_data) ?? "";
        UpdateAdButtonVisibility();
    }

    public void CloseButton()
    {
        // Reservations are cleared before OnClose is raised, so its subscribers already find none.
        Hide();
        BoosterReservation.Instance.ClearReservations();
        OnClose?.Invoke();
    }

    public void AcceptButton()
    {
        Hide();
        OnAccept?.Invoke();
    }

    public void AcceptWithAdButton() => AcceptWithAdButtonAsync(HiddenCt).Forget();

    public void OnBoosterActivated(BoosterType type)
    {
        // With none in stock, or no such item, nothing is reserved here: the player is offered a
        // purchase instead.
        if (Boosters.GetItemByType(type) is { Amount: > 0 })
            BoosterReservation.Instance.Reserve(type);
        else
            BoostersDialogManager.OpenBuyBoosterDialog(type, BuyBoosterSourceType);
    }

    public void OnBoosterDeactivated(BoosterType type) => BoosterReservation.Instance.Unreserve(type);

    protected override void OnStart()
    {
        closeButton.Clicked += CloseButton;
        acceptButton.Clicked += AcceptButton;
        acceptWithAdButton?.Clicked += AcceptWithAdButton;
        Listen(magicWandButton, BoosterType.MagicWand);
        Listen(timerButton, BoosterType.BonusTime);
        AdsFacade.Instance!.OnVideoAdLoadedChanged += OnVideoAdLoadedChanged;

        // The retry dialog is given no data.
        UpdateAdButtonVisibility();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        closeButton.Clicked -= CloseButton;
        acceptButton.Clicked -= AcceptButton;
        AdsFacade.Instance?.OnVideoAdLoadedChanged -= OnVideoAdLoadedChanged;
        // Drops the subscribers, so the destroyed dialog no longer keeps alive what their handlers
        // refer to.
        OnAccept = OnClose = null;
    }

    /// <summary>
    /// Only a level known not to be a replay shows its number. A replay and a null level both fall
    /// through to the "next_level" text.
    /// </summary>
    private static string? TitleOf(LevelStartupData? level) =>
        level is { IsReplay: false } ? Loc.Str("start_game_dialog_header", level.LevelNumber) : Loc.Str("next_level");

    private void Listen(ReserveBoosterButton? toggle, BoosterType type)
    {
        // A dialog built without this toggle skips both subscriptions. The lambdas capture the
        // type, since the events themselves pass none.
        toggle?.onActive += () => OnBoosterActivated(type);
        toggle?.onDeactive += () => OnBoosterDeactivated(type);
    }

    private void OnVideoAdLoadedChanged(AdType type, bool isLoaded) => UpdateAdButtonVisibility();

    private void UpdateAdButtonVisibility() => _advert.Refresh(acceptWithAdButton?.Node);

    private async Task AcceptWithAdButtonAsync(CancellationToken token)
    {
        // An advert that does not end in success grants nothing and leaves the dialog as it was.
        if (!await _advert.WatchAsync(token))
            return;
        // Granting comes before the closing check, so a watched advert pays out even if the player
        // has left the dialog meanwhile.
        foreach (var type in AdvertBoosters)
            Boosters.GetBoostersForAd(type, economyConfig);

        // Another button may have been pressed before the advert covered it.
        if (IsClosing)
            return;
        // Must stay behind the closing check: after CloseButton has cleared the reservations,
        // reserving here would bring two back for a level that was not started.
        Array.ForEach(AdvertBoosters, BoosterReservation.Instance.Reserve);
        AcceptButton();
    }
}
