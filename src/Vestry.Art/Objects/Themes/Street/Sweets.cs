/*
 * Creates sweets and the cart and machine that sell them. Every method declares its size and then
 * layers solids with rounded flat shapes, mostly from the bottom up. The Cone helper serves both
 * the cart's painted sign and the standing cone, drawing from the tip upwards in whatever frame it
 * receives. Small colour arrays are read with a remainder, so their lengths can change without
 * running past the end.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Sweets
{
    public static void IceCreamCart(Model m)
    {
        m.Stands(2.5, 1.2, 1.6);
        var paint = m.Colour(Rose);
        m.Wire(0.07, Steel, (-1.2, -0.4, 1.3), (-1.55, -0.35, 1.45), (-1.55, 0.35, 1.45), (-1.2, 0.4, 1.3));
        m.At(1, 0).Legs(0, 0.8, 0.5, Steel);
        var body = m.Box(0, 0, 0.42, 2.4, 1.1, 1.08, Cream, 0.1);
        void Stripe(Decal strip, int column, int row) => strip.Rect(0, 0, 0.18, 1.02, paint, 0);
        body.Side.Grid(0, 0.95, 3, 1, 0.36, 0, Stripe);
        // The sign's cone is drawn at a scale of 0.55 with its tip at 0.6, so its 1.21 height
        // becomes about 0.67 and fits in the white disc, which spans 0.51 to 1.35.
        Cone(body.Front.Grid(0, 0.95, 6, 1, 0.38, 0, Stripe).Edged.Disc(0.5, 0.93, 0.42, White).At(0.5, 0.6, 0, 0.55), paint);
        m.Surface(m.Box(0, 0, 1.48, 2.5, 1.2, 0.12, m.Colour(Mint), 0.12));
        // The wheel's centre is at height 0.55 and its rim reaches 0.5 plus half of 0.11, so it
        // just touches the ground.
        m.Front(0.64).At(-0.55, 0.55).Around(8, spoke => spoke.Line(0, 0, 0, 0.5, Slate, 0.035))
            .Edged.Hoop(0, 0, 0.5, Teal, 0.11).Disc(0, 0, 0.1, Brass);
    }

    public static void IceCreamCone(Model m)
    {
        m.StandsRound(0.24, 1.2);
        m.Cylinder(0, 0, 0, 0.22, 0.05, Steel);
        Cone(m.Facing(0, 0, 0.03), m.Colour(Rose));
        // Comes after the cone so that the holder's wire passes in front of it.
        m.Facing().Edged.Line("M-.17 0 V.3 Q0 .22 .17 .3 V0", Steel, 0.04);
    }

    public static void Sundae(Model m)
    {
        m.StandsRound(0.28, 1);
        m.Lathe(0, 0, 0, Sky, (0.2, 0), (0.05, 0.08), (0.06, 0.2), (0.24, 0.32), (0.3, 0.5));
        m.Facing(0, 0, 0.55).Edged.Shape("M.1 .1 L.25 .55 L.48 .38Z", Birch)
            .Plump.Disc(-0.15, 0.03, 0.18, Walnut).Disc(0.15, 0.03, 0.18, m.Colour(Rose))
            .Cloud(White, (-0.1, 0.19, 0.1), (0.1, 0.19, 0.1), (0, 0.26, 0.12)).Disc(0, 0.42, 0.07, Cherry);
    }

    public static void GumballMachine(Model m)
    {
        m.StandsRound(0.42, 2);
        var paint = m.Colour(Cherry);
        SKColor[] gums = [Sun, Coral, Teal, Plum, Leaf];
        m.Lathe(0, 0, 0, paint, (0.38, 0), (0.3, 0.08), (0.08, 0.2), (0.07, 0.65));
        m.Cylinder(0, 0, 0.62, 0.32, 0.5, paint, top: 0.24);
        m.Facing(0.2, 0.2, 0.85).Panel(0, 0, 0.24, 0.3, Steel).Line(-0.06, 0.06, 0.06, 0.06, Ink, 0.04).Disc(0, -0.06, 0.05, Ink);
        m.Ball(0, 0, 1.48, 0.48, Ice);
        // A corner radius of half the width turns the clipping area into a circle, just inside the
        // globe's 0.48. Odd rows move by half the 0.18 spacing, so the gums nestle between those
        // of the next row, and the circle trims the overhang.
        m.Facing(0, 0, 1.48).Within(0, 0, 0.92, 0.92, 0.46, globe => globe.Grid(0, -0.17, 6, 4, 0.18, 0.16,
            (gum, column, row) => gum.Edged.Disc(row % 2 * 0.09, 0, 0.09, gums[(column + row * 2) % gums.Length])));
        m.Lathe(0, 0, 1.88, paint, (0.2, 0), (0.15, 0.08), (0, 0.14));
    }

    public static void LayerCake(Model m)
    {
        m.StandsRound(0.42, 1.15);
        var icing = m.Colour(Rose);
        m.Lathe(0, 0, 0, White, (0.24, 0), (0.07, 0.08), (0.08, 0.2));
        m.Cylinder(0, 0, 0.2, 0.45, 0.04, White);
        foreach (var (z, radius) in ((double, double)[])[(0.24, 0.37), (0.6, 0.24)])
        {
            m.Cylinder(0, 0, z, radius, 0.34, icing).Within(() => m.Band(0, 0, z + 0.1, radius, 0.06, Cream));
            // Range takes a start and a count, so the steps are -2 to 5: eight pearls from -60 to
            // 150 degrees, 30 apart. None are placed on the remaining far side. The factor 0.9
            // keeps them in from the edge.
            foreach (var (sin, cos) in Enumerable.Range(-2, 8).Select(step => Math.SinCos(step * Math.PI / 6)))
                m.Ball(cos * radius * 0.9, sin * radius * 0.9, z + 0.35, 0.06, White);
        }

        m.Facing(0, 0, 1.03).Leaf(0, 0.05, 0.2, -40, Leaf).Plump.Disc(0, 0, 0.1, Cherry);
    }

    public static void Cupcake(Model m)
    {
        m.StandsRound(0.25, 0.75);
        var icing = m.Colour(Rose);
        m.Cylinder(0, 0, 0, 0.17, 0.28, Teal, top: 0.24);
        m.Facing().Line("M0 -.08 V.15 M-.12 -.05 L-.16 .18 M.12 -.05 L.16 .18", Mint, 0.03).Plump.Oval(0, 0.3, 0.33, 0.15, icing)
            .Oval(0, 0.44, 0.24, 0.12, icing).Oval(0, 0.55, 0.14, 0.09, icing).Disc(0, 0.68, 0.07, Cherry);
    }

    public static void Doughnut(Model m)
    {
        m.StandsRound(0.32, 0.3);
        var icing = m.Colour(Plum.Lighter());
        SKColor[] sprinkles = [White, Sun, Mint];
        // The hole is only a dark oval painted over the icing.
        var bun = m.Facing(0, 0, 0.15).Plump.Oval(0, -0.03, 0.4, 0.3, Wood.Lighter()).Oval(0, 0.04, 0.36, 0.23, icing)
            .Oval(0, 0.06, 0.12, 0.07, Walnut).Plain;
        // A step of 0.7 radians is close to a ninth of a turn, so the nine sprinkles go once
        // around. Their oval path, 0.25 by 0.15, stays between the hole and the icing's edge, and
        // 65 degrees more turn each time makes them look scattered.
        for (int i = 0; i < 9; i++)
            bun.At(Math.Cos(i * 0.7) * 0.25, 0.05 + Math.Sin(i * 0.7) * 0.15, i * 65).Line(-0.025, 0, 0.025, 0, sprinkles[i % 3]);
    }

    /// <summary>
    /// The lower scoop is mint in both uses; only the upper one takes the given colour. Each scoop
    /// is one large circle with three small ones along its lower edge.
    /// </summary>
    private static void Cone(Decal decal, SKColor scoop) => decal.Edged.Shape("M0 0 L.22 .62 H-.22Z", Wood.Lighter())
        .Plain.Line("M-.15 .48 L.08 .26 M.15 .48 L-.08 .26 M-.05 .55 L.12 .39 M.05 .55 L-.12 .39", Walnut, 0.018)
        .Plump.Cloud(Mint, (0, 0.74, 0.23), (-0.18, 0.62, 0.09), (0, 0.59, 0.09), (0.18, 0.62, 0.09))
        .Cloud(scoop, (0, 1.02, 0.19), (-0.14, 0.9, 0.08), (0, 0.88, 0.08), (0.14, 0.9, 0.08));
}
