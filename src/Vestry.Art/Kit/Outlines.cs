/*
 * Makes and converts 2D paths and point lists, keeping no state between calls. Points become paths
 * through Through, and Flatten goes the other way, from a path to evenly spaced points.
 * RoundedRect supplies the cross-sections of solids, while Hull wraps loose points by running
 * HalfHull once in each direction.
 */
namespace Vestry.Art.Kit;

/// <summary>Flat geometry that solids and decals share.</summary>
internal static class Outlines
{
    /// <summary>
    /// Both ends of a corner are emitted, so ten steps give 11 points per corner and 44 per
    /// rectangle.
    /// </summary>
    private const int StepsPerCorner = 10;

    public static SKPath Through(IEnumerable<SKPoint> points, bool close = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), close);
        return builder.Detach();
    }

    public static SKPath Parse(PathData svg)
    {
        // Read once into a local, because reading an interpolated path clears it and the error
        // message needs the text again.
        string text = svg.ToString();
        return SKPath.ParseSvgPathData(text) ?? throw new ArgumentException($"\"{text}\" is not SVG path data.", nameof(svg));
    }

    public static SKPath Mapped(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, matrix);
        return builder.Detach();
    }

    public static SKPath Oval(SKPoint centre, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(centre.X - radiusX, centre.Y - radiusY, centre.X + radiusX, centre.Y + radiusY));
        return builder.Detach();
    }

    /// <summary>
    /// Anticlockwise, and always the same number of points, so that any two rings can be joined point to point.
    /// </summary>
    public static IEnumerable<SKPoint> RoundedRect(double x, double y, double width, double height, double round)
    {
        // Rounding stops at half the shorter side: 0.2 on a 0.4 by 0.1 rectangle becomes 0.05. The
        // inner Max keeps the upper bound from falling below 0.001, on which Clamp would throw.
        round = Math.Clamp(round, 0.001, Math.Max(0.001, Math.Min(width, height) / 2));
        for (int corner = 0; corner < 4; corner++)
        {
            double centreX = x + (corner is 0 or 3 ? 1 : -1) * (width / 2 - round);
            double centreY = y + (corner < 2 ? 1 : -1) * (height / 2 - round);
            for (int step = 0; step <= StepsPerCorner; step++)
            {
                // Each corner covers a quarter turn: corner 1 at step 5 is 1.5 quarters, or 135
                // degrees.
                var (sin, cos) = Math.SinCos((corner + step / (double)StepsPerCorner) * Math.PI / 2);
                yield return new SKPoint((float)(centreX + round * cos), (float)(centreY + round * sin));
            }
        }
    }

    /// <summary>
    /// Needs at least one point. Sorting by x and then y lets one pass build one side of the hull
    /// and the reversed pass the other.
    /// </summary>
    public static SKPath Hull(IEnumerable<SKPoint> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return Through(HalfHull(sorted).Concat(HalfHull(Enumerable.Reverse(sorted))));
    }

    /// <summary>
    /// Throws on an empty sequence. If a union fails, that path is left out and the result so far
    /// is kept.
    /// </summary>
    public static SKPath Union(IEnumerable<SKPath> paths) => paths.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);

    /// <summary>A curve through every point, as short straight steps.</summary>
    public static IEnumerable<Vector3> Smooth(IReadOnlyList<Vector3> points, int steps)
    {
        for (int i = 0; i < points.Count - 1; i++)
        {
            // The end points stand in for their missing neighbours.
            Vector3 a = points[Math.Max(0, i - 1)], b = points[i];
            Vector3 c = points[i + 1], d = points[Math.Min(points.Count - 1, i + 2)];
            for (int step = 0; step < steps; step++)
            {
                // t stops short of 1, where the next stretch begins, so no joint is doubled: three
                // points at eight steps give 17.
                float t = step / (float)steps;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        yield return points[^1];
    }

    /// <summary>Each contour of a path as points no further than <paramref name="step"/> apart.</summary>
    public static IEnumerable<SKPoint[]> Flatten(SKPath path, float step)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            // Rounded up, so the spacing never exceeds the step: a length of 25 at step 2 gives 13
            // points, about 1.92 apart.
            int count = (int)Math.Ceiling(measure.Length / step);
            yield return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / count))];
        }
        while (measure.NextContour());
    }

    public static float Cross(SKPoint a, SKPoint b) => a.X * b.Y - a.Y * b.X;

    private static List<SKPoint> HalfHull(IEnumerable<SKPoint> sorted)
    {
        List<SKPoint> chain = [];
        foreach (var point in sorted)
        {
            // Drops the previous point unless the chain turns strictly anticlockwise, with y up.
            // Zero counts too, which removes duplicates and points along a straight side.
            while (chain.Count >= 2 && Cross(chain[^1] - chain[^2], point - chain[^2]) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        // The last point is the first of the opposite half.
        return chain[..^1];
    }
}
