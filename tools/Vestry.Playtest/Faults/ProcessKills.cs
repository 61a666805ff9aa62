using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Retention.Daily;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Kills the real process at a random moment of a save, a purchase or a claim, spread over the whole of the move as it is
/// measured while the drill runs, starts it again on the same folder, and holds what it finds to what the last finished save
/// confirmed. Half the kills of a purchase wait for the store to write down the payment and land in the moments up to the
/// claim's save, a window of milliseconds here, in which a pack that is only held in memory would be lost; whether a kill
/// came after a payment is judged by the disk it left, where the payment stands and the claim does not. Each folder plays
/// moves of its own, and a day passes between every few runs, so that daily gifts come due. Each folder's story ends with a
/// clean run that claims what waits, after which every coin must be accounted for: each paid transaction once, each chest
/// once, each daily gift once.
/// </summary>
internal sealed class ProcessKills : IFaultCheck
{
    private const int Kills = 200;
    private const int QuickKills = 10;

    private const int PackCoins = 300;

    /// <summary>From the store's note of a payment to the frame that wrote its claim: the moments that an aimed kill picks from.</summary>
    private const string PaymentWindow = "payment";

    /// <summary>A booster lesson raises a stock below this to it without a word, so that it can spend one.</summary>
    private const long LessonStock = 4;

    public string Name => "kills";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        int kills = options.IsQuick ? QuickKills : Kills;
        int lanes = Math.Clamp(Environment.ProcessorCount / 2, 1, options.IsQuick ? 5 : 10);
        var lengths = new MoveLengths();
        var stories = Enumerable.Range(0, lanes)
            .Select(lane => Task.Run(() =>
                new Story(options.Seed, lane, kills / lanes + (lane < kills % lanes ? 1 : 0), lengths).Tell()))
            .ToArray();
        Task.WaitAll(stories);
        var outcomes = stories.Select(story => story.Result).ToList();
        int Sum(Func<Outcome, int> count) => outcomes.Sum(count);
        options.Log.WriteLine($"kills: {Sum(outcome => outcome.Runs)} cases, {Sum(outcome => outcome.Kills)} kills "
            + $"({Sum(outcome => outcome.Missed)} missed their moment, {Sum(outcome => outcome.Aimed)} aimed at a payment; "
            + $"{Sum(outcome => outcome.AfterPayment)} after a payment whose claim was not saved yet, "
            + $"{Sum(outcome => outcome.DuringSave)} during a won level's save) on {lanes} folders; moves took {lengths}");
        return [.. outcomes.SelectMany(outcome => outcome.Failures)];
    }

    private sealed record Outcome(int Runs, int Kills, int Missed, int Aimed, int AfterPayment, int DuringSave, List<string> Failures);

    /// <summary>How long each kind of move took in real time, the longest seen by any folder.</summary>
    private sealed class MoveLengths
    {
        private readonly ConcurrentDictionary<string, double> _milliseconds = new(StringComparer.Ordinal);

        public double? Of(string move) => _milliseconds.TryGetValue(move, out double length) ? length : null;

        public void Took(string move, double milliseconds) =>
            _milliseconds.AddOrUpdate(move, milliseconds, (_, longest) => Math.Max(longest, milliseconds));

        public override string ToString() => string.Join(", ", _milliseconds.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value:0} ms")));
    }

    /// <summary>One data folder, killed again and again.</summary>
    private sealed class Story(int seed, int lane, int kills, MoveLengths lengths)
    {
        private readonly Random _dice = new(DrillSeed.Of(seed, lane));
        private readonly HashSet<string> _paid = [];
        private readonly List<string> _failures = [];

        /// <summary>The daily gifts seen taken on disk, by the start of their cycle; those of the first start came with the player.</summary>
        private readonly Dictionary<long, bool[]> _gifts = [];
        private SavedState? _first;
        private int _afterPayment, _duringSave;

        public Outcome Tell()
        {
            var folder = Directory.CreateTempSubdirectory("vestry-kills-");
            int missed = 0, aimed = 0;

            // The first run measures the moves, unkilled; the last claims what waits.
            int runs = kills + 2;
            try
            {
                SavedState? confirmed = null;
                ChildRun? killed = null;
                bool isLifeAtStake = false;
                string[] unclaimed = [];
                for (int run = 0; run < runs; run++)
                {
                    bool isLast = run == runs - 1;
                    var moves = KilledGamePlay.MovesOf(seed, lane, run, isLast);

                    // The first move claims what the last kill left waiting; any later move may be the moment. A purchase's
                    // kill lands, every other time, in the moments after its payment, while the pack waits to be claimed.
                    int[] measured = [.. Enumerable.Range(0, moves.Length).Where(move => lengths.Of(moves[move]) is not null)];
                    int? victim = run == 0 || isLast || measured.Length == 0 ? null : measured[_dice.Next(measured.Length)];
                    bool isAimed = victim is { } target && moves[target] == KilledGamePlay.Purchase
                        && lengths.Of(PaymentWindow) is not null && _dice.Next(2) == 0;
                    double delay = victim is { } chosen ? _dice.NextDouble() * lengths.Of(isAimed ? PaymentWindow : moves[chosen])!.Value : 0;
                    var ran = RunChild(folder.FullName, run, isLast, victim, delay, isAimed);
                    string where = $"folder {lane}, run {run}";
                    if (ran.Opened is null)
                    {
                        _failures.Add($"{where}: the game did not start again after a kill in {killed?.KilledIn}: "
                            + (ran.Failure ?? "no word"));
                        break;
                    }

                    _first ??= ran.Opened;
                    if (confirmed is not null)
                    {
                        foreach (string loss in Balances.Lost(confirmed, ran.Opened, isLifeAtStake ? 1 : 0))
                            _failures.Add($"{where}: killed in {killed?.KilledIn ?? "nothing, a clean run"}, {loss}");
                    }

                    // A pack paid for before the kill, whose claim had not reached the disk, must wait at the next start.
                    foreach (string gone in unclaimed.Where(pack => !ran.Opened.IsOwed(pack) && !ran.Opened.Claimed.Contains(pack)))
                        _failures.Add($"{where}: killed in {killed?.KilledIn}, the pack {gone}, paid and not yet claimed, is gone");

                    if (ran.Failure is not null)
                        _failures.Add($"{where}: {ran.Failure}");
                    confirmed = ran.Confirmed ?? ran.Opened;
                    killed = ran.KilledIn is null ? null : ran;

                    // What the kill left on the disk, read as it lies: a level that held a life is given up at the next start,
                    // as the game has it, and a pack whose payment came before the kill and whose claim did not is at stake.
                    var left = Learn(SavedState.Read(folder.FullName, isAsRead: false));
                    isLifeAtStake = left.IsLifeReserved;
                    unclaimed = ran.KilledIn is null ? [] : [.. ran.Paid.Except(left.Claimed)];
                    _afterPayment += unclaimed.Length > 0 ? 1 : 0;
                    aimed += isAimed ? 1 : 0;
                    if (victim is not null && ran.KilledIn is null)
                        missed++;
                    if (isLast)
                        Account(where, confirmed);
                }
            }
            finally
            {
                folder.Delete(recursive: true);
            }

            return new(runs, kills - missed, missed, aimed, _afterPayment, _duringSave, _failures);
        }

        /// <summary>
        /// After the clean run the coins are the start's, each paid pack's once, each claimed chest's once and each daily
        /// gift's once; no booster holds more than these could give.
        /// </summary>
        private void Account(string where, SavedState last)
        {
            var chests = ContentFolder.Shipped.ReadSettings<ChestEventConfig>();
            var gifts = ContentFolder.Shipped.ReadSettings<DailyRewardsConfig>();
            Reward[] given =
            [
                .. Enumerable.Range(0, (int)last.Chests).Select(chest => chests.GetReward(chest)),
                .. _gifts.SelectMany(cycle => Enumerable.Range(0, cycle.Value.Length)
                    .Where(day => cycle.Value[day] && !(cycle.Key == _first!.GiftCycle && _first.Gifts[day]))
                    .Select(day => gifts.GetReward(day))),
            ];
            long expected = KilledGamePlay.Player.Coins!.Value + PackCoins * _paid.Count + given.GetCoins();
            if (last.Coins != expected)
            {
                _failures.Add($"{where}: {last.Coins} coins after {_paid.Count} packs paid, {last.Chests} chests claimed and "
                    + $"{given.Length - last.Chests} daily gifts taken, which make {expected}");
            }

            foreach (var (booster, amount) in last.Boosters)
            {
                long most = Math.Max(_first!.Boosters[booster], LessonStock)
                    + given.SelectMany(reward => reward.itemsData.GetItems(booster)).Sum(item => item.data.AmountLong);
                if (amount > most)
                    _failures.Add($"{where}: {amount} {booster}, more than the start and what was given make, {most}");
            }

            if (last.Waiting.Length > 0 || last.Unconfirmed.Length > 0)
            {
                _failures.Add($"{where}: still waiting after the clean run: rewards [{string.Join(", ", last.Waiting)}], "
                    + $"purchases [{string.Join(", ", last.Unconfirmed)}]");
            }
        }

        /// <param name="isAimed">The kill waits for the store to take the money in the victim move, and then for the delay.</param>
        private ChildRun RunChild(string folder, int run, bool isLast, int? victim, double delayMilliseconds, bool isAimed)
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
                Invariant(seed), Invariant(lane), Invariant(run), isLast ? "last" : "more"])
            {
                start.ArgumentList.Add(argument);
            }

            using var child = Process.Start(start)!;
            child.ErrorDataReceived += (_, _) => { };
            child.BeginErrorReadLine();
            var ran = new ChildRun();
            int begins = 0;
            (string Move, long At)? current = null;
            long? paidAt = null;
            bool isInALevel = false, isArmed = false;
            void Kill(string what)
            {
                Wait(delayMilliseconds);
                child.Kill(entireProcessTree: true);
                ran.KilledIn = string.Create(CultureInfo.InvariantCulture, $"{what} {delayMilliseconds:0.0} ms");
            }

            while (child.StandardOutput.ReadLine() is { } line)
            {
                string? Said(string start) => line.StartsWith(start, StringComparison.Ordinal) ? line[start.Length..] : null;

                // What the child said after the kill's begin, it said before it died.
                bool isAfterTheKill = ran.KilledIn is not null;
                if (Said(KilledGamePlay.Paid) is { } paid)
                {
                    _paid.Add(paid);
                    ran.Paid.Add(paid);
                    paidAt ??= RealTime();
                    if (isArmed && !isAfterTheKill)
                    {
                        isArmed = false;
                        Kill($"{current?.Move}, after its payment by");
                    }
                }
                else if (Said(KilledGamePlay.PackClaimed) is not null)
                {
                    if (paidAt is { } payment && !isAfterTheKill)
                        lengths.Took(PaymentWindow, Stopwatch.GetElapsedTime(payment).TotalMilliseconds);
                    paidAt = null;
                }
                else if (line == KilledGamePlay.Won)
                    ran.IsKilledDuringSave |= isAfterTheKill;
                else if (Said(KilledGamePlay.Opened) is { } opened)
                    ran.Opened = Parse(opened);
                else if (Said(KilledGamePlay.Confirmed) is { } confirmed)
                {
                    ran.Confirmed = Parse(confirmed);
                    if (ran.Confirmed.IsLifeReserved && !isInALevel && !isAfterTheKill)
                        ran.Failure ??= $"after {current?.Move}, at rest outside a level, a life is still held reserved";
                }
                else if (Said(KilledGamePlay.Failed) is { } failure)
                    ran.Failure = failure;
                else if (Said(KilledGamePlay.Ended) is { } ended)
                {
                    isInALevel = ended.EndsWith(KilledGamePlay.InALevel, StringComparison.Ordinal);
                    string kind = ended.Split(' ')[0];
                    if (current is { } move && move.Move == kind && !isAfterTheKill)
                        lengths.Took(kind, Stopwatch.GetElapsedTime(move.At).TotalMilliseconds);
                }
                else if (Said(KilledGamePlay.Begins) is { } begun)
                {
                    string kind = begun.Split(' ')[0];
                    (current, paidAt) = ((kind, RealTime()), null);
                    if (begins++ != victim)
                        continue;
                    if (isAimed)
                        isArmed = true;
                    else
                        Kill($"{begun} after");
                }
            }

            child.WaitForExit();
            if (ran.KilledIn is null && ran.Failure is null && child.ExitCode != 0)
                ran.Failure = $"the game's process ended with {child.ExitCode}";
            _duringSave += ran.IsKilledDuringSave ? 1 : 0;
            return ran;
        }

        private SavedState Parse(string json) => Learn(JsonSerializer.Deserialize<SavedState>(json)!);

        /// <summary>
        /// A purchase that the store wrote down just before the kill is learnt from the folder, and so is a daily gift whose
        /// save came before the kill: the next start may begin a new cycle, after which no other reading shows that gift.
        /// </summary>
        private SavedState Learn(SavedState state)
        {
            _paid.UnionWith(state.Unconfirmed);
            _paid.UnionWith(state.Waiting.Where(id => id.StartsWith("PM-", StringComparison.Ordinal)));
            bool[] taken = _gifts.TryGetValue(state.GiftCycle, out var seen) ? seen : new bool[state.Gifts.Length];
            _gifts[state.GiftCycle] = [.. taken.Zip(state.Gifts, (was, now) => was || now)];
            return state;
        }

#pragma warning disable RS0030 // How long a move takes in real time, which the game's own clock does not tell.
        private static long RealTime() => Stopwatch.GetTimestamp();
#pragma warning restore RS0030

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

        /// <summary>The transactions of the payments that the store wrote down before the process died.</summary>
        public List<string> Paid { get; } = [];

        /// <summary>A win had been counted, and its save begun, when the process died.</summary>
        public bool IsKilledDuringSave { get; set; }

        public string? Failure { get; set; }
    }
}
