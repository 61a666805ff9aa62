namespace Vestry.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made and moves once a frame after the updates; to wait for it, await
/// <see cref="Ended"/>. When its target is destroyed it dies without a callback.
/// </summary>
public abstract class Tween
{
    /// <summary>Sums of frame times fall a hair short of round durations.</summary>
    private protected const double ToleranceSeconds = 1e-5;

    private TaskCompletionSource? _ended;
    private double _elapsed;
    private int _loop;
    private bool _hasStarted;
    private bool _hasCompleted;

    private protected Tween(SceneObject? target, float seconds)
    {
        (Target, Duration) = (target, Math.Max(seconds, 0));
        PerScene.Of<TweenRunner>().Add(this);
    }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Ends quietly however the tween does: completed, killed, or with its target.</summary>
    public Task Ended => IsPlaying ? (_ended ??= new()).Task : Task.CompletedTask;

    internal SceneObject? Target { get; set; }

    internal Easing Easing { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsRealTime { get; set; }

    internal CancellationToken Token { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>A timeline moves it, and may take it back to an earlier time.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => Delay + (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private protected virtual EasingKind DefaultEasing => EasingKind.OutQuad;

    /// <summary>Stops where it is; no callback runs.</summary>
    public void Kill()
    {
        IsPlaying = false;
        _ended?.TrySetResult();
    }

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (Loops != TweenOptions.Forever)
            Seek(TotalSeconds);
        Kill();
    }

    internal void Advance() => Seek(_elapsed += IsRealTime ? Time.RealDelta : Time.Delta);

    internal void Seek(double seconds)
    {
        if (HasLostTarget || Token.IsCancellationRequested)
            Kill();
        if (!IsPlaying || (!_hasStarted && seconds < Delay - ToleranceSeconds))
            return;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Guard.Run(Started);
            Begin();
        }

        bool isAtEnd = seconds >= TotalSeconds - ToleranceSeconds;
        double loops = isAtEnd ? Loops : Math.Max(seconds - Delay, 0) / Math.Max(Duration, ToleranceSeconds);
        int loop = Math.Min((int)loops, Loops - 1);
        if (loop > _loop)
        {
            Show(_loop, 1);
            BeginLoop(isBackwards: IsYoyo && loop % 2 == 1);
        }

        _loop = loop;
        Show(loop, (float)(loops - loop));
        if (IsPlaying)
            Guard.Run(Updated);
        if (IsPlaying && isAtEnd && !_hasCompleted)
            Finish();
    }

    /// <summary>Lets the callbacks run once more, in the next loop of the timeline around it.</summary>
    internal virtual void Rearm() => _hasCompleted = false;

    /// <summary>The moment to read start values: after the delay and the start callback.</summary>
    private protected virtual void Begin() { }

    private protected virtual void BeginLoop(bool isBackwards) { }

    private protected abstract void Apply(float progress);

    private void Show(int loop, float time)
    {
        var easing = Easing == default ? DefaultEasing : Easing;
        if (IsPlaying)
            Apply(easing.At(IsYoyo && loop % 2 == 1 ? 1 - time : time));
    }

    private void Finish()
    {
        _hasCompleted = true;
        IsPlaying = IsNested;
        Guard.Run(Completed);
        _ended?.TrySetResult();
    }
}
