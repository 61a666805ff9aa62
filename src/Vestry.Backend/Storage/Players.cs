using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vestry.Backend.Storage;

public sealed class Players
{
    private const int DefaultPlatformId = 11;

    private const string Columns =
        "id, social_id, os, platform_id, session_index, create_time, login_time, update_time, client_data, social_data";

    private readonly Database _database;
    private readonly TimeProvider _clock;

    internal Players(Database database, TimeProvider clock) => (_database, _clock) = (database, clock);

    private long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>In the order of their first login.</summary>
    public IReadOnlyList<Player> All() => _database.Query($"SELECT {Columns} FROM players ORDER BY rowid", Read);

    /// <summary>Gives a player another past, to reach the session and retention milestones without waiting.</summary>
    public void Rewrite(string id, DateTimeOffset created, int sessionIndex) => _database.Execute(
        "UPDATE players SET create_time = $2, session_index = $3 WHERE id = $1",
        id, created.ToUnixTimeMilliseconds(), sessionIndex);

    /// <summary>
    /// The login time never goes back, even if the clock does: the client would not take an older stamp. The session count
    /// stops at the largest that it can be read as, where one more would make every later login fail.
    /// </summary>
    /// <returns>
    /// Null for a new player once the database has no room left for one more profile as large as one may be; a player
    /// already kept always logs in.
    /// </returns>
    internal Player? LogIn(string socialId, string os, int? platformId)
    {
        var player = _database.Atomically(() =>
        {
            bool isKnown = _database.Query("SELECT 1 FROM players WHERE social_id = $1", row => row.GetInt32(0), socialId) is [_];
            if (!isKnown && !_database.MakeRoom(Limits.ProfileBytes))
                return null;
            return _database.Query($"""
                INSERT INTO players ({Columns}) VALUES ($1, $2, $3, $4, 1, $5, $5, $5, NULL, NULL)
                ON CONFLICT (social_id) DO UPDATE
                    SET os = $3, platform_id = $4, session_index = min(session_index + 1, $6), login_time = max(login_time, $5)
                RETURNING {Columns}
                """, Read, Secrets.NewId(), socialId, os, platformId ?? DefaultPlatformId, Now, int.MaxValue).Single();
        });
        return player is null ? null : WithoutDamage(player);
    }

    /// <summary>
    /// A part that damage left unreadable is kept aside and left out of the player, as if never uploaded: the client's own
    /// copy then stands, and its next upload is taken whatever its stamp.
    /// </summary>
    private Player WithoutDamage(Player player)
    {
        if (Damage(player.ClientData) is { } clientError)
        {
            _database.KeepDamaged($"the client part of player {player.Id}", "SELECT client_data FROM players WHERE id = $1",
                player.Id, "UPDATE players SET client_data = NULL, client_stamp = NULL WHERE id = $1", clientError);
            player = player with { ClientData = null };
        }

        if (Damage(player.SocialData) is { } socialError)
        {
            _database.KeepDamaged($"the social part of player {player.Id}", "SELECT social_data FROM players WHERE id = $1",
                player.Id, "UPDATE players SET social_data = NULL WHERE id = $1", socialError);
            player = player with { SocialData = null };
        }

        return player;
    }

    /// <returns>Why the JSON text cannot be read as an object, or null when it can or is absent.</returns>
    internal static string? Damage(string? json)
    {
        if (json is null)
            return null;
        try
        {
            return JsonNode.Parse(json) is JsonObject ? null : "not an object";
        }
        catch (JsonException error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Uploads arrive in any order, so one that is older than the stored copy is ignored; a stored stamp that no game writes,
    /// which an earlier build took, holds none back.
    /// </summary>
    /// <returns>False when the upload is larger than the stored copy and the database has no room for the difference.</returns>
    internal bool Save(string id, double clientStamp, string clientData, string socialData) => _database.Atomically(() =>
    {
        long stored = _database.Query(
            "SELECT coalesce(length(CAST(client_data AS BLOB)), 0) + coalesce(length(CAST(social_data AS BLOB)), 0) FROM players WHERE id = $1",
            row => row.GetInt64(0), id).SingleOrDefault();
        long growth = Encoding.UTF8.GetByteCount(clientData) + Encoding.UTF8.GetByteCount(socialData) - stored;
        if (growth > 0 && !_database.MakeRoom(growth))
            return false;
        _database.Execute("""
            UPDATE players SET client_stamp = $2, client_data = $3, social_data = $4, update_time = $5
            WHERE id = $1 AND (client_stamp IS NULL OR client_stamp <= $2 OR client_stamp > $6 OR client_stamp < $7
                OR client_stamp <> round(client_stamp))
            """, id, clientStamp, clientData, socialData, Now, Stamps.Latest, Stamps.Earliest);
        return true;
    });

    internal void Delete(string id) => _database.Execute("DELETE FROM players WHERE id = $1", id);

    private static Player Read(SqliteDataReader row) => new(
        row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4),
        row.GetInt64(5), row.GetInt64(6), row.GetInt64(7), row.GetValue(8) as string, row.GetValue(9) as string);
}
