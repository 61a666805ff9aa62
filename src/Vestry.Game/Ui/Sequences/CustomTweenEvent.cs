namespace Vestry.Game.Ui.Sequences;

/// <summary>An event as an object, so that a definition and all its copies share the listeners.</summary>
public sealed class CustomTweenEvent
{
    public event Action? Raised;

    public void Invoke() => Raised?.Invoke();

    public void RemoveAllListeners() => Raised = null;
}
