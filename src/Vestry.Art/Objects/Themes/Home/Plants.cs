using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Plants
{
    public static void PotPlant(Model m)
    {
        m.StandsRound(0.42, 1.9);
        m.Pot(0.4, 0.65, m.Colour(Coral));
        var crown = m.Facing(0, 0, 0.58);
        foreach (var (length, lean) in ((double, double)[])[(1.35, 14), (1.25, -16), (1.1, 42), (1.08, -44)])
            crown.Leaf(0, 0, length, lean, Leaf.Darker(0.1), 0.42);
        foreach (var (length, lean) in ((double, double)[])[(0.8, 62), (0.78, -64), (0.95, 20), (0.85, -18)])
            crown.Leaf(0, 0, length, lean, Leaf.Lighter(0.03), 0.5);
    }

    public static void Cactus(Model m)
    {
        m.StandsRound(0.24, 1);
        m.Pot(0.24, 0.34, m.Colour(Clay));
        m.Facing(0, 0, 0.28).Plump
            .Shape("M-.11 0 V.2 Q-.34 .2 -.34 .42 A.07 .07 0 0 0 -.2 .42 Q-.2 .33 -.11 .33 V.6 A.11 .11 0 0 0 .11 .6 V.41 "
                + "Q.2 .41 .2 .52 A.07 .07 0 0 0 .34 .52 Q.34 .28 .11 .28 V0 Q0 -.05 -.11 0Z", Leaf)
            .Flower(0.03, 0.72, 0.09, Rose, Sun).Plain.Line("M-.04 .05 V.58 M.04 .05 V.56", Leaf.Darker(0.15), 0.014);
    }
}
