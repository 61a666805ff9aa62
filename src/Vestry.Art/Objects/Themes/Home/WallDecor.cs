/*
 * Models flat things that hang on a wall. A method declares the hanging size, then draws in a
 * plane just off the wall, mostly as a thick backing with plain layers on top, so the order within
 * a chain decides what covers what. Positions are measured from the middle of the object, which is
 * why frames and outlines run to plus and minus half the declared size.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class WallDecor
{
    public static void WallClock(Model m)
    {
        m.Hangs(1, 0.1, 1);
        m.Front(0.1).Thick(0.1).Disc(0, 0, 0.5, m.Colour(Coral)).Plain.Disc(0, 0, 0.4, White)
            .Around(12, hour => hour.Line(0, 0.31, 0, 0.34, Stone, 0.025))
            .Line("M0 .26 V0 L.17 -.08", Ink, 0.04).Disc(0, 0, 0.04, Cherry);
    }

    public static void Painting(Model m)
    {
        m.Hangs(1.4, 0.07, 1.1);
        // Sky and hills run past the 1.06 by 0.76 opening on purpose, and Within trims them to it.
        // The white cap shares the peak at -0.2, 0.25 and follows the mountain's slopes.
        m.Front(0.07).Thick(0.07).Rect(0, 0, 1.4, 1.1, m.Colour(Wood)).Plain.Rect(0, 0, 1.22, 0.92, Cream)
            .Within(0, 0, 1.06, 0.76, 0.02, view => view.Rect(0, 0, 2, 2, Peach).Disc(0.25, 0.15, 0.13, Sun)
                .Shape("M-.7 -.4 L-.2 .25 L.3 -.4Z", Plum).Shape("M-.32 .09 L-.2 .25 L-.08 .09 L-.2 .03Z", White)
                .Shape("M-.15 -.4 L.25 0 L.7 -.4Z", Teal));
    }

    public static void Portrait(Model m)
    {
        m.Hangs(0.8, 0.06, 1);
        var canvas = m.Front(0.06).Thick(0.06).Oval(0, 0, 0.4, 0.5, m.Colour(Brass)).Plain.Oval(0, 0, 0.31, 0.41, Mint);
        // Nothing clips the shoulders, so their numbers keep them in the oval: the lower curve
        // bottoms out at -0.405, just inside 0.41.
        canvas.Shape("M-.2 -.31 Q-.2 -.08 0 -.08 T.2 -.31 Q0 -.5 -.2 -.31Z", Coral).Disc(0, 0.11, 0.17, Cocoa)
            .Disc(0, 0.29, 0.07, Cocoa)
            .Oval(0, 0.05, 0.125, 0.14, Peach).Both(half => half.Disc(0.05, 0.06, 0.016, Ink));
    }

    public static void FairyLights(Model m)
    {
        m.Hangs(3, 0.06, 0.5);
        SKColor[] bulbs = [Sun, Coral, Teal, Plum];
        m.Front(0.04).Line("M-1.5 .22 Q-.75 -.3 0 .22 Q.75 -.3 1.5 .22", Cocoa, 0.022);
        for (int i = 0; i < 8; i++)
        {
            // Hangs each bulb 0.1 below the wire. Each half of the wire is a quadratic curve whose
            // height is 0.22 - 1.04t(1 - t), and along is that t. For i = 0, along is 0.125, x is
            // -1.3125 and z is 0.006, against 0.106 for the wire. Redraw the wire and this formula
            // must follow.
            double along = (i % 4 + 0.5) / 4, x = -1.5 + (i + 0.5) * 0.375, z = 0.12 - 1.04 * along * (1 - along);
            m.Facing(x, 0.04, z).Disc(0, 0, 0.16, Butter.Faded(0.45)).Plump.Oval(0, 0, 0.07, 0.09, bulbs[i % 4]);
        }
    }

    public static void Mirror(Model m)
    {
        m.Hangs(1.1, 0.07, 1.5);
        // The half circle of radius 0.55 starts at 0.2 and so tops out at 0.75; the glass keeps a
        // border of 0.1 all round.
        m.Front(0.07).Thick(0.07).Shape("M-.55 -.75 V.2 A.55 .55 0 0 0 .55 .2 V-.75Z", m.Colour(Brass)).Plain.Edged
            .Shape("M-.45 -.65 V.2 A.45 .45 0 0 0 .45 .2 V-.65Z", Ice.Mix(Sky, 0.5)).Gleam(0, 0, 0.9);
    }

    public static void Calendar(Model m)
    {
        m.Hangs(0.8, 0.04, 1.15);
        // The grid is centred on its point, with columns at ±0.085 and ±0.255, so the red hoop at
        // 0.085, -0.125 rings one day exactly.
        m.Front(0.04).Line("M-.22 .38 L0 .56 L.22 .38", Cocoa).Thick(0.04).Rect(0, -0.08, 0.8, 0.96, White).Plain
            .Rect(0, 0.27, 0.78, 0.24, m.Colour(Cherry)).Both(half => half.Disc(0.22, 0.3, 0.035, White))
            .Grid(0, -0.2, 4, 4, 0.17, 0.15, (day, _, _) => day.Rect(0, 0, 0.09, 0.07, Stone, 0.01))
            .Hoop(0.085, -0.125, 0.095, Cherry);
    }

    public static void Pinboard(Model m)
    {
        m.Hangs(1.8, 0.06, 1.25);
        var cork = m.Front(0.06).Thick(0.06).Rect(0, 0, 1.8, 1.25, m.Colour(Birch))
            .Plain.Rect(0, 0, 1.64, 1.09, Wood.Darker(0.08));
        // The cast gives the bracketed list a type, which foreach needs before it can take the
        // tuples apart.
        foreach (var (u, v, lean, paper) in ((double, double, double, SKColor)[])
            [(-0.52, 0.2, 6, Butter), (0.55, -0.2, -8, Rose), (-0.35, -0.28, -5, Mint), (0.52, 0.28, 4, Sky)])
        {
            cork.At(u, v, lean).Rect(0, 0, 0.38, 0.36, paper).Line("M-.11 0 h.22 M-.11 -.08 h.14", Stone)
                .Disc(0, 0.13, 0.035, Cherry);
        }

        // Pinned last, so the large sheet lies over the small notes wherever they meet.
        cork.At(0.06, 0.08, -4).Rect(0, 0, 0.44, 0.56, White).Landscape(0, 0.04, 0.36, 0.38).Disc(0, 0.25, 0.035, Navy);
    }
}
