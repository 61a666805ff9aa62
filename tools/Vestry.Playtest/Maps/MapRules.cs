using Vestry.Art.City;
using Vestry.Game.CityMap.Data;

namespace Vestry.Playtest.Maps;

/// <summary>
/// What a map must keep to be won: objects that can all be collected in threes, tasks that can be met, walkers that each
/// walk, groups whose every part can be taken, and orders that keep everything above the ground. And what it must keep to
/// look right: walkers on one path keep their distance, since none steers round the one ahead.
/// </summary>
internal static class MapRules
{
    public const int LowestOrder = 1;
    public const int HighestOrder = 999;

    /// <summary>World units from one walker's middle to the next on a path: the longest vehicle and a gap.</summary>
    public const float WalkerSpacing = 4;

    /// <summary>Of each key that can be collected, how many the map holds: alone, in groups and on paths.</summary>
    public static Dictionary<string, int> Reachable(LevelMapData map)
    {
        var kinds = KindsOf(map);
        return Placed(map).Select(placed => placed.Object.ObjectKey)
            .Where(key => kinds.TryGetValue(key, out var kind) && IsCollectable(kind))
            .GroupBy(key => key, StringComparer.Ordinal).ToDictionary(keys => keys.Key, keys => keys.Count(), StringComparer.Ordinal);
    }

    /// <returns>Each broken rule, with the place where it is broken.</returns>
    public static IEnumerable<string> Faults(LevelMapData map)
    {
        var group = CityCatalogue.Groups.FirstOrDefault(candidate => candidate.Name == map.ContentKey);
        if (group is null)
        {
            yield return $"There is no content group \"{map.ContentKey}\".";
            yield break;
        }

        if (group.Grounds.All(ground => ground.Key != map.BackgroundKey))
            yield return $"The group \"{group.Name}\" has no background \"{map.BackgroundKey}\".";
        var kinds = KindsOf(map);
        foreach (var (place, placed) in Placed(map))
        {
            if (!kinds.ContainsKey(placed.ObjectKey))
                yield return $"{place}: \"{placed.ObjectKey}\" is in no pack of \"{group.Name}\".";
            if (placed.order is < LowestOrder or > HighestOrder)
                yield return $"{place}: the order {placed.order} is not between {LowestOrder} and {HighestOrder}.";
        }

        foreach (string key in MapFaults.UndefinedGroups(map))
            yield return $"The group \"{key}\" is placed but not defined.";
        foreach (var definition in map.PrefabsData ?? [])
        {
            foreach (var member in definition.Objects.Where(member => kinds.GetValueOrDefault(member.ObjectKey) == CityKind.Scenery))
                yield return $"The group \"{definition.Key}\" holds the scenery \"{member.ObjectKey}\", which can never be taken.";
        }

        foreach (var (index, path) in (map.Movements ?? []).Index())
        {
            if (path.points.Count < 2)
                yield return $"The path {index + 1} has fewer than two points.";
            var offsets = path.Objects.Select((placed, i) => (placed, offset: i < path.Offsets.Count ? path.Offsets[i] : 0))
                .Where(walker => IsCollectable(kinds.GetValueOrDefault(walker.placed.ObjectKey, CityKind.Scenery)))
                .GroupBy(walker => walker.offset).Where(same => same.Count() > 1);
            foreach (var same in offsets)
                yield return $"On the path {index + 1} {same.Count()} walkers share the offset {same.Key}, so only one of them walks.";

            // The walkers start evenly spread and a walker at the end starts again at the beginning, so at one speed
            // they keep their spacing for good; at two, the faster drives through the slower.
            var speeds = path.Objects.Select((_, i) => i < path.Speeds.Count ? path.Speeds[i] : 1).Distinct().ToList();
            if (speeds.Count > 1)
                yield return $"On the path {index + 1} walkers go at {string.Join(", ", speeds)}, so the faster drive through the slower.";
            int walking = path.Objects.Select((_, i) => i < path.Offsets.Count ? path.Offsets[i] : 0).Distinct().Count();
            float spacing = PathLength(path) / walking;
            if (walking > 1 && spacing < WalkerSpacing)
                yield return $"On the path {index + 1} {walking} walkers are {spacing:0.0} apart, closer than {WalkerSpacing}.";
        }

        var reachable = Reachable(map);
        foreach (var (key, count) in reachable.Where(entry => entry.Value % 3 != 0))
            yield return $"\"{key}\" can be collected {count} times, which is no multiple of 3.";
        var tasks = map.GetGroupedTasksByKey();
        if (tasks.Count == 0)
            yield return "The map has no task.";
        foreach (var task in tasks.Where(task => task.Count > reachable.GetValueOrDefault(task.Key)))
            yield return $"The task asks for {task.Count} \"{task.Key}\", but only {reachable.GetValueOrDefault(task.Key)} can be collected.";
    }

    public static float PathLength(MapMovement path) =>
        path.points.Zip(path.points.Skip(1), (a, b) => new Vector3(b.Item1 - a.Item1, b.Item2 - a.Item2, b.Item3 - a.Item3).Length()).Sum();

    private static bool IsCollectable(CityKind kind) => kind is not (CityKind.Scenery or CityKind.Placeholder);

    private static Dictionary<string, CityKind> KindsOf(LevelMapData map) =>
        CityCatalogue.Groups.Where(group => group.Name == map.ContentKey).SelectMany(group => group.Packs)
            .SelectMany(pack => pack.Objects.Select(art => (art.Key, pack.Kind)))
            .ToDictionary(entry => entry.Key, entry => entry.Kind, StringComparer.Ordinal);

    /// <summary>Every object, with where it is in the file. A group's members count once for each placement.</summary>
    private static IEnumerable<(string Place, LevelMapObject Object)> Placed(LevelMapData map)
    {
        var definitions = (map.PrefabsData ?? []).ToLookup(definition => definition.Key, StringComparer.Ordinal);
        return
        [
            .. map.Objects.Select((placed, i) => ($"Objects[{i}]", placed)),
            .. map.Prefabs.SelectMany(group => definitions[group.ObjectKey].Take(1))
                .SelectMany(definition => definition.Objects.Select((placed, i) => ($"group \"{definition.Key}\" [{i}]", placed))),
            .. (map.Movements ?? []).SelectMany((path, p) => path.Objects.Select((placed, i) => ($"Movements[{p}].Objects[{i}]", placed))),
        ];
    }
}
