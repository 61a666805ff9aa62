/*
 * Asks for agreement through a system dialog and remembers it in the preferences. WaitAgreement
 * returns at once where agreement is stored; otherwise it starts the dialog and waits until Agree
 * sets _agree or DestroyToken is cancelled. Opening either document shows the dialog again and
 * leaves the wait running.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Player.Consent;

/// <summary>A plainer way to ask than <see cref="UserConsentManager"/>: a system dialog, shown until agreed to.</summary>
public sealed class GDPRManager : Component
{
    public const string PRIVACY_POLICY = "PrivacyPolicy";

    private const double DialogDelaySeconds = 0.1;

    internal SettingsConfig _settingsConfig = null!;

    // The English entry of each is a text key, not a text.
    internal LocalisedString _gdprMainText = new() { [Locale.en] = "gdpr_main_text" };
    internal LocalisedString _gdprPrivacyPolicy = new() { [Locale.en] = "gdpr_privacy_policy" };
    internal LocalisedString _gdprTermOfUse = new() { [Locale.en] = "gdpr_terms_of_use" };
    internal LocalisedString _gdprTitle = new() { [Locale.en] = "gdpr_title" };

    private bool _agree;

    public async Task WaitAgreement()
    {
        // A stored 1 alone counts as agreement; without the key, _agree keeps the value it has.
        if (Preferences.Has(PRIVACY_POLICY))
            _agree = Preferences.GetInt(PRIVACY_POLICY) == 1;
        Note($"agreed earlier: {_agree}");
        if (_agree)
            return;

        // Not awaited, because the answer comes through the Agree callback, which sets the flag
        // that the next line watches.
        ShowDialogAsync().Forget();
        await Frames.WaitUntil(() => _agree, DestroyToken);
    }

    public void OpenPrivacyPolicy() => Read(_gdprPrivacyPolicy, _settingsConfig.PrivacyPolicyUrl);

    public void OpenTermsOfUse() => Read(_gdprTermOfUse, _settingsConfig.TermsConditionsUrl);

    /// <summary>
    /// The English entry serves as the key to look up; a text that is not found becomes empty.
    /// </summary>
    private static string TextOf(LocalisedString text) => Loc.Str(text[Locale.en]) ?? "";

    private static void Note(string message) => Log.Info($"# GDPRManager: {message}");

    private void Read(LocalisedString document, string url)
    {
        Note($"opening {TextOf(document)}");
        Links.Open(url);
        // Reading a document is no agreement, so the question is put again.
        ShowDialogAsync().Forget();
    }

    private async Task ShowDialogAsync()
    {
        await Frames.Delay(DialogDelaySeconds, DestroyToken);
        Note("showing the dialog");
        PerRun.Get<ISystemDialogs>()?.Show(
            TextOf(_gdprTitle), TextOf(_gdprMainText), new(Loc.Str("common_ok") ?? "OK", Agree), new(TextOf(_gdprPrivacyPolicy), OpenPrivacyPolicy));
    }

    private void Agree()
    {
        Note("agreed");
        _agree = true;
        // Written as 1, the value that WaitAgreement compares with, so a later call need not ask.
        Preferences.SetInt(PRIVACY_POLICY, 1);
    }
}
