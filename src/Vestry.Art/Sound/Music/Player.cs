using Vestry.Art.Sound.Synthesis;

namespace Vestry.Art.Sound.Music;

/// <summary>One musician of a piece: what they play on, how loudly and where they sit.</summary>
internal sealed record Player(Timbre Timbre, float Level, float Pan = 0)
{
    /// <summary>Semitones above what is written.</summary>
    public int Transpose { get; init; }

    /// <summary>Beats behind what is written, for an echo.</summary>
    public float Lag { get; init; }

    /// <summary>Lets every note ring to the end of its bar, as a pedal does.</summary>
    public bool Sustains { get; init; }
}
