namespace Vestry.Art.Sound.Music;

/// <summary>
/// Reads a line of music such as "E5 - G5 . | C5". Bars are divided by "|", and the signs in a bar share its time equally.
/// "-" holds the note before it, "." is a rest, and any other sign starts a note.
/// </summary>
internal static class Notation
{
    /// <summary>The notes of the line, with their starts and lengths in bars.</summary>
    public static List<(string Sign, float Start, float Length)> Read(string line)
    {
        List<(string Sign, float Start, float Length)> notes = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            string[] signs = text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            float length = 1f / signs.Length;
            foreach (var (place, sign) in signs.Index())
            {
                if (sign == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else
                    notes.Add((sign, bar + place * length, length));
            }
        }

        notes.RemoveAll(note => note.Sign == ".");
        return notes;
    }
}
