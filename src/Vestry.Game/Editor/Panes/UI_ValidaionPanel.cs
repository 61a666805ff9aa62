using Vestry.Game.Editor.Maps;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// Counts the level's objects by key and marks a key right when its count is a multiple of the three that merge in the
/// bar, and lists below the counts every rule by which a map is won that the level breaks, as the game's loader logs
/// them. It is the maker's check before saving: nothing enforces it.
/// </summary>
public sealed class UI_ValidaionPanel : UiComponent
{
    public const int MergeCount = MapRules.MergeCount;

    /// <summary>Past these the panel says how many more there are: the list stays legible.</summary>
    public const int MostFaultsShown = 8;

    internal ManagerZEVCreator? _manager;
    internal Label? _txtAllCount;
    internal Button? _btnClose;
    internal UI_ScrollItemController? _scrController;
    internal ContentObjectsDataBase? _contentObjectsDataBase;
    internal EntitySpawnerZEVCreator? _characterSpawner;
    internal Label? _txtFaultCount;
    internal Label? _txtFaults;

    /// <summary>What the last fill found against the map as it would be saved.</summary>
    public IReadOnlyList<MapFault> Faults { get; private set; } = [];

    protected override void OnCreate() => _btnClose?.Clicked += Hide;

    protected override void OnEnable() => FillList();

    protected override void OnDestroy() => _btnClose?.RemoveAllListeners();

    public void SubscribeToBottomPanel(UI_BottomPanel bottomPanel) => bottomPanel.OnNeedUpdatePanel += OnMapEntitySelected;

    public void UnsubscribeFromBottomPanel(UI_BottomPanel bottomPanel) => bottomPanel.OnNeedUpdatePanel -= OnMapEntitySelected;

    /// <summary>A hidden panel refills when it is next shown.</summary>
    public void OnMapEntitySelected(MapEntity? entity)
    {
        if (IsRunning)
            FillList();
    }

    public void FillList()
    {
        if (_scrController is null || _characterSpawner is not { } spawner)
            return;
        string contentName = _manager.OrNull()?.LeftPanel?.GetCurrentContentName() ?? "";
        var rows = new List<IUI_ScrollItem_Data>();
        foreach (var (key, count) in CountedKeys(spawner))
        {
            if (_contentObjectsDataBase?.GetContentDataByName(contentName, key) is not { } entry)
                continue;
            rows.Add(new UI_ValidationData(key, key, count, count % MergeCount == 0, false, _manager, PanelThumbnails.Of(entry),
                OnClickItem, null, null));
        }
        _scrController.FillItmes(rows, clear: true);
        _txtAllCount?.Text = EditorNumbers.Show(spawner.SimpleSpawnedEntities.Count);
        ShowFaults([.. MapRules.Check(spawner.GetLevelMapData())]);
    }

    /// <summary>Marks the plain objects of the row's key, and the combined objects that are of that key themselves.</summary>
    public void OnClickItem(UI_ScrollAbstractItem row)
    {
        if (_manager.OrNull() is not { } manager || _characterSpawner is not { } spawner)
            return;
        manager.ClearHighlightedEntities();
        manager.ClearSelectedEntity();
        foreach (var entity in spawner.SimpleSpawnedEntities.Where(entity => entity.Key == row.Key).ToList())
            manager.AddHighlightedEntity(entity);
        foreach (var prefab in spawner.PrefabSpawnedEntities.Where(prefab => prefab.Key == row.Key).ToList())
            manager.AddHighlightedEntity(prefab);
    }

    /// <summary>Plain objects, then the lines' objects, then the parts of placed combined objects; in order of first sight.</summary>
    private static IEnumerable<(string Key, int Count)> CountedKeys(EntitySpawnerZEVCreator spawner) =>
        spawner.SimpleSpawnedEntities.Select(entity => entity.Key)
            .Concat(spawner.Movements.SelectMany(line => line.Objects).Select(placed => placed.ObjectKey))
            .Concat(spawner.PrefabSpawnedEntities.SelectMany(prefab => prefab.childrens).Select(child => child.Key))
            .GroupBy(key => key, StringComparer.Ordinal)
            .Select(group => (group.Key, group.Count()))
            .ToList();

    private void ShowFaults(IReadOnlyList<MapFault> faults)
    {
        Faults = faults;
        _txtFaultCount?.Text = faults.Count == 0 ? "No faults" : $"Faults: {EditorNumbers.Show(faults.Count)}";
        var shown = faults.Take(MostFaultsShown).Select(fault => fault.ToString());
        string more = faults.Count > MostFaultsShown ? $"\nand {faults.Count - MostFaultsShown} more" : "";
        _txtFaults?.Text = string.Join('\n', shown) + more;
    }

    private void Hide() => Node.IsActive = false;
}
