using Vestry.Art.Kit;

namespace Vestry.Art.Shells;

/// <summary>A wall or a floor to be covered, from (0, 0) in the room's far corner. Drawing beyond it is cut off.</summary>
public sealed record Expanse(Decal Decal, double Width, double Height, SKColor Main, SKColor Trim)
{
    /// <summary>A band of colour along the whole width.</summary>
    public void Band(double from, double to, SKColor colour) =>
        Decal.Rect(Width / 2, (from + to) / 2, Width + 1, to - from, colour, 0);

    /// <summary>Calls back for every cell of a grid, with a decal on the cell's centre and the cell's column and row.</summary>
    /// <param name="stagger">The share of a cell by which each row is shifted from the one before.</param>
    public void Cells(double width, double height, Action<Decal, int, int> draw, double stagger = 0, double? upTo = null)
    {
        for (int row = 0; row * height < (upTo ?? Height) - 0.01; row++)
        {
            for (int column = 0; (column - 1) * width < Width; column++)
                draw(Decal.At((column + 0.5 - row * stagger % 1) * width, (row + 0.5) * height), column, row);
        }
    }

    /// <summary>Covers the grid with slabs that differ a little in shade, with joints between them.</summary>
    public void Slabs(
        double width, double height, SKColor colour, SKColor joint, double stagger = 0, double gap = 0.025, double? upTo = null)
    {
        Band(0, upTo ?? Height, joint);
        Cells(
            width, height,
            (cell, column, row) => cell.Rect(0, 0, width - gap, height - gap, Varied(colour, column, row), gap * 1.5),
            stagger, upTo);
    }

    /// <summary>The same cell always gets the same shade.</summary>
    public static SKColor Varied(SKColor colour, int column, int row) =>
        ((column * 7 + row * 13 + column * row * 3) % 5) switch
        {
            0 => colour.Lighter(0.022),
            1 => colour.Darker(0.035),
            2 => colour.Darker(0.018),
            _ => colour,
        };
}
