/*
 * Opens, fills and closes a menu whose rows are made from a template under Content. Opening first
 * resets to the hidden state, then activates the node at alpha 0 and fades it in. Closing by a row
 * or by a press outside goes through HidePanel, whose fade ends in HidePanelQuick, and that alone
 * clears isOpen and deactivates the node.
 */
namespace Vestry.Game.Editor.Widgets;

/// <summary>
/// The menu that drops from a top-bar button. Each entry answers through its record's own action, then the menu fades
/// out; a press anywhere else closes it too.
/// </summary>
public sealed class UI_DropDownList : UiComponent
{
    /// <summary>
    /// In seconds. At 1 the opening waits 0.25 and fades for 0.5, and the closing takes 0.25.
    /// </summary>
    public float animationDuration = 1;
    internal RectNode? contentRectTransform;
    internal LayoutGroup? contentGroup;
    internal CanvasGroup? canvasGroup;
    internal Template<KV_UI_ListItem>? itemPrefab;
    public List<KV_UI_ListItem> items = [];
    public KV_UI_ListItem? selectdeItem;
    public bool isAnimating;
    public bool isOpen;
    private Tween? currentSequence;

    private RectNode Content => contentRectTransform ?? RectNode;

    public void Open(Vector2 pos)
    {
        RectNode.AnchoredPosition = pos;
        ExpandPanel();
    }

    public void ExpandPanel()
    {
        // Has to precede the flags, because it clears both, and it kills a fade that might
        // otherwise hide the menu again.
        HidePanelQuick();
        (isAnimating, isOpen) = (true, true);
        Show(0);
        currentSequence = new Timeline(this)
            .Insert(0.25f * animationDuration, Fade(1, 0.5f * animationDuration))
            .Eased(EasingKind.InOutCubic)
            .OnStart(() => Show(0))
            .OnComplete(() => isAnimating = false);
    }

    public void HidePanel()
    {
        // Killing the current timeline lets a close interrupt an opening. isOpen remains true
        // until the fade is over.
        currentSequence?.Kill();
        isAnimating = true;
        currentSequence = new Timeline(this)
            .Insert(0, Fade(0, 0.25f * animationDuration))
            .Eased(EasingKind.InOutCubic)
            .OnComplete(HidePanelQuick);
    }

    public void HidePanelQuick()
    {
        currentSequence?.Kill();
        currentSequence = null;
        (isAnimating, isOpen) = (false, false);
        canvasGroup?.Alpha = 0;
        Node.IsActive = false;
    }

    /// <summary>Shows each record's key, whatever its value says.</summary>
    public void FillItems(IEnumerable<IUI_ScrollItem_Data> records, Action<UI_ScrollAbstractItem>? act = null)
    {
        ResetItems();
        // Records of other classes are skipped without notice. The caption is written after
        // AddItem has bound the record, so the key has the last word.
        foreach (var record in records.OfType<UI_ListData>())
            AddItem(record, null).txtName?.Text = record.Key;
    }

    /// <summary>The old rows go at the end of the frame.</summary>
    public void ResetItems()
    {
        items.ForEach(item => item.Node.Destroy());
        items = [];
    }

    public KV_UI_ListItem AddItem(IUI_ScrollItem_Data data, Action<UI_ScrollAbstractItem>? action)
    {
        var template = itemPrefab ?? throw new InvalidOperationException($"{Node.Name} has no row template.");
        var item = template.Instantiate(Content);
        item.SetData(data, action, null);
        item.Node.LocalScale = Vector2.One;
        // Hooked to the button itself, so a row whose record has no action closes the menu too.
        item.btn?.Clicked += HidePanel;
        Layout.RebuildNow(Content);
        items.Add(item);
        return item;
    }

    public void SelectItem(KV_UI_ListItem item) { }

    /// <summary>
    /// The mouse is converted into Content's own space to match Rect. The lower edges count as
    /// inside and the upper ones don't: for 0 to 100, 0 is in and 100 is out.
    /// </summary>
    public bool IsCursorOnScroller() => Content.Rect is var rect && Content.FromScreen(Mouse.Position) is var point &&
        point.X >= rect.Min.X && point.X < rect.Max.X && point.Y >= rect.Min.Y && point.Y < rect.Max.Y;

    protected override void OnUpdate()
    {
        if (isOpen && (Mouse.WentDown(MouseButton.Left) || Mouse.WentDown(MouseButton.Right)) && !IsCursorOnScroller())
            HidePanel();
    }

    private void Show(float alpha)
    {
        canvasGroup?.Alpha = alpha;
        Node.IsActive = true;
    }

    private Tween Fade(float alpha, float seconds) => canvasGroup is null ? Tweening.Call(seconds, () => { }) : canvasGroup.FadeTo(alpha, seconds);
}
