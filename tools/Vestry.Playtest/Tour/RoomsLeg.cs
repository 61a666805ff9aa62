/*
 * Plays rooms in four games, each with its own saved player: a first level that is won, a zoom and
 * pan, two boosters armed before play, and a level that uses boosters and is then lost. Enter
 * leads from the home screen into a room, and RoomPlayer makes the moves. UseBoosters and Lose
 * share the last game, so Lose needs the room that UseBoosters leaves open, with no dialog over
 * it.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Hud;
using Vestry.Playtest.Rooms;

namespace Vestry.Playtest.Tour;

internal sealed class RoomsLeg : ITourLeg
{
    private const float ZoomNotches = 6;

    public void Walk(TourGuide guide)
    {
        WinTheFirstLevel(guide);
        Enter(guide, new SavedPlayer { LevelsWon = 4 });
        guide.Snap("RoomCameraHint", afterSeconds: 2);
        ZoomInPanAndOut(guide);

        Enter(guide, new SavedPlayer { LevelsWon = 7 });
        ArmTheWandAndCompass(guide);

        // Hints start at zero so that tapping that booster brings up the offer to buy it, which
        // UseBoosters waits for.
        Enter(guide, new SavedPlayer { LevelsWon = 7, Edit = data => data.items.hints.Amount = 0 });
        UseBoosters(guide);
        Lose(guide);
    }

    /// <summary>Each says on the screen that it works: the wand's stars over the box, the compass's card in its dim.</summary>
    private static void ArmTheWandAndCompass(TourGuide guide)
    {
        var robot = guide.Robot;
        var level = robot.Find<Level>();
        // Plays on until at most 9 slots are left, so the boosters are tapped in a room already
        // under way.
        new RoomPlayer(robot).PlayUntil(level, () => RoomPlayer.SlotsLeft(level) <= 9);
        robot.Tap(robot.Find<BoosterButtonView>(view => view.boosterType == BoosterType.MagicWand).button);
        robot.Tap(robot.Find<BoosterButtonView>(view => view.boosterType == BoosterType.Compass).button);
        guide.Snap("RoomWandAndCompass", afterSeconds: 1.5);
    }

    private static void WinTheFirstLevel(TourGuide guide)
    {
        // A player without wins is taken straight to the room, so unlike Enter this presses no
        // play button.
        guide.Start(new SavedPlayer());
        guide.Snap("RoomFirstTap", afterSeconds: 6);
        var level = guide.Robot.Find<Level>();
        new RoomPlayer(guide.Robot).Solve(level);
        guide.Robot.Tap(guide.Snap<WinDialog>(afterSeconds: 4)._continueButton);
        // Long enough for the first level's hand to come back on the box, which the dialog must keep out of sight.
        guide.Snap<TutorialBoosterDialog>(afterSeconds: 5);
    }

    /// <summary>At the smallest zoom again, the room should stand where it started.</summary>
    private static void ZoomInPanAndOut(TourGuide guide)
    {
        var pointer = guide.Game.Host.Pointer;
        var middle = Screen.Size / 2;
        pointer.MoveTo(middle);
        pointer.Scroll(ZoomNotches);
        guide.Robot.Wait(1);
        guide.Snap("RoomZoomedIn");
        pointer.Drag(middle, middle + new Vector2(220, -160), frames: 20);
        guide.Robot.Wait(0.5);
        // The drag ends 220 by 160 pixels from the middle. Going back first makes the zoom out
        // turn on the same point as the zoom in, and 6 notches followed by -6 cancel out.
        pointer.MoveTo(middle);
        pointer.Scroll(-ZoomNotches);
        guide.Snap("RoomAfterZoom", afterSeconds: 1.5);
    }

    /// <summary>
    /// Ends the game before, then returns only once the pause button can be reached, so callers may
    /// act in the room at once.
    /// </summary>
    private static void Enter(TourGuide guide, SavedPlayer player)
    {
        guide.Start(player);
        guide.Robot.Tap("common_play");
        guide.Robot.Tap(guide.Robot.Find<StartGameDialog>().acceptButton);
        guide.Robot.Reach(guide.Robot.Find(Glyphs.Pause.Name));
    }

    private static void UseBoosters(TourGuide guide)
    {
        var robot = guide.Robot;
        var level = robot.Find<Level>();
        new RoomPlayer(robot).PlayUntil(level, () => RoomPlayer.SlotsLeft(level) <= 9);
        for (int taps = 0; taps < 3; taps++)
        {
            robot.Tap(robot.Find<ItemBox>());
            robot.Wait(0.3);
        }

        guide.Snap("Room");
        robot.Tap(robot.Find<BoosterButtonView>(view => view.boosterType == BoosterType.Freeze).button);
        guide.Snap("RoomFrozen", afterSeconds: 4);
        robot.Tap(robot.Find<BoosterButtonView>(view => view.boosterType == BoosterType.Hints));
        robot.Tap(guide.Snap<BuyBoosterDialog>().noThanksButton);
    }

    private static void Lose(TourGuide guide)
    {
        var robot = guide.Robot;
        robot.Tap(Glyphs.Pause.Name);
        robot.Tap("pause_exit", guide.Snap<PauseDialog>().Node);
        // Staying keeps the level running, which the timeout below depends on.
        robot.Tap("leave_stay", guide.Snap<LeaveDialog>().Node);

        var clock = robot.Find<LevelInfoPanel>();
        // Adds one second minus the time left. With a limit of 180 and 20 passed that is -159,
        // which takes the remaining 160 down to 1, and the level then runs out by itself.
        clock.AddTime(clock.PassedTimeSec + 1 - clock.LevelTimeLimit);
        guide.Game.Host.RunUntil(() => SceneTree.Find<LoseDialog>() is not null, limitSeconds: 60);
        var offer = guide.Snap<LoseDialog>();
        robot.Tap(Glyphs.Close.Name, offer.Node);
        guide.Snap("LoseDialogLosses");
        // The first close only turns the same dialog to its losses, so a second one is needed to
        // reach the retry dialog.
        robot.Tap(Glyphs.Close.Name, offer.Node);
        guide.Snap<RetryDialog>();
        // Comes last, as Summon closes every open dialog and clears the queue.
        guide.Summon(GameDialogs.LoseInfoDialog, dialog => dialog.SetData(LoseDialog.LoseReason.TimeIsOver));
    }
}
