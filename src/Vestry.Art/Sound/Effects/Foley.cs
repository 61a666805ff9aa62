/*
 * Defines the unpitched and percussive timbres that the effect classes pass to Score.Play together
 * with notes and timings. Each is a shared, read-only recipe: an attack, a release and a few
 * partials, some of them noise, with an optional bend.
 */
using Vestry.Art.Sound.Synthesis;

namespace Vestry.Art.Sound.Effects;

/// <summary>Knocks, pops and rustles: the sounds of things rather than of instruments.</summary>
internal static class Foley
{
    public static readonly Timbre WoodBlock = new(Attack: 0.001f, Release: 0.04f,
        new(1, 0.8f, 0.018f), new(2.3f, 0.25f, 0.009f), new(3, 0.25f, 0.004f) { IsNoise = true });

    public static readonly Timbre Thud = new(Attack: 0.002f, Release: 0.08f,
        new(1, 0.9f, 0.045f), new(2.1f, 0.25f, 0.025f), new(4, 0.2f, 0.012f) { IsNoise = true })
    { Bend = 7, BendTime = 0.012f };

    public static readonly Timbre Bubble = new(Attack: 0.004f, Release: 0.05f, new(1, 0.9f, 0.045f), new(2, 0.12f, 0.025f))
    { Bend = -13, BendTime = 0.022f };

    public static readonly Timbre Boop = new(Attack: 0.008f, Release: 0.08f,
        new Partial(1, 0.9f, 0.1f) { Wave = Waveform.Hollow })
    { Bend = 2, BendTime = 0.05f };

    public static readonly Timbre Cardboard = new(Attack: 0.006f, Release: 0.05f,
        new(1, 0.7f, 0.035f) { IsNoise = true }, new(2.6f, 0.25f, 0.02f) { IsNoise = true });

    public static readonly Timbre Coin = new(Attack: 0.001f, Release: 0.15f,
        new(1, 0.8f, 0.08f), new(2.41f, 0.2f, 0.04f), new(3.9f, 0.08f, 0.02f));

    public static readonly Timbre Ping = new(Attack: 0.008f, Release: 0.4f, new(1, 0.9f, 0.22f), new(1.5f, 0.12f, 0.12f))
    { Bend = -2 };

    /// <summary>
    /// Two noise partials at different pitches sit left and right, which gives the sound its width.
    /// </summary>
    public static readonly Timbre Whoosh = new(Attack: 0.14f, Release: 0.25f,
        new(1, 0.6f) { IsNoise = true, Pan = -0.5f }, new(1.3f, 0.5f) { IsNoise = true, Pan = 0.5f })
    { Bend = -20, BendTime = 0.15f };

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Whoosh, or it would copy a
    /// value not yet set. It keeps the attack and both partials.
    /// </summary>
    public static readonly Timbre ColdWind = Whoosh with { Release = 0.9f, Bend = 14, BendTime = 0.5f };
}
