/*
 * Scrolls a content node inside a view by means of a slider whose value runs from 0 to 1. The
 * wheel and the arrows go through MoveSlider, which changes the value; the slider's change event
 * then calls OnSlider, which moves the content. After rows are added or removed, InitScroller must
 * run to measure again, show or hide the slider and size its handle. The measuring methods work
 * along one axis, taken from the slider's direction when the component is created.
 */
namespace Vestry.Game.Editor.Widgets;

public enum ScrollerDirection
{
    hor,
    vert,
}

/// <summary>
/// The way a held arrow moves the slider: direct raises the value towards 1, reverse lowers it
/// towards 0.
/// </summary>
public enum ScrollCurrentDirection
{
    none,
    direct,
    reverse,
}

/// <summary>
/// The editor's scroll view: a separate slider from 0 to 1 decides which part of the content shows. The wheel and the
/// arrow buttons move it, it hides itself when there is little to scroll, and its handle shows the visible share.
/// </summary>
public sealed class KV_UI_Scroller : UiComponent
{
    /// <summary>Content longer than the view by no more than this scrolls not at all.</summary>
    public const float ScrollSlack = 10;

    /// <summary>The room kept for the slider beside the rows while it shows.</summary>
    public const int SliderRoom = 15;

    public const float ArrowStep = 0.01f;
    public const float WheelStep = 0.05f;

    internal Slider? slider;
    internal RectNode? btnUp;
    internal RectNode? btnDown;
    internal LayoutGroup? contentGroup;
    internal RectNode? _contentRectTransform;
    public bool detectWheel = true;
    /// <summary>
    /// When true, OnStart skips the first InitScroller, and the owner has to call it.
    /// </summary>
    public bool firstInit;
    public bool autoSizeHandler = true;
    public bool offsetBySlider = true;
    public ScrollerDirection direction;
    private ScrollCurrentDirection _scrollMode;
    /// <summary>
    /// The content's own margin on the slider's side, read before any room is added for the slider;
    /// null until the first InitScroller.
    /// </summary>
    private int? _sldOffset;

    /// <summary>Raised by every step of the wheel or the arrows, not by dragging the slider.</summary>
    public event Action? moveEvent;

    public RectNode Content => _contentRectTransform ?? throw new InvalidOperationException($"{Node.Name} has no content.");

    public LayoutGroup? ContentGroup { get => contentGroup; set => contentGroup = value; }

    /// <summary>
    /// Without a slider this reads 0 and ignores writes.
    /// </summary>
    public float Value { get => slider?.Value ?? 0; set => slider?.Value = value; }

    public bool IsSliderShown => slider?.Node.IsActive == true;

    private Axis Along => direction == ScrollerDirection.vert ? Axis.Y : Axis.X;

    public T AddItem<T>(Template<T> template, bool updSlider = false) where T : Component
    {
        var item = template.Instantiate(Content);
        item.Node.LocalScale = Vector2.One;
        // Lays out and re-applies the scroll position at once, but does not resize the handle or
        // check whether the slider should show; that takes InitScroller.
        if (updSlider)
        {
            Layout.RebuildNow(Content);
            OnSlider(Value);
        }
        return item;
    }

    public void Clear()
    {
        // DestroyNow takes the child out of the list at once, so the next one moves to index 0 and
        // the loop ends.
        while (Content.Children.Count > 0)
            Content.Children[0].DestroyNow();
    }

    public float GetContentSize() => contentGroup?.Measure(Along).Min ?? 0;

    public float GetMaskSize() => RectNode.Size.On(Along);

    /// <summary>
    /// Never below 0, so content shorter than the view does not move.
    /// </summary>
    public float GetScrollingArea() => Math.Max(GetContentSize() - GetMaskSize(), 0);

    /// <summary>
    /// A view of 300 over content of 600 gives 0.5. Content of no size counts as fully visible,
    /// which avoids dividing by zero.
    /// </summary>
    public float GetContentRatio() => GetContentSize() is > 0 and var size ? Math.Min(GetMaskSize() / size, 1) : 1;

    public (float From, float To) GetContentPosition() =>
        (Value * GetContentSize(), Value * GetContentSize() + GetMaskSize());

    public void SetScrollMode(ScrollCurrentDirection mode) => _scrollMode = mode;

    /// <summary>
    /// Compares in the view's own coordinates. The lower edges count as inside and the upper ones
    /// do not, so a point on the border of two adjoining views belongs to one of them.
    /// </summary>
    public bool IsCursorOnScroller() => RectNode.Rect is var rect && RectNode.FromScreen(Mouse.Position) is var point &&
        point.X >= rect.Min.X && point.X < rect.Max.X && point.Y >= rect.Min.Y && point.Y < rect.Max.Y;

    /// <summary>Re-measures after the content changed, and keeps the slider's value for the new length.</summary>
    public void InitScroller()
    {
        float value = Value;
        // Goes back to the start without raising the change event, so that the content is measured
        // while it is not stretched by scrolling.
        slider?.SetWithoutNotify(0);
        OnSlider(0);
        Layout.RebuildNow(Content);
        // Kept from the first call only; reading it again later would count the slider's room as
        // part of the margin.
        _sldOffset ??= (int)SliderSideMargin;
        CheckSliderVisibility();
        slider?.SetWithoutNotify(value);
        OnSlider(value);
    }

    public void MoveSlider(float val)
    {
        // The value stops at the ends, so 0.98 plus a wheel step of 0.05 gives 1. The event is
        // raised even when the value could not move.
        Value = Math.Clamp(Value + val, 0, 1);
        moveEvent?.Invoke();
    }

    /// <summary>Stretches the content past the view's far edge, so that its rows, laid from the near edge, travel.</summary>
    public void OnSlider(float val)
    {
        // With content of 500, a view of 300 and a value of 0.5, the travel is 200 × 0.5 = 100.
        float travel = GetScrollingArea() * val;
        var content = Content;
        content.SizeDelta = content.SizeDelta.With(Along, travel);
        // Growing about a centred pivot pushes both edges out by half the travel. Shifting by the
        // same half brings one edge back to the view and moves the edge where the rows begin by
        // the full travel: up for a column, left for a row.
        content.AnchoredPosition = content.AnchoredPosition.With(Along, Along == Axis.Y ? travel / 2 : -travel / 2);
    }

    public void CheckSliderVisibility()
    {
        DetectSliderPosition();
        if (!autoSizeHandler || slider?.Handle is not { Parent: RectNode area } handle)
            return;
        // A slider 300 long with half the content visible gets a handle of 150. Its area is then
        // inset by 75 at both ends, so that the handle does not overrun the track at 0 or 1.
        float length = slider.RectNode.Size.On(Along) * GetContentRatio();
        handle.Size = handle.Size.With(Along, length);
        area.Fill(Along == Axis.Y ? new Insets(0, length / 2) : new Insets(length / 2, 0));
    }

    public void DetectSliderPosition()
    {
        bool scrolls = GetScrollingArea() > ScrollSlack;
        slider?.Node.IsActive = scrolls;
        // Works from the stored margin rather than the current one, so repeated calls do not add
        // up: a margin of 4 becomes 19 while the slider shows and 4 again when it hides.
        if (offsetBySlider && contentGroup is not null && _sldOffset is int margin)
            SliderSideMargin = margin + (scrolls ? SliderRoom : 0);
    }

    protected override void OnCreate()
    {
        if (slider is not null)
        {
            // The slider's own direction replaces whatever was set in the field.
            direction = slider.Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom
                ? ScrollerDirection.vert : ScrollerDirection.hor;
            slider.ValueChanged += OnSlider;
        }
        Arrow(btnUp, ScrollCurrentDirection.reverse);
        Arrow(btnDown, ScrollCurrentDirection.direct);
    }

    /// <summary>
    /// Each time the view is enabled it starts from the beginning of its content.
    /// </summary>
    protected override void OnEnable()
    {
        slider?.SetWithoutNotify(0);
        if (_contentRectTransform is not null)
            OnSlider(0);
    }

    protected override void OnStart()
    {
        if (!firstInit)
            InitScroller();
    }

    protected override void OnUpdate()
    {
        // An arrow moves the content only while the pointer rests on it and the mouse is held. The
        // step is taken once per update, so the whole range takes 100 updates.
        if (_scrollMode != ScrollCurrentDirection.none && Mouse.IsHeld())
            MoveSlider(_scrollMode == ScrollCurrentDirection.reverse ? -ArrowStep : ArrowStep);
        // Turning the wheel to negative values moves towards the end of the content.
        if (detectWheel && Mouse.Wheel != 0 && IsCursorOnScroller())
            MoveSlider(Mouse.Wheel < 0 ? WheelStep : -WheelStep);
    }

    protected override void OnDestroy() => moveEvent = null;

    /// <summary>
    /// The slider takes its room from the right padding of a column or the bottom padding of a row.
    /// Without a content group this reads 0 and ignores writes.
    /// </summary>
    private float SliderSideMargin
    {
        get => contentGroup is null ? 0 : Along == Axis.Y ? contentGroup.Padding.Right : contentGroup.Padding.Bottom;
        set
        {
            if (contentGroup is not null)
                contentGroup.Padding = Along == Axis.Y ? contentGroup.Padding with { Right = value } : contentGroup.Padding with { Bottom = value };
        }
    }

    private void Arrow(RectNode? button, ScrollCurrentDirection mode)
    {
        // Hovering only sets the mode; OnUpdate does the moving. Leaving the arrow resets the
        // mode, which stops the movement even with the mouse still held.
        if (button is not null)
            button.GetOrAdd<ArrowTrigger>().Entered = isIn => SetScrollMode(isIn ? mode : ScrollCurrentDirection.none);
    }
}

/// <summary>Tells its scroller whether the pointer rests on an arrow.</summary>
internal sealed class ArrowTrigger : UiComponent, IHoverHandler
{
    public Action<bool>? Entered { get; set; }

    public void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(true);

    public void OnPointerExit(PointerEvent pointer) => Entered?.Invoke(false);

    /// <summary>
    /// Pointer events need a graphic that accepts hits, so a node without one is given a HitArea.
    /// </summary>
    protected override void OnCreate() => (Node.Get<Graphic>() ?? Node.Add(new HitArea())).IsHitTarget = true;
}
