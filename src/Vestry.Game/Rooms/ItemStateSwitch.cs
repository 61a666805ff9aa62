namespace Vestry.Game.Rooms;

/// <summary>Shows one of its children at a time, and the next at every tap. It shuts itself once its slots are full.</summary>
public sealed class ItemStateSwitch : Component, IClickHandler
{
    private const int Closed = 0;

    internal int _currentStateIndex;

    private int _numberOfChildSlots;
    private int _childSlotsActivated;

    public void OnClick(PointerEvent pointer) => SetState((_currentStateIndex + 1) % Node.Children.Count);

    public void SetState(int stateIndex)
    {
        _currentStateIndex = stateIndex;
        foreach (var (index, look) in Node.Children.Index())
            look.IsActive = index == stateIndex;
    }

    protected override void OnStart()
    {
        SetState(_currentStateIndex);
        var slots = Node.FindAll<ItemSlot>(includeInactive: true);
        _numberOfChildSlots = slots.Count;
        foreach (var slot in slots)
            slot.OnActivate += CountSlot;
    }

    /// <summary>A switch that a slot hides before its start would otherwise come back with all its looks for a frame.</summary>
    protected override void OnDisable() => SetState(_currentStateIndex);

    private void CountSlot(ItemSlot slot)
    {
        if (++_childSlotsActivated == _numberOfChildSlots)
            SetState(Closed);
    }
}
