/*
 * Checks through the static Preferences that changes survive a restart, and that damage or a
 * failed save reaches the host's errors just once.
 */
namespace Vestry.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Quitting_flushes_and_a_damaged_file_is_reported_once()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(App.DataFolder, Preferences.FileName);
        Preferences.SetString("LOCALE", "fr");

        // Nothing has flushed by hand, so the value can only come back if closing the host saved
        // it.
        host.Restart();
        Assert.Equal("fr", Preferences.GetString("LOCALE"));

        // The copy that the last start read stands in for the damaged file.
        host.Restart(whileClosed: () => SafeFile.Write(path, "{"));
        Assert.Equal("fr", Preferences.GetString("LOCALE"));
        host.Step();
        Assert.Contains(path + ".unreadable", Assert.Single(host.Errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_the_changes_wait_for_the_flush_that_gets_through()
    {
        using var host = new HeadlessHost();
        string blocker = Path.Combine(App.DataFolder, Preferences.FileName + ".tmp");
        // A folder under the temporary file's name keeps that file from being made, so each flush
        // fails until it is deleted.
        Directory.CreateDirectory(blocker);

        Preferences.SetString("LOCALE", "de");
        Preferences.Flush();
        Preferences.Flush();
        host.Step();
        Assert.Contains("cannot save", Assert.Single(host.Errors).Message, StringComparison.Ordinal);

        Directory.Delete(blocker);
        // No value is set again: the failed flushes must have kept the change.
        Preferences.Flush();
        host.Restart();
        Assert.Equal("de", Preferences.GetString("LOCALE"));
    }
}
