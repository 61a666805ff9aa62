using Vestry.Art.Ui;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Grid;
using Vestry.Game.Editor.Explorer;
using Vestry.Game.Editor.Grid;
using Vestry.Game.Editor.Inspector;
using Vestry.Game.Editor.Maps;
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

    public const float TopBarHeight = TopPanelLayout.Height;
    public const float StatusHeight = 44;
    public const float TreeWidth = 320;
    public const float PaletteWidth = 440;
    public const float SidePanelGap = 12;
    public const float ToolPanelWidth = 420;
    public const float CameraPanelWidth = PanelsLayout.CameraWidth + 24;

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
            TopBar(core, out var menu).Dock(Anchor.Top).Tall(TopBarHeight),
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
            ExplorerWindow(core),
            QuitQuestionLayout.Build(core.Root, out core.Root._topPanel!._quitQuestion),
            menu);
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
    private static RectNode TopBar(EditorParts core, out RectNode menu)
    {
        var bar = TopPanelLayout.Build(out var panel, out var zoom, out menu);
        (panel._manager, panel._cameraZoomAndPan) = (core.Root, core.Camera);
        core.Camera._txtZoom = zoom;
        core.Root._topPanel = panel;
        return bar;
    }

    /// <summary>The content groups and their backgrounds.</summary>
    private static RectNode BackgroundTree(EditorParts core)
    {
        var tree = PaletteLayout.LeftPanel(out var panel);
        panel._manager = core.Root;
        core.Root._leftPanel = panel;
        return tree;
    }

    /// <summary>The palette: All, the pack buttons, search, 30 cells and the paginator.</summary>
    private static RectNode Palette(EditorParts core)
    {
        var palette = PaletteLayout.RightPanel(out var panel);
        panel._manager = core.Root;
        core.Root._rightPanel = panel;
        return palette;
    }

    /// <summary>The status line: versions and the last action, in three colours.</summary>
    private static RectNode StatusLine(EditorParts core)
    {
        var line = SidePanelsLayout.StatusLine(out var panel);
        core.Root._bottomPanel = panel;
        return line;
    }

    /// <summary>Tasks, validation, camera, combined objects, movement lines, grid and selection; all hidden at first.</summary>
    private static RectNode SidePanels(EditorParts core)
    {
        var camera = new UI_CameraPanel { _manager = core.Root };
        var prefabs = new UI_PrefabsPanel { _manager = core.Root, _characterSpawner = core.Spawner };
        var move = new UI_MovePanel { _manager = core.Root, _characterSpawner = core.Spawner };
        var tasksPanel = SidePanelsLayout.Tasks(out var tasks);
        var validationPanel = SidePanelsLayout.Validation(out var validation);
        var selectionPanel = SidePanelsLayout.Selection(out var selection);
        var gridPanel = SidePanelsLayout.Grid(out var grid);
        (grid._manager, grid._isoGrid, grid._isoGridDrawer, grid._characterSpawner) = (core.Root, core.Grid, core.GridDrawer, core.Spawner);
        var catalogue = core.Spawner.ContentObjectsDataBase;
        (tasks._manager, tasks._contentObjectsDataBase, tasks._characterSpawner) = (core.Root, catalogue, core.Spawner);
        (validation._manager, validation._contentObjectsDataBase, validation._characterSpawner) = (core.Root, catalogue, core.Spawner);
        (selection._manager, selection._selectionOutlinePool) = (core.Root, core.Scene.Find<SelectionOutlinePool>(includeInactive: true));
        (core.Root._tasksPanel, core.Root._validationPanel, core.Root._cameraPanel) = (tasks, validation, camera);
        (core.Root._prefabsPanel, core.Root._movePanel) = (prefabs, move);
        core.Scene.Add(PanelsLayout.CameraGizmos(camera, core));
        // The camera panel may stay open beside the movement lines, so it has a narrower column of its own.
        var cameraPanel = SidePanel("Camera", camera, ToolPanelWidth + SidePanelGap, CameraPanelWidth).With(PanelsLayout.CameraPanel(camera));
        var prefabsPanel = SidePanel("Prefabs", prefabs).With(PanelsLayout.PrefabsPanel(prefabs));
        var movePanel = SidePanel("Move", move).With(PanelsLayout.MovePanel(move));
        if (core.Root._topPanel is { } top)
        {
            (top._tasksPanel, top._validationPanel, top._selectionPanel, top._gridPanel) = (tasksPanel, validationPanel, selectionPanel, gridPanel);
            (top._cameraPanel, top._prefabsPanel, top._movePanel) = (cameraPanel, prefabsPanel, movePanel);
        }
        return Kit.Layer("Side panels",
            Beside(tasksPanel), Beside(validationPanel), cameraPanel, prefabsPanel, movePanel, Settings(selectionPanel), Settings(gridPanel));
    }

    /// <summary>Just right of the background tree, below the top bar.</summary>
    private static RectNode Beside(RectNode panel) => panel.Pin(Anchor.TopLeft, SidePanelGap, SidePanelGap);

    /// <summary>
    /// Against the palette: a settings form stays open beside the movement lines or combined objects and the camera panel,
    /// and covers neither at 1920 wide.
    /// </summary>
    private static RectNode Settings(RectNode panel) => panel.Pin(Anchor.TopRight, SidePanelGap, SidePanelGap);

    /// <summary>The sub-editor's own controls, shown only while it is open.</summary>
    private static RectNode SubEditorUi(EditorParts core) => EditModeZEVLayout.Controls(core.Root.EditModeZEV!);

    private static RectNode ExplorerWindow(EditorParts core)
    {
        var window = UI_ExplorerLayout.Explorer(out var explorer);
        core.Root._explorer = explorer;
        return window.At(Anchor.Center).Inactive();
    }

    private static RectNode SidePanel(string name, Component panel, float left = 0, float width = ToolPanelWidth) =>
        Kit.Picture(Panels.Card).Named(name).With(panel).Dock(Anchor.Left, left).Wide(width).Inactive();
}

/// <summary>What the panels of the editor are wired to.</summary>
internal sealed record EditorParts(
    Node Scene, ManagerZEVCreator Root, RectNode Canvas, EntitySpawnerZEVCreator Spawner, BackgroundSpawner Background,
    CameraZEVCreator Camera, IsometricGrid Grid, IsoGridDrawer GridDrawer);

internal static class EditorColours
{
    public static readonly Color Backdrop = new(0.36f, 0.41f, 0.45f);
}
