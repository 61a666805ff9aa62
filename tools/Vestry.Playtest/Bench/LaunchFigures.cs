using System.Diagnostics;
using System.Globalization;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>
/// Start-up and memory, each in a process of its own: a returning player's game against the bare loop. A child says
/// <see cref="Ready"/> when the game takes taps, or the loop has drawn its first frame, and then how much it held at most.
/// A single start varies by a fifth from one launch to the next, so each side is launched <see cref="Launches"/> times,
/// the two in turn, and the medians are compared.
/// </summary>
internal static class LaunchFigures
{
    public const string ChildFlag = "--child";
    public const string Bare = "bare";
    public const string Game = "game";

    public const string Ready = "ready";
    private const string Peak = "peak_bytes ";
    private const double StartRatioBudget = 8;
    private const double MemoryRatioBudget = 2;
    private const int BareFrames = 300;
    private const double PlaySeconds = 10;
    private const int Launches = 3;

    public static Figure[] Measure()
    {
        // Which level that is, the child is told: finding it reads every level, which no player's launch does.
        string level = RoomFigures.LargestRoomLevel().ToString(CultureInfo.InvariantCulture);
        var bare = new List<(double ReadyMilliseconds, long PeakBytes)>();
        var game = new List<(double ReadyMilliseconds, long PeakBytes)>();
        for (int launch = 0; launch < Launches; launch++)
        {
            bare.Add(RunChild(Bare));
            game.Add(RunChild(Game, level));
        }

        double bareStart = RoomFigures.Median([.. bare.Select(child => child.ReadyMilliseconds)]);
        double gameStart = RoomFigures.Median([.. game.Select(child => child.ReadyMilliseconds)]);
        double barePeak = RoomFigures.Median([.. bare.Select(child => (double)child.PeakBytes)]);
        double gamePeak = RoomFigures.Median([.. game.Select(child => (double)child.PeakBytes)]);
        return
        [
            new("start_bare_ms", bareStart),
            new("start_ms", gameStart),
            new("start_ratio", gameStart / bareStart, StartRatioBudget),
            new("memory_mb", gamePeak / (1024.0 * 1024)),
            new("memory_ratio", gamePeak / barePeak, MemoryRatioBudget),
        ];
    }

    /// <summary>What a child process does: the game or the bare loop, in a window of its own.</summary>
    /// <param name="arguments">For the game, the number of levels that the player has won.</param>
    public static int RunAsChild(string kind, string[] arguments)
    {
        if (CpuFigures.IsChild(kind))
            return CpuFigures.RunAsChild(kind, arguments);
        using var window = new GlWindow();
        window.Show(BenchCommand.WindowSize);
        window.WaitForDisplay(false);
        if (kind == Game)
            PlayAsReturningPlayer(window, int.Parse(arguments[0], CultureInfo.InvariantCulture));
        else
            DrawBareFrames(window);
        Console.WriteLine($"{Peak}{Process.GetCurrentProcess().PeakWorkingSet64}");
        return 0;
    }

    private static void PlayAsReturningPlayer(GlWindow window, int levelsWon)
    {
        using var watched = new WatchedGame(window, new GameRunOptions { Player = new SavedPlayer { LevelsWon = levelsWon } });
        watched.Game.Open();
        window.FinishPresent();
        Console.WriteLine(Ready);
        RoomFigures.EnterLevel(watched.Game);
        watched.Robot.Wait(PlaySeconds);
    }

    private static void DrawBareFrames(GlWindow window)
    {
        using var picture = BareLoop.Tile();
        using var bare = new BareLoop(window, picture);
        var quads = TestCard();
        bare.RunFrame(quads);
        window.FinishPresent();
        Console.WriteLine(Ready);
        for (int frame = 1; frame < BareFrames; frame++)
            bare.RunFrame(quads);
    }

    /// <summary>The bare loop's quads for start-up and memory: 400 overlapping squares.</summary>
    public static SkiaSharp.SKRect[] TestCard() =>
        [.. Enumerable.Range(0, 400).Select(i => SkiaSharp.SKRect.Create(i % 20 * 25, i / 20 * 45, 96, 96))];

    /// <summary>This program again, as a child of the bench, its output to be read.</summary>
    /// <param name="withInput">Its input is written to, for questions that it answers.</param>
    public static Process StartChild(string kind, string[] arguments, bool withInput = false)
    {
        string self = typeof(LaunchFigures).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = false,
            RedirectStandardInput = withInput,
        };
        if (!Environment.ProcessPath!.EndsWith(Path.GetFileNameWithoutExtension(self), StringComparison.Ordinal))
            start.ArgumentList.Add(self);
        foreach (string argument in (string[])["bench", ChildFlag, kind, .. arguments])
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    private static (double ReadyMilliseconds, long PeakBytes) RunChild(string kind, params string[] arguments)
    {
#pragma warning disable RS0030 // A benchmark measures the real time that the frame loop keeps apart.
        long launched = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        using var child = StartChild(kind, arguments);
        double readyMilliseconds = double.NaN;
        long peak = 0;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line == Ready)
                readyMilliseconds = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            else if (line.StartsWith(Peak, StringComparison.Ordinal))
                peak = long.Parse(line[Peak.Length..], CultureInfo.InvariantCulture);
        }

        child.WaitForExit();
        if (child.ExitCode != 0 || double.IsNaN(readyMilliseconds) || peak == 0)
            throw new InvalidOperationException($"The bench's {kind} process failed (exit {child.ExitCode}).");
        return (readyMilliseconds, peak);
    }
}
