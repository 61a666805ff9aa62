/*
 * Carries a cloud through its journey as a small state machine: it fades in, travels to its
 * target, drifts off the page, fades out and reports to the manager. BeginJourney picks the first
 * leg, and Continue works through the legs until one must wait for a frame; a later call with
 * resumed set takes it up there. Convoy code runs beside this and touches the journey just through
 * currentSpeed, which both moving legs use. Legs hand over through shared fields, so those must be
 * set before the next leg runs.
 */
namespace Vestry.Game.Ambience;

public sealed partial class CloudController
{
    private bool isInConvoy;
    private CloudController? convoyLeader;
    private float desiredDistanceToLeader = 150;
    private float speedCorrectionFactor = 2;
    private bool matchLeaderSpeed = true;
    /// <summary>
    /// The cloud's own speed, kept so that leaving a convoy can restore it; currentSpeed is the one
    /// that moves the cloud.
    /// </summary>
    private float baseSpeed;
    private float currentSpeed;
    private Leg _leg;
    /// <summary>
    /// The frame in which the journey last stopped to wait, so that a resume in that same frame can
    /// be told from one in the next.
    /// </summary>
    private long _waitedFrame;
    private float _fadeSeconds;
    /// <summary>
    /// The alpha at which the fade-out began; fading from it avoids a jump when the cloud was not
    /// at full strength.
    /// </summary>
    private float _fadeFrom;
    /// <summary>
    /// Distance covered, in the units of _length. During travel currentProgress is worked out from
    /// it, not the other way round.
    /// </summary>
    private float _travelled;
    private float _length;
    private RectNode? _page;
    private Rect _pageBounds;

    public bool IsInConvoy() => isInConvoy && convoyLeader is not null;

    public void SetupConvoy(CloudController leader, float distance, float correctionFactor, bool matchSpeed)
    {
        convoyLeader = leader;
        isInConvoy = true;
        (desiredDistanceToLeader, speedCorrectionFactor, matchLeaderSpeed) = (distance, correctionFactor, matchSpeed);
        // The base must be set on joining: ExitConvoy falls back to it, and UpdateConvoySpeed
        // takes its limits from it.
        baseSpeed = currentSpeed = speed;
        if (HasOwnerAndKey)
            Tell(manager, $"[CloudController] Cloud {Node.Name} joined convoy behind {leader.Node.Name}");
    }

    public void ExitConvoy()
    {
        if (isInConvoy && HasOwnerAndKey)
            Tell(manager, $"[CloudController] Cloud {Node.Name} exited convoy");
        convoyLeader = null;
        isInConvoy = false;
        currentSpeed = baseSpeed;
    }

    /// <summary>The stretches of a journey, in order.</summary>
    private enum Leg
    {
        None,
        FadeIn,
        Travel,
        Leave,
        FadeOut,
    }

    /// <summary>
    /// Fades in, travels, drifts off the page and fades out; a cloud placed part-way skips the fade-in. The journey moves on
    /// once a frame after the updates, without a task of its own, so that a sky of clouds allocates nothing as it drifts.
    /// </summary>
    private void BeginJourney()
    {
        isMoving = true;
        // Progress 0 starts with the fade, 0.4 travels at once from there, and a cloud already
        // past its target goes straight to leaving.
        if (currentProgress <= 0)
            (_leg, _fadeSeconds) = (Leg.FadeIn, 0);
        else if (!_isPastTarget)
            BeginTravel();
        else
            BeginLeaving();
        Continue(resumed: false);
    }

    private void StopJourney() => _leg = Leg.None;

    /// <summary>Runs the journey up to the point where it waits for the next frame. A stretch begun on the way starts afresh.</summary>
    private void Continue(bool resumed)
    {
        // A break goes round again into the next leg within the same frame, while a return waits.
        // Clearing resumed on the way keeps a travel that has just begun from taking a step before
        // its first wait.
        for (; ; resumed = false)
        {
            switch (_leg)
            {
                case Leg.FadeIn:
                    // A duration of zero fails this test at once, so the division below never
                    // meets it.
                    if (_fadeSeconds < fadeInDuration)
                    {
                        _fadeSeconds += Time.Delta;
                        SetAlpha(originalAlpha * Math.Clamp(_fadeSeconds / fadeInDuration, 0, 1));
                        WaitForNextFrame();
                        return;
                    }

                    SetAlpha(originalAlpha);
                    if (!_isPastTarget)
                        BeginTravel();
                    else
                        BeginLeaving();
                    break;
                case Leg.Travel:
                    if (resumed)
                    {
                        _travelled += currentSpeed * Time.Delta;
                        // A resumed travel has waited before, which needs a length above zero, so
                        // this does not divide by zero. The last step may overshoot: 98 of 100
                        // plus a step of 5 gives 1.03, which EndTravel sets back to 1.
                        currentProgress = _travelled / _length;
                        PlaceAtProgress();
                    }

                    if (_travelled < _length)
                    {
                        WaitForNextFrame();
                        return;
                    }

                    EndTravel();
                    BeginLeaving();
                    break;
                case Leg.Leave:
                    // A cloud marked as completed elsewhere stops drifting and fades where it is.
                    if (!isCompleted && !IsOffScreen(_page, _pageBounds))
                    {
                        Node.Position += movementDirection * currentSpeed * Time.Delta;
                        WaitForNextFrame();
                        return;
                    }

                    if (HasOwnerAndKey)
                        Tell(manager, $"[CloudController] {Node.Name} moved off-screen to {Node.Position}");
                    (_leg, _fadeSeconds, _fadeFrom) = (Leg.FadeOut, 0, GetAlpha());
                    break;
                case Leg.FadeOut:
                    if (_fadeSeconds < fadeOutDuration)
                    {
                        _fadeSeconds += Time.Delta;
                        SetAlpha(_fadeFrom * (1 - Math.Clamp(_fadeSeconds / fadeOutDuration, 0, 1)));
                        WaitForNextFrame();
                        return;
                    }

                    SetAlpha(0);
                    // The state is settled before the manager is told, so whatever the manager
                    // does with the cloud in that call is not overwritten afterwards.
                    _leg = Leg.None;
                    isCompleted = true;
                    isMoving = false;
                    manager?.OnCloudCompleted(this);
                    return;
                // Leg.None ends here, which is how StopJourney takes effect: the next call does
                // nothing.
                default:
                    return;
            }
        }
    }

    private void WaitForNextFrame() => _waitedFrame = Time.FrameCount;

    private void BeginTravel()
    {
        _leg = Leg.Travel;
        // The straight distance from start to target. With a length of 1500, a cloud placed at 0.4
        // counts as having travelled 600.
        _length = Vector2.Distance(startPosition, targetPosition);
        _travelled = currentProgress * _length;
    }

    private void EndTravel()
    {
        // Pins progress and position to the exact end, removing any overshoot of the last step.
        currentProgress = 1;
        Node.Position = targetPosition;
        _isPastTarget = true;
        if (manager is not null && trajectoryKey is { } key && (key.Contains("wp_0", StringComparison.Ordinal)
            || key.Contains("wp_1", StringComparison.Ordinal)))
            Tell(manager, $"[CloudController] {Node.Name} reached target: trajectory={key}, target={targetPosition}, final_pos={Node.Position}");
    }

    /// <summary>
    /// The page that carries the clouds is their screen: its rectangle is measured in the manager's own space, so a page
    /// that slides aside does not leave the clouds on it drifting for ever.
    /// </summary>
    private void BeginLeaving()
    {
        _leg = Leg.Leave;
        _page = Node.Parent as RectNode;
        // Measured once, on leaving. Without a RectNode as parent the screen's area takes its
        // place.
        _pageBounds = _page?.Rect ?? Screen.Area;
        if (HasOwnerAndKey)
            Tell(manager, $"[CloudController] {Node.Name} starting off-screen movement from {Node.Position}");
    }

    private bool IsOffScreen(RectNode? frame, Rect bounds)
    {
        // The position is brought into the same space as the bounds: the page's own, or the
        // screen's when there is no page. Being past one side by more than the margin is enough.
        var place = frame?.ToLocal(Node.Position) ?? Node.Position;
        return place.X < bounds.Min.X - OffScreenMargin || place.X > bounds.Max.X + OffScreenMargin
            || place.Y < bounds.Min.Y - OffScreenMargin || place.Y > bounds.Max.Y + OffScreenMargin;
    }

    /// <summary>
    /// Steers a follower towards its set distance from the leader by changing currentSpeed alone;
    /// the moving legs apply it.
    /// </summary>
    private void UpdateConvoySpeed()
    {
        if (convoyLeader is null)
        {
            currentSpeed = baseSpeed;
            return;
        }

        // Whether the leader still exists is asked before its state is read. A leader that is
        // gone, done or standing still frees the follower to go on at its own speed.
        if (!convoyLeader.Exists() || convoyLeader.isCompleted || !convoyLeader.isMoving)
        {
            ExitConvoy();
            return;
        }

        float gap = Vector2.Distance(Node.Position, convoyLeader.Node.Position);
        float reference = matchLeaderSpeed ? convoyLeader.currentSpeed : baseSpeed;
        float error = gap - desiredDistanceToLeader;
        // Within 10 units of the wanted distance the reference speed is used as it is, so small
        // errors cause no constant correction.
        if (Math.Abs(error) > 10)
        {
            // Too far behind gives a positive correction, too close a negative one. With distance
            // 150, factor 2 and reference 2, a gap of 300 gives 150 / 150 * 2 = 2; that lies
            // within -1 to 3, so the reference becomes 4.
            float correction = error / desiredDistanceToLeader * speedCorrectionFactor;
            reference += Math.Clamp(correction, -0.5f * reference, 1.5f * reference);
        }

        // The last word belongs to the follower's own speed: with a base of 40 it stays between 12
        // and 80, however fast the leader is.
        currentSpeed = Math.Clamp(reference, 0.3f * baseSpeed, 2 * baseSpeed);
    }
}
