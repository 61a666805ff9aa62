namespace Vestry.Engine.Scene;

/// <summary>Keeps what a scene's components are owed: their start, their calls each frame, their destruction.</summary>
internal sealed class Lifecycle
{
    private readonly PhaseList[] _phases = [.. Enum.GetValues<FramePhase>().Select(phase => new PhaseList(phase))];
    private readonly List<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomed = [];

    public bool HasPendingStarts => _unstarted.Count > 0;

    public void StartLater(Component component) => _unstarted.Add(component);

    public void DestroyLater(SceneObject target) => _doomed.Enqueue(target);

    /// <summary>Starts those that wait now; whatever they create waits for the next call.</summary>
    public void RunStarts()
    {
        var due = _unstarted.OrderBy(component => component.ExecutionOrder).ToArray();
        _unstarted.Clear();
        foreach (var component in due)
        {
            // One that was switched off meanwhile is listed again when it comes back.
            if (!component.IsRunning || component.IsStarted)
                continue;
            component.RunStart();
            foreach (var phase in _phases)
                phase.Offer(component);
        }
    }

    /// <param name="holdsScenery">The components of ambient branches are left out (<see cref="Scenery"/>).</param>
    public void Run(FramePhase phase, bool holdsScenery) => _phases[(int)phase].Run(holdsScenery);

    public void RunDestruction()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
