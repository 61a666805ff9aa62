using Vestry.Art.Ui;
using Vestry.Game.Editor.Maps;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The palette: thumbnails of the current content set's objects, thirty to a page, narrowed by pack and search text.
/// Pressing a cell puts a copy under the pointer, and each placing click brings the next while the cell stays chosen.
/// </summary>
public sealed class UI_RightPanel : UiComponent
{
    public const int CellsOnPage = 30;
    public const int PlacedOrder = 30;
    public const int SubEditorOrder = 1030;
    public const int PlaceholderOrder = 2000;
    public const Tone ChosenTone = Tone.Calm;
    public const Tone OtherTone = Tone.Cream;

    internal ManagerZEVCreator? _manager;
    internal Button? _btnAll;
    internal List<Button> _btnList = [];
    internal TextInput? _inpFindStroke;
    internal Label? _txtLabel;
    internal KV_UI_ScrollItemGridController? scrControllerRight;
    public int btnIndex = -1;
    internal UI_Paginator? paginator;

    public KV_UI_ScrollItemGridController? ScrControllerRight => scrControllerRight;

    private EntitySpawnerZEVCreator? Spawner => _manager.OrNull()?.EntitySpawner;

    private ContentObjectsDataGroup? Group =>
        Spawner is { } spawner ? spawner.ContentObjectsDataBase.GetContentGroupByName(spawner.SelectedContentName) : null;

    private string SearchText => _inpFindStroke?.Text ?? "";

    protected override void OnCreate()
    {
        _btnAll?.Clicked += OnClickAll;
        for (int i = 0; i < _btnList.Count; i++)
        {
            int index = i;
            _btnList[i].Clicked += () => OnClickPack(index);
        }
        _inpFindStroke?.TextChanged += OnSearchChanged;
    }

    protected override void OnDestroy()
    {
        _btnAll?.RemoveAllListeners();
        _btnList.ForEach(button => button.RemoveAllListeners());
        _inpFindStroke?.TextChanged -= OnSearchChanged;
    }

    /// <summary>
    /// Fills the grid from one pack or all of them; with <paramref name="resetLvl"/> also starts a new map. The pack
    /// buttons and the search field are set to say what the grid shows. The last pack button pressed is kept, so that a
    /// search after a change of set narrows that pack of the new set, until All is pressed.
    /// </summary>
    public void FillFullGrid(ContentObjectsDataPack? dp, bool resetLvl, string searchText)
    {
        if (_inpFindStroke is { } field && field.Text != searchText)
            field.SetWithoutNotify(searchText);
        var packs = dp is not null ? [dp] : Group?.ContentObjectPacks ?? [];
        var cells = new List<IUI_ScrollItem_Data>();
        foreach (var entry in packs.SelectMany(pack => pack.ContentDataList))
        {
            if (searchText.Length > 0 && !entry.Key.Contains(searchText, StringComparison.Ordinal))
                continue;
            cells.Add(new UI_GridData(entry.Key, entry.Key, _manager, PanelThumbnails.Of(entry), OnPressCell, null));
        }
        _txtLabel?.Text = packs.Count == 1 ? packs[0].Title : "All";
        ShowPackCaptions(dp is null ? -1 : Group?.ContentObjectPacks.IndexOf(dp) ?? -1);
        if (paginator is not null && scrControllerRight is not null)
            paginator.FillPaginator(cells, scrControllerRight, CellsOnPage, 1);
        if (resetLvl)
            _manager.OrNull()?.ResetLevel();
    }

    public bool HasSelectdItems() => scrControllerRight?.SelectedItems.Count > 0;

    public void TrySpawnAnotherObject()
    {
        if (scrControllerRight?.GetSelectedItem() is { } cell)
            SpawnObject(GetCurrentContentName(), cell.Key);
    }

    public string GetCurrentContentName() => _manager.OrNull()?.LeftPanel?.GetCurrentContentName() ?? "";

    public void OnCLickItem(UI_ScrollAbstractItem item)
    {
        if (item.Data is not UI_GridData record || _manager.OrNull() is not { } manager)
            return;
        Log.Info(record.Key);
        switch (manager.EditMode)
        {
            case ZEVEditMode.PlayCanvas or ZEVEditMode.EditPrefabs:
                SpawnObject(GetCurrentContentName(), record.Key);
                break;
            case ZEVEditMode.EditLines:
                manager.EditModeZEV?.AddLineObject(new LevelMapObject(record.Key, Vector3.Zero, Vector2.One, false, false, 0, 0));
                scrControllerRight?.DeselectAll();
                break;
        }
    }

    /// <summary>A copy of the catalogue's object under the pointer, dragged by the editor root until a click places it.</summary>
    public void SpawnObject(string contentName, string key)
    {
        if (_manager.OrNull() is not { } manager || Spawner is not { } spawner)
            return;
        if (spawner.ContentObjectsDataBase.GetContentDataByName(contentName, key)?.MapEntity is not { } template)
            return;
        if (manager.EditMode != ZEVEditMode.PlayCanvas)
            manager.DestroyDraggedObjectAndClearSelection();
        var entity = template.Instantiate();
        // On the map's plane, where a drop finds the chunk beneath it.
        (entity.Node.Position, entity.Node.Z) = (Camera.ScreenToWorld(Mouse.Position), 0);
        manager.DraggedObject = entity;
        entity.IsEditor = true;
        if (manager.EditMode == ZEVEditMode.EditPrefabs)
        {
            entity.SetBaseSortingLayer(SubEditorOrder);
            manager.EditModeZEV?.SpawnedEntities.Add(entity);
        }
        else
        {
            entity.SetBaseSortingLayer(PlacedOrder);
            spawner.SimpleSpawnedEntities.Add(entity);
        }
        if (entity is PlaceholderEntity)
            entity.SetBaseSortingLayer(PlaceholderOrder);
        manager.IsDragging = true;
        manager.BottomPanel?.OnSelectMapEntity(entity);
    }

    /// <summary>
    /// The cell's view has chosen it already. It counts as chosen only while its list still holds it: in the line
    /// sub-editor the press itself lets go of the choice.
    /// </summary>
    private void OnPressCell(UI_ScrollAbstractItem cell)
    {
        if (cell.Selected)
        {
            scrControllerRight?.DeselectAll();
            return;
        }
        OnCLickItem(cell);
        cell.Selected = scrControllerRight?.SelectedItems.Contains(cell) == true;
    }

    private void OnClickAll()
    {
        btnIndex = -1;
        FillFullGrid(null, false, SearchText);
    }

    private void OnClickPack(int index)
    {
        btnIndex = index;
        if (Group?.ContentObjectPacks.ElementAtOrDefault(index) is { } pack)
            FillFullGrid(pack, false, SearchText);
    }

    /// <summary>After a switch to a set with fewer packs, a search under a pack button beyond them does nothing.</summary>
    private void OnSearchChanged(string text)
    {
        if (btnIndex < 0)
            FillFullGrid(null, false, text);
        else if (Group?.ContentObjectPacks.ElementAtOrDefault(btnIndex) is { } pack)
            FillFullGrid(pack, false, text);
    }

    /// <summary>Button i stands for pack i of whichever set is chosen, and says so; the pack shown, or All, stands out.</summary>
    private void ShowPackCaptions(int shown)
    {
        var packs = Group?.ContentObjectPacks ?? [];
        if (_btnAll is not null)
            EditorKit.Tint(_btnAll, shown < 0 ? ChosenTone : OtherTone);
        for (int i = 0; i < _btnList.Count; i++)
        {
            var button = _btnList[i];
            EditorKit.Tint(button, i == shown ? ChosenTone : OtherTone);
            button.Node.IsActive = i < packs.Count;
            if (i < packs.Count && button.Node.Find<Label>(includeInactive: true) is { } caption)
                caption.Text = packs[i].Title;
        }
    }
}
