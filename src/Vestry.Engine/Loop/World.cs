namespace Vestry.Engine.Loop;

/// <summary>
/// One run of the game. It owns the scene, time, chance, input and all state behind the static accessors, so any number of
/// worlds can run side by side. A host feeds <see cref="Input"/>, calls <see cref="Step"/> and draws the scene.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>The share of <see cref="Redraw.AmbientSeconds"/> by which ambient motion may be drawn ahead of its time.</summary>
    private const double AmbientLeeway = 0.25;

    private static readonly AsyncLocal<World?> Running = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private SceneDefinition? _nextScene;
    private Action? _betweenScenes;
    private bool _isDisposed;

    /// <summary>Builds the start scene, and leaves the new world as the calling thread's current one.</summary>
    public World(WorldSetup setup)
    {
        Setup = setup;
        Calendar = setup.Elapsed is { } elapsed ? new SteadyCalendar(setup.Clock, elapsed) : setup.Clock;
        Random = new Random(setup.Seed);
        Scene = new SceneTree(SceneNamed(setup.StartScene ?? setup.Scenes[0].Name), Time);
        MakeCurrent();
        setup.Prepare?.Invoke();
        Scene.Root.Add(Scene.Definition.Build());
    }

    /// <summary>The world of the calling code. It follows tasks onto other threads.</summary>
    public static World Current => Running.Value ?? throw new InvalidOperationException("No world is running here.");

    internal static World? CurrentOrNull => Running.Value;

    public WorldSetup Setup { get; }

    /// <summary>What <see cref="Clock"/> reads: the setup's clock, or this run's steady calendar over it.</summary>
    public TimeProvider Calendar { get; }

    public SceneTree Scene { get; private set; }

    public InputQueue Input { get; } = new();

    public bool WantsToQuit { get; private set; }

    /// <summary>Something that shows has changed since <see cref="TakeRedraw"/> last answered (<see cref="Redraw"/>).</summary>
    internal bool IsRedrawDue { get; set; } = true;

    /// <summary>Ambient motion alone has changed since then, which may wait for <see cref="Redraw.AmbientSeconds"/>.</summary>
    internal bool IsAmbientRedrawDue { get; set; }

    /// <summary>
    /// Counts the changes of what a kept picture of the shaded screen shows (<see cref="StillShade"/>), at most one between
    /// two reads: a renderer that kept it when the count stood where it stands may draw it again.
    /// </summary>
    internal long ShadedChanges
    {
        get
        {
            _isShadedChanged = false;
            return field;
        }
        private set;
    }

    private bool _isShadedChanged;

    /// <summary>
    /// Counts the changes of what lies outside every slow ambient branch (<see cref="AmbientMotion.Slow"/>), at most one
    /// between two reads: a window's renderer that kept a picture of what is drawn over the drifting sky when the count stood
    /// where it stands may draw that picture again.
    /// </summary>
    internal long SteadyChanges
    {
        get
        {
            _isSteadyChanged = false;
            return field;
        }
        private set;
    }

    private bool _isSteadyChanged;

    /// <summary>A slow ambient branch has changed while all else stood, since <see cref="TakeSkyChange"/> last answered.</summary>
    private bool _isSkyChanged;

    /// <summary>A change beneath a running still shade since the layout pass last asked (<see cref="TakeChangeBeneathShade"/>).</summary>
    private bool _isBeneathChanged = true;

    /// <summary>Real seconds, when ambient motion is next to be drawn.</summary>
    private double _ambientDueAt = double.NegativeInfinity;

    internal FrameTime Time { get; } = new();

    internal Random Random { get; }

    internal StateStore State { get; } = new();

    /// <summary>Needed only by code that drives several worlds from one thread.</summary>
    public void MakeCurrent()
    {
        Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(Scene.Scheduler);
    }

    public void Step(float realSeconds)
    {
        MakeCurrent();
        Time.Advance(realSeconds);
        Input.Deliver();
        Scene.RunFrame();
        if (_nextScene is { } next)
            Load(next);
    }

    /// <summary>
    /// For a host that draws only what changed: whether the frame just stepped must be drawn. Ambient motion alone is
    /// drawn on a schedule of its own interval, which a frame drawn for a change of any other kind keeps too.
    /// </summary>
    /// <param name="isDrawnAnyway">The host draws this frame for reasons of its own, which then shows all that waited.</param>
    public bool TakeRedraw(bool isDrawnAnyway = false)
    {
        // A little ahead of time, so that frames that the pacer keeps apart by the interval are not each one late.
        double now = Time.RealNow;
        bool isAmbientTime = now >= _ambientDueAt - Redraw.AmbientSeconds * AmbientLeeway;
        bool isDue = IsRedrawDue || IsAmbientRedrawDue && isAmbientTime;
        if (!isDue && !isDrawnAnyway)
            return false;
        (IsRedrawDue, IsAmbientRedrawDue) = (false, false);
        if (isAmbientTime)
            _ambientDueAt = NextAmbientTime(now);
        return isDue;
    }

    /// <summary>
    /// Counted from when it was due, as the pacer counts: counted from the frame drawn, frames that come some 28 ms apart, as
    /// on a busy machine, would each be drawn, at 36 a second. A schedule that has fallen behind starts again from now.
    /// </summary>
    private double NextAmbientTime(double now) =>
        now > _ambientDueAt + Redraw.AmbientSeconds ? now + Redraw.AmbientSeconds : _ambientDueAt + Redraw.AmbientSeconds;

    /// <summary>
    /// Of a change that the next frame draws: where it lies, when known, decides whether a kept picture of the shaded screen,
    /// or of what lies over the sky, holds.
    /// </summary>
    internal void NoteChange(Node? node)
    {
        if (!_isSteadyChanged)
        {
            if (node?.AmbientRoot is { Ambient: AmbientMotion.Slow })
            {
                _isSkyChanged = true;
            }
            else
            {
                _isSteadyChanged = true;
                SteadyChanges++;
            }
        }

        // Once counted, the picture is out of date until it is read again: a busy frame's many changes stop here.
        if (_isShadedChanged && _isBeneathChanged || Scene.StillShade is not { } shade || node is not null && StillShade.IsOver(shade, node))
            return;
        _isBeneathChanged = true;
        if (_isShadedChanged)
            return;
        _isShadedChanged = true;
        ShadedChanges++;
    }

    /// <summary>Whether a slow ambient branch has changed since the last call, while nothing else had yet.</summary>
    internal bool TakeSkyChange()
    {
        bool isChanged = _isSkyChanged;
        _isSkyChanged = false;
        return isChanged;
    }

    /// <summary>
    /// Whether anything beneath a running still shade has changed since the last call, or something of no known place: until
    /// then the layout of the screen beneath stands as it stood.
    /// </summary>
    internal bool TakeChangeBeneathShade()
    {
        bool isChanged = _isBeneathChanged;
        _isBeneathChanged = false;
        return isChanged;
    }

    public void ReportFocus(bool hasFocus) => Tell(component => component.OnFocusChanged(hasFocus));

    public void ReportPause(bool isPaused) => Tell(component => component.OnPauseChanged(isPaused));

    /// <summary>Quits: finishes what waits for the end of the frame, tells the components, then tears all down.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Tell(component => component.OnQuit());
        Scene.Scheduler.RunEndOfFrameWaits();
        Scene.Unload();
        State.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    /// <summary>
    /// Ends the run as a killed process ends: no component is told, nothing that waits for the end of the frame runs, and
    /// nothing more is written. What a frame's end wrote stays; the rest is gone.
    /// </summary>
    public void Abandon()
    {
        _isDisposed = true;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void RequestScene(string name, Action? between = null) => (_nextScene, _betweenScenes) = (SceneNamed(name), between);

    internal void RequestQuit() => WantsToQuit = true;

    private void Tell(Action<Component> news)
    {
        MakeCurrent();
        Scene.Tell(news);
    }

    private void Load(SceneDefinition definition)
    {
        var between = _betweenScenes;
        (_nextScene, _betweenScenes) = (null, null);
        Scene.Unload();
        between?.Invoke();
        Scene = new SceneTree(definition, Time);
        MakeCurrent();
        Scene.Root.Add(definition.Build());
        IsRedrawDue = true;
        NoteChange(null);
    }

    private SceneDefinition SceneNamed(string name) =>
        Setup.Scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene '{name}'.");
}
