/*
 * Ties a switch to the profile's sound flag, storing a change before passing it to the audio
 * manager if one exists.
 */
using Vestry.Game.Core.Audio;

namespace Vestry.Game.Ui.Settings;

public sealed class SoundToggle : SettingsToggle
{
    protected override bool GetSettingsState() => Settings.Sounds;

    protected override void SyncToggle() => Follow(Settings.SoundsReactive);

    protected override void ChangeSetting(bool isOn, bool updateUserProfile)
    {
        Store(Settings.SoundsReactive, isOn);
        AudioManager.Instance?.SetSoundEnabled(isOn);
    }
}
