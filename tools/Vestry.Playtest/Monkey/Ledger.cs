using System.Text.Json;
using Vestry.Game.Editor;
using Vestry.Game.Player.Profile;
using Vestry.Game.Tutorial;

namespace Vestry.Playtest.Monkey;

/// <summary>
/// Holds the game to its own word. Between two looks every change of coins and boosters must be what the analytics were told
/// it paid or charged, or a booster lesson's silent top-up; lives may fall only as a level ends or a reserved one is
/// forfeited at a start, and rise only by the restore clock, a refill or unlimited lives. Levels won and chests opened never
/// fall, a pack that the store was paid for waits, at the store or among the rewards, until its claim is told, and once
/// claimed it waits no more, and a daily gift once taken is not offered again in its cycle: a kill, or a start after one,
/// must neither lose nor pay twice. Nothing may go below zero, and nothing may be logged as an error.
/// </summary>
internal sealed class Ledger(GameRun game)
{
    private const string Tracked = "Analytics Track: ";
    private const string RefillSource = "refill_lives";
    private const string UnlimitedLives = "infiniteLives";
    private const string LessonStart = "[FTUE Runner] Running stage: ";
    private const string PackClaimed = "Shop reward claimed: ";

    /// <summary>A booster lesson raises a stock of at most 3 to 4 without a word, so that it can spend one.</summary>
    private const long LessonStock = 4;

    private static readonly Dictionary<string, BoosterType> LessonsThatTopUp = new()
    {
        [nameof(FtueStageId.Compass)] = BoosterType.Compass,
        [nameof(FtueStageId.Freeze)] = BoosterType.Freeze,
        [nameof(FtueStageId.Timer)] = BoosterType.BonusTime,
    };

    private static readonly BoosterType[] Kinds = [.. Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None)];

    /// <summary>Errors that the game logs on purpose, though nothing went wrong with it.</summary>
    private static readonly string[] Intended =
    [
        "Purchase failed: ", // the store declined, or the player changed their mind
    ];

    private int _read;
    private bool _isLifeReserved;

    /// <summary>
    /// Stocks that a booster lesson which has started may still raise: it may do so a few looks later, after a restart
    /// or a dialog, so each waits for the change that it explains.
    /// </summary>
    private readonly HashSet<BoosterType> _topUps = [];
    private Balance? _last;

    /// <summary>Every pack whose claim the game has told, by the store's transaction id.</summary>
    private readonly HashSet<string> _claimedPacks = [];

    /// <summary>The next look spans a start, which forfeits a life left reserved.</summary>
    private bool _isRestarting;

    /// <summary>What is wrong since the last look; empty when all adds up.</summary>
    public List<string> Look()
    {
        List<string> faults = [];
        var told = Read(faults);

        // The makers' editor, which the play-test's button opens, holds no player: the balance waits for the way back, which
        // starts the game's first scene again and so forfeits a life left reserved, as a restart does.
        if (SceneTree.Current.Name == EditorLayout.SceneName)
        {
            _isRestarting = true;
            return faults;
        }

        var now = Balance.Of(game);
        faults.AddRange(now.Negatives());
        if (_last is { } last)
            faults.AddRange(Compare(last, now, told, _isRestarting));
        (_last, _isRestarting) = (now, false);
        return faults;
    }

    /// <summary>All that the player keeps, in a line that changes whenever any of it does; null where no player is loaded.</summary>
    public static string? HoldingsOf(GameRun game) =>
        SceneTree.Current.Name == EditorLayout.SceneName || UserManager.InstanceOrNull is null ? null : Balance.Of(game).Holdings();

    /// <summary>The paid packs that wait to be claimed, at the store or among the rewards; none where no player is loaded.</summary>
    public static int PacksOwed(GameRun game) =>
        SceneTree.Current.Name == EditorLayout.SceneName || UserManager.InstanceOrNull is null ? 0 : Balance.Of(game).Owed.Length;

    /// <summary>A look just before the game closes; the next one then allows for what a start does.</summary>
    public List<string> LookBeforeRestart()
    {
        var faults = Look();
        _isRestarting = true;
        return faults;
    }

    private IEnumerable<string> Compare(Balance last, Balance now, Told told, bool hasRestarted)
    {
        if (now.Coins - last.Coins != told.Coins)
            yield return $"coins went from {last.Coins} to {now.Coins}, but the game reported {told.Coins:+0;-0;0}";
        foreach (var (kind, amount) in now.Boosters)
        {
            long was = last.Boosters[kind], said = told.Boosters.GetValueOrDefault(kind);
            if (amount - was == said)
                continue;
            if (_topUps.Contains(kind) && was < LessonStock && amount - LessonStock == said)
                _topUps.Remove(kind);
            else
                yield return $"{kind} went from {was} to {amount}, but the game reported {said:+0;-0;0}";
        }

        if (now.Levels < last.Levels)
            yield return $"levels won went from {last.Levels} to {now.Levels}";
        if (now.Chests < last.Chests)
            yield return $"chests opened went from {last.Chests} to {now.Chests}";
        string[] lost = [.. last.Owed.Except(now.Owed).Except(told.PacksClaimed)];
        if (lost.Length > 0)
            yield return $"the paid packs [{string.Join(", ", lost)}] are gone, though not claimed";
        foreach (string pack in told.PacksClaimed.Where(pack => !_claimedPacks.Add(pack)))
            yield return $"the paid pack {pack} was claimed again";
        foreach (string pack in now.Owed.Where(_claimedPacks.Contains))
            yield return $"the paid pack {pack}, claimed, waits to be claimed again";

        if (now.GiftCycle == last.GiftCycle)
        {
            foreach (int day in Enumerable.Range(0, last.Gifts.Length).Where(day => last.Gifts[day] && !now.Gifts.ElementAtOrDefault(day)))
                yield return $"the daily gift of day {day + 1}, taken, is offered again";
        }

        int change = now.Lives - last.Lives;
        if (change > 0 && !told.IsRefilled && change > last.LivesRestoredBy(now.At))
            yield return $"lives went from {last.Lives} to {now.Lives} in {(now.At - last.At).TotalMinutes:0.#} min, with no refill paid";
        int forfeits = told.LevelEnds + (hasRestarted && told.WasReservedAtStart ? 1 : 0);
        if (change < 0 && -change > forfeits)
            yield return $"lives went from {last.Lives} to {now.Lives}, though {(forfeits == 0 ? "no level" : $"only {forfeits}")} ended";
    }

    /// <summary>Reads the log that came since the last look.</summary>
    private Told Read(List<string> faults)
    {
        var told = new Told { WasReservedAtStart = _isLifeReserved };
        foreach (var entry in game.Host.LogEntries.Skip(_read))
        {
            _read++;
            if (entry.IsError && !Intended.Any(start => entry.Message.StartsWith(start, StringComparison.Ordinal)))
                faults.Add($"error logged: {entry}");
            else if (entry.Message.StartsWith(PackClaimed, StringComparison.Ordinal))
                told.PacksClaimed.Add(entry.Message[PackClaimed.Length..].Split(',')[0]);
            else if (entry.Message == "Lives ReserveLive")
                _isLifeReserved = true;
            else if (entry.Message == "Lives UnreserveLive")
                (_isLifeReserved, told.LevelEnds) = (false, told.LevelEnds + 1);
            else if (entry.Message.StartsWith(Tracked, StringComparison.Ordinal))
                Note(told, entry.Message[Tracked.Length..]);
            else if (entry.Message.StartsWith(LessonStart, StringComparison.Ordinal)
                && LessonsThatTopUp.TryGetValue(entry.Message[LessonStart.Length..], out var toppedUp))
            {
                _topUps.Add(toppedUp);
            }
        }

        return told;
    }

    private static void Note(Told told, string record)
    {
        using var json = JsonDocument.Parse(record);
        var root = json.RootElement;

        // The bug tracker and the other reports share the uploader; only events have a name and data.
        if (!root.TryGetProperty("name", out var name) || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
            return;
        string Text(string name) => data.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
        long Number(string name) => data.TryGetProperty(name, out var value) ? value.GetInt64() : 0;
        switch (name.GetString())
        {
            case "getCoins":
                told.Coins += Number("amount");
                break;
            case "useCoins":
                told.Coins -= Number("amount");
                told.IsRefilled |= Text("source") == RefillSource;
                break;
            case "getBooster" when Text("name") == UnlimitedLives:
                told.IsRefilled = true;
                break;
            case "getBooster" when Enum.TryParse<BoosterType>(Text("name"), out var kind):
                told.Boosters[kind] = told.Boosters.GetValueOrDefault(kind) + Number("amount");
                break;
            case "useBooster" when Enum.TryParse<BoosterType>(Text("name"), out var kind):
                told.Boosters[kind] = told.Boosters.GetValueOrDefault(kind) - 1;
                break;
        }
    }

    /// <summary>What the game said it paid and charged.</summary>
    private sealed class Told
    {
        public long Coins { get; set; }

        public Dictionary<BoosterType, long> Boosters { get; } = [];

        public bool IsRefilled { get; set; }

        public int LevelEnds { get; set; }

        /// <summary>By the store's transaction id.</summary>
        public List<string> PacksClaimed { get; } = [];

        public bool WasReservedAtStart { get; init; }
    }

    /// <param name="Owed">The paid packs that wait, at the store or among the rewards.</param>
    /// <param name="GiftCycle">When the daily gifts' cycle began.</param>
    /// <param name="Gifts">The daily gifts taken in that cycle.</param>
    private sealed record Balance(
        long Coins,
        int Lives,
        TimeSpan ToNextLife,
        DateTimeOffset At,
        Dictionary<BoosterType, long> Boosters,
        long Levels,
        long Chests,
        string[] Owed,
        long GiftCycle,
        bool[] Gifts)
    {
        private const string ShopPurchase = "shop_purchase";

        private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(new Lives("lives").RestoreIntervalMs);

        public static Balance Of(GameRun game)
        {
            var lives = UserManager.Lives;
            var data = game.Profile;
            return new(UserManager.UserCoins, (int)lives.Amount, TimeSpan.FromMilliseconds(lives.TimeToIncrease()),
                game.Host.Clock.GetUtcNow(), Kinds.ToDictionary(kind => kind, kind => Game.Boosters.Boosters.GetItemByType(kind)!.Amount),
                data.progress.levels.Amount,
                data.events.levelChestEvent.lastClaimedRewardNumber,
                [.. game.StandIns.Store.Unconfirmed
                    .Concat(data.rewards.guaranteedRewards.Where(reward => reward.type == ShopPurchase).Select(reward => reward._id))
                    .Distinct()],
                data.progress.dailyRewards.FirstDayTimeStampReactive.Value,
                [.. data.progress.dailyRewards.RewardsTakenReactive.Value]);
        }

        /// <summary>All that a player keeps, in a line that changes whenever any of it does; lives, which the clock moves, aside.</summary>
        public string Holdings() => string.Join(" ", (object[])[Coins, Levels, Chests, GiftCycle, .. Boosters.Values.Cast<object>(),
            .. Owed, .. Gifts.Select(taken => taken ? 1 : 0).Cast<object>()]);

        /// <summary>How many lives the clock gives back from this look until then.</summary>
        public int LivesRestoredBy(DateTimeOffset then) =>
            then - At < ToNextLife ? 0 : 1 + (int)((then - At - ToNextLife) / Period);

        public IEnumerable<string> Negatives() =>
        [
            .. Coins < 0 ? [$"coins are {Coins}"] : (string[])[],
            .. Lives < 0 ? [$"lives are {Lives}"] : (string[])[],
            .. Boosters.Where(stock => stock.Value < 0).Select(stock => $"{stock.Key} is {stock.Value}"),
        ];
    }
}
