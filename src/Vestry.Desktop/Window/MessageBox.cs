using System.Text.RegularExpressions;
using static SDL.SDL3;

namespace Vestry.Desktop.Window;

/// <summary>The system's plain box for a message, for when the game cannot start. It needs neither our window nor OpenGL.</summary>
public static unsafe partial class MessageBox
{
    public const string Title = "Vestry cannot start";

    /// <summary>Of a line in the box, in characters: some 600 pixels of the system's font.</summary>
    private const int LineLength = 64;

    /// <summary>Waits until the player closes it.</summary>
    /// <returns>False where no box can show, as on a machine without a display.</returns>
    public static bool Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message, LineLength), null);

    /// <summary>The box does not wrap its text, so a message with a path in it would run off a small display.</summary>
    /// <returns>The text in lines of at most that many characters, broken after spaces or, within a path, after slashes.</returns>
    internal static string Wrapped(string text, int lineLength)
    {
        List<string> lines = [""];
        foreach (string piece in Breaks().Split(text))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + piece.TrimEnd().Length > lineLength)
                lines.Add("");
            lines[^1] += piece;
        }

        return string.Join('\n', lines.Select(line => line.TrimEnd()));
    }

    [GeneratedRegex("(?<=[ /])")]
    private static partial Regex Breaks();
}
