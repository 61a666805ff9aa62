using Vestry.Game.Player.Profile;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Player.Profile;

public sealed class LivesTests
{
    private const long Minute = 60_000;

    [Theory]
    [InlineData(2, 95, false, 0, 5, 0)]
    [InlineData(1, 40, false, 0, 2, 20)]
    [InlineData(3, 10, true, 0, 2, 20)]
    [InlineData(0, 10, true, 0, 0, 20)]
    [InlineData(5, 180, true, 0, 4, 30)]
    [InlineData(5, 10, true, 1, 5, 20)]
    [InlineData(5, 10, true, -1, 4, 30)]
    [InlineData(2, -100, false, 0, 2, 30)]
    [InlineData(99, 0, false, 0, 5, 30)]
    public void ReadingCountsTheTimeAwayAndAnAbandonedLevel(
        int stored, int minutesAway, bool isReserved, int infiniteMinutesLeft, long lives, int minutesToNext)
    {
        using var player = new ScriptedPlayer();
        long now = Clock.UnixMilliseconds;

        var read = RecordJson.Read<UserItems>($$$"""
            {"lives":{"amount":{{{stored}}},"lastIncreaseTimestamp":{{{now - minutesAway * Minute}}},
              "infiniteFinalTimestamp":{{{now + infiniteMinutesLeft * Minute}}},"isLiveReserved":{{{(isReserved ? 1 : 0)}}} }}
            """).lives;

        Assert.Equal((lives, minutesToNext * Minute), (read.Amount, read.TimeToIncrease()));
    }

    [Fact]
    public void AfterASuspensionOneTickRestoresEveryWholePeriodAndKeepsTheRest()
    {
        using var player = new ScriptedPlayer().LogIn();
        UserManager.Lives.Decrease(4);

        player.Host.Clock.Advance(TimeSpan.FromMinutes(70));
        player.Host.Run(1.5);

        Assert.Equal(3, UserManager.Lives.Amount);
        Assert.Equal(20 + 30, UserManager.Lives.CalculateFullRestoreTimeMinutes());
    }

    [Fact]
    public void InfiniteLivesRefillAddUpProtectAndEnd()
    {
        using var player = new ScriptedPlayer().LogIn();
        var lives = UserManager.Lives;
        lives.Decrease(3);

        lives.IncreaseInfiniteTime(3600);
        lives.IncreaseInfiniteTime(1800);
        lives.Decrease();
        Assert.Equal((5, 5400), (lives.Amount, lives.GetInfiniteLivesSecondsLeft()));

        player.Host.Clock.Advance(TimeSpan.FromSeconds(5400));
        player.Host.Run(1.5);
        lives.Decrease();
        Assert.Equal((4, 0), (lives.Amount, lives.InfiniteFinalTimestampReactive.Value));
    }

    /// <summary>
    /// Infinite lives ran by the clock alone: put back a day, half an hour of them lasted a day and a half hour. Now they keep
    /// what they had left when last seen running, in the game or, across a restart, at the last save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PuttingTheClockBackNeverLengthensInfiniteLives(bool whileClosed)
    {
        using var player = new ScriptedPlayer().LogIn();
        UserManager.Lives.IncreaseInfiniteTime(1800);
        player.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        player.Host.Run(1.5);
        UserManager.AddCoins(1, "test");
        player.Host.Step(2);

        if (whileClosed)
        {
            player.Restart(after: -TimeSpan.FromDays(1));
        }
        else
        {
            player.Host.Clock.Advance(-TimeSpan.FromDays(1));
            player.Host.Run(1.5);
        }

        int left = UserManager.Lives.GetInfiniteLivesSecondsLeft();
        Assert.InRange(left, 20 * 60 - 5, 20 * 60);
        player.Host.Clock.Advance(TimeSpan.FromSeconds(left + 2));
        player.Host.Run(1.5);
        Assert.False(UserManager.Lives.IsInfiniteLives());
    }

    /// <summary>
    /// Bought with the right clock, two hours of them were lost at the first start after a run a day behind had put the clock
    /// right again: the run behind had moved their end a day back. Closed for a while each time, they still run down by the
    /// time that passed, and never last longer than they had left.
    /// </summary>
    [Fact]
    public void AClockPutBackAndThenRightAgainTakesFromInfiniteLivesOnlyTheTimeThatPassed()
    {
        using var player = new ScriptedPlayer().LogIn();
        var left = () => UserManager.Lives.GetInfiniteLivesSecondsLeft() / 60.0;
        UserManager.Lives.IncreaseInfiniteTime(7200);
        UserManager.AddCoins(1, "test");
        player.Host.Step(2);

        player.Restart(after: -TimeSpan.FromDays(1));
        Assert.InRange(left(), 119.9, 120);
        player.Host.Clock.Advance(TimeSpan.FromMinutes(5));
        player.Host.Run(1.5);
        UserManager.AddCoins(1, "test");
        player.Host.Step(2);

        player.Restart(after: TimeSpan.FromDays(1) + TimeSpan.FromMinutes(20));
        Assert.InRange(left(), 94.9, 95);
        player.Restart(after: TimeSpan.FromMinutes(30));
        Assert.InRange(left(), 64.9, 65);
    }

    /// <param name="lostBefore">With none, the restore clock has never run: the time since then must restore nothing.</param>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3)]
    public void QuittingInALevelCostsItsLifeOnce(int lostBefore, long left)
    {
        using var player = new ScriptedPlayer().LogIn();
        if (lostBefore > 0)
            UserManager.Lives.Decrease(lostBefore);
        UserManager.Lives.ReserveLive();

        player.Restart();
        player.Restart();

        Assert.Equal(left, UserManager.Lives.Amount);
    }
    /// <summary>
    /// A run whose clock was a day or two years ahead ended two hours of infinite lives at its start, and dated the restore
    /// period of the life lost in it that far ahead: put right, the counter stood at 30:00 until the clock caught up, and the
    /// infinite lives were gone. The run lasted ten minutes: that much, and no more, is taken from both.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(730)]
    public void ARunWithTheClockAheadTakesOnlyTheTimeItLastedOnceTheClockIsRight(int daysAhead)
    {
        using var player = new ScriptedPlayer().LogIn();
        var lives = () => UserManager.Lives;
        lives().IncreaseInfiniteTime(7200);
        Save(player);

        player.Restart(after: TimeSpan.FromDays(daysAhead));
        Assert.False(lives().IsInfiniteLives());
        lives().Decrease();
        player.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        player.Host.Run(1.5);
        Save(player);

        player.Restart(after: -TimeSpan.FromDays(daysAhead));
        Assert.Equal(4, lives().Amount);
        Assert.InRange(lives().TimeToIncrease(), 20 * Minute - 3000, 20 * Minute);
        Assert.InRange(lives().GetInfiniteLivesSecondsLeft() / 60.0, 109.9, 110);

        player.Host.Clock.Advance(TimeSpan.FromMinutes(20));
        player.Host.Run(1.5);
        Assert.Equal(5, lives().Amount);
    }

    /// <summary>
    /// Within one run the calendar goes on by a clock that only goes forward: the wall clock put back a day and right again
    /// ended the infinite lives at once, and a restart gave nothing back.
    /// </summary>
    [Fact]
    public void AWallClockMovedBackAndForthWhileTheGameRunsChangesNothing()
    {
        OffsetClock wall = null!;
        using var player = new ScriptedPlayer(setup => setup with { Clock = wall = new OffsetClock(setup.Clock), Elapsed = setup.Clock })
            .LogIn();
        UserManager.Lives.IncreaseInfiniteTime(3600);
        UserManager.Lives.Decrease();

        foreach (var offset in (TimeSpan[])[-TimeSpan.FromDays(1), TimeSpan.Zero, TimeSpan.FromDays(3)])
        {
            wall.Offset = offset;
            player.Host.Run(1.5);
            Assert.InRange(UserManager.Lives.GetInfiniteLivesSecondsLeft(), 3600 - 10, 3600);
        }

        wall.Offset = TimeSpan.Zero;
        Save(player);
        player.Restart();
        Assert.InRange(UserManager.Lives.GetInfiniteLivesSecondsLeft(), 3600 - 10, 3600);
        Assert.Equal(5, UserManager.Lives.Amount);
    }

    private static void Save(ScriptedPlayer player)
    {
        UserManager.AddCoins(1, "test");
        player.Host.Step(2);
    }
}
