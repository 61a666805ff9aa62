using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Data;

namespace Vestry.Game.Editor.Maps;

/// <summary>Reads and writes the makers' map files, in the one writable maps folder.</summary>
public sealed class SaveLoadManagerZEVCreator : Component
{
    internal ManagerZEVCreator? _manager;
    internal EntitySpawnerZEVCreator? _characterSpawner;
    internal BackgroundSpawner? _backgroundSpawner;

    /// <summary>Never set by the editor: the camera keeps to no bounds and hides no chunks.</summary>
    public static bool IsInit { get; set; }

    public static string GetSavePath(string mapName) => Path.Combine(MakersMaps.Folder(App.DataFolder), mapName + ".json");

    /// <returns>Whether the file was written.</returns>
    public bool SaveToJson(string saveName) => throw new NotImplementedException();

    /// <returns>Null when the file could not be read or spawned; the map on screen is then as it was.</returns>
    public LevelMapData? LoadFromJson(string path) => throw new NotImplementedException();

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
