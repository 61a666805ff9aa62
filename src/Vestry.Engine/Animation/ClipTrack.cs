/*
 * Writes one property from its keyframes at a given time, and can store the property's value and
 * put it back.
 */
namespace Vestry.Engine.Animation;

/// <summary>The keyframes of one property.</summary>
internal abstract class ClipTrack
{
    public abstract void Pose(float time, float weight);

    public abstract void RememberRest();

    public abstract void ReturnToRest();
}

internal sealed class ClipTrack<T>(Func<T> get, Action<T> set, Blend<T> blend, Keyframe<T>[] keys) : ClipTrack
{
    private T _rest = default!;

    public override void Pose(float time, float weight)
    {
        // Below full weight the blend starts from the value now set, so posing twice without
        // ReturnToRest in between moves it twice: at 0.5 from 0 towards 1, to 0.5 and then 0.75.
        var value = Keyframe<T>.Sample(keys, time, blend);
        set(weight >= 1 ? value : blend(get(), value, weight));
    }

    public override void RememberRest() => _rest = get();

    public override void ReturnToRest() => set(_rest);
}
