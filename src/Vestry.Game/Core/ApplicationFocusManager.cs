namespace Vestry.Game.Core;

/// <summary>Tells a screen that the player has left or come back. Minimising also takes the focus, so it tells twice.</summary>
public sealed class ApplicationFocusManager : Component
{
    public event Action? onApplicationPaused;

    public event Action? onApplicationResumed;

    protected override void OnPauseChanged(bool isPaused) => (isPaused ? onApplicationPaused : onApplicationResumed)?.Invoke();

    protected override void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    protected override void OnDestroy() => onApplicationPaused = onApplicationResumed = null;
}
