using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Surfaces to lay things on. All are sliced, save <see cref="Disc"/> and <see cref="SpeechTail"/>.</summary>
public static class Panels
{
    /// <summary>The outline of cream surfaces.</summary>
    public static SKColor Seam { get; } = new(0xffd2a574);

    /// <summary>Keep contents 56 from the edges, inside the piping.</summary>
    public static Sprite Dialog { get; } = Picture.Sliced(240, 260, new Insets(110, 120), pen =>
    {
        pen.Blur(Box(0, 8, 216, 222, 76), Pen.Shadow(0.35f), 3.5f);
        Slab(pen, Box(0, -14, 220, 218, 76), Cream, lip: 16);
        pen.Line(Box(0, -14, 184, 182, 58), Sand.WithAlpha(150), 4);
    });

    public static Sprite Well { get; } =
        Picture.Sliced(112, 112, new Insets(52), pen => Hollow(pen, Box(0, 0, 104, 104, 38), new SKColor(0xfff6e0c0)));

    public static Sprite Card { get; } =
        Picture.Sliced(120, 128, new Insets(54, 58), pen => Slab(pen, Box(0, -5, 110, 108, 40), Cream.Paler(0.55), lip: 10));

    /// <summary>A card in a pale tint, to mark one out as chosen, ready or spent.</summary>
    public static Func<Tone, Sprite> TintedCard { get; } = Tones.Each("Card", (tone, name) =>
        Picture.Sliced(120, 128, new Insets(54, 58), pen =>
        {
            pen.Flat(Box(0, 0, 110, 118, 40), tone.Face());
            pen.Fill(Box(0, -4, 100, 100, 35), tone.Face().Paler(0.62));
        }, name));

    /// <summary>The plate behind a counter.</summary>
    public static Sprite Pill { get; } =
        Picture.Sliced(104, 92, new Insets(48, 44), pen => Slab(pen, Box(0, -4, 94, 74, 37), Cream, lip: 8));

    /// <summary>A translucent plate for white lettering over a busy picture.</summary>
    public static Sprite DarkPill { get; } =
        Picture.Sliced(64, 60, new Insets(30, 29), pen => pen.Fill(Box(0, 0, 62, 58, 28), Pen.Shadow(0.62f)));

    /// <summary>Sliced sideways, 170 high. The title's band is 110 high, 18 above the middle and 76 from each end.</summary>
    public static Func<Tone, Sprite> Ribbon { get; } = Tones.Each("Ribbon", (tone, name) =>
        Picture.Sliced(320, 170, new Insets(140, 0), pen =>
        {
            var tails = Curve("M70 -20H150L126 27L150 74H70Z").Rounded(4).Mirrored();
            pen.Plump(tails, tone.Face().Darker(0.14), outline: 4);
            pen.Fill(Curve("M66 40H104L66 78Z").Mirrored(), tone.Edge());
            pen.At(0, -14, 1, 0, band => Buttons.Draw(band, tone, 224, 136, 28));
        }, name));

    public static Sprite Speech { get; } = Picture.Sliced(132, 132, new Insets(60), pen =>
    {
        pen.Fill(Box(0, 3, 126, 124, 48), Pen.Shadow(0.22f));
        pen.Line(Box(0, -3, 116, 114, 44), Seam, 9);
        pen.Fill(Box(0, -3, 116, 114, 44), SKColors.White);
    });

    /// <summary>Points down. Its pivot goes 12 above the bottom of a <see cref="Speech"/> plate.</summary>
    public static Sprite SpeechTail { get; } = Picture.Framed(new SKRect(-40, -8, 40, 48), pen =>
    {
        pen.Line("M-28 4L-4 36Q0 41 4 36L28 4", Seam, 9);
        pen.Fill(Curve("M-35 -6L-4 36Q0 41 4 36L35 -6Z"), SKColors.White);
    });

    public static Sprite TabBar { get; } = Picture.Sliced(32, 64, new Insets(8, 28, 8, 8), pen =>
    {
        pen.Fill(Box(0, 0, 32, 64), Plum.Darker(0.2));
        pen.Fill(Box(0, -25, 32, 14), Plum.Darker(0.08));
        pen.Fill(Box(0, -30, 32, 4), Tone.Plum.Edge());
    });

    /// <summary>A raised tab, open at the bottom.</summary>
    public static Sprite TabSelected { get; } = Tab(Plum, 0.32f, nameof(TabSelected));

    public static Sprite TabIdle { get; } = Tab(Plum.Darker(0.16), 0.1f, nameof(TabIdle));

    /// <summary>Plain white, for tinting.</summary>
    public static Sprite Rounded { get; } =
        Picture.Sliced(72, 72, new Insets(34), pen => pen.Fill(Box(0, 0, 72, 72, 32), SKColors.White));

    /// <summary>Plain white with tight corners, for tinting.</summary>
    public static Sprite Soft { get; } =
        Picture.Sliced(28, 28, new Insets(12), pen => pen.Fill(Box(0, 0, 28, 28, 10), SKColors.White));

    /// <summary>Plain white, for tinting.</summary>
    public static Sprite Plain { get; } =
        Picture.Sliced(16, 16, new Insets(4), pen => pen.Fill(Box(0, 0, 16, 16), SKColors.White));

    /// <summary>Plain white, for tinting.</summary>
    public static Sprite Disc { get; } = Picture.Icon(pen => pen.Fill(Circle(0, 0, 63), SKColors.White));

    internal static void Hollow(Pen pen, Shape shape, SKColor colour)
    {
        pen.Line(shape, colour.Darker(0.17), 6);
        pen.Fill(shape, colour.Darker(0.08));
        pen.Fill(shape & shape.Moved(0, 8), colour);
    }

    private static void Slab(Pen pen, Shape face, SKColor colour, float lip)
    {
        pen.Line(face, Seam, 8);
        pen.Line(face.Moved(0, lip), Seam, 8);
        pen.Fill(face.Moved(0, lip), Sand);
        pen.Fill(face, colour.Paler(0.7));
        pen.Fill(face & face.Moved(0, 6), colour);
    }

    private static Sprite Tab(SKColor colour, float gloss, string name) =>
        Picture.Sliced(140, 90, new Insets(60, 70, 60, 8), pen => pen.Within(Box(0, 0, 140, 90), () =>
        {
            pen.Flat(Box(0, 40, 130, 160, 44), colour, outline: 4);
            pen.Fill(Box(0, 40, 112, 144, 36) & Box(0, -20, 112, 64, 16), Pen.Shine(gloss), Pen.Shine(gloss / 3));
        }), name);
}
