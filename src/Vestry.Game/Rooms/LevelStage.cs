namespace Vestry.Game.Rooms;

/// <summary>Done when every part that was active below it at its creation has reported completion.</summary>
public sealed class LevelStage : Component
{
    private List<IStageCompletionSource> _stageCompletionSources = [];
    private int _completedSources;

    public event Action? OnStageEnter;

    public event Action? OnStageStart;

    public event Action? OnStageExit;

    public event Action? OnStageCompleted;

    public async Task Enter(CancellationToken token)
    {
        OnStageEnter?.Invoke();
        await RunOnAllParts(part => part.OnStageEnter(token), token);
        OnStageStart?.Invoke();
    }

    public Task Exit(CancellationToken token) => RunOnAllParts(part => part.OnStageExit(token), token);

    public Task OnLevelCompleted(CancellationToken token) => RunOnAllParts(part => part.OnLevelCompleted(token), token);

    protected override void OnCreate()
    {
        _stageCompletionSources = Node.FindAll<IStageCompletionSource>();
        foreach (var part in _stageCompletionSources)
            part.OnCompleted += () => CountCompletion().Forget();
    }

    private Task RunOnAllParts(Func<IStageCompletionSource, Task> step, CancellationToken token) =>
        Task.WhenAll(_stageCompletionSources.Select(step)).WaitAsync(token);

    private async Task CountCompletion()
    {
        Log.Info($"Completed sources: {++_completedSources}");
        if (_completedSources != _stageCompletionSources.Count)
            return;
        OnStageExit?.Invoke();
        Log.Info($"Stage {Node.Name} completed");

        // An exit that outlived its level would go on to enter the next stage on somebody else's screen.
        await Exit(DestroyToken);
        OnStageCompleted?.Invoke();
    }
}
