using Newtonsoft.Json;
using Vestry.Game.Monetisation.Shop.Store;

namespace Vestry.StandIns.Store;

/// <summary>
/// Sells the shop's packs for play money. Each purchase is asked on a sheet of its own; a paid one is remembered until the
/// game confirms it, and delivered again at each start until then.
/// </summary>
public sealed class PlayMoneyStore : IStore, IStoreController
{
    private const string UnconfirmedKey = "unconfirmed";

    private readonly HashSet<string> _pending = [];
    private List<Product> _products = [];

    public event Action<Product>? ProductFetched;

    public event Action<Product>? PurchaseCompleted;

    public event Action<Product, PurchaseFailureReason>? PurchaseFailed;

    /// <summary>Just after the store has written down a purchase paid for or confirmed: for tests of a kill at that moment.</summary>
    public event Action? Remembered;

    /// <summary>Read when first asked, from the table of the content in use.</summary>
    public List<StoreItem> Catalogue => field ??= StoreItem.FromShopTable();

    public StoreOpening Opening { get; set; }

    /// <summary>Of real time, when the store opens late.</summary>
    public double SecondsUntilOpen { get; set; } = 2;

    /// <summary>Each paid purchase is delivered a second time, as stores sometimes do.</summary>
    public bool DeliversTwice { get; set; }

    public IStoreController? Controller { get; private set; }

    public bool ConsumesAutomatically { get; set; } = true;

    public IReadOnlyList<Product> Products => _products;

    /// <summary>Paid and not yet confirmed by the game, oldest first.</summary>
    public IReadOnlyList<string> Unconfirmed => [.. ReadUnconfirmed().Select(purchase => purchase.TransactionId)];

    /// <summary>The products whose purchase was left pending on the sheet.</summary>
    public IReadOnlyCollection<string> Pending => _pending;

    private PreferenceFile Memory => field ??= StandIn.OpenMemory("store");

    public void Initialize()
    {
        Note($"Initialising ({Opening})");
        if (Opening == StoreOpening.AtOnce)
            StandIn.Later(Open);
        else if (Opening == StoreOpening.Late)
            OpenLateAsync().Forget();
    }

    public Product? WithId(string productId) => _products.Find(product => product.Id == productId);

    public void InitiatePurchase(string productId)
    {
        Note("Asked to sell " + productId);
        if (_pending.Contains(productId))
        {
            Note($"{productId} is pending already: the press is ignored");
            return;
        }

        if (WithId(productId) is not { AvailableToPurchase: true } product)
        {
            StandIn.Later(() => Fail(new Product { Id = productId }, PurchaseFailureReason.ProductUnavailable));
            return;
        }

        _pending.Add(productId);
        SceneTree.Add(StoreSheetLayout.Build(this, product));
    }

    public void ConfirmPendingPurchase(Product product)
    {
        var unconfirmed = ReadUnconfirmed();
        if (unconfirmed.RemoveAll(purchase => purchase.TransactionId == product.TransactionId) == 0)
        {
            Note("Nothing to confirm for " + product);
            return;
        }

        WriteUnconfirmed(unconfirmed);
        Note("Confirmed " + product);
    }

    /// <summary>Completes a purchase that was left pending, as a store does once the payment clears.</summary>
    public void CompletePending(string productId)
    {
        if (_pending.Contains(productId) && WithId(productId) is { } product)
            Pay(product);
    }

    internal void Answer(Product product, StoreAnswer answer)
    {
        Note($"{product.Id}: {answer}");
        switch (answer)
        {
            case StoreAnswer.Buy:
                Pay(product);
                break;
            case StoreAnswer.Cancel:
                StandIn.Later(() => Fail(product, PurchaseFailureReason.UserCancelled));
                break;
            case StoreAnswer.Decline:
                StandIn.Later(() => Fail(product, PurchaseFailureReason.PaymentDeclined));
                break;
            case StoreAnswer.LeavePending:
                break;
        }
    }

    internal static void Note(string message) => Log.Info($"[PlayMoneyStore] {message}");

    /// <summary>Remembered before the game hears of it, so that a purchase paid for survives whatever happens next.</summary>
    private void Pay(Product product)
    {
        _pending.Remove(product.Id);
        string transactionId = "PM-" + Dice.NewGuid().ToString("N");
        string receipt = JsonConvert.SerializeObject(new { Store = "PlayMoney", TransactionID = transactionId, Payload = product.Id });
        WriteUnconfirmed([.. ReadUnconfirmed(), new UnconfirmedPurchase(product.Id, transactionId, receipt)]);
        var delivered = Delivered(product.Id, transactionId, receipt);
        StandIn.Later(() => Deliver(delivered));
        if (DeliversTwice)
            StandIn.Later(() => Deliver(delivered));
    }

    private void Deliver(Product product)
    {
        Note("Delivering " + product);
        PurchaseCompleted?.Invoke(product);
        if (ConsumesAutomatically)
            ConfirmPendingPurchase(product);
    }

    private void Fail(Product product, PurchaseFailureReason reason)
    {
        _pending.Remove(product.Id);
        PurchaseFailed?.Invoke(product, reason);
    }

    private async Task OpenLateAsync()
    {
        await Frames.RealDelay(SecondsUntilOpen);
        Open();
    }

    private void Open()
    {
        _products = [.. Catalogue.Select(item => new Product
        {
            Id = item.Id,
            AvailableToPurchase = item.IsAvailable,
            Metadata = new ProductMetadata
            {
                LocalizedTitle = item.Title,
                LocalizedDescription = item.Description,
                LocalizedPrice = item.Price,
                IsoCurrencyCode = item.Currency,
            },
        })];
        Controller = this;
        Note($"Open with {_products.Count} products");
        foreach (var product in _products)
            ProductFetched?.Invoke(product);
        foreach (var purchase in ReadUnconfirmed())
            Deliver(Delivered(purchase.ProductId, purchase.TransactionId, purchase.Receipt));
    }

    private Product Delivered(string productId, string transactionId, string receipt) => new()
    {
        Id = productId,
        AvailableToPurchase = WithId(productId)?.AvailableToPurchase ?? false,
        Metadata = WithId(productId)?.Metadata ?? new ProductMetadata(),
        TransactionId = transactionId,
        Receipt = receipt,
    };

    private List<UnconfirmedPurchase> ReadUnconfirmed() =>
        JsonConvert.DeserializeObject<List<UnconfirmedPurchase>>(Memory.GetString(UnconfirmedKey, "[]")) ?? [];

    private void WriteUnconfirmed(List<UnconfirmedPurchase> purchases)
    {
        var memory = Memory;
        memory.SetString(UnconfirmedKey, JsonConvert.SerializeObject(purchases));
        memory.Flush();
        Remembered?.Invoke();
    }
}

public enum StoreOpening
{
    AtOnce,
    Late,
    Never,
}

internal enum StoreAnswer
{
    Buy,
    Cancel,
    Decline,
    LeavePending,
}
