using Newtonsoft.Json;

namespace Vestry.Game.Core.Saving;

/// <returns>False to veto the save.</returns>
public delegate bool OnBeforeSaveDelegate(bool immediately, bool wasJustCreated);

/// <summary>Also told of a deferred save, when nothing has been written yet.</summary>
public delegate void OnAfterSaveDelegate(bool immediately);

/// <summary>Keeps one record in the preferences, in numbered slots of which one is current.</summary>
public sealed class SaveLoadManager<T> : ISaveLoadManager, IDisposable where T : class
{
    private readonly string _dataIndexKey;
    private readonly string _dataKeyPrefix;
    private readonly Func<T> _createNewData;
    private readonly OnBeforeSaveDelegate? _onBeforeSave;
    private readonly OnAfterSaveDelegate? _onAfterSave;
    private readonly bool _alwaysCreateNewData;
    private CancellationTokenSource? _disposedCts = new();
    private bool _isDirty;
    private bool _isStarted;
    private bool _isWritePending;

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

    public void Save(bool immediately = false, bool wasJustCreated = false)
    {
        if (_onBeforeSave?.Invoke(immediately, wasJustCreated) == false)
            return;

        // A save that cannot reach the disk is tried again at the end of each frame.
        bool isWritten = false;
        if (immediately)
        {
            Preferences.SetString(SlotKey(Preferences.GetInt(_dataIndexKey)), RecordJson.Write(Data));
            isWritten = Preferences.Flush();
        }

        _isDirty = !isWritten;
        _onAfterSave?.Invoke(immediately);
        WriteAtEndOfFrame();
    }

    /// <summary>A deferred save that is still pending stays unwritten.</summary>
    public void Dispose() => AsyncUtility.TryCancelAndDispose(ref _disposedCts);

    // Invariant, or a Turkish system would look for its saves under another key.
    private static string Capitalised(string id) => string.IsNullOrWhiteSpace(id) ? id : char.ToUpperInvariant(id[0]) + id[1..];

    private string SlotKey(int dataIndex) => _dataKeyPrefix + dataIndex;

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

    /// <summary>
    /// Waits only while a deferred save is pending, so that a frame without one allocates nothing. A save that is vetoed or
    /// fails is tried again at the end of each frame until it is written.
    /// </summary>
    private void WriteAtEndOfFrame()
    {
        if (_isDirty && _isStarted && !_isWritePending && _disposedCts is { } disposed)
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
                if (_isDirty)
                    Save(immediately: true);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
        while (_isDirty);

        _isWritePending = false;
    }
}
