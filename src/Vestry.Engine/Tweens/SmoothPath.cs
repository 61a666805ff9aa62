/*
 * Samples the curve once, in the constructor, into keyframes whose time is the distance covered so
 * far. At looks up a share of the total length among them, so equal shares cover equal distances.
 */
namespace Vestry.Engine.Tweens;

/// <summary>A Catmull-Rom curve through points, walked at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int StepsPerSegment = 10;

    private readonly Keyframe<Vector2>[] _byDistance;

    public SmoothPath(ReadOnlySpan<Vector2> points)
    {
        int last = points.Length - 1;
        _byDistance = new Keyframe<Vector2>[last * StepsPerSegment + 1];
        _byDistance[0] = (0, points[0]);
        for (int step = 1; step < _byDistance.Length; step++)
        {
            // Three points make 21 keyframes: step 20 gives i = 2 and rest 0, which is the last
            // point itself. The clamps repeat an end point where a neighbour is missing.
            var (i, rest) = Math.DivRem(step, StepsPerSegment);
            var point = Interpolate(
                points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, last)], points[Math.Min(i + 2, last)],
                (float)rest / StepsPerSegment);
            var before = _byDistance[step - 1];
            // Coinciding points add no distance; Sample skips past equal times, so it does not
            // divide by zero.
            _byDistance[step] = (before.Time + Vector2.Distance(before.Value, point), point, EasingKind.Linear);
        }
    }

    public Vector2 At(float share) => Keyframe<Vector2>.Sample(_byDistance, share * _byDistance[^1].Time, Vector2.Lerp);

    private static Vector2 Interpolate(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
