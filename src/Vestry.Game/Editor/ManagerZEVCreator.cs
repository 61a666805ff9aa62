/*
 * Ties the editor's panels, spawner, background and file handling together, and owns the state
 * they share. OnCreate publishes the scene's Instance, OnStart fills the lists, subscribes the
 * side panels to the bottom panel and opens a first map, and OnDestroy undoes the subscriptions.
 * Saving and loading are passed to the save manager, while ResetLevel builds an empty map here in
 * the same spirit as a load. EditMode decides where the spawner puts new objects, so the methods
 * that open or close a sub-editor change it before anything else.
 */
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Explorer;
using Vestry.Game.Editor.Inspector;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.SubEditor;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Editor;

/// <summary>
/// The root of the level editor. It keeps only the editing state (what is dragged, selected and hovered, and the mode),
/// turns each frame's pointer and keys into drags, drops, copies and deletions, and offers the panels their operations.
/// </summary>
public sealed partial class ManagerZEVCreator : Component
{
    /// <summary>
    /// Any of these may be null, in which case the methods below skip that part of their work.
    /// </summary>
    internal RectNode? _canvas;
    internal Template<Hint>? _hintPref;
    internal UI_TopPanel? _topPanel;
    internal SaveLoadManagerZEVCreator? _saveLoadManager;
    internal BackgroundSpawner? _backgroundSpawner;
    internal EditModeZEV? _editModeZEV;
    internal CameraZEVCreator? _cameraZoomAndPan;
    internal UI_Explorer? _explorer;
    internal UI_LeftPanel? _leftPanel;
    internal UI_RightPanel? _rightPanel;
    internal EntitySpawnerZEVCreator? entitySpawner;
    internal UI_BottomPanel? _bottomPanel;
    internal UI_TasksPanel? _tasksPanel;
    internal UI_ValidaionPanel? _validationPanel;
    internal UI_CameraPanel? _cameraPanel;
    internal UI_PrefabsPanel? _prefabsPanel;
    internal UI_MovePanel? _movePanel;
    internal RectNode? _mainRectTransform;

    /// <summary>
    /// Holds no object twice, but may hold destroyed ones until it is cleared, so check Exists()
    /// before use.
    /// </summary>
    private readonly List<MapEntity> _highlightedEntities = [];
    private MapEntity? _draggedObject;
    private bool _isDragging;
    private bool _waitForMouseRelease;
    private Vector3 _dragOffset;
    /// <summary>
    /// Can outlive the object it refers to; Exists() tells whether it is still there.
    /// </summary>
    private MapEntity? _selectedEntity;

    public static ManagerZEVCreator? Instance { get => PerScene.Get<ManagerZEVCreator>(); private set => PerScene.Set(value); }

    public UI_LeftPanel? LeftPanel { get => _leftPanel; set => _leftPanel = value; }

    public UI_RightPanel? RightPanel { get => _rightPanel; set => _rightPanel = value; }

    public MapEntity? DraggedObject { get => _draggedObject; set => _draggedObject = value; }

    public bool IsDragging { get => _isDragging; set => _isDragging = value; }

    /// <summary>
    /// The spawner reads this for each object it makes. PlayCanvas lists the object on the map,
    /// EditPrefabs lists it with the sub-editor, and EditLines lists it nowhere. A map being loaded
    /// counts as PlayCanvas whatever stands here.
    /// </summary>
    public ZEVEditMode EditMode { get; set; }

    public EntitySpawnerZEVCreator? EntitySpawner => entitySpawner;

    public UI_TopPanel? TopPanel => _topPanel;

    public UI_BottomPanel? BottomPanel => _bottomPanel;

    public BackgroundSpawner? BackgroundSpawner => _backgroundSpawner;

    public EditModeZEV? EditModeZEV => _editModeZEV;

    public UI_PrefabsPanel? PrefabsPanel => _prefabsPanel;

    public UI_MovePanel? MovePanel => _movePanel;

    public UI_CameraPanel? CameraPanel => _cameraPanel;

    public SaveLoadManagerZEVCreator? SaveLoadManager => _saveLoadManager;

    public UI_Explorer? Explorer => _explorer;

    /// <summary>
    /// The live list, not a copy. Adding or removing a highlight while looping over it makes the
    /// loop throw, so loop over a copy for that.
    /// </summary>
    public IReadOnlyList<MapEntity> HighlightedEntities => _highlightedEntities;

    public MapEntity? SelectedEntity => _selectedEntity;

    /// <summary>Runs before the panels and map objects, so that the pointer is routed before anything reads it.</summary>
    public override int ExecutionOrder => -100;

    /// <returns>Whether the map was written.</returns>
    public bool Save(string name) => _saveLoadManager?.SaveToJson(name) == true;

    public void Load()
    {
        _explorer?.SetParentActive(true);
        InitScroller();
    }

    /// <summary>
    /// LoadFromJson has already shown the name cut from the path; on success the explorer's own
    /// name then replaces it.
    /// </summary>
    public void InitScroller() => _explorer?.FillScroller(UI_Explorer.GlobalPath, (name, path) =>
    {
        // Only a map that stands on screen takes the name: else the next save would overwrite the file that failed.
        if (_saveLoadManager?.LoadFromJson(path) is not null && !string.IsNullOrEmpty(path))
            _topPanel?.SetName(name);
    });

    /// <summary>Clears the map to a new, empty one on the background that is chosen now.</summary>
    public void ResetLevel()
    {
        if (entitySpawner is null || _backgroundSpawner is null)
            return;
        entitySpawner.ClearCharacters();
        // The list is static and outlives the map, so the keys that the old map failed to spawn
        // must be dropped by hand.
        EntitySpawnerZEVCreator.EmptyKeys.Clear();
        (_backgroundSpawner.OffsetRect, _backgroundSpawner.CameraPos, _backgroundSpawner.CameraZoom) = (default, Vector2.Zero, 0);
        // The size is kept and the flips are dropped: a background standing at a scale of -1.5 is
        // spawned again at 1.5, unflipped.
        _backgroundSpawner.SpawnBackground(
            true, entitySpawner.SelectedBackgroundName, MathF.Abs(_backgroundSpawner.Node.LocalScale.X), false, false);
        _cameraZoomAndPan?.CenterCamera();
        // Objects destroyed with the old map fail the Exists() check, so they are only forgotten,
        // not unmarked.
        ClearHighlightedEntities();
        ClearSelectedEntity();
        StopDragging(false);
        _topPanel?.UpdateFlipInfo();
        _bottomPanel?.OnLoadMap("New Map", LevelMapData.VERSION);
        _topPanel?.DetectZoom();
        // Must come last. It stores the map as JSON, and HasUnsavedChanges compares against that
        // text, so a later change to the background or objects would make the new map count as
        // unsaved.
        _saveLoadManager?.MarkSaved();
    }

    /// <summary>
    /// The mode is set before the sub-editor opens, so that objects spawned while it fills land in
    /// its own list and not on the map. The main panel is hidden until StopEditMode.
    /// </summary>
    public void StartEditPrefabMode(
        List<LevelMapObject> levelMapObjects, Action<List<MapEntity>, MapPrefabData?, string>? onCloseEdditMode,
        MapPrefabData? selectedPrefab, Action? onCloseWithoutSave)
    {
        EditMode = ZEVEditMode.EditPrefabs;
        _mainRectTransform?.IsActive = false;
        _editModeZEV?.OpenEditPrefabMode(levelMapObjects, onCloseEdditMode, selectedPrefab, onCloseWithoutSave);
    }

    /// <summary>
    /// In this mode the spawner neither lists an object nor hangs it under a new parent, so whoever
    /// spawns one has to keep track of it.
    /// </summary>
    public void StartEditLineMode(
        MapMovement? moveInfo, MovePointsCreatorMode mode,
        Action<List<Vector3>, MapMovement?, string, List<LevelMapObject>>? onCloseEdditMode, Action? onCloseWithoutSave)
    {
        EditMode = ZEVEditMode.EditLines;
        _mainRectTransform?.IsActive = false;
        _editModeZEV?.OpenEditLineMode(moveInfo, mode, onCloseEdditMode, onCloseWithoutSave);
    }

    /// <summary>
    /// Puts the spawner back on the map first, then empties and hides the sub-editor, and shows the
    /// main panel last.
    /// </summary>
    public void StopEditMode()
    {
        EditMode = ZEVEditMode.PlayCanvas;
        _editModeZEV?.ClearSpawnedEntities();
        _editModeZEV?.HideEditCanvas();
        _mainRectTransform?.IsActive = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Filled before a map is loaded, because LoadFromJson updates the selected item of this
        // list.
        _leftPanel?.FillFullList();
        if (_bottomPanel is { } bottom)
        {
            _tasksPanel?.SubscribeToBottomPanel(bottom);
            _validationPanel?.SubscribeToBottomPanel(bottom);
            _cameraPanel?.SubscribeToBottomPanel(bottom);
        }

        // Back from a play-test, the map that it was handed opens again; a map that cannot be read gives a new one.
        string handedOver = SaveLoadManagerGame.LoadPath;
        // A path that still contains "{0}" is an unfilled pattern and names no map. The test stops
        // there without trying to read it, so no failed load is reported on the status line.
        if (handedOver.Contains("{0}", StringComparison.Ordinal) || _saveLoadManager?.LoadFromJson(handedOver) is null)
            _rightPanel?.FillFullGrid(null, true, "");
    }

    protected override void OnDestroy()
    {
        // Mirrors OnStart: without a bottom panel nothing was subscribed, so there is nothing to
        // undo.
        if (_bottomPanel is not { } bottom)
            return;
        _validationPanel?.UnsubscribeFromBottomPanel(bottom);
        _tasksPanel?.UnsubscribeFromBottomPanel(bottom);
        _cameraPanel?.UnsubscribeFromBottomPanel(bottom);
    }
}
