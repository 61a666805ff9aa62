using System.Globalization;

namespace Vestry.Game.Rooms.Chapters;

/// <summary>Splits at every comma: the level lists know no quoting.</summary>
public static class CsvRowParser
{
    /// <summary>Cells by column name. A short row gets empty cells; of two columns with one name the later wins.</summary>
    public static Dictionary<string, string> ParseRow(string headerLine, string dataLine)
    {
        string[] cells = dataLine.Split(',', StringSplitOptions.TrimEntries);
        var row = new Dictionary<string, string>();
        foreach (var (index, column) in headerLine.Split(',', StringSplitOptions.TrimEntries).Index())
            row[column] = index < cells.Length ? cells[index] : "";
        return row;
    }

    /// <summary>0 for a cell that is no whole number.</summary>
    internal static int ParseNumber(string? cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
