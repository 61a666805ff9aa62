namespace Vestry.Art.Sound.Synthesis;

/// <param name="Start">Seconds into the score.</param>
/// <param name="Hold">Seconds until the timbre's release begins.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record Note(Timbre Timbre, Pitch Pitch, float Start, float Hold, float Level, float Pan = 0)
{
    private const float VibratoHertz = 5.2f;

    /// <summary>A player lets a note settle before the vibrato begins.</summary>
    private const float VibratoOnsetSeconds = 0.5f;

    public float Length => Hold + Timbre.Release;

    public float EnvelopeAt(float age) => Level * Ease(age / Timbre.Attack) * Ease((Length - age) / Timbre.Release);

    public float HertzAt(float age)
    {
        float bend = Timbre.Bend * MathF.Exp(-age / Timbre.BendTime);
        float vibrato = Timbre.Vibrato * Ease(age / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * age);
        return Pitch.Up(bend + vibrato).Hertz;
    }

    private static float Ease(float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
