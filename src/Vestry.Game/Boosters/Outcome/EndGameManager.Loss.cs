/*
 * Books a lost level and leads on to another try or out. HandleGameLossAsync takes the life, shows
 * an advert unless the player quit by hand, and queues the retry dialog. From there the level
 * restarts or the player exits; without a life to spend, the refill dialog comes first and leads
 * back to the retry dialog.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters.Outcome;

// The lost level: its price, and the way to another try.
public sealed partial class EndGameManager
{
    private const float LossSoundDelaySeconds = 0.3f;

    private bool _isLevelLost;

    /// <summary>
    /// Once true it stays true for this manager; a continue clears _isEndGameDialogOpen alone.
    /// </summary>
    private bool IsDecided => _isLevelCompleted || _isLevelLost;

    private static void DoDefeat() => ExitLevel().Forget();

    /// <param name="manualExit">The leave dialog has shown an advert of its own.</param>
    private async Task HandleGameLossAsync(bool manualExit)
    {
        if (IsDecided)
            return;
        // Set before the first await, so a second call during the advert turns back and takes no
        // second life.
        _isLevelLost = true;
        HoldForDefeat();

        UserManager.Lives.Decrease();
        UserManager.Lives.UnreserveLive();
        FadeMusicOut();
        CoreSounds.LevelLost.PlaySound(delay: LossSoundDelaySeconds).Forget();
        try
        {
            if (!manualExit)
                await AdsFacade.Instance!.ShowVideoAd(AdCases.Interstitial_Lose);
        }
        finally
        {
            // In a finally block, so an advert that throws still leaves the player with a way on.
            ShowRetryDialog();
        }
    }

    private void ShowRetryDialog() => Dialogs.AddDialogToQueue(GameDialogs.RetryDialog.With(dialog =>
    {
        // As late as this, so that the report counts the advert.
        TrackResult();
        dialog.OnAccept += RestartGame;
        dialog.OnClose += DoDefeat;
    }));

    private void RestartGame()
    {
        if (!UserManager.Lives.CanDecrease())
        {
            ShowAddLiveDialog();
            return;
        }

        UserManager.Lives.ReserveLive();
        RestartLevel().Forget();
    }

    private void ShowAddLiveDialog() => Dialogs.AddDialogToStack(GameDialogs.BuyLivesDialog.With(dialog =>
    {
        RefillOffer.Make(dialog, _gameEconomyConfig.refillLivePrice, goOn: ShowRetryDialog);
        dialog.OnCloseByPlayer += ShowRetryDialog;
    }));
}
