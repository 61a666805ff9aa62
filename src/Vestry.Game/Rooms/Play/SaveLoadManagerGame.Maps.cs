using Vestry.Art.City;
using Newtonsoft.Json;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Data;

namespace Vestry.Game.Rooms.Play;

/// <remarks>City-map files, and what the editor hands to its play-test across the change of scene.</remarks>
public sealed partial class SaveLoadManagerGame
{
    private const string NamePlace = "{0}";

    /// <summary>Set, the screen plays the city map of <see cref="LoadPath"/> in place of a room level.</summary>
    internal EntitySpawner? _entitySpawner;

    /// <summary>The map file to play; "{0}" in it stands for the level's name.</summary>
    public static string LoadPath { get => PlayTest.Path ?? MapPath(NamePlace); set => PlayTest.Path = value; }

    /// <summary>
    /// Of the screen that is being tested, in pixels; -1 outside a play-test. Above 0 the map is seen through the makers'
    /// camera, and only at 0 or below through the players' one; <c>./play map</c> sets none.
    /// </summary>
    public static int LoadWidthResolution { get => PlayTest.Width; set => PlayTest.Width = value; }

    /// <inheritdoc cref="LoadWidthResolution"/>
    public static int LoadHeightResolution { get => PlayTest.Height; set => PlayTest.Height = value; }

    public static bool IsInit { get => PlayTest.IsInit; set => PlayTest.IsInit = value; }

    private static PlayTestSettings PlayTest => PerRun.Of<PlayTestSettings>();

    public static bool IsEditorMode() => LoadHeightResolution > 0;

    /// <summary>The players' game begins again: whatever a play-test left in the statics, the screen is the player's own.</summary>
    public static void ForgetPlayTestResolution() => (LoadWidthResolution, LoadHeightResolution) = (-1, -1);

    /// <exception cref="ArgumentException">The name could lead out of the maps folder.</exception>
    public static string GetSavePath(string mapName) => MapPath(Checked(mapName));

    /// <returns>An empty map, after an error in the log, when the file cannot be read.</returns>
    public static LevelMapData LoadFromJson(string path)
    {
        try
        {
            if (MapFile.FromJson(SafeFile.ReadText(path)) is { } map)
                return map;
            Log.Error($"Failed to load JSON from path: {path}");
        }
        catch (JsonException error)
        {
            Log.Error($"Error deserializing JSON: {error.Message}");
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            Log.Error($"Failed to load from the content folder: {error.Message}");
            Log.Error($"Path: {path}");
        }

        return new LevelMapData();
    }

    /// <summary>
    /// Spawns the map file of the level before it announces the map, so that the tasks find their templates and the camera
    /// its bounds. A file that cannot be read or spawned is logged and announced not at all: the player is told that it is
    /// damaged and led back, and a retry reads it again. One that breaks a rule by which a map is won plays all the same,
    /// after a warning for each fault.
    /// </summary>
    private async Task LoadMapAsync(string levelName)
    {
        string path = LoadPath;
        LevelMapData data;
        try
        {
            path = path.Replace(NamePlace, Checked(levelName), StringComparison.Ordinal);
            data = MapFile.Read(path);
            MapRules.LogFaults(Path.GetFileName(path), data);
            await _entitySpawner!.LoadLevel(data, path, PickUpsFor(data));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"Failed to load the map {path}: {error.Message}");
            HideLoadingViews();
            OfferWayBack("city_map_unplayable");
            return;
        }

        Announce(null, data);
    }

    /// <summary>One of each pick-up, as far as the map has points for them.</summary>
    private static Dictionary<string, int> PickUpsFor(LevelMapData data) =>
        new[] { Markers.TimerKey, Markers.LightningKey }.Take(data.SpecialObjectSpawnPoints.Count).ToDictionary(key => key, _ => 1);

    private static string MapPath(string name) => $"{ContentFolder.Current.Root}/maps/{name}.json";

    private static string Checked(string mapName) => mapName.AsSpan().ContainsAny('/', '\\')
        || mapName.Contains("..", StringComparison.Ordinal)
        ? throw new ArgumentException($"'{mapName}' is not the name of a map.", nameof(mapName))
        : mapName;

    private sealed class PlayTestSettings
    {
        public string? Path { get; set; }

        public int Width { get; set; } = -1;

        public int Height { get; set; } = -1;

        public bool IsInit { get; set; }
    }
}
