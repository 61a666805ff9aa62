/*
 * Watches the bar and merges like entities that have come to rest in it. Each landing, and each
 * end of the panel's closing pass, leads to CheckForMerge, which reserves a group of slots and
 * queues it. ProcessMergeQueueAsync then draws the entities together through ExecuteMergeAsync,
 * empties their slots, announces them and has the panel close the gap. The end of that closing
 * pass triggers the next check, so merges follow one another without a new tap. _isMerging keeps a
 * second run from starting meanwhile.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.CityMap.Bar;

/// <summary>Turns three settled like entities in the bar into a merge, one merge at a time.</summary>
public sealed class MergeManager : Component
{
    private const int EffectPoolSize = 5;
    private const float WarmupSeconds = 0.05f;

    internal CollectedItemsPanel _collectedItemsPanel = null!;
    /// <summary>
    /// The most slots one merge takes. Whether a group is big enough is asked of its first entity
    /// through GetMergeCount, so the two numbers should be changed together.
    /// </summary>
    internal int _mergeCount = 3;
    /// <summary>
    /// Merged entities are parked here, switched off, and not destroyed by this class.
    /// </summary>
    internal Node _garbageContainer = null!;
    internal CustomTweenManager _tweenManager = null!;
    internal string _tweenMoveName = "";

    /// <summary>Plays where the merged entities meet; it may be absent.</summary>
    internal Template<ClipPlayer>? _mergeAnimation;

    private readonly Queue<MergeOperation> _mergeQueue = [];

    /// <summary>
    /// Up for the whole run of the queue, including the panel's wait for fly-ins after a merge.
    /// </summary>
    private bool _isMerging;
    private CancellationTokenSource _cancellationTokenSource = new();
    private MergeEffectPool? _mergeEffectPool;

    /// <summary>The merged entities, after their slots have been emptied.</summary>
    public event Action<MapEntity[]>? OnMergeCompleted;

    /// <summary>Whether some key stands in the bar often enough to merge, flying and merging entities counted.</summary>
    public bool WillMergeFreeSlots() => _collectedItemsPanel.Slots.Where(slot => !slot.IsEmpty)
        .GroupBy(slot => slot.Entity!.Key, StringComparer.Ordinal)
        .Any(group => group.Count() >= group.First().Entity!.GetMergeCount());

    /// <summary>Nothing calls it.</summary>
    public bool CanMergeSlots(List<CollectedItemSlot> slots) =>
        slots.Count > 0 && slots.TrueForAll(slot => slot.IsReadyForMerge && slot.Entity!.Key == slots[0].Entity!.Key);

    /// <summary>
    /// The slot that landed is not looked at by itself, since any landing can complete a group
    /// elsewhere in the bar.
    /// </summary>
    public void OnSlotAnimationComplete(CollectedItemSlot completedSlot) => CheckForMerge();

    public void OnPanelSlotAnimationComplete() => CheckForMerge();

    protected override void OnStart()
    {
        if (_mergeAnimation is not null)
        {
            _mergeEffectPool = new MergeEffectPool(_mergeAnimation, _collectedItemsPanel.FXContainer, EffectPoolSize);
            _mergeEffectPool.WarmupAsync(WarmupSeconds).Forget();
        }

        // The panel reorders its slots but keeps the same objects, so hooking them once is enough
        // and OnDestroy finds the same ones.
        foreach (var slot in _collectedItemsPanel.Slots)
            slot.OnAddAnimationComplete += OnSlotAnimationComplete;
        _collectedItemsPanel.OnSlotAnimationComplete += OnPanelSlotAnimationComplete;
    }

    /// <summary>A merge under way ends with its sequences; the effects that play stay as they are.</summary>
    protected override void OnDestroy()
    {
        // Cancelling comes first: it kills the move sequences registered in ExecuteMergeAsync and
        // stops a closing pass that still waits.
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        _mergeEffectPool?.Dispose();
        foreach (var slot in _collectedItemsPanel.Slots)
            slot.OnAddAnimationComplete -= OnSlotAnimationComplete;
        _collectedItemsPanel.OnSlotAnimationComplete -= OnPanelSlotAnimationComplete;
    }

    internal void CheckForMerge()
    {
        // A check refused here is made up for when the closing pass ends. If that pass had nothing
        // to slide, the bar is empty and there is nothing to merge.
        if (_isMerging || _collectedItemsPanel.IsAnimatingSlots)
            return;
        // Groups come in the order in which their keys first stand in the bar, so with A, B, B, B,
        // A, A ready and three needed, A goes first.
        var group = _collectedItemsPanel.Slots.Where(slot => slot.IsReadyForMerge)
            .GroupBy(slot => slot.Entity!.Key, StringComparer.Ordinal)
            .FirstOrDefault(group => group.Count() >= group.First().Entity!.GetMergeCount());
        if (group is not null)
        {
            var operation = new MergeOperation([.. group.Take(_mergeCount)], group.Key);
            if (!_mergeQueue.Contains(operation))
            {
                // Marked at once, because the panel refuses to return a slot that is being merged.
                operation.Slots.ForEach(slot => slot.SetBeingMerged(true));
                _mergeQueue.Enqueue(operation);
            }
        }

        if (!_isMerging && _mergeQueue.Count > 0)
            ProcessMergeQueueAsync(_cancellationTokenSource.Token).Forget();
    }

    internal async Task ProcessMergeQueueAsync(CancellationToken cancellationToken)
    {
        // Set before the first await, so that a landing during the merge finds it up.
        _isMerging = true;
        while (_mergeQueue.Count > 0 && !cancellationToken.IsCancellationRequested)
        {
            var operation = _mergeQueue.Dequeue();
            // The slots may have been emptied or refilled since the group was queued, so a group
            // that no longer holds its key throughout is dropped.
            if (IsValidMergeOperation(operation))
                await ExecuteMergeAsync(operation, cancellationToken);
        }

        _isMerging = false;
    }

    internal static bool IsValidMergeOperation(MergeOperation mergeOp) =>
        mergeOp.Slots.TrueForAll(slot => !slot.IsEmpty && slot.Entity!.Key == mergeOp.Key);

    internal async Task ExecuteMergeAsync(MergeOperation mergeOp, CancellationToken cancellationToken)
    {
        int count = mergeOp.Slots.Count;
        Log.Info($"[MergeManager] Starting merge execution for {count} '{mergeOp.Key}' objects");
        // Integer division picks the middle slot: 3 / 2 gives index 1, and with four slots 4 / 2
        // gives index 2.
        var centre = mergeOp.Slots[count / 2];
        centre.Entity!.SetBaseSortingLayer(2);
        // Not awaited: the effect plays on for its own time while the merge continues.
        _mergeEffectPool?.PlayEffectAsync(centre.Node.Position, cancellationToken).Forget();
        Log.Info($"[MergeManager] Center slot index: {count / 2}");

        List<Task> moves = [];
        List<CancellationTokenRegistration> kills = [];
        for (int i = 0; i < count; i++)
        {
            var entity = mergeOp.Slots[i].Entity!;
            Aim(entity, centre.Node.Position);
            // Only the first sequence that Apply gives is waited for. If there is none, the entity
            // adds no wait and is still merged.
            if (_tweenManager.Apply(_tweenMoveName) is [var sequence, ..])
            {
                kills.Add(cancellationToken.Register(sequence.Kill));
                moves.Add(sequence.Ended);
            }

            Log.Info($"[MergeManager] Moving object {i} '{entity.Key}' to center");
        }

        await Task.WhenAll(moves);
        // Released once the moves are over, so that a later cancellation does not reach finished
        // sequences.
        kills.ForEach(kill => kill.Dispose());
        // Stops a cancelled merge before it empties slots or announces anything.
        cancellationToken.ThrowIfCancellationRequested();
        HapticsManager.Instance?.Play(HapticType.SoftImpact);
        // Gathered before ClearEntity, after which the slots can no longer name their entities.
        var merged = mergeOp.Slots.Select(slot => slot.Entity).OfType<MapEntity>().ToArray();
        mergeOp.Slots.ForEach(slot => slot.ClearEntity());
        OnMergeCompleted?.Invoke(merged);
        // Put away only after the event, so listeners still find the entities where they met. One
        // that a listener has destroyed is skipped.
        foreach (var entity in merged.Where(entity => entity.Exists()))
        {
            entity.Node.IsActive = false;
            entity.Node.SetParent(_garbageContainer, keepWorldPlace: false);
        }

        Log.Info($"[MergeManager] Merge execution completed for '{mergeOp.Key}'");
        await _collectedItemsPanel.UpdateSlotPositionsAfterMergeAsync(cancellationToken);
    }

    /// <summary>
    /// All entities share one named sequence, so its steps must be aimed anew before each Apply.
    /// Kinds that the sequence lacks are passed over, and the move keeps the entity's own depth.
    /// </summary>
    private void Aim(MapEntity entity, Vector2 centre)
    {
        foreach (var step in _tweenManager.GetTweensFromSequenceName<CustomTweenResizeSettings>(_tweenMoveName))
            step.targetTransform = entity.Node;
        foreach (var step in _tweenManager.GetTweensFromSequenceName<CustomTweenRelativeScaleSettings>(_tweenMoveName))
            step.targetTransform = entity.Node;
        foreach (var step in _tweenManager.GetTweensFromSequenceName<CustomTweenOffsetMoveSettings>(_tweenMoveName))
            step.targetTransform = entity.Node;
        foreach (var step in _tweenManager.GetTweensFromSequenceName<CustomTweenOpacitySettings>(_tweenMoveName))
            step.spriteRenderers = [.. entity.GetSpriteRenderers()];
        foreach (var step in _tweenManager.GetTweensFromSequenceName<CustomTweenMoveSettings>(_tweenMoveName))
            (step.targetTransform, step.endPosition) = (entity.Node, new Vector3(centre, entity.Node.Z));
    }
}
