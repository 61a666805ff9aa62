namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Lets a component fill in the timeline. This entry's switch decides, not the component's.</summary>
public sealed class CustomMonoSeuenceSettings : CustomTweenSettings
{
    public CustomTweenMonoSettings? customTweenSettings;

    public CustomMonoSeuenceSettings() => type = CustomTweenType.MONO;

    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform) =>
        customTweenSettings.OrNull()?.InsertInSequence(sequence, mainRectTransform);

    public override CustomTweenSettings Clone()
    {
        var copy = base.Clone();
        copy.OnUpdate = null;
        return copy;
    }
}
