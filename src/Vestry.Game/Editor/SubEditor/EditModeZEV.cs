using SkiaSharp;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Lines;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.SubEditor;

/// <summary>
/// A second surface over the map, on a grey backdrop, that edits one combined object or one movement line at a time with
/// the editor's own tools, and hands the result back to the panel that opened it only when the maker applies.
/// </summary>
public sealed partial class EditModeZEV : Component
{
    public const string PrefabNamePrefix = "MapPrefab ";

    private const float BackdropDepth = 0.1f;
    private const int BackdropOrder = 1000;
    private static readonly Color BackdropTint = new(0.5f, 0.5f, 0.5f, 0.96f);
    private static readonly Sprite BackdropPixel = new("EditCanvas", SKRect.Create(-0.5f, -0.5f, 1, 1),
        canvas => canvas.Clear(new SKColor(128, 128, 128)))
    { PixelsPerUnit = 1 };

    internal ManagerZEVCreator? _manager;
    internal MovePointsCreator? _movePointsCreator;
    internal RectNode? _canvasUI;
    internal Button? _btnClose;
    internal Button? _btnApply;
    internal Button? _btnRemove;
    internal Slider? _slider;
    internal TextInput? _inpPrefabName;
    internal UI_CheckBox? _chbAddPoints;
    internal UI_CheckBox? _chbIsPingPong;
    internal TextInput? _inpSpeed;
    internal TextInput? _inpOffset;
    internal UI_StrokeItemController? _strEntites;

    /// <summary>What only a line shows, and what only a picked line object shows, each with its captions.</summary>
    internal RectNode? _lineControls;

    internal RectNode? _objectControls;

    private readonly List<MapEntity> _spawnedEntities = [];
    private readonly List<MapEntity> _spawnedLineEntities = [];
    private MapPrefabData? _selectedPrefab;
    private MoveObjectEditController? _currentMoveObjectEditController;
    private Node? editCanvas;

    public Action<List<MapEntity>, MapPrefabData?, string>? OnSaveAllEntities { get; private set; }

    public Action? OnCloseWithoutSave { get; private set; }

    public Node? EditCanvas => editCanvas;

    /// <summary>The combined object's members on the backdrop; the spawner and the palette add to it.</summary>
    public List<MapEntity> SpawnedEntities => _spawnedEntities;

    private ManagerZEVCreator Manager => _manager ?? throw new InvalidOperationException("The sub-editor has no editor root.");

    private EntitySpawnerZEVCreator Spawner =>
        Manager.EntitySpawner ?? throw new InvalidOperationException("The sub-editor has no spawner.");

    public void OpenEditPrefabMode(
        List<LevelMapObject> levelMapObjects, Action<List<MapEntity>, MapPrefabData?, string>? onCloseEdditMode,
        MapPrefabData? selectedPrefab, Action? onCloseWithoutSave)
    {
        ShowEditCanvas(Screen.Size.X, Screen.Size.Y, BackdropDepth);
        Manager.ClearHighlightedEntities();
        Manager.ClearSelectedEntity();
        var spawner = Spawner;
        spawner.SpawnCharecters(spawner.SelectedContentName, levelMapObjects, LevelMapObject.EditingRaise, cacheSectors: false);

        (OnSaveAllEntities, _selectedPrefab, _selectedLine, _originalLine) = (onCloseEdditMode, selectedPrefab, null, null);
        (OnSaveAllLines, OnCloseWithoutSave) = (null, onCloseWithoutSave);
        _canvasUI?.IsActive = true;
        _inpPrefabName?.SetWithoutNotify(selectedPrefab?.Key ?? PrefabNamePrefix + spawner.Prefabs.Count);
        ShowLineControls(false);
        ShowObjectControls(false);
    }

    public void ClearSpawnedEntities()
    {
        foreach (var member in _spawnedEntities.Where(member => member.Exists()))
            member.Node.Destroy();
        _spawnedEntities.Clear();
    }

    public void HideEditCanvas() => editCanvas?.IsActive = false;

    /// <summary>The apply button. The members are destroyed at the end of the frame, so the panels can still read them.</summary>
    public void ExitWithSave()
    {
        List<MapEntity> members = [.. _spawnedEntities.Where(member => member.Exists())];
        List<Vector3> points = [.. _movePointsCreator?.GetPoints() ?? []];
        var (prefab, line) = (_selectedPrefab, TakeEditedLine());
        string name = _inpPrefabName?.Text ?? "";
        var (onSaveEntities, onSaveLines) = (OnSaveAllEntities, OnSaveAllLines);
        Close();
        onSaveEntities?.Invoke(members, prefab, name);
        if (line is not null)
            onSaveLines?.Invoke(points, line, name, line.Objects);
    }

    /// <summary>The close button: nothing goes back, and the line and the definition are as they were.</summary>
    public void ExitWithoutSavePrefab()
    {
        var onClose = OnCloseWithoutSave;
        Close();
        onClose?.Invoke();
    }

    protected override void OnStart()
    {
        _btnClose?.Clicked += ExitWithoutSavePrefab;
        _btnApply?.Clicked += ExitWithSave;
        _btnRemove?.Clicked += OnRemoveCurrentEntity;
        _inpOffset?.TextChanged += OnOffsetValueChanged;
        _inpSpeed?.TextChanged += OnSpeedValueChanged;

        // The boxes start only when this UI is first shown, so these run before their own toggle and read the old state.
        _chbAddPoints?.SetAction(OnChecBoxAddPoints);
        _chbIsPingPong?.SetAction(OnChecBoxIsPingPong);
        _slider?.ValueChanged += OnSliderValueChanged;
    }

    protected override void OnDisable() => _manager?.EditMode = ZEVEditMode.PlayCanvas;

    protected override void OnDestroy()
    {
        _btnClose?.RemoveAllListeners();
        _btnApply?.RemoveAllListeners();
        _btnRemove?.RemoveAllListeners();
        _chbAddPoints?.ClearActions();
        _chbIsPingPong?.ClearActions();
    }

    private void Close()
    {
        ClearSpawnedEntities();
        HideEditCanvas();
        _canvasUI?.IsActive = false;
        Manager.StopEditMode();
        Manager.ClearHighlightedEntities();
        Manager.ClearSelectedEntity();
        (_selectedLine, _originalLine, _selectedPrefab) = (null, null, null);
        if (_movePointsCreator.Exists())
            _movePointsCreator.Node.DestroyNow();
        _movePointsCreator = null;
        RemoveCurrentLineEntity();
    }

    /// <summary>Made once, at the size of the first opening, and then only shown and hidden.</summary>
    private void ShowEditCanvas(float width, float height, float z)
    {
        if (editCanvas is not null)
        {
            editCanvas.IsActive = true;
            return;
        }

        // One grey pixel stretched on a child, so that the members hung under the backdrop stand at unit scale.
        editCanvas = SceneTree.Add(new Node("EditCanvas",
            new Node("Grey", new SpriteRenderer(BackdropPixel) { Color = BackdropTint, SortingOrder = BackdropOrder })
            { LocalScale = new Vector2(width, height) }));
        (editCanvas.Position, editCanvas.Z) = (Vector2.Zero, z);
    }
}
