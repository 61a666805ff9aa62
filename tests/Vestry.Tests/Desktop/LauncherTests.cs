/*
 * Starts the real program on a virtual display and checks how it begins and ends: a missing
 * display or OpenGL, a second copy, the first consent and an early signal. Exit code 1 with a
 * single printed line means it refused to start, and 0 means a clean close.
 */
using Vestry.Desktop.Window;
using Vestry.Game.Player.Consent;

namespace Vestry.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class LauncherTests
{
    [Theory]
    [InlineData(false, "Vestry needs a display")]
    [InlineData(true, "Vestry needs OpenGL")]
    public void A_machine_that_cannot_show_the_window_gets_one_plain_line_and_a_box_where_it_has_a_display(
        bool hasDisplay, string message)
    {
        // Xvfb without GLX offers no OpenGL, while its display still works for a message box.
        using var desktop = new VirtualDesktop("-extension", "GLX");
        if (!hasDisplay)
            desktop.Environment["DISPLAY"] = null;

        using var game = desktop.StartGame();
        // The box holds the program until it is answered, so without this key the wait for its
        // exit would time out.
        if (hasDisplay)
            desktop.Do($"key --window {desktop.MessageBox(MessageBox.Title)} Return");

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith(message, Assert.Single(game.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_copy_is_turned_away_with_a_box_and_the_first_still_closes_cleanly()
    {
        using var desktop = new VirtualDesktop();
        using var first = desktop.StartGame();
        // Reading Window waits until the first copy is visible, so the second surely starts later.
        Assert.NotEmpty(desktop.Window);

        // A player who started it from an icon reads why in the box, which holds the program until it is closed.
        using var second = desktop.StartGame("admin");
        desktop.Do($"key --window {desktop.MessageBox(MessageBox.Title)} Return");
        Assert.Equal(1, second.WaitForExit());
        Assert.StartsWith("Another copy is already running", Assert.Single(second.Lines), StringComparison.Ordinal);

        CloseButton.Press(desktop);
        Assert.Equal(0, first.WaitForExit());
    }

    [Fact]
    public void A_first_start_goes_through_consent_to_the_login_and_the_second_asks_nothing()
    {
        using var desktop = new VirtualDesktop();
        using var first = desktop.StartGame();

        // Each point is on its button all through the panel's pop.
        first.Expect(ConsentLog.Prefix + "GDPR window is shown!");
        desktop.Click(0.5f, 0.797f);
        first.Expect(ConsentLog.Prefix + "Waiting for CMP consent.");
        desktop.Click(0.5f, 0.81f);
        string playerId = first.Expect("Loader: User ID:");
        CloseButton.Press(desktop);
        Assert.Equal(0, first.WaitForExit());

        // Both starts share the desktop's data folder, so the same id without a click shows that
        // consent and player were kept.
        using var second = desktop.StartGame();
        Assert.Equal(playerId, second.Expect("Loader: User ID:"));
    }

    [Fact]
    public void Being_told_to_end_before_the_window_is_up_is_a_clean_close()
    {
        using var desktop = new VirtualDesktop();
        // The folder must exist before it can be watched. The first file created in it shows that
        // the program is running, well before waiting for a window would.
        Directory.CreateDirectory(desktop.DataFolder);
        using var folderTaken = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(desktop.DataFolder) { EnableRaisingEvents = true };
        watcher.Created += (_, _) => folderTaken.Set();

        using var game = desktop.StartGame();
        Assert.True(folderTaken.Wait(TimeSpan.FromMinutes(1)));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
    }
}
