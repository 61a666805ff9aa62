using Vestry.Game.Home;
using Vestry.Game.Player.Profile;

namespace Vestry.Playtest.Faults;

/// <summary>
/// A clock that is wrong: the game's set ahead for one run and then put right, or set back, or a server whose clock is not
/// the game's. After the change the player wins a level, opens its chest, takes a daily gift and buys a pack, and then
/// starts the game twice more: all of it must still be there, and unlimited lives granted before the change must not last
/// longer than they were granted for. A server's clock bears only on stamps that it makes itself, so its cases make the next
/// start choose between the server's copy of the progress and the player's own by their stamps, once each way: the uploads
/// of the moves are lost on the way, which leaves the server's copy behind, or the preferences are lost, which leaves the
/// copy of the last start behind the server's.
/// </summary>
internal sealed class ClockCheck : IFaultCheck
{
    private const double LookSeconds = 3;

    private const string UserUpdatePath = "/user/data/";
    private const int ServiceUnavailable = 503;

    /// <summary>Unlimited lives granted in the run before the change.</summary>
    private const int UnlimitedSeconds = 30 * 60;

    /// <summary>A win short of a chest, with the first day's gift still to take.</summary>
    private static readonly SavedPlayer Player = KilledGamePlay.Player with { IsDailyRewardDue = true };

    private static readonly TimeSpan Minutes = TimeSpan.FromMinutes(20), Day = TimeSpan.FromDays(1);

    /// <summary>The game's clock in the run before the change and from the change on, and the server's, against the true time.</summary>
    private static readonly ClockCase[] Cases =
    [
        new("the game's clock a day ahead for one run, then put right", Before: Day, After: TimeSpan.Zero, Server: TimeSpan.Zero),
        new("the game's clock minutes ahead for one run, then put right", Minutes, TimeSpan.Zero, TimeSpan.Zero),
        new("the game's clock set a day back", TimeSpan.Zero, -Day, TimeSpan.Zero),
        new("the game's clock set minutes back", TimeSpan.Zero, -Minutes, TimeSpan.Zero),
        new("the server's clock a day ahead of the game's, and the uploads of the moves lost on the way", TimeSpan.Zero,
            TimeSpan.Zero, Day, Loss.Uploads),
        new("the server's clock a day behind the game's, and the preferences lost after the moves", TimeSpan.Zero,
            TimeSpan.Zero, -Day, Loss.Preferences),
    ];

    private enum Loss
    {
        None,

        /// <summary>The server refuses every upload of the moves after the change, and takes them again from the restart on.</summary>
        Uploads,

        /// <summary>The preferences are gone at the first restart, and the copy of the last start is all that is left of them.</summary>
        Preferences,
    }

    public string Name => "clock";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        var failures = CaseRun.SideBySide([.. Cases.Select(clock => clock.Name)], number => Try(Cases[number]), CaseRun.HalfTheCores);
        options.Log.WriteLine($"clock: {Cases.Length} cases, each with a win, a chest, a daily gift and a pack after the change, "
            + $"{failures.Length} not come through");
        return failures;
    }

    private static IEnumerable<string> Try(ClockCase clock)
    {
        using var folder = new Scratch("vestry-clock-");
        using var game = GameRun.Start(new GameRunOptions { DataFolder = folder.Path, Player = Player, ServerClockOffset = clock.Server });
        game.Robot.Wait(LookSeconds);

        // The run before the change grants unlimited lives, as a chest or a gift does, and stamps the save of them; it
        // leaves the daily gift that waits for the run after the change.
        Move(game, clock.Before, clock.Server);
        game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
        UserManager.Lives.IncreaseInfiniteTime(UnlimitedSeconds);
        game.Robot.Wait(LookSeconds);

        Move(game, clock.After, clock.Server);
        var changed = Look(game, folder.Path);
        if (clock.Loss == Loss.Uploads)
            game.Server.Faults.Set(UserUpdatePath, Backend.Fault.Error(ServiceUnavailable));
        foreach (string move in (string[])[KilledGamePlay.Save, KilledGamePlay.Claim, KilledGamePlay.Purchase])
            KilledGamePlay.Play(game, move);
        game.Robot.Wait(LookSeconds);
        var played = SavedState.Read(folder.Path, Clock.UnixMilliseconds, isAsRead: false);
        foreach (string missed in Unplayed(changed, played))
            yield return $"the drill could not play on after the change: {missed}";
        game.Server.Faults.Clear();

        for (int restart = 1; restart <= 2; restart++)
        {
            game.Restart(restart == 1 && clock.Loss == Loss.Preferences
                ? () => File.Delete(Path.Combine(folder.Path, Preferences.FileName))
                : null);
            var now = Look(game, folder.Path);
            foreach (string loss in Balances.Lost(played, now))
                yield return $"after restart {restart}, {loss}";
            if (UserManager.Lives.GetInfiniteLivesSecondsLeft() > UnlimitedSeconds)
            {
                yield return $"after restart {restart}, {UserManager.Lives.GetInfiniteLivesSecondsLeft()} s of unlimited lives "
                    + $"are left of the {UnlimitedSeconds} s granted";
            }
        }
    }

    /// <summary>Closes the game, sets its clock as the case has it from here, and starts it again.</summary>
    private static void Move(GameRun game, TimeSpan client, TimeSpan server)
    {
        game.Restart(() =>
        {
            var was = server - game.ServerClock.Offset;
            game.Host.Clock.Advance(client - was);
            game.ServerClock.Offset = server - client;
        });
    }

    /// <summary>What the folder holds once the main screen shows and the game has settled.</summary>
    private static SavedState Look(GameRun game, string folder)
    {
        game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
        game.Robot.Wait(LookSeconds);
        return SavedState.Read(folder, Clock.UnixMilliseconds);
    }

    /// <summary>The moves after the change must have won, opened, taken and bought something, or the case shows nothing.</summary>
    private static IEnumerable<string> Unplayed(SavedState before, SavedState after)
    {
        if (after.Levels <= before.Levels)
            yield return "no level won";
        if (after.Chests <= before.Chests)
            yield return "no chest opened";
        if (after.GiftCycle == before.GiftCycle && after.GiftsTaken <= before.GiftsTaken)
            yield return "no daily gift taken";
        if (after.Coins <= before.Coins)
            yield return "no pack bought";
    }

    /// <param name="Before">The game's clock in the run before the change, against the true time.</param>
    /// <param name="After">The game's clock from the change on.</param>
    /// <param name="Server">The server's clock throughout.</param>
    /// <param name="Loss">What of the progress after the change does not reach the next start by the usual way.</param>
    private sealed record ClockCase(string Name, TimeSpan Before, TimeSpan After, TimeSpan Server, Loss Loss = Loss.None);
}
