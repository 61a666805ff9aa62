/*
 * Tints up to two graphics to one end colour, with a separate tween for each that exists.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

public sealed class CustomTweenColorSettings : CustomTweenSettings
{
    public bool useStartColor;
    public Color startColor;
    public Color endColor;
    public Graphic? image;
    public Graphic? txt;

    public CustomTweenColorSettings() => type = CustomTweenType.COLOR;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        foreach (var graphic in new[] { image, txt })
        {
            if (!graphic.Exists())
                continue;
            // The start colour is set by the start callback, not here, so building the sequence
            // doesn't recolour the graphic.
            Insert(sequence, graphic.TintTo(endColor, durationTime))
                .OnStart(useStartColor ? () => graphic.Color = startColor : null);
        }
    }
}
