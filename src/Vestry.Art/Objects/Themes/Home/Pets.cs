/*
 * Draws a cat and a fishbowl almost wholly as flat shapes on a view that faces the onlooker. There
 * is little solid geometry to sort out depth, so the order of the strokes does it: whatever is
 * nearer must be drawn later.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Pets
{
    public static void Cat(Model m)
    {
        m.StandsRound(0.36, 1.1);
        var fur = m.Colour(Orange);
        var stripe = fur.Darker(0.18);
        var cat = m.Facing().Plump;
        // The tail goes first so the body covers its root; belly and stripes follow on top of the
        // fur.
        cat.Line("M.2 0 C.62 -.06 .62 .25 .5 .38 Q.44 .5 .54 .58", fur, 0.13)
            .Shape("M-.16 .62 C-.42 .3 -.42 -.1 -.2 -.1 H.2 C.42 -.1 .42 .3 .16 .62Z", fur)
            .Plain.Oval(0, 0.33, 0.13, 0.2, Cream)
            .Both(half => half.Line("M.33 .2 l-.09 -.02 M.3 .32 l-.08 -.03", stripe, 0.035));
        // Starts again from cat to get its Plump style rather than the Plain one that ended the
        // last chain. Ears come before the head, which hides their bases, and the face comes last.
        cat.Both(half => half.Oval(0.11, -0.07, 0.1, 0.07, Cream).Shape("M.06 .92 L.29 1.1 Q.34 .92 .3 .76Z", fur)
                .Plain.Shape("M.16 .92 L.26 1.01 L.27 .86Z", Rose))
            .Oval(0, 0.73, 0.33, 0.26, fur).Plain.Oval(0, 0.64, 0.13, 0.09, Cream).Line(0, 0.96, 0, 0.88, stripe, 0.035)
            .Both(half => half.Oval(0.14, 0.75, 0.03, 0.042, Ink).Line(0.09, 0.95, 0.08, 0.89, stripe, 0.035)
                .Line("M0 .67 Q.03 .6 .07 .64 M.22 .67 l.2 .03 M.22 .63 l.19 -.04", Ink, 0.013))
            .Shape("M-.035 .7 H.035 L0 .66Z", Cherry);
    }

    public static void Fishbowl(Model m)
    {
        m.StandsRound(0.36, 0.8);
        // One outline serves as fill, clip and final line, so the three cannot drift apart.
        const string Glass = "M-.2 -.03 C-.62 .12 -.52 .6 -.26 .72 H.26 C.52 .6 .62 .12 .2 -.03 Q0 -.09 -.2 -.03Z";
        // The water is a plain rectangle wider than the bowl, trimmed by the clip. Its top is 0.2
        // + 0.33 = 0.53, the height of the lighter oval, so a new level means changing both.
        m.Facing().Edged.Shape(Glass, Ice)
            .Within(Glass, water => water.Rect(0, 0.2, 1.2, 0.66, Sky).Oval(0, 0.53, 0.42, 0.07, Sky.Lighter())
                .Oval(0, -0.04, 0.4, 0.13, Sand).Line("M.24 .05 q-.08 .1 0 .18 t0 .18", Leaf, 0.05)
                .Edged.Shape("M0 .28 L.16 .39 V.17Z", Orange).Oval(-0.1, 0.28, 0.15, 0.1, Orange)
                .Plain.Disc(-0.17, 0.3, 0.02, Ink))
            .Plain.Line(Glass, Sky.Edge(), 0.022).Edged.Oval(0, 0.73, 0.3, 0.09, Ice)
            .Plain.Line("M-.38 .3 Q-.38 .45 -.32 .54", White, 0.04);
    }
}
