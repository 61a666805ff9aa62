using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Tableware
{
    public static void Mug(Model m)
    {
        m.StandsRound(0.21, 0.42);
        var glaze = m.Colour(Coral);
        m.Facing().Edged.Line("M.22 .33 C.48 .38 .48 .06 .22 .09", glaze, 0.07);
        m.Cylinder(0, 0, 0, 0.19, 0.42, glaze, top: 0.21).Hollow(0.03, 0.07, Cocoa);
        m.Facing(0.14, 0.14, 0.2).Heart(0, 0, 0.08, Cream);
    }
}
