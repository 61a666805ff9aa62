/*
 * Draws pieces that hang on a wall, laid out about the centre of the space declared with Hangs, so
 * heights below the middle are negative. The two windows cut a scene to their opening with Within
 * and add the glazing bars afterwards; LakeWindow passes Lake as that scene. Some outlines are
 * held in constants because one path has to serve more than once, as fill, clip or rim. The
 * routines keep no state between calls.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class LodgeWalls
{
    public static void LakeWindow(Model m)
    {
        m.Hangs(2.6, 0.1, 1.9);
        var frame = m.Colour(Cream);
        // The opening is 0.26 smaller than the frame both ways, which leaves a 0.13 border. Lake
        // paints 2.4 by 1.7, slightly more than the 2.34 by 1.64 opening, so no bare edge shows.
        m.Front(0.08).Thick(0.08).Rect(0, 0, 2.6, 1.9, frame).Plain.Within(0, 0, 2.34, 1.64, 0.02, Lake)
            .Line("M-.42 -.83 V.83 M.42 -.83 V.83", frame, 0.06);
    }

    public static void PlushMoose(Model m)
    {
        m.Hangs(1.5, 0.3, 1.4);
        const string Antler =
            "M.2 .2 Q.3 .28 .38 .26 Q.4 .5 .5 .58 Q.52 .4 .58 .56 Q.62 .42 .68 .54 Q.72 .36 .76 .44 Q.78 .22 .6 .16 Q.4 .1 .2 .2Z";

        // A shield on the wall, the antlers clear above it, and the soft head in front of both.
        m.Front(0.04).Thick(0.06).Shape("M-.34 -.05 H.34 V-.42 Q.3 -.62 0 -.7 Q-.3 -.62 -.34 -.42Z", Walnut)
            .Plain.Shape("M-.26 -.1 H.26 V-.4 Q.22 -.56 0 -.62 Q-.22 -.56 -.26 -.4Z", Birch);
        var face = m.Facing(0.22, 0.26, 0.3);
        // Both mirrors the single antler outline to the other side. The groove lines follow the
        // fill so that they lie on top of it.
        face.Plump.Both(half => half.Shape(Antler, Sand)).Plain
            .Both(half => half.Line("M.24 .22 Q.5 .24 .66 .4", Birch.Darker(0.1), 0.016));
        face.Plump.Both(half => half.At(0.26, 0.02, -25).Oval(0, 0, 0.14, 0.07, Walnut))
            .Shape("M0 .34 C.2 .34 .24 .1 .2 -.1 C.18 -.3 .26 -.42 .14 -.52 C.06 -.58 -.06 -.58 -.14 -.52 " +
                "C-.26 -.42 -.18 -.3 -.2 -.1 C-.24 .1 -.2 .34 0 .34Z", Walnut)
            .Oval(0, -0.4, 0.17, 0.15, Wood)
            .Shape("M-.05 -.54 Q0 -.72 .05 -.54Z", Walnut)
            .Plain.Both(half => half.Disc(0.1, 0.08, 0.04, Ink).Disc(0.11, 0.09, 0.012, White).Oval(0.06, -0.4, 0.025, 0.035, Cocoa))
            .Line("M-.04 -.47 Q0 -.5 .04 -.47", Cocoa, 0.014)
            .Line("M0 .3 V.22 M0 .14 V.06 M0 -.02 V-.1", Wood, 0.012);
    }

    public static void CuckooClock(Model m)
    {
        m.Hangs(1, 0.25, 1.8);
        // The weights go in first and further back, at 0.15, so the case at 0.25 covers the tops
        // of their lines.
        m.Front(0.15).Line("M-.15 0 V-.6 M.15 0 V-.4", Cocoa).Plump.Oval(-0.15, -0.72, 0.08, 0.17, Brass)
            .Oval(0.15, -0.52, 0.08, 0.17, Brass);
        m.Front(0.25).Thick(0.25).Shape("M-.38 -.2 V.48 L0 .8 L.38 .48 V-.2Z", Wood)
            .Shape("M-.54 .42 L0 .92 L.54 .42 L.46 .34 L0 .76 L-.46 .34Z", m.Colour(Cherry)).Plain
            .Disc(0, 0.1, 0.24, Cream).Line("M0 .27 V.1 L.12 .04", Ink, 0.035).Disc(0, 0.5, 0.11, Ink).Disc(0, 0.49, 0.07, Sun);
    }

    public static void Snowshoes(Model m)
    {
        m.Hangs(1.2, 0.08, 1.5);
        // T reflects the previous control point: (-0.22, 0.7) about (0, 0.7) gives (0.22, 0.7),
        // which keeps the rounded end symmetrical.
        const string Frame = "M0 -.72 C-.1 -.3 -.28 -.1 -.26 .3 Q-.22 .7 0 .7 T.26 .3 C.28 -.1 .1 -.3 0 -.72Z";
        var strap = m.Colour(Cherry);
        // Frame serves as fill, clip and rim. Ten rows 0.16 apart run from -0.72 to 0.72, about
        // the length of the shoe. The crosses are wider than the shoe, so Within trims them, and
        // the rim drawn afterwards covers the cut ends.
        m.Front(0.06).Both(half => half.At(0.26, 0, -12).Shape(Frame, Cream)
            .Within(Frame,
            web => web.Grid(0, 0, 1, 10, 0, 0.16, (row, _, _) => row.Line("M-.3 -.2 L.3 .2 M-.3 .2 L.3 -.2", Wood, 0.02)))
            .Edged.Line(Frame, Walnut, 0.08).Rect(0, 0.15, 0.42, 0.14, strap));
    }

    public static void RoomKeys(Model m)
    {
        m.Hangs(1.5, 0.08, 1.2);
        // Four keys 0.34 apart hang at -0.51, -0.17, 0.17 and 0.51. A shaft starts at 0.03, the
        // bottom of the ring of radius 0.09 centred on 0.12.
        m.Front(0.06).Thick(0.06).Shape("M-.75 -.55 V.35 Q0 .85 .75 .35 V-.55Z", m.Colour(Pine)).Plain
            .Grid(0, 0, 4, 1, 0.34, 0, (key, _, _) => key.Disc(0, 0.28, 0.04, Cream).Hoop(0, 0.12, 0.09, Sun, 0.05)
                .Line("M0 .03 V-.38 h.1 M0 -.26 h.08", Sun, 0.05));
    }

    public static void StarChart(Model m)
    {
        m.Hangs(1.4, 0.06, 1.6);
        var chart = m.Front(0.05).Line("M-.4 .6 L0 .8 L.4 .6", Cream).Panel(0, -0.08, 1.26, 1.34, Cream)
            .Disc(0, -0.08, 0.56, Navy)
            .Line("M-.4 .15 L-.2 .15 L0 0 L.33 .02 L.3 -.28 L.03 -.27 L0 0", Sky, 0.02);
        // These points repeat the corners of the line above, so the two lists must change
        // together. The line passes (0, 0) twice to close its loop, but that star is listed once.
        foreach (var (u, v) in (
            (double, double)[])[(-0.4, 0.15), (-0.2, 0.15), (0, 0), (0.33, 0.02), (0.3, -0.28), (0.03, -0.27)])
            chart.Star(u, v, 0.075, Sun);
        // The rods come last because they cover the sheet's top and bottom edges, at 0.59 and
        // -0.75.
        chart.Edged.Line("M-.68 .6 H.68 M-.68 -.76 H.68", Wood, 0.1);
    }

    public static void MoonWindow(Model m)
    {
        m.Hangs(2.2, 0.1, 2.5);
        // The arc shares its centre (0, 0.15) with the frame's, and radius 0.96 against 1.1 keeps
        // the border 0.14 wide round the arch.
        const string Pane = "M-.96 -1.1 V.15 A.96 .96 0 0 0 .96 .15 V-1.1Z";
        // The crescent is a pale disc partly covered by a second disc in the sky colour, so both
        // Navy.Darker values have to match. The hills reach 1.2 on either side, past the pane's
        // 0.96, and are trimmed by it.
        m.Front(0.08).Thick(0.08).Shape("M-1.1 -1.25 V.15 A1.1 1.1 0 0 0 1.1 .15 V-1.25Z", Cream).Plain
            .Within(Pane, sky => sky.Rect(0, 0, 3, 3, Navy.Darker(0.3)).Disc(0.4, 0.5, 0.32, Butter)
            .Disc(0.54, 0.58, 0.27, Navy.Darker(0.3))
                .Star(-0.45, 0.6, 0.11, Sun).Star(-0.65, 0.2, 0.07, White).Star(0.6, -0.25, 0.09, Sun)
                .Star(-0.25, -0.25, 0.07, White)
                .Shape("M-1.2 -1.2 L-.5 -.45 L.05 -.95 L.5 -.6 L1.2 -1.2Z", Slate))
            .Line("M0 -1.1 V1.1 M-.96 0 H.96", Cream, 0.06);
    }

    /// <summary>The view across the water, 2.4 by 1.7 about the origin.</summary>
    internal static void Lake(Decal view) => view.Rect(0, 0, 2.4, 1.7, Sky).Disc(0.75, 0.52, 0.16, Butter)
        .Shape("M-1.3 -.2 L-.45 .6 L.15 -.02 L.5 .3 L1.2 -.2Z", Plum).Shape("M-.66 .4 L-.45 .6 L-.25 .4 L-.45 .3Z", White)
        .Rect(0, -0.52, 2.4, 0.68, Denim).Line("M-.3 -.65 h.3 M.5 -.4 h.3 M.6 -.68 h.2", Ice, 0.03)
        .Shape("M0 -.4 V0 L.22 -.4Z", White).Shape("M-.12 -.43 H.28 L.2 -.52 H-.05Z", Coral)
        .Shape("M-1.2 -.85 L-.9 .15 L-.55 -.85Z", Pine);
}
