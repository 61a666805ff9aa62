/*
 * Composes a 19-bar clip from three melodies, one for each section after the opening bar. Piano
 * plays them, and Echo repeats the last two an octave higher and half a second later. Melody
 * counts bars from the start of its section, so each line has as many bars as the section has
 * chords.
 */
using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Music;

/// <summary>A few piano notes and their echo over slow chords, drifting from F towards C major at one beat a second.</summary>
internal static class DustInSunlight
{
    /// <summary>
    /// A hold that opens a bar ties over the bar line: the first E5 runs from 0.75 to 1.25 bars,
    /// and Sustains does not cut it at 1.
    /// </summary>
    private const string Motif = ". A4 C5 E5 | - D5 - . | . G4 C5 E5 | D5 - - . | . A4 C5 G5 | - E5 - . | . F5 D5 A4 | D5 - - .";
    private const string Lift = ". E5 G5 A5 | - G5 E5 - | . D5 F5 A5 | G5 - D5 -";
    private const string Return = ". A4 C5 E5 | - D5 - G5 | E5 - C5 - | . A4 C5 D5 | - - B4 - | C5";

    private static readonly Player Pad = new(Instruments.Pad, 0.11f);
    private static readonly Player Piano = new(Instruments.FeltPiano, 0.55f, Pan: -0.1f) { Sustains = true };
    /// <summary>
    /// Must stay below Piano: static fields are set in textual order, and Piano would still be
    /// null.
    /// </summary>
    private static readonly Player LeftHand = Piano with { Level = 0.27f, Pan = -0.25f };
    private static readonly Player Echo = new(Instruments.Glass, 0.08f, Pan: 0.55f) { Transpose = Pitch.Octave, Lag = 0.5f };

    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G3 D4 E4",
        ["Dm"] = "D3 A3 C4 F4",
        ["Em"] = "E3 G3 B3 D4",
        ["F"] = "F2 F3 A3 E4",
        ["G"] = "G2 G3 B3 D4",
        ["Gsus"] = "G2 G3 A3 D4",
        ["Am"] = "A2 G3 C4 E4",
    };

    public static AudioClip Compose() => new Piece(beatsPerMinute: 60, beatsPerBar: 4, Voicings)
        .Section("C", dynamics: 0.85f).Figure(Pad, "013").Figure(LeftHand, "0 1 3 -")
        .Section("F Gsus Am G F C Dm Gsus").Figure(Pad, "123").Figure(LeftHand, "0").Melody(Piano, Motif)
        .Section("Am Em Dm G").Figure(Pad, "123").Figure(LeftHand, "0 1 2 1").Melody(Piano, Lift).Melody(Echo, Lift)
        .Section("F Gsus Am F G C", dynamics: 0.9f).Figure(Pad, "123").Figure(LeftHand, "0 - 2 -")
            .Melody(Piano, Return).Melody(Echo, Return)
        .ToClip("super minimal, 60 bpm, no drums", Acoustics.Hall, gain: 0.76f);
}
