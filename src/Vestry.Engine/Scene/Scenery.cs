namespace Vestry.Engine.Scene;

/// <summary>
/// Holds a scene's scenery, its ambient branches (<see cref="Node.Ambient"/>), still while something covers the screen, as
/// a dialog's shade does. Until the last holder lets go, the components of those branches are not called in the frame's
/// phases, and the tweens on them do not move: clips, particles and drifting stand where they are and go on from there, so
/// that nothing jumps as the shade lifts, and motion that the shade all but hides costs no drawing. What such a component
/// awaits on the clock still comes due; scenery keeps no game state that could fall behind.
/// </summary>
public static class Scenery
{
    /// <summary>Whether the current scene's scenery stands still.</summary>
    public static bool IsHeld => SceneTree.Current.SceneryHolders.Count > 0;

    /// <summary>Holds the scenery until this holder lets go; holding twice is holding once.</summary>
    public static void Hold(object holder) => SceneTree.Current.SceneryHolders.Add(holder);

    /// <summary>Lets go; the scenery moves again once no holder is left.</summary>
    public static void Release(object holder) => SceneTree.Current.SceneryHolders.Remove(holder);

    /// <summary>The node stands in an ambient branch while the scenery is held.</summary>
    internal static bool Holds(bool isHeld, Node? node) => isHeld && node?.AmbientRoot is { Ambient: not AmbientMotion.Loop };
}

/// <summary>Holds the scenery of its scene still while it runs (<see cref="Scenery"/>): for a shade over the screen.</summary>
public sealed class SceneryHold : Component
{
    protected override void OnEnable() => Scenery.Hold(this);

    protected override void OnDisable() => Scenery.Release(this);
}
