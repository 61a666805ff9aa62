using System.Runtime.CompilerServices;

namespace Vestry.Game.Ambience;

/// <summary>
/// One cloud: it fades in, travels its path, drifts on until it is off the page, fades out and tells its manager. While it
/// moves it may follow a leader in a convoy, and it ends itself if it stands still for a minute.
/// </summary>
public sealed partial class CloudController : Component
{
    private const float StuckDistance = 0.05f;
    private const float StuckSeconds = 60;
    private const float LowestTestedSpeed = 0.1f;
    private const float OffScreenMargin = 100;

    private Vector2 startPosition;
    private Vector2 targetPosition;
    private float speed;
    private CloudSystemManager? manager;
    private string? trajectoryKey;
    private bool isCompleted;
    private bool isMoving;
    private float fadeInDuration = 0.5f;
    private float fadeOutDuration = 0.5f;
    private CloudCurve movementCurve = CloudCurve.EaseInOut();
    private Vector2 relativeOffset;
    private Vector2 baseStartPosition;
    private Vector2 baseTargetPosition;
    private Vector2 movementDirection;
    private float lifeTime;
    private Vector2 lastPosition;
    private float stuckTime;
    private float currentProgress;

    /// <summary>Set when switching off ended the journey, so that switching on can take it up again.</summary>
    private bool _wasInterrupted;

    /// <summary>Set from the moment the cloud reaches its target.</summary>
    private bool _isPastTarget;

    public bool IsCompleted => isCompleted;

    /// <summary>What its manager made it from, and gives it back to when it has gone its way.</summary>
    internal CloudTemplate? Template { get; set; }

    public bool IsMoving => isMoving;

    public string? TrajectoryKey => trajectoryKey;

    internal bool WasInterrupted => _wasInterrupted;

    private bool HasOwnerAndKey => manager is not null && !string.IsNullOrEmpty(trajectoryKey);

    public void Initialize(Vector2 start, Vector2 target, float moveSpeed, CloudSystemManager? owner, string? trajectory)
    {
        (startPosition, targetPosition, baseStartPosition, baseTargetPosition) = (start, target, start, target);
        speed = baseSpeed = currentSpeed = moveSpeed;
        (manager, trajectoryKey) = (owner, trajectory);
        currentProgress = 0;
        lifeTime = 0;
        isInConvoy = false;
        convoyLeader = null;
        movementDirection = DirectionOf(start, target);
        Node.Position = start;
        lastPosition = start;
        stuckTime = 0;
        isCompleted = isMoving = _wasInterrupted = _isPastTarget = false;
        SetAlpha(0);
        if (HasOwnerAndKey)
            Tell(manager, $"[CloudController] {Node.Name} initialized - Distance: {Vector2.Distance(start, target):F1}, Speed: {moveSpeed:F1} (No time limit)");
    }

    public void Initialize(
        Vector2 start, Vector2 target, float moveSpeed, CloudSystemManager? owner, bool useLinear, CloudCurve? curve, string? trajectory)
    {
        Initialize(start, target, moveSpeed, owner, trajectory);
        if (useLinear)
            movementCurve = CloudCurve.Linear();
        else if (curve is not null)
            movementCurve = curve;
    }

    public void SetProgress(float progress)
    {
        currentProgress = Math.Clamp(progress, 0, 1);
        PlaceAtProgress();
        if (currentProgress > 0 && currentProgress < 1)
            SetAlpha(originalAlpha);
        else if (currentProgress == 0)
            SetAlpha(0);
    }

    public void SetRelativeOffset(Vector2 offset) => RecomputePath(offset - relativeOffset);

    public void UpdateRelativePosition(Vector2 deltaMove) => RecomputePath(deltaMove);

    public void ForceSetPositions(Vector2 start, Vector2 target)
    {
        (baseStartPosition, baseTargetPosition) = (start, target);
        (startPosition, targetPosition) = (start + relativeOffset, target + relativeOffset);
        movementDirection = DirectionOf(startPosition, targetPosition);
    }

    /// <summary>A cloud on a node that is switched off does not set out.</summary>
    public void StartMovement()
    {
        StopJourney();
        _wasInterrupted = false;
        if (!IsDestroyed && Node.IsActiveInHierarchy)
            BeginJourney();
    }

    public void StopMovement()
    {
        StopJourney();
        isMoving = false;
    }

    public void ForceComplete()
    {
        if (isInConvoy)
            ExitConvoy();
        isCompleted = true;
        isMoving = false;
        StopJourney();
        manager?.OnCloudCompleted(this);
    }

    public void SetSpeed(float value)
    {
        speed = baseSpeed = Math.Max(LowestTestedSpeed, value);
        if (!isInConvoy)
            currentSpeed = speed;
    }

    public void SetFadeDurations(float fadeIn, float fadeOut) => (fadeInDuration, fadeOutDuration) = (Math.Max(0, fadeIn), Math.Max(0, fadeOut));

    public void SetMovementCurve(CloudCurve? curve) => movementCurve = curve ?? movementCurve;

    public float GetProgress() => isCompleted && !isMoving ? 1 : currentProgress;

    public Vector2 GetDirection() => movementDirection;

    public Vector2 GetRelativeOffset() => relativeOffset;

    public Vector2 GetBaseStartPosition() => baseStartPosition;

    public Vector2 GetBaseTargetPosition() => baseTargetPosition;

    public float GetLifeTime() => lifeTime;

    public float GetCurrentSpeed() => currentSpeed;

    public float GetBaseSpeed() => baseSpeed;

    public CloudController? GetConvoyLeader() => convoyLeader;

    public float GetRemainingDistance() => Vector2.Distance(Node.Position, targetPosition);

    /// <summary>A cloud has no time limit.</summary>
    public float GetRemainingLifeTime() => float.MaxValue;

    protected override void OnCreate() => FindVisuals();

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        lifeTime += Time.Delta;
        if (isInConvoy)
            UpdateConvoySpeed();
        CheckStuck();
    }

    protected override void OnLateUpdate()
    {
        if (_leg != Leg.None && Time.FrameCount > _waitedFrame)
            Continue(resumed: true);
    }

    protected override void OnDisable()
    {
        StopJourney();
        if (!isMoving)
            return;
        _wasInterrupted = true;
        isMoving = false;
    }

    protected override void OnDestroy() => StopMovement();

    /// <summary>To the sky's debug log, as its manager's switch allows (<see cref="SkyLine"/>).</summary>
    private static void Tell(CloudSystemManager? sky, [InterpolatedStringHandlerArgument("sky")] ref SkyLine line)
    {
        if (sky is { showDebugInfo: true })
            Log.Info(line.ToStringAndClear());
    }

    private static Vector2 DirectionOf(Vector2 start, Vector2 target)
    {
        var line = target - start;
        return line.Length() > 0.00001f ? line / line.Length() : Vector2.Zero;
    }

    /// <summary>A cloud that has passed its target drifts on from where it is, so it moves with the page too.</summary>
    private void RecomputePath(Vector2 change)
    {
        relativeOffset += change;
        (startPosition, targetPosition) = (baseStartPosition + relativeOffset, baseTargetPosition + relativeOffset);
        movementDirection = DirectionOf(startPosition, targetPosition);
        if (_isPastTarget)
            Node.Position += change;
        else if (isMoving || currentProgress > 0)
            PlaceAtProgress();
        else
            Node.Position = startPosition;
    }

    private void PlaceAtProgress() =>
        Node.Position = startPosition + (targetPosition - startPosition) * Math.Clamp(movementCurve.Evaluate(currentProgress), 0, 1);

    /// <summary>The stuck test measures from where the cloud last got far enough, so that slow drifting adds up.</summary>
    private void CheckStuck()
    {
        if (!isMoving || isCompleted || currentSpeed <= LowestTestedSpeed)
        {
            stuckTime = 0;
            return;
        }

        var position = Node.Position;
        if (Vector2.Distance(position, lastPosition) >= StuckDistance)
        {
            stuckTime = 0;
            lastPosition = position;
            return;
        }

        stuckTime += Time.Delta;
        if (stuckTime <= StuckSeconds)
            return;
        if (HasOwnerAndKey)
            Log.Error($"[CloudController] CRITICAL: Cloud {Node.Name} completely stuck for {stuckTime:F1}s! Force completing | trajectory={trajectoryKey}");
        ForceComplete();
        stuckTime = 0;
    }
}
