/*
 * Ties a dropdown and two labels to the current language. A choice goes through SetLocale, and
 * LangChangeEvent brings it back to ShowTexts, which redraws the labels and sets the dropdown
 * without notifying, so the change does not loop.
 */
using Vestry.Game.Core.Localization;

namespace Vestry.Game.Scenes.Examples;

/// <summary>Switches the game's language, which it stores for the player, and shows one text with an insert.</summary>
public sealed class ChangeLanguageExample : LanguageHandler
{
    private const string Key = "example_loc_key_num";

    internal Label _tmpText = null!;
    internal Label _legacyText = null!;
    internal ExampleDropdown _dropdown = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _localizationManager.LangChangeEvent += ShowTexts;
        _dropdown.SetValueWithoutNotify((int)_localizationManager.CurrentLang);
        // The index is cast straight to Locale, so the options must stand in the order of that
        // enum's values.
        _dropdown.OnValueChanged += index => SetLocale((Locale)index);
    }

    protected override void OnStart() => ShowTexts();

    protected override void OnDestroy() => _localizationManager.LangChangeEvent -= ShowTexts;

    private void ShowTexts()
    {
        _tmpText.Text = Loc.Str(Key, 2) ?? "";
        _legacyText.Text = Loc.Str(Key, 4) ?? "";
        _dropdown.SetValueWithoutNotify((int)_localizationManager.CurrentLang);
    }
}
