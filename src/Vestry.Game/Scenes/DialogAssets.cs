/*
 * Maps dialog ids to the layout functions that build them, so that a dialog can be made from code
 * by its path. Register must run before these dialogs are opened; it files templates and builds
 * nothing itself. A new dialog needs its own line there, and one layout class may serve several
 * ids, as the booster, lose and start-game ones do.
 */
using Vestry.Engine.Assets;
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Rewards;
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Scenes;

/// <summary>Every dialog of the game, with the layout that builds it.</summary>
public static class DialogAssets
{
    public static void Register()
    {
        // Goes through EmbeddedResources rather than AssetStore, so the Add helper, which writes
        // to AssetStore, does not fit it.
        EmbeddedResources.AddTemplate(CommonDialogs.SimpleDialog.Path, SimpleDialogLayout.Build);

        Add(ChestsDialogs.ChestInfoDialog, ChestInfoDialogLayout.Build);
        Add(ChestsDialogs.ChestRewardDialog, ChestRewardDialogLayout.Build);
        Add(GameDialogs.BuyBoosterDialog, BoosterDialogLayout.BuildPurchase);
        Add(CommonDialogs.CommonRewardDialog, CommonRewardDialogLayout.Build);
        Add(DailyRewardsDialogs.DailyRewardsDialog, DailyRewardsDialogLayout.Build);
        Add(GameDialogs.LeaveDialog, LeaveDialogLayout.Build);
        Add(GameDialogs.LoseDialog, LoseDialogLayout.Build);
        Add(GameDialogs.LoseInfoDialog, LoseDialogLayout.BuildInfo);
        Add(GameDialogs.PauseDialog, PauseDialogLayout.Build);
        Add(GameDialogs.RetryDialog, StartGameDialogLayout.BuildRetry);
        Add(GameDialogs.WinDialog, WinDialogLayout.Build);
        Add(GameDialogs.BuyLivesDialog, BuyLivesDialogLayout.Build);
        Add(MainDialogs.ComingSoonDialog, ComingSoonDialogLayout.Build);
        Add(MainDialogs.SettingsDialog, SettingsDialogLayout.Build);
        Add(GameDialogs.StartGameDialog, StartGameDialogLayout.Build);
        Add(ShopDialogs.FailedPurchaseDialog, FailedPurchaseDialogLayout.Build);
        Add(ShopDialogs.ShopDialog, ShopLayout.BuildDialog);
        Add(TutorialDialogs.TutorialBoosterDialog, BoosterDialogLayout.BuildUnlock);
    }

    /// <summary>
    /// T is shared by the id and the layout, so pairing an id with a layout for another dialog type
    /// is caught at compile time.
    /// </summary>
    private static void Add<T>(DialogId<T> id, Template<T> layout) where T : AbstractDialog =>
        AssetStore.AddTemplate(id.Path, layout);
}
