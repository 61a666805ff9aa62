using System.Security.Cryptography;
using System.Text;

namespace Vestry.Backend.Storage;

/// <summary>Only hashes are stored, so the database gives no token away.</summary>
internal sealed class Tokens(Database database)
{
    /// <summary>More than one: a login that the client gave up on may be served after the one that replaced it.</summary>
    private const int KeptPerPlayer = 8;

    public string Issue(string playerId)
    {
        string token = Secrets.NewSecret();
        database.Execute("""
            INSERT INTO tokens (hash, player_id) VALUES ($1, $2);
            DELETE FROM tokens WHERE player_id = $2
                AND number <= (SELECT number FROM tokens WHERE player_id = $2 ORDER BY number DESC LIMIT 1 OFFSET $3);
            """, Hash(token), playerId, KeptPerPlayer);
        return token;
    }

    public string? OwnerOf(string token) =>
        database.Query("SELECT player_id FROM tokens WHERE hash = $1", row => row.GetString(0), Hash(token)).SingleOrDefault();

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
