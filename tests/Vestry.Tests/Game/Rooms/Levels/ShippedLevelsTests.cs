using System.Globalization;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Tests.Game.Rooms.Levels;

public sealed class ShippedLevelsTests
{
    private static readonly LevelLibrary Library = new(ContentFolder.Shipped);

    public static TheoryData<string> Names => [.. Library.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_validator_has_nothing_against_the_level(string name)
    {
        var faults = Library.Review(Library.Read(name));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_chapters_list_every_level_once_and_replays_are_among_them()
    {
        Assert.Equal(Library.Names.Order(), Library.PlayOrder.Order());
        Assert.Empty(Library.NamesIn("chapters/replay.csv").Except(Library.PlayOrder));
    }

    /// <summary>The game reads every list with the first one's header; a careful player needs some seconds a slot.</summary>
    [Fact]
    public void Every_list_has_the_one_header_and_gives_each_level_time_for_its_slots()
    {
        const int LeastSecondsPerSlot = 9;
        var config = ContentFolder.Shipped.ReadSettings<LevelsConfig>();
        string[] lists = [.. config.Chapters.Select(chapter => chapter.Levels), config.ReplayLevels];
        var rows = lists.Select(list => ContentFolder.Shipped.ReadText(list).ReplaceLineEndings("\n").Trim().Split('\n'));

        Assert.All(rows, list => Assert.Equal("Name,TimeSec,LevelType,CoinReward", list[0]));
        Assert.All(rows.SelectMany(list => list.Skip(1)).Select(row => row.Split(',')), cells =>
        {
            int slots = Library.Read(cells[0]).Rooms.Sum(room => room.Slots.Count);
            int seconds = int.Parse(cells[1], CultureInfo.InvariantCulture);
            Assert.True(seconds >= LeastSecondsPerSlot * slots, $"{cells[0]} gives {seconds} s for {slots} slots.");
        });
    }
}
