namespace Vestry.Game.Ambience;

public sealed partial class CloudController
{
    private bool isInConvoy;
    private CloudController? convoyLeader;
    private float desiredDistanceToLeader = 150;
    private float speedCorrectionFactor = 2;
    private bool matchLeaderSpeed = true;
    private float baseSpeed;
    private float currentSpeed;

    public bool IsInConvoy() => isInConvoy && convoyLeader is not null;

    public void SetupConvoy(CloudController leader, float distance, float correctionFactor, bool matchSpeed)
    {
        convoyLeader = leader;
        isInConvoy = true;
        (desiredDistanceToLeader, speedCorrectionFactor, matchLeaderSpeed) = (distance, correctionFactor, matchSpeed);
        baseSpeed = currentSpeed = speed;
        if (HasOwnerAndKey)
            Log.Info("[CloudController] Cloud " + Node.Name + " joined convoy behind " + leader.Node.Name);
    }

    public void ExitConvoy()
    {
        if (isInConvoy && HasOwnerAndKey)
            Log.Info("[CloudController] Cloud " + Node.Name + " exited convoy");
        convoyLeader = null;
        isInConvoy = false;
        currentSpeed = baseSpeed;
    }

    /// <summary>Fades in, travels, drifts off the page and fades out; a cloud placed part-way skips the fade-in.</summary>
    private async Task MoveAsync(CancellationToken token)
    {
        isMoving = true;
        if (currentProgress <= 0)
            await FadeInAsync(token);
        if (!_isPastTarget)
            await TravelAsync(token);
        await LeaveScreenAsync(token);
        await FadeOutAsync(token);
        isCompleted = true;
        isMoving = false;
        manager?.OnCloudCompleted(this);
    }

    private async Task FadeInAsync(CancellationToken token)
    {
        for (float elapsed = 0; elapsed < fadeInDuration; await Frames.Next(token))
        {
            elapsed += Time.Delta;
            SetAlpha(originalAlpha * Math.Clamp(elapsed / fadeInDuration, 0, 1));
        }

        SetAlpha(originalAlpha);
    }

    private async Task TravelAsync(CancellationToken token)
    {
        float length = Vector2.Distance(startPosition, targetPosition);
        float travelled = currentProgress * length;
        while (travelled < length)
        {
            await Frames.Next(token);
            travelled += currentSpeed * Time.Delta;
            currentProgress = travelled / length;
            PlaceAtProgress();
        }

        currentProgress = 1;
        Node.Position = targetPosition;
        _isPastTarget = true;
        if (manager is not null && trajectoryKey is { } key && (key.Contains("wp_0") || key.Contains("wp_1")))
            Log.Info($"[CloudController] {Node.Name} reached target: trajectory={key}, target={targetPosition}, final_pos={Node.Position}");
    }

    /// <summary>
    /// The page that carries the clouds is their screen: its rectangle is measured in the manager's own space, so a page
    /// that slides aside does not leave the clouds on it drifting for ever.
    /// </summary>
    private async Task LeaveScreenAsync(CancellationToken token)
    {
        var frame = Node.Parent as RectNode;
        var bounds = frame?.Rect ?? Screen.Area;
        if (HasOwnerAndKey)
            Log.Info($"[CloudController] {Node.Name} starting off-screen movement from {Node.Position}");
        while (!isCompleted && !IsOffScreen(frame, bounds))
        {
            Node.Position += movementDirection * currentSpeed * Time.Delta;
            await Frames.Next(token);
        }

        if (HasOwnerAndKey)
            Log.Info($"[CloudController] {Node.Name} moved off-screen to {Node.Position}");
    }

    private bool IsOffScreen(RectNode? frame, Rect bounds)
    {
        var place = frame?.ToLocal(Node.Position) ?? Node.Position;
        return place.X < bounds.Min.X - OffScreenMargin || place.X > bounds.Max.X + OffScreenMargin
            || place.Y < bounds.Min.Y - OffScreenMargin || place.Y > bounds.Max.Y + OffScreenMargin;
    }

    private async Task FadeOutAsync(CancellationToken token)
    {
        float from = GetAlpha();
        for (float elapsed = 0; elapsed < fadeOutDuration; await Frames.Next(token))
        {
            elapsed += Time.Delta;
            SetAlpha(from * (1 - Math.Clamp(elapsed / fadeOutDuration, 0, 1)));
        }

        SetAlpha(0);
    }

    private void UpdateConvoySpeed()
    {
        if (convoyLeader is null)
        {
            currentSpeed = baseSpeed;
            return;
        }

        if (!convoyLeader.Exists() || convoyLeader.isCompleted || !convoyLeader.isMoving)
        {
            ExitConvoy();
            return;
        }

        float gap = Vector2.Distance(Node.Position, convoyLeader.Node.Position);
        float reference = matchLeaderSpeed ? convoyLeader.currentSpeed : baseSpeed;
        float error = gap - desiredDistanceToLeader;
        if (Math.Abs(error) > 10)
        {
            float correction = error / desiredDistanceToLeader * speedCorrectionFactor;
            reference += Math.Clamp(correction, -0.5f * reference, 1.5f * reference);
        }

        currentSpeed = Math.Clamp(reference, 0.3f * baseSpeed, 2 * baseSpeed);
    }
}
