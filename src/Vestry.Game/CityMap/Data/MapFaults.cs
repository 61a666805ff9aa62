/*
 * Walks a map and gathers a message for each missing value or non-finite number, from the map's
 * own keys to its lists. Damage hands the lists to Each, which builds the place of every entry and
 * runs a check on it; the checks end in Present and Finite. MapFile.FromJson throws on the first
 * message, so the order here decides which one is reported.
 */
namespace Vestry.Game.CityMap.Data;

/// <summary>What keeps a map of well-formed JSON from being spawned. What keeps one from being won is <see cref="MapRules"/>'.</summary>
public static class MapFaults
{
    /// <summary>What keeps the map from being spawned at all, each with its place in the file.</summary>
    public static IEnumerable<string> Damage(LevelMapData map) =>
    [
        .. Present(nameof(map.ContentKey), map.ContentKey),
        .. Present(nameof(map.BackgroundKey), map.BackgroundKey),
        .. Finite(nameof(map.Scale), map.Scale),
        .. Finite("CameraPos", map.CameraPosX, map.CameraPosY),
        .. Finite(
            "BackgroundOffset",
            map.BackgroundOffsetLeft, map.BackgroundOffsetBottom, map.BackgroundOffsetRight, map.BackgroundOffsetTop),
        .. Each(nameof(map.Objects), map.Objects, OfObject),
        .. Each(nameof(map.Prefabs), map.Prefabs, (place, group) => Finite(place, group.x, group.y, group.z)),
        .. Each(nameof(map.Tasks), map.Tasks?.OfType<MapTask>() ?? [], (place, task) => Present($"{place}.Key", task.Key)),
        .. Each(nameof(map.PrefabsData), map.PrefabsData ?? [], OfDefinition),
        .. Each(nameof(map.Movements), map.Movements ?? [], OfPath),
        .. Each(nameof(map.SpecialObjectSpawnPoints), map.SpecialObjectSpawnPoints, (place, at) => Finite(place, at.x, at.y)),
    ];

    private static IEnumerable<string> OfObject(string place, LevelMapObject placed) =>
    [
        .. Present($"{place}.ObjectKey", placed.ObjectKey),
        .. Finite(place, placed.x, placed.y, placed.z, placed.sclX, placed.sclY),
    ];

    private static IEnumerable<string> OfDefinition(string place, MapPrefabData group) =>
        [.. Present($"{place}.Key", group.Key), .. Each($"{place}.Objects", group.Objects, OfObject)];

    /// <summary>
    /// The counts of Speeds and Offsets are not compared with that of Objects, because shorter
    /// lists have defaults.
    /// </summary>
    private static IEnumerable<string> OfPath(string place, MapMovement path) =>
    [
        .. Each($"{place}.points", path.points, (at, point) => Finite(at, point.x, point.y, point.z)),
        .. Each($"{place}.Objects", path.Objects, OfObject),
        .. Each($"{place}.Speeds", path.Speeds, (at, speed) => Finite(at, speed)),
        .. Each($"{place}.Offsets", path.Offsets, (at, offset) => Finite(at, offset)),
    ];

    /// <summary>
    /// A null list gives one message, so callers that allow null pass an empty list instead. A null
    /// entry is reported by its index and kept from the check, which would read its fields: a null
    /// second object gives "Objects[1] is missing."
    /// </summary>
    private static IEnumerable<string> Each<T>(string place, IEnumerable<T>? list, Func<string, T, IEnumerable<string>> check) =>
        list?.SelectMany((item, i) => item is null ? Present($"{place}[{i}]", item) : check($"{place}[{i}]", item))
        ?? Present(place, list);

    /// <summary>
    /// Only null counts as missing; an empty string passes.
    /// </summary>
    private static IEnumerable<string> Present(string place, object? value) => value is null ? [$"{place} is missing."] : [];

    /// <summary>
    /// NaN or an infinity among the numbers gives one message for the whole set.
    /// </summary>
    private static IEnumerable<string> Finite(string place, params float[] numbers) =>
        numbers.All(float.IsFinite) ? [] : [$"{place} holds a number that is not finite."];
}
