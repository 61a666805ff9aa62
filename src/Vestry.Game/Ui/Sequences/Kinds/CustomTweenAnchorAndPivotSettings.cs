/*
 * Adds a separate tween to the timeline for each animated axis of AnchorMin, AnchorMax and Pivot.
 * The target is the entry's own rectangle or, failing that, the definition's; with neither,
 * nothing is inserted. With anchors and pivot both on but animateY off, three tweens result, all
 * along X.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Moves a rectangle's anchors and pivot, axis by axis. It follows no curve.</summary>
public sealed class CustomTweenAnchorAndPivotSettings : CustomTweenSettings
{
    public RectNode? rectTransform;
    public bool animateAnchors = true;
    public bool animatePivot = true;
    public bool useStartAnchorValues = true;
    public bool useStartPivotValues = true;
    public Vector2 startAnchorMin;
    public Vector2 startAnchorMax = Vector2.One;
    public Vector2 endAnchorMin;
    public Vector2 endAnchorMax = Vector2.One;
    public Vector2 startPivot = Anchor.Center;
    public Vector2 endPivot = Anchor.Center;
    public bool animateX = true;
    public bool animateY = true;

    public CustomTweenAnchorAndPivotSettings() => type = CustomTweenType.ANCHOR_AND_PIVOT;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        if ((rectTransform.OrNull() ?? mainRectTransform) is not { } target)
            return;
        if (animateAnchors)
        {
            // Written during insertion, not by a tween, so the rectangle takes these values as
            // soon as the timeline is built. Both axes are set, even one that is not animated.
            if (useStartAnchorValues)
                (target.AnchorMin, target.AnchorMax) = (startAnchorMin, startAnchorMax);
            Animate(() => target.AnchorMin, value => target.AnchorMin = value, endAnchorMin);
            Animate(() => target.AnchorMax, value => target.AnchorMax = value, endAnchorMax);
        }

        if (animatePivot)
        {
            if (useStartPivotValues)
                target.Pivot = startPivot;
            Animate(() => target.Pivot, value => target.Pivot = value, endPivot);
        }

        void Animate(Func<Vector2> get, Action<Vector2> set, Vector2 end)
        {
            // Insert has already applied the ease or curve; the second Eased puts the plain ease
            // in its place, so useCustomCurve has no effect here.
            foreach (var axis in Enum.GetValues<Axis>().Where(axis => axis == Axis.X ? animateX : animateY))
                Insert(sequence, TweenAxis(target, get, set, axis, end)).Eased(ease);
        }
    }
}
