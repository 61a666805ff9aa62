/*
 * Checks slots in small rooms: those behind a switch, those under another slot's silhouette, and
 * the ring that points one out. Each test writes its room as text, plays it through the bench's
 * hands or pointer, and reads the slot's state.
 */
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Layouts;

namespace Vestry.Tests.Game.Rooms;

public sealed class SlotTests
{
    [Fact]
    public void A_switch_appears_shut_with_its_slot_opens_at_a_tap_and_shuts_when_full()
    {
        using var bench = RoomBench.With("Wardrobe 3 wall|  Teddy on=low|Stool 6 6");
        // The switch is still inactive here, so a plain search would miss it.
        var door = bench.Level.Node.Find<ItemStateSwitch>(includeInactive: true)!.Node;
        var teddy = bench.Slot("Teddy");
        bench.Hands.Place(bench.Take());

        bench.Host.RunUntil(() => door.IsActiveInHierarchy);
        Assert.False(teddy.IsAvailable);

        bench.Hands.Tap(door);
        Assert.True(teddy.IsVacant && !teddy.BodyRenderer!.IsRunning);

        bench.Place(bench.Take());
        // The first look is the shut one, and it is back once the teddy fills the slot.
        Assert.Equal([true, false], door.Children.Select(look => look.IsActive));
    }

    [Fact]
    public void A_silhouette_in_front_of_a_switch_lets_taps_through()
    {
        using var bench = RoomBench.With("fixed Wardrobe 3 wall|  Teddy on=low|PotPlant 3.5 1.8");

        bench.Host.Pointer.Tap(Camera.WorldToScreen(bench.Slot("PotPlant").Node.Position));

        Assert.True(bench.Slot("Teddy").IsVacant);
    }

    [Fact]
    public void The_compass_ring_narrows_around_the_slot_until_it_is_stopped()
    {
        using var bench = RoomBench.With("Stool 6 2");
        var highlighter = SceneTree.Add(RoomEffectsLayout.CompassRing().Node).Require<SlotHighlighter>();
        var (ring, slot) = (highlighter._highlightSprite, bench.Slot("Stool"));

        highlighter.HighlightSlot(null);
        // A missing slot is logged as an error and leaves the ring still, rather than throwing.
        Assert.Equal(("No vacant slot to highlight", false), (bench.Host.Errors.Single().Message, ring.IsRunning));

        highlighter.HighlightSlot(slot);
        bench.Host.Run(5);
        Assert.Equal((true, 0.5f), (ring.IsRunning, ring.Node.LocalScale.X));
        // The ring is centred near the slot but not exactly on it: off by something, yet by no
        // more than a quarter of its width.
        Assert.InRange(Vector2.Distance(ring.Node.Position, slot.Node.Position), 0.001f, ring.LocalBounds.Width / 4);

        highlighter.StopHighlight();
        bench.Host.Run(1);
        Assert.Equal((false, Vector2.One), (ring.IsRunning, ring.Node.LocalScale));
    }
}
