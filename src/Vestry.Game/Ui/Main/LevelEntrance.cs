/*
 * Queues the dialogs that lead from the main screen into a level, then switches to the game
 * screen. OfferLevel and OfferLives give DialogManager a factory instead of a finished dialog.
 * Accepting the start dialog reserves a life and begins the hand-over; the lives dialog leads back
 * to OfferLevel once lives are restored or refilled.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Ui.Main;

/// <summary>The way from the main screen into a level: lives if there are none, the start dialog, the switch of screens.</summary>
internal sealed class LevelEntrance(LevelManager levels, GameEconomyConfig economy)
{
    private static DialogManager Dialogs => DialogManager.Instance!;

    public void OfferLevel() => Dialogs.AddDialogToQueue(CreateStartDialogAsync);

    public void OfferLives() => Dialogs.AddDialogToQueue(CreateLivesDialogAsync);

    private async Task<StartGameDialog?> CreateStartDialogAsync()
    {
        var level = levels.GetNextLevelStartupData();
        var dialog = await Dialogs.CreateDialog(MainDialogs.StartGameDialog);
        dialog?.OnAccept += StartGame;
        dialog?.SetData(level, isCloseAllowed: true);
        return dialog;
    }

    private async Task<BuyLivesDialog?> CreateLivesDialogAsync()
    {
        if (await Dialogs.CreateDialog(MainDialogs.BuyLivesDialog) is not { } dialog)
            return null;
        // Both flags are shared by the two handlers below, and keep a restored life from queueing
        // the start dialog while the shop is open or after a refill.
        bool isShopOpen = false;
        bool hasBoughtLives = false;
        dialog.SetData(economy.refillLivePrice);
        dialog.OnLiveRestored += () =>
        {
            if (isShopOpen || hasBoughtLives)
                return;
            dialog.HideInternal();
            OfferLevel();
        };
        dialog.OnAccept += () =>
        {
            // The lives may have come back while the offer waited under the shop: then there is nothing to pay for.
            bool isNeeded = UserManager.Lives.CanIncrease();
            // With 50 coins and a price of 100 the shop opens and nothing is refilled or charged;
            // the handler can run again on a later accept.
            if (isNeeded && UserManager.UserCoins < economy.refillLivePrice)
            {
                ShopDialogManager.OpenAsStack(isOpen => isShopOpen = isOpen);
                return;
            }

            // Set before the refill, so that a restore event raised by it would not offer the
            // level a second time.
            hasBoughtLives = true;
            UserManager.Lives.RefillLives();
            if (isNeeded)
                UserManager.AddCoins(-economy.refillLivePrice, "refill_lives");
            OfferLevel();
        };
        return dialog;
    }

    private void StartGame()
    {
        UserManager.Lives.ReserveLive();
        HandOverAsync().Forget();
    }

    /// <summary>Outlives the main screen, which the switch destroys.</summary>
    private async Task HandOverAsync()
    {
        var screens = ScreenManager.Instance!;
        screens.ShowScreenLoader();
        await screens.Preload(ScreenName.Game).WhenLoaded;
        await screens.StartScreen(ScreenName.Game);
        // Read only after StartScreen has been awaited, since until then CurrentScreen may still
        // be the old screen. A screen without a receiver gets no data.
        AddressableScreenManager.Instance.CurrentScreen?.Node.Find<LevelStartupDataReceiver>()
            ?.SetStartupData(levels.GetNextLevelStartupData());
    }
}
