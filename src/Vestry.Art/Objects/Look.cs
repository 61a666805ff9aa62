using Vestry.Engine.Drawing;

namespace Vestry.Art.Objects;

/// <summary>One picture of an object. It pivots on its middle, since that is the point by which a dropped item hits.</summary>
/// <param name="Centre">Where the pivot lies from the object's origin, in world units.</param>
public sealed record Look(string Name, Sprite Sprite, Vector2 Centre);
