using Vestry.Playtest.Faults;

namespace Vestry.Tests.Playtest;

public sealed class PlayerFilesFaultsTests
{
    /// <summary>Who the player is, whatever becomes of their files; and a disk that fills while they play.</summary>
    [Theory]
    [InlineData("identity")]
    [InlineData("disk")]
    public void The_game_comes_through_the_drills_of_the_players_id_and_a_full_disk(string check)
    {
        var log = new StringWriter();

        bool isPassed = FaultsCommand.RunChecks(new FaultOptions(Seed: 1, IsQuick: true, log), only: check);

        Assert.True(isPassed, log.ToString());
        Assert.Contains($"passed {check}", log.ToString(), StringComparison.Ordinal);
    }
}
