namespace Vestry.Tests.Game.Monetisation.Shop;

/// <summary>What a killed game leaves behind: the files of its data folder as they stand at that moment.</summary>
internal sealed class DiskState
{
    private readonly string _root;
    private readonly Dictionary<string, byte[]> _files;

    private DiskState(string root)
    {
        _root = root;
        _files = [];
        foreach (string path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            // The telemetry queue is written on a thread of its own, whose temporary file may be renamed between the
            // listing and the read: gone by then, it is no part of what stands on the disk.
            if (Read(path) is { } bytes)
                _files[Path.GetRelativePath(root, path)] = bytes;
        }
    }

    public static DiskState Take() => new(App.DataFolder);

    /// <summary>Whether the game's own data differ; the telemetry queue changes all the time and is left out.</summary>
    public bool HasSameDataAs(DiskState other) =>
        Data.Count() == other.Data.Count()
        && Data.All(file => other._files.TryGetValue(file.Key, out byte[]? bytes) && bytes.AsSpan().SequenceEqual(file.Value));

    /// <summary>Puts the folder back as it was, removing what came since.</summary>
    public void Restore()
    {
        foreach (string path in Directory.EnumerateFiles(_root, "*", SearchOption.AllDirectories))
            File.Delete(path);
        foreach (var (name, bytes) in _files)
        {
            string path = Path.Combine(_root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, bytes);
        }
    }

    private static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private IEnumerable<KeyValuePair<string, byte[]>> Data =>
        _files.Where(file => !file.Key.StartsWith("telemetry", StringComparison.Ordinal));
}
