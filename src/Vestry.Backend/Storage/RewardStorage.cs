using System.Globalization;
using System.Text.Json.Nodes;

namespace Vestry.Backend.Storage;

/// <summary>The rewards that wait for each player to claim them.</summary>
public sealed class RewardStorage
{
    private const int OwnedByServer = 1;

    private readonly Database _database;

    internal RewardStorage(Database database) => _database = database;

    /// <summary>Returns the reward's id, which is never used again: clients remember the ids that they have claimed.</summary>
    public string Give(string playerId, Gift gift)
    {
        string id = Secrets.NewId();
        var reward = new JsonObject
        {
            ["_id"] = id,
            ["type"] = "gift",
            ["expiresAt"] = "",
            ["owner"] = OwnedByServer,
            ["itemsData"] = new JsonObject
            {
                ["items"] = new JsonArray([.. gift.Items.Select(ItemJson)]),
                ["orderId"] = "",
                ["dbEventId"] = "",
            },
        };
        _database.Execute("INSERT INTO rewards (id, player_id, reward) VALUES ($1, $2, $3)", id, playerId, reward.ToJsonString());
        return id;
    }

    /// <summary>
    /// Gives them all when none waits, and nothing otherwise, in one transaction: logins that arrive together would each find
    /// none waiting and each give them.
    /// </summary>
    /// <returns>Whether they were given.</returns>
    internal bool GiveUnlessWaiting(string playerId, IReadOnlyList<Gift> gifts) => gifts.Count > 0 && _database.Atomically(() =>
    {
        if (_database.Query("SELECT 1 FROM rewards WHERE player_id = $1 LIMIT 1", row => row.GetInt32(0), playerId) is not [])
            return false;
        foreach (var gift in gifts)
            Give(playerId, gift);
        return true;
    });

    /// <summary>Oldest first.</summary>
    public JsonArray Waiting(string playerId) => new([.. _database.Query(
        "SELECT reward FROM rewards WHERE player_id = $1 ORDER BY number", row => JsonNode.Parse(row.GetString(0)), playerId)]);

    internal void Remove(string playerId, string rewardId) =>
        _database.Execute("DELETE FROM rewards WHERE player_id = $1 AND id = $2", playerId, rewardId);

    private static JsonObject ItemJson((string Type, long Amount) item) => new()
    {
        ["type"] = item.Type,
        ["data"] = new JsonObject { ["amount"] = item.Amount.ToString(CultureInfo.InvariantCulture), ["minutes"] = 0 },
    };
}
