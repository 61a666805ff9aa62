/*
 * Checks that the map rules find a given fault and name the right place for it. Each case starts
 * from the same sound map of three boats with a task for three, which must pass without a finding.
 * The switch then breaks that map in one way, chosen by the case's name, and the rules run again.
 * Helpers build the boats and the straight paths that they travel on.
 */
using Vestry.Art.City;
using Vestry.Game.CityMap.Data;

namespace Vestry.Tests.Game.CityMap.Data;

public sealed class MapRulesTests
{
    [Theory]
    [InlineData("no task", "Tasks", "no task")]
    [InlineData("two boats", "", "no multiple of 3")]
    [InlineData("task above the boats", "Tasks[0]", "only 3 can be collected")]
    [InlineData("shared offsets", "Movements[0]", "share the offset 0")]
    [InlineData("two speeds on a path", "Movements[0]", "the faster drive through the slower")]
    [InlineData("a crowded path", "Movements[0]", "closer than")]
    [InlineData("a path of one point", "Movements[0]", "fewer than two points")]
    [InlineData("scenery in a group", "PrefabsData[0].Objects[1]", "can never be taken")]
    [InlineData("a group placed twice with a stranger", "PrefabsData[0].Objects[0]", "is in no pack")]
    [InlineData("a group that is not defined", "Prefabs[0]", "placed but not defined")]
    [InlineData("order 0", "Objects[0]", "not between 1 and 999")]
    [InlineData("unknown key", "Objects[3]", "is in no pack")]
    [InlineData("unknown ground", "BackgroundKey", "has no background")]
    [InlineData("unknown group", "ContentKey", "no content group")]
    public void A_broken_map_is_named_once_for_what_breaks_it_and_where(string fault, string place, string expected)
    {
        var map = new LevelMapData(Town.Name, "town_canal", [.. Enumerable.Repeat(Boat(), 3)])
        {
            Tasks = [new MapTask(Vehicles.ClassicBoatKey, 3)],
            Prefabs = [],
            PrefabsData = [],
            Movements = [],
        };
        // Proves the starting map sound, so that a later finding can only come from the change
        // made below.
        Assert.Empty(MapRules.Check(map));
        // The labels must match the inline data letter for letter. A name without a label falls to
        // the default, which adds an object with an unknown key.
        switch (fault)
        {
            case "no task": map.Tasks.Clear(); break;
            case "two boats": map.Objects.RemoveAt(0); break;
            // Tasks of one key are summed: 3 + 1 = 4 boats asked for, with 3 on the map. The
            // finding is placed at the first task of that key.
            case "task above the boats": map.Tasks.Add(new MapTask(Vehicles.ClassicBoatKey, 1)); break;
            case "shared offsets": map.Movements.Add(Lane(length: 5, (1, 0), (1, 0), (1, 0))); break;
            case "two speeds on a path": map.Movements.Add(Lane(length: 20, (1, 0), (1.5f, 1))); break;
            case "a crowded path": map.Movements.Add(Lane(length: 5, (1, 0), (1, 1))); break;
            case "a path of one point":
                // Three walkers with different offsets keep the boats at 3 + 3 = 6, still a
                // multiple of three, and removing one point leaves the path with a single one.
                map.Movements.Add(Lane(length: 0, (1, 0), (1, 1), (1, 2)));
                map.Movements[0].points.RemoveAt(1);
                break;
            case "scenery in a group":
                map.PrefabsData.Add(new MapPrefabData("trees") { Objects = [Boat(), new LevelMapObject { ObjectKey = "tree_round", order = 5 }] });
                map.Prefabs.Add(new LevelMapPrefab("trees", Vector3.Zero));
                // The group brings a boat of its own, so one placed boat goes: 2 + 1 = 3 keeps the
                // count right, and the tree at index 1 is the fault.
                map.Objects.RemoveAt(0);
                break;
            case "a group placed twice with a stranger":
                // The stranger is defined once and placed twice, yet must be reported once, at its
                // definition.
                map.PrefabsData.Add(new MapPrefabData("odd") { Objects = [new LevelMapObject { ObjectKey = "spaceship", order = 5 }] });
                map.Prefabs.Add(new LevelMapPrefab("odd", Vector3.Zero));
                map.Prefabs.Add(new LevelMapPrefab("odd", Vector3.One));
                break;
            case "a group that is not defined": map.Prefabs.Add(new LevelMapPrefab("ducks", Vector3.Zero)); break;
            case "order 0": map.Objects[0].order = 0; break;
            case "unknown ground": map.BackgroundKey = "moon"; break;
            case "unknown group": map.ContentKey = "moon"; break;
            default: map.Objects.Add(new LevelMapObject { ObjectKey = "spaceship", order = 5 }); break;
        }

        var found = MapRules.Check(map).ToList();
        // Exactly one finding may match both place and text, but findings of another kind are
        // tolerated. Two walkers on a path, for example, make 3 + 2 = 5 boats, which is no
        // multiple of three either.
        Assert.Single(found, broken => broken.Place == place && broken.Message.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a straight path along x and adds one boat, one speed and one offset per walker, so
    /// the three lists stay equally long.
    /// </summary>
    private static MapMovement Lane(float length, params (float Speed, float Offset)[] walkers)
    {
        var path = new MapMovement("lane") { points = [(0, 0, 0), (length, 0, 0)] };
        foreach (var (speed, offset) in walkers)
        {
            path.Objects.Add(Boat());
            path.Speeds.Add(speed);
            path.Offsets.Add(offset);
        }

        return path;
    }

    private static LevelMapObject Boat() => new() { ObjectKey = Vehicles.ClassicBoatKey, order = 5 };
}
