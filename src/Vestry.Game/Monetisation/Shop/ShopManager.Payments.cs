/*
 * Reports purchase outcomes to the game's own analytics and, for a successful payment, also to the
 * product analytics and the AppsFlyer milestones. Denied and error outcomes share SendPayment,
 * while success and stuck send records of their own. The records sent through Analytics carry the
 * id from GetOrCreateTransactionId for the product, so a caller must report an outcome before it
 * clears that transaction.
 */
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Monetisation.Shop;

public sealed partial class ShopManager
{
    private const string DefaultCurrency = "USD";

    /// <summary>Milliseconds since the analytics uploader started.</summary>
    internal static long TimeSinceStart => Clock.UnixMilliseconds - (Analytics.Instance?.StartTime ?? Clock.UnixMilliseconds);

    /// <summary>
    /// A null or empty code falls back to USD, so the reports that carry a price also carry a
    /// currency; "EUR" passes through as it is.
    /// </summary>
    internal static string CurrencyOf(Product product) =>
        string.IsNullOrEmpty(product.Metadata.IsoCurrencyCode) ? DefaultCurrency : product.Metadata.IsoCurrencyCode;

    /// <summary>
    /// Narrowed from decimal to float, which keeps about seven significant digits: fit for a
    /// report, not for adding up money.
    /// </summary>
    internal static float PriceOf(Product product) => (float)product.Metadata.LocalizedPrice;

    public void TrackPaymentSucceed(string universalPurchaseCode, string orderId, Product product)
    {
        // The payer flag is set and flushed before any report, so an exception from a later step
        // cannot leave it unset.
        Preferences.SetInt(SettingsConfig.PayerKey, 1);
        Preferences.Flush();
        Analytics.Send(AnalyticEventTypes.PAYMENT, AnalyticEventNames.PAYMENT_SUCCEED, new AnalyticPaymentSucceedData
        {
            universal_purchase_code = universalPurchaseCode,
            order_id = orderId,
            time_since_start = TimeSinceStart,
            transaction_id = GetOrCreateTransactionId(product.Id),
            receipt = product.Receipt,
        });

        // A failure here is only logged, so the AppsFlyer steps below still run.
        try
        {
            ProductAnalytics.Report("payment_succeed", new AppMetricaPaymentSucceedData
            {
                inapp_id = universalPurchaseCode,
                currency = CurrencyOf(product),
                price = PriceOf(product),
            });
        }
        catch (Exception error)
        {
            Log.Warning($"{ProductAnalytics.Tag} Failed to report payment_succeed: {error.Message}");
        }

        // A scene without the milestones manager ends here, with the payment already sent to both
        // analytics.
        if (SceneTree.Find<AppsFlyerEventsManager>() is not { } milestones)
            return;
        milestones.OnPurchaseCompleted();
        // The milestone above counts even when the code is not in the catalogue; the purchase
        // event needs the item and is skipped without it.
        if (GetItemByUniversalCode(universalPurchaseCode) is { } item)
        {
            milestones.SendPurchaseEvent(
                item.universalCode, GetContentDescription(product), PriceOf(product), CurrencyOf(product), orderId);
        }
    }

    public void TrackPaymentDenied(string universalCode, string productId) =>
        SendPayment(AnalyticEventNames.PAYMENT_DENIED, universalCode, productId);

    public void TrackPaymentError(string universalCode, string productId) =>
        SendPayment(AnalyticEventNames.PAYMENT_ERROR, universalCode, productId);

    /// <summary>
    /// Uses a record without time_since_start, which is why it does not go through SendPayment.
    /// </summary>
    public void TrackPaymentStuck(string universalCode, string productId)
    {
        Analytics.Send(AnalyticEventTypes.PAYMENT, AnalyticEventNames.PAYMENT_STUCK, new AnalyticPaymentStuckData
        {
            universal_purchase_code = universalCode,
            transaction_id = GetOrCreateTransactionId(productId),
        });
        Log.Info("Payment stuck tracked: " + universalCode);
    }

    /// <summary>An event of the purchase that the product's transaction id ties together.</summary>
    internal void SendPayment(string eventName, string universalCode, string productId) =>
        Analytics.Send(AnalyticEventTypes.PAYMENT, eventName, new AnalyticPaymentData
        {
            universal_purchase_code = universalCode,
            time_since_start = TimeSinceStart,
            transaction_id = GetOrCreateTransactionId(productId),
        });
}
