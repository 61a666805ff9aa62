/*
 * Holds the consent window's texts for one language; the company placeholder in the description is
 * replaced when the window is filled.
 */
namespace Vestry.Game.Player.Consent;

public sealed class UserConsentLanguage
{
    public const string PlaceholderCompany = "<companyname>";

    public string languageIso = "";
    public string GDPRDescription = "";
    public string GDPRAcceptButton = "";
    public string GDPRHeader = "";
    public string GDPRTermsButton = "";
    public string GDPRPrivacyButton = "";
}
