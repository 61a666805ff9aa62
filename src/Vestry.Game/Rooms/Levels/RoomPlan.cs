using Vestry.Art.Shells;

namespace Vestry.Game.Rooms.Levels;

/// <summary>One room. Its origin is the middle of its background, and every position in it is measured from there.</summary>
public sealed record RoomPlan
{
    public required string Name { get; init; }

    public required LevelPlace Place { get; init; }

    /// <summary>In the world. A level's first room is at the origin.</summary>
    public Vector2 Position { get; init; }

    public required RoomShell Shell { get; init; }

    public required Sprite Background { get; init; }

    /// <summary>From back to front: walking the tree depth first, parents before children, gives the drawing order.</summary>
    public required IReadOnlyList<ThingPlan> Things { get; init; }

    /// <summary>Every slot of the tree, in the order in which their items leave the box.</summary>
    public required IReadOnlyList<ThingPlan> Slots { get; init; }

    public required BoxPlan Box { get; init; }

    public required CameraPlan Camera { get; init; }

    public bool HasActivationEffect { get; init; } = true;

    /// <summary>The whole tree, parents before children.</summary>
    public IEnumerable<ThingPlan> AllThings => Things.SelectMany(thing => thing.SelfAndBelow);
}
