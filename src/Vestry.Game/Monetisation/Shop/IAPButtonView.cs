/*
 * Fills a price label and a title label from a store product and reports presses to ShopManager
 * and the attribution events. The texts come from the store button's onProductFetched event, or
 * from a direct lookup in OnStart, or else from the fallbacks. A press is reported as started or
 * unavailable, depending on what AvailableProduct finds, unless the product already has an active
 * transaction.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>
/// Shows a purchase button's title and price as the store gives them, and reports its presses. The store's own button
/// beside it starts the purchase; this one neither starts nor blocks it.
/// </summary>
public sealed partial class IAPButtonView : Component
{
    internal Label? _price;
    internal Label? _titleTMP;
    internal string _fallbackTitle = "Product";
    internal string _fallbackPrice = "N/A";

    private IAPButton? _iapButton;
    private Button? _button;
    /// <summary>
    /// True once a product has been drawn, so that OnStart does not replace its texts with the
    /// fallbacks.
    /// </summary>
    private bool _updated;

    private string ProductId => _iapButton?.productId ?? "";

    /// <summary>
    /// Drops bracketed additions from a store title: "Pile of Coins (My Game) [new]" becomes "Pile
    /// of Coins". The final Trim removes the blanks left at the ends.
    /// </summary>
    public static string RemoveBrackets(string title)
    {
        if (string.IsNullOrEmpty(title))
            return title;
        title = Parenthesised().Replace(title, "");
        title = Bracketed().Replace(title, "");
        return Braced().Replace(title, "").Trim();
    }

    /// <summary>Two decimals in the player's number format, a blank, the currency's code.</summary>
    public static string FormatPriceWithCurrency(float price, string currency) =>
        string.Format(CultureInfo.CurrentCulture, "{0:F2} {1}", price, currency);

    public void OnProductFetched(Product product)
    {
        UpdateTitle(product);
        UpdatePrice(product);
        _updated = true;
    }

    public void OnButtonClicked()
    {
        if (_iapButton is null || ProductId == "")
            return;

        // The id of a transaction stays stored until ClearTransaction, so presses in between are
        // not reported as further payments.
        var shop = SceneTree.Find<ShopManager>();
        if (shop?.HasActiveTransaction(ProductId) == true)
        {
            Log.Info("Purchase already in progress for " + ProductId + ", ignoring click");
            return;
        }

        if (AvailableProduct() is { } product)
            TrackPaymentStarted(product);
        else
            TrackPaymentUnavailable(ProductId);
    }

    /// <summary>
    /// Looks the product up without waiting for the event. On false the labels are untouched, and
    /// the caller decides what to show.
    /// </summary>
    public bool TryGetProductDataManually()
    {
        if (AvailableProduct() is not { } product)
            return false;
        UpdateTitle(product);
        UpdatePrice(product);
        _updated = true;
        return true;
    }

    public void SetFallbackValues()
    {
        _price?.Text = _fallbackPrice;
        _titleTMP?.Text = _fallbackTitle;
    }

    public void UpdateTitle(Product product)
    {
        string title = product.Metadata.LocalizedTitle;
        _titleTMP?.Text = title == "" ? _fallbackTitle : RemoveBrackets(title);
    }

    public void UpdatePrice(Product product) =>
        _price?.Text = FormatPriceWithCurrency(ShopManager.PriceOf(product), ShopManager.CurrencyOf(product));

    public void TrackPaymentStarted(Product product)
    {
        // Reports need both the shop and the catalogue entry; GetItemByStoreId also gives null
        // while the server's configuration has not come, and then nothing is registered or sent.
        if (SceneTree.Find<ShopManager>() is not { } shop || ShopManager.GetItemByStoreId(product.Id) is not { } item)
            return;

        // Pending purchases are keyed by the universal code, whereas transactions are keyed by the
        // store's product id. Mixing the two up would leave entries that later lookups miss.
        shop.RegisterPendingPurchase(item.universalCode);
        shop.SendPayment(AnalyticEventNames.PAYMENT_STARTED, item.universalCode, product.Id);
        SceneTree.Find<AppsFlyerEventsManager>()?.SendInitiatedCheckoutEvent(item.universalCode,
            ShopManager.GetContentDescription(product), ShopManager.PriceOf(product), ShopManager.CurrencyOf(product));
    }

    public void TrackPaymentUnavailable(string productId)
    {
        if (SceneTree.Find<ShopManager>() is not { } shop || ShopManager.GetItemByStoreId(productId) is not { } item)
            return;

        shop.SendPayment(AnalyticEventNames.PAYMENT_UNAVAILABLE, item.universalCode, productId);
        // Drops any id held for this product; one left behind would make OnButtonClicked ignore
        // the next press as a purchase in progress.
        shop.ClearTransaction(productId);
    }

    protected override void OnCreate()
    {
        _iapButton = Node.Get<IAPButton>();
        _button = Node.Find<Button>();
        _iapButton?.onProductFetched += OnProductFetched;
        _button?.Clicked += OnButtonClicked;
    }

    protected override void OnStart()
    {
        // The fetch event may have come before this point, hence the flag. If the fallbacks are
        // shown, a later event still replaces them, as the handler stays attached until OnDestroy.
        if (!_updated && !TryGetProductDataManually())
            SetFallbackValues();
    }

    protected override void OnDestroy()
    {
        _iapButton?.onProductFetched -= OnProductFetched;
        _button?.Clicked -= OnButtonClicked;
    }

    /// <summary>
    /// Each match ends at the first closing parenthesis, so in "A (b) c (d)" both groups go and the
    /// c between them stays.
    /// </summary>
    [GeneratedRegex(@"\([^)]*\)")]
    private static partial Regex Parenthesised();

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex Bracketed();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Braced();

    /// <summary>
    /// Null covers several cases alike: no product id, no store listener or controller, an id the
    /// store does not know, and a product that cannot be bought now.
    /// </summary>
    private Product? AvailableProduct()
    {
        var product = ProductId == "" ? null : IAPListener.Instance?.StoreController?.WithId(ProductId);
        return product is { AvailableToPurchase: true } ? product : null;
    }
}
