namespace Vestry.Game.Monetisation.Shop;

public sealed class ShopManager : Component
{
    public bool TryShowUnclaimedPurchaseReward() => false;
}
