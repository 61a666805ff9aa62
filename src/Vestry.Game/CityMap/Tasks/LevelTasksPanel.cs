/*
 * Keeps a row of slots that are reused by index from one set of tasks to the next. SetTasks fills
 * a slot for each task, notes those in use in _preparedSlots and leaves them inactive, so
 * ShowTasks has to follow before the player sees them. Later calls find a slot by its entity key:
 * progress and completion look among active slots only, while showing a task again searches hidden
 * ones too.
 */
using Vestry.Game.CityMap.Data;

namespace Vestry.Game.CityMap.Tasks;

/// <summary>The HUD row of tasks, one slot each, with the task's object as its icon.</summary>
public sealed class LevelTasksPanel : Component
{
    private const int FirstShowMs = 500;
    private const int ShowStepMs = 80;

    internal Template<TaskSlot> _taskSlotPrefab = null!;
    internal List<TaskSlot> _taskSlots = [];
    internal RectNode _taskSlotsParent = null!;
    internal EntitySpawner _entitySpawner = null!;

    private readonly List<TaskSlot> _preparedSlots = [];

    /// <summary>
    /// Sum of the tasks' counts. Counts of 3 and 4 make 7; after one pickup for the first, the
    /// slots have 2 and 4 left, so Progress gives (1, 7).
    /// </summary>
    private int _itemsAsked;

    /// <summary>Items collected for the tasks, of all that they ask for.</summary>
    public (int Done, int Of) Progress =>
        (_itemsAsked - _preparedSlots.Sum(slot => slot.AmountLeft), _itemsAsked);

    /// <summary>Slots are reused in place, and their earlier icons stay.</summary>
    public void SetTasks(List<MapTask> tasks, string contentKey)
    {
        _preparedSlots.Clear();
        _itemsAsked = tasks.Sum(task => task.Count);
        for (int i = 0; i < tasks.Count; i++)
        {
            TaskSlot slot;
            if (i < _taskSlots.Count)
            {
                slot = _taskSlots[i];
                slot.Node.IsActive = true;
            }
            else
            {
                slot = _taskSlotPrefab.Instantiate(_taskSlotsParent);
                _taskSlots.Add(slot);
            }

            slot.SetParentLayout(_taskSlotsParent);
            slot.SetAmount(tasks[i].Count);
            var icon = _entitySpawner.SpawnCharacter(
                tasks[i].Key, contentKey, Vector3.Zero, Vector2.One, false, false, 0, 0, registrate: true, 0, cacheSectors: false);
            if (icon is not null)
                slot.SetEntity(icon);
            _preparedSlots.Add(slot);
            slot.Node.IsActive = false;
        }

        // Slots left over from a longer earlier list stay for reuse but must not show: with 5
        // slots and 3 tasks, indexes 3 and 4 are switched off.
        for (int i = tasks.Count; i < _taskSlots.Count; i++)
            _taskSlots[i].Node.IsActive = false;
    }

    /// <summary>One after another, 80 ms apart, the first after half a second.</summary>
    public void ShowTasks()
    {
        for (int k = 0; k < _preparedSlots.Count; k++)
            ShowTask(_preparedSlots[k], FirstShowMs + ShowStepMs * k).Forget();
    }

    /// <summary>
    /// Looks through inactive slots as well, because a completed task's slot has been hidden by the
    /// time it is needed again. An unknown key does nothing.
    /// </summary>
    public void ShowTask(string entityKey, int delay)
    {
        if (_taskSlots.Find(slot => slot.EntityKey == entityKey) is { } slot)
            ShowTask(slot, delay).Forget();
    }

    public void UpdateTaskProgress(string entityKey, int remainingAmount) => FirstActive(entityKey)?.UpdateAmount(remainingAmount);

    public void CompleteTask(string entityKey) => FirstActive(entityKey)?.HideSlot().Forget();

    public TaskSlot? GetFirstTask() => _taskSlots.Find(IsIncomplete);

    public string? GetFirstTaskKey() => GetFirstTask()?.EntityKey;

    public bool HasIncompleteTasks() => _taskSlots.Exists(IsIncomplete);

    /// <summary>A new list; a slot that is being taken away stays in it until it is hidden.</summary>
    public List<TaskSlot> GetAllIncompleteTasks() => _taskSlots.FindAll(IsIncomplete);

    internal async Task ShowTask(TaskSlot taskSlot, int delay)
    {
        // The delay comes in milliseconds and the wait takes seconds, so 580 becomes 0.58. The
        // slot may be destroyed meanwhile, hence the check that follows.
        await Frames.Delay(delay / 1000.0, DestroyToken);
        if (!taskSlot.Exists())
            return;
        taskSlot.Node.IsActive = true;
        taskSlot.Show();
    }

    /// <summary>
    /// Hidden slots do not count, so between SetTasks and the first reveal there are no incomplete
    /// tasks to find.
    /// </summary>
    private static bool IsIncomplete(TaskSlot slot) => slot.Node.IsActiveInHierarchy && !slot.IsCompleted;

    private TaskSlot? FirstActive(string entityKey) =>
        _taskSlots.Find(slot => slot.Node.IsActiveInHierarchy && slot.EntityKey == entityKey);
}
