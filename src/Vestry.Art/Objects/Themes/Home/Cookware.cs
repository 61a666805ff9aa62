/*
 * Draws kitchen utensils from turned shapes, boxes and flat decals. Spouts and side handles are
 * painted before the body that hides their roots, and whatever lies in front or on top comes after
 * it. Each object takes one replaceable colour, while the other colours are fixed.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Cookware
{
    public static void Kettle(Model m)
    {
        m.StandsRound(0.32, 0.85);
        var enamel = m.Colour(Cherry);
        m.Facing().Edged.Shape("M.28 .1 L.56 .42 L.5 .48 L.25 .32Z", enamel);
        m.Lathe(0, 0, 0, enamel, (0.3, 0), (0.32, 0.12), (0.26, 0.34), (0.14, 0.45));
        m.Ball(0, 0, 0.5, 0.06, Coal);
        // The handle arches over the lid and knob, so it has to come last, with the highlight.
        m.Facing().Edged.Line("M-.25 .4 C-.36 .95 .36 .95 .25 .4", Coal.Lighter(), 0.07)
            .Plain.Line("M-.28 .08 Q-.28 .2 -.24 .27", White.Faded(0.6), 0.04);
    }

    public static void Toaster(Model m)
    {
        m.Stands(0.8, 0.5, 0.75);
        var shell = m.Colour(Sky);
        m.Box(0, 0, 0, 0.76, 0.46, 0.06, Coal, 0.1);
        var body = m.Cushion(0, 0, 0.04, 0.8, 0.5, 0.48, shell, 0.14);
        body.Front.Knob(0, 0.24, Cream, 0.07);
        body.Side.Line(0, 0.14, 0, 0.4, Coal, 0.035).Panel(0, 0.34, 0.18, 0.06, Coal);
        // The farther slice is first, so that the nearer one covers it. Both start at z = 0.5, the
        // plane of their slots.
        foreach (double y in (double[])[-0.07, 0.12])
        {
            m.Top(0.5).Rect(0, y - 0.02, 0.58, 0.11, Coal);
            m.Front(y).Thick(0.05).Shape("M-.2 .5 V.66 C-.32 .85 .32 .85 .2 .66 V.5Z", Wood)
                .Plain.Shape("M-.15 .51 V.67 C-.22 .79 .22 .79 .15 .67 V.51Z", Butter);
        }
    }

    public static void Saucepan(Model m)
    {
        m.StandsRound(0.33, 0.62);
        var enamel = m.Colour(Sun);
        m.Facing().Edged.Both(half => half.Line("M.38 .34 H.54 V.25 H.38", Coal.Lighter(), 0.06));
        m.Cylinder(0, 0, 0, 0.31, 0.4, enamel, top: 0.33);
        // The profile closes at radius 0, which Lathe raises to 0.002 so that the last ring keeps
        // some size.
        m.Lathe(0, 0, 0.39, enamel.Lighter(), (0.35, 0), (0.3, 0.06), (0, 0.14));
        m.Ball(0, 0, 0.56, 0.07, Coal);
        m.Facing(0.22, 0.22, 0.2).Grid(0, 0, 3, 1, 0.22, 0, (dot, i, _) => dot.Disc(0, i == 1 ? -0.02 : 0.03, 0.04, White));
    }

    public static void FryingPan(Model m)
    {
        m.StandsRound(0.34, 0.2);
        // The hollow's floor is at 0.13 - 0.07 = 0.06, and the egg is drawn a little above it.
        m.Cylinder(0, 0, 0, 0.28, 0.13, Slate, top: 0.36).Hollow(0.03, 0.07, Coal);
        m.Top(0.1).Cloud(White, (0, 0, 0.16), (0.08, -0.07, 0.13), (-0.08, 0.06, 0.12)).Disc(0, 0, 0.08, Sun.Darker(0.05));
        // The handle alone takes the level's colour. It reaches y = 0.85, well outside the
        // footprint of 0.34, and so takes up no room of its own.
        m.Rod(0.11, m.Colour(Cherry), (0, 0.39, 0.13), (0, 0.85, 0.2));
    }

    public static void UtensilRail(Model m)
    {
        // Hanging objects have z = 0 at mid-height, so this one spans -0.475 to 0.475 and the bar
        // at 0.42 lies near its top.
        m.Hangs(1.4, 0.08, 0.95);
        var rail = m.Front(0.06).Edged;
        rail.Line(-0.7, 0.42, 0.7, 0.42, m.Colour(Brass), 0.07)
            .Line(-0.42, 0.4, -0.42, -0.2, Steel, 0.07).Shape("M-.6 -.2 H-.24 A.18 .2 0 0 0 -.6 -.2Z", Steel)
            .Line(0, 0.4, 0, -0.1, Wood, 0.07).Rect(0, -0.26, 0.27, 0.36, Coral, 0.05)
            .Line(0.42, 0.4, 0.42, 0.05, Teal, 0.08).Plain.Line("M-.05 -.16 v-.2 M.05 -.16 v-.2", Coral.Darker(0.3))
            .Line("M.42 .03 C.1 -.6 .74 -.6 .42 .03 C.3 -.6 .54 -.6 .42 .03", Slate);
    }
}
