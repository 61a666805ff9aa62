namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Multiplies the scale that the target has when the timeline gets here, so two in a row multiply twice.</summary>
public sealed class CustomTweenRelativeScaleSettings : CustomTweenSettings
{
    public Node? targetTransform;
    public RectNode? rectTransform;

    /// <summary>Its z changes nothing, since a flat picture has no depth to scale.</summary>
    public Vector3 scaleMultiplier = Vector3.One;

    public bool animateX = true;
    public bool animateY = true;
    public bool animateZ = true;

    public CustomTweenRelativeScaleSettings() => type = CustomTweenType.RELATIVE_SCALE;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        if ((rectTransform.OrNull() ?? mainRectTransform ?? targetTransform.OrNull()) is not { } target)
            return;
        var start = Vector2.One;
        var end = new Vector2(animateX ? scaleMultiplier.X : 1, animateY ? scaleMultiplier.Y : 1);
        Insert(sequence, Tweening.To(target, () => Vector2.One, factor => target.LocalScale = start * factor, end, durationTime))
            .OnStart(() => start = target.LocalScale);
    }
}
