/*
 * Builds three tables on a given Model, each time declaring the overall size, taking the main
 * colour, and setting supports under a top whose base height plus thickness equals the declared
 * height.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Tables
{
    public static void CoffeeTable(Model m)
    {
        m.Stands(2.2, 1.25, 0.8);
        var wood = m.Colour(Wood);
        m.Legs(1.45, 0.65, 0.7, wood.Darker(), 0.075, splay: 0.1);
        // 0.68 plus 0.12 gives the declared 0.8, and the 0.7 legs end 0.02 inside this slab so
        // that no gap opens under it.
        m.Surface(m.Box(0, 0, 0.68, 2.2, 1.25, 0.12, wood, 0.5)).Top
            .Line("M-.7 -.25 H.2 M-.3 .05 H.75 M-.65 .32 H-.1", wood.Darker(0.07), 0.02);
    }

    public static void DiningTable(Model m)
    {
        m.StandsRound(1.1, 1.4);
        var cloth = m.Colour(Coral);
        m.Legs(0.95, 0.95, 1.2, Wood, 0.085, splay: 0.14);
        var table = m.Surface(m.Cylinder(0, 0, 1.08, 1.14, 0.32, White, top: 1.1));
        table.Within(() => m.Band(0, 0, 1.08, 1.14, 0.09, cloth, top: 1.13));
        // Stripes 0.23 wide at a pitch of 0.46 leave gaps as wide as themselves, and the second
        // pass crosses the first to make a check.
        table.Top.Within(0, 0, 2.18, 2.18, 1.09,
            top => top.Grid(0, 0, 5, 1, 0.46, 0, (stripe, _, _) => stripe.Rect(0, 0, 0.23, 3, cloth.Faded(0.3)))
                .Grid(0, 0, 1, 5, 0, 0.46, (stripe, _, _) => stripe.Rect(0, 0, 3, 0.23, cloth.Faded(0.3))));
    }

    public static void SideTable(Model m)
    {
        m.StandsRound(0.55, 1.15);
        var paint = m.Colour(White);
        m.Lathe(0, 0, 0, paint, (0.36, 0), (0.3, 0.07), (0.09, 0.2), (0.06, 0.5), (0.11, 0.65), (0.07, 0.8), (0.1, 1.05));
        m.Surface(m.Cylinder(0, 0, 1.05, 0.55, 0.1, paint)).Top.Hoop(0, 0, 0.46, paint.Darker(0.08));
    }
}
