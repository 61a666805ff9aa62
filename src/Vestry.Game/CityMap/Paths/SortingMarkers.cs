/*
 * Puts one dot on an entity and another on the neighbour passed with it, and rewrites the dots'
 * node names at each call with sorting order, Y and the difference in Y. Dots are made on first
 * use, added to the scene and kept by entity, so that later calls only move and rename them.
 */
using Vestry.Art.Ui;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Paths;

/// <summary>A debugging aid: marks a walker and the neighbour that decides its order. Their names tell more.</summary>
internal sealed class SortingMarkers
{
    private const int MarkerOrder = 10000;
    private const float MarkerWidth = 0.32f;

    /// <summary>
    /// A dot with no neighbour to mark is parked here and stays in its dictionary for the next call
    /// that has one.
    /// </summary>
    private static readonly Vector2 FarAway = new(9999, 9999);

    private readonly Dictionary<MapEntity, Node> _debugMarkersEntity = [];
    private readonly Dictionary<MapEntity, Node> _debugMarkersClosest = [];

    public void DebugDrawSortingMarkers(MapEntity entity, MapEntity? closest)
    {
        var own = MarkerOf(entity, _debugMarkersEntity, "Entity", new Color(1, 0, 1, 1));
        (own.Position, own.Name) = (entity.Node.Position, $"Entity:{Describe(entity)}");
        if (closest is not null)
        {
            // Keyed by the entity and not by the neighbour, so that two entities with the same
            // neighbour keep a dot each.
            var other = MarkerOf(entity, _debugMarkersClosest, "Closest", new Color(0, 1, 1, 1));
            float dY = entity.Node.Position.Y - closest.Node.Position.Y;
            (other.Position, other.Name) =
                (closest.Node.Position, FormattableString.Invariant($"Closest:{Describe(closest)} dY={dY:F2}"));
        }
        else if (_debugMarkersClosest.TryGetValue(entity, out var other))
        {
            (other.Position, other.Name) = (FarAway, "Closest:None");
        }
    }

    private static string Describe(MapEntity entity) =>
        FormattableString.Invariant($"{entity.Node.Name} [{entity.GetSortingOrder()}] Y={entity.Node.Position.Y:F2}");

    private static Node MarkerOf(MapEntity entity, Dictionary<MapEntity, Node> markers, string role, Color colour)
    {
        if (markers.TryGetValue(entity, out var known))
            return known;
        var dot = new SpriteRenderer(Panels.Disc) { Color = colour, SortingOrder = MarkerOrder };
        var marker = new Node($"DebugMarker_{role}_{entity.InstanceId}", dot);
        // Scales both axes alike to a fixed width: a disc 0.64 wide gets 0.32 / 0.64 = 0.5.
        marker.LocalScale = new Vector2(MarkerWidth / dot.LocalBounds.Width);
        return markers[entity] = SceneTree.Add(marker);
    }
}
