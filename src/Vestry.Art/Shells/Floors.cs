/*
 * Paints a room's floor in a chosen style. RoomShell collects these methods in a dictionary, and
 * its Cover method fills the floor with the main colour, calls the style that the finish names,
 * then shades the edges by the walls. Coordinates start in the far corner, and whatever crosses
 * the floor's edge is cut off.
 */
using Vestry.Art.Kit;

namespace Vestry.Art.Shells;

/// <summary>The floor styles that levels name. The floor is already painted in its main colour.</summary>
public static class Floors
{
    public static void Planks(Expanse floor) => floor.Slabs(2.3, 0.52, floor.Main, floor.Main.Darker(0.16), 0.38, gap: 0.018);

    /// <summary>Planks along both walls, round water of the trim colour.</summary>
    public static void Jetty(Expanse floor)
    {
        const double Walkway = 3;
        Planks(floor);
        double width = floor.Width - Walkway, depth = floor.Height - Walkway;
        // The clip also holds for drawing through floor, so the full-width band below darkens only
        // the water's area and spares the planks.
        floor.Decal.Within(Walkway + width / 2, Walkway + depth / 2, width, depth, 0, water =>
        {
            floor.Band(0, floor.Height, floor.Main.Darker(0.3));
            // Each layer starts 0.2 further in: the dark jetty edge shows from 3 to 3.2, deep
            // water to 3.4, then the trim colour.
            water.At(Walkway + 0.2, Walkway + 0.2).Rect(width / 2, depth / 2, width, depth, floor.Trim.Darker(), 0)
                .Rect(width / 2 + 0.2, depth / 2 + 0.2, width, depth, floor.Trim, 0);
            floor.Cells(1.3, 0.95, (cell, _, _) => cell.At(0, 0, -45)
                .Line("M-.24 0 q.12 .1 .24 0 q.12 .1 .24 0", floor.Trim.Lighter(0.14), 0.035), stagger: 0.4);
        });
    }

    public static void Parquet(Expanse floor)
    {
        floor.Band(0, floor.Height, floor.Main.Darker(0.14));
        // Three strips at a pitch of 0.4 fill a cell of 1.2, less 0.018 for joints, and alternate
        // cells turn by 90 degrees.
        floor.Cells(1.2, 1.2, (cell, column, row) => cell.At(0, 0, (column + row) % 2 * 90).Grid(0, 0, 3, 1, 0.4, 0,
            (strip, index, _) => strip.Rect(0, 0, 0.382, 1.182, Expanse.Varied(floor.Main, column + index, row), 0.02)));
    }

    public static void Checks(Expanse floor) =>
        floor.Cells(0.8, 0.8,
            (cell, column, row) => cell.Rect(0, 0, 0.8, 0.8, (column + row) % 2 == 0 ? floor.Main : floor.Trim, 0));

    public static void Tiles(Expanse floor)
    {
        floor.Slabs(0.9, 0.9, floor.Main, floor.Main.Darker(0.1));
        // An offset of half a cell puts the inset on the corner where four tiles meet.
        floor.Cells(0.9, 0.9, (cell, _, _) => cell.Rect(0.45, 0.45, 0.2, 0.2, floor.Trim, 0.03));
    }

    public static void Carpet(Expanse floor) => floor.Cells(
        0.6, 0.5, (cell, _, _) => cell.Line("M-.06 0 h.12 M0 -.06 v.12", floor.Main.Mix(floor.Trim, 0.4), 0.025), stagger: 0.5);

    public static void Flagstones(Expanse floor) => floor.Slabs(1.3, 0.9, floor.Main, floor.Main.Darker(0.12), 0.42, gap: 0.07);

    public static void Grass(Expanse floor) => floor.Cells(1.1, 0.8, (cell, column, row) =>
    {
        // One cell in five flowers: columns 0 and 5 in row 0, column 3 in row 1, column 1 in row
        // 2.
        if ((column * 3 + row) % 5 == 0)
            cell.Flower(0.2, 0.1, 0.09, floor.Trim, Palette.Sun);
        else
            cell.Line("M0 0 l-.16 -.06 M0 0 l-.15 -.15 M0 0 l-.06 -.16", floor.Main.Darker(0.1), 0.03);
    }, stagger: 0.37);
}
