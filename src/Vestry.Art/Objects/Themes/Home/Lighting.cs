/*
 * Draws three lamps, each in its own method, by stacking a foot, a support and a shade in the
 * given Model. Neighbouring parts overlap slightly in height, so the joints stay closed.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Lighting
{
    public static void TableLamp(Model m)
    {
        m.StandsRound(0.3, 1.15);
        var (shade, foot) = m.Colours(Sun, Teal);
        m.Lathe(0, 0, 0, foot, (0.15, 0), (0.22, 0.16), (0.15, 0.34), (0.05, 0.44), (0.04, 0.7));
        // The trim follows the shade's taper: 0.06 up, the radius has dropped from 0.36 to about
        // 0.34, which is the band's top.
        m.Cylinder(0, 0, 0.68, 0.36, 0.47, shade, top: 0.2).Hollow(0.04, 0.1, Butter)
            .Within(() => m.Band(0, 0, 0.68, 0.36, 0.06, Cream, top: 0.34));
    }

    public static void FloorLamp(Model m)
    {
        m.StandsRound(0.42, 3);
        var shade = m.Colour(Butter);
        // Three legs meet on the axis at 1.4, listed with the rear one first. The pole starts
        // lower, at 1.35, and the brass ball at 1.38 covers the joint.
        foreach (var (x, y) in ((double, double)[])[(-0.28, -0.28), (0.38, -0.1), (-0.1, 0.38)])
            m.Rod(0.08, Wood, (x, y, 0.03), (0, 0, 1.4));
        m.Rod(0.08, Wood, (0, 0, 1.35), (0, 0, 2.3));
        m.Ball(0, 0, 1.38, 0.08, Brass);
        m.Cylinder(0, 0, 2.25, 0.5, 0.72, shade, top: 0.33).Hollow(0.04, 0.25, White)
            .Within(() => m.Band(0, 0, 2.25, 0.5, 0.08, Coral, top: 0.48));
    }

    public static void DeskLamp(Model m)
    {
        m.StandsRound(0.26, 1.2);
        var paint = m.Colour(Cherry);
        m.Cylinder(0, 0, 0, 0.26, 0.08, paint);
        // The bulb is drawn before the shade, so only its lower part shows below the rim. Both
        // hang from a turned origin close to the arm's end at 0.2, 1.12.
        m.Facing().Edged.Line("M0 .1 L-.25 .68 L.2 1.12", Steel, 0.07).Disc(-0.25, 0.68, 0.06, paint)
            .At(0.22, 1.1, 35).Disc(0, -0.33, 0.1, Butter)
            .Plump.Shape("M-.07 .1 H.07 L.09 -.02 Q.27 -.1 .28 -.32 H-.28 Q-.27 -.1 -.09 -.02Z", paint);
    }
}
