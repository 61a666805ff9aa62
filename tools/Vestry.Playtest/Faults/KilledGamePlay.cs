using System.Text.Json;
using Vestry.Game.Home;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Rooms;
using Vestry.Game.Ui.Dialogs;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Rooms;
using Vestry.StandIns.Store;

namespace Vestry.Playtest.Faults;

/// <summary>
/// What the process that is killed does: it opens the game on a data folder of the parent's, says what the last finished
/// save left on disk, and then wins levels, buys packs and claims what waits, saying when each begins and what it saved.
/// </summary>
internal static class KilledGamePlay
{
    public const string ChildFlag = "--killed-child";
    public const string Opened = "open ";
    public const string Begins = "begin ";
    public const string Ended = "ended ";
    public const string Won = "won";
    public const string InALevel = " in a level";
    public const string Confirmed = "confirmed ";
    public const string Paid = "paid ";
    public const string PackClaimed = "claimed ";
    public const string Failed = "failed ";
    public const string Done = "done";

    public const string Save = "save";
    public const string Purchase = "purchase";
    public const string Claim = "claim";
    public const string Pack = "coins_small";

    /// <summary>A first start finds this player, a win short of a chest; the coins are counted from here.</summary>
    public static readonly SavedPlayer Player = new() { LevelsWon = 5, Coins = 40 };

    /// <summary>Between two starts on one folder, so that every save is stamped later than those of the run before.</summary>
    public static readonly TimeSpan RunSpacing = TimeSpan.FromMinutes(15);

    /// <summary>So many runs make a day of the daily gifts, whose next one is then due.</summary>
    private const int RunsADay = 2;

    private const double SettleSeconds = 2;

    /// <summary>The moves of one run of one folder, chosen by the parent's seed; a last run only claims.</summary>
    public static string[] MovesOf(int seed, int lane, int run, bool isLast) => isLast
        ? [Claim]
        : [Claim, .. Enumerable.Range(0, 3).Select(move => new Random(DrillSeed.Of(seed, lane, run, move)).Next(3) switch
        {
            0 => Save,
            1 => Purchase,
            _ => Claim,
        })];

    /// <returns>The process's exit code.</returns>
    public static int Run(string folder, int seed, int lane, int run, bool isLast)
    {
        try
        {
            using var game = new GameRun(new GameRunOptions
            {
                DataFolder = folder,
                Player = run == 0 ? Player : null,

                // As every launch of the real game, each run has a chance of its own, and the store new transaction ids.
                Seed = DrillSeed.Of(seed, lane, run),
                StartsLater = StartOf(run),
            });
            game.Open();
            game.StandIns.Store.Remembered += () =>
            {
                foreach (string transaction in game.StandIns.Store.Unconfirmed)
                    Console.WriteLine(Paid + transaction);
            };
            SayClaims(game);
            game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
            Console.WriteLine(Opened + JsonSerializer.Serialize(SavedState.Read(folder, Clock.UnixMilliseconds)));
            ReportErrors(game);

            // Said as the win is counted, in the frame at whose end the game writes it.
            using var wins = game.Profile.progress.levels.AmountReactive.SubscribeToChanges(_ => Console.WriteLine(Won));
            foreach (string move in MovesOf(seed, lane, run, isLast))
            {
                Console.WriteLine(Begins + move + (SceneTree.Find<Level>() is null ? "" : InALevel));
                Play(game, move);
                Console.WriteLine(Ended + move + (SceneTree.Find<Level>() is null ? "" : InALevel));
                game.Robot.Wait(SettleSeconds);
                Console.WriteLine(Confirmed + JsonSerializer.Serialize(SavedState.Read(folder, Clock.UnixMilliseconds, isAsRead: false)));
                ReportErrors(game);
            }

            Console.WriteLine(Done);
        }
        catch (Exception error)
        {
            Console.WriteLine(Failed + error.Message.ReplaceLineEndings(" / "));
            return 1;
        }

        return 0;
    }

    /// <summary>Runs a quarter of an hour apart, with a day between every few, so that daily gifts come due.</summary>
    public static TimeSpan StartOf(int run) => (RunSpacing * run) + (TimeSpan.FromDays(1) * (run / RunsADay));

    /// <summary>
    /// Says each pack's claim after the frame at whose end the game wrote it, so that the parent learns how long a paid pack
    /// waits for its claim.
    /// </summary>
    private static void SayClaims(GameRun game)
    {
        HashSet<string> said = [];
        game.Host.AfterStep = () =>
        {
            foreach (string pack in Preferences.GetString(ShopManager.ClaimedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (said.Add(pack))
                    Console.WriteLine(PackClaimed + pack);
            }
        };
    }

    private static void ReportErrors(GameRun game)
    {
        var errors = game.Host.Errors.ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game logged {errors.Count} errors, the first: {errors[0]}");
    }

    /// <summary>Plays one move through to its end: a level won, a pack bought, or what waits claimed.</summary>
    internal static void Play(GameRun game, string move)
    {
        var campaign = new RoomCampaign(game);
        switch (move)
        {
            case Save:
                long won = game.Profile.progress.levels.Amount;
                var level = Bench.RoomFigures.EnterLevel(game);
                new RoomPlayer(game.Robot) { BetweenMoves = () => campaign.AnswerWhatIsInFront() }.Solve(level);
                Answer(game, () => game.Profile.progress.levels.Amount > won && IsAtRest(), campaign.AnswerWhatIsInFront,
                    "the win's way back to the main screen");
                break;
            case Purchase:
                ClaimWhatWaits(game, campaign);
                ShopDialogManager.OpenAsStack();
                var shop = game.Robot.Find<ShopDialog>();
                game.Robot.Tap("Buy", game.Robot.Find(Pack, shop.Node));
                game.Robot.Tap("store_buy", game.Robot.Find(StoreSheetLayout.Name));
                var reward = game.Robot.Find<Vestry.Game.Ui.Rewards.CommonRewardDialog>();
                game.Robot.Tap("common_claim", reward.Node);
                game.Host.RunUntil(() => reward.IsDestroyed, what: "the pack's dialog to close");
                game.Robot.Tap(game.Robot.Find<ShopDialog>().closeButton!);
                game.Host.RunUntil(() => SceneTree.Find<ShopDialog>() is null, what: "the shop to close");
                break;
            default:
                ClaimWhatWaits(game, campaign);
                break;
        }
    }

    /// <summary>Answers the dialogs in front, which at the main screen are a chest or a pack, until none is left.</summary>
    private static void ClaimWhatWaits(GameRun game, RoomCampaign campaign)
    {
        game.Robot.Wait(1);
        Answer(
            game,
            () => SceneTree.Find<AbstractDialog>() is null && game.Profile.rewards.guaranteedRewards.Count == 0,
            () => AnswerTheOneInFront(game) || campaign.AnswerWhatIsInFront() || ShowWaitingPack(),
            "the rewards that wait to be claimed");
    }

    /// <summary>Steps until it is done, answering what stands in the way at each frame.</summary>
    private static void Answer(GameRun game, Func<bool> isDone, Func<bool> answer, string what) =>
        game.Host.RunUntil(
            () =>
            {
                if (isDone())
                    return true;
                answer();
                return false;
            },
            limitSeconds: 120,
            what: what);

    /// <summary>On the main screen, or in the next level, with no dialog in front.</summary>
    private static bool IsAtRest() => SceneTree.Find<AbstractDialog>() is null
        && (SceneTree.Find<Level>() is { } level ? RoomPlayer.SlotsLeft(level) > 0 : SceneTree.Find<MainScreen>() is not null);

    /// <summary>
    /// A pack's dialog may stand on the daily gifts' one, which covers nothing of it: the one in front is the dialog whose
    /// buttons the pointer reaches, and its first button takes what it offers.
    /// </summary>
    private static bool AnswerTheOneInFront(GameRun game)
    {
        var dialogs = SceneTree.FindAll<AbstractDialog>().ToList();
        Node? Reachable(AbstractDialog dialog) =>
            dialog.Node.FindAll<Button>().Select(button => button.Node).FirstOrDefault(node => Robot.PointOn(node) is not null);
        if (dialogs.Count < 2 || Reachable(dialogs[0]) is not null || dialogs.Skip(1).Select(Reachable).LastOrDefault(node => node is not null) is not { } front)
            return false;
        game.Robot.Tap(front);
        return true;
    }

    private static bool ShowWaitingPack() =>
        SceneTree.Find<ShopManager>() is { } shop && shop.TryShowUnclaimedPurchaseReward();
}
