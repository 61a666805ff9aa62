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

    /// <summary>A mouse on its cord, its wheel turning between two small arrows.</summary>
    public static Sprite MouseWheel { get; } = Picture.Sized(240, 240, pen => pen.At(-10, -28, 1, 0, mouse => Mouse(mouse, ridges: 0)));

    /// <summary>A glove on a mouse, its finger rolling the wheel forward. The pivot is the middle of the wheel.</summary>
    public static Sprite HandOnWheel { get; } = WheelHand(fingerTip: 24, ridges: 0, nameof(HandOnWheel));

    /// <summary>The same with the finger further up the wheel, and the wheel turned; frame and pivot as the other.</summary>
    public static Sprite HandRollingWheel { get; } = WheelHand(fingerTip: 8, ridges: -8, nameof(HandRollingWheel));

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

    private static Sprite WheelHand(float fingerTip, float ridges, string name) =>
        Picture.Framed(new SKRect(-120, -150, 190, 300), pen =>
        {
            Mouse(pen, ridges);
            pen.At(0, fingerTip, 0.8f, HandTilt / 2, PointingGlove);
        }, name);

    /// <summary>The mouse of the zoom's hint and of its lesson, about the middle of its wheel.</summary>
    /// <param name="ridges">How far the wheel has turned its ridges, in pixels: turning by some, it shows itself rolling.</param>
    private static void Mouse(Pen pen, float ridges)
    {
        var seam = Plum.Darker(0.42);
        var body = Box(0, 46, 124, 168, 60);
        pen.Line("M0 -38Q0 -66 28 -73Q52 -79 52 -85", seam, 7);
        pen.Blur(body.Moved(2, 12), Pen.Shadow(0.3f), 5);
        pen.Line(body, seam, 11);
        pen.Fill(body, Plum.Paler(0.72));
        pen.Within(body, () => pen.Fill(body.Moved(-9, -8), SKColors.White));
        pen.Line("M0 -38V36M-60 36Q0 50 60 36", seam, 5);
        var wheel = Box(0, 0, 26, 50, 13);
        pen.Plump(wheel, Coral, depth: 5, outline: 4);
        pen.Within(wheel, () =>
        {
            for (float y = -36 + ridges; y <= 36; y += 16)
                pen.Fill(Box(0, y, 16, 4, 2), Coral.Darker(0.25));
        });
        foreach (var chevron in (string[])["M82 -14L98 -34L114 -14", "M82 22L98 42L114 22"])
        {
            pen.Line(chevron, SKColors.White, 20);
            pen.Line(chevron, Sun.Darker(0.2), 10);
        }
    }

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
