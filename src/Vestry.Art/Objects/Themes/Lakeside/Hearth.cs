/*
 * Draws stoves, fires, wood and a lantern, one public method each, on the caller's Model. Fire and
 * Stump are the shared pieces: Fire paints the Flame outline on whatever decal it is handed, while
 * Stump builds a solid and returns it. Size is declared first, and parts then run from back to
 * front, which matters most where flames sit among logs or stones.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Hearth
{
    /// <summary>
    /// The outline stands on the origin and is 1 high, so the scale given to Fire's decal is the
    /// flame's height there.
    /// </summary>
    private const string Flame = "M0 0 C-.55 0 -.5 .4 -.3 .65 L-.2 .48 Q-.2 .8 .05 1 Q.1 .7 .25 .58 L.32 .7 C.55 .35 .5 0 0 0Z";

    public static void WoodStove(Model m)
    {
        m.Stands(1.4, 1.2, 3.9);
        var iron = m.Colour(Slate);
        m.Legs(1, 0.8, 0.35, Coal, 0.1, splay: 0.08);
        var door = m.Box(0, 0, 0.3, 1.26, 1.06, 1.1, iron, 0.14).Front.Panel(0, 0.88, 0.94, 0.8, iron.Darker())
            .Rect(0, 0.88, 0.72, 0.6, Ink, 0.12).Knob(0.46, 0.88, Brass);
        // The flame spans 0.6 to 1.15, inside the window's 0.58 to 1.18.
        Fire(door.At(0, 0.6, 0, 0.55));
        m.Box(0, 0, 1.38, 1.4, 1.2, 0.12, iron, 0.14);
        m.Cylinder(-0.3, -0.35, 1.5, 0.19, 2.05, iron);
        m.Band(-0.3, -0.35, 2.6, 0.195, 0.1, Brass);
        m.Cylinder(-0.3, -0.35, 3.5, 0.24, 0.4, iron).Hollow(0.05);
        m.Surface(new Ring(0.25, 0.2, 1.5, 0.9, 0.8));
    }

    public static void StoneFireplace(Model m)
    {
        m.Stands(3, 1.1, 2.3);
        var stone = m.Colour(Stone.Lighter());
        var breast = m.Box(0, -0.1, 0, 2.8, 0.9, 2.1, stone);
        // Odd rows shift by 0.3, half the pitch, and the clip trims stones that overrun the
        // breast. The tint is 0, 0.35 or 0.7: column 0 in row 1 gets 0.7.
        breast.Front.Within(0, 1.05, 2.74, 2.06, 0.02, face => face.Grid(0, 1.05, 6, 6, 0.6, 0.35,
            (cell, column, row) => cell.Panel(row % 2 * 0.3, 0, 0.55, 0.3, stone.Mix(Sand, (column + row * 2) % 3 * 0.35))));
        breast.Front.Edged.Shape("M-.8 .1 V1 Q-.8 1.6 0 1.6 T.8 1 V.1Z", Ink).Plain.Oval(0, 0.7, 0.65, 0.6, Orange.Faded(0.3));
        m.Box(0, 0.44, 0, 3, 0.22, 0.14, stone);
        Fire(breast.Front.At(0, 0.3, 0, 1.1));
        // The logs follow the fire so that they cover the foot of the flames.
        breast.Front.Edged.Line(-0.5, 0.26, 0.45, 0.4, Walnut, 0.18).Line(0.5, 0.26, -0.4, 0.4, Wood, 0.18);
        m.Surface(m.Box(0, -0.03, 2.1, 3, 1.04, 0.2, Walnut));
    }

    public static void Campfire(Model m)
    {
        m.StandsRound(0.8, 1.3);
        m.Top().Disc(0, 0, 0.7, Cocoa);
        // Draws six of twelve stones, 30 degrees apart, from the ends of the arc to its middle. A
        // first of 6 covers 150 to 300 degrees, the far side, and 0 covers -30 to 120, the near
        // side; logs and fire go between the two calls.
        void Stones(int first)
        {
            foreach (int i in (int[])[0, 5, 1, 4, 2, 3])
            {
                var (sin, cos) = Math.SinCos((first + i - 1) * Math.PI / 6);
                m.Facing(cos * 0.68, sin * 0.68, 0.08).Plump.Oval(0, 0, 0.21, 0.16, Stone.Mix(Steel, i % 2));
            }
        }

        Stones(6);
        m.Rod(0.2, Walnut, (-0.45, 0, 0.12), (0.45, 0, 0.12));
        m.Rod(0.2, Wood, (0, -0.45, 0.12), (0, 0.45, 0.12));
        Fire(m.Facing().At(0, 0.1, 0, 1.2));
        Stones(0);
    }

    public static void Firewood(Model m)
    {
        m.Stands(1.26, 0.9, 1.15);
        // Logs of radius 0.21 sit 0.42 apart, and rows rise by 0.36, close to 0.42 times sin 60,
        // so they touch as in a real stack.
        foreach (var (x, z) in ((double, double)[])
            [(-0.42, 0.21), (0, 0.21), (0.42, 0.21), (-0.21, 0.57), (0.21, 0.57), (0, 0.93)])
        {
            m.Front(0.45).Thick(0.9).Disc(x, z, 0.21, Walnut).Plain.Disc(x, z, 0.17, Birch).Hoop(x, z, 0.1, Wood)
                .Disc(x, z, 0.03, Wood);
        }
    }

    public static void ChoppingBlock(Model m)
    {
        m.StandsRound(0.45, 1.5);
        Stump(m, 0.42, 0.6);
        m.Facing(0, 0, 0.58).At(0, 0, -52).Edged.Line(-0.22, 0, -0.22, 1.05, Wood, 0.11)
            .Line(-0.22, 0.85, -0.22, 1.05, Cherry, 0.12)
            .Shape("M-.38 .02 H-.15 L.1 -.12 Q.2 .1 .1 .34 L-.15 .22 H-.38Z", Steel);
    }

    public static void TreeStump(Model m)
    {
        m.StandsRound(0.6, 0.75);
        m.Surface(Stump(m, 0.55, 0.75));
        m.Facing(0.2, 0.58, 0.1).Leaf(0, 0, 0.35, 30, Leaf).Leaf(0, 0, 0.3, -25, Leaf);
    }

    public static void Lantern(Model m)
    {
        m.StandsRound(0.27, 0.98);
        var tin = m.Colour(Cherry);
        m.Facing().Edged.Line("M-.28 .12 V.55 Q-.28 .7 0 .7 T.28 .55 V.12", tin, 0.06).Hoop(0, 0.88, 0.11, Slate, 0.045);
        m.Cylinder(0, 0, 0, 0.26, 0.15, tin, top: 0.22);
        m.Lathe(0, 0, 0.15, Butter, (0.13, 0), (0.19, 0.2), (0.12, 0.45));
        // The flame reaches from 0.14 to 0.42, within the glass that ends at 0.60, and must come
        // after the glass to be seen.
        Fire(m.Facing().At(0, 0.14, 0, 0.28));
        m.Cylinder(0, 0, 0.6, 0.19, 0.17, tin, top: 0.07);
    }

    /// <summary>
    /// The bark marks stand at 0.7 of the radius on both axes, about 0.99 from the centre, so they
    /// follow the radius. Their heights are fixed and reach 0.45, so a stump has to be taller than
    /// that.
    /// </summary>
    private static Solid Stump(Model m, double radius, double height)
    {
        var stump = m.Lathe(0, 0, 0, Walnut, (radius * 1.12, 0), (radius, height * 0.3), (radius, height));
        stump.Top.Disc(0, 0, radius * 0.9, Birch).Hoop(0, 0, radius * 0.62, Wood).Hoop(0, 0, radius * 0.3, Wood);
        m.Facing(radius * 0.7, radius * 0.7).Line("M-.3 .2 v.25 M-.05 .08 v.3 M.2 .2 v.25", Cocoa);
        return stump;
    }

    /// <summary>
    /// Each flame is scaled within the one before: 1, then 0.68, then 0.68 times 0.5, or 0.34. The
    /// largest must come first or it would cover the others.
    /// </summary>
    private static void Fire(Decal place)
    {
        place.Edged.Shape(Flame, Orange.Mix(Cherry, 0.3));
        place.At(0, 0.03, 0, 0.68).Shape(Flame, Sun).At(0, 0.03, 0, 0.5).Shape(Flame, Cream);
    }
}
