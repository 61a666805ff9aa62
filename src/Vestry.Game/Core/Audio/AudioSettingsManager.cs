/*
 * Hands the Sounds and Music switches to _audioManager, which must be set before the first Apply.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Core.Audio;

public sealed class AudioSettingsManager : ProfileSettingsApplier
{
    internal AudioManager _audioManager = null!;

    protected override void Apply(Settings settings)
    {
        _audioManager.SetSoundEnabled(settings.Sounds);
        _audioManager.SetMusicEnabled(settings.Music);
    }
}
