/*
 * Models a car and the things kept around it. A method sets the size, then works from the far side
 * to the near one, so that bodies hide what stands behind them. Drawings on a part's Top use the
 * model's own coordinates, not the part's centre, so the offset of an off-centre part is repeated
 * there. Sloping surfaces are matched by numbers worked out from the solids beneath, and these
 * must be reworked when a solid changes.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Garage
{
    public static void FamilyCar(Model m)
    {
        m.Stands(4.2, 2, 2.1);
        var paint = m.Colour(Coral);
        // Adds the two wheels of one side, at x ±1.25 with the centre one radius above the floor.
        // It runs first for the far side and again after the body for the near one.
        void Wheels(double y) => m.Front(y).Grid(0, 0.42, 2, 1, 2.5, 0, (wheel, _, _) => wheel.Thick(0.16).Disc(0, 0, 0.42, Coal)
            .Plain.Disc(0, 0, 0.27, White).Knob(0, 0, Steel, 0.16));
        Wheels(-0.75);
        m.Cushion(0, 0, 0.3, 4.1, 1.9, 0.95, paint, 0.35);
        m.Solid(new Ring(-0.35, 0, 1.2, 2.8, 1.74, 0.2), new Ring(-0.5, 0, 2, 2.2, 1.5, 0.2), Cream);
        // Lies on the cabin's side wall. Its half width goes from 0.87 to 0.75 over a rise of 0.8,
        // a slope of about 8.5 degrees.
        m.At(0, 0.87, 1.2).TiltedToY(-8.5).Front().Edged.Shape("M-1.52 .1 L-1.42 .7 H-.6 V.1Z M-.48 .1 V.7 H.44 L.78 .1Z", Sky)
            .Gleam(0, 0.38, 0.5);
        // The cabin's front goes from x 1.05 at the foot to 0.6 at the roof, over the same rise of
        // 0.8, hence about 29 degrees.
        m.At(1.05, 0, 1.2).TiltedToX(-29).Side().Edged.Shape("M-.7 .1 L-.6 .8 H.6 L.7 .1Z", Sky).Gleam(0, 0.42, 0.55);
        m.Front(0.95).Line("M-.54 1.15 V.5 H.65 V1.15", paint.Darker(0.2)).Panel(-0.3, 0.98, 0.24, 0.07, White);
        m.Side(2.05).Both(half => half.Knob(0.55, 0.85, Steel, 0.19).Disc(0.55, 0.85, 0.14, Butter))
            .Panel(0, 0.78, 0.56, 0.26, Slate)
            .Line("M-.22 .74 h.44 M-.22 .83 h.44", Steel);
        m.Cushion(2.04, 0, 0.33, 0.22, 1.8, 0.2, Steel, 0.1);
        Wheels(1.02);
        // The rack ends at 2.02 + 0.08 = 2.1, the declared height. Its slats repeat the -0.5
        // offset of the box.
        m.Surface(m.Box(-0.5, 0, 2.02, 1.9, 1.3, 0.08, Wood), "roof").Top
            .Grid(-0.5, 0, 5, 1, 0.32, 0, (gap, _, _) => gap.Line(0, -0.55, 0, 0.55, Walnut, 0.05));
    }

    public static void GarageDoor(Model m)
    {
        m.Hangs(3.4, 0.07, 3.3);
        var paint = m.Colour(Sky);
        // Pitch and height of the slats are both 0.52, so they meet without gaps. The windows at
        // 0.7 fall on the centre of a slat, -0.08 + 1.5 × 0.52.
        m.Front(0.07).Thick(0.07).Rect(0, 0, 3.4, 3.3, White).Plain
            .Grid(0, -0.08, 1, 6, 0, 0.52, (slat, _, _) => slat.Panel(0, 0, 3.1, 0.52, paint))
            .Grid(0, 0.7, 4, 1, 0.72, 0, (pane, _, _) => pane.Panel(0, 0, 0.52, 0.32, White)).Panel(0, -1.1, 0.5, 0.1, Slate);
    }

    public static void SpareTyre(Model m)
    {
        m.StandsRound(0.55, 0.36);
        var rubber = Coal.Lighter();
        // A corner radius of 0.55 is half of 1.1, which turns the square cushion into a round
        // tyre.
        m.Surface(m.Cushion(0, 0, 0, 1.1, 1.1, 0.36, rubber, 0.55))
            .Top.Around(18, tread => tread.Line(0, 0.4, 0.04, 0.48, Coal, 0.03))
            .Edged.Disc(0, 0, 0.3, m.Colour(Steel)).Plain.Around(5, bolt => bolt.Disc(0, 0.16, 0.04, Slate));
    }

    public static void TrafficCone(Model m)
    {
        m.Stands(0.66, 0.66, 0.95);
        m.Box(0, 0, 0, 0.66, 0.66, 0.07, Orange.Darker(), 0.1);
        // The band follows the taper: the cone measures about 0.177 at 0.42 and 0.124 at 0.64, and
        // the band's 0.18 and 0.125 lie just outside it.
        m.Cylinder(0, 0, 0.07, 0.26, 0.88, Orange, top: 0.05).Within(() => m.Band(0, 0, 0.42, 0.18, 0.22, White, top: 0.125));
    }

    public static void LawnMower(Model m)
    {
        m.Stands(1.6, 0.95, 1.6);
        m.Rod(0.08, Slate, (-0.2, -0.35, 0.4), (-0.85, -0.35, 1.55), (-0.85, 0.35, 1.55), (-0.2, 0.35, 0.4));
        m.Cushion(0.2, 0, 0.14, 1.2, 0.86, 0.34, m.Colour(Leaf));
        m.Cylinder(0.25, 0, 0.45, 0.27, 0.22, Coal.Lighter());
        m.Cylinder(0.25, 0, 0.67, 0.3, 0.1, Sun, top: 0.22).Top.Knob(0.25, 0, Cherry, 0.08);
        m.Front(0.5).Grid(0.2, 0.21, 2, 1, 0.74, 0,
            (wheel, _, _) => wheel.Thick(0.1).Disc(0, 0, 0.21, Coal).Plain.Disc(0, 0, 0.1, Sun));
    }

    public static void Stepladder(Model m)
    {
        m.Stands(0.95, 1.3, 1.9);
        var paint = m.Colour(Sun);
        m.Rod(0.1, Steel, (-0.42, -0.6, 0), (-0.35, -0.15, 1.8));
        m.Rod(0.1, Steel, (0.42, -0.6, 0), (0.35, -0.15, 1.8));
        m.Rod(0.11, Steel, (-0.42, 0.62, 0), (-0.35, 0.2, 1.8));
        // Treads follow the front rails, which move back 0.42 over a rise of 1.8, or 0.105 for
        // each 0.45. They come at heights 0.45, 0.9 and 1.35, after the left rail and before the
        // right one.
        for (int step = 1; step <= 3; step++)
            m.Box(0, 0.62 - step * 0.105, step * 0.45, 0.76, 0.26, 0.07, paint);
        m.Rod(0.11, Steel, (0.42, 0.62, 0), (0.35, 0.2, 1.8));
        m.Surface(m.Box(0, 0, 1.8, 0.9, 0.7, 0.1, paint));
    }

    public static void PaintTin(Model m)
    {
        m.StandsRound(0.3, 0.55);
        var paint = m.Colour(Teal);
        m.Surface(m.Cylinder(0, 0, 0, 0.3, 0.55, Steel)).Within(() => m.Band(0, 0, 0.08, 0.3, 0.28, White))
            .Top.Disc(0, 0, 0.26, paint);
        m.Facing().Line("M-.16 .38 v-.26 M-.06 .36 v-.12 M.1 .37 v-.32", paint, 0.09)
            .Edged.Line("M-.37 .42 C-.45 -.12 .45 -.12 .37 .42", Slate, 0.035);
    }
}
