/*
 * Builds the node tree of a room's furniture by recursion. Build calls Thing for each outermost
 * thing. Thing adds the pictures, then the children, then what the kind needs, and MakeSlot
 * records each slot in _slots. Build then reads that map to give the manager its slots in the
 * order of room.Slots.
 */
using Vestry.Game.Rooms.Authoring;
using Vestry.Game.Rooms.Guidance;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms.Layouts;

/// <summary>The furniture of one room: decor, slots, switches and masks, nested as they stand on one another.</summary>
internal sealed class ThingLayout(RoomPlan room)
{
    private readonly Dictionary<ThingPlan, ItemSlot> _slots = [];

    public ItemSlotManager Build()
    {
        var node = new Node("Things", [.. room.Things.Select(thing => Thing(thing, Vector2.Zero))]);
        // Must follow the building of the tree, which fills the map. A slot listed in room.Slots
        // but absent from the tree would throw here.
        return node.Add(new ItemSlotManager { _itemSlots = [.. room.Slots.Select(slot => _slots[slot])] });
    }

    private static SpriteRenderer Picture(ThingPlan thing, Sprite? sprite) =>
        new(sprite) { FlipX = thing.FlipX, IsMasked = thing.IsMasked };

    private static void AddPicture(Node node, string name, ThingPlan thing, Sprite? sprite)
    {
        if (sprite is null)
            return;
        var picture = node.Add(new Node(name, Picture(thing, sprite)));
        if (thing.Fades)
            picture.Add(new ItemFader());
    }

    private static BoxCollider Collider(ThingPlan thing) => new() { Size = thing.Collider.Size, Offset = thing.Collider.Center };

    private static void FixOrder(Node node, int order)
    {
        node.Add(new IgnoreHierarchySorter());
        node.FindAll<SpriteRenderer>().ForEach(sprite => sprite.SortingOrder = order);
        node.FindAll<SpriteMask>().ForEach(SpriteHierarchySorter.FitToContents);
    }

    private Node Thing(ThingPlan thing, Vector2 parentPosition)
    {
        // Plan positions share one origin, also for nested things: a cup at (3, 2) on a table at
        // (2.5, 1) gets the local position (0.5, 1).
        var node = new Node(thing.Name) { LocalPosition = thing.Position - parentPosition };
        if (thing.Kind != ThingKind.Mask)
        {
            AddPicture(node, "shadow", thing, thing.Shadow);
            AddPicture(node, ItemSlot.BodyName, thing, thing.Sprite);
        }

        node.With([.. thing.Children.Select(child => Thing(child, thing.Position))]);
        switch (thing.Kind)
        {
            case ThingKind.Slot:
                MakeSlot(node, thing);
                break;
            case ThingKind.Switch:
                // The switch takes each child of its node as a look, by index, so its plan must
                // have no sprite or shadow: either would come before the looks and shift them.
                node.With(new ItemStateSwitch { _currentStateIndex = thing.StartLook }, new SwitchFeedback());
                if (thing.HasTutorial)
                    node.Add(new FridgeTutorial());
                break;
            case ThingKind.Look:
                node.With(Collider(thing)).Layer = RoomInput.InteractiveLayer;
                break;
            case ThingKind.Mask:
                node.Add(new SpriteMask(thing.Sprite));
                break;
        }

        // Comes after the children, whose own orders are set by then, so an outer thing's order
        // overrides theirs.
        if (thing.Order is { } order)
            FixOrder(node, order);
        return node;
    }

    /// <summary>
    /// Needs the body picture to be in place already, since SlotClips looks it up by name, and a
    /// plan with a sprite, whose height it reads.
    /// </summary>
    private void MakeSlot(Node node, ThingPlan thing)
    {
        // The silhouette is on the slot's own node, because a vacant slot hides all its children.
        node.With(
            new ItemSlot().As(out var slot), Picture(thing, thing.Silhouette).As(out var silhouette), new ItemFader(),
            Collider(thing).As(out var target), SlotClips.Build(node, thing, room.Background.Bounds), new ItemSlotAnimator());

        // Or the empty corners of its rectangle would swallow the taps on a cupboard behind it.
        target.TakesHits = false;
        slot.OnActivate += _ => silhouette.IsEnabled = false;
        _slots[thing] = slot;
    }
}
