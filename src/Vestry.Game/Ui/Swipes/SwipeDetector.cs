namespace Vestry.Game.Ui.Swipes;

/// <summary>
/// Turns the mouse or the first finger into swipes. All detectors share one block: the first to recognise its direction
/// takes it, and only one of higher <see cref="priority"/> can take it away.
/// </summary>
public sealed class SwipeDetector : Component
{
    private const float SmallestStepPixels = 1;

    /// <summary>Pixels of travel from which <see cref="IsSwipping"/> is set.</summary>
    public float minGlobalSwipeDistance = 20;

    public float minGlobalSwipeDistanceY = 20;

    /// <summary>Pixels of travel at which the direction is decided.</summary>
    public float minDirectionDistance = 10;

    public int priority;
    public bool horizontalOnly;
    public bool verticalOnly;

    /// <summary>Where a swipe may begin; null means anywhere.</summary>
    public RectNode? swipeArea;

    private Vector2 startPosition;
    private Vector2 lastPosition;
    private bool isSwiping;
    private bool directionDetermined;
    private bool hasBlockedOthers;

    /// <summary>Travel since the start, as a share of the screen's width.</summary>
    public event Action<float>? onSwipeDelta;

    /// <summary>Travel since the start, as a share of the screen's height.</summary>
    public event Action<float>? onSwipeDeltaY;

    public event Action? onSwipeEnd;

    /// <summary>A swipe is under way somewhere, so buttons ignore the pointer.</summary>
    public static bool IsSwipping
    {
        get => State.globalSwiping;
        internal set => State.globalSwiping = value;
    }

    public static bool IsBlocked => State.blockingDetector is not null;

    private static Shared State => PerScene.Of<Shared>();

    private bool IsBlockedByAnother => IsBlocked && State.blockingDetector != this;

    public static SwipeDetector? GetBlockingDetector() => State.blockingDetector;

    public static void ForceUnblockAll() => State.blockingDetector = null;

    public bool IsThisDetectorActive() => isSwiping && !IsBlockedByAnother;

    /// <summary>Ends a running swipe as a release does.</summary>
    public void ForceStopSwipe()
    {
        if (!isSwiping)
            return;
        onSwipeEnd?.Invoke();
        Release();
    }

    protected override void OnUpdate()
    {
        Follow(Mouse.Position, Mouse.WentDown(), Mouse.IsHeld(), hasEnded: Mouse.WentUp() && !Mouse.IsHeld());
        if (Touch.All is [var touch, ..])
        {
            Follow(touch.Position, touch.Phase == TouchPhase.Began,
                isHeld: touch.Phase is TouchPhase.Moved or TouchPhase.Stationary, hasEnded: touch.Phase == TouchPhase.Ended);
        }
    }

    /// <summary>Cut off in mid-swipe, as by a switch of screens, it would leave every button dead.</summary>
    protected override void OnDisable()
    {
        if (isSwiping)
            Release();
    }

    private void Follow(Vector2 point, bool hasBegun, bool isHeld, bool hasEnded)
    {
        if (hasBegun)
            Begin(point);
        if (isSwiping && isHeld)
            Move(point);
        if (hasEnded)
            ForceStopSwipe();
    }

    private void Begin(Vector2 point)
    {
        if (IsBlockedByAnother || swipeArea?.ContainsScreenPoint(point) == false)
            return;
        startPosition = lastPosition = point;
        isSwiping = true;
        directionDetermined = hasBlockedOthers = false;
    }

    private void Move(Vector2 point)
    {
        var travel = point - startPosition;
        if (!directionDetermined)
            DecideDirection(Vector2.Abs(travel));
        isSwiping &= !IsBlockedByAnother;
        if (!isSwiping)
            return;

        var travelSoFar = Vector2.Abs(lastPosition - startPosition);
        if (travelSoFar.X > minGlobalSwipeDistance || travelSoFar.Y > minGlobalSwipeDistanceY)
            IsSwipping = true;

        var step = Vector2.Abs(point - lastPosition);
        var share = Vector2.Clamp(travel / Screen.Size, -Vector2.One, Vector2.One);
        if (step.X > SmallestStepPixels && !verticalOnly)
            onSwipeDelta?.Invoke(share.X);
        if (step.Y > SmallestStepPixels && !horizontalOnly)
            onSwipeDeltaY?.Invoke(share.Y);
        lastPosition = point;
    }

    private void DecideDirection(Vector2 distance)
    {
        if (Math.Max(distance.X, distance.Y) <= minDirectionDistance)
            return;
        directionDetermined = true;
        isSwiping = distance.X > distance.Y ? !verticalOnly : !horizontalOnly;
        if (!isSwiping)
            return;

        hasBlockedOthers = true;
        if (State.blockingDetector is not { } holder || holder.priority < priority)
            State.blockingDetector = this;
    }

    private void Release()
    {
        isSwiping = false;
        IsSwipping = false;
        if (hasBlockedOthers && State.blockingDetector == this)
            ForceUnblockAll();
    }

    private sealed class Shared
    {
        public bool globalSwiping;
        public SwipeDetector? blockingDetector;
    }
}
