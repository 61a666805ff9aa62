/*
 * Draws animals and water plants, mostly as flat outlines on a Facing plane. Parts are chained
 * from back to front, with limbs and tails before bodies and eyes near the end, so reordering a
 * chain changes what is hidden. Plump, Edged and Plain switch the style of the marks that follow
 * them. Both takes one half and draws its mirror image too, so paired parts are given once with
 * positive x. The routines share nothing but the palette.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Wildlife
{
    public static void Hen(Model m)
    {
        m.StandsRound(0.36, 1.05);
        var plumage = m.Colour(White);
        // Legs and comb precede the body so that it covers their inner ends. The head curve peaks
        // near 0.93 and the comb's middle circle reaches 1.08, so the comb shows above it.
        m.Facing().Edged.Line("M-.08 .25 V0 h-.1 M.1 .25 V0 h-.1", Orange, 0.05)
            .Cloud(Cherry, (-0.33, 0.95, 0.07), (-0.24, 1, 0.08), (-0.15, 0.95, 0.07))
            .Shape("M-.4 .82 L-.56 .75 L-.4 .69Z", Sun).Oval(-0.4, 0.63, 0.045, 0.07, Cherry).Plump
            .Shape("M-.42 .75 C-.42 1 -.08 1 -.07 .7 Q.1 .55 .25 .7 L.42 .9 L.45 .75 L.56 .74 C.55 0 -.5 -.05 -.42 .75Z", plumage)
            .Shape("M-.1 .48 Q.1 .56 .32 .48 Q.1 .18 -.1 .48Z", plumage.Darker(0.07)).Plain.Disc(-0.29, 0.79, 0.028, Ink);
    }

    public static void Mallard(Model m)
    {
        m.StandsRound(0.42, 0.85);
        // The head, not the body, takes its colour from m.Colour. The white collar spans 0.27 to
        // 0.45 and the head comes down to 0.37, which leaves a ring 0.1 high in view.
        m.Facing().Plump.Shape("M-.42 .25 Q0 .45 .35 .3 L.58 .45 C.58 -.2 -.6 -.25 -.42 .25Z", Sand)
            .Shape("M-.12 .22 Q.15 .36 .42 .24 Q.15 -.08 -.12 .22Z", Walnut).Oval(-0.52, 0.53, 0.14, 0.055, Sun)
            .Rect(-0.27, 0.36, 0.22, 0.18, White).Disc(-0.28, 0.58, 0.21, m.Colour(Pine)).Plain.Disc(-0.34, 0.62, 0.03, Ink)
            .Line(0.1, 0.17, 0.24, 0.2, Denim, 0.06);
    }

    public static void Frog(Model m)
    {
        m.StandsRound(0.33, 0.65);
        // The hind legs come before the cloud that forms body and eye bulges, so it overlaps them.
        // The whites and pupils are centred at 0.53, almost on the bulges at 0.52, and must move
        // with them.
        m.Facing().Plump.Both(half => half.At(0.28, 0.12, -25).Oval(0, 0, 0.12, 0.18, Leaf.Darker()))
            .Cloud(Leaf, (0, 0.25, 0.29), (-0.16, 0.52, 0.12), (0.16, 0.52, 0.12)).Plain.Oval(0, 0.13, 0.16, 0.14, Butter)
            .Both(half => half.Disc(0.16, 0.53, 0.075, White).Disc(0.16, 0.53, 0.04, Ink)
                .Edged.Oval(0.19, -0.03, 0.11, 0.05, Leaf))
            .Line("M-.16 .37 Q0 .26 .16 .37", Ink, 0.02);
    }

    public static void TawnyOwl(Model m)
    {
        m.StandsRound(0.32, 1);
        var plumage = m.Colour(Walnut);
        // S reflects the last control point, (0.35, 0) about (0, 0) to (-0.35, 0), so the two
        // sides match. Each face disc reaches 0.01 past the middle, which closes the gap between
        // them.
        m.Facing().Plump.Shape("M-.3 1 L-.12 .88 H.12 L.3 1 C.5 .3 .35 0 0 0 S-.5 .3 -.3 1Z", plumage)
            .Plain.Oval(0, 0.28, 0.21, 0.25, Sand)
            .Line("M-.12 .33 l.05 -.05 l.05 .05 M.02 .33 l.05 -.05 l.05 .05 M-.05 .2 l.05 -.05 l.05 .05", plumage, 0.02)
            .Both(half => half.Disc(0.15, 0.68, 0.16, Cream).Disc(0.14, 0.68, 0.09, Sun).Disc(0.14, 0.68, 0.055, Ink)
                .Plump.Oval(0.33, 0.33, 0.09, 0.22, plumage.Darker()).Oval(0.11, 0, 0.08, 0.045, Orange))
            .Shape("M-.05 .6 H.05 L0 .48Z", Orange);
    }

    public static void Fox(Model m)
    {
        m.StandsRound(0.42, 1.35);
        var fur = Orange.Mix(Cherry, 0.3);
        const string Brush = "M.15 0 C.9 -.15 .9 .5 .66 .85 C.35 .6 .5 .3 .15 .25Z";
        // The pale tail tip is a whole disc cut to Brush, so it keeps the tail's outline. The ears
        // go in before the head, which hides their bases, and the muzzle and eyes come after it.
        m.Facing().Plump.Shape(Brush, fur).Within(Brush, tail => tail.Disc(0.68, 0.82, 0.27, Cream))
            .Shape("M-.15 .75 Q-.45 .2 -.28 -.05 H.28 Q.45 .2 .15 .75Z", fur).Plain.Shape("M-.17 .65 H.17 L0 .22Z", Cream).Plump
            .Both(half => half.Rect(0.12, 0.04, 0.13, 0.24, Cocoa, 0.06).Shape("M.06 1.08 L.3 1.38 L.34 .95Z", Cocoa))
            .Shape("M0 .58 Q-.3 .65 -.45 .85 Q-.3 1.14 0 1.14 T.45 .85 Q.3 .65 0 .58Z", fur).Plain
            .Both(half => half.Shape("M0 .6 Q.28 .67 .41 .84 Q.12 .88 0 .6Z", Cream).Disc(0.14, 0.9, 0.035, Ink))
            .Disc(0, 0.64, 0.05, Ink);
    }

    public static void DozingHound(Model m)
    {
        m.StandsRound(0.62, 0.75);
        var fur = m.Colour(Birch);
        // At(-0.36, 0.18) moves the origin to the head, so the later ears, muzzle and eyes are
        // measured from there. Changing that one call moves the whole head.
        m.Facing().Plump.Line("M.6 .15 Q.9 .15 .86 .45", fur, 0.13).Oval(0.15, 0.22, 0.58, 0.36, fur)
            .Plain.Oval(0.25, 0.42, 0.24, 0.13, Walnut).Plump
            .Oval(0.42, -0.06, 0.22, 0.1, fur).Oval(-0.58, -0.12, 0.15, 0.09, Cream).Oval(-0.16, -0.16, 0.15, 0.09, Cream)
            .At(-0.36, 0.18).Oval(0, 0, 0.3, 0.27, fur).Both(half => half.At(0.3, -0.02, 14).Oval(0, 0, 0.1, 0.23, Walnut))
            .Oval(0, -0.13, 0.16, 0.12, Cream).Plain.Oval(0, -0.08, 0.06, 0.04, Ink)
            .Both(half => half.Line("M.07 .06 q.05 -.05 .1 0", Ink, 0.022));
    }

    public static void Bulrushes(Model m)
    {
        m.StandsRound(0.36, 1.9);
        var clump = m.Facing();
        // The turn is about the foot of the clump, so the stems fan out from one point. A height
        // of 1.65 gives a head from 1.43 to 1.87 and a stem to 1.97, leaving a 0.1 spike above.
        foreach (var (lean, height) in ((double, double)[])[(11, 1.3), (-1, 1.65), (-13, 1.15)])
            clump.At(0, 0, lean).Edged.Line(0, 0, 0, height + 0.32, Leaf, 0.05).Plump.Rect(0, height, 0.16, 0.44, Walnut, 0.08);
        // The sign of the lean picks the colour: 28 and 10 get Leaf, -30 and -12 get Pine.
        foreach (double lean in (double[])[28, -30, 10, -12])
            clump.Leaf(0, -0.05, 1.05, lean, lean > 0 ? Leaf : Pine, 0.2);
    }

    public static void WaterLily(Model m)
    {
        m.StandsRound(0.5, 0.5);
        var petals = m.Colour(Rose);
        // The large-arc flag sends the curve the long way round, which leaves a notch in the pad.
        m.Top(0.02).Edged.Shape("M.1 .1 L.48 .14 A.5 .5 0 1 0 .26 .43Z", Leaf);
        // The widest petals come first so that the upright ones overlap them. They lighten towards
        // the middle: lean 72 gives 0, 38 about 0.038 and 0 gives 0.08. A lean above 72 would make
        // the amount negative.
        foreach (double lean in (double[])[72, 38, 0])
            m.Facing(-0.05, -0.05, 0.03).Both(half => half.Leaf(0, 0, 0.44, lean, petals.Lighter(0.08 - lean / 900), 0.6));
    }
}
