/*
 * Draws the coin pack pictures and lists them by size. A shared frame puts a soft shadow under a
 * picture and sparkles over it, while two helpers build straight stacks and loose heaps of coins.
 * Within a picture, later shapes cover earlier ones, so the order of calls decides what sits
 * inside or in front. The list reads the finished sprites, so it must stay below them.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>The pictures of the shop's packs, 280 by 240.</summary>
public static class CoinPiles
{
    /// <summary>
    /// The step between stacked coins. It is 4 more than the 11 of a coin's edge, so a little of
    /// the face below still shows.
    /// </summary>
    private const float CoinThickness = 15;

    public static Sprite Few { get; } = Pile(nameof(Few), pen =>
    {
        pen.At(-42, 58, 1.3f, 0, larger => Stack(larger, 0, 0, 4));
        pen.Stamp(ItemIcons.Coin, 38, 36, 1, 10);
    });

    public static Sprite Stacks { get; } = Pile(nameof(Stacks), pen =>
    {
        Stack(pen, 0, 48, 7);
        Stack(pen, -66, 70, 4);
        Stack(pen, 68, 66, 3);
        pen.Stamp(ItemIcons.Coin, 10, 60, 0.66f, -8);
    });

    public static Sprite Purse { get; } = Pile(nameof(Purse), pen =>
    {
        // The coins come before the cloth, so the neck of the purse hides their lower parts.
        pen.Stamp(ItemIcons.Coin, -16, -76, 0.45f, -14);
        pen.Stamp(ItemIcons.Coin, 18, -80, 0.45f, 14);
        pen.Plump(Curve("M-28 -30L-50 -68Q-30 -76 -18 -64Q0 -76 18 -64Q30 -76 50 -68L28 -30Z"), Plum);
        pen.Plump(Curve("M-28 -34C-100 10 -104 94 0 94C104 94 100 10 28 -34Z"), Plum, depth: 14);
        pen.Plump(Box(0, -34, 72, 14, 7), Sun, depth: 4);
        pen.Fill(Emblems.Star.Scaled(0.55f).Moved(0, 30), Cream);
        pen.Gleam("M-58 34Q-54 10 -38 -6", 8);
        Stack(pen, 82, 84, 2);
        pen.Stamp(ItemIcons.Coin, -78, 76, 0.5f, -12);
    });

    public static Sprite PiggyBank { get; } = Pile(nameof(PiggyBank), pen =>
    {
        pen.Line("M84 4C118 6 118 -26 104 -22C92 -16 110 0 122 -12", Rose.Edge(), 6);
        pen.Plump(Box(42, 74, 32, 44, 12).Mirrored(), Rose);
        // Drawn before the body, whose top is at -54, so the coin looks half way in.
        pen.Stamp(ItemIcons.Coin, 12, -70, 0.6f, 8);
        pen.Plump(Oval(0, 14, 92, 68), Rose, depth: 12);
        pen.Line("M-12 -42Q12 -47 36 -40", Rose.Edge(), 7);
        pen.Plump(Curve("M-62 -32Q-70 -56 -60 -68Q-38 -62 -28 -40Q-44 -28 -62 -32Z"), Rose, depth: 4);
        pen.Plump(Box(-94, 18, 36, 42, 16), Rose.Darker(0.06));
        pen.Fill(Oval(-101, 17, 2.5f, 6) + Oval(-89, 17, 2.5f, 6) + Oval(-54, -4, 5.5f, 7), Ink);
        pen.Fill(Oval(-44, 20, 13, 8), Emblems.Ruby.WithAlpha(120));
        Stack(pen, 86, 86, 3);
    });

    public static Sprite Pot { get; } = Pile(nameof(Pot), pen =>
    {
        // The heap goes first; the pot and its rim then cover its foot.
        Heap(pen, -18, 2);
        pen.Plump(Curve("M-70 -4C-110 50 -76 96 0 96C76 96 110 50 70 -4Z"), Teal, depth: 14);
        pen.Plump(Box(0, -4, 168, 26, 13), Teal.Paler(0.15));
        pen.Fill(Emblems.Heart.Scaled(0.45f).Moved(0, 48), Cream);
        Stack(pen, -90, 84, 3);
        Stack(pen, 90, 86, 2);
    });

    public static Sprite Hoard { get; } = Pile(nameof(Hoard), pen =>
    {
        // Back to front: the lid, the dark hollow, the heap, then the front wall with its straps
        // and lock.
        pen.Plump(Curve("M-98 0V-60Q-98 -104 -56 -104H56Q98 -104 98 -60V0Z"), Coral);
        pen.Fill(Box(0, -40, 164, 96, 28), Coral.Darker(0.35));
        Heap(pen, -4, 3);
        pen.Plump(Box(0, 50, 204, 88, 14), Coral, depth: 10);
        pen.Plump(Box(66, 50, 20, 88, 3).Mirrored() + Box(0, 12, 216, 22, 9), Sun, depth: 4);
        pen.Plump(Box(0, 32, 40, 46, 13), Sun);
        pen.Fill(Circle(0, 28, 6) + Box(0, 36, 5, 16, 2), Ink);
        Stack(pen, -92, 88, 2);
        pen.Stamp(ItemIcons.Gem, 100, 80, 0.46f, 14);
    });

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<Sprite> BySize { get; } = [Few, Stacks, Purse, PiggyBank, Pot, Hoard];

    private static Sprite Pile(string name, Action<Pen> draw) => Picture.Sized(280, 240, pen =>
    {
        pen.Blur(Oval(0, 92, 104, 14), Pen.Shadow(0.18f), 4);
        draw(pen);
        pen.Sparkle(-116, -42, 16);
        pen.Sparkle(118, -66, 12);
    }, name);

    /// <summary>
    /// The bottom is the middle of the lowest coin's face, not the floor: that coin's edge reaches
    /// 26 further down. Zero coins draw nothing.
    /// </summary>
    private static void Stack(Pen pen, float x, float bottom, int coins)
    {
        for (int coin = 0; coin < coins; coin++)
        {
            // The remainder shifts the coins sideways by -3, 2, 0, -2, 3, 1 and -1, then repeats,
            // so a stack looks hand-made yet the same on each run.
            float centre = x + coin * 5 % 7 - 3, top = bottom - coin * CoinThickness;
            var edge = Oval(centre, top + 11, 38, 15) + Box(centre, top + 5.5f, 76, 11);
            pen.Flat(edge + Oval(centre, top, 38, 15), Sun.Darker(0.1), outline: 2.5f);
            pen.Fill(Oval(centre, top, 38, 15), Sun.Paler(0.35));
            pen.Fill(Oval(centre, top, 26, 9), Sun);
        }
    }

    /// <summary>
    /// The lowest row holds two coins more than the widest parameter says: 2 gives rows of 4, 3 and
    /// 2 from the bottom up.
    /// </summary>
    private static void Heap(Pen pen, float bottom, int widest)
    {
        // The top row is painted first, so lower rows overlap it from the front.
        for (int row = 2; row >= 0; row--)
        {
            int gaps = widest + 1 - row;
            // Coins are 36 apart about the centre, so three gaps put them at -54, -18, 18 and 54.
            // Odd ones sit 5 higher.
            for (int coin = 0; coin <= gaps; coin++)
                pen.Stamp(ItemIcons.Coin, (coin - gaps / 2f) * 36, bottom - row * 24 - coin % 2 * 5, 0.44f, coin * 17 - 25);
        }
    }
}
