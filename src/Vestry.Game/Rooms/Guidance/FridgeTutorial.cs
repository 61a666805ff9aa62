using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Rooms.Guidance;

/// <summary>Points the tutorial's hand at a thing that must be tapped open before its slots can be reached.</summary>
public sealed class FridgeTutorial : Component, IClickHandler
{
    /// <summary>In seconds.</summary>
    internal float handDelay = 1;

    private List<ItemSlot> _itemSlots = [];

    public void OnClick(PointerEvent pointer) => VestryTutorial.Instance.OrNull()?.HideHand();

    /// <summary>The switch has not yet hidden its other looks, so the slots of all of them are found.</summary>
    protected override void OnCreate()
    {
        _itemSlots = Node.FindAll<ItemSlot>();
        DragItem.EndDragEvent += OnItemDropped;
    }

    protected override void OnEnable() => ShowHand();

    protected override void OnDestroy() => DragItem.EndDragEvent -= OnItemDropped;

    private void OnItemDropped(DragItem item, bool slotHit)
    {
        if (_itemSlots.Exists(slot => slot is { IsAvailable: false, IsActivated: false } && item.TargetSlots.Contains(slot)))
            ShowHand();
    }

    private void ShowHand() =>
        VestryTutorial.Instance.OrNull()?.ShowHand(Node.Position, handDelay, null, FtuePointer.AnimationType.Tap);
}
