/*
 * Passes requests to return collected items on to a CollectedItemsPanel, which does the moving.
 * The panel is assigned beforehand or looked up at start, and the public methods fetch it through
 * Panel, so that without one they log an error and do nothing else.
 */
using Vestry.Game.CityMap.Bar;

namespace Vestry.Game.CityMap.Effects;

/// <summary>Sends what the bar holds back to the map, for the controls of a screen.</summary>
public sealed class ItemReturnHelper : Component
{
    internal CollectedItemsPanel? _collectedItemsPanel;
    internal bool _findPanelAutomatically = true;

    /// <summary>
    /// Without a panel the callback is not called.
    /// </summary>
    public void ReturnAllItemsAnimated(float duration, Action? callback = null) =>
        Panel()?.ReturnAllItemsToMapWithAnimation(duration, callback);

    public void ReturnFirstItem() => Panel()?.ReturnItemToMap(0);

    public void ReturnItemByIndex(int index) => Panel()?.ReturnItemToMap(index);

    public void ReturnItemByKey(string entityKey) => Panel()?.ReturnItemToMapByKey(entityKey);

    public void ShowItemsInfo()
    {
        if (Panel() is not { } panel)
            return;
        Log.Info($"[ItemReturnHelper] Total slots: {panel.Slots.Count}");
        for (int i = 0; i < panel.Slots.Count; i++)
        {
            Log.Info(panel.Slots[i].Entity is { } entity
                ? $"[ItemReturnHelper] Slot {i}: '{entity.Key}' - HasOriginalTransform: {entity.HasOriginalMapTransform}"
                : $"[ItemReturnHelper] Slot {i}: Empty");
        }
    }

    protected override void OnStart()
    {
        // An assigned panel wins over the search, which runs once: a panel that joins the scene
        // later is not picked up.
        if (_findPanelAutomatically && _collectedItemsPanel is null)
            _collectedItemsPanel = SceneTree.Find<CollectedItemsPanel>();
    }

    private CollectedItemsPanel? Panel()
    {
        if (_collectedItemsPanel is null)
            Log.Error("[ItemReturnHelper] CollectedItemsPanel not found!");
        return _collectedItemsPanel;
    }
}
