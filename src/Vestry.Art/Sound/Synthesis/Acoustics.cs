namespace Vestry.Art.Sound.Synthesis;

/// <summary>The room in which a score is played.</summary>
/// <param name="Decay">Seconds in which the echo falls by 60 dB.</param>
/// <param name="Level">How much of the echo is mixed in.</param>
public sealed record Acoustics(float Decay, float Level)
{
    public static readonly Acoustics Cupboard = new(0.2f, 0.1f);
    public static readonly Acoustics Parlour = new(0.9f, 0.2f);
    public static readonly Acoustics Gallery = new(1.9f, 0.26f);
    public static readonly Acoustics Hall = new(3.2f, 0.28f);
}
