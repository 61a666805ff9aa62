namespace Vestry.Game.CityMap.Entities;

/// <summary>Gives walkers and pick-ups, which have no order of their own, one from the neighbour that they overlap.</summary>
internal static class DepthOrder
{
    private const int OrderInTheOpen = 30;

    /// <summary>The sine of the angle within which two ways count as one, the one way or the other.</summary>
    private const float ParallelTolerance = 0.05f;

    /// <summary>Closer than this across their way, in world units, two walkers are on one lane.</summary>
    private const float SameLane = 0.05f;

    /// <summary>What stands lower on the screen is nearer, and goes in front.</summary>
    /// <returns>The neighbour that decided, if any.</returns>
    /// <param name="heading">The way that a walker goes, of length 1, or zero.</param>
    public static MapEntity? Apply(MapEntity entity, List<MapEntity> neighbours, Vector2 heading = default)
    {
        if (entity.Collider is null)
            return null;
        var search = new Search(entity, entity.Collider.Bounds, entity.Node.Position.Y);
        search.Consider(neighbours);
        return SetOrder(entity, search.Nearest, heading);
    }

    /// <summary>
    /// The same for neighbours found in the sector cache, whose heights are taken as the cache keeps them: only one that
    /// would be chosen is looked at more closely, which a walker on a crowded map asks of a hundred every frame.
    /// </summary>
    /// <param name="isInTheOpenLeft">With no neighbour in the way, the order is left for the caller to set.</param>
    public static MapEntity? Apply(MapEntity entity, List<SectorCache.Neighbour> neighbours, bool isInTheOpenLeft = false)
    {
        if (entity.Collider is null)
            return null;
        var search = new Search(entity, entity.Collider.Bounds, entity.Node.Position.Y);
        search.Consider(neighbours);
        return search.Nearest is null && isInTheOpenLeft ? null : SetOrder(entity, search.Nearest);
    }

    private static MapEntity? SetOrder(MapEntity entity, MapEntity? nearest, Vector2 heading = default)
    {
        entity.SetBaseSortingLayer(nearest is not null
            ? nearest.GetSortingOrder() + (ByLane(entity, heading, nearest) ?? nearest.Node.Position.Y.CompareTo(entity.Node.Position.Y))
            : OrderInTheOpen);
        return nearest;
    }

    /// <summary>
    /// Two walkers that pass on parallel lanes overlap for as long as they pass, and the nearer lane must stay in front all
    /// that while: by their middles alone the order turns half way, and the one seems to drive through the other.
    /// </summary>
    /// <returns>1 when the entity's lane is the nearer, -1 when the other's is; null for no such pair.</returns>
    private static int? ByLane(MapEntity entity, Vector2 heading, MapEntity other)
    {
        if (heading == Vector2.Zero || other.CurrentPath?.HeadingOf(other) is not { } otherHeading
            || MathF.Abs(heading.X * otherHeading.Y - heading.Y * otherHeading.X) > ParallelTolerance)
            return null;

        // Across the lanes, pointing down the screen, which is towards the viewer.
        var across = heading.X > 0 ? new Vector2(heading.Y, -heading.X) : new Vector2(-heading.Y, heading.X);
        float apart = Vector2.Dot(entity.Node.Position - other.Node.Position, across);
        return across.Y == 0 || MathF.Abs(apart) < SameLane ? null : apart > 0 ? 1 : -1;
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
