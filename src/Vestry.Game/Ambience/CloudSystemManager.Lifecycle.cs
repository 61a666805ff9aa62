/*
 * Drives the cloud system from the engine's callbacks and keeps the flags that say what state it
 * is in. StartCloudSystem checks the setup, then runs either PrewarmAsync, which hands over to
 * CloudSpawnLoop, or the loop directly. A switch-off either asks for a save and pauses, or leaves
 * the system marked active; OnEnable restores and restarts after the first, and ResumeInterrupted
 * picks up after the second. OnUpdate does the timed work and, with tracking on, adds the page's
 * movement to parentPositionOffset, which spawning, saving and restoring read.
 */
namespace Vestry.Game.Ambience;

/// <summary>Starting by itself, prewarming the sky, stopping, pausing, and following the page as it moves.</summary>
public sealed partial class CloudSystemManager
{
    private const float CleanupIntervalSeconds = 30;
    private const float PrewarmStepSeconds = 0.1f;

    /// <summary>
    /// Set as a prewarm begins. PauseSystem keeps it, so a return to the page goes straight to the
    /// spawn loop; StopCloudSystem and ResetPrewarm clear it.
    /// </summary>
    private bool isPrewarmed;
    private bool wasActiveBeforeDisable;
    private Vector2 lastParentPosition;
    private Vector2 parentPositionOffset;
    private bool hasParentMoved;
    /// <summary>
    /// Infinite until OnStart sets it, which happens only with showDebugInfo on; without that the
    /// timed cleanup does not run.
    /// </summary>
    private double _nextCleanupTime = double.PositiveInfinity;

    public bool IsSystemActive => isSystemActive;

    public int ActiveCloudCount => activeClouds.Count;

    /// <summary>
    /// A live view, not a copy: spawning, saving and LogStatistics change it, so a caller that sets
    /// these off inside a loop over it needs a copy.
    /// </summary>
    public IReadOnlyList<CloudController> ActiveClouds => activeClouds;

    public void StartCloudSystem()
    {
        if (isSystemActive)
        {
            Log.Warning("[CloudSystem] System is already active!");
            return;
        }

        if (!ValidateSetup())
            return;
        // Ends a routine left from before, so that two spawn loops do not run side by side.
        spawnSequence?.Stop();
        isSystemActive = true;
        iterationCount = 0;
        bool prewarmsNow = enablePrewarm && !isPrewarmed;
        spawnSequence = StartRoutine(prewarmsNow ? PrewarmAsync : CloudSpawnLoop);
        Debug("[CloudSystem] Cloud system started" + (prewarmsNow ? " with prewarm" : ""));
    }

    /// <summary>Default waypoints never count: the scene's own lists must all be filled.</summary>
    public bool ValidateSetup()
    {
        if (cloudTemplates.Count == 0)
        {
            Log.Error("[CloudSystem] No cloud prefabs assigned!");
            return false;
        }

        if (leftSpawnPoints.Count == 0 || rightSpawnPoints.Count == 0 || leftTargetPoints.Count == 0 || rightTargetPoints.Count == 0)
        {
            Log.Error("[CloudSystem] Waypoints not properly assigned!");
            return false;
        }

        return true;
    }

    /// <summary>Leaves the clouds frozen where they are, still counted; the next start prewarms again.</summary>
    public void StopCloudSystem()
    {
        if (!isSystemActive)
            return;
        isSystemActive = isPrewarmed = wasActiveBeforeDisable = false;
        spawnSequence?.Stop();
        // A restore works from its own copy, so clearing savedCloudStates would not halt it; left
        // running, it would add clouds to a stopped system.
        _restoreSequence?.Stop();
        foreach (var cloud in activeClouds.Where(cloud => cloud.Exists()))
            cloud.StopMovement();
        trajectoryCloudCount.Clear();
        savedCloudStates.Clear();
        Debug("[CloudSystem] Cloud system stopped");
    }

    public void PauseSystem()
    {
        spawnSequence?.Stop();
        isSystemActive = false;
    }

    public void ResetPrewarm()
    {
        isPrewarmed = false;
        Debug("[CloudSystem] Prewarm reset");
    }

    public bool IsPrewarmed() => isPrewarmed;

    protected override void OnCreate()
    {
        if (trackParentMovement)
            ResetParentTracking();
        CacheWaypoints();
    }

    protected override void OnStart()
    {
        if (showDebugInfo)
            _nextCleanupTime = Time.Now + CleanupIntervalSeconds;
        if (!autoStart)
            return;
        if (CurrentStartDelay > 0)
            StartRoutine(async token =>
            {
                await Frames.Delay(CurrentStartDelay, token);
                StartCloudSystem();
            });
        else
            StartCloudSystem();
    }

    protected override void OnEnable()
    {
        if (autoRestoreOnSwitchOn && wasActiveBeforeDisable && !isSystemActive)
        {
            Debug("[CloudSystem] Re-enabling system after tab switch");
            if (HasSavedStates())
                _restoreSequence = StartRoutine(RestoreSavedClouds);
            StartCloudSystem();
        }

        ResumeInterrupted();
    }

    protected override void OnDisable()
    {
        // Must be read before PauseSystem sets isSystemActive to false, or OnEnable would not know
        // to start again.
        wasActiveBeforeDisable = isSystemActive;
        if (isSystemActive && autoSaveOnSwitchOff)
        {
            Debug("[CloudSystem] Disabling system due to tab switch, saving cloud states");
            SaveCloudStates();
            PauseSystem();
        }
    }

    protected override void OnDestroy()
    {
        StopCloudSystem();
        // StopCloudSystem returns early when the system is already paused, so the saved states are
        // cleared here as well.
        savedCloudStates.Clear();
    }

    protected override void OnUpdate()
    {
        if (Time.Now >= _nextCleanupTime)
        {
            // Steps from the due time and not from now, so late frames do not add up: a cleanup
            // due at 30 and run at 30.4 is next due at 60.
            _nextCleanupTime += CleanupIntervalSeconds;
            CleanupTrajectories();
        }

        if (!isSystemActive)
            return;
        if (trackParentMovement)
            FollowParent();
        if (Time.Now - lastCloudCountCheckTime > cloudCountCheckInterval)
            LogStatistics();
    }

    /// <summary>Only a pause with its setting on saves; the same clouds come back when the game resumes.</summary>
    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && isSystemActive && saveWhenAppPaused)
        {
            SaveCloudStates();
            Debug("[CloudSystem] Application paused, saved cloud states");
        }
        else if (!isPaused && saveWhenAppPaused && HasSavedStates())
        {
            ForceRestoreCloudStates();
        }
    }

    /// <summary>
    /// Clouds kept through a switch-off (persistence or auto-save off) take up their journeys again, and a system left
    /// active has its spawn loop started again, since the switch-off ended both.
    /// </summary>
    private void ResumeInterrupted()
    {
        foreach (var cloud in activeClouds.Where(cloud => cloud.Exists() && cloud.WasInterrupted && !cloud.IsCompleted))
            cloud.StartMovement();
        // The pattern holds for a missing routine as well as an ended one. A prewarm that was cut
        // short is not repeated, since isPrewarmed is set when it begins.
        if (isSystemActive && spawnSequence is not { IsRunning: true })
            spawnSequence = StartRoutine(isPrewarmed || !enablePrewarm ? CloudSpawnLoop : PrewarmAsync);
    }

    private void ResetParentTracking()
    {
        lastParentPosition = Node.Position;
        parentPositionOffset = Vector2.Zero;
    }

    private void FollowParent()
    {
        var delta = Node.Position - lastParentPosition;
        // Small moves are not lost, because lastParentPosition stays put until their sum passes
        // the threshold: steps of 0.004 in one direction are taken up at the third, as 0.012.
        if (delta.Length() <= 0.01f)
            return;
        hasParentMoved = true;
        parentPositionOffset += delta;
        if (useRelativePositioning)
        {
            foreach (var cloud in activeClouds.Where(cloud => cloud.Exists()))
                cloud.UpdateRelativePosition(delta);
        }

        lastParentPosition = Node.Position;
        Debug($"[CloudSystem] Parent moved by {delta}, total offset: {parentPositionOffset}");
    }

    private async Task PrewarmAsync(CancellationToken token)
    {
        Debug($"[CloudSystem] Starting prewarm for {prewarmTime}s with {prewarmCloudsCount} clouds");
        isPrewarmed = true;
        if (prewarmUseRandomPositions)
            await PlacePrewarmClouds(token);
        else
            await SimulateTime(token);
        // The field must now hold the loop, or PauseSystem and StopCloudSystem would stop the
        // finished prewarm and leave the loop running.
        spawnSequence = StartRoutine(CloudSpawnLoop);
        Debug("[CloudSystem] Prewarm completed, starting normal operation");
    }

    private async Task PlacePrewarmClouds(CancellationToken token)
    {
        // Counts attempts, not clouds: a round without a free trajectory or a template is skipped
        // and not made up for. A setting of 8 with a screen limit of 5 gives at most 5.
        int count = Math.Min(prewarmCloudsCount, maxCloudsOnScreen);
        for (int i = 0; i < count; i++)
        {
            bool leftToRight = Dice.Value > 0.5f;
            var (spawnCache, targetCache) = leftToRight ? (leftSpawnCache, rightTargetCache) : (rightSpawnCache, leftTargetCache);
            if (!FindAvailableTrajectory(spawnCache, targetCache, leftToRight, out var spawn, out var target, out var key))
                continue;
            if (cloudTemplates.Count == 0 || Dice.Pick(cloudTemplates) is not { } template)
            {
                Log.Error("[CloudSystem] CRITICAL: Cloud prefab is NULL! Cannot spawn cloud.");
                continue;
            }

            var cloud = MakeCloud(template, spawn, $"{template.Name}_Prewarm_{i}");
            Register(key!, cloud);
            // The waypoints are taken where they lie now, so the page's movement comes off the
            // path and goes back on once through SetRelativeOffset, as in SetUp.
            var offset = useRelativePositioning ? parentPositionOffset : Vector2.Zero;
            cloud.Initialize(spawn - offset, target - offset, CurrentSpeed, this, CurrentUseLinear, CurrentMovementCurve, key);
            if (enableRandomSpriteFlip)
                cloud.ApplyRandomSpriteFlip(flipChance, flipX, flipY);
            // Puts the cloud 10 to 90 percent along its way, clear of both ends, so that it is
            // already under way when it appears.
            cloud.SetProgress(Dice.Range(0.1f, 0.9f));
            cloud.SetRelativeOffset(offset);
            activeClouds.Add(cloud);
            cloud.StartMovement();
            await Frames.Delay(PrewarmStepSeconds, token);
        }

        Debug($"[CloudSystem] Created {activeClouds.Count} prewarm clouds");
    }

    private async Task SimulateTime(CancellationToken token)
    {
        float simulated = 0;
        // The break is only counted here, not waited out: with prewarmTime 10 and a break of 4 the
        // sum runs 4, 8, 12 and ends after three rounds. The break must be above zero for the loop
        // to end.
        while (simulated < prewarmTime)
        {
            await SpawnCloudIteration(token);
            simulated += CurrentIterationBreak;
            await Frames.Delay(PrewarmStepSeconds, token);
        }

        Debug($"[CloudSystem] Simulated {simulated}s of cloud activity");
    }
}
