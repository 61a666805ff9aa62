namespace Vestry.Game.Rooms;

/// <summary>Empties a room's slots at its start, and counts them as they are filled.</summary>
public sealed class ItemSlotManager : Component
{
    internal List<ItemSlot> _itemSlots = [];

    public event Action? OnInitialized;

    /// <summary>Raised before the slot is counted.</summary>
    public event Action<ItemSlot>? OnSlotActivated;

    public event Action? OnAllSlotsActivated;

    /// <summary>In the order in which their items leave the box.</summary>
    public IReadOnlyList<ItemSlot> ItemSlots => _itemSlots;

    public int ActivatedSlotsCount { get; private set; }

    public void ActivateSlot(ItemSlot itemSlot)
    {
        OnSlotActivated?.Invoke(itemSlot);
        if (++ActivatedSlotsCount == _itemSlots.Count)
            OnAllSlotsActivated?.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var slot in _itemSlots)
        {
            slot.Deactivate();
            slot.OnActivate += ActivateSlot;
        }

        OnInitialized?.Invoke();
    }
}
