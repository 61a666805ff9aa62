/*
 * Refreshes a component whenever the language changes. OnStart applies the value at once if the
 * texts are ready, then subscribes UpdateValue, and OnDestroy removes that subscription. The
 * generic class finds its target, lets ApplyValue write to it and then raises the event.
 */
namespace Vestry.Game.Core.Localization;

/// <summary>Keeps something in the current language, from its start on.</summary>
public abstract class BaseLocSync : Component
{
    public event Action? ValueUpdatedEvent;

    public abstract void UpdateValue();

    protected override void OnStart()
    {
        if (Loc.IsReady)
            UpdateValue();
        Loc.Subscribe(UpdateValue);
    }

    protected override void OnDestroy() => Loc.Unsubscribe(UpdateValue);

    protected void ReportUpdate() => ValueUpdatedEvent?.Invoke();
}

public abstract class BaseLocSync<T> : BaseLocSync where T : Component
{
    internal LocalizationKey key = new();

    /// <summary>The one on the same node, unless set.</summary>
    internal T? target;

    public override void UpdateValue()
    {
        target = target.OrNull() ?? Node.Get<T>();
        // Returning here also skips the event, as no value was applied.
        if (target is null)
            return;
        ApplyValue(target);
        ReportUpdate();
    }

    protected abstract void ApplyValue(T target);
}
