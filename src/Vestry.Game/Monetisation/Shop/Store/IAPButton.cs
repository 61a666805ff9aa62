namespace Vestry.Game.Monetisation.Shop.Store;

/// <summary>A button bound to one of the store's products: pressed, it asks the store to sell it.</summary>
public sealed class IAPButton : Component
{
    public string productId = "";

    private Button? _button;

    /// <summary>When the store has fetched this button's product.</summary>
    public event Action<Product>? onProductFetched;

    private static IStore? Store => PerRun.Get<IStore>();

    protected override void OnCreate()
    {
        _button = Node.Find<Button>();
        _button?.Clicked += Purchase;
        Store?.ProductFetched += OnStoreProductFetched;
    }

    protected override void OnDestroy()
    {
        _button?.Clicked -= Purchase;
        Store?.ProductFetched -= OnStoreProductFetched;
    }

    private void OnStoreProductFetched(Product product)
    {
        if (product.Id == productId)
            onProductFetched?.Invoke(product);
    }

    private void Purchase()
    {
        if (IAPListener.Instance?.StoreController is { } store)
            store.InitiatePurchase(productId);
        else
            Log.Warning($"IAPButton: the store is not ready, {productId} cannot be bought");
    }
}
