namespace Vestry.Game.Ui.Flights;

/// <param name="ItemKey">The key of a reward item's type.</param>
/// <param name="SourcePosition">In the world of the screen's canvases, which is in design pixels.</param>
public readonly record struct FlyingItemData(string ItemKey, long ItemCount, Vector2 SourcePosition);
