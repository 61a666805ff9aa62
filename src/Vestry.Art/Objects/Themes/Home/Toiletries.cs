/*
 * Models bathroom things, some standing and some hung on a wall. Where cloth, paper or a brush
 * passes round or into something, the order of calls does the work: what lies behind is added
 * first, then the rail, roll or cup, then what lies in front. Sizes that have to meet are written
 * out as plain numbers in separate calls, so a change to one usually needs its partner changed
 * too.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Toiletries
{
    public static void RubberDuck(Model m)
    {
        m.StandsRound(0.3, 0.65);
        var rubber = m.Colour(Sun);
        // The beak precedes the head, whose left edge at -0.35 then covers the beak's root, and
        // the eye goes on last.
        m.Facing().Plump.Shape("M-.2 .3 C-.48 .15 -.35 -.08 0 -.08 C.35 -.08 .46 .15 .42 .38 Q.28 .24 .1 .28Z", rubber)
            .Oval(-0.37, 0.41, 0.11, 0.05, Coral).Disc(-0.15, 0.45, 0.2, rubber)
            .Shape("M-.06 .16 Q.1 -.06 .26 .18 Q.1 .14 -.06 .16Z", rubber.Darker(0.06))
            .Plain.Disc(-0.21, 0.5, 0.03, Ink);
    }

    /// <summary>
    /// Stacks three towels from the bottom up, so each fringe can fall over the towel below. The
    /// strands run from -0.22 to 0.22 in steps of 0.055, nine in all; the limit of 0.23 leaves room
    /// for rounding, which could otherwise drop the last one.
    /// </summary>
    public static void Towels(Model m)
    {
        m.Stands(0.85, 0.62, 0.6);
        SKColor[] cloths = [m.Colour(Teal), White, m.Colour(Coral)];
        foreach (var (index, cloth) in cloths.Index())
        {
            // A step of 0.19 under a height of 0.21 sinks each towel 0.02 into the one below and
            // ends the stack at 0.59.
            double z = index * 0.19;
            var towel = m.Cushion(0, 0, z, 0.85, 0.62, 0.21, cloth, 0.12);
            towel.Side.Line(-0.24, z + 0.11, 0.16, z + 0.11, cloth.Darker(0.25), 0.02);
            // Index 1 is the white towel, where a white tag would not show; keep this test in step
            // with the order of cloths.
            towel.Front.Rect(-0.2, z + 0.11, 0.07, 0.14, index == 1 ? Sky : White);
            towel.Top.Rect(-0.2, 0, 0.07, 0.56, White);

            // The fringe of the towel's end, which hangs over the fold.
            for (double along = -0.22; along < 0.23; along += 0.055)
                towel.Side.Line(along, z + 0.05, along, z - 0.01, cloth.Darker(0.18), 0.018);
        }
    }

    public static void TowelRail(Model m)
    {
        m.Hangs(1.3, 0.2, 1.2);
        var cloth = m.Colour(Coral);
        // The back of the towel, at y 0.08, comes before the rail at 0.14 and the front sheet at
        // 0.2, so the cloth seems to fold over the rod. It hangs to -0.55, lower than the front's
        // -0.375.
        m.Front(0.08).Edged.Rect(0.02, 0, 0.85, 1.1, cloth.Darker(0.12), 0.05);
        m.Rod(0.07, Brass, (-0.62, 0, 0.5), (-0.62, 0.14, 0.5), (0.62, 0.14, 0.5), (0.62, 0, 0.5));
        m.Front(0.2).Thick(0.08).Rect(0, 0.1, 0.85, 0.95, cloth, 0.06).Plain.Rect(0, -0.2, 0.83, 0.09, White, 0)
            .Rect(0, -0.06, 0.83, 0.04, White, 0);
    }

    public static void SoapBottle(Model m)
    {
        m.StandsRound(0.19, 0.75);
        m.Lathe(0, 0, 0, m.Colour(Plum), (0.17, 0), (0.19, 0.1), (0.18, 0.36), (0.07, 0.48));
        m.Cylinder(0, 0, 0.46, 0.07, 0.08, White);
        m.Facing().Edged.Line("M0 .56 V.72 M.06 .73 H-.16 L-.2 .68", White, 0.07).Plain.Oval(0, 0.12, 0.13, 0.14, White)
            .Disc(-0.03, 0.1, 0.05, Sky).Disc(0.05, 0.17, 0.03, Sky);
    }

    public static void Toothbrushes(Model m)
    {
        m.StandsRound(0.19, 0.9);
        m.Cylinder(0, 0, 0, 0.15, 0.4, m.Colour(Teal), top: 0.19).Hollow(0.03);
        // Draws one brush leaning to one side; passing a mirrored decal gives the second its
        // opposite lean.
        void Brush(Decal side, SKColor handle) => side.At(0.05, 0.34, -14).Edged.Rect(0.08, 0.48, 0.13, 0.19, White)
            .Line(0, 0, 0, 0.56, handle, 0.07).Plain.Line("M.06 .45 h.07 M.06 .51 h.07", Sky, 0.02);
        Brush(m.Facing(), Coral);
        Brush(m.Facing().Mirrored, Denim);
    }

    public static void ToiletRoll(Model m)
    {
        m.Hangs(0.7, 0.45, 0.8);
        m.Front(0.04).Thick(0.04).Rect(0, 0.25, 0.66, 0.2, m.Colour(Wood));
        m.Side(0.24).Thick(0.48).Disc(0.24, 0.12, 0.22, White).Plain.Edged.Disc(0.24, 0.12, 0.075, Wood);
        // The roll's centre at 0.24 plus its radius of 0.22 gives y 0.46, so the sheet falls from
        // the foremost point of the roll.
        m.Front(0.46).Edged.Shape("M-.24 .12 V-.4 H.24 V.12", White)
            .Plain.Line("M-.18 -.18 h.07 m.07 0 h.07 m.07 0 h.07", Stone, 0.015);
    }
}
