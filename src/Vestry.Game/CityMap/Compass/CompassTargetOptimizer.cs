namespace Vestry.Game.CityMap.Compass;

/// <summary>
/// Chooses what the compass leads to: first what completes a task's triple in the bar, then a task not yet begun, then what
/// completes any other triple, and with no task left anything at all. Within a band, fewer in the bar ranks higher.
/// </summary>
public static class CompassTargetOptimizer
{
    private const int MergeSize = 3;
    private const int TaskInBufferBase = 2003;
    private const int NewTaskPriority = 1500;
    private const int OtherInBufferBase = 803;
    private const int FreeModePriority = 100;

    /// <returns>Null when nothing that would help lies on the map.</returns>
    public static CompassTarget? FindBestTarget(CompassContext context)
    {
        var options = GenerateAllTargetOptions(context);

        // One walk of the map answers for every candidate. A stable sort: equal priorities keep the order of the panel,
        // the bar and the map.
        var onMap = context.EntitySpawner.GetItemsGroupedByTypeOnMap();
        var available = options.Where(option => onMap.GetValueOrDefault(option.ItemType) > 0)
            .OrderByDescending(option => option.Priority).ToList();
        Log.Info($"[CompassTargetOptimizer] Рассмотрено {options.Count} целей, доступно {available.Count}");
        if (available.Count == 0 && options.Count > 0)
        {
            Log.Warning("[CompassTargetOptimizer] Цели найдены, но недоступны на карте:");
            foreach (var option in options)
            {
                Log.Warning($"  - {option.ItemType}: приоритет {option.Priority}, на карте {onMap.GetValueOrDefault(option.ItemType)}, "
                    + $"причина: {option.Reason}");
            }
        }

        return available.FirstOrDefault();
    }

    public static List<CompassTarget> GenerateAllTargetOptions(CompassContext context)
    {
        var inBuffer = context.ItemsInBuffer;
        var tasks = context.IncompleteTasks;
        List<CompassTarget> options = [];

        foreach (var task in tasks)
        {
            if (inBuffer.TryGetValue(task.EntityKey, out int count) && count < MergeSize)
                options.Add(new(task.EntityKey, TaskInBufferBase - count, $"Задание в буфере: добираем до мержа ({count} → 3)"));
        }

        foreach (var task in tasks.Where(task => !inBuffer.ContainsKey(task.EntityKey)))
            options.Add(new(task.EntityKey, NewTaskPriority, "Новое задание: ищем первый предмет"));

        foreach (var (key, count) in inBuffer)
        {
            if (count < MergeSize && !IsTaskItem(key, context))
                options.Add(new(key, OtherInBufferBase - count, $"Предмет в буфере: добираем до мержа ({count} → 3)"));
        }

        if (tasks.Count == 0)
        {
            foreach (string key in context.EntitySpawner.GetItemsGroupedByTypeOnMap().Keys)
                options.Add(new(key, FreeModePriority, "Свободный режим: любой предмет (нет заданий)"));
        }

        return options;
    }

    public static bool IsTaskItem(string itemType, CompassContext context) =>
        context.IncompleteTasks.Exists(task => task.EntityKey == itemType);

    public static bool IsAvailableOnMap(string itemType, CompassContext context) =>
        context.EntitySpawner.GetItemsCountOnMapByKey(itemType) > 0;
}
