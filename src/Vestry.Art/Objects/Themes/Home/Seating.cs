using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Seating
{
    public static void Stool(Model m)
    {
        m.StandsRound(0.45, 0.95);
        var (seat, wood) = m.Colours(Coral, Wood);
        m.Turned(20).Legs(0.42, 0.42, 0.8, wood, 0.06, splay: 0.07);
        m.Cylinder(0, 0, 0.72, 0.42, 0.08, wood);
        m.Surface(m.Cushion(0, 0, 0.77, 0.9, 0.9, 0.18, seat, 0.45));
    }

    public static void Pouffe(Model m)
    {
        m.StandsRound(0.55, 0.65);
        var cloth = m.Colour(Plum);
        m.Cylinder(0, 0, 0, 0.47, 0.1, Wood);
        m.Surface(m.Cushion(0, 0, 0.05, 1.1, 1.1, 0.6, cloth, 0.55)).Top
            .Around(8, seam => seam.Line(0, 0.1, 0, 0.36, cloth.Darker(0.1), 0.02)).Knob(0, 0, Cream, 0.07);
    }
}
