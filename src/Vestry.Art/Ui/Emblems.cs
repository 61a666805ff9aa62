/*
 * Holds the colours, shapes and small drawing helpers that the other pictures share. Shapes are
 * centred near the origin for callers to scale and move; the helpers extend the pen and draw in
 * their own scaled space.
 */
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Figures that several pictures share, about the origin and sized to fill an icon.</summary>
internal static class Emblems
{
    public static SKColor Ruby { get; } = new(0xfff0646c);

    public static SKColor Glacier { get; } = new(0xff7cc8f2);

    public static Shape Heart { get; } =
        Curve("M0 -26C12 -56 55 -50 55 -14C55 14 26 36 5 50Q0 53 -5 50C-26 36 -55 14 -55 -14C-55 -50 -12 -56 0 -26Z");

    /// <summary>
    /// The top point reaches 51 above the centre but the lower ones only about 41 below, so moving
    /// it down 4 centres it.
    /// </summary>
    public static Shape Star { get; } = Starburst(5, 51, 26).Rounded(8).Moved(0, 4);

    public static Shape Twinkle { get; } = Curve("M0 -60Q7 -7 60 0Q7 7 0 60Q-7 7 -60 0Q-7 -7 0 -60Z");

    public static Shape Flake { get; } = Band("M0 0V-52M-14 -44L0 -31L14 -44", 10).Around(6) + Circle(0, 0, 15);

    public static Shape Cloud { get; } = Box(0, 14, 112, 44, 22) + Circle(-18, -8, 22) + Circle(12, -14, 29);

    /// <summary>
    /// The twinkle's tips lie 60 from its middle, so a radius of 30 gives scale 0.5, and the
    /// outline shrinks with it.
    /// </summary>
    public static void Sparkle(this Pen pen, float x, float y, float radius) =>
        pen.At(x, y, radius / 60, 0, star =>
        {
            star.Line(Twinkle, Sun.Darker(0.12), 16);
            star.Fill(Twinkle, SKColors.White);
        });

    /// <summary>A friendly face, some 50 wide at scale 1.</summary>
    public static void Smile(this Pen pen, float x, float y, float scale = 1) => pen.At(x, y, scale, 0, face =>
    {
        // Mirroring keeps the shape and adds its reflection, so one oval gives both cheeks.
        face.Fill(Oval(22, 8, 7, 4.5f).Mirrored(), Ruby.WithAlpha(130));
        face.Fill(Oval(13, -2, 3.6f, 4.8f).Mirrored(), Ink);
        face.Line("M-6 7Q0 14 6 7", Ink, 3);
    });

    /// <summary>
    /// Drawn at radius 46 and scaled to the one asked for; it is always centred across, at x = 0.
    /// </summary>
    public static void ClockFace(this Pen pen, float y, float radius, SKColor rim) => pen.At(0, y, radius / 46, 0, clock =>
    {
        clock.Plump(Circle(0, 0, 46), rim);
        clock.Line(Circle(0, 0, 34), rim.Darker(0.22), 5);
        clock.Fill(Circle(0, 0, 34), SKColors.White, Cream);
        clock.Fill(Circle(0, -27, 2.6f).Around(4), Wood);
        clock.Line("M0 -19V0L14 9", Ink, 6);
        clock.Fill(Circle(0, 0, 5), Coral);
    });
}
