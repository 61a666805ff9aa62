namespace Vestry.Game.Retention.Daily;

/// <summary>Lets its node swell and shrink about the scale that it was created with.</summary>
public sealed class FxPulse : Component
{
    /// <summary>Radians a second.</summary>
    internal float pulseSpeed = 2;

    internal float minScale = 0.95f;
    internal float maxScale = 1.05f;
    internal bool useUnscaledTime = false;

    private Vector2 originalScale;
    private float currentTime;

    public void SetPulseSpeed(float speed) => pulseSpeed = speed;

    public void SetScaleRange(float min, float max) => (minScale, maxScale) = (min, max);

    public void StartPulse(float speed) => SetPulseSpeed(speed);

    /// <summary>The next frame takes the scale back to where the pulse stood.</summary>
    public void StopPulse() => (pulseSpeed, Node.LocalScale) = (0, originalScale);

    public void ResetScale() => (currentTime, Node.LocalScale) = (0, originalScale);

    protected override void OnCreate() => originalScale = Node.LocalScale;

    protected override void OnUpdate()
    {
        currentTime += (useUnscaledTime ? Time.RealDelta : Time.Delta) * pulseSpeed;
        Node.LocalScale = originalScale * float.Lerp(minScale, maxScale, (MathF.Sin(currentTime) + 1) / 2);
    }
}
