/*
 * Builds windows, a door, a shelf and a radiator into the Model the caller passes in; the methods
 * share no state and do not call one another. Sizes come first, then the main paint, then flat
 * views and solids, with later strokes of a view covering earlier ones. The hung pieces are laid
 * out around zero, so a window 1.9 high runs from -0.95 to 0.95, while the radiator counts up from
 * the floor.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

/// <summary>What is built into the walls.</summary>
public static class Fixtures
{
    public static void Window(Model m)
    {
        m.Hangs(2, 0.45, 1.9);
        var frame = m.Colour(White);
        var pane = m.Front(0.06);
        // Centred at 0.05 to leave room for the sill: the frame runs from -0.85, the sill's top,
        // to 0.95.
        pane.Thick(0.06).Rect(0, 0.05, 1.8, 1.8, frame);
        pane.Landscape(0, 0.05, 1.56, 1.56).Edged.Rect(0, 0.05, 1.56, 1.56, frame.Faded(0));
        pane.Line("M0 -.75 V.85 M-.8 .15 H.8", frame, 0.07);
        m.Surface(m.Box(0, 0.225, -0.95, 2, 0.45, 0.1, frame), "sill");
    }

    public static void CurtainedWindow(Model m)
    {
        m.Hangs(2.4, 0.12, 2);
        var cloth = m.Colour(Coral);
        var pane = m.Front(0.05);
        pane.Thick(0.05).Rect(0, -0.04, 1.8, 1.7, White);
        pane.Landscape(0, -0.04, 1.58, 1.48).Line("M0 -.8 V.75 M-.8 0 H.8", White, 0.07);
        m.Box(0, 0.08, -0.95, 1.9, 0.16, 0.08, White);
        // Only the right-hand curtain is described; Both supplies the mirrored one, so keep these
        // coordinates positive.
        m.Front(0.14).Both(half =>
        {
            half.Edged.Shape(
                "M1.1 .88 H.42 C.45 .4 .65 -.05 .9 -.28 C.78 -.5 .72 -.75 .72 -.98 Q.82 -1.05 .91 -.98 T1.1 -.98Z", cloth);
            half.Line("M.66 .8 Q.7 .2 .95 -.2 M.9 .8 Q.9 .3 1.01 -.15 M.97 -.4 Q.9 -.65 .9 -.92", cloth.Darker(0.13));
            half.Edged.Rect(0.99, -0.29, 0.26, 0.09, Sun);
        });
        m.Rod(0.07, Walnut, (-1.18, 0.14, 0.9), (1.18, 0.14, 0.9));
        m.Ball(-1.18, 0.14, 0.9, 0.07, Walnut);
        m.Ball(1.18, 0.14, 0.9, 0.07, Walnut);
    }

    public static void RoundWindow(Model m)
    {
        m.Hangs(1.5, 0.08, 1.5);
        var frame = m.Colour(White);
        // Corners of 0.61 on a 1.22 square make a circle, which cuts the view to the radius the
        // hoop then traces.
        m.Front(0.08).Thick(0.08).Disc(0, 0, 0.75, frame).Plain
            .Within(0, 0, 1.22, 1.22, 0.61, pane => pane.Landscape(0, 0, 1.22, 1.22))
            .Hoop(0, 0, 0.61, frame.Edge(), 0.018).Line("M0 -.63 V.63 M-.63 0 H.63", frame, 0.06);
    }

    public static void Door(Model m)
    {
        m.Hangs(1.7, 0.07, 3.3);
        var paint = m.Colour(Teal);
        // The door leaf spans -1.65 to 1.51, so it is flush with the bottom and leaves 0.14 of
        // white frame at the top and sides.
        m.Front(0.07).Thick(0.07).Rect(0, 0, 1.7, 3.3, White).Plain.Panel(0, -0.07, 1.42, 3.16, paint)
            .Grid(0, -0.95, 2, 1, 0.58, 0, (panel, _, _) => panel.Panel(0, 0, 0.44, 0.95, paint.Lighter(0.05)))
            .Panel(0, 0.65, 1.02, 1.25, Ice).Gleam(-0.05, 0.65, 0.8).Line("M0 .03 V1.27 M-.5 .65 H.5", paint, 0.05);
        m.Ball(0.55, 0.14, -0.2, 0.09, Brass);
    }

    public static void WallShelf(Model m)
    {
        m.Hangs(2, 0.65, 0.4);
        var wood = m.Colour(Wood);
        foreach (double x in (double[])[-0.6, 0.7])
            m.Side(x).Thick(0.08).Shape("M0 .1 H.5 Q.12 0 .08 -.38 H0Z", wood.Darker());
        m.Surface(m.Box(0, 0.325, 0.09, 2, 0.65, 0.11, wood));
    }

    public static void Radiator(Model m)
    {
        m.Stands(1.7, 0.3, 1.2);
        var paint = m.Colour(White);
        m.Rod(0.08, Steel, (-0.7, 0, 0.25), (-0.7, 0, 0));
        // Seven fins from -0.7 to 0.62, with gaps of 0.05. An eighth would land at 0.84 and run
        // into the pipe at 0.88.
        for (int fin = 0; fin < 7; fin++)
            m.Cushion(-0.7 + fin * 0.22, 0, 0.15, 0.17, 0.3, 1.05, paint, 0.085);
        m.Rod(0.08, Steel, (0.72, 0, 0.4), (0.88, 0, 0.4), (0.88, 0, 0));
        m.Ball(0.88, 0, 0.48, 0.08, Coral);
    }
}
