/*
 * Ties a switch to the profile's vibration flag.
 */
using Vestry.Game.Core.Haptics;

namespace Vestry.Game.Ui.Settings;

public sealed class VibrationToggle : SettingsToggle
{
    protected override bool GetSettingsState() => Settings.Vibration;

    protected override void SyncToggle() => Follow(Settings.VibrationReactive);

    protected override void ChangeSetting(bool isOn, bool updateUserProfile)
    {
        // Store skips an unchanged flag, but the haptics manager is still told, which is how it
        // learns the state at start.
        Store(Settings.VibrationReactive, isOn);
        HapticsManager.Instance?.SetHapticsEnabled(isOn);
    }
}
