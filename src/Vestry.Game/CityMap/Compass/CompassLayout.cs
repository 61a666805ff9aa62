using Vestry.Art.Ui;
using Vestry.Game.CityMap.Play;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;

namespace Vestry.Game.CityMap.Compass;

internal static class CompassLayout
{
    /// <summary>Keeps the whole arrow on the map, clear of the HUD above and below it.</summary>
    private static readonly Insets AreaMargins = new(110, 560, 110, 620);

    private const float ArrowSide = 150;

    /// <summary>The tip of the picture lies this far ahead of its middle.</summary>
    private const float TipAhead = 56;

    private const float NudgeSeconds = 0.7f;
    private const float Nudge = 22;

    /// <summary>Gives a city map's screen its compass, whose arrow lies over the map and under the HUD.</summary>
    /// <param name="camera">The map's, which is not yet the main camera while the screen is made.</param>
    public static BoosterCompass AddTo(GameScreenFrame frame, CityMapParts parts, Camera camera)
    {
        var compass = frame.AddBooster(new BoosterCompass
        {
            levelTasksPanel = parts.TasksPanel,
            collectedItemsPanel = parts.Bar,
            entitySpawner = parts.Spawner,
            mapEntityClickManager = parts.Clicks,
        });

        // The arrow's node is its tip, so that it touches the target and stops at the area's edge with its body inside.
        var art = Kit.Icon(Pointers.CompassArrow, ArrowSide).Named("Dart").At(Anchor.Center, -TipAhead);
        var nudge = new Clip("Nudge") { IsLooping = true }
            .X(art, (0, -TipAhead), (NudgeSeconds / 2, -TipAhead - Nudge, EasingKind.InOutSine), (NudgeSeconds, -TipAhead, EasingKind.InOutSine));
        var arrow = new RectNode("Arrow", new ClipPlayer(nudge) { PlaysOnEnable = true }, art).Sized(0).Inactive();
        var area = new RectNode("Compass area").Fill(AreaMargins).With(arrow);
        compass.compassArrow = area.Add(new CompassArrow
        {
            arrow = arrow,
            compassArea = area,
            worldCamera = camera,
            parentCanvas = frame.Screen._canvas,
        });
        frame.Underlay.Add(area);
        return compass;
    }
}
