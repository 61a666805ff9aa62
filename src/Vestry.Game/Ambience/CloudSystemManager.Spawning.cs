/*
 * Sends clouds out in batches while isSystemActive holds. Each round of CloudSpawnLoop waits if
 * the sky is full, otherwise spawns a batch by pattern or by direction, may wait for the clouds to
 * finish, and then takes a break. Settings are read where they are used, so a change takes hold
 * during the run. OnCloudCompleted takes a finished cloud out of activeClouds and out of the
 * register of its path, which the choice of the next path reads. The convoy methods work out where
 * a cloud goes behind the last one on its path, and how fast.
 */
namespace Vestry.Game.Ambience;

/// <summary>The spawn loop: batch after batch of clouds, with short random gaps between them and a break after each.</summary>
public sealed partial class CloudSystemManager
{
    private const float LimitWaitSeconds = 0.5f;
    private const float ShortestGapSeconds = 0.1f;
    private const float CompletionTimeoutSeconds = 30;
    private const float DestroyDelaySeconds = 0.1f;

    /// <summary>
    /// Counted against maxCloudsOnScreen and waited on between batches. A cloud leaves through
    /// OnCloudCompleted or through the sweep in WaitForAllCloudsComplete.
    /// </summary>
    private readonly List<CloudController> activeClouds = [];
    private Routine? spawnSequence;
    private bool isSystemActive;
    private int iterationCount;
    private int currentPatternIndex;

    public void OnCloudCompleted(CloudController cloud)
    {
        activeClouds.Remove(cloud);
        string name = cloud.Node.Name;
        if (!string.IsNullOrEmpty(cloud.TrajectoryKey))
        {
            string key = cloud.TrajectoryKey;
            if (trajectoryCloudCount.TryGetValue(key, out var clouds))
            {
                clouds.Remove(cloud);
                // An emptied path loses its key, so GetTrajectoryLoadInfo lists no path with a
                // count of zero.
                if (clouds.Count == 0)
                    trajectoryCloudCount.Remove(key);
            }

            Debug($"[CloudSystem] Cloud {name} completed journey, trajectory {key} freed");
        }
        else
        {
            Debug($"[CloudSystem] Cloud {name} completed journey");
        }

        Rest(cloud);
    }

    /// <summary>
    /// Measures how far each cloud still has to go along the line from spawn to target, and takes
    /// the one with the most left. On a path from x = -100 to x = 100, a cloud at -50 has 150 to go
    /// and one at 20 has 80, so the first is returned. Null when the path has no cloud, or when
    /// none is short of the target.
    /// </summary>
    public CloudController? FindLastCloudInConvoy(string trajectoryKey, Vector2 spawnPos, Vector2 targetPos)
    {
        if (!trajectoryCloudCount.TryGetValue(trajectoryKey, out var clouds))
            return null;
        var direction = UnitFrom(spawnPos, targetPos);
        CloudController? rearmost = null;
        float best = 0;
        foreach (var cloud in clouds.Where(cloud => cloud.Exists()))
        {
            float remaining = Vector2.Dot(direction, targetPos - cloud.Node.Position);
            if (remaining > best)
                (rearmost, best) = (cloud, remaining);
        }

        return rearmost;
    }

    /// <summary>
    /// Steps back from the leader against the direction of travel. With the default 150 give or
    /// take 50, the follower starts 100 to 200 behind.
    /// </summary>
    public Vector2 CalculateConvoyPosition(CloudController leadCloud, Vector2 spawnPos, Vector2 targetPos) =>
        leadCloud.Node.Position - UnitFrom(spawnPos, targetPos) * CalculateConvoyDistance();

    /// <summary>
    /// The default variation of 0.3 gives 0.7 to 1.3 times the chosen speed.
    /// </summary>
    public float CalculateConvoySpeed(CloudController leadCloud, float baseSpeed) =>
        (convoyMatchLeaderSpeed ? leadCloud.GetCurrentSpeed() : baseSpeed) * (1 + Dice.Range(-convoySpeedVariation, convoySpeedVariation));

    public float CalculateConvoyDistance() => convoyBaseDistance + Dice.Range(-convoyDistanceRandomOffset, convoyDistanceRandomOffset);

    /// <summary>
    /// Points that all but coincide give zero rather than a division by zero; a convoy position
    /// then falls on the leader itself.
    /// </summary>
    private static Vector2 UnitFrom(Vector2 from, Vector2 to) => to - from is var line && line.Length() > 0.00001f ? line / line.Length() : Vector2.Zero;

    private static async Task DestroyLaterAsync(CloudController cloud)
    {
        await Frames.Delay(DestroyDelaySeconds, cloud.DestroyToken);
        cloud.Node.Destroy();
    }

    /// <summary>
    /// The flag is read only between rounds, so clearing it lets a batch under way run on; stopping
    /// inside a wait is up to the token.
    /// </summary>
    private async Task CloudSpawnLoop(CancellationToken token)
    {
        while (isSystemActive)
        {
            iterationCount++;
            Debug($"[CloudSystem] Starting iteration #{iterationCount}");
            // A full sky is looked at again every half second. Each look passes the top of the
            // loop, so iterationCount goes up for these rounds too.
            if (enableDensityMode && activeClouds.Count >= maxCloudsOnScreen)
            {
                Debug($"[CloudSystem] Max clouds limit reached ({activeClouds.Count}/{maxCloudsOnScreen}), waiting...");
                await Frames.Delay(LimitWaitSeconds, token);
                continue;
            }

            await SpawnCloudIteration(token);
            if (waitForPreviousClouds)
            {
                await WaitForAllCloudsComplete(token);
                Debug($"[CloudSystem] Iteration #{iterationCount} completed. Break for {CurrentIterationBreak}s");
            }
            else
            {
                Debug($"[CloudSystem] Iteration #{iterationCount} spawned. Quick break for {CurrentIterationBreak}s");
            }

            await Frames.Delay(CurrentIterationBreak, token);
        }
    }

    /// <summary>
    /// The count check also protects the pattern branch, where an empty list would mean a remainder
    /// by zero.
    /// </summary>
    private Task SpawnCloudIteration(CancellationToken token) =>
        CurrentUseCustomPatterns && CurrentSpawnPatterns.Count > 0 ? SpawnCloudsByPattern(token) : SpawnCloudsByDirection(token);

    /// <summary>A list shortened while the loop runs takes the index round again rather than past its end.</summary>
    private async Task SpawnCloudsByPattern(CancellationToken token)
    {
        var patterns = CurrentSpawnPatterns;
        SpawnPattern pattern;
        if (CurrentRandomizePatterns)
        {
            pattern = Dice.Pick(patterns);
        }
        else
        {
            // With the index at 5 and the list cut to three, 5 % 3 takes pattern 2 and the next
            // index is 0.
            pattern = patterns[currentPatternIndex % patterns.Count];
            currentPatternIndex = (currentPatternIndex + 1) % patterns.Count;
        }

        Debug($"[CloudSystem] Using pattern: {pattern}");
        await SpawnSeveral(pattern.leftToRightCount, leftToRight: true, token);
        // SpawnSeveral leaves gaps only between its own clouds, so the one between the two
        // directions is added here, and only if both have clouds.
        if (pattern.leftToRightCount > 0 && pattern.rightToLeftCount > 0)
            await RandomGap(token);
        await SpawnSeveral(pattern.rightToLeftCount, leftToRight: false, token);
    }

    private async Task SpawnSeveral(int count, bool leftToRight, CancellationToken token)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                await RandomGap(token);
            await SpawnCloud(leftToRight, leftToRight, token);
        }
    }

    /// <summary>
    /// Three clouds: two in the main direction and then one against it. A random direction is drawn
    /// once for the whole batch.
    /// </summary>
    private async Task SpawnCloudsByDirection(CancellationToken token)
    {
        var direction = CurrentUseRandom ? (Dice.Value > 0.5f ? Direction.LeftToRight : Direction.RightToLeft) : CurrentDirection;
        Debug($"[CloudSystem] Direction: {direction}");
        bool main = direction == Direction.LeftToRight;
        await SpawnCloud(main, main, token);
        await RandomGap(token);
        await SpawnCloud(main, main, token);
        await RandomGap(token);
        await SpawnCloud(!main, !main, token);
    }

    private Task RandomGap(CancellationToken token) => Frames.Delay(Dice.Range(ShortestGapSeconds, CurrentSpawnDelay), token);

    /// <summary>
    /// The sweep also drops clouds that were destroyed without reaching OnCloudCompleted, which
    /// would otherwise hold the loop until the timeout. After 30 seconds it gives up, and clouds
    /// still listed go on counting towards the screen limit.
    /// </summary>
    private async Task WaitForAllCloudsComplete(CancellationToken token)
    {
        double began = Time.Now;
        while (activeClouds.Count > 0)
        {
            activeClouds.RemoveAll(cloud => !cloud.Exists() || cloud.IsCompleted);
            if (Time.Now - began > CompletionTimeoutSeconds)
            {
                Log.Warning("[CloudSystem] Timeout waiting for clouds to complete!");
                return;
            }

            await Frames.Delay(0.1, token);
        }
    }
}
