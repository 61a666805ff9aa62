namespace Vestry.Game.Monetisation.Shop;

public static class ShopDialogManager
{
    /// <param name="onShopOpenClose">Told true when the shop opens and false when it hides.</param>
    public static void OpenAsStack(Action<bool>? onShopOpenClose = null) => onShopOpenClose?.Invoke(false);
}
