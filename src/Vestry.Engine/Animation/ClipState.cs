namespace Vestry.Engine.Animation;

/// <summary>A state of an <see cref="Animator"/>. A clip converts to a state of its own name.</summary>
/// <param name="Clip">None for a state in which nothing moves; it counts as a second long.</param>
public sealed record ClipState(string Name, Clip? Clip = null)
{
    public ClipState(Clip clip) : this(clip.Name, clip) { }

    /// <summary>The state that follows when the clip has ended. Without one, the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>
    /// A loop of decoration, as an object's idle sway: it stands where it is while the scene's scenery is held
    /// (<see cref="Scenery"/>), and goes on from there.
    /// </summary>
    public bool IsScenery { get; init; }

    /// <summary>The trigger that leads here from any state of the layer.</summary>
    public string? Trigger { get; init; }

    internal float Seconds => Clip is { Duration: > 0 } ? Clip.Duration : 1;

    public static implicit operator ClipState(Clip clip) => new(clip);
}
