namespace Vestry.Game.Rooms;

/// <summary>An item that is still in the box.</summary>
/// <param name="TargetSlots">Every slot of its name, in the room's order.</param>
public sealed record DragItemData(
    IReadOnlyList<ItemSlot> TargetSlots, Sprite? Sprite, bool FlipX, Vector2 ColliderSize, Vector2 ColliderOffset);
