namespace Vestry.Game.Rooms.Authoring;

/// <summary>Tells what kind of room object its node is. Converting it is left to an authoring tool.</summary>
public sealed class ItemConverter : Component
{
    private ItemType? _currentObjectType;

    /// <summary>What the node was at the first reading, unless it has been set.</summary>
    public ItemType CurrentObjectType
    {
        get => _currentObjectType ??= GetCurrentItemType();
        set => _currentObjectType = value;
    }

    private SpriteRenderer? Body => Node.Child(ItemSlot.BodyName)?.Get<SpriteRenderer>();

    public ItemType GetCurrentItemType() =>
        Node.Get<ItemSlot>() is not null ? ItemType.Slot
        : Node.Get<SpriteMask>() is not null ? ItemType.SpriteMask
        : Node.Get<SpriteRenderer>() is not null ? ItemType.SimpleSprite
        : ItemType.Slot;

    public string GetCurrentObjectName() => Node.Name;

    public Sprite? GetCurrentObjectSprite() =>
        Body?.Sprite ?? Node.Get<SpriteRenderer>()?.Sprite ?? Node.Get<SpriteMask>()?.Sprite;

    /// <summary>A mask has no flip of its own, and is mirrored by its scale.</summary>
    public bool GetCurrentObjectFlipX() =>
        (Body ?? Node.Get<SpriteRenderer>())?.FlipX ?? (Node.Get<SpriteMask>() is not null && Node.LocalScale.X < 0);

    public void ClearItemTypeComponents() { }

    public void ConvertToNewType() { }
}
