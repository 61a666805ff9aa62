/*
 * Ties a switch to the profile's music flag: a change is stored there, then passed to the audio
 * manager if one exists.
 */
using Vestry.Game.Core.Audio;

namespace Vestry.Game.Ui.Settings;

public sealed class MusicToggle : SettingsToggle
{
    protected override bool GetSettingsState() => Settings.Music;

    protected override void SyncToggle() => Follow(Settings.MusicReactive);

    protected override void ChangeSetting(bool isOn, bool updateUserProfile)
    {
        Store(Settings.MusicReactive, isOn);
        AudioManager.Instance?.SetMusicEnabled(isOn);
    }
}
