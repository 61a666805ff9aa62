/*
 * Furnishes the shop's interior with a counter, a packing table, a till and smaller goods. Each
 * method states the overall size, then builds boxes, rods and thick cut-out shapes, and decorates
 * their faces in the model's coordinates. A box placed off centre therefore needs its decoration
 * placed off centre by the same amount. The counter and the packing table offer their tops through
 * Surface, and the hamper its inside through Well.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class ShopFittings
{
    public static void ShopCounter(Model m)
    {
        m.Stands(3.2, 1.2, 1.5);
        var (paint, top) = m.Colours(Teal, Birch);
        m.Box(0, 0, 0, 3.1, 1.1, 0.2, paint.Darker(0.2));
        var body = m.Box(0, 0, 0.18, 3.04, 1.04, 1.2, paint);
        body.Side.Panel(0, 0.76, 0.74, 0.86, paint.Lighter(0.04));
        // Three bays 0.96 apart and 0.8 wide cover 2.72 of the 3.04 front, leaving an even margin
        // at both ends.
        body.Front.Grid(0, 0.76, 3, 1, 0.96, 0, (bay, _, _) => bay.Panel(0, 0, 0.8, 0.86, paint.Lighter(0.04))
            .Shape("M0 .2 L.14 0 L0 -.2 L-.14 0Z", Cream));
        m.Surface(m.Box(0, 0, 1.37, 3.2, 1.2, 0.13, top, 0.1));
    }

    public static void PackingTable(Model m)
    {
        m.Stands(2.8, 1.4, 1.35);
        var paint = m.Colour(White);
        var kraft = Sand.Darker(0.14);

        // Open legs with parcels and twine on the shelf, and a roll of brown paper under the top with its sheet hanging.
        m.Legs(2.4, 1, 1.1, paint, 0.1);
        m.Box(0, 0, 0.22, 2.5, 1.1, 0.07, paint);
        m.Box(-0.5, 0, 0.29, 0.5, 0.5, 0.22, Sand.Darker(0.06)).Top.Rect(-0.5, 0, 0.5, 0.06, Cherry, 0);
        var parcel = m.Box(0.45, -0.05, 0.29, 0.7, 0.65, 0.34, Sand);
        // The string follows the parcel's own centre: x is 0.45, y is -0.05, and 0.46 is its base
        // of 0.29 plus half its height of 0.34.
        parcel.Front.Rect(0.45, 0.46, 0.08, 0.34, Cherry, 0);
        parcel.Side.Rect(-0.05, 0.46, 0.08, 0.34, Cherry, 0);
        parcel.Top.Rect(0.45, -0.05, 0.08, 0.65, Cherry, 0).Rect(0.45, -0.05, 0.7, 0.08, Cherry, 0);
        m.Cylinder(1.0, 0.25, 0.29, 0.14, 0.3, Butter, top: 0.08).Top.Disc(1.0, 0.25, 0.035, Cocoa);
        // The cone narrows from 0.14 to 0.08 over 0.3, so at 0.37, which is 0.08 up, its radius is
        // 0.124, the same as the band's lower edge.
        m.Band(1.0, 0.25, 0.37, 0.124, 0.11, Butter.Darker(0.12), top: 0.1);
        m.Box(0, 0, 1.1, 2.6, 1.2, 0.14, paint);
        m.Rod(0.06, Slate, (-1.1, 0.6, 1.1), (-1.1, 0.7, 0.96));
        m.Rod(0.06, Slate, (1.1, 0.6, 1.1), (1.1, 0.7, 0.96));
        // Tilting by 90 lays the cylinder along x from -1.05 to 1.05, between the two brackets at
        // -1.1 and 1.1. Its Top then faces sideways and shows the core.
        m.At(-1.05, 0.72, 0.96).TiltedToX(90).Cylinder(0, 0, 0, 0.13, 2.1, kraft).Top.Disc(0, 0, 0.05, Birch);
        // The roll reaches y = 0.72 + 0.13 = 0.85, so the hanging sheet at 0.86 lies just in front
        // of it. The sheet starts at the roll's axis, 0.96.
        m.Front(0.86).Edged.Shape("M-.9 .96 H.1 V.6 L0 .54 L-.1 .6 L-.2 .54 L-.3 .6 L-.4 .54 L-.5 .6 L-.6 .54 L-.7 .6 L-.8 .54 " +
            "L-.9 .6Z", kraft);
        m.Surface(m.Box(0, 0, 1.23, 2.8, 1.4, 0.12, Birch, 0.08)).Top
            .Line("M-1.38 -.23 H1.38 M-1.38 .23 H1.38", Birch.Darker(0.08), 0.02);
    }

    public static void Till(Model m)
    {
        m.Stands(0.85, 0.75, 1);
        var metal = m.Colour(Brass);
        m.Box(0, 0, 0, 0.85, 0.75, 0.2, Walnut).Front.Drawer(0, 0.1, 0.7, 0.13, Wood);
        m.Front(-0.17).Thick(0.1).Rect(0, 0.9, 0.56, 0.4, metal, 0.08).Plain.Rect(0, 0.97, 0.44, 0.16, White)
            .Grid(0, 0.97, 3, 1, 0.13, 0, (digit, _, _) => digit.Hoop(0, 0, 0.04, Ink, 0.02));
        m.Side(0.37).Thick(0.74).Shape("M-.33 .2 V.74 H-.1 L.33 .3 V.2Z", metal);
        // The keys lie on the slope of the side profile, which drops 0.44 while coming forward
        // 0.43, about 44 degrees from upright. The frame starts at the slope's lower edge, (0.33,
        // 0.3), so profile and tilt must change together. The last column is red.
        m.At(0, 0.33, 0.3).TiltedToY(-44).Front()
            .Grid(0, 0.3, 4, 3, 0.16, 0.17, (key, column, _) => key.Knob(0, 0, column == 3 ? Cherry : White));
        m.Rod(0.05, Steel, (0.38, -0.1, 0.45), (0.5, -0.1, 0.45), (0.5, -0.25, 0.68));
        m.Ball(0.52, -0.25, 0.7, 0.07, Cherry);
    }

    public static void Parcel(Model m)
    {
        m.Stands(0.8, 0.65, 0.65);
        var (paper, ribbon) = m.Colours(Sand, Cherry);
        var parcel = m.Box(0, 0, 0, 0.8, 0.65, 0.45, paper);
        // The ribbon is 0.1 wide and centred on all three faces, so it appears to run on over the
        // edges.
        parcel.Front.Rect(0, 0.225, 0.1, 0.45, ribbon, 0).Rect(-0.23, 0.24, 0.2, 0.14, White);
        parcel.Side.Rect(0, 0.225, 0.1, 0.45, ribbon, 0);
        parcel.Top.Rect(0, 0, 0.1, 0.65, ribbon, 0).Rect(0, 0, 0.8, 0.1, ribbon, 0);
        m.Facing(0, 0, 0.47).Edged.Both(half => half.Line("M0 0 C.1 .45 .45 .15 0 0", ribbon, 0.065)).Disc(0, 0, 0.055, ribbon);
    }

    public static void Broom(Model m)
    {
        m.Stands(0.8, 0.45, 2.5);
        m.Rod(0.09, Wood, (0, 0.05, 0.7), (0, -0.2, 2.5));
        m.Front(0.15).Thick(0.14).Shape("M-.42 0 Q-.35 .6 -.1 .9 H.1 Q.35 .6 .42 0Z", Sun).Plain
            .Line("M-.26 .03 L-.18 .45 M-.09 .03 L-.06 .45 M.09 .03 L.06 .45 M.26 .03 L.18 .45", Sun.Darker(0.2))
            .Edged.Rect(0, 0.6, 0.54, 0.11, m.Colour(Cherry));
    }

    public static void WickerHamper(Model m)
    {
        m.Stands(1.3, 0.95, 0.45);
        var cane = m.Colour(Birch);
        var basket = m.Box(0, 0, 0, 1.3, 0.95, 0.45, cane, 0.16);
        // Shifts even rows by -0.05 and odd rows by +0.05 to give a woven look. The column is
        // unused but Grid passes it.
        void Weave(Decal strand, int column, int row) => strand.Rect(row % 2 * 0.1 - 0.05, 0, 0.12, 0.04, cane.Darker(0.17));
        basket.Front.Grid(0, 0.2, 5, 3, 0.21, 0.12, Weave);
        basket.Side.Grid(0, 0.2, 3, 3, 0.21, 0.12, Weave);
        m.Well("inside", basket, 0.07, 0.12, Cream);
        m.Front(0.48).Edged.Shape("M-.3 .45 L0 .12 L.3 .45Z", Coral).Plain.Disc(0, 0.32, 0.04, White);
        m.Side(0.66).Edged.Line("M-.2 .36 C-.2 .08 .2 .08 .2 .36", Walnut, 0.06);
    }
}
