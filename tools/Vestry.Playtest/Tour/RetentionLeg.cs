/*
 * Follows one player with 11 wins from the home screen's chest and daily rewards widgets, through
 * a forced win, to the claimed chest. All of it happens in a single game, so each step relies on
 * the dialogs that the step before closed or opened.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Rooms;

namespace Vestry.Playtest.Tour;

internal sealed class RetentionLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(new GameRunOptions { Player = new SavedPlayer { LevelsWon = 11 }, IsAdmin = true }).Open();
        var robot = guide.Robot;
        guide.Snap("WidgetsWaiting");
        robot.Tap(robot.Find<ChestWidget>());
        guide.Snap<ChestInfoDialog>().Continue();

        // Two days forward before the dialog opens, after which "Day2" is the one tapped.
        DailyRewardsData.Current.GoToNextDay();
        DailyRewardsData.Current.GoToNextDay();
        robot.Tap(robot.Find<DailyRewardsWidget>());
        robot.Tap("Day2");
        robot.Tap(guide.Snap<DailyRewardsDialog>(afterSeconds: 1.2).closeButton);

        robot.Tap("common_play");
        robot.Tap(robot.Find<StartGameDialog>().acceptButton);
        robot.Reach(robot.Find<ItemBox>().Node);
        robot.Find<EndGameManager>().AdminForceWin();
        // The predicate picks the chest widget that sits inside the win dialog, and not one
        // elsewhere in the scene.
        var earned = robot.Find<ChestWidget>(widget => widget.Node.FindInParents<WinDialog>() is not null);
        guide.Snap("WinDialogWithChest", afterSeconds: 1.5);
        robot.Tap(earned);

        guide.Snap<ChestRewardDialog>(afterSeconds: 1.2);
        robot.Tap("OpenChest");
        guide.Snap("ChestBursting");
        guide.Snap("ChestOpen", afterSeconds: 1.5);
        robot.Tap("common_claim", robot.Find<ChestRewardDialog>().Node);
        guide.Snap("ChestClaimed");
    }
}
