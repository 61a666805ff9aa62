namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Takes the size of its own rectangle, and the scale of its transform, to the same end values.</summary>
public sealed class CustomTweenResizeSettings : CustomTweenSettings
{
    public RectNode? rectTransform;
    public Node? targetTransform;
    public bool useBaseSize;
    public bool useX = true;
    public bool useY = true;

    /// <summary>Like <see cref="targZ"/> it changes nothing, since a flat picture has no depth to scale.</summary>
    public bool useZ;

    /// <summary>A rectangle starts at it. For a scale it only gives the end of an axis that is not in use.</summary>
    public Vector2 baseSize = new(100);

    public float targX = 100;
    public float targY = 100;
    public float targZ = 100;

    public CustomTweenResizeSettings() => type = CustomTweenType.RESIZE;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        if (rectTransform.Exists())
        {
            if (useBaseSize)
                rectTransform.SizeDelta = baseSize;
            Insert(sequence, rectTransform.SizeDeltaTo(EndFrom(rectTransform.SizeDelta), durationTime));
        }

        if (targetTransform.Exists())
            Insert(sequence, targetTransform.ScaleTo(EndFrom(useBaseSize ? baseSize : targetTransform.LocalScale), durationTime));
    }

    private Vector2 EndFrom(Vector2 start) => new(useX ? targX : start.X, useY ? targY : start.Y);
}
