/*
 * Draws two flat rugs as layers on a top view, where each larger shape is partly covered by the
 * next one.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Rugs
{
    public static void RoundRug(Model m)
    {
        m.Lies(2.6, 2.6, 1.3);
        var (outer, inner) = m.Colours(Sun, Coral);
        // The 22 petals form the scalloped edge. Shrinking discs then leave rings, and the
        // stitches at 0.75 run along the middle of the cream one between 0.62 and 0.88.
        m.Top().Edged.Flower(0, 0, 1.3, Cream, Cream, 22).Plain
            .Disc(0, 0, 1.1, outer).Disc(0, 0, 0.88, Cream).Disc(0, 0, 0.62, inner).Disc(0, 0, 0.32, Cream)
            .Around(16, stitch => stitch.Disc(0, 0.75, 0.04, inner));
    }

    public static void Rug(Model m)
    {
        m.Lies(3.4, 2.3);
        var (field, motif) = m.Colours(Coral, Cream);
        // Fringe lines span the whole rug, but the 3.1 field covers them except for 0.13 at either
        // end.
        m.Top().Grid(0, 0, 1, 14, 0, 0.16, (fringe, _, _) => fringe.Line(-1.68, 0, 1.68, 0, motif, 0.05))
            .Edged.Rect(0, 0, 3.1, 2.3, field, 0.06).Plain.Line("M-1.35 -.95 H1.35 V.95 H-1.35Z", motif, 0.06)
            .Grid(0, 0, 3, 2, 0.8, 0.8, (cell, _, _) => cell.Flower(0, 0, 0.27, motif, Sun, 6));
    }
}
