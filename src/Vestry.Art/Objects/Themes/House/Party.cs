/*
 * Draws party and garden-play pieces, one static method to a piece. A method first gives the Model
 * its overall size, then places solids and flat drawings on it, often decorating the faces that a
 * solid's call hands back. The methods share no state and don't call one another. Order inside a
 * method matters, because later calls cover earlier ones where they overlap.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Party
{
    public static void PartyTable(Model m)
    {
        m.Stands(3.6, 2, 1.4);
        var cloth = m.Colour(Sky);
        m.Legs(3.1, 1.5, 1.1, Wood, 0.1);
        var table = m.Surface(m.Box(0, 0, 1, 3.6, 2, 0.4, White, 0.08));
        table.Top.Rect(0, 0, 3.58, 0.8, cloth, 0);
        // The pitch of 0.39 equals the width of a scallop, so neighbours touch: nine take 3.51 of
        // the 3.6 front and five take 1.95 of the 2 side. The arc's radius is half that width, so
        // pitch, path and counts must change together.
        void Hem(Decal edge, int scallops) => edge.Edged.Grid(0, 1.02, scallops, 1, 0.39, 0,
            (scallop, _, _) => scallop.Shape("M-.195 .08 A.195 .195 0 0 1 .195 .08Z", cloth));
        Hem(table.Front, 9);
        Hem(table.Side, 5);
    }

    public static void BirthdayCake(Model m)
    {
        m.StandsRound(0.55, 1.25);
        var icing = m.Colour(Rose);
        m.Cylinder(0, 0, 0, 0.5, 0.06, Steel, top: 0.56);
        // Each tier is 0.38 high, so the second starts at 0.06 + 0.38 = 0.44 and ends at 0.82, a
        // little above the 0.8 where the candles stand.
        foreach (var (z, radius) in ((double, double)[])[(0.06, 0.47), (0.44, 0.31)])
        {
            m.Cylinder(0, 0, z, radius, 0.38, icing).Within(() => m.Band(0, 0, z + 0.12, radius, 0.07, Cherry)).Top
                .Edged.Flower(0, 0, radius + 0.03, White, White, 12);
        }

        m.Facing(0, 0, 0.8).Grid(0, 0, 3, 1, 0.2, 0, (candle, column, _) => candle.At(0, column % 2 * 0.06).Edged
            .Rect(0, 0.14, 0.08, 0.28, Teal).Oval(0, 0.38, 0.05, 0.09, Sun));
    }

    public static void Present(Model m)
    {
        m.Stands(0.75, 0.75, 0.8);
        var (paper, ribbon) = m.Colours(Teal, Sun);
        var box = m.Box(0, 0, 0, 0.72, 0.72, 0.58, paper);
        box.Front.Rect(0, 0.29, 0.15, 0.57, ribbon, 0);
        box.Side.Rect(0, 0.29, 0.15, 0.57, ribbon, 0);
        box.Top.Rect(0, 0, 0.15, 0.71, ribbon, 0).Rect(0, 0, 0.71, 0.15, ribbon, 0);
        m.Facing(0, 0, 0.6).Plump.Both(half => half.Shape("M0 0 C.1 .55 .6 .15 0 0Z", ribbon)).Disc(0, 0.02, 0.07, ribbon);
    }

    public static void Balloons(Model m)
    {
        m.StandsRound(0.3, 3.1);
        var (first, second) = m.Colours(Coral, Teal);
        foreach (var (u, v, colour) in ((double, double, SKColor)[])[(0, 2.75, Sun), (-0.36, 2.25, first), (0.36, 2.15, second)])
        {
            // The string stops at v - 0.4, just inside the balloon's lower radius of 0.41. The
            // tilt grows with the distance from the middle: u = 0.36 gives -10.8 degrees.
            m.Facing().Line(0, 0.2, u, v - 0.4, Cocoa, 0.018).At(u, v, -u * 30).Plump.Shape("M0 -.36 L.07 -.49 H-.07Z", colour)
                .Oval(0, 0, 0.34, 0.41, colour).Plain.Oval(-0.13, 0.16, 0.05, 0.1, White.Faded(0.7));
        }

        // The weight comes last and is 0.24 high, so it covers the strings' common start at 0.2.
        m.Cylinder(0, 0, 0, 0.18, 0.24, Brass, top: 0.1);
    }

    public static void PartyHat(Model m)
    {
        m.StandsRound(0.26, 0.8);
        m.Cylinder(0, 0, 0, 0.26, 0.7, m.Colour(Plum), top: 0.01)
            .Within(() => m.Facing().Line("M-.35 -.05 L.3 .15 M-.3 .22 L.3 .42", Cream, 0.08));
        m.Ball(0, 0, 0.72, 0.1, Sun);
    }

    public static void BirthdayBunting(Model m)
    {
        m.Hangs(3, 0.05, 0.6);
        SKColor[] flags = [Coral, Sun, Teal, Plum];
        // Column 3 is the middle, where the string's curve is 0.1 high. The squared term follows
        // that curve outwards: column 0 hangs at 0.1 + 9 * 0.015 = 0.235 and turns by -12 degrees.
        // Seven flags share four colours through the remainder.
        m.Front(0.04).Line("M-1.5 .3 Q0 -.1 1.5 .3", Cocoa).Edged.Grid(0, 0.1, 7, 1, 0.41, 0, (flag, column, _) => flag
            .At(0, Math.Pow(column - 3, 2) * 0.015, (column - 3) * 4)
            .Shape("M-.18 0 H.18 L0 -.42Z", flags[column % flags.Length]));
    }

    public static void Pinata(Model m)
    {
        m.Hangs(1.1, 0.4, 1.5);
        const string Donkey = "M-.42 -.75 V-.05 H.1 V.3 L.08 .55 L.24 .36 H.35 L.58 .22 V.05 H.38 V-.75 H.18 V-.45 H-.22 V-.75Z";
        SKColor[] papers = [Plum, Teal, Sun, Coral];
        m.Rod(0.04, Cocoa, (-0.1, 0, 0.75), (-0.1, 0.25, 0.75), (-0.1, 0.25, -0.05));
        // The outline is used twice, so that the paper frills stay inside the body. papers is
        // indexed by row without wrapping, so the grid can't have more rows than there are papers.
        m.Front(0.38).Edged.Line("M-.4 -.12 Q-.62 -.15 -.58 -.45", Sun, 0.09).Thick(0.24).Shape(Donkey, Rose)
            .Within(Donkey, hide => hide.Grid(0, -0.36, 9, 4, 0.13, -0.2,
                (frill, _, row) => frill.Rect(0, 0, 0.14, 0.2, papers[row], 0.05)))
            .Plain.Disc(0.32, 0.22, 0.035, Ink);
    }

    public static void Jelly(Model m)
    {
        m.StandsRound(0.38, 0.65);
        var fruit = m.Colour(Leaf);
        m.Cylinder(0, 0, 0, 0.33, 0.05, White, top: 0.38);
        m.Lathe(0, 0, 0.05, fruit, (0.29, 0), (0.26, 0.2), (0.19, 0.4));
        m.Facing().Both(half => half.Line("M.07 .3 L.1 -.12 M.18 .34 L.26 -.05", fruit.Lighter(0.15), 0.035))
            .Plump.Cloud(White, (-0.08, 0.48, 0.08), (0.08, 0.48, 0.08), (0, 0.53, 0.09)).Disc(0, 0.66, 0.07, Cherry);
    }

    public static void GardenSwing(Model m)
    {
        m.Stands(2.6, 1.5, 3.1);
        var paint = m.Colour(Coral);
        m.Rod(0.14, paint, (-1.2, -0.68, 0), (-1.2, 0, 3), (-1.2, 0.68, 0));
        m.Surface(m.Box(-0.2, 0, 0.7, 1.2, 0.62, 0.1, Sun), "seat");
        m.Rod(0.05, Sand, (-0.75, 0, 0.8), (-0.75, 0, 3));
        m.Rod(0.05, Sand, (0.35, 0, 0.8), (0.35, 0, 3));
        m.Rod(0.16, Teal, (-1.3, 0, 3), (1.3, 0, 3));
        m.Rod(0.14, paint, (1.2, -0.68, 0), (1.2, 0, 3), (1.2, 0.68, 0));
    }

    public static void PaddlingPool(Model m)
    {
        m.StandsRound(1.2, 0.5);
        var plastic = m.Colour(Rose);
        var pool = m.Cylinder(0, 0, 0, 1.2, 0.5, plastic).Within(() => m.Band(0, 0, 0.17, 1.2, 0.16, White));
        m.Well("water", pool, 0.18, 0.15, Sky);
        // The ripples lie at 0.35, which is the 0.5 rim less the 0.15 given to the well; move them
        // together.
        m.Top(0.35).Line("M-.6 .3 q.12 -.12 .24 0 t.24 0 M.1 -.4 q.12 -.12 .24 0 t.24 0", White, 0.04);
    }
}
