/*
 * Builds six small pictures and shares them as static sprites. Each gives Sticker an outline, a
 * colour and a drawing of details; Sticker lays down shadow, white edge and coloured body, then
 * lets the details paint on top. The cat's outline, colour and face stand apart from its sprite,
 * so that DrawCat can draw the same cat without the edge.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Emblems;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>Small keepsakes with a white edge for the chapter cards, 160 a side.</summary>
public static class Stickers
{
    public static Sprite Flower { get; } = Sticker(nameof(Flower), Circle(0, -34, 22).Around(6) + Circle(0, 0, 30), Coral, pen =>
    {
        pen.Plump(Circle(0, 0, 25), Sun, depth: 4);
        pen.Smile(0, -2, 0.7f);
    });

    public static Sprite Cat { get; } = Sticker(nameof(Cat), CatHead, Fur, CatFace);

    /// <summary>
    /// The cup's body runs from x = -50 to 34, so its middle is -8, where the rim, face and saucer
    /// are centred.
    /// </summary>
    public static Sprite Teacup { get; } = Sticker(nameof(Teacup),
        Curve("M-50 -30H34V4C34 52 -50 52 -50 4Z").Rounded(3) + Band("M34 -16C64 -20 62 18 30 18", 11) + Box(-8, 44, 96, 12, 6),
        Teal, pen =>
        {
            pen.Flat(Oval(-8, -31, 43, 10), Cream, outline: 2.5f);
            pen.Fill(Oval(-8, -30, 36, 6), Wood.Darker(0.25));
            pen.Smile(-8, 4);
        });

    public static Sprite Sunshine { get; } = Sticker(nameof(Sunshine), Starburst(10, 54, 41).Rounded(4), Sun, pen =>
    {
        pen.Fill(Circle(0, 0, 36), Sun.Paler(0.45));
        pen.Smile(0, -1);
    });

    public static Sprite Cloudlet { get; } = Sticker(nameof(Cloudlet), Cloud, Sky, pen => pen.Smile(0, 6));

    public static Sprite Sweetheart { get; } = Sticker(nameof(Sweetheart), Heart, Ruby.Paler(0.3), pen => pen.Smile(0, 0, 1.2f));

    /// <summary>
    /// Static initializers run in textual order, so this list must stay below the sprites, or it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [Flower, Cat, Teacup, Sunshine, Cloudlet, Sweetheart];

    internal static SKColor Fur => Orange.Paler(0.2);

    /// <summary>
    /// Only the ear is mirrored, as the calls bind before the plus.
    /// </summary>
    private static Shape CatHead => Oval(0, 10, 56, 44) + Curve("M14 -26L44 -48L50 -4Z").Rounded(5).Mirrored();

    /// <summary>The cat without its white edge.</summary>
    internal static void DrawCat(Pen pen)
    {
        pen.Plump(CatHead, Fur, outline: 2.5f);
        CatFace(pen);
    }

    private static void CatFace(Pen pen)
    {
        pen.Fill(Curve("M28 -27L41 -37L43 -17Z").Rounded(1).Mirrored(), Coral.Paler(0.2));
        pen.Line("M-11 -30V-20M0 -32V-16M11 -30V-20", Orange.Darker(0.15), 5);
        pen.Fill(Oval(0, 26, 20, 14), Cream);
        pen.Fill(Oval(22, 6, 5, 6.5f).Mirrored(), Ink);
        pen.Line("M-11 25Q-5 32 0 22Q5 32 11 25M34 18L50 15M34 26L48 29M-34 18L-50 15M-34 26L-48 29", Ink, 2.6f);
        pen.Fill(Oval(0, 18, 5.5f, 4), Ruby);
    }

    private static Sprite Sticker(string name, Shape shape, SKColor colour, Action<Pen> details) => Picture.Sized(160, 160, pen =>
    {
        pen.Line(shape.Moved(0, 4), Pen.Shadow(0.2f), 26);
        pen.Line(shape, SKColors.White, 26);
        pen.Plump(shape, colour);
        details(pen);
    }, name);
}
