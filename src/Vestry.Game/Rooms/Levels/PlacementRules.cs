/*
 * Compares the footprints and heights of a room's objects, in room coordinates, and yields a fault
 * for each breach deeper than the slack. Each object is held against the room, then against the
 * surface it stands on, then against the objects of earlier lines, so that a pair is judged once
 * and the later line gets the blame.
 */
using Vestry.Art.Kit;
using Vestry.Art.Objects;
using static System.FormattableString;

namespace Vestry.Game.Rooms.Levels;

/// <summary>Nothing may leave the room, hang over an edge or run through something else.</summary>
internal static class PlacementRules
{
    // Enough for a picture behind a cupboard and for a cup on the very edge.
    private const double Slack = 0.08;

    public static IEnumerable<string> Check(RoomPlan room)
    {
        var placements = room.Things.SelectMany(thing => thing.Placement.SelfAndBelow).OrderBy(each => each.Place.Line).ToList();
        var roomSize = Iso.Vector(room.Shell.Width, room.Shell.Depth, room.Shell.Height);
        foreach (var (index, placement) in placements.Index())
        {
            // Positive where the object passes the near or the far side. Height counts only for
            // hanging objects.
            var beyond = Vector3.Max(-placement.Min, placement.Max - roomSize);
            if (Math.Max(beyond.X, beyond.Y) > Slack || (placement.Object.Mount == Mount.Hangs && beyond.Z > Slack))
                yield return placement.Place.Fault($"{placement.Name} reaches out of the room.");
            if (placement.Support is var (parent, surface))
            {
                if (Overhang(placement.Footprint, parent.ToRoom(surface.Area)) is > Slack and var overhang)
                {
                    yield return placement.Place.Fault(
                        Invariant($"{placement.Name} hangs {overhang:0.00} over the edge of {parent.Name}."));
                }

                if (placement.Object.Height > surface.Headroom + Slack)
                    yield return placement.Place.Fault($"{placement.Name} is too tall for its place in {parent.Name}.");
            }

            // A carrier is let off, since what stands in it may share its space. It comes on an
            // earlier line than its load, so asking one way round is enough.
            foreach (var other in placements.Take(index).Where(other => !other.Carries(placement)))
            {
                if (Overlap(placement, other) is > Slack and var depth)
                    yield return placement.Place.Fault(
                        Invariant($"{placement.Name} runs {depth:0.00} into {other.Name} of line {other.Place.Line}."));
            }
        }
    }

    private static double Overhang(Ring thing, Ring surface)
    {
        // Both shapes are shrunk by their corner radius, and the radii are added back at the end.
        // A disc 1 wide, 0.8 from the middle of a square top 2 wide, gives -0.2 + 0.5 = 0.3.
        double x = Math.Abs(thing.X - surface.X) + thing.Width / 2 - thing.Round;
        double y = Math.Abs(thing.Y - surface.Y) + thing.Depth / 2 - thing.Round;
        return Beyond(x - surface.Width / 2 + surface.Round, y - surface.Depth / 2 + surface.Round) + thing.Round - surface.Round;
    }

    private static double Overlap(Placement first, Placement second)
    {
        Ring a = first.Footprint, b = second.Footprint;
        double rounds = a.Round + b.Round;
        double x = Math.Abs(a.X - b.X) - (a.Width + b.Width) / 2 + rounds;
        double y = Math.Abs(a.Y - b.Y) - (a.Depth + b.Depth) / 2 + rounds;
        // The least of the sideways and the two vertical depths, so objects clear of each other in
        // any direction give a negative number. Two tall discs 1 wide and 0.8 apart give 1 - 0.8 =
        // 0.2.
        return Math.Min(rounds - Beyond(x, y), Math.Min(first.Max.Z - second.Min.Z, second.Max.Z - first.Min.Z));
    }

    /// <summary>How far a point is outside a rectangle, given how far it is past either edge; negative inside.</summary>
    private static double Beyond(double x, double y) => x > 0 && y > 0 ? double.Hypot(x, y) : Math.Max(x, y);
}
