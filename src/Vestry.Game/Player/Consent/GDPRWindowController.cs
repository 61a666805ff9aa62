using Vestry.Game.Ui;

namespace Vestry.Game.Player.Consent;

/// <summary>The consent window. Accepting is the only way to close it.</summary>
public sealed class GDPRWindowController : Component
{
    internal Label _header = null!;
    internal Label _description = null!;
    internal Label _terms = null!;
    internal Label _privacy = null!;
    internal Label _accept = null!;
    internal Button _acceptButton = null!;
    internal Button _termsButton = null!;
    internal Button _privacyButton = null!;
    internal Image _companyLogo = null!;
    internal Image _secondLogo = null!;

    /// <summary>
    /// Whether a consent window stands in full, done with its appearing: its panel then hides the middle of the screen,
    /// the loading view's picture among it.
    /// </summary>
    public static bool HidesScreenMiddle => Shown.Exists(window => window.Node.Get<ClipPlayer>() is not { IsPlaying: true });

    private static List<GDPRWindowController> Shown => PerScene.Of<List<GDPRWindowController>>();

    public void Initialize(UserConsentSettings settings, UserConsentLanguage texts, Action onAccepted)
    {
        _header.Text = texts.GDPRHeader;
        _description.Text = texts.GDPRDescription.Replace(UserConsentLanguage.PlaceholderCompany, settings.companyName,
            StringComparison.Ordinal);
        (_terms.Text, _privacy.Text, _accept.Text) = (texts.GDPRTermsButton, texts.GDPRPrivacyButton, texts.GDPRAcceptButton);
        (_companyLogo.Sprite, _secondLogo.Sprite) = (settings.companyLogo, settings.secondLogo);

        _termsButton.Clicked += () => Links.Open(settings.termsLink);
        _privacyButton.Clicked += () => Links.Open(settings.privacyLink);
        _acceptButton.Clicked += onAccepted + Node.Destroy;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
