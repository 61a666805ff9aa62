/*
 * Tweens one pair of layout sizes, width and height together, as a single vector. InsertInSequence
 * picks the pair by TypeLayoutSequence and hands a getter and a setter for it to the local Resize,
 * which inserts the tween. Without a layout element nothing is inserted.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Changes one of the sizes that an element asks of its layout. It follows no curve.</summary>
public sealed class CustomTweenLayoutElementSettings : CustomTweenSettings
{
    public LayoutElement? LayoutElement;
    public TypeLayoutSequence TypeLayoutSequence;
    public Vector2 StartValue;
    public Vector2 EndValue;
    public bool UseStartValue;

    public CustomTweenLayoutElementSettings() => type = CustomTweenType.LAYOUT;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform)
    {
        if (LayoutElement.OrNull() is not { } element)
            return;
        switch (TypeLayoutSequence)
        {
            case TypeLayoutSequence.FlexibleSize:
                // A size that is null is read as 0, so it grows from there. The setter writes both
                // halves, so neither is null once the tween has written.
                Resize(
                    () => new(element.FlexibleWidth ?? 0, element.FlexibleHeight ?? 0),
                    size => (element.FlexibleWidth, element.FlexibleHeight) = (size.X, size.Y)).Eased(ease).OnUpdate(null);
                break;
            // This case passes EasingKind.Unset, while the other two pass the definition's ease.
            case TypeLayoutSequence.MinSize:
                Resize(
                    () => new(element.MinWidth ?? 0, element.MinHeight ?? 0),
                    size => (element.MinWidth, element.MinHeight) = (size.X, size.Y)).Eased(EasingKind.Unset);
                break;
            case TypeLayoutSequence.PreferredSize:
                Resize(
                    () => new(element.PreferredWidth ?? 0, element.PreferredHeight ?? 0),
                    size => (element.PreferredWidth, element.PreferredHeight) = (size.X, size.Y)).Eased(ease);
                break;
        }

        // StartValue goes through the same setter, but only when the tween starts.
        Tween Resize(Func<Vector2> get, Action<Vector2> set) =>
            Insert(sequence, Tweening.To(element, get, set, EndValue, durationTime))
                .OnStart(UseStartValue ? () => set(StartValue) : null);
    }
}
