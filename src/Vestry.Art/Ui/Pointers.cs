using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>What shows the player where to look and what to do.</summary>
public static class Pointers
{
    private const float HandTilt = -24;

    private static readonly SKRect HandFrame = new(-56, -56, 250, 290);

    /// <summary>The pivot is the fingertip.</summary>
    public static Sprite Hand { get; } = Picture.Framed(HandFrame, pen => pen.At(0, 0, 0.9f, HandTilt, PointingGlove));

    /// <summary>The same frame and pivot as <see cref="Hand"/>.</summary>
    public static Sprite HandPressed { get; } = Picture.Framed(HandFrame, pen =>
    {
        pen.Line(Circle(2, 6, 42), Pen.Shine(0.85f), 8);
        pen.Fill(Circle(2, 6, 28), Sun.WithAlpha(170));
        pen.At(0, 0, 0.82f, HandTilt - 5, PointingGlove);
    });

    /// <summary>Finger and thumb together. The pivot lies between their tips.</summary>
    public static Sprite HandPinch { get; } = Pinch("M-40 26Q4 44 0 130", "M-84 74Q-86 160 -5 200", nameof(HandPinch));

    /// <summary>Finger and thumb apart; the same frame and pivot as <see cref="HandPinch"/>.</summary>
    public static Sprite HandSpread { get; } = Pinch("M12 0Q0 50 0 130", "M-122 138Q-74 186 -5 200", nameof(HandSpread));

    /// <summary>A mouse on its cord, its wheel turning between two small arrows.</summary>
    public static Sprite MouseWheel { get; } = Picture.Sized(240, 240, pen =>
    {
        var seam = Plum.Darker(0.42);
        var body = Box(-10, 18, 124, 168, 60);
        pen.Line("M-10 -66Q-10 -94 18 -101Q42 -107 42 -113", seam, 7);
        pen.Blur(body.Moved(2, 12), Pen.Shadow(0.3f), 5);
        pen.Line(body, seam, 11);
        pen.Fill(body, Plum.Paler(0.72));
        pen.Within(body, () => pen.Fill(body.Moved(-9, -8), SKColors.White));
        pen.Line("M-10 -66V8M-70 8Q-10 22 50 8", seam, 5);
        var wheel = Box(-10, -28, 26, 50, 13);
        pen.Plump(wheel, Coral, depth: 5, outline: 4);
        pen.Line("M-18 -40H-2M-18 -28H-2M-18 -16H-2", Coral.Darker(0.25), 4);
        foreach (var chevron in (string[])["M72 -42L88 -62L104 -42", "M72 -6L88 14L104 -6"])
        {
            pen.Line(chevron, SKColors.White, 20);
            pen.Line(chevron, Sun.Darker(0.2), 10);
        }
    });

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = Picture.Sized(150, 180, pen =>
    {
        var arrow = Curve("M-20 -70H20V0H52L0 66L-52 0H-20Z");
        pen.Line(arrow, SKColors.White, 38);
        pen.Plump(arrow.Rounded(8), Sun, depth: 9, outline: 4);
        pen.Gleam("M-14 -62V-10", 7);
    });

    /// <summary>Points along +x.</summary>
    public static Sprite CompassArrow { get; } = Picture.Sized(160, 140, pen =>
    {
        var dart = Curve("M-54 -46L58 0L-54 46L-28 0Z");
        pen.Line(dart, SKColors.White, 32);
        pen.Flat(dart.Rounded(6), Emblems.Ruby, outline: 4);
        pen.Fill(dart.Rounded(6) & Box(0, -40, 160, 80), Pen.Shine(0.3f));
    });

    /// <summary>Six world units wide.</summary>
    public static Sprite CompassRing { get; } = Picture.Sized(600, 600, pen =>
    {
        pen.Radiate(Circle(0, 0, 256), 256, Pen.Shine(0), Pen.Shine(0), Pen.Shine(0), Pen.Shine(0.05f), Pen.Shine(0.4f));
        pen.Line(Circle(0, 0, 256), SKColors.White, 34);
        pen.Line(Circle(0, 0, 256), Tone.Calm.Edge(), 24);
        pen.Line(Circle(0, 0, 256), Teal.Paler(0.1), 17);
        pen.Fill(Circle(0, -256, 4.5f).Around(24), Cream);
        var points = Curve("M0 -290L20 -256L0 -222L-20 -256Z").Around(4);
        pen.Line(points, SKColors.White, 16);
        pen.Plump(points, Sun, depth: 4);
    });

    private static Sprite Pinch(string finger, string thumb, string name) => Picture.Framed(new SKRect(-70, -110, 290, 240),
        pen => pen.At(33, -59, 0.85f, HandTilt, hand => Glove(hand, finger, thumb)), name);

    private static void PointingGlove(Pen pen) => Glove(pen, "M0 16V130", "M-58 136Q-40 166 -5 200");

    private static void Glove(Pen pen, string finger, string thumb)
    {
        var knuckles = Box(41, 125, 42, 104, 21) + Box(79, 133, 40, 98, 20) + Box(114, 144, 38, 90, 19);
        var palm = Curve("M-21 125H132V172Q132 222 102 240H12Q-10 224 -21 200Z");
        var glove = palm + knuckles + Band(finger, 45) + Band(thumb, 43);
        var seam = Plum.Darker(0.42);
        pen.Blur(glove.Moved(2, 12), Pen.Shadow(0.3f), 5);
        pen.Line(glove, seam, 11);
        pen.Fill(glove, Plum.Paler(0.72));
        pen.Within(glove, () => pen.Fill(glove.Moved(-9, -8), SKColors.White));
        pen.Line("M22 92V122M61 98V128M97 110V136", seam, 5);
        pen.Line("M34 172L38 204M62 172V204M90 172L86 204", Plum.Paler(0.5), 6);
        pen.Plump(Box(57, 248, 124, 42, 19), Coral, depth: 8, outline: 5);
        pen.Flat(Circle(92, 246, 7), Cream, outline: 2);
    }
}
