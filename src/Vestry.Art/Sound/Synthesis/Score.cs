using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Synthesis;

/// <summary>The notes of one clip. They are all that is kept in memory: the samples are made while the clip plays.</summary>
/// <param name="seconds">The clip's length, with room for the last note and its echo to die away.</param>
public sealed class Score(float seconds, Acoustics acoustics)
{
    private readonly List<Note> _notes = [];

    public Score Add(Note note)
    {
        _notes.Add(note);
        return this;
    }

    /// <summary>
    /// Plays named pitches such as "C5 E5 G5" one after another, <paramref name="step"/> seconds apart, or as a chord.
    /// They travel across the stereo field from -<paramref name="sweep"/> to +<paramref name="sweep"/>.
    /// </summary>
    public Score Play(
        Timbre timbre, string pitches, float at = 0, float step = 0, float hold = 0.1f, float level = 1, float sweep = 0)
    {
        var run = Pitch.ParseAll(pitches);
        for (int i = 0; i < run.Length; i++)
            Add(new Note(timbre, run[i], at + i * step, hold, level, sweep * ((2 * i + 1f) / run.Length - 1)));

        return this;
    }

    public AudioClip ToClip(string name, float gain)
    {
        Note[] notes = [.. _notes.OrderBy(note => note.Start)];
        return new AudioClip(name, seconds, () => new Synthesiser(notes, seconds, acoustics, gain));
    }
}
