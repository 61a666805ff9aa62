/*
 * Paints one of the two far walls in a chosen style. RoomShell collects the methods that fit
 * Action<Expanse> in a dictionary, and its Cover method calls the one the finish names, between
 * filling in the main colour and adding the shade. Heights count up from the floor at 0, and x
 * from the far corner. Paint goes on from back to front, so the order of calls decides what stays
 * visible. Dado and Skirting take a second argument, so they are shared trimmings and not styles.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Shells;

/// <summary>The wall styles that levels name. The wall is already painted in its main colour.</summary>
public static class Walls
{
    public static void Plain(Expanse wall) => Skirting(wall, wall.Trim);

    public static void Stripes(Expanse wall)
    {
        // A cell as high as the wall gives a single row, because row 1 would start above the limit
        // in Cells.
        wall.Cells(0.56, wall.Height, (cell, _, _) => cell.Rect(0, 0, 0.26, wall.Height, wall.Main.Darker(0.04), 0));
        Dado(wall, 0.85);
    }

    public static void Dots(Expanse wall)
    {
        wall.Cells(0.6, 0.42, (cell, _, _) => cell.Disc(0, 0, 0.055, White.Faded(0.7)), stagger: 0.5);
        Dado(wall, 0.85);
    }

    public static void Sprigs(Expanse wall)
    {
        var tint = wall.Main.Mix(wall.Trim, 0.3);
        wall.Cells(0.9, 0.62, (cell, _, _) => cell.Line(0, -0.14, 0, 0.08, tint, 0.02).Oval(0, 0.11, 0.035, 0.07, tint)
            .Both(half => half.At(0.07, 0, -45).Oval(0, 0, 0.035, 0.075, tint)), stagger: 0.5);
        Skirting(wall, White);
    }

    public static void Stars(Expanse wall)
    {
        var paint = White.Faded(0.75);
        wall.Cells(0.9, 0.6, (cell, column, row) => cell.Star(0, 0, (column + row) % 2 == 0 ? 0.12 : 0.07, paint), stagger: 0.5);
        Dado(wall, 0.85);
    }

    public static void Clouds(Expanse wall)
    {
        var paint = White.Faded(0.7);
        wall.Cells(1.4, 0.8, (cell, _, _) => cell.Cloud(paint, (-0.17, 0, 0.1), (0, 0.05, 0.15), (0.17, 0, 0.1)), stagger: 0.5);
        Dado(wall, 1.1);
    }

    public static void Notes(Expanse wall)
    {
        // The notes must come first, as the dado in Panels then hides those below 1.4.
        wall.Cells(0.9, 0.65, (cell, _, _) => cell.Note(0, -0.1, 0.3, wall.Main.Darker(0.08)), stagger: 0.5);
        Panels(wall);
    }

    public static void Panels(Expanse wall)
    {
        Dado(wall, 1.4);
        // With a limit of 1 and cells 1.55 high there is one row, centred on 0.775. The panels
        // span 0.345 to 1.205, between skirting and rail.
        wall.Cells(0.9, 1.55, (cell, _, _) => cell.Rect(0, 0, 0.66, 0.86, wall.Trim.Darker(0.08))
            .Rect(0, 0, 0.58, 0.78, wall.Trim.Lighter(0.025)), upTo: 1);
    }

    public static void Tiles(Expanse wall)
    {
        // White mixed into a white trim would leave the joints invisible, so that case starts from
        // Stone.
        var grout = wall.Trim == White ? Stone.Mix(White, 0.55) : wall.Trim.Mix(White, 0.65);
        // The limit of 2.28 is exactly six rows of 0.38, and the white strip caps the last one.
        wall.Slabs(0.76, 0.38, wall.Trim, grout, stagger: 0.5, gap: 0.03, upTo: 2.28);
        wall.Band(2.28, 2.38, White);
    }

    public static void Bricks(Expanse wall)
    {
        wall.Slabs(0.8, 0.34, wall.Main, wall.Main.Mix(Cream, 0.55), stagger: 0.5, gap: 0.04);
        Skirting(wall, wall.Trim);
    }

    public static void Boards(Expanse wall)
    {
        // The extra 0.1 lifts the slabs' tops to 0.0875 above the wall, so their rounded ends are
        // cut off.
        wall.Slabs(0.5, wall.Height + 0.1, wall.Main, wall.Main.Darker(0.12));
        Skirting(wall, wall.Trim);
    }

    public static void Logs(Expanse wall)
    {
        const double Log = 0.5;
        for (double z = 0; z < wall.Height; z += Log)
        {
            wall.Band(z, z + 0.11, wall.Main.Darker(0.07));
            // This crease lies within the shadow above, so it has to be painted after it.
            wall.Band(z, z + 0.025, wall.Main.Darker(0.22));
            wall.Band(z + 0.32, z + 0.42, wall.Main.Lighter(0.035));
        }

        // Rows two logs high keep the grain in step with the logs: it falls at 0.73 to 0.75, then
        // 1.73 to 1.75, between shadow and highlight.
        wall.Cells(2.3, 2 * Log, (cell, _, _) => cell.Line("M-.4 .23 H.1 M.25 .25 h.2", wall.Main.Darker(0.12), 0.02), 0.37);
    }

    /// <summary>Plaster between roof timbers of the trim colour.</summary>
    public static void Rafters(Expanse wall)
    {
        // The shift to the cell's top right corner puts posts at 2.6, 5.2 and so on, leaving the
        // room's corner free. The beam painted next covers the upper ends of the braces.
        wall.Cells(2.6, wall.Height, (bay, _, _) => bay.At(1.3, wall.Height / 2).Edged
            .Line("M-1 0 L0 -1.1 L1 0", wall.Trim, 0.18).Rect(0, -wall.Height / 2, 0.26, wall.Height, wall.Trim, 0));
        wall.Band(wall.Height - 0.25, wall.Height, wall.Trim);
        Skirting(wall, wall.Trim);
    }

    /// <summary>A hedge of the main colour behind a picket fence of the trim colour.</summary>
    public static void Hedge(Expanse wall)
    {
        wall.Cells(0.55, 0.42, (cell, column, row) => cell.At(0, 0, column * 70 + row * 130).Oval(0, 0, 0.09, 0.19,
            (column + row) % 3 == 0 ? wall.Main.Darker(0.07) : wall.Main.Lighter(0.05)), stagger: 0.5);
        wall.Band(0.35, 0.5, wall.Trim.Darker());
        wall.Band(1.05, 1.2, wall.Trim.Darker());
        // Pickets 0.32 wide stand 0.5 apart, so rails and hedge show through gaps of 0.18.
        wall.Cells(0.5, 1.6, (cell, _, _) => cell.Edged.Shape("M-.16 -.8 V.6 L0 .8 L.16 .6 V-.8Z", wall.Trim), upTo: 1);
    }

    /// <summary>Panes of the main colour above a low brick wall of the trim colour.</summary>
    public static void Glass(Expanse wall)
    {
        wall.Cells(1.3, 1.1, (cell, column, _) => cell.Disc(0, 0.3 + column % 3 * 0.2, 0.8, wall.Main.Mix(Leaf, 0.3)), upTo: 1);
        wall.Cells(1.1, 1.05, (cell, column, row) =>
        {
            // Each cell draws just its left and top bars; its neighbours supply the other two, so
            // no bar is painted twice.
            cell.Line("M-.55 -.525 V.525 H.55", White, 0.08);
            if ((column + 2 * row) % 3 == 0)
                cell.Gleam(0, 0, 0.6);
        });
        // Three rows of 0.33 end at 0.99, and the white sill above them covers the lowest
        // crossbar, at 1.05.
        wall.Slabs(0.7, 0.33, wall.Trim, wall.Trim.Mix(Cream, 0.55), stagger: 0.5, gap: 0.04, upTo: 0.99);
        wall.Band(0.99, 1.11, White);
    }

    /// <summary>Out of doors: a sky of the main colour, starry if dark, and woods behind a fence of the trim colour.</summary>
    public static void Woods(Expanse wall)
    {
        wall.Main.ToHsl(out _, out _, out float lightness);
        // ToHsl gives lightness from 0 to 100, so 50 is the middle.
        if (lightness < 50)
            wall.Cells(1.3, 0.7, (cell, column, row) => cell.Star(0, 0, (column + row) % 3 * 0.05, Butter), stagger: 0.4);
        else
            wall.Cells(3.4, 1, (cell, _, _) => cell.Cloud(White, (1.3, 2.3, 0.2), (1.6, 2.4, 0.3), (1.9, 2.3, 0.2)), upTo: 1);
        wall.Cells(3.4, 1, (cell, _, _) => cell.Shape("M-2.4 0 L0 2.4 L2.4 0Z", wall.Main.Mix(Plum, 0.45))
            .Shape("M-.45 1.95 L0 2.4 L.45 1.95 L.15 2.02 L0 1.85 L-.15 2.02Z", wall.Main.Mix(White, 0.75)), upTo: 1);
        // Moving down 0.5 from the cell's centre stands the trees on the floor. Their scale runs
        // 1, 1.28, 1.14 while the tint alternates, so the pattern repeats after six trees.
        wall.Cells(0.75, 1, (cell, column, _) => cell.At(0, -0.5, 0, 1 + column * 2 % 3 * 0.14).Shape(
            "M-.6 0 L-.3 .8 H-.42 L-.16 1.3 H-.26 L0 1.8 L.26 1.3 H.16 L.42 .8 H.3 L.6 0Z",
            wall.Main.Mix(Pine, 0.55 + column % 2 * 0.2)), upTo: 1);
        wall.Band(0.55, 0.68, wall.Trim.Darker());
        wall.Cells(0.42, 1, (cell, _, _) => cell.Edged.Shape("M-.12 -.5 V.35 L0 .5 L.12 .35 V-.5Z", wall.Trim), upTo: 1);
    }

    private static void Dado(Expanse wall, double height)
    {
        wall.Band(0, height, wall.Trim);
        wall.Band(height - 0.03, height, wall.Trim.Darker(0.1));
        wall.Band(height, height + 0.08, White);
        Skirting(wall, White);
    }

    private static void Skirting(Expanse wall, SKColor colour)
    {
        // The darker band goes first and 0.02 higher, leaving a thin line above the board.
        wall.Band(0, 0.2, colour.Darker(0.15));
        wall.Band(0, 0.18, colour);
    }
}
