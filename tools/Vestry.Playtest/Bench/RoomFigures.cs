using System.Diagnostics;
using Vestry.Desktop.Window;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Home;
using Vestry.Game.Player.Startup;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Levels;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Rooms;

namespace Vestry.Playtest.Bench;

/// <summary>The rooms as a player meets them: the largest in play, a whole level with its dialogs, and many level starts.</summary>
internal static class RoomFigures
{
    private const double FrameRatioBudget = 1.5;
    private const double HitchRatioBudget = 3;
    /// <summary>
    /// Above what a level's opening takes now (4 to 5), and short of what it took when a loading frame stopped the spinner
    /// for 49 to 79 ms against a median of 6.
    /// </summary>
    private const double LoadingRatioBudget = 6;
    private const double SteadyBytesBudget = 256;
    private const double LeakRatioBudget = 1.1;

    /// <summary>
    /// A minute of the game's clock: the longest of the intervals, the poll for the server's rewards, falls once in each such
    /// stretch, as do six frame-rate reports and twelve reachability probes, so that what comes at intervals weighs in the
    /// mean as much as it does over a long run. Ten seconds held the poll six times over when it fell in them, and else not.
    /// </summary>
    private const int SteadyFrames = 3600;
    private const int LevelStarts = 50;
    private const int FirstCount = 5;

    /// <summary>Long enough for the atlas to let go of what is no longer seen.</summary>
    private const double SettleSeconds = 25;

    public static Figure[] Measure(GlWindow window)
    {
        var (quadsInPlay, bare, game, steady) = MeasureLargestRoom(window);
        var hitches = MeasureHitches(window);
        var (live, resident) = MeasureLeak(window);
        return
        [
            new("room_frame_quads", quadsInPlay),
            new("room_frame_bare_ms", bare),
            new("room_frame_ms", game),
            new("room_frame_ratio", game / bare, FrameRatioBudget),
            new("hitch_frames", hitches.Frames),
            new("hitch_loading_frames", hitches.LoadingFrames),
            new("hitch_median_ms", hitches.Median),
            new("hitch_p99_ms", hitches.Percentile99),
            new("hitch_worst_ms", hitches.Worst),
            new("hitch_ratio", hitches.Percentile99 / hitches.Median, HitchRatioBudget),
            new("loading_worst_ms", hitches.WorstLoading),
            new("loading_ratio", hitches.WorstLoading / hitches.Median, LoadingRatioBudget),
            new("steady_bytes_median", steady.Median),
            new("steady_bytes_worst", steady.Worst),
            new("steady_bytes", steady.Mean, SteadyBytesBudget),
            new("leak_live_ratio", live),
            new("leak_resident_ratio", resident),
            new("leak_ratio", Math.Max(live, resident), LeakRatioBudget),
        ];
    }

    /// <summary>The level whose opening room holds the most things, as the number of levels won before it.</summary>
    public static int LargestRoomLevel()
    {
        var library = new LevelLibrary(ContentFolder.Shipped);
        var order = library.PlayOrder;
        return Enumerable.Range(0, order.Count)
            .MaxBy(index => library.Read(order[index]).Stages[0].Rooms.Max(room => room.AllThings.Count()));
    }

    /// <summary>One who answers whatever opens between two moves.</summary>
    private static RoomPlayer PlayerFor(GameRun game)
    {
        var answers = new RoomCampaign(game);
        return new RoomPlayer(game.Robot) { BetweenMoves = () => answers.AnswerWhatIsInFront() };
    }

    /// <summary>Plays from wherever the game stands until a room level is in play.</summary>
    public static Level EnterLevel(GameRun game)
    {
        var answers = new RoomCampaign(game);
        game.Host.RunUntil(() =>
        {
            if (SceneTree.Find<Level>() is { } level && RoomPlayer.SlotsLeft(level) > 0 && SceneTree.Find<AbstractDialog>() is null)
                return true;
            if (!answers.AnswerWhatIsInFront() && SceneTree.Find<MainScreen>() is { } screen
                && Robot.PointOn(game.Robot.Find("common_play", screen.Node)) is { } play)
            {
                game.Host.Pointer.Tap(play);
            }

            game.Robot.Wait(0.2);
            return false;
        }, what: "a level in play");
        return SceneTree.Find<Level>()!;
    }

    /// <returns>The median frames in milliseconds, and of the main screen's and the room's steady frames, the larger.</returns>
    private static (int Quads, double Bare, double Game, Bytes Steady) MeasureLargestRoom(GlWindow window)
    {
        int largest = LargestRoomLevel();
        using var watched = new WatchedGame(window, new GameRunOptions { Player = new SavedPlayer { LevelsWon = largest } });
        watched.Game.Open();
        watched.Robot.Wait(3);
        var onMainScreen = SteadyBytes(watched);

        var level = EnterLevel(watched.Game);
        int slots = RoomPlayer.SlotsLeft(level);
        PlayerFor(watched.Game).PlayUntil(level, () => RoomPlayer.SlotsLeft(level) <= slots - 3);
        watched.Robot.Wait(1);
        var inRoom = SteadyBytes(watched);

        var quads = watched.TakeCensus();
        using var picture = BareLoop.Tile();
        using var bare = new BareLoop(window, picture);
        var (bareFrames, gameFrames) = FrameSamples.Compare(() => bare.RunFrame(quads), () => watched.Game.Host.Step());
        var steady = new Bytes(
            Math.Max(onMainScreen.Median, inRoom.Median), Math.Max(onMainScreen.Mean, inRoom.Mean), Math.Max(onMainScreen.Worst, inRoom.Worst));
        return (quads.Length, bareFrames.MedianMilliseconds, gameFrames.MedianMilliseconds, steady);
    }

    /// <summary>
    /// What the frames allocate: the mean says what the collector must take away in time, a median would hide a frame in ten
    /// that allocates much.
    /// </summary>
    /// <remarks>
    /// The mean is taken over the whole stretch, for the background work that a frame starts may end before the next frame
    /// begins, and the frames themselves would not count it.
    /// </remarks>
    private static Bytes SteadyBytes(WatchedGame watched)
    {
        var frames = new List<FrameCost>(SteadyFrames);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        watched.Recording = frames;
        watched.Game.Host.Step(SteadyFrames);
        watched.Recording = null;
        long after = GC.GetTotalAllocatedBytes(precise: true);
        var bytes = frames.ConvertAll(frame => (double)frame.Bytes);
        return new Bytes(Median(bytes), (double)(after - before) / SteadyFrames, bytes.Max());
    }

    /// <summary>
    /// From the main screen through the start dialog, the level and the win, to what the game offers next: every frame, those
    /// behind a loading view too, whose worst is also told apart.
    /// </summary>
    private static Hitches MeasureHitches(GlWindow window)
    {
        using var watched = new WatchedGame(window, new GameRunOptions { Player = new SavedPlayer { LevelsWon = 1 } });
        watched.Game.Open();
        watched.Robot.Wait(3);
        var frames = new List<FrameCost>();
        (watched.Recording, watched.Marks) = (frames, IsLoading);

        var level = EnterLevel(watched.Game);
        PlayerFor(watched.Game).Solve(level);
        LeaveWinDialog(watched.Game);
        watched.Recording = null;

        var milliseconds = frames.ConvertAll(frame => frame.Milliseconds);
        var loading = frames.FindAll(frame => frame.IsMarked);
        return new Hitches(frames.Count, loading.Count, Median(milliseconds), Percentile(milliseconds, 0.99), milliseconds.Max(),
            loading.Count == 0 ? double.NaN : loading.Max(frame => frame.Milliseconds));
    }

    /// <summary>
    /// After 50 level starts against after 5: live memory, the pictures that the atlas holds included, and what the
    /// process holds resident, where what the C library and the driver keep shows too.
    /// </summary>
    private static (double Live, double Resident) MeasureLeak(GlWindow window)
    {
        using var watched = new WatchedGame(window, new GameRunOptions { Player = new SavedPlayer { LevelsWon = 1 }, IsAdmin = true });
        watched.Game.Open();
        var afterFirst = (Live: 0L, Resident: 0L);
        for (int start = 1; start <= LevelStarts; start++)
        {
            var level = EnterLevel(watched.Game);
            int slots = RoomPlayer.SlotsLeft(level);
            PlayerFor(watched.Game).PlayUntil(level, () => RoomPlayer.SlotsLeft(level) < slots);
            WinAtOnce(watched.Game);
            LeaveWinDialog(watched.Game);
            if (start == FirstCount)
                afterFirst = HeldBytes(watched);
        }

        var afterAll = HeldBytes(watched);
        return ((double)afterAll.Live / afterFirst.Live, (double)afterAll.Resident / afterFirst.Resident);
    }

    /// <summary>By the makers' shortcut, which the admin run allows while the level is in play, with nothing over it.</summary>
    private static void WinAtOnce(GameRun game)
    {
        var answers = new RoomCampaign(game);
        game.Host.RunUntil(() =>
        {
            if (SceneTree.Find<WinDialog>() is not null)
                return true;
            if (!answers.AnswerWhatIsInFront())
            {
                game.Host.World.Input.Add(InputEvent.KeyChanged(Key.CapsLock, isDown: true));
                game.Robot.Press(Key.W);
                game.Host.World.Input.Add(InputEvent.KeyChanged(Key.CapsLock, isDown: false));
            }

            game.Robot.Wait(0.5);
            return false;
        }, what: "the win dialog");
    }

    private static (long Live, long Resident) HeldBytes(WatchedGame watched)
    {
        watched.Robot.Wait(SettleSeconds);
        long live = GC.GetTotalMemory(forceFullCollection: true) + watched.Renderer.HeldTextureBytes;
        using var process = Process.GetCurrentProcess();
        return (live, process.WorkingSet64);
    }

    /// <summary>Waits for the win dialog, and continues through what it brings to the next level's offer.</summary>
    private static void LeaveWinDialog(GameRun game)
    {
        game.Host.RunUntil(() => SceneTree.Find<WinDialog>() is not null, limitSeconds: 60, what: "the win dialog");
        var won = SceneTree.Find<Level>();
        game.Robot.Tap(SceneTree.Find<WinDialog>()!._continueButton);
        var answers = new RoomCampaign(game);
        game.Host.RunUntil(() =>
        {
            if (SceneTree.Find<StartGameDialog>() is not null || SceneTree.Find<Level>() is { } next && next != won)
                return true;
            return !answers.AnswerWhatIsInFront() && SceneTree.Find<MainScreen>() is { Node.IsActive: true };
        }, limitSeconds: 60, what: "what follows the win");
    }

    /// <summary>A screen or the game on its way, behind a loading view: the frame that builds the level lifts the view.</summary>
    private static bool IsLoading() =>
        AddressableScreenManager.Instance.IsNextScreenLoading || ScreenManager.Instance is { ScreenLoaderView.IsActive: true }
        || SceneTree.Find<Loader>() is { View.Node.IsActive: true };

    public static double Median(List<double> values) => Percentile(values, 0.5);

    /// <summary>Allocated a frame.</summary>
    private readonly record struct Bytes(double Median, double Mean, double Worst);

    /// <summary>In milliseconds. The worst frame of all is told, but the ratio holds the 99th percentile, which one frame cannot move.</summary>
    private readonly record struct Hitches(
        int Frames, int LoadingFrames, double Median, double Percentile99, double Worst, double WorstLoading);

    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, (int)(values.Count * share)));
}
