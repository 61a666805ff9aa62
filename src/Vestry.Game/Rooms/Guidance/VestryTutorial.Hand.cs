using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Rooms.Guidance;

// The hand, and the dimming that follows it on the first level.
public sealed partial class VestryTutorial
{
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;
    private const float OverlayAlpha = 0.5f;

    internal FtuePointer? handPointer;
    internal float handScale = 0.6f;
    internal CanvasGroup? overlayCanvas;

    /// <summary>Seconds from the hand to the dimming.</summary>
    internal float overlayDelay = 2;

    private Routine? _pendingHint;
    private (Sortable Target, int OriginalSortingOrder)? _lifted;
    private bool _isOverlayActive;

    public FtuePointer? HandPointer => handPointer;

    /// <summary>Replaces a hand that is still pending.</summary>
    /// <param name="delay">In seconds.</param>
    /// <param name="target">What the first level lifts out of the dimming.</param>
    public void ShowHand(Vector2 worldPosition, float delay, Node? target, FtuePointer.AnimationType animationType)
    {
        if (handPointer is not { } hand)
            return;
        _pendingHint?.Stop();
        _pendingHint = StartRoutine(async token =>
        {
            if (delay > 0)
                await Frames.Delay(delay, token);
            GrowHand(hand, worldPosition, animationType);
            if (!IsFirstLevel)
                return;
            await Frames.Delay(overlayDelay, token);
            ShowOverlayWithTarget(target);
        });
    }

    public void HideHand()
    {
        if (handPointer is not { } hand)
            return;
        _pendingHint?.Stop();
        hand.Node.KillTweens();
        hand.Node.ScaleTo(0, ShrinkSeconds).OnComplete(() => hand.SetTarget(null));
    }

    private static Tween Fade(CanvasGroup group, float alpha)
    {
        group.KillTweens();
        return group.FadeTo(alpha, FadeSeconds);
    }

    private void GrowHand(FtuePointer hand, Vector2 position, FtuePointer.AnimationType animationType)
    {
        hand.SetTarget(position);
        hand.Node.KillTweens();

        // Out of sight under a dialog, the hand would grow unseen, and the screen beneath the shade would be drawn anew in
        // each frame of it.
        hand.Node.LocalScale = hand.IsAside ? new Vector2(handScale) : Vector2.Zero;
        if (!hand.IsAside)
            hand.Node.ScaleTo(handScale, GrowSeconds);
        hand.SetAnimation(animationType);
    }

    private void ShowOverlayWithTarget(Node? target)
    {
        if (overlayCanvas is null)
            return;
        _isOverlayActive = true;
        Fade(overlayCanvas, OverlayAlpha);
        PutBackLifted();
        if ((target?.Get<SortingGroup>() ?? (Sortable?)target?.Get<SpriteRenderer>()) is not { } sorted)
            return;
        _lifted = (sorted, sorted.SortingOrder);
        sorted.SortingOrder = RoomOrder.Lifted;
    }

    private void HideOverlay()
    {
        if (!_isOverlayActive)
            return;
        _isOverlayActive = false;
        Fade(overlayCanvas!, 0);
        PutBackLifted();
    }

    /// <summary>An item that has just been picked up stays on top, and finds its order itself when it is dropped.</summary>
    private void PutBackLifted()
    {
        if (_lifted is var (target, order) && target.Node.Get<DragItem>() is not { IsDragging: true })
            target.SortingOrder = order;
        _lifted = null;
    }
}
