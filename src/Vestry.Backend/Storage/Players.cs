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
    internal Player LogIn(string socialId, string os, int? platformId) => _database.Query($"""
        INSERT INTO players ({Columns}) VALUES ($1, $2, $3, $4, 1, $5, $5, $5, NULL, NULL)
        ON CONFLICT (social_id) DO UPDATE
            SET os = $3, platform_id = $4, session_index = min(session_index + 1, $6), login_time = max(login_time, $5)
        RETURNING {Columns}
        """, Read, Secrets.NewId(), socialId, os, platformId ?? DefaultPlatformId, Now, int.MaxValue).Single();

    /// <summary>Uploads arrive in any order, so one that is older than the stored copy is ignored.</summary>
    internal void Save(string id, double clientStamp, string clientData, string socialData) => _database.Execute("""
        UPDATE players SET client_stamp = $2, client_data = $3, social_data = $4, update_time = $5
        WHERE id = $1 AND (client_stamp IS NULL OR client_stamp <= $2)
        """, id, clientStamp, clientData, socialData, Now);

    internal void Delete(string id) => _database.Execute("DELETE FROM players WHERE id = $1", id);

    private static Player Read(SqliteDataReader row) => new(
        row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4),
        row.GetInt64(5), row.GetInt64(6), row.GetInt64(7), row.GetValue(8) as string, row.GetValue(9) as string);
}
