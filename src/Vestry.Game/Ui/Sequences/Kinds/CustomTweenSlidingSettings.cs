/*
 * Moves a rectangle by a distance along vectDirection, with one tween per axis that the direction
 * uses. Reach gives the length for each axis, which is scaled by the direction.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Slides a rectangle along a direction, by a set distance or by the size of its canvas.</summary>
public sealed class CustomTweenSlidingSettings : CustomTweenSettings
{
    public Canvas? canvas;
    public RectNode? rectTransform;
    public bool useScreenSide;
    public bool useStartOffset;
    public Vector2 baseOffset = new(-2000, 0);
    public Vector2 vectDirection = Vector2.UnitX;
    public float valDirection = 2000;

    public CustomTweenSlidingSettings() => type = CustomTweenType.SLIDING;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        if ((rectTransform.OrNull() ?? mainRectTransform) is not { } target)
            return;
        // Reach is null only with useScreenSide, when no canvas is found or its node is no
        // rectangle.
        if (Reach(target) is not { } reach)
        {
            Log.Error("Custom tween sliding error: No matching canvases found");
            return;
        }

        var distance = reach * vectDirection;
        // The start must be written before the ends are worked out below. With a canvas 1000 wide
        // and direction (1, 0), the target jumps to -1000 and slides to 0.
        if (useStartOffset)
            target.AnchoredPosition = useScreenSide ? -distance : baseOffset;
        foreach (var axis in Enum.GetValues<Axis>().Where(axis => vectDirection.On(axis) != 0))
            Insert(sequence, TweenAnchoredAxis(target, axis, target.AnchoredPosition + distance));
    }

    private Vector2? Reach(RectNode target) =>
        useScreenSide ? ((canvas.OrNull() ?? Canvas.RootOf(target))?.Node as RectNode)?.Size : new Vector2(valDirection);
}
