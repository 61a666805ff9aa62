/*
 * Dictionary types for localized data, some keyed by language code or text key, others by Locale.
 */
namespace Vestry.Game.Core.Localization;

/// <summary>One text by language code.</summary>
public sealed class StringLocItem : Dictionary<string, string>;

public sealed class LocStringMap
{
    public Map loc = [];

    /// <summary>The texts by key.</summary>
    public sealed class Map : Dictionary<string, StringLocItem>;
}

public sealed class LocSpritesMap : Dictionary<string, Sprite>;

public sealed class LocalisedString : Dictionary<Locale, string>;

public sealed class LocalizationMessage : Dictionary<Locale, string>
{
    /// <summary>
    /// Null without a manager, and also when the message lacks the current language.
    /// </summary>
    public string? GetText() => Loc.inst is { } manager ? this.GetValueOrDefault(manager.CurrentLang) : null;
}
