using Vestry.Game.Editor.Maps;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The level's tasks: a row for every key that the map uses or has a task for. A positive count typed into a row makes
/// or changes that key's task, and only the row's remove button deletes it. The level holds at most one task per key.
/// </summary>
public sealed class UI_TasksPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
    internal Label? _txtAllCount;
    internal Button? _btnClose;
    internal UI_ScrollItemController? _scrController;
    internal ContentObjectsDataBase? _contentObjectsDataBase;
    internal EntitySpawnerZEVCreator? _characterSpawner;

    // The panel starts hidden and its list is made with it; until then a refill has nowhere to go.
    private bool _isCreated;

    public int TotalCount => _characterSpawner?.Tasks.Sum(task => task.Count) ?? 0;

    protected override void OnCreate()
    {
        _isCreated = true;
        _btnClose?.Clicked += Hide;
    }

    protected override void OnEnable() => FillList();

    protected override void OnDestroy() => _btnClose?.RemoveAllListeners();

    public void SubscribeToBottomPanel(UI_BottomPanel bottomPanel) => bottomPanel.OnNeedUpdatePanel += OnMapEntitySelected;

    public void UnsubscribeFromBottomPanel(UI_BottomPanel bottomPanel) => bottomPanel.OnNeedUpdatePanel -= OnMapEntitySelected;

    public void OnMapEntitySelected(MapEntity? entity) => FillList();

    public void FillList()
    {
        if (!_isCreated || _scrController is null || _characterSpawner is not { } spawner)
            return;
        string contentName = _manager.OrNull()?.LeftPanel?.GetCurrentContentName() ?? "";
        var rows = new List<IUI_ScrollItem_Data>();
        foreach (string key in CandidateKeys(spawner))
        {
            if (_contentObjectsDataBase?.GetContentDataByName(contentName, key) is not { } entry)
                continue;
            var task = spawner.Tasks.Find(task => task.Key == key);
            int count = task?.Count ?? 0;
            rows.Add(new UI_ValidationData(key, key, count, count > 0, true, _manager, PanelThumbnails.Of(entry),
                OnClickItem, CountHandler(key, task), OnRemoveItem));
        }
        _scrController.FillItmes(rows, clear: true);
        ShowTotal();
    }

    /// <summary>Clears the marks, then highlights the plain placed objects of the row's key.</summary>
    public void OnClickItem(UI_ScrollAbstractItem row)
    {
        if (_manager.OrNull() is not { } manager || _characterSpawner is not { } spawner)
            return;
        manager.ClearHighlightedEntities();
        manager.ClearSelectedEntity();
        foreach (var entity in spawner.SimpleSpawnedEntities.Where(entity => entity.Key == row.Key).ToList())
            manager.AddHighlightedEntity(entity);
    }

    public void OnRemoveItem(UI_ScrollAbstractItem row)
    {
        _characterSpawner?.Tasks.RemoveAll(task => task.Key == row.Key);
        FillList();
    }

    /// <summary>Tasks first, then the plain objects, the lines' objects and the combined objects' parts; each key once.</summary>
    private static IEnumerable<string> CandidateKeys(EntitySpawnerZEVCreator spawner) =>
        spawner.Tasks.Select(task => task.Key)
            .Concat(spawner.SimpleSpawnedEntities.Select(entity => entity.Key))
            .Concat(spawner.Movements.SelectMany(line => line.Objects).Select(placed => placed.ObjectKey))
            .Concat(spawner.Prefabs.SelectMany(prefab => prefab.Objects).Select(placed => placed.ObjectKey))
            .Distinct(StringComparer.Ordinal)
            .ToList();

    /// <summary>
    /// Each row edits one task: the one its key had when the list was filled, or the one that it makes itself. A count
    /// of 0 or less marks the row and leaves the task as it was.
    /// </summary>
    private Action<UI_ScrollAbstractItem> CountHandler(string key, MapTask? task) => row =>
    {
        if (row is not UI_Validtem view || !EditorNumbers.TryReadWhole(view.InpCount?.Text ?? "", out int count))
            return;
        view.SetCorrect(count > 0);
        if (count > 0 && task is not null)
        {
            task.Count = count;
        }
        else if (count > 0 && _characterSpawner is { } spawner)
        {
            task = new MapTask(key, count);
            spawner.Tasks.Add(task);
        }
        ShowTotal();
    };

    private void ShowTotal() => _txtAllCount?.Text = EditorNumbers.Show(TotalCount);

    private void Hide() => Node.IsActive = false;
}
