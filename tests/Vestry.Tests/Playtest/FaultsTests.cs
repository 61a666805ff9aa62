using Vestry.Playtest.Faults;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class FaultsTests
{
    /// <summary>The short form of each family of knocks that the game's process and files must take.</summary>
    [Trait("Category", LongFirst.Longest)]
    [Theory]
    [InlineData("kills")]
    [InlineData("damage")]
    [InlineData("clock")]
    [InlineData("unwritable")]
    [InlineData("false-clock")]
    public void The_game_comes_through_the_quick_drills_of_its_process_and_files(string check)
    {
        var log = new StringWriter();

        bool isPassed = FaultsCommand.RunChecks(new FaultOptions(Seed: 1, IsQuick: true, log), only: check);

        Assert.True(isPassed, log.ToString());
        Assert.Contains($"passed {check}", log.ToString(), StringComparison.Ordinal);
    }
}
