namespace Vestry.Game.Rooms.Levels;

/// <summary>Works out from the room that objects take up which must be drawn first.</summary>
internal static class DepthOrder
{
    private const float Touching = -0.02f;

    /// <summary>False both ways round for two objects of which neither can hide the other.</summary>
    public static bool IsBehind(Placement far, Placement near)
    {
        float clearance = Largest(near.Min - far.Max), reverse = Largest(far.Min - near.Max);
        return reverse < Touching && clearance > reverse;
    }

    /// <summary>Orders siblings from back to front, each with all that stands on it.</summary>
    public static List<Placement> Sort(IEnumerable<Placement> siblings)
    {
        var waiting = siblings.OrderBy(each => each.Object.Height > 0).ThenBy(each => each.Origin.X + each.Origin.Y).ToList();
        var hidden = waiting.ToDictionary(near => near, near => waiting.FindAll(far => far != near && Hides(near, far)));
        List<Placement> sorted = [];
        while (waiting.Count > 0)
        {
            // In a circle of objects that hide each other, the one that hides fewest goes first; the validator judges the result.
            var next = waiting.MinBy(near => hidden[near].Count(waiting.Contains))!;
            waiting.Remove(next);
            sorted.Add(next);
        }

        return sorted;
    }

    private static bool Hides(Placement near, Placement far) =>
        near.SelfAndBelow.Any(front => far.SelfAndBelow.Any(back => IsBehind(back, front) && Frame(back).Overlaps(Frame(front))));

    private static Rect Frame(Placement placement) => placement.Object.Looks
        .Select(look => Rect.Around(placement.PivotOf(look), look.Sprite.Bounds.Size))
        .Aggregate((all, next) => all.Union(next));

    private static float Largest(Vector3 gaps) => Math.Max(gaps.X, Math.Max(gaps.Y, gaps.Z));
}
