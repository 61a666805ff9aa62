using System.Globalization;
using Vestry.Art.City;
using static System.FormattableString;

namespace Vestry.Game.CityMap.Data;

/// <summary>
/// What a map must keep to be won: objects that can all be collected in threes, tasks that can be met, walkers that each
/// walk, groups whose every part can be taken, and orders that keep everything above the ground. And what it must keep to
/// look right: walkers on one path keep their distance, since none steers round the one ahead. A map that breaks them
/// still plays; the loader logs each fault and the editor lists them.
/// </summary>
public static class MapRules
{
    public const int LowestOrder = 1;
    public const int HighestOrder = 999;

    /// <summary>Like objects that merge in the bar: every collectable key must come in these.</summary>
    public const int MergeCount = 3;

    /// <summary>World units from one walker's middle to the next on a path: the longest vehicle and a gap.</summary>
    public const float WalkerSpacing = 4;

    /// <summary>Of each key that can be collected, how many the map holds: alone, in groups and on paths.</summary>
    public static Dictionary<string, int> Reachable(LevelMapData map)
    {
        var kinds = KindsOf(map);
        return Collected(map).Where(key => kinds.TryGetValue(key, out var kind) && IsCollectable(kind))
            .GroupBy(key => key, StringComparer.Ordinal).ToDictionary(keys => keys.Key, keys => keys.Count(), StringComparer.Ordinal);
    }

    /// <summary>Each broken rule, with the place in the file where it is broken.</summary>
    public static IEnumerable<MapFault> Check(LevelMapData map)
    {
        var group = CityCatalogue.Groups.FirstOrDefault(candidate => candidate.Name == map.ContentKey);
        if (group is null)
            return [new(nameof(map.ContentKey), $"there is no content group \"{map.ContentKey}\".")];

        var kinds = KindsOf(map);
        var reachable = Reachable(map);
        return
        [
            .. CheckGround(map, group),
            .. Listed(map).SelectMany(placed => CheckObject(placed.Place, placed.Object, kinds, group.Name)),
            .. CheckGroups(map, kinds),
            .. (map.Movements ?? []).SelectMany((path, index) => CheckPath($"{nameof(map.Movements)}[{index}]", path, kinds)),
            .. reachable.Where(entry => entry.Value % MergeCount != 0).Select(entry =>
                new MapFault("", $"\"{entry.Key}\" can be collected {entry.Value} times, which is no multiple of {MergeCount}.")),
            .. CheckTasks(map, reachable),
        ];
    }

    /// <summary>A warning for each fault, named by the file: the map is played as it is.</summary>
    /// <remarks>Before the pick-ups join the objects, which come one of each and are no part of the map's file.</remarks>
    public static void LogFaults(string file, LevelMapData map)
    {
        foreach (var fault in Check(map))
            Log.Warning(fault.In(file));
    }

    public static float PathLength(MapMovement path) =>
        path.points.Zip(path.points.Skip(1), (a, b) => new Vector3(b.Item1 - a.Item1, b.Item2 - a.Item2, b.Item3 - a.Item3).Length()).Sum();

    private static IEnumerable<MapFault> CheckGround(LevelMapData map, CityGroup group)
    {
        if (group.Grounds.All(ground => ground.Key != map.BackgroundKey))
            yield return new(nameof(map.BackgroundKey), $"the group \"{group.Name}\" has no background \"{map.BackgroundKey}\".");
    }

    private static IEnumerable<MapFault> CheckObject(string place, LevelMapObject placed, Dictionary<string, CityKind> kinds, string group)
    {
        if (!kinds.ContainsKey(placed.ObjectKey))
            yield return new(place, $"\"{placed.ObjectKey}\" is in no pack of \"{group}\".");
        if (placed.order is < LowestOrder or > HighestOrder)
            yield return new(place, $"the order {placed.order} of \"{placed.ObjectKey}\" is not between {LowestOrder} and {HighestOrder}.");
    }

    /// <summary>A placement without its definition is left out by the game; scenery in a group holds the group's rest.</summary>
    private static IEnumerable<MapFault> CheckGroups(LevelMapData map, Dictionary<string, CityKind> kinds)
    {
        var defined = (map.PrefabsData ?? []).Select(definition => definition.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (index, group) in map.Prefabs.Index().Where(placed => !defined.Contains(placed.Item.ObjectKey)))
            yield return new($"{nameof(map.Prefabs)}[{index}]", $"the group \"{group.ObjectKey}\" is placed but not defined.");
        foreach (var (index, definition) in (map.PrefabsData ?? []).Index())
        {
            foreach (var (member, placed) in definition.Objects.Index().Where(member => kinds.GetValueOrDefault(member.Item.ObjectKey) == CityKind.Scenery))
            {
                yield return new($"{nameof(map.PrefabsData)}[{index}].Objects[{member}]",
                    $"the group \"{definition.Key}\" holds the scenery \"{placed.ObjectKey}\", which can never be taken.");
            }
        }
    }

    private static IEnumerable<MapFault> CheckPath(string place, MapMovement path, Dictionary<string, CityKind> kinds)
    {
        if (path.points.Count < 2)
            yield return new(place, "the path has fewer than two points.");
        var offsets = path.Objects.Select((placed, i) => (placed, offset: OffsetOf(path, i)))
            .Where(walker => IsCollectable(kinds.GetValueOrDefault(walker.placed.ObjectKey, CityKind.Scenery)))
            .GroupBy(walker => walker.offset).Where(same => same.Count() > 1);
        foreach (var same in offsets)
            yield return new(place, Invariant($"{same.Count()} walkers share the offset {same.Key}, so only one of them walks."));

        // The walkers start evenly spread and a walker at the end starts again at the beginning, so at one speed
        // they keep their spacing for good; at two, the faster drives through the slower.
        var speeds = path.Objects.Select((_, i) => i < path.Speeds.Count ? path.Speeds[i] : 1).Distinct().ToList();
        if (speeds.Count > 1)
        {
            string said = string.Join(", ", speeds.Select(speed => speed.ToString(CultureInfo.InvariantCulture)));
            yield return new(place, $"walkers go at {said}, so the faster drive through the slower.");
        }

        int walking = path.Objects.Select((_, i) => OffsetOf(path, i)).Distinct().Count();
        float spacing = PathLength(path) / walking;
        if (walking > 1 && spacing < WalkerSpacing)
            yield return new(place, Invariant($"{walking} walkers are {spacing:0.0} apart, closer than {WalkerSpacing}."));
    }

    /// <summary>A task is named by its first entry: the game adds up the entries of one key.</summary>
    private static IEnumerable<MapFault> CheckTasks(LevelMapData map, Dictionary<string, int> reachable)
    {
        var tasks = map.GetGroupedTasksByKey();
        if (tasks.Count == 0)
            yield return new(nameof(map.Tasks), "the map has no task.");
        foreach (var task in tasks.Where(task => task.Count > reachable.GetValueOrDefault(task.Key)))
        {
            int first = map.Tasks!.FindIndex(entry => entry?.Key == task.Key);
            yield return new($"{nameof(map.Tasks)}[{first}]",
                $"the task asks for {task.Count} \"{task.Key}\", but only {reachable.GetValueOrDefault(task.Key)} can be collected.");
        }
    }

    private static float OffsetOf(MapMovement path, int walker) => walker < path.Offsets.Count ? path.Offsets[walker] : 0;

    private static bool IsCollectable(CityKind kind) => kind is not (CityKind.Scenery or CityKind.Placeholder);

    private static Dictionary<string, CityKind> KindsOf(LevelMapData map) =>
        CityCatalogue.Groups.Where(group => group.Name == map.ContentKey).SelectMany(group => group.Packs)
            .SelectMany(pack => pack.Objects.Select(art => (art.Key, pack.Kind)))
            .ToDictionary(entry => entry.Key, entry => entry.Kind, StringComparer.Ordinal);

    /// <summary>Every object that the map spawns, each once, with where it is in the file: a placed group's definition once.</summary>
    private static IEnumerable<(string Place, LevelMapObject Object)> Listed(LevelMapData map)
    {
        var used = map.Prefabs.Select(group => group.ObjectKey).ToHashSet(StringComparer.Ordinal);
        return
        [
            .. map.Objects.Select((placed, i) => ($"{nameof(map.Objects)}[{i}]", placed)),
            .. (map.PrefabsData ?? []).Index().Where(definition => used.Contains(definition.Item.Key)).SelectMany(definition =>
                definition.Item.Objects.Select((member, i) => ($"{nameof(map.PrefabsData)}[{definition.Index}].Objects[{i}]", member))),
            .. (map.Movements ?? []).SelectMany((path, p) =>
                path.Objects.Select((walker, i) => ($"{nameof(map.Movements)}[{p}].Objects[{i}]", walker))),
        ];
    }

    /// <summary>The key of every object that the player can meet: a group's members once for each placement.</summary>
    private static IEnumerable<string> Collected(LevelMapData map)
    {
        var definitions = (map.PrefabsData ?? []).ToLookup(definition => definition.Key, StringComparer.Ordinal);
        return
        [
            .. map.Objects.Select(placed => placed.ObjectKey),
            .. map.Prefabs.SelectMany(group => definitions[group.ObjectKey].Take(1)).SelectMany(definition => definition.Objects)
                .Select(member => member.ObjectKey),
            .. (map.Movements ?? []).SelectMany(path => path.Objects).Select(walker => walker.ObjectKey),
        ];
    }
}
