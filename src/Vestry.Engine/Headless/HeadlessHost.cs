using System.Collections.Concurrent;
using SkiaSharp;

namespace Vestry.Engine.Headless;

/// <summary>
/// Runs a world without a window: a stepped clock, a scripted pointer and a CPU surface. Make it inside the test that uses
/// it, and keep that test synchronous: tasks move on only as frames are stepped.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>The frames of <see cref="Pass"/>: a quarter of a second, within the longest step that the game takes whole.</summary>
    private const float LongFrameSeconds = 0.25f;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("vestry-");
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private WorldSetup _setup;

    /// <param name="adjust">Changes the default run: an empty scene on a data folder that is deleted afterwards.</param>
    public HeadlessHost(Func<WorldSetup, WorldSetup>? adjust = null)
    {
        var setup = new WorldSetup
        {
            DataFolder = _scratch.FullName,
            Platform = Platform,
            Clock = Clock,
            Log = _log.Enqueue,
            ChecksLayouts = true,
        };
        _setup = adjust?.Invoke(setup) ?? setup;
        World = new World(_setup);
    }

    public World World { get; private set; }

    public SteppedClock Clock { get; } = new();

    public HeadlessPlatform Platform { get; } = new();

    public ScriptedPointer Pointer => new(this);

    public IReadOnlyCollection<LogEntry> LogEntries => _log;

    public IEnumerable<string> Messages => _log.Select(entry => entry.Message);

    public IEnumerable<LogEntry> Errors => _log.Where(entry => entry.IsError);

    /// <summary>Runs before each frame's step, once the background work is done and the clock has moved.</summary>
    public Action? BeforeStep { get; set; }

    /// <summary>Runs after each frame's step: the place to draw the run somewhere, or to time it.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Each frame first lets all background work finish, so that a run does not depend on the machine's speed.</summary>
    /// <exception cref="UnsetFieldsException">A component started in that frame without all that its layout must set.</exception>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy(FrameSeconds);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Lets minutes pass in frames of a quarter of a second, as on a machine that stalls, for a wait on the world's timers in
    /// which nothing needs a smooth frame: stepped a sixtieth at a time, seven minutes made one of the longest tests.
    /// </summary>
    public void Pass(double seconds)
    {
        for (int i = (int)Math.Round(seconds / LongFrameSeconds); i > 0; i--)
            StepBy(LongFrameSeconds);
    }

    /// <exception cref="TimeoutException">The condition does not come true within that much of the world's time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > limitSeconds)
                throw new TimeoutException($"Waited {limitSeconds} s for {what}\n{string.Join('\n', Errors.TakeLast(3))}");
            Step();
        }
    }

    /// <summary>Steps until the task has ended, and throws what it threw.</summary>
    public void Finish(Task task, double limitSeconds = 30)
    {
        RunUntil(() => task.IsCompleted, limitSeconds);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, double limitSeconds = 30)
    {
        Finish((Task)task, limitSeconds);
        return task.Result;
    }

    /// <summary>Quits, and starts a new run on the same data folder and calendar.</summary>
    private void StepBy(float seconds)
    {
        World.MakeCurrent();
        Background.WaitForAll();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        BeforeStep?.Invoke();
        World.Step(seconds);
        if (_setup.ChecksLayouts)
            UnsetFields.ThrowReported();
        AfterStep?.Invoke();
    }

    public void Restart(Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        _setup = _setup with { Seed = _setup.Seed + 1 };
        World = new World(_setup);
    }

    /// <summary>Ends the run as a killed process ends, and starts a new run on the same data folder and calendar.</summary>
    public void Kill(Action? whileDead = null)
    {
        World.MakeCurrent();
        Background.WaitForAll();
        World.Abandon();
        whileDead?.Invoke();
        _setup = _setup with { Seed = _setup.Seed + 1 };
        World = new World(_setup);
    }

    /// <param name="density">Picture pixels to one design pixel.</param>
    public SKBitmap Capture(float density = 0.5f)
    {
        World.MakeCurrent();
        var size = Screen.Size * density;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        PerRun.Of<SceneRenderer>().Draw(canvas, new Viewport(Screen.Size, size));
        return picture;
    }

    public void SavePicture(string path, float density = 0.5f)
    {
        using var picture = Capture(density);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Write(path, png.AsSpan());
    }

    public void Dispose()
    {
        Quit();
        _scratch.Delete(recursive: true);
    }

    private void Quit()
    {
        World.MakeCurrent();
        Background.WaitForAll();
        World.Dispose();
    }
}
