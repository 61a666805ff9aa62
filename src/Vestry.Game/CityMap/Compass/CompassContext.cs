using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Tasks;

namespace Vestry.Game.CityMap.Compass;

/// <summary>What one search for a target reads. Each read of the two lists asks the screen afresh.</summary>
public sealed class CompassContext(
    CollectedItemsPanel collectedItemsPanel,
    LevelTasksPanel levelTasksPanel,
    LevelMapInGameController entitySpawner,
    MapEntityClickManager? mapEntityClickManager)
{
    public CollectedItemsPanel CollectedItemsPanel { get; } = collectedItemsPanel;

    public LevelTasksPanel LevelTasksPanel { get; } = levelTasksPanel;

    public LevelMapInGameController EntitySpawner { get; } = entitySpawner;

    public MapEntityClickManager? MapEntityClickManager { get; } = mapEntityClickManager;

    /// <summary>Counts by key, in the order in which the keys first stand in the bar.</summary>
    public Dictionary<string, int> ItemsInBuffer => CollectedItemsPanel.GetItemsGroupedByType();

    /// <summary>In the order of the tasks panel.</summary>
    public List<TaskSlot> IncompleteTasks => LevelTasksPanel.GetAllIncompleteTasks();
}
