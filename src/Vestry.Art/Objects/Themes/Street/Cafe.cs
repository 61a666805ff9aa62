/*
 * Assembles café equipment and furniture, from a teacup to a pastry cabinet, on a Model supplied
 * by the caller. Sizes are declared first; solids are then stacked by height, with details drawn
 * on their faces or on planes of their own. No state is kept between calls. The table and the
 * cabinet also pass their tops to Surface, so those heights must stay equal to the declared ones.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Cafe
{
    public static void EspressoMachine(Model m)
    {
        m.Stands(1.3, 0.8, 1.25);
        var enamel = m.Colour(Cherry);
        m.Box(0, 0, 0, 1.3, 0.8, 0.12, Steel);
        m.Box(0, -0.2, 0.12, 1.24, 0.4, 0.6, Slate);
        // Each pass makes one cup with the spout and handle above it. The spout reaches 0.5 + 0.2
        // = 0.7, which is 0.02 into the upper housing, so no gap shows.
        foreach (double x in (double[])[-0.27, 0.3])
        {
            m.Cylinder(x, 0.24, 0.12, 0.08, 0.17, White, top: 0.12).Hollow(0.02, 0.03, Cocoa);
            m.Cylinder(x, 0.2, 0.5, 0.11, 0.2, Steel);
            m.Rod(0.07, Coal, (x, 0.3, 0.57), (x, 0.55, 0.55));
        }

        // Details on a face use the model's heights, not the box's own: 0.88 is the middle of a
        // housing that runs from 0.68 to 1.08. Move one and the others must follow.
        m.Box(0, -0.08, 0.68, 1.3, 0.64, 0.4, enamel, 0.1).Front.Knob(0, 0.88, White, 0.13).Line(0, 0.88, 0.06, 0.95, Ink)
            .Both(half => half.Knob(0.28, 0.88, Brass).Knob(0.45, 0.88, Cream));
        m.Lathe(0, -0.08, 1.08, Brass, (0.22, 0), (0.18, 0.16), (0, 0.26));
        m.Rod(0.045, Steel, (0.65, 0, 0.85), (0.78, 0, 0.8), (0.82, 0.05, 0.35));
    }

    public static void CoffeeGrinder(Model m)
    {
        m.Stands(0.5, 0.5, 0.9);
        m.Box(0, 0, 0, 0.5, 0.5, 0.42, m.Colour(Walnut)).Front.Drawer(0, 0.17, 0.36, 0.2, Wood);
        m.Lathe(0, 0, 0.42, Brass, (0.08, 0), (0.2, 0.1), (0.24, 0.24)).Hollow(0.03, 0.04, Cocoa);
        m.Facing(0, 0, 0.66).Edged.Line("M0 0 V.22 H.4 V.3", Slate, 0.055).Plump.Oval(0.4, 0.35, 0.07, 0.09, Cherry);
    }

    public static void Teacup(Model m)
    {
        m.StandsRound(0.3, 0.4);
        var glaze = m.Colour(Teal);
        m.Cylinder(0, 0, 0, 0.24, 0.04, White, top: 0.32).Top.Hoop(0, 0, 0.28, glaze);
        m.Facing().Edged.Line("M.24 .29 C.5 .36 .46 .08 .18 .1", glaze, 0.06);
        m.Lathe(0, 0, 0.04, glaze, (0.1, 0), (0.2, 0.12), (0.23, 0.3)).Hollow(0.025, 0.03, Walnut);
        // The cup's rim is at 0.04 + 0.3 = 0.34 and its filling 0.03 lower, which puts the heart
        // on the drink at 0.31.
        m.Facing(0, 0, 0.31).Heart(0, 0, 0.07, Cream);
    }

    public static void BistroTable(Model m)
    {
        m.StandsRound(0.8, 1.35);
        var iron = m.Colour(Navy);
        m.Facing().Edged.Both(half => half.Line("M0 .55 C.1 .1 .35 -.1 .5 -.02 Q.58 .12 .44 .14", iron, 0.08))
            .Line(0, -0.22, 0, 1.2, iron, 0.11);
        m.Surface(m.Cylinder(0, 0, 1.25, 0.8, 0.1, m.Colour(White))).Top.Hoop(0, 0, 0.72, Brass, 0.03);
    }

    public static void BistroChair(Model m)
    {
        m.StandsRound(0.42, 1.9);
        var (seat, iron) = m.Colours(Coral, Navy);
        m.Legs(0.48, 0.48, 0.8, iron, 0.045, splay: 0.08);
        m.Front(-0.33).Edged.Line("M-.26 .8 C-.65 2.2 .65 2.2 .26 .8", iron, 0.075)
            .Line("M0 1.05 C-.4 1.45 -.12 1.75 0 1.48 C.12 1.75 .4 1.45 0 1.05 V.85", iron, 0.05);
        m.Cylinder(0, 0, 0.76, 0.42, 0.06, iron);
        m.Cushion(0, 0, 0.8, 0.8, 0.8, 0.13, seat, 0.4).Top.Knob(0, 0, seat.Darker(), 0.04);
    }

    public static void PastryCabinet(Model m)
    {
        m.Stands(2.1, 1.2, 1.9);
        var paint = m.Colour(Teal);
        m.Box(0, 0, 0, 2.1, 1.2, 0.85, paint).Front.Both(half => half.Panel(0.5, 0.43, 0.84, 0.55, paint.Lighter(0.04)));
        var glass = m.Box(0, 0, 0.85, 2.04, 1.14, 0.97, Ice.Mix(Sky, 0.3));
        glass.Side.Gleam(0, 1.3, 0.7);
        // The ring's front edge is 0.2 + 0.74 / 2 = 0.57, flush with the glass, whose depth is
        // 1.14. The niche ends at 0.9 + 0.86 = 1.76, below the lid at 1.81.
        m.Niche("shelf", new Ring(0, 0.2, 0.9, 1.9, 0.74), 0.86, Butter);
        m.Surface(m.Box(0, 0, 1.81, 2.1, 1.2, 0.09, White));
    }
}
