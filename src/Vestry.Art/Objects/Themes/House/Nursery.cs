/*
 * Models a child's furniture, toys and clothes. A method declares the size, then adds the far
 * side, the contents and the near side in that order, so that things look as if they lie inside a
 * cot, a pram or a basket. Local functions draw the parts that occur on both sides, and the moment
 * at which each is called matters as much as its arguments. Surface and Well are called with the
 * finished part or with a ring given by hand.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Nursery
{
    public static void Cot(Model m)
    {
        m.Stands(2.6, 1.5, 1.9);
        var (blanket, wood) = m.Colours(Rose, White);
        // The board's thickness runs back from x, so End(-1.18) fills -1.3 to -1.18 and End(1.3)
        // fills 1.18 to 1.3. That is why the two arguments are not mirror images.
        void End(double x) => m.Side(x).Thick(0.12).Shape("M-.75 0 V1.5 Q0 2 .75 1.5 V0 H.6 Q.55 .4 0 .4 T-.6 0Z", wood)
            .Plain.Edged.Star(0, 1.25, 0.24, Sun);
        // Sets seven bars from x -0.9 to 0.9 under a top bar. At 2.38 long, that bar enters each
        // end board by 0.01.
        void Rail(double y, double height)
        {
            for (int bar = -3; bar <= 3; bar++)
                m.Rod(0.08, wood, (bar * 0.3, y, 0.6), (bar * 0.3, y, height));
            m.Box(0, y, height, 2.38, 0.1, 0.1, wood);
        }

        End(-1.18);
        Rail(-0.69, 1.45);
        m.Box(0, 0, 0.45, 2.38, 1.48, 0.18, wood);
        m.Cushion(0, 0, 0.6, 2.34, 1.28, 0.25, Butter);
        m.Cushion(0.4, 0, 0.6, 1.54, 1.32, 0.29, blanket).Top
            .Grid(0.4, 0, 4, 3, 0.36, 0.38, (spot, _, _) => spot.Disc(0, 0, 0.05, White));
        // The near rail is lower than the far one, 1.15 against 1.45, and follows the bedding so
        // that its bars stand in front.
        Rail(0.69, 1.15);
        End(1.3);
        // The surface is given by hand at 0.87, between the mattress's top at 0.85 and the
        // blanket's at 0.89, since no single part covers the bed.
        m.Surface(new Ring(-0.35, -0.22, 0.87, 1.6, 0.8));
    }

    public static void CotMobile(Model m)
    {
        m.Hangs(1.3, 0.7, 1.4);
        m.Wire(0.07, Wood, (0, 0, 0.45), (0, 0.25, 0.8), (0, 0.6, 0.8));
        // The string's top at 0.3 above 0.5 meets the end of the arm at 0.8, and y 0.6 repeats the
        // arm's reach.
        var view = m.Facing(0, 0.6, 0.5).Line("M0 .3 V-.6 M-.55 -.1 v-.3 M.55 -.1 v-.35", Cocoa, 0.02);
        view.Edged.Line("M-.58 -.12 Q0 .3 .58 -.12", Wood, 0.07).Plump.Star(-0.55, -0.55, 0.24, Sun)
            .Heart(0.55, -0.55, 0.22, Coral)
            .Cloud(m.Colour(Sky), (-0.2, -0.8, 0.14), (0, -0.72, 0.2), (0.2, -0.8, 0.14));
    }

    public static void ChestOfDrawers(Model m)
    {
        m.Stands(2, 1.1, 1.6);
        var (paint, wood) = m.Colours(Sky, White);
        m.Legs(1.6, 0.75, 0.25, Wood, 0.09);
        // The mix with white is 0, 0.22 and 0.44 for rows 0 to 2, so each drawer gets its own
        // shade of one colour.
        m.Box(0, 0, 0.2, 1.9, 1.02, 1.3, wood).Front.Grid(0, 0.84, 1, 3, 0, 0.4, (drawer, _, row) => drawer
            .Panel(0, 0, 1.68, 0.33, paint.Mix(White, row * 0.22)).Both(half => half.Knob(0.45, 0, Brass)));
        m.Surface(m.Box(0, 0, 1.5, 2, 1.1, 0.1, Birch, 0.08));
    }

    public static void Pram(Model m)
    {
        m.Stands(1.8, 0.9, 1.95);
        var cloth = m.Colour(Denim);
        // Draws the two wheels of one side, with the rim after the spokes to cover their ends and
        // the hub last to cover where they cross.
        void Wheels(double y) => m.Front(y).Grid(0, 0.32, 2, 1, 0.95, 0, (wheel, _, _) => wheel
            .Around(8, spoke => spoke.Line(0, 0, 0, 0.28, Slate, 0.025)).Edged.Hoop(0, 0, 0.29, White, 0.09)
            .Disc(0, 0, 0.07, Brass));
        Wheels(-0.35);
        m.Front(0.3).Edged.Line("M-.47 .32 L.3 .9 M.47 .32 L-.3 .9", Steel, 0.07);
        // From y 0.38 the body goes back 0.76 to -0.38, between the far wheels at -0.35 and the
        // near ones at 0.43.
        m.Front(0.38).Thick(0.76).Shape("M-.8 1.25 C-.8 .45 .7 .45 .7 1.25Z", cloth).Plain.Heart(0, 0.95, 0.14, White);
        m.Cushion(0.15, 0, 1.22, 0.95, 0.62, 0.1, Butter);
        // The hood overlaps the body's rim at 1.25 by 0.03, and its fold lines spread from one
        // point at -0.15, 1.25.
        m.Front(0.4).Thick(0.8).Shape("M-.82 1.22 Q-.8 1.95 -.05 1.95 L-.15 1.22Z", cloth.Lighter())
            .Plain.Line("M-.15 1.25 L-.7 1.62 M-.15 1.25 L-.42 1.86", cloth.Darker(0.2))
            .Line(-0.15, 1.25, -0.07, 1.93, White, 0.06);
        m.Rod(0.08, Steel, (0.68, -0.3, 1.2), (0.98, -0.3, 1.7), (0.98, 0.3, 1.7), (0.68, 0.3, 1.2));
        Wheels(0.43);
    }

    public static void BabyBottle(Model m)
    {
        m.StandsRound(0.2, 0.9);
        m.Lathe(0, 0, 0, White, (0.17, 0), (0.2, 0.08), (0.2, 0.45), (0.15, 0.56));
        m.Facing().Line("M-.08 .05 h.16 M-.08 .15 h.1 M-.08 .25 h.16", Denim);
        // The collar starts below the bottle's end at 0.56 and stops at 0.63, exactly where the
        // teat begins.
        m.Cylinder(0, 0, 0.52, 0.19, 0.11, m.Colour(Teal));
        m.Lathe(0, 0, 0.63, Orange.Lighter(), (0.12, 0), (0.1, 0.08), (0.04, 0.16), (0.055, 0.24), (0.01, 0.3));
    }

    public static void MoonLamp(Model m)
    {
        m.StandsRound(0.3, 1.1);
        m.Cylinder(0, 0, 0, 0.3, 0.14, m.Colour(Plum), top: 0.24);
        m.Facing().Plump.Shape("M.1 1.08 C-.65 1.05 -.6 .12 .03 .12 Q.35 .12 .47 .45 C0 .3 -.15 .8 .1 1.08Z", Sun)
            .Star(0.28, 0.75, 0.15, Butter).Plain.Line("M-.28 .62 q.06 -.07 .13 0 M-.14 .38 q.07 -.05 .13 0", Ink)
            .Disc(-0.25, 0.47, 0.05, Coral);
    }

    public static void ToyBasket(Model m)
    {
        m.StandsRound(0.58, 0.65);
        var cane = m.Colour(Birch);
        m.Facing().Edged.Both(half => half.Hoop(0.72, 0.52, 0.13, cane.Darker(), 0.06));
        // Odd rows move by 0.11, half the pitch of 0.22, to give a woven look, and Within cuts the
        // strokes that pass the basket's edge.
        var basket = m.Cylinder(0, 0, 0, 0.5, 0.6, cane, top: 0.58).Within(() => m.Facing()
            .Grid(0, -0.05, 7, 5, 0.22, 0.14,
                (weave, _, row) => weave.At(row % 2 * 0.11, 0).Line(0, 0, 0.11, 0, cane.Darker(0.15))));
        m.Well("inside", basket, 0.06, 0.35);
    }

    public static void BabyClothes(Model m)
    {
        m.Hangs(1.7, 0.15, 1.1);
        var (first, second) = m.Colours(Sun, Teal);
        m.Front(0.06).Thick(0.06).Rect(0, 0.45, 1.7, 0.18, Wood, 0.08);
        // Column 0 takes the first colour and column 1 the second. The hook comes before the suit.
        m.Front(0.14).Grid(0, 0, 2, 1, 0.86, 0, (suit, column, _) => suit.Knob(0, 0.45, White).Edged
            .Shape("M-.12 .36 Q0 .24 .12 .36 L.41 .2 L.33 .03 L.22 .08 V-.3 Q.1 -.32 .08 -.5 H-.08 Q-.1 -.32 -.22 -.3 V.08 " +
                "L-.33 .03 L-.41 .2Z", column == 0 ? first : second)
            .Plain.Heart(0, 0, 0.11, White));
    }

    public static void RainbowHanging(Model m)
    {
        m.Hangs(1.5, 0.08, 1);
        SKColor[] bands = [Coral, Sun, Teal];
        // Draws one arch at scales 1, 0.76 and 0.52. The stroke grows from 0.15 to 0.21 and 0.27
        // to make up for the scale: 0.27 × 0.52 is about 0.14, close to the 0.144 between the feet
        // of neighbouring bands, so they touch.
        for (int band = 0; band < bands.Length; band++)
            m.Front(0.05).At(0, -0.22, 0, 1 - band * 0.24)
                .Edged.Line("M-.6 0 C-.6 .85 .6 .85 .6 0", bands[band], 0.15 + band * 0.06);
        // The clouds come last, at y 0.08 against the arches' 0.05, to cover the feet of the
        // bands.
        m.Front(0.08).Edged.Both(half => half.Cloud(White, (0.28, -0.32, 0.14), (0.46, -0.26, 0.2), (0.64, -0.32, 0.14)));
    }
}
