/*
 * Lists the spawner's movement lines, shows the chosen one and hands lines to the sub-editor.
 * Pressing a cell leads to FillList, which finds the line by its key and builds its path on the
 * map, its point rows and its object cells. Add and Edit hide the map's entities and start the
 * sub-editor with two callbacks: OnCloseEditMode stores the result, OnCloseWithoutSave just brings
 * the entities back. Showing is the common refresh after opening, applying or a map change, and it
 * first lets go of a line that the spawner no longer holds. The path preview belongs to this panel
 * and is destroyed before another is made and when the panel is disabled.
 */
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Lines;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.SubEditor;
using Vestry.Game.Editor.Thumbnails;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The level's movement lines as small pictures, with a cell that adds one. The chosen line shows its points, what travels
/// on it and its path on the map; the sub-editor draws and edits lines, and applying writes them back here.
/// </summary>
public sealed class UI_MovePanel : UiComponent
{
    public const string AddKey = "Add";
    public const string NoSelection = "No Selected Movement";
    /// <summary>
    /// Used for the pictures of the travelling objects as well as for those of the lines.
    /// </summary>
    private const int LinePictureSize = 50;
    private const float LinePictureWidth = 4;
    private static readonly Color LinePictureColor = new(1, 0.92156863f, 0.015686275f, 1);

    internal ManagerZEVCreator? _manager;
    internal Button? _btnClose;
    internal UI_ScrollItemController? _scrController;
    internal KV_UI_ScrollItemGridController? _scrGridController;
    internal KV_UI_ScrollItemGridController? _scrGridContentController;
    internal ContentObjectsDataBase? _contentObjectsDataBase;
    internal EntitySpawnerZEVCreator? _characterSpawner;
    internal TextInput? _inpMovementName;
    internal Button? _btnRemove;
    internal Button? _btnEdit;
    /// <summary>
    /// Must be an entry of Lines or null. A load can break that, so OnChangeMap and Showing check
    /// it again.
    /// </summary>
    private MapMovement? _selectedMovement;
    /// <summary>
    /// The path drawn for the chosen line; created in FillList and removed by DestroyPreview.
    /// </summary>
    private MovePointsCreator? _selectedCreator;

    public MapMovement? SelectedMovement => _selectedMovement;

    /// <summary>
    /// Adding and removing act on the list that the spawner hands out. Without a spawner each read
    /// gives a new empty list, so nothing put into it is kept.
    /// </summary>
    private List<MapMovement> Lines => _characterSpawner?.Movements ?? [];

    /// <param name="dp">Not used.</param>
    public void FillFullGrid(ContentObjectsDataPack? dp = null)
    {
        List<IUI_ScrollItem_Data> cells = [.. Lines.Select(line => new UI_GridData(line.Key ?? "", line.Key ?? "", _manager,
            RuntimeThumbnailGenerator.GenerateLinePreviewWithLineRenderer(Points(line), LinePictureSize, LinePictureSize,
                LinePictureColor, LinePictureWidth),
            OnClickGrid, null))];
        // The last cell uses the other action slot and calls OnClickAdd, so its key is not looked
        // up as the name of a line.
        cells.Add(new UI_GridData(AddKey, AddKey, _manager, null, null, _ => OnClickAdd()));
        _scrGridController?.FillItmes(cells, clear: true);
    }

    /// <param name="movementKey">None shows that no line is chosen.</param>
    public void FillList(string? movementKey)
    {
        // Done before the branches, so that no outcome leaves the previous line's path on the map.
        DestroyPreview();
        if (movementKey is null)
        {
            _scrController?.DeselectAll();
            _inpMovementName?.SetWithoutNotify(NoSelection);
            ShowNoLine();
            return;
        }

        _inpMovementName?.SetWithoutNotify(movementKey);
        // The match is exact, case included. A key that no line has ends like no choice, except
        // that the name field keeps the key.
        _selectedMovement = Lines.Find(line => string.Equals(line.Key, movementKey, StringComparison.Ordinal));
        if (_selectedMovement is null)
        {
            ShowNoLine();
            return;
        }

        _btnEdit?.IsInteractable = true;
        // Kept in the field at once, so that DestroyPreview can find it later.
        _selectedCreator = MovePointsCreator.CreateDefaultInstance(MovePointsCreatorMode.LineSelected);
        _selectedCreator.SetPoints(Points(_selectedMovement), showVisual: true, clear: false);
        _selectedCreator.Run(true, MovePointsCreatorMode.LineSelected);
        // Rows count from one: the point at index 0 has the key "1" and the title "Point 1".
        _scrController?.FillItmes([.. _selectedMovement.points.Select((point, i) =>
            new UI_MovementPointData($"{i + 1}", $"Point {i + 1}", 1, new Vector3(point.x, point.y, point.z)))], clear: true);
        FillContentGrid(_selectedMovement);
    }

    /// <summary>
    /// The panel's own catalogue comes before the spawner's. A null movement gives an empty grid.
    /// </summary>
    public void FillContentGrid(MapMovement? movement)
    {
        var catalogue = _contentObjectsDataBase ?? _characterSpawner?.ContentObjectsDataBase;
        string group = _characterSpawner?.SelectedContentName ?? "";
        List<IUI_ScrollItem_Data> cells = [];
        foreach (var placed in movement?.Objects ?? [])
        {
            // An object that has no template in the current content set gets no cell: of three
            // objects with one unknown, two are shown. The movement itself is not changed.
            if (catalogue?.GetContentDataByName(group, placed.ObjectKey)?.MapEntity is not { } template)
                continue;
            cells.Add(new UI_GridData(placed.ObjectKey, placed.ObjectKey, _manager,
                RuntimeThumbnailGenerator.GenerateThumbnail(template, LinePictureSize, LinePictureSize, null), _ => { }, null));
        }

        _scrGridContentController?.FillItmes(cells, clear: true);
    }

    public void OnClickGrid(UI_ScrollAbstractItem cell) => FillList(cell.Key);

    public void OnClickAdd()
    {
        // The preview and the map's entities are put away before the sub-editor opens, so they do
        // not show behind the line being drawn.
        DestroyPreview();
        _characterSpawner?.HideAllEntities(true);
        // There is no line to start from, hence the null; OnCloseEditMode adds the movement that
        // comes back if the list lacks it.
        _manager?.StartEditLineMode(null, MovePointsCreatorMode.PointsAdd, OnCloseEditMode, OnCloseWithoutSave);
        FillFullGrid();
    }

    public void OnClickEdit()
    {
        if (_selectedMovement is null)
            return;
        DestroyPreview();
        _characterSpawner?.HideAllEntities(true);
        _manager?.StartEditLineMode(_selectedMovement, MovePointsCreatorMode.PointSelect, OnCloseEditMode, OnCloseWithoutSave);
    }

    /// <summary>The sub-editor applied: <paramref name="movement"/> holds its objects, speeds and offsets already.</summary>
    public void OnCloseEditMode(List<Vector3> points, MapMovement? movement, string name, List<LevelMapObject> saveddObjects)
    {
        if (movement is null)
            return;
        // An edited line is in the list already and keeps its place; a new one goes to the end.
        if (!Lines.Contains(movement))
            Lines.Add(movement);
        movement.Key = name;
        // Takes off the raise that objects carry while they are edited. The test leaves an order
        // of 999 or less alone, so an object that was not raised, say at 30, is stored as it is,
        // while one at 1000 is lowered by EditingRaise.
        foreach (var placed in saveddObjects.Where(placed => placed.order > 999))
            placed.order -= LevelMapObject.EditingRaise;
        movement.Objects = saveddObjects;
        // ConvertAll makes a new list, so later changes to the sub-editor's list do not reach the
        // stored line.
        movement.points = points.ConvertAll(point => (point.X, point.Y, point.Z));
        // Set before Showing, which then selects this line's cell and shows its details.
        _selectedMovement = movement;
        _characterSpawner?.HideAllEntities(false);
        Showing();
    }

    public void OnCloseWithoutSave()
    {
        _characterSpawner?.HideAllEntities(false);
        FillFullGrid();
    }

    /// <summary>Removes the chosen line, with what travels on it.</summary>
    public void RemoveSelectedPrefab()
    {
        if (_selectedMovement is null)
            return;
        // The travelling objects are held in the movement's Objects, so they leave the level's
        // data with it. Their copies on the map are rebuilt when the panel is disabled.
        Lines.Remove(_selectedMovement);
        _selectedMovement = null;
        FillFullGrid();
        // Also destroys the path preview and switches Edit off.
        FillList(null);
    }

    /// <param name="key">Not used.</param>
    public void UpdatePrefabFromList(string key) { }

    /// <summary>
    /// After a load or a reset the chosen line belongs to a map that is gone: it is let go, so that Edit cannot bring it
    /// into the new one.
    /// </summary>
    public void OnChangeMap(MapEntity? entity)
    {
        // A visible panel is rebuilt in full; a hidden one just drops a stale line, as OnEnable
        // rebuilds it anyway. The entity is not used.
        if (Node.IsActiveInHierarchy)
            Showing();
        else if (_selectedMovement is not null && !Lines.Contains(_selectedMovement))
            _selectedMovement = null;
    }

    protected override void OnCreate()
    {
        _btnClose?.Clicked += Hide;
        _btnRemove?.Clicked += RemoveSelectedPrefab;
        _btnEdit?.Clicked += OnClickEdit;
        _manager?.BottomPanel?.OnNeedUpdatePanel += OnChangeMap;
    }

    protected override void OnEnable() => Showing();

    /// <summary>
    /// Hidden with the main canvas as the sub-editor opens, the mode is EditLines by then and nothing is rebuilt. The camera
    /// panel's mode is the main map's too: closing this panel beside it shows the edits as well.
    /// </summary>
    protected override void OnDisable()
    {
        DestroyPreview();
        if (_manager is { EditMode: ZEVEditMode.PlayCanvas or ZEVEditMode.CameraPanel })
            _characterSpawner?.ReSpawnMovenets();
        // Done in whatever mode the panel is disabled, unlike the respawn above.
        _manager?.DestroyDraggedObjectAndClearSelection();
    }

    protected override void OnDestroy()
    {
        _btnClose?.RemoveAllListeners();
        _btnRemove?.RemoveAllListeners();
        _btnEdit?.RemoveAllListeners();
        _manager?.BottomPanel?.OnNeedUpdatePanel -= OnChangeMap;
    }

    private void Showing()
    {
        // Checked before the grid is filled, so that a line of an earlier map is not looked up by
        // key among the new ones.
        if (_selectedMovement is not null && !Lines.Contains(_selectedMovement))
            _selectedMovement = null;
        FillFullGrid();
        if (Lines.Count == 0)
        {
            _selectedMovement = null;
            _scrController?.ClearAll();
            _scrGridContentController?.ClearAll();
        }

        if (_selectedMovement is null)
        {
            FillList(null);
            return;
        }

        // Marking the cell and showing its line are separate steps: OnClickGrid leads to FillList,
        // which rebuilds the points, the objects and the path.
        if (_scrGridController?.GetItem(_selectedMovement.Key ?? "") is { } cell)
        {
            _scrGridController.SelectItem(cell);
            OnClickGrid(cell);
        }
    }

    /// <summary>
    /// The shared end of FillList when there is no line to show. With Edit off and the selection
    /// gone, neither Edit nor Remove has a line to act on.
    /// </summary>
    private void ShowNoLine()
    {
        _selectedMovement = null;
        _btnEdit?.IsInteractable = false;
        _scrController?.ClearAll();
        _scrGridContentController?.ClearAll();
    }

    private void DestroyPreview()
    {
        // The creator may be gone already, so it is destroyed just if it still exists; the
        // reference is dropped either way.
        if (_selectedCreator.Exists())
            _selectedCreator.Node.DestroyNow();
        _selectedCreator = null;
    }

    private void Hide() => Node.IsActive = false;

    private static List<Vector3> Points(MapMovement line) => line.points.ConvertAll(point => new Vector3(point.x, point.y, point.z));
}
