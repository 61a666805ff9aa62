using Vestry.Engine.Net;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Editor.Maps;

/// <summary>Reads and writes the makers' map files, in the one writable maps folder.</summary>
public sealed class SaveLoadManagerZEVCreator : Component
{
    internal ManagerZEVCreator? _manager;
    internal EntitySpawnerZEVCreator? _characterSpawner;
    internal BackgroundSpawner? _backgroundSpawner;

    public const string PackIdKey = "PackID";

    /// <summary>Never set by the editor: the camera keeps to no bounds and hides no chunks.</summary>
    public static bool IsInit { get => SaveLoadManagerGame.IsInit; set => SaveLoadManagerGame.IsInit = value; }

    private static System.Buffers.SearchValues<char> ForbiddenInNames { get; } =
        System.Buffers.SearchValues.Create([.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|']);

    // The map as its file last held it, or as it was made new; null before either.
    private string? _savedJson;

    /// <summary>The map differs from what was last loaded, saved or made new.</summary>
    public bool HasUnsavedChanges => _characterSpawner is { } spawner && _savedJson is not null
        && MapFile.ToJson(spawner.GetLevelMapData()) != _savedJson;

    /// <summary>Takes the map as it now stands for the one that a file holds.</summary>
    public void MarkSaved()
    {
        if (_characterSpawner is { } spawner)
            _savedJson = MapFile.ToJson(spawner.GetLevelMapData());
    }

    public static string GetSavePath(string mapName) => Path.Combine(MakersMaps.Folder(App.DataFolder), mapName + ".json");

    /// <summary>A name that is empty or could lead out of the maps folder is refused; the status line says why.</summary>
    /// <returns>Whether the file was written. The old file stays whole until the new one is complete.</returns>
    public bool SaveToJson(string saveName)
    {
        var status = _manager?.BottomPanel;
        if (NameFault(saveName) is { } fault)
        {
            Log.Warning($"[SaveLoadManagerZEVCreator] Not saved: '{saveName}' {fault}");
            status?.OnSaveFailed(saveName, fault);
            return false;
        }

        try
        {
            MapFile.Write(GetSavePath(saveName), _characterSpawner!.GetLevelMapData());
        }
        catch (StorageException error)
        {
            Log.Error($"[SaveLoadManagerZEVCreator] Failed to save the map: {error.Message}");
            status?.OnSaveFailed(saveName, error.Message);
            return false;
        }

        MarkSaved();
        status?.OnSaveMap(saveName);
        return true;
    }

    /// <summary>Reads and checks the whole file before anything on screen changes.</summary>
    /// <returns>Null when the file could not be read or spawned; the map on screen and its name are then as they were.</returns>
    public LevelMapData? LoadFromJson(string path)
    {
        string name = GetFileNameWithoutExtension(path);
        LevelMapData data;
        try
        {
            data = MapFile.Read(path);
            if (_backgroundSpawner?._backgroundData?.GetContentByName(data.BackgroundKey) is null)
                throw new StorageException($"{Path.GetFileName(path)}: there is no background \"{data.BackgroundKey}\".");
        }
        catch (StorageException error)
        {
            // The maker's pick, which the status line answers: no fault of the editor to report.
            Log.Warning($"[SaveLoadManagerZEVCreator] Failed to load the map: {error.Message}");
            _manager?.BottomPanel?.OnLoadFailed(name, error.Message);
            return null;
        }

        EntitySpawnerZEVCreator.EmptyKeys.Clear();
        _manager?.ClearSelectedEntity();
        _manager?.ClearHighlightedEntities();
        _manager?.StopDragging(false);
        _manager?.TopPanel?.SetName(name);
        _manager?.TopPanel?.SetScale(data.Scale);

        var spawner = _characterSpawner!;
        (spawner.SelectedContentName, spawner.SelectedBackgroundName) = (data.ContentKey, data.BackgroundKey);
        _manager?.LeftPanel?.UpateListSelectedItem();
        _backgroundSpawner.SetMapParams(data);
        _backgroundSpawner.SpawnBackground(true, data.BackgroundKey, data.Scale, data.FlipX, data.FlipY);
        spawner.ReplacePlaceholders(data, null);
        spawner.SpawnMapAsPlaced(data);

        _manager?.BottomPanel?.OnLoadMap(name, data.Version);
        _manager?.TopPanel?.UpdateFlipInfo();
        _manager?.TopPanel?.DetectZoom();
        MarkSaved();
        return data;
    }

    /// <returns>The body, or null after an error in the log.</returns>
    public async Task<string?> LoadJsonFromUrl(string url)
    {
        var call = new WebCall(HttpMethod.Get, url);
        await call.SendAsync(DestroyToken);
        if (call.Result == WebResult.Success)
            return call.ResponseText;
        Log.Error("Не удалось загрузить JSON: " + call.Error);
        return null;
    }

    /// <summary>Reads a map from the web; it spawns nothing.</summary>
    /// <exception cref="StorageException">The download failed, or what came is no map.</exception>
    public async Task<LevelMapData> LoadFromUrl(string url)
    {
        string text = await LoadJsonFromUrl(url) ?? throw new StorageException($"{url} could not be downloaded.");
        try
        {
            return MapFile.FromJson(text) ?? throw new StorageException($"{url} holds no map.");
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            throw new StorageException($"{url}: {error.Message}", error);
        }
    }

    public static void SaveToPrefs(string packId)
    {
        Preferences.SetString(PackIdKey, packId);
        Preferences.Flush();
    }

    public static string LoadFromPrefs() => Preferences.GetString(PackIdKey);

    /// <returns>Null for a name that a map file may have.</returns>
    public static string? NameFault(string name) =>
        string.IsNullOrWhiteSpace(name) ? "has no name"
        : name.AsSpan().IndexOfAny(ForbiddenInNames) >= 0 ? "is not a file name"
        : null;

    protected override void OnCreate() => MakersMaps.Prepare(App.DataFolder, ContentFolder.Current);

    /// <summary>The last segment of the path, without its extension; a name that begins with its only dot stays whole.</summary>
    public static string GetFileNameWithoutExtension(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return "";
        string name = path.Replace('\\', '/').Split('/')[^1];
        int dot = name.LastIndexOf('.');
        return dot <= 0 ? name : name[..dot];
    }
}
