using System.Security.Cryptography;
using SkiaSharp;
using Vestry.Engine.Audio;

namespace Vestry.Desktop.Window;

/// <summary>Runs a world in the window, on the real clock, with the real mouse, keyboard and speakers.</summary>
public sealed class WindowHost : IDisposable
{
    /// <summary>Fills what the game's aspect leaves of the window.</summary>
    private static readonly SKColor Surround = new(0xff3d3347);

    private readonly GlWindow _window;
    private readonly SceneRenderer _renderer;
    private readonly WindowEvents _events;
    private readonly Speakers _speakers = new();
    private Vector2 _shape;
    private Viewport? _drawn;
    private bool _isPaused;

    /// <summary>Until then the window is hidden, which is no pause.</summary>
    private bool _hasShown;

    /// <param name="complete">Adds the scenes to the run.</param>
    public WindowHost(GlWindow window, LaunchOptions options, Func<WorldSetup, WorldSetup> complete)
    {
        _window = window;
        _renderer = new SceneRenderer(window.Gpu);
        var setup = complete(new WorldSetup
        {
            DataFolder = options.DataFolder,
            Platform = new DesktopPlatform(),
            Elapsed = new SinceBoot(),
#pragma warning disable RS0030 // Each real game is dealt its own seed.
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
#pragma warning restore RS0030
            Log = entry => (entry.IsError ? Console.Error : Console.Out).WriteLine(entry),
        });
        World = new World(setup with { Prepare = ConnectSpeakers + setup.Prepare });
        _events = new WindowEvents(window, World, options.IgnoresFocus);
    }

    public World World { get; }

    /// <summary>What draws the frames, for a measure of what they cost.</summary>
    public SceneRenderer Renderer => _renderer;

    /// <summary>The frames drawn and presented so far.</summary>
    public long Presents { get; private set; }

    private Viewport Viewport => new(Screen.Size, _window.PixelSize);

    /// <summary>Until the window is closed, the game quits or the token is cancelled; the frame under way is finished.</summary>
    public void Run(CancellationToken closing)
    {
        _window.WaitForDisplay(true);
        var pacer = new FramePacer();
        // A loop with time to spare shows its frame before it sleeps; one that runs behind, after the next step.
        while (!closing.IsCancellationRequested && !_events.WasClosed && !World.WantsToQuit)
            RunFrame(pacer.WaitForFrame(Time.TargetFrameRate, _window.FinishPresentWithin), FitWindow);
    }

    /// <summary>
    /// Input and the world's step, with no rest, and the drawing when anything that shows has changed since the last
    /// frame that was presented. A still screen then costs the step alone, while time, sound and calls go on.
    /// </summary>
    /// <returns>Whether the frame was drawn and presented.</returns>
    public bool RunFrame(float realSeconds) => RunFrame(realSeconds, afterStep: null);

    public void Dispose()
    {
        _speakers.Dispose();
        World.Dispose();
        _renderer.Dispose();
    }

    /// <param name="afterStep">Between the world's step and the drawing.</param>
    private bool RunFrame(float realSeconds, Action? afterStep)
    {
        World.MakeCurrent();
        _events.Pump(Viewport);
        if (_isPaused != (_hasShown && _window.IsMinimised))
            World.ReportPause(_isPaused = !_isPaused);
        World.Step(realSeconds);

        // Unless it showed before the loop rested, the last frame was drawn by the GL while the world stepped, and shows
        // now, whether or not this one is drawn.
        _window.FinishPresent();
        afterStep?.Invoke();

        if (_isPaused)
            return false;

        // Each is read, so that none is left standing for a later frame.
        bool isDrawnAnyway = _renderer.IsSettling | _events.WasExposed | _drawn != Viewport;
        if (!World.TakeRedraw(isDrawnAnyway) && !isDrawnAnyway)
            return false;
        _events.WasExposed = false;
        Draw();
        return true;
    }

    /// <summary>
    /// Opens the window, or gives it a new scene's shape, after the step that made the scene and before its first frame: the
    /// step that builds a scene, such as the editor's, takes about a second, which the window would show empty.
    /// </summary>
    private void FitWindow()
    {
        if (_shape == Screen.Size)
            return;
        _window.ShowFitted(_shape = Screen.Size);
        _hasShown = true;
    }

    private void ConnectSpeakers() => _speakers.Play(AudioMixer.Current);

    private void Draw()
    {
        _drawn = Viewport;
        var canvas = _window.BeginFrame();
        canvas.Clear(Surround);
        _renderer.Draw(canvas, Viewport);
        _window.Present();
        Presents++;
    }
}
