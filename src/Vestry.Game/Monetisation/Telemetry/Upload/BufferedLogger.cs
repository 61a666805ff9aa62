using System.Collections.Concurrent;
using Vestry.Game.Player.Backend;
using EngineLog = Vestry.Engine.Loop.Log;

namespace Vestry.Game.Monetisation.Telemetry.Upload;

/// <summary>
/// An uploader that outlasts a missing network and a killed process: a record is written to a file before its first upload,
/// and leaves it only when the server has taken it or refused it for good.
/// </summary>
/// <param name="targetDirectory">Under the data folder; no two uploaders may share one.</param>
public abstract class BufferedLogger(string targetDirectory, TelemetrySettings settings) : Component
{
    /// <summary>Right after the container, so that every other component finds its uploader.</summary>
    protected const int UploaderOrder = int.MinValue + 2;

    private readonly QueueFolder _folder = new(Path.Combine(App.DataFolder, targetDirectory));
    private readonly ConcurrentQueue<string> _logQueue = [];
    private readonly ConcurrentDictionary<string, bool> _firstTimeLogAttempts = [];
    private readonly Lock _saving = new();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private float _saveTimer;
    private float _sendRetryTimer;
    private bool _isProcessingLogs;
    private bool _isSaveFailing;
    private bool _isTooLargeTold;
    private bool _isSaveFailingTold;
    private bool _isDropTold;

    /// <summary>What <see cref="_logQueue"/> holds, as <see cref="BytesOf"/> counts it.</summary>
    private long _queuedBytes;

    /// <summary>Counts the writes to the folder, on any thread.</summary>
    private int _writes;

    /// <summary>
    /// The count of writes when a send pass last found the folder empty: until the next write there is nothing to send, and
    /// the retry that comes every second and a half need not list the folder, which is garbage each time.
    /// </summary>
    private int? _emptyAfterWrites;

    /// <summary>When the uploader was made, in UTC Unix milliseconds.</summary>
    public long StartTime { get; } = Clock.UnixMilliseconds;

    public override int ExecutionOrder => UploaderOrder;

    /// <summary>Never waits and never fails. Any thread may call it.</summary>
    /// <param name="record">The JSON text of one record.</param>
    public virtual void Track(string record)
    {
        EngineLog.Info("Analytics Track: " + Secret.MaskRecord(record));
        _firstTimeLogAttempts[record] = true;
        _logQueue.Enqueue(record);
        if (Interlocked.Add(ref _queuedBytes, BytesOf(record)) > QueueFolder.MaxQueueBytes)
            DropOldest();
        if (Environment.CurrentManagedThreadId != _mainThread || _isProcessingLogs)
            return;

        _saveTimer = 0;
        SaveAwayAsync(thenSend: true).Forget();
    }

    public void ClearLogFile()
    {
        if (_folder.GetCurrentLogFilePath() is var file && File.Exists(file))
            File.Delete(file);
    }

    /// <summary>For when the process is about to end: saves the queue even during a send pass, and on any thread.</summary>
    internal void Rescue() => DrainQueue(_folder.AppendAsNewFile);

    protected override void OnUpdate()
    {
        // Told from here, for the queue is written on other threads too.
        if (_isSaveFailing != _isSaveFailingTold)
            UnsavedPlaces.Report(targetDirectory, _isSaveFailingTold = _isSaveFailing);

        _saveTimer += Time.RealDelta;
        _sendRetryTimer += Time.RealDelta;
        if (_saveTimer >= settings.logSaveInterval)
        {
            _saveTimer = 0;
            if (!_isProcessingLogs && !_logQueue.IsEmpty)
                SaveAwayAsync(thenSend: false).Forget();
        }

        if (_sendRetryTimer >= settings.sendRetryDefaultInterval)
            SaveAndSend();
    }

    protected override void OnDestroy()
    {
        Rescue();
        UnsavedPlaces.Report(targetDirectory, isFailing: false);
    }

    /// <summary>Uploads one record.</summary>
    /// <param name="isFirstAttempt">True only at the first upload of a record that was tracked in this run.</param>
    protected virtual Task<LogResponse> Log(string record, bool isFirstAttempt) =>
        Task.FromException<LogResponse>(new NotImplementedException("Реализуйте отправку логов на сервер."));

    /// <summary>An invalid record is dropped without an upload.</summary>
    protected virtual bool IsInvalid(string record) => record == "";

    private void SaveAndSend()
    {
        _sendRetryTimer = 0;
        SaveLogsToFile();
        SendLogsAsync().Forget();
    }

    /// <summary>
    /// Writes the queue on another thread, for a write waits for the disk and would stall the frame in which the player did
    /// what is tracked. What comes meanwhile goes in the next write; the upload follows the writes, as ever.
    /// </summary>
    private async Task SaveAwayAsync(bool thenSend)
    {
        // Errors are logged inside, while the flag is up, as in a save on this thread.
        _isProcessingLogs = true;
        try
        {
            do
            {
                string[] records = [.. _logQueue];
                await Background.Run(() => DrainQueue(_folder.Append, records));
            }
            while (!_logQueue.IsEmpty && !_isSaveFailing);
        }
        finally
        {
            _isProcessingLogs = false;
        }

        if (thenSend && !IsDestroyed)
            SendLogsAsync().Forget();
    }

    private void SaveLogsToFile()
    {
        if (_isProcessingLogs || _logQueue.IsEmpty)
            return;

        // Errors are logged inside, while the flag is up: the bug tracker's report of its own failure then only queues.
        _isProcessingLogs = true;
        DrainQueue(_folder.Append);
        _isProcessingLogs = false;
    }

    /// <summary>Records leave the queue only once they are in a file.</summary>
    private void DrainQueue(Action<string[]> write) => DrainQueue(write, null);

    /// <param name="records">The first records of the queue; null for all that it holds.</param>
    /// <returns>Whether they were written.</returns>
    private bool DrainQueue(Action<string[]> write, string[]? records)
    {
        lock (_saving)
        {
            // Another thread may have rescued them meanwhile.
            if (records is null || !_logQueue.Take(records.Length).SequenceEqual(records))
                records = [.. _logQueue];
            if (records.Length == 0)
                return true;

            try
            {
                write(records);
                Interlocked.Increment(ref _writes);
                foreach (string _ in records)
                {
                    if (_logQueue.TryDequeue(out string? written))
                        Interlocked.Add(ref _queuedBytes, -BytesOf(written));
                }

                _isSaveFailing = false;
                return true;
            }
            catch (Exception error)
            {
                // Said once, not at every try: each message is itself a report, for which there is no room either.
                bool isNews = !_isSaveFailing;
                _isSaveFailing = true;
                if (isNews)
                    EngineLog.Error($"Ошибка при сохранении логов: {error.Message}");
                return false;
            }
        }
    }

    /// <summary>
    /// While no write gets through, the records wait in memory: past the queue's bound there too, the oldest go first. Only
    /// when no write holds the queue, for a record is tracked without waiting; the next record tries again.
    /// </summary>
    private void DropOldest()
    {
        if (!_saving.TryEnter())
            return;
        try
        {
            while (Volatile.Read(ref _queuedBytes) > QueueFolder.MaxQueueBytes && _logQueue.TryDequeue(out string? oldest))
            {
                Interlocked.Add(ref _queuedBytes, -BytesOf(oldest));
                _firstTimeLogAttempts.TryRemove(oldest, out _);
            }
        }
        finally
        {
            _saving.Exit();
        }

        if (!_isDropTold)
        {
            _isDropTold = true;
            EngineLog.Warning($"The records waiting for {targetDirectory} grew past {QueueFolder.MaxQueueBytes} bytes: the oldest were dropped.");
        }
    }

    /// <summary>As a text in memory: two bytes a character.</summary>
    private static long BytesOf(string record) => 2L * record.Length;

    /// <summary>
    /// Once a run, and as a warning: were each dropped record an error, its report could be refused in turn, and the queue
    /// would grow with reports of reports.
    /// </summary>
    private void TellTooLarge()
    {
        if (_isTooLargeTold)
            return;
        _isTooLargeTold = true;
        EngineLog.Warning($"The server takes no more of the records in {targetDirectory}: those that it refuses are dropped.");
    }

    private async Task SendLogsAsync()
    {
        if (_isProcessingLogs)
            return;

        int writes = Volatile.Read(ref _writes);
        if (_emptyAfterWrites == writes)
            return;
        _isProcessingLogs = true;
        try
        {
            string[] files = _folder.List();
            if (files.Length == 0)
                _emptyAfterWrites = writes;
            foreach (string file in files)
                await SendFileAsync(file);
        }
        catch (Exception error)
        {
            EngineLog.Error($"SendLogsAsync: {error.Message}");
        }

        _isProcessingLogs = false;
    }

    private async Task SendFileAsync(string file)
    {
        if (QueueFolder.LoadLogsFromFile(file) is not { } stored)
            return;

        List<string> failed = [];
        foreach (string record in stored.logs)
        {
            bool isFirstAttempt = _firstTimeLogAttempts.TryRemove(record, out _);
            if (!IsInvalid(record) && !await IsSettledAsync(record, isFirstAttempt))
                failed.Add(record);
        }

        QueueFolder.Keep(file, failed);
    }

    private async Task<bool> IsSettledAsync(string record, bool isFirstAttempt)
    {
        try
        {
            var response = await Log(record, isFirstAttempt);
            if (response.statusCode == LogResponse.TooLarge)
                TellTooLarge();
            return response is { success: true } or { IsRefusedForGood: true };
        }
        catch (Exception)
        {
            // Silent on purpose: a failing bug tracker must not give rise to more reports.
            return false;
        }
    }
}
