/*
 * Inserts a callback at insertTime instead of a tween.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>Raises an event at its time.</summary>
public sealed class CustomTweenTriggerSetting : CustomTweenSettings
{
    public CustomTweenEvent tweenEvent = new();

    public CustomTweenTriggerSetting() => type = CustomTweenType.TRIGGER;

    /// <summary>
    /// The event is bound here, so replacing tweenEvent later doesn't affect a built sequence.
    /// </summary>
    public override void InsertInSequence(Timeline sequence, RectNode? mainRectTransform) =>
        sequence.Insert(insertTime, tweenEvent.Invoke);
}
