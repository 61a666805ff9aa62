namespace Vestry.Art.Sound.Synthesis;

/// <summary>One strand of a timbre. Struck things sound real because their upper strands die sooner than the lowest.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third; by default it is sustained.</param>
public sealed record Partial(float Ratio, float Level, float Decay = float.PositiveInfinity)
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>A band of noise about the frequency instead of a tone: breath, rustle, the knock of a mallet.</summary>
    public bool IsNoise { get; init; }

    /// <summary>Added to the note's pan, to spread an ensemble.</summary>
    public float Pan { get; init; }
}
