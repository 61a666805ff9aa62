/*
 * Draws a desk and the things that belong on or near it, with one independent method per object.
 * Repeated items such as drawers, keys and books come from grids or loops, while their container
 * is sized by fixed numbers, so a change in count needs a matching change in size. Views taken
 * from a box keep the coordinates of the model it was made on, including any shift or turn applied
 * first.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Study
{
    public static void Desk(Model m)
    {
        m.Stands(2.7, 1.25, 1.4);
        var (drawers, wood) = m.Colours(Teal, Wood);
        m.Cylinder(-1.18, -0.45, 0, 0.055, 1.3, wood.Darker(), top: 0.075);
        m.Cylinder(-1.18, 0.45, 0, 0.055, 1.3, wood.Darker(), top: 0.075);
        // The drawer unit doubles as the right-hand support, so only the left side has legs. The
        // drawers are placed at 0.8 again because the front view does not start from the box.
        m.Box(0.8, 0, 0, 0.92, 1.1, 1.28, Cream).Front
            .Grid(0.8, 0.62, 1, 3, 0, 0.38, (drawer, _, _) => drawer.Drawer(0, 0, 0.74, 0.31, drawers));
        m.Surface(m.Box(0, 0, 1.27, 2.7, 1.25, 0.13, wood, 0.1));
    }

    public static void Laptop(Model m)
    {
        m.Stands(0.95, 0.75, 0.7);
        var shell = m.Colour(Steel);
        // The hinge lies on the keyboard's back edge, 0.03 - 0.33 = -0.3, at its top height of
        // 0.05, so the screen tilts about that line.
        m.At(0, -0.3, 0.05).TiltedToY(-12).Front().Thick(0.04).Rect(0, 0.33, 0.95, 0.66, Slate, 0.05).Plain
            .Rect(0, 0.34, 0.83, 0.53, Sky).Rect(-0.12, 0.37, 0.4, 0.3, White).Line("M-.25 .43 h.26 M-.25 .33 h.18", Coral);
        m.Box(0, 0.03, 0, 0.95, 0.66, 0.05, shell).Top.Rect(0, 0.25, 0.26, 0.12, shell.Darker())
            .Grid(0, -0.05, 7, 3, 0.115, 0.11, (key, _, _) => key.Rect(0, 0, 0.085, 0.08, Slate.Lighter(0.12), 0.015));
    }

    public static void Books(Model m)
    {
        m.Stands(0.8, 0.45, 0.68);
        var (first, second) = m.Colours(Coral, Teal);
        // Positions are worked out by hand to leave 0.01 between books: the first ends at -0.22
        // and the next begins at -0.21. A new width means moving its neighbours.
        m.Book(-0.31, 0, 0, 0.18, 0.45, 0.62, first);
        m.Book(-0.11, 0, 0, 0.2, 0.45, 0.68, second);
        m.Book(0.08, 0, 0, 0.16, 0.42, 0.54, Sun);
        m.Book(0.28, 0, 0, 0.22, 0.45, 0.6, Plum);
    }

    public static void Bookcase(Model m)
    {
        m.Stands(1.9, 0.7, 3.1);
        var wood = m.Colour(Wood);
        m.Surface(m.Box(0, 0, 0, 1.9, 0.7, 3.1, wood)).Front
            .Both(half => half.Panel(0.43, 0.45, 0.82, 0.66, wood.Lighter()).Knob(0.14, 0.5, Cream));
        // The niches run from 0.88 to 1.88 and from 1.98 to 2.98, which leaves a shelf 0.1 thick
        // between them. Their front edge at y 0.35 matches the case.
        m.Niche("low", new Ring(0, 0.07, 0.88, 1.7, 0.56), 1, wood);
        m.Niche("high", new Ring(0, 0.07, 1.98, 1.7, 0.56), 1, wood);
    }

    public static void BookStack(Model m)
    {
        m.Stands(0.8, 0.62, 0.48);
        SKColor[] covers = [m.Colour(Denim), Sun, Cherry];
        for (int i = 0; i < covers.Length; i++)
        {
            double width = 0.8 - i * 0.07;
            // Turns alternate between -5 and 9 degrees. Three books of 0.16 give the declared
            // height of 0.48, so another cover needs a taller model.
            var book = m.At(0, 0, i * 0.16).Turned(i % 2 * 14 - 5).Box(0, 0, 0, width, 0.58, 0.16, covers[i], 0.03);
            book.Side.Rect(-0.01, 0.08, 0.52, 0.09, Cream);
            book.Front.Both(half => half.Rect(width / 2 - 0.12, 0.08, 0.04, 0.14, Cream, 0));
            book.Top.Rect(0, 0, 0.3, 0.2, Cream);
        }
    }

    public static void Globe(Model m)
    {
        m.StandsRound(0.32, 1.1);
        m.Lathe(0, 0, 0, m.Colour(Walnut), (0.26, 0), (0.22, 0.06), (0.06, 0.13), (0.05, 0.28));
        m.Ball(0, 0, 0.7, 0.37, Sky.Darker(0.06));
        // The land is clipped to a circle of 0.36, just inside the ball's 0.37, so it cannot spill
        // past the edge. The brass half ring is turned by 20 to tilt the axis.
        m.Facing(0, 0, 0.7).Within(0, 0, 0.72, 0.72, 0.36, map => map
                .Shape("M-.36 .25 Q-.1 .38 -.06 .2 Q-.2 .1 -.14 .02 Q.04 -.04 -.1 -.3 Q-.2 -.2 -.22 -.02 Q-.36 .05 -.36 .25Z",
                    Leaf)
                .Shape("M.08 .3 L.4 .3 V0 Q.3 .05 .27 -.2 Q.15 -.22 .16 -.04 Q0 .02 .12 .14Z", Leaf))
            .At(0, 0, -20).Edged.Line("M0 .38 V.45 A.45 .45 0 0 0 0 -.45 V-.38", Brass, 0.055);
    }

    public static void Wastebasket(Model m)
    {
        m.StandsRound(0.36, 0.85);
        var mesh = m.Colour(Slate.Lighter(0.15));
        // Within comes before Hollow here, so the mesh is on the wall before the opening is made.
        m.Cylinder(0, 0, 0, 0.27, 0.72, mesh, top: 0.36).Within(() => m.Facing().Grid(0, 0.2, 9, 1, 0.16, 0,
            (wire, _, _) => wire.Line("M-.3 -.5 L.3 .5 M.3 -.5 L-.3 .5", mesh.Darker(0.2), 0.015))).Hollow(0.04, 0.5);
        foreach (var (u, v) in ((double, double)[])[(0.13, 0.8), (-0.13, 0.72)])
        {
            m.Facing().At(u, v, u * 200).Edged.Shape("M-.16 -.05 L-.13 .1 L0 .17 L.14 .11 L.17 -.04 L.06 -.15 L-.08 -.14Z", White)
                .Plain.Line("M-.08 .06 L0 0 L.08 .07 M0 0 L.02 -.09", Stone, 0.015);
        }
    }

    public static void PencilPot(Model m)
    {
        m.StandsRound(0.2, 0.85);
        m.Cylinder(0, 0, 0, 0.2, 0.42, m.Colour(Plum)).Hollow(0.03).Within(() => m.Band(0, 0, 0.12, 0.2, 0.08, Cream));
        // The outer pencils have opposite leans, so they fan out. They start at 0.35, below the
        // pot's rim at 0.42.
        foreach (var (u, lean, paint) in ((double, double, SKColor)[])[(0, 0, Teal), (-0.1, 16, Sun), (0.1, -18, Cherry)])
        {
            m.Facing().At(u, 0.35, lean).Edged.Rect(0, 0.2, 0.09, 0.4, paint, 0.01).Shape("M-.045 .4 L0 .54 L.045 .4Z", Sand)
                .Plain.Disc(0, 0.51, 0.018, Ink);
        }
    }
}
