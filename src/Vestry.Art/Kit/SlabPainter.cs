namespace Vestry.Art.Kit;

/// <summary>Gives a flat shape of any outline its thickness.</summary>
internal static class SlabPainter
{
    private const float StepPixels = 2;

    /// <summary>Draws the rim that shows behind <paramref name="face"/>, which lies in the plane of u and v.</summary>
    public static void Rim(Paper paper, SKPath face, Vector3 u, Vector3 v, Vector3 back, SKColor colour)
    {
        SKPoint shift = Iso.ToPixels(back), uPixels = Iso.ToPixels(u), vPixels = Iso.ToPixels(v);
        var runs = Outlines.Flatten(face, StepPixels).SelectMany(contour => VisibleRuns(contour, face, shift));

        // Runs that lie further along the shift are further from the face, and so behind the others.
        foreach (var run in runs.OrderByDescending(run => run.Average(point => point.X * shift.X + point.Y * shift.Y)))
        {
            var strip = Strip(run, shift);
            paper.Fill(strip, colour);
            paper.Within(strip, () =>
            {
                for (int i = 0; i < run.Count - 1; i++)
                {
                    var step = run[i + 1] - run[i];
                    var normal = Vector3.Cross(u * Outlines.Cross(step, vPixels) + v * Outlines.Cross(uPixels, step), back);
                    if (Vector3.Dot(normal, Iso.TowardsViewer) < 0)
                        normal = -normal;

                    // Each facet reaches under the next ones, so that no seam shows between them.
                    var facet = Strip(run.GetRange(i, Math.Min(4, run.Count - i)), shift);
                    paper.Fill(facet, normal == Vector3.Zero ? colour : Iso.Lit(colour, normal));
                }
            });
            paper.Outline(strip, colour);
        }
    }

    private static SKPath Strip(List<SKPoint> run, SKPoint shift) =>
        Outlines.Through(run.Concat(run.Select(point => point + shift).Reverse()));

    /// <summary>The stretches of a contour from which the rim runs out of the face rather than under it.</summary>
    private static IEnumerable<List<SKPoint>> VisibleRuns(SKPoint[] contour, SKPath face, SKPoint shift)
    {
        bool Shows(int i)
        {
            SKPoint from = contour[i % contour.Length], to = contour[(i + 1) % contour.Length];
            var aside = SKPoint.Normalize(new SKPoint(from.Y - to.Y, to.X - from.X));
            float side = Math.Sign(aside.X * shift.X + aside.Y * shift.Y) * 0.6f;
            return side != 0 && !face.Contains((from.X + to.X) / 2 + aside.X * side, (from.Y + to.Y) / 2 + aside.Y * side);
        }

        int start = Enumerable.Range(0, contour.Length).FirstOrDefault(i => !Shows(i));
        List<SKPoint> run = [];
        for (int i = start + 1; contour.Length > 2 && i <= start + contour.Length; i++)
        {
            if (i < start + contour.Length && Shows(i))
            {
                run.Add(contour[i % contour.Length]);
            }
            else if (run.Count > 0)
            {
                yield return [.. run, contour[i % contour.Length]];
                run = [];
            }
        }
    }
}
