using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Lounge
{
    public static void Sideboard(Model m)
    {
        m.Stands(2.2, 0.9, 1.1);
        var (left, right) = m.Colours(Sun, Coral);
        m.Legs(1.8, 0.55, 0.3, Wood, 0.06, splay: 0.04);
        m.Box(0, 0, 0.25, 2.14, 0.86, 0.77, Cream).Front
            .Panel(-0.68, 0.62, 0.6, 0.58, left).Knob(-0.5, 0.65, Cream).Panel(0.68, 0.62, 0.6, 0.58, right).Knob(0.5, 0.65, Cream)
            .Drawer(0, 0.78, 0.62, 0.26, Birch).Drawer(0, 0.46, 0.62, 0.26, Birch);
        m.Surface(m.Box(0, 0, 1.01, 2.2, 0.9, 0.09, Wood));
    }

    public static void Radio(Model m)
    {
        m.Stands(0.9, 0.4, 0.65);
        var shell = m.Colour(Plum);
        m.Rod(0.035, Steel, (0.3, -0.08, 0.55), (0.42, -0.2, 1));
        m.Front(0.2).Thick(0.38).Rect(0, 0.3, 0.9, 0.58, shell, 0.13).Plain.Edged.Disc(-0.19, 0.3, 0.19, Cream)
            .Rect(0.22, 0.42, 0.3, 0.13, Butter).Knob(0.14, 0.2, Sun).Knob(0.31, 0.2, Sun).Plain.Line(0.25, 0.38, 0.25, 0.46, Cherry)
            .Line("M-.3 .38 h.22 M-.33 .3 h.28 M-.3 .22 h.22", shell.Darker(), 0.025);
        m.Rod(0.06, Cocoa, (-0.25, 0, 0.6), (-0.2, 0, 0.73), (0.12, 0, 0.73), (0.17, 0, 0.6));
    }
}
