using Microsoft.Data.Sqlite;
using Vestry.Backend.Storage;

namespace Vestry.Tests.Backend;

/// <summary>What the server finds in its folder at a start, and what it leaves there.</summary>
public sealed class DatabaseFolderTests
{
    private const UnixFileMode OwnerOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OpenFolder = OwnerOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
    private const UnixFileMode OpenFile = OwnerOnlyFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>They hold every player's id and the reports' credential, and were left readable by all.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task The_folder_and_the_database_files_are_the_owners_alone_whatever_they_were(bool isKeptFromBefore)
    {
        using var folder = new TemporaryFolder();
        string backendFolder = Path.Combine(folder.Path, "backend");
        Directory.CreateDirectory(backendFolder);
        File.SetUnixFileMode(backendFolder, OpenFolder);
        using var backend = new TestBackend(options => options with { Folder = backendFolder });
        await backend.LogIn();

        if (isKeptFromBefore)
        {
            backend.Restart(whileDown: () =>
            {
                File.SetUnixFileMode(backendFolder, OpenFolder);
                foreach (string file in Directory.GetFiles(backendFolder))
                    File.SetUnixFileMode(file, OpenFile);
            });
            await backend.LogIn();
        }

        Assert.Equal(OwnerOnlyFolder, File.GetUnixFileMode(backendFolder));
        string[] names = [Database.FileName, Database.FileName + "-wal", Database.FileName + "-shm"];
        Assert.Equal(names.Select(name => (name, OwnerOnlyFile)),
            names.Select(name => (name, File.GetUnixFileMode(Path.Combine(backendFolder, name)))));
    }

    /// <summary>Every start stopped with the database's "unable to open" error.</summary>
    [Fact]
    public async Task A_folder_in_place_of_the_database_is_set_aside_as_a_damaged_file_is()
    {
        using var backend = new TestBackend();
        await backend.LogIn();

        backend.Restart(whileDown: () =>
        {
            string path = Path.Combine(backend.Folder, Database.FileName);
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        });

        string aside = Assert.Single(Directory.GetDirectories(backend.Folder));
        Assert.True(Directory.Exists(Path.Combine(aside, Database.FileName, "inside")));
        Assert.Empty(backend.Server.Players.All());
        await backend.LogIn();
    }

    /// <summary>
    /// Damage that changed a player's id in the row and not in the index passed the quick check, and every login of that
    /// player failed: found by the social id, the player had an id that no index held, and no token could name it.
    /// </summary>
    [Fact]
    public async Task A_player_whose_row_and_index_disagree_sets_the_database_aside()
    {
        using var backend = new TestBackend();
        var (id, _, _) = await backend.LogIn();

        backend.Restart(whileDown: () =>
        {
            string path = Path.Combine(backend.Folder, Database.FileName);
            byte[] bytes = File.ReadAllBytes(path);
            byte[] wanted = System.Text.Encoding.ASCII.GetBytes(id);
            const int page = 4096;
            int at = bytes.AsSpan(page, page).IndexOf(wanted) + page;
            Assert.True(at >= page, "the players' page holds the id");
            wanted.AsSpan().Reverse();
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
            RandomAccess.Write(file, wanted, at);
        });

        Assert.Single(Directory.GetDirectories(backend.Folder));
        Assert.NotEqual(id, (await backend.LogIn()).Id);
    }

    /// <summary>
    /// An earlier build set a database aside for its size alone, gigabytes at each start, and nothing ever removed one. Of
    /// what was set aside only the newest damaged one stays; one larger than a database may be goes too. A large database
    /// itself is the player's, and stays where it is.
    /// </summary>
    [Fact]
    public async Task Only_the_newest_database_set_aside_stays_and_none_for_its_size()
    {
        using var backend = new TestBackend();
        var (id, _, _) = await backend.LogIn();

        backend.Restart(whileDown: () =>
        {
            foreach (string name in (string[])["damaged-older", "damaged-newer"])
                SafeFile.Write(Path.Combine(Directory.CreateDirectory(Path.Combine(backend.Folder, name)).FullName, Database.FileName), "damaged");
            using var file = File.OpenHandle(Path.Combine(backend.Folder, Database.FileName), FileMode.Open, FileAccess.Write);
            RandomAccess.SetLength(file, (3L << 30) + 1);
        });
        Assert.Equal(id, (await backend.LogIn()).Id);
        Assert.Equal(["damaged-newer"], Directory.GetDirectories(backend.Folder).Select(Path.GetFileName));

        backend.Restart(whileDown: () =>
        {
            using var file = File.OpenHandle(
                Path.Combine(backend.Folder, "damaged-newer", Database.FileName), FileMode.Open, FileAccess.Write);
            RandomAccess.SetLength(file, (2L << 30) + 1);
        });
        Assert.Empty(Directory.GetDirectories(backend.Folder));
        Assert.Equal(id, (await backend.LogIn()).Id);
    }

    /// <summary>
    /// An upload stamped 1e308 replaced the player's profile at the next start, and no real upload was taken after it. Such a
    /// stamp is refused, and one that an earlier build stored holds back no real upload.
    /// </summary>
    [Fact]
    public async Task A_stamp_that_no_game_writes_is_refused_and_one_stored_before_holds_nothing_back()
    {
        using var backend = new TestBackend();
        var (id, bearer, _) = await backend.LogIn();
        foreach (string stamp in (string[])["1e308", "0.5", "-1e300", "253402300800000", "\"1\""])
        {
            var (status, _) = await backend.Ask($"POST /user/data/{id}", $$$"""{"clientData":{"lastUpdate":{{{stamp}}}},"socialData":{}}""", bearer);
            Assert.Equal((stamp, 400), (stamp, status));
        }

        Assert.Null(Assert.Single(backend.Server.Players.All()).ClientData);
        backend.Restart(whileDown: () =>
        {
            using var old = new SqliteConnection($"Data Source={Path.Combine(backend.Folder, Database.FileName)};Pooling=False");
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = """UPDATE players SET client_stamp = 1e308, client_data = '{"lastUpdate":1e308}', social_data = '{}'""";
            command.ExecuteNonQuery();
        });
        (id, bearer, _) = await backend.LogIn();
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{id}", """{"clientData":{"lastUpdate":5},"socialData":{}}""", bearer)).Status);
        Assert.Equal("""{"lastUpdate":5}""", Assert.Single(backend.Server.Players.All()).ClientData);
    }
}
