/*
 * Builds the settings dialog's node tree and fills in the fields that SettingsDialog works with.
 * Build creates the dialog and its config first, then lays out the switches, the contact buttons,
 * the links, the player's id and the close button. SwitchRow does the same wiring for each
 * SettingsToggle.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Settings;

internal static class SettingsDialogLayout
{
    private const float InnerWidth = 776;
    private const string FeedbackAddress = "feedback@vestry.example";

    public static SettingsDialog Build()
    {
        // The dialog must exist before the tree, because the Ref calls write into its fields and
        // the copy button is bound to its CopyUserId.
        var dialog = new SettingsDialog { _settingsConfig = SettingsConfig.Load() };
        // No close action is given here, since the dialog subscribes to _closeButton itself. The
        // id label has rich text off, so markup in an id shows as plain characters.
        return Kit.Dialog(dialog, "settings_title", onClose: null,
            Kit.Well(
                SwitchRow(new MusicToggle(), "settings_music", Glyphs.Music),
                SwitchRow(new SoundToggle(), "settings_sound", Glyphs.Sound),
                SwitchRow(new VibrationToggle(), "settings_vibration", Glyphs.Vibration)),
            Kit.Row(
                Kit.Button("settings_contact", Tone.Calm, icon: Glyphs.Question).GrowWide().Ref(out dialog._contactUsButton),
                Kit.IconButton(Glyphs.Mail, Tone.Calm, side: 144).With(new EmailButton { recipientEmail = FeedbackAddress }))
                .GrowWide(),
            Kit.Column(
                Kit.Link("settings_privacy").Wide(InnerWidth).Ref(out dialog._privacyPolicyLink),
                Kit.Link("settings_terms").Wide(InnerWidth).Ref(out dialog._termsConditionsLink),
                Kit.Link("settings_delete_account").Wide(InnerWidth).Ref(out dialog._deleteAccountLink)).Spaced(4),
            Kit.Row(
                Kit.Text("", TextStyle.Line with { Size = 32, Color = Palette.Walnut })
                    .Tune<Label>(label => label.IsRich = false).Ref(out dialog._idLabel),
                Kit.IconButton(Glyphs.Copy, Tone.Plum, dialog.CopyUserId, side: 92)),
            Kit.CornerClose().Ref(out dialog._closeButton));
    }

    /// <summary>
    /// The setting reads _toggle, _offOverlay and _toggleButtonRect as it starts, so all three must
    /// be filled here.
    /// </summary>
    private static RectNode SwitchRow(SettingsToggle setting, string key, Sprite glyph) => Kit.Row(setting,
        Kit.Icon(glyph, 76).Tune<Image>(image => image.Color = Palette.Walnut),
        Kit.Caption(key, TextStyle.Line with { Size = 48, Alignment = Anchor.Left }).GrowWide(),
        Kit.Switch().Ref(out setting._toggle).Ref(out setting._offOverlay).As(out setting._toggleButtonRect)
            .Tune<SwitchView>(view => view._offCover = null))
        .Tall(104).GrowWide();
}
