/*
 * Exercises the telemetry upload queue at two levels: QueueFolder alone, which keeps records in
 * files, and a BufferedLogger driven through the nested Uploader, which puts a settable answer in
 * place of the network and notes each attempt. A test makes its HeadlessHost first, since
 * NewUploader adds the logger to the current scene tree, and then steps or runs the host so that
 * the logger can save and send. Results are checked from two sides: the attempts that Uploader
 * noted, and what Files and Stored find in the queue folder.
 */
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Upload;

namespace Vestry.Tests.Game.Monetisation.Telemetry;

public sealed class UploaderTests
{
    private static readonly LogResponse Taken = new(true, 200);
    /// <summary>
    /// Status 0 means that no HTTP answer came, as opposed to a refusal such as 400. Records
    /// answered so stay queued and are tried again.
    /// </summary>
    private static readonly LogResponse Unanswered = new(false, 0);

    /// <summary>
    /// The last segment must equal the name that Uploader passes to BufferedLogger, or the tests
    /// would look into a folder the logger does not use.
    /// </summary>
    private static string Folder => Path.Combine(App.DataFolder, "queue");

    /// <summary>
    /// Lists through a new QueueFolder at each read, so nothing an earlier instance remembers can
    /// colour the result. Construction also deletes leftover temporary files, so reading this
    /// property is not free of side effects.
    /// </summary>
    private static string[] Files => new QueueFolder(Folder).List();

    /// <summary>
    /// Parses the files directly instead of calling LoadLogsFromFile, which may answer from memory,
    /// so this is what the disk really holds, in file order and then record order.
    /// </summary>
    private static string[] Stored => [.. Files.SelectMany(file => RecordJson.Read<StoredLogs>(File.ReadAllText(file)).logs)];

    [Fact]
    public void A_record_leaves_its_file_when_taken_refused_or_invalid_and_only_its_first_upload_counts_as_first()
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        // Seven records go in but six are attempted: the empty one is discarded before any upload.
        foreach (string record in (string[])["taken", "refused", "", "busy", "too large", "throws", "also too large"])
            uploader.Track(record);
        // Track only queues; sending waits for the host's steps.
        Assert.Empty(uploader.FirstAttempts);
        host.Step(3);
        Assert.Equal(["taken", "refused", "busy", "too large", "throws", "also too large"], uploader.FirstAttempts);

        // The last arm throws inside the call instead of returning a failed task, so the logger
        // has to survive an upload that fails before it yields a task.
        uploader.Answer = record => Task.FromResult(record switch
        {
            "taken" => Taken,
            "refused" => new LogResponse(false, 400),
            "busy" => new LogResponse(false, 503),
            "too large" or "also too large" => new LogResponse(false, 413),
            _ => throw new HttpRequestException(),
        });
        host.Run(1.6);
        // 400 and 413 are final and their records leave the queue, while 503 and an exception may
        // pass, so "busy" and "throws" stay for a later pass.
        Assert.Equal(["busy", "throws"], Stored);

        // A record that the server will never take was sent again every pass, for ever; now it is dropped, and said once.
        Assert.Single(host.Messages, message => message.Contains("takes no more of the records", StringComparison.Ordinal));

        uploader.Answer = _ => Task.FromResult(Taken);
        host.Run(1.6);
        Assert.Empty(Directory.GetFiles(Folder));
        // Still six after "busy" and "throws" were sent again: their repeats came with
        // isFirstAttempt false.
        Assert.Equal(6, uploader.FirstAttempts.Count);
    }

    /// <summary>The records name the player and their device: another user of the system may not read them.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Queue_files_are_for_their_owner_alone_however_they_are_written()
    {
        using var host = new HeadlessHost();
        var folder = new QueueFolder(Folder);
        folder.Append(["a"]);
        folder.AppendAsNewFile(["b"]);
        // The third way of writing: Keep replaces the whole content of an existing file. The list
        // differs from what the file holds, so a rewrite is really needed, and the count of two
        // below shows that it adds no file.
        QueueFolder.Keep(Files[0], ["a", "c"]);

        Assert.Equal(2, Files.Length);
        Assert.All(Files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    /// <summary>What the folder wrote is kept in memory for the send that follows, which must not outlive a change by another hand.</summary>
    [Fact]
    public void A_file_changed_after_its_write_is_read_and_kept_as_it_now_stands()
    {
        using var host = new HeadlessHost();
        var folder = new QueueFolder(Folder);
        folder.Append(["a"]);
        string file = Assert.Single(Files);
        Assert.Equal(["a"], QueueFolder.LoadLogsFromFile(file)!.logs);

        // Writes past QueueFolder, which still remembers ["a"] from its own Append.
        SafeFile.Write(file, RecordJson.Write(new StoredLogs("b", "c")));
        Assert.Equal(["b", "c"], QueueFolder.LoadLogsFromFile(file)!.logs);

        // After this call the folder last knew the file as ["a"]. When the file then turns into
        // ["d"], the second Keep asks for ["a"] again; comparing with memory alone would find
        // nothing to change and leave "d" on the disk.
        QueueFolder.Keep(file, ["a"]);
        SafeFile.Write(file, RecordJson.Write(new StoredLogs("d")));
        QueueFolder.Keep(file, ["a"]);
        Assert.Equal(["a"], Stored);
    }

    [Fact]
    public void Records_that_wait_behind_an_unanswered_upload_survive_quitting_and_keep_their_order()
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        // A task that never completes holds the upload of "a" open, so "b" has to wait behind it.
        uploader.Answer = _ => new TaskCompletionSource<LogResponse>().Task;
        uploader.Track("a");
        host.Step(2);
        uploader.Track("b");
        host.Run(0.5);
        // "b" is still in memory only, so quitting has to write it.
        Assert.Equal(["a"], Stored);

        // File names carry the time, so with the clock an hour back a name taken straight from it
        // would sort before the two files already there. The order a, b, c must hold all the same.
        host.Restart(whileClosed: () => host.Clock.Advance(TimeSpan.FromHours(-1)));
        Assert.Equal(2, Files.Length);
        uploader = NewUploader();
        uploader.Track("c");
        host.Step(2);

        Assert.Equal(["a", "b", "c"], uploader.Attempts);
        // Records read back from files count as repeats, even "b", which had only waited before
        // the restart.
        Assert.Equal(["c"], uploader.FirstAttempts);
    }

    /// <summary>
    /// The earlier form holds one JSON record per line. The third text has the outline of the
    /// present form, but with version 3 where the present one writes 2, so it is taken as a single
    /// plain record. The line break that ends the second text adds no empty record.
    /// </summary>
    [Theory]
    [InlineData("{\"n\":1}", 1)]
    [InlineData("{\"n\":1}\n{\"n\":2}\n", 2)]
    [InlineData("{\"logs\":[],\"version\":3}", 1)]
    public void A_file_of_the_earlier_form_is_read_line_by_line_and_rewritten(string text, int records)
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        SafeFile.Write(Path.Combine(Folder, "logs_20200101_000000.txt"), text);

        host.Run(1.6);

        Assert.Equal(records, uploader.Attempts.Count);
        // The default answer keeps the records queued, and Stored can parse only the present form,
        // so this shows both that nothing was lost and that the file was rewritten.
        Assert.Equal(text.TrimEnd().Split('\n'), Stored);
    }

    [Fact]
    public void A_file_of_exactly_the_limit_is_still_used_and_the_save_that_passes_it_starts_a_new_one()
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        var folder = new QueueFolder(Folder);
        // The wrapping of one empty record, {"logs":[""],"version":2}, takes 25 bytes, and each x
        // adds one, so the file ends up at exactly the limit.
        folder.Append([new string('x', QueueFolder.MaxLogFileSize - RecordJson.Write(new StoredLogs("")).Length)]);
        Assert.Equal(QueueFolder.MaxLogFileSize, new FileInfo(Assert.Single(Files)).Length);

        // A file at the limit still accepts "over", which takes it past the limit; only then does
        // "next" open another file.
        folder.Append(["over"]);
        folder.Append(["next"]);

        // No host step runs between the saves, yet the second name is a second later (120001 after
        // 120000): names stay distinct and sort in the order of writing.
        Assert.Equal(["logs_20300304_120000.txt", "logs_20300304_120001.txt"], Files.Select(Path.GetFileName));
        Assert.Equal("""{"logs":["next"],"version":2}""", File.ReadAllText(Files[1]));
        // Removes the newest file, the one with "next", so the last stored record is "over" at the
        // end of the first file.
        uploader.ClearLogFile();
        Assert.Equal("over", Stored[^1]);
    }

    /// <summary>
    /// While the server takes nothing the queue grew without end: past its bound the oldest files go, and the newest stays. A
    /// temporary file that a killed write left is gone at the next start.
    /// </summary>
    [Fact]
    public void The_queue_keeps_its_newest_megabytes_and_no_temporary_outlives_a_start()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Folder);
        string stray = Path.Combine(Folder, "logs_20300304_115959.txt.tmp");
        SafeFile.Write(stray, "");
        // The constructor does the clearing, so the stray file has to exist before this line.
        var folder = new QueueFolder(Folder);
        Assert.False(File.Exists(stray));

        string quarter = new('x', QueueFolder.MaxLogFileSize / 4);
        // Each record fills about a quarter of a file, and together they come to three times the
        // queue's bound, so about two thirds must be dropped.
        int records = (int)(3 * QueueFolder.MaxQueueBytes / quarter.Length);
        for (int record = 0; record < records; record++)
            folder.Append([$"{record} {quarter}"]);

        // The lower limit catches a trim that throws away far more than it has to.
        Assert.InRange(Files.Sum(file => new FileInfo(file).Length), QueueFolder.MaxQueueBytes / 2, QueueFolder.MaxQueueBytes);
        string[] kept = [.. Files.SelectMany(file => QueueFolder.LoadLogsFromFile(file)!.logs)];
        Assert.StartsWith($"{records - 1} ", kept[^1], StringComparison.Ordinal);
        Assert.DoesNotContain(kept, record => record.StartsWith("0 ", StringComparison.Ordinal));
        Assert.Single(host.Messages, message => message.Contains("its oldest records were dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void While_nothing_can_be_written_no_record_is_lost_and_the_error_is_logged_once()
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        uploader.Track("saved");
        host.Step();
        // A write goes through a temporary file beside its target. A directory of that name makes
        // each write fail, while the saved file stays readable.
        var obstacle = Directory.CreateDirectory(Assert.Single(Files) + ".tmp");

        uploader.Track("held");
        host.Run(5);

        Assert.Equal(["saved"], Stored);
        Assert.StartsWith("Ошибка при сохранении логов: ", Assert.Single(host.Errors).Message, StringComparison.Ordinal);
        obstacle.Delete();
        host.Run(1.1);
        Assert.Equal(["saved", "held"], Stored);
    }

    /// <summary>While no write gets through, the records wait in memory, and there too the queue keeps to its bound.</summary>
    [Fact]
    public void While_nothing_can_be_written_the_records_in_memory_keep_to_the_bound_newest_last()
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        uploader.Track("saved");
        host.Step();
        var obstacle = Directory.CreateDirectory(Assert.Single(Files) + ".tmp");

        string quarter = new('x', QueueFolder.MaxLogFileSize / 4);
        // In memory a character counts as two bytes, so this many records come to twice the bound:
        // 2 × quarter bytes each, 2 × MaxQueueBytes in all.
        int records = (int)(2 * QueueFolder.MaxQueueBytes / (2 * quarter.Length));
        for (int record = 0; record < records; record++)
            uploader.Track($"{record} {quarter}");
        host.Run(1);
        obstacle.Delete();
        host.Run(1.1);

        string[] kept = [.. Files.SelectMany(file => QueueFolder.LoadLogsFromFile(file)!.logs)];
        Assert.StartsWith($"{records - 1} ", kept[^1], StringComparison.Ordinal);
        Assert.DoesNotContain(kept, record => record.StartsWith("0 ", StringComparison.Ordinal));
        // The bound was applied in memory, so the sum counts two bytes a character again, although
        // an x takes only one on the disk.
        Assert.InRange(kept.Sum(record => 2L * record.Length), QueueFolder.MaxQueueBytes / 2, QueueFolder.MaxQueueBytes);
        Assert.Single(host.Messages, message => message.Contains("the oldest were dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_record_from_another_thread_waits_for_the_main_one()
    {
        using var host = new HeadlessHost();
        var uploader = NewUploader();
        var other = new Thread(() => uploader.Track("far"));
        other.Start();
        // Track has returned on the other thread by now, so the empty folder shows that it only
        // handed the record over.
        other.Join();
        Assert.Empty(Files);

        // A paused game must not stop the uploads: saving and sending go by real time.
        Time.Scale = 0;
        host.Run(1.6);

        Assert.Equal(["far"], uploader.FirstAttempts);
    }

    private static Uploader NewUploader() => SceneTree.Current.Root.Add(new Uploader());

    private sealed class Uploader() : BufferedLogger("queue", new TelemetrySettings())
    {
        public Func<string, Task<LogResponse>> Answer { get; set; } = _ => Task.FromResult(Unanswered);

        public List<string> Attempts { get; } = [];

        public List<string> FirstAttempts { get; } = [];

        /// <summary>
        /// Notes the attempt before asking for the answer, because Answer may throw and the attempt
        /// still has to count.
        /// </summary>
        protected override Task<LogResponse> Log(string record, bool isFirstAttempt)
        {
            Attempts.Add(record);
            if (isFirstAttempt)
                FirstAttempts.Add(record);
            return Answer(record);
        }
    }
}
