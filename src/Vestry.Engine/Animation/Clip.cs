namespace Vestry.Engine.Animation;

/// <summary>
/// A named animation of particular objects, written in their layout. Times are seconds, and the last one is its length.
/// <code>new Clip("show").Alpha(group, (0, 0), (0.2f, 1)).Scale(panel, (0, 0.8f), (0.3f, 1, EasingKind.OutBack))</code>
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<(float Time, Action Callback)> _events = [];

    public string Name => name;

    public float Duration { get; private set; }

    public bool IsLooping { get; set; }

    public bool IsEmpty => _tracks.Count == 0 && _events.Count == 0;

    /// <summary>The mark that a <see cref="ClipPlayer"/> asks of its clips. Off, only an animator plays the clip.</summary>
    public bool IsLegacy { get; set; } = true;

    public Clip Track<T>(Func<T> get, Action<T> set, Blend<T> blend, params Keyframe<T>[] keys)
    {
        _tracks.Add(new ClipTrack<T>(get, set, blend, keys));
        return Lasting(keys[^1].Time);
    }

    public Clip Event(float time, Action callback)
    {
        _events.Add((time, callback));
        return Lasting(time);
    }

    /// <summary>Holds the last pose until then.</summary>
    public Clip Lasting(float seconds)
    {
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    internal void Pose(double time, float weight = 1)
    {
        float within = (float)(IsLooping && Duration > 0 ? time % Duration : time);
        foreach (var track in _tracks)
            track.Pose(within, weight);
    }

    /// <summary>Raises the events from one time up to, but not including, another.</summary>
    internal void RaiseEvents(double from, double to)
    {
        // Most clips have none, and a crowded map steps hundreds of them in every frame.
        if (_events.Count == 0)
            return;
        foreach (var (time, callback) in _events)
        {
            double due = IsLooping && Duration > 0 ? time + Math.Max(0, Math.Ceiling((from - time) / Duration)) * Duration : time;
            if (from <= due && due < to)
                Guard.Run(callback);
        }
    }

    internal void RememberRest() => _tracks.ForEach(static track => track.RememberRest());

    internal void ReturnToRest() => _tracks.ForEach(static track => track.ReturnToRest());
}
