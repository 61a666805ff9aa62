/*
 * Draws the treasure chest as a base and a lid at three angles, stacks them into whole chests, and
 * adds a flat icon drawn separately. The base and lids go through one helper that sets the frame,
 * scale and floor, so their parts line up. Static initialisers run in textual order: the frame
 * must come before the parts, and the parts before the stacked pictures that read them.
 */
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Ui;

/// <summary>
/// The treasure chest. Every picture has the same frame, 640 a side, so a lid stacks on <see cref="Base"/>;
/// only <see cref="LidOpen"/> goes behind it.
/// </summary>
public static class ChestArt
{
    private const double Scale = 2, Width = 1.4, Depth = 0.95, Height = 0.62, Strap = 0.16;
    /// <summary>
    /// The lid's end in profile. Its .95 repeats Depth, so the two must change together.
    /// </summary>
    private const string Vault = "M0 0V.1C0 .58 .95 .58 .95 .1V0Z";

    private static readonly SKRect Frame = new(-320, -320, 320, 320);

    public static Sprite Base { get; } = Part(nameof(Base), chest =>
    {
        chest.Shadow(new Ring(0.02, 0.02, 0, Width + 0.14, Depth + 0.14, 0.15));
        chest.Box(0, 0, 0, Width, Depth, Height, Coral, 0.03);
        Panel(chest.Front(Depth / 2), Width);
        Panel(chest.Side(Width / 2), Depth);
        chest.Side(Width / 2).Edged.Hoop(0, 0.29, 0.1, Sun, 0.04).Disc(0, 0.39, 0.05, Sun);
        chest.Top(Height).Edged.Rect(0, 0, Width, Depth, Sun).Rect(0, 0, Width - 0.18, Depth - 0.18, Brass.Darker(0.15));
        // Four rows of five coins run from the back to the front, so nearer coins cover those
        // behind.
        for (int coin = 0; coin < 20; coin++)
        {
            // Integer division picks the row and the remainder the column; the last term shifts a
            // coin by up to 0.03.
            double x = coin % 5 * 0.235 - 0.47, y = coin / 5 * 0.17 - 0.255 + coin * 7 % 3 * 0.015;
            // The product heaps the coins towards the middle: coin 0 in a corner lies at about
            // 0.601, coin 12 near the centre at about 0.697. Both factors stay positive for these
            // 20 places; a wider grid could turn them negative.
            double z = Height - 0.02 + (0.5 - Math.Abs(x)) * (0.3 - Math.Abs(y)) * 0.9 + coin * 3 % 4 * 0.008;
            var tilted = chest.At(x, y, z).TiltedToX(coin * 13 % 5 * 7 - 12).TiltedToY(coin * 7 % 4 * 8);
            tilted.Cylinder(0, 0, 0, 0.125, 0.03, Sun);
            tilted.Top(0.03).Hoop(0, 0, 0.08, Brass, 0.015);
        }

        // Drawn after the coins and 0.04 in front of the wall, so the lock plate covers both.
        chest.Front(Depth / 2 + 0.04).Thick(0.04).Rect(0, 0.43, 0.3, 0.34, Sun, 0.1).Plain
            .Disc(0, 0.45, 0.05, Ink).Rect(0, 0.38, 0.04, 0.12, Ink, 0.02);
    });

    public static Sprite LidClosed { get; } = Lid(0, nameof(LidClosed));

    public static Sprite LidAjar { get; } = Lid(22, nameof(LidAjar));

    public static Sprite LidOpen { get; } = Lid(96, nameof(LidOpen));

    public static Sprite Closed { get; } = Picture.Stacked([Base, LidClosed], "ChestClosed");

    public static Sprite Ajar { get; } = Picture.Stacked([Base, LidAjar], "ChestAjar");

    public static Sprite Open { get; } = Picture.Stacked([LidOpen, Base], "ChestOpen");

    /// <summary>The shut chest from the front, in the bolder lines that 128 a side needs.</summary>
    public static Sprite Icon { get; } = Picture.Icon(pen =>
    {
        var chest = Shape.Curve("M-54 40V-16Q-54 -48 -24 -48H24Q54 -48 54 -16V40Q54 50 44 50H-44Q-54 50 -54 40Z");
        pen.Plump(chest, Coral, depth: 8);
        pen.Line("M-52 -24H52M-52 24H52", Coral.Darker(0.14), 2.5f);
        // The overlap with the chest trims the straps, which are taller than it, to its outline.
        pen.Plump(chest & Shape.Box(33, 0, 15, 110).Mirrored(), Sun, depth: 2, outline: 2.5f);
        pen.Plump(Shape.Box(0, -2, 114, 15, 6), Sun, depth: 4, outline: 3);
        pen.Plump(Shape.Box(0, 6, 30, 36, 10), Sun.Paler(0.25), depth: 4, outline: 3);
        pen.Fill(Shape.Circle(0, 2, 5.5f) + Shape.Box(0, 10, 5, 14, 2), Ink);
        pen.Gleam("M-16 -38H6", 5);
    }, "ChestIcon");

    private static Sprite Part(string name, Action<Sketch> draw) =>
        Picture.Sketched(Frame, sketch => draw(sketch.At(0, 0, -1.75, Scale)), $"Chest{name}");

    private static void Panel(Decal wall, double width)
    {
        // The coral leaves a strap of 0.16 at either side and a band of 0.1 above and below.
        wall.Edged.Rect(0, Height / 2, width, Height, Sun).Rect(0, Height / 2, width - 2 * Strap, Height - 0.2, Coral);
        // These heights cut the coral, from 0.1 to 0.52, into three equal planks.
        foreach (double z in (double[])[0.24, 0.38])
            wall.Line(Strap - width / 2, z, width / 2 - Strap, z, Coral.Darker(0.14), 0.012);
        foreach (double z in (double[])[0.12, 0.31, 0.5])
            wall.Edged.Disc((Strap - width) / 2, z, 0.025, Butter).Disc((width - Strap) / 2, z, 0.025, Butter);
    }

    private static Sprite Lid(double degrees, string name) => Part(name, chest =>
    {
        // The hinge is the top back edge of the base, so the lid's own y runs from 0 at the back
        // to Depth at the front.
        var lid = chest.At(0, -Depth / 2, Height).TiltedToY(-degrees);
        double end = -Width / 2, boards = (Width - 3 * Strap) / 2;
        // The end moves on before each slab is drawn, and the slab reaches back by its length.
        // With boards of 0.46 the ends fall at -0.54, -0.08, 0.08, 0.54 and 0.7, so the visible
        // right end is painted last.
        foreach (var (length, colour) in new[] { (Strap, Sun), (boards, Coral), (Strap, Sun), (boards, Coral), (Strap, Sun) })
            lid.Side(end += length).Thick(length).Shape(Vault, colour);
        lid.Side(end).At(0.12, 0.08, scale: 0.75).Edged.Shape("M0 0C0 .52 .95 .52 .95 0Z", Coral);
        // Past 45 degrees the lid shows its lining; below that, its front rim and clasp.
        if (degrees > 45)
        {
            lid.Top().Edged.Rect(0, Depth / 2, Width, Depth, Sun)
                .Rect(0, Depth / 2, Width - 0.2, Depth - 0.2, Plum.Darker(0.2));
            lid.Top().Plain.At(0, 0.52).Shape("M0 .22Q.03 .03 .22 0Q.03 -.03 0 -.22Q-.03 -.03 -.22 0Q-.03 .03 0 .22Z", Lilac);
        }
        else
        {
            lid.Front(Depth).Edged.Rect(0, 0.05, Width, 0.1, Sun, 0.01);
            lid.Front(Depth + 0.04).Thick(0.04).Disc(0, 0.06, 0.1, Teal).Plain.Disc(-0.03, 0.09, 0.025, White);
        }
    });
}
