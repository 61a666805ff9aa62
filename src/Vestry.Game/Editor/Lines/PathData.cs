namespace Vestry.Game.Editor.Lines;

/// <summary>Measures along a line of points, from a copy taken once. It needs one point at least.</summary>
public sealed class PathData
{
    public readonly List<Vector3> points;
    public readonly float[] segmentLengths;
    public readonly float totalLength;

    public PathData(List<Vector3> points)
    {
        this.points = [.. points];
        segmentLengths = [.. this.points.Zip(this.points.Skip(1), Vector3.Distance)];
        totalLength = segmentLengths.Sum();
    }

    public float GetTotalLength() => totalLength;

    /// <param name="normalizedTime">0 for the first point, 1 for the last; clamped.</param>
    public Vector3 GetPositionAtTime(float normalizedTime) => At(Math.Clamp(normalizedTime, 0, 1) * totalLength);

    public Vector3 GetPositionAtDistance(float distance) => At(Math.Clamp(distance, 0, totalLength));

    private Vector3 At(float target)
    {
        if (points.Count < 2)
            return points[0];
        float start = 0;
        for (int i = 0; i < segmentLengths.Length; i++)
        {
            float length = segmentLengths[i];
            if (start + length >= target)
            {
                float along = length > 0 ? Math.Clamp((target - start) / length, 0, 1) : 0;
                return points[i] + along * (points[i + 1] - points[i]);
            }

            start += length;
        }

        return points[^1];
    }
}
