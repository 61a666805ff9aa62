/*
 * Solves every level named by the shipped content with a simulated mouse, and asks for a win
 * within three further seconds and no logged error.
 */
using Vestry.Game.Rooms.Levels;

namespace Vestry.Tests.Game.Rooms;

public sealed class RoomPlayerTests
{
    public static TheoryData<string> Names => [.. new LevelLibrary(ContentFolder.Shipped).Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_level_can_be_won_with_the_mouse_alone(string name)
    {
        using var bench = RoomBench.Shipped(name);

        bench.Player.Solve(bench.Level);
        bench.Host.RunUntil(() => bench.IsWon, limitSeconds: 3);

        Assert.Empty(bench.Host.Errors);
    }
}
