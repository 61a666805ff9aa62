using SDL;
using SkiaSharp;
using Vestry.Art.Ui;
using static SDL.SDL3;

namespace Vestry.Desktop.Window;

/// <summary>The native window with a canvas on its pixels. It stays hidden until it is given a shape.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int StencilBits = 8;
    private const int SmallestSide = 240;

    /// <summary>
    /// What the GPU holds and no frame has drawn with for this long is let go. Each picture goes up to a page through a
    /// texture of its own that nothing reads again, and the cache would keep every one of them until it is full.
    /// </summary>
    private const long UnusedMilliseconds = 250;

    /// <summary>How often the memory that the frames have freed, such as the pictures baked for the pages, goes back.</summary>
    private const int FramesBetweenTrims = 120;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _gl;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private readonly delegate* unmanaged<void> _glFlush;
    private bool _trimsHeap;
    private long _frames;
    private bool _isShowDue;
    private double _lastShowSeconds;

    /// <exception cref="WindowException">There is no display, or it has no OpenGL.</exception>
    /// <remarks>Settles the <see cref="NativeHeap"/> too, for the tools that open a window without the launcher.</remarks>
    public GlWindow()
    {
        _trimsHeap = NativeHeap.Settle();
        SDL_SetAppMetadata("Vestry", App.Version, "vestry");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("a display, and found none");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Vestry", SmallestSide, SmallestSide,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure("OpenGL, which this display does not offer");

        // GLX answers every name, also those of EGL, which would then be called.
        _gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Gpu = (_gl is null ? null : GRContext.CreateGl(_gl)) ?? throw Failure("a newer OpenGL than this display offers");
        _glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SetIcon();
    }

    public GRContext Gpu { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    internal SDL_Window* Handle { get; }

    /// <summary>Gives the window that aspect, as large as sits well on its display, and shows it.</summary>
    public void ShowFitted(Vector2 designSize)
    {
        SDL_Rect display;
        bool knowsDisplay = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &display);
        Show(WindowScale.FittedSize(designSize, knowsDisplay ? new Vector2(display.w, display.h) : null));
    }

    public void Show(Vector2 size)
    {
        FinishPresent();
        bool isFirstShow = (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) != 0;
        SDL_SetWindowSize(Handle, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        int centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
        SDL_SetWindowPosition(Handle, centred, centred);
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);

        // The GL may keep the size that it read when the context was made, the smallest, until the next swap: the first
        // frame would then fill that corner alone, and a still screen, such as the editor's, draws no second.
        if (isFirstShow)
            SDL_GL_SwapWindow(Handle);
    }

    /// <summary>The canvas for the next frame, at the window's present size, once the last frame is shown.</summary>
    public SKCanvas BeginFrame()
    {
        FinishPresent();
        var size = new SKSizeI((int)PixelSize.X, (int)PixelSize.Y);
        if (_surface is null || _target?.Size != size)
        {
            DropSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(Gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    /// <summary>
    /// Hands the frame to the GL, which goes on drawing it meanwhile; the window shows it at <see cref="FinishPresent"/>,
    /// which the next frame's canvas calls first. A loop that runs behind steps its world in between: a software GL took
    /// some 7 ms to draw a crowded map's frame, and the map's step of 1 ms waited behind it.
    /// </summary>
    public void Present()
    {
        Gpu.Flush();
        Gpu.PurgeUnusedResources(UnusedMilliseconds);
        if (++_frames % FramesBetweenTrims == 0)
            TrimHeap();
        if (_glFlush is not null)
            _glFlush();
        _isShowDue = true;
    }

    /// <summary>Shows the frame last presented, once the GL has drawn it; with none waiting, it does nothing.</summary>
    public void FinishPresent()
    {
        if (!_isShowDue)
            return;
        _isShowDue = false;
        ulong start = SDL_GetTicksNS();
        SDL_GL_SwapWindow(Handle);
        _lastShowSeconds = (SDL_GetTicksNS() - start) / 1e9;
    }

    /// <summary>
    /// Shows the frame last presented if that should take less than the time given, as long as the last showing took:
    /// for a loop about to rest, which would else show it a frame late, but which must not wait past its next frame for it.
    /// </summary>
    public void FinishPresentWithin(double seconds)
    {
        if (_lastShowSeconds < seconds)
            FinishPresent();
    }

    public void WaitForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Dispose()
    {
        DropSurface();
        Gpu.Dispose();
        _gl?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static WindowException Failure(string need) => new($"Vestry needs {need} ({SDL_GetError()}).");

    private void SetIcon()
    {
        using var icon = Branding.WindowIcon.Rasterise(density: 0.5f);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// The C library keeps what the baking threads free for their next pictures, which come seldom; handed back, it no
    /// longer counts against the game.
    /// </summary>
    private void TrimHeap() => _trimsHeap = _trimsHeap && NativeHeap.Trim();

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
