/*
 * Builds tracks for common properties by pairing a getter and a setter with a way to blend, and
 * hands them to the clip's Track, which also lengthens the clip to the last key. Numbers, vectors
 * and colours are interpolated, while flags and sprites switch through Steps. The getters and
 * setters reach the object anew at each pose, and the clip comes back from each call, so that
 * calls can be chained.
 */
namespace Vestry.Engine.Animation;

/// <summary>The everyday tracks. Positions, scales and turns are local.</summary>
public static class ClipTracks
{
    extension(Clip clip)
    {
        public Clip Value(Func<float> get, Action<float> set, params Keyframe<float>[] keys) =>
            clip.Track(get, set, float.Lerp, keys);

        public Clip Alpha(CanvasGroup group, params Keyframe<float>[] keys) =>
            clip.Value(() => group.Alpha, value => group.Alpha = value, keys);

        public Clip Alpha(Renderer renderer, params Keyframe<float>[] keys) =>
            clip.Value(() => renderer.Alpha, value => renderer.Alpha = value, keys);

        public Clip Tint(Renderer renderer, params Keyframe<Color>[] keys) =>
            clip.Track(() => renderer.Color, value => renderer.Color = value, Color.Lerp, keys);

        // One number serves both axes: a key of 0.8 becomes (0.8, 0.8), with its time and approach
        // kept.
        public Clip Scale(Node node, params Keyframe<float>[] keys) =>
            clip.Stretch(node, [.. keys.Select(key => new Keyframe<Vector2>(key.Time, new Vector2(key.Value), key.Approach))]);

        /// <summary>A scale with its own value for each axis.</summary>
        public Clip Stretch(Node node, params Keyframe<Vector2>[] keys) =>
            clip.Track(() => node.LocalScale, value => node.LocalScale = value, Vector2.Lerp, keys);

        // The turn is blended as a plain number, not by the shortest way: halfway from 350 to 10
        // it is 180.
        public Clip Rotation(Node node, params Keyframe<float>[] keys) =>
            clip.Value(() => node.LocalRotation, value => node.LocalRotation = value, keys);

        /// <summary>Of a <see cref="RectNode"/>, the anchored position; so too for a single axis.</summary>
        public Clip Position(Node node, params Keyframe<Vector2>[] keys) =>
            clip.Track(() => PlaceOf(node), value => Place(node, value), Vector2.Lerp, keys);

        // The other axis is read again at each write, so an X and a Y track can run together
        // without undoing each other.
        public Clip X(Node node, params Keyframe<float>[] keys) =>
            clip.Value(() => PlaceOf(node).X, value => Place(node, PlaceOf(node) with { X = value }), keys);

        public Clip Y(Node node, params Keyframe<float>[] keys) =>
            clip.Value(() => PlaceOf(node).Y, value => Place(node, PlaceOf(node) with { Y = value }), keys);

        /// <summary>For what has nothing in between: each value holds until the next keyframe.</summary>
        public Clip Steps<T>(Func<T> get, Action<T> set, params Keyframe<T>[] keys) =>
            clip.Track(get, set, static (from, to, amount) => amount < 1 ? from : to, keys);

        // In a layer of weight below 1 this changes nothing, since the blend of Steps then keeps
        // the flag that is set; the same holds for Sprites.
        public Clip Active(Node node, params Keyframe<bool>[] keys) =>
            clip.Steps(() => node.IsActive, value => node.IsActive = value, keys);

        public Clip Sprites(SpriteRenderer renderer, params Keyframe<Sprite?>[] keys) =>
            clip.Steps(() => renderer.Sprite, value => renderer.Sprite = value, keys);
    }

    private static Vector2 PlaceOf(Node node) => node is RectNode rect ? rect.AnchoredPosition : node.LocalPosition;

    private static void Place(Node node, Vector2 place)
    {
        if (node is RectNode rect)
            rect.AnchoredPosition = place;
        else
            node.LocalPosition = place;
    }
}
