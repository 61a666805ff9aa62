using System.Text;
using System.Text.Json.Nodes;

namespace Vestry.Backend.Storage;

/// <summary>The newest telemetry records of each kind; older ones make way, so that the folder does not grow for ever.</summary>
public sealed class Journals
{
    /// <summary>Drops the oldest records past the length of the journal $1 ($3 records).</summary>
    private const string MakeWay = """
        DELETE FROM journals WHERE journal = $1
            AND number <= (SELECT number FROM journals WHERE journal = $1 ORDER BY number DESC LIMIT 1 OFFSET $3);
        """;

    private readonly Database _database;
    private readonly int _length;

    internal Journals(Database database, int length) => (_database, _length) = (database, length);

    /// <summary>In the order of arrival.</summary>
    public IReadOnlyList<JsonObject> Read(Journal journal) => _database.Query(
        "SELECT record FROM journals WHERE journal = $1 ORDER BY number",
        row => JsonNode.Parse(row.GetString(0))!.AsObject(), journal.ToString());

    /// <summary>Older records of any journal make way for it, past what the database may hold.</summary>
    /// <returns>Whether it was kept; not when there is no room even so.</returns>
    internal bool Append(Journal journal, string record) => _database.Atomically(() =>
    {
        if (!_database.MakeRoom(Encoding.UTF8.GetByteCount(record)))
            return false;
        _database.Execute($"""
            INSERT INTO journals (journal, record) VALUES ($1, $2);
            {MakeWay}
            """, journal.ToString(), record, _length);
        return true;
    });

    /// <summary>Keeps a player's record unless the player's profile and records would then pass <paramref name="playerBytes"/>.</summary>
    /// <returns>Whether it was kept.</returns>
    internal bool Append(Journal journal, string record, string playerId, long playerBytes) => _database.Atomically(() =>
    {
        if (!_database.MakeRoom(Encoding.UTF8.GetByteCount(record)))
            return false;
        var kept = _database.Query("""
            INSERT INTO journals (journal, record, player_id) SELECT $1, $2, $4
            WHERE length(CAST($2 AS BLOB))
                + (SELECT coalesce(sum(length(CAST(record AS BLOB))), 0) FROM journals WHERE player_id = $4)
                + coalesce((SELECT length(CAST(client_data AS BLOB)) + length(CAST(social_data AS BLOB)) FROM players WHERE id = $4), 0)
                <= $5
            RETURNING number
            """, row => row.GetInt64(0), journal.ToString(), record, _length, playerId, playerBytes);
        if (kept is [])
            return false;
        _database.Execute(MakeWay, journal.ToString(), record, _length);
        return true;
    });
}
