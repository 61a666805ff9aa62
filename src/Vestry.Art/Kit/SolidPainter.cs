/*
 * Finds the silhouette of a stack of rings, fills it with one gradient that stands in for its
 * shaded side faces, then lays the visible end on top. Callers take Hull's outline, or one of
 * their own, to Sides first and to Cap after it, since the cap must cover part of the fill.
 * Visibility comes from comparing turned normals with Iso.TowardsViewer, so a tipped frame needs
 * no case of its own.
 */
namespace Vestry.Art.Kit;

/// <summary>Shades a stack of rings, whichever way it is turned.</summary>
internal static class SolidPainter
{
    public static SKPath Hull(Matrix4x4 frame, params IEnumerable<Ring> rings) =>
        Outlines.Hull(rings.SelectMany(ring => ring.Points(frame)).Select(Iso.ToPixels));

    /// <summary>One gradient across the axis, with a stop for each point of <paramref name="girth"/> that can be seen.</summary>
    public static void Sides(Paper paper, Matrix4x4 frame, SKPath outline, Ring girth, SKColor colour)
    {
        var axis = Vector3.TransformNormal(Vector3.UnitZ, frame);
        var along = Iso.ToPixels(axis);
        // An axis pointing almost at the viewer is under a pixel long on screen and gives no
        // usable direction, so the gradient then runs horizontally.
        var across = along.Length < 1 ? new SKPoint(1, 0) : SKPoint.Normalize(new SKPoint(-along.Y, along.X));
        var points = girth.Points(frame);
        List<(float At, SKColor Colour)> stops = [];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 from = points[i], to = points[(i + 1) % points.Length];
            // This points outwards only if the ring's points run from +x towards +y.
            var normal = Vector3.Cross(to - from, axis);
            if (normal.LengthSquared() < 1e-12 || Vector3.Dot(normal, Iso.TowardsViewer) <= 0)
                continue;
            // Two stops with one colour keep a face flat and squeeze the blend into the corner
            // between faces.
            foreach (float share in (float[])[0.05f, 0.95f])
            {
                var point = Iso.ToPixels(Vector3.Lerp(from, to, share));
                stops.Add((point.X * across.X + point.Y * across.Y, Iso.Lit(colour, normal)));
            }
        }

        stops.Sort((a, b) => a.At.CompareTo(b.At));
        // Also guards the division by last - first below.
        if (stops.Count == 0 || stops[^1].At - stops[0].At < 1)
        {
            paper.Fill(outline, colour);
            return;
        }

        float first = stops[0].At, last = stops[^1].At;
        paper.Fill(
            outline, new(across.X * first, across.Y * first), new(across.X * last, across.Y * last),
            [.. stops.Select(stop => stop.Colour)], [.. stops.Select(stop => (stop.At - first) / (last - first))]);
    }

    /// <summary>Lays on whichever end faces the viewer.</summary>
    public static void Cap(Paper paper, Matrix4x4 frame, Ring bottom, Ring top, SKColor colour)
    {
        var axis = Vector3.TransformNormal(Vector3.UnitZ, frame);
        bool seesTop = Vector3.Dot(axis, Iso.TowardsViewer) >= 0;
        var cap = (seesTop ? top : bottom).Path(frame);
        paper.Fill(cap, Iso.Lit(colour, seesTop ? axis : -axis));
        paper.Stroke(cap, colour.Edge().Faded(0.3), 1.2f);
    }
}
