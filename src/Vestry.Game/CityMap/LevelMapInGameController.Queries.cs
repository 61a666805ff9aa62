using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap;

// What lies on the map. Each answer is a new list made by walking the whole map: ask at a tap, not every frame.
public partial class LevelMapInGameController
{
    /// <summary>The single objects and groups that were spawned within 4 to 8 units of the point.</summary>
    /// <param name="ignoreDynamicSorting">Leaves out those that are marked so.</param>
    public static List<MapEntity> GetNearEntitiesFromCache(Vector2 position, bool ignoreDynamicSorting) =>
        SectorCache.Current.FindNear(position, ignoreDynamicSorting, []);

    /// <summary>Single objects, groups, the groups' members and walkers, even those that are destroyed or in the bar.</summary>
    public List<MapEntity> GetAllItemsOnMap() =>
    [
        .. SimpleSpawnedEntities,
        .. PrefabSpawnedEntities,
        .. PrefabSpawnedEntities.Where(group => group.Exists()).SelectMany(group => group.childrens),
        .. MoveSpanwedControllers.Where(path => path.Exists()).SelectMany(path => path.GetActiveMovingEntities()),
    ];

    /// <summary>What could be collected now. A group counts too, under its own key.</summary>
    public List<MapEntity> GetGameplayItemsOnMap() => GetAllItemsOnMap().FindAll(IsValidMapEntityForGameplay);

    public List<MapEntity> GetItemsOnMapByKey(string entityKey) => GetGameplayItemsOnMap().FindAll(item => item.Key == entityKey);

    public int GetItemsCountOnMapByKey(string entityKey) => GetItemsOnMapByKey(entityKey).Count;

    /// <summary>Counts by key, despite the name.</summary>
    public Dictionary<string, int> GetItemsGroupedByTypeOnMap() =>
        GetGameplayItemsOnMap().CountBy(item => item.Key).ToDictionary();

    public List<PrefabEntity> GetPrefabItemsOnMap() => PrefabSpawnedEntities.FindAll(IsValidMapEntityForGameplay);

    public List<MapEntity> GetItemsInArea(Vector2 center, float radius) =>
        GetGameplayItemsOnMap().FindAll(item => Vector2.Distance(item.Node.Position, center) <= radius);

    /// <summary>
    /// <see cref="GetItemsInArea"/> for a small radius, from the sector cache and the walkers alone, so that a tap costs
    /// the same on a map of any size.
    /// </summary>
    internal List<MapEntity> GetItemsNear(Vector2 center, float radius) =>
        SectorCache.Current.IsEmpty || radius > SectorCache.Reach
            ? GetItemsInArea(center, radius)
            : NearOnes(center).Where(IsValidMapEntityForGameplay)
                .Where(item => Vector2.Distance(item.Node.Position, center) <= radius).Distinct().ToList();

    /// <summary>What may lie within the cache's reach of the point: those that it holds, their members, and all walkers.</summary>
    internal IEnumerable<MapEntity> NearOnes(Vector2 point)
    {
        var cached = GetNearEntitiesFromCache(point, false);
        return cached
            .Concat(cached.OfType<PrefabEntity>().Where(group => group.Exists()).SelectMany(group => group.childrens))
            .Concat(MoveSpanwedControllers.Where(path => path.Exists()).SelectMany(path => path.GetActiveMovingEntities()));
    }

    /// <param name="entityKey">Null or empty for any.</param>
    public MapEntity? GetNearestItemOnMap(Vector2 position, string? entityKey = null, ContentObjectsType? entityType = null) =>
        (string.IsNullOrEmpty(entityKey) ? GetGameplayItemsOnMap() : GetItemsOnMapByKey(entityKey))
        .Where(item => entityType is null || item.Type == entityType)
        .MinBy(item => Vector2.Distance(item.Node.Position, position));

    private static bool IsValidMapEntityForGameplay(MapEntity entity) =>
        entity is { IsDestroyed: false, IsEditor: false, HasOriginalMapTransform: false, IsClickBlocked: false }
        && entity.Node.IsActive && entity.CanClickByBoosters();
}
