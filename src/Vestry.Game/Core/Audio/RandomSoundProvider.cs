namespace Vestry.Game.Core.Audio;

/// <param name="noRepeatBufferSize">How many of the latest picks are avoided, as long as that leaves a choice.</param>
public sealed class RandomSoundProvider(IReadOnlyList<Sound>? sounds, int noRepeatBufferSize = 0) : ISoundProvider
{
    private readonly IReadOnlyList<Sound> _sounds = sounds ?? [];
    private readonly Queue<Sound> _recentSounds = [];

    public Sound? GetNextSound()
    {
        if (_sounds.Count == 0)
            return null;

        List<Sound> candidates = [.. _sounds.Where(sound => !_recentSounds.Contains(sound))];
        var pick = Dice.Pick(candidates.Count > 0 ? candidates : _sounds);
        _recentSounds.Enqueue(pick);
        if (_recentSounds.Count > noRepeatBufferSize)
            _recentSounds.Dequeue();
        return pick;
    }
}
