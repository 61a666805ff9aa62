/*
 * Composes a 29-bar clip of 88.8 seconds: 3 seconds a bar, plus the 1.8 that Piece adds for
 * ringing out. Compose chains calls on one Piece: Section sets the chords, Figure and Melody lay
 * notes over them, and ToClip gathers the notes into a score. Each Section begins where the one
 * before ended, so a Figure or Melody belongs to the nearest Section above it.
 */
using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Music;

/// <summary>A lazy stroll in F major: a kalimba has the tune, a flute answers, the reprise turns through B flat minor.</summary>
internal static class CosyAfternoon
{
    /// <summary>
    /// The bar line that ends the first row is needed: a line break is only white space to
    /// Notation, so without it the bars on either side would be squeezed into one.
    /// </summary>
    private const string Tune = """
        A4 C5 E5 - - - C5 D5 | E5 - G5 - E5 - C5 - | D5 - - F5 A5 - G5 F5 | G5 - - . |
        A4 D5 F5 - - - D5 F5 | E5 - C5 - A4 - C5 - | D5 - - Bb4 A4 - Bb4 D5 | C5 - - .
        """;

    private const string Answer = """
        F5 - A5 - - - G5 F5 | E5 G5 - . | E5 - G5 - C6 - A5 G5 | F5 - - . |
        D5 - F5 - Bb5 - A5 G5 | A5 E5 C5 E5 | F5 - - D5 F5 - A5 - | G5 - - .
        """;

    private const string Reprise = """
        A4 C5 E5 - - G5 E5 D5 | E5 - G5 - A5 G5 E5 C5 | D5 - - F5 A5 - C6 - | Bb5 - - G5 F5 - Db5 - |
        C5 E5 G5 E5 | F5 - - E5 D5 - A4 - | Bb4 D5 F5 D5 | E5 - G5 E5
        """;

    /// <summary>
    /// Eight signs make each worth half a beat. The second chord falls at 3/8 of the bar, which is
    /// beat 1.5, so it is played at 0.82 of the level and swung from 1.125 to 1.2 seconds.
    /// </summary>
    private const string Comping = "123 - - 123 - - 23 .";
    private const string Stroll = "0 - - . 0 - - .";

    private static readonly Player Keys = new(Instruments.ElectricPiano, 0.2f, Pan: -0.15f);
    private static readonly Player Bass = new(Instruments.Bass, 0.36f);
    private static readonly Player Kalimba = new(Instruments.Kalimba, 0.55f, Pan: 0.2f);
    private static readonly Player Flute = new(Instruments.Flute, 0.33f, Pan: 0.1f);
    private static readonly Player Pad = new(Instruments.Pad, 0.08f);
    private static readonly Player Sparkle = new(Instruments.MusicBox, 0.13f, Pan: -0.5f) { Transpose = 2 * Pitch.Octave };

    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 A3 C4 E4",
        ["F9"] = "F2 A3 C4 G4",
        ["Gm"] = "G2 Bb3 D4 F4",
        ["Am"] = "A2 G3 C4 E4",
        ["Bb"] = "Bb2 A3 D4 F4",
        ["Bbm"] = "Bb2 G3 Db4 F4",
        ["Csus"] = "C3 Bb3 D4 F4",
        ["C7"] = "C3 G3 Bb3 E4",
        ["Dm"] = "D3 A3 C4 F4",
    };

    public static AudioClip Compose() => new Piece(beatsPerMinute: 80, beatsPerBar: 4, Voicings) { Swing = 0.1f }
        .Section("F Csus", dynamics: 0.9f).Figure(Keys, Comping).Figure(Bass, "0")
        .Section("F Am Bb Csus Dm Am Gm C7").Figure(Keys, Comping).Figure(Bass, Stroll).Melody(Kalimba, Tune)
        .Section("Bb C7 Am Dm Gm Am Bb Csus").Figure(Keys with { Sustains = true }, ". 1 2 3 . 2 3 .").Figure(Bass, Stroll)
            .Figure(Pad, "123").Melody(Flute, Answer)
        .Section("F Am Bb Bbm Am Dm Gm C7").Figure(Keys, Comping).Figure(Bass, Stroll).Figure(Pad, "13")
            .Figure(Sparkle, ". . . . . 2 . 1").Melody(Kalimba, Reprise)
        .Section("F9 Bb F9", dynamics: 0.85f).Figure(Keys, "123").Figure(Bass, "0")
            .Melody(Kalimba, "F5 | . . D5 F5 A5 - G5 - | F5").Melody(Sparkle, ". . A3 C4 | . | . C4 F4 -")
        .ToClip("cozy, no drums", Acoustics.Gallery, gain: 0.76f);
}
