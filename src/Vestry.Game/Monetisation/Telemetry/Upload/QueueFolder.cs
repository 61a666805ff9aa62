using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Vestry.Game.Monetisation.Telemetry.Upload;

/// <summary>
/// One uploader's queue files. They are ordered by name, which holds the time of their creation: the file system's own
/// creation time is not kept everywhere, and changes with every rewrite.
/// </summary>
internal sealed class QueueFolder
{
    public const int MaxLogFileSize = 1024 * 1024;

    /// <summary>
    /// In bytes: the most that the queue keeps while the server takes nothing. Past it the oldest files go first, for a
    /// player whose records are refused for days must not lose the disk to them.
    /// </summary>
    public const long MaxQueueBytes = 8L * MaxLogFileSize;

    private const string NameFormat = "'logs_'yyyyMMdd_HHmmss'.txt'";

    /// <summary>The largest file whose records are kept in memory after a write, as a queue holds it between two sends.</summary>
    private const long RememberedBytes = 64 * 1024;

    /// <summary>
    /// What was last written to each small file, with its length and time as the write left them: the send pass that follows
    /// every write would otherwise read and parse back what it has just written, at each frame-rate report. A file changed
    /// since, by anyone, is read as ever.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Written> s_written = new(StringComparer.Ordinal);

    private readonly string _path;
    private bool _isTrimTold;

    /// <summary>
    /// Takes away the temporary files that a killed write left, each of a name of its own that no later write reuses: only
    /// one game at a time uses the folder, so none of them is being written.
    /// </summary>
    public QueueFolder(string path)
    {
        _path = path;
        try
        {
            if (Directory.Exists(path))
            {
                foreach (string stray in Directory.EnumerateFiles(path, "logs_*.txt.tmp"))
                    File.Delete(stray);
            }
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            // They stay for the next start.
        }
    }

    /// <summary>Oldest first.</summary>
    public string[] List() =>
        Directory.Exists(_path) ? [.. Directory.EnumerateFiles(_path, "logs_*.txt").Order(StringComparer.Ordinal)] : [];

    /// <summary>The file to append to, which need not exist yet.</summary>
    public string GetCurrentLogFilePath() => CurrentFileAmong(List());

    /// <summary>
    /// Adds to the current file, or to a new one if that cannot be read. The folder is listed once: the queue is written after
    /// every frame-rate report, and each listing is garbage.
    /// </summary>
    public void Append(IEnumerable<string> records)
    {
        string[] files = List();
        string file = CurrentFileAmong(files);

        // A new name has no file to read yet.
        var stored = files.Contains(file, StringComparer.Ordinal) ? LoadLogsFromFile(file) : new StoredLogs();
        if (stored is null)
            (file, stored) = (NewPath(files), new StoredLogs());

        stored.logs.AddRange(records);
        Write(file, stored);
        List<string> written = [.. files.Where(other => other != file), file];
        if (IsFull(file))
        {
            string next = NewPath(written);
            SafeFile.WritePrivate(next, "");
            written.Add(next);
        }

        Trim(written);
    }

    /// <summary>Touches no existing file, so it is safe while a send pass is under way.</summary>
    public void AppendAsNewFile(IEnumerable<string> records) => Write(NewPath(List()), new StoredLogs(records));

    /// <summary>Deletes the oldest files while the queue holds more than <see cref="MaxQueueBytes"/>; never the newest.</summary>
    /// <param name="files">The folder's files, oldest first.</param>
    private void Trim(List<string> files)
    {
        // A file that a send pass has taken away meanwhile holds nothing.
        var infos = files.ConvertAll(file => new FileInfo(file));
        long bytes = infos.Sum(file => file.Exists ? file.Length : 0);
        int dropped = 0;
        foreach (var oldest in infos.SkipLast(1))
        {
            if (bytes <= MaxQueueBytes)
                break;
            if (!oldest.Exists)
                continue;
            bytes -= oldest.Length;
            oldest.Delete();
            dropped++;
        }

        if (dropped > 0 && !_isTrimTold)
        {
            _isTrimTold = true;
            Log.Warning($"The queue in {_path} grew past {MaxQueueBytes} bytes: its oldest records were dropped.");
        }
    }

    /// <summary>Leaves only these records in the file. If that fails, the file stays as it was.</summary>
    public static void Keep(string file, List<string> records)
    {
        if (records.Count == 0)
        {
            File.Delete(file);
            s_written.TryRemove(Path.GetFullPath(file), out _);
            return;
        }

        try
        {
            // Dropped meanwhile, as the oldest of a queue grown too large.
            if (!File.Exists(file))
                return;

            // While the server is away every pass keeps everything, and a write would stall a frame for nothing.
            if (RememberedIn(new FileInfo(file)) is { } written && written.Records.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(records)))
                return;
            string text = RecordJson.Write(new StoredLogs(records));
            if (text != SafeFile.ReadText(file))
                Write(file, text, records);
        }
        catch (Exception error)
        {
            Log.Error($"Не удалось сохранить логи: {error.Message}");
        }
    }

    /// <returns>Null when the file cannot be read.</returns>
    public static StoredLogs? LoadLogsFromFile(string file)
    {
        var info = new FileInfo(file);
        if (!info.Exists)
        {
            Log.Info($"Файл {file} не существует. Возвращаем пустые данные.");
            return new StoredLogs();
        }

        if (RememberedIn(info) is { } written)
            return new StoredLogs(written.Records);

        try
        {
            // Earlier releases wrote one record a line.
            string text = SafeFile.ReadText(file);
            return ParseCurrentForm(text) ?? new StoredLogs(Lines(text));
        }
        catch (FileTooLargeException error)
        {
            // Left in the queue, it would be refused again at every pass; set aside, it is kept as any damaged file is.
            Log.Error($"Не удалось прочитать логи: {error.Message}{SetAside(file)}");
            return null;
        }
        catch (Exception error)
        {
            Log.Error($"Не удалось прочитать логи: {error.Message}");
            return null;
        }
    }

    /// <returns>Where the file went, to be told, or why it stayed.</returns>
    private static string SetAside(string file)
    {
        try
        {
            return $" It was kept as {SafeFile.SetAside(file)}.";
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            return $" It could not be set aside: {error.Message}";
        }
    }

    private static StoredLogs? ParseCurrentForm(string text)
    {
        try
        {
            return RecordJson.Read<StoredLogs>(text) is { version: StoredLogs.CurrentVersion } stored ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Split as a reader of lines splits them, without a second read of the file.</summary>
    private static IEnumerable<string> Lines(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    private static void Write(string file, StoredLogs stored) => Write(file, RecordJson.Write(stored), stored.logs);

    private static void Write(string file, string text, List<string> records)
    {
        var info = new FileInfo(file);
        s_written.TryRemove(info.FullName, out _);
        SafeFile.WritePrivate(file, text);
        info.Refresh();
        if (info.Length <= RememberedBytes)
            s_written[info.FullName] = new Written([.. records], info.Length, info.LastWriteTimeUtc);
    }

    /// <returns>Null unless the file is as this process last wrote it.</returns>
    private static Written? RememberedIn(FileInfo file)
    {
        if (!s_written.TryGetValue(file.FullName, out var written))
            return null;
        if (file.Exists && file.Length == written.Length && file.LastWriteTimeUtc == written.WriteTime)
            return written;
        s_written.TryRemove(file.FullName, out _);
        return null;
    }

    private static bool IsFull(string file) => new FileInfo(file).Length > MaxLogFileSize;

    private static DateTime TimeOf(string file) =>
        DateTime.TryParseExact(Path.GetFileName(file), NameFormat, CultureInfo.InvariantCulture, default, out var time)
            ? time
            : DateTime.MinValue;

    private string CurrentFileAmong(string[] files) => files is [.., var newest] && !IsFull(newest) ? newest : NewPath(files);

    /// <summary>Later than every other name, also within the same second and after the clock has gone back.</summary>
    private string NewPath(IEnumerable<string> files)
    {
        var time = files.Select(file => TimeOf(file).AddSeconds(1)).Append(Clock.UtcNow.UtcDateTime).Max();
        return Path.Combine(_path, time.ToString(NameFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>The records of a queue file, and its length and last write time right after they were written.</summary>
    private sealed record Written(string[] Records, long Length, DateTime WriteTime);
}
