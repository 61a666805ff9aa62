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
        pen.Stamp(BoxArt.Closed, 146, 28, 0.66f);
        pen.Stamp(BoxArt.Closed, 10, 190, 0.85f);
        pen.Stamp(Stickers.Cat, 146, -34, 0.7f, 8);
        pen.Sparkle(-290, -240, 26);
        pen.Sparkle(280, -262, 20);
    });

    /// <summary>An open box with keepsakes springing out of it.</summary>
    public static Sprite Unpacking { get; } = Picture.Sized(720, 720, pen =>
    {
        pen.Stamp(Effects.Rays, 0, -10, 1.36f);
        pen.Stamp(BoxArt.Open, 0, 150, 1.95f);
        pen.Stamp(Stickers.Cat, 0, -10, 1.35f, -4);
        pen.Stamp(Stickers.Teacup, -200, -150, 1, -18);
        pen.Stamp(Stickers.Flower, 200, -160, 1, 14);
        pen.Stamp(Stickers.Sweetheart, -4, -240, 0.85f, 8);
        pen.Sparkle(-110, -270, 22);
        pen.Sparkle(290, -40, 24);
        pen.Sparkle(-296, -20, 17);
    });

    private static Sprite BareRoom()
    {
        const double Side = 3.7, Half = Side / 2, Height = 2.5, Wall = 0.14;
        var room = new Sketch();
        room.Box(-Wall / 2, -Wall / 2, -0.2, Side + Wall, Side + Wall, 0.2, Birch, 0.02);
        for (int board = 1; board < 8; board++)
            room.Top().Line(-Half, board * Side / 8 - Half, Half, board * Side / 8 - Half, Wood, 0.02);
        room.Box(-Wall / 2, -Half - Wall / 2, 0, Side + Wall, Wall, Height, Cream, 0.01);
        room.Box(-Half - Wall / 2, 0, 0, Wall, Side, Height, Cream, 0.01);
        room.Front(-Half).Edged.Rect(-0.5, 1.5, 1.3, 1.2, White).Rect(-0.5, 1.5, 1.08, 0.98, Sky).Plain
            .Disc(-0.24, 1.76, 0.14, Butter).Line("M-.5 1V2M-1.05 1.5H.05", White, 0.07);
        room.Side(-Half).Line("M-1.62 .25V2.26M-1.25 .25V2.26M-.88 .25V2.1M-.5 .25V1.85M-.12 .25V1.3", Mint.Darker(0.06), 0.42);
        foreach (double y in (double[])[0.3, 0.95])
        {
            room.Rod(0.09, Wood, (-1.1, y, 0), (-1.8, y, 2.05));
            for (int rung = 1; rung <= 4 && y < 0.5; rung++)
                room.Rod(0.07, Wood, (-1.1 - rung * 0.14, y, rung * 0.41), (-1.1 - rung * 0.14, 0.95, rung * 0.41));
        }

        room.Top().Cloud(Mint.Darker(0.06), (-0.3, 1.3, 0.34), (0.05, 1.45, 0.18));
        room.Cylinder(-0.45, 1.2, 0, 0.26, 0.45, Steel);
        room.Band(-0.45, 1.2, 0.1, 0.255, 0.22, Teal);
        room.Top(0.45).Disc(-0.45, 1.2, 0.21, Mint.Darker(0.06));
        return room.ToSprite(nameof(BareRoom));
    }
}
