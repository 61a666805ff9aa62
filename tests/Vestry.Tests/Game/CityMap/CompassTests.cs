/*
 * Tests the compass booster in three layers: the choice of the kind of object to look for, the run
 * that leads the player from item to item, and the arrow that points there. The private Bench
 * method adds a compass to an ordinary CityMapBench and wires it to the bar, the tasks panel, the
 * spawner and the click manager. Tests then tap objects and read the target from the arrow, the
 * two booster events, or the host's messages. Some of the checks depend on the wording of those
 * messages.
 */
using System.Globalization;
using Vestry.Game.CityMap.Compass;

namespace Vestry.Tests.Game.CityMap;

public sealed class CompassTests
{
    /// <summary>Objects "key x y"; tasks "key count"; taps take the first object of each key that is still on the map.</summary>
    public static TheoryData<string, string[], string[], string[], string?> Choices => new()
    {
        { "a begun task before a new one", ["a -4 2", "a -2 2", "a 0 2", "b 2 2"], ["a 3", "b 1"], ["a"], "a" },
        { "fewer in the bar ranks higher", ["a -4 2", "a -2 2", "a 0 2", "c -4 -2", "c -2 -2", "c 0 -2"], ["a 3", "c 3"], ["a", "a", "c"], "c" },
        { "equal new tasks keep the panel's order", ["a -4 2", "b 0 2"], ["b 1", "a 1"], [], "b" },
        { "with no task open, the first kind on the map", ["x -4 2", "y 0 2", "x 4 2", "z 4 -2"], ["z 1"], ["z"], "x" },
        { "an untasked kind in the bar when no task's item is left", ["a -4 2", "q 0 2", "q 2 2", "q 4 2"], ["a 3"], ["a", "q"], "q" },
        { "nothing that helps is left on the map", ["a -4 2", "b 0 2"], ["a 3"], ["a"], null },
    };

    /// <summary>
    /// Each row fills the bar by its taps and names the expected kind, or null. In the second row
    /// the bar holds two "a" and one "c", both tasks want three, and "c" wins because fewer of it
    /// are in the bar. In the fourth the only task is met by "z", so the choice falls back to "x",
    /// the first kind on the map.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void The_compass_chooses_the_kind_that_helps_most(string why, string[] objects, string[] tasks, string[] taps, string? expected)
    {
        using var bench = Bench(objects, tasks, out var compass);
        foreach (string key in taps)
            TapFirstOnMap(bench, key);
        bench.Settle();

        // The choice is asked for directly as well as through the compass, so that both are shown
        // to agree: CanActivate is true just when a target exists.
        var best = CompassTargetOptimizer.FindBestTarget(new(bench.Parts.Bar, bench.Parts.TasksPanel, bench.Parts.Spawner, bench.Parts.Clicks));

        Assert.True(expected == best?.ItemType, why);
        Assert.Equal(expected is not null, compass.CanActivate());
        // A null result must also be explained in the log, with a message saying that the map
        // holds 0.
        if (expected is null)
            Assert.Contains(bench.Host.Messages, message => message.Contains("на карте 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_run_leads_to_three_items_in_turn_counting_only_the_one_it_shows_and_then_reports_once()
    {
        using var bench = Bench(["b 4 -2", "a -4 2", "a -2 2", "a 0 2", "a 2 2"], ["a 3", "b 1"], out var compass);
        var (a, b) = (bench.Entities("a"), bench.Entity("b"));
        var arrow = compass.compassArrow;
        var ends = new List<string>();
        compass.OnBoosterCompleted += () => ends.Add("completed");
        compass.OnBoosterFailed += () => ends.Add("failed");

        compass.Action();
        // "b" is listed first among the objects, but "a" comes first among the tasks, and neither
        // has been begun.
        Assert.Equal(a[0].Node, arrow.entityMap);
        Assert.False(compass.CanActivate());

        // This "a" is not the one shown. The arrow stays where it is and the tap doesn't count as
        // one of the three, though the object does go into the bar.
        bench.Tap(a[3]);
        bench.Settle();
        Assert.Equal(a[0].Node, arrow.entityMap);

        bench.Tap(a[0]);
        bench.Host.Step();
        Assert.Equal(a[1].Node, arrow.entityMap);

        // With a[3] and a[0] already taken, this is the third "a", which finishes that task. The
        // next target is therefore "b" and not the remaining a[2].
        bench.Tap(a[1]);
        bench.Settle();
        Assert.Equal(b.Node, arrow.entityMap);
        Assert.True(arrow.arrow!.IsActive);

        bench.Tap(b);
        bench.Host.Step();
        // The items shown were a[0], a[1] and "b", so this tap ends the run. The joined text would
        // reveal a second report or a failure.
        Assert.Equal(("completed", false, null), (string.Join(", ", ends), arrow.arrow.IsActive, arrow.entityMap));
        bench.Settle();
        // a[2] is still on the map, so there is something to lead to again.
        Assert.True(compass.CanActivate());
    }

    [Fact]
    public void Asked_at_every_frame_it_searches_the_map_twice_a_second_and_sees_the_last_item_taken_within_half_a_second()
    {
        using var bench = Bench(["a -4 2"], ["a 3"], out var compass);
        // Setting up the compass may already have caused searches, so only the difference from
        // this count is compared.
        int searched = Searches(bench);
        var answers = new List<bool>();
        for (int frame = 0; frame < 60; frame++)
        {
            answers.Add(compass.CanActivate());
            bench.Host.Step();
        }

        // Sixty frames brought sixty answers but two searches, so the answers in between are
        // reused. That is why the check after the tap first waits half a second.
        Assert.Equal((2, true), (Searches(bench) - searched, answers.TrueForAll(answer => answer)));
        bench.Tap(bench.Entity("a"));
        bench.Host.Run(0.5);
        Assert.False(compass.CanActivate());
    }

    [Fact]
    public void With_nothing_to_lead_to_an_activation_fails_at_once()
    {
        // The only task wants "b", which the map lacks, while "a" has neither a task nor an item
        // in the bar, so no kind qualifies.
        using var bench = Bench(["a -4 2"], ["b 3"], out var compass);
        int failures = 0;
        compass.OnBoosterFailed += () => failures++;

        compass.Action();

        Assert.Equal((1, false), (failures, compass.compassArrow.arrow!.IsActive));
    }

    [Fact]
    public void Off_the_area_the_arrow_keeps_to_its_edge_turned_towards_the_target()
    {
        using var bench = Bench(["a 0 0"], ["a 3"], out var compass);
        var arrow = compass.compassArrow;
        var area = arrow.compassArea!;
        var target = SceneTree.Add(new Node("Target"));
        var rect = area.Rect;

        var beyondLeft = new Vector2(rect.Min.X - 300, 40);
        target.Position = area.ToWorld(beyondLeft);
        arrow.SetTarget(target);
        // Just the coordinate that lies outside is limited: the arrow stands on the left edge and
        // keeps the height of 40. Its rotation still follows the target's real position, not the
        // limited one.
        Assert.Equal(beyondLeft with { X = rect.Min.X }, arrow.arrow!.LocalPosition, new Near(0.5f));
        Assert.Equal(float.RadiansToDegrees(MathF.Atan2(beyondLeft.Y, beyondLeft.X)), arrow.arrow.Rotation, 1);

        target.Position = area.ToWorld(rect.Min - new Vector2(200, 300));
        // SetTarget placed the arrow at once, but a target that moves later is only followed in
        // the next frame.
        bench.Host.Step();
        Assert.Equal(rect.Min, arrow.arrow.LocalPosition, new Near(0.5f));
        // An angle may come out negative, so a full turn is added: -120 becomes 240, which lies
        // between left (180) and down (270).
        Assert.InRange(arrow.arrow.Rotation is < 0 and var turn ? turn + 360 : arrow.arrow.Rotation, 180, 270);

        // Inside the area nothing is limited and the arrow stands on the target itself.
        target.Position = area.ToWorld(new Vector2(30, -20));
        bench.Host.Step();
        Assert.Equal(new Vector2(30, -20), arrow.arrow.LocalPosition, new Near(0.5f));
    }

    /// <summary>
    /// The compass gets its references before it enters the scene tree, and one frame is stepped so
    /// that it has started when the test receives it. The arrow begins inactive, which the tests
    /// rely on to see whether a run has shown it.
    /// </summary>
    private static CityMapBench Bench(string[] objects, string[] tasks, out BoosterCompass compass)
    {
        var bench = CityMapBench.With(objects, [.. tasks.Select(task => task.Split(' ')).Select(words => (words[0],
            int.Parse(words[1], CultureInfo.InvariantCulture)))]);
        var centre = bench.Parts.Adapter.CenterPanel!;
        var arrow = new RectNode("Arrow").Sized(0).Inactive();
        var area = new RectNode("Compass area").Fill(100).With(arrow);
        var pointer = area.Add(new CompassArrow { arrow = arrow, compassArea = area, parentCanvas = centre.FindInParents<Canvas>() });
        centre.Add(area);
        compass = new BoosterCompass
        {
            compassArrow = pointer,
            levelTasksPanel = bench.Parts.TasksPanel,
            collectedItemsPanel = bench.Parts.Bar,
            entitySpawner = bench.Parts.Spawner,
            mapEntityClickManager = bench.Parts.Clicks,
        };
        SceneTree.Add(new Node("Compass", compass));
        bench.Host.Step();
        return bench;
    }

    /// <summary>
    /// Counts searches by the start of the message that each one logs, so a change to that text
    /// would make the count 0.
    /// </summary>
    private static int Searches(CityMapBench bench) =>
        bench.Host.Messages.Count(message => message.StartsWith("[CompassTargetOptimizer] Рассмотрено", StringComparison.Ordinal));

    /// <summary>
    /// Placed keeps objects that have gone to the bar, so those with a stored map place are
    /// skipped. First throws if no such object is left on the map.
    /// </summary>
    private static void TapFirstOnMap(CityMapBench bench, string key) =>
        bench.Tap(bench.Entities(key).First(entity => !entity.HasOriginalMapTransform));
}
