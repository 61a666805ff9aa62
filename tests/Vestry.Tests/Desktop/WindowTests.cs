/*
 * Runs the probe as a child process on a virtual desktop and checks it from outside. Input goes in
 * through the desktop's Do and the probe's Signal; what comes back is the lines the probe prints
 * and the pixels of its window. Expect waits for a line and returns what follows the awaited
 * words, so that a test can compare it. xUnit makes a new instance for each test, so each has its
 * own desktop, which Dispose takes down after the test has let go of its probe.
 */
using System.Globalization;
using Vestry.Playtest.Probe;

namespace Vestry.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void At_any_size_the_picture_is_sharp_and_the_pointer_true()
    {
        using var probe = StartProbe();
        // The width decides the first density (270 / 1080 = 0.25) and the height the last (960 /
        // 1920 = 0.5); the two between have the very shape of the screen.
        foreach (var (width, height, density) in new[] { (270, 600, 0.25f), (1080, 1920, 1), (648, 1152, 0.6f), (1500, 960, 0.5f) })
            ResizeAndLook(_desktop, probe, width, height, density);

        // Beside the screen a press counts for nothing, but a drag that ends there ends at the screen's edge.
        _desktop.Do("mousemove 100 480 click 1 mousemove 750 480 mousedown 1 mousemove 1400 480 mouseup 1");
        // In a window of 1500 by 960 the picture is 540 wide and spans 480 to 1020, so a drag from
        // its middle to 1400 is held at 1080. Waiting for this line first makes the check below
        // conclusive: the earlier click would have been reported by now.
        probe.Expect("up 1080 960");
        Assert.DoesNotContain("click 0 960", probe.Lines);
    }

    [Fact]
    public void The_first_frame_fills_the_window_that_no_manager_has_touched()
    {
        // Asks the desktop directly, because the StartProbe of this class also moves and focuses
        // the window.
        using var probe = _desktop.StartProbe();
        probe.Expect("shown Portrait");

        // Nothing moves, resizes or uncovers the window, which would have it drawn again.
        var window = _desktop.Geometry();
        float density = window.Height / SceneDefinition.Portrait.Y;
        int middle = window.X + window.Width / 2;
        var disc = _desktop.Row(window.Y + window.Height / 2).AsSpan(middle, (int)(500 * density)).ToArray();
        Assert.InRange(disc.Count(green => green > 127) - TestCard.Radius * density, -1, 1);
    }

    [Fact]
    public void At_twice_the_density_the_picture_is_as_sharp_and_the_pointer_as_true()
    {
        using var desktop = new VirtualDesktop(width: 2200, height: 3900);
        using var probe = StartProbe(desktop);

        ResizeAndLook(desktop, probe, 2160, 3840, density: 2);
    }

    /// <summary>A display scaled as a desktop scales it for a dense screen, which under X gives the window no more pixels.</summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("2")]
    public void At_a_display_scale_the_picture_is_as_sharp_and_the_pointer_as_true(string scale)
    {
        // Set before the start, because a process receives its environment when it is launched.
        _desktop.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = scale;
        using var probe = StartProbe();

        ResizeAndLook(_desktop, probe, 1080, 1920, density: 1);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData(null)]
    public void A_click_within_one_frame_counts_and_closing_saves_it(string? signal)
    {
        using var probe = StartProbe();
        // While stopped, the process reads neither the press nor the release, so both are waiting
        // for it when it continues and fall into the same frame.
        probe.Signal("STOP");
        _desktop.Do("mousemove 300 300 click 1");
        probe.Signal("CONT");
        probe.Expect("down and up");

        if (signal is null)
            CloseButton.Press(_desktop);
        else
            probe.Signal(signal);

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(1, SavedClicks());
    }

    [Fact]
    public void A_kill_in_the_midst_of_saving_leaves_whole_preferences_and_a_free_data_folder()
    {
        // Each round starts on the data folder that the kill before it left, so a folder still
        // held would show at the next start. The count begins anew in each process, and falling
        // numbers expose a file left from the round before: 9 lies outside 4 to 5.
        foreach (int saves in (int[])[9, 4, 1])
        {
            using var probe = StartProbe();
            _desktop.Do("key F3");
            probe.Expect($"saved {saves}");
            probe.Signal("KILL");
            probe.WaitForExit();

            int reported = probe.Lines.Count(line => line.StartsWith("saved", StringComparison.Ordinal));
            // The kill can fall between the writing of a save and its report, so the file may be
            // one ahead of the printed lines.
            Assert.InRange(SavedClicks(), reported, reported + 1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_window_draws_nothing_and_lets_go_of_the_button_unless_focus_is_withheld(bool tellsFocus)
    {
        using var probe = StartProbe(tellsFocus ? [] : ["--ignore-focus"]);
        string window = _desktop.Window;
        _desktop.Do("mousemove 300 300 mousedown 1");
        probe.Expect("down");

        _desktop.Do($"windowunmap {window}");
        // The rest of this line tells how much was drawn so far; finding the same after paused
        // False proves that nothing was drawn in between.
        string drawsWhenHidden = probe.Expect("paused True");
        if (tellsFocus)
            probe.Expect("up");
        _desktop.Do($"windowmap {window}");

        Assert.Equal(drawsWhenHidden, probe.Expect("paused False"));
        Assert.Equal(tellsFocus, probe.Lines.Contains("focus False"));
    }

    [Fact]
    public void Between_frames_the_loop_sleeps()
    {
        const int FramesPerSecond = 60;
        using var probe = StartProbe();
        _desktop.Do($"windowsize {_desktop.Window} 270 480");
        probe.Expect("shown Portrait 0.25");

        _desktop.Do("key F4");

        // A loop that ran on without rest would draw as many frames as the machine can: a small window takes little.
        int drawn = int.Parse(probe.Expect("rested"), CultureInfo.InvariantCulture);
        // At least one frame must be drawn, and two beyond 60 for each second of rest are
        // tolerated.
        Assert.InRange(drawn, 1, TestCard.RestSeconds * FramesPerSecond + 2);

        // Nothing moves: the frames go on, but none is drawn or presented.
        _desktop.Do("key F5");
        Assert.Equal("0", probe.Expect("rested"));

        // Unless the system shows the window anew, or gives it another size: what it showed is gone.
        _desktop.Do($"key F5 windowunmap --sync {_desktop.Window} windowmap --sync {_desktop.Window}");
        Assert.NotEqual("0", probe.Expect("rested"));
        // Keys go to the window that has the focus, which unmapping took away, so it is given back
        // before F5 is pressed.
        _desktop.Do($"windowfocus --sync {_desktop.Window} key F5 windowsize {_desktop.Window} 300 533");
        Assert.NotEqual("0", probe.Expect("rested"));
    }

    [Fact]
    public void Typing_arrives_and_the_window_turns_with_the_scene()
    {
        using var probe = StartProbe();

        _desktop.Do("key shift+q F1");

        Assert.Equal("Q", probe.Expect("text"));
        probe.Expect("shown Landscape");
        // This is the size that WindowScaleTests expects of a landscape window in a room of 1920
        // by 1080.
        Assert.Contains("  Geometry: 1728x972", _desktop.Do($"getwindowgeometry {_desktop.Window}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_runs_to_its_end_with_a_device_or_without(bool hasDevice)
    {
        string recording = _desktop.DataFolder + ".raw";
        // The disk driver has SDL write the mix to the file named below instead of playing it.
        // Without a device the sound must still come to its end.
        _desktop.Environment["SDL_AUDIO_DRIVER"] = hasDevice ? "disk" : "none";
        _desktop.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        using var probe = StartProbe();

        _desktop.Do("key F2");
        probe.Expect("sound ended");
        probe.Signal("TERM");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(hasDevice, File.Exists(recording) && File.ReadAllBytes(recording).Any(value => value != 0));
    }

    /// <summary>
    /// Assert.Fail is handed over as the handler of complaints, so a file reported as damaged fails
    /// the test instead of reading as no clicks.
    /// </summary>
    private int SavedClicks() =>
        new PreferenceFile(Path.Combine(_desktop.DataFolder, "Probe", Preferences.FileName), Assert.Fail)
            .GetInt(TestCard.ClicksKey);

    /// <summary>A click lands on the same design pixel, and the disc's edge is no more than two pixels soft.</summary>
    private static void ResizeAndLook(VirtualDesktop desktop, ChildProcess probe, int width, int height, float density)
    {
        var middle = (X: width / 2, Y: height / 2);
        desktop.Do($"windowsize {desktop.Window} {width} {height}");
        // Formatted invariantly, as a culture with a decimal comma would wait for 0,25 in vain.
        probe.Expect(FormattableString.Invariant($"shown Portrait {density}"));
        // At 0.25 in a window of 270 by 600 the click falls on 135 + 100 and 300 + 200. Design
        // heights run upwards, so it is reported as 540 + 400 = 940 and 960 - 800 = 160, at any
        // density.
        desktop.Do($"mousemove {middle.X + (int)(400 * density)} {middle.Y + (int)(800 * density)} click 1");
        Assert.Equal("940 160", probe.Expect("click"));

        var disc = desktop.Row(middle.Y).AsSpan(middle.X, (int)(500 * density)).ToArray();
        // The row starts at the disc's middle, so its bright pixels count the radius in pixels of
        // the window.
        Assert.InRange(disc.Count(green => green > 127) - TestCard.Radius * density, -1, 1);
        Assert.InRange(disc.Count(green => green is > 25 and < 230), 0, 2);
    }

    private ChildProcess StartProbe(params string[] arguments) => StartProbe(_desktop, arguments);

    private static ChildProcess StartProbe(VirtualDesktop desktop, params string[] arguments)
    {
        var probe = desktop.StartProbe(arguments);
        probe.Expect("shown");
        string window = desktop.Window;
        // With the window at 0 0, the desktop coordinates given to mousemove are the window's own,
        // and the focus lets keys reach it.
        desktop.Do($"windowmove {window} 0 0 windowfocus --sync {window}");
        return probe;
    }
}
