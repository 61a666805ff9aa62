using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Home;

/// <summary>
/// The way from the main screen into a level: the offer of lives, which the main screen makes when there are none, the start
/// dialog, the switch of screens.
/// </summary>
internal sealed class LevelEntrance(LevelManager levels, GameEconomyConfig economy)
{
    private static DialogManager Dialogs => DialogManager.Instance!;

    public void OfferLevel() => Dialogs.AddDialogToQueue(GameDialogs.StartGameDialog.With(dialog =>
    {
        dialog.OnAccept += StartGame;
        dialog.SetData(levels.GetNextLevelStartupData(), isCloseAllowed: true);
    }));

    public void OfferLives() => Dialogs.AddDialogToQueue(
        GameDialogs.BuyLivesDialog.With(dialog => RefillOffer.Make(dialog, economy.refillLivePrice, goOn: OfferLevel)));

    private void StartGame()
    {
        UserManager.Lives.ReserveLive();
        ScreenManager.Instance!.SwitchTo(ScreenName.Game, levels.GetNextLevelStartupData()).Forget();
    }
}
