using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms;

// From the pick-up to the drop.
public sealed partial class DragItem : IDragHandler
{
    private const float LiftedScale = 1.1f;
    private const float LiftedZ = -5;
    private const float LiftSeconds = 0.1f;
    private const float SnapSeconds = 0.1f;
    private const float SlideBackSeconds = 0.3f;
    private const float FollowRatePerSecond = 10;

    /// <summary>The share of the smaller of the item and its silhouette that the other must cover for a let go to land.</summary>
    private const float CoverToLand = 0.4f;

    /// <summary>How far above the pointer it is held, so that a finger does not hide it.</summary>
    internal float _offsetY = 0.75f;

    /// <summary>Where it may be left lying, from the origin of its room.</summary>
    internal Rect? _reach;

    public static event Action<DragItem> BeginDragEvent
    {
        add => Events.BeginDrag += value;
        remove => Events.BeginDrag -= value;
    }

    /// <summary>With whether the drop found a slot.</summary>
    public static event Action<DragItem, bool> EndDragEvent
    {
        add => Events.EndDrag += value;
        remove => Events.EndDrag -= value;
    }

    public bool IsDragging { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A booster has taken the item between the press and the first move.
        if (!_collider.IsEnabled)
            return;
        IsDragging = true;
        StopTweens();
        _scaleTween = Node.ScaleTo(LiftedScale, LiftSeconds);
        _rotationTween = Node.RotateTo(0, LiftSeconds);
        _spriteRenderer.SortingOrder = RoomOrder.Lifted;
        _collider.IsEnabled = false;
        Events.BeginDrag?.Invoke(this);
        CoreSounds.ObjectTake.PlaySound().Forget();
        HapticsManager.Instance?.Play(HapticType.LightImpact);
    }

    /// <summary>The item follows every frame instead, since the view may move under a pointer at rest.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        HapticsManager.Instance?.Play(HapticType.SoftImpact);
        LetGo();
        bool slotHit = CheckForItemSlot();
        _collider.IsEnabled = !slotHit;
        Events.EndDrag?.Invoke(this, slotHit);
    }

    /// <summary>
    /// Drops the item into the nearest slot of its own that it is seen over, or else lets it hover. A flat thing, held above
    /// the pointer, may cover much of its silhouette with its middle still beyond it.
    /// </summary>
    public bool CheckForItemSlot()
    {
        var slot = TargetSlots
            .Where(target => target.Collider.IsRunning && IsSeenOver(target.Collider))
            .MinBy(target => Vector2.Distance(target.Node.Position, Node.Position));
        if (slot is null)
        {
            CoreSounds.ObjectInvalidSpot.PlaySound().Forget();
            StartHoverAnimation();
            SlideIntoReach();
            return false;
        }

        OnHitSlot?.Invoke(this);
        slot.ReserveForActivation();
        Node.MoveTo(slot.Node.Position, SnapSeconds).OnComplete(() => Fill(slot, HapticType.Success));
        return true;
    }

    protected override void OnUpdate()
    {
        if (!IsDragging)
            return;
        float share = Math.Min(Time.Delta * FollowRatePerSecond, 1);
        Node.Position = Vector2.Lerp(Node.Position, Camera.ScreenToWorld(RoomInput.Position) + new Vector2(0, _offsetY), share);
        Node.Z = float.Lerp(Node.Z, LiftedZ, share);
    }

    private bool IsSeenOver(BoxCollider silhouette)
    {
        if (silhouette.Contains(Node.Position))
            return true;
        Rect picture = _collider.Bounds, place = silhouette.Bounds;
        var overlap = Vector2.Max(Vector2.Min(picture.Max, place.Max) - Vector2.Max(picture.Min, place.Min), Vector2.Zero);
        return overlap.X * overlap.Y >= CoverToLand * Math.Min(Area(picture), Area(place));

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>Left under a panel or beyond the pan area, it could never be picked up again.</summary>
    private void SlideIntoReach()
    {
        if (_reach is not { } reach || Camera.Main is not { } camera)
            return;
        var inSight = RoomFraming.ClearOfPanels(camera.View, camera.Size).Clamp(Node.Position);
        var way = reach.Clamp(Node.Parent!.ToLocal(inSight)) - Node.LocalPosition;
        Replace(ref _travelTween, Node.NudgeBy(way, SlideBackSeconds));
    }

    private void CancelDrag()
    {
        if (!IsDragging)
            return;
        LetGo();
        Events.EndDrag?.Invoke(this, false);
    }

    private void LetGo()
    {
        IsDragging = false;
        Replace(ref _scaleTween, Node.ScaleTo(1, LiftSeconds));
        UpdateSortingOrder();
    }
}
