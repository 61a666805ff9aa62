/*
 * Draws a hollow bar track and a fill in a given tone, both sliced so that they stretch between
 * fixed corners.
 */
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Progress bars, sliced. A fill lies <see cref="Inset"/> inside its track.</summary>
public static class Bars
{
    /// <summary>
    /// A track 60 high less 7 above and below leaves 46, the height of the fill's picture, so these
    /// sizes must change together.
    /// </summary>
    public const float Inset = 7;

    public static Sprite Track { get; } = Picture.Sliced(72, 60, new Insets(32, 29), pen =>
    {
        pen.Line(Box(0, 0, 64, 52, 26), Panels.Seam, 7);
        pen.Fill(Box(0, 0, 64, 52, 26), Palette.Cream);
        Panels.Hollow(pen, Box(0, 0, 52, 40, 20), Palette.Sand);
    });

    public static Func<Tone, Sprite> Fill { get; } = Tones.Each("Fill", (tone, name) =>
        Picture.Sliced(52, 46, new Insets(24, 22), pen =>
        {
            var bar = Box(0, 0, 46, 40, 20);
            pen.Flat(bar, tone.Face().Darker(0.1), outline: 2.5f);
            // The overlap with the bar moved 7 up leaves a darker lip below.
            pen.Fill(bar & bar.Moved(0, -7), tone.Face());
            pen.Fill(Box(0, -10, 26, 9, 4.5f), Pen.Shine(0.5f));
        }, name));
}
