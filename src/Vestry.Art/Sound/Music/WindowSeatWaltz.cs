/*
 * Composes 36 bars of three beats, 2.14 seconds each, into a clip of about 79 seconds. Compose
 * sets the harp under every section and passes the tune from piano to music box and back. Answer
 * is played twice over the same chords, the second time with Descant above it, so a change to it
 * is heard in both places and must still fit that line.
 */
using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Music;

/// <summary>A lullaby in C major over a falling bass, for piano and harp; a music box takes the middle.</summary>
internal static class WindowSeatWaltz
{
    /// <summary>
    /// One sign in a bar lasts three beats, three signs last a beat each, and six last half a beat.
    /// </summary>
    private const string Question = "E5 - G5 | D5 | C5 - E5 | B4 | A4 C5 F5 | E5 - C5 | D5 - - E5 F5 E5 | D5";
    private const string Answer =
        "E5 - G5 | D5 - G5 | C6 - - B5 A5 - | G5 - E5 | F5 - - G5 A5 - | G5 E5 C5 | D5 - - E5 D5 - | C5";
    private const string Middle = "E5 A5 B5 | G5 - E5 | A5 - - G5 F5 - | E5 | F5 A5 D6 | C6 - A5 | A5 - G5 - F5 E5 | D5";
    private const string Descant = ". C6 E6 | D6 | E6 | B5 | C6 | E6 | B5 | C6";
    private const string Rocking = "0 2 3";
    private const string Rippling = "0 1 2 3 2 1";

    /// <summary>
    /// Sustained notes end with their bar, so the three of Rocking start a beat apart and hold for
    /// 3, 2 and 1 beats.
    /// </summary>
    private static readonly Player Harp = new(Instruments.Harp, 0.27f, Pan: -0.25f) { Sustains = true };
    private static readonly Player Piano = new(Instruments.FeltPiano, 0.5f, Pan: 0.15f);
    private static readonly Player MusicBox = new(Instruments.MusicBox, 0.45f, Pan: 0.35f);
    private static readonly Player Pad = new(Instruments.Pad, 0.08f) { Transpose = Pitch.Octave };

    /// <summary>
    /// Em is voiced on G2 rather than E2, which keeps the bass falling by step from C to C/E: C3,
    /// B2, A2, G2, F2, E2.
    /// </summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G3 C4 E4",
        ["C/E"] = "E2 E3 G3 C4",
        ["Dm"] = "D3 F3 A3 D4",
        ["Em"] = "G2 E3 G3 B3",
        ["F"] = "F2 F3 A3 C4",
        ["F/C"] = "C3 A3 C4 F4",
        ["G"] = "G2 D3 G3 B3",
        ["G/B"] = "B2 G3 B3 D4",
        ["Am"] = "A2 E3 A3 C4",
    };

    public static AudioClip Compose() => new Piece(beatsPerMinute: 84, beatsPerBar: 3, Voicings)
        .Section("C F/C", dynamics: 0.9f).Figure(Harp, Rippling)
        .Section("C G/B Am Em F C/E Dm G").Figure(Harp, Rocking).Melody(Piano, Question)
        .Section("C G/B Am Em F C/E G C").Figure(Harp, Rippling).Melody(Piano, Answer)
        .Section("Am Em F C Dm Am F G", dynamics: 0.9f).Figure(Harp, "0 23 23").Figure(Pad, "12").Melody(MusicBox, Middle)
        .Section("C G/B Am Em F C/E G C").Figure(Harp, Rippling).Figure(Pad, "12").Melody(Piano, Answer)
            .Melody(MusicBox with { Level = 0.16f, Pan = -0.4f }, Descant)
        .Section("F/C", dynamics: 0.85f).Figure(Harp, Rocking).Melody(MusicBox, "A5 F5 D5")
        .Section("C", dynamics: 0.8f).Figure(Harp, "0123").Melody(MusicBox, "E5").Melody(Piano, "C5")
        .ToClip("quiet, c-major, gentle", Acoustics.Gallery, gain: 0.74f);
}
