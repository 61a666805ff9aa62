/*
 * Draws a rowing boat and nautical objects, one public method each, on the caller's Model. Sizes
 * are declared first and parts follow from back to front. Symmetrical pieces are described once
 * and repeated by Both or Around, so an edit to one half or one spoke changes its copies too.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Boats
{
    public static void RowingBoat(Model m)
    {
        m.Stands(4, 1.7, 0.75);
        var paint = m.Colour(Cherry);
        const string Hull = "M-1.95 -.6 Q-.6 -1 .6 -.78 Q1.5 -.55 2 0 Q1.5 .55 .6 .78 Q-.6 1 -1.95 .6Z";
        m.Top().Oval(0, 0.1, 2.1, 0.95, White.Faded(0.35));
        // Three layers top out at 0.23, 0.46 and 0.69 with scales 0.86, 0.93 and 1.0, so the hull
        // flares upwards and the cream strake comes last.
        for (int strake = 0; strake < 3; strake++)
            m.Top(0.23 * (strake + 1)).At(0, 0, 0, 0.86 + strake * 0.07).Thick(0.23).Shape(Hull, strake == 2 ? Cream : paint);
        // The callback ignores its argument and draws through m, yet stays clipped to the hull.
        // The benches need this, as they are 1.7 wide at both ends.
        m.Top(0.69).At(0, 0, 0, 0.9).Edged.Shape(Hull, Walnut).Within(Hull, _ =>
        {
            m.Top(0.35).At(0, 0, 0, 0.85).Shape(Hull, Wood).Line("M-2 -.3 H2 M-2 0 H2 M-2 .3 H2", Walnut);
            foreach (double x in (double[])[-1.35, -0.15, 1.05])
                m.Box(x, 0, 0.55, 0.66, 1.7, 0.08, Birch);
        });
        // Height 0.63 is the bench top, 0.55 plus 0.08, and the length of 3.3 spans all three
        // benches.
        m.Surface(new Ring(-0.15, 0, 0.63, 3.3, 1.1));
    }

    public static void CrossedOars(Model m)
    {
        m.Hangs(1.9, 0.1, 1.9);
        var paint = m.Colour(Cherry);
        // The shaft passes through the point it turns about, so the mirrored copies cross at the
        // centre.
        m.Front(0.08).Both(half => half.At(0, 0, 42).Edged.Line(0, -1.15, 0, 0.5, Birch, 0.11)
            .Shape("M-.05 .35 Q-.2 .55 -.18 1.15 Q0 1.25 .18 1.15 Q.2 .55 .05 .35Z", paint)
            .Plain.Rect(0, 0.92, 0.33, 0.12, Cream, 0));
    }

    public static void Lifebuoy(Model m)
    {
        m.Hangs(1.3, 0.15, 1.3);
        var paint = m.Colour(Cherry);
        // The white ring covers radii 0.27 to 0.57, and each patch reaches just across that width.
        m.Front(0.12).Edged.Hoop(0, 0, 0.63, Sand, 0.05).Hoop(0, 0, 0.42, White, 0.3)
            .Around(4, quarter => quarter.Shape("M-.1 .26 L-.2 .54 Q0 .61 .2 .54 L.1 .26 Q0 .29 -.1 .26Z", paint));
    }

    public static void ShipsWheel(Model m)
    {
        m.Hangs(1.5, 0.12, 1.5);
        // Rim and hub follow the spokes, hiding where they cross and meet.
        m.Front(0.1).Edged.Around(8, spoke => spoke.Line(0, 0, 0, 0.6, Wood, 0.08).Oval(0, 0.65, 0.06, 0.11, Wood))
            .Hoop(0, 0, 0.44, Walnut, 0.15).Disc(0, 0, 0.14, Brass);
    }

    public static void LifeJacket(Model m)
    {
        m.Hangs(1, 0.2, 1.3);
        var cloth = m.Colour(Orange);
        m.Front(0.06).Edged.Line("M-.25 .42 L0 .6 L.25 .42", Walnut, 0.06).Rect(0, 0, 0.5, 0.8, cloth.Darker(0.2));
        // Each half starts at 0.03, leaving a gap that shows the darker backing. The straps sit
        // outside Both because they cross both halves.
        m.Front(0.18).Both(half => half.Thick(0.12).Shape("M.03 -.62 V.1 L.18 .48 H.35 Q.32 .05 .48 0 V-.55Z", cloth)
            .Plain.Rect(0.25, 0.14, 0.14, 0.1, White))
            .Line("M-.46 -.18 H.46 M-.46 -.42 H.46", Navy, 0.07);
    }

    public static void Anchor(Model m)
    {
        m.Stands(1.3, 0.4, 1.7);
        var iron = m.Colour(Slate);
        m.At(0, 0.15).TiltedToY(-8).Front().Edged.Hoop(0, 1.52, 0.15, iron, 0.1)
            .Line("M0 1.35 V.1 M-.32 1.15 H.32 M-.52 .55 Q-.45 .1 0 .1 T.52 .55", iron, 0.16)
            .Both(half => half.Shape("M.34 .5 L.58 .8 L.68 .42Z", iron)).Line("M.08 1.42 Q.3 1 0 .85 T0 .5", Sand, 0.06);
    }

    public static void ModelYacht(Model m)
    {
        m.Stands(0.95, 0.4, 1.25);
        m.Box(0, 0, 0, 0.5, 0.34, 0.08, Walnut);
        m.Front(0.12).Thick(0.22).Shape("M-.48 .32 H.5 Q.38 .08 .2 .08 H-.32Z", m.Colour(Navy));
        m.Front().Edged.Line(0, 0.35, 0, 1.25, Wood, 0.05).Shape("M-.04 .42 V1.18 Q-.38 .8 -.44 .42Z", White)
            .Shape("M.05 .42 V1.08 L.46 .42Z", Coral);
    }

    public static void OakBarrel(Model m)
    {
        m.StandsRound(0.56, 1.25);
        var cask = m.Lathe(0, 0, 0, Wood, (0.46, 0), (0.56, 0.62), (0.47, 1.25));
        m.Facing(0, 0, -0.25).Both(half => half.Line("M.12 -.05 V1.15 M.36 .02 Q.46 .6 .36 1.22", Walnut));
        // The cask bulges at 0.62, so the lower band widens upwards and the upper one narrows.
        m.Band(0, 0, 0.22, 0.515, 0.1, Slate, top: 0.535);
        m.Band(0, 0, 0.9, 0.54, 0.1, Slate, top: 0.52);
        m.Surface(cask).Top.Hoop(0, 0, 0.4, Walnut).Line("M-.37 -.13 h.74 M-.37 .13 h.74", Walnut, 0.018);
    }
}
