/*
 * Manages the level's combined objects: the grid of definitions, the part list of the chosen one,
 * and the copies laid on the map. Pressing a cell runs FillList, which sets the chosen definition,
 * and then SpawnObject, which hangs a copy of it on the pointer. Add and Edit open the sub-editor,
 * and OnCloseEditMode turns the entities it returns into stored parts and respawns the copies.
 * Copies are tied to their definition by key, so keys must stay unique and a rename has to reach
 * the copies too. Showing refreshes the panel after opening, applying or a map change, and replays
 * the cell press without spawning.
 */
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Thumbnails;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The level's combined objects, each pictured whole, with a cell that adds one. Pressing a cell lists its parts and puts a
/// copy under the pointer; the sub-editor arranges the parts, and applying rebuilds every copy on the map.
/// </summary>
public sealed class UI_PrefabsPanel : UiComponent
{
    public const string AddKey = "Add";
    public const string NoSelection = "No Selected Prefab";
    private const int ThumbnailSize = 100;
    /// <summary>
    /// The base sorting order of a new copy; inside the sub-editor EditingRaise is added to it.
    /// </summary>
    private const int PlacedOrder = 30;

    internal ManagerZEVCreator? _manager;
    internal Button? _btnClose;
    internal UI_ScrollItemController? _scrController;
    internal KV_UI_ScrollItemGridController? _scrGridController;
    internal ContentObjectsDataBase? _contentObjectsDataBase;
    internal EntitySpawnerZEVCreator? _characterSpawner;
    internal TextInput? _inpPrefabName;
    internal Button? _btnEdit;
    /// <summary>
    /// Makes SpawnObject skip one call. Showing sets it before it replays a cell press, as opening
    /// the panel would otherwise put a copy under the pointer.
    /// </summary>
    public bool _dontSpawn;
    private MapPrefabData? _selectedPrefab;

    public MapPrefabData? SelectedPrefab => _selectedPrefab;

    /// <summary>
    /// The spawner's list, or a new empty one on each read when there is no spawner, so additions
    /// need a spawner to last.
    /// </summary>
    private List<MapPrefabData> Definitions => _characterSpawner?.Prefabs ?? [];

    private ContentObjectsDataBase? Catalogue => _contentObjectsDataBase ?? _characterSpawner?.ContentObjectsDataBase;

    private string Group => _characterSpawner?.SelectedContentName ?? "";

    /// <param name="dp">Not used.</param>
    public void FillFullGrid(ContentObjectsDataPack? dp = null)
    {
        List<IUI_ScrollItem_Data> cells = [.. Definitions.Select(definition => new UI_GridData(definition.Key, definition.Key,
            _manager, Picture(definition), OnClickGridItem, null))];
        // The Add cell has its own action, so pressing it neither looks up a definition nor spawns
        // a copy.
        cells.Add(new UI_GridData(AddKey, AddKey, _manager, null, null, _ => OnClickAdd()));
        _scrGridController?.FillItmes(cells, clear: true);
    }

    public void FillList(string? prefabKey)
    {
        // Null changes the display and not _selectedPrefab; Showing passes it when the selection
        // is null already.
        if (prefabKey is null)
        {
            _scrController?.DeselectAll();
            _inpPrefabName?.SetWithoutNotify(NoSelection);
            _btnEdit?.IsInteractable = false;
            return;
        }

        _inpPrefabName?.SetWithoutNotify(prefabKey);
        _selectedPrefab = Definitions.Find(definition => string.Equals(definition.Key, prefabKey, StringComparison.Ordinal));
        if (_selectedPrefab is null)
        {
            Log.Error("Prefab with key " + prefabKey + " not found");
            _btnEdit?.IsInteractable = false;
            return;
        }

        _btnEdit?.IsInteractable = true;
        // One row for each part, with no grouping: a definition that uses the same object twice
        // lists it twice.
        _scrController?.FillItmes([.. _selectedPrefab.Objects.Select(placed => new UI_PrefabData(placed.ObjectKey, placed.ObjectKey,
            1, placed, false, _manager, RuntimeThumbnailGenerator.GenerateThumbnail(TemplateOf(placed.ObjectKey), ThumbnailSize,
                ThumbnailSize, null), _ => { }, null, null, null))], clear: true);
    }

    public void OnClickGrid(UI_ScrollAbstractItem cell) => FillList(cell.Key);

    public void OnClickGridItem(UI_ScrollAbstractItem cell)
    {
        // Must come first: FillList sets the _selectedPrefab that SpawnObject copies.
        OnClickGrid(cell);
        SpawnObject(Group, cell.Key);
    }

    /// <summary>Puts a new copy of the chosen definition under the pointer; the next left press lays it down.</summary>
    public void SpawnObject(string contentName, string key)
    {
        if (_dontSpawn)
        {
            _dontSpawn = false;
            return;
        }

        // The copy is built from _selectedPrefab, and the key just confirms that such a definition
        // still exists.
        if (_manager is null || _characterSpawner is null || _selectedPrefab is null
            || !Definitions.Exists(definition => definition.Key == key))
            return;
        // Whatever hung on the pointer before is removed, so two quick presses do not leave two
        // loose copies.
        _manager.DestroyDraggedObjectAndClearSelection();
        var copy = MapEntityFactory.CreatePrefabEntityFromMapPrefab(true, _selectedPrefab, Vector2.One, Catalogue, contentName);
        (copy.IsEditor, copy.Node.Name) = (true, copy.Key);
        _manager.DraggedObject = copy;
        // In the sub-editor the copy joins the entities being edited and is raised by
        // EditingRaise. On the main map it joins PrefabSpawnedEntities, the list that Rename
        // searches for copies.
        if (_manager.EditMode == ZEVEditMode.EditPrefabs)
        {
            copy.SetBaseSortingLayer(PlacedOrder + LevelMapObject.EditingRaise);
            _manager.EditModeZEV?.SpawnedEntities.Add(copy);
        }
        else
        {
            copy.SetBaseSortingLayer(PlacedOrder);
            _characterSpawner.PrefabSpawnedEntities.Add(copy);
        }

        _manager.IsDragging = true;
        _manager.BottomPanel?.OnSelectMapPrefabEntity(copy);
    }

    public void OnClickEdit()
    {
        _characterSpawner?.HideAllEntities(true);
        // The list is a new one but the parts in it are the same objects. With nothing chosen this
        // passes an empty list and a null definition, just as Add does.
        _manager?.StartEditPrefabMode([.. _selectedPrefab?.Objects ?? []], OnCloseEditMode, _selectedPrefab, OnCloseWithoutSave);
    }

    public void OnClickAdd()
    {
        _characterSpawner?.HideAllEntities(true);
        // The null definition makes OnCloseEditMode add a new one instead of changing an old one.
        _manager?.StartEditPrefabMode([], OnCloseEditMode, null, OnCloseWithoutSave);
        FillFullGrid();
    }

    /// <summary>
    /// The sub-editor applied. The parts are stored about their mean position. A new name moves the placed copies with it,
    /// so that every copy still has its definition; a name that another definition has is refused.
    /// </summary>
    public void OnCloseEditMode(List<MapEntity> entities, MapPrefabData? prefab, string newKey)
    {
        // Without a spawner a new definition would go into a throwaway list, and Rename relies on
        // this check as well.
        if (_characterSpawner is null)
            return;
        if (prefab is not null)
            Rename(prefab, newKey);
        else
            Definitions.Add(prefab = new MapPrefabData(FreeName(newKey)));

        // Parts destroyed during editing are dropped here, so they neither count in the mean nor
        // get stored.
        var kept = entities.Where(entity => entity.Exists()).ToList();
        // The definition object and its list are kept and refilled, so the entry in Definitions
        // stays the same one.
        prefab.Objects.Clear();
        // Two parts at x 2 and 6 have their centre at 4 and are stored at -2 and 2. With no parts
        // there is nothing to divide by, so zero is used.
        var centre = kept.Count == 0
            ? Vector3.Zero
            : kept.Aggregate(Vector3.Zero, (sum, entity) => sum + entity.Node.PositionAndZ) / kept.Count;
        foreach (var entity in kept)
        {
            // The entity is moved first because the stored part is made from it and has to hold
            // the position relative to the centre.
            entity.Node.PositionAndZ -= centre;
            prefab.Objects.Add(new LevelMapObject(entity, backgroundScale: 1));
        }

        _selectedPrefab = prefab;
        _characterSpawner.HideAllEntities(false);
        // Uses the definition's final key, which differs from newKey when the name was refused or
        // numbered. The parts must be complete by now, as the copies are rebuilt from them.
        _characterSpawner.ReSpawnPrefabs(prefab.Key);
        Showing();
    }

    public void OnCloseWithoutSave() => _characterSpawner?.HideAllEntities(false);

    /// <param name="key">Not used.</param>
    public void UpdatePrefabFromList(string key) { }

    /// <summary>A definition of a map that is gone is let go, so that Edit cannot change one that is never saved.</summary>
    public void OnChangeMap(MapEntity? entity)
    {
        // A hidden panel just drops a stale definition, as OnEnable does the full refresh later.
        if (Node.IsActiveInHierarchy)
            Showing();
        else if (_selectedPrefab is not null && !Definitions.Contains(_selectedPrefab))
            _selectedPrefab = null;
    }

    protected override void OnCreate()
    {
        _btnClose?.Clicked += Hide;
        _btnEdit?.Clicked += OnClickEdit;
        _manager?.BottomPanel?.OnNeedUpdatePanel += OnChangeMap;
    }

    protected override void OnEnable() => Showing();

    protected override void OnDisable() => _manager?.DestroyDraggedObjectAndClearSelection();

    protected override void OnDestroy()
    {
        _btnClose?.RemoveAllListeners();
        _btnEdit?.RemoveAllListeners();
        _manager?.BottomPanel?.OnNeedUpdatePanel -= OnChangeMap;
    }

    private void Showing()
    {
        if (_selectedPrefab is not null && !Definitions.Contains(_selectedPrefab))
            _selectedPrefab = null;
        FillFullGrid();
        if (Definitions.Count == 0)
        {
            _selectedPrefab = null;
            _scrController?.ClearAll();
        }

        if (_selectedPrefab is null)
        {
            FillList(null);
            return;
        }

        if (_scrGridController?.GetItem(_selectedPrefab.Key) is { } cell)
        {
            _scrGridController.SelectItem(cell);
            // Set right before the press, so that it is used up by this call; set without a cell
            // to press, it would swallow the user's next one.
            _dontSpawn = true;
            OnClickGridItem(cell);
        }
    }

    private void Rename(MapPrefabData prefab, string newKey)
    {
        if (newKey == prefab.Key)
            return;
        // The definition itself is left out of the search, so it cannot count as its own rival.
        if (Definitions.Exists(other => other != prefab && other.Key == newKey))
        {
            Log.Warning($"[UI_PrefabsPanel] The name \"{newKey}\" is taken by another combined object: \"{prefab.Key}\" keeps its own");
            _manager?.BottomPanel?.OnFailure($"The name {newKey} is taken: {prefab.Key} keeps its own");
            return;
        }

        // The copies are found by the old key, so they must be renamed before the definition; the
        // other way round none would match.
        foreach (var copy in _characterSpawner!.PrefabSpawnedEntities.Where(copy => copy.Key == prefab.Key))
            copy.Key = newKey;
        prefab.Key = newKey;
    }

    /// <summary>A new definition under a taken name would share its copies with the old one: it gets a number.</summary>
    private string FreeName(string wanted)
    {
        // The number is put after the wanted name, not after the last try: with "house" and "house
        // 2" taken, the result is "house 3".
        string name = wanted;
        for (int i = 2; Definitions.Exists(other => other.Key == name); i++)
            name = $"{wanted} {i}";
        if (name != wanted)
            Log.Warning($"[UI_PrefabsPanel] The name \"{wanted}\" is taken by another combined object: the new one is \"{name}\"");
        return name;
    }

    private Sprite? Picture(MapPrefabData definition)
    {
        List<ThumbnailObjectData> parts = [];
        foreach (var placed in definition.Objects)
        {
            // A part without a template in the current content set is left out of the picture but
            // stays in the definition.
            if (TemplateOf(placed.ObjectKey) is { } template)
            {
                parts.Add(new ThumbnailObjectData(template, placed.Position, new Vector3(placed.sclX, placed.sclY, 0),
                    placed.ObjectKey, placed.order, placed.flipX, placed.flipY));
            }
        }

        // The parts can change while the key stays the same, so the picture is asked for without
        // regard to a cache key.
        return RuntimeThumbnailGenerator.GenerateThumbnail(parts, ThumbnailSize, ThumbnailSize, null, ignoreCacheKey: true);
    }

    /// <summary>
    /// Null when there is no catalogue or when the current content set lacks the key; Picture tests
    /// for that.
    /// </summary>
    private Template<MapEntity>? TemplateOf(string key) => Catalogue?.GetContentDataByName(Group, key)?.MapEntity;

    private void Hide() => Node.IsActive = false;
}
