/*
 * Reports on the running cloud system and gives tools queries and flip commands. OnUpdate calls
 * LogStatistics once more than ten seconds have passed since the last report, and
 * CleanupTrajectories on a timer of its own. Both prune state shared with the rest of the manager:
 * the first drops dead clouds from activeClouds, the second from the lists in
 * trajectoryCloudCount. The convoy and flip counts skip dead clouds and change nothing.
 */
using System.Globalization;
using System.Text;

namespace Vestry.Game.Ambience;

/// <summary>What the system reports on itself: statistics every 10 s, a purge of dead registrations, and tools' queries.</summary>
public sealed partial class CloudSystemManager
{
    private readonly float cloudCountCheckInterval = 10;
    private int lastCloudCount;
    private double lastCloudCountCheckTime;

    public int IterationCount => iterationCount;

    public bool WasActiveBeforeDisable => wasActiveBeforeDisable;

    public Vector2 ParentPositionOffset => parentPositionOffset;

    public bool HasParentMoved => hasParentMoved;

    public int CurrentPatternIndex => currentPatternIndex;

    /// <summary>
    /// Hands out the live dictionary, which holds lists of clouds and not counts; a change made to
    /// one of its lists changes the registrations themselves.
    /// </summary>
    public IReadOnlyDictionary<string, List<CloudController>> Trajectories => trajectoryCloudCount;

    public void CleanupTrajectories()
    {
        // Dead clouds leave their lists first, so that a list holding nothing else counts as empty
        // below.
        foreach (var clouds in trajectoryCloudCount.Values)
            clouds.RemoveAll(cloud => !cloud.Exists());
        // ToList finishes the search before the removals begin, so no key is removed while the
        // dictionary is being enumerated.
        var empty = trajectoryCloudCount.Where(entry => entry.Value.Count == 0).Select(entry => entry.Key).ToList();
        empty.ForEach(key => trajectoryCloudCount.Remove(key));
        if (empty.Count > 0)
            Debug($"[CloudSystem] Cleaned up {empty.Count} empty trajectories");
    }

    public string GetSystemStats() => new StringBuilder()
        .Append("System Stats:\n")
        .Append(CultureInfo.InvariantCulture, $"Active: {isSystemActive}\n")
        .Append(CultureInfo.InvariantCulture, $"Clouds: {activeClouds.Count}/{maxCloudsOnScreen}\n")
        .Append(CultureInfo.InvariantCulture, $"Waypoints: {AllCaches.Count()}\n")
        .Append(CultureInfo.InvariantCulture, $"Trajectories: {trajectoryCloudCount.Count}\n")
        .Append(CultureInfo.InvariantCulture,
            $"Clouds on trajectories: {trajectoryCloudCount.Values.Sum(clouds => clouds.Count)}\n")
        .Append(CultureInfo.InvariantCulture, $"Prewarmed: {isPrewarmed}\n")
        .Append(CultureInfo.InvariantCulture, $"Parent offset: {parentPositionOffset}")
        .ToString();

    /// <summary>
    /// Gathers the issues instead of stopping at the first, and looks at the waypoint caches,
    /// whereas ValidateSetup, which decides whether the system may start, looks at the scene's
    /// lists.
    /// </summary>
    public bool ValidateSystemState()
    {
        List<string> issues = [];
        if (leftSpawnCache.Count == 0 || rightSpawnCache.Count == 0)
            issues.Add("Missing spawn waypoints");
        if (leftTargetCache.Count == 0 || rightTargetCache.Count == 0)
            issues.Add("Missing target waypoints");
        if (cloudTemplates.Count == 0)
            issues.Add("No cloud prefabs assigned");
        if (maxCloudsOnScreen <= 0)
            issues.Add("Invalid max clouds setting");
        if (issues.Count > 0)
            DebugWarning("[CloudSystem] Validation issues: " + string.Join(", ", issues));
        return issues.Count == 0;
    }

    public int GetActiveConvoysCount() => activeClouds.Count(cloud => cloud.Exists() && cloud.IsInConvoy());

    public int GetFlippedCloudsCount() => activeClouds.Count(cloud => cloud.Exists() && cloud.IsSpriteFlipped());

    public string GetFlipStats()
    {
        if (!enableRandomSpriteFlip)
            return "Random sprite flip is disabled";
        int flipped = GetFlippedCloudsCount();
        // The cast keeps the fraction: 3 flipped of 8 gives 37.5, where whole-number division
        // would give 0. With no clouds the share is 0, which avoids dividing by zero.
        float share = activeClouds.Count == 0 ? 0 : (float)flipped / activeClouds.Count * 100;
        return string.Format(CultureInfo.InvariantCulture, "Flip Stats: {0}/{1} clouds flipped ({2:F1}%)", flipped, activeClouds.Count, share);
    }

    public void FlipAllActiveCloud()
    {
        // Passes 1 as the chance in place of flipChance, and does so even with
        // enableRandomSpriteFlip off.
        foreach (var cloud in activeClouds.Where(cloud => cloud.Exists()))
            cloud.ApplyRandomSpriteFlip(1, flipX, flipY);
        Debug($"[CloudSystem] Applied flip to all {activeClouds.Count} active clouds");
    }

    public void ResetAllCloudsFlip()
    {
        foreach (var cloud in activeClouds.Where(cloud => cloud.Exists()))
            cloud.ResetSpriteFlip();
        Debug($"[CloudSystem] Reset flip for all {activeClouds.Count} active clouds");
    }

    private void LogStatistics()
    {
        // Dead clouds must go before the loop reads speeds and node names; the total below then
        // leaves them out too.
        activeClouds.RemoveAll(cloud => !cloud.Exists());
        int stuck = 0;
        foreach (var cloud in activeClouds)
        {
            if (cloud.GetCurrentSpeed() > LowestSpeed)
                continue;
            stuck++;
            Log.Warning($"[CloudSystem] Stuck cloud detected: {cloud.Node.Name} (speed={cloud.GetCurrentSpeed():F3})");
        }

        Debug($"[CloudSystem] Cloud Statistics: Total={activeClouds.Count}, Convoys={GetActiveConvoysCount()}, Flipped={GetFlippedCloudsCount()}, Stuck={stuck}, Trajectories={trajectoryCloudCount.Count}");
        lastCloudCount = activeClouds.Count;
        // Restarts the wait that OnUpdate measures.
        lastCloudCountCheckTime = Time.Now;
    }
}
