/*
 * Opens the booster dialogs by giving the dialog manager a factory that creates the dialog and
 * then fills it in. The purchase dialog goes on the stack, the unlock dialog into the queue.
 */
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters;

public static class BoostersDialogManager
{
    private static DialogManager Dialogs => DialogManager.Instance!;

    /// <summary>Over the dialog that shows, if any.</summary>
    public static void OpenBuyBoosterDialog(BoosterType type, BuyBoosterSource source) =>
        Dialogs.AddDialogToStack(() => CreateBuyBoosterDialog(type, source));

    public static async Task<BuyBoosterDialog?> CreateBuyBoosterDialog(BoosterType type, BuyBoosterSource source)
    {
        // The result may be null; the data and the handler are then skipped and the caller gets
        // null.
        var dialog = await Dialogs.CreateDialog(GameDialogs.BuyBoosterDialog);
        dialog?.SetData(type, source);
        dialog?.OnNotEnoughCoins += ShowShopDialog;
        return dialog;
    }

    public static void ShowShopDialog() => ShopDialogManager.OpenAsStack();

    public static void ShowTutorialUnlockDialog(BoosterType type, Action? onContinue) =>
        Dialogs.AddDialogToQueue(() => CreateTutorialBoosterDialog(type, onContinue), isAutoOpen: true);

    public static async Task<TutorialBoosterDialog?> CreateTutorialBoosterDialog(BoosterType type, Action? onContinue)
    {
        var dialog = await Dialogs.CreateDialog(TutorialDialogs.TutorialBoosterDialog);
        dialog?.SetBoosterType(type);
        // A null callback is allowed: adding it leaves the event's handlers as they were.
        dialog?.OnContinue += onContinue;
        return dialog;
    }
}
