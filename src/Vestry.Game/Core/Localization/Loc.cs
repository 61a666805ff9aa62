using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Vestry.Game.Core.Localization;

/// <summary>Texts in the current language. Without a manager in the scene every lookup gives null.</summary>
public static class Loc
{
    public static LocalizationManager? inst { get => PerScene.Get<LocalizationManager>(); internal set => PerScene.Set(value); }

    public static bool IsReady => inst.OrNull() is { IsInitialized: true };

    /// <summary>The language of every lookup; English before a manager is ready.</summary>
    public static Locale Language => inst.OrNull() is { IsInitialized: true } manager ? manager.CurrentLang : Locale.en;

    /// <summary>How the game's language writes numbers and times for the player, whatever the desktop's region says.</summary>
    public static CultureInfo Culture => CultureOf(Language);

    public static CultureInfo CultureOf(Locale locale) => PlayerCultures.Of(locale);

    public static string? Str(LocalizationKey key, LocalizationTagsData? data = null) => inst?.GetString(key.id, data);

    public static string? Str(LocalizationKey key, params object[] insert) => inst?.GetString(key.id, insert);

    public static Sprite? Img(LocalizationKey key) => inst?.GetSprite(key.id);

    public static void Subscribe(Action listener) => inst?.LangChangeEvent += listener;

    public static void Unsubscribe(Action listener) => inst?.LangChangeEvent -= listener;

    public static void TriggerUpdate() => inst?.TriggerUpdate();

    public static string[]? GetStringKeys() => inst?.GetStringKeys();

    public static bool Parse(string str, [NotNullWhen(true)] out LocStringMap? map)
    {
        try
        {
            map = JsonConvert.DeserializeObject<LocStringMap>(str) ?? throw new JsonException("The text holds no string table.");
        }
        catch (JsonException error)
        {
            Log.Warning(error.Message);
            map = null;
        }

        return map is not null;
    }
}
