namespace Vestry.Game.Ambience;

/// <summary>
/// Brings one cloud picture to life: a sway in the wind, a slow breath of its scale, an optional spin and a tint drawn
/// from a list. It rewrites its node's local position and scale every frame, so it belongs on a child of the cloud.
/// </summary>
public sealed class CloudEffects : Component
{
    public bool enableWindSway = true;
    public float windStrength = 0.1f;
    public float windSpeed = 1;
    public Vector2 windDirection = new(1, 0);

    public bool enableScaleAnimation = true;
    public float scaleAmount = 0.05f;
    public float scaleSpeed = 0.8f;

    public bool enableRotation;
    public float rotationSpeed = 5;

    public bool enableColorVariation = true;
    public List<Color> colorVariations = [];
    public float colorTransitionSpeed = 0.5f;

    private Vector2 originalPosition;
    private Vector2 originalScale;
    private float windOffset;
    private float scaleOffset;

    // Its own clock, which stands while its updates do, as under a shade: the sway then goes on from where it stood.
    private float clock;
    private List<SpriteRenderer> spriteRenderers = [];
    private Color originalColor = Color.White;
    private Routine? colorTransitionSequence;

    /// <summary>Its start has taken the node's placement as the original, which a renewal goes back to.</summary>
    private bool _isStarted;

    public void ApplyRandomColor()
    {
        if (!enableColorVariation || colorVariations.Count == 0 || spriteRenderers.Count == 0)
            return;
        var target = Dice.Pick(colorVariations);
        colorTransitionSequence?.Stop();
        colorTransitionSequence = StartRoutine(token => TintAsync(target, token));
    }

    public void SetWindEffect(bool enabled, float strength, float speed, Vector2? direction = null) =>
        (enableWindSway, windStrength, windSpeed, windDirection) = (enabled, strength, speed, direction ?? windDirection);

    public void SetScaleAnimation(bool enabled, float amount, float speed) => (enableScaleAnimation, scaleAmount, scaleSpeed) = (enabled, amount, speed);

    public void SetRotation(bool enabled, float speed) => (enableRotation, rotationSpeed) = (enabled, speed);

    public void ResetToOriginal()
    {
        Node.LocalPosition = originalPosition;
        Node.LocalScale = originalScale;
        Node.LocalRotation = 0;
        foreach (var renderer in spriteRenderers.Where(renderer => renderer.Exists()))
            renderer.Color = originalColor;
    }

    /// <summary>As at its start, with a sway and a breath of its own: for a cloud that sets out again.</summary>
    internal void Renew()
    {
        if (!_isStarted)
            return;
        ResetToOriginal();
        clock = 0;
        Roll();
    }

    protected override void OnStart()
    {
        _isStarted = true;
        originalPosition = Node.LocalPosition;
        originalScale = Node.LocalScale;
        spriteRenderers = Node.FindAll<SpriteRenderer>(includeInactive: true);
        if (spriteRenderers.Count > 0)
            originalColor = spriteRenderers[0].Color;
        Roll();
    }

    protected override void OnUpdate()
    {
        float t = clock += Time.Delta;
        var position = originalPosition;
        var scale = originalScale;
        if (enableWindSway)
        {
            position.X += windDirection.X * windStrength * MathF.Sin(t * windSpeed + windOffset);
            position.Y += windDirection.Y * windStrength * MathF.Sin(windOffset + t * windSpeed * 0.7f) * 0.5f;
        }

        if (enableScaleAnimation)
            scale *= 1 + scaleAmount * MathF.Sin(t * scaleSpeed + scaleOffset);
        Node.LocalPosition = position;
        Node.LocalScale = scale;
        if (enableRotation)
            Node.LocalRotation += rotationSpeed * Time.Delta;
    }

    protected override void OnDisable() => colorTransitionSequence?.Stop();

    private void Roll()
    {
        windOffset = Dice.Range(0, 6.2831855f);
        scaleOffset = Dice.Range(0, 6.2831855f);
        ApplyRandomColor();
    }

    private async Task TintAsync(Color target, CancellationToken token)
    {
        var start = spriteRenderers[0].Exists() ? spriteRenderers[0].Color : originalColor;
        for (float elapsed = 0; elapsed < colorTransitionSpeed;)
        {
            await Frames.Next(token);
            elapsed += Time.Delta;
            var colour = Color.Lerp(start, target, Math.Clamp(elapsed / colorTransitionSpeed, 0, 1));
            foreach (var renderer in spriteRenderers.Where(renderer => renderer.Exists()))
                renderer.Color = colour;
        }

        foreach (var renderer in spriteRenderers.Where(renderer => renderer.Exists()))
            renderer.Color = target;
    }
}
