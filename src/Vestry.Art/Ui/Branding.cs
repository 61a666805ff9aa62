/*
 * Draws the game's lettered logo with its house, the makers' mark and the window icon. The logo
 * takes its strokes, places, tilts and colours from one table of letters, lays a joined backing
 * under them, then paints the house and the letters on top. Static initialisers run in textual
 * order, so the table must stay above the logo that reads it.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

public static class Branding
{
    private const float LetterWeight = 29;

    /// <summary>Each letter is one round stroke standing on y = 0.</summary>
    private static readonly (string Stroke, float X, float Tilt, SKColor Colour)[] Letters =
    [
        ("M-58 -160L0 0L58 -160", -292, -5, Coral),
        ("M-44 -53H44C46 -130 -48 -132 -48 -52C-48 8 6 14 36 -4", -166, 3, Sun),
        ("M32 -101C5 -118 -36 -111 -34 -82C-32 -50 36 -60 36 -25C36 9 -12 12 -38 -7", -31, -3, Leaf),
        ("M-6 -148V-32Q-6 4 30 -3M-32 -102H30", 77, 3, Teal),
        ("M-24 0V-102M-24 -50Q-16 -108 32 -102", 187, -2, Emblems.Glacier),
        ("M-42 -102L2 -6M44 -102L-4 24Q-16 54 -42 48", 306, 4, Plum),
    ];

    public static Sprite Logo { get; } = Picture.Sized(860, 480, pen => pen.At(0, 110, 1, 0, word =>
    {
        // Turning comes before moving, so a letter tilts about its own foot at the origin and not
        // about the middle of the word.
        var strokes = Letters.Select(letter => Curve(letter.Stroke).Turned(letter.Tilt).Moved(letter.X, 0)).ToList();
        // These strokes show in the backing alone, where they close the holes between letters,
        // roof and house.
        var gaps = Curve("M-240 -150L-150 -196M-292 -120H160M-292 -50H300V-100H180L182 -196M187 0H280");
        var roof = Curve("M-150 -196L16 -292L182 -196");
        var house = Curve("M-130 -40V-200L16 -286L162 -200V-40Z") + Box(112, -268, 30, 70);
        // Each colour covers the whole word before the next starts, so no letter's dark rim
        // crosses a neighbour's white. Widths of 92 and 84 leave a rim of 4, and the pass dropped
        // by 14 gives the backing its thickness.
        foreach (var (colour, drop, width) in new[] { (Panels.Seam, 14, 92), (Panels.Seam, 0, 92), (SKColors.White, 0, 84) })
        {
            foreach (var stroke in strokes.Append(roof).Append(gaps))
                word.Line(stroke.Moved(0, drop), colour, width);
            // The house is a closed outline, so it takes a thinner line: 48, then 40, which keeps
            // the same rim of 4.
            word.Line(house, colour, width - 44);
        }

        word.Fill(house, SKColors.White);
        word.Plump(Box(112, -268, 32, 66, 5), Wood, outline: 5);
        word.Plump(roof.Stroked(LetterWeight), Coral, depth: 9, outline: 5);
        word.Stamp(ItemIcons.Life, 16, -208, 0.6f);
        foreach (var (stroke, letter) in strokes.Zip(Letters))
        {
            // A darker line, 39 wide against the letter's 29 and 5 lower, parts the letter from
            // what lies beneath it.
            word.Line(stroke.Moved(0, 5), letter.Colour.Edge(), LetterWeight + 10);
            word.Plump(stroke.Stroked(LetterWeight), letter.Colour, depth: 7, outline: 5);
        }

        word.Sparkle(-216, -278, 28);
        word.Sparkle(280, -222, 22);
    }));

    /// <summary>The makers' mark: a seedling in a pot.</summary>
    public static Sprite CompanyMark { get; } = Picture.Sized(256, 256, pen =>
    {
        pen.Plump(Circle(0, 0, 120), Teal, depth: 8, outline: 5);
        pen.Fill(Circle(0, -2, 100), Cream);
        pen.Line("M0 20V-24", Leaf.Edge(), 9);
        pen.Plump(Curve("M0 -20C-4 -66 30 -82 62 -72C64 -36 36 -16 0 -20Z"), Leaf);
        pen.Plump(Curve("M-2 -10C-2 -46 -32 -60 -60 -52C-60 -22 -34 -6 -2 -10Z"), Leaf.Paler(0.2));
        pen.Plump(Curve("M-38 24H38L29 74H-29Z").Rounded(5), Coral);
        pen.Plump(Box(0, 20, 98, 20, 8), Coral.Paler(0.15), depth: 4);
        pen.Smile(0, 50, 0.9f);
    });

    public static Sprite WindowIcon { get; } = Picture.Sized(256, 256, pen =>
    {
        pen.Plump(Box(0, 0, 240, 240, 58), Teal, depth: 10, outline: 5);
        pen.Fill(Circle(0, -2, 100), Pen.Shine(0.3f));
        pen.Stamp(Icons.Home, 0, -4, 1.6f);
    });
}
