using Vestry.Game.Home;
using Vestry.Game.Player.Profile;

namespace Vestry.Playtest.Faults;

/// <summary>
/// A clock that lies, and is then seen right. A stored moment later than now proves the clock was wrong, never that time
/// stood still, and what the false clock took is given back: after a run a day or two years ahead, in which a life was lost
/// and infinite lives bought before it ran out, the life comes back on time with the right clock and the infinite lives are
/// there again, less the time that the run lasted; the daily gifts go on to the next day a day later, not when the clock
/// has caught up. Within one run the wall clock put back and forth changes nothing at all.
/// </summary>
internal sealed class FalseClockCheck : IFaultCheck
{
    private const double LookSeconds = 3;

    /// <summary>Bought with the right clock before the run ahead.</summary>
    private const int UnlimitedSeconds = 2 * 60 * 60;

    /// <summary>How long the run ahead lasts, by its own clock: one period of the restore is left after it.</summary>
    private static readonly TimeSpan RunAhead = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan RestorePeriod = TimeSpan.FromMinutes(30), Day = TimeSpan.FromDays(1);

    /// <summary>What a reading may be off by: the frames that the drill steps between its moves.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMinutes(1);

    private static readonly (string Name, Func<GameRun, IEnumerable<string>> Try)[] Cases =
    [
        ("a run a day ahead with a life lost and infinite lives held, then the right clock", game => Ahead(game, Day)),
        ("a run two years ahead with a life lost and infinite lives held, then the right clock", game => Ahead(game, 730 * Day)),
        ("the wall clock put back a day, then ahead a day, and right again while the game runs", WithinOneRun),
        ("the daily gifts after a run two years ahead, then the right clock", game => DailyGifts(game, 730 * Day)),
    ];

    public string Name => "false-clock";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        var failures = CaseRun.SideBySide([.. Cases.Select(found => found.Name)], number =>
        {
            using var folder = new Scratch("vestry-false-clock-");
            using var game = GameRun.Start(new GameRunOptions
            {
                DataFolder = folder.Path,
                Player = KilledGamePlay.Player with { IsDailyRewardDue = true },
            });
            return [.. Cases[number].Try(game)];
        }, CaseRun.HalfTheCores);
        options.Log.WriteLine($"false-clock: {Cases.Length} cases of a clock that lied and was seen right, {failures.Length} not come through");
        return failures;
    }

    private static IEnumerable<string> Ahead(GameRun game, TimeSpan ahead)
    {
        Look(game);
        UserManager.Lives.IncreaseInfiniteTime(UnlimitedSeconds);
        game.Robot.Wait(LookSeconds);

        // The run ahead finds the infinite lives over, as any would, and a level there costs a life.
        game.Restart(() => game.Host.Clock.Advance(ahead));
        Look(game);
        if (UserManager.Lives.IsInfiniteLives())
            yield return "the run ahead still had infinite lives, so it tells nothing";
        UserManager.Lives.Decrease();
        game.Host.Clock.Advance(RunAhead);
        game.Robot.Wait(LookSeconds);

        game.Restart(() => game.Host.Clock.Advance(-ahead));
        Look(game);
        var lives = UserManager.Lives;
        var toNext = TimeSpan.FromMilliseconds(lives.TimeToIncrease());
        if (lives.Amount != lives.MaxAmount - 1 || (toNext - (RestorePeriod - RunAhead)).Duration() > Slack)
            yield return $"with the right clock the lives stood at {lives.Amount} and {toNext:g} to the next, not {RestorePeriod - RunAhead:g}";
        var left = TimeSpan.FromSeconds(lives.GetInfiniteLivesSecondsLeft());
        var expected = TimeSpan.FromSeconds(UnlimitedSeconds) - RunAhead;
        if ((left - expected).Duration() > Slack)
            yield return $"with the right clock {left:g} of infinite lives were left, not {expected:g}";

        game.Host.Clock.Advance(left);
        game.Robot.Wait(LookSeconds);
        if (UserManager.Lives.Amount != UserManager.Lives.MaxAmount)
            yield return $"the lost life had not come back by the end of the infinite lives, {left:g} later";
    }

    private static IEnumerable<string> WithinOneRun(GameRun game)
    {
        Look(game);
        UserManager.Lives.IncreaseInfiniteTime(UnlimitedSeconds);
        foreach (var offset in (TimeSpan[])[-Day, Day, TimeSpan.Zero])
        {
            game.WallClock.Offset = offset;
            game.Robot.Wait(LookSeconds);
            if (UserManager.Lives.GetInfiniteLivesSecondsLeft() < UnlimitedSeconds - Slack.TotalSeconds)
                yield return $"with the wall clock moved by {offset:g}, {UserManager.Lives.GetInfiniteLivesSecondsLeft()} s of infinite lives were left";
        }

        game.Restart();
        Look(game);
        if (UserManager.Lives.GetInfiniteLivesSecondsLeft() is var left && left < UnlimitedSeconds - Slack.TotalSeconds)
            yield return $"after a restart with the right clock {left} s of infinite lives were left of {UnlimitedSeconds}";
    }

    /// <summary>The run ahead finds a day missed and begins a new cycle there, whose first gift it takes again.</summary>
    private static IEnumerable<string> DailyGifts(GameRun game, TimeSpan ahead)
    {
        Look(game);
        KilledGamePlay.Play(game, KilledGamePlay.Claim);
        game.Restart(() => game.Host.Clock.Advance(ahead));
        Look(game);
        KilledGamePlay.Play(game, KilledGamePlay.Claim);
        game.Robot.Wait(LookSeconds);

        game.Restart(() => game.Host.Clock.Advance(-ahead));
        Look(game);
        KilledGamePlay.Play(game, KilledGamePlay.Claim);
        var cycle = DailyRewardsData.Current;
        int day = cycle.CurrentDayReactive.Value;
        game.Host.Clock.Advance(Day);
        game.Robot.Wait(LookSeconds);
        if (cycle.CurrentDayReactive.Value != day + 1 || !cycle.CanTakeReward())
        {
            yield return $"a day after the clock was put right the gifts stood at day {cycle.CurrentDayReactive.Value} "
                + $"({(cycle.CanTakeReward() ? "one" : "none")} to take), not day {day + 1} with one to take";
        }
    }

    /// <summary>The main screen shows and the game has settled.</summary>
    private static void Look(GameRun game)
    {
        game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
        game.Robot.Wait(LookSeconds);
    }
}
