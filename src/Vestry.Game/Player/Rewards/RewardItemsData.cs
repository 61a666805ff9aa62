/*
 * Holds the items of a reward with the ids that go with them, and copies itself by a round trip
 * through RecordJson.
 */
namespace Vestry.Game.Player.Rewards;

public sealed class RewardItemsData
{
    public List<RewardItem> items = [];

    /// <summary>The shop order that a pack belongs to.</summary>
    public string orderId = "";

    public string dbEventId = "";

    public IEnumerable<RewardItem> GetItems(params string[] types) => items.Where(item => types.Contains(item.type));

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    public bool IsEmpty() => items.TrueForAll(item => item.IsEmpty());

    public RewardItemsData Clone() => RecordJson.Read<RewardItemsData>(RecordJson.Write(this));
}
