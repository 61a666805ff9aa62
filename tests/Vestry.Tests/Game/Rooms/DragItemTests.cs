/*
 * Drags items about a small bench room with a simulated pointer and checks where they end up.
 * RoomBench builds the room from a text of names and positions, its hands and pointer do the
 * carrying, and RecordDrops collects the outcome of each finished drag. Physics and animation need
 * frames, so most checks come after a short run of the host.
 */
using Vestry.Game.Rooms;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Rooms;

public sealed class DragItemTests
{
    private const string Twins = "Stool 2 6|Stool 6 2|Teddy 6 6";

    [Fact]
    public void An_item_fits_either_twin_but_neither_a_filled_slot_nor_anothers()
    {
        using var bench = RoomBench.With(Twins);
        var hits = RecordDrops();
        var (left, right, teddy) = (bench.Slot("Stool"), bench.Slot("Stool", 1), bench.Slot("Teddy"));

        bench.Hands.Drop(bench.Take(), right.Node.Position);
        var second = bench.Take();
        bench.Hands.Drop(second, right.Node.Position);
        bench.Hands.Drop(second, teddy.Node.Position);
        bench.Host.Run(3);
        // A wrong slot does not send the item back: three seconds later it still lies near the
        // place where it was dropped.
        Assert.InRange(Vector2.Distance(second.Node.Position, teddy.Node.Position), 0, 0.4f);
        bench.Hands.Drop(second, left.Node.Position);

        Assert.Equal([true, false, false, true], hits);
    }

    [Fact]
    public void A_dropped_item_cannot_be_caught_again_and_shows_in_its_slot()
    {
        using var bench = RoomBench.With(Twins);
        var (item, slot) = (bench.Take(), bench.Slot("Stool"));

        bench.Hands.Carry(item, slot.Node.Position);
        Assert.Equal(2000, item.Node.Require<SpriteRenderer>().SortingOrder);
        bench.Host.Pointer.Release();
        // Checked before another frame runs, so the item has to stop being touchable at the
        // release itself and not when its landing ends.
        Assert.Null(Robot.PointOn(item.Node));
        bench.Host.Run(0.2);

        // The slot's body takes over the display; the item and the slot's own sprite must both be
        // off, or the object would be drawn twice.
        Assert.True(slot.BodyRenderer!.IsRunning);
        Assert.False(item.IsRunning || slot.Node.Require<SpriteRenderer>().IsRunning);
    }

    [Fact]
    public void An_item_caught_in_its_jump_follows_the_pointer_at_once()
    {
        using var bench = RoomBench.With(Twins);
        bench.Hands.Tap(bench.Box.Node);
        // A few frames only, so that the item has left the box but is still in the air.
        bench.Host.Step(8);
        var item = bench.Box.ActiveDragItems[0];

        bench.Host.Pointer.MoveTo(Screen.CenterOf(item.Node));
        bench.Host.Pointer.Press();
        bench.Host.Pointer.MoveTo(Screen.Area.Center + new Vector2(0, 400));
        // Twelve frames are the time allowed for catching up; the item must then be within one
        // world unit of the pointer.
        bench.Host.Step(12);

        Assert.InRange(Vector2.Distance(item.Node.Position, Camera.ScreenToWorld(Mouse.Position)), 0, 1);
    }

    [Fact]
    public void An_item_let_go_in_the_top_corner_of_the_pan_area_comes_back_into_reach()
    {
        using var bench = RoomBench.With(Twins);
        var item = bench.Take();
        bench.Hands.Carry(item, Vector2.Zero);

        bench.Host.Pointer.MoveTo(Screen.Size);
        bench.Host.Run(4);
        bench.Host.Pointer.Release();
        bench.Host.Run(0.5);

        Assert.InRange(Screen.CenterOf(item.Node).Y, 1600, 1760);
        Assert.NotNull(Robot.PointOn(item.Node));
    }

    /// <summary>
    /// A press becomes a drag once the pointer moves. If it has moved, the hint ends that drag and
    /// one miss is recorded; if not, there is no drag to end and nothing is recorded. Either way
    /// the hint fills one slot, and the pointer's later trip to the other twin must not carry the
    /// item along.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_takes_the_item_out_of_the_players_hand(bool hasMovedYet)
    {
        using var bench = RoomBench.With(Twins);
        var (item, other, hits) = (bench.Take(), bench.Slot("Stool", 1), RecordDrops());
        var pointer = bench.Host.Pointer;
        pointer.MoveTo(Screen.CenterOf(item.Node));
        pointer.Press();
        if (hasMovedYet)
            pointer.Glide(Screen.Area.Center);

        bench.Box.ApplyHintBooster();
        pointer.Glide(Camera.WorldToScreen(other.Node.Position - new Vector2(0, 0.75f)), frames: 40);
        pointer.Release();
        bench.Host.Run(1);

        Assert.Equal(hasMovedYet ? [false] : [], hits);
        Assert.Equal((1, true), (bench.Room._itemSlotManager.ActivatedSlotsCount, other.IsVacant));
        Assert.Empty(bench.Host.Errors);
    }

    /// <summary>
    /// The offsets are world units from the slot to the pointer. Straight over the slot the mat
    /// lands; one unit up or 1.6 to the right it misses.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1.6f, 0, false)]
    public void A_flat_item_lands_where_it_is_seen_over_its_silhouette(float pointerRight, float pointerUp, bool lands)
    {
        using var bench = RoomBench.With("Doormat 4 4|Teddy 6 6");
        var (item, slot, pointer, hits) = (bench.Take(), bench.Slot("Doormat"), bench.Host.Pointer, RecordDrops());

        pointer.MoveTo(Screen.CenterOf(item.Node));
        pointer.Press();
        pointer.Glide(Camera.WorldToScreen(slot.Node.Position + new Vector2(pointerRight, pointerUp)), frames: 30);
        // Lets the item come to rest under the pointer, so the drop is judged by its place and not
        // by its lag.
        bench.Host.Run(1);
        pointer.Release();
        bench.Host.Run(0.5);

        Assert.Equal([lands], hits);
        Assert.Equal(lands, slot.IsActivated);
    }

    /// <summary>
    /// Returns a live list: drops made after this call are added to it, true for a hit on a slot.
    /// It therefore has to be called before the drops that a test wants to see.
    /// </summary>
    private static List<bool> RecordDrops()
    {
        List<bool> hits = [];
        DragItem.EndDragEvent += (_, slotHit) => hits.Add(slotHit);
        return hits;
    }
}
