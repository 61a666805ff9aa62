using Vestry.Game.Rooms.Levels;

namespace Vestry.Tests.Game.Rooms.Levels;

/// <summary>Small levels written on one line, with "|" for a line break.</summary>
internal static class LevelText
{
    /// <summary>Its contents begin on the fourth line after the one before it.</summary>
    public static string Room(string contents) =>
        $"| room Den 7 7|  walls Plain Cream|  floor Planks Wood|  {contents.Replace("|", "|  ", StringComparison.Ordinal)}";

    public static LevelPlan Read(string stages) => LevelReader.Read("Test", $"backdrop Mint Peach|{stages}".Replace('|', '\n'));

    /// <summary>The contents begin on line 6.</summary>
    public static LevelPlan OneRoom(string contents) => Read($"stage First{Room(contents)}");
}
