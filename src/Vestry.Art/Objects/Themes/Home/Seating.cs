/*
 * Draws seats, from stools to a sofa, into the given Model. Sofa and Armchair only choose a seat
 * count and a colour for Upholstered, which derives the whole layout from that count; the other
 * methods use fixed measurements. Parts are stacked with small overlaps and mostly added from the
 * far side to the near side. The sitting area is handed to Surface, except in the office chair.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Seating
{
    public static void Stool(Model m)
    {
        m.StandsRound(0.45, 0.95);
        var (seat, wood) = m.Colours(Coral, Wood);
        m.Turned(20).Legs(0.42, 0.42, 0.8, wood, 0.06, splay: 0.07);
        m.Cylinder(0, 0, 0.72, 0.42, 0.08, wood);
        // A corner radius of 0.45 on a 0.9 square makes the cushion round.
        m.Surface(m.Cushion(0, 0, 0.77, 0.9, 0.9, 0.18, seat, 0.45));
    }

    public static void Pouffe(Model m)
    {
        m.StandsRound(0.55, 0.65);
        var cloth = m.Colour(Plum);
        m.Cylinder(0, 0, 0, 0.47, 0.1, Wood);
        m.Surface(m.Cushion(0, 0, 0.05, 1.1, 1.1, 0.6, cloth, 0.55)).Top
            .Around(8, seam => seam.Line(0, 0.1, 0, 0.36, cloth.Darker(0.1), 0.02)).Knob(0, 0, Cream, 0.07);
    }

    public static void Chair(Model m)
    {
        m.Stands(0.9, 0.9, 1.9);
        var (seat, wood) = m.Colours(Sun, Wood);
        m.Legs(0.66, 0.66, 0.8, wood, 0.06, splay: 0.04);
        m.Box(0, 0, 0.76, 0.9, 0.9, 0.1, wood, 0.16);
        // The outer posts are thicker than the inner ones. Scaling x by 1.1 fans them outwards,
        // from 0.33 to about 0.36, while y moves back so they lean; they end inside the top rail.
        foreach (double x in (double[])[-0.33, -0.11, 0.11, 0.33])
            m.Rod(Math.Abs(x) > 0.2 ? 0.1 : 0.06, wood, (x, -0.36, 0.88), (x * 1.1, -0.42, 1.65));
        m.Front(-0.37).Thick(0.09).Shape("M-.45 1.58 V1.8 Q0 2 .45 1.8 V1.58 Q0 1.66 -.45 1.58Z", wood);
        m.Surface(m.Cushion(0, 0.07, 0.84, 0.76, 0.7, 0.12, seat));
    }

    public static void OfficeChair(Model m)
    {
        m.StandsRound(0.55, 2.05);
        var cloth = m.Colour(Coral);
        // Five feet 72 degrees apart, listed from the rear one at 225, through its two neighbours,
        // to the front pair at 81 and 9. This is depth order, not turning order.
        foreach (double turn in (double[])[225, 153, 297, 81, 9])
        {
            m.Turned(turn).Ball(0.5, 0, 0.08, 0.085, Coal);
            m.Turned(turn).Rod(0.09, Steel, (0, 0, 0.28), (0.5, 0, 0.18));
        }

        m.Cylinder(0, 0, 0.25, 0.07, 0.55, Steel);
        m.Rod(0.1, Slate, (0, -0.3, 0.85), (0, -0.52, 0.9), (0, -0.52, 1.5));
        m.Rod(0.09, Slate, (-0.45, -0.2, 0.9), (-0.52, -0.2, 1.28), (-0.52, 0.25, 1.28));
        m.Cushion(0, 0.02, 0.78, 0.98, 0.95, 0.22, cloth, 0.3);
        m.Front(-0.34).Thick(0.16).Rect(0, 1.62, 0.88, 0.88, cloth, 0.28).Plain
            .Line("M-.24 1.75 h.48 M-.24 1.5 h.48", cloth.Darker(0.12));
        // The right armrest is added after the seat and back, and the left one before them,
        // because the right side is nearer.
        m.Rod(0.09, Slate, (0.5, -0.2, 0.88), (0.54, -0.2, 1.28), (0.54, 0.25, 1.28));
    }

    public static void Sofa(Model m) => Upholstered(m, 2, m.Colour(Teal));

    public static void Armchair(Model m) => Upholstered(m, 1, m.Colour(Sun));

    public static void Bench(Model m)
    {
        m.Stands(2.2, 0.85, 0.9);
        var (cloth, wood) = m.Colours(Coral, Wood);
        m.Legs(1.9, 0.55, 0.7, wood, 0.075, splay: 0.04);
        m.Box(0, 0, 0.62, 2.2, 0.85, 0.12, wood, 0.08);
        m.Surface(m.Cushion(0, 0, 0.72, 2.14, 0.8, 0.2, cloth, 0.16)).Top
            .Grid(0, 0, 4, 1, 0.5, 0, (button, _, _) => button.Disc(0, 0, 0.04, cloth.Darker(0.18)));
    }

    /// <summary>
    /// Expects at least one seat. Two seats give an inside width of 2.8, places at -0.7 and 0.7,
    /// and arms at 1.55; one seat gives 1.05, a place at 0, and arms at 0.675.
    /// </summary>
    private static void Upholstered(Model m, int seats, SKColor cloth)
    {
        double seat = seats == 1 ? 1.05 : 1.4, inside = seat * seats, arm = inside / 2 + 0.15;
        // Dividing by 2.0 keeps the half step that centres an even number of seats.
        var places = Enumerable.Range(0, seats).Select(i => (i - (seats - 1) / 2.0) * seat).ToList();
        // An arm's outer edge is inside / 2 + 0.15 + 0.18, so both sides together add 0.66.
        m.Stands(inside + 0.66, 1.5, 1.75);
        m.Legs(inside + 0.3, 1.15, 0.25, Walnut, 0.08, splay: 0.03);
        m.Cushion(0, -0.58, 0.2, inside + 0.4, 0.34, 1.4, cloth.Darker(0.05), 0.16);
        m.Cushion(-arm, 0.05, 0.2, 0.36, 1.4, 0.98, cloth, 0.18);
        m.Box(0, 0.13, 0.22, inside, 1.14, 0.34, cloth.Darker(0.05));
        places.ForEach(x => m.Cushion(x, 0.16, 0.52, seat, 1.16, 0.3, cloth.Lighter(0.03), 0.16));
        places.ForEach(x => m.Cushion(x, -0.33, 0.8, seat, 0.32, 0.95, cloth.Lighter(0.03), 0.16).Front
            .Grid(x, 1.32, 2, 1, seat / 2.6, 0, (button, _, _) => button.Disc(0, 0, 0.04, cloth.Darker(0.2))));
        m.Cushion(arm, 0.05, 0.2, 0.36, 1.4, 0.98, cloth, 0.18);
        // The ring is given by hand because the seat is made of separate cushions. At 0.81 it lies
        // just under their top of 0.82, and it starts in front of the back cushions.
        m.Surface(new Ring(-0.08, 0.28, 0.81, inside - 0.16, 0.92), "seat");
    }
}
