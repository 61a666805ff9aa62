/*
 * Turns the moving clouds into CloudState records and later builds clouds from them again.
 * SaveCloudStates records them, then destroys the clouds and empties activeClouds and
 * trajectoryCloudCount; RestoreSavedClouds runs as a routine and has Restore list and register
 * each cloud anew. Restore adds the parentPositionOffset of that moment to the stored path, so a
 * page that moved in between gets its clouds where it now lies. With enableStatePersistence off,
 * neither saving nor restoring does anything.
 */
using System.Globalization;

namespace Vestry.Game.Ambience;

/// <summary>Saving the moving clouds when the page is left, and rebuilding them, one a frame, when it is shown again.</summary>
public sealed partial class CloudSystemManager
{
    private readonly List<CloudState> savedCloudStates = [];
    private Routine? _restoreSequence;

    /// <summary>A cloud as it was saved. Its path is the base path, without the page's movement.</summary>
    public sealed class CloudState
    {
        public string? trajectoryKey;
        public Vector2 currentPosition;
        public Vector2 startPosition;
        public Vector2 targetPosition;
        public float progress;
        public float speed;
        public bool useLinear;
        public CloudCurve? movementCurve;
        public Vector2 relativeOffset;
        public CloudTemplate? template;
        public bool isMoving;
    }

    public IReadOnlyList<CloudState> SavedStates => savedCloudStates;

    public int GetSavedStatesCount() => savedCloudStates.Count;

    public bool HasSavedStates() => savedCloudStates.Count > 0;

    public void SaveCloudStates()
    {
        // Leaves the clouds and any earlier states as they are; after a switch-off, clouds kept
        // this way go on through ResumeInterrupted.
        if (!enableStatePersistence)
        {
            Debug("[CloudSystem] State persistence disabled, skipping save");
            return;
        }

        // A save replaces the one before, so one that finds no moving cloud leaves nothing to
        // restore.
        savedCloudStates.Clear();
        foreach (var cloud in activeClouds.Where(cloud => cloud.Exists() && cloud.IsMoving))
        {
            // Speed, linear flag and curve are the manager's settings at this moment, not the
            // cloud's own, and no link to a convoy leader is kept, so a restored cloud travels by
            // itself.
            var state = new CloudState
            {
                trajectoryKey = cloud.TrajectoryKey,
                currentPosition = cloud.Node.Position,
                startPosition = cloud.GetBaseStartPosition(),
                targetPosition = cloud.GetBaseTargetPosition(),
                progress = cloud.GetProgress(),
                speed = CurrentSpeed,
                useLinear = CurrentUseLinear,
                movementCurve = CurrentMovementCurve,
                relativeOffset = cloud.GetRelativeOffset(),
                template = FindCloudTemplate(cloud.Node.Name),
                isMoving = cloud.IsMoving,
            };
            // A path whose ends both lie within 0.00001 of the origin is taken as unset and
            // rebuilt from the waypoints named in the key. The key must split into exactly two
            // parts: L1_R2 gives L1 and R2, while L_1_R_2 gives four and the path stays as it was.
            if (state.startPosition.LengthSquared() < 1e-10f && state.targetPosition.LengthSquared() < 1e-10f
                && !string.IsNullOrEmpty(state.trajectoryKey)
                && state.trajectoryKey.Split('_') is [var from, var to]
                && FindWaypointByName(from) is { } spawn && FindWaypointByName(to) is { } target)
            {
                (state.startPosition, state.targetPosition) = (spawn.Position - parentPositionOffset, target.Position - parentPositionOffset);
            }

            savedCloudStates.Add(state);
            Debug(string.Format(CultureInfo.InvariantCulture, "[CloudSystem] Saved state for cloud {0}: progress={1:F2}, trajectory={2}", cloud.Node.Name, state.progress, state.trajectoryKey));
        }

        // Takes in clouds that were not moving, which go without being saved. It must follow the
        // loop above, which still reads the nodes.
        foreach (var cloud in activeClouds.Where(cloud => cloud.Exists()))
            cloud.Node.DestroyNow();
        activeClouds.Clear();
        trajectoryCloudCount.Clear();
        Debug($"[CloudSystem] Saved {savedCloudStates.Count} cloud states and cleared existing clouds");
    }

    public void ForceSaveCloudStates() => SaveCloudStates();

    public void ForceRestoreCloudStates()
    {
        if (HasSavedStates())
            _restoreSequence = StartRoutine(RestoreSavedClouds);
    }

    public void ClearSavedStates()
    {
        savedCloudStates.Clear();
        Debug("[CloudSystem] Cleared all saved cloud states");
    }

    /// <summary>The longest template name that begins the cloud's, so that "cloud_10" is not taken for "cloud_1".</summary>
    public CloudTemplate? FindCloudTemplate(string cloudName) =>
        cloudTemplates.Where(template => template is not null && cloudName.StartsWith(template.Name, StringComparison.Ordinal))
            .MaxBy(template => template!.Name.Length)
        ?? cloudTemplates.FirstOrDefault();

    /// <summary>Works from a copy of the saved states, which a save, a clear or a stop may empty meanwhile.</summary>
    public async Task RestoreSavedClouds(CancellationToken token)
    {
        if (!enableStatePersistence)
        {
            Debug("[CloudSystem] State persistence disabled, skipping restore");
            return;
        }

        if (!HasSavedStates())
        {
            Debug("[CloudSystem] No saved cloud states to restore");
            return;
        }

        Debug($"[CloudSystem] Restoring {savedCloudStates.Count} clouds from saved states");
        var states = savedCloudStates.ToList();
        // Emptied before the first cloud is built, so that a second restore started meanwhile
        // finds nothing and does not build the same clouds twice.
        savedCloudStates.Clear();
        foreach (var state in states)
        {
            if (state.template is { } template)
                Restore(state, template);
            await Frames.Next(token);
        }

        Debug("[CloudSystem] Cloud restoration completed");
    }

    private void Restore(CloudState state, CloudTemplate template)
    {
        var offset = useRelativePositioning ? parentPositionOffset : Vector2.Zero;
        var (start, target) = (state.startPosition + parentPositionOffset, state.targetPosition + parentPositionOffset);
        // With relative positioning on, a stored path from (0,0) to (100,0), an offset of (5,0)
        // and progress 0.25 put the cloud at (30,0). Initialize then gets the stored path back,
        // and SetRelativeOffset the (5,0).
        var place = start + (target - start) * Math.Clamp(state.progress, 0, 1);
        string name = string.Format(CultureInfo.InvariantCulture, "{0}_Restored_{1:F1}", template.Name, Time.Now);
        var cloud = MakeCloud(template, place, name);
        cloud.Initialize(start - offset, target - offset, state.speed, this, state.useLinear, state.movementCurve, state.trajectoryKey);
        cloud.SetRelativeOffset(offset);
        cloud.SetProgress(state.progress);
        // Without a key the cloud still flies, but it is not registered on a trajectory.
        if (!string.IsNullOrEmpty(state.trajectoryKey))
            Register(state.trajectoryKey, cloud);
        activeClouds.Add(cloud);
        if (state.isMoving)
            cloud.StartMovement();
        Debug(string.Format(CultureInfo.InvariantCulture, "[CloudSystem] Restored cloud {0} at progress {1:F2}, position {2}", name, state.progress, cloud.Node.Position));
    }
}
