using System.Text.RegularExpressions;

namespace Vestry.Game.Player.Auth;

/// <summary>
/// The preferences, and their copies, that starts set aside as unreadable, each named with the player's id that it held
/// where that can still be read: "preferences.json.ID.unreadable". A file of another player than the one who now plays is
/// retired as "preferences.json.ID.retired", kept for a hand to look at but never again taken for who the player is.
/// </summary>
internal static partial class SetAsidePreferences
{
    private const string Unreadable = ".unreadable";
    private const string Retired = ".retired";

    /// <summary>Those not retired, the last written first; none where the folder cannot be listed.</summary>
    public static List<string> In(string folder)
    {
        try
        {
            return [.. Directory.EnumerateFiles(folder, Preferences.FileName + "*" + Unreadable + "*")
                .Where(file => AsideSuffix().IsMatch(file))
                .OrderByDescending(File.GetLastWriteTimeUtc).ThenBy(file => file, StringComparer.Ordinal)];
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            return [];
        }
    }

    /// <summary>The id in the file's name, or else the one that it holds most often; null where none can be read.</summary>
    public static string? IdOf(string file) =>
        NamedId().Match(Path.GetFileName(file)) is { Success: true } named ? named.Groups["id"].Value : PlayerIds.ReadLoosely(file);

    public static bool IsNamed(string file) => NamedId().IsMatch(Path.GetFileName(file));

    /// <summary>Gives a file the id that it holds in its name, so that no later start has to read it for that.</summary>
    /// <returns>Where the file is now.</returns>
    public static string Name(string file, string id)
    {
        if (IsNamed(file))
            return file;
        string named = SafeFile.AsideName(AsideSuffix().Replace(file, "") + "." + id, Path.Exists);
        return Move(file, named);
    }

    /// <summary>Takes a file of another player out of the way of every later recovery, with nothing of it lost.</summary>
    public static void Retire(string file)
    {
        string stem = AsideSuffix().Replace(file, "") + Retired;
        string retired = stem;
        for (int copy = 2; Path.Exists(retired); copy++)
            retired = stem + copy;
        Move(file, retired);
    }

    /// <returns>Where the file is: where it was, if it could not be moved.</returns>
    private static string Move(string file, string to)
    {
        try
        {
            File.Move(file, to);
            return to;
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            Log.Warning(PlayerIds.Masked($"{file} could not be renamed to {Path.GetFileName(to)}: {error.Message}"));
            return file;
        }
    }

    [GeneratedRegex(@"\.unreadable\d*$")]
    private static partial Regex AsideSuffix();

    [GeneratedRegex($@"\.(?<id>{PlayerIds.Pattern})\.unreadable\d*$")]
    private static partial Regex NamedId();
}
