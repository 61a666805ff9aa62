namespace Vestry.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Quitting_flushes_and_a_damaged_file_is_reported_once()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(App.DataFolder, Preferences.FileName);
        Preferences.SetString("LOCALE", "fr");

        host.Restart();
        Assert.Equal("fr", Preferences.GetString("LOCALE"));

        host.Restart(whileClosed: () => SafeFile.Write(path, "{"));
        Assert.False(Preferences.Has("LOCALE"));
        host.Step();
        Assert.Contains(path + ".unreadable", Assert.Single(host.Errors).Message);
    }
}
