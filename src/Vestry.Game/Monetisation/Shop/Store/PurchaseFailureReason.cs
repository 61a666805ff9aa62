/*
 * Tells purchase failure handlers why a sale failed; ShopManager singles out UserCancelled as a
 * denial.
 */
namespace Vestry.Game.Monetisation.Shop.Store;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
