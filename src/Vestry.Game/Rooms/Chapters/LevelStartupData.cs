namespace Vestry.Game.Rooms.Chapters;

/// <summary>One row of a level list: all that the game screen needs to start that level.</summary>
public sealed class LevelStartupData
{
    /// <summary>From 1, across the chapters.</summary>
    public int LevelNumber { get; set; }

    /// <summary>Also the key of the level's asset.</summary>
    public string Name { get; init; } = "";

    public int TimeSec { get; init; }

    public string LevelType { get; init; } = "";

    public string CoinReward { get; init; } = "";

    public bool IsReplay { get; set; }

    public static LevelStartupData FromDictionary(IReadOnlyDictionary<string, string> row) => new()
    {
        Name = row.GetValueOrDefault(nameof(Name), ""),
        TimeSec = CsvRowParser.ParseNumber(row.GetValueOrDefault(nameof(TimeSec))),
        LevelType = row.GetValueOrDefault(nameof(LevelType), ""),
        CoinReward = row.GetValueOrDefault(nameof(CoinReward), ""),
    };

    internal LevelStartupData CopyAs(int levelNumber)
    {
        var copy = (LevelStartupData)MemberwiseClone();
        copy.LevelNumber = levelNumber;
        return copy;
    }
}
