using System.Globalization;

namespace Vestry.Tests.Desktop;

/// <summary>A display, a mouse, a keyboard and a home for saves that belong to one test. It has no window manager.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualDesktop(params string[] serverArguments)
        : this(width: 1920, height: 2000, serverArguments)
    {
    }

    public VirtualDesktop(int width, int height, params string[] serverArguments)
    {
        (Width, Height) = (width, height);
        _server = new ChildProcess("sh", ["-c", """exec Xvfb "$@" 2>/dev/null""", "sh", "-displayfd", "1", "-noreset",
            "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, .. serverArguments]);
        Environment = new()
        {
            ["DISPLAY"] = $":{_server.Expect("")}",
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = _folder.Path,
            ["XDG_DATA_HOME"] = _folder.Path,
            ["SDL_AUDIO_DRIVER"] = "none",
        };
    }

    public int Width { get; }

    public int Height { get; }

    public Dictionary<string, string?> Environment { get; }

    public string DataFolder => _folder.PathOf("Vestry");

    /// <summary>Waits for the game's window to show.</summary>
    public string Window => Do("search --sync --onlyvisible --name ^Vestry$").First();

    public ChildProcess StartGame(params string[] arguments) => Start("Vestry.Desktop", arguments);

    public ChildProcess StartProbe(params string[] arguments) => Start("Vestry.Playtest", ["probe", .. arguments]);

    public ChildProcess StartCoachedGame() => Start("Vestry.Playtest", ["coach", "--ignore-focus"]);

    /// <summary>
    /// Waits for the system's message box of that title, and returns it. This xdotool cannot match a name that is kept as
    /// UTF-8 alone, as the box's is, so each window at the top is asked for its name.
    /// </summary>
    public string MessageBox(string title)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!deadline.IsCancellationRequested)
        {
            foreach (string window in Do("search --onlyvisible --maxdepth 1 --class ^$"))
            {
                if (Do($"getwindowname {window}").SequenceEqual([title]))
                    return window;
            }
        }

        throw new TimeoutException($"No box '{title}' showed");
    }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public IReadOnlyCollection<string> Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Environment);
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Lines));
        return tool.Lines;
    }

    /// <summary>Where the game's window lies on the display, and its size, in pixels.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var geometry = Do($"getwindowgeometry --shell {Window}").Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>At those shares of the window's width and height, from its top left.</summary>
    public void Point(float x, float y)
    {
        var geometry = Geometry();
        Do($"mousemove --window {Window} {(int)(x * geometry.Width)} {(int)(y * geometry.Height)}");
    }

    /// <inheritdoc cref="Point"/>
    public void Click(float x, float y)
    {
        Point(x, y);
        Do("click 1");
    }

    /// <summary>The green of each pixel in a row of the display, read from the server's frame buffer file.</summary>
    public byte[] Row(int y)
    {
        const int BytesPerPixel = 4;
        byte[] dump = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        int start = dump.Length - (Height - y) * Width * BytesPerPixel;
        return [.. Enumerable.Range(0, Width).Select(x => dump[start + x * BytesPerPixel + 1])];
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private ChildProcess Start(string program, string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments], Environment);
}
