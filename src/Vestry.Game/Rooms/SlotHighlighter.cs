/*
 * Drops a ring at a random point near a chosen slot, so that it hints at the area without giving
 * the slot away. HighlightSlot starts an endless turn and a narrowing, kept in two tween fields;
 * StopHighlight hides the ring, kills both and resets position and scale for the next call.
 */
namespace Vestry.Game.Rooms;

/// <summary>The compass's ring. It marks a slot's neighbourhood rather than the slot, and slowly narrows.</summary>
public sealed class SlotHighlighter : Component
{
    private const float OffsetShareOfWidth = 0.3f;
    private const float TurnSeconds = 10;
    private const float NarrowingSeconds = 5;

    internal SpriteRenderer _highlightSprite = null!;
    internal float _zoomFactor = 0.5f;

    private Tween? _rotTween;
    private Tween? _scaleTween;

    private Node Ring => _highlightSprite.Node;

    public void HighlightSlot(ItemSlot? slot)
    {
        if (slot is null)
        {
            Log.Error("No vacant slot to highlight");
            return;
        }

        _highlightSprite.IsEnabled = true;
        // How far the centre may stray on either axis. With a width of 400, a ring scale of 1 and
        // a zoom of 0.5, reach is 60, so the point falls in a 120 by 120 square.
        float reach = _zoomFactor * _highlightSprite.LocalBounds.Width * Ring.Scale.X * OffsetShareOfWidth;
        Node.Position = Dice.Within(Rect.Around(slot.Node.Position, new Vector2(2 * reach)));
        StopTweens();
        _rotTween = Ring.RotateTo(Ring.LocalRotation + 360, TurnSeconds).Eased(EasingKind.Linear).Looped();
        _scaleTween = Ring.ScaleTo(_zoomFactor, NarrowingSeconds);
    }

    public void StopHighlight()
    {
        _highlightSprite.IsEnabled = false;
        StopTweens();
        Node.Position = Vector2.Zero;
        Ring.LocalScale = Vector2.One;
    }

    protected override void OnCreate()
    {
        _highlightSprite.IsEnabled = false;
        _highlightSprite.SortingOrder = RoomOrder.CompassRing;
    }

    private void StopTweens()
    {
        _rotTween?.Kill();
        _scaleTween?.Kill();
    }
}
