using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.Ui.Sequences;

/// <summary>One entry of a sequence definition. Every play inserts a fresh copy of it into a timeline.</summary>
public class CustomTweenSettings
{
    public CustomTweenType type;
    public string name = "Tween Name";

    /// <summary>For authoring only.</summary>
    public bool showed = true;

    public bool enabled = true;

    /// <summary>In seconds, like <see cref="durationTime"/>.</summary>
    public float insertTime;

    public float durationTime = 1;
    public EasingKind ease;
    public bool useCustomCurve;
    public Curve? customCurve;
    public Action? OnUpdate;

    public static CustomTweenSettings? Create(CustomTweenType type) => type switch
    {
        CustomTweenType.SLIDING => new CustomTweenSlidingSettings(),
        CustomTweenType.OPACITY => new CustomTweenOpacitySettings(),
        CustomTweenType.TRIGGER => new CustomTweenTriggerSetting(),
        CustomTweenType.COLOR => new CustomTweenColorSettings(),
        CustomTweenType.RESIZE => new CustomTweenResizeSettings(),
        CustomTweenType.LAYOUT => new CustomTweenLayoutElementSettings(),
        CustomTweenType.MONO => new CustomMonoSeuenceSettings(),
        CustomTweenType.ANCHOR_AND_PIVOT => new CustomTweenAnchorAndPivotSettings(),
        CustomTweenType.MOVE => new CustomTweenMoveSettings(),
        CustomTweenType.OFFSET_MOVE => new CustomTweenOffsetMoveSettings(),
        CustomTweenType.RELATIVE_SCALE => new CustomTweenRelativeScaleSettings(),
        _ => null,
    };

    /// <param name="mainRectTransform">The definition's rectangle.</param>
    public virtual void InsertInSequence(Timeline sequence, RectNode? mainRectTransform) { }

    /// <summary>Scene objects, events and the curve, which never changes, are shared with the copy.</summary>
    public virtual CustomTweenSettings Clone() => (CustomTweenSettings)MemberwiseClone();

    public Easing GetEaseOrCurve() => new(ease, useCustomCurve ? customCurve : null);

    /// <summary>Inserts the tween the usual way, and gives it back for a kind that differs.</summary>
    protected Tween Insert(Timeline sequence, Tween tween)
    {
        sequence.Insert(insertTime, tween.Eased(GetEaseOrCurve()).OnUpdate(OnUpdate));
        return tween;
    }

    /// <summary>Leaves the other axis to other tweens.</summary>
    protected Tween TweenAxis(Node target, Func<Vector2> get, Action<Vector2> set, Axis axis, Vector2 end) =>
        Tweening.To(target, () => get().On(axis), value => set(get().With(axis, value)), end.On(axis), durationTime);

    protected Tween TweenAnchoredAxis(RectNode target, Axis axis, Vector2 end) =>
        TweenAxis(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, axis, end);
}
