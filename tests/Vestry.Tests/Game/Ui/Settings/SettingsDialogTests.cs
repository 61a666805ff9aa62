/*
 * Tests the settings dialog against a scripted player: its switches, the user ID, and the links
 * with their fallback notice. The player owns the host and the DialogStage is built on top of it,
 * so both act on one scene and disposing the player is enough. The constructor registers the audio
 * assets and adds the feedback layout before a test opens the dialog. Tests then tap its parts and
 * read the result from the managers, the saved data or the platform's opened links and clipboard.
 */
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Settings;
using Vestry.Tests.Game.Player;
using Vestry.Tests.Game.Ui.Dialogs;

namespace Vestry.Tests.Game.Ui.Settings;

public sealed class SettingsDialogTests : IDisposable
{
    private readonly ScriptedPlayer _player = new();
    private readonly DialogStage _stage;

    public SettingsDialogTests()
    {
        _stage = new DialogStage(_player.Host);
        AudioAssets.Register();
        SceneTree.Current.Root.Add(FeedbackLayout.Build());
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ASwitchAppliesItsFlagAtOnceAndItOutlastsARestart()
    {
        _player.LogIn();
        var sound = _stage.Open(MainDialogs.SettingsDialog).Node.Find<SoundToggle>()!;

        _stage.Host.Pointer.Tap(sound._toggle.Node);
        _stage.Settle();
        Assert.Equal((false, 1), (AudioManager.Instance!.IsSoundEnabled, sound._offOverlay.Alpha));

        // Reading the data after a restart proves that the flag was saved and not just applied;
        // the other two must keep their values.
        _player.Restart();
        var settings = ScriptedPlayer.Data.settings;
        Assert.Equal((false, true, true), (settings.Sounds, settings.Music, settings.Vibration));
    }

    [Fact]
    public void BeforeTheLoginThereIsNoIdAndTheSwitchesFollowTheMerge()
    {
        var dialog = _stage.Open(MainDialogs.SettingsDialog);
        dialog.CopyUserId();
        Assert.Equal("ID: -", dialog._idLabel.Text);
        Assert.Contains("User ID is empty, cannot copy.", _stage.Host.Messages);

        // Stamped with the current time, so that the merge takes its Music flag over the local
        // one.
        var server = new UserProfile { clientData = { lastUpdate = Clock.UnixMilliseconds, settings = { Music = false } } };
        UserManager.Instance.SyncWithDataFromServer(server);
        _stage.Settle();
        // The dialog was open before the merge, so its toggles have to follow the data without
        // being reopened.
        Assert.Equal([false, true, true], dialog.Node.FindAll<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void TheIdIsCopiedAsItIsButEscapedInTheSupportAddress()
    {
        _player.LogIn();
        // Holds characters that would break a query, and a text shaped like a placeholder, which
        // must come out escaped and not be filled in as one.
        UserManager.Instance.User._id = "7&admin=1#{PLATFORM}";
        Preferences.SetInt(SettingsConfig.PayerKey, 1);
        var dialog = _stage.Open(MainDialogs.SettingsDialog);
        // The two slashes at the end must be gone from the opened link.
        dialog._settingsConfig._contactUsUrl = "https://help.example/?user={USER_ID}&payer={PAYER_TYPE}&app={APP_NAME}//";

        _stage.Host.Pointer.Tap(dialog._contactUsButton.Node);
        _stage.Host.Pointer.Tap(dialog._privacyPolicyLink.Node);
        dialog.CopyUserId();

        Assert.Equal(
            ["https://help.example/?user=7%26admin%3D1%23%7BPLATFORM%7D&payer=1&app=Vestry", "https://vestry.example/privacy"],
            _stage.Host.Platform.OpenedLinks.Select(link => link.AbsoluteUri));
        Assert.Equal("7&admin=1#{PLATFORM}", _stage.Host.Platform.Clipboard);
    }

    [Fact]
    public void ALinkThatNothingOpensLeavesItsAddressOnScreenForAWhileAndACopySaysSo()
    {
        _player.LogIn();
        SceneTree.Current.Root.Add(BriefNoticeLayout.Build());
        _stage.Host.Platform.OpensLinks = false;
        var dialog = _stage.Open(MainDialogs.SettingsDialog);
        var notice = BriefNotice.Instance!;
        var config = dialog._settingsConfig;

        // Each link leads to the same notice with its own address as the detail; the mail button
        // gives the bare recipient, without the scheme.
        foreach (var (button, address) in ((Node, string)[])
                 [
                     (dialog._termsConditionsLink.Node, config.TermsConditionsUrl),
                     (dialog._privacyPolicyLink.Node, config.PrivacyPolicyUrl),
                     (dialog._deleteAccountLink.Node, config.DeleteAccountUrl),
                     (dialog._contactUsButton.Node, config.ContactUsUrl),
                     (dialog.Node.Find<EmailButton>()!.Node, "feedback@vestry.example"),
                 ])
        {
            _stage.Host.Pointer.Tap(button);
            _stage.Settle();
            Assert.Equal((true, Loc.Str(Links.RefusedKey), address), (notice.IsShown, notice.Message, notice.Detail));
        }

        _stage.Host.Run(10);
        Assert.False(notice.IsShown);

        dialog.CopyUserId();
        // A copy has no address to show, so the detail line must be hidden, or the one from the
        // last refused link would remain.
        Assert.Equal((true, Loc.Str(SettingsDialog.CopiedKey), false), (notice.IsShown, notice.Message, notice._detail.Node.IsActive));

        _stage.Host.Platform.OpensLinks = true;
        // Lets the copy's notice run out first; otherwise the last assert would find that one
        // still shown.
        _stage.Host.Run(10);
        _stage.Host.Pointer.Tap(dialog._termsConditionsLink.Node);
        _stage.Settle();
        Assert.False(notice.IsShown);
    }
}
