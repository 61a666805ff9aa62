namespace Vestry.Game.Player.Rewards;

public sealed class RewardItem(string type, RewardItemData data)
{
    /// <summary>A key of <see cref="RewardItemType"/>.</summary>
    public string type = type;

    public RewardItemData data = data;

    public RewardItem() : this("", new RewardItemData()) { }

    /// <summary>An item of an unknown type counts as empty.</summary>
    public bool IsEmpty() => !RewardItemType.TryGetDefinition(type, out var definition) || definition.IsEmpty(this);
}
