/*
 * Holds the string table and finds a text by key, then by the locale's enum name.
 */
namespace Vestry.Game.Core.Localization;

public sealed class LocalizationModel
{
    public string[] languages = [];
    public LocStringMap strings = new();
    public LocSpritesMap? sprites;

    /// <summary>There is no fallback language: a missing text is empty.</summary>
    public string GetString(string key, Locale currentLang)
    {
        // A stored empty text counts as found; only a missing key or language leads to the
        // warning.
        if (strings.loc.GetValueOrDefault(key)?.GetValueOrDefault(currentLang.ToString()) is { } text)
            return text;
        Log.Warning($"Loc not found: {key}");
        return "";
    }

    public string[] GetKeys() => [.. strings.loc.Keys];
}
