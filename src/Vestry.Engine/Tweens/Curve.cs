namespace Vestry.Engine.Tweens;

/// <summary>A number over time, with held ends: <c>new Curve((0, 0), (0.2f, 1), (1, 0))</c>.</summary>
/// <param name="keys">In the order of their times.</param>
public sealed class Curve(params Keyframe<float>[] keys)
{
    public IReadOnlyList<Keyframe<float>> Keys => keys;

    public float At(float time) => keys.Length == 0 ? 0 : Keyframe<float>.Sample(keys, time, float.Lerp);

    public override string ToString() =>
        string.Join(' ', keys.Select(key => FormattableString.Invariant($"{key.Time}:{key.Value}")));
}
