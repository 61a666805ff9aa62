namespace Vestry.Engine.Tweens;

/// <summary>Takes a value from what it is at the tween's start to an end.</summary>
public sealed class ValueTween<T>(SceneObject? target, Func<T> get, Action<T> set, T end, float seconds, Blend<T> blend)
    : Tween(target, seconds)
{
    private T _start = default!;
    private bool _hasOwnStart;

    /// <summary>Starts from this value instead, and shows it at once, also through a delay.</summary>
    public ValueTween<T> From(T start)
    {
        (_start, _hasOwnStart) = (start, true);
        set(start);
        return this;
    }

    private protected override void Begin()
    {
        if (!_hasOwnStart)
            _start = get();
    }

    private protected override void Apply(float progress) => set(progress == 1 ? end : blend(_start, end, progress));
}
