namespace Vestry.Engine.Animation;

/// <summary>States of which one is current: at first, the first. A state that is left undoes what its clip changed.</summary>
public sealed class AnimatorLayer
{
    private readonly ClipState[] _states;
    private Clip? _posed;
    private double _time;

    internal AnimatorLayer(ClipState[] states) => (_states, State) = (states, states.FirstOrDefault() ?? new ClipState(""));

    public ClipState State { get; private set; }

    /// <summary>In lengths of the state's clip. It goes on past 1, whether the clip loops or not.</summary>
    public float NormalizedTime => (float)(_time / State.Seconds);

    /// <summary>How much of this layer shows over those below it.</summary>
    public float Weight { get; set; } = 1;

    internal void Play(string name, float? normalizedTime)
    {
        if (Array.Find(_states, state => state.Name == name) is { } state && (state != State || normalizedTime is not null))
            (State, _time) = (state, (double)(normalizedTime ?? 0) * state.Seconds);
    }

    internal void Trigger(string trigger)
    {
        if (Array.Find(_states, state => state.Trigger == trigger) is { } state)
            Play(state.Name, 0);
    }

    internal void Advance(float seconds)
    {
        // Only now, so that the end of a state can be seen for one frame by those who wait for it.
        if (State.Next is { } next && seconds > 0 && NormalizedTime >= 1)
            Play(next, 0);
        double from = _time;
        _time += seconds;
        State.Clip?.RaiseEvents(from, _time);
    }

    /// <summary>A clip at full weight overwrites its own last pose; any other must start from what lies below it.</summary>
    internal void Unpose()
    {
        if (_posed != State.Clip || Weight < 1)
            _posed?.ReturnToRest();
    }

    internal void Pose()
    {
        if (_posed != State.Clip)
            State.Clip?.RememberRest();
        _posed = State.Clip;
        _posed?.Pose(_time, Weight);
    }
}
