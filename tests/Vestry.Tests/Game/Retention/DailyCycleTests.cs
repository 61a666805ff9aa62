using Vestry.Game.Player.Profile;
using Vestry.Tests.Game.Player;

namespace Vestry.Tests.Game.Retention;

public sealed class DailyCycleTests
{
    private static DailyRewardsData Cycle => ScriptedPlayer.Data.progress.dailyRewards;

    [Theory]
    [InlineData(23.9, 0, true, false)]
    [InlineData(24, 1, true, true)]
    [InlineData(47.9, 1, true, true)]
    [InlineData(48, 0, false, true)]
    [InlineData(-100, 0, true, false)]
    public void TheDayMovesOnByOneAndASkippedDayRestartsTheCycle(double hoursLater, int day, bool isFirstTaken, bool canTake)
    {
        using var player = new ScriptedPlayer().LogIn();
        Cycle.UpdateAfterInterval();
        Cycle.MarkNextRewardAsTaken();
        Cycle.MarkNextRewardAsTaken();

        player.Restart(after: TimeSpan.FromHours(hoursLater));
        player.Host.Run(1);

        Assert.Equal((day, isFirstTaken, canTake), (Cycle.CurrentDayReactive.Value, Cycle.IsDayRewardTaken(0), Cycle.CanTakeReward()));
    }

    [Fact]
    public void TheSeventhDayIsFollowedByTheFirst()
    {
        using var player = new ScriptedPlayer().LogIn();
        Cycle.ResetCycle();

        Cycle.GoToLastDay();
        Assert.Equal(6, Cycle.CurrentDayReactive.Value);
        Cycle.PassDayTime();
        player.Host.Run(79);
        Assert.Equal(6, Cycle.CurrentDayReactive.Value);
        player.Host.Run(3);
        Assert.Equal(0, Cycle.CurrentDayReactive.Value);
    }

    [Fact]
    public void AShortListOfFlagsIsPadded()
    {
        using var player = new ScriptedPlayer();

        var read = RecordJson.Read<DailyRewardsData>("""{"currentDay":3,"rewardsTaken":[true]}""");

        Assert.Equal([true, false, false, false, false, false, false], read.RewardsTakenReactive.Value);
    }
}
