using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Retention.Chests;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Kills the real process a random moment after it begins a save, a purchase or a claim, starts it again on the same
/// folder, and holds what it finds to what the last finished save confirmed. Each folder's story ends with a clean run
/// that claims what waits, after which every coin must be accounted for: each paid transaction once, each chest once.
/// </summary>
internal sealed class ProcessKills : IFaultCheck
{
    private const int Kills = 200;
    private const int QuickKills = 10;

    /// <summary>The longest wait between a begin and the kill; most are far shorter.</summary>
    private const double LongestDelayMilliseconds = 40;

    private const int PackCoins = 300;

    public string Name => "kills";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        int kills = options.IsQuick ? QuickKills : Kills;
        int lanes = Math.Clamp(Environment.ProcessorCount / 2, 1, options.IsQuick ? 5 : 10);
        var stories = Enumerable.Range(0, lanes)
            .Select(lane => Task.Run(() => new Story(options.Seed, lane, kills / lanes + (lane < kills % lanes ? 1 : 0)).Tell()))
            .ToArray();
        Task.WaitAll(stories);
        var outcomes = stories.Select(story => story.Result).ToList();
        var (made, missed) = (outcomes.Sum(outcome => outcome.Kills), outcomes.Sum(outcome => outcome.Missed));
        options.Log.WriteLine($"kills: {made} kills ({missed} missed their moment) on {lanes} folders");
        return [.. outcomes.SelectMany(outcome => outcome.Failures)];
    }

    private sealed record Outcome(int Kills, int Missed, List<string> Failures);

    /// <summary>One data folder, killed again and again.</summary>
    private sealed class Story(int seed, int lane, int kills)
    {
        private readonly Random _dice = new(DrillSeed.Of(seed, lane));
        private readonly HashSet<string> _paid = [];
        private readonly List<string> _failures = [];

        public Outcome Tell()
        {
            var folder = Directory.CreateTempSubdirectory("vestry-kills-");
            int missed = 0;
            try
            {
                SavedState? confirmed = null;
                string? killedIn = null;
                for (int run = 0; run <= kills; run++)
                {
                    bool isLast = run == kills;
                    var moves = KilledGamePlay.MovesOf(seed, run, isLast);

                    // The first move claims what the last kill left waiting; any later begin may be the moment.
                    int? victim = isLast ? null : _dice.Next(moves.Length);
                    double delay = LongestDelayMilliseconds * Math.Pow(_dice.NextDouble(), 3);
                    var ran = RunChild(folder.FullName, run, isLast, victim, delay);
                    string where = $"folder {lane}, run {run}";
                    if (ran.Opened is null)
                    {
                        _failures.Add(
                            $"{where}: the game did not start again after a kill in {killedIn}: {ran.Failure ?? "no word"}");
                        break;
                    }

                    if (confirmed is not null)
                        Compare(where, killedIn ?? "nothing, a clean run", confirmed, ran.Opened);
                    if (ran.Failure is not null)
                        _failures.Add($"{where}: {ran.Failure}");
                    confirmed = ran.Confirmed ?? ran.Opened;
                    killedIn = ran.KilledIn;
                    if (!isLast && ran.KilledIn is null)
                        missed++;
                    if (isLast)
                        Account(where, ran.Confirmed ?? ran.Opened);
                }
            }
            finally
            {
                folder.Delete(recursive: true);
            }

            return new(kills - missed, missed, _failures);
        }

        /// <summary>Nothing that a finished save recorded may be gone after the kill.</summary>
        private void Compare(string where, string killedIn, SavedState before, SavedState after)
        {
            void Lost(string what, long was, long now) =>
                _failures.Add($"{where}: killed in {killedIn}, {what} went from {was} to {now}");

            if (after.Levels < before.Levels)
                Lost("levels won", before.Levels, after.Levels);
            if (after.Coins < before.Coins)
                Lost("coins", before.Coins, after.Coins);
            if (after.Chests < before.Chests)
                Lost("chests claimed", before.Chests, after.Chests);

            // A level in play when the game died costs the life that it reserved.
            if (after.Lives < before.Lives - 1)
                Lost("lives", before.Lives, after.Lives);
            foreach (var (booster, amount) in before.Boosters)
            {
                if (after.Boosters.GetValueOrDefault(booster) < amount)
                    Lost(booster, amount, after.Boosters.GetValueOrDefault(booster));
            }

            foreach (string waiting in before.Waiting.Except(after.Waiting))
            {
                if (after.Coins == before.Coins && after.Chests == before.Chests)
                    _failures.Add($"{where}: killed in {killedIn}, the waiting reward {waiting} is gone unpaid");
            }
        }

        /// <summary>After the clean run the coins are the start's, each paid pack's once and each claimed chest's once.</summary>
        private void Account(string where, SavedState last)
        {
            var chests = ContentFolder.Shipped.ReadSettings<ChestEventConfig>();
            long chestCoins = Enumerable.Range(0, (int)last.Chests).Select(chest => chests.GetReward(chest)).GetCoins();
            long expected = KilledGamePlay.Player.Coins!.Value + PackCoins * _paid.Count + chestCoins;
            if (last.Coins != expected)
            {
                _failures.Add($"{where}: {last.Coins} coins after {_paid.Count} packs paid and {last.Chests} chests claimed, "
                    + $"which make {expected}");
            }

            if (last.Waiting.Length > 0 || last.Unconfirmed.Length > 0)
            {
                _failures.Add($"{where}: still waiting after the clean run: rewards [{string.Join(", ", last.Waiting)}], "
                    + $"purchases [{string.Join(", ", last.Unconfirmed)}]");
            }
        }

        private ChildRun RunChild(string folder, int run, bool isLast, int? victim, double delayMilliseconds)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            string self = typeof(ProcessKills).Assembly.Location;
            if (!Environment.ProcessPath!.EndsWith(Path.GetFileNameWithoutExtension(self), StringComparison.Ordinal))
                start.ArgumentList.Add(self);
            foreach (string argument in (string[])["faults", KilledGamePlay.ChildFlag, folder,
                Invariant(seed), Invariant(run), isLast ? "last" : "more"])
            {
                start.ArgumentList.Add(argument);
            }

            using var child = Process.Start(start)!;
            child.ErrorDataReceived += (_, _) => { };
            child.BeginErrorReadLine();
            var ran = new ChildRun();
            int begins = 0;
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(KilledGamePlay.Paid, StringComparison.Ordinal))
                    _paid.Add(line[KilledGamePlay.Paid.Length..]);
                else if (line.StartsWith(KilledGamePlay.Opened, StringComparison.Ordinal))
                    ran.Opened = Parse(line[KilledGamePlay.Opened.Length..]);
                else if (line.StartsWith(KilledGamePlay.Confirmed, StringComparison.Ordinal))
                    ran.Confirmed = Parse(line[KilledGamePlay.Confirmed.Length..]);
                else if (line.StartsWith(KilledGamePlay.Failed, StringComparison.Ordinal))
                    ran.Failure = line[KilledGamePlay.Failed.Length..];
                else if (line.StartsWith(KilledGamePlay.Begins, StringComparison.Ordinal) && begins++ == victim)
                {
                    Wait(delayMilliseconds);
                    child.Kill(entireProcessTree: true);
                    ran.KilledIn = $"{line[KilledGamePlay.Begins.Length..]} after {delayMilliseconds:0.000} ms";
                }
            }

            child.WaitForExit();
            if (ran.KilledIn is null && ran.Failure is null && child.ExitCode != 0)
                ran.Failure = $"the game's process ended with {child.ExitCode}";
            return ran;
        }

        /// <summary>A purchase that the store wrote down just before the kill is learnt from the folder.</summary>
        private SavedState Parse(string json)
        {
            var state = JsonSerializer.Deserialize<SavedState>(json)!;
            _paid.UnionWith(state.Unconfirmed);
            _paid.UnionWith(state.Waiting.Where(id => id.StartsWith("PM-", StringComparison.Ordinal)));
            return state;
        }

        private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

        /// <summary>Spins rather than sleeps: a sleep is far coarser than the shortest moments.</summary>
        private static void Wait(double milliseconds)
        {
#pragma warning disable RS0030 // The moment of a kill is real time, which the game's own clock does not tell.
            long start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds)
                Thread.SpinWait(20);
#pragma warning restore RS0030
        }
    }

    private sealed class ChildRun
    {
        public SavedState? Opened { get; set; }

        public SavedState? Confirmed { get; set; }

        public string? KilledIn { get; set; }

        public string? Failure { get; set; }
    }
}
