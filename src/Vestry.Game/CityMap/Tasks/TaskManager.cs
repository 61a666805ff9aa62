/*
 * Keeps the count behind the task panel. OnLevelDataInitialized sets each task to zero and fills
 * the panel; after that a collected item raises its task's count at once, and a frame later the
 * listeners and the panel are told. A returned item lowers the count and brings back the slot if
 * the task had been complete. Items whose key belongs to no task are ignored.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Tasks;

/// <summary>Counts, for each task, what has gone into the bar. Counting is done at the tap, not at the merge.</summary>
public sealed class TaskManager : Component
{
    internal LevelTasksPanel? _levelTasksPanel;

    private readonly Dictionary<string, MapTask> _currentTasks = [];
    /// <summary>
    /// Has the same keys as _currentTasks, so a key found there can be indexed here without a
    /// check. A count may pass what its task asks for, but does not fall below zero.
    /// </summary>
    private readonly Dictionary<string, int> _taskProgress = [];

    public event Action<MapEntity>? OnTaskItemCollected;

    public event Action<MapEntity>? OnTaskItemReturned;

    /// <summary>May come again, when a task is done once more.</summary>
    public event Action? AllTasksCompletedEvent;

    /// <summary>Two tasks with one key count as one, of their summed count; a map without tasks has none.</summary>
    public void OnLevelDataInitialized(LevelMapData data)
    {
        _currentTasks.Clear();
        _taskProgress.Clear();
        var tasks = data.GetGroupedTasksByKey();
        foreach (var task in tasks)
            (_currentTasks[task.Key], _taskProgress[task.Key]) = (task, 0);
        if (_levelTasksPanel is null)
            return;
        // SetTasks must come first, since ShowTasks reveals only the slots that it has prepared.
        _levelTasksPanel.SetTasks(tasks, data.ContentKey);
        _levelTasksPanel.ShowTasks();
    }

    public void OnItemCollected(MapEntity? entity)
    {
        if (entity is not null && _currentTasks.ContainsKey(entity.Key))
            OnItemClickHandledAsynk(entity).Forget();
    }

    public void OnItemReturned(MapEntity? entity)
    {
        if (entity is null || !_currentTasks.TryGetValue(entity.Key, out var task))
            return;
        // Listeners run before the count is lowered, so they still read the old progress.
        OnTaskItemReturned?.Invoke(entity);
        bool wasCompleted = IsTaskCompleted(entity.Key);
        _taskProgress[entity.Key] = Math.Max(0, _taskProgress[entity.Key] - 1);
        if (wasCompleted)
        {
            // Hiding a completed slot leaves its last amount in place, so it only has to be shown.
            // For a task of 3, going from 3 to 2 brings back a slot that still reads 1; going from
            // 4 to 3 leaves the task complete and the slot hidden.
            if (!IsTaskCompleted(entity.Key))
                _levelTasksPanel?.ShowTask(entity.Key, 0);
        }
        else
        {
            _levelTasksPanel?.UpdateTaskProgress(entity.Key, task.Count - _taskProgress[entity.Key]);
        }
    }

    public bool IsTaskCompleted(string entityKey) =>
        _currentTasks.TryGetValue(entityKey, out var task) && _taskProgress[entityKey] >= task.Count;

    public int GetTaskProgress(string entityKey) => _taskProgress.GetValueOrDefault(entityKey);

    public int GetRemainingAmount(string entityKey) =>
        _currentTasks.TryGetValue(entityKey, out var task) ? Math.Max(0, task.Count - _taskProgress[entityKey]) : 0;

    internal async Task OnItemClickHandledAsynk(MapEntity entity)
    {
        // Counted before the wait, so that two taps in one frame get different numbers and
        // IsTaskCompleted knows of them at once.
        int progress = ++_taskProgress[entity.Key];
        int count = _currentTasks[entity.Key].Count;
        await Frames.Next(DestroyToken);
        OnTaskItemCollected?.Invoke(entity);
        if (progress >= count)
            CompleteTask(entity.Key);
        else
            _levelTasksPanel?.UpdateTaskProgress(entity.Key, count - progress);
    }

    /// <summary>
    /// The slot's hiding is started but not awaited, so AllTasksCompletedEvent can be raised while
    /// the last slot is still animating.
    /// </summary>
    internal void CompleteTask(string entityKey)
    {
        _levelTasksPanel?.CompleteTask(entityKey);
        if (AreAllTasksCompleted())
            OnAllTasksCompleted();
    }

    internal bool AreAllTasksCompleted() => _currentTasks.Keys.All(IsTaskCompleted);

    internal void OnAllTasksCompleted()
    {
        Log.Info("Все задания выполнены!");
        AllTasksCompletedEvent?.Invoke();
    }
}
