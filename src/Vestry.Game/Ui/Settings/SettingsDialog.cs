/*
 * Connects the dialog's buttons to their actions and shows the player's id. The button, label and
 * config fields must be filled before Initialize, which subscribes the handlers. Close
 * unsubscribes the same handlers and hides the dialog, while the links open addresses taken from
 * SettingsConfig.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Ui.Settings;

/// <summary>The links and the player's id. The switches in it look after themselves.</summary>
public sealed class SettingsDialog : AbstractDialog
{
    internal Button _closeButton = null!;
    internal Button _privacyPolicyLink = null!;
    internal Button _termsConditionsLink = null!;
    internal Button _deleteAccountLink = null!;
    internal Button _contactUsButton = null!;
    internal SettingsConfig _settingsConfig = null!;
    internal Label _idLabel = null!;

    public const string CopiedKey = "settings_id_copied";

    private static string? UserId => UserManager.Instance.User._id;

    /// <summary>
    /// The array is built anew on each read. Unsubscribing still works, since delegates of the same
    /// method and object are equal.
    /// </summary>
    private (Button Button, Action Handler)[] Handlers =>
    [
        (_closeButton, Close),
        (_privacyPolicyLink, OpenPrivacyPolicy),
        (_termsConditionsLink, OpenTermsConditions),
        (_deleteAccountLink, OpenDeleteAccount),
        (_contactUsButton, OpenSupport),
    ];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var (button, handler) in Handlers)
            button.Clicked += handler;
        // The label is filled once, with a dash for a missing id, while CopyUserId reads the id
        // afresh.
        _idLabel.Text = Loc.Str("settings_player_id", string.IsNullOrEmpty(UserId) ? "-" : UserId) ?? "";
    }

    public void OpenSupport() => Links.Open(_settingsConfig.ContactUsUrl);

    public void OpenPrivacyPolicy() => Links.Open(_settingsConfig.PrivacyPolicyUrl);

    public void OpenTermsConditions() => Links.Open(_settingsConfig.TermsConditionsUrl);

    public void OpenDeleteAccount() => Links.Open(_settingsConfig.DeleteAccountUrl);

    public void CopyUserId()
    {
        if (string.IsNullOrEmpty(UserId))
            Log.Warning("User ID is empty, cannot copy.");
        else
        {
            App.Platform.Clipboard = UserId;
            BriefNotice.Instance.OrNull()?.Show(CopiedKey);
        }
    }

    /// <summary>
    /// Each Initialize needs its Close: a second Initialize without one would run every handler
    /// twice per click.
    /// </summary>
    public void Close()
    {
        foreach (var (button, handler) in Handlers)
            button.Clicked -= handler;
        Hide();
    }
}
