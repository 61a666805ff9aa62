using Vestry.Art.Ui;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Grid;
using Vestry.Game.Editor.Explorer;
using Vestry.Game.Editor.Grid;
using Vestry.Game.Editor.Inspector;
using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Outlines;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.SubEditor;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor;

/// <summary>
/// The editor's scene, 1920 × 1080: the map and its camera, the components that work on it, and the canvas. Each panel is
/// built by one method below from the core parts, and handed to the root here; a panel's own look lives in its own layout.
/// </summary>
public static class EditorLayout
{
    public const string SceneName = CameraAdapter.EditorSceneName;

    public const float TopBarHeight = 96;
    public const float StatusHeight = 44;
    public const float TreeWidth = 320;
    public const float PaletteWidth = 440;

    /// <summary>In front of the map, where objects are put down at depth 0.</summary>
    public const float CameraDepth = -10;

    /// <summary>Outlines lie over every object, the pick-ups' spawn points at 2000 included.</summary>
    public const int OutlineOrder = 3000;

    public static SceneDefinition Scene { get; } = new(SceneName, SceneDefinition.Landscape, Build);

    public static Node Build()
    {
        var core = Core();
        var canvas = core.Canvas;
        var main = Kit.Layer("Main").Fill().As(out core.Root._mainRectTransform);
        main.With(
            TopBar(core).Dock(Anchor.Top).Tall(TopBarHeight),
            Kit.Layer("Body",
                BackgroundTree(core).Dock(Anchor.Left).Wide(TreeWidth),
                SidePanels(core).Fill(new Insets(TreeWidth, 0, 0, 0)))
            .Fill(new Insets(0, TopBarHeight, PaletteWidth, StatusHeight)));
        canvas.With(
            main,
            Kit.Layer("Palette area", Palette(core).Dock(Anchor.Right).Wide(PaletteWidth))
                .Fill(new Insets(0, TopBarHeight, 0, StatusHeight)),
            StatusLine(core).Dock(Anchor.Bottom).Tall(StatusHeight),
            SubEditorUi(core),
            ExplorerWindow(core));
        return core.Scene;
    }

    /// <summary>The map, its camera and the components without a look of their own, wired to one another.</summary>
    internal static EditorParts Core()
    {
        var root = new ManagerZEVCreator();
        var background = new BackgroundSpawner();
        var spawner = new EntitySpawnerZEVCreator { _manager = root };
        spawner._backgroundSpawner = background;
        background._backgroundData = spawner.BackgroundChunksDataBase;
        var camera = new Camera { Size = 8, Background = EditorColours.Backdrop };
        var cameraControl = new CameraZEVCreator { MainCamera = camera, BackgroundSpawner = background };
        var files = new SaveLoadManagerZEVCreator { _manager = root, _characterSpawner = spawner, _backgroundSpawner = background };
        var subEditor = new EditModeZEV { _manager = root };
        var canvas = new RectNode("Canvas", new Canvas()).Fill();
        (root._canvas, root._backgroundSpawner, root.entitySpawner, root._cameraZoomAndPan) = (canvas, background, spawner, cameraControl);
        (root._saveLoadManager, root._editModeZEV, root._hintPref) = (files, subEditor, HintLayout.Build);
        var isoGrid = new IsometricGrid();
        cameraControl.UiCanvas = canvas;

        var scene = new Node(SceneName,
            new Node("Camera", camera, cameraControl) { LocalZ = CameraDepth },
            new Node("Map", spawner, new Node("Background", background)),
            new Node("Outlines", new SelectionOutlinePool { sortingOrder = OutlineOrder }),
            new Node("Grid", isoGrid, new IsoGridDrawer { grid = isoGrid }.As(out var gridDrawer)),
            new Node("Files", files),
            new Node("Editor", root),
            new Node("Sub-editor", subEditor),
            canvas);
        return new EditorParts(scene, root, canvas, spawner, background, cameraControl, isoGrid, gridDrawer);
    }

    /// <summary>Name, scale, flips, play-test resolution, centring, the three menus, play-test and quit, zoom read-out.</summary>
    private static RectNode TopBar(EditorParts core)
    {
        var panel = new UI_TopPanel { _manager = core.Root, _cameraZoomAndPan = core.Camera };
        core.Root._topPanel = panel;
        return Kit.Picture(Panels.Card).Named("Top panel").With(panel,
            Kit.Row(
                Widgets.DetailItemsLayout.Field(260, 44).Ref(out panel._inptName),
                Widgets.DetailItemsLayout.Field(90, 44).Ref(out panel._inpScale)).Spaced(12).Pin(Anchor.Left, 24));
    }

    /// <summary>The content groups and their backgrounds.</summary>
    private static RectNode BackgroundTree(EditorParts core)
    {
        var panel = new UI_LeftPanel { _manager = core.Root };
        core.Root._leftPanel = panel;
        return Kit.Picture(Panels.Card).Named("Background tree").With(panel);
    }

    /// <summary>The palette: All, the pack buttons, search, 30 cells and the paginator.</summary>
    private static RectNode Palette(EditorParts core)
    {
        var panel = new UI_RightPanel { _manager = core.Root };
        core.Root._rightPanel = panel;
        return Kit.Picture(Panels.Card).Named("Palette").With(panel);
    }

    /// <summary>The status line: versions and the last action, in three colours.</summary>
    private static RectNode StatusLine(EditorParts core)
    {
        var panel = new UI_BottomPanel();
        core.Root._bottomPanel = panel;
        return Kit.Picture(Panels.Card).Named("Status line").With(panel,
            Kit.Text("", ListText).Dock(Anchor.Left, 16).Wide(220).Ref(out panel._txtEditorVersion),
            Kit.Text("", ListText).Dock(Anchor.Left, 250).Wide(220).Ref(out panel._txtMapVersion),
            Kit.Text("", ListText).Fill(new Insets(490, 0, 16, 0)).Ref(out panel._txtInfo));
    }

    /// <summary>Tasks, validation, camera, combined objects, movement lines, grid and selection; all hidden at first.</summary>
    private static RectNode SidePanels(EditorParts core)
    {
        var tasks = new UI_TasksPanel { _manager = core.Root };
        var validation = new UI_ValidaionPanel { _manager = core.Root };
        var camera = new UI_CameraPanel { _manager = core.Root };
        var prefabs = new UI_PrefabsPanel { _manager = core.Root, _characterSpawner = core.Spawner };
        var move = new UI_MovePanel { _manager = core.Root, _characterSpawner = core.Spawner };
        (core.Root._tasksPanel, core.Root._validationPanel, core.Root._cameraPanel) = (tasks, validation, camera);
        (core.Root._prefabsPanel, core.Root._movePanel) = (prefabs, move);
        core.Scene.Add(PanelsLayout.CameraGizmos(camera, core));
        return Kit.Layer("Side panels",
            SidePanel("Tasks", tasks), SidePanel("Validation", validation), SidePanel("Camera", camera).With(PanelsLayout.CameraPanel(camera)),
            SidePanel("Prefabs", prefabs).With(PanelsLayout.PrefabsPanel(prefabs)),
            SidePanel("Move", move).With(PanelsLayout.MovePanel(move)));
    }

    /// <summary>The sub-editor's own controls, shown only while it is open.</summary>
    private static RectNode SubEditorUi(EditorParts core) => EditModeZEVLayout.Controls(core.Root.EditModeZEV!);

    private static RectNode ExplorerWindow(EditorParts core)
    {
        var window = UI_ExplorerLayout.Explorer(out var explorer);
        core.Root._explorer = explorer;
        return window.At(Anchor.Center).Inactive();
    }

    private static RectNode SidePanel(string name, Component panel) =>
        Kit.Picture(Panels.Card).Named(name).With(panel).Dock(Anchor.Left).Wide(420).Inactive();

    private static TextStyle ListText => Widgets.ListItemLayout.RowText;
}

/// <summary>What the panels of the editor are wired to.</summary>
internal sealed record EditorParts(
    Node Scene, ManagerZEVCreator Root, RectNode Canvas, EntitySpawnerZEVCreator Spawner, BackgroundSpawner Background,
    CameraZEVCreator Camera, IsometricGrid Grid, IsoGridDrawer GridDrawer);

internal static class EditorColours
{
    public static readonly Color Backdrop = new(0.36f, 0.41f, 0.45f);
}
