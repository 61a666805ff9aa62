/*
 * Works out spacing, arc and radius for a number of visible characters. The baseline is a
 * character count with the settings of that moment, taken by InitializeBaseline or by the first
 * Fit that needs one, so that first text gets its settings unchanged. Other counts scale the
 * baseline within bounds. Once it is taken, new values of these settings do not show in fitted
 * texts until the baseline is reset or taken again.
 */
namespace Vestry.Game.Ui.Decoration;

// Keeps a text of another length looking like the reference text that the settings were made for.
public partial class TextArcEffect
{
    public enum AutoFitMode { None, AdjustSpacing, AdjustArc, AdjustRadius, Smart }

    private const float MinArcDegrees = 5;
    private const float MinDegreesPerCharacter = 1.5f;
    private const float MinSpacing = 0.3f;
    private const float MaxSpacing = 3;

    internal AutoFitMode autoFitMode = AutoFitMode.Smart;
    internal float maxArcDegrees = 120;
    internal float maxRadius = 500;
    internal float minRadius = 30;

    /// <summary>0 while there is no reference.</summary>
    internal int baselineCharCount;
    internal float baselineSpacing = 1;
    internal float baselineArcDegrees = 30;
    internal float baselineRadius = 100;

    public void InitializeBaseline(int charCount)
    {
        baselineCharCount = charCount;
        (baselineSpacing, baselineArcDegrees, baselineRadius) = (characterSpacing, arcDegrees, radius);
        Log.Info($"TextArcEffect: Baseline установлен для {charCount} символов "
            + $"(spacing: {characterSpacing:F2}, arc: {arcDegrees:F1}°, radius: {radius:F0})");
    }

    /// <summary>
    /// The zero count makes the next Fit that needs a baseline take a new one.
    /// </summary>
    public void ResetBaseline()
    {
        (baselineCharCount, baselineSpacing, baselineArcDegrees, baselineRadius) = (0, 1, 30, 100);
        Log.Info("TextArcEffect: Baseline сброшен");
    }

    /// <summary>The values for one application; the fields keep theirs. The arc is a size, without its sign.</summary>
    internal (float Spacing, float Arc, float Radius) Fit(int visibleCount)
    {
        if (visibleCount <= 1 || autoFitMode == AutoFitMode.None)
            return (characterSpacing, Math.Abs(arcDegrees), radius);
        if (baselineCharCount == 0)
            InitializeBaseline(visibleCount);

        float baseArc = Math.Abs(baselineArcDegrees), ratio = (float)visibleCount / baselineCharCount;
        if (visibleCount == baselineCharCount)
            return (baselineSpacing, baseArc, baselineRadius);

        // A very long text asks for more than the upper bound allows, and the bound wins.
        float minArc = Math.Max(MinDegreesPerCharacter * visibleCount, MinArcDegrees);
        // From a baseline of 10 characters at 30°, 20 characters get 60°, while 50 ask for 150°
        // and are cut to 120°.
        float arc = Math.Min(Math.Max(ratio * baseArc, minArc), maxArcDegrees);
        float reach = Math.Min(Math.Max(ratio * baselineRadius, minRadius), maxRadius);
        float arcGrowth = arc / baseArc, radiusGrowth = reach / baselineRadius;
        // Min and Max return one of their arguments untouched, so equality means that no bound
        // stepped in. In Smart mode the spacing makes up for what was cut: 50 characters against a
        // baseline of 10, 30° and radius 100 have ratio 5, radius 500 and arc 120°, which grew 4
        // times, so the spacing is multiplied by 5 / 4 = 1.25.
        return (autoFitMode, ArcFits: arc == ratio * baseArc, RadiusFits: reach == ratio * baselineRadius) switch
        {
            (AutoFitMode.AdjustSpacing, _, _) => (Spacing(1 / ratio), baseArc, baselineRadius),
            (AutoFitMode.AdjustArc, _, _) => (baselineSpacing, arc, baselineRadius),
            (AutoFitMode.AdjustRadius, _, _) => (baselineSpacing, baseArc, reach),
            (_, true, true) => (baselineSpacing, arc, reach),
            (_, true, false) => (Spacing(ratio / radiusGrowth), arc, reach),
            (_, false, true) => (Spacing(ratio / arcGrowth), arc, reach),
            _ => (Spacing(ratio / ((arcGrowth + radiusGrowth) / 2)), arc, reach),
        };

        // Five times the baseline's characters ask AdjustSpacing for 0.2 of a spacing of 1, and
        // get 0.3.
        float Spacing(float factor) => Math.Clamp(baselineSpacing * factor, MinSpacing, MaxSpacing);
    }
}
