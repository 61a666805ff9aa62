namespace Vestry.Game.Player.Consent.Steps;

/// <summary>Shows the consent window, unless it was accepted before.</summary>
public sealed class GdprStep : BaseStep
{
    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            ConsentLog.Info("Found GDPR consent, skip the step.");
            return;
        }

        context.isGdprShownThisTime = true;
        await ShowWindow(settings, localization, context, isFromSettings: false);
    }

    /// <param name="isFromSettings">The window is then only for reading: accepting it stores nothing.</param>
    /// <param name="languageIso">In place of the device's language.</param>
    public static async Task ShowWindow(
        UserConsentSettings settings,
        UserConsentLocalization localization,
        UserConsentContext context,
        bool isFromSettings,
        string? languageIso = null)
    {
        if (!string.IsNullOrEmpty(languageIso))
            localization.SetLanguage(languageIso);

        // Before the window exists: one that has no texts could never be closed.
        var texts = localization.CurrentLanguage;
        bool isConfirmed = false;
        settings.popupTemplate.Instantiate().Initialize(settings, texts, () =>
        {
            isConfirmed = true;
            if (isFromSettings)
                return;
            context.GdprConsent = true;
            ConsentLog.Info("GDPR consent received!");
        });

        if (!isFromSettings)
            ConsentLog.Info("GDPR window is shown! Wait for confirmation");
        await Frames.WaitUntil(() => isConfirmed);
    }
}
