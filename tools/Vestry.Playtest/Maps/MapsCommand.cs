/*
 * Takes the maps from TownMaps.All, checks each with MapRules and writes it as JSON into the given
 * directory only if it breaks no rule; faults go to the error stream, and a line of counts is
 * printed either way. The exit code is 2 for a wrong number of arguments, 1 for any fault, else 0.
 */
using Vestry.Game.CityMap.Data;

namespace Vestry.Playtest.Maps;

/// <summary>Lays the shipped city maps out again and writes them, once each keeps every rule.</summary>
internal sealed class MapsCommand : ICommand
{
    public string Name => "maps";

    public string Arguments => "DIR";

    public string Summary => "lays the city maps out and writes them to DIR (content/maps ships them)";

    public int Run(string[] arguments)
    {
        if (arguments.Length != 1)
        {
            Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
            return 2;
        }

        int faults = 0;
        foreach (var (name, map) in TownMaps.All)
        {
            var broken = MapRules.Check(map).ToList();
            broken.ForEach(fault => Console.Error.WriteLine(fault.In($"{name}.json")));
            faults += broken.Count;
            // The loop goes on after a faulty map, so a failing run can still write the others.
            if (broken.Count == 0)
                MapFile.Write(Path.Combine(arguments[0], $"{name}.json"), map);
            int walkers = map.Movements?.Sum(path => path.Objects.Count) ?? 0;
            int grouped = map.PrefabsData?.Sum(group => group.Objects.Count) ?? 0;
            Console.WriteLine($"{name}: {map.Objects.Count + walkers + grouped} objects, {walkers} of them on "
                + $"{map.Movements?.Count} paths, {grouped} in groups; tasks "
                + string.Join(", ", map.GetGroupedTasksByKey().Select(task => $"{task.Key} {task.Count}")));
        }

        return faults == 0 ? 0 : 1;
    }
}
