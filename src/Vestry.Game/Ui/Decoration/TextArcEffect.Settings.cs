/*
 * Holds the settings of the text arc and the ways to change them at run time. The property setters
 * go through Change, which asks for an application on the next frame, except AnimateArc, which
 * starts or stops the continuous update. ApplyPreset writes several fields together and then
 * applies the effect itself, once. Writing an internal field directly asks for nothing.
 */
namespace Vestry.Game.Ui.Decoration;

public partial class TextArcEffect
{
    public enum ArcType { Horizontal, Vertical, Circular, Wave, Custom }

    public enum UpdateMode { OnStart, OnTextChange, Continuous, Manual }

    public enum ArcPreset { Rainbow, Smile, Wave, Circle }

    /// <param name="offset">Extra degrees for the first character of <paramref name="character"/>, wherever it stands.</param>
    public readonly record struct CharAngleOffset(string character, float offset);

    /// <param name="index">Counts invisible characters too.</param>
    public readonly record struct IndexAngleOffset(int index, float offset);

    internal ArcType arcType = ArcType.Horizontal;
    internal UpdateMode updateMode = UpdateMode.OnTextChange;

    /// <summary>Below 0 the horizontal arc is a smile.</summary>
    internal float arcDegrees = 30;

    /// <summary>Letters spread over the whole arc: the text's width over the arc in radians keeps their spacing.</summary>
    internal float radius = 100;

    /// <summary>
    /// Full waves across the label's width.
    /// </summary>
    internal float waveFrequency = 1;
    /// <summary>
    /// The wave moves letters by up to this much either way; the bob of the other shapes uses half
    /// of it.
    /// </summary>
    internal float waveAmplitude = 10;
    /// <summary>
    /// Stretches the height of the horizontal bend alone: 1 gives a circle, 0.5 an ellipse half as
    /// high.
    /// </summary>
    internal float verticalRadiusFactor = 1;
    internal bool animateArc;
    internal float animationSpeed = 1;
    internal float characterSpacing = 1;
    /// <summary>
    /// Degrees added to letters right of the middle and taken from those left of it.
    /// </summary>
    internal float characterRotationOffset;
    internal bool flipCharacterRotation;
    internal List<CharAngleOffset> perCharOffsets = [];
    internal List<IndexAngleOffset> indexOffsets = [];
    internal bool autoUpdateOnValidate = true;
    internal Vector2 customOffset = Vector2.Zero;

    public ArcType CurrentArcType { get => arcType; set => Change(out arcType, value); }

    public float ArcDegrees { get => arcDegrees; set => Change(out arcDegrees, value); }

    public float Radius { get => radius; set => Change(out radius, value); }

    public float CharacterSpacing { get => characterSpacing; set => Change(out characterSpacing, value); }

    public float CharacterRotationOffset { get => characterRotationOffset; set => Change(out characterRotationOffset, value); }

    public bool FlipCharacterRotation { get => flipCharacterRotation; set => Change(out flipCharacterRotation, value); }

    public AutoFitMode AutoFit { get => autoFitMode; set => Change(out autoFitMode, value); }

    public float VerticalRadiusFactor { get => verticalRadiusFactor; set => Change(out verticalRadiusFactor, value); }

    public bool AnimateArc
    {
        get => animateArc;
        set
        {
            animateArc = value;
            // Continuous mode updates whether or not the arc is animated, so switching the flag
            // off must not stop it.
            if (updateMode == UpdateMode.Continuous)
                return;
            if (value)
                StartContinuousUpdate();
            else
                StopContinuousUpdate();
        }
    }

    /// <summary>
    /// Wave keeps the present arc and radius, which its shape does not read. The other presets
    /// leave the wave settings and the animation flag as they are.
    /// </summary>
    public void ApplyPreset(ArcPreset preset)
    {
        (arcType, arcDegrees, radius) = preset switch
        {
            ArcPreset.Rainbow => (ArcType.Horizontal, 45, 50),
            ArcPreset.Smile => (ArcType.Horizontal, -30, 80),
            ArcPreset.Wave => (ArcType.Wave, arcDegrees, radius),
            ArcPreset.Circle => (ArcType.Circular, 180, 100),
            _ => (arcType, arcDegrees, radius),
        };
        if (preset == ArcPreset.Wave)
            (waveFrequency, waveAmplitude, animateArc) = (2, 15, true);
        ApplyArcEffect();
    }

    /// <summary>
    /// The old value is neither read nor compared, so setting the same value again also asks for an
    /// application.
    /// </summary>
    private void Change<T>(out T setting, T value)
    {
        setting = value;
        // In Manual mode the new value is stored and shows at the next application that something
        // else asks for.
        if (updateMode != UpdateMode.Manual)
            ApplyNextFrame();
    }
}
