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
}
