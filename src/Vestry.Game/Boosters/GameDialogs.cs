/*
 * Holds one typed id per dialog, which callers pass to the dialog manager to create that dialog,
 * as BoostersDialogManager does with BuyBoosterDialog.
 */
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters;

/// <summary>The dialogs around a level: before it, the offers during it, and its end.</summary>
public static class GameDialogs
{
    /// <summary>
    /// The type argument sets the type of the dialog that CreateDialog gives back, so callers can
    /// use its own members without a cast.
    /// </summary>
    public static readonly DialogId<StartGameDialog> StartGameDialog = new();
    public static readonly DialogId<BuyLivesDialog> BuyLivesDialog = new();
    public static readonly DialogId<BuyBoosterDialog> BuyBoosterDialog = new();
    public static readonly DialogId<WinDialog> WinDialog = new();
    public static readonly DialogId<LoseDialog> LoseDialog = new();
    public static readonly DialogId<LoseInfoDialog> LoseInfoDialog = new();
    public static readonly DialogId<RetryDialog> RetryDialog = new();
    public static readonly DialogId<PauseDialog> PauseDialog = new();
    public static readonly DialogId<LeaveDialog> LeaveDialog = new();
}
