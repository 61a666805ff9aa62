using System.Globalization;
using System.Text.RegularExpressions;
using Vestry.Backend;
using Vestry.Engine.Headless;
using Vestry.Game.Core.Composition;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Player.Startup;
using Vestry.Game.Rooms;
using Vestry.Game.Ui.Rewards;
using Vestry.Playtest.Rooms;
using Vestry.StandIns.Dialogs;
using Vestry.StandIns.Store;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Plays the game while its server misbehaves: at start-up and login, while a reward is claimed and the profile uploaded, while
/// a pack is bought, while a level is won, and while telemetry goes out. The game must open or say why not, come back when the server does, keep
/// all that it saved and pay nothing twice, and log no exception of its own.
/// </summary>
internal sealed partial class ServerCheck : IFaultCheck
{
    private const int StartCoins = 40;
    private const long GiftCoins = 100;
    private const long PackCoins = 300;
    private const string Pack = "coins_small";
    private const string OneLevelWon = """{"id":"levels","amount":1}""";

    /// <summary>How long the game is given, in its own seconds, to come back once the server has.</summary>
    private const double Recovery = 40;

    private static readonly TroubleKind[] Kinds = Enum.GetValues<TroubleKind>();

    /// <summary>What the game says while the login waits for the server: each tells the player what is going on.</summary>
    private static readonly string[] WaitingTexts =
        ["Logging in...", "Trying to connect again...", "Please check your network connection...", "Login failed..."];

    /// <summary>Where the server's clients log whatever they did not expect.</summary>
    private static readonly string[] CatchAlls =
        ["Ошибка при запросе наград с сервера: ", "Exception in ProcessPurchaseAfterInit: ", "Failed to initialize shop: "];

    /// <summary>The login's first tries and the waits between them, after which it has something to say.</summary>
    private static readonly TimeSpan FirstTries = TimeSpan.FromSeconds(10);

    public string Name => "server";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        TroubleKind? only = null;
        if (options.Trouble is { } name)
        {
            if (!Enum.TryParse(name, out TroubleKind kind) || !Enum.IsDefined(kind))
                return [$"there is no trouble named \"{name}\""];
            only = kind;
        }

        var dice = new Random(options.Seed);
        Func<Random, TroubleKind, string?>[] moments = [StartUp, Claim, Purchase, Level, Telemetry];
        int rounds = options.IsQuick ? 1 : 6;
        List<string> failures = [];
        int count = 0;
        int turn = dice.Next(moments.Length);
        for (int round = 0; round < rounds; round++)
        {
            foreach (var kind in Kinds)
            {
                // The short form takes each kind once, the moments in turn from one that the seed picks; the long one every moment.
                var chosen = options.IsQuick ? [moments[turn++ % moments.Length]] : moments;
                foreach (var moment in chosen)
                {
                    // Drawn for a case left out too, so that those tried meet the seeds that they meet in the whole drill.
                    int caseSeed = dice.Next();
                    if (only is not null && kind != only)
                        continue;
                    count++;
                    string? failure;
                    try
                    {
                        failure = moment(new Random(caseSeed), kind);
                    }
                    catch (Exception error)
                    {
                        failure = $"threw {error}";
                    }

                    if (failure is not null)
                        failures.Add($"{moment.Method.Name}, {kind} (case seed {caseSeed}): {failure}");
                }
            }
        }

        options.Log.WriteLine($"  server: {count} troubles at start-up, claims, purchases, levels and uploads");
        return failures;
    }

    /// <summary>The server misbehaves from the first request on, for a while; the game must open once it is over.</summary>
    private static string? StartUp(Random dice, TroubleKind kind)
    {
        bool isReturning = dice.Next(2) == 0;
        var trouble = new Trouble(kind, Pick(dice, "/", "/auth", "/config"), dice);
        // Short enough that the start, which waits half a minute, sees the end of it.
        double lasts = dice.Next(1, 20);
        using var game = new GameRun(Options(isReturning, trouble));
        var began = game.Host.Clock.GetUtcNow();
        bool isOver = false;
        HashSet<string> shown = [];
        game.Host.BeforeStep = () =>
        {
            var now = game.Host.Clock.GetUtcNow();
            if (!isOver && now - began > TimeSpan.FromSeconds(lasts))
                (isOver, _) = (true, EndTrouble(game));

            // Once the first tries have failed, the loading view must say what it waits for.
            if (!isOver && now - began > FirstTries && GameScope.Auth is { AuthData.Success: false } && !game.IsOpen)
                shown.Add(StepText());
        };

        string? said = null;
        try
        {
            game.AcceptConsentUntil(() =>
            {
                said ??= Refused(game);
                return game.IsOpen || said is not null;
            });
        }
        catch (TimeoutException)
        {
            return $"{trouble} for {lasts} s: the game did not open soon after the server came back, on \"{StepText()}\"";
        }

        if (shown.Except(WaitingTexts).FirstOrDefault() is { } unclear)
            return $"{trouble}: while the login waited, the loading view said \"{unclear}\"";
        if (said is not null)
        {
            // The version refused: a dialog says so, and a later start, with the server mended, opens.
            if (trouble.Kind != TroubleKind.Refuse)
                return $"{trouble}: the game gave up with \"{said}\"";
            game.Host.BeforeStep = null;
            game.Restart(whileClosed: () => Trouble.End(game.Server));
        }

        return Settled(game, isReturning ? StartCoins : null);
    }

    /// <summary>A gift waits on the server; the player claims it while the server misbehaves, and again after.</summary>
    private static string? Claim(Random dice, TroubleKind kind)
    {
        using var game = GameRun.Start(Options(isReturning: true));
        var trouble = new Trouble(kind, Pick(dice, "/reward_storage", "/user/data", "/"), dice);

        // What the server leaves for everyone at the login is taken first, while all is well.
        ClaimWhatWaits(game);
        game.Host.Run(1);
        long before = UserManager.UserCoins, hints = game.Profile.items.hints.Amount;
        string gift = game.Server.Rewards.Give(UserManager.Instance.User._id, new Gift(("coins", GiftCoins), ("hints", 1)));
        game.Host.Run(dice.NextDouble() * 2);

        // The trouble meets the fetch, or only the claim of a gift that the game has already seen.
        bool isSeen = dice.Next(2) == 0;
        if (isSeen)
            game.Host.Finish(RewardManager.Instance.ForceFetch(), Recovery);
        trouble.Start(game.Server);
        ClaimWhatWaits(game, isFetching: !isSeen);
        game.Host.Run(dice.Next(1, 10));
        EndTrouble(game);
        game.Host.Run(1);
        ClaimWhatWaits(game);
        game.Host.Run(2);

        // A claim that the server did not hear of is sent again at the next start.
        game.Restart();
        game.Host.Run(2);
        bool isWaiting = game.Server.Rewards.Waiting(UserManager.Instance.User._id).Any(reward => (string?)reward!["_id"] == gift);
        if (UserManager.UserCoins != before + GiftCoins || game.Profile.items.hints.Amount != hints + 1 || isWaiting)
        {
            return $"{trouble}: {UserManager.UserCoins} coins and {game.Profile.items.hints.Amount} hints for a gift of {GiftCoins} and 1 on {before} and {hints}"
                + (isWaiting ? ", and the gift still waits on the server" : "");
        }

        return Settled(game, before + GiftCoins);
    }

    /// <summary>A pack is bought while the server misbehaves; it must be paid once, now or at the next start.</summary>
    private static string? Purchase(Random dice, TroubleKind kind)
    {
        // The catalogue comes from the server as the game starts; the rest of the purchase needs no server.
        bool isAtStart = kind != TroubleKind.Vanish && dice.Next(2) == 0;
        var trouble = new Trouble(kind, isAtStart ? "/config" : "/", dice);
        using var game = new GameRun(Options(isReturning: true, isAtStart ? trouble : null));
        game.Open();
        if (!isAtStart)
            trouble.Start(game.Server);

        bool isBought = TryToBuy(game);
        ClaimWhatShows(game);
        game.Restart(whileClosed: () => Trouble.End(game.Server));
        ClaimWhatShows(game);

        // A player whom the shop could not serve tries again once the server is back.
        if (!isBought && !TryToBuy(game))
            return $"{trouble}: the shop offered no pack after the server came back";
        ClaimWhatShows(game);

        if (UserManager.UserCoins != StartCoins + PackCoins)
            return $"{trouble}: {UserManager.UserCoins} coins for a pack of {PackCoins} on {StartCoins}";
        if (game.StandIns.Store.Unconfirmed.Count > 0 || game.Profile.rewards.guaranteedRewards.Count > 0)
            return $"{trouble}: the purchase is still open after the pack was paid";
        return Settled(game, StartCoins + PackCoins);
    }

    /// <summary>The first level is played and won while the server misbehaves; the win is kept, and reaches the server later.</summary>
    private static string? Level(Random dice, TroubleKind kind)
    {
        using var game = GameRun.Start();
        var trouble = new Trouble(kind, Pick(dice, "/user/data", "/analytics", "/"), dice);
        game.Host.Step();
        trouble.Start(game.Server);
        new RoomPlayer(game.Robot).Solve(game.Robot.Find<Level>());
        game.Host.RunUntil(() => game.Profile.progress.levels.Amount == 1, Recovery, "the level to count as won");
        game.Host.Run(dice.Next(0, 5));
        EndTrouble(game);

        if (Settled(game, coins: null) is { } failure)
            return failure;
        if (game.Profile.progress.levels.Amount != 1 || game.Server.Players.All().Single().ClientData?.Contains(OneLevelWon, StringComparison.Ordinal) != true)
            return $"{trouble}: the level won is lost, in the profile or on the server";
        return null;
    }

    /// <summary>Events and reports go out while the server misbehaves; each reaches it once it is back.</summary>
    private static string? Telemetry(Random dice, TroubleKind kind)
    {
        using var game = GameRun.Start(Options(isReturning: true));
        var trouble = new Trouble(kind, Pick(dice, "/analytics", "/ct", "/"), dice);
        trouble.Start(game.Server);
        ShopDialogManager.OpenAsStack();
        game.Host.Run(dice.Next(2, 12));
        EndTrouble(game);
        try
        {
            game.Host.RunUntil(() => QueueFiles().Length == 0, Recovery, "the telemetry queue to empty");
        }
        catch (TimeoutException)
        {
            return $"{trouble}: {QueueFiles().Length} records still wait to go out {Recovery} s after the server came back";
        }

        return Settled(game, StartCoins);
    }

    /// <summary>What must hold at the end of every case, once the server has come back.</summary>
    private static string? Settled(GameRun game, long? coins)
    {
        if (!game.IsOpen)
            return "the game is not open";
        if (coins is { } expected && UserManager.UserCoins != expected)
            return $"{UserManager.UserCoins} coins where {expected} were confirmed";

        // A start uploads what the server missed: from then on the server and the profile agree, and so do two starts.
        long before = UserManager.UserCoins;
        game.Restart();
        game.Host.Run(2);
        if (UserManager.UserCoins != before)
            return $"{UserManager.UserCoins} coins after a restart, where {before} were saved";
        string? stored = game.Server.Players.All().SingleOrDefault()?.ClientData;
        long? onServer = stored is null ? null : CoinsIn(stored);
        if (onServer != UserManager.UserCoins)
            return $"the server holds {onServer?.ToString(CultureInfo.InvariantCulture) ?? "no profile"} coins, the game {UserManager.UserCoins}";

        string[] unhandled = [.. game.Host.LogEntries.Where(IsUnhandled).Select(entry => entry.ToString())];
        return unhandled.Length == 0 ? null : "unhandled: " + string.Join("\n    ", unhandled.Distinct());
    }

    /// <summary>
    /// A failed request is reported by the backend client as an exception of its own kind, with the failure inside; anything
    /// else at that level is a fault that nobody caught, as are errors logged by the catch-alls of the server's clients.
    /// </summary>
    internal static bool IsUnhandled(LogEntry entry) => entry.Severity switch
    {
        LogSeverity.Exception => !entry.Message.StartsWith("HttpRequestException: ", StringComparison.Ordinal)
            && !entry.Stack.Contains("Rethrow as HttpRequestException: ", StringComparison.Ordinal),
        LogSeverity.Error => CatchAlls.Any(start => entry.Message.StartsWith(start, StringComparison.Ordinal)),
        _ => false,
    };

    private static GameRunOptions Options(bool isReturning, Trouble? fromTheStart = null) => new()
    {
        Player = isReturning ? new SavedPlayer { LevelsWon = 3, Coins = StartCoins } : null,
        ServerTimeoutSeconds = Trouble.ClientTimeoutSeconds,
        Prepare = fromTheStart is null ? null : (_, server) => fromTheStart.StartOnce(server),
    };

    private static bool EndTrouble(GameRun game)
    {
        Trouble.End(game.Server);
        return true;
    }

    /// <summary>The text of a dialog that ends the start, such as the one for a refused version; null while none shows.</summary>
    private static string? Refused(GameRun game) =>
        SceneTree.Current.Root.Subtree().FirstOrDefault(node => node.Name == SystemDialogs.NodeName) is { } dialog
            ? string.Join(" ", dialog.FindAll<Label>().Select(label => label.Text))
            : null;

    private static string StepText() => Loader.Instance?.View._currentStepDescription.Text ?? "";

    private static void ClaimWhatWaits(GameRun game, bool isFetching = true)
    {
        if (isFetching)
            game.Host.Finish(RewardManager.Instance.ForceFetch(), Recovery);
        foreach (var reward in game.Host.Finish(RewardManager.Instance.GetUnclaimedRewards("gift"), Recovery))
            RewardManager.Instance.ClaimReward(reward, "gift");
    }

    /// <returns>Whether the shop offered the pack and the store took the money.</returns>
    private static bool TryToBuy(GameRun game)
    {
        ShopDialogManager.OpenAsStack();
        game.Host.Run(2);
        if (SceneTree.Find<ShopDialog>()?.Node.Subtree().Find(node => node.Name == Pack) is not { } pack)
        {
            if (SceneTree.Find<ShopDialog>() is { closeButton: { } shut })
                game.Robot.Tap(shut);
            return false;
        }

        game.Robot.Tap("Buy", pack);
        game.Robot.Tap("store_buy", game.Robot.Find(StoreSheetLayout.Name));
        return true;
    }

    private static void ClaimWhatShows(GameRun game)
    {
        for (double waited = 0; waited < 20; waited += HeadlessHost.FrameSeconds)
        {
            if (SceneTree.Find<CommonRewardDialog>() is { IsClosing: false } reward)
                game.Robot.Tap("common_claim", reward.Node);
            else if (SceneTree.Find<FailedPurchaseDialog>() is { IsClosing: false, _continueButton: { } shut })
                game.Robot.Tap(shut);
            game.Host.Step();
        }
    }

    private static long? CoinsIn(string clientData) =>
        CoinsPattern().Match(clientData) is { Success: true } match ? long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    private static string[] QueueFiles() => Directory.GetFiles(App.DataFolder, "logs_*", SearchOption.AllDirectories);

    private static string Pick(Random dice, params string[] choices) => choices[dice.Next(choices.Length)];

    [GeneratedRegex("""\{"id":"coins","amount":(-?\d+)""")]
    private static partial Regex CoinsPattern();
}
