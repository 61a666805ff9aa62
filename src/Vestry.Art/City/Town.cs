using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

internal static class Town
{
    public static CityGroup Group { get; } = new("town", "Town",
    [
        new("buildings", "Buildings", CityKind.Building, [new("building_cottage", Cottage)]),
        new("transport", "Transport", CityKind.Transport, [new("vehicle_van", s => Van(s, 1), s => Van(s, -1))]),
        new("scenery", "Scenery", CityKind.Scenery, [new("tree_round", RoundTree) { Idle = IdleMotion.Sway }]),
        Markers.PickUps,
        Markers.Placeholders,
    ],
    [
        new("town_meadow", "Meadow", new(40, 60), s => s.Facing().Rect(0, 0, 42, 62, Sage)),
    ]);

    private static void Cottage(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 1.6, 1.3, 0.2));
        var walls = s.Box(0, 0, 0, 1.4, 1.1, 0.9, Cream);
        walls.Front.Edged.Rect(-0.3, 0.3, 0.32, 0.6, Teal).Rect(0.3, 0.48, 0.34, 0.34, Sky);
        walls.Side.Edged.Rect(0, 0.48, 0.4, 0.34, Sky);
        s.Solid(new Ring(0, 0, 0.9, 1.6, 1.3), new Ring(0, 0, 1.55, 0.9, 0.06), Coral);
    }

    private static void RoundTree(Sketch s)
    {
        s.Cylinder(0, 0, 0, 0.1, 0.7, Walnut);
        s.Facing().Plump.Cloud(Leaf, (0, 1.35, 0.45), (-0.32, 0.98, 0.38), (0.32, 0.98, 0.38));
    }

    private static void Van(Sketch s, int heading)
    {
        s.Shadow(new Ring(0, 0, 0, 1.4, 0.75, 0.2));
        var body = s.Cushion(0, 0, 0.12, 1.3, 0.62, 0.62, Sun, 0.12);
        body.Front.Edged.Rect(0.35 * heading, 0.52, 0.34, 0.2, Ice).Disc(-0.38, 0.14, 0.14, Coal).Disc(0.38, 0.14, 0.14, Coal);
        body.Side.Edged.Rect(0, 0.52, 0.42, 0.2, Ice).Disc(-0.18, 0.28, 0.05, heading > 0 ? White : Cherry)
            .Disc(0.18, 0.28, 0.05, heading > 0 ? White : Cherry);
    }
}
