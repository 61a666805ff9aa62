namespace Vestry.Game.Core.Localization;

/// <summary>The names are the language codes of the string table; the numbers are stored in the preferences.</summary>
public enum Locale
{
    en,
    de,
    fr,
    ru,
}
