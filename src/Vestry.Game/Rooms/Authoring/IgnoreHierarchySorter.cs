namespace Vestry.Game.Rooms.Authoring;

/// <summary>Keeps the <see cref="SpriteHierarchySorter"/> away from its node and everything below it.</summary>
public sealed class IgnoreHierarchySorter : Component;
