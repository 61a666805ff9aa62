/*
 * Turns clicks and typing in the editor's top bar into calls on the manager, the background, the
 * camera and the panels. The three menu buttons share one drop-down list: a click refills it with
 * that menu's rows, then hangs it under the button, and the chosen row's handler saves, loads or
 * switches panels. Scale and flips go to the background, which is looked up through the manager at
 * each use. SetName, SetScale and UpdateFlipInfo work the other way and bring the bar into line
 * with the map.
 */
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The bar across the top of the editor: the map's name, the background's scale and flips, the play-test resolution,
/// the three menus, centring, the play-test and quitting. It keeps no state: the texts live in its fields, the flips in
/// the background.
/// </summary>
public sealed partial class UI_TopPanel : UiComponent
{
    public const string PlayTestScene = "SceneDebug";
    /// <summary>
    /// The size typed into the scale field is held between these two, both ends allowed, after its
    /// sign is dropped.
    /// </summary>
    public const float MinScale = 0.1f;
    public const float MaxScale = 10;
    private const float MenuDrop = 5;

    internal ManagerZEVCreator? _manager;
    internal Button? _btnCentering;
    internal Button? _btnFile;
    internal Button? _btnSettings;
    internal Button? _btnPanels;
    internal CameraZEVCreator? _cameraZoomAndPan;
    internal UI_DropDownList? _dropDownList;
    internal TextInput? _inptName;
    internal TextInput? _inpScale;
    internal TextInput? _inpWidthResolution;
    internal TextInput? _inpHeightResolution;
    internal Node? _validationPanel;
    internal Node? _tasksPanel;
    internal Node? _gridPanel;
    internal Node? _selectionPanel;
    internal Node? _prefabsPanel;
    internal Node? _movePanel;
    internal Node? _cameraPanel;
    internal Button? _btnInGame;
    internal Button? _btnCloseApp;
    internal UI_QuitQuestion? _quitQuestion;
    internal Button? _btnFlipX;
    internal Button? _btnFlipY;
    /// <summary>
    /// Tints of a flip button when its flip is on and off. Both start white, so the two states look
    /// different only once other colours are set.
    /// </summary>
    internal Color _clrFlipped = Color.White;
    internal Color _clrNotFlipped = Color.White;

    /// <summary>Shown beside the width field while it holds 0: the play-test then looks through the players' camera.</summary>
    internal Node? _gameCameraNote;

    public TextInput? InpScale { get => _inpScale; set => _inpScale = value; }

    /// <summary>
    /// With no field wired the name is empty, and it is the manager's Save that accepts or refuses
    /// it.
    /// </summary>
    public string MapName => _inptName?.Text ?? "";

    private BackgroundSpawner? Background => _manager.OrNull()?.BackgroundSpawner;

    protected override void OnCreate()
    {
        _btnCentering?.Clicked += OnClickCentering;
        _btnFile?.Clicked += OnClickFile;
        _btnSettings?.Clicked += OnClickSettings;
        _btnPanels?.Clicked += OnClickPanels;
        _btnInGame?.Clicked += OnClickInGame;
        _btnFlipX?.Clicked += OnClickFlipX;
        _btnFlipY?.Clicked += OnClickFlipY;
        _btnCloseApp?.Clicked += OnClickCloseApp;
        _inpScale?.TextChanged += OnValueChangedScale;
        _inpWidthResolution?.TextChanged += ShowGameCameraNote;
        // TextChanged tells only of later changes, so the note is set once here for the text the
        // field starts with.
        ShowGameCameraNote(_inpWidthResolution?.Text ?? "");
    }

    protected override void OnDestroy()
    {
        foreach (var button in new[] { _btnCentering, _btnFile, _btnSettings, _btnPanels, _btnInGame, _btnFlipX, _btnFlipY, _btnCloseApp })
            button?.RemoveAllListeners();
        _inpScale?.TextChanged -= OnValueChangedScale;
        _inpWidthResolution?.TextChanged -= ShowGameCameraNote;
    }

    public void OnClickCentering() => _cameraZoomAndPan.OrNull()?.CenterCamera();

    public void OnClickFile()
    {
        FillDropDownList([Row("Save", OnCLickFileListItem), Row("Load", OnCLickFileListItem)], OnCLickFileListItem);
        OpenPanel(_btnFile);
    }

    public void OnClickSettings()
    {
        FillDropDownList([Row("Selection", OnCLickSettingsListItem), Row("Grid", OnCLickSettingsListItem)], OnCLickSettingsListItem);
        OpenPanel(_btnSettings);
    }

    public void OnClickPanels()
    {
        // Here each row has its own handler and the list gets none, unlike the other two menus,
        // whose rows share one handler that tells them apart by key.
        FillDropDownList(
            [Row("Validation", OnClickValidation), Row("Tasks", OnClickTasks), Row("Prefabs", OnClickPrefabs),
                Row("Move", OnClickMove), Row("Camera", OnClickCamera)], null);
        OpenPanel(_btnPanels);
    }

    public void FillDropDownList(List<UI_ListData> items, Action<UI_ScrollAbstractItem>? onClick) =>
        _dropDownList?.FillItems(items, onClick);

    /// <summary>Hangs the menu 5 below the button's left edge, wherever the two sit in the tree.</summary>
    public void OpenPanel(Button? btn)
    {
        if (btn is null || _dropDownList is null)
            return;
        // Y grows upwards, so Min.Y is the button's lower edge: with that edge at 100, the menu's
        // top goes to 95.
        var bounds = btn.RectNode.Bounds;
        var menu = _dropDownList.RectNode;
        // The menu hangs from its top-left corner.
        menu.Position = new Vector2(bounds.Min.X, bounds.Min.Y - MenuDrop);
        // Open takes an anchored position, which is read back from the menu only after Position
        // has been set; swapping the two steps would pass on the old place.
        _dropDownList.Open(menu.AnchoredPosition);
    }

    /// <summary>
    /// The keys are the texts given to Row in OnClickFile, so a row renamed there must be renamed
    /// here too, or its click does nothing.
    /// </summary>
    public void OnCLickFileListItem(UI_ScrollAbstractItem item)
    {
        if (item.Key == "Save")
            _manager.OrNull()?.Save(MapName);
        else if (item.Key == "Load")
            _manager.OrNull()?.Load();
    }

    /// <summary>
    /// The prefabs, move and camera panels are not in either list and stay as they are.
    /// </summary>
    public void OnCLickSettingsListItem(UI_ScrollAbstractItem item)
    {
        if (item.Key == "Selection")
            Apply((_selectionPanel, true), (_gridPanel, false), (_validationPanel, false), (_tasksPanel, false));
        else if (item.Key == "Grid")
            Apply((_gridPanel, true), (_selectionPanel, false), (_validationPanel, false), (_tasksPanel, false));
    }

    public void OnClickValidation(UI_ScrollAbstractItem item) => Apply((_gridPanel, false), (_tasksPanel, false),
        (_validationPanel, true), (_selectionPanel, false), (_prefabsPanel, false), (_movePanel, false), (_cameraPanel, false));

    public void OnClickTasks(UI_ScrollAbstractItem item) => Apply((_gridPanel, false), (_validationPanel, false),
        (_tasksPanel, true), (_selectionPanel, false), (_prefabsPanel, false), (_movePanel, false), (_cameraPanel, false));

    public void OnClickPrefabs(UI_ScrollAbstractItem item) => Apply((_gridPanel, false), (_validationPanel, false),
        (_tasksPanel, false), (_prefabsPanel, true), (_selectionPanel, false), (_movePanel, false), (_cameraPanel, false));

    /// <summary>
    /// The selection panel is not in the list, so it stays open beside this one if it was open.
    /// </summary>
    public void OnClickMove(UI_ScrollAbstractItem item) => Apply((_gridPanel, false), (_validationPanel, false),
        (_tasksPanel, false), (_prefabsPanel, false), (_movePanel, true), (_cameraPanel, false));

    /// <summary>
    /// The camera panel is shown before the others are hidden; the selection and move panels keep
    /// their state.
    /// </summary>
    public void OnClickCamera(UI_ScrollAbstractItem item) => Apply((_cameraPanel, true), (_gridPanel, false),
        (_validationPanel, false), (_tasksPanel, false), (_prefabsPanel, false));

    public void SetName(string name) => _inptName?.SetWithoutNotify(name);

    /// <summary>
    /// Drops the sign, since mirroring is shown by the flip buttons: a scale of -1.5 reads 1.5.
    /// Setting the field without notifying keeps OnValueChangedScale from applying the number to
    /// the background again.
    /// </summary>
    public void SetScale(float scale) => _inpScale?.SetWithoutNotify(EditorNumbers.Show(MathF.Abs(scale)));

    /// <summary>
    /// With no background both buttons take the unflipped tint.
    /// </summary>
    public void UpdateFlipInfo()
    {
        Tint(_btnFlipX, Background?.IsFlipX == true);
        Tint(_btnFlipY, Background?.IsFlipY == true);
    }

    public void DetectZoom() => _cameraZoomAndPan.OrNull()?.DetectZoom();

    /// <summary>Unreadable text, as while typing, changes nothing; the field shows a clamped value only when it clamped.</summary>
    public void OnValueChangedScale(string value)
    {
        if (!EditorNumbers.TryRead(value, out float read))
            return;
        // A minus sign is ignored, so -2 scales by 2. A 0 is raised to 0.1 and 25 is lowered to
        // 10, and in both cases the field is rewritten to match.
        float scale = MathF.Abs(read);
        if (scale is < MinScale or > MaxScale)
        {
            scale = Math.Clamp(scale, MinScale, MaxScale);
            // A notifying write would raise this handler again from inside itself.
            _inpScale?.SetWithoutNotify(EditorNumbers.Show(scale));
        }
        Background?.SetScaleAndKeepMapEntitiesSize(new Vector2(scale, scale));
        // The camera panel is told last, when the background already has its new scale.
        _manager.OrNull()?.CameraPanel?.OnChangeMap();
    }

    public void OnClickFlipX()
    {
        if (Background is not { } background)
            return;
        // The background owns the flip, so the tint is taken from what it reports after the
        // change.
        background.SetFlipX(!background.IsFlipX);
        Tint(_btnFlipX, background.IsFlipX);
    }

    public void OnClickFlipY()
    {
        if (Background is not { } background)
            return;
        background.SetFlipY(!background.IsFlipY);
        Tint(_btnFlipY, background.IsFlipY);
    }

    /// <summary>Asks first when the map has changes that no file holds.</summary>
    public void OnClickCloseApp()
    {
        // With no question panel wired, the editor quits without asking.
        if (_quitQuestion.OrNull() is { } question)
            question.Ask();
        else
            App.Quit();
    }

    /// <summary>
    /// The text is passed twice, and the shared handlers compare the row's Key with it.
    /// </summary>
    private static UI_ListData Row(string text, Action<UI_ScrollAbstractItem> handler) => new(text, text, null, null, handler);

    /// <summary>Panels act as they are shown or hidden, so the order of the steps is the menu's.</summary>
    private static void Apply(params ReadOnlySpan<(Node? Panel, bool Shown)> steps)
    {
        // Steps run from left to right, and a panel that is not wired is skipped.
        foreach (var (panel, shown) in steps)
            panel?.IsActive = shown;
    }

    private void Tint(Button? button, bool isFlipped)
    {
        if (button?.Node.Find<Image>() is { } image)
            image.Color = isFlipped ? _clrFlipped : _clrNotFlipped;
    }

    /// <summary>
    /// A width of 0 shows the note; 1280, or text that is not a whole number, hides it.
    /// </summary>
    private void ShowGameCameraNote(string width) =>
        _gameCameraNote?.IsActive = EditorNumbers.TryReadWhole(width, out int read) && read == 0;
}
