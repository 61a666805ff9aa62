namespace Vestry.Tests.Engine.Storage;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _complaints = [];

    private string FilePath => _folder.PathOf("data/preferences.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Only_what_was_flushed_is_there_next_time()
    {
        var first = Open();
        first.SetInt("slot", -3);
        first.SetString("date", "2026-01-01T00:00:00Z");
        first.SetString("gone", "soon");
        first.Delete("gone");
        first.Flush();
        first.SetInt("late", 1);

        var second = Open();
        Assert.Equal((-3, "2026-01-01T00:00:00Z"), (second.GetInt("slot"), second.GetString("date")));
        Assert.False(second.Has("gone") || second.Has("late"));
        Assert.Equal(9, second.GetInt("date", 9));
        Assert.Empty(_complaints);
    }

    [Fact]
    public void Every_damaged_file_is_kept_aside()
    {
        string[] damaged = ["", "{\"slot\": 3", "{\"slot\": []}"];
        foreach (string text in damaged)
        {
            SafeFile.Write(FilePath, text);
            var preferences = Open();
            Assert.False(preferences.Has("slot"));
            preferences.SetInt("slot", 1);
            preferences.Flush();
        }

        Assert.Equal(damaged, Directory.GetFiles(_folder.PathOf("data"), "*.unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal(damaged.Length, _complaints.Count);
    }

    /// <summary>
    /// The player's identity lives in the preferences: a damaged file must not make a stranger of them. A missing file once
    /// made a new player and wrote over the copy at the next start; a huge one took the game's memory before any message.
    /// Whatever the file's state, the copy of the last start stands for it, and what was there is kept aside.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("folder")]
    [InlineData("missing")]
    [InlineData("huge")]
    public void A_damaged_missing_or_huge_file_gives_way_to_the_copy_of_the_last_start(string damage)
    {
        var first = Open();
        first.SetString("id", "device_1");
        first.Flush();
        Open().SetInt("late", 1);
        string text = File.ReadAllText(FilePath);

        File.Delete(FilePath);
        if (damage == "folder")
            Directory.CreateDirectory(FilePath);
        else if (damage == "truncated")
            SafeFile.Write(FilePath, text[..^3]);
        else if (damage == "huge")
            MakeSparse(FilePath, 2L << 30);
        var recovered = Open();
        recovered.Flush();

        Assert.Equal("device_1", Open().GetString("id"));
        Assert.Contains("copy of the last start", Assert.Single(_complaints), StringComparison.Ordinal);
        string aside = FilePath + ".unreadable";
        Assert.True(damage switch
        {
            "folder" => Directory.Exists(aside),
            "truncated" => File.ReadAllText(aside) == text[..^3],
            "huge" => File.Exists(aside),
            _ => !Path.Exists(aside),
        });
    }

    /// <summary>With the file and its copy both damaged, both are set aside as they were, and the start says where.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("truncated")]
    public void A_copy_that_cannot_be_read_is_kept_aside_too(string damage)
    {
        var first = Open();
        first.SetString("id", "device_1");
        first.SetString("name", "Ada");
        first.Flush();
        Open();
        string copy = FilePath + ".previous";
        SafeFile.Write(copy, File.ReadAllText(copy)[..^70]);
        string text = File.ReadAllText(FilePath);
        if (damage == "missing")
            File.Delete(FilePath);
        else
            SafeFile.Write(FilePath, text[..^20]);

        var stranger = Open();
        string[] expected = damage == "missing" ? [copy + ".unreadable"] : [FilePath + ".unreadable", copy + ".unreadable"];
        Assert.Equal("", stranger.GetString("id"));
        Assert.Equal(expected, stranger.SetAsideThisStart);
        stranger.SetString("id", "device_2");
        stranger.Flush();

        Assert.Empty(Open().SetAsideThisStart);
        Assert.Equal(expected.Length, Directory.GetFiles(_folder.PathOf("data"), "*.unreadable").Length);
        Assert.Contains("\"Ada\"", File.ReadAllText(copy + ".unreadable"), StringComparison.Ordinal);
    }

    /// <summary>A start on a readable file sets a damaged copy of the last start aside before writing the new one.</summary>
    [Fact]
    public void An_unreadable_copy_is_kept_aside_before_the_copy_is_written_anew()
    {
        var first = Open();
        first.SetString("id", "device_1");
        first.Flush();
        SafeFile.Write(FilePath + ".previous", "{\"id\": \"dev");

        Assert.Equal("device_1", Open().GetString("id"));
        Assert.Equal("{\"id\": \"dev", File.ReadAllText(FilePath + ".previous.unreadable"));
        Assert.Equal(File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".previous"));
    }

    /// <summary>The preferences hold the player's identity: another user of the system may not read them.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_file_and_its_copy_are_for_their_owner_alone()
    {
        SafeFile.Write(FilePath, "{}");
        File.SetUnixFileMode(FilePath, (UnixFileMode)0b110_100_100);
        var preferences = Open();
        preferences.SetInt("won", 1);
        preferences.Flush();
        Open();

        Assert.All([FilePath, FilePath + ".previous"], file => Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(file)));
    }

    /// <summary>A few flipped bits can leave JSON that still reads, with fewer levels won in it.</summary>
    [Theory]
    [InlineData("in a number")]
    [InlineData("in the hash's mark")]
    [InlineData("that end it as a file of before the hash ends")]
    public void A_file_that_reads_but_is_not_what_was_written_is_kept_aside_and_the_copy_taken_instead(string flips)
    {
        var first = Open();
        first.SetInt("won", 5);
        first.Flush();
        Open();
        string text = File.ReadAllText(FilePath);
        string damaged = flips switch
        {
            "in a number" => text.Replace("\"won\": 5", "\"won\": 1", StringComparison.Ordinal),
            "in the hash's mark" => text.Replace("// sha256", "// sha254", StringComparison.Ordinal),
            _ => text[..^1] + "}",
        };
        SafeFile.Write(FilePath, damaged);

        Assert.Equal(5, Open().GetInt("won"));
        Assert.Contains("copy of the last start", Assert.Single(_complaints), StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable"));
    }

    /// <summary>A game of before the hash reads what is written now, and this one reads what that game wrote.</summary>
    [Fact]
    public void A_file_without_the_hash_reads_as_it_stands_and_one_with_it_reads_as_plain_json()
    {
        SafeFile.Write(FilePath, "{\n  \"won\": 5,\n  \"site\": \"https://example.org\"\n}");
        var older = Open();
        Assert.Equal((5, "https://example.org"), (older.GetInt("won"), older.GetString("site")));
        older.SetInt("won", 6);
        older.Flush();

        var plain = Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, object>>(File.ReadAllText(FilePath));
        Assert.Equal(6L, plain!["won"]);
        Assert.Equal(6, Open().GetInt("won"));
        Assert.Empty(_complaints);
    }

    /// <summary>
    /// Five million small keys fit in the bytes that any file may have, took gigabytes to read, and were written back larger
    /// than the limit, to be set aside at every start. A file is refused by what it holds as well as by its bytes, before it
    /// is read whole, and the copy of the last start stands for it.
    /// </summary>
    [Theory]
    [InlineData("keys")]
    [InlineData("depth")]
    [InlineData("bytes")]
    public void A_file_past_what_the_game_writes_is_refused_and_the_copy_taken(string past)
    {
        var first = Open();
        first.SetString("id", "device_1");
        first.Flush();
        Open();

        string text = past switch
        {
            "keys" => "{" + string.Join(",", Enumerable.Range(0, PreferenceFile.MaxKeys + 1).Select(key => $"\"k{key}\":1")) + "}",
            "depth" => """{"id": "device_2", "slot": {"nested": [1]}}""",
            _ => "{\"id\": \"device_2\", \"pad\": \"" + new string('x', (int)PreferenceFile.MaxBytes) + "\"}",
        };
        SafeFile.Write(FilePath, text);

        Assert.Equal("device_1", Open().GetString("id"));
        Assert.Equal(text.Length, new FileInfo(FilePath + ".unreadable").Length);
        Assert.Contains("copy of the last start", Assert.Single(_complaints), StringComparison.Ordinal);
    }

    /// <summary>What the game writes, it can read: a flush past the limits writes nothing, and keeps the changes.</summary>
    [Theory]
    [InlineData("keys")]
    [InlineData("bytes")]
    public void A_flush_past_what_the_game_reads_writes_nothing(string past)
    {
        var preferences = Open();
        preferences.SetString("id", "device_1");
        preferences.Flush();
        string written = File.ReadAllText(FilePath);

        if (past == "keys")
        {
            for (int key = 0; key < PreferenceFile.MaxKeys; key++)
                preferences.SetInt($"k{key}", 1);
        }
        else
        {
            preferences.SetString("pad", new string('x', (int)PreferenceFile.MaxBytes));
        }

        Assert.Contains("larger than the game reads back", Assert.Throws<StorageException>(preferences.Flush).Message, StringComparison.Ordinal);
        Assert.Equal(written, File.ReadAllText(FilePath));
        Assert.Equal(1, preferences.GetInt("k0", past == "keys" ? 0 : 1));
    }

    [Fact]
    public void A_failed_flush_names_the_file_and_keeps_the_changes()
    {
        var preferences = Open();
        preferences.SetInt("slot", 3);
        SafeFile.Write(_folder.PathOf("data"), "a file where the folder should be");
        Assert.Contains(FilePath, Assert.Throws<StorageException>(preferences.Flush).Message, StringComparison.Ordinal);

        File.Delete(_folder.PathOf("data"));
        preferences.Flush();
        Assert.Equal(3, Open().GetInt("slot"));
    }

    [Fact]
    public void A_data_folder_has_one_holder_at_a_time()
    {
        using (DataFolderLock.Take(_folder.Path))
            Assert.Contains("Another copy", Assert.Throws<StorageException>(() => DataFolderLock.Take(_folder.Path)).Message,
                StringComparison.Ordinal);

        DataFolderLock.Take(_folder.Path).Dispose();
    }

    /// <summary>A file of this many bytes that takes no room on the disk.</summary>
    internal static void MakeSparse(string path, long bytes)
    {
        using var handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.SetLength(handle, bytes);
    }

    private PreferenceFile Open() => new(FilePath, _complaints.Add);
}
