/*
 * Registers the consent window's settings and localisation under the file names that the consent
 * classes define, each as a function that reads the current content folder when called.
 */
using Vestry.Art.Ui;
using Vestry.Engine.Assets;

namespace Vestry.Game.Player.Consent;

public static class ConsentAssets
{
    public static void Register()
    {
        EmbeddedResources.Add(UserConsentSettings.GdprSettingsFileName, ReadSettings);
        EmbeddedResources.Add(
            UserConsentManager.GdprLocalizationFileName, () => ContentFolder.Current.ReadSettings<UserConsentLocalization>());
    }

    internal static UserConsentSettings ReadSettings()
    {
        // The logos and the window's builder come from code, and replace whatever was read for
        // them.
        var settings = ContentFolder.Current.ReadSettings<UserConsentSettings>();
        (settings.companyLogo, settings.secondLogo) = (Branding.CompanyMark, Branding.WindowIcon);
        settings.popupTemplate = GDPRWindowLayout.Build;
        return settings;
    }
}
