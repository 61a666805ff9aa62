namespace Vestry.Art.Sound.Synthesis;

/// <summary>What an instrument sounds like, at whatever pitch.</summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Release">Seconds from the end of a note's hold to silence.</param>
public sealed record Timbre(float Attack, float Release, params Partial[] Partials)
{
    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>A note starts this many semitones off its pitch and slides onto it.</summary>
    public float Bend { get; init; }

    /// <summary>Seconds in which the bend shrinks to about a third.</summary>
    public float BendTime { get; init; } = 0.03f;
}
