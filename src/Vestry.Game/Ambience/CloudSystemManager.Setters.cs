/*
 * Changes settings while the game runs, holding numbers within bounds before they reach the
 * manager's fields. No setter restarts a routine or rebuilds a cloud, so a new value counts from
 * the next time the code reads it. ApplyEditedSettings puts the convoy and flip bounds on values
 * that were written to the fields directly.
 */
namespace Vestry.Game.Ambience;

/// <summary>For tools and the debug overlay. Each changes the manager's own field, which a config may outrank.</summary>
public sealed partial class CloudSystemManager
{
    /// <summary>
    /// Also switches random direction off, so a SetRandomDirection(true) made before this call does
    /// not last.
    /// </summary>
    public void SetDirection(Direction direction) => (forcedDirection, useRandomDirection) = (direction, false);

    public void SetRandomDirection(bool random) => useRandomDirection = random;

    public void SetSpeed(float speed) => cloudSpeed = Math.Max(0.1f, speed);

    public void SetSpawnDelay(float delay) => spawnRandomDelay = Math.Max(0.1f, delay);

    public void SetIterationBreak(float seconds) => iterationBreakTime = Math.Max(1, seconds);

    public void SetUseCustomPatterns(bool use) => useCustomPatterns = use;

    public void SetRandomizePatterns(bool randomize) => randomizePatterns = randomize;

    public void SetUseLinearMovement(bool linear) => useLinearMovement = linear;

    /// <summary>
    /// Null keeps the curve already set, so a curve cannot be cleared through here.
    /// </summary>
    public void SetMovementCurve(CloudCurve? curve) => customMovementCurve = curve ?? customMovementCurve;

    public void SetStartDelay(float seconds) => startDelay = Math.Max(0, seconds);

    public void SetWaitForPreviousClouds(bool wait) => waitForPreviousClouds = wait;

    public void SetEnableDensityMode(bool enable) => enableDensityMode = enable;

    public void SetMaxCloudsOnScreen(int count) => maxCloudsOnScreen = Math.Max(1, count);

    public void SetEnablePrewarm(bool enable) => enablePrewarm = enable;

    public void SetPrewarmUseRandomPositions(bool random) => prewarmUseRandomPositions = random;

    public void SetPrewarmTime(float seconds) => prewarmTime = Math.Max(1, seconds);

    /// <summary>
    /// PlacePrewarmClouds lowers this to maxCloudsOnScreen where it is larger: 12 with a limit of 8
    /// makes 8 attempts.
    /// </summary>
    public void SetPrewarmCloudsCount(int count) => prewarmCloudsCount = Math.Max(1, count);

    public void SetTrackParentMovement(bool track)
    {
        trackParentMovement = track;
        // Measures from where the page stands now and drops the earlier offset, so movement made
        // while tracking was off is not taken as one jump.
        if (track)
            ResetParentTracking();
    }

    public void SetUseRelativePositioning(bool relative) => useRelativePositioning = relative;

    public void SetEnableStatePersistence(bool enable) => enableStatePersistence = enable;

    public void SetAutoSaveOnSwitchOff(bool save) => autoSaveOnSwitchOff = save;

    public void SetAutoRestoreOnSwitchOn(bool restore) => autoRestoreOnSwitchOn = restore;

    /// <summary>
    /// Read at both ends of a pause: OnPauseChanged brings the clouds back only if this is still on
    /// at the resume.
    /// </summary>
    public void SetSaveWhenAppPaused(bool save) => saveWhenAppPaused = save;

    public void SetConvoyEnabled(bool enable) => enableCloudConvoy = enable;

    /// <summary>
    /// Arguments of 4 and -3 are kept as 10 and 0.
    /// </summary>
    public void SetConvoyDistance(float distance, float randomOffset) =>
        (convoyBaseDistance, convoyDistanceRandomOffset) = (Math.Max(10, distance), Math.Max(0, randomOffset));

    public void SetConvoySpeedSettings(float speedVariation, float correctionFactor, bool matchLeader) =>
        (convoySpeedVariation, convoySpeedCorrectionFactor, convoyMatchLeaderSpeed) =
        (Math.Clamp(speedVariation, 0, 1), Math.Max(0.1f, correctionFactor), matchLeader);

    public void SetMaxConvoySize(int size) => maxConvoySize = Math.Max(1, size);

    public void SetRandomSpriteFlipEnabled(bool enable)
    {
        enableRandomSpriteFlip = enable;
        Debug("[CloudSystem] Random sprite flip: " + (enable ? "enabled" : "disabled"));
    }

    public void SetFlipChance(float chance) => flipChance = Math.Clamp(chance, 0, 1);

    public void SetFlipDirections(bool x, bool y) => (flipX, flipY) = (x, y);

    public void SetCurrentPatternIndex(int index)
    {
        // An index outside the list is ignored, not clamped: with 3 patterns 0 to 2 are taken, and
        // with none the old index stays.
        if (index >= 0 && index < GetPatternCount())
            currentPatternIndex = index;
    }

    public int GetPatternCount() => CurrentSpawnPatterns.Count;

    /// <summary>
    /// The remainder keeps the index inside a list that has become shorter since it was set: 5 with
    /// 3 patterns gives index 2. Null means that custom patterns are off or the list is empty.
    /// </summary>
    public SpawnPattern? GetCurrentPattern() =>
        CurrentUseCustomPatterns && CurrentSpawnPatterns is { Count: > 0 } patterns ? patterns[currentPatternIndex % patterns.Count] : null;

    /// <summary>What a maker's edit would settle: the waypoints and templates found by name, then the bounds.</summary>
    public void ApplyEditedSettings()
    {
        AutoAssign();
        convoyBaseDistance = Math.Max(10, convoyBaseDistance);
        convoyDistanceRandomOffset = Math.Max(0, convoyDistanceRandomOffset);
        convoySpeedVariation = Math.Clamp(convoySpeedVariation, 0, 1);
        convoySpeedCorrectionFactor = Math.Max(0.1f, convoySpeedCorrectionFactor);
        maxConvoySize = Math.Max(1, maxConvoySize);
        flipChance = Math.Clamp(flipChance, 0, 1);
        config?.ApplyClamps();
    }
}
