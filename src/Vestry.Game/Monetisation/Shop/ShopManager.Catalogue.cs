/*
 * Looks packs up in the server's catalogue and keeps the shop's two records of purchases under
 * way. Pending purchases map a pack's universal code to the time it was registered; active
 * transactions map a store product id to the shop's own id for that purchase. The lookups are
 * static and give null while there is no configuration, so callers must expect that even for a
 * valid code.
 */
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Game.Monetisation.Shop;

public sealed partial class ShopManager
{
    /// <summary>Null until the server's configuration has come, or when it failed.</summary>
    private static List<ServerPurchaseItem>? Catalogue =>
        ServerStaticConfigManager.IsInited ? ServerStaticConfigManager.GetConfig().purchases : null;

    /// <summary>
    /// A pack's code is the store's product id. The comparison is exact, including case.
    /// </summary>
    public static ServerPurchaseItem? GetItemByStoreId(string storeId) =>
        Catalogue?.Find(item => string.Equals(item.code, storeId, StringComparison.Ordinal));

    public static ServerPurchaseItem? GetItemByUniversalCode(string universalCode) =>
        Catalogue?.Find(item => string.Equals(item.universalCode, universalCode, StringComparison.Ordinal));

    /// <summary>What was bought, for the attribution service.</summary>
    public static string GetContentDescription(Product product)
    {
        // Falls back from the most telling text to the least: the store's description, its title,
        // the catalogue's description, its name, then the first item, for example "500 coins", and
        // last the universal code. A product the catalogue lacks ends at its store id.
        if (product.Metadata.LocalizedDescription != "")
            return product.Metadata.LocalizedDescription;
        if (product.Metadata.LocalizedTitle != "")
            return product.Metadata.LocalizedTitle;
        if (GetItemByStoreId(product.Id) is not { } item)
            return product.Id;
        if (item.description != "")
            return item.description;
        if (item.name != "")
            return item.name;
        return item.itemsData.items is [var first, ..] ? $"{first.data.AmountLong} {first.type}" : item.universalCode;
    }

    public void RegisterPendingPurchase(string universalCode)
    {
        // Registering the same pack again keeps one entry and moves its time to now.
        _pendingPurchases[universalCode] = Clock.UtcNow;
        Log.Info("Registered pending purchase: " + universalCode);
    }

    public void RemovePendingPurchase(string universalCode)
    {
        if (_pendingPurchases.Remove(universalCode))
            Log.Info("Removed pending purchase: " + universalCode);
    }

    /// <summary>The shop's own id for one purchase of the product, which ties its reports together.</summary>
    public string GetOrCreateTransactionId(string productId)
    {
        // Until ClearTransaction, repeated calls for a product give the same id, so a payment's
        // start and its outcome can be matched. After clearing, the next call begins a new
        // purchase with a new id.
        if (_activeTransactions.TryGetValue(productId, out string? existing))
        {
            Log.Info("Using existing transaction_id for " + productId + ": " + existing);
            return existing;
        }

        string created = Dice.NewGuid().ToString("D");
        _activeTransactions[productId] = created;
        Log.Info("Created new transaction_id for " + productId + ": " + created);
        return created;
    }

    /// <summary>
    /// A stored id is the only sign of a purchase in progress; IAPButtonView ignores presses while
    /// there is one.
    /// </summary>
    public bool HasActiveTransaction(string productId) => _activeTransactions.ContainsKey(productId);

    public void ClearTransaction(string productId)
    {
        // Clearing a product without an id does nothing, so callers need not check first.
        // GrantPack clears after success and after failure alike, which lets the pack be bought
        // again.
        if (_activeTransactions.Remove(productId, out string? id))
            Log.Info("Cleared transaction for " + productId + ": " + id);
    }
}
