/*
 * Draws a barber's furniture, sign and tools on the Model passed in. Standing pieces measure
 * height from the floor, while the pole and the shears use Hangs and measure from their middle.
 * Solid cores come from Lathe, Cylinder and Cushion, with labels, stripes and bristles drawn over
 * them on Facing planes. Order matters within a routine, because far or inner parts are added
 * before those that overlap them. The routines hold no common state.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Barber
{
    public static void BarberChair(Model m)
    {
        m.Stands(1.4, 1.6, 2.5);
        var leather = m.Colour(Cherry);
        m.Lathe(0, -0.1, 0, Steel, (0.55, 0), (0.48, 0.1), (0.15, 0.22), (0.13, 0.75));
        m.Rod(0.08, Steel, (0, -0.58, 1.9), (0, -0.6, 2.3));
        m.Cushion(0, -0.58, 2.2, 0.6, 0.24, 0.3, leather, 0.12);
        m.Cushion(0, -0.55, 0.9, 1.1, 0.3, 1.15, leather).Front
            .Grid(0, 1.6, 3, 2, 0.28, 0.32, (button, _, _) => button.Disc(0, 0, 0.035, leather.Darker(0.25)));
        // A local function lets the two arms be added at different moments: the one at -0.6 goes
        // in before the seat and the one at 0.6 after it, so the seat comes between them.
        void Arm(double x)
        {
            m.Side(x + 0.04).Edged.Line("M-.4 1.35 H.3 Q.45 1.1 .25 .85 H-.4", Steel, 0.08);
            m.Cushion(x, -0.05, 1.35, 0.22, 0.85, 0.14, Cream, 0.1);
        }

        Arm(-0.6);
        // The footrest frame starts at depth 0.4 and height 0.8, inside the seat that spans 0.72
        // to 1.04. Adding the seat afterwards hides those ends.
        m.Rod(0.07, Steel, (-0.25, 0.4, 0.8), (-0.25, 0.6, 0.3), (0.25, 0.6, 0.3), (0.25, 0.4, 0.8));
        m.Box(0, 0.68, 0.24, 0.75, 0.32, 0.06, Slate);
        m.Cushion(0, 0, 0.72, 1.1, 1, 0.32, leather);
        Arm(0.6);
    }

    public static void BarberPole(Model m)
    {
        m.Hangs(0.5, 0.55, 1.8);
        m.Front(0.04).Thick(0.04).Rect(0, 0, 0.26, 1.5, Slate);
        // The stack is continuous: this cup ends at -0.65 where the cylinder starts, and the
        // cylinder ends at 0.5 where the cap starts. A change to one length shifts the parts above
        // it.
        m.Lathe(0, 0.3, -0.85, Brass, (0.04, 0), (0.17, 0.08), (0.23, 0.2));
        // The stripes reach 0.26 either side of a cylinder of radius 0.19, and Within cuts them to
        // its outline. Rows 0, 2 and 4 are Cherry, 1 and 3 Denim.
        m.Cylinder(0, 0.3, -0.65, 0.19, 1.15, White).Within(() => m.Facing(0, 0.3, -0.15).Grid(0, 0, 1, 5, 0, 0.3,
            (turn, _, row) => turn.Line("M-.26 -.12 Q.05 -.1 .26 .14", row % 2 == 0 ? Cherry : Denim, 0.12)));
        m.Cylinder(0, 0.3, 0.5, 0.23, 0.1, Brass);
        m.Ball(0, 0.3, 0.76, 0.19, Butter);
    }

    public static void HairDryer(Model m)
    {
        m.Stands(0.7, 0.4, 0.85);
        var shell = m.Colour(Teal);
        // Flex, handle and nozzle go in before the body, which covers where they join it. The
        // nozzle ends at -0.35 and the body starts at -0.38.
        m.Facing().Line("M.1 .05 C.2 -.15 .5 -.05 .38 .1", Coal, 0.03).Plump.Shape("M0 .5 L.03 0 H.2 L.22 .5Z", shell.Darker())
            .Rect(-0.42, 0.6, 0.14, 0.27, Steel).Shape("M-.38 .5 L.1 .39 C.46 .36 .46 .84 .1 .81 L-.38 .7Z", shell)
            .Disc(0.14, 0.6, 0.12, Cream).Plain.Hoop(0.14, 0.6, 0.05, shell).Rect(0.11, 0.24, 0.06, 0.12, Coral);
    }

    public static void ShavingBrush(Model m)
    {
        m.StandsRound(0.24, 0.85);
        m.Lathe(0, 0, 0, m.Colour(Navy), (0.18, 0), (0.17, 0.08), (0.1, 0.18), (0.14, 0.32));
        // The bristles start at 0.28, which is 0.04 below the handle's top at 0.32, so no gap
        // opens between them.
        m.Facing(0, 0, 0.28).Plump.Shape("M-.14 0 L-.28 .38 H.28 L.14 0 Q0 -.07 -.14 0Z", Birch)
            .Plain.Line("M0 .02 V.3 M-.08 .03 L-.15 .3 M.08 .03 L.15 .3", Walnut, 0.018)
            .Plump.Cloud(White, (-0.2, 0.4, 0.11), (0, 0.47, 0.16), (0.2, 0.4, 0.11));
    }

    public static void Shears(Model m)
    {
        m.Hangs(0.8, 0.06, 1.2);
        var grip = m.Colour(Brass);
        // One blade with its grip is turned 20 degrees about the origin, and Both adds the mirror
        // image, so the pair crosses there. The pivot disc comes last to sit over the crossing.
        m.Front(0.06).Edged.Both(half => half.At(0, 0, 20).Shape("M-.05 -.25 L-.08 .1 Q-.06 .5 .04 .68 L.06 -.25Z", Steel)
            .Hoop(0, -0.42, 0.15, grip, 0.09)).Disc(0, 0, 0.045, Slate);
    }

    public static void TonicBottle(Model m)
    {
        m.StandsRound(0.25, 0.75);
        var glass = m.Colour(Leaf);

        // A tall bottle with a shaker top, and a label with a moustache, as hair tonic has on a barber's shelf.
        m.Lathe(0, 0, 0, glass, (0.17, 0), (0.2, 0.05), (0.2, 0.34), (0.16, 0.42), (0.07, 0.5), (0.06, 0.56));
        m.Band(0, 0, 0.04, 0.2, 0.16, glass.Darker(0.12));
        // The collar starts at 0.55, just under the bottle's lip at 0.56. The top then runs from
        // 0.61 to 0.73, where the hole is drawn.
        m.Cylinder(0, 0, 0.55, 0.075, 0.06, Steel);
        m.Cylinder(0, 0, 0.61, 0.06, 0.12, Steel, top: 0.025);
        m.Facing(0, 0, 0.73).Plain.Disc(0, 0, 0.018, Slate);
        // An x and y of 0.14 place the label 0.198 from the axis, close to the glass at radius
        // 0.2. It covers heights 0.14 to 0.34, within the straight part of the wall, so the flat
        // label does not stand off a curve.
        m.Facing(0.14, 0.14, 0.24).Edged.Rect(0, 0, 0.26, 0.2, Cream, 0.03).Plain
            .Rect(0, 0.07, 0.26, 0.035, Cherry, 0).Rect(0, -0.07, 0.26, 0.035, Cherry, 0)
            .Shape("M0 .01 C-.04 .04 -.08 .04 -.11 -.02 C-.07 0 -.04 -.01 0 -.02 C.04 -.01 .07 0 .11 -.02 C.08 .04 .04 .04 0 .01Z",
                Cocoa);
        m.Facing(0.1, 0.1, 0.4).Plain.Line(-0.06, -0.1, -0.03, 0.05, White.Faded(0.6), 0.03);
    }
}
