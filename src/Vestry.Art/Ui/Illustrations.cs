/*
 * Composes two 720-unit scenes from stamped sprites and a shared drawing of a cat in a box. Both
 * scenes pass CatInBox to Pen.At, which moves and scales the canvas first, so box and cat keep
 * their proportions at either size. ComingSoon also stamps the room that BareRoom sketches, with
 * Bunting adding the flags to its back wall.
 */
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Ui;

/// <summary>Larger pictures that stand alone on a page.</summary>
public static class Illustrations
{
    /// <summary>A room still in its boxes, half painted.</summary>
    public static Sprite ComingSoon { get; } = Picture.Sized(720, 720, pen =>
    {
        pen.Stamp(BareRoom(), 0, 110);
        pen.Stamp(BoxArt.Closed, 150, 100, 0.95f);
        pen.Stamp(BoxArt.Closed, 150, 40, 0.62f);
        pen.At(10, 186, 0.85f, 0, CatInBox);
        pen.Sparkle(-290, -240, 26);
        pen.Sparkle(280, -262, 20);
    });

    /// <summary>An open box with keepsakes springing out of it.</summary>
    public static Sprite Unpacking { get; } = Picture.Sized(720, 720, pen =>
    {
        pen.Stamp(Effects.Rays, 0, -10, 1.36f);
        pen.At(0, 150, 1.95f, 0, CatInBox);
        pen.Stamp(Stickers.Teacup, -200, -150, 1, -18);
        pen.Stamp(Stickers.Flower, 200, -160, 1, 14);
        pen.Stamp(Stickers.Sweetheart, -4, -240, 0.85f, 8);
        pen.Sparkle(-110, -270, 22);
        pen.Sparkle(290, -40, 24);
        pen.Sparkle(-296, -20, 17);
    });

    private static void CatInBox(Pen pen)
    {
        pen.Stamp(BoxArt.Open, 0, 0);
        // The box is already painted, so the cat would cover its front. The clip's lower edge,
        // from -36 at the sides to 13 in the middle, cuts the cat off there.
        pen.Within(Shape.Curve("M-85 -140V-36L0 13L85 -36V-140Z"), () =>
        {
            pen.Plump(Shape.Oval(0, -8, 40, 44), Stickers.Fur, outline: 2);
            pen.At(0, -66, 0.8f, -4, Stickers.DrawCat);
        });
        // Drawn outside the clip so that they overlap its edge, which passes y -4 at x 30.
        pen.Plump(Shape.Oval(30, -6, 13, 11).Mirrored(), Cream, depth: 3, outline: 2);
    }

    private static void Bunting(Decal wall)
    {
        wall.Line("M-1.75 2.4Q0 1.9 1.75 2.4", Walnut);
        foreach (var (index, colour) in new[] { Coral, Sun, Teal, Plum, Coral, Sun, Teal }.Index())
        {
            double along = (index - 3) * 0.47;
            // Follows the string's curve, whose middle is at 2.15 and which rises by about 0.082
            // times the distance squared. The end flags, at 1.41 either side, hang at 2.31 and
            // tilt by 12.7 degrees, close to the string's slope.
            wall.At(along, 2.15 + 0.082 * along * along, along * 9).Edged.Shape("M-.16 0H.16L0 -.32Z", colour);
        }
    }

    private static Sprite BareRoom()
    {
        const double Side = 3.7, Half = Side / 2, Height = 2.5, Wall = 0.14;
        var room = new Sketch();
        // Shifted by half a wall, the floor reaches under both walls, whose inner faces then lie
        // at -Half.
        room.Box(-Wall / 2, -Wall / 2, -0.2, Side + Wall, Side + Wall, 0.2, Birch, 0.02);
        for (int board = 1; board < 8; board++)
            room.Top().Line(-Half, board * Side / 8 - Half, Half, board * Side / 8 - Half, Wood, 0.02);
        room.Box(-Wall / 2, -Half - Wall / 2, 0, Side + Wall, Wall, Height, Peach, 0.01);
        room.Box(-Half - Wall / 2, 0, 0, Wall, Side, Height, Peach, 0.01);
        room.Front(-Half).Edged.Rect(-0.5, 1.3, 1.3, 1.1, White).Rect(-0.5, 1.3, 1.08, 0.88, Sky).Plain
            .Disc(-0.24, 1.53, 0.14, Butter).Line("M-.5 .85V1.75M-1.05 1.3H.05", White, 0.07);
        Bunting(room.Front(-Half));
        var paint = Teal.Paler(0.25);
        // Strokes 0.44 wide and 0.4 apart overlap. The first would pass the wall's edge at -1.85,
        // so the clip trims it.
        room.Side(-Half).Within(0, Height / 2, Side, Height, 0, wall =>
            wall.Line("M-1.7 0V2.5M-1.3 0V2.5M-.9 0V2.2M-.5 0V1.9M-.1 0V1.3", paint, 0.44));
        foreach (double y in (double[])[0.3, 0.95])
        {
            room.Rod(0.09, Wood, (-1.1, y, 0), (-1.8, y, 2.05));
            // Rungs are added on the first pass alone and reach across to the other rail. Steps of
            // 0.14 and 0.41 are fifths of the rail's run and rise.
            for (int rung = 1; rung <= 4 && y < 0.5; rung++)
                room.Rod(0.07, Wood, (-1.1 - rung * 0.14, y, rung * 0.41), (-1.1 - rung * 0.14, 0.95, rung * 0.41));
        }

        room.Top().Cloud(paint, (-0.3, 1.3, 0.34), (0.05, 1.45, 0.18));
        room.Cylinder(-0.45, 1.2, 0, 0.26, 0.45, Steel);
        room.Band(-0.45, 1.2, 0.1, 0.255, 0.22, Teal);
        // The 0.45 is the cylinder's height, so change both together.
        room.Top(0.45).Disc(-0.45, 1.2, 0.21, paint);
        return room.ToSprite(nameof(BareRoom));
    }
}
