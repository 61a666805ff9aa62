/*
 * Models things found under a roof, from boxes and hats to a cage and a cobweb. A method gives the
 * size first, choosing between standing, lying and hanging, and then layers parts so that later
 * ones cover the ends of earlier ones. Round bodies are solids, while figures with an irregular
 * outline are drawn as flat decals that face the viewer. Patterns that overrun a solid are trimmed
 * by drawing them inside its Within callback.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Attic
{
    public static void MovingBox(Model m)
    {
        m.Stands(1.2, 1, 0.85);
        var box = m.Surface(m.Box(0, 0, 0, 1.2, 1, 0.85, m.Colour(Wood.Lighter(0.04))));
        box.Top.Rect(0, 0, 1.18, 0.2, Butter, 0);
        // The tape goes on down the side at the same width of 0.2, from 0.84 near the top edge to
        // 0.52.
        box.Side.Rect(0, 0.68, 0.2, 0.32, Butter, 0);
        box.Front.Panel(-0.2, 0.45, 0.5, 0.32, White).Line("M-.36 .5 h.32 M-.36 .4 h.2", Cherry)
            .Line("M.35 .2 V.5 M.26 .4 L.35 .5 L.44 .4", Cocoa, 0.04);
    }

    public static void HatBox(Model m)
    {
        m.StandsRound(0.44, 0.5);
        var card = m.Colour(Rose);
        // The stripes reach ±0.45 across and are 1 tall, more than the box of radius 0.41, so they
        // need Within to cut them to its outline.
        m.Cylinder(0, 0, 0, 0.41, 0.4, White)
            .Within(() => m.Facing().Grid(0, 0, 5, 1, 0.2, 0, (stripe, _, _) => stripe.Rect(0, 0, 0.1, 1, card)));
        // The lid starts at 0.37, over the box's end at 0.4, and its wider radius hides that edge.
        m.Surface(m.Cylinder(0, 0, 0.37, 0.44, 0.13, card)).Top.Hoop(0, 0, 0.34, White);
    }

    public static void TopHat(Model m)
    {
        m.StandsRound(0.38, 0.62);
        var ribbon = m.Colour(Cherry);
        m.Cylinder(0, 0, 0, 0.38, 0.04, Navy);
        // The crown widens from 0.21 to 0.25, so the ribbon widens as well. At its lower edge the
        // crown measures about 0.211 and the ribbon 0.215, which keeps it just outside the felt.
        m.Cylinder(0, 0, 0.04, 0.21, 0.56, Navy, top: 0.25).Within(() => m.Band(0, 0, 0.06, 0.215, 0.14, ribbon, top: 0.225));
    }

    public static void RagRug(Model m)
    {
        m.Lies(3.6, 2.6, 1.3);
        SKColor[] braids = [m.Colour(Denim), Cream, m.Colour(Coral), Butter];
        m.Top().Edged.Rect(0, 0, 3.6, 2.6, braids[0], 1.3);
        // Each turn takes 0.38 off both sides and 0.19 off the corner radius, so the radius stays
        // half the width and the ends stay round. Turn 6 is 1.32 by 0.32 with radius 0.16; a
        // seventh would have a negative width. Larger turns come first, or they would hide the
        // smaller ones.
        for (int turn = 1; turn < 7; turn++)
            m.Top().Rect(0, 0, 3.6 - turn * 0.38, 2.6 - turn * 0.38, braids[turn % braids.Length], 1.3 - turn * 0.19);
    }

    public static void DressForm(Model m)
    {
        m.StandsRound(0.5, 2.7);
        var cloth = m.Colour(Coral);
        m.Lathe(0, 0, 0, Walnut, (0.36, 0), (0.3, 0.07), (0.07, 0.2), (0.05, 1));
        // The sash is drawn after skirt and bodice because it hides their join near 1.74. Odd rows
        // of spots shift by 0.1 against even ones.
        m.Facing().Plump.Rect(0, 2.5, 0.18, 0.3, Sand).Disc(0, 2.68, 0.08, Walnut)
            .Shape("M-.2 1.75 Q-.55 1.4 -.65 .75 Q0 .5 .65 .75 Q.55 1.4 .2 1.75Z", cloth)
            .Shape("M-.2 1.72 L-.4 2.3 Q-.35 2.45 -.14 2.46 Q0 2.2 .14 2.46 Q.35 2.45 .4 2.3 L.2 1.72Z", cloth)
            .Rect(0, 1.74, 0.46, 0.12, Cream)
            .Plain.Grid(0, 1.1, 3, 3, 0.26, 0.24, (spot, _, row) => spot.Disc(row % 2 * 0.1 - 0.05, 0, 0.04, White));
    }

    public static void YarnBall(Model m)
    {
        m.StandsRound(0.28, 0.65);
        var wool = m.Colour(Plum);
        // Needles and loose end come before the ball, which then covers the parts that run into
        // it.
        m.Facing().Edged.Line("M0 .3 L.3 .8 M0 .3 L.46 .66", Birch, 0.05).Line("M0 0 Q-.3 -.15 -.5 0", wool, 0.05);
        m.Ball(0, 0, 0.28, 0.32, wool);
        // Shares the ball's centre at 0.28; the strands end about 0.3 from it, inside the radius
        // of 0.32.
        m.Facing(0, 0, 0.28).Line("M-.28 .1 Q0 .1 .2 -.22 M-.2 .22 Q.12 .18 .28 -.1 M-.05 .29 Q.2 .22 .29 .06", wool.Darker(0.2))
            .Line("M-.26 -.12 L-.14 .06 M-.15 -.24 L-.02 .02 M-.02 -.29 L.08 -.08", wool.Darker(0.2));
    }

    public static void CanaryCage(Model m)
    {
        m.StandsRound(0.38, 1.35);
        // Used twice, as the pale backing behind the bird and as the brass outline in front, so
        // both keep the same edge. The curve peaks at 1.15, where the bars meet and the ring of
        // radius 0.09 at 1.25 almost touches.
        const string Dome = "M-.44 .08 V.7 C-.44 1.3 .44 1.3 .44 .7 V.08";
        m.Cylinder(0, 0, 0, 0.38, 0.12, m.Colour(Teal));
        var view = m.Facing().Shape(Dome, Cream.Faded(0.55)).Line(-0.42, 0.36, 0.42, 0.36, Walnut, 0.04);
        view.Plump.Shape("M-.2 .7 L-.3 .66 L-.2 .62Z", Orange)
            .Shape("M-.2 .65 C-.2 .88 .05 .85 .06 .62 L.32 .5 C.1 .28 -.24 .35 -.2 .65Z", Sun)
            .Plain.Disc(-0.11, 0.7, 0.022, Ink);
        view.Edged.Line(Dome, Brass, 0.05).Hoop(0, 1.25, 0.09, Brass, 0.05)
            .Plain.Both(half => half.Line("M.28 -.08 V.7 Q.28 1.05 0 1.15 M.1 -.14 V.7 Q.1 1 0 1.15", Brass.Darker(), 0.022));
    }

    public static void StarTelescope(Model m)
    {
        m.StandsRound(0.55, 2.4);
        var tube = m.Colour(Navy);
        // The second At tilts all that follows, so tube, eyepiece, lens and stars are laid out
        // along a level axis and lean together by 28.
        m.Facing().Edged.Line("M-.58 0 L0 1.55 L.58 0 M0 1.55 L.05 -.3", Wood, 0.1).Disc(0, 1.55, 0.12, Brass)
            .At(0, 1.8, 28).Plump.Rect(-0.75, 0, 0.4, 0.14, Brass).Shape("M-.62 -.13 L.65 -.21 V.21 L-.62 .13Z", tube)
            .Rect(0.68, 0, 0.2, 0.5, Brass, 0.05)
            .Oval(0.78, 0, 0.06, 0.22, Sky).Plain.Star(0.2, 0, 0.11, Sun).Star(-0.15, 0, 0.07, Sun);
    }

    public static void Cobweb(Model m)
    {
        m.Hangs(1.2, 0.03, 1.2);
        // The first At puts the origin in the upper left corner of the 1.2 square. The second
        // counts from there, which sets the spider's body over the end of the thread that drops
        // from 0.85, -0.47 to -1.
        m.Front(0.02).At(-0.6, 0.6).Line("M1.2 0 H0 V-1.2 M0 0 L1 -.55 M0 0 L.55 -1 M1 0 Q.75 -.2 .85 -.47 Q.55 -.55 .47 -.85 " +
                "Q.2 -.75 0 -1 M.6 0 Q.45 -.12 .5 -.28 Q.33 -.33 .28 -.5 Q.12 -.45 0 -.6 M.85 -.47 V-1", White, 0.03)
            .At(0.85, -1.05).Both(half => half.Line("M0 0 L.17 .08 M0 0 L.19 -.02 M0 0 L.15 -.12", Coal)).Disc(0, 0, 0.1, Coal)
            .Both(half => half.Disc(0.04, 0, 0.025, White));
    }
}
