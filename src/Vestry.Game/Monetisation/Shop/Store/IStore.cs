namespace Vestry.Game.Monetisation.Shop.Store;

/// <summary>
/// The platform's in-app store. It answers on the main thread, never inside the call that asked it. A completed purchase
/// stays unconfirmed until the game confirms it, and is delivered again at each start until then.
/// </summary>
public interface IStore
{
    /// <summary>Once per product, when the store has fetched its catalogue.</summary>
    event Action<Product>? ProductFetched;

    event Action<Product>? PurchaseCompleted;

    event Action<Product, PurchaseFailureReason>? PurchaseFailed;

    /// <summary>Null until the store has initialised.</summary>
    IStoreController? Controller { get; }

    /// <summary>Whether the store confirms a completed purchase itself, as soon as it has told of it.</summary>
    bool ConsumesAutomatically { get; set; }

    void Initialize();
}

public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    Product? WithId(string productId);

    /// <summary>The store asks the player, and answers through the completed or failed event.</summary>
    void InitiatePurchase(string productId);

    /// <summary>The game has granted the purchase: the store forgets it.</summary>
    void ConfirmPendingPurchase(Product product);
}
