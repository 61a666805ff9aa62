/*
 * Builds the node tree for audio and haptics. Each manager shares a node with a settings component
 * that holds a reference to it, so settings reach the same instance that plays.
 */
using Vestry.Engine.Audio;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;

namespace Vestry.Game.Core;

/// <summary>Sound and vibration for a scene. Its clips come from <see cref="AudioAssets.Register"/>.</summary>
public static class FeedbackLayout
{
    public static Node Build()
    {
        // Passed as a method, so each call yields a separate player with its own node and source.
        var audio = new AudioManager { _soundPlayerTemplate = BuildSoundPlayer };
        var haptics = new HapticsManager();
        return new Node("Feedback",
            new Node("AudioManager", audio, new AudioSettingsManager { _audioManager = audio }),
            new Node("HapticsManager", haptics, new HapticsSettingsManager { _hapticsManager = haptics }));
    }

    private static SoundPlayer BuildSoundPlayer()
    {
        var player = new SoundPlayer();
        new Node("SoundPlayer", new AudioSource().As(out player._audioSource), player);
        return player;
    }
}
