/*
 * Places a panel beside a map object, fades it in and out, and destroys its node once it has faded
 * out. CreateAndOpen is the whole path: Create places and fills it, ExpandPanel starts the fade
 * in, and OnUpdate calls HidePanel on a press outside or when the subject is lost. A single tween
 * slot, currentSequence, holds whichever fade is running, so each new fade kills the one before.
 */
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Editor.Inspector;

/// <summary>
/// A pop-up at the pointer about one map object. It fades in, fades out at a press anywhere outside its panel, and is
/// destroyed then; while any is shown the root starts no drags.
/// </summary>
public class Hint : UiComponent
{
    /// <summary>
    /// Stretches both fades: at 1 the fade in begins at 0.25 and lasts 0.5, and the fade out lasts
    /// 0.25.
    /// </summary>
    internal float _animDuration = 1;
    internal RectNode? contentRect;
    internal float scaleModificator = 1.3f;
    internal bool isOpen;
    internal bool isAnimating;
    internal Tween? currentSequence;
    internal CanvasGroup? canvasGroup;
    internal Vector2 backgroundScale;
    internal RectNode? UIRoot;

    /// <summary>The press that opened it is not one outside it.</summary>
    private long _openedInFrame = -1;

    private static List<Hint> _openHints => PerScene.Of<OpenHints>();

    /// <summary>
    /// Counts the hints in the list, not isOpen, so one that is fading out still counts until
    /// OnDisable or OnDestroy removes it.
    /// </summary>
    public static bool IsAnyHintOpen() => _openHints.Count > 0;

    public static Hint? Create(
        RectNode canvas, RectNode parent, MapEntity entity, Vector2 backgroundScale, Vector2 anchPos, Template<Hint>? hintPref)
    {
        if (hintPref is null)
            return null;
        var hint = hintPref.Instantiate(parent);
        hint.UIRoot = canvas;
        hint.Node.LocalScale = Vector2.One * hint.scaleModificator;
        // Half the panel's height after scaling, so the scale must be set first. A panel 360 tall
        // at 1.3 gives a = 234. With b = 0, a canvas 1080 high and the pointer at −100, y is −334;
        // the lower edge, −568, lies below −540, so y becomes 134.
        float a = hint.contentRect is { } panel ? panel.Size.Y / 2 * hint.Node.LocalScale.Y : 0;
        float b = entity.GetSpriteRenderers() is [var first, ..] ? first.Bounds.Height : 0;
        float y = anchPos.Y - a - b;

        // Near the bottom it opens above the pointer.
        if (y - a < -(canvas.Size.Y / 2))
            y = anchPos.Y + a + b;
        hint.RectNode.At(Anchor.Center, anchPos.X, y);
        hint.SetData(entity, backgroundScale);
        return hint;
    }

    public static Hint? CreateAndOpen(
        RectNode canvas, RectNode parent, MapEntity entity, Vector2 backgroundScale, Vector2 anchPos, Template<Hint>? hintPref)
    {
        var hint = Create(canvas, parent, entity, backgroundScale, anchPos, hintPref);
        hint?.HidePanel();
        // Must follow HidePanel: it kills the fade out just started, whose end would destroy the
        // node.
        hint?.ExpandPanel();
        return hint;
    }

    public void Open() => ExpandPanel();

    public void Close() => HidePanel();

    public virtual void SetData(MapEntity entity, Vector2 backgroundScale) => this.backgroundScale = backgroundScale;

    public void ExpandPanel()
    {
        HidePanelQuick();
        (isOpen, isAnimating, _openedInFrame) = (true, true, Time.FrameCount);
        var group = canvasGroup;
        // Without a canvas group an empty call takes the fade's place, so the start and completion
        // steps still have a tween to hang on.
        currentSequence = new Timeline(this)
            .Insert(0.25f * _animDuration, group is null ? Tweening.Call(0, () => { }) : group.FadeTo(1, 0.5f * _animDuration))
            .Eased(EasingKind.InOutCubic)
            .OnStart(() =>
            {
                if (UIRoot.Exists())
                    Node.SetParent(UIRoot, keepWorldPlace: true);
                canvasGroup?.Alpha = 0;
                Node.IsActive = true;
            })
            .OnComplete(() => isAnimating = false);
    }

    /// <summary>Fades out and is destroyed.</summary>
    public void HidePanel()
    {
        currentSequence?.Kill();
        // isOpen turns false as the fade begins, not at its end, so OnUpdate doesn't start the
        // fade again each frame.
        var fade = canvasGroup is { } group ? group.FadeTo(0, 0.25f * _animDuration) : Tweening.Call(0, () => { });
        currentSequence = fade.Eased(EasingKind.InOutCubic).OnComplete(() =>
        {
            HidePanelQuick();
            Node.Destroy();
        });
        (isOpen, isAnimating) = (false, true);
    }

    public void HidePanelQuick()
    {
        currentSequence?.Kill();
        currentSequence = null;
        (isOpen, isAnimating) = (false, false);
        canvasGroup?.Alpha = 0;
        Node.IsActive = false;
    }

    /// <summary>Whether what it shows has gone; it then closes.</summary>
    protected virtual bool HasLostSubject => false;

    protected override void OnEnable()
    {
        // A second entry would outlive the single Remove and keep IsAnyHintOpen true.
        if (!_openHints.Contains(this))
            _openHints.Add(this);
    }

    protected override void OnDisable() => _openHints.Remove(this);

    protected override void OnDestroy() => _openHints.Remove(this);

    protected override void OnUpdate()
    {
        if (!isOpen)
            return;
        bool pressed = Mouse.WentDown(MouseButton.Left) || Mouse.WentDown(MouseButton.Right) || Mouse.WentDown(MouseButton.Middle);
        // A lost subject closes it without any press. With no contentRect, a press anywhere counts
        // as outside.
        if (HasLostSubject || pressed && Time.FrameCount != _openedInFrame && !IsPointerOverContent())
            HidePanel();
    }

    private bool IsPointerOverContent() => contentRect is { } panel && panel.ContainsScreenPoint(Mouse.Position);

    private sealed class OpenHints : List<Hint>;
}
