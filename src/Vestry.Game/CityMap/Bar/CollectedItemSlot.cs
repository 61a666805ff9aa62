/*
 * Takes an entity off the map, fits it to its place in the bar and flies it there, or sends it
 * back to its saved place. AddEntity measures the goal, FlyIn aims and starts Jump and Move, and
 * Land plays Landing, reports the arrival and starts Stay. The sequences belong to the slot's
 * tween manager and are given their target and end values anew before they are applied. _entity is
 * the slot's claim: the callbacks of the flight in compare against it, so a flight whose entity
 * was let go ends without effect.
 */
using System.Diagnostics.CodeAnalysis;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.CityMap.Bar;

/// <summary>One place of the bar. It holds one entity as its child, and flies it in and back by its named sequences.</summary>
public sealed class CollectedItemSlot : Component
{
    public const string JumpSequence = "Jump";
    public const string MoveSequence = "Move";
    public const string LandingSequence = "Landing";
    public const string StaySequence = "Stay";
    public const string MoveBackSequence = "MoveBack";

    /// <summary>
    /// Used when a speed is zero or negative and cannot divide the distance.
    /// </summary>
    private const float NoSpeedSeconds = 0.2f;
    private const float LiftShare = 0.4f;

    internal CustomTweenManager _tweenManager = null!;
    internal RectNode _rectTransform = null!;

    public float offsetPercent = 0.2f;
    public float maxOffsetX = 4;
    public float moveSpeedX = 200;
    public float moveSpeedY = 200;
    public float yMoveDelay = 0.5f;

    private MapEntity? _entity;
    private bool _isAnimating;
    private bool _isBeingMerged;

    /// <summary>Once for each entity taken: when it has landed, or at once when it cannot be fitted.</summary>
    public event Action<CollectedItemSlot>? OnAddAnimationComplete;

    public MapEntity? Entity => _entity.OrNull();

    public bool IsAnimating => _isAnimating;

    public bool IsBeingMerged => _isBeingMerged;

    /// <summary>
    /// Asks Exists and not just for null, so an entity destroyed elsewhere also frees the slot.
    /// </summary>
    public bool IsEmpty => !_entity.Exists();

    public bool IsReadyForMerge => !IsEmpty && !_isAnimating && !_isBeingMerged;

    public RectNode RectTransform => _rectTransform;

    public void SetBeingMerged(bool beingMerged) => _isBeingMerged = beingMerged;

    public void AddEntity(MapEntity entity)
    {
        // An occupied slot ignores the call: the new entity stays where it is and no event is
        // raised.
        if (!IsEmpty)
            return;
        (_entity, _isAnimating) = (entity, true);

        // As it shows: on a mirrored background an object's own scale undoes its chunk's mirroring.
        bool wasMirrored = entity.Node.Scale.X < 0;
        UIEntityScaler.SetupEntityForUI(entity, SortingLayer.UI, 2);
        entity.Node.SetParent(Node, keepWorldPlace: true);

        // Out of its chunk, what undid that mirroring would turn it over for the whole flight.
        entity.Node.LocalScale = Vector2.Abs(entity.Node.LocalScale);
        if (wasMirrored)
            ApplyFlipCorrection(entity);

        // The fit and the landing are worked out at unit scale and zero position, so the target
        // scale does not depend on the entity's size on the map. The start values are kept here
        // and put back before the flight begins.
        var (startScale, startPosition) = (entity.Node.LocalScale, entity.Node.LocalPosition);
        (entity.Node.LocalScale, entity.Node.LocalPosition) = (Vector2.One, Vector2.Zero);
        var fit = UIEntityScaler.CalculateScaleAndPosition(entity, _rectTransform, useStaticBounds: true, useLocalPositioning: true);
        if (!fit.isValid)
        {
            // No flight starts. The entity stays held at the slot's origin in unit scale, and
            // listeners are told now because no landing will follow.
            _isAnimating = false;
            OnAddAnimationComplete?.Invoke(this);
            return;
        }

        foreach (var animator in entity.Node.FindAll<Animator>())
            animator.IsEnabled = true;
        var landing = UIEntityScaler.CalculateCollectedItemSlotPosition(entity, _rectTransform, fit.targetScale);
        (entity.Node.LocalScale, entity.Node.LocalPosition, entity.Node.LocalZ) = (startScale, startPosition, 0);
        // Move ends above the landing point and Landing brings the entity down: a slot 200 high
        // gives a lift of 80.
        var lift = landing with { Y = landing.Y + LiftShare * _rectTransform.SizeDelta.Y };
        FlyIn(entity, fit.targetScale, landing, lift);
    }

    /// <summary>Destroys what it holds.</summary>
    public void RemoveEntity()
    {
        if (_entity.Exists())
            _entity.Node.DestroyNow();
        ClearEntity();
    }

    /// <summary>
    /// Lets go of the entity without destroying or moving it. A flight still under way then fails
    /// the check in Land and stops there.
    /// </summary>
    public void ClearEntity() => (_entity, _isAnimating, _isBeingMerged) = (null, false, false);

    public void ReturnEntityToMap()
    {
        if (!CanReturn(out var entity))
            return;
        Log.Info($"[CollectedItemSlot] Returning '{entity.Key}' to map...");
        entity.RestoreDirectionsState();
        Rejoin(entity);
        entity.RestoreToMap();
        ClearEntity();
        Log.Info("[CollectedItemSlot] Successfully returned entity to map");
    }

    /// <param name="animationDuration">Not used: the flight lasts as "MoveBack" says.</param>
    public void ReturnEntityToMapWithAnimation(
        float animationDuration, Action<MapEntity?>? onStart = null, Action<MapEntity?>? onComplete = null)
    {
        if (!CanReturn(out var entity))
        {
            // A refusal still reports its end, with null and without onStart, so a caller that
            // waits for onComplete can go on.
            onComplete?.Invoke(null);
            return;
        }

        Log.Info($"[CollectedItemSlot] Returning '{entity.Key}' to map with animation...");
        var saved = entity.GetOriginalMapTransform();
        // The move works in local coordinates, so the saved world position is converted for the
        // parent the entity returns to. When that parent is gone, the entity has none, and the
        // world position serves as it is.
        var destination = saved.parent.Exists() ? saved.parent.ToLocal(saved.position) : saved.position;
        var start = Node.Position;
        entity.Node.SetParent(saved.parent.OrNull(), keepWorldPlace: true);
        // The flight starts at the slot's own position, without the offset that the landing gave
        // the entity.
        entity.Node.Position = start;
        entity.RestoreDirectionsState();
        Rejoin(entity);
        onStart?.Invoke(entity);

        var size = entity.Node.LocalScale;
        // The sign is set before the resize starts. A tween from 0.5 to -1 would pass through zero
        // width and turn the picture over in flight.
        entity.Node.LocalScale = size with { X = saved.localScale.X < 0 ? -MathF.Abs(size.X) : MathF.Abs(size.X) };
        foreach (var move in _tweenManager.GetTweensFromSequenceName<CustomTweenMoveSettings>(MoveBackSequence))
            (move.targetTransform, move.endPosition) = (entity.Node, new Vector3(destination, saved.z));
        foreach (var resize in _tweenManager.GetTweensFromSequenceName<CustomTweenResizeSettings>(MoveBackSequence))
            (resize.targetTransform, resize.targX, resize.targY) = (entity.Node, saved.localScale.X, saved.localScale.Y);
        _tweenManager.Apply(MoveBackSequence, endCallback: () =>
        {
            if (!entity.Exists())
                return;
            entity.RestoreToMap();
            Log.Info($"[CollectedItemSlot] Successfully returned '{entity.Key}' to map with animation");
            onComplete?.Invoke(entity);
        });
        // The slot is free as soon as the flight starts. The callback works on the captured
        // entity, so clearing the field does not disturb it.
        ClearEntity();
    }

    /// <summary>
    /// True only for an entity that exists and has its original transform saved. A refusal logs a
    /// warning and leaves the slot as it was.
    /// </summary>
    private bool CanReturn([NotNullWhen(true)] out MapEntity? entity)
    {
        entity = Entity;
        if (entity is null)
        {
            Log.Warning("[CollectedItemSlot] Cannot return entity to map - slot is empty!");
            return false;
        }

        if (entity.HasOriginalMapTransform)
            return true;
        Log.Warning($"[CollectedItemSlot] Cannot return '{entity.Key}' to map - no original transform data!");
        return false;
    }

    /// <summary>A member of a group becomes one of its members again, and the group tappable.</summary>
    private static void Rejoin(MapEntity entity)
    {
        // Nothing to do without a living group. An entity already listed is skipped, so it is not
        // entered twice.
        if (entity.ParentPrefabEntity is not { } group || !group.Exists() || group.childrens.Contains(entity))
            return;
        group.Collider?.IsEnabled = true;
        group.childrens.Add(entity);
    }

    /// <summary>Puts the picture's centre back where it was while the entity was mirrored.</summary>
    private static void ApplyFlipCorrection(MapEntity entity)
    {
        var bounds = UIEntityScaler.CalculateBounds(entity);
        // A squared length below 1e-10 means a size under 0.00001: there is no picture to centre,
        // and the entity keeps its position.
        if (bounds.Size.LengthSquared() < 1e-10f)
        {
            Log.Warning($"[CollectedItemSlot] Cannot get visual bounds for entity '{entity.Key}'");
            return;
        }

        // Mirroring turns the picture about the node's position. With the node at 3 and the centre
        // now at 5, the mirrored centre was at 1; -2 * (5 - 3) = -4 brings it back there.
        float offsetX = -2 * (bounds.Center.X - entity.Node.Position.X);
        entity.Node.Position += new Vector2(offsetX, 0);
        Log.Info($"[CollectedItemSlot] Applied flip correction for '{entity.Key}': offsetX = {offsetX}");
    }

    private void FlyIn(MapEntity entity, Vector2 targetScale, Vector2 landing, Vector2 lift)
    {
        // Stops the group's running tweens before the settings they share are aimed at the new
        // entity.
        _tweenManager.TryKillGroup(CustomTweenManager.DefaultGroup);
        HapticsManager.Instance?.Play(HapticType.MediumImpact);

        var target = entity.Node;
        foreach (var hop in _tweenManager.GetTweensFromSequenceName<CustomTweenOffsetMoveSettings>(JumpSequence))
        {
            hop.targetTransform = target;
            // A lift 300 to the right gives 300 * 0.2 / 10 = 6, which the clamp cuts to 4. The
            // sign follows the direction of the slot.
            if (hop.animateX)
                hop.offset.X = Math.Clamp((lift.X - target.LocalPosition.X) * offsetPercent / 10, -maxOffsetX, maxOffsetX);
        }

        AimScales(JumpSequence, target, null);
        _tweenManager.Apply(JumpSequence);

        float distance = Vector2.Distance(target.LocalPosition, lift);
        // Both times use the straight distance, not each axis's share. For 100 units at the
        // default speeds they are 0.5 seconds; the move along X then lasts 0.5 + 0.5 = 1 second,
        // the other 0.5.
        float alongY = moveSpeedY > 0 ? distance / moveSpeedY : NoSpeedSeconds;
        float alongX = moveSpeedX > 0 ? distance / moveSpeedX : NoSpeedSeconds;
        foreach (var move in _tweenManager.GetTweensFromSequenceName<CustomTweenMoveSettings>(MoveSequence))
        {
            (move.targetTransform, move.endPosition) = (target, new Vector3(lift, 0));
            move.durationTime = move.animateX ? yMoveDelay + alongX : alongY;
        }

        foreach (var resize in _tweenManager.GetTweensFromSequenceName<CustomTweenResizeSettings>(MoveSequence))
        {
            (resize.targetTransform, resize.targX, resize.targY) = (target, targetScale.X, targetScale.Y);
            // Subtracting the insert time makes the resize end at alongY + yMoveDelay wherever it
            // begins: with times of 0.5 and 0.5, one inserted at 0.2 lasts 0.8 seconds.
            resize.durationTime = alongY + yMoveDelay - resize.insertTime;
        }

        _tweenManager.Apply(MoveSequence, endCallback: () => Land(entity, targetScale, landing));
    }

    /// <summary>Ends quietly when the slot has let go of the entity meanwhile.</summary>
    private void Land(MapEntity entity, Vector2 targetScale, Vector2 landing)
    {
        if (_entity != entity || !entity.Exists())
            return;
        var target = entity.Node;
        foreach (var move in _tweenManager.GetTweensFromSequenceName<CustomTweenMoveSettings>(LandingSequence))
            (move.targetTransform, move.endPosition) = (target, new Vector3(landing, 0));
        AimScales(LandingSequence, target, targetScale);
        _tweenManager.Apply(LandingSequence, endCallback: () =>
        {
            // Checked again, because the slot may have been cleared or refilled during the
            // landing; a new entity's flight must not be marked as done by the old one.
            if (_entity != entity)
                return;
            // Cleared before the event, so that a listener can already find the slot ready for a
            // merge.
            _isAnimating = false;
            OnAddAnimationComplete?.Invoke(this);
            HapticsManager.Instance?.Play(HapticType.LightImpact);
            AimScales(StaySequence, target, targetScale);
            _tweenManager.Apply(StaySequence);
        });
    }

    /// <summary>
    /// Relative scales need only their node. Resizes need an absolute size, so without a
    /// targetScale, as for Jump, they are left untouched.
    /// </summary>
    private void AimScales(string sequence, Node target, Vector2? targetScale)
    {
        foreach (var scale in _tweenManager.GetTweensFromSequenceName<CustomTweenRelativeScaleSettings>(sequence))
            scale.targetTransform = target;
        if (targetScale is not { } size)
            return;
        foreach (var resize in _tweenManager.GetTweensFromSequenceName<CustomTweenResizeSettings>(sequence))
            (resize.targetTransform, resize.targX, resize.targY) = (target, size.X, size.Y);
    }
}
