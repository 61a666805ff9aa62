using System.Globalization;
using Newtonsoft.Json;

namespace Vestry.Game.Core.Saving;

/// <returns>False to veto the save.</returns>
public delegate bool OnBeforeSaveDelegate(bool immediately, bool wasJustCreated);

/// <summary>Also told of a deferred save, when nothing has been written yet.</summary>
public delegate void OnAfterSaveDelegate(bool immediately);

/// <summary>Keeps one record in the preferences, in numbered slots of which one is current.</summary>
public sealed class SaveLoadManager<T> : ISaveLoadManager, IDisposable where T : class
{
    /// <summary>In real seconds: after the first failed write, the next is tried this much later, then twice as much later.</summary>
    public const double FirstRetryDelay = 1;

    /// <summary>In real seconds: how long a disk that keeps refusing waits at most between two tries.</summary>
    public const double LongestRetryDelay = 30;

    private readonly string _dataIndexKey;
    private readonly string _dataKeyPrefix;
    private readonly Func<T> _createNewData;
    private readonly OnBeforeSaveDelegate? _onBeforeSave;
    private readonly OnAfterSaveDelegate? _onAfterSave;
    private readonly bool _alwaysCreateNewData;
    private CancellationTokenSource? _disposedCts = new();
    private bool _isDirty;
    private bool _isUnwritten;
    private bool _isStarted;
    private bool _isWritePending;
    private double _retryDelay;
    private double _nextWriteAt;

    public SaveLoadManager(
        string dataId,
        Func<T> createNewData,
        OnBeforeSaveDelegate? onBeforeSave = null,
        OnAfterSaveDelegate? onAfterSave = null,
        bool alwaysCreateNewData = false)
    {
        _createNewData = createNewData;
        _onBeforeSave = onBeforeSave;
        _onAfterSave = onAfterSave;
        _alwaysCreateNewData = alwaysCreateNewData;
        _dataIndexKey = dataId + "Index";
        _dataKeyPrefix = $"save{Capitalised(dataId)}_";
        ChooseData(Preferences.GetInt(_dataIndexKey));
    }

    public T Data { get; set; } = null!;

    /// <summary>Deferred saves are written only from here on, each at the end of the frame that asked for it.</summary>
    public void Start()
    {
        _isStarted = true;
        WriteAtEndOfFrame();
    }

    public void ChooseData(int dataIndex)
    {
        Preferences.SetInt(_dataIndexKey, dataIndex);
        Data = Load(dataIndex);
    }

    public void Save(bool immediately = false, bool wasJustCreated = false) => Save(immediately, wasJustCreated, mayWrite: true);

    /// <summary>A deferred save that is still pending stays unwritten.</summary>
    public void Dispose() => AsyncUtility.TryCancelAndDispose(ref _disposedCts);

    // Invariant, or a Turkish system would look for its saves under another key.
    private static string Capitalised(string id) => string.IsNullOrWhiteSpace(id) ? id : char.ToUpperInvariant(id[0]) + id[1..];

    private string SlotKey(int dataIndex) => _dataKeyPrefix + dataIndex.ToString(CultureInfo.InvariantCulture);

    private T Load(int dataIndex)
    {
        string key = SlotKey(dataIndex);
        if (Preferences.Has(key) && !_alwaysCreateNewData)
        {
            try
            {
                return RecordJson.Read<T>(Preferences.GetString(key));
            }
            catch (JsonException error)
            {
                string sideKey = Preferences.SetAside(key);
                Log.Error($"[SaveLoadManager] \"{key}\" could not be read and was kept as \"{sideKey}\": {error.Message}");
            }
        }

        Data = _createNewData();
        Save(immediately: true, wasJustCreated: true);

        // A new record is used through its copy, because only reading runs the hooks that bind its live values.
        return RecordJson.Read<T>(RecordJson.Write(Data));
    }

    /// <param name="mayWrite">
    /// False while a disk that refused waits for its next try: the record still goes into the preferences, and so to whoever
    /// follows the saves, but not yet to the disk.
    /// </param>
    private void Save(bool immediately, bool wasJustCreated, bool mayWrite)
    {
        if (_onBeforeSave?.Invoke(immediately, wasJustCreated) == false)
            return;

        if (immediately)
        {
            Preferences.SetString(SlotKey(Preferences.GetInt(_dataIndexKey)), RecordJson.Write(Data));
            _isDirty = false;
            if (mayWrite)
                Write();
            else
                _isUnwritten = true;
        }
        else
        {
            _isDirty = true;
        }

        _onAfterSave?.Invoke(immediately);
        WriteAtEndOfFrame();
    }

    /// <summary>A disk that refuses is tried less and less often, for each try costs a frame its time.</summary>
    private void Write()
    {
        _isUnwritten = !Preferences.Flush();
        _retryDelay = _isUnwritten ? Math.Clamp(_retryDelay * 2, FirstRetryDelay, LongestRetryDelay) : 0;
        _nextWriteAt = Time.RealNow + _retryDelay;
    }

    /// <summary>
    /// Waits only while a deferred save is pending or a write failed, so that a frame without one allocates nothing. A save that
    /// is vetoed is offered again at the end of each frame; a write that failed is tried again after its delay, and what
    /// changed meanwhile is saved at the end of its frame as ever, short of the disk.
    /// </summary>
    private void WriteAtEndOfFrame()
    {
        if ((_isDirty || _isUnwritten) && _isStarted && !_isWritePending && _disposedCts is { } disposed)
            WriteDeferredAsync(disposed.Token).Forget();
    }

    private async Task WriteDeferredAsync(CancellationToken token)
    {
        _isWritePending = true;
        do
        {
            await Frames.End(token);
            try
            {
                bool isDue = Time.RealNow >= _nextWriteAt;
                if (_isDirty)
                    Save(immediately: true, wasJustCreated: false, mayWrite: isDue);
                else if (_isUnwritten && isDue)
                    Write();
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
        while (_isDirty || _isUnwritten);

        _isWritePending = false;
    }
}
