namespace Vestry.Game.Core.Audio;

/// <summary>The catalogues' sounds of the running scene: each is made at its first use, and shared from then on.</summary>
internal sealed class SoundShelf
{
    private readonly Dictionary<string, Sound> _sounds = [];

    public static Sound Get(string clipName, float volume = 1)
    {
        var sounds = PerScene.Of<SoundShelf>()._sounds;
        if (!sounds.TryGetValue(clipName, out var sound))
            sounds[clipName] = sound = new Sound(clipName, defaultVolume: volume);
        return sound;
    }
}
