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
        m.Box(0.8, 0, 0, 0.92, 1.1, 1.28, Cream).Front
            .Grid(0.8, 0.62, 1, 3, 0, 0.38, (drawer, _, _) => drawer.Drawer(0, 0, 0.74, 0.31, drawers));
        m.Surface(m.Box(0, 0, 1.27, 2.7, 1.25, 0.13, wood, 0.1));
    }

    public static void Laptop(Model m)
    {
        m.Stands(0.95, 0.75, 0.7);
        var shell = m.Colour(Steel);
        m.At(0, -0.3, 0.05).TiltedToY(-12).Front().Thick(0.04).Rect(0, 0.33, 0.95, 0.66, Slate, 0.05).Plain
            .Rect(0, 0.34, 0.83, 0.53, Sky).Rect(-0.12, 0.37, 0.4, 0.3, White).Line("M-.25 .43 h.26 M-.25 .33 h.18", Coral);
        m.Box(0, 0.03, 0, 0.95, 0.66, 0.05, shell).Top.Rect(0, 0.25, 0.26, 0.12, shell.Darker())
            .Grid(0, -0.05, 7, 3, 0.115, 0.11, (key, _, _) => key.Rect(0, 0, 0.085, 0.08, Slate.Lighter(0.12), 0.015));
    }

    public static void Books(Model m)
    {
        m.Stands(0.8, 0.45, 0.68);
        var (first, second) = m.Colours(Coral, Teal);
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
        m.Niche("low", new Ring(0, 0.07, 0.88, 1.7, 0.56), 1, wood);
        m.Niche("high", new Ring(0, 0.07, 1.98, 1.7, 0.56), 1, wood);
    }
}
