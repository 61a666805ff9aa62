using Vestry.Game.CityMap.Data;
using Vestry.Game.Monetisation.Telemetry.Upload;
using Vestry.Tests.Engine.Storage;

namespace Vestry.Tests.Game.Core;

/// <summary>
/// A file of a gigabyte took the game's memory before any message. Each reader that the game has for a file that someone
/// else may have touched turns one down as damaged, without reading it, and the telemetry queue, which reads its files again
/// and again, sets one aside.
/// </summary>
public sealed class HugeFileTests
{
    private const long Gigabyte = 1L << 30;

    [Theory]
    [InlineData("content")]
    [InlineData("map")]
    [InlineData("telemetry queue")]
    public void Each_reader_turns_down_a_file_too_large_to_be_the_games_own(string reader)
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        string file = folder.PathOf("settings/Huge.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        PreferenceFileTests.MakeSparse(file, Gigabyte);

        string refusal = reader switch
        {
            "content" => Assert.Throws<StorageException>(() => new ContentFolder(folder.Path).ReadSettings<object>("Huge")).Message,
            "map" => Assert.Throws<StorageException>(() => MapFile.Read(file)).Message,
            _ => QueueFolder.LoadLogsFromFile(file) is null ? Assert.Single(host.Errors).Message : "read",
        };

        Assert.Contains($"{Gigabyte} bytes", refusal, StringComparison.Ordinal);

        // Left in the queue, it was refused again at every pass of the uploader, a logged error each time.
        if (reader == "telemetry queue")
            Assert.Equal((false, true), (File.Exists(file), File.Exists(file + ".unreadable")));
    }
}
