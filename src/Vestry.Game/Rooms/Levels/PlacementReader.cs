/*
 * Turns a line of a level file into a Placement, then does the same for the lines indented under
 * it, each with the outer one as its parent. Every step uses up the words it understands, and what
 * is left over stays on the line for LevelLine.Finish to reject. Order matters: "fixed", the name
 * and the position are read from the front of the line, while options, flags and colours are
 * picked out wherever they stand. Where the origin comes from depends on whether the object hangs,
 * stands on the floor or stands on a parent.
 */
using Vestry.Art.Kit;
using Vestry.Art.Objects;

namespace Vestry.Game.Rooms.Levels;

/// <summary>Reads the line of one object, and those of the objects on it.</summary>
internal static class PlacementReader
{
    private const float LargestScale = 3;

    public static Placement Read(LevelLine line, Placement? parent = null)
    {
        bool isFixed = line.TakeIfNext("fixed");
        var art = ReadObject(line);
        bool isFlipped = line.Flag("flip");
        var surface = parent is null ? null : ReadSurface(line, parent.Object);
        // Flip, scale, colours and "on" are gone by now, so the position's words come next. A wall
        // decides the mirroring itself; on a parent, a flip is relative, so flipped on a mirrored
        // parent is unmirrored.
        var (origin, isMirrored) = (art.Mount, parent) switch
        {
            (Mount.Hangs, null) => OnWall(line, art, isFlipped),
            (Mount.Hangs, _) => throw line.Error($"{art.Name} hangs on a wall, so it cannot stand on {parent.Name}."),
            (_, null) => (OnFloor(line, art, isFlipped), isFlipped),
            _ => (OnSurface(line, parent, surface!), isFlipped != parent.IsMirrored),
        };
        // "front" and "tutorial" are taken only where they apply; elsewhere they stay unread and
        // count as typing slips.
        var placement = new Placement
        {
            Place = line.Place,
            Object = art,
            Origin = origin,
            IsMirrored = isMirrored,
            Support = parent is null ? null : (parent, surface!),
            IsFixed = isFixed,
            IsInFront = isFixed && parent is null && line.Children.Count == 0 && line.Flag("front"),
            Motion = isFixed ? SlotMotion.None : ReadMotion(line),
            StartLook = ReadLook(line, art),
            HasTutorial = art.Looks.Count > 1 && line.Flag("tutorial"),
        };
        // Children come last because they need this placement's origin and mirroring to find their
        // own.
        placement.Children.AddRange(line.Children.Select(child => Read(child, placement)));
        return placement;
    }

    private static RoomObject ReadObject(LevelLine line)
    {
        string name = line.Word("The object's name");
        var recipe = ObjectCatalogue.Find(name) ?? throw line.Error($"there is no object called \"{name}\".");
        float scale = line.Positive("scale", 1);
        if (scale > LargestScale)
            throw line.Error($"scale must not be above {LargestScale}.");
        var colours = line.Colours();
        // Only the drawn art tells how many colours it takes, so the count is checked afterwards;
        // fewer are accepted.
        var art = recipe.Draw(colours, scale);
        return colours.Count <= art.Colours.Count ? art : throw line.Error($"{name} takes {art.Colours.Count} colour(s).");
    }

    private static Surface ReadSurface(LevelLine line, RoomObject parent)
    {
        string? name = line.Option("on");
        string offered = string.Join(", ", parent.Surfaces.Select(surface => surface.Name).DefaultIfEmpty("none"));
        // Without "on", the first surface is used.
        return parent.Surfaces.FirstOrDefault(surface => name is null || surface.Name == name)
            ?? throw line.Error($"{parent.Name} has no such surface; it has {offered}.");
    }

    private static (Vector3, bool) OnWall(LevelLine line, RoomObject art, bool isFlipped)
    {
        bool isLeft = line.TakeIfNext("left");
        if (isFlipped || (!isLeft && !line.TakeIfNext("right")))
            throw line.Error($"{art.Name} hangs: write \"left\" or \"right\", how far along and how high, and no \"flip\".");
        float along = line.Number("The distance from the corner");
        // "floor" stands for a height of half the object's own: 1.5 for one 3 high.
        float height = line.TakeIfNext("floor") ? (float)art.Height / 2 : line.Number("The height");
        return (isLeft ? new Vector3(0, along, height) : new Vector3(along, 0, height), isLeft);
    }

    private static Vector3 OnFloor(LevelLine line, RoomObject art, bool isMirrored)
    {
        const double Skirting = 0.05;
        // "wall" keeps the object's back 0.05 off the wall: a width of 2 gives 1.05. Mirroring
        // swaps width and depth, and x must be read before y.
        double Coordinate(string axis, double size) => line.TakeIfNext("wall") ? size / 2 + Skirting : line.Number(axis);
        var (width, depth) = (art.Footprint.Width, art.Footprint.Depth);
        return Iso.Vector(Coordinate("x", isMirrored ? depth : width), Coordinate("y", isMirrored ? width : depth), 0);
    }

    private static Vector3 OnSurface(LevelLine line, Placement parent, Surface surface)
    {
        var (across, forwards) = line.IsNumberNext() ? (line.Number("x"), line.Number("y")) : (0, 0);
        // The offsets are added before ToRoom, so they follow the parent's own axes: on a mirrored
        // parent, x runs along the room's y. Without numbers, the object goes to the middle of the
        // surface.
        var spot = parent.ToRoom(surface.Area with { X = surface.Area.X + across, Y = surface.Area.Y + forwards });
        return Iso.Vector(spot.X, spot.Y, spot.Z);
    }

    /// <summary>
    /// Stops at the first motion found, so a second motion word is left over.
    /// </summary>
    private static SlotMotion ReadMotion(LevelLine line) =>
        Enum.GetValues<SlotMotion>().FirstOrDefault(motion => line.Flag(motion.ToString().ToLowerInvariant()));

    private static int ReadLook(LevelLine line, RoomObject art)
    {
        List<string> names = [.. art.Looks.Select(look => look.Name)];
        int index = names.IndexOf(line.Option("look") ?? names[0]);
        return index >= 0 ? index : throw line.Error($"{art.Name} has no such look; it has {string.Join(", ", names)}.");
    }
}
