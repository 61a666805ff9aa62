using System.Diagnostics;
using Vestry.Desktop;
using Vestry.Desktop.Window;
using Vestry.Game.Home;
using Vestry.Game.Player.Startup;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Playtest.Bench;

/// <summary>
/// What a screen on which little or nothing moves costs the machine: the processor time of the whole game, as the launcher
/// runs it in a window of its own, against that of the bare loop drawing at the game's frame rate, each over 10 seconds.
/// </summary>
internal static class CpuFigures
{
    public const string Paced = "paced";
    public const string Still = "still";
    public const string Idle = "idle";

    private const double StillRatioBudget = 0.2;
    private const double IdleRatioBudget = 1.5;
    private const int LevelsWon = 5;

    /// <summary>For the show of a dialog or a screen to end before the count begins.</summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan CountedTime = TimeSpan.FromSeconds(10);

    public static bool IsChild(string kind) => kind is Paced or Still or Idle;

    public static Figure[] Measure(string scratch)
    {
        double bare = CoresOf(Paced);

        // A first start on an empty folder asks for consent, and waits there.
        double still = CoresOf(Still, Directory.CreateDirectory(Path.Combine(scratch, "still")).FullName);

        string returning = Directory.CreateDirectory(Path.Combine(scratch, "idle")).FullName;
        using (var game = new GameRun(new GameRunOptions { DataFolder = returning, Player = new SavedPlayer { LevelsWon = LevelsWon } }))
            game.Open();
        double idle = CoresOf(Idle, returning);
        return
        [
            new("bare_cpu_cores", bare),
            new("still_cpu_cores", still),
            new("still_cpu_ratio", still / bare, StillRatioBudget),
            new("idle_cpu_cores", idle),
            new("idle_cpu_ratio", idle / bare, IdleRatioBudget),
        ];
    }

    /// <summary>What a child process does until it is ended.</summary>
    /// <param name="arguments">For the game, its data folder.</param>
    public static int RunAsChild(string kind, string[] arguments) =>
        kind == Paced ? DrawPacedFrames() : PlayUntilEnded(kind, arguments[0]);

    /// <summary>Processor seconds a second, once the child is there and settled.</summary>
    private static double CoresOf(string kind, params string[] arguments)
    {
        using var child = LaunchFigures.StartChild(kind, arguments);
        using var ready = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data == LaunchFigures.Ready)
                ready.Set();
        };
        child.BeginOutputReadLine();
        try
        {
            if (!ready.Wait(TimeSpan.FromMinutes(2)) || child.WaitForExit(SettleTime))
                throw new InvalidOperationException($"The bench's {kind} process did not get there.");
#pragma warning disable RS0030 // A benchmark measures the real time that the frame loop keeps apart.
            var (used, started) = (child.TotalProcessorTime, Stopwatch.GetTimestamp());
#pragma warning restore RS0030
            if (child.WaitForExit(CountedTime))
                throw new InvalidOperationException($"The bench's {kind} process ended (exit {child.ExitCode}).");
            return (child.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(started);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    private static int DrawPacedFrames()
    {
        using var window = new GlWindow();
        window.Show(BenchCommand.WindowSize);
        window.WaitForDisplay(true);
        using var picture = BareLoop.Tile();
        using var bare = new BareLoop(window, picture);
        var quads = LaunchFigures.TestCard();
        var pacer = new FramePacer();
        int rate = new FrameTime().TargetFrameRate;
        bare.RunFrame(quads);
        Console.WriteLine(LaunchFigures.Ready);
        while (true)
        {
            pacer.WaitForFrame(rate);
            bare.RunFrame(quads);
        }
    }

    /// <summary>The game as the launcher runs it, which says when it stands where it is to be measured.</summary>
    private static int PlayUntilEnded(string kind, string folder)
    {
        var options = new LaunchOptions { DataFolder = folder, IgnoresFocus = true };
        Func<bool> isThere = kind == Still ? () => GameRun.ConsentButton() is not null : IsOnMainScreen;
        return Launcher.Run(options, () => new WatchedLaunch(new LaunchedGame(options), isThere));
    }

    private static bool IsOnMainScreen() =>
        SceneTree.Find<MainScreen>() is { Node.IsActive: true } && SceneTree.Find<AbstractDialog>() is null
        && SceneTree.Find<Loader>() is not { View.Node.IsActive: true };

    private sealed class WatchedLaunch(IRun game, Func<bool> isThere) : IRun
    {
        public WorldSetup Complete(WorldSetup setup)
        {
            setup = game.Complete(setup);
            return setup with { Scenes = [.. setup.Scenes.Select(scene => scene with { Build = () => scene.Build().With(new Lookout(isThere)) })] };
        }

        public void Dispose() => game.Dispose();
    }

    /// <summary>Goes once it has said so, so that it costs nothing while the game is measured.</summary>
    private sealed class Lookout(Func<bool> isThere) : Component
    {
        protected override void OnUpdate()
        {
            if (!isThere())
                return;
            Console.WriteLine(LaunchFigures.Ready);
            Destroy();
        }
    }
}
