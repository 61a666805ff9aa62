/*
 * Models a tailor's workshop, from pins and thread to a clothes rail and a tall mirror. Each
 * method sets the size and main colour, then adds parts in a deliberate sequence, with later parts
 * meant to cover the joins of earlier ones. ClothesRail and ChevalMirror each have a local Post
 * function that is called once before and once after the things between the posts. Patterns on
 * round solids are drawn inside Within, so they stop at the solid's outline.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Tailor
{
    public static void TailorsDummy(Model m)
    {
        m.StandsRound(0.5, 2.9);
        var silk = m.Colour(Coral);
        m.Lathe(0, 0, 0, Walnut, (0.36, 0), (0.3, 0.07), (0.07, 0.2), (0.06, 1));
        // The skirt's hem is near 0.6 while the stand rises to 1, so the body hides the pole's
        // upper end.
        m.Facing().Plump.Disc(0, 2.82, 0.09, Walnut)
            .Shape("M-.1 2.75 V2.6 L-.42 2.48 L-.3 2.1 H.3 L.42 2.48 L.1 2.6 V2.75Z", Sand)
            .Shape("M-.22 1.8 Q-.6 1.4 -.72 .75 Q-.5 .55 -.25 .62 Q0 .48 .25 .62 Q.5 .55 .72 .75 Q.6 1.4 .22 1.8Z", silk)
            .Shape("M-.22 1.8 L-.37 2.25 Q-.2 2.42 0 2.25 Q.2 2.42 .37 2.25 L.22 1.8Z", silk).Rect(0, 1.8, 0.5, 0.12, Cream)
            .Line("M-.14 2.62 Q-.24 2.3 -.15 1.95 M.14 2.62 Q.26 2.3 .3 1.5", Sun, 0.07).Plain
            .Both(half => half.Line("M.1 1.65 Q.22 1.2 .25 .66", silk.Darker(0.14)));
    }

    public static void TailorsMachine(Model m)
    {
        m.Stands(1.2, 0.6, 1.05);
        var enamel = m.Colour(Coal);
        m.Box(0, 0, 0, 1.2, 0.6, 0.1, Walnut).Top.Edged.Rect(-0.32, 0.06, 0.44, 0.48, Rose);
        // The needle runs from just above the base up to 0.5, inside the machine's head, whose
        // underside is at .38.
        m.Rod(0.035, Steel, (-0.36, 0, 0.12), (-0.36, 0, 0.5));
        m.Front(0.11).Thick(0.22).Shape("M.18 .1 V.45 Q.18 .56 .05 .56 H-.24 V.38 H-.47 V.82 H.3 Q.46 .82 .46 .6 V.1Z", enamel)
            .Plain.Line("M-.3 .69 q.08 .07 .16 0 t.16 0 t.16 0", Brass, 0.03).Knob(0.32, 0.32, Brass, 0.07);
        m.Cylinder(0.12, 0, 0.82, 0.07, 0.2, Cherry);
        m.Side(0.58).Thick(0.06).Disc(0, 0.62, 0.22, Steel).Plain.Hoop(0, 0.62, 0.13, Slate).Knob(0, 0.62, Brass);
    }

    public static void ClothesRail(Model m)
    {
        m.Stands(2.2, 0.9, 2.7);
        SKColor[] cloths = [m.Colour(Denim), Sun, Rose, Teal];
        // One rod draws the whole post: along the foot, back to its middle, then up. Going back
        // over the foot avoids a slanted line from its end to the top.
        void Post(double x) => m.Rod(0.08, Brass, (x, -0.4, 0.03), (x, 0.4, 0.03), (x, 0, 0.03), (x, 0, 2.65));
        Post(-1.05);
        m.Rod(0.08, Brass, (-1.05, 0, 2.65), (1.05, 0, 2.65));
        // The garments hang at -0.68, -0.23, 0.22 and 0.67 along the rail. A fifth would land at
        // 1.12, beyond the post at 1.05, so more cloths need a smaller step.
        foreach (var (index, cloth) in cloths.Index())
        {
            m.Side(-0.68 + index * 0.45).Line(0, 2.68, 0, 2.4, Slate, 0.035).Thick(0.07)
                .Shape("M-.1 2.44 L-.36 2.34 L-.54 1.75 L-.38 1.7 L-.3 1.95 L-.38 .95 H.38 L.3 1.95 L.38 1.7 L.54 1.75 L.36 2.34 "
                    + "L.1 2.44Z", cloth)
                .Plain.Shape("M-.14 2.42 L0 2.1 L.14 2.42Z", White)
                .Grid(0, 1.7, 1, 3, 0, 0.24, (button, _, _) => button.Disc(0, 0, 0.035, White));
        }

        // Kept until last so that the parts are added in order along x, from the post at -1.05 to
        // this one.
        Post(1.05);
    }

    public static void FabricRolls(Model m)
    {
        m.Stands(0.95, 0.95, 2.1);
        m.Box(0, 0, 0, 0.95, 0.95, 0.1, Wood);
        // The two rolls at the back come first and are the tallest, so they show above the shorter
        // pair in front.
        foreach (var (x, y, height, cloth) in ((double, double, double, SKColor)[])
            [(-0.2, -0.2, 2, m.Colour(Plum)), (0.22, -0.2, 1.7, Teal), (-0.2, 0.22, 1.5, Sun), (0.22, 0.22, 1.2, Coral)])
        {
            // The same eight rows of dots serve every height. They span 7 * 0.24 = 1.68, more than
            // the rolls of 1.5 and 1.2, and Within cuts off what sticks out. Odd rows are shifted
            // by 0.1 against even ones.
            m.Cylinder(x, y, 0.1, 0.2, height, cloth).Within(() => m.Facing(x, y, height / 2)
                    .Grid(0, 0, 2, 8, 0.2, 0.24, (dot, _, row) => dot.Disc(row % 2 * 0.1 - 0.05, 0, 0.03, White)))
                .Top.Hoop(x, y, 0.12, cloth.Darker(0.2), 0.018).Disc(x, y, 0.05, Cocoa);
        }

        // The box's front and side are added after the rolls to cover their feet. Both planes are
        // at half the base's 0.95 width, and the panels reach from 0 to 0.56.
        m.Front(0.475).Panel(0, 0.28, 0.95, 0.56, Wood).Line(-0.45, 0.28, 0.45, 0.28, Wood.Darker());
        m.Side(0.475).Panel(0, 0.28, 0.95, 0.56, Wood).Line(-0.45, 0.28, 0.45, 0.28, Wood.Darker());
    }

    public static void FeatheredHat(Model m)
    {
        m.StandsRound(0.36, 0.65);
        var felt = m.Colour(Slate);
        m.Cylinder(0, 0, 0, 0.38, 0.04, felt);
        m.Cylinder(0, 0, 0.04, 0.22, 0.58, felt, top: 0.26).Within(() => m.Band(0, 0, 0.07, 0.23, 0.13, Cherry));
        m.Facing(0.25, 0, 0.14).Leaf(0, 0, 0.5, -25, Sun, 0.3);
    }

    public static void CottonReel(Model m)
    {
        m.StandsRound(0.25, 0.6);
        var thread = m.Colour(Teal);
        m.Cylinder(0, 0, 0, 0.25, 0.07, Birch);
        // Thread and flanges meet exactly: 0.07 + 0.46 = 0.53, and the upper flange ends at the
        // declared 0.6. The windings are slightly wider than the thread and are trimmed to it.
        m.Cylinder(0, 0, 0.07, 0.18, 0.46, thread).Within(() => m.Facing(0, 0, 0.27)
            .Grid(0, 0, 1, 5, 0, 0.09, (turn, _, _) => turn.Line("M-.22 0 Q0 -.18 .22 .02", thread.Darker(0.2), 0.015)));
        m.Cylinder(0, 0, 0.53, 0.25, 0.07, Birch).Top.Disc(0, 0, 0.06, Cocoa);
        m.Facing().Line("M.2 .25 C.45 .25 .25 0 .48 -.02", thread.Darker(), 0.03);
    }

    public static void Pincushion(Model m)
    {
        m.StandsRound(0.27, 0.7);
        var felt = m.Colour(Cherry);
        var cushion = m.Facing().Plump.Oval(0, 0.13, 0.34, 0.25, felt).Oval(0, 0.12, 0.17, 0.24, felt).Star(0, 0.32, 0.13, Leaf);
        // The pins fan out from one point low in the cushion, since each is drawn straight up in
        // its own leaning frame. The line starts 0.2 along, and the head at 0.54 covers its end at
        // 0.52.
        foreach (var (lean, head) in ((double, SKColor)[])[(38, Sun), (5, White), (-32, Sky)])
            cushion.At(0, 0.1, lean).Plain.Line(0, 0.2, 0, 0.52, Slate).Knob(0, 0.54, head, 0.06);
    }

    public static void ChevalMirror(Model m)
    {
        m.Stands(1.3, 0.7, 2.8);
        var wood = m.Colour(Walnut);
        // The rod passes the joint at 0.25 twice, which gives two splayed feet and an upright in
        // one piece.
        void Post(double x) => m.Rod(0.1, wood, (x, -0.3, 0.03), (x, 0, 0.25), (x, 0.3, 0.03), (x, 0, 0.25), (x, 0, 1.65));
        Post(-0.62);
        // The glass tilts about its own centre at 1.6, near the post tops at 1.65, as if hung from
        // them. Its half-height of 1.2 brings the top to about the declared 2.8.
        m.At(0, 0.04, 1.6).TiltedToY(-5).Front().Thick(0.08).Oval(0, 0, 0.56, 1.2, wood).Plain.Edged
            .Oval(0, 0, 0.45, 1.08, Ice.Mix(Sky, 0.5)).Gleam(0, 0.15, 0.85);
        Post(0.62);
        m.Ball(0.62, 0, 1.68, 0.08, Brass);
    }
}
