/*
 * Shows why a level is failing and offers a way to play on. SetData fills the texts, picture and
 * advert offer for one reason and starts at Step.Offer. The pay and advert clicks merely pass the
 * reason to the owner's callbacks, and the owner ends the dialog with Close. The advert button is
 * kept current by the facade's event between ShowStarted and Hidden.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>
/// Offers a continue for coins or for an advert, and leaves both to its owner. Closing takes two presses: the first shows what
/// giving up will cost.
/// </summary>
public sealed class LoseDialog : AbstractDialog
{
    internal const string ShowMessageClip = "ShowMessage";
    internal const string HideMessageClip = "HideMessage";

    internal LoseReasonLoc _loseReasonLoc = [];

    /// <summary>The pay button's texts, which take the price.</summary>
    internal LoseReasonLoc _saveValuesLoc = [];

    internal LoseReasonLoc _messageLoc = [];
    internal LoseReasonPic _loseReasonPic = [];
    internal Node _mainPanel = null!;
    internal Label _title = null!;
    internal Label _buttonText = null!;
    internal Label _messageText = null!;
    internal Node _lossesPanel = null!;
    internal ClipPlayer _message = null!;
    internal CanvasGroup _payButtonCanvas = null!;
    internal Node? _adButtonContainer;

    private Step _step;
    private Action<LoseReason>? _onPayWithCoinsCallback;
    private Action<LoseReason>? _onGetTimeForAdCallback;
    private LoseReason _reason;
    private AdvertOffer? _advert;

    public enum LoseReason
    {
        TimeIsOver,
        BufferOverflow,
    }

    private enum Step
    {
        Offer,
        Losses,
    }

    public void SetData(
        LoseReason reason,
        int priceToKeep,
        Action<LoseReason>? onPayWithCoinsCallback,
        Action<LoseReason>? onGetTimeForAdCallback,
        string adCase)
    {
        (_reason, _advert) = (reason, new AdvertOffer(adCase));
        (_onPayWithCoinsCallback, _onGetTimeForAdCallback) = (onPayWithCoinsCallback, onGetTimeForAdCallback);
        // Each text table, like the picture table below, needs an entry for the reason; the
        // indexer throws on a missing key.
        _messageText.Text = Loc.Str(_messageLoc[reason]) ?? "";
        _title.Text = Loc.Str(_loseReasonLoc[reason]) ?? "";
        _buttonText.Text = Loc.Str(_saveValuesLoc[reason], priceToKeep) ?? "";
        // Switches one picture on and none off, so the others have to be inactive beforehand.
        _loseReasonPic[reason].IsActive = true;
        RefreshAdButton();
        ShowStep(Step.Offer);
    }

    public void OnCloseClick()
    {
        if (_step == Step.Offer)
            ShowStep(Step.Losses);
        else
            Hide();
    }

    /// <summary>
    /// Leaves the dialog open, because the owner may find too few coins and keep the offer
    /// standing.
    /// </summary>
    public void OnPayWithCoinsClick() => _onPayWithCoinsCallback?.Invoke(_reason);

    public void OnGetTimeForAdClick() => _onGetTimeForAdCallback?.Invoke(_reason);

    /// <summary>
    /// Writes to the label that holds the reason's message. HideMessage plays a clip but does not
    /// bring the earlier text back.
    /// </summary>
    public void ShowMassage(string key)
    {
        _messageText.Text = Loc.Str(key) ?? "";
        _message.Play(ShowMessageClip);
    }

    public void HideMessage() => _message.Play(HideMessageClip);

    /// <summary>
    /// Lets the owner close at once, past the losses step that OnCloseClick would show first.
    /// </summary>
    public void Close() => Hide();

    protected override void ShowStarted(bool fromStack)
    {
        // Hidden drops this whatever its argument says, so a return from the stack does not add a
        // second handler.
        AdsFacade.Instance!.OnVideoAdLoadedChanged += OnVideoAdLoadedChanged;

        // An advert may have come or gone unheard while the shop was open.
        if (fromStack)
            RefreshAdButton();
    }

    protected override void Hidden(bool closed) => AdsFacade.Instance!.OnVideoAdLoadedChanged -= OnVideoAdLoadedChanged;

    private void ShowStep(Step step)
    {
        // Decides what the next press of close does; the two panels follow it, so one of them is
        // active at a time.
        _step = step;
        _mainPanel.IsActive = step == Step.Offer;
        _lossesPanel.IsActive = step == Step.Losses;
    }

    private void OnVideoAdLoadedChanged(AdType type, bool isLoaded) => RefreshAdButton();

    /// <summary>
    /// Does nothing until SetData has created the offer.
    /// </summary>
    private void RefreshAdButton() => _advert?.Refresh(_adButtonContainer);

    /// <summary>A text key for each reason.</summary>
    public sealed class LoseReasonLoc : Dictionary<LoseReason, string>;

    /// <summary>
    /// The picture node to switch on for each reason.
    /// </summary>
    public sealed class LoseReasonPic : Dictionary<LoseReason, Node>;
}
