/*
 * Draws coloured pictures as 128-unit sprites held in static properties. Each property hands
 * Picture.Icon a lambda that draws with a Pen about a central origin, with y running down and 64
 * units to each side. Calls paint from back to front, so their order is the layering. The sprite
 * takes its name from the property being initialised, so renaming a property renames its sprite.
 * Calendar stamps Gift, and ItemIcons stamps StarFull and Advert, so a change to any of those
 * three shows in other pictures too.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Emblems;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Coloured pictures of places, states and events, 128 a side. White symbols are in <see cref="Glyphs"/>.</summary>
public static class Icons
{
    public static Sprite StarFull { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Star, Sun, depth: 7);
        pen.Fill(Star.Scaled(0.6f).Moved(-1, -1), Pen.Shine(0.4f), Pen.Shine(0.05f));
        pen.Gleam("M-11 -22L-2 -41", 5);
    });

    /// <summary>
    /// Hollow leaves a darker band 8 deep along the upper inside edge, so the star looks sunk. It
    /// shares its outline with StarFull.
    /// </summary>
    public static Sprite StarEmpty { get; } = Picture.Icon(pen => Panels.Hollow(pen, Star, new SKColor(0xffe4d0b8)));

    public static Sprite BrokenHeart { get; } = Picture.Icon(pen =>
    {
        // The zigzag is the crack, and the path closes far to the left of it. Intersecting with
        // this shape and subtracting it cut both halves along the same line, so their broken edges
        // match.
        var left = Curve("M0 -60V-26L-10 -8L8 6L-6 24L0 40V60H-70V-60Z");
        // Each half moves 8 outwards and tips 9 degrees away. The crack's top, at y -26, ends
        // about 11.6 from the middle and its foot, at y 40, about 2.5, so the gap narrows from
        // some 23 to 5 before outlines.
        pen.At(-8, 1, 0.88f, -9, half => half.Plump(Heart & left, Ruby));
        pen.At(8, 1, 0.88f, 9, half => half.Plump(Heart - left, Ruby));
        pen.Gleam("M-46 -5Q-48 -19 -36 -22", 7);
    });

    public static Sprite Lock { get; } = Picture.Icon(pen =>
    {
        // The shackle's legs end at 0 but the body starts at -12, so the body must come later to
        // hide their ends.
        pen.Plump(Band("M-24 0V-26A24 24 0 0 1 24 -26V0", 14), Steel, depth: 3);
        pen.Plump(Box(0, 22, 88, 68, 18), Sun, depth: 8);
        pen.Fill(Circle(0, 14, 10) + Box(0, 27, 9, 24, 4), Sun.Darker(0.55));
        pen.Gleam("M-33 14V6Q-33 -1 -26 -1", 5);
    });

    /// <summary>
    /// Band turns the tick's centre line into a shape 28 wide, which Plump can outline and shade.
    /// </summary>
    public static Sprite Done { get; } = Picture.Icon(pen => pen.Plump(Band("M-40 4L-13 32L42 -32", 28), Leaf));

    public static Sprite Advert { get; } = Picture.Icon(pen =>
    {
        var film = Plum.Darker(0.2);
        pen.Plump(Box(0, 0, 114, 94, 16), film, depth: 4);
        // Holes fall at -40, -20, 0, 20 and 40, in the strips between the screen's edge at 25 and
        // the film's at 47.
        for (int hole = -2; hole <= 2; hole++)
            pen.Fill(Box(hole * 20, -36, 11, 9, 3) + Box(hole * 20, 35, 11, 9, 3), Cream);
        pen.Fill(Box(0, 0, 98, 50, 8), SKColors.White, Sky.Paler(0.4));
        pen.Fill(Curve("M-9 -14L16 0L-9 14Z").Rounded(4), Ruby);
    });

    public static Sprite Home { get; } = Picture.Icon(pen =>
    {
        // With a depth of 0 the light face isn't shifted, so no shaded edge shows. The roof,
        // painted later, hides the foot.
        pen.Plump(Box(30, -34, 15, 30, 3), Wood, depth: 0);
        pen.Plump(Curve("M-36 -6L0 -38L36 -6V48H-36Z").Rounded(5), Butter);
        pen.Plump(Band("M-50 0L0 -45L50 0", 18), Coral, depth: 5);
        pen.Flat(Curve("M-13 52V26A13 13 0 0 1 13 26V52Z"), Teal, outline: 3);
        pen.Fill(Circle(6, 36, 2.5f), Cream);
        pen.Flat(Circle(0, -8, 8), Sky, outline: 2.5f);
    });

    public static Sprite Shop { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Box(0, 18, 92, 70, 8), Butter);
        pen.Flat(Box(-16, 23, 36, 26, 4), Sky, outline: 2.5f);
        pen.Flat(Box(24, 31, 22, 42, 4), Teal, outline: 2.5f);
        // Five circles of radius 11, spaced 22 apart from -44 to 44, touch one another and span
        // the hem exactly from -55 to 55.
        var awning = Enumerable.Range(-2, 5)
            .Aggregate(Curve("M-42 -48H42L55 -14H-55Z"), (cloth, scallop) => cloth + Circle(scallop * 22, -13, 11));
        pen.Flat(awning, Coral);
        pen.Within(awning, () => pen.Fill(Curve("M8 -50H25L33 -14V0H11V-14Z").Mirrored(), SKColors.White));
        // The box starts at -14, where the sloping cloth ends, so once clipped it shades just the
        // scallops.
        pen.Within(awning, () => pen.Fill(Box(0, -4, 120, 20), Pen.Shadow(0.12f)));
    });

    public static Sprite Gift { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Curve("M2 -26C10 -62 46 -58 38 -36Q32 -24 2 -26Z").Mirrored(), Sun, depth: 4);
        pen.Fill(Oval(22, -38, 9, 4).Mirrored(), Sun.Darker(0.25));
        pen.Plump(Box(0, 24, 88, 64, 10), Coral);
        pen.Fill(Box(0, 26, 20, 60), Sun.Darker(0.1), Sun);
        pen.Plump(Box(0, -12, 104, 28, 8), Coral.Paler(0.12), depth: 4);
        pen.Flat(Box(0, -14, 22, 32, 5), Sun, outline: 2);
    });

    public static Sprite Calendar { get; } = Picture.Icon(pen =>
    {
        var page = Box(0, 6, 104, 100, 18);
        pen.Plump(page, Cream.Paler(0.5));
        // Intersecting with the page gives the header the page's own rounded top corners.
        pen.Flat(page & Box(0, -32, 110, 30), Coral);
        pen.Flat(Box(26, -45, 10, 24, 5).Mirrored(), Steel.Paler(0.5), outline: 2.5f);
        pen.Stamp(Gift, 0, 19, 0.5f);
    });

    public static Sprite AlarmClock { get; } = Picture.Icon(pen =>
    {
        pen.Flat(Band("M24 40L35 54", 10).Mirrored(), Sun);
        // The dome is turned about the origin before it is moved, which swings its base from the
        // middle to about 27 out. Mirroring comes last, to make the pair.
        pen.Plump(Curve("M-21 -46A21 19 0 0 1 21 -46Z").Rounded(2).Turned(36).Moved(0, 6).Mirrored(), Sun, depth: 3);
        pen.Flat(Box(0, -42, 7, 14) + Box(0, -49, 18, 7, 3), Steel, outline: 2.5f);
        pen.ClockFace(9, 45, Coral);
    });

    public static Sprite Clock { get; } = Picture.Icon(pen => pen.ClockFace(0, 55, Teal));

    public static Sprite Hourglass { get; } = Picture.Icon(pen =>
    {
        var glass = Curve("M-31 -46C-34 -14 -7 -10 -7 0C-7 10 -34 14 -31 46H31C34 14 7 10 7 0C7 -10 34 -14 31 -46Z");
        pen.Flat(glass, Sky.Paler(0.5));
        // Both heaps and the falling stream are one path. The stream is 4 wide, inside a neck of
        // 14.
        pen.Fill(Curve("M-21 -22H21Q14 -12 2 -4V22Q20 28 27 44H-27Q-20 28 -2 22V-4Q-14 -12 -21 -22Z"), Sun.Darker(0.06));
        pen.Plump(Box(0, -50, 82, 15, 7) + Box(0, 50, 82, 15, 7), Wood, depth: 4);
    });

    public static Sprite Warning { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Curve("M0 -42L46 39H-46Z").Rounded(12), Sun);
        pen.Fill(Box(0, -2, 13, 40, 6.5f) + Circle(0, 32, 7.5f), Ink);
    });

    public static Sprite Offline { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Cloud.Moved(0, -6), Sky.Paler(0.35));
        // Mirroring before moving keeps the eyes 26 apart, at -19 and 7. Moving first would change
        // their spacing instead of shifting the pair away from the badge.
        pen.Fill(Oval(13, -2, 3.5f, 4.5f).Mirrored().Moved(-6, 0), Ink);
        pen.Line("M-12 14Q-6 7 0 14", Ink, 3);
        pen.Plump(Circle(35, 32, 22), Ruby, depth: 4);
        pen.Line("M27 23L43 39M43 23L27 39", SKColors.White, 7);
    });

    public static Sprite Bell { get; } = Picture.Icon(pen =>
    {
        pen.Flat(Circle(0, 42, 13) + Circle(0, -48, 8), Coral);
        pen.Plump(Curve("M-44 32Q-32 20 -32 -8C-32 -54 32 -54 32 -8Q32 20 44 32Z").Rounded(4), Sun);
        pen.Gleam("M-23 -4Q-24 -26 -11 -32");
    });

    public static Sprite Lightning { get; } =
        Picture.Icon(pen => pen.Plump(Curve("M-6 -54H28L10 -14H36L-16 55L-4 8H-32Z").Rounded(4), Sun));
}
