/*
 * Follows the guidance a new player gets in a room: the pointing hand, the dimming, the ghost in
 * the target slot, the booster introduction and the camera hint. Each test starts a ScreenRun with
 * a number of levels won or a chosen level, as that decides which guidance appears. It then
 * alternates waiting with taking, picking up and releasing objects, because the hand reacts both
 * to idle time and to what the player does. Dimming raises the sorting order of the node pointed
 * at and must restore it afterwards.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Offers;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Guidance;
using Vestry.Game.Ui.Lessons;
using Vestry.Tests.Game.Rooms.Play;

namespace Vestry.Tests.Game.Rooms.Guidance;

public sealed class RoomTutorialTests
{
    [Fact]
    public void The_first_level_leads_from_the_box_to_the_slot()
    {
        using var run = new ScreenRun(levelsWon: 0);
        var (tutorial, hand) = (run.Tutorial, run.Tutorial.HandPointer!);
        run.Host.Run(5.5);
        var boxOrder = run.Box.Node.Require<SortingGroup>();
        Assert.False(tutorial.boostersUI!.IsActive);
        Assert.Equal((run.Box.Node.Position, 0.5f, RoomOrder.Lifted),
            (hand.Node.Position, tutorial.overlayCanvas!.Alpha, boxOrder.SortingOrder));

        var item = run.Take();
        var picture = item.Node.Require<SpriteRenderer>();
        // Taking an object ends this lesson at once: the hand goes, the dimming clears and the box
        // returns to its normal order.
        Assert.Equal((false, 0, RoomOrder.Box), (hand.Node.IsActive, tutorial.overlayCanvas.Alpha, boxOrder.SortingOrder));
        run.Host.Run(3);
        Assert.Equal((FtuePointer.ANIMATION_DRAG, RoomOrder.Lifted), (hand.GetCurrentAnimationName(), picture.SortingOrder));

        run.PickUp(item);
        Assert.Equal((true, item.GetFirstAvailableSlot()!.Node.Position),
            (tutorial.ghost!.Node.IsActive, tutorial.ghost.Node.Position));
        Assert.Equal(RoomOrder.Lifted, picture.SortingOrder);

        run.Release();
        // After a miss the hand is back on the object within a tenth of a second, without the wait
        // of a few seconds it had before.
        run.Host.Run(0.1);
        Assert.False(tutorial.ghost.Node.IsActive);
        Assert.True(hand.Node.IsActive && picture.Bounds.Contains(hand.Node.Position));
    }

    [Fact]
    public void The_dimming_lifts_and_puts_back_whatever_the_hand_has_turned_to_since()
    {
        using var run = new ScreenRun(levelsWon: 0);
        var tutorial = run.Tutorial;
        run.Host.Run(2);
        tutorial.ShowHand(Vector2.Zero, 0, null, FtuePointer.AnimationType.Tap);
        run.Host.Run(2.5);
        var item = run.Take();
        Assert.Equal(0, tutorial.overlayCanvas!.Alpha);

        var picture = item.Node.Require<SpriteRenderer>();
        // Noted before the hand turns to the item and lifts its picture, as this is the order that
        // has to come back.
        int order = picture.SortingOrder;
        run.Host.Run(3);
        // The hand is turned to the box while the item is still lifted. Clearing the dimming must
        // restore the item that was raised, not just the present target, and leave the box at its
        // usual order.
        tutorial.ShowHand(Vector2.Zero, 5, run.Box.Node, FtuePointer.AnimationType.Tap);
        run.Take();
        Assert.Equal((order, RoomOrder.Box), (picture.SortingOrder, run.Box.Node.Require<SortingGroup>().SortingOrder));
    }

    [Fact]
    public void From_the_fourth_object_on_the_ghost_waits_unless_the_player_has_just_missed()
    {
        using var run = new ScreenRun(levelsWon: 0);
        var ghost = run.Tutorial.ghost!.Node;
        // For the first objects the ghost appears on picking up; three are placed here to get past
        // that stage.
        for (int placed = 0; placed < 3; placed++)
            run.Place(run.Take());
        run.Host.Run(0.5);
        var item = run.Take();

        run.PickUp(item);
        Assert.False(ghost.IsActive);
        run.Host.Run(2);
        Assert.True(ghost.IsActive);

        // Letting go in mid-air is the miss that brings the ghost back without its two-second wait
        // on the next pick-up.
        run.Release();
        run.PickUp(item);
        Assert.True(ghost.IsActive);
    }

    /// <summary>
    /// Up to three wins the wait is 3 seconds, at nine it is 6 and at ten 16. Checking 0.2 seconds
    /// before and after the mark pins the moment down from both sides.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(9, 6)]
    [InlineData(10, 16)]
    public void The_hand_waits_longer_for_a_player_who_has_come_further(int levelsWon, int seconds)
    {
        using var run = new ScreenRun(levelsWon);

        run.Host.Run(seconds - 0.2);
        Assert.False(run.Tutorial.HandPointer!.Node.IsActive);
        run.Host.Run(0.4);
        Assert.True(run.Tutorial.HandPointer.Node.IsActive);
    }

    [Fact]
    public void A_level_that_unlocks_a_booster_shows_the_row_only_after_its_introduction()
    {
        using var run = new ScreenRun(levelsWon: 2);
        run.Host.Run(0.5);
        Assert.False(run.Tutorial.boostersUI!.IsActive);

        var introduction = run.Find<TutorialBoosterDialog>();
        Assert.Contains(introduction.Node.FindAll<Image>(), image => image.Sprite == ItemIcons.Compass);
        // The search for the button is limited to the dialog's own node, and the row may appear
        // once that dialog is closed.
        run.Game.Robot.Tap("Close", introduction.Node);
        run.Host.Run(1);
        Assert.True(run.Tutorial.boostersUI.IsActive);
    }

    [Fact]
    public void The_camera_hint_stays_until_the_first_press_and_does_not_return()
    {
        using var run = new ScreenRun(levelsWon: 4, ScreenRun.TwoStages);
        var (hint, hand) = (run.Tutorial.cameraOverlay!.Node, run.Tutorial.HandPointer!);
        run.Host.Run(4);
        Assert.Equal((true, FtuePointer.ANIMATION_ZOOM), (hint.IsActive, hand.GetCurrentAnimationName()));
        // The wheel animation alternates two pictures, and either may be showing at this moment.
        Assert.Contains(hand.Node.Find<SpriteRenderer>()!.Sprite, (Sprite[])[Pointers.HandOnWheel, Pointers.HandRollingWheel]);

        var firstRoom = run.Find<RoomService>().CurrentRoom;
        // The current room can be null, so the pattern waits for an actual second room. The hint
        // was dismissed by a press in the first and must still be hidden in this one.
        run.Player.PlayUntil(run.Find<Level>(), () => run.Find<RoomService>().CurrentRoom is { } room && room != firstRoom);
        Assert.False(hint.IsActive);
    }

    [Fact]
    public void An_object_that_belongs_behind_a_door_brings_the_hand_to_the_door()
    {
        using var run = new ScreenRun(level: "Flat_Kitchen");
        var level = run.Find<Level>();
        run.Player.PlayUntil(level, () => level.Node.Find<FridgeTutorial>() is not null);
        var (fridge, hand) = (run.Find<FridgeTutorial>().Node, run.Tutorial.HandPointer!.Node);
        // Searches again at each call, since taking from the box changes the list of active items.
        DragItem? Chilled() => run.Box.ActiveDragItems.FirstOrDefault(item => item.TargetSlots[0].Node.IsWithin(fridge));
        while (Chilled() is null)
            run.Take();

        // Picking the object up and letting go while the door is shut is the miss that makes the
        // hand point at the door.
        run.PickUp(Chilled()!);
        run.Release();
        run.Host.Run(1.2);
        Assert.True(hand.IsActive && Vector2.Distance(hand.Position, fridge.Position) < 0.2f);

        // Tap reports whether it succeeded, so it is repeated until the door can be reached.
        run.Host.RunUntil(() => run.Player.Hands.Tap(fridge));
        run.Host.Run(0.3);
        Assert.False(hand.IsActive);
    }
}
