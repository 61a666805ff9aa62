namespace Vestry.Game.Rooms;

/// <summary>The items that are still in a box, one for each slot, and the choice of the next.</summary>
internal sealed class ItemStock(bool isShuffled)
{
    private readonly List<DragItemData> _dragItemData = [];

    // Random draws come from this many at the front, so that a room's large things still tend to come first.
    private int _randIndexWallIndex = 2;

    public int Count => _dragItemData.Count;

    public void Fill(IReadOnlyList<ItemSlot> slots)
    {
        var itemSlotMap = slots.GroupBy(slot => slot.Node.Name).ToDictionary(twins => twins.Key, twins => twins.ToList());
        _dragItemData.AddRange(slots.Select(slot => new DragItemData(
            itemSlotMap[slot.Node.Name], slot.BodyRenderer?.Sprite, slot.BodyRenderer?.FlipX ?? false,
            slot.Collider.Size, slot.Collider.Offset)));
    }

    /// <summary>Leaves the item in stock.</summary>
    public DragItemData? Choose(bool onlyPlaceable)
    {
        var candidates = _dragItemData.FindAll(data => !onlyPlaceable || data.TargetSlots.Any(slot => slot.IsVacant));
        if (candidates.Count > 0)
            return candidates[isShuffled ? Dice.Range(0, Math.Min(_randIndexWallIndex, candidates.Count)) : 0];
        Log.Warning(ItemBox.NoItemFound);
        return null;
    }

    public void Remove(DragItemData data)
    {
        _dragItemData.Remove(data);
        _randIndexWallIndex++;
    }
}
