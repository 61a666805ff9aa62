namespace Vestry.Game.Player.Rewards;

public enum RewardOwner
{
    Unknown,
    Server,
    Client,
}

/// <summary>A bundle of items for the player.</summary>
public sealed class Reward() : IRecordHooks
{
    public string _id = "";

    /// <summary>The reward's own kind, such as "LevelChest"; not an item type.</summary>
    public string type = "";

    public RewardItemsData itemsData = new();

    /// <summary>Carried as it comes.</summary>
    public string expiresAt = "";

    public RewardOwner owner;

    /// <summary>A new, empty reward of the client's own.</summary>
    public Reward(string type) : this() => (_id, this.type, owner) = (Dice.NewGuid().ToString(), type, RewardOwner.Client);

    public bool IsEmpty() => itemsData.IsEmpty();

    public Reward Clone() => RecordJson.Read<Reward>(RecordJson.Write(this));

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        if (owner == RewardOwner.Unknown)
            owner = RewardOwner.Server;
        foreach (var item in itemsData.items.Where(item => !RewardItemType.TryGetDefinition(item.type, out _)))
            Log.Error($"Тип награды '{item.type}' не зарегистрирован в `RewardItemType`");
    }

    public override string ToString() => $"{type} {_id}";
}
