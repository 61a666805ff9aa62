namespace Vestry.Game.Player.Profile;

/// <summary>Kept in the format; nothing adds orders.</summary>
public sealed class Purchases
{
    public List<PurchaseOrderData> orders = [];
}

public sealed class PurchaseOrderData
{
    public string orderId = "";
    public string universalCode = "";
    public long createdTimestampMs;
    public long purchaseStartTimestampMs;
}
