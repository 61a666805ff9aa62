namespace Vestry.Engine.Tweens;

/// <summary>
/// Tweens and callbacks at their times, played as one tween; its easing bends the time of all of them. Fill it in the
/// frame in which it is made. It dies with its own target, or else once all targets within it are destroyed.
/// </summary>
public sealed class Timeline(SceneObject? target = null) : Tween(target, 0)
{
    // By their times, so that a later tween starts from what an earlier one left.
    private readonly List<(float At, Tween Tween)> _entries = [];
    private float _lastAppendedAt;
    private double _position = double.NegativeInfinity;

    internal override bool HasLostTarget =>
        base.HasLostTarget
        || (_entries.Exists(static entry => entry.Tween.HasLostTarget)
            && _entries.TrueForAll(static entry => entry.Tween is ProgressTween { Target: null } || entry.Tween.HasLostTarget));

    private protected override EasingKind DefaultEasing => EasingKind.Linear;

    /// <summary>The tween's delay and loops must be set by now.</summary>
    public Timeline Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + (float)tween.TotalSeconds);
        return this;
    }

    public Timeline Insert(float at, Action callback) => Insert(at, Tweening.Call(0, callback));

    public Timeline Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    public Timeline Append(Action callback) => Append(Tweening.Call(0, callback));

    /// <summary>Starts together with what was appended last.</summary>
    public Timeline Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Timeline Pause(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    internal override void Rearm()
    {
        base.Rearm();
        BeginLoop(isBackwards: false);
    }

    private protected override void BeginLoop(bool isBackwards)
    {
        if (isBackwards)
            return;
        Rewind(0);
        _position = double.NegativeInfinity;
        foreach (var (_, tween) in _entries)
            tween.Rearm();
    }

    private protected override void Apply(float progress)
    {
        double position = Math.Clamp(progress, 0, 1) * (double)Duration;
        if (position < _position)
            Rewind(position);
        else
            RunOn(position);
        _position = position;
    }

    private void RunOn(double position)
    {
        double before = _position;
        for (int i = 0; i < _entries.Count && IsPlaying; i++)
        {
            var (at, tween) = _entries[i];
            if (position >= at - ToleranceSeconds && before - at < tween.TotalSeconds - ToleranceSeconds)
                tween.Seek(position - at);
        }
    }

    private void Rewind(double position)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = _entries[i];
            if (_position >= at && position - at < tween.TotalSeconds && tween.Duration > 0)
                tween.Seek(position - at);
        }
    }
}
