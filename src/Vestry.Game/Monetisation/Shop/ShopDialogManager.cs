/*
 * Hands the dialog manager a factory, CreateShopDialog, either for the stack or for the queue, so
 * the shop is created by the manager's call and not here. Without a dialog manager, opening logs
 * an error and gives up. The overload with a callback also listens to OnDialogHiding, to tell its
 * caller when the shop goes away; its handler has to be removed both on hiding and on failed
 * creation.
 */
using Vestry.Game.Player.ServerConfig;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>Opens the shop from anywhere in the game.</summary>
public static class ShopDialogManager
{
    /// <param name="asStack">Over the dialog that shows, rather than after those that wait.</param>
    public static void Open(bool asStack)
    {
        if (DialogManager.Instance is not { } dialogs)
        {
            Log.Error("Failed to open the shop: there is no dialog manager");
            return;
        }

        if (asStack)
            dialogs.AddDialogToStack(CreateShopDialog);
        else
            dialogs.AddDialogToQueue(CreateShopDialog);
    }

    public static void OpenAsStack() => Open(true);

    /// <param name="onShopOpenClose">Told true at once and false when the shop starts hiding, or at once when it cannot open.</param>
    /// <returns>False when the shop cannot open.</returns>
    public static bool OpenAsStack(Action<bool> onShopOpenClose)
    {
        if (DialogManager.Instance is not { } dialogs)
        {
            Log.Error("Failed to open the shop: there is no dialog manager");
            onShopOpenClose(false);
            return false;
        }

        // Sent before the dialog exists. The matching false comes from OnHiding, or from the
        // factory below when creation yields null.
        onShopOpenClose(true);
        void OnHiding(AbstractDialog dialog)
        {
            // The event is raised for other dialogs too, such as one hiding over the shop; those
            // must not count as the shop closing.
            if (dialog is not ShopDialog)
                return;
            // Detached before the callback runs, so that a shop opened later, perhaps by the
            // callback itself, does not report to this caller again.
            dialogs.OnDialogHiding -= OnHiding;
            onShopOpenClose(false);
        }

        // Attached before the dialog is requested, so that no hiding can be missed.
        dialogs.OnDialogHiding += OnHiding;
        dialogs.AddDialogToStack(async () =>
        {
            var shop = await CreateShopDialog();
            if (shop is null)
            {
                // A shop that was never created cannot hide, so the handler would stay attached
                // and answer for the next shop instead.
                dialogs.OnDialogHiding -= OnHiding;
                onShopOpenClose(false);
            }

            return shop;
        });
        return true;
    }

    public static void OpenInQueue() => Open(false);

    /// <param name="preloadData">Checks first whether the packs have come from the server.</param>
    public static void OpenWithOptions(bool asStack, bool preloadData)
    {
        if (preloadData && !IsShopDataLoaded())
        {
            try
            {
                if (SceneTree.Find<ShopManager>() is not null)
                    Log.Info("Shop data loading check...");
            }
            catch (Exception error)
            {
                Log.Error("Failed to preload shop data: " + error.Message);
            }
        }

        Open(asStack);
    }

    /// <summary>
    /// IsInited is tested first, so GetConfig is not called before the configuration is there. An
    /// empty list of packs counts as not loaded.
    /// </summary>
    public static bool IsShopDataLoaded() =>
        ServerStaticConfigManager.IsInited && ServerStaticConfigManager.GetConfig().purchases is { Count: > 0 };

    /// <summary>
    /// Turns every failure into a logged null: the manager giving no dialog, an exception in
    /// creation, or the manager itself being gone by the time the factory runs. Callers need to
    /// test only for null.
    /// </summary>
    public static async Task<ShopDialog?> CreateShopDialog()
    {
        try
        {
            var dialog = await DialogManager.Instance!.CreateDialog(ShopDialogs.ShopDialog);
            if (dialog is null)
            {
                Log.Error("Failed to create shop dialog - dialog is null");
                return null;
            }

            Log.Info("Shop dialog created successfully");
            return dialog;
        }
        catch (Exception error)
        {
            Log.Error("Exception while creating shop dialog: " + error.Message);
            return null;
        }
    }
}

public static class ShopDialogManagerExtensions
{
    /// <summary>
    /// The caller is not used; it only lets any component write this.OpenShopDialog(...).
    /// </summary>
    public static void OpenShopDialog(this Component caller, bool asStack) => ShopDialogManager.Open(asStack);
}
