/*
 * Draws bathroom objects, one for each public method, which ObjectCatalogue finds by reflection
 * and lists by the method's name. Each method states its size, takes its replaceable colour and
 * then paints from back to front, because later drawing covers earlier. In these coordinates y
 * grows away from the wall and z upwards. Solids give the bulk, and decals on their faces or on
 * free planes add the detail.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Bathroom
{
    public static void Bathtub(Model m)
    {
        m.Stands(3.2, 1.6, 1.25);
        var paint = m.Colour(Rose);
        m.Legs(1.8, 0.7, 0.35, Brass, 0.12, splay: 0.06);
        m.Solid(new Ring(0, 0, 0.22, 2.55, 1.15, 0.55), new Ring(0, 0, 1.12, 3.08, 1.5, 0.72), paint);
        // The box's lid is at 1.1 + 0.14 = 1.24, so things in the water stand at 1.04. The tap and
        // foam come later, as they must lie over the water.
        m.Well("water", m.Box(0, 0, 1.1, 3.2, 1.6, 0.14, White, 0.78), 0.15, 0.2, Sky);
        m.Wire(0.1, Brass, (-1.52, 0, 1.26), (-1.52, 0, 1.65), (-1.35, 0, 1.88), (-1.12, 0, 1.82), (-1.06, 0, 1.64));
        m.Facing(-0.75, -0.05, 1.12)
            .Plump.Cloud(White, (-0.25, -0.08, 0.17), (0, 0.04, 0.23), (0.27, 0, 0.16), (0.05, -0.15, 0.16))
            .Disc(0.38, 0.36, 0.07, Ice).Disc(0.2, 0.52, 0.045, Ice);
    }

    public static void Toilet(Model m)
    {
        // The cistern's lid ends at 1.77 + 0.1 = 1.87, just within this height, and is the surface
        // for other things.
        m.Stands(1.1, 1.55, 1.9);
        var seat = m.Colour(Birch);
        m.Box(0, -0.35, 0, 0.5, 0.7, 0.9, White, 0.15);
        m.Box(0, -0.52, 0.85, 1.02, 0.46, 0.92, White, 0.12).Front.Edged.Line(-0.34, 1.56, -0.14, 1.56, Steel, 0.07);
        m.Surface(m.Box(0, -0.51, 1.77, 1.1, 0.54, 0.1, White, 0.14));
        // The foot, bowl and seat stand nearer the viewer than the cistern and so have to follow
        // it.
        m.Box(0, 0.12, 0, 0.6, 0.85, 0.35, White, 0.3);
        m.Solid(new Ring(0, 0.14, 0.3, 0.6, 0.75, 0.3), new Ring(0, 0.22, 0.8, 0.92, 1.06, 0.46), White);
        m.Box(0, 0.23, 0.8, 0.96, 1.1, 0.08, seat, 0.48).Top.Edged.Oval(0, 0.26, 0.3, 0.37, Ice)
            .Plain.Oval(0.05, 0.32, 0.2, 0.25, Sky);
    }

    public static void Washbasin(Model m)
    {
        m.Stands(2, 1.05, 1.5);
        var paint = m.Colour(Sun);
        m.Legs(1.65, 0.7, 0.35, Wood, 0.07);
        m.Box(0, 0, 0.3, 1.92, 0.98, 1.1, paint).Front
            .Both(half => half.Panel(0.45, 0.84, 0.82, 0.88, paint.Lighter(0.05)).Knob(0.16, 1, White));
        m.Box(0, 0, 1.38, 2, 1.05, 0.12, White, 0.08);
        // Hollow works on the lathe's last ring, here the widest, at z = 1.75; the water lies 0.16
        // below that.
        m.Lathe(-0.38, 0.06, 1.5, White, (0.28, 0), (0.41, 0.1), (0.46, 0.25)).Hollow(0.05, 0.16, Sky);
        m.Wire(0.09, Brass, (-0.38, -0.45, 1.8), (-0.38, -0.45, 2.05), (-0.38, -0.3, 2.22), (-0.38, -0.12, 2.16),
            (-0.38, -0.08, 2.02));
        // The free part of the counter, whose top is at 1.38 + 0.12 = 1.5. It spans x from 0.2 to
        // 1, clear of the basin, which ends at -0.38 + 0.46 = 0.08.
        m.Surface(new Ring(0.6, 0, 1.5, 0.8, 1.05));
    }

    public static void WashingMachine(Model m)
    {
        m.Stands(1.4, 1.25, 1.65);
        var enamel = m.Colour(White);
        m.Surface(m.Box(0, 0, 0, 1.4, 1.25, 1.65, enamel, 0.1)).Front.Line(-0.62, 1.3, 0.62, 1.3, enamel.Darker(0.2), 0.02)
            .Panel(-0.38, 1.47, 0.4, 0.16, Sky).Knob(0.12, 1.47, Steel, 0.09).Disc(0.36, 1.47, 0.04, Coral)
            .Disc(0.5, 1.47, 0.04, Leaf);
        // The body's face is at y = 0.625, so this plane leaves room for the door's thickness of
        // 0.06. A square of 0.72 with corners of 0.36 clips to a circle, which trims the larger
        // disc and the laundry inside it.
        m.Front(0.69).Thick(0.06).Disc(0, 0.68, 0.48, Steel)
            .Plain.Within(0, 0.68, 0.72, 0.72, 0.36, drum => drum.Disc(0, 0.68, 0.4, Navy)
                .Disc(-0.12, 0.62, 0.17, Coral).Disc(0.15, 0.6, 0.15, Sun).Shape("M-.4 .6 Q-.2 .7 0 .58 T.4 .6 V.2 H-.4Z", Sky)
                .Gleam(0, 0.75, 0.4));
    }

    public static void LaundryBasket(Model m)
    {
        m.StandsRound(0.5, 1.15);
        var wicker = m.Colour(Birch);
        m.Cylinder(0, 0, 0, 0.4, 0.9, wicker, top: 0.48).Within(() =>
        {
            // The basket widens by about 0.013 for each 0.15 of height, and the bands follow it
            // while standing some 0.02 proud. Within cuts off what sticks out at the sides.
            for (int row = 1; row < 6; row++)
                m.Band(0, 0, row * 0.15, 0.42 + row * 0.013, 0.025, wicker.Darker(0.18));
            m.Facing().Grid(0, 0.3, 6, 1, 0.2, 0, (rib, _, _) => rib.Line(0, -0.7, 0, 0.6, wicker.Darker(0.12), 0.02));
        });
        m.Cylinder(0, 0, 0.86, 0.51, 0.1, wicker.Darker(0.08)).Hollow(0.07);
        // Painted after the rim so that the laundry hangs over it.
        m.Facing(0, 0, 0.98).Plump.Cloud(Sky, (-0.22, 0.08, 0.22), (0.02, 0.16, 0.2))
            .Cloud(White, (0.24, 0.04, 0.2), (0, -0.04, 0.17))
            .Shape("M-.3 -.05 Q-.15 .05 -.05 -.12 V-.55 Q-.1 -.72 -.36 -.66 Q-.44 -.55 -.27 -.5Z", Coral)
            .Plain.Line("M-.26 -.22 H-.08 M-.25 -.33 H-.08", White, 0.04);
    }

    public static void BathMat(Model m)
    {
        // Lying objects have no height and get no shadow.
        m.Lies(1.9, 1.2, 0.5);
        var pile = m.Colour(Sun);
        m.Top().Edged.Rect(0, 0, 1.9, 1.2, pile, 0.5).Plain.Grid(0, 0, 1, 3, 0, 0.28,
            (wave, _, _) => wave.Line("M-.6 0 q.15 -.16 .3 0 t.3 0 t.3 0 t.3 0", White, 0.07));
    }
}
