/*
 * Checks how GameServer.Connect chooses a backend: it starts a local one under the data folder
 * unless the settings name a server, and reports a folder it cannot use.
 */
using Vestry.Desktop;

namespace Vestry.Tests.Desktop;

public sealed class GameServerTests
{
    [Fact]
    public void The_shipped_settings_start_the_local_backend_and_point_the_game_at_it()
    {
        using var data = new TemporaryFolder();
        using var server = new GameServer(data.Path, ContentFolder.Shipped, new SteppedClock());

        var settings = server.Connect();

        // Only the beginning is compared, as the port is not fixed.
        Assert.StartsWith("http://127.0.0.1:", settings.BackendUrl, StringComparison.Ordinal);
        Assert.Equal(server.Local!.ReportCredential, settings.BugTrackerCredential);
    }

    [Fact]
    public void A_named_server_is_used_and_none_is_started()
    {
        using var data = new TemporaryFolder();
        // The data folder also serves as the content folder here, so this file takes the place of
        // the shipped settings.
        SafeFile.Write(data.PathOf("settings/APISettings.json"), """{"_backendUrlAndroid":"https://elsewhere"}""");
        using var server = new GameServer(data.Path, new ContentFolder(data.Path), new SteppedClock());

        // Connect runs before Local is read, so the null shows that connecting started nothing.
        Assert.Equal(("https://elsewhere", null), (server.Connect().BackendUrl, server.Local));
    }

    [Fact]
    public void A_folder_that_cannot_be_used_is_named_in_a_plain_error()
    {
        using var data = new TemporaryFolder();
        SafeFile.Write(data.PathOf("backend"), "A file stands where the folder should be.");
        using var server = new GameServer(data.Path, ContentFolder.Shipped, new SteppedClock());

        Assert.Contains(data.PathOf("backend"), Assert.Throws<StorageException>(server.Connect).Message,
            StringComparison.Ordinal);
    }
}
