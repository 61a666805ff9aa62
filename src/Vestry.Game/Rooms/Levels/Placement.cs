using Vestry.Art.Kit;
using Vestry.Art.Objects;

namespace Vestry.Game.Rooms.Levels;

/// <summary>An object where a level puts it, in room coordinates.</summary>
internal sealed class Placement
{
    public required LevelPlace Place { get; init; }

    public required RoomObject Object { get; init; }

    public required Vector3 Origin { get; init; }

    /// <summary>Has its back to the left-hand wall.</summary>
    public required bool IsMirrored { get; init; }

    /// <summary>What it stands on; none for the floor and the walls.</summary>
    public required (Placement Parent, Surface Surface)? Support { get; init; }

    public required bool IsFixed { get; init; }

    public required bool IsInFront { get; init; }

    public required SlotMotion Motion { get; init; }

    public required int StartLook { get; init; }

    public required bool HasTutorial { get; init; }

    public List<Placement> Children { get; } = [];

    public string Name => Object.Name;

    public Ring Footprint => ToRoom(Object.Footprint);

    public Vector3 Min => Iso.Vector(Footprint.X - Footprint.Width / 2, Footprint.Y - Footprint.Depth / 2, Footprint.Z);

    public Vector3 Max => Min + Iso.Vector(Footprint.Width, Footprint.Depth, Object.Height);

    public IEnumerable<Placement> SelfAndBelow => Children.SelectMany(child => child.SelfAndBelow).Prepend(this);

    public bool Carries(Placement other) => other.Support?.Parent is { } parent && (parent == this || Carries(parent));

    public Ring ToRoom(Ring own) => IsMirrored
        ? new Ring(Origin.X + own.Y, Origin.Y + own.X, Origin.Z + own.Z, own.Depth, own.Width, own.Round)
        : own with { X = Origin.X + own.X, Y = Origin.Y + own.Y, Z = Origin.Z + own.Z };

    /// <summary>Where a look's pivot is drawn, in world units from the far corner of the floor.</summary>
    public Vector2 PivotOf(Look look) => Iso.ToWorld(Origin) + look.Centre * new Vector2(IsMirrored ? -1 : 1, 1);
}
