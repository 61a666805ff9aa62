/*
 * Draws the ice for the screen's edges and for the timer. The edges are blurred frames under rows
 * of crystals, with one row drawn for the bottom and turned to the other sides.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>The ice that grows while the clock is frozen.</summary>
public static class Frost
{
    private const float Width = 540, Height = 960;

    /// <summary>Half the screen's size and clear in the middle: stretch it over the screen.</summary>
    public static Sprite ScreenEdges { get; } = Picture.Sized(Width, Height, pen => pen.Within(Box(0, 0, Width, Height), () =>
    {
        // It reaches 100 past the picture on each side, so the blur of its outer edge falls
        // outside and only the inner edge looks soft.
        var beyond = Box(0, 0, Width + 200, Height + 200);
        pen.Blur(beyond - Box(0, 0, Width - 70, Height - 90, 130), Emblems.Glacier.WithAlpha(170), 24);
        pen.Blur(beyond - Box(0, 0, Width - 20, Height - 24, 80), Pen.Shine(0.9f), 10);
        for (int side = 0; side < 4; side++)
        {
            // Even sides are 540 long and 480 from the centre; odd ones are 960 long and 270 away.
            var (length, distance) = side % 2 == 0 ? (Width, Height / 2) : (Height, Width / 2);
            pen.At(0, 0, 1, side * 90, edge => Crystals(edge, length, distance));
        }
    }));

    /// <summary>A slab of ice with a cap of snow, to lay over a timer plate of about 300 by 120.</summary>
    public static Sprite Timer { get; } = Picture.Sized(350, 190, pen =>
    {
        var slab = Box(0, 0, 310, 126, 52);
        var ice = Emblems.Glacier.Paler(0.55);
        // The icicles come first, so the slab's outline covers their roots.
        pen.Flat(Curve("M-112 62L-102 86L-92 62ZM-78 63L-71 78L-64 63ZM56 63L63 78L70 63ZM82 62L93 90L104 62Z"), ice, outline: 2);
        pen.Fill(slab, ice.WithAlpha(130), Emblems.Glacier.WithAlpha(110));
        pen.Within(slab, () => pen.Line("M-140 70L-90 -70M-112 70L-62 -70M90 70L140 -70", Pen.Shine(0.28f), 13));
        pen.Line(slab, ice, 7);
        var snow = Curve("M-156 -26C-160 -84 -90 -76 0 -76C90 -76 160 -84 156 -26Q146 -16 134 -36Q118 -26 102 -48Q76 -36 52 -52"
            + "Q20 -42 -10 -53Q-44 -40 -72 -51Q-98 -26 -120 -40Q-142 -12 -156 -26Z");
        // The fill hides the line's inner half, leaving a rim of 3.
        pen.Line(snow, Emblems.Glacier, 6);
        pen.Fill(snow, SKColors.White);
        pen.Stamp(ItemIcons.Freeze, 140, 44, 0.45f, 12);
    });

    private static void Crystals(Pen pen, float length, float distance)
    {
        const float Spacing = 30;
        // Including the end puts a crystal in both corners: 19 along a side of 540.
        for (int index = 0; index * Spacing <= length; index++)
        {
            // The fourth power keeps the middle low: 0 at the centre, 1/16 half way out, 1 in a
            // corner.
            float x = index * Spacing - length / 2, nearCorner = MathF.Pow(2 * x / length, 4);
            // The remainder adds 0, 10, 20, 5 or 15 in turn, so the reach runs from 14 to at most
            // 70.
            float reach = 14 + index * 7 % 5 * 5 + 36 * nearCorner;
            pen.Fill(Polygon(new(x - 19, distance), new(x - x / 20, distance - reach), new(x + 19, distance)), Pen.Shine(0.5f));
            if (index % 4 == 1)
                pen.Stamp(Effects.Snowflake, x, distance - reach - 12, 0.14f + index % 3 * 0.07f, index * 23);
        }
    }
}
