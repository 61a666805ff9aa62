/*
 * Runs the shop's purchase flow on top of the store listener, from start-up to the granting or
 * failure of a purchase. OnCreate hooks the store's answers and OnStart launches two background
 * tasks: InitializeShop, and the loop that looks for stuck payments. A completed purchase may
 * arrive before the profile and catalogue are ready, so ProcessPurchaseAfterInit waits on
 * _initializationTcs before it looks up the item and calls GrantPack. Both outcomes, and the stuck
 * check, remove the purchase's entry from _pendingPurchases.
 */
using Vestry.Game.Core.Composition;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>
/// Turns every completed purchase into a pack that waits in the profile until the player claims it. The store is told that a
/// purchase is done only once its pack is saved, so a pack is neither lost nor granted twice, wherever the game stops.
/// </summary>
public sealed partial class ShopManager : IAPListener
{
    public const int PAYMENT_STUCK_TIMEOUT_MINUTES = 5;

    private const double StuckCheckSeconds = 60;

    /// <summary>
    /// Keyed by the item's universal code; the value is the time from which the stuck timeout is
    /// counted.
    /// </summary>
    private readonly Dictionary<string, DateTimeOffset> _pendingPurchases = [];
    private readonly Dictionary<string, string> _activeTransactions = [];
    /// <summary>
    /// Completed by InitializeShop on success and on failure alike; purchases that arrive early
    /// wait on it.
    /// </summary>
    private TaskCompletionSource _initializationTcs = new();
    private bool _isProcessingPurchaseReward;

    /// <summary>For tests: the login that the shop waits for, in place of the game's.</summary>
    internal Player.Auth.IAuthManager? _authManager;

    /// <summary>
    /// True also after a failed initialization, so it does not prove that the catalogue was loaded.
    /// </summary>
    public bool IsInitialized => _initializationTcs.Task.IsCompleted;

    /// <summary>
    /// Waits in order for the profile, the login, the server config and the first sync, then
    /// releases the waiting purchases. Errors are logged and release them too; only a cancellation
    /// leaves the task open.
    /// </summary>
    public async Task InitializeShop()
    {
        try
        {
            await UserProfileManagerBase.WhenInited;
            // With no auth, or one that is not supported, the shop goes on without waiting for a
            // login.
            if ((_authManager ?? GameScope.Auth) is { IsSupported: true } auth)
            {
                await Frames.WaitUntil(() => auth.AuthData.Token != "", DestroyToken);
                if (!auth.AuthData.Success)
                {
                    Log.Error("Shop initialization failed: User not logged in");
                    // This early return skips the completion at the end, so the waiting purchases
                    // must be released here.
                    _initializationTcs.TrySetResult();
                    return;
                }
            }

            await ServerStaticConfigManager.WhenInited;

            // The login's merge replaces the profile: a pack stored before it would be lost with the old one.
            if (UserManager.InstanceOrNull is { } users)
                await users.WhenFirstSynced;
            Log.Info($"Shop config loaded: {Catalogue?.Count ?? 0} items");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error("Failed to initialize shop: " + error.Message);
        }

        _initializationTcs.TrySetResult();
    }

    /// <summary>
    /// Checks once a minute and gives up on purchases that have been pending for five minutes or
    /// more. One added at 12:00:30 is 4.5 minutes old at a 12:05:00 check and stays; at 12:06:00 it
    /// is 5.5 minutes old and is reported.
    /// </summary>
    public async Task CheckStuckPayments()
    {
        while (true)
        {
            await Frames.Delay(StuckCheckSeconds, DestroyToken);
            var now = Clock.UtcNow;
            // Copied into an array first, because the loop below removes entries from the
            // dictionary.
            string[] stuck = [.. _pendingPurchases
                .Where(pending => (now - pending.Value).TotalMinutes >= PAYMENT_STUCK_TIMEOUT_MINUTES)
                .Select(pending => pending.Key)];
            foreach (string code in stuck)
            {
                string productId = GetItemByUniversalCode(code)?.code ?? code;
                // Reported before ClearTransaction, so that the event still carries the id of this
                // purchase.
                TrackPaymentStuck(code, productId);
                RemovePendingPurchase(code);
                ClearTransaction(productId);
            }
        }
    }

    public void OnPurchaseComplete(Product product) => ProcessPurchaseAfterInit(product).Forget();

    /// <summary>
    /// Grants the pack for a delivered product once the shop is initialized. An unknown product or
    /// an exception is logged and shown to the player as a failed purchase; a cancellation passes
    /// through without a dialog.
    /// </summary>
    public async Task ProcessPurchaseAfterInit(Product product)
    {
        try
        {
            if (!_initializationTcs.Task.IsCompleted)
            {
                Log.Info("Waiting for shop initialization...");
                // DestroyToken ends the wait if the shop is destroyed before initialization
                // completes.
                await _initializationTcs.Task.WaitAsync(DestroyToken);
            }
            else
            {
                Log.Info("Shop initialization already completed");
            }

            Log.Info("Shop initialization completed, processing purchase: " + product.Id);
            // Without an item there is no pack to build, so GrantPack is not reached; the
            // catalogue is logged to show what the id was compared with.
            if (GetItemByStoreId(product.Id) is not { } item)
            {
                Log.Error("Item not found for product: " + product.Id);
                Log.Error($"Available items in shop config: {Catalogue?.Count ?? 0}");
                foreach (var listed in Catalogue ?? [])
                    Log.Error("Available item: " + listed.code + " -> " + listed.universalCode);
                ShowFailedPurchaseDialog();
                return;
            }

            Log.Info("Purchase completed: " + item.universalCode + ", transaction: " + product.TransactionId);
            Log.Info($"Item found - universalCode: {item.universalCode}, items count: {item.itemsData.items.Count}");
            // Removed before the grant, so the stuck check no longer sees a purchase that the
            // store has answered.
            RemovePendingPurchase(item.universalCode);
            GrantPack(item, product);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error("Exception in ProcessPurchaseAfterInit: " + error.Message);
            Log.Error("Stack trace: " + error.StackTrace);
            ShowFailedPurchaseDialog();
        }
    }

    public void HandlePurchaseFailure(Product product, PurchaseFailureReason reason)
    {
        Log.Error($"Purchase failed: {product.Id}, reason: {reason}");
        // A product missing from the catalogue is tracked under its store id instead.
        string code = GetItemByStoreId(product.Id)?.universalCode ?? product.Id;
        RemovePendingPurchase(code);
        // UserCancelled counts as denied; any other reason, PaymentDeclined included, counts as an
        // error.
        if (reason == PurchaseFailureReason.UserCancelled)
            TrackPaymentDenied(code, product.Id);
        else
            TrackPaymentError(code, product.Id);
        ShowFailedPurchaseDialog();
        // Comes after the tracking call, which needs the transaction's id.
        ClearTransaction(product.Id);
    }

    protected override void OnCreate()
    {
        // Must come before base.OnCreate, which copies this flag to the store and then initializes
        // it. Left true, the store would confirm purchases before their packs are saved. The
        // handlers are attached first for the same reason: no answer can then be missed.
        consumePurchase = false;
        _initializationTcs = new TaskCompletionSource();
        onPurchaseComplete += OnPurchaseComplete;
        onPurchaseFailed += HandlePurchaseFailure;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        InitializeShop().Forget();
        CheckStuckPayments().Forget();
    }

    protected override void OnDestroy()
    {
        onPurchaseComplete -= OnPurchaseComplete;
        onPurchaseFailed -= HandlePurchaseFailure;
        base.OnDestroy();
    }
}
