/*
 * Draws lodge furnishings and tableware by adding shapes to the Model passed in; nothing is
 * returned. Each routine declares its size first through Stands or StandsRound, then adds parts in
 * an order that lets later ones overlap earlier ones. The routines share no state and can be
 * called in any order. Positions are x, depth y and height z, and drawing on a box face keeps the
 * model's coordinates instead of starting again from the face.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class LodgeThings
{
    public static void Skis(Model m)
    {
        m.Stands(1, 0.5, 2.8);
        var paint = m.Colour(Cherry);
        var rack = m.At(0, 0.22).TiltedToY(-8).Front();
        rack.Both(half => half.Edged.Line(0.46, 0, 0.38, 1.8, Steel, 0.06).Line(0.38, 1.6, 0.37, 1.85, Coal, 0.1)
            .Oval(0.45, 0.22, 0.12, 0.04, Coal));
        // The ski outline peaks at 2.82, but the rack leans by 8 degrees, so it rises to about
        // 2.79 and stays within the declared 2.8.
        rack.Both(half => half.Thick(0.05).Shape("M.03 0 V2.5 Q.04 2.7 .14 2.82 Q.24 2.7 .25 2.5 V0Z", paint).Plain
            .Rect(0.14, 2.3, 0.2, 0.1, Cream).Rect(0.14, 2.14, 0.2, 0.05, Cream).Panel(0.14, 1.15, 0.2, 0.4, Slate));
    }

    public static void Sledge(Model m)
    {
        m.Stands(2.1, 0.95, 0.6);
        var paint = m.Colour(Cherry);
        // The uprights stop at 0.5, which sinks them 0.02 into the deck that starts at 0.48.
        void Runner(double y) => m.Front(y).Edged.Line("M-.6 .05 V.5 M.35 .05 V.5", Walnut, 0.1)
            .Line("M-1 .05 H.7 C1.2 .05 1.15 .75 .8 .62", paint, 0.1);
        Runner(-0.42);
        Runner(0.42);
        m.Surface(m.Box(-0.2, 0, 0.48, 1.6, 0.9, 0.08, Birch))
            .Top.Line("M-.98 -.22 H.58 M-.98 0 H.58 M-.98 .22 H.58", Walnut, 0.03);
    }

    public static void LongcaseClock(Model m)
    {
        m.Stands(1, 0.7, 3.4);
        var wood = m.Colour(Walnut);
        m.Box(0, 0, 0, 1, 0.7, 0.6, wood).Front.Panel(0, 0.3, 0.7, 0.34, wood.Lighter());
        m.Box(0, 0, 0.6, 0.76, 0.56, 1.7, wood).Front.Panel(0, 1.42, 0.52, 1.35, Ink).Line(0, 2.05, 0.04, 1.1, Brass, 0.04)
            .Knob(0.04, 1.05, Brass, 0.16);
        // The hood starts at 2.25, below the trunk's top at 2.3, so no gap shows. Its arch has a
        // control point at 3.65 but peaks at 3.35, halfway between that and the shoulders at 3.05.
        m.Front(0.35).Thick(0.7).Shape("M-.5 2.25 V3.05 Q0 3.65 .5 3.05 V2.25Z", wood).Plain.Knob(0, 2.75, Cream, 0.37)
            .At(0, 2.75).Around(12, hour => hour.Disc(0, 0.3, 0.018, Cocoa)).Line("M0 .24 V0 L-.15 -.08", Ink, 0.04);
    }

    public static void ReceptionBell(Model m)
    {
        m.StandsRound(0.3, 0.55);
        m.Cylinder(0, 0, 0, 0.3, 0.08, Cocoa);
        // The pairs are radius and height, with heights counted from 0.08, so the dome ends at
        // 0.39 and just covers the foot of the rod at 0.38.
        m.Lathe(0, 0, 0.08, Brass, (0.26, 0), (0.23, 0.16), (0.12, 0.28), (0.03, 0.31));
        m.Rod(0.05, Steel, (0, 0, 0.38), (0, 0, 0.5));
        m.Cylinder(0, 0, 0.5, 0.08, 0.04, Brass);
        m.Facing().Line("M-.2 .14 Q-.18 .26 -.1 .3", White, 0.035);
    }

    public static void Pancakes(Model m)
    {
        m.StandsRound(0.4, 0.6);
        m.Cylinder(0, 0, 0, 0.32, 0.06, Sky, top: 0.4);
        // A step of 0.1 against a thickness of 0.09 leaves a thin gap. The last pancake runs from
        // 0.36 to 0.45, the height the syrup and butter use below, so a new count needs a new
        // height there.
        for (int i = 0; i < 4; i++)
            m.Cylinder(i % 2 * 0.02, 0, 0.06 + i * 0.1, 0.3, 0.09, Birch.Mix(Sun, 0.4)).Top.Disc(0, 0, 0.25, Wood);
        m.Top(0.45).Cloud(Walnut, (0, 0, 0.18), (0.16, 0.12, 0.1), (-0.05, 0.18, 0.08));
        m.Box(0, 0, 0.45, 0.16, 0.16, 0.1, Butter, 0.02);
        m.Ball(0.08, 0.34, 0.12, 0.07, Navy);
    }

    public static void FonduePot(Model m)
    {
        m.StandsRound(0.38, 1);
        m.Turned(20).Legs(0.36, 0.36, 0.3, Coal, 0.04, splay: 0.06);
        m.Facing(0, 0, 0.5).Edged.Line(0.3, 0, 0.68, 0.1, Walnut, 0.11);
        m.Lathe(0, 0, 0.25, m.Colour(Cherry), (0.24, 0), (0.36, 0.14), (0.36, 0.36)).Hollow(0.05, 0.04, Sun);
        m.Facing(0, 0, 0.58).Edged.Line("M-.08 0 L-.25 .4 M.08 0 L.2 .45", Steel, 0.05).Disc(-0.26, 0.43, 0.06, Teal)
            .Disc(0.21, 0.48, 0.06, Plum);
        // An x and y of 0.25 put the heart 0.354 from the axis, just inside the pot's wall at
        // 0.36.
        m.Facing(0.25, 0.25, 0.43).Heart(0, 0, 0.09, Cream);
    }

    public static void EnamelPot(Model m)
    {
        m.StandsRound(0.3, 0.9);
        var enamel = m.Colour(Denim);
        // Handle and spout go in before the body, which then covers their inner ends.
        m.Facing().Edged.Line("M.2 .6 C.62 .66 .56 .15 .28 .16", Cocoa, 0.07)
            .Shape("M-.25 .15 Q-.45 .3 -.55 .68 L-.42 .68 L-.2 .42Z", enamel);
        m.Cylinder(0, 0, 0, 0.29, 0.66, enamel, top: 0.18);
        m.Cylinder(0, 0, 0.66, 0.19, 0.12, Cream, top: 0.07);
        m.Ball(0, 0, 0.83, 0.06, Cocoa);
        m.Facing(0, 0, 0.2).Grid(0, 0, 3, 2, 0.16, 0.17, (spot, _, _) => spot.Disc(0, 0, 0.035, White));
    }

    public static void WoolBall(Model m)
    {
        m.StandsRound(0.28, 0.85);
        var wool = m.Colour(Coral);
        // The needles come first so that the ball hides where they meet. The strands come last, in
        // a shade derived from the wool, so they follow its colour.
        m.Facing().Edged.Line("M0 .3 L-.25 .8 M0 .3 L.3 .76", Birch, 0.055).Disc(-0.25, 0.8, 0.05, Walnut)
            .Disc(0.3, 0.76, 0.05, Walnut)
            .Plump.Disc(0, 0.26, 0.32, wool).Plain
            .Line("M-.28 .36 Q0 .36 .2 .04 M-.2 .48 Q.1 .46 .29 .16 M-.3 .22 Q-.08 .22 .07 -.03 M.1 .42 L.16 .52",
            wool.Darker(0.2));
    }
}
