/*
 * Scrolls by writing the content's local position along one axis, within ends that Limits derives
 * from the two rectangles. Drag and wheel events move it directly; OnLateUpdate then either
 * measures the speed of held content or lets Coast carry it on and spring it back. The grip
 * decides between the two, so it must be cleared when a drag ends or the component is disabled.
 */
namespace Vestry.Engine.Ui;

/// <summary>Moves a child about behind a mask of its own, by drag or wheel, with momentum and springy ends.</summary>
public sealed class ScrollView(RectNode content, Axis axis = Axis.Y) : UiComponent, IPressHandler, IDragHandler, IScrollHandler
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float RestingSpeed = 4;
    private const float SpeedSmoothingRate = 20;
    private const float NotchPixels = 140;

    private (float Pointer, float Offset)? _grip;
    private float _lastOffset;

    public RectNode Content => content;

    /// <summary>Of the content, in design pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the bottom or left end of the content, 1 the other.</summary>
    public float NormalizedPosition
    {
        // Equal limits leave nothing to scroll and would divide by zero.
        get => Limits is var (low, high) && high > low ? (high - Offset) / (high - low) : 0;
        set => Offset = float.Lerp(Limits.High, Limits.Low, value);
    }

    private float Offset
    {
        get => content.LocalPosition.On(axis);
        set => content.LocalPosition = content.LocalPosition.With(axis, value);
    }

    /// <summary>The offsets at which the content just covers the view. Content that is too short rests by its pivot.</summary>
    private (float Low, float High) Limits
    {
        // A view from -50 to 50 and centred content of 300 give -100 to 100. Centred content of 60
        // would give 20 to -20, so both ends become the rest, here 0; low thus never exceeds high,
        // as Math.Clamp requires.
        get
        {
            var (view, own) = (RectNode.Rect, content.Rect);
            float low = (view.Max - own.Max).On(axis), high = (view.Min - own.Min).On(axis);
            float rest = float.Lerp(high, low, content.Pivot.On(axis));
            return low <= high ? (low, high) : (rest, rest);
        }
    }

    /// <summary>A drag holds the content.</summary>
    public bool IsHeld => _grip is not null;

    /// <summary>The content's local position along the axis, brought within its ends.</summary>
    public float Within(float offset) => Clamped(offset);

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The grip is taken where the pointer stood before this movement, so the next OnDrag
        // counts it too.
        _grip = (RectNode.FromScreen(pointer.Position - pointer.Movement).On(axis), Offset);
        _lastOffset = Offset;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_grip is not { } grip)
            return;
        float wanted = grip.Offset + RectNode.FromScreen(pointer.Position).On(axis) - grip.Pointer;
        // Beyond an end the content follows at a share of 0.35: pulled 100 too far, it moves 35
        // past.
        Offset = float.Lerp(Clamped(wanted), wanted, OverdragShare);
    }

    public void OnEndDrag(PointerEvent pointer) => _grip = null;

    public void OnScroll(float notches)
    {
        StopMovement();
        Offset = Clamped(Offset + notches * (axis == Axis.Y ? -NotchPixels : NotchPixels));
    }

    protected override void OnCreate()
    {
        Node.GetOrAdd<RectMask>();
        HitArea.Cover(Node);
    }

    protected override void OnDisable() => (_grip, Velocity) = (null, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta, speed = Velocity.On(axis);
        if (seconds <= 0)
            return;
        // While held, the speed follows the drag smoothly, which gives Coast its momentum at
        // release.
        speed = _grip is null
            ? Coast(speed, seconds)
            : float.Lerp(speed, (Offset - _lastOffset) / seconds, Math.Min(1, seconds * SpeedSmoothingRate));
        Velocity = Vector2.Zero.With(axis, speed);
        _lastOffset = Offset;
    }

    private float Coast(float speed, float seconds)
    {
        float offset = Offset + speed * seconds, inside = Clamped(offset);
        float slack = MathF.Exp(-SpringRate * seconds);
        // At rest within the ends, nothing is written. Past an end the excess shrinks by slack, to
        // about 0.79 of itself in a sixtieth of a second, and is dropped once below 4 / 14, about
        // 0.29.
        if (speed != 0 || offset != inside)
            Offset = Math.Abs(offset - inside) * SpringRate < RestingSpeed ? inside : float.Lerp(inside, offset, slack);
        speed *= offset == inside ? MathF.Pow(SpeedLeftAfterASecond, seconds) : slack * slack;
        return Math.Abs(speed) < RestingSpeed ? 0 : speed;
    }

    private float Clamped(float offset) => Math.Clamp(offset, Limits.Low, Limits.High);
}
