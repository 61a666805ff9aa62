namespace Vestry.Game.CityMap.Entities;

/// <summary>Gives walkers and pick-ups, which have no order of their own, one from the neighbour that they overlap.</summary>
internal static class DepthOrder
{
    private const int OrderInTheOpen = 30;

    /// <summary>What stands lower on the screen is nearer, and goes in front.</summary>
    /// <returns>The neighbour that decided, if any.</returns>
    public static MapEntity? Apply(MapEntity entity, List<MapEntity> neighbours)
    {
        if (entity.Collider is null)
            return null;
        var search = new Search(entity, entity.Collider.Bounds, entity.Node.Position.Y);
        search.Consider(neighbours);
        return SetOrder(entity, search.Nearest);
    }

    /// <summary>
    /// The same for neighbours found in the sector cache, whose heights are taken as the cache keeps them: only one that
    /// would be chosen is looked at more closely, which a walker on a crowded map asks of a hundred every frame.
    /// </summary>
    public static MapEntity? Apply(MapEntity entity, List<SectorCache.Neighbour> neighbours)
    {
        if (entity.Collider is null)
            return null;
        var search = new Search(entity, entity.Collider.Bounds, entity.Node.Position.Y);
        search.Consider(neighbours);
        return SetOrder(entity, search.Nearest);
    }

    private static MapEntity? SetOrder(MapEntity entity, MapEntity? nearest)
    {
        entity.SetBaseSortingLayer(nearest is not null
            ? nearest.GetSortingOrder() + nearest.Node.Position.Y.CompareTo(entity.Node.Position.Y)
            : OrderInTheOpen);
        return nearest;
    }

    private struct Search(MapEntity entity, Rect bounds, float y)
    {
        private float _distance = float.PositiveInfinity;

        public MapEntity? Nearest { get; private set; }

        public void Consider(List<MapEntity> candidates)
        {
            foreach (var candidate in candidates)
            {
                if (!IsInTheWay(candidate))
                    continue;

                // A group has no order of its own, and one below 0 would hide the entity under the ground.
                if (candidate is PrefabEntity group)
                    Consider(group.childrens);
                else if (MathF.Abs(candidate.Node.Position.Y - y) is var distance && distance < _distance)
                    (Nearest, _distance) = (candidate, distance);
            }
        }

        /// <summary>As the list of entities, in the same order and with the same outcome, reading each only when it would win.</summary>
        public void Consider(List<SectorCache.Neighbour> candidates)
        {
            foreach (var (candidate, height, isGroup) in candidates)
            {
                if (isGroup)
                {
                    if (IsInTheWay(candidate))
                        Consider(((PrefabEntity)candidate).childrens);
                }
                else if (MathF.Abs(height - y) is var distance && distance < _distance && IsInTheWay(candidate))
                {
                    (Nearest, _distance) = (candidate, distance);
                }
            }
        }

        private readonly bool IsInTheWay(MapEntity candidate) =>
            candidate.Exists() && candidate != entity && !candidate.HasOriginalMapTransform
            && candidate.Collider?.Bounds.Overlaps(bounds) == true;
    }
}
