namespace Vestry.Engine.Tweens;

/// <summary>A value at a time, written as a tuple: <c>(0.3f, 1)</c> or <c>(0.3f, 1, EasingKind.OutBack)</c>.</summary>
/// <param name="Approach">How the value gets here from the keyframe before.</param>
public readonly record struct Keyframe<T>(float Time, T Value, EasingKind Approach = EasingKind.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, EasingKind Approach) key) =>
        new(key.Time, key.Value, key.Approach);

    /// <summary>Before the first keyframe and after the last, their values hold.</summary>
    internal static T Sample(Keyframe<T>[] keys, float time, Blend<T> blend)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Approach.At((time - from.Time) / (to.Time - from.Time)));
    }
}
