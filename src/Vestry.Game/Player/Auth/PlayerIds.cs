using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Vestry.Game.Player.Backend;

namespace Vestry.Game.Player.Auth;

/// <summary>The player's ids as this game makes them, and how to find one in a file that no longer reads.</summary>
internal static partial class PlayerIds
{
    /// <summary>Lower-case hexadecimal digits in groups of 8, 4, 4, 4 and 12.</summary>
    public const string Pattern = "[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}";

    private const int GuidBytes = 16;

    // Not from the dice: whoever guessed their seed could log in as this player.
#pragma warning disable RS0030
    public static string New() => new Guid(RandomNumberGenerator.GetBytes(GuidBytes)).ToString();
#pragma warning restore RS0030

    /// <summary>As <see cref="New"/> makes them: a damaged id that still reads as one would log in as somebody else.</summary>
    public static bool IsWellFormed(string? id) => id is not null && WholeId().IsMatch(id);

    /// <summary>
    /// The id that the text gives most often, as the preferences' own key or a profile's, kept in them as a text whose
    /// quotes are escaped: a file cut off keeps the ones before the cut, and damage that reaches one of the three leaves the
    /// two others. The first of the most frequent where they tie; null where none stands whole.
    /// </summary>
    public static string? FindIn(string text) => IdAfterKey().Matches(text).Select(found => found.Groups["id"].Value)
        .GroupBy(id => id, StringComparer.Ordinal).OrderByDescending(same => same.Count()).Select(same => same.Key)
        .FirstOrDefault();

    /// <returns>
    /// Null where the file cannot be read at all, or holds no id, or is larger than any preferences that the game writes:
    /// such a file is no player's, and reading it would take the memory of a start.
    /// </returns>
    public static string? ReadLoosely(string file)
    {
        try
        {
            return FindIn(SafeFile.ReadText(file, PreferenceFile.MaxBytes));
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>
    /// The text with each id in it masked, for the log: an id logs in as its player, and set-aside files bear one in their
    /// names.
    /// </summary>
    public static string Masked(string text) => AnyId().Replace(text, id => Secret.Mask(id.Value));

    [GeneratedRegex(Pattern)]
    private static partial Regex AnyId();

    [GeneratedRegex($"^{Pattern}$")]
    private static partial Regex WholeId();

    [GeneratedRegex($@"\\?""[Ss]ocialId\\?""\s*:\s*\\?""(?<id>{Pattern})\\?""")]
    private static partial Regex IdAfterKey();
}
