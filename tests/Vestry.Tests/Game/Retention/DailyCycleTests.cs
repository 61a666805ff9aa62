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

    /// <summary>
    /// A run two years ahead found a missed day and began a cycle there. Put right, the clock showed a day of that cycle that
    /// had not begun, and no next day came for two years; now the day begins at once, and the next a day later.
    /// </summary>
    [Fact]
    public void ACycleDatedAheadBeginsItsDayOnceTheClockIsRight()
    {
        var ahead = TimeSpan.FromDays(730);
        using var player = new ScriptedPlayer().LogIn();
        player.Host.Run(1.5);
        Cycle.MarkNextRewardAsTaken();

        player.Restart(after: ahead);
        player.Host.Run(1.5);
        Cycle.MarkNextRewardAsTaken();
        player.Host.Step(2);

        player.Restart(after: -ahead);
        player.Host.Run(1.5);
        Assert.Equal((0, false), (Cycle.CurrentDayReactive.Value, Cycle.CanTakeReward()));
        player.Host.Clock.Advance(TimeSpan.FromHours(24));
        player.Host.Run(1.5);
        Assert.Equal((1, true), (Cycle.CurrentDayReactive.Value, Cycle.CanTakeReward()));
    }

    /// <summary>
    /// A player four days into the cycle ran two years ahead, where every cycle was missed: the days taken were gone for good,
    /// and the first day's gift came again. Put right, the clock gives the cycle back as it stood.
    /// </summary>
    [Fact]
    public void ACycleThatAClockAheadEndedComesBackOnceTheClockIsRight()
    {
        var ahead = TimeSpan.FromDays(730);
        using var player = new ScriptedPlayer().LogIn();
        player.Host.Run(1.5);
        Cycle.MarkNextRewardAsTaken();
        for (int day = 1; day <= 3; day++)
        {
            Cycle.GoToNextDay();
            Cycle.MarkNextRewardAsTaken();
        }

        player.Restart(after: ahead);
        player.Host.Run(1.5);
        Assert.Equal((0, true), (Cycle.CurrentDayReactive.Value, Cycle.CanTakeReward()));
        Cycle.MarkNextRewardAsTaken();
        player.Host.Step(2);

        player.Restart(after: -ahead);
        player.Host.Run(1.5);
        Assert.Equal((3, false), (Cycle.CurrentDayReactive.Value, Cycle.CanTakeReward()));
        Assert.Equal([true, true, true, true, false, false, false], Cycle.RewardsTakenReactive.Value);
        Cycle.GoToNextDay();
        Assert.Equal((4, true), (Cycle.CurrentDayReactive.Value, Cycle.CanTakeReward()));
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
