namespace Vestry.Engine.Animation;

/// <summary>Plays one clip at a time, in game time. A clip that ends leaves its last pose; switching off stops it.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly Dictionary<string, Clip> _clips = clips.ToDictionary(clip => clip.Name);
    private Clip? _current;
    private double _time;

    public Clip? DefaultClip { get; set; } = clips.FirstOrDefault();

    /// <summary>Plays the default clip at every activation for which no other was asked.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>True right after <c>Play</c>, but never on an inactive node, so that nobody waits for it in vain.</summary>
    public bool IsPlaying => _current is not null && IsEnabled && Node.IsActiveInHierarchy;

    public bool IsPlayingClip(string name) => IsPlaying && _current == Find(name);

    public Clip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Replaces a clip of the same name.</summary>
    public void Add(Clip clip, string? name = null) => _clips[name ?? clip.Name] = clip;

    /// <summary>Shows the first pose at once. On an inactive node, the clip waits for the activation.</summary>
    /// <param name="name">Null means the default clip.</param>
    /// <returns>False when there is no such clip; nothing changes then.</returns>
    public bool Play(string? name = null)
    {
        if ((name is null ? DefaultClip : Find(name)) is not { IsLegacy: true } clip)
            return false;
        (_current, _time) = (clip, 0);
        if (IsPlaying)
            clip.Pose(0);
        return true;
    }

    /// <summary>Ends when the clip does, or is stopped or replaced. Destruction cancels it.</summary>
    public Task PlayAsync(string name) =>
        Play(name) ? Frames.WaitWhile(() => IsPlayingClip(name), DestroyToken) : Task.CompletedTask;

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => _current = null;

    /// <summary>Shows the last pose and stops, without raising the events in between.</summary>
    public void JumpToEnd()
    {
        var clip = _current;
        Stop();
        clip?.Pose(clip.Duration);
    }

    protected override void OnEnable()
    {
        if (_current is not null)
            _current.Pose(0);
        else if (PlaysOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        if (_current is not { } clip)
            return;
        double from = _time;
        double to = _time += Time.Delta;
        bool isOver = !clip.IsLooping && to >= clip.Duration;
        if (isOver)
            Stop();
        clip.Pose(to);
        clip.RaiseEvents(from, isOver ? double.PositiveInfinity : to);
    }

    protected override void OnDisable() => Stop();
}
