/*
 * Defines the pitched timbres as shared, read-only recipes, which a Score plays by note name. A
 * partial's first number multiplies the note's frequency: near-whole ratios blend into one tone,
 * while others, as in Bell or Marimba, sound like struck bars. Pairs set slightly apart beat
 * slowly against each other, and a negative Pan lies to the left. Pad and Strings share their
 * partials through Ensemble.
 */
using Vestry.Art.Sound.Synthesis;

namespace Vestry.Art.Sound;

/// <summary>The band that plays both the music and the effects, which is why they sound like one game.</summary>
internal static class Instruments
{
    /// <summary>
    /// The second partial lies 0.12 percent above the first, so at 440 Hz the two beat about once
    /// in two seconds.
    /// </summary>
    public static readonly Timbre FeltPiano = new(Attack: 0.007f, Release: 0.6f,
        new(1, 0.62f, 1.7f), new(1.0012f, 0.3f, 0.6f), new(2.001f, 0.3f, 0.9f), new(3.004f, 0.11f, 0.5f),
        new(4.009f, 0.05f, 0.3f), new(5.018f, 0.02f, 0.16f), new(0.6f, 0.05f, 0.02f) { IsNoise = true });

    public static readonly Timbre ElectricPiano = new(Attack: 0.006f, Release: 0.35f,
        new(0.9992f, 0.5f, 1.6f) { Pan = -0.4f }, new(1.0008f, 0.4f, 1.6f) { Pan = 0.4f },
        new(2, 0.24f, 0.8f), new(3, 0.08f, 0.35f), new(7, 0.025f, 0.06f));

    public static readonly Timbre Harp = new(Attack: 0.004f, Release: 0.7f,
        new(1, 0.8f, 0.9f), new(2, 0.36f, 0.45f), new(3, 0.16f, 0.24f), new(4, 0.07f, 0.13f), new(6, 0.03f, 0.06f));

    public static readonly Timbre Pizzicato = new(Attack: 0.005f, Release: 0.25f,
        new(1, 0.6f, 0.22f), new(1.002f, 0.6f, 0.07f) { Wave = Waveform.Bowed });

    public static readonly Timbre Kalimba = new(Attack: 0.003f, Release: 0.5f,
        new(1, 0.9f, 0.6f), new(2, 0.12f, 0.25f), new(3, 0.05f, 0.12f), new(5.95f, 0.1f, 0.035f));

    public static readonly Timbre Marimba = new(Attack: 0.002f, Release: 0.25f,
        new(1, 0.9f, 0.2f), new(3.98f, 0.25f, 0.045f), new(9.2f, 0.05f, 0.012f));

    public static readonly Timbre MusicBox = new(Attack: 0.002f, Release: 0.8f,
        new(1, 0.8f, 0.7f), new(2.003f, 0.14f, 0.35f), new(4.01f, 0.08f, 0.14f), new(6.27f, 0.04f, 0.04f));

    public static readonly Timbre Bell = new(Attack: 0.002f, Release: 0.6f,
        new(1, 0.6f, 0.5f), new(1.003f, 0.2f, 0.5f), new(2, 0.2f, 0.28f), new(2.76f, 0.14f, 0.14f), new(5.4f, 0.05f, 0.05f));

    /// <summary>
    /// At 440 Hz the two sides sound near 438.7 and 441.3, which makes a shimmer of about 2.6 beats
    /// a second.
    /// </summary>
    public static readonly Timbre Glass = new(Attack: 0.004f, Release: 0.6f,
        new(0.997f, 0.45f, 0.45f) { Pan = -0.3f }, new(1.003f, 0.45f, 0.45f) { Pan = 0.3f }, new(2.32f, 0.16f, 0.2f));

    public static readonly Timbre Bass = new(Attack: 0.012f, Release: 0.2f,
        new(1, 0.8f, 1.3f), new(2, 0.36f, 0.6f), new(3, 0.14f, 0.3f), new(4, 0.05f, 0.12f));

    public static readonly Timbre Flute = new(Attack: 0.07f, Release: 0.22f,
        new(1, 0.7f, 5) { Wave = Waveform.Mellow }, new(2, 0.035f, 0.4f) { IsNoise = true })
    { Vibrato = 0.1f };

    /// <summary>
    /// The outer players of Ensemble lie about 4.9 cents below and 5.9 above the middle one. As the
    /// distances differ, their beats against it do not fall together.
    /// </summary>
    public static readonly Timbre Pad = Ensemble(Waveform.Mellow, attack: 1.2f, release: 1.6f);

    /// <summary>
    /// Vibrato is added to the finished ensemble here, so Pad stays without it.
    /// </summary>
    public static readonly Timbre Strings = Ensemble(Waveform.Bowed, attack: 0.6f, release: 0.9f) with { Vibrato = 0.04f };

    public static readonly Timbre Violin = new(Attack: 0.16f, Release: 0.3f,
        new(1, 0.62f) { Wave = Waveform.Bowed }, new(1.0025f, 0.16f) { Wave = Waveform.Mellow, Pan = 0.4f },
        new(3, 0.02f, 0.25f) { IsNoise = true })
    { Vibrato = 0.14f, Bend = -0.2f, BendTime = 0.06f };

    /// <summary>Three players a few cents apart, from left to right.</summary>
    private static Timbre Ensemble(Waveform wave, float attack, float release) => new(attack, release,
        new(0.9972f, 0.26f) { Wave = wave, Pan = -0.7f },
        new(1, 0.46f) { Wave = wave },
        new(1.0034f, 0.26f) { Wave = wave, Pan = 0.7f });
}
