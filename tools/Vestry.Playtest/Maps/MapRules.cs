using Vestry.Art.City;
using Vestry.Game.CityMap.Data;

namespace Vestry.Playtest.Maps;

/// <summary>
/// What a map must keep to be won: objects that can all be collected in threes, tasks that can be met, walkers that each
/// walk, groups whose every part can be taken, and orders that keep everything above the ground.
/// </summary>
internal static class MapRules
{
    public const int LowestOrder = 1;
    public const int HighestOrder = 999;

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
