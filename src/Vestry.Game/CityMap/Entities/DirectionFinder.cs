/*
 * Fills an entity's forward and backward nodes by matching names in its subtree, then activates
 * what lies under them. SetUp runs the name search only while at least one of the two is missing,
 * and activates in either case. The results are kept on the entity, so a repeated call after both
 * were found just activates again.
 */
namespace Vestry.Game.CityMap.Entities;

/// <summary>Finds a walker's front and back by name, and switches on all that is below them.</summary>
internal static class DirectionFinder
{
    public static void SetUp(MapEntity entity)
    {
        Log.Info($"[MapEntity] TryAutoSetupDirections called for {entity.Key}. Current {Directions(entity, "null")}");
        if (HasBoth(entity))
            Log.Info($"[MapEntity] Both directions already set for {entity.Key}, just activating children");
        else
            Search(entity);
        ActivateBelow(entity.ForwardDirection);
        ActivateBelow(entity.BackwardDirection);
    }

    private static void Search(MapEntity entity)
    {
        var nodes = entity.Node.Subtree(includeInactive: true);
        Log.Info($"[MapEntity] Searching through {nodes.Count} children (including inactive) for {entity.Key}");
        // Skips the entity's own node, so its name cannot match.
        foreach (var node in nodes.Skip(1))
        {
            string name = node.Name.ToLowerInvariant();
            Log.Info($"[MapEntity] Checking child: '{node.Name}' (lowercase: '{name}') for {entity.Key}");
            if (name.Contains("front", StringComparison.Ordinal) || name.Contains("forward", StringComparison.Ordinal))
                entity.ForwardDirection ??= Assigned(nameof(entity.ForwardDirection), node);
            // Not an else: a node named "FrontBack" fills both directions. The ??= keeps a node
            // that is already set, so of "Front" and a later "front_arm" the first stays, and
            // Assigned logs only real assignments.
            if (name.Contains("back", StringComparison.Ordinal))
                entity.BackwardDirection ??= Assigned(nameof(entity.BackwardDirection), node);
            if (HasBoth(entity))
            {
                Log.Info($"[MapEntity] Both directions found for {entity.Key}, stopping search");
                break;
            }
        }

        Log.Info($"[MapEntity] Search completed for {entity.Key}. {Directions(entity, "NOT FOUND")}");

        Node Assigned(string direction, Node node)
        {
            Log.Info($"[MapEntity] ✓ Auto-assigned {direction}: {node.Name} for {entity.Key}");
            return node;
        }
    }

    private static bool HasBoth(MapEntity entity) => entity is { ForwardDirection: not null, BackwardDirection: not null };

    private static string Directions(MapEntity entity, string none) =>
        $"ForwardDirection: {entity.ForwardDirection?.Name ?? none}, BackwardDirection: {entity.BackwardDirection?.Name ?? none}";

    /// <summary>
    /// The direction node's own active state is left alone; a direction that was not found gives an
    /// empty loop.
    /// </summary>
    private static void ActivateBelow(Node? direction)
    {
        foreach (var node in direction?.Subtree(includeInactive: true).Skip(1) ?? [])
            node.IsActive = true;
    }
}
