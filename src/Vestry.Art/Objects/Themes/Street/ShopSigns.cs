/*
 * Makes the wall-mounted signs and windows of a shop front, and one chalkboard that stands on the
 * ground. Hanging models are drawn around a centre at 0, so their lower halves have negative
 * heights. The two windows fill a clipped opening from back to front, using the House and SweetJar
 * helpers for the repeated items. WallLantern borrows its lantern from Pavement.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

/// <summary>What a shop shows to the street, and what it sees of it.</summary>
public static class ShopSigns
{
    public static void ShopWindow(Model m)
    {
        m.Hangs(2.8, 0.1, 2.2);
        var frame = m.Colour(White);
        SKColor[] houses = [Rose, Butter, Mint, Lilac];
        // The arch peaks halfway between .7 and its control point 1.5, at 1.1, which gives the
        // declared height of 2.2. The sky and pavement are wider than the opening and rely on
        // Within to trim them. Alternate houses are raised by 0.18.
        m.Front(0.08).Thick(0.08).Shape("M-1.4 -1.1 V.7 Q0 1.5 1.4 .7 V-1.1Z", frame)
            .Within("M-1.27 -.97 V.62 Q0 1.33 1.27 .62 V-.97Z", view => view.Rect(0, 0, 3, 3, Sky)
                .Cloud(White, (0.3, 0.62, 0.09), (0.45, 0.66, 0.13), (0.6, 0.62, 0.09))
                .Grid(0, -0.6, 4, 1, 0.66, 0, (plot, index, _) => House(plot.At(0, index % 2 * 0.18), houses[index]))
                .Rect(0, -0.95, 3, 0.2, Sand).Gleam(-0.85, 0.3, 0.6).Line("M-.45 -1 V1 M.45 -1 V1", frame, 0.06));
        m.Box(0, 0.08, -1.1, 2.8, 0.16, 0.09, frame);
    }

    public static void DisplayWindow(Model m)
    {
        m.Hangs(2.7, 0.12, 2.1);
        var frame = m.Colour(White);
        SKColor[] flavours = [Coral, Teal, Plum, Leaf, Sun];
        // Stepping the colour by two on each row keeps stacked jars different: the rows use 0, 1,
        // 2, 3 and 2, 3, 4, 0. The remainder keeps the index inside the array. The faint ice layer
        // comes after the jars, as glass in front.
        m.Front(0.08).Thick(0.08).Rect(0, 0, 2.6, 2.1, frame)
            .Within(0, 0.02, 2.34, 1.82, 0.03, pane => pane.Rect(0, 0, 3, 3, Butter)
            .Grid(0, -0.4, 1, 2, 0, 0.75, (shelf, _, row) => shelf.Rect(0, -0.04, 3, 0.08, Wood)
                .Grid(0, 0, 4, 1, 0.56, 0, (jar, column, _) => SweetJar(jar, flavours[(column + row * 2) % flavours.Length])))
            .Rect(0, 0, 3, 3, Ice.Faded(0.2)).Gleam(-0.7, 0.1, 0.9));
        m.Box(0, 0.08, -1.05, 2.7, 0.16, 0.1, frame);
    }

    public static void Awning(Model m)
    {
        const int Stripes = 9;
        const double Stripe = 0.35;
        m.Hangs(3.15, 0.8, 0.6);
        var canvas = m.Colour(Coral);
        // Shared by the strips and the flaps, so each flap matches the strip above it. With nine
        // stripes both ends take the canvas colour, like the side.
        SKColor Dye(int index) => index % 2 == 0 ? canvas : White;
        m.Side(1.575).Edged.Shape("M0 .3 L.8 -.15 H0Z", canvas);
        // The canvas falls 0.45 over a depth of 0.8, so it is 0.918 long and tilts 60.6 degrees
        // from upright; 0.459 is half that length. Changing the side profile means working these
        // out again.
        m.At(0, 0.8, -0.15).TiltedToY(-60.6).Front().Edged
            .Grid(0, 0.459, Stripes, 1, Stripe, 0, (strip, index, _) => strip.Rect(0, 0, Stripe, 0.918, Dye(index), 0));
        // The path's .175 is half of Stripe written out, so it must be changed along with the
        // constant.
        m.Front(0.8).Edged.Grid(0, -0.15, Stripes, 1, Stripe, 0,
            (flap, index, _) => flap.Shape("M-.175 0 V-.08 A.175 .16 0 0 1 .175 -.08 V0Z", Dye(index)));
    }

    public static void Chalkboard(Model m)
    {
        m.Stands(1.05, 0.8, 1.65);
        var wood = m.Colour(Wood);
        foreach (double x in (double[])[-0.46, 0.48])
            m.Rod(0.09, wood.Darker(), (x, -0.4, 0), (x, 0, 1.58));
        m.At(0, 0.4).TiltedToY(-13).Front().Thick(0.06)
            .Shape("M-.52 0 V1.55 Q0 1.85 .52 1.55 V0 H.42 V.25 H-.42 V0Z", wood).Plain.Rect(0, 0.92, 0.84, 1.14, Coal)
            .Heart(0, 1.2, 0.17, Rose).Line("M-.28 .88 q.07 .08 .14 0 t.14 0 t.14 0 t.14 0", White, 0.03)
            .Line("M-.28 .68 h.32 M.18 .68 h.1 M-.28 .52 h.24 M.18 .52 h.1", Butter, 0.03);
    }

    public static void MenuBoard(Model m)
    {
        m.Hangs(1.6, 0.06, 1.4);
        SKColor[] chalks = [Mint, Butter, Rose];
        m.Front(0.06).Line("M-.5 .42 L0 .7 L.5 .42", Cocoa).Thick(0.06).Rect(0, -0.13, 1.6, 1.14, m.Colour(Wood)).Plain
            .Rect(0, -0.13, 1.42, 0.96, Coal)
            .Grid(0, -0.13, 1, 3, 0, 0.28, (dish, _, row) => dish.Disc(-0.5, 0, 0.08, chalks[row])
                .Line("M-.3 0 q.06 .07 .12 0 t.12 0 t.12 0 t.12 0", White).Line(0.4, 0, 0.56, 0, chalks[row], 0.04));
    }

    public static void Pennants(Model m)
    {
        m.Hangs(3, 0.05, 0.6);
        SKColor[] cloths = [m.Colour(Coral), Sun, Teal, White];
        var wall = m.Front(0.04).Line("M-1.5 .28 Q0 -.12 1.5 .28", Cocoa, 0.022);
        for (int i = 0; i < 7; i++)
        {
            double x = (i - 3) * 0.4;
            // Follows the cord's curve: 0.08 at the middle and 0.08 + 0.089 * 2.25 = 0.28 at the
            // ends. The lean of x * 10 matches its slope, about 12 degrees at x = 1.2.
            wall.At(x, 0.08 + 0.089 * x * x, x * 10).Edged.Shape("M-.17 0 H.17 L0 -.4Z", cloths[i % cloths.Length]);
        }
    }

    public static void WallLantern(Model m)
    {
        m.Hangs(0.55, 0.7, 1.1);
        var iron = m.Colour(Slate);
        m.Front(0.03).Edged.Oval(0, 0.3, 0.1, 0.22, iron);
        m.Wire(0.06, iron, (0, 0.03, 0.3), (0, 0.15, 0.55), (0, 0.38, 0.56), (0, 0.42, 0.3));
        // At this height the lantern's roof ends at 0.84 - 0.52 = 0.32, so the wire's end at 0.3
        // meets it.
        Pavement.Lantern(m.At(0, 0.42, -0.52), iron);
    }

    /// <summary>
    /// The origin is the middle of the jar's base, so a jar placed at a shelf's origin stands on
    /// the board's top edge.
    /// </summary>
    private static void SweetJar(Decal shelf, SKColor sweets) => shelf.Panel(0, 0.22, 0.36, 0.44, White)
        .Panel(0, 0.47, 0.28, 0.08, sweets).Grid(0, 0.17, 2, 2, 0.15, 0.14, (sweet, _, _) => sweet.Disc(0, 0, 0.07, sweets));

    /// <summary>
    /// The origin is the middle of the wall, which runs from -0.55 to 0.55; the roof starts at the
    /// top and the door at the bottom.
    /// </summary>
    private static void House(Decal plot, SKColor paint) => plot.Rect(0, 0, 0.64, 1.1, paint, 0)
        .Shape("M-.35 .55 L0 .85 L.35 .55Z", Clay.Lighter()).Rect(0, -0.3, 0.2, 0.5, paint.Darker(0.2))
        .Both(half => half.Rect(0.14, 0.27, 0.15, 0.22, White));
}
