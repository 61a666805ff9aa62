/*
 * Holds the consent flow's configuration: ruleset id, links, the window's look and the steps. The
 * list must contain a GdprStep and a CmpStep, or the manager refuses to start; the steps with
 * their own fields are called directly.
 */
using Vestry.Game.Player.Consent.Steps;

namespace Vestry.Game.Player.Consent;

public sealed class UserConsentSettings
{
    public const string GdprSettingsFileName = "UserConsentSettings";

    /// <summary>Names our ruleset to the consent platform. Without one, every start waits for the platform's time-out.</summary>
    public string usercentricsId = "";

    public string termsLink = "";
    public string privacyLink = "";
    public string termsLinkIos = "";
    public string privacyLinkIos = "";
    public string companyName = "";
    [NotStored] public Sprite? companyLogo;
    [NotStored] public Sprite? secondLogo;
    /// <summary>
    /// Not stored, so it must be set before GdprStep shows the window.
    /// </summary>
    [NotStored] public Template<GDPRWindowController> popupTemplate = null!;
    public InitStep initStep = new();
    public PrewarmedAttStep prewarmedAttUcmStep = new();
    public SettingsCmpStep settingsCmpStep = new();
    public List<BaseStep> steps = [];
}
