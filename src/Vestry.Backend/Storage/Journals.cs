using System.Text.Json.Nodes;

namespace Vestry.Backend.Storage;

/// <summary>The newest telemetry records of each kind; older ones make way, so that the folder does not grow for ever.</summary>
public sealed class Journals
{
    private readonly Database _database;
    private readonly int _length;

    internal Journals(Database database, int length) => (_database, _length) = (database, length);

    /// <summary>In the order of arrival.</summary>
    public IReadOnlyList<JsonObject> Read(Journal journal) => _database.Query(
        "SELECT record FROM journals WHERE journal = $1 ORDER BY number",
        row => JsonNode.Parse(row.GetString(0))!.AsObject(), journal.ToString());

    internal void Append(Journal journal, JsonObject record) => _database.Execute("""
        INSERT INTO journals (journal, record) VALUES ($1, $2);
        DELETE FROM journals WHERE journal = $1
            AND number <= (SELECT number FROM journals WHERE journal = $1 ORDER BY number DESC LIMIT 1 OFFSET $3);
        """, journal.ToString(), record.ToJsonString(), _length);
}
