using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Objects;

/// <summary>A place on an object where others stand, in the object's own coordinates.</summary>
/// <param name="Look">The only look that has it, or none when all do.</param>
/// <param name="Opening">
/// For a place inside the object: the shape through which its contents show, about the first look's pivot.
/// </param>
public sealed record Surface(string Name, Ring Area, double Headroom, int? Look, Sprite? Opening);
