/*
 * Keeps entities taken from the map in a row of slots and sends them back on request. A tap goes
 * through OnEntityClicked to TryPlace, which opens a slot beside like entities, starts the flight
 * and counts it until OnLanded. The order of _slots is the order in the bar: slot i belongs at
 * _slotPositions[i], so a change of order is followed by slides or jumps to those places. Single
 * returns end in UpdateSlotPositionsAfterMergeAsync, which puts empty slots last; MergeManager
 * awaits the same pass after a merge and listens for its end. OnCreate must record the places
 * before the first tap.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.CityMap.Bar;

/// <summary>
/// The bar of collected items. Like entities stand side by side; when some leave, the rest slide forward. A full bar refuses
/// a tap and nothing more.
/// </summary>
public sealed class CollectedItemsPanel : Component
{
    private const int ParticlePoolSize = 10;
    private const float WarmupSeconds = 0.05f;

    internal List<CollectedItemSlot> _slots = [];
    internal RectNode _fxContainer = null!;
    internal CustomTweenManager _tweenManager = null!;
    /// <summary>
    /// Slides entities aside when a tap makes room among them; the busy-slots sequence below closes
    /// gaps.
    /// </summary>
    internal string _sequenceAllSlotsName = "";
    internal string _sequenceBusySlotsName = "";

    /// <summary>The landing effect; without one, entities fly in without it.</summary>
    internal Template<DropItemFx>? _particleEffectPrefab;

    /// <summary>
    /// Fixed places, recorded once in OnCreate. Slots trade places by changing their index in
    /// _slots, while this list keeps its order.
    /// </summary>
    private readonly List<Vector2> _slotPositions = [];
    /// <summary>
    /// The slots on which OnLanded is still hooked, so that Clear can unhook exactly those.
    /// </summary>
    private readonly HashSet<CollectedItemSlot> _flights = [];
    private bool _isAnimatingSlots;
    /// <summary>
    /// Raised in TryPlace and lowered in OnLanded. While it is above zero, no closing pass reorders
    /// the slots.
    /// </summary>
    private int _flyingItemsCount;
    private CancellationTokenSource _cancellationTokenSource = new();
    private CollectedItemParticlePool? _particlePool;

    /// <summary>When an entity has entered the bar, still flying.</summary>
    public event Action<MapEntity>? OnItemCollected;

    /// <summary>When an entity starts back to the map, while its slot still holds it.</summary>
    public event Action<MapEntity>? OnEntityReturned;

    /// <summary>When a pass of closing the gaps has ended.</summary>
    public event Action? OnSlotAnimationComplete;

    public RectNode FXContainer => _fxContainer;

    public bool HasFlyingItems => _flyingItemsCount > 0;

    /// <summary>
    /// The live list, not a copy. A closing pass puts a new list in its place, so read it afresh
    /// instead of keeping a reference.
    /// </summary>
    public List<CollectedItemSlot> Slots => _slots;

    public bool IsAnimatingSlots => _isAnimatingSlots;

    /// <summary>
    /// The entity is already in its slot when it, or its parent prefab entity if there is one, is
    /// told, and listeners hear of it last. A missing entity or a full bar leaves everything
    /// unchanged.
    /// </summary>
    public void OnEntityClicked(MapEntity? entity)
    {
        if (!entity.Exists() || !TryPlace(entity))
            return;
        (entity.ParentPrefabEntity.OrNull() ?? entity).OnAddInBuffer(entity);
        OnItemCollected?.Invoke(entity);
    }

    /// <summary>Waits for the fly-ins first, then starts the slides and returns.</summary>
    public async Task UpdateSlotPositionsAfterMergeAsync(CancellationToken cancellationToken)
    {
        Log.Info("[CollectedItemsPanel] UpdateSlotPositionsAfterMergeAsync started");
        // Reordering now could send a slot elsewhere while its entity is still flying to it. With
        // nothing in flight there is no await, so the whole pass up to the start of the slides
        // runs inside the caller's call.
        while (_flyingItemsCount > 0)
        {
            cancellationToken.ThrowIfCancellationRequested();
            Log.Info("[CollectedItemsPanel] Waiting for flying items to finish before updating slot positions");
            await Frames.Next(cancellationToken);
        }

        // Filled slots keep their order and the empty ones go behind them: [A, -, B, -] becomes
        // [A, B, -, -].
        _slots = [.. _slots.Where(slot => !slot.IsEmpty), .. _slots.Where(slot => slot.IsEmpty)];
        _isAnimatingSlots = true;
        var (started, completed) = (0, 0);
        for (int i = 0; i < Math.Min(_slots.Count, _slotPositions.Count); i++)
        {
            if (_slots[i].IsEmpty)
            {
                _slots[i].RectTransform.AnchoredPosition = _slotPositions[i];
                continue;
            }

            started++;
            // The callbacks share both counters. With three slides under way, the ends at 1/3 and
            // 2/3 return early, and 3/3 lowers the flag and raises the event.
            Slide(_sequenceBusySlotsName, _slots[i], _slotPositions[i], () =>
            {
                completed++;
                Log.Info($"[CollectedItemsPanel] Slot animation completed: {completed}/{started}");
                if (completed < started)
                    return;
                _isAnimatingSlots = false;
                Log.Info("[CollectedItemsPanel] All slot animations completed");
                OnSlotAnimationComplete?.Invoke();
            });
        }

        if (started > 0)
            return;
        // With no entity left to slide no callback will come, so the pass must end here or the
        // flag would stay up and hold back merges.
        _isAnimatingSlots = false;
        Log.Info("[CollectedItemsPanel] No slot animations needed");
        OnSlotAnimationComplete?.Invoke();
    }

    public void ReturnAllItemsToMap()
    {
        Log.Info("[CollectedItemsPanel] Returning all items to map...");
        // Returnable gives a separate list, so slots can be emptied during the loop. The order of
        // _slots stays as it was, so an entity that may not leave keeps its index.
        foreach (var slot in Returnable())
            ReturnAtOnce(slot);
        JumpAllToPlaces();
        HideNotify();
        Log.Info("[CollectedItemsPanel] All items returned to map");
    }

    /// <param name="animationDuration">Handed on; the slots' own sequence times the flight.</param>
    public void ReturnAllItemsToMapWithAnimation(float animationDuration, Action? onComplete = null)
    {
        Log.Info("[CollectedItemsPanel] Returning all items to map with animation...");
        var slots = Returnable();
        if (slots.Count == 0)
        {
            Log.Info("[CollectedItemsPanel] No items to return");
            onComplete?.Invoke();
            return;
        }

        int arrived = 0;
        foreach (var slot in slots)
        {
            slot.ReturnEntityToMapWithAnimation(animationDuration, Announce, _ =>
            {
                // Only the last arrival tidies up and reports. If the bar is destroyed during the
                // flights, onComplete is not called.
                if (++arrived < slots.Count || IsDestroyed)
                    return;
                JumpAllToPlaces();
                HideNotify();
                Log.Info("[CollectedItemsPanel] All items returned to map with animation completed");
                onComplete?.Invoke();
            });
        }
    }

    /// <summary>
    /// The index counts from 0 in the present order of the bar, which taps and closing passes
    /// change.
    /// </summary>
    public void ReturnItemToMap(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= _slots.Count)
            Log.Warning($"[CollectedItemsPanel] Invalid slot index: {slotIndex}");
        else if (_slots[slotIndex].IsEmpty)
            Log.Warning($"[CollectedItemsPanel] Slot {slotIndex} is empty");
        else
            ReturnAndClose(_slots[slotIndex]);
    }

    public void ReturnItemToMapByKey(string entityKey)
    {
        // Takes the first match from the start of the bar, settled or not; ReturnAtOnce then
        // decides whether it may leave.
        if (_slots.Find(slot => !slot.IsEmpty && slot.Entity!.Key == entityKey) is { } slot)
            ReturnAndClose(slot);
        else
            Log.Warning($"[CollectedItemsPanel] Item with key '{entityKey}' not found");
    }

    public void ReturnLastItemToMap()
    {
        if (LastReturnable() is not { } slot)
            return;
        Log.Info($"[CollectedItemsPanel] Returning last item '{slot.Entity!.Key}' to map");
        ReturnAndClose(slot);
    }

    public void ReturnLastItemToMapWithAnimation(float animationDuration, Action? onComplete = null)
    {
        if (LastReturnable() is not { } slot)
        {
            onComplete?.Invoke();
            return;
        }

        Log.Info($"[CollectedItemsPanel] Returning last item '{slot.Entity!.Key}' to map with animation");
        slot.ReturnEntityToMapWithAnimation(animationDuration, Announce, _ =>
        {
            if (IsDestroyed)
                return;
            // The gap closes only after the entity has arrived. onComplete does not wait for the
            // slides that this starts.
            UpdateSlotPositionsAfterMergeAsync(_cancellationTokenSource.Token).Forget();
            onComplete?.Invoke();
        });
    }

    /// <summary>Destroys what the bar holds, and ends the flights that were bringing it.</summary>
    public void Clear()
    {
        // Unhooked before the entities go, since a late landing would otherwise lower the count
        // for a flight begun after the clearing.
        foreach (var slot in _flights)
            slot.OnAddAnimationComplete -= OnLanded;
        _flights.Clear();
        _flyingItemsCount = 0;
        _slots.ForEach(slot => slot.RemoveEntity());
        JumpAllToPlaces();
        HideNotify();
    }

    /// <summary>Any settled entity counts, not only the last.</summary>
    public bool CanReturnLastItem() => _slots.Exists(slot => !slot.IsEmpty && !slot.IsAnimating && !slot.IsBeingMerged);

    public List<MapEntity> GetAllItemsInBuffer() => [.. Held()];

    public List<MapEntity> GetItemsInBufferByKey(string entityKey) => [.. Held().Where(entity => entity.Key == entityKey)];

    public int GetItemsCountInBuffer() => _slots.Count(slot => !slot.IsEmpty);

    public int GetFreeSlotsCount() => _slots.Count(slot => slot.IsEmpty);

    public int GetItemsCountInBufferByKey(string entityKey) => Held().Count(entity => entity.Key == entityKey);

    public bool ContainsItemType(string entityKey) => Held().Any(entity => entity.Key == entityKey);

    /// <summary>In the order in which the keys first stand in the bar. Flying and merging entities count.</summary>
    public Dictionary<string, int> GetItemsGroupedByType() => Held().CountBy(entity => entity.Key).ToDictionary();

    public bool IsBufferEmpty() => _slots.TrueForAll(slot => slot.IsEmpty);

    /// <summary>
    /// In a bar without slots both this and IsBufferEmpty are true, as TrueForAll holds for an
    /// empty list.
    /// </summary>
    public bool IsBufferFull() => _slots.TrueForAll(slot => !slot.IsEmpty);

    protected override void OnCreate()
    {
        // Must run while the slots still stand where the layout put them and in that order.
        _slotPositions.AddRange(_slots.Select(slot => slot.RectTransform.AnchoredPosition));
        if (_particleEffectPrefab is null)
            return;
        _particlePool = new CollectedItemParticlePool(_particleEffectPrefab, _fxContainer, ParticlePoolSize);
        _particlePool.WarmupAsync(WarmupSeconds).Forget();
    }

    protected override void OnDestroy()
    {
        // Ends a closing pass that is still waiting for fly-ins, and cancels the token given to
        // the landing effects.
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        _particlePool?.CancelWarmup();
    }

    /// <summary>
    /// Evaluated as it is walked, so a caller that changes slots on the way needs its own list
    /// first, as GetAllItemsInBuffer makes.
    /// </summary>
    private IEnumerable<MapEntity> Held() => _slots.Where(slot => !slot.IsEmpty).Select(slot => slot.Entity!);

    /// <summary>Those that are flying in or being merged stay: their tweens would fight the return.</summary>
    private List<CollectedItemSlot> Returnable() =>
        _slots.FindAll(slot => !slot.IsEmpty && !slot.IsAnimating && !slot.IsBeingMerged);

    /// <summary>The last settled one: one still flying in or being merged stays, as in every return.</summary>
    private CollectedItemSlot? LastReturnable()
    {
        // The first search tells an empty bar from one where nothing is settled, so that the
        // warning fits. With A settled and B flying behind it, A is the one returned.
        if (_slots.FindLast(slot => !slot.IsEmpty) is not { } last)
        {
            Log.Warning("[CollectedItemsPanel] No items to return - all slots are empty");
            return null;
        }

        var slot = _slots.FindLast(slot => !slot.IsEmpty && !slot.IsAnimating && !slot.IsBeingMerged);
        if (slot is null)
            Log.Warning($"[CollectedItemsPanel] '{last.Entity!.Key}' is on its way and stays in the bar");
        return slot;
    }

    private void Announce(MapEntity? entity)
    {
        if (entity is not null)
            OnEntityReturned?.Invoke(entity);
    }

    private void ReturnAndClose(CollectedItemSlot slot)
    {
        ReturnAtOnce(slot);
        UpdateSlotPositionsAfterMergeAsync(_cancellationTokenSource.Token).Forget();
    }

    /// <summary>An instant return is announced too, so that its task counts it back.</summary>
    private void ReturnAtOnce(CollectedItemSlot slot)
    {
        if (slot.IsAnimating || slot.IsBeingMerged)
        {
            Log.Warning($"[CollectedItemsPanel] '{slot.Entity!.Key}' is on its way and stays in the bar");
            return;
        }

        // Announced before the slot lets go, because listeners are promised a slot that still
        // holds the entity. The slot must be filled when this method is called.
        if (slot.Entity!.HasOriginalMapTransform)
            Announce(slot.Entity);
        slot.ReturnEntityToMap();
    }

    private bool TryPlace(MapEntity entity)
    {
        int empty = _slots.FindIndex(slot => slot.IsEmpty);
        if (empty < 0)
            return false;
        // Without a like entity, or with the first empty slot already right behind the last like
        // one, nothing has to move.
        int last = _slots.FindLastIndex(slot => !slot.IsEmpty && slot.Entity!.Key == entity.Key);
        if (last >= 0 && empty != last + 1)
        {
            var moved = _slots[empty];
            _slots.RemoveAt(empty);
            // Taking out a slot that stood before the last like one shifts that one down by one,
            // so the index behind it is last itself: [-, A, B] becomes [A, -, B]. Otherwise it is
            // last + 1: for A, [A, B, -] becomes [A, -, B].
            _slots.Insert(Math.Clamp(empty < last ? last : last + 1, 0, _slots.Count), moved);
            SlideAllToPlaces();
        }

        // Searched again because the move above may have made the earlier index stale.
        var slot = _slots.Find(slot => slot.IsEmpty)!;
        // Counted and hooked before AddEntity, so that even a landing during that call is counted
        // back.
        _flyingItemsCount++;
        _flights.Add(slot);
        slot.OnAddAnimationComplete += OnLanded;
        slot.AddEntity(entity);
        _particlePool?.PlayEffectAtContainerCenter(entity, _cancellationTokenSource.Token).Forget();
        return true;
    }

    private void OnLanded(CollectedItemSlot slot)
    {
        _flyingItemsCount = Math.Max(0, _flyingItemsCount - 1);
        _flights.Remove(slot);
        slot.OnAddAnimationComplete -= OnLanded;
    }

    /// <summary>
    /// Raises neither _isAnimatingSlots nor OnSlotAnimationComplete, so making room does not hold
    /// back a merge check.
    /// </summary>
    private void SlideAllToPlaces()
    {
        for (int i = 0; i < Math.Min(_slots.Count, _slotPositions.Count); i++)
        {
            // An empty slot has nothing to show on the way, so it jumps.
            if (_slots[i].IsEmpty)
                _slots[i].RectTransform.AnchoredPosition = _slotPositions[i];
            else
                Slide(_sequenceAllSlotsName, _slots[i], _slotPositions[i], null);
        }
    }

    private void Slide(string sequence, CollectedItemSlot slot, Vector2 place, Action? onEnd)
    {
        // One named sequence serves all slots, so its move steps are aimed at this slot before
        // each Apply. The slot keeps its own depth; only x and y come from the place.
        foreach (var move in _tweenManager.GetTweensFromSequenceName<CustomTweenMoveSettings>(sequence))
            (move.targetTransform, move.endPosition) = (slot.Node, new Vector3(place, slot.Node.LocalZ));
        _tweenManager.Apply(sequence, endCallback: onEnd);
    }

    private void JumpAllToPlaces()
    {
        // The smaller count guards against a slot for which OnCreate recorded no place.
        for (int i = 0; i < Math.Min(_slots.Count, _slotPositions.Count); i++)
            _slots[i].RectTransform.AnchoredPosition = _slotPositions[i];
    }

    private void HideNotify() => SceneTree.Find<NotifyPanelController>()?.Hide();
}
