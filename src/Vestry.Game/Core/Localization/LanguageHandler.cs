namespace Vestry.Game.Core.Localization;

/// <summary>Chooses the language at start, and stores every change.</summary>
public class LanguageHandler : Component
{
    public const string LOCALE = "LOCALE";

    private static readonly IReadOnlyDictionary<string, Locale> systemLangueageLocaleMap =
        new Dictionary<string, Locale> { ["en"] = Locale.en, ["ru"] = Locale.ru };

    internal LocalizationManager _localizationManager = null!;

    public override int ExecutionOrder => _localizationManager.ExecutionOrder;

    public void Init()
    {
        _localizationManager.Init();
        _localizationManager.LangChangeEvent += OnLangChange;
        var ofDevice = systemLangueageLocaleMap.GetValueOrDefault(App.Platform.Culture.TwoLetterISOLanguageName, Locale.en);
        var stored = (Locale)Preferences.GetInt(LOCALE, (int)ofDevice);

        // In a language that does not exist every text would be empty, and the game has no picker to get out of it.
        if (!Enum.IsDefined(stored))
            Log.Warning($"The stored language {stored} is unknown; using {ofDevice}.");
        SetLocale(Enum.IsDefined(stored) ? stored : ofDevice);
    }

    public void SetLocale(Locale locale) => _localizationManager.SetLang(locale);

    protected override void OnCreate() => Init();

    private void OnLangChange() => Preferences.SetInt(LOCALE, (int)_localizationManager.CurrentLang);
}
