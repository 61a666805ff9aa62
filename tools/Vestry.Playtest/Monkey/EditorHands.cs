using System.Globalization;
using Vestry.Engine.Headless;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Explorer;
using Vestry.Game.Editor.Gizmos;
using Vestry.Game.Editor.Inspector;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Playtest.Monkey;

/// <summary>
/// A maker's hands in the editor, by pointer and keys only: stamping from the palette, tasks, a line with a car, saving and
/// loading by name, the panels, and the play-test there and back. Each move says what it did, or what stood in its way.
/// </summary>
internal sealed class EditorHands(GameRun game, Random dice)
{
    /// <summary>The play-test's way back, which lies over its dialogs.</summary>
    public const string EditorButton = "Editor";

    /// <summary>What the status line says once a map stands in the editor, a new one or one from a file.</summary>
    private const string Loaded = "Map loaded";

    /// <summary>A collectable that every background's content set holds, and that a play-test lets the player tap.</summary>
    private const string Collectable = "vehicle_van";
    private const string Car = "vehicle_car";
    private const string OwnMaps = "Monkey ";
    private const int LevelSize = 3;

    /// <summary>Long enough for a scene to replace the play-test.</summary>
    private const double OpeningSeconds = 1;

    /// <summary>Tries at a point of the map that no panel covers.</summary>
    private const int Looks = 30;

    /// <summary>Of the background's size on each side, left clear so that a play-test camera sees whatever stands there.</summary>
    private const float Edge = 0.15f;

    private static readonly string[] PanelRows = ["Validation", "Tasks", "Prefabs", "Move", "Camera"];
    private static readonly string[] SettingsRows = ["Selection", "Grid"];

    private HeadlessHost Host => game.Host;

    public static bool IsInTheEditor => SceneTree.Current.Name == EditorLayout.SceneName;

    private static ManagerZEVCreator Root => ManagerZEVCreator.Instance ?? throw new InvalidOperationException("The editor has no root.");

    /// <summary>The editor's moves with their weights; outside the editor each of them goes back there first.</summary>
    public (int Weight, Func<string> Move)[] Moves() =>
    [
        (6, () => InEditor(Stamp)), (3, () => InEditor(SetATask)), (2, () => InEditor(MakeALine)), (2, () => InEditor(SaveByName)),
        (2, () => InEditor(LoadByName)), (4, () => InEditor(OpenAPanel)), (2, () => InEditor(PlayTest)),
        (2, () => InEditor(BuildALevel)), (3, () => InEditor(Hover)), (2, () => InEditor(DragAGizmo)),
    ];

    /// <summary>By the play-test's own button, from wherever the play-test stands.</summary>
    /// <returns>Null once the editor shows a map; else what kept it away.</returns>
    public string? IntoTheEditor()
    {
        if (IsInTheEditor)
            return null;
        if (SceneTree.Current.Root.Subtree().Find(node => node.Name == EditorButton) is not { } button)
            return $"no '{EditorButton}' button in scene {SceneTree.Current.Name}";
        if (Robot.PointOn(button) is not { } point)
            return $"the '{EditorButton}' button is out of reach";
        Host.Pointer.Tap(point);
        Host.Run(OpeningSeconds);
        if (!IsInTheEditor)
            return $"a press on the '{EditorButton}' button left the play-test open";
        Host.RunUntil(() => ManagerZEVCreator.Instance?.BottomPanel?.InfoText.StartsWith(Loaded, StringComparison.Ordinal) == true,
            what: "the editor with a map");
        return null;
    }

    /// <summary>
    /// A level that can be won: a new map, three alike stamped on it, a task for the three, saved under a name of its own and
    /// handed to the play-test.
    /// </summary>
    public string BuildALevel()
    {
        Unclutter();
        string? why = NewMap() ?? StampSome(Collectable, LevelSize) ?? TaskFor(Collectable, LevelSize);
        if (why is not null)
            return $"build a level, but {why}";
        string name = Name();
        return $"build a level of {LevelSize} {Collectable} as '{name}', {SaveAndPlay(name)}";
    }

    private string InEditor(Func<string> move)
    {
        if (IsInTheEditor)
        {
            // Now and then the explorer is shut first, else it stays over the map as a maker may leave it.
            if (dice.Next(3) == 0)
                CloseTheExplorer();
            return move();
        }

        return IntoTheEditor() is { } why ? $"into the editor, but {why}" : "into the editor by the play-test's button";
    }

    /// <summary>A palette cell, found by its key or picked from the page, stamped a few times; a right press lets go.</summary>
    private string Stamp()
    {
        var palette = Root.RightPanel!;
        string? search = dice.Next(3) == 0 ? "" : dice.Next(2) == 0 ? Collectable : null;
        if (search is not null && Type(palette._inpFindStroke, search) is { } refused)
            return $"stamp, but {refused}";
        var cells = Cells(palette.ScrControllerRight);
        if (cells.Count == 0)
            return "stamp, but no cell is in reach";
        var cell = cells[dice.Next(cells.Count)];
        int times = dice.Next(1, 5);
        Host.Pointer.Tap(Robot.PointOn(cell.btn!.Node)!.Value);
        for (int time = 0; time < times; time++)
            TapOnTheMap(SomewhereOpen() ?? AnyPoint());
        RightPress();
        return $"stamp '{cell.Key}' {times} times";
    }

    private string SetATask()
    {
        var tasks = Open<UI_TasksPanel>("Tasks");
        if (tasks?._scrController is not { } list)
            return "set a task, but the tasks panel did not open";
        var rows = list.GetItems().OfType<UI_Validtem>().Where(row => row.InpCount is { } field && Robot.PointOn(field.Node) is not null).ToList();
        if (rows.Count == 0)
            return "set a task, but no row is in reach";
        var row = rows[dice.Next(rows.Count)];
        string count = dice.Next(6).ToString(CultureInfo.InvariantCulture);
        return Type(row.InpCount, count) is { } refused ? $"set a task, but {refused}" : $"set the task of '{row.Key}' to {count}";
    }

    /// <summary>A road of a few points with a car on it, applied, or now and then closed without it.</summary>
    private string MakeALine()
    {
        var move = Open<UI_MovePanel>("Move");
        if (move?._scrGridController?.GetItem("Add") is not UI_GridItem { btnAdd: { } add } || Robot.PointOn(add.Node) is not { } press)
            return "make a line, but its panel has no add button in reach";
        Host.Pointer.Tap(press);
        var subEditor = Root.EditModeZEV!;
        int points = dice.Next(2, 5);
        for (int point = 0; point < points; point++)
            TapOnTheMap(SomewhereOpen() ?? AnyPoint());
        if (SearchAllPacks(Car) is null && Cells(Root.RightPanel!.ScrControllerRight) is [var car, ..])
            Host.Pointer.Tap(Robot.PointOn(car.btn!.Node)!.Value);
        bool applies = dice.Next(4) != 0;
        string name = Name();
        if (applies)
            Type(subEditor._inpPrefabName, name);
        var button = applies ? subEditor._btnApply : subEditor._btnClose;
        if (button is null || Robot.PointOn(button.Node) is not { } exit)
            return $"make a line of {points} points, but find no way out of the sub-editor";
        Host.Pointer.Tap(exit);
        return applies ? $"make a line '{name}' of {points} points with a car" : $"draw a line of {points} points, and close it";
    }

    private string SaveByName()
    {
        string name = Name();
        var top = Root.TopPanel!;
        if (Type(top._inptName, name) is { } refused)
            return $"save, but {refused}";
        Menu(top._btnFile, "Save");
        return $"save as '{name}': {Root.BottomPanel?.InfoText}";
    }

    /// <summary>The explorer by the File menu; a file in it, or now and then a folder or the way up.</summary>
    private string LoadByName()
    {
        var top = Root.TopPanel!;
        if (!Menu(top._btnFile, "Load"))
            return "load, but the File menu has no Load in reach";
        var rows = Root.Explorer?.scrollerController?.GetItems().OfType<UI_ExplorerItem>()
            .Where(row => row.btn is { } button && Robot.PointOn(button.Node) is not null).ToList() ?? [];
        if (rows.Count == 0)
            return "open the explorer, and find nothing in it";
        var files = rows.FindAll(row => row.Data is UI_ScrollItemExplorerData data && data.Path.EndsWith(UI_Explorer.MapExtension, StringComparison.Ordinal));
        var row = files.Count > 0 && dice.Next(4) != 0 ? files[dice.Next(files.Count)] : rows[dice.Next(rows.Count)];
        Host.Pointer.Tap(Robot.PointOn(row.btn!.Node)!.Value);
        Host.Step();
        return $"in the explorer, '{row.Key}': {Root.BottomPanel?.InfoText}";
    }

    private string OpenAPanel()
    {
        var top = Root.TopPanel!;
        bool isSetting = dice.Next(3) == 0;
        string row = isSetting ? SettingsRows[dice.Next(SettingsRows.Length)] : PanelRows[dice.Next(PanelRows.Length)];
        return Menu(isSetting ? top._btnSettings : top._btnPanels, row) ? $"open the panel '{row}'" : $"open '{row}', but its menu is out of reach";
    }

    /// <summary>The pointer over an object of the map, where Delete, C and the right button work on it.</summary>
    private string Hover()
    {
        var spawner = Root.EntitySpawner!;
        if (spawner.SimpleSpawnedEntities.Where(Exists).ToList() is not { Count: > 0 } objects)
            return "hover, but the map is empty";
        var target = objects[dice.Next(objects.Count)];
        var point = Camera.WorldToScreen(target.GetVisualCenter());
        if (!Screen.Area.Contains(point))
            return $"hover, but '{target.Key}' is out of view";
        Host.Pointer.Glide(point);
        string act = dice.Next(4) switch
        {
            0 => Press(Key.Delete),
            1 => Press(Key.C),
            2 => RightPress(),
            _ => Press(Key.Escape),
        };
        return $"over '{target.Key}', {act}";

        static bool Exists(MapEntity entity) => entity.Exists() && entity.Node.IsActiveInHierarchy;
    }

    /// <summary>In the camera panel: a safe-area handle or the camera's frame dragged a little, and the panel shut now and then.</summary>
    private string DragAGizmo()
    {
        var camera = Open<UI_CameraPanel>("Camera");
        if (camera is null)
            return "drag a gizmo, but the camera panel did not open";
        var handles = SceneTree.FindAll<SafeAreaCircleHandle>().Select(handle => (handle.Node, Name: "safe-area corner"))
            .Concat(SceneTree.FindAll<SafeAreaLineHandle>().Select(handle => (handle.Node, Name: "safe-area edge"))).ToList();
        var centre = camera.OrtographicCameraRectInZEV?.cameraCenter ?? Vector3.Zero;
        var (at, what) = handles.Count > 0 && dice.Next(3) != 0
            ? handles[dice.Next(handles.Count)]
            : (default(Node), "camera frame");
        var from = Camera.WorldToScreen(at?.Position ?? new Vector2(centre.X, centre.Y));
        var to = from + new Vector2(dice.Next(-150, 151), dice.Next(-150, 151));
        Host.Pointer.Drag(from, to, frames: dice.Next(4, 16));
        bool closes = dice.Next(2) == 0;
        if (closes)
            TapIfWithinReach(camera._btnClose);
        return $"drag the {what} by {to - from}{(closes ? ", and shut the camera panel" : "")}";
    }

    private string PlayTest() => $"play-test '{Root.TopPanel!.MapName}', {SaveAndPlay(null)}";

    /// <param name="name">Typed into the name field first, when given.</param>
    private string SaveAndPlay(string? name)
    {
        var top = Root.TopPanel!;
        if (name is not null && Type(top._inptName, name) is { } refused)
            return $"but {refused}";
        if (top._btnInGame is not { } button || Robot.PointOn(button.Node) is not { } point)
            return "but its button is out of reach";
        Host.Pointer.Tap(point);
        Host.Run(0.2);
        if (IsInTheEditor)
            return $"and stay: {Root.BottomPanel?.InfoText}";
        game.AcceptConsentUntil(() => game.IsOpen);
        return "and go there";
    }

    /// <summary>A background picked in the tree, whose group is opened first when it was shut.</summary>
    private string? NewMap()
    {
        var groups = Root.LeftPanel?.scrControllerLeft?.GetItems().OfType<KV_UI_ExpandListItem>().ToList() ?? [];
        List<UI_ScrollAbstractItem> Rows() =>
            [.. groups.SelectMany(group => group.Children?.GetItems() ?? []).Where(row => Robot.PointOn(row.Node) is not null)];
        var rows = Rows();
        if (rows.Count == 0 && groups.Find(group => group.btn is { } button && Robot.PointOn(button.Node) is not null) is { } shut)
        {
            Host.Pointer.Tap(Robot.PointOn(shut.btn!.Node)!.Value);
            Host.Run(0.5);
            rows = Rows();
        }

        if (rows.Count == 0)
            return "no background is in reach";
        Host.Pointer.Tap(Robot.PointOn(rows[dice.Next(rows.Count)].Node)!.Value);
        Host.Step();
        return Root.EntitySpawner!.SimpleSpawnedEntities.Count == 0 ? null : "the map is not empty after a background was picked";
    }

    /// <summary>Types a key into the palette's search after pressing All, since a search narrows the pack last chosen.</summary>
    private string? SearchAllPacks(string key)
    {
        var palette = Root.RightPanel!;
        if (palette._btnAll is { } all && Robot.PointOn(all.Node) is { } press)
        {
            Host.Pointer.Tap(press);
            Host.Step();
        }

        return Type(palette._inpFindStroke, key);
    }

    private string? StampSome(string key, int count)
    {
        var palette = Root.RightPanel!;
        if (SearchAllPacks(key) is { } refused)
            return refused;
        if (palette.ScrControllerRight?.GetItem(key) is not UI_GridItem { btn: { } cell } || Robot.PointOn(cell.Node) is not { } press)
            return $"the palette shows no '{key}'";
        Host.Pointer.Tap(press);
        for (int placed = 0; placed < count; placed++)
        {
            if (SomewhereOpen() is not { } point)
                return "no point of the background is clear of the panels";
            TapOnTheMap(point);
        }

        RightPress();
        int stamped = Root.EntitySpawner!.SimpleSpawnedEntities.Count(entity => entity.Key == key);
        return stamped == count ? null : $"{stamped} '{key}' stand on the map after {count} were stamped";
    }

    private string? TaskFor(string key, int count)
    {
        var tasks = Open<UI_TasksPanel>("Tasks");
        if (tasks?._scrController?.GetItem(key) is not UI_Validtem row)
            return $"the tasks panel has no row of '{key}'";
        return Type(row.InpCount, count.ToString(CultureInfo.InvariantCulture));
    }

    private string Name() => OwnMaps + dice.Next(1, 6).ToString(CultureInfo.InvariantCulture);

    /// <summary>A point on the background, well within its edges, where a press reaches the map rather than a panel.</summary>
    private Vector2? SomewhereOpen()
    {
        var bounds = Root.BackgroundSpawner!.CalculateTotalBounds();
        var (from, to) = (Camera.WorldToScreen(bounds.Min + bounds.Size * Edge), Camera.WorldToScreen(bounds.Max - bounds.Size * Edge));
        var area = new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
        for (int look = 0; look < Looks; look++)
        {
            var point = area.Min + new Vector2((float)dice.NextDouble(), (float)dice.NextDouble()) * area.Size;
            if (Screen.Area.Contains(point) && HitTest.At(point) is null or not RectNode)
                return point;
        }

        return null;
    }

    /// <summary>A maker shuts the explorer before working on the map that it covers.</summary>
    private void CloseTheExplorer() => TapIfWithinReach(Root.Explorer?._btnClose);

    /// <summary>
    /// Shuts what lies over the main editor or holds it in another mode: inspectors, the colour picker, the explorer, the
    /// sub-editor and the camera panel.
    /// </summary>
    private void Unclutter()
    {
        foreach (var hint in SceneTree.FindAll<HintBase>())
            TapIfWithinReach(hint._buttonClose);
        foreach (var picker in SceneTree.FindAll<ColorPicker>())
            TapIfWithinReach(picker._btnClose);
        CloseTheExplorer();
        if (Root.EditMode is ZEVEditMode.EditPrefabs or ZEVEditMode.EditLines)
            TapIfWithinReach(Root.EditModeZEV?._btnClose);

        // While the camera panel is open the palette's cells put nothing on the map.
        if (Root.EditMode is ZEVEditMode.CameraPanel)
            TapIfWithinReach(Root.CameraPanel?._btnClose);
    }

    private void TapIfWithinReach(Button? button)
    {
        if (button is not null && Robot.PointOn(button.Node) is { } point)
            Host.Pointer.Tap(point);
    }

    private Vector2 AnyPoint() => new Vector2((float)dice.NextDouble(), (float)dice.NextDouble()) * Screen.Size;

    private static List<UI_GridItem> Cells(UI_ItemController? grid) =>
        [.. grid?.GetItems().OfType<UI_GridItem>().Where(cell => cell.btn is { } button && Robot.PointOn(button.Node) is not null) ?? []];

    /// <summary>The pointer glides there first, as a hand would, so that hover and drags follow it.</summary>
    private void TapOnTheMap(Vector2 point)
    {
        Host.Pointer.Glide(point);
        Host.Pointer.Tap(point);
    }

    private T? Open<T>(string row) where T : Component
    {
        Menu(Root.TopPanel!._btnPanels, row);
        return SceneTree.Find<T>();
    }

    /// <returns>False when the menu or its row was out of reach.</returns>
    private bool Menu(Button? menu, string row)
    {
        if (menu is null || Robot.PointOn(menu.Node) is not { } press)
            return false;
        Host.Pointer.Tap(press);
        var item = Root.TopPanel!._dropDownList?.items.Find(item => item.txtName?.Text == row);
        if (item is null || Robot.PointOn(item.Node) is not { } choose)
            return false;
        Host.Pointer.Tap(choose);
        Host.Step();
        return true;
    }

    /// <summary>Taps the field, takes its text away from its end and types the new one, then Enter.</summary>
    /// <returns>Null once the field holds the text; else why not.</returns>
    private string? Type(TextInput? field, string text)
    {
        if (field is null || Robot.PointOn(field.Node) is not { } point)
            return $"the field for '{text}' is out of reach";
        Host.Pointer.Tap(point);
        if (!field.HasFocus)
            return $"{field.Node.Name} took no focus";
        Press(Key.End);
        for (int left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Host.World.Input.Add(InputEvent.TextTyped(text));
        Host.Step();
        Press(Key.Enter);
        return null;
    }

    private string Press(Key key)
    {
        game.Robot.Press(key);
        return $"key {key}";
    }

    private string RightPress()
    {
        Host.Pointer.Press(MouseButton.Right);
        Host.Pointer.Release(MouseButton.Right);
        return "right press";
    }
}
