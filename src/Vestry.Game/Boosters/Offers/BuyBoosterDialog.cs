/*
 * Gets one pack of a booster type and puts the first of it to use. SetData stores where the dialog
 * was opened from and sets the type, and Describe writes the count and price for an item. Both
 * accept buttons run AcceptAsync, which obtains the pack for coins or for an advert, raises
 * OnAccept, hides, and then reserves or enqueues the booster. The advert button is refreshed by
 * the ads facade's event, from OnStart until OnDestroy.
 */
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Offers;

/// <summary>Sells a pack of boosters for coins or for an advert, and puts the first of them to use.</summary>
public sealed class BuyBoosterDialog : BoosterDialog
{
    internal GameEconomyConfig gameEconomyConfig = null!;
    internal StandardButton noThanksButton = null!;
    internal StandardButton acceptButton = null!;
    internal StandardButton? acceptWithAdButton;
    internal Label countText = null!;
    internal Label priceText = null!;

    /// <summary>
    /// Serves both the button's visibility and the viewing, so the two ask about the same ad case.
    /// </summary>
    private readonly AdvertOffer _advert = new(AdCases.Rewarded_BuyBooster);
    /// <summary>
    /// Read by AcceptAsync after the purchase, so SetData has to run before a button is pressed.
    /// </summary>
    private BuyBoosterSource _source;

    /// <summary>After the purchase, before the dialog hides.</summary>
    public event Action? OnAccept;

    /// <summary>The dialog stays open.</summary>
    public event Action? OnNotEnoughCoins;

    public void SetData(BoosterType type, BuyBoosterSource source)
    {
        _source = source;
        SetBoosterType(type);
    }

    public void CloseButton() => Hide();

    /// <summary>
    /// The coin path never awaits, so a token would have nothing to cancel.
    /// </summary>
    public void AcceptButton() => AcceptAsync(forMoney: true, CancellationToken.None).Forget();

    public void AcceptWithAdButton() => AcceptAsync(forMoney: false, HiddenCt).Forget();

    public void UpdateAdButtonVisibility() => _advert.Refresh(acceptWithAdButton?.Node);

    protected override void Describe(string itemId)
    {
        base.Describe(itemId);
        // A count of 3 reads "x3".
        countText.Text = "x" + NumberFormatter.FormatNumber(gameEconomyConfig.GetBoosterBuyCount(itemId), Loc.Culture);
        priceText.Text = Loc.Str("buy_booster_dialog_buy_button_text", gameEconomyConfig.GetBoostersPrice(itemId)) ?? "";
        UpdateAdButtonVisibility();
    }

    protected override void OnStart()
    {
        closeButton.Clicked += CloseButton;
        acceptButton.Clicked += AcceptButton;
        acceptWithAdButton?.Clicked += AcceptWithAdButton;
        AdsFacade.Instance!.OnVideoAdLoadedChanged += OnVideoAdLoadedChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        closeButton.Clicked -= CloseButton;
        acceptButton.Clicked -= AcceptButton;
        acceptWithAdButton?.Clicked -= AcceptWithAdButton;
        // The facade may be gone by now, hence the null check that OnStart does without. A handler
        // left behind would go on refreshing a destroyed dialog.
        AdsFacade.Instance?.OnVideoAdLoadedChanged -= OnVideoAdLoadedChanged;
        OnAccept = OnNotEnoughCoins = null;
    }

    private void OnVideoAdLoadedChanged(AdType type, bool isLoaded) => UpdateAdButtonVisibility();

    /// <summary>A purchase that throws or is cancelled leaves the dialog as it is.</summary>
    private async Task AcceptAsync(bool forMoney, CancellationToken token)
    {
        // False covers too few coins, a purchase that returns zero and an advert that does not
        // count as watched. The dialog then stays open and OnAccept is not raised.
        if (!(forMoney ? BuyForCoins() : await GetForAdvertAsync(token)))
            return;
        OnAccept?.Invoke();

        // First, because most boosters refuse to start while the clock is held.
        Hide();
        // From the start and retry dialogs the booster is set aside in BoosterReservation; during
        // a level it joins the queue of Boosters.
        if (_source is BuyBoosterSource.StartDialog or BuyBoosterSource.RetryDialog)
            BoosterReservation.Instance.Reserve(_boosterType);
        else if (_source == BuyBoosterSource.InGame)
            Boosters.Instance?.EnqueueBoosterToUse(_boosterType);
        else
            Log.Error($"Unknown BuyBoosterSource: {_source}");
    }

    /// <summary>
    /// Turns a shortage of coins into an event and a false result. Other exceptions pass on to
    /// AcceptAsync and end it before anything is raised or hidden.
    /// </summary>
    private bool BuyForCoins()
    {
        try
        {
            return Boosters.BuyBoosters(_boosterType, gameEconomyConfig) > 0;
        }
        catch (NotEnoughCoinsException)
        {
            OnNotEnoughCoins?.Invoke();
            return false;
        }
    }

    /// <summary>
    /// The token covers the wait alone: once the advert counts as watched, the pack is granted
    /// without another check.
    /// </summary>
    private async Task<bool> GetForAdvertAsync(CancellationToken token)
    {
        if (!await _advert.WatchAsync(token))
            return false;
        Boosters.GetBoostersForAd(_boosterType, gameEconomyConfig);
        return true;
    }
}
