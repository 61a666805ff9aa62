using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class WallDecor
{
    public static void WallClock(Model m)
    {
        m.Hangs(1, 0.1, 1);
        m.Front(0.1).Thick(0.1).Disc(0, 0, 0.5, m.Colour(Coral)).Plain.Disc(0, 0, 0.4, White)
            .Around(12, hour => hour.Line(0, 0.31, 0, 0.34, Stone, 0.025))
            .Line("M0 .26 V0 L.17 -.08", Ink, 0.04).Disc(0, 0, 0.04, Cherry);
    }

    public static void Painting(Model m)
    {
        m.Hangs(1.4, 0.07, 1.1);
        m.Front(0.07).Thick(0.07).Rect(0, 0, 1.4, 1.1, m.Colour(Wood)).Plain.Rect(0, 0, 1.22, 0.92, Cream)
            .Within(0, 0, 1.06, 0.76, 0.02, view => view.Rect(0, 0, 2, 2, Peach).Disc(0.25, 0.15, 0.13, Sun)
                .Shape("M-.7 -.4 L-.2 .25 L.3 -.4Z", Plum).Shape("M-.32 .09 L-.2 .25 L-.08 .09 L-.2 .03Z", White)
                .Shape("M-.15 -.4 L.25 0 L.7 -.4Z", Teal));
    }

    public static void Portrait(Model m)
    {
        m.Hangs(0.8, 0.06, 1);
        var canvas = m.Front(0.06).Thick(0.06).Oval(0, 0, 0.4, 0.5, m.Colour(Brass)).Plain.Oval(0, 0, 0.31, 0.41, Mint);
        canvas.Shape("M-.2 -.31 Q-.2 -.08 0 -.08 T.2 -.31 Q0 -.5 -.2 -.31Z", Coral).Disc(0, 0.11, 0.17, Cocoa).Disc(0, 0.29, 0.07, Cocoa)
            .Oval(0, 0.05, 0.125, 0.14, Peach).Both(half => half.Disc(0.05, 0.06, 0.016, Ink));
    }

    public static void FairyLights(Model m)
    {
        m.Hangs(3, 0.06, 0.5);
        SKColor[] bulbs = [Sun, Coral, Teal, Plum];
        m.Front(0.04).Line("M-1.5 .22 Q-.75 -.3 0 .22 Q.75 -.3 1.5 .22", Cocoa, 0.022);
        for (int i = 0; i < 8; i++)
        {
            double along = (i % 4 + 0.5) / 4, x = -1.5 + (i + 0.5) * 0.375, z = 0.12 - 1.04 * along * (1 - along);
            m.Facing(x, 0.04, z).Disc(0, 0, 0.16, Butter.Faded(0.45)).Plump.Oval(0, 0, 0.07, 0.09, bulbs[i % 4]);
        }
    }
}
