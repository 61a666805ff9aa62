/*
 * Checks which map object a tap takes, and when it takes none. The bench places plain shapes one
 * unit wide and high, moves the camera over a world point, lifts the mouse there, and records what
 * the tap manager reports as clicked or missed. The tests cover overlapping shapes, groups that
 * give up their members in turn, a swipe released over an object, and blocked taps. The last one
 * checks which manager holds the shared instance when screens overlap in time.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Ui.Blockers;
using Vestry.Game.Ui.Swipes;
using static Vestry.Tests.Game.CityMap.MapBench;

namespace Vestry.Tests.Game.CityMap.Entities;

public sealed class TapTests
{
    [Fact]
    public void A_tap_takes_the_topmost_opaque_object_then_a_near_one_and_else_puffs()
    {
        using var bench = new MapBench();
        bench.Load(MapOf(
            Placed("disc", 0, 0, order: 20), Placed("block", 0.3f, 0, order: 10), Placed("block", 6, 0, order: 10),
            Placed("shrub", -6, 0), Placed("pickup", 0, 6)));
        // Two blocks share a key, so they are picked by index, which follows the order of the
        // map's objects.
        var (disc, below, apart) = (bench.Single("disc"), bench.Spawner.SimpleSpawnedEntities[1], bench.Spawner.SimpleSpawnedEntities[2]);

        bench.TapAt(new(0, 0.5f));
        // The point is about 0.60 from the disc's centre at (0, 0.5), outside its radius of 0.5,
        // so the lower block, which spans x from -0.2 to 0.8, is taken.
        bench.TapAt(new(0.4f, 0.95f));
        // The block at 6 ends at x = 6.5, so this tap hits nothing directly. It lies 0.65 from the
        // block's centre and is still near enough; the last tap, at 0.9, is not.
        bench.TapAt(new(6.65f, 0.5f));
        // The shrub is opaque here, but scenery is not taken, so the tap counts as a miss.
        bench.TapAt(new(-6, 0.5f));
        bench.TapAt(new(0, 6.05f));
        bench.TapAt(new(6.9f, 0.5f));

        Assert.Equal([disc, below, apart, bench.Single("pickup")], bench.Clicked);
        Assert.Equal([new Vector2(-6, 0.5f), new Vector2(6.9f, 0.5f)], bench.Missed);
        Assert.Contains("[MapEntityClickManager] Found nearest entity 'block' at distance 0.65 units", bench.Host.Messages);
    }

    [Fact]
    public void A_group_gives_up_its_members_highest_click_index_first_and_then_lets_taps_through()
    {
        using var bench = new MapBench();
        // A group has no order of its own: what lies below it must lie lower still.
        var map = MapOf(Placed("block", 8, 0, order: -1));
        // Placed at 8, the members span 6.7 to 7.7, 7.5 to 8.5 and 8.3 to 9.3. A tap at 8.4 or 7.6
        // therefore hits the middle one and a neighbour, and the neighbour wins by its index of 2
        // against 1.
        LevelMapObject Member(float x, int index) => new("block", new Vector3(x, 0, 0), Vector2.One, false, false, 5, index);
        map.PrefabsData = [new("row") { Objects = [Member(-0.8f, 2), Member(0, 1), Member(0.8f, 2)] }];
        map.Prefabs = [new("row", new Vector3(8, 0, 0))];
        bench.Load(map);
        var group = bench.Spawner.PrefabSpawnedEntities.Single();
        var (left, middle, right) = (group.childrens[0], group.childrens[1], group.childrens[2]);
        // Does the tray's part: the group, or the object itself if it has no group, is told that
        // it was taken. The later taps depend on this.
        bench.Taps.OnEntityClicked += taken => (taken.ParentPrefabEntity ?? taken).OnAddInBuffer(taken);

        foreach (float x in (float[])[8.4f, 7.6f, 8, 8])
            bench.TapAt(new(x, 0.5f));

        Assert.Equal([right, left, middle, bench.Single("block")], bench.Clicked);
        // With its last member gone the group must stop catching taps, or the block beneath could
        // not be reached.
        Assert.False(group.Collider!.IsEnabled);
        Assert.False(group.HasPixelHit(new(8, 0.5f)));
    }

    [Fact]
    public void Releasing_a_drag_over_an_object_takes_nothing_since_the_swipe_is_still_known()
    {
        using var bench = new MapBench();
        bench.Load(MapOf(Placed("block", 0, 0)));
        SceneTree.Add(new Node("Swipes", new SwipeDetector()));
        var onBlock = Camera.WorldToScreen(new(0, 0.5f));

        // The drag starts 300 pixels to the right and ends on the block. The plain tap afterwards
        // shows that the block can be taken once the swipe is over.
        bench.Host.Pointer.Drag(onBlock + new Vector2(300, 0), onBlock);
        bench.Host.Step(2);
        bench.Host.Pointer.Tap(onBlock);
        bench.Host.Step();

        Assert.Single(bench.Clicked);
    }

    [Fact]
    public void While_taps_are_blocked_a_tap_reports_what_lies_under_it_and_takes_nothing()
    {
        using var bench = new MapBench();
        bench.Load(MapOf(Placed("block", 0, 0), Placed("disc", 0.2f, 0)));
        List<List<MapEntity?>> reported = [];
        bench.Taps.OnEntitiesClickedByBlockedLayer += reported.Add;
        bool isLessonOn = true;
        // This condition throws at each check. It must be logged, must not keep the next condition
        // from being asked, and must not block by itself, since the last tap succeeds.
        EntityClickBlocker.AddBlockingCondition(() => throw new InvalidOperationException("gone"));
        EntityClickBlocker.AddBlockingCondition(() => isLessonOn);

        bench.TapAt(new(0.1f, 0.5f));
        // Nothing lies at this point, so the blocked tap makes no report and the list keeps its
        // single entry.
        bench.TapAt(new(5, 5));
        isLessonOn = false;
        bench.TapAt(new(0.1f, 0.5f));

        var under = Assert.Single(reported);
        Assert.Equal(["block", "disc"], under.Select(entity => entity!.Key).Order());
        Assert.Equal([bench.Single("disc")], bench.Clicked);
        Assert.Contains("Error executing entity click blocking condition: gone", bench.Host.Errors.Select(error => error.Message));
    }

    [Fact]
    public void The_manager_of_a_screen_that_goes_after_its_successor_came_leaves_the_successor_in_place()
    {
        using var bench = new MapBench();
        var successor = new MapEntityClickManager();
        SceneTree.Add(new Node("Next screen", successor));

        // The successor already holds the shared instance, so the older manager must not clear it
        // when it goes; only the holder's own end sets it to null.
        bench.Taps.Node.DestroyNow();
        Assert.Same(successor, MapEntityClickManager.Instance);
        successor.Node.DestroyNow();
        Assert.Null(MapEntityClickManager.Instance);
    }
}
