/*
 * Paints the town's two map backgrounds from a GroundPlan, which says where streets, shore, canal
 * and piers lie. One routine serves both and skips what a plan lacks. It works in layers on the
 * ground plane: grass, water, streets, crossings, then bridges, piers and the quay, each hiding
 * the loose ends of the one before. The drawing reaches past the map's edges, and CityGround cuts
 * it to size when its chunks are painted.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

/// <summary>The town's grounds: grass, streets and bridges, a canal through the one and the sea along the other.</summary>
internal static class Grounds
{
    /// <summary>
    /// Must stay above Canal and Harbour, which copy it as they are built; static initialisers run
    /// in order, so below them it would still be zero.
    /// </summary>
    public static readonly Vector2 Size = new(40, 60);

    public static GroundPlan CanalPlan { get; } = new(canal: true);

    public static GroundPlan HarbourPlan { get; } = new(shore: -8);

    private static readonly SKColor Grass = Sage.Mix(Leaf, 0.35);
    private static readonly SKColor Road = Stone.Mix(Slate, 0.35);
    private static readonly SKColor Water = Sky.Mix(Teal, 0.35);

    public static CityGround Canal { get; } = new("town_canal", "Canal town", Size, s => Draw(s, CanalPlan));

    public static CityGround Harbour { get; } = new("town_harbour", "Harbour", Size, s => Draw(s, HarbourPlan));

    private static void Draw(Sketch s, GroundPlan plan)
    {
        const double Reach = GroundPlan.Reach, Long = 2 * GroundPlan.Reach;
        // This rectangle faces the viewer and so matches the map's own outline, with one unit to
        // spare on each side. All that follows lies on the slanted ground plane.
        s.Facing().Rect(0, 0, Size.X + 2, Size.Y + 2, Grass, 0);
        var ground = s.Top().Plain;
        Tufts(ground);
        if (double.IsFinite(plan.Shore))
        {
            // With the shore at -8 the sea is 38 wide. The sand runs to x -7 and the water,
            // painted over it, to -8.6, which leaves a beach between them.
            double seaWidth = plan.Shore + Reach;
            ground.Rect(plan.Shore - seaWidth / 2 + 0.5, 0, seaWidth + 1, Long, Sand, 0);
            ground.Rect(plan.Shore - seaWidth / 2 - 0.6, 0, seaWidth, Long, Water, 0);
            Ripples(ground, (x, y) => x < plan.Shore - 1.5);
        }

        if (plan.HasCanal)
        {
            ground.Rect(0, 0, Long, GroundPlan.CanalWidth + 0.6, Stone, 0).Rect(0, 0, Long, GroundPlan.CanalWidth, Water, 0);
            ground.Line(-Reach, GroundPlan.CanalWidth / 2 + 0.3, Reach, GroundPlan.CanalWidth / 2 + 0.3, Stone.Darker(0.1), 0.06)
                .Line(-Reach, -GroundPlan.CanalWidth / 2 - 0.3, Reach, -GroundPlan.CanalWidth / 2 - 0.3, Stone.Darker(0.1), 0.06);
            Ripples(ground, (x, y) => Math.Abs(y) < GroundPlan.CanalWidth / 2 - 0.3);
        }

        // Streets along x start half a unit out from the shore, so that the quay can cover their
        // ends. Without a sea they span the whole drawing.
        double landFrom = double.IsFinite(plan.Shore) ? plan.Shore - 0.5 : -Reach;
        foreach (double y in plan.Streets)
            Street(ground, (landFrom + Reach) / 2, y, Reach - landFrom, alongX: true);
        foreach (double x in plan.Streets.Where(plan.IsLand))
            Street(ground, x, 0, Long, alongX: false);
        // Squares of 1.5 wipe out the kerbs, 0.65 from the middle, and the dashes where two
        // streets cross. They must follow both sets of streets.
        foreach (double y in plan.Streets)
        {
            foreach (double x in plan.Streets.Where(plan.IsLand))
                ground.Rect(x, y, GroundPlan.StreetWidth - 0.5, GroundPlan.StreetWidth - 0.5, Road, 0);
        }

        if (plan.HasCanal)
        {
            foreach (double x in plan.Streets)
                Bridge(s, x);
        }

        foreach (double y in plan.Piers)
            Pier(s, plan.Shore, y);
        // Comes last, to cover the landward ends of the streets and piers.
        if (double.IsFinite(plan.Shore))
            ground.Rect(plan.Shore - 0.2, 0, 1.2, Long, Stone, 0).Line(plan.Shore - 0.8, -Reach, plan.Shore - 0.8, Reach, Stone.Darker(0.12), 0.08);
    }

    private static void Street(Decal ground, double x, double y, double length, bool alongX)
    {
        double w = GroundPlan.StreetWidth;
        // Turning the decal by 90 degrees lets the same strokes, drawn along its own x, serve both
        // directions.
        var d = alongX ? ground.At(x, y) : ground.At(x, y, 90);
        d.Rect(0, 0, length, w, Sand, 0).Rect(0, 0, length, w - 0.7, Road, 0);
        d.Line(-length / 2, w / 2 - 0.35, length / 2, w / 2 - 0.35, Stone, 0.05)
            .Line(-length / 2, -w / 2 + 0.35, length / 2, -w / 2 + 0.35, Stone, 0.05);
        for (double u = -length / 2 + 0.5; u < length / 2; u += 1.2)
            d.Line(u, 0, u + 0.55, 0, White.Faded(0.85), 0.06);
    }

    private static void Bridge(Sketch s, double x)
    {
        // The deck is 4.8 long, against 4.6 for the canal with its stone edges, so it rests 0.1 on
        // either bank.
        double half = GroundPlan.CanalWidth / 2 + 0.4, w = GroundPlan.StreetWidth - 0.3;
        var deck = s.Box(x, 0, 0, w, 2 * half, 0.06, Wood, 0.02);
        deck.Top.Plain.Grid(x, 0, 1, 9, 0, 2 * half / 9, (plank, _, _) => plank.Line(-w / 2, 0, w / 2, 0, Walnut.Faded(0.6), 0.03));
        foreach (double side in (double[])[-1, 1])
        {
            var rail = s.Side(x + side * w / 2);
            rail.Edged.Rect(0, 0.32, 2 * half, 0.06, Walnut);
            for (double v = -half + 0.1; v <= half; v += 0.6)
                rail.Edged.Rect(v, 0.16, 0.07, 0.32, Walnut);
        }
    }

    private static void Pier(Sketch s, double shore, double y)
    {
        double length = GroundPlan.PierLength, w = GroundPlan.PierWidth;
        var deck = s.Box(shore - length / 2, y, 0, length, w, 0.08, Birch, 0.02);
        deck.Top.Plain.Grid(shore - length / 2, y, 10, 1, length / 10, 0, (plank, _, _) => plank.Line(0, -w / 2, 0, w / 2, Walnut.Faded(0.5), 0.03));
        // For a shore at -8 this sets pairs of piles at -11.8, -10.6, -9.4 and -8.2. They rise to
        // 0.25, above the deck's 0.08.
        for (double x = shore - length + 0.2; x < shore; x += 1.2)
        {
            s.Cylinder(x, y + w / 2, -0.1, 0.08, 0.35, Walnut);
            s.Cylinder(x, y - w / 2, -0.1, 0.08, 0.35, Walnut);
        }
    }

    /// <summary>
    /// Strews tufts over the whole plane without asking what lies there, so it must run before the
    /// water and streets that cover the stray ones.
    /// </summary>
    private static void Tufts(Decal ground)
    {
        for (int i = 0; i < 900; i++)
        {
            double x = Scatter(i, 1) * 2 * GroundPlan.Reach - GroundPlan.Reach, y = Scatter(i, 2) * 2 * GroundPlan.Reach - GroundPlan.Reach;
            var colour = i % 3 == 0 ? Leaf.Darker(0.06) : Grass.Darker(0.08);
            ground.At(x, y).Line("M-.12 0 L-.06 .14 L0 0 L.06 .14 L.12 0", colour, 0.035);
        }
    }

    /// <summary>
    /// Tries 700 spots over the whole plane and keeps the wet ones, so a narrow canal gets far
    /// fewer than the sea. The test sees just the middle of a ripple, so callers keep it away from
    /// the edge.
    /// </summary>
    private static void Ripples(Decal ground, Func<double, double, bool> wet)
    {
        for (int i = 0; i < 700; i++)
        {
            double x = Scatter(i, 3) * 2 * GroundPlan.Reach - GroundPlan.Reach, y = Scatter(i, 4) * 2 * GroundPlan.Reach - GroundPlan.Reach;
            if (wet(x, y))
                ground.At(x, y).Line("M-.3 0 Q-.15 .1 0 0 Q.15 -.1 .3 0", White.Faded(0.45), 0.05);
        }
    }

    /// <summary>The same spread every time, so that the grounds look alike in every run.</summary>
    private static double Scatter(int index, int axis)
    {
        // Mixes index and axis into a number from 0 to 1, both included. The product relies on
        // integers wrapping round, which happens from index 4 on axis 1, so it needs unchecked
        // arithmetic. Tufts use axes 1 and 2 and ripples 3 and 4, which keeps their patterns
        // apart.
        uint h = (uint)(index * 374761393 + axis * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (double)uint.MaxValue;
    }
}
