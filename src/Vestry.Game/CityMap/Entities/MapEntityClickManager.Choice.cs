namespace Vestry.Game.CityMap.Entities;

// Which entity a tap stands for, when it hit nothing or hit a group.
public sealed partial class MapEntityClickManager
{
    /// <summary>A near miss: the entity whose middle lies nearest the tap, if it is near enough.</summary>
    public MapEntity? TryFindNearestEntityInRadius(Vector2 worldClickPos)
    {
        if (EntitySpawner.Instance is not { } spawner)
        {
            Log.Warning("[MapEntityClickManager] EntitySpawner.Instance is null");
            return null;
        }

        var nearest = spawner.GetItemsNear(worldClickPos, CoarseSearchRadius)
            .Where(entity => entity.Exists() && !entity.IsClickBlocked)
            .Select(entity => (entity, distance: Vector2.Distance(entity.GetVisualCenter(), worldClickPos)))
            .Where(found => found.distance < NEARBY_SEARCH_RADIUS)
            .OrderBy(found => found.distance)
            .FirstOrDefault();
        if (nearest.entity is null)
            return null;
        Log.Info($"[MapEntityClickManager] Found nearest entity '{nearest.entity.Key}' at distance {nearest.distance:F2} units");
        return nearest.entity;
    }

    /// <summary>A group stands for its member that is due: of the highest click index, the one under the point.</summary>
    /// <param name="worldPos">Without one, the group's own place decides.</param>
    public MapEntity? GetObjectForClickBy(MapEntity? entity, Vector2? worldPos = null)
    {
        if (entity is not PrefabEntity { childrens.Count: > 0 } group)
            return entity;
        int due = group.childrens.Max(member => member.ClickIndex);
        var candidates = group.childrens.FindAll(member => member.ClickIndex == due);
        if (candidates is [var only])
            return only;
        var point = worldPos ?? group.Node.Position;
        return candidates.Find(member => member.HasPixelHit(point)) ?? Dice.Pick(candidates);
    }

    /// <summary>Reports a tap on the entity as if the player had made it. Scenery and spent groups are passed over.</summary>
    public void ForceEntityClick(MapEntity? entity, Vector2? worldPos = null)
    {
        if (GetObjectForClickBy(entity, worldPos) is { } target and not EnviromentEntity and not PrefabEntity)
            OnEntityClicked?.Invoke(target);
    }
}
