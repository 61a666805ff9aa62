using Vestry.Art.Kit;
using Vestry.Engine.Drawing;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Things to press. Centre a caption on the face: half of <see cref="Lip"/> above the middle.</summary>
public static class Buttons
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 12;

    private const float Outline = 4;

    /// <summary>Sliced; at its best from 110 to 160 high.</summary>
    public static Func<Tone, Sprite> Of { get; } = Tones.Each("Button", (tone, name) =>
        Picture.Sliced(140, 112, new Insets(62, 49, 62, 59), pen => Draw(pen, tone, 140, 112, 42), name));

    /// <summary>Sliced; a page's main button, from 170 high. Its lip and corners are half as large again.</summary>
    public static Func<Tone, Sprite> Large { get; } = Tones.Each("Large", (tone, name) =>
        Picture.Sliced(210, 168, new Insets(93, 74, 93, 89), pen => pen.Stamp(Of(tone), 0, 0, 1.5f), name));

    /// <summary>Sliced; for an icon or a small caption, from 90 a side.</summary>
    public static Func<Tone, Sprite> Square { get; } = Tones.Each("Square", (tone, name) =>
        Picture.Sliced(100, 96, new Insets(44, 45, 44, 49), pen => Draw(pen, tone, 100, 96, 32), name));

    public static Func<Tone, Sprite> Round { get; } = Tones.Each("Round", (tone, name) => Picture.Sized(120, 126, pen =>
    {
        Body(pen, tone, Oval(0, -5, 55, 53), Box(0, 0, 110, 116, 55));
        pen.Fill(Oval(0, -5, 48, 46) & Oval(0, -42, 62, 32), Pen.Shine(0.34f), Pen.Shine(0.1f));
    }, name));

    /// <summary>Sliced; a count on the corner of a button.</summary>
    public static Func<Tone, Sprite> Badge { get; } = Tones.Each("Badge", (tone, name) =>
        Picture.Sliced(68, 64, new Insets(32, 31), pen =>
        {
            pen.Fill(Box(0, 0, 66, 62, 31), Pen.Shadow(0.25f));
            pen.Fill(Box(0, -1, 64, 59, 30), SKColors.White);
            pen.Fill(Box(0, -1, 55, 50, 25), tone.Face(), tone.Face().Darker(0.12));
        }, name));

    /// <summary>Sliced.</summary>
    public static Sprite ToggleOn { get; } = Track(Palette.Leaf, nameof(ToggleOn));

    /// <summary>Sliced.</summary>
    public static Sprite ToggleOff { get; } = Track(Palette.Sand, nameof(ToggleOff));

    public static Sprite ToggleKnob { get; } = Picture.Sized(88, 92, pen =>
    {
        Body(pen, Tone.Cream, Circle(0, -3, 38), Box(0, 0, 76, 82, 38));
        pen.Line("M-8 -15V9M8 -15V9", Palette.Sand, 6);
    });

    internal static void Draw(Pen pen, Tone tone, float width, float height, float radius)
    {
        float across = width - 2 * Outline - 2, down = height - 2 * Outline - 2, top = -down / 2;
        Body(pen, tone, Box(0, -Lip / 2, across, down - Lip, radius), Box(0, 0, across, down, radius));
        var inner = Box(0, -Lip / 2, across - 16, down - Lip - 14, radius - 7);
        pen.Fill(inner & Box(0, top + 10, across - 16, 60, 16), Pen.Shine(0.38f), Pen.Shine(0.12f));
        pen.At(-across / 2 + radius * 0.62f, top + radius * 0.48f, radius / 46, -38,
            spot => spot.Fill(Oval(0, 0, 10, 5.5f), Pen.Shine(0.75f)));
    }

    private static void Body(Pen pen, Tone tone, Shape face, Shape whole)
    {
        pen.Line(whole, tone.Edge(), 2 * Outline);
        pen.Fill(whole, tone == Tone.Cream ? Palette.Sand : tone.Face().Darker(0.2));
        pen.Fill(face, tone.Face().Paler(0.08), tone.Face());
    }

    private static Sprite Track(SKColor colour, string name) =>
        Picture.Sliced(160, 76, new Insets(40, 37), pen => Panels.Hollow(pen, Box(0, 0, 152, 68, 34), colour), name);
}
