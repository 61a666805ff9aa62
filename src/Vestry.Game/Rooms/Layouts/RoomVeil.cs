namespace Vestry.Game.Rooms.Layouts;

internal static class RoomVeil
{
    /// <summary>Covers the view among the room's sprites, clear at first. It lets the pointer through.</summary>
    /// <param name="order">One of <see cref="RoomOrder"/>.</param>
    public static RectNode Build(string name, int order, Color color, out CanvasGroup fade) => new(name,
        new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = order, TakesHits = false },
        new CanvasGroup { Alpha = 0 }.As(out fade),
        new Image { Color = color });
}
