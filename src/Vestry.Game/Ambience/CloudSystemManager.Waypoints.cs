/*
 * Turns the scene's waypoints into cached positions and picks the paths that clouds take between
 * them. AutoAssign fills empty point lists from the manager's children, and CacheWaypoints copies
 * those lists into the four caches, adding default points where a spawn side has none.
 * FindAvailableTrajectory then pairs each spawn point with the target nearest in height, keeps the
 * pairs that IsFree allows and draws one at random. Register records a cloud under its path's key,
 * and those counts decide what is free until OnCloudCompleted takes the cloud off again.
 */
using System.Globalization;

namespace Vestry.Game.Ambience;

/// <summary>Waypoints, cached once, and the trajectories between them: each spawn point and the target across of nearest height.</summary>
public sealed partial class CloudSystemManager
{
    private readonly List<WaypointCache> leftSpawnCache = [];
    private readonly List<WaypointCache> rightSpawnCache = [];
    private readonly List<WaypointCache> leftTargetCache = [];
    private readonly List<WaypointCache> rightTargetCache = [];
    /// <summary>
    /// The clouds on each path, keyed by spawn name, underscore and target name. A missing key
    /// means an empty path.
    /// </summary>
    private readonly Dictionary<string, List<CloudController>> trajectoryCloudCount = [];

    public sealed class WaypointCache
    {
        public Vector2 position;
        public string name;
        public bool isValid;

        /// <summary>
        /// A missing node still makes an entry, marked invalid; the searches skip it, so its zero
        /// position is not taken for a real point.
        /// </summary>
        public WaypointCache(Node? point) =>
            (position, name, isValid) = point.Exists() ? (point.Position, point.Name, true) : (Vector2.Zero, "Invalid", false);

        public WaypointCache(Vector2 position, string name) => (this.position, this.name, isValid) = (position, name, true);
    }

    /// <summary>Moved points are cached less the movement already counted, which is added back wherever a point is used.</summary>
    public void RefreshWaypointCache()
    {
        CacheWaypoints();
        Debug("[CloudSystem] Waypoint cache refreshed");
    }

    /// <summary>
    /// Replaces all four caches with four rows a side, laid out around the manager from the
    /// camera's view, or from fixed sizes when there is no camera.
    /// </summary>
    public void CreateEmergencyWaypoints()
    {
        var camera = Camera.Main;
        // Size counts as half the view's height, so this is the full width and step is a fifth of
        // the full height. Spawn points at 0.6 of the width lie past a centred view's edge at 0.5,
        // and targets at 0.7 lie further out.
        float width = camera is null ? 1920 : camera.Size * (Screen.Size.X / Screen.Size.Y) * 2;
        float step = camera is null ? 216 : camera.Size * 2 * 0.2f;
        var origin = Node.Position;
        leftSpawnCache.Clear();
        rightSpawnCache.Clear();
        leftTargetCache.Clear();
        rightTargetCache.Clear();
        for (int i = 0; i < 4; i++)
        {
            // Rows fall at -1.5, -0.5, 0.5 and 1.5 steps, even about the manager: with the step of
            // 216, at -324, -108, 108 and 324.
            float y = origin.Y + step * (i - 1.5f);
            leftSpawnCache.Add(new(new(origin.X - 0.6f * width, y), $"EmergencyLeftSpawn_{i}"));
            leftTargetCache.Add(new(new(origin.X - 0.7f * width, y), $"EmergencyLeftTarget_{i}"));
        }

        for (int i = 0; i < 4; i++)
        {
            float y = origin.Y + step * (i - 1.5f);
            rightSpawnCache.Add(new(new(origin.X + 0.6f * width, y), $"EmergencyRightSpawn_{i}"));
            rightTargetCache.Add(new(new(origin.X + 0.7f * width, y), $"EmergencyRightTarget_{i}"));
        }

        Debug("[CloudSystem] Emergency waypoints created");
    }

    /// <summary>
    /// Searches the live scene points, not the caches, so made-up default and emergency points are
    /// not found. The first match wins, spawn points before targets; null if there is none.
    /// </summary>
    public Node? FindWaypointByName(string name) =>
        leftSpawnPoints.Concat(rightSpawnPoints).Concat(leftTargetPoints).Concat(rightTargetPoints)
            .FirstOrDefault(point => point.Exists() && point.Name == name);

    public Dictionary<string, int> GetTrajectoryLoadInfo() =>
        trajectoryCloudCount.ToDictionary(entry => entry.Key, entry => entry.Value.Count);

    /// <summary>
    /// Only height counts, however far away the target is sideways. For a source at 100 and targets
    /// at 40, 130 and 70, the gaps are 60, 30 and 30; the strict comparison keeps the earlier of
    /// equals, so 130 wins. Null when no target is valid.
    /// </summary>
    public WaypointCache? FindClosestHorizontalPoint(WaypointCache source, List<WaypointCache> targetPoints)
    {
        WaypointCache? best = null;
        foreach (var target in targetPoints.Where(target => target.isValid))
        {
            if (best is null || Math.Abs(source.position.Y - target.position.Y) < Math.Abs(source.position.Y - best.position.Y))
                best = target;
        }

        return best;
    }

    /// <summary>
    /// On false, both positions are zero and the key is null: a cache was null or empty, or no path
    /// was free. The caller registers the cloud under the returned key; nothing is reserved here.
    /// </summary>
    public bool FindAvailableTrajectory(
        List<WaypointCache>? spawnCache, List<WaypointCache>? targetCache, bool leftToRight,
        out Vector2 spawnPosition, out Vector2 targetPosition, out string? trajectoryKey)
    {
        (spawnPosition, targetPosition, trajectoryKey) = (Vector2.Zero, Vector2.Zero, null);
        if (spawnCache is not { Count: > 0 } || targetCache is not { Count: > 0 })
            return false;

        List<(WaypointCache Spawn, WaypointCache Target, string Key)> candidates = [];
        foreach (var spawn in spawnCache.Where(spawn => spawn.isValid))
        {
            if (FindClosestHorizontalPoint(spawn, targetCache) is not { } target)
                continue;
            // Paths are told apart by name alone, so points that share a name also share a count.
            string key = spawn.name + "_" + target.name;
            if (IsFree(key, spawn.position))
                candidates.Add((spawn, target, key));
        }

        if (candidates.Count == 0)
            return false;
        // The movement taken off at caching goes back on at its present value. A point at x = 100
        // cached under an offset of 30 is kept as 70, and comes out as 120 once the offset is 50.
        var chosen = Dice.Pick(candidates);
        (spawnPosition, targetPosition, trajectoryKey) =
            (chosen.Spawn.position + parentPositionOffset, chosen.Target.position + parentPositionOffset, chosen.Key);
        return true;
    }

    /// <summary>
    /// The first rule that applies decides. Without sharing, the path must be empty; with convoys,
    /// only maxConvoySize counts, since followers are placed by distance from their leader;
    /// otherwise both maxCloudsPerTrajectory and the spacing at the spawn point must hold. With the
    /// default 3 and 200, clouds 250 and 400 away leave room for a third, but one at 150 blocks the
    /// path.
    /// </summary>
    private bool IsFree(string key, Vector2 spawnAt)
    {
        var registered = trajectoryCloudCount.GetValueOrDefault(key);
        int count = registered?.Count ?? 0;
        if (!allowMultipleCloudsPerTrajectory)
            return count == 0;
        if (enableCloudConvoy)
            return count < maxConvoySize;
        return count < maxCloudsPerTrajectory && (count == 0 || registered!
            .Where(cloud => cloud.Exists())
            .All(cloud => Vector2.Distance(cloud.Node.Position, spawnAt) >= minDistanceBetweenClouds));
    }

    /// <summary>
    /// The cloud must carry the same key in TrajectoryKey, since OnCloudCompleted uses that to find
    /// it; otherwise it would go on filling the path.
    /// </summary>
    internal void Register(string key, CloudController cloud)
    {
        if (!trajectoryCloudCount.TryGetValue(key, out var clouds))
            trajectoryCloudCount[key] = clouds = [];
        clouds.Add(cloud);
    }

    private void CacheWaypoints()
    {
        leftSpawnCache.Clear();
        rightSpawnCache.Clear();
        leftTargetCache.Clear();
        rightTargetCache.Clear();
        Fill(leftSpawnCache, leftSpawnPoints);
        Fill(rightSpawnCache, rightSpawnPoints);
        Fill(leftTargetCache, leftTargetPoints);
        Fill(rightTargetCache, rightTargetPoints);
        // Either spawn side being empty brings in the defaults, which fill only the lists that are
        // still empty. Missing targets alone do not.
        if (useHardcodedWaypoints && (leftSpawnCache.Count == 0 || rightSpawnCache.Count == 0))
            CreateDefaultWaypoints();

        if (!showDebugInfo)
            return;
        Log.Info($"[CloudSystem] Cached waypoints: Left Spawn={leftSpawnCache.Count}, Right Spawn={rightSpawnCache.Count}, Left Target={leftTargetCache.Count}, Right Target={rightTargetCache.Count}");
        foreach (var point in AllCaches.Where(point =>
            point.name.Contains("wp_0", StringComparison.Ordinal) || point.name.Contains("wp_1", StringComparison.Ordinal)))
            Log.Info($"[CloudSystem] Waypoint '{point.name}' at position {point.position}");

        void Fill(List<WaypointCache> cache, List<Node?> points)
        {
            foreach (var point in points)
            {
                var entry = new WaypointCache(point);
                if (entry.isValid)
                    entry.position -= parentPositionOffset;
                cache.Add(entry);
            }
        }
    }

    private IEnumerable<WaypointCache> AllCaches => leftSpawnCache.Concat(rightSpawnCache).Concat(leftTargetCache).Concat(rightTargetCache);

    private void CreateDefaultWaypoints()
    {
        // Cached like the scene's points, less the page's movement that is added back wherever a point is used.
        var (x, y) = (Node.Position.X - parentPositionOffset.X, Node.Position.Y - parentPositionOffset.Y);
        // With the default boundary of 100, the points stand 200 to each side, in three rows at
        // 100 below, level with and 100 above the manager.
        float left = x - 2 * screenBoundary, right = x + 2 * screenBoundary;
        Fill(leftSpawnCache, left, "DefaultLeftSpawn_{0}");
        Fill(rightSpawnCache, right, "DefaultRightSpawn_{0}");
        Fill(leftTargetCache, left, "DefaultLeftTarget_{0}");
        Fill(rightTargetCache, right, "DefaultRightTarget_{0}");
        Debug("[CloudSystem] Created default waypoints");

        void Fill(List<WaypointCache> cache, float at, string name)
        {
            if (cache.Count > 0)
                return;
            for (int i = 0; i < 3; i++)
                cache.Add(new(new(at, y + (i - 1) * 100), string.Format(CultureInfo.InvariantCulture, name, i)));
        }
    }

    /// <summary>Children named "Wp_" left of the origin go to the left lists, the rest to the right; "cloud_" ones are templates.</summary>
    private void AutoAssign()
    {
        // Only the left spawn list is tested, yet all four lists are then replaced. The target
        // lists are copies holding the same nodes as the spawn lists. CacheWaypoints must run
        // afterwards for the new points to be used.
        if (leftSpawnPoints.Count == 0)
        {
            var points = Node.Children.Where(child => child.Name.StartsWith("Wp_", StringComparison.Ordinal)).ToList();
            var left = points.Where(point => point.Position.X < 0).Cast<Node?>().ToList();
            var right = points.Where(point => point.Position.X >= 0).Cast<Node?>().ToList();
            (leftSpawnPoints, leftTargetPoints, rightSpawnPoints, rightTargetPoints) = (left, [.. left], right, [.. right]);
            Debug($"[CloudSystem] Auto-assigned waypoints: Left={leftSpawnPoints.Count}, Right={rightSpawnPoints.Count}");
        }

        if (cloudTemplates.Count == 0)
        {
            // A "cloud_" child without a holder gives null and is dropped; if nothing is left, the
            // template list stays empty.
            var found = Node.Children.Where(child => child.Name.StartsWith("cloud_", StringComparison.Ordinal))
                .Select(child => child.Get<CloudTemplateHolder>()?.Template).Where(template => template is not null).ToList();
            if (found.Count > 0)
            {
                cloudTemplates = found;
                Debug($"[CloudSystem] Auto-assigned {found.Count} cloud prefabs");
            }
        }
    }
}
