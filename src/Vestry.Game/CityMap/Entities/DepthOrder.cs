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
        entity.SetBaseSortingLayer(search.Nearest is { } nearest
            ? nearest.GetSortingOrder() + nearest.Node.Position.Y.CompareTo(entity.Node.Position.Y)
            : OrderInTheOpen);
        return search.Nearest;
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

        private readonly bool IsInTheWay(MapEntity candidate) =>
            candidate.Exists() && candidate != entity && !candidate.HasOriginalMapTransform
            && candidate.Collider?.Bounds.Overlaps(bounds) == true;
    }
}
