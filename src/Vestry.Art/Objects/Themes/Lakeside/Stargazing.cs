/*
 * Draws stargazing instruments and camping gear on the Model passed in. Solid parts come from
 * calls on the model itself, while outlines are drawn on a plane chosen with Front, Side, Top or
 * Facing; Thick gives such an outline depth behind its plane. Neighbouring parts are sized to meet
 * or overlap slightly, so moving one usually means moving the next. No state passes between the
 * routines.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Stargazing
{
    public static void BrassTelescope(Model m)
    {
        m.StandsRound(0.75, 3);
        var tube = m.Colour(Navy);
        m.Turned(20).Legs(0.12, 0.12, 1.8, Wood, 0.08, splay: 0.48);
        m.Ball(0, 0, 1.82, 0.19, Brass);
        // The barrel is laid out level along y = 0 and then turned 28 degrees as a whole. Its
        // sections overlap: the main tube starts at -0.45, inside the one that ends at -0.37.
        m.Facing(0, 0, 2.1).At(0, 0, 28).Plump.Rect(-1, 0, 0.4, 0.16, Brass).Rect(-0.62, 0, 0.5, 0.3, Brass)
            .Rect(0.2, 0, 1.3, 0.46, tube)
            .Rect(0.9, 0, 0.26, 0.56, Brass).Oval(1.04, 0, 0.09, 0.26, Ice).Plain.Star(0.25, 0, 0.13, Sun)
            .Rect(-0.2, 0, 0.09, 0.45, Brass);
    }

    public static void Orrery(Model m)
    {
        m.StandsRound(0.36, 1.15);
        m.Cylinder(0, 0, 0, 0.32, 0.12, Walnut, top: 0.26);
        // One path carries the stem and both arms, and the discs are drawn after it to hide its
        // upper ends.
        m.Facing().Edged.Line("M0 .12 V.8 M0 .3 H-.48 V.65 M0 .45 H.45 V.8", Brass, 0.055).Plump.Disc(0, 0.92, 0.22, Sun)
            .Disc(-0.48, 0.7, 0.13, Teal).Disc(0.45, 0.85, 0.14, Coral).Line(0.26, 0.79, 0.66, 0.91, Cream, 0.05);
    }

    public static void Binoculars(Model m)
    {
        m.Stands(0.7, 0.7, 0.38);
        var shell = m.Colour(Pine);
        foreach (double x in (double[])[-0.19, 0.19])
        {
            // The rear part spans depth -0.36 to -0.1 and the front part -0.1 to 0.35, so they
            // meet. A radius of 0.18 about 0.19 leaves a 0.02 gap between the barrels, which the
            // box after the loop bridges.
            m.Front(-0.1).Thick(0.26).Disc(x, 0.19, 0.1, Coal);
            m.Front(0.35).Thick(0.45).Disc(x, 0.19, 0.18, shell).Plain.Disc(x, 0.19, 0.125, Sky).Gleam(x, 0.18, 0.18);
        }

        m.Box(0, 0, 0.33, 0.16, 0.16, 0.07, Brass);
    }

    public static void Hourglass(Model m)
    {
        m.StandsRound(0.26, 0.9);
        m.Cylinder(0, 0, 0, 0.26, 0.07, Walnut);
        // Used as both outline and clip, so the sand can be a plain block and an oval, each cut to
        // the glass. The block's lower edge is at 0.39, beside the waist at 0.4.
        const string Glass = "M-.2 .05 Q-.24 .28 -.03 .4 Q-.24 .52 -.2 .8 H.2 Q.24 .52 .03 .4 Q.24 .28 .2 .05Z";
        m.Facing().Edged.Shape(Glass, Ice)
            .Within(Glass, sand => sand.Rect(0, 0.47, 0.5, 0.16, Coral).Oval(0, 0.05, 0.22, 0.15, Coral))
            .Both(half => half.Line(0.27, 0.06, 0.27, 0.8, Brass, 0.05));
        m.Cylinder(0, 0, 0.8, 0.26, 0.07, Walnut);
    }

    public static void RidgeTent(Model m)
    {
        m.Stands(2.8, 2.6, 2.3);
        var canvas = m.Colour(Orange);
        m.Front(1.3).Thick(2.6).Shape("M-1.4 0 L0 2.2 L1.4 0Z", canvas).Plain.Shape("M-.8 .02 L0 1.9 L.8 .02Z", Ink)
            .Rect(0, 0.16, 0.9, 0.26, Teal, 0.12).Both(half => half.Edged.Shape("M0 1.95 Q.3 .9 .7 .02 L1.05 .45Z", Cream));
        m.Rod(0.09, Walnut, (0, -1.3, 2.4), (0, -1.3, 2.2), (0, 1.3, 2.2), (0, 1.3, 2.75));
        m.Front(1.3).Edged.Shape("M.03 2.75 L.5 2.6 L.03 2.45Z", Cherry);
        // The roof drops 2.2 over a half width of 1.4, and atan(1.4 / 2.2) is about 32.5 degrees,
        // so this plane lies along the canvas. Changing either measure needs a new angle.
        m.At(1.4, 0).TiltedToX(-32.5).Side().Rect(0, 0.3, 2.56, 0.16, Cream, 0).Panel(-0.4, 1.3, 0.5, 0.5, Sun);
    }

    public static void Rucksack(Model m)
    {
        m.Stands(0.9, 0.65, 1.35);
        var cloth = m.Colour(Teal);
        m.Cushion(0, -0.05, 0, 0.85, 0.52, 1.05, cloth).Front.Panel(0, 0.8, 0.66, 0.36, cloth.Darker())
            .Both(half => half.Line(0.18, 0.95, 0.18, 0.58, Cocoa, 0.07));
        // The pocket spans depth 0.17 to 0.33 while the bag ends at 0.21, so it sinks 0.04 into
        // the cloth.
        m.Cushion(0, 0.25, 0.08, 0.56, 0.16, 0.4, Sun, 0.08).Front.Knob(0, 0.34, Cocoa, 0.04);
        m.Side(0.52).Thick(1.04).Disc(-0.05, 1.18, 0.19, Coral).Plain.Hoop(-0.05, 1.18, 0.1, Cream);
    }

    public static void FallenLog(Model m)
    {
        m.Stands(2.4, 0.8, 0.7);
        m.Side(1.2).Thick(2.4).Shape("M-.3 .7 C-.6 .3 -.3 0 0 0 S.6 .3 .3 .7Z", Walnut).Plain.Disc(0, 0.37, 0.3, Birch)
            .Hoop(0, 0.37, 0.17, Wood);
        m.Top(0.7).Rect(0, 0, 2.34, 0.54, Birch).Line("M-.9 -.1 h.9 M-.2 .1 h1.1", Wood);
        m.Front(0.4).Line("M-1 .4 h.7 M0 .25 h.8", Cocoa);
        // The log is an extruded outline with no box to hand over, so the Ring states its top
        // directly: centre, height 0.7, then width and depth.
        m.Surface(new Ring(0, 0, 0.7, 2.4, 0.7));
    }
}
