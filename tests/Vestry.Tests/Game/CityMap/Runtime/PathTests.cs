/*
 * Checks walkers that travel along a map's paths: where they start, how they leave and return,
 * what sorting order they take and which way they face. Most tests load a map with one or two
 * paths into the bench, let frames pass and read the walkers from the path controllers. Very low
 * speeds hold walkers almost still where a fixed place matters, while higher ones let them meet
 * others. The facing test needs no path and calls the direction helper on a bare entity.
 */
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Paths;
using static Vestry.Tests.Game.CityMap.MapBench;

namespace Vestry.Tests.Game.CityMap.Runtime;

public sealed class PathTests
{
    [Fact]
    public void Offset_groups_spread_along_the_path_and_a_walker_that_leaves_is_missed_until_it_is_back()
    {
        using var bench = new MapBench();
        var map = MapOf();
        map.Movements =
        [
            new("lane")
            {
                // The path is 6 + 6 = 12 long and has three different offsets, so the walkers
                // start 4 apart: at 0, at 4, and at 8, which is 2 up the second leg, at (6, -4).
                points = [(0, -6, 0), (6, -6, 0), (6, 0, 0)],
                Objects = [Placed("block", 0, 0), Placed("disc", 0, 0), Placed("block", 0, 0)],
                Offsets = [0, 0.5f, 1],
                Speeds = [0.001f, 0.001f],
            },
        ];
        bench.Load(map);
        var path = bench.Spawner.MoveSpanwedControllers.Single();

        var walkers = path.GetActiveMovingEntities();
        Assert.Equal([new(0, -6), new(4, -6), new(6, -4)], walkers.Select(walker => Rounded(walker.Node.Position)));
        // The list fetched above must be a copy. Otherwise its second entry would now be another
        // walker, and the one removed could not be given back below.
        path.RemoveEntity(walkers[1]);
        Assert.Equal(2, path.GetActiveMovingEntities().Count);
        walkers[1].Node.Position = new(3, -6);
        path.RestoreEntity(walkers[1]);
        // Restoring the same walker twice must not enter it twice; the count stays at 3.
        path.RestoreEntity(walkers[1]);
        Assert.Equal(3, path.GetActiveMovingEntities().Count);

        foreach (var walker in walkers)
            path.DestroyEntity(walker);
        // Once its last walker is destroyed the path ends too, and the spawner drops it from its
        // list.
        bench.Host.Step(2);
        Assert.True(path.IsDestroyed);
        Assert.Empty(bench.Spawner.MoveSpanwedControllers);
    }

    [Fact]
    public void A_walker_takes_its_order_from_the_neighbour_that_it_overlaps_wherever_that_neighbour_has_moved()
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", 0, -6, order: 12), Placed("block", 2, -6, order: 20));
        map.Movements =
        [
            new("lane") { points = [(0, -6, 0), (6, -6, 0)], Objects = [Placed("disc", 0, 0)], Offsets = [0], Speeds = [0.001f] },
        ];
        bench.Load(map);
        var walker = bench.Spawner.MoveSpanwedControllers.Single().GetActiveMovingEntities().Single();
        var (under, aside) = (bench.Spawner.SimpleSpawnedEntities[0], bench.Spawner.SimpleSpawnedEntities[1]);
        // The first block shares the walker's place and lends it its order. The second begins at x
        // = 1.5, beyond the walker's edge at 0.5.
        Assert.Equal(12, walker.GetSortingOrder());

        // The node is moved directly, so the neighbour must be judged by where it is now. With
        // nothing overlapping, the walker falls back to order 30.
        under.Node.Position = new(-5, -6);
        bench.Host.Step();
        Assert.Equal(30, walker.GetSortingOrder());

        // One that comes back a little lower on the screen stands in front.
        aside.Node.Position = walker.Node.Position - new Vector2(0, 0.2f);
        bench.Host.Step();
        // The neighbour stands 0.2 lower and has order 20, so the walker goes one behind it, to
        // 19.
        Assert.Equal(19, walker.GetSortingOrder());

        // The nearest that has gone, or has been taken up into the tray, gives way to the next.
        var behind = MapEntityFactory.CreateEntity<MapEntity>(
            false, Vector2.One, null, "block", "", new Vector3(walker.Node.Position, 0), Vector2.One, false, false, 40, 0)!;
        // Made by the factory and not by the spawner, so the test enters it in the cache where
        // walkers look for neighbours. It stands exactly at the walker's place and is nearer than
        // the block 0.2 away, so its order of 40 wins.
        SectorCache.Current.Add(behind);
        bench.Host.Step();
        Assert.Equal(40, walker.GetSortingOrder());
        // The cache is not told of this end; the walker must still turn to the next nearest, which
        // gives 19 again.
        behind.Node.DestroyNow();
        bench.Host.Step();
        Assert.Equal(19, walker.GetSortingOrder());
    }

    [Fact]
    public void A_walker_takes_the_order_of_a_neighbour_that_stands_still_from_the_frame_that_it_walks_into_it_to_the_frame_that_it_leaves()
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", 4, -6, order: 12));
        map.Movements =
        [
            new("lane") { points = [(0, -6, 0), (8, -6, 0)], Objects = [Placed("disc", 0, 0)], Offsets = [0], Speeds = [1.5f] },
        ];
        bench.Load(map);
        var walker = bench.Spawner.MoveSpanwedControllers.Single().GetActiveMovingEntities().Single();
        var block = bench.Spawner.SimpleSpawnedEntities.Single();

        var (overlapping, wrong) = (0, new List<string>());
        for (int frame = 0; frame < 300; frame++)
        {
            bench.Host.Step();
            bool overlaps = walker.Collider!.Bounds.Overlaps(block.Collider!.Bounds);
            overlapping += overlaps ? 1 : 0;
            // The order is checked against the colliders' overlap in the same frame, so a change
            // that comes one frame late is caught. Deviations are gathered with frame and place,
            // to show them all at once.
            if (walker.GetSortingOrder() != (overlaps ? 12 : 30))
                wrong.Add($"{frame}: at {walker.Node.Position.X:0.00}, order {walker.GetSortingOrder()}");
        }

        // Keeps the test from passing without a meeting: of 300 frames, at least 10 must overlap
        // and at least 10 must not.
        Assert.InRange(overlapping, 10, 290);
        Assert.Empty(wrong);
    }

    [Fact]
    public void Two_that_pass_on_parallel_lanes_keep_the_nearer_lane_in_front_all_the_while()
    {
        using var bench = new MapBench();
        var map = MapOf();
        // Both lanes have the same slope, the second 0.3 higher and walked the other way, so the
        // two walkers pass each other midway. The lower lane is the nearer one.
        map.Movements =
        [
            new("near") { points = [(-6, -3, 0), (6, 3, 0)], Objects = [Placed("block", 0, 0)], Offsets = [0], Speeds = [2] },
            new("far") { points = [(6, 3.3f, 0), (-6, -2.7f, 0)], Objects = [Placed("block", 0, 0)], Offsets = [0], Speeds = [2] },
        ];
        bench.Load(map);
        var (near, far) = (bench.Spawner.MoveSpanwedControllers[0].GetActiveMovingEntities().Single(),
            bench.Spawner.MoveSpanwedControllers[1].GetActiveMovingEntities().Single());

        List<bool> nearInFront = [];
        for (int frame = 0; frame < 400; frame++)
        {
            bench.Host.Step();
            if (near.Collider!.Bounds.Overlaps(far.Collider!.Bounds))
                nearInFront.Add(near.GetSortingOrder() > far.GetSortingOrder());
        }

        // The check below would pass on an empty list, so at least 10 frames of overlap are
        // demanded first.
        Assert.InRange(nearInFront.Count, 10, 400);
        Assert.All(nearInFront, Assert.True);
    }

    /// <summary>
    /// Level or downward movement shows the front, upward movement the back. For the back the sign
    /// of x alone does not decide the mirroring: (-2, 1) gives 1, but (-1, 2) gives -1. Standing
    /// still counts as facing front, unmirrored.
    /// </summary>
    [Theory]
    [InlineData(1, -1, true, 1)]
    [InlineData(-1, -1, true, -1)]
    [InlineData(1, 1, false, -1)]
    [InlineData(-2, 1, false, 1)]
    [InlineData(-1, 2, false, -1)]
    [InlineData(-1, 0, true, -1)]
    [InlineData(0, 0, true, 1)]
    public void A_walker_shows_its_front_going_down_and_its_back_going_up(float x, float y, bool showsFront, float scaleX)
    {
        using var bench = new MapBench();
        var walker = new MapEntity();
        var (front, back) = (new Node("front"), new Node("back"));
        // The odd starting scale shows that the direction replaces the scale with 1 or -1 by 1 and
        // does not multiply it.
        SceneTree.Add(new Node("walker", walker, front, back) { LocalScale = new(3, 2) });
        (walker.ForwardDirection, walker.BackwardDirection) = (front, back);

        MovingObject.ApplyMovementDirection(walker, new(x, y));

        Assert.Equal((showsFront, !showsFront), (front.IsActive, back.IsActive));
        Assert.Equal(new Vector2(scaleX, 1), walker.Node.LocalScale);
    }

    /// <summary>
    /// Walkers creep on a little even at 0.001, so places are compared to one decimal.
    /// </summary>
    private static Vector2 Rounded(Vector2 at) => new(MathF.Round(at.X, 1), MathF.Round(at.Y, 1));
}
