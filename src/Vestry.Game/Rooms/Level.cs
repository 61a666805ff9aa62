namespace Vestry.Game.Rooms;

/// <summary>Plays its stages in turn. Finished ones stay in the scene.</summary>
public sealed class Level : Component
{
    private readonly List<LevelStage> _stages = [];
    private int _currentStageIndex;

    /// <summary>The stage's entry has finished.</summary>
    public event Action<StageData>? OnStageStartEvent;

    /// <summary>The stage's last part is done, and its exit begins.</summary>
    public event Action<StageData>? OnStageExitEvent;

    public event Action<StageData>? OnStageCompletedEvent;

    public event Action? OnLevelCompletedEvent;

    private StageData CurrentStage => new(_currentStageIndex + 1, _stages[_currentStageIndex].Node.Name);

    public void AddStage(LevelStage stage)
    {
        if (_stages.Contains(stage))
            return;
        _stages.Add(stage);
        stage.OnStageStart += () => OnStageStartEvent?.Invoke(CurrentStage);
        stage.OnStageExit += () => OnStageExitEvent?.Invoke(CurrentStage);
        stage.OnStageCompleted += () =>
        {
            OnStageCompletedEvent?.Invoke(CurrentStage);
            NextStage().Forget();
        };
    }

    public Task NextStage() => ++_currentStageIndex < _stages.Count ? EnterStage() : Finish();

    /// <summary>Not at creation: until the level has been announced, all its rooms must be active to be found.</summary>
    protected override void OnStart()
    {
        foreach (var stage in _stages)
            stage.Node.IsActive = false;
        EnterStage().Forget();
    }

    private Task EnterStage()
    {
        var stage = _stages[_currentStageIndex];
        stage.Node.IsActive = true;
        return stage.Enter(DestroyToken);
    }

    private async Task Finish()
    {
        await Task.WhenAll(_stages.Select(stage => stage.OnLevelCompleted(DestroyToken))).WaitAsync(DestroyToken);
        Log.Info($"Level completed: {Node.Name}");
        OnLevelCompletedEvent?.Invoke();
    }
}
