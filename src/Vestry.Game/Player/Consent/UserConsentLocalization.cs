/*
 * Chooses the window's texts by culture name. The device's culture is matched at the first read
 * and the result kept, until SetLanguage puts another in its place.
 */
namespace Vestry.Game.Player.Consent;

/// <summary>The consent window's texts. They follow the device, whatever language the game is in.</summary>
public sealed class UserConsentLocalization
{
    public const string EnglishIso = "en-US";

    public List<UserConsentLanguage> localizations = [];

    private UserConsentLanguage? _currentLanguage;

    public UserConsentLanguage CurrentLanguage => _currentLanguage ??= Match(App.Platform.Culture.Name);

    public void SetLanguage(string iso) => _currentLanguage = Match(iso);

    private static string LanguageOf(string iso) => iso.Split('-')[0];

    private static bool AreSame(string first, string second) => first.Equals(second, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Tries the full name, then the language part alone, then English, ignoring case. With de-DE
    /// and en-US listed, de-AT gets de-DE and fr-FR gets en-US. The first entry that fits wins.
    /// </summary>
    private UserConsentLanguage Match(string iso) =>
        localizations.Find(language => AreSame(language.languageIso, iso))
        ?? localizations.Find(language => AreSame(LanguageOf(language.languageIso), LanguageOf(iso)))
        ?? localizations.Find(language => AreSame(language.languageIso, EnglishIso))
        ?? throw new InvalidOperationException($"{ConsentLog.Prefix}There are no texts in {EnglishIso}.");
}
