/*
 * Holds the typed ids that CreateDialog takes to make the shop's dialogs.
 */
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Monetisation.Shop;

public static class ShopDialogs
{
    public static readonly DialogId<ShopDialog> ShopDialog = new();
    public static readonly DialogId<FailedPurchaseDialog> FailedPurchaseDialog = new();
}
