/*
 * Builds the white button symbols from a few shape operations: plus joins shapes, minus cuts one
 * out so that the button's face shows through, and bands are thick strokes. Two helpers supply the
 * crosses and the magnifying glass, so related symbols match. The spinner is drawn with a pen
 * instead, because its beads differ in opacity.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>White symbols for the faces of buttons, 128 a side.</summary>
public static class Glyphs
{
    /// <summary>
    /// The hole is cut last, after the teeth have joined the disc. The teeth start at 30, inside
    /// the disc's radius of 38, so no gap opens at their roots.
    /// </summary>
    public static Sprite Gear { get; } =
        Picture.Glyph(Circle(0, 0, 38) + Curve("M-9 -30L-6 -47H6L9 -30Z").Rounded(4).Around(8) - Circle(0, 0, 17));

    public static Sprite Pause { get; } = Picture.Glyph(Box(21, 0, 26, 84, 10).Mirrored());

    /// <summary>
    /// The tip reaches 38 right and the back 24 left, which keeps the triangle's weight near the
    /// middle.
    /// </summary>
    public static Sprite Play { get; } = Picture.Glyph(Curve("M-24 -36L38 0L-24 36Z").Rounded(9));

    public static Sprite Plus { get; } = Picture.Glyph(Cross(92, 26));

    /// <summary>
    /// The same size and rounding as the bar across the plus, so the pair match.
    /// </summary>
    public static Sprite Minus { get; } = Picture.Glyph(Box(0, 0, 92, 26, 13));

    public static Sprite Close { get; } = Picture.Glyph(Cross(104, 25).Turned(45));

    public static Sprite Tick { get; } = Picture.Glyph(Band("M-36 2L-12 28L37 -28", 25));

    public static Sprite Back { get; } = Picture.Glyph(Band("M-4 -34L-38 0L-4 34", 22) + Box(8, 0, 84, 22, 11));

    public static Sprite Next { get; } = Picture.Glyph(Band("M-14 -36L22 0L-14 36", 24));

    public static Sprite Return { get; } =
        Picture.Glyph(Band("M-20 -18H12A28 28 0 0 1 12 38H-20", 19) + Curve("M-46 -18L-18 -43V7Z").Rounded(4));

    public static Sprite Retry { get; } =
        Picture.Glyph(Band("M29 26A37 37 0 1 1 20 -28", 19) + Curve("M42 -45L44 -9L9 -12Z").Rounded(4));

    /// <summary>A pencil: to the makers' editor.</summary>
    public static Sprite Edit { get; } =
        Picture.Glyph(Curve("M-44 44L-35 11L17 -41L41 -17L-11 35Z").Rounded(4) - Band("M-31 3L-3 31", 7) - Band("M5 -29L29 -5", 7));

    /// <summary>
    /// The cross moves to the lens's centre, (-10, -11), before it is cut out.
    /// </summary>
    public static Sprite ZoomIn { get; } = Picture.Glyph(Lens() - Cross(50, 11).Moved(-10, -11));

    public static Sprite ZoomOut { get; } = Picture.Glyph(Lens() - Box(-10, -11, 50, 11, 5.5f));

    public static Sprite Music { get; } = Picture.Glyph(
        Oval(-29, 32, 19, 15) + Oval(27, 22, 19, 15) + Box(-16, 0, 12, 66) + Box(40, -10, 12, 66)
        + Curve("M-19 -35L43 -47V-29L-19 -17Z").Rounded(3));

    public static Sprite Sound { get; } = Picture.Glyph(
        Curve("M-47 -14H-30L-5 -36V36L-30 14H-47Z").Rounded(5) + Band("M17 -16Q28 0 17 16M34 -33Q57 0 34 33", 10));

    /// <summary>
    /// The screen is cut before the waves are added, and mirroring puts waves on both sides.
    /// </summary>
    public static Sprite Vibration { get; } = Picture.Glyph(
        Box(0, 0, 54, 96, 13) - Box(0, -5, 34, 62, 4) + Band("M42 -26L50 -13L42 0L50 13L42 26", 7).Mirrored());

    /// <summary>
    /// The rear sheet is just an open corner, kept clear of the front one; both are white, so
    /// touching shapes would merge.
    /// </summary>
    public static Sprite Copy { get; } =
        Picture.Glyph(Band("M-38 18V-32Q-38 -43 -27 -43H14", 11) + Box(12, 11, 62, 74, 12));

    public static Sprite Mail { get; } = Picture.Glyph(Box(0, 0, 102, 76, 14) - Band("M-36 -22L0 8L36 -22", 9));

    public static Sprite Shield { get; } = Picture.Glyph(
        Curve("M0 -50Q20 -36 43 -36Q48 28 0 51Q-48 28 -43 -36Q-20 -36 0 -50Z") - Band("M-17 0L-4 14L19 -14", 11));

    /// <summary>
    /// The first line is shorter to stay clear of the folded corner.
    /// </summary>
    public static Sprite Document { get; } = Picture.Glyph(
        Curve("M-31 -42H10L31 -21V42H-31Z").Rounded(7) - Band("M-18 -18H2M-18 3H18M-18 24H18", 9));

    public static Sprite Info { get; } = Picture.Glyph(Circle(0, -35, 14) + Box(0, 18, 24, 62, 11));

    public static Sprite Question { get; } =
        Picture.Glyph(Band("M-24 -22C-22 -50 26 -48 25 -21C24 -4 0 -6 0 11", 18) + Circle(0, 41, 11));

    public static Sprite Endless { get; } =
        Picture.Glyph(Band("M0 0C16 -30 46 -26 46 0C46 26 16 30 0 0C-16 -30 -46 -26 -46 0C-46 26 -16 30 0 0Z", 14));

    /// <summary>Turn it clockwise about its pivot.</summary>
    public static Sprite Spinner { get; } = Picture.Icon(pen =>
    {
        const int Beads = 9;
        // Nine beads stand 40 degrees apart, growing from radius 6 to 14 and from 0.3 to full
        // opacity; bead 4 has radius 10 and opacity 0.65. The brightest comes last, so a clockwise
        // turn makes the faint ones trail. The float factor comes before the division, which would
        // otherwise drop fractions.
        for (int bead = 0; bead < Beads; bead++)
            pen.Fill(Circle(0, -46, 6 + bead).Turned(bead * 360f / Beads), Pen.Shine(0.3f + 0.7f * bead / (Beads - 1)));
    });

    /// <summary>
    /// Corners of half the width make the bars' ends round.
    /// </summary>
    private static Shape Cross(float span, float width) => Box(0, 0, span, width, width / 2) + Box(0, 0, width, span, width / 2);

    /// <summary>
    /// The zoom symbols repeat this centre and must move with it.
    /// </summary>
    private static Shape Lens() => Circle(-10, -11, 41) + Band("M20 19L42 41", 20);
}
