/*
 * Turns note names into semitone counts, on which transposing is plain addition, and those into
 * frequencies.
 */
namespace Vestry.Art.Sound.Synthesis;

/// <param name="Semitones">Above C0, in equal temperament.</param>
public readonly record struct Pitch(float Semitones)
{
    public const int Octave = 12;

    /// <summary>
    /// A letter's index is its semitone within the octave, so the spaces count: E is 4, F is 5 and
    /// G is 7.
    /// </summary>
    private const string LettersBySemitone = "C D EF G A B";
    private const int ConcertA = 57;
    private const float ConcertAHertz = 440;

    public float Hertz => ConcertAHertz * MathF.Pow(2, (Semitones - ConcertA) / Octave);

    public Pitch Up(float semitones) => new(Semitones + semitones);

    /// <summary>Reads a name such as "C4", which is middle C, "F#5" or "Bb2".</summary>
    public static Pitch Parse(string name)
    {
        (char letter, int accidental, char octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (name[0], 0, name[1]),
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => (name[0], name[1] == '#' ? 1 : -1, name[2]),
            _ => throw new FormatException($"\"{name}\" is not a note such as C4, F#5 or Bb2."),
        };
        // Bb4 gives 11 - 1 + 48 = 58, one above concert A at 57.
        return new Pitch(LettersBySemitone.IndexOf(letter, StringComparison.Ordinal) + accidental + (octave - '0') * Octave);
    }

    /// <summary>
    /// Names need exactly one space between them, as a second would yield an empty name and throw.
    /// </summary>
    public static Pitch[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];
}
