using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Player.ServerConfig;

/// <summary>One pack of the shop.</summary>
public sealed class ServerPurchaseItem
{
    public int purchase_id;
    public string name = "";
    public string name_en = "";
    public string description = "";
    public string description_en = "";

    /// <summary>The store's product id.</summary>
    public string code = "";

    /// <summary>The pack's id on every platform, and its name in the analytics.</summary>
    public string universalCode = "";

    public float price;
    public string type = "";
    public int typeId;
    public RewardItemsData itemsData = new();
    public string currency = "";
    public string platform = "";
}
