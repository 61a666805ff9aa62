namespace Vestry.Game.Rooms.Authoring;

/// <summary>What an author fills in for one look of an <see cref="ItemStateSwitch"/>.</summary>
public sealed class ItemStateBuilder : Component
{
    public string StateName { get; set; } = "";

    public Sprite? StateSprite { get; set; }

    public bool FlipX { get; set; }

    /// <summary>An authoring tool's job: in the game it does nothing.</summary>
    public void CreateItemState() { }

    /// <summary>Makes the node a look: something to tap, with its picture behind whatever it holds already.</summary>
    public static void SetupAsItemState(Node targetObject, Sprite? sprite, bool flipX)
    {
        targetObject.Layer = RoomInput.InteractiveLayer;
        var collider = targetObject.Add(new BoxCollider());
        targetObject.Add(new Node(ItemSlot.BodyName, new SpriteRenderer().As(out var body))).SiblingIndex = 0;
        if (sprite is not null)
            (body.Sprite, body.FlipX, collider.Size) = (sprite, flipX, sprite.Bounds.Size);
    }
}
