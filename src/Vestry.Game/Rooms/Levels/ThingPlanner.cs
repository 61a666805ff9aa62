/*
 * Builds the tree of a room from its placements. Plan sorts siblings by depth and makes a node of
 * each, and PlanContents leads back into Plan for whatever the object carries, so the recursion
 * follows the supports. An object with several looks gets a switch node with a child for each
 * look, and contents behind an opening go under a mask node. These extra nodes share the Placement
 * of their object, by which SightRules knows them as parts of one thing.
 */
using Vestry.Art.Kit;

namespace Vestry.Game.Rooms.Levels;

/// <summary>Turns placed objects into a room's tree, adding the switches, looks and masks that they need.</summary>
/// <param name="roomCentre">The room's origin, from the far corner of its floor.</param>
internal sealed class ThingPlanner(Vector2 roomCentre)
{
    /// <summary>
    /// The least width and height of an object's collider: a sprite of 0.5 by 2 gets 1.2 by 2.
    /// </summary>
    private const float SmallestCollider = 1.2f;

    /// <summary>
    /// Sorts only among siblings, so a thing stays within its parent's place in the drawing order.
    /// </summary>
    public List<ThingPlan> Plan(IEnumerable<Placement> siblings) => [.. DepthOrder.Sort(siblings).Select(Plan)];

    /// <summary>
    /// Climbs the supports until one has an opening. What stands on a thing inside a cupboard is
    /// therefore masked as well.
    /// </summary>
    private static bool IsMasked(Placement placement) =>
        placement.Support is var (parent, surface) && (surface.Opening is not null || IsMasked(parent));

    /// <summary>
    /// A single slot among the supports makes this false, since the thing then appears only once
    /// that slot is filled.
    /// </summary>
    private static bool IsThereFromTheStart(Placement placement) =>
        placement.IsFixed && (placement.Support is not var (parent, _) || IsThereFromTheStart(parent));

    private ThingPlan Plan(Placement placement)
    {
        var art = placement.Object;
        // One look needs no switch. A fixed object with a switch gives up its own sprite to the
        // looks, while a slot keeps its sprite beneath them.
        bool isSwitch = art.Looks.Count > 1;
        return new ThingPlan
        {
            Kind = placement.IsFixed ? ThingKind.Decor : ThingKind.Slot,
            Name = placement.Name,
            Placement = placement,
            Position = PositionOf(placement, 0),
            Sprite = placement.IsFixed && isSwitch ? null : art.Sprite,
            Silhouette = placement.IsFixed ? null : art.Silhouette,
            Shadow = art.Shadow,
            FlipX = placement.IsMirrored,
            Collider = Rect.Around(Vector2.Zero, Vector2.Max(art.Sprite.Bounds.Size, new Vector2(SmallestCollider))),
            IsMasked = IsMasked(placement),
            Fades = IsThereFromTheStart(placement),
            Order = placement.IsInFront ? ThingPlan.FrontOrder : null,
            Motion = placement.Motion,
            Children = isSwitch ? [PlanSwitch(placement), .. PlanContents(placement, null)] : [.. PlanContents(placement, null)],
        };
    }

    /// <summary>
    /// Looks have pivots of their own, so positions are worked out per index. Only the starting
    /// look fades in with the room, and only if its object is there from the start.
    /// </summary>
    private ThingPlan PlanSwitch(Placement placement) => new()
    {
        Kind = ThingKind.Switch,
        Name = $"{placement.Name} switch",
        Placement = placement,
        Position = PositionOf(placement, 0),
        StartLook = placement.StartLook,
        HasTutorial = placement.HasTutorial,
        Children =
        [
            .. placement.Object.Looks.Select((look, index) => new ThingPlan
            {
                Kind = ThingKind.Look,
                Name = look.Name,
                Placement = placement,
                Position = PositionOf(placement, index),
                Sprite = look.Sprite,
                FlipX = placement.IsMirrored,
                Collider = look.Sprite.Bounds,
                IsMasked = IsMasked(placement),
                Fades = IsThereFromTheStart(placement) && index == placement.StartLook,
                Children = [.. PlanContents(placement, index)],
            }),
        ],
    };

    /// <summary>What is inside comes before what is on top, since the object's own walls hide only the former.</summary>
    private IEnumerable<ThingPlan> PlanContents(Placement parent, int? look)
    {
        // Null selects what rests on the object itself, a number what belongs to that look. A
        // lookup, unlike a dictionary, takes null as a key and gives an empty sequence for a
        // missing one, so contents[null] below works even if nothing lies in the open.
        var contents = parent.Children
            .Where(child => child.Support!.Value.Surface.Look == look)
            .ToLookup(child => child.Support!.Value.Surface.Opening);
        // Contents that share an opening share one mask, and are sorted by depth among themselves.
        return contents.Where(group => group.Key is not null)
            .Select(group => PlanMask(parent, group.Key!, group))
            .Concat(Plan(contents[null]));
    }

    // The mirroring goes into the picture because flipping a mask's node would flip its contents too.
    private ThingPlan PlanMask(Placement parent, Sprite opening, IEnumerable<Placement> contents) => new()
    {
        Kind = ThingKind.Mask,
        Name = opening.Name,
        Placement = parent,
        Position = PositionOf(parent, 0),
        Sprite = parent.IsMirrored ? opening.Mirrored() : opening,
        Children = Plan(contents),
    };

    /// <summary>
    /// Shifts a pivot from the floor's corner to the room's origin: (3, 2) with the centre at (1,
    /// 1.5) gives (2, 0.5).
    /// </summary>
    private Vector2 PositionOf(Placement placement, int look) => placement.PivotOf(placement.Object.Looks[look]) - roomCentre;
}
