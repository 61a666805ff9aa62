using System.Text.RegularExpressions;

namespace Vestry.Game.Player.Backend;

/// <summary>Keeps out of the log what would let its reader act as the player: the social id and store receipts.</summary>
public static partial class Secret
{
    private const int ShownCharacters = 4;
    private const string Cover = "****";

    [GeneratedRegex("""(?<="(?:socialId|social_id|receipt)":")(?:[^"\\]|\\.)+""")]
    private static partial Regex SecretValue { get; }

    /// <summary>Leaves the last few characters, by which two values can be told apart.</summary>
    public static string Mask(string secret) => secret.Length > ShownCharacters ? Cover + secret[^ShownCharacters..] : Cover;

    /// <summary>The last record masked and its mask: an uploader logs a record as it takes it and again as it sends it.</summary>
    private static Masked? s_last;

    /// <param name="json">A record written compactly.</param>
    public static string MaskRecord(string json)
    {
        if (s_last is { } last && ReferenceEquals(last.Record, json))
            return last.Text;
        string masked = SecretValue.Replace(json, value => Mask(value.Value));
        s_last = new Masked(json, masked);
        return masked;
    }

    private sealed record Masked(string Record, string Text);
}
