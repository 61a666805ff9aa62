/*
 * Draws the sprites for particles, glows and confetti, and the golden halo for the wand. Most
 * shapes are plain white fills, so a tint supplies their colour, and the lights fade out by
 * gradient. The confetti colours are kept apart from the pieces, so any piece can take any colour.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Particles and lights. All but <see cref="WandHighlight"/> are white, to be tinted.</summary>
public static class Effects
{
    public static Sprite Sparkle { get; } = Picture.Icon(pen =>
    {
        pen.Radiate(Circle(0, 0, 44), 44, Pen.Shine(0.7f), Pen.Shine(0.2f), Pen.Shine(0));
        pen.Fill(Emblems.Twinkle, SKColors.White);
    });

    public static Sprite Star { get; } = Picture.Icon(pen => pen.Fill(Emblems.Star, SKColors.White));

    public static Sprite Snowflake { get; } = Picture.Icon(pen => pen.Fill(Emblems.Flake, SKColors.White));

    public static Sprite Ring { get; } = Picture.Sized(256, 256, pen => pen.Line(Circle(0, 0, 118), SKColors.White, 12));

    /// <summary>
    /// The gradient reaches zero at 127, just inside the picture's half width of 128, so no square
    /// edge shows.
    /// </summary>
    public static Sprite Glow { get; } = Picture.Soft(256, 256, pen =>
        pen.Radiate(Circle(0, 0, 127), 127, Pen.Shine(1), Pen.Shine(0.8f), Pen.Shine(0.42f), Pen.Shine(0.12f), Pen.Shine(0)));

    public static Sprite Rays { get; } = Picture.Sized(512, 512, pen =>
    {
        // A wedge spans about 17 of the 30 degrees between neighbours, which leaves clear gaps
        // between the twelve rays.
        var rays = Curve("M-2 -12L-38 -254H38L2 -12Z").Around(12);
        pen.Radiate(rays, 254, Pen.Shine(0.95f), Pen.Shine(0.7f), Pen.Shine(0.35f), Pen.Shine(0));
    });

    public static Sprite Puff { get; } = Picture.Icon(pen =>
    {
        var puff = Circle(0, 0, 36) + Circle(-30, -10, 26) + Circle(4, -30, 28) + Circle(33, -2, 25) + Circle(16, 29, 26)
            + Circle(-21, 26, 24);
        pen.Fill(puff, new SKColor(0xffece8e6));
        // The white copy is moved up and left but clipped to the puff, so a shaded crescent stays
        // at the lower right.
        pen.Within(puff, () => pen.Fill(puff.Moved(-4, -8), SKColors.White));
    });

    /// <summary>A strip, a dot, a triangle, a curl, a star and a heart, 48 a side.</summary>
    public static IReadOnlyList<Sprite> Confetti { get; } =
    [
        .. new[]
        {
            Box(0, 0, 20, 36, 5), Circle(0, 0, 12), Starburst(3, 16, 8).Rounded(3), Band("M-6 -18C22 -8 -22 8 6 18", 8),
            Emblems.Star.Scaled(0.34f), Emblems.Heart.Scaled(0.3f),
        }.Select((piece, index) => Picture.Sized(48, 48, pen => pen.Fill(piece, SKColors.White), $"Confetti{index}")),
    ];

    public static IReadOnlyList<SKColor> ConfettiColours { get; } = [Coral, Sun, Teal, Sky, Plum, Leaf];

    /// <summary>A golden halo three world units wide.</summary>
    public static Sprite WandHighlight { get; } = Picture.Sized(300, 300, pen =>
    {
        // The last stop is the same yellow at zero opacity, so the rim fades without changing hue.
        pen.Radiate(Circle(0, 0, 148), 148, Pen.Shine(0.8f), Cream.WithAlpha(190), Sun.WithAlpha(140), Sun.WithAlpha(0));
        pen.Line(Circle(0, 0, 104), Pen.Shine(0.8f), 4);
        for (int spark = 0; spark < 8; spark++)
        {
            float radius = spark % 2 == 0 ? 26 : 14;
            // Turning about the centre sets the sparkles on the ring of radius 104: spark 0 at 15
            // degrees is large, spark 1 at 60 degrees small.
            pen.At(0, 0, 1, 15 + spark * 45, turned => turned.Sparkle(0, -104, radius));
        }
    });
}
