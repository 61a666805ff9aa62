namespace Vestry.Game.CityMap.Compass;

/// <summary>A kind of item that the compass could lead to, and how much it would help.</summary>
/// <param name="ItemType">An item key, as the map and the tasks know it.</param>
/// <param name="Priority">The higher wins.</param>
/// <param name="Reason">Only for the log.</param>
public sealed record CompassTarget(string ItemType, int Priority, string Reason);
