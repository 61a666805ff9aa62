/*
 * Makes one cloud on a trajectory and sets it moving. TrySpawnCloud picks a template and a free
 * path, fits start and speed to the last cloud of a convoy if there is one to follow, then gets a
 * rested or new cloud from MakeCloud and passes it to SetUp. The cloud is listed and registered
 * under its key before it moves, and the next spawn on that path looks there for clouds to follow.
 */
using System.Globalization;

namespace Vestry.Game.Ambience;

/// <summary>Making one cloud: a free trajectory, a place behind the convoy already on it, a copy of a template.</summary>
public sealed partial class CloudSystemManager
{
    /// <summary>
    /// Shared with LogStatistics, which reports a cloud at or below this speed as stuck.
    /// </summary>
    private const float LowestSpeed = 0.1f;

    /// <summary>
    /// Waits a frame only after a cloud was made; a failed try returns without giving up the frame.
    /// </summary>
    private async Task SpawnCloud(bool spawnLeft, bool targetRight, CancellationToken token)
    {
        if (TrySpawnCloud(spawnLeft, targetRight))
            await Frames.Next(token);
    }

    internal bool TrySpawnCloud(bool spawnLeft, bool targetRight)
    {
        var template = cloudTemplates.Count > 0 ? Dice.Pick(cloudTemplates) : null;
        var spawnCache = spawnLeft ? leftSpawnCache : rightSpawnCache;
        var targetCache = targetRight ? rightTargetCache : leftTargetCache;
        if (!FindAvailableTrajectory(spawnCache, targetCache, spawnLeft, out var spawnPosition, out var targetPosition, out var key))
        {
            // Equal flags mean a crossing: both true is left to right, both false right to left.
            // Unequal flags start and end on the same side and get the general message.
            DebugWarning(spawnLeft == targetRight
                ? spawnLeft ? "[CloudSystem] No available left-to-right trajectory, skipping spawn" : "[CloudSystem] No available right-to-left trajectory, skipping spawn"
                : "[CloudSystem] No available trajectory, skipping spawn");
            return false;
        }

        float speed = CurrentSpeed;
        var start = spawnPosition;
        CloudController? leader = null;
        // Taken before this cloud is registered, so it counts only those already there: with two
        // on the path, the name gets _Convoy_2_.
        int alreadyOnIt = trajectoryCloudCount.GetValueOrDefault(key!)?.Count ?? 0;
        if (enableCloudConvoy && alreadyOnIt > 0)
        {
            leader = FindLastCloudInConvoy(key!, spawnPosition, targetPosition);
            if (leader is not null)
            {
                start = CalculateConvoyPosition(leader, spawnPosition, targetPosition);
                speed = CalculateConvoySpeed(leader, CurrentSpeed);
            }
        }

        // Stands before MakeCloud, so a missing template ends the try before a cloud is made or
        // listed.
        if (template is null)
        {
            Log.Error("[CloudSystem] CRITICAL: Cloud prefab is NULL! Cannot spawn cloud.");
            return false;
        }

        if (!template.HasVisuals)
            Log.Warning("[CloudSystem] WARNING: Cloud prefab '" + template.Name + "' has no Image or SpriteRenderer! Cloud may be invisible!");

        // The template's name must come first, since FindCloudTemplate knows a cloud by that
        // beginning when it is saved.
        string name = leader is not null
            ? string.Format(CultureInfo.InvariantCulture, "{0}_Convoy_{1}_{2:F1}", template.Name, alreadyOnIt, Time.Now)
            : string.Format(CultureInfo.InvariantCulture, "{0}_Runtime_{1:F1}", template.Name, Time.Now);
        var cloud = MakeCloud(template, start, name);
        // A speed of exactly 0.1 is refused too, and goes up to 1, not to 0.1; the error is logged
        // first so that it shows the refused speed.
        if (speed <= LowestSpeed)
        {
            Log.Error($"[CloudSystem] CRITICAL: Cloud {name} has ZERO or near-zero speed ({speed:F3})! Setting minimum speed.");
            speed = 1;
        }

        SetUp(cloud, start, targetPosition, speed, CurrentUseLinear, CurrentMovementCurve, key);
        if (leader is not null)
            cloud.SetupConvoy(leader, CalculateConvoyDistance(), convoySpeedCorrectionFactor, convoyMatchLeaderSpeed);
        if (enableRandomSpriteFlip)
            cloud.ApplyRandomSpriteFlip(flipChance, flipX, flipY);
        if (!cloud.IsVisuallyValid())
            Log.Warning("[CloudSystem] WARNING: Cloud " + name + " may not have visual components, but allowing it to spawn.");

        activeClouds.Add(cloud);
        Register(key!, cloud);
        Debug($"[CloudSystem] SPAWN: {name} | trajectory='{key}' | spawn={start} | target={targetPosition} | speed={speed} | prefab={template.Name}");
        Debug($"[CloudSystem] Spawned {template.Name} from {spawnPosition} to {targetPosition} (trajectory: {key})");
        cloud.StartMovement();
        return true;
    }

    /// <summary>
    /// Takes a path where it now lies on the page. With relative positioning the path is kept less the page's movement and
    /// given that movement once, as its offset, so that later movement shifts it by the same amount.
    /// </summary>
    private void SetUp(CloudController cloud, Vector2 start, Vector2 target, float speed, bool linear, CloudCurve curve, string? key)
    {
        // With an offset of (5,0) a start at (10,0) is kept as (5,0) plus the offset; with
        // relative positioning off it is kept as (10,0) and the offset is zero.
        var offset = useRelativePositioning ? parentPositionOffset : Vector2.Zero;
        cloud.Initialize(start - offset, target - offset, speed, this, linear, curve, key);
        cloud.SetRelativeOffset(offset);
    }
}
