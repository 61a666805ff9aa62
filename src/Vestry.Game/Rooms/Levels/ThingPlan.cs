namespace Vestry.Game.Rooms.Levels;

/// <summary>One node of a room's tree. All its sprites pivot on <see cref="Position"/> and share its flip.</summary>
public sealed class ThingPlan
{
    /// <summary>Above every place in a room's walk, and below the ghost, the compass ring and loose items.</summary>
    public const int FrontOrder = 990;

    public required ThingKind Kind { get; init; }

    /// <summary>Slots of one name take each other's items.</summary>
    public required string Name { get; init; }

    /// <summary>From the room's origin, not from the parent.</summary>
    public required Vector2 Position { get; init; }

    public Sprite? Sprite { get; init; }

    public Sprite? Silhouette { get; init; }

    /// <summary>Drawn just before the sprite.</summary>
    public Sprite? Shadow { get; init; }

    public bool FlipX { get; init; }

    /// <summary>For slots and looks, about <see cref="Position"/>.</summary>
    public Rect Collider { get; init; }

    /// <summary>Lies below a mask, so that its sprites are visible only inside it.</summary>
    public bool IsMasked { get; init; }

    /// <summary>Is there from the start, and fades in with the background.</summary>
    public bool Fades { get; init; }

    /// <summary>A sorting order of its own, which the hierarchy's pass must leave alone.</summary>
    public int? Order { get; init; }

    public SlotMotion Motion { get; init; }

    /// <summary>For a switch: the index of the look that it starts with.</summary>
    public int StartLook { get; init; }

    /// <summary>For a switch: the hand shows the player to tap it.</summary>
    public bool HasTutorial { get; init; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<ThingPlan> Children { get; init; } = [];

    public IEnumerable<ThingPlan> SelfAndBelow => Children.SelectMany(child => child.SelfAndBelow).Prepend(this);

    /// <summary>The line of the level that it comes from.</summary>
    internal Placement Placement { get; init; } = null!;
}
