/*
 * Exercises the box that hands out a room's items: its limit on loose items, the order and
 * randomness of its draws, and the wand and hint boosters. RoomBench builds a one-room level from
 * a line of text, Take draws an item and Place puts it in its slot. The shuffling test goes below
 * the box and asks ItemStock directly.
 */
using Vestry.Game.Rooms;

namespace Vestry.Tests.Game.Rooms;

public sealed class ItemBoxTests
{
    private const string FourThings = "Stool 2 2|Teddy 6 2|Pouffe 2 6|PotPlant 6 6";

    [Fact]
    public void A_full_field_shuts_the_box_until_an_item_is_placed()
    {
        using var bench = RoomBench.With($"box maxDragItems=2|{FourThings}");
        var first = bench.Take();
        bench.Take();

        bench.Hands.Tap(bench.Box.Node);
        // Three steps are enough to catch the refusal tint, while its green is at most half; half
        // a second later colour and scale are back, though a second tap came in between.
        bench.Host.Step(3);
        Assert.InRange(bench.Box.Node.Find<SpriteRenderer>()!.Color.G, 0, 0.5f);
        bench.Hands.Tap(bench.Box.Node);
        bench.Host.Run(0.5);
        Assert.Equal((2, 2), (bench.Room.ItemBoxClickCount, bench.Box.ActiveDragItemsCount));
        Assert.Equal((Color.White, new Vector2(1.5f)), (bench.Box.Node.Find<SpriteRenderer>()!.Color, bench.Box.Node.LocalScale));

        // Placing one item brings the loose count under the limit of 2, so the next draw succeeds
        // and gives the third thing in the text.
        bench.Place(first);
        Assert.Contains(bench.Slot("Pouffe"), bench.Take().TargetSlots);
    }

    [Fact]
    public void A_crowded_field_gets_only_items_that_can_be_placed()
    {
        // Replacing "| " turns the seven child lines into the names of one "first" line, so seven
        // mugs are due before the desk they stand on.
        string mugs = string.Concat(Enumerable.Repeat("|  Mug", 7));
        using var bench = RoomBench.With($"first{mugs.Replace("| ", "", StringComparison.Ordinal)}|Desk 4 4{mugs}");

        var names = Enumerable.Range(0, 7).Select(_ => bench.Take().TargetSlots[0].Node.Name).ToList();
        bench.Hands.Tap(bench.Box.Node);

        // Six mugs come out, then the desk jumps the queue at index 6 as the one item that can be
        // placed. The tap after that yields nothing, and a mug stays in the box.
        Assert.Equal(6, names.IndexOf("Desk"));
        Assert.Equal((7, false), (bench.Box.ActiveDragItemsCount, bench.Box.IsEmpty));
    }

    [Fact]
    public void A_shuffled_box_draws_from_a_window_that_widens()
    {
        using var host = new HeadlessHost();
        var slots = Enumerable.Range(0, 6).Select(index => new Node($"{index}", new BoxCollider()).Add(new ItemSlot())).ToList();
        var stock = new ItemStock(isShuffled: true);
        stock.Fill(slots);
        // Choose does not remove what it returns, so sixty draws sample the same stock and show
        // the whole window, sorted into one string.
        string Drawn() => string.Concat(
            Enumerable.Range(0, 60).Select(_ => stock.Choose(onlyPlaceable: false)!.TargetSlots[0].Node.Name).Distinct().Order());

        Assert.Equal("01", Drawn());
        stock.Remove(stock.Choose(onlyPlaceable: false)!);
        // With one of the first two gone the window is three wide: the one left over, 2 and 3.
        Assert.Matches("^[01]23$", Drawn());
    }

    [Fact]
    public void The_last_item_takes_the_box_with_it()
    {
        using var bench = RoomBench.With("Stool 2 2");
        bench.Take();

        bench.Hands.Tap(bench.Box.Node);
        bench.Host.Run(1.5);

        Assert.Contains("Box is empty!", bench.Host.Messages);
        Assert.Equal(Vector2.Zero, bench.Box.Node.LocalScale);
    }

    [Fact]
    public void The_wand_sends_the_next_placeable_items_home_without_counting_them_as_loose()
    {
        using var bench = RoomBench.With("first Mug|Desk 4 4|  Mug|Stool 1 6|Pouffe 6 1");
        bench.Box.ApplyMagicWandBooster(2);

        bench.Take();
        bench.Take();
        bench.Take();
        // Two of the three items are still flying home, so they count neither as loose nor as
        // activated slots. The mug, though first in line, is passed over because its desk is not
        // there yet.
        Assert.Equal((1, 0), (bench.Box.ActiveDragItemsCount, bench.Room._itemSlotManager.ActivatedSlotsCount));
        bench.Host.Run(2);

        Assert.Equal(2, bench.Room._itemSlotManager.ActivatedSlotsCount);
        Assert.True(bench.Slot("Desk").IsActivated && bench.Slot("Stool").IsActivated);
        Assert.Null(SceneTree.Current.Root.Subtree().Find(node => node.Name == "Wand highlight"));
    }

    [Fact]
    public void A_wand_highlight_in_use_goes_with_its_box()
    {
        using var bench = RoomBench.With(FourThings);
        bench.Box.ApplyMagicWandBooster(1);
        bench.Take();
        var highlight = SceneTree.Current.Root.Subtree().Single(node => node.Name == "Wand highlight");

        // The highlight is looked up from the scene's root, and has to go although it is the box
        // that is destroyed.
        bench.Box.Node.Destroy();
        bench.Host.Step();

        Assert.True(highlight.IsDestroyed);
    }

    [Fact]
    public void A_hint_needs_a_loose_item_whose_slot_shows()
    {
        using var bench = RoomBench.With("first Mug|Desk 4 4|  Mug");
        bench.Take();
        // The mug is loose, but its slot is on a desk that is still in the box, so there is
        // nothing to point at.
        Assert.False(bench.Box.CanApplyHintBooster());

        bench.Take();
        bench.Box.ApplyHintBooster();
        bench.Host.Run(1.6);

        Assert.True(bench.Slot("Mug").IsVacant);
        Assert.True(bench.Box.CanApplyHintBooster());
    }
}
