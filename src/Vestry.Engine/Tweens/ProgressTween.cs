namespace Vestry.Engine.Tweens;

/// <summary>Hands its progress to a function, evenly unless it is given an easing.</summary>
internal sealed class ProgressTween(SceneObject? target, float seconds, Action<float>? apply, Action? begin = null)
    : Tween(target, seconds)
{
    private protected override EasingKind DefaultEasing => EasingKind.Linear;

    private protected override void Begin() => begin?.Invoke();

    private protected override void Apply(float progress) => apply?.Invoke(progress);
}
