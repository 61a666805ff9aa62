/*
 * Turns a distance along the points into a position and segment index, from segment lengths
 * measured once at construction, so the points must stay as they are.
 */
namespace Vestry.Game.CityMap.Paths;

/// <summary>Measures along two or more points.</summary>
internal sealed class PathLine(List<Vector3> points)
{
    private readonly float[] _segmentLengths = [.. points.Zip(points.Skip(1), Vector3.Distance)];

    public float TotalLength => _segmentLengths.Sum();

    public (Vector3 Point, int Segment) GetPositionAtDistance(float distance)
    {
        float before = 0;
        foreach (var (segment, length) in _segmentLengths.Index())
        {
            if (distance <= before + length)
            {
                // Lengths 3 and 4 with distance 5 give (5 - 3) / 4 = 0.5 in segment 1; a negative
                // distance clamps to the first point.
                float fraction = length > 0 ? Math.Clamp((distance - before) / length, 0, 1) : 0;
                return (Vector3.Lerp(points[segment], points[segment + 1], fraction), segment);
            }

            before += length;
        }

        return (points[^1], points.Count - 2);
    }
}
