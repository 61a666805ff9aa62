namespace Vestry.Game.Ui.Sequences;

/// <summary>A component that adds tweens of its own making to a sequence whose entry points to it.</summary>
public abstract class CustomTweenMonoSettings : Component
{
    public CustomTweenType type;
    public string name = "Tween Name";
    public bool showed = true;
    public bool enabled = true;
    public float insertTime;
    public float durationTime = 1;
    public EasingKind ease;

    public abstract void InsertInSequence(Timeline sequence, RectNode? mainRectTransform);
}
