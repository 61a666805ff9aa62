using System.Globalization;
using Vestry.Game.Core.Formatting;

namespace Vestry.Game.Core.Localization;

/// <summary>Holds the string table and the current language. Code reaches it through <see cref="Loc"/>.</summary>
public sealed class LocalizationManager : Component
{
    private const int BeforeAnythingReadsAText = -500;

    internal LocalizationConfig? asset;
    internal LocalizationTagsStorage? tagsStorage;

    public event Action? LangChangeEvent;

    public bool IsInitialized { get; private set; }

    public Locale CurrentLang { get; private set; }

    public override int ExecutionOrder => BeforeAnythingReadsAText;

    public void Init()
    {
        IsInitialized = true;
        Loc.inst = this;
        TriggerUpdate();
    }

    public void SetLang(Locale locale)
    {
        CurrentLang = locale;
        TriggerUpdate();
    }

    public void TriggerUpdate() => LangChangeEvent?.Invoke();

    public string GetString(string key, LocalizationTagsData? tagsData = null)
    {
        if (asset is null)
            return "";
        string text = asset.model.GetString(key, CurrentLang);
        return tagsStorage?.Replace(text, tagsData) ?? text;
    }

    /// <summary>The text in a language other than the game's, for what speaks the device's language.</summary>
    public string GetString(string key, Locale language) => asset?.model.GetString(key, language) ?? "";

    /// <summary>
    /// Puts each insert in the place of its number in braces, written as the current language writes it: a count as a
    /// counter shows it, so that a price reads the same in a dialog's sentence as on the coins beside it.
    /// </summary>
    public string GetString(string key, object[] insert)
    {
        string text = GetString(key);
        for (int i = 0; i < insert.Length; i++)
            text = text.Replace($"{{{i}}}", TextOf(insert[i]), StringComparison.Ordinal);
        return text;
    }

    public Sprite? GetSprite(string key) => asset?.model.sprites?.GetValueOrDefault(key);

    public string[]? GetStringKeys() => asset?.model.GetKeys();

    protected override void OnCreate() => Init();

    private string TextOf(object insert) => insert switch
    {
        int or long or short or sbyte or uint or ushort or byte => NumberFormatter.FormatNumber(Convert.ToInt64(insert, Culture), Loc.Culture),
        IFormattable formattable => formattable.ToString(null, Culture),
        _ => insert.ToString() ?? "",
    };

    private CultureInfo Culture => Loc.CultureOf(CurrentLang);
}
