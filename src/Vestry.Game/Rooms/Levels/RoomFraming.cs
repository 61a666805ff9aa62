namespace Vestry.Game.Rooms.Levels;

/// <summary>Fits the box and the camera to a room, so that a level need not mention either.</summary>
/// <param name="room">The background's frame.</param>
/// <param name="playSize">Half the height of the view in play.</param>
internal sealed class RoomFraming(Rect room, float playSize)
{
    public const float Aspect = 9f / 16;

    // The shares of the view's height that the top panel and the boosters cover.
    private const float TopPanel = 0.1f;
    private const float Boosters = 0.14f;

    private const float SideMargin = 0.2f;
    private const float BoxDrop = 3.1f;
    private const float BoxHalfHeight = 1.5f;
    private const float MostSpare = 2.4f;

    /// <summary>How far past a room too wide for the view the player may pan, to see that its edge is the end.</summary>
    private const float PanMargin = 1;

    private const float FitTolerance = 0.01f;

    // With these, the outer step of the zoom button is the view that the room starts with.
    private const float ClosestZoom = 0.55f;
    private const float WidestZoom = 1.225f;

    /// <summary>Height that the view has over, which goes to the loose items.</summary>
    private float Spare =>
        Math.Clamp(2 * playSize * (1 - TopPanel - Boosters) - room.Height - BoxDrop - BoxHalfHeight, 0, MostSpare);

    // A room fills the view from side to side, and must not slide away from a player who aims at a slot near its edge.
    private const float AutoPanBorder = 0.07f;

    private float Bottom => room.Min.Y - BoxDrop - Spare - BoxHalfHeight;

    /// <summary>The smallest view that shows the room and its box clear of the panels.</summary>
    public static float SizeToFit(Rect room) => Math.Max(
        (room.Width / 2 + SideMargin) / Aspect, (room.Height + BoxDrop + BoxHalfHeight) / (1 - TopPanel - Boosters) / 2);

    /// <summary>What is left of an area when the panels of a view of that size lie along its edges.</summary>
    public static Rect ClearOfPanels(Rect area, float size) => new(
        area.Min + new Vector2(SideMargin, 2 * Boosters * size), area.Max - new Vector2(SideMargin, 2 * TopPanel * size));

    /// <summary>Items land between the room and the box, where they cover neither.</summary>
    public BoxPlan Box()
    {
        float width = Math.Min(2 * playSize * Aspect - 3, 10);
        var spawnArea = Rect.Around(new(0, room.Min.Y - 0.55f - Spare * 0.4f), new(width, 1 + Spare * 0.6f));
        return new BoxPlan(new(0, Bottom + BoxHalfHeight), spawnArea);
    }

    public CameraPlan Camera()
    {
        float centred = (room.Max.Y + Bottom) / 2 - (Boosters - TopPanel) * playSize;
        float boxInView = Bottom + (1 - 2 * Boosters) * playSize;
        float top = room.Max.Y + 2 * TopPanel * playSize, bottom = Bottom - 2 * Boosters * playSize;
        var start = new Vector2(0, Math.Min(centred, boxInView));
        var area = PanArea(Rect.Around(start, 2 * playSize * new Vector2(Aspect, 1)), top, bottom);
        return new CameraPlan
        {
            MaxSize = playSize * WidestZoom,
            MinSize = playSize * ClosestZoom,
            StartSize = playSize * 1.6f,
            StartZoom = 1 / WidestZoom,
            StartPositionOffset = start,
            DragSpeed = CameraPlan.DragSpeedFor(playSize * WidestZoom),
            AutoPanBorderSize = AutoPanBorder,
            PanAreaSize = area.Size,
            PanAreaOffset = area.Center,
        };
    }

    /// <summary>
    /// The opening view, which already shows all of a room that fits it: zoomed in, the player looks about within it, and
    /// there is nothing more to pan to. Only along an axis where the room does not fit does the area reach past it.
    /// </summary>
    private Rect PanArea(Rect startView, float top, float bottom)
    {
        var (left, right) = Span(startView.Min.X, startView.Max.X,
            (room.Min.X - SideMargin, room.Max.X + SideMargin), (room.Min.X - PanMargin, room.Max.X + PanMargin));
        var (low, high) = Span(startView.Min.Y, startView.Max.Y, (bottom, top), (bottom, top));
        return new Rect(new(left, low), new(right, high));

        static (float, float) Span(float min, float max, (float Min, float Max) fits, (float Min, float Max) wide) =>
            fits.Min >= min - FitTolerance && fits.Max <= max + FitTolerance
                ? (min, max)
                : (Math.Min(min, wide.Min), Math.Max(max, wide.Max));
    }
}
