/*
 * Draws bedroom objects in the same way for each: the size, then the replaceable colours, then the
 * parts from the farthest to the nearest. Order is what hides one part behind another, so moving a
 * statement can change the picture even where its coordinates stay the same. The wardrobe has two
 * looks and is therefore run twice, with its doors shared between the branches. Bed and wardrobe
 * also register several named surfaces, whose heights have to match the drawn parts.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Bedroom
{
    public static void Bed(Model m)
    {
        m.Stands(2.3, 3.3, 1.7);
        var (quilt, wood) = m.Colours(Teal, Wood);
        m.Legs(2, 3, 0.25, wood.Darker(), 0.1);
        // The headboard goes first, so that the frame and mattress hide its lower part.
        m.Front(-1.49).Thick(0.16).Shape("M-1.15 .2 V1.35 Q-1.15 1.5 -1 1.53 Q0 1.85 1 1.53 Q1.15 1.5 1.15 1.35 V.2Z", wood)
            .Plain.Line("M-.92 .9 V1.35 Q0 1.62 .92 1.35 V.9", wood.Darker(0.14), 0.03);
        m.Box(0, 0.08, 0.2, 2.3, 3.14, 0.3, wood, 0.1);
        m.Cushion(0, 0.05, 0.45, 2.16, 3.04, 0.42, White);
        // The quilt's top is at about 0.95, above the mattress at 0.45 + 0.42 = 0.87, and its far
        // edge is at y = 0.52 - 1.1 = -0.58.
        var cover = m.Surface(m.Cushion(0, 0.52, 0.42, 2.28, 2.2, 0.53, quilt, 0.22), "quilt");
        // Alternate rows shift by -0.07 and +0.07, which staggers the dots.
        cover.Top.Grid(0, 0.72, 5, 4, 0.42, 0.42, (spot, _, row) => spot.Disc(row % 2 * 0.14 - 0.07, 0, 0.05, Cream));
        // The folded strip reaches to -0.45 - 0.26 = -0.71, beyond the quilt's edge, and relies on
        // Within to trim it.
        cover.Within(() => m.Side(1.4).Thick(2.8).Rect(-0.45, 0.91, 0.52, 0.02, Cream, 0.01));
        cover.Within(() => m.Side(1.13).Edged.Rect(-0.45, 0.6, 0.52, 0.62, Cream, 0.02));
        // Lies at the mattress's height and ends at y = -1.05 + 0.425 = -0.625, just short of the
        // quilt, so the two surfaces do not overlap.
        m.Surface(new Ring(0, -1.05, 0.87, 2.16, 0.85), "head");
    }

    public static void Pillow(Model m)
    {
        m.Stands(0.95, 0.65, 0.4);
        var cloth = m.Colour(Sun);
        m.At(0, 0.04, 0.24).TiltedToY(28).Top().Plump
            .Shape("M-.5 -.36 Q0 -.42 .5 -.36 Q.66 .1 .5 .36 Q.1 .68 -.5 .36 Q-.5 0 -.5 -.36Z", cloth.Darker(0.14))
            .Shape("M-.5 -.36 Q0 -.54 .5 -.36 Q.53 0 .5 .36 Q0 .42 -.5 .36 Q-.62 0 -.5 -.36Z", cloth).Plain
            .Both(half => half.Line("M.43 -.31 l-.1 .07 M.43 .3 l-.1 -.07", cloth.Darker(0.18), 0.02))
            .Flower(-0.02, -0.03, 0.16, cloth.Mix(White, 0.65), Sun);
    }

    public static void Nightstand(Model m)
    {
        m.Stands(1.1, 1, 1.15);
        var wood = m.Colour(Wood);
        m.Legs(0.8, 0.7, 0.25, wood.Darker(), 0.07);
        m.Box(0, 0, 0.2, 1.02, 0.92, 0.85, wood).Front
            .Drawer(0, 0.82, 0.82, 0.3, wood.Lighter()).Drawer(0, 0.44, 0.82, 0.3, wood.Lighter());
        // The top ends at 1.05 + 0.1 = 1.15, the height stated above; keep the two equal when
        // resizing.
        m.Surface(m.Box(0, 0, 1.05, 1.1, 1, 0.1, wood, 0.08));
    }

    public static void Wardrobe(Model m)
    {
        m.Stands(2, 1, 3.2);
        var (doors, wood) = m.Colours(Cream, Wood);
        m.Legs(1.7, 0.7, 0.2, wood.Darker(), 0.09);
        var front = m.Box(0, 0, 0.15, 1.92, 0.94, 2.93, wood).Front.Drawer(0, 0.43, 1.68, 0.34, doors, Brass);
        // Drawn for the right half, with x from 0.01 to 0.83. Either look places this same leaf,
        // so a change to it shows in both.
        void DoorOn(Decal leaf) => leaf.Panel(0.42, 1.83, 0.82, 2.26, doors)
            .Line("M.17 1 V2.5 Q.42 2.9 .67 2.5 V1Z", doors.Darker(0.14)).Knob(0.1, 1.7, Brass);
        // Runs in both passes, because the closed pass is what tells ObjectRecipe that a second
        // look exists.
        bool isOpen = m.Looks("closed", "open") == "open";
        if (isOpen)
        {
            // The floor's near edge is at 0.12 + 0.35 = 0.47, level with the cabinet's front. This
            // niche ends at 0.7 + 1.08 = 1.78 and the next begins at 1.86, which leaves a shelf of
            // 0.08.
            m.Niche("low", new Ring(0, 0.12, 0.7, 1.68, 0.7), 1.08, wood);
            m.Niche("high", new Ring(0, 0.12, 1.86, 1.68, 0.7), 1.1, wood);
            // Shifting by -0.84 brings the leaf's outer edge, x = 0.83, almost onto the hinge. The
            // right door needs Mirrored as well, so that it extends the other way from its own
            // hinge.
            DoorOn(m.At(-0.85, 0.48).Turned(-60).Front().At(-0.84, 0));
            DoorOn(m.At(0.85, 0.48).Turned(25).Front().At(0.84, 0).Mirrored);
        }
        else
        {
            front.Both(DoorOn);
        }

        // Outside the branches, so this surface exists in both looks.
        m.Surface(m.Box(0, 0, 3.06, 2.04, 1.04, 0.14, wood));
    }

    public static void Teddy(Model m)
    {
        m.StandsRound(0.35, 1.15);
        var fur = m.Colour(Walnut.Lighter(0.08));
        var bear = m.Facing().Plump;
        // The bear is built from flat shapes, so overlap alone gives depth: arms under the belly,
        // then feet, and ears under the head.
        bear.Both(half => half.At(0.3, 0.42, 35).Oval(0, 0, 0.1, 0.19, fur))
            .Oval(0, 0.3, 0.29, 0.33, fur).Plain.Oval(0, 0.27, 0.17, 0.2, Sand);
        bear.Both(half => half.Disc(0.26, 0.05, 0.15, fur).Plain.Disc(0.27, 0.05, 0.08, Sand))
            .Both(half => half.Disc(0.24, 1.03, 0.12, fur).Plain.Disc(0.24, 1.03, 0.06, Sand))
            .Oval(0, 0.8, 0.31, 0.28, fur).Both(half => half.Shape("M0 .52 L.16 .6 V.44Z", Coral));
        bear.Plain.Oval(0, 0.72, 0.13, 0.1, Sand).Oval(0, 0.76, 0.045, 0.032, Ink).Both(half => half.Disc(0.13, 0.85, 0.03, Ink))
            .Line("M-.05 .69 Q0 .65 .05 .69", Ink, 0.015);
    }

    public static void Slippers(Model m)
    {
        m.Stands(0.8, 0.8, 0.3);
        var felt = m.Colour(Rose);
        // Each sketch carries its own position and turn, so the body of the loop can use one set
        // of coordinates for both slippers.
        foreach (var slipper in (Sketch[])[m.At(-0.2, -0.03).Turned(6), m.At(0.21, 0.04).Turned(-8)])
        {
            slipper.Box(0, 0, 0, 0.32, 0.78, 0.06, felt, 0.16).Top.Oval(0, -0.14, 0.11, 0.2, Cream);
            slipper.Cushion(0, 0.18, 0.03, 0.33, 0.43, 0.19, felt, 0.16);
            slipper.Ball(0, 0.2, 0.26, 0.08, White);
        }
    }

    public static void AlarmClock(Model m)
    {
        m.Stands(0.55, 0.3, 0.72);
        var paint = m.Colour(Cherry);
        // The origin moves to the middle of the face, 0.32 above the ground, so the feet ending at
        // -0.32 just touch it.
        m.Facing().At(0, 0.32).Edged.Both(half => half.Line(0.12, -0.2, 0.2, -0.32, Brass, 0.06)
                .At(0.17, 0.25, -35).Shape("M-.13 0 A.13 .13 0 0 0 .13 0Z", Brass))
            .Disc(0, 0, 0.28, paint).Plain.Disc(0, 0, 0.21, White).Line("M0 .14 V0 L.1 -.05", Ink, 0.03);
    }
}
