using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Objects;

/// <summary>
/// An object in one set of colours and at one scale, with its back to the right-hand wall. Flipping its sprites, which swaps x
/// and y, turns it to the other wall.
/// </summary>
public sealed record RoomObject
{
    public required string Name { get; init; }

    public required Mount Mount { get; init; }

    /// <summary>The room that it takes up rises from here by <see cref="Height"/>.</summary>
    public required Ring Footprint { get; init; }

    public required double Height { get; init; }

    /// <summary>The first is the closed one.</summary>
    public required IReadOnlyList<Look> Looks { get; init; }

    public required IReadOnlyList<Surface> Surfaces { get; init; }

    /// <summary>The colours that a level may replace, as drawn.</summary>
    public required IReadOnlyList<SKColor> Colours { get; init; }

    public required Sprite Silhouette { get; init; }

    /// <summary>Shares the pivot of <see cref="Sprite"/>, and is kept apart from it because a loose item casts none.</summary>
    public required Sprite? Shadow { get; init; }

    public Sprite Sprite => Looks[0].Sprite;
}
