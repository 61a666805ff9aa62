namespace Vestry.Game.Monetisation.Shop.Store;

/// <summary>Hears the store's answers for the whole game, and starts the store when it is created.</summary>
public class IAPListener : Component
{
    /// <summary>Whether the store confirms a completed purchase itself. A listener that grants packs turns it off.</summary>
    public bool consumePurchase = true;

    public event Action<Product>? onPurchaseComplete;

    public event Action<Product, PurchaseFailureReason>? onPurchaseFailed;

    public static IAPListener? Instance { get => PerScene.Get<IAPListener>(); private set => PerScene.Set(value); }

    /// <summary>Null until the store has initialised, or when the host offers no store.</summary>
    public IStoreController? StoreController => Store?.Controller;

    private static IStore? Store => PerRun.Get<IStore>();

    protected override void OnCreate()
    {
        Instance ??= this;
        if (Store is not { } store)
        {
            Log.Warning("IAPListener: the host offers no store");
            return;
        }

        store.ConsumesAutomatically = consumePurchase;
        store.PurchaseCompleted += RaisePurchaseComplete;
        store.PurchaseFailed += RaisePurchaseFailed;
        store.Initialize();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        Store?.PurchaseCompleted -= RaisePurchaseComplete;
        Store?.PurchaseFailed -= RaisePurchaseFailed;
    }

    private void RaisePurchaseComplete(Product product) => onPurchaseComplete?.Invoke(product);

    private void RaisePurchaseFailed(Product product, PurchaseFailureReason reason) => onPurchaseFailed?.Invoke(product, reason);
}
