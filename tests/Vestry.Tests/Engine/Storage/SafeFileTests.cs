namespace Vestry.Tests.Engine.Storage;

public sealed class SafeFileTests
{
    /// <summary>The system's own call is reached: a folder that is there is flushed, one that is not is refused.</summary>
    [Fact]
    public void The_folder_of_a_renamed_file_is_flushed_where_the_system_can()
    {
        using var folder = new TemporaryFolder();
        SafeFile.Write(folder.PathOf("saved.json"), "{}");

        Assert.True(SafeFile.FlushFolder(folder.Path));
        Assert.Equal(OperatingSystem.IsWindows(), SafeFile.FlushFolder(folder.PathOf("missing")));
        Assert.Equal(["saved.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// A full disk refuses the bytes after the temporary file is made: the old file stands and no temporary is left, or each
    /// failed write of a queue named anew every second would leave one more.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_write_that_the_disk_refuses_leaves_the_old_file_and_no_temporary()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("saved.json");
        SafeFile.Write(path, "{\"old\": 1}");

        // Every write to this device fails as on a disk with no room left.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, "{\"new\": 2}"));

        Assert.Equal(["saved.json"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
        Assert.Equal("{\"old\": 1}", File.ReadAllText(path));
    }
}
