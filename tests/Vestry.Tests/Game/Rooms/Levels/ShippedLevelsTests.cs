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
}
