/*
 * Carries a loose item from the pool to its slot and back. OnGetFromPool resets it, and Initialize
 * must come after that, because the reset kills the hover that Initialize starts. A drop that
 * hits, or AutoJumpToSlot, then reserves a slot, moves the item there and ends in Fill, which
 * activates the slot and gives the item up. The dragging half of the class shares the collider and
 * the tween fields with this one: a collider that is off marks an item that cannot be picked up.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Core.Pooling;

namespace Vestry.Game.Rooms;

/// <summary>An object out of the box, which hovers until it is dragged or sent to a slot. Here is its life in the pool.</summary>
public sealed partial class DragItem : Component, IPoolable
{
    private const float TiltSeconds = 0.3f;
    private const float AutoJumpSeconds = 0.5f;
    private const float AutoJumpHeight = 1;

    /// <summary>The most that it leans while it hovers, in degrees.</summary>
    internal float _hoverAngle = 15;
    internal float _hoverAmplitude = 0.5f;
    internal float _hoverDuration = 0.75f;
    internal ItemBacking? _backing;

    private BoxCollider _collider = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private ObjectPool<DragItem>? _pool;
    /// <summary>
    /// One field for each kind of motion, so that a new tween can stop the one before it and a
    /// pick-up can stop them all.
    /// </summary>
    private Tween? _scaleTween;
    private Tween? _hoverTween;
    private Tween? _rotationTween;
    private Tween? _travelTween;

    /// <summary>An item that was sent to its slot has filled it.</summary>
    public static event Action<DragItem> ItemAutoPlacedEvent
    {
        add => Events.AutoPlaced += value;
        remove => Events.AutoPlaced -= value;
    }

    /// <summary>A drop has found a slot, which the item fills a moment later.</summary>
    public event Action<DragItem>? OnHitSlot;

    public event Action<DragItem>? OnActivateSlot;

    public IReadOnlyList<ItemSlot> TargetSlots { get; private set; } = [];

    public bool HasVacantSlot => GetFirstAvailableSlot() is not null;

    /// <summary>
    /// The static events keep their handlers in this object, found through PerScene, and not in
    /// static fields.
    /// </summary>
    private static Signals Events => PerScene.Of<Signals>();

    public void Initialize(DragItemData data, ObjectPool<DragItem>? pool)
    {
        TargetSlots = data.TargetSlots;
        (_collider.Size, _collider.Offset) = (data.ColliderSize, data.ColliderOffset);
        (_spriteRenderer.Sprite, _spriteRenderer.FlipX) = (data.Sprite, data.FlipX);
        _pool = pool;
        UpdateSortingOrder();
        StartHoverAnimation();
    }

    public ItemSlot? GetFirstAvailableSlot() => TargetSlots.FirstOrDefault(slot => slot.IsVacant);

    /// <summary>It may still be hidden.</summary>
    public ItemSlot? GetFirstVacantSlot() => TargetSlots.FirstOrDefault(slot => !slot.IsActivated);

    public void AutoJumpToSlot(ItemSlot slot, float delay)
    {
        if (!TargetSlots.Contains(slot))
        {
            Log.Error($"Auto jump to slot {slot.Node.Name} is not available for drag item {Node.Name}");
            return;
        }

        // Ends a drag first, so that its listeners hear of a miss and OnUpdate no longer pulls the
        // item to the pointer during the jump.
        CancelDrag();
        // OnBeginDrag turns away an item whose collider is off, so the player cannot catch this
        // one on its way.
        _collider.IsEnabled = false;
        Replace(ref _rotationTween, Node.RotateTo(0, AutoJumpSeconds).After(delay));
        Highlight();
        // Reserved at once but filled only on landing: with a delay of 0.2, that is 0.7 seconds
        // later.
        slot.ReserveForActivation();
        Node.JumpTo(slot.Node.Position, AutoJumpHeight, jumps: 1, AutoJumpSeconds).After(delay).OnComplete(() =>
        {
            // This gives the item up, so the handlers of AutoPlaced get one that has already left
            // play.
            Fill(slot);
            Unhighlight();
            Events.AutoPlaced?.Invoke(this);
        });
    }

    public void Highlight() => _backing?.EnableOutline = true;

    public void Unhighlight() => _backing?.EnableOutline = false;

    /// <summary>
    /// Siblings get different orders, the later in front: index 3 gives LooseItems + 3. LetGo calls
    /// this to undo the lifted order.
    /// </summary>
    public void UpdateSortingOrder() => _spriteRenderer.SortingOrder = RoomOrder.LooseItems + Node.SiblingIndex;

    public void StartHoverAnimation()
    {
        // The nudge is relative, so the item hovers from wherever it is now, as after a missed
        // drop.
        Replace(ref _hoverTween, Node.NudgeBy(new(0, _hoverAmplitude), _hoverDuration).Eased(EasingKind.InOutSine).Yoyo());
        float tilt = Dice.Range(-_hoverAngle, _hoverAngle);
        Replace(ref _rotationTween, Node.RotateTo(tilt, TiltSeconds).Eased(EasingKind.InOutSine));
    }

    public void ReturnToPool()
    {
        if (_pool is null)
            Node.IsActive = false;
        else
            _pool.Release(this);
    }

    public void OnGetFromPool()
    {
        IsDragging = false;
        (Node.LocalScale, Node.LocalRotation) = (Vector2.One, 0);
        // The drag or jump that ended its last use left the collider off.
        _collider.IsEnabled = true;
        StopTweens();
        UpdateSortingOrder();
    }

    public void OnReturnToPool()
    {
        StopTweens();
        // Handlers belong to one use of the item; kept, they would also be called for the next.
        OnHitSlot = OnActivateSlot = null;
    }

    /// <summary>Grows out of nothing on the way. The player may catch it in the air.</summary>
    internal void JumpOut(Vector2 from, Vector2 to, float height, float seconds)
    {
        Node.Position = from;
        // Held in a field so that OnBeginDrag can stop the flight when the item is caught.
        Replace(ref _travelTween, Node.JumpTo(to, height, jumps: 1, seconds));
        Replace(ref _scaleTween, Node.ScaleTo(1, seconds).From(Vector2.Zero));
    }

    protected override void OnCreate() =>
        (_collider, _spriteRenderer) = (Node.Require<BoxCollider>(), Node.Require<SpriteRenderer>());

    private static void Replace(ref Tween? running, Tween next)
    {
        running?.Kill();
        running = next;
    }

    /// <summary>
    /// Both ways into a slot end here, and only a drop by hand passes a haptic. Giving the item up
    /// comes last, since its return to the pool clears OnActivateSlot.
    /// </summary>
    private void Fill(ItemSlot slot, HapticType? haptic = null)
    {
        slot.Activate(_spriteRenderer.Sprite);
        OnActivateSlot?.Invoke(this);
        CoreSounds.ObjectCorrectSpot.PlaySound().Forget();
        if (haptic is { } type)
            HapticsManager.Instance?.Play(type);
        ReturnToPool();
    }

    private void StopTweens()
    {
        _scaleTween?.Kill();
        _hoverTween?.Kill();
        _rotationTween?.Kill();
        _travelTween?.Kill();
    }

    private sealed class Signals
    {
        public Action<DragItem>? BeginDrag { get; set; }

        public Action<DragItem, bool>? EndDrag { get; set; }

        public Action<DragItem>? AutoPlaced { get; set; }
    }
}
