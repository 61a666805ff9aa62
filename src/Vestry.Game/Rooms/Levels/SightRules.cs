/*
 * Finds silhouettes that are too small or too hidden, by turning sprites into sets of grid cells
 * and comparing the sets. The constructor walks the tree in drawing order and fills _drawn, so a
 * higher index means drawn later and thus on top. Check then tests the entries one by one:
 * CheckSight judges slots, CheckOrder judges any drawn thing, and both ask Above for what may lie
 * over it. Faults come back as text, produced while the caller enumerates.
 */
using static System.FormattableString;

namespace Vestry.Game.Rooms.Levels;

/// <summary>Draws a room coarsely to see that every silhouette can be found, whatever has been placed before it.</summary>
internal sealed class SightRules
{
    private const double LeastShareInSight = 0.6;

    // The side of a square of the silhouette's area, as a share of the view's height: 17 pixels in a window 960 high.
    private const double SmallestSide = 0.018;
    /// <summary>
    /// An overlap of up to this many cells is let pass as mere touching edges; the seventh makes a
    /// fault.
    /// </summary>
    private const int StrayCells = 6;

    private readonly RoomPlan _room;
    /// <summary>
    /// In drawing order, on which Above relies. Whole is all that the sprite covers, Shown the part
    /// inside its mask, and Look the nearest look at or above the thing. Without a mask, Whole and
    /// Shown are one and the same set, so neither may be changed.
    /// </summary>
    private readonly List<(ThingPlan Thing, HashSet<(int, int)> Whole, HashSet<(int, int)> Shown, ThingPlan? Look)> _drawn = [];

    private SightRules(RoomPlan room)
    {
        _room = room;
        foreach (var thing in room.Things.OrderBy(thing => thing.Order ?? 0))
            Add(thing, null, null);
    }

    public static IEnumerable<string> Check(RoomPlan room)
    {
        var rules = new SightRules(room);
        return Enumerable.Range(0, rules._drawn.Count)
            .SelectMany(index => rules.CheckSight(index).Concat(rules.CheckOrder(index)));
    }

    private void Add(ThingPlan thing, HashSet<(int, int)>? mask, ThingPlan? look)
    {
        // Set before the entry is added, so that a look counts as lying in itself.
        look = thing.Kind == ThingKind.Look ? thing : look;
        if (thing.Kind == ThingKind.Mask)
        {
            mask = Coverage.Of(thing);
        }
        else if (thing.Sprite is not null)
        {
            var whole = Coverage.Of(thing);
            _drawn.Add((thing, whole, mask is null ? whole : [.. whole.Intersect(mask)], look));
        }

        foreach (var child in thing.Children)
            Add(child, mask, look);
    }

    /// <summary>
    /// What is drawn later and cannot be put out of the way: the player can close any switch that it is not in.
    /// </summary>
    private IEnumerable<(ThingPlan Thing, HashSet<(int, int)> Shown)> Above(int index)
    {
        var (thing, _, _, look) = _drawn[index];
        // Left out are other nodes of the same placement and whatever it carries. Of the rest,
        // things outside any look count, as do things in the same look and in the closed look of
        // another object; an open look is dropped, since it can be closed.
        return _drawn.Skip(index + 1)
            .Where(later => later.Thing.Placement != thing.Placement && !thing.Placement.Carries(later.Thing.Placement))
            .Where(later => later.Look is null || later.Look == look || IsClosedLookOfAnother(later.Look, look))
            .Select(later => (later.Thing, later.Shown));
    }

    /// <summary>
    /// The closed look is the one that has the object's own sprite. If own is null, looks of any
    /// placement count as another's.
    /// </summary>
    private static bool IsClosedLookOfAnother(ThingPlan look, ThingPlan? own) =>
        look.Placement != own?.Placement && look.Sprite == look.Placement.Object.Sprite;

    private IEnumerable<string> CheckSight(int index)
    {
        var (slot, whole, shown, _) = _drawn[index];
        if (slot.Kind != ThingKind.Slot)
            yield break;
        var place = slot.Placement.Place;
        // The square root of the area gives the side of a square equally large, in units. PlaySize
        // is half the view's height: with 5, needed is 0.018 * 10 = 0.18, and a side of 0.12 is
        // told to grow 1.50 times.
        double side = Math.Sqrt(whole.Count) / Coverage.CellsPerUnit, needed = SmallestSide * 2 * _room.Camera.PlaySize;
        if (side < needed)
            yield return place.Fault(
                Invariant($"{slot.Name} is too small to find in this room: it needs to be {needed / side:0.00} times as large."));
        var above = Above(index).Where(later => later.Shown.Overlaps(shown)).ToList();
        // Divided by the whole and not by the shown cells, so what the mask cuts off counts as
        // hidden. Of 100 cells, 80 inside the mask with 25 of them covered leave 0.55, which is a
        // fault.
        double share = shown.Count(cell => !above.Exists(later => later.Shown.Contains(cell))) / (double)whole.Count;
        if (share < LeastShareInSight)
        {
            // With nothing above it, only the mask can have hidden the slot, hence the rim.
            var covers = above.Select(later => later.Thing.Placement.Name).Distinct().DefaultIfEmpty("the rim round it");
            yield return place.Fault(Invariant($"only {share:P0} of {slot.Name} shows behind {string.Join(", ", covers)}."));
        }

        // A filled slot goes on showing its own picture under the looks of its switch.
        foreach (var look in _drawn.Where(other => other.Thing.Kind == ThingKind.Look && other.Thing.Placement == slot.Placement))
        {
            // Tolerates a fiftieth of the cells, rounded down: 2 of 120, and none below 50.
            if (whole.Except(look.Whole).Count() > whole.Count / 50)
                yield return place.Fault(
                    $"{slot.Name} must be fixed: its look \"{look.Thing.Name}\" does not cover the closed one.");
        }
    }

    private IEnumerable<string> CheckOrder(int index)
    {
        var (thing, _, shown, _) = _drawn[index];
        // A thing with an Order of its own is in front on purpose, so it is exempt here.
        return Above(index)
            .Where(later => later.Thing.Order is null && DepthOrder.IsBehind(later.Thing.Placement, thing.Placement))
            .Where(later => later.Shown.Count(shown.Contains) > StrayCells)
            .Select(later => later.Thing.Placement.Place.Fault(
                $"{later.Thing.Placement.Name} would be drawn over {thing.Placement.Name}, which is in front of it; move one."));
    }
}
