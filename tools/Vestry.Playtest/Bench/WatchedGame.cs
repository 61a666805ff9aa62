using System.Diagnostics;
using SkiaSharp;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>
/// The whole game of a <see cref="GameRun"/>, drawn into the window after every step, so that the robot plays it while the
/// frames are timed as the window would show them.
/// </summary>
internal sealed class WatchedGame : IDisposable
{
    private readonly GlWindow _window;
    private readonly SceneRenderer _renderer;
    private (long Start, long Bytes, bool IsMarked) _frame;

    /// <summary>Of the last frame, the time from the showing of the one before it to its own end.</summary>
    private double _sinceShown;

    /// <summary>The last frame was marked: its drawing is timed with the next one, which shows it.</summary>
    private bool _wasMarked;

    public WatchedGame(GlWindow window, GameRunOptions options)
    {
        _window = window;
        _renderer = new SceneRenderer(window.Gpu);
        Game = new GameRun(options with { ChecksLayouts = false });
        Game.Host.BeforeStep = BeginFrame;
        Game.Host.AfterStep = EndFrame;
    }

    public GameRun Game { get; }

    public Robot Robot => Game.Robot;

    public SceneRenderer Renderer => _renderer;

    /// <summary>While set, each frame is added to it.</summary>
    public List<FrameCost>? Recording { get; set; }

    /// <summary>
    /// Of the last frame, the world's step and the drawing calls, up to where the window's GL takes them in, without the
    /// wait for the frame before it to show: what the game spends on its own, which a bare loop does not.
    /// </summary>
    public double LastEngineMilliseconds { get; private set; }

    /// <summary>
    /// Frames of which it says true, as they begin or as they end, are marked in the recording, and so is the frame after
    /// each, which times the marked frame's drawing and showing.
    /// </summary>
    public Func<bool>? Marks { get; set; }

    /// <summary>What the sprites of one frame cover, in the window's pixels.</summary>
    public SKRect[] TakeCensus()
    {
        var census = new List<SKRect>(4096);
        _renderer.Census = census;
        Game.Host.Step();
        _renderer.Census = null;
        return [.. census];
    }

    public void Dispose()
    {
        Game.Host.BeforeStep = Game.Host.AfterStep = null;
        Game.Dispose();
        _renderer.Dispose();
    }

    private static long Now()
    {
#pragma warning disable RS0030 // A benchmark measures the real time that the frame loop keeps apart.
        return Stopwatch.GetTimestamp();
#pragma warning restore RS0030
    }

    private void BeginFrame() => _frame = (Now(), AllocatedBytes(), Marks?.Invoke() == true);

    private void EndFrame()
    {
        long stepped = Now();
        _window.FinishPresent();
        long shown = Now();
        var canvas = _window.BeginFrame();
        canvas.Clear(SKColors.Black);
        _renderer.Draw(canvas, new Viewport(Screen.Size, _window.PixelSize));
        long drawn = Now();
        LastEngineMilliseconds = Milliseconds(stepped - _frame.Start + drawn - shown);
        _window.Present();
        long presented = Now();
        long bytes = AllocatedBytes() - _frame.Bytes;

        // The last frame showed after this one's step, which the GL's drawing of it overlapped: the player waited from the
        // showing of the frame before it to then.
        double sinceShown = _sinceShown + Milliseconds(shown - _frame.Start);
        _sinceShown = Milliseconds(presented - shown);
        if (Recording is not { } recording)
        {
            _wasMarked = false;
            return;
        }

        // The frame that lifts a loading view draws the level behind it, which the next frame's figure holds.
        bool isMarked = _frame.IsMarked || Marks?.Invoke() == true;
        recording.Add(new FrameCost(sinceShown, bytes, isMarked || _wasMarked));
        _wasMarked = isMarked;
    }

    /// <summary>By every thread: what the baking threads and the local server make is garbage for the same collector.</summary>
    private static long AllocatedBytes() => GC.GetTotalAllocatedBytes(precise: true);

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}

/// <param name="Milliseconds">
/// From the showing of the frame before to the showing of this one, counting only the frames' own time: the gap that the
/// player sees, which ends within the next frame, after its step.
/// </param>
/// <param name="Bytes">Allocated by all the process's threads.</param>
/// <param name="IsMarked">As <see cref="WatchedGame.Marks"/> said.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsMarked = false);
