namespace Vestry.Game.Ambience;

/// <summary>Maps the travelled share of a path to the share of its length, with both ends held outside 0 to 1.</summary>
public sealed class CloudCurve(Func<float, float> shape)
{
    /// <summary>Starts and ends with no slope: 3t² − 2t³.</summary>
    public static CloudCurve EaseInOut() => new(t => t * t * (3 - 2 * t));

    public static CloudCurve Linear() => new(t => t);

    public float Evaluate(float time) => shape(Math.Clamp(time, 0, 1));
}
