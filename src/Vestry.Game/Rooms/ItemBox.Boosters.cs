/*
 * Sends items to their slots without a drag. The wand stores charges, which HandOut spends through
 * TrySendByWand as items leave the box; the hint acts at once on a random loose item. Both look up
 * the slot with SlotFor, start a delayed jump and strike the item off the loose list right away,
 * not when it lands.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Pooling;

namespace Vestry.Game.Rooms;

// The wand and the hint, which send items to their slots.
public sealed partial class ItemBox
{
    private const float WandDelaySeconds = 2;
    private const float HintDelaySeconds = 1;

    internal Template<ParticleEmitter> _magicWandHighlightPrefab = null!;

    private ObjectPool<ParticleEmitter>? _magicWandHighlightPool;
    private Node? _highlightParent;
    private int _magicWandHelpers;

    /// <summary>How many of the next items the wand will still send.</summary>
    public int MagicWandCharges => _magicWandHelpers;

    /// <summary>The next <paramref name="amount"/> items that are taken out place themselves.</summary>
    public void ApplyMagicWandBooster(int amount) => _magicWandHelpers += amount;

    public bool CanApplyHintBooster() => _activeDragItems.Exists(item => item.HasVacantSlot);

    public void ApplyHintBooster()
    {
        // Also keeps the pick below from drawing on an empty list.
        if (!CanApplyHintBooster())
            return;
        var item = Dice.Pick(_activeDragItems.FindAll(loose => loose.HasVacantSlot));
        if (SlotFor(item) is not { } slot)
            return;
        item.AutoJumpToSlot(slot, HintDelaySeconds);
        // Treated as a hit already, so a box that was shut by the item limit can reopen before the
        // jump ends.
        OnItemHitSlot(item);
    }

    private static ItemSlot? SlotFor(DragItem item)
    {
        var slot = item.GetFirstAvailableSlot();
        if (slot is null)
            Log.Error($"No available slot found for drag item {item.Node.Name}");
        return slot;
    }

    private bool TrySendByWand(DragItem item)
    {
        _magicWandHelpers--;
        CoreSounds.MagicWand.PlaySound().Forget();
        if (SlotFor(item) is not { } slot)
            return false;
        var highlight = _magicWandHighlightPool!.Get();
        highlight.Node.Position = slot.Node.Position;
        highlight.Play();
        item.OnActivateSlot += _ => _magicWandHighlightPool.Release(highlight);
        item.AutoJumpToSlot(slot, WandDelaySeconds);
        // A plain removal is enough: a shut box refuses the tap, so there is nothing to reopen
        // here.
        _activeDragItems.Remove(item);
        return true;
    }
}
