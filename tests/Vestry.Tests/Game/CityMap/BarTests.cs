/*
 * Plays the ordinary rules of the bar through taps: like objects gather, three merge, a nearly
 * full bar warns, a full one refuses, and a button sends everything back. The later tests settle
 * which object a tap picks when shapes overlap or the tap just misses. A tap changes the contents
 * of the bar at once, while flights, merges and slides need time. Assertions placed before Settle
 * therefore see the order of insertion, and those after it see the result.
 */
using Vestry.Game.CityMap.Effects;
using Vestry.Playtest;

namespace Vestry.Tests.Game.CityMap;

public sealed class BarTests
{
    [Fact]
    public void Like_objects_stand_together_three_merge_the_gap_closes_and_the_tasks_are_won()
    {
        using var bench = CityMapBench.With(["a -4 2", "b 0 2", "a 4 2", "a -4 -2"], ("a", 3), ("b", 1));
        var (first, bee) = (bench.Entities("a"), bench.Entity("b"));

        bench.Tap(first[0]);
        bench.Tap(bee);
        // The second "a" is put beside the first and pushes "b" one slot on, although "b" was
        // tapped earlier.
        bench.Tap(first[1]);
        Assert.Equal(["a", "a", "b", null, null, null, null], bench.BarKeys);

        bench.Tap(first[2]);
        // Read before Settle, while the three still stand in the bar. The merge removes them only
        // as time passes.
        Assert.Equal(["a", "a", "a", "b", null, null, null], bench.BarKeys);
        bench.Settle();

        Assert.Equal(["b", null, null, null, null, null, null], bench.BarKeys);
        // The keys alone would not show where the slots are drawn. The first slot must be level
        // with the fourth and to the left of the second, so the gap has closed on screen as well.
        Assert.Equal(bench.Parts.Bar.Slots[3].RectTransform.AnchoredPosition.Y, bench.Parts.Bar.Slots[0].RectTransform.AnchoredPosition.Y);
        Assert.True(bench.Parts.Bar.Slots[0].RectTransform.AnchoredPosition.X < bench.Parts.Bar.Slots[1].RectTransform.AnchoredPosition.X);
        Assert.All(first, merged => Assert.False(merged.Node.IsActive));
        // "b" needs one object and is done without a merge, while "a" needs three. The win is
        // counted once, although two tasks were completed.
        Assert.Equal((true, true, 1), (bench.Parts.Tasks.IsTaskCompleted("a"), bench.Parts.Tasks.IsTaskCompleted("b"), bench.Wins));
    }

    [Fact]
    public void A_merge_plays_one_of_the_ready_effects_where_the_three_meet_and_makes_none_of_its_own()
    {
        using var bench = CityMapBench.With(["a -4 2", "a 0 2", "a 4 2"]);
        // A local function, so that each call reads the children anew. The list in ready stays as
        // the snapshot from before the merge.
        List<Node> Effects() => bench.Parts.Bar.FXContainer.Children.Where(node => node.Name == "Merge").ToList();
        var ready = Effects();
        Assert.Equal(5, ready.Count);
        Assert.All(ready, effect => Assert.False(effect.IsActive));

        bench.Parts.Spawner.SimpleSpawnedEntities.ForEach(bench.Tap);
        bench.Host.Run(1);

        // The same five nodes in the same order mean that the merge took an effect from the
        // container and added none.
        Assert.Equal(ready, Effects());
        var playing = Assert.Single(ready, effect => effect.IsActive);
        // The three objects fill slots 0 to 2, so they meet at the middle one, slot 1.
        Assert.Equal(bench.Parts.Bar.Slots[1].Node.Position, playing.Position, new Near(0.01f));
        bench.Host.Run(3);
        Assert.All(ready, effect => Assert.False(effect.IsActive));
    }

    [Fact]
    public void Six_unlike_objects_raise_the_warning_the_seventh_lowers_it_and_an_eighth_is_refused()
    {
        string[] keys = ["c1", "c2", "c3", "c4", "c5", "c6", "c7", "c8"];
        using var bench = CityMapBench.With(
            [.. keys.Select((key, i) => FormattableString.Invariant($"{key} {i % 4 * 3 - 4.5f} {i / 4 * 3 - 1}"))], ("c1", 3));
        var notify = bench.Parts.Notify;

        foreach (string key in keys[..6])
            bench.Tap(bench.Entity(key));
        bench.Settle();
        Assert.True(notify.isVisible && notify._rectTransform.IsActive);

        bench.Tap(bench.Entity("c7"));
        bench.Settle();
        Assert.False(notify.isVisible || notify._rectTransform.IsActive);

        var refused = bench.Entity("c8");
        bench.Tap(refused);
        // A refusal must leave no trace: the bar still holds seven, no place on the map was
        // stored, and the collider stays on so that the object can be tapped later.
        Assert.Equal((7, false, true), (bench.Parts.Bar.GetItemsCountInBuffer(), refused.HasOriginalMapTransform, refused.Collider!.IsEnabled));
    }

    [Fact]
    public void The_return_button_flies_everything_back_to_where_it_stood_and_the_tasks_count_again()
    {
        using var bench = CityMapBench.With(["a -4 2", "b 0 2", "a 4 2"], ("a", 3));
        // Positions and parents are copied before the first tap, because a tap moves the object
        // off the map.
        var placed = bench.Placed.ConvertAll(entity => (entity, entity.Node.Position, entity.Node.Parent));
        foreach (var (entity, _, _) in placed)
            bench.Tap(entity);
        bench.Settle();
        // Two of the three needed are in the bar. The return must take this back to 0, and "b" has
        // no task to count towards.
        Assert.Equal(2, bench.Parts.Tasks.GetTaskProgress("a"));

        new Robot(bench.Host).Tap("Return");
        bench.Settle();

        Assert.True(bench.Parts.Bar.IsBufferEmpty());
        Assert.All(placed, was => Assert.Equal(
            (was.Position, was.Parent, false, true), (was.entity.Node.Position, was.entity.Node.Parent, was.entity.HasOriginalMapTransform, was.entity.Collider!.IsEnabled)));
        Assert.Equal(0, bench.Parts.Tasks.GetTaskProgress("a"));
    }

    [Fact]
    public void A_tap_on_a_clear_corner_takes_what_lies_below_and_a_tap_on_empty_ground_reports_its_point()
    {
        using var bench = CityMapBench.With(["square 0 0", "disc 0 0"]);
        var (square, disc) = (bench.Entity("square"), bench.Entity("disc"));
        // Both objects stand on the same spot, so the higher layer puts the disc on top of the
        // square.
        disc.SetBaseSortingLayer(5);
        List<Vector3> empty = [];
        bench.Parts.Clicks.OnClickedNoObject += empty.Add;

        // This point is inside the box of the disc but outside its drawing. In a box one unit wide
        // it lies 0.42 from the centre on each axis, about 0.59 away, while the radius is 0.5.
        var corner = disc.Collider!.Bounds.Min + new Vector2(0.08f);
        bench.TapAt(corner);
        Assert.Equal(["square", null, null, null, null, null, null], bench.BarKeys);

        bench.TapAt(disc.GetVisualCenter());
        bench.TapAt(new Vector2(3, 3));
        Assert.Equal("disc", bench.BarKeys[1]);
        Assert.Empty(bench.Host.Errors);
        // Single also proves that the tap on the clear corner was not reported as empty ground.
        Assert.Equal(new Vector2(3, 3), new Vector2(empty.Single().X, empty.Single().Y), new Near(0.05f));
        Assert.Equal(new Vector2(3, 3), bench.Parts.Root.Find<PuffOnMap>()!.Node.Position, new Near(0.05f));
        bench.Settle();
        Assert.Null(bench.Parts.Root.Find<PuffOnMap>());
    }

    [Fact]
    public void A_near_miss_takes_the_closest_collectable_object_within_reach()
    {
        using var bench = CityMapBench.With(["near 0 0", "far 1.2 0"]);
        var near = bench.Entity("near");

        // Objects are about a unit across, so 0.6 from the centre is just outside the square, and
        // on the side away from "far".
        bench.TapAt(near.GetVisualCenter() + new Vector2(-0.6f, 0));
        Assert.Equal("near", bench.BarKeys[0]);
        // "near" has been taken by now, which leaves "far" as the only candidate. An empty second
        // slot shows that it was out of reach.
        bench.TapAt(near.GetVisualCenter() + new Vector2(-1.4f, 0));
        Assert.Null(bench.BarKeys[1]);
    }
}
