/*
 * Carries the profile's Vibration setting over to the haptics manager, which checks it in Play.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Core.Haptics;

public sealed class HapticsSettingsManager : ProfileSettingsApplier
{
    internal HapticsManager _hapticsManager = null!;

    protected override void Apply(Settings settings) => _hapticsManager.SetHapticsEnabled(settings.Vibration);
}
