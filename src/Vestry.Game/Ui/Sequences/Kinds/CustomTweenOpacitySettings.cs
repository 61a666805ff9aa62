/*
 * Inserts a fade from startOpacity to endOpacity for the canvas group and for each sprite renderer
 * that exists, all at the same time in the sequence.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Fades sprites and, if the definition has a rectangle, a canvas group.</summary>
public sealed class CustomTweenOpacitySettings : CustomTweenSettings
{
    public float startOpacity;
    public float endOpacity;
    public CanvasGroup? canvasGroup;
    public List<SpriteRenderer?> spriteRenderers = [];

    public CustomTweenOpacitySettings() => type = CustomTweenType.OPACITY;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        // The main rectangle only decides whether the group is faded; the fade itself doesn't use
        // it.
        if (mainRectTransform is not null && canvasGroup.OrNull() is { } group)
        {
            // On completion the final alpha decides whether the group takes input: ending at 0
            // turns it off, ending at 0.5 turns it on.
            Insert(sequence, group.FadeTo(endOpacity, durationTime))
                .OnStart(() => group.Alpha = startOpacity)
                .OnUpdate(null)
                .OnComplete(() => group.IsInteractable = group.BlocksHits = group.Alpha > 0);
            sequence.OnUpdate(OnUpdate);
        }

        foreach (var renderer in spriteRenderers)
        {
            if (!renderer.Exists())
                continue;
            Insert(sequence, renderer.FadeTo(endOpacity, durationTime))
                .OnStart(() => renderer.Alpha = startOpacity)
                .OnUpdate(null);
        }
    }

    public override CustomTweenSettings Clone()
    {
        var copy = (CustomTweenOpacitySettings)base.Clone();
        // The copy needs its own list, or adding a renderer to one definition would change the
        // other.
        copy.spriteRenderers = [.. spriteRenderers];
        return copy;
    }
}
