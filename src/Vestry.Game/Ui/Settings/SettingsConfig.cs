using System.Globalization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Ui.Settings;

/// <summary>The addresses behind the settings dialog's links.</summary>
public sealed class SettingsConfig
{
    /// <summary>The preference that a first payment sets to 1.</summary>
    public const string PayerKey = "IsPayerUser";

    [Stored] internal string _appName = "";
    [Stored] internal string _contactUsUrl = "";
    [Stored] internal string _privacyPolicyUrl = "";
    [Stored] internal string _termsConditionsUrl = "";
    [Stored] internal string _deleteAccountUrl = "";

    public string PrivacyPolicyUrl => _privacyPolicyUrl.TrimEnd('/');

    public string TermsConditionsUrl => _termsConditionsUrl.TrimEnd('/');

    public string DeleteAccountUrl => _deleteAccountUrl.TrimEnd('/');

    public string ContactUsUrl => GetContactUsUrlWithSubstitutions();

    public static SettingsConfig Load() => ContentFolder.Current.ReadSettings<SettingsConfig>();

    public static string GetPlatformName() =>
        OperatingSystem.IsAndroid() ? "android" : OperatingSystem.IsIOS() ? "ios" : "unknown";

    /// <summary>Values are escaped: the player's id comes from the server, and must not be able to change the address.</summary>
    public string GetContactUsUrlWithSubstitutions()
    {
        string address = _contactUsUrl.TrimEnd('/');
        Fill("{APP_VERSION}", App.Version);
        Fill("{APP_NAME}", _appName);
        if (UserManager.InstanceOrNull?.User is { } user)
            Fill("{USER_ID}", user._id ?? "");
        Fill("{PAYER_TYPE}", Preferences.GetInt(PayerKey).ToString(CultureInfo.InvariantCulture));
        Fill("{PLATFORM}", GetPlatformName());
        return address;

        void Fill(string placeholder, string value) => address = address.Replace(placeholder, Uri.EscapeDataString(value),
            StringComparison.Ordinal);
    }
}
