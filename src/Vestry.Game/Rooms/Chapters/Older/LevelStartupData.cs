/*
 * Reads a row of a level list by column names that are the record's own member names, so renaming
 * a member changes the column that is looked up.
 */
namespace Vestry.Game.Rooms.Chapters.Older;

/// <summary>A row of the earlier form of the level list, with the weather and the boosters on the field.</summary>
public sealed record LevelStartupData(
    string Name, int TimeSec, string Weather, string BoosterTimer, string BoosterLightning, string LevelType)
{
    /// <summary>
    /// Not taken from the row, so it stays 0 until a caller sets it.
    /// </summary>
    public int LevelNumber { get; set; }

    public static LevelStartupData FromDictionary(IReadOnlyDictionary<string, string> row)
    {
        return new(Cell(nameof(Name)), CsvRowParser.ParseNumber(Cell(nameof(TimeSec))), Cell(nameof(Weather)),
            Cell(nameof(BoosterTimer)), Cell(nameof(BoosterLightning)), Cell(nameof(LevelType)));

        string Cell(string column) => row.GetValueOrDefault(column, "");
    }

    /// <summary>
    /// The cell is kept as text and parsed anew at each call.
    /// </summary>
    public int GetBoosterTimerCount() => CsvRowParser.ParseNumber(BoosterTimer);

    public int GetBoosterLightningCount() => CsvRowParser.ParseNumber(BoosterLightning);

    public Dictionary<string, int> GetBoosterTypes() => new()
    {
        ["booster_timer"] = GetBoosterTimerCount(),
        ["booster_lightning"] = GetBoosterLightningCount(),
    };
}
