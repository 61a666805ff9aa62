/*
 * Composes 22 bars at 3.33 seconds each, a clip of about 75 seconds with its ring-out. Compose
 * adds the notes call by call to one Piece, which draws the level and lateness of each from a
 * single random sequence seeded by the tempo. The result is therefore the same every time, but
 * adding or moving a call changes the unevenness of the notes after it.
 */
using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Music;

/// <summary>The main screen's air for strings, in G major. The tune enters after one bar, since few players stay long.</summary>
internal static class WelcomeHome
{
    private const string Air = """
        B4 - - C5 D5 - G5 - | F#5 - - E5 D5 - - - | E5 - - F#5 G5 - B4 - | D5 - - . |
        E5 - - F#5 G5 - E5 - | D5 - - C5 B4 - G4 - | A4 B4 C5 E5 | D5 - - .
        """;

    private const string Interlude = "G5 - B5 - E5 F#5 G5 - | E5 - G5 - C5 D5 E5 - | C5 - E5 - A5 G5 E5 C5 | D5 - F#5 - A5 - - -";
    private const string CelloReply = "B3 - - G3 | C4 - - E4 | E4 - C4 - | D4 - - C4";

    private const string Reprise = """
        B4 - - C5 D5 - G5 - | A5 - - G5 F#5 - D5 - | G5 - - A5 B5 - G5 - | F#5 - - . |
        E5 - - F#5 G5 - A5 - | G5 - D5 - B4 - D5 - | C5 - E5 - A4 - B4 C5 | B4 - A4 -
        """;

    /// <summary>
    /// The four 2s land on the half beats, where Piece plays at 0.82 of the level, so one repeated
    /// pitch pulses softly between the others.
    /// </summary>
    private const string Tiptoe = "0 2 3 2 1 2 3 2";

    private static readonly Player Section = new(Instruments.Strings, 0.16f);
    private static readonly Player Violin = new(Instruments.Violin, 0.4f, Pan: -0.2f);
    private static readonly Player Cello = new(Instruments.Violin, 0.3f, Pan: 0.3f);
    private static readonly Player Plucks = new(Instruments.Pizzicato, 0.3f, Pan: 0.35f) { Transpose = Pitch.Octave };
    private static readonly Player Harp = new(Instruments.Harp, 0.48f, Pan: -0.3f);

    /// <summary>
    /// Names are plain keys, so the slash is not parsed and the bass is simply the first pitch.
    /// D/F# starts on F#2, a step between the G2 and E2 of its neighbours. A chord missing here
    /// makes Section throw.
    /// </summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["G"] = "G2 G3 B3 D4",
        ["G/B"] = "B2 G3 B3 D4",
        ["Am"] = "A2 A3 C4 E4",
        ["Bm"] = "B2 F#3 B3 D4",
        ["C"] = "C3 G3 C4 E4",
        ["D"] = "D3 F#3 A3 D4",
        ["D/F#"] = "F#2 D3 A3 D4",
        ["Em"] = "E2 G3 B3 E4",
    };

    public static AudioClip Compose() => new Piece(beatsPerMinute: 72, beatsPerBar: 4, Voicings)
        .Section("G", dynamics: 0.9f).Figure(Section, "0123").Figure(Plucks, Tiptoe)
        .Section("G D/F# Em Bm C G/B Am D").Figure(Section, "0123").Figure(Plucks, "0 2 3 2").Melody(Violin, Air)
        .Section("Em C Am D").Figure(Section, "01").Melody(Harp, Interlude).Melody(Cello, CelloReply)
        .Section("G D/F# Em Bm C G/B Am D").Figure(Section, "0123").Figure(Plucks, Tiptoe).Melody(Violin, Reprise)
        .Section("G", dynamics: 0.85f).Figure(Section, "0123").Melody(Violin, "G4").Melody(Harp, ". D5 G5 B5 D6 - - -")
        .ToClip("strings, no drums", Acoustics.Hall, gain: 1.15f);
}
