/*
 * Keeps the emitter's shape scale in proportion to the size of its rectangle. Initialize settles a
 * base pair of rectangle size and shape scale, and UpdateShapeScale multiplies the base scale by
 * the present size over the base size. OnUpdate repeats this when the size changes; a setting
 * written directly waits for that or for ForceUpdateShapeScale. Each result starts from the base
 * and not from the last scale, so repeated updates do not add up.
 */
namespace Vestry.Game.Ui.Decoration;

/// <summary>Scales the area in which a UI effect lets out its particles along with its rectangle.</summary>
public sealed class ParticleShapeScaler : UiComponent
{
    public enum ScaleAxis { RectWidth, RectHeight, None }

    /// <summary>
    /// Compared with squared lengths, so sizes less than about 0.00001 apart count as equal.
    /// </summary>
    private const float SquaredTolerance = 9.99999944e-11f;

    internal bool autoDetectBaseValues = true;
    internal Vector2 baseRectSize = new(100, 1620);
    internal Vector3 baseShapeScale = new(120, 1, 1);
    internal bool scaleShapeX = true, scaleShapeY, scaleShapeZ;
    internal ScaleAxis shapeXSource = ScaleAxis.RectHeight;
    internal ScaleAxis shapeYSource = ScaleAxis.RectWidth, shapeZSource = ScaleAxis.RectWidth;
    internal float scaleMultiplierX = 1, scaleMultiplierY = 1, scaleMultiplierZ = 1;
    internal bool updateInEditor = true;
    internal bool debugMode = false;

    private Vector2 previousRectSize;
    private bool isInitialized;

    private ParticleEmitter particleSystem => Node.Require<ParticleEmitter>();

    private string BaseValues => $"RectSize: {baseRectSize}, ShapeScale: {baseShapeScale}";

    public void ForceUpdateShapeScale()
    {
        if (!isInitialized)
            Initialize();
        UpdateShapeScale();
    }

    /// <summary>
    /// Detection is switched off as well, so that a later Initialize keeps these values unless one
    /// of them is all but zero.
    /// </summary>
    public void SetCurrentAsBaseValues()
    {
        (baseRectSize, baseShapeScale, autoDetectBaseValues) = (RectNode.Size, particleSystem.ShapeScale, false);
        Say($"Base values updated - {BaseValues}");
    }

    public void ResetToBaseValues()
    {
        (particleSystem.ShapeScale, RectNode.Size) = (baseShapeScale, baseRectSize);
        Say("Reset to base values");
    }

    public void PresetClouds() => ApplyPreset("Clouds", ScaleAxis.RectHeight, null);

    public void PresetVerticalEffects() => ApplyPreset("Vertical Effects", null, ScaleAxis.RectWidth);

    /// <summary>
    /// At twice the base width and half the base height, X becomes 2 times and Y 0.5 times its base
    /// scale.
    /// </summary>
    public void PresetProportionalXY() => ApplyPreset("Proportional XY", ScaleAxis.RectWidth, ScaleAxis.RectHeight);

    /// <summary>
    /// The emitter keeps the scale it has now, since an axis that is off passes its present value
    /// through.
    /// </summary>
    public void DisableAllScaling()
    {
        scaleShapeX = scaleShapeY = scaleShapeZ = false;
        Say("Disabled all scaling");
    }

    protected override void OnCreate() => Initialize();

    protected override void OnUpdate()
    {
        if (isInitialized && Vector2.DistanceSquared(RectNode.Size, previousRectSize) >= SquaredTolerance)
        {
            UpdateShapeScale();
            // Set after the update, whose debug line still prints the old size.
            previousRectSize = RectNode.Size;
        }
    }

    private static void Say(string message) => Log.Info($"ParticleShapeScaler: {message}");

    private void Initialize()
    {
        // The smaller of the two squared lengths decides, so one base value near zero is enough to
        // have both measured again.
        if (autoDetectBaseValues || Math.Min(baseRectSize.LengthSquared(), baseShapeScale.LengthSquared()) < SquaredTolerance)
        {
            (baseRectSize, baseShapeScale) = (RectNode.Size, particleSystem.ShapeScale);
            if (debugMode)
                Say($"Auto-detected base values - {BaseValues}");
        }

        (previousRectSize, isInitialized) = (RectNode.Size, true);
        UpdateShapeScale();
    }

    /// <summary>
    /// A null axis is switched off but keeps its source and multiplier; a given one is switched on
    /// with multiplier 1. Before initialization only the settings change, and Initialize applies
    /// them.
    /// </summary>
    private void ApplyPreset(string name, ScaleAxis? x, ScaleAxis? y)
    {
        (scaleShapeX, shapeXSource, scaleMultiplierX) = x is null ? (false, shapeXSource, scaleMultiplierX) : (true, x.Value, 1);
        (scaleShapeY, shapeYSource, scaleMultiplierY) = y is null ? (false, shapeYSource, scaleMultiplierY) : (true, y.Value, 1);
        scaleShapeZ = false;
        Say($"Applied {name} preset");
        if (isInitialized)
            UpdateShapeScale();
    }

    private void UpdateShapeScale()
    {
        // Dividing by a zero side would give infinity or NaN, so the emitter keeps its scale.
        if (baseRectSize.X == 0 || baseRectSize.Y == 0)
        {
            Log.Warning("ParticleShapeScaler: Base rect size contains zero values!");
            return;
        }

        // With a base height of 1620 and a base X scale of 120, a height of 810 gives the factor
        // 0.5, and an X that follows the height becomes 60.
        var (factors, before) = (RectNode.Size / baseRectSize, particleSystem.ShapeScale);
        particleSystem.ShapeScale = new Vector3(
            scaleShapeX ? FactorOf(shapeXSource) * baseShapeScale.X * scaleMultiplierX : before.X,
            scaleShapeY ? FactorOf(shapeYSource) * baseShapeScale.Y * scaleMultiplierY : before.Y,
            scaleShapeZ ? FactorOf(shapeZSource) * baseShapeScale.Z * scaleMultiplierZ : before.Z);
        if (debugMode)
        {
            Say($"Size {previousRectSize} -> {RectNode.Size}, factors {factors:F2}, "
                + $"scale {before} -> {particleSystem.ShapeScale}, "
                + $"following X: {scaleShapeX}, Y: {scaleShapeY}, Z: {scaleShapeZ}");
        }

        // None gives 1, which holds the axis at its base scale times its multiplier, unlike an
        // axis that is off.
        float FactorOf(ScaleAxis source) =>
            source switch { ScaleAxis.RectWidth => factors.X, ScaleAxis.RectHeight => factors.Y, _ => 1 };
    }
}
