/*
 * Follows a level from room to room and stage to stage, up to the win or an early end. The benches
 * are built from room texts, one text for a stage, and items are placed by hand or by the bench's
 * player. Events from the level and from RoomService are checked for their order, and the
 * service's current room for being set and cleared in time.
 */
using Vestry.Game.Rooms;
using Vestry.Playtest.Rooms;

namespace Vestry.Tests.Game.Rooms;

public sealed class LevelCourseTests
{
    [Fact]
    public void Two_stages_report_their_course_in_order()
    {
        // Left unstarted so that the handlers below are attached before the first room is entered.
        using var bench = RoomBench.Unstarted("Stool 2 2|Teddy 5 5", "Pouffe 3 3");
        var (level, service) = (bench.Level, RoomService.Instance!);
        List<string> course = [];
        level.OnStageStartEvent += stage => course.Add($"start {stage.stage_number} {stage.stage_name}");
        level.OnStageExitEvent += stage => course.Add($"exit {stage.stage_number}");
        level.OnStageCompletedEvent += stage => course.Add($"completed {stage.stage_number}");
        service.OnRoomEntered += _ => course.Add("entered");
        service.OnRoomEngaged += _ => course.Add("engaged");
        // The service must still hold the room when it announces the exit; otherwise the entry
        // reads "left too early".
        service.OnRoomExited += room => course.Add(service.CurrentRoom == room ? "left" : "left too early");
        Assert.Equal(2, SceneTree.FindAll<Room>().Count);

        for (int slotsLeft = 1; slotsLeft >= 0; slotsLeft--)
        {
            // The list pattern matches when the latest entry begins with "s", that is, when a
            // stage has just started. SlotsLeft counts over the whole level: 1 after the first
            // stage, 0 after the second.
            bench.Host.RunUntil(() => course is [.., ['s', ..]]);
            bench.Player.PlayUntil(level, () => RoomPlayer.SlotsLeft(level) == slotsLeft);
        }

        bench.Host.RunUntil(() => bench.IsWon);
        Assert.Equal(
            "entered, start 1 Stage1, engaged, exit 1, left, completed 1, "
            + "entered, start 2 Stage2, engaged, exit 2, left, completed 2",
            string.Join(", ", course));
        Assert.Null(service.CurrentItemBox);
    }

    [Fact]
    public void A_stage_of_two_rooms_waits_for_both_and_one_camera_reaches_them()
    {
        // Written with a line break and its own room line, so it joins the same stage instead of
        // opening another.
        const string SecondRoom = "\n  room Other 8 8|walls Stripes Peach|floor Planks Wood|Teddy 4 4";
        using var bench = RoomBench.With($"Stool 1 7{SecondRoom}");
        Assert.Same(bench.Room, RoomService.Instance!.CurrentRoom);

        bench.Place(bench.Take());
        // Four seconds leave time for a win to come too early, after the first room alone.
        bench.Host.Run(4);
        Assert.False(bench.IsWon);

        bench.Player.Solve(bench.Level);
        bench.Host.RunUntil(() => bench.IsWon, limitSeconds: 3);
    }

    [Fact]
    public void A_level_destroyed_between_stages_enters_no_further_room()
    {
        using var bench = RoomBench.Unstarted("Stool 2 2", "Pouffe 3 3");
        bench.Host.Run(2.5);
        bench.Place(bench.Take());

        // The sole item of the first stage has just been placed, so the change to the second stage
        // is still under way when the level goes.
        bench.Level.Node.Destroy();
        bench.Host.Run(4);

        Assert.Null(RoomService.Instance!.CurrentRoom);
        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void Shutting_a_switch_on_a_slots_last_animation_does_not_hang_the_level()
    {
        using var bench = RoomBench.With("fixed Wardrobe 3 wall look=open|  Teddy on=low");
        var door = bench.Level.Node.Find<ItemStateSwitch>()!.Node;
        bench.Place(bench.Take());

        bench.Hands.Tap(door);
        bench.Host.RunUntil(() => bench.Slot("Teddy").Node.Require<Animator>().StateName == ItemSlotAnimator.StageCompleted);
        // This tap lands during the slot's StageCompleted animation and makes the slot
        // unavailable; the win has to come within a second all the same.
        bench.Hands.Tap(door);

        Assert.False(bench.Slot("Teddy").IsAvailable);
        bench.Host.RunUntil(() => bench.IsWon, limitSeconds: 1);
    }
}
