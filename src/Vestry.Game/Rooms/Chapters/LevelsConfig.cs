namespace Vestry.Game.Rooms.Chapters;

public sealed class LevelsConfig
{
    /// <summary>In the order of play.</summary>
    public List<ChapterData> Chapters = [];

    /// <summary>The content path of the levels that come round again after the last chapter.</summary>
    public string ReplayLevels = "";
}
