/*
 * Gives a node an endless idle movement by adding an Animator with a looping clip, whose keyframes
 * come from one shared four-quarter swing.
 */
using Vestry.Art.City;

namespace Vestry.Game.CityMap.Catalogue;

/// <summary>Each clip starts at rest, since the bar shows an entity in its first pose.</summary>
internal static class IdleClips
{
    public static void Animate(Node node, IdleMotion motion)
    {
        // Must come before the switch, whose last arm would set a resting node spinning.
        if (motion == IdleMotion.None)
            return;
        var clip = new Clip("idle") { IsLooping = true };
        // The last arm is a full turn at even speed: -360 looks like 0, so the loop shows no seam.
        node.Add(new Animator(motion switch
        {
            IdleMotion.Bob => clip.Y(node, Wave(seconds: 2.6f, reach: 0.045f)),
            IdleMotion.Sway => clip.Rotation(node, Wave(seconds: 4.2f, reach: 1.6f)),
            IdleMotion.Step => clip.Rotation(node, Wave(seconds: 0.7f, reach: 4)).Y(node, Hops(seconds: 0.7f, height: 0.045f)),
            _ => clip.Rotation(node, (0, 0), (8, -360, EasingKind.Linear)),
        }));
    }

    private static Keyframe<float>[] Wave(float seconds, float reach) => Swings(seconds, reach, -reach);

    private static Keyframe<float>[] Hops(float seconds, float height) => Swings(seconds, height, height);

    /// <summary>
    /// Slowing into each extreme and speeding out of it approximates a sine. A step of 0.7 s leans
    /// to 4 at 0.175 s and -4 at 0.525 s, with a hop at each.
    /// </summary>
    private static Keyframe<float>[] Swings(float seconds, float first, float second) =>
    [
        (0, 0),
        (seconds * 0.25f, first, EasingKind.OutSine),
        (seconds * 0.5f, 0, EasingKind.InSine),
        (seconds * 0.75f, second, EasingKind.OutSine),
        (seconds, 0, EasingKind.InSine),
    ];
}
