/*
 * Covers how a map's data becomes live entities: objects, prefabs, moving paths and pick-ups,
 * along with what happens when a part is missing or faulty. Each test builds a map in memory,
 * loads it through a fresh MapBench and inspects the spawner's collections and the host's log. A
 * bad object, prefab or path costs only itself, while an unknown background stops the whole load.
 * Loading again on the same bench replaces the earlier entities and tasks.
 */
using Vestry.Engine.Assets;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Loading;
using static Vestry.Tests.Game.CityMap.MapBench;

namespace Vestry.Tests.Game.CityMap.Runtime;

public sealed class SpawningTests
{
    /// <summary>
    /// The four cases are the combinations of background flips. The expected entity scale does not
    /// depend on them, because the parent's mirroring must be cancelled for loose objects and for
    /// those inside a prefab.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void On_a_mirrored_background_objects_show_mirrored_exactly_when_their_own_flags_say_so(bool flipX, bool flipY)
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", -3, 2), Placed("block", 3, -2, flipX: true), Placed("disc", 1, 1, flipY: true));
        (map.Scale, map.FlipX, map.FlipY) = (2, flipX, flipY);
        map.PrefabsData = [new("pair") { Objects = [Placed("block", -0.5f, 0), Placed("disc", 0.5f, 0, flipY: true)] }];
        map.Prefabs = [new("pair", new Vector3(6, 6, 0))];
        map.Movements = [new("lane") { points = [(0, 0, 0), (5, 0, 0)], Objects = [Placed("block", 0, 0, flipX: true)] }];

        bench.Load(map);

        // The background does carry the flips and the scale of 2, so the entity scales below are
        // not one merely because the parent was left plain.
        Assert.Equal(new Vector2(flipX ? -2 : 2, flipY ? -2 : 2), bench.Background.Node.LocalScale);
        // Walkers take their facing from the way they go.
        var spawned = bench.Spawner.GetAllItemsOnMap().FindAll(entity => entity.CurrentPath is null);
        Assert.Equal(6, spawned.Count);
        // Node.Scale is compared in world terms: an entity without flags must read (1, 1) even
        // under a parent of (-2, 2).
        Assert.All(spawned, entity => Assert.Equal(
            new Vector2(entity.GetFlipX() ? -1 : 1, entity.GetFlipY() ? -1 : 1), entity.Node.Scale, new Vector2Comparer()));
        // The three are the second block, the loose disc and the disc inside the prefab. The
        // walker's flag is filtered out above.
        Assert.Equal(3, spawned.Count(entity => entity.GetFlipX() || entity.GetFlipY()));
    }

    /// <summary>
    /// Four parts are unusable: an object and a walker without a template, a prefab without a
    /// definition and a path with a single point.
    /// </summary>
    [Fact]
    public void Parts_that_cannot_be_spawned_are_left_out_with_a_warning_and_the_rest_of_the_map_plays()
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", 0, 0), Placed("nowhere", 1, 1));
        map.Prefabs = [new("undefined", Vector3.Zero)];
        map.Movements =
        [
            new("short") { points = [(1, 1, 0)], Objects = [Placed("block", 1, 1)] },
            new("lane")
            {
                points = [(0, -4, 0), (8, -4, 0)],
                Objects = [Placed("nowhere", 0, -4), Placed("disc", 0, -4)],
                Speeds = [5, 2],
                Offsets = [0, 0.5f],
            },
        ];

        bench.Load(map);
        bench.Host.Step(30);

        Assert.Equal(MapLoadStatus.Loaded, bench.Spawner.Status);
        Assert.Equal(["block"], bench.Spawner.SimpleSpawnedEntities.Select(entity => entity.Key));
        Assert.Empty(bench.Spawner.PrefabSpawnedEntities);
        // The lane is found under 1, its place in map.Movements, although the path before it
        // cannot be used.
        var walker = Assert.Single(bench.Spawner.MoveSpanwedControllers[1].GetActiveMovingEntities());
        // Skipping the first object must not shift the lists: the disc keeps the second speed and
        // offset. With speed 2 it is expected at 2 * 0.5 = 1, which the first pair, 5 and 0, would
        // not give.
        Assert.Equal(2 * 0.5f, walker.Node.Position.X, 0.05f);
        Assert.Contains(bench.Host.Messages, message => message.Contains("'undefined'", StringComparison.Ordinal));
        Assert.Contains(bench.Host.Messages, message => message.Contains("No template for 'nowhere'", StringComparison.Ordinal));
        Assert.Contains(bench.Host.Messages, message => message.Contains("needs two points", StringComparison.Ordinal));
        // Failed template lookups may log errors, but the undefined prefab and the short path must
        // stay below that severity.
        Assert.DoesNotContain(bench.Host.Errors, error => !error.Message.Contains("Location not found",
            StringComparison.Ordinal));
    }

    [Fact]
    public void A_template_that_cannot_be_had_is_named_once_in_the_log_and_only_a_faulty_one_is_an_error()
    {
        using var bench = new MapBench();
        // This key exists but yields a string where a template is wanted, so it is skipped as
        // invalid. The next one has the right type but throws while being made, and that counts as
        // an error.
        AssetStore.Add("sky", () => "not an object");
        AssetStore.Add<Template<MapEntity>>("boom", () => throw new InvalidOperationException("the kiln cracked"));

        bench.Load(MapOf(Placed("block", 0, 0), Placed("sky", 1, 0), Placed("boom", 2, 0)));

        Assert.Equal(["block"], bench.Spawner.SimpleSpawnedEntities.Select(entity => entity.Key));
        var error = Assert.Single(bench.Host.Errors);
        Assert.Equal("[LevelMapInGameController] Error loading key 'boom' into cache: the kiln cracked", error.Message);
        string[] skipped = [.. bench.Host.Messages.Where(message => message.Contains("'sky'",
            StringComparison.Ordinal) || message.Contains("key: sky", StringComparison.Ordinal))];
        // Both wordings that could name the key are gathered first, so a second report of the same
        // key in either form would break the single match.
        Assert.StartsWith("[LevelMapInGameController] Invalid key 'sky' skipped during cache loading:", Assert.Single(skipped),
            StringComparison.Ordinal);
    }

    [Fact]
    public void A_map_whose_background_is_unknown_fails_to_load_with_its_name_and_leaves_the_map_empty()
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", 0, 0));
        map.BackgroundKey = "moon";

        // LoadLevel is called directly so that the failed task can be examined; its exception is
        // an aggregate, hence the InnerException below.
        var load = bench.Spawner.LoadLevel(map, "", []);
        bench.Host.Step();

        var error = Assert.IsType<InvalidOperationException>(load.Exception?.InnerException);
        Assert.Contains("\"moon\"", error.Message, StringComparison.Ordinal);
        // A failed load does not reach Loaded: the status remains where the load broke off.
        Assert.Equal(MapLoadStatus.Loading, bench.Spawner.Status);
        Assert.Empty(bench.Spawner.GetAllItemsOnMap());
        Assert.Contains("Location not found for key: moon", string.Join("\n", bench.Host.Messages), StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_loaded_again_from_its_file_replaces_the_first_whole()
    {
        using var bench = new MapBench();
        using var folder = new TemporaryFolder();
        var map = MapOf(Placed("block", 0, 0), Placed("disc", 1, 0));
        map.Tasks = [new("block", 1)];
        MapFile.Write(folder.PathOf("Again.json"), map);

        bench.Load(MapFile.Read(folder.PathOf("Again.json")));
        // The list is kept across the second load and must still hold the old entities, or the
        // check that all of them are destroyed would look at the new ones.
        var first = bench.Spawner.GetAllItemsOnMap();
        bench.Load(MapFile.Read(folder.PathOf("Again.json")));

        Assert.All(first, entity => Assert.True(entity.IsDestroyed));
        Assert.Equal(2, bench.Spawner.GetGameplayItemsOnMap().Count);
        // Single also proves that the tasks are replaced and not added up; two loads would
        // otherwise leave two entries.
        Assert.Equal(("block", 1), (bench.Spawner.Tasks.Single().Key, bench.Spawner.Tasks.Single().Count));
    }

    [Fact]
    public void Pick_ups_take_the_free_spawn_points_until_there_are_none()
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", 0, 0));
        map.SpecialObjectSpawnPoints = [new(2, 2), new(-2, -2)];

        bench.Load(map, new() { ["pickup"] = 3 });

        var pickUps = bench.Spawner.SimpleSpawnedEntities.OfType<BoosterEntity>().ToList();
        // Sorting by x makes the check independent of which pick-up took which point.
        Assert.Equal(
            [new Vector2(-2, -2), new Vector2(2, 2)], pickUps.Select(pickUp => pickUp.Node.Position).OrderBy(at => at.X));
        Assert.Single(bench.Host.Errors, error => error.Message == "Too low count of rest points for spawn boosters");
        // Using up points must not shrink the map's own list, or a later load of the same data
        // would find fewer.
        Assert.Equal(2, map.SpecialObjectSpawnPoints.Count);
    }

    /// <summary>
    /// A higher sorting order is drawn in front. Relative to a block of order 12, a pick-up just
    /// below it gets 12 + 1 = 13 and one just above it gets 12 - 1 = 11; with nothing near, it gets
    /// 30.
    /// </summary>
    [Fact]
    public void A_pick_up_is_drawn_before_what_it_stands_below_and_behind_what_it_stands_above()
    {
        using var bench = new MapBench();
        var map = MapOf(Placed("block", 0, 0, order: 12), Placed("block", 10, 0, order: 12));
        map.SpecialObjectSpawnPoints = [new(0, -0.2f), new(10, 0.2f), new(-10, 5)];

        bench.Load(map, new() { ["pickup"] = 3 });

        var orders = bench.Spawner.SimpleSpawnedEntities.OfType<BoosterEntity>()
            .OrderBy(pickUp => pickUp.Node.Position.X).Select(pickUp => pickUp.GetSortingOrder());
        Assert.Equal([30, 13, 11], orders);
    }

    /// <summary>
    /// Scales that pass through a parent of 2 or -2 can pick up rounding errors, so equality allows
    /// a small distance.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
