using System.Diagnostics;
using System.Globalization;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>
/// What the game costs the machine on screens where little moves, as the launcher runs it, each in a window of its own and
/// over the same time. A still screen is measured by the frames that it presents and by its share of a core beside a window
/// that draws nothing; a moving one against the bare loop drawing what that screen's frames draw, at the rate at which the
/// game draws them. A dialog that moves over its shade is measured too with every frame drawn whole, as it was drawn before
/// the screen beneath was kept and the dialog's own loops were drawn at the ambient rate. A share of a core read over some
/// seconds moves by a tenth with whatever else the machine does, so a moving screen, drawn whole where it is a dialog, and
/// its bare loop are each run <see cref="Launches"/> times, in turns, and their medians compared.
/// </summary>
internal static class CpuFigures
{
    public const string Blank = "blank";
    public const string Paced = "paced";
    public const string Screen = "screen";
    public const string Whole = "screen_whole";

    private const double StillPresentsBudget = 2;
    private const double StillShareBudget = 0.1;
    private const double MainRatioBudget = 1.5;
    private const double DialogRatioBudget = 1.3;
    private const double KeptRatioBudget = 1.0 / 3;

    /// <summary>
    /// A tenth over the ambient rate: what moves on these screens, the home page's rain and clouds and a dialog's own loops,
    /// is drawn at that rate, and a loop drawn at every frame the machine allows would show here, while its bare loop would
    /// follow it and leave the cost ratio as it was.
    /// </summary>
    private const double MovingPresentsBudget = 1.1 / Redraw.AmbientSeconds;
    private const int Launches = 3;

    /// <summary>
    /// For the show of a dialog or a screen to end before the count begins, and the runtime's compiling in the background
    /// with it: after a level, some seconds of methods compiled anew for the screen that the game came back to, which a still
    /// screen's small cost would show, and a moving one's counted against a bare loop that compiles nothing. A player's dialog
    /// stands far longer; the bare loop and a window that draws nothing wait as long, so that all sides are read alike.
    /// </summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan CountedTime = TimeSpan.FromSeconds(8);

    private static readonly string[] StillScreens = [ScreenRoutes.Consent, ScreenRoutes.Settings, ScreenRoutes.SettingsAfterLevel];

    private static readonly string[] MovingDialogs = [ScreenRoutes.Start, ScreenRoutes.Gifts, ScreenRoutes.Pause];

    public static bool IsChild(string kind) => kind is Blank or Paced or Screen or Whole;

    public static Figure[] Measure(string scratch)
    {
        var figures = new List<Figure>();
        double blank = Run(Blank, SettleTime).Cores;
        figures.Add(new("blank_cpu_cores", blank));
        foreach (string screen in StillScreens)
        {
            var still = RunGame(scratch, screen, Screen, census: false);
            figures.Add(new($"still_{screen}_presents", still.PresentsPerSecond, StillPresentsBudget));
            figures.Add(new($"still_{screen}_cpu_cores", still.Cores));
            figures.Add(new($"still_{screen}_cpu_share", still.Cores - blank, StillShareBudget));
        }

        figures.AddRange(AgainstBareLoop("idle", scratch, ScreenRoutes.Main, MainRatioBudget, isDialog: false));
        foreach (string dialog in MovingDialogs)
            figures.AddRange(AgainstBareLoop(dialog, scratch, dialog, DialogRatioBudget, isDialog: true));
        return [.. figures];
    }

    /// <summary>What a child process does until it is ended.</summary>
    /// <param name="arguments">For the game, the screen and its data folder; for the bare loop, its quads and rate.</param>
    public static int RunAsChild(string kind, string[] arguments) => kind switch
    {
        Blank => ShowBlankWindow(),
        Paced => DrawPacedFrames(arguments[0], double.Parse(arguments[1], CultureInfo.InvariantCulture)),
        _ => MeasuredLaunch.Run(arguments[0], arguments[1], isEveryFrameWhole: kind == Whole),
    };

    /// <param name="isDialog">Each launch begins with the dialog drawn whole, the former way, so that whatever loads the machine
    /// weighs on both ways alike, or on the former more.</param>
    private static Figure[] AgainstBareLoop(string name, string scratch, string screen, double budget, bool isDialog)
    {
        var wholes = new List<Reading>();
        var games = new List<Reading>();
        var bares = new List<Reading>();
        for (int launch = 0; launch < Launches; launch++)
        {
            if (isDialog)
                wholes.Add(RunGame(scratch, screen, Whole, census: false, launch: launch));
            var game = RunGame(scratch, screen, Screen, census: true, launch: launch);
            games.Add(game);
            bares.Add(Run(Paced, SettleTime, game.CensusFile!, game.PresentsPerSecond.ToString(CultureInfo.InvariantCulture)));
        }

        double cores = Median(games, reading => reading.Cores);
        List<Figure> figures =
        [
            new($"{name}_presents", Median(games, reading => reading.PresentsPerSecond), MovingPresentsBudget),
            new($"{name}_quads", MeasuredLaunch.ReadFrames(games[^1].CensusFile!).Average(frame => frame.Length)),
            new($"{name}_cpu_cores", cores),
            new($"{name}_bare_cpu_cores", Median(bares, reading => reading.Cores)),
            new($"{name}_cpu_ratio", cores / Median(bares, reading => reading.Cores), budget),
        ];
        if (isDialog)
        {
            double whole = Median(wholes, reading => reading.Cores);
            figures.Add(new($"{name}_whole_presents", Median(wholes, reading => reading.PresentsPerSecond)));
            figures.Add(new($"{name}_whole_cpu_cores", whole));
            figures.Add(new($"{name}_kept_ratio", cores / whole, KeptRatioBudget));
        }

        return [.. figures];
    }

    private static double Median(List<Reading> readings, Func<Reading, double> figure) => RoomFigures.Median([.. readings.Select(figure)]);

    /// <param name="launch">Each launch has a data folder of its own, for a screen that shows once may not show again.</param>
    private static Reading RunGame(string scratch, string screen, string kind, bool census, int launch = 0)
    {
        string folder = Directory.CreateDirectory(Path.Combine(scratch, $"{screen}-{kind}-{launch}")).FullName;
        if (ScreenRoutes.PlayerFor(screen) is { } player)
        {
            using var game = new GameRun(new GameRunOptions { DataFolder = folder, Player = player });
            game.Open();
        }

        return Run(kind, SettleTime, screen, folder, census ? Path.Combine(scratch, $"{screen}-census.txt") : "");
    }

    /// <summary>Processor seconds a second and frames presented a second, once the child is there and settled.</summary>
    /// <param name="arguments">For a game, the census file last: empty for none.</param>
    private static Reading Run(string kind, TimeSpan settle, params string[] arguments)
    {
        using var child = LaunchFigures.StartChild(kind, arguments, withInput: true);
        var lines = new System.Collections.Concurrent.BlockingCollection<string>();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
        };
        child.BeginOutputReadLine();
        try
        {
            Await(lines, LaunchFigures.Ready, kind, TimeSpan.FromMinutes(2));
            string? census = kind is Blank or Paced ? null : arguments[^1] is { Length: > 0 } file ? file : null;
            if (census is not null)
                child.StandardInput.WriteLine($"{MeasuredLaunch.TakeCensus}{census}");
            if (child.WaitForExit(settle))
                throw new InvalidOperationException($"The bench's {kind} process ended (exit {child.ExitCode}).");
            child.StandardInput.WriteLine(MeasuredLaunch.StartCount);
#pragma warning disable RS0030 // A benchmark measures the real time that the frame loop keeps apart.
            var (used, started) = (child.TotalProcessorTime, Stopwatch.GetTimestamp());
#pragma warning restore RS0030
            if (child.WaitForExit(CountedTime))
                throw new InvalidOperationException($"The bench's {kind} process ended (exit {child.ExitCode}).");
            var (cores, elapsed) = ((child.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(started), Stopwatch.GetElapsedTime(started));
            if (kind is Blank or Paced)
                return new Reading(cores, double.NaN, null);

            child.StandardInput.WriteLine(MeasuredLaunch.StopCount);
            double presents = long.Parse(Await(lines, MeasuredLaunch.Presents, kind, TimeSpan.FromSeconds(30)), CultureInfo.InvariantCulture)
                / elapsed.TotalSeconds;
            if (census is not null)
                Await(lines, MeasuredLaunch.TakeCensus, kind, TimeSpan.FromSeconds(30));

            return new Reading(cores, presents, census);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    /// <returns>What follows the word on the first line that begins with it.</returns>
    private static string Await(System.Collections.Concurrent.BlockingCollection<string> lines, string word, string kind, TimeSpan limit)
    {
        while (lines.TryTake(out string? line, limit))
        {
            if (line.StartsWith(word, StringComparison.Ordinal))
                return line[word.Length..];
        }

        throw new InvalidOperationException($"The bench's {kind} process did not say '{word}'.");
    }

    /// <summary>A window that is shown and kept, and never drawn.</summary>
    private static int ShowBlankWindow()
    {
        using var window = new GlWindow();
        window.Show(BenchCommand.WindowSize);
        window.WaitForDisplay(true);
        var pacer = new FramePacer();
        Console.WriteLine(LaunchFigures.Ready);
        int rate = new FrameTime().TargetFrameRate;
        while (true)
            pacer.WaitForFrame(rate);
    }

    private static int DrawPacedFrames(string censusFile, double rate)
    {
        using var window = new GlWindow();
        window.Show(BenchCommand.WindowSize);
        window.WaitForDisplay(true);
        using var picture = BareLoop.Tile();
        using var bare = new BareLoop(window, picture);
        var frames = MeasuredLaunch.ReadFrames(censusFile);
        var pacer = new FramePacer();
        foreach (var frame in frames)
            bare.RunFrame(frame);
        Console.WriteLine(LaunchFigures.Ready);
        for (long drawn = 0; ; drawn++)
        {
            pacer.WaitForFrame(rate, window.FinishPresentWithin);
            bare.RunFrame(frames[drawn % frames.Length]);
        }
    }

    /// <param name="CensusFile">The quads of each frame that the game drew while it was counted (<see cref="MeasuredLaunch.ReadFrames"/>).</param>
    private readonly record struct Reading(double Cores, double PresentsPerSecond, string? CensusFile);
}
