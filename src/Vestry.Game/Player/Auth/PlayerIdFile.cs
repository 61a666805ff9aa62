using System.Security.Cryptography;
using System.Text;

namespace Vestry.Game.Player.Auth;

/// <summary>
/// The player's id in a small file of its own beside the preferences, written once and never rewritten with them: whatever
/// becomes of the preferences and their copy, this file still says who the player is. The id stands on the first line and
/// its hash on the second, so that a flipped bit that still reads as an id is told from what was written. Older builds do
/// not know the file, and keep the id in the preferences as ever.
/// </summary>
internal static class PlayerIdFile
{
    public const string FileName = "player.id";

    private const string HashMark = "// sha256 ";

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <returns>The id; null where there is no file, or it cannot be read, or it is not what was written.</returns>
    /// <param name="problem">Why a file that is there was not taken; null where it was, or there is none.</param>
    public static string? Read(string path, out string? problem)
    {
        problem = null;
        if (!File.Exists(path) && !Directory.Exists(path))
            return null;

        string text;
        try
        {
            text = SafeFile.ReadText(path);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            problem = error.Message;
            return null;
        }

        string[] lines = text.TrimEnd('\n').Split('\n');
        if (lines is [var id, var hash] && id.Length > 0 && hash == HashMark + Hash(id))
            return id;
        problem = "it does not hold an id and the hash of it.";
        return null;
    }

    /// <summary>Owner-only and on the disk before this returns, as the preferences are.</summary>
    /// <exception cref="StorageException">The file cannot be written.</exception>
    public static void Write(string path, string id)
    {
        try
        {
            SafeFile.WritePrivate(path, $"{id}\n{HashMark}{Hash(id)}\n");
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException($"Cannot save {path}: {error.Message}", error);
        }
    }

    private static string Hash(string id) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
}
