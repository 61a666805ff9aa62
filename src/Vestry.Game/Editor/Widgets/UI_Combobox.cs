/*
 * Keeps one chosen Key and shows the matching record's value in a text field, while a list
 * controller owns the rows. FillCombobox must run before the list is of use; OnStart and
 * GetCurrentValue run it with the built-in texts if no panel has. Opening resets the panel, places
 * and sizes it, then fades it in under the root canvas; closing fades it out and hands it back to
 * this node. The public setters change the choice without opening or closing the panel.
 */
namespace Vestry.Game.Editor.Widgets;

/// <summary>
/// A field with a button that drops a list of entries below it, or above it near the bottom of the screen. While open the
/// list draws over everything, under the root canvas; choosing an entry shows it in the field and reports it.
/// </summary>
public sealed class UI_Combobox : UiComponent
{
    /// <summary>
    /// In seconds. At 0.1 the opening fade starts after 0.025, lasts 0.05, and the closing fade
    /// takes 0.025.
    /// </summary>
    public float UI_ANIM_DURATION = 0.1f;
    public List<string> contentItems = [];
    public string Key = "";
    internal UI_ScrollItemController? scrollerController;
    internal TextInput? txtInput;
    internal Button? btnCombo;
    internal RectNode? rectPanel;
    public int maxExpandHeight = 200;
    public bool autotransferSlider;
    internal RectNode? rectInput;
    internal RectNode? rectPoint;
    internal CanvasGroup? canvasGroup;
    public bool isOpen;
    public bool isAnimating;
    public Vector2 startPanelOffset;
    private Tween? currentSequence;
    private bool _initialized;
    private Action<UI_ScrollAbstractItem>? _selectAction;

    public KV_UI_Scroller? scroller => scrollerController?.scroller;

    private UI_ScrollItemController List => scrollerController ?? throw new InvalidOperationException($"{Node.Name} has no list.");

    private RectNode Panel => rectPanel ?? throw new InvalidOperationException($"{Node.Name} has no panel.");

    /// <summary>
    /// Given records, the first one's key replaces the current Key. With null or an empty list the
    /// rows come from contentItems and Key stays, so a Key of "B" set beforehand still picks "B"
    /// out of "A", "B".
    /// </summary>
    public void FillCombobox(IReadOnlyList<IUI_ScrollItem_Data>? dataList, Action<UI_ScrollAbstractItem>? onSelect, bool actOnStart)
    {
        // Must come before the flag is set, since Initialize does nothing once _initialized is
        // true.
        Initialize();
        (_selectAction, _initialized) = (onSelect, true);
        if (dataList is { Count: > 0 })
            Key = dataList[0].Key;
        else
            dataList = [.. contentItems.Select(text => new UI_TextData(text, text, text, null, null))];
        List.FillItmes(dataList, OnChoose, clear: true);
        if (actOnStart)
        {
            List.SelectItem(Key);
        }
        else
        {
            SetStatusText();
            List.HightLightItem(Key);
        }
        InitCombobox();
    }

    /// <summary>
    /// Fills the list on demand, so it also works before OnStart has run.
    /// </summary>
    public string GetCurrentValue()
    {
        if (!_initialized)
            FillCombobox(null, null, false);
        return txtInput?.Text ?? "";
    }

    /// <summary>
    /// Does not fill the list: before the first fill it returns whatever Key was set to, or the
    /// empty string.
    /// </summary>
    public string GetCurrentKey()
    {
        Initialize();
        return Key;
    }

    /// <summary>
    /// Gives -1 when no row has the current key.
    /// </summary>
    public int GetCurrentIntIdx() => List.GetItemIndex(Key);

    public int GetItemsCount() => List.GetItemsCount();

    public UI_ScrollAbstractItem? GetItem(string key) => List.GetItem(key);

    public void SetItem(string newKey, bool useAction)
    {
        List.GetItem(newKey)?.HightLight();
        List.GetItem(Key)?.NoHightLight();
        Key = newKey;
        // Key is already stored at this point, so a choice made on an empty list survives until a
        // fill from contentItems.
        if (List.GetItemsCount() == 0)
            return;
        SetStatusText();
        if (useAction)
            CallSelectActionsManually(List.GetItem(newKey));
    }

    public void SetItemByIndex(int idx, bool useAction)
    {
        // An index out of range finds no row and leaves the field and Key as they were.
        if (List.GetItemsCount() == 0 || List.GetItem(idx) is not { } item)
            return;
        if (item.Data is UI_TextData record)
            txtInput?.SetWithoutNotify(record.Value);
        item.HightLight();
        List.GetItem(Key)?.NoHightLight();
        Key = item.Key;
        if (useAction)
            CallSelectActionsManually(item);
    }

    public void CallSelectActionsManually(UI_ScrollAbstractItem? item)
    {
        if (item is null)
            return;
        // The record's own action runs before the callback given at fill time.
        item.Data?.Action?.Invoke(item);
        _selectAction?.Invoke(item);
    }

    /// <summary>Keeps the open list beside its field while an outer list scrolls.</summary>
    public void ConnectToSctoller(KV_UI_Scroller targetScroller) => targetScroller.moveEvent += OnConnectedSliderMove;

    public void Localizate()
    {
        SetStatusText();
        List.LocalizteAll();
    }

    public void Initialize()
    {
        if (rectInput is null && !_initialized && txtInput is not null)
            rectInput = txtInput.RectNode;
    }

    public void LocalizateSelectedItem(UI_TextData data) => txtInput?.SetWithoutNotify(data.Value);

    public void SetStatusText()
    {
        // A missing row or a record of another class leaves the old text in the field.
        if (List.GetItem(Key)?.Data is UI_TextData record)
            LocalizateSelectedItem(record);
    }

    public void InitCombobox()
    {
        canvasGroup?.Alpha = 0;
        Panel.IsActive = true;
        // Whole units, capped: content of 132.6 gives 132, and content of 260 gives 200 with the
        // default limit. The size is set before the rebuild, and the scroller starts only after
        // both.
        float height = MathF.Floor(Math.Min(List.Scroller.GetContentSize(), maxExpandHeight));
        Panel.Size = Panel.Size with { Y = height };
        Layout.RebuildNow(Panel);
        List.Scroller.InitScroller();
    }

    public void ExpandPanel()
    {
        // Stops a running fade and brings the panel back under this node, where SetPanelPostion
        // expects it.
        HidePanelQuick();
        SetPanelPostion();
        InitCombobox();
        (isOpen, isAnimating) = (true, true);
        rectPoint?.IsActive = true;
        currentSequence = new Timeline(this)
            .Insert(0.25f * UI_ANIM_DURATION, Fade(1, 0.5f * UI_ANIM_DURATION))
            .Eased(EasingKind.InOutCubic)
            .OnStart(() =>
            {
                PlaceAcross();
                LiftOverAll();
                rectPoint?.IsActive = true;
                Panel.IsActive = true;
            })
            .OnComplete(() => isAnimating = false);
    }

    public void HidePanel()
    {
        // isOpen stays true during the fade; HidePanelQuick clears it at the end.
        currentSequence?.Kill();
        isAnimating = true;
        currentSequence = new Timeline(this)
            .Insert(0, Fade(0, 0.25f * UI_ANIM_DURATION))
            .Eased(EasingKind.InOutCubic)
            .OnComplete(HidePanelQuick);
    }

    public void HidePanelQuick()
    {
        currentSequence?.Kill();
        currentSequence = null;
        rectPoint?.IsActive = false;
        Panel.IsActive = false;
        Panel.SetParent(Node, keepWorldPlace: true);
        (isOpen, isAnimating) = (false, false);
    }

    /// <summary>Below the field, or above it when the list would reach past the bottom of the screen.</summary>
    public void SetPanelPostion()
    {
        var panel = Panel;
        panel.IsActive = true;
        var field = (rectInput ?? RectNode).Bounds;
        var screen = ScreenBounds;
        float height = panel.Bounds.Size.Y, gap = startPanelOffset.Y;
        // Y grows upwards. With a field from 40 to 70, a gap of 5, a height of 100 and the
        // screen's bottom at 0, 40 - 5 - 100 = -65 is below the screen, so the list goes above,
        // centred at 70 + 5 + 50 = 125.
        bool above = field.Min.Y - gap - height < screen.Min.Y;
        float centre = above ? field.Max.Y + gap + height / 2 : field.Min.Y - gap - height / 2;
        // Position need not be the panel's centre, so the distance between the two is taken off
        // the target.
        panel.Position = panel.Position with { Y = centre - (panel.Bounds.Center.Y - panel.Position.Y) };
    }

    protected override void OnCreate() => btnCombo?.Clicked += ExpandPanel;

    protected override void OnStart()
    {
        // Leaves alone a list that a panel filled before the start.
        if (!_initialized)
            FillCombobox(null, null, false);
    }

    protected override void OnUpdate()
    {
        if (isOpen && (Mouse.WentDown(MouseButton.Left) || Mouse.WentDown(MouseButton.Right)) && !List.Scroller.IsCursorOnScroller())
            HidePanel();
    }

    protected override void OnDestroy() => btnCombo?.RemoveAllListeners();

    private Rect ScreenBounds => (Canvas.RootOf(Node)?.Node as RectNode ?? RectNode).Bounds;

    private void OnChoose(UI_ScrollAbstractItem row)
    {
        // Set first, because SetStatusText looks the record up by Key.
        Key = row.Key;
        SetStatusText();
        _selectAction?.Invoke(row);
        HidePanel();
    }

    private void OnConnectedSliderMove()
    {
        if (!isOpen)
            return;
        // The panel is placed as a child of this node and then lifted again, the same order as
        // when opening.
        Panel.SetParent(Node, keepWorldPlace: true);
        SetPanelPostion();
        LiftOverAll();
    }

    /// <summary>Mirrors the list when it would run off the right of the screen.</summary>
    private void PlaceAcross()
    {
        float width = RectNode.Size.X * Node.Scale.X;
        var screen = ScreenBounds;
        // With a width of 200, a position of 800 and a screen from 0 to 1000, 800 + 300 passes
        // 1000 and the list is mirrored.
        bool mirrored = autotransferSlider && Node.Position.X - screen.Min.X + 1.5f * width > screen.Size.X;
        float sign = mirrored ? -1 : 1;
        // Taking the absolute value first makes each opening set the direction, not toggle it. The
        // list gets the same sign as the panel.
        Panel.LocalScale = Panel.LocalScale with { X = sign * Math.Abs(Panel.LocalScale.X) };
        var list = List.Scroller.Node;
        list.LocalScale = list.LocalScale with { X = sign * Math.Abs(list.LocalScale.X) };
    }

    public bool IsMirrored => Panel.LocalScale.X < 0;

    private void LiftOverAll()
    {
        if (Canvas.RootOf(Node)?.Node is { } root)
            Panel.SetParent(root, keepWorldPlace: true);
    }

    /// <summary>
    /// Without a canvas group an empty timed call stands in, so the timeline still runs its length
    /// and its completion handler.
    /// </summary>
    private Tween Fade(float alpha, float seconds) =>
        canvasGroup is null ? Tweening.Call(seconds, () => { }) : canvasGroup.FadeTo(alpha, seconds);
}
