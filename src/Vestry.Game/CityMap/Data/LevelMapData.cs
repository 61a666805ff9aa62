using Newtonsoft.Json;

namespace Vestry.Game.CityMap.Data;

/// <summary>
/// A city map as its file holds it: the fields are the file's keys, in its order. Lists are shared with whoever is handed
/// them, and spawning changes them, so a record is spawned once. A room level publishes an empty one.
/// </summary>
public sealed class LevelMapData
{
    public const string VERSION = "1.2.0";

    public string ContentKey = "";
    public string BackgroundKey = "";
    public List<LevelMapObject> Objects = [];
    public List<LevelMapPrefab> Prefabs = [];
    public List<MapTask>? Tasks = [];
    public List<MapPrefabData>? PrefabsData = [];
    public List<MapMovement>? Movements = [];
    public float Scale = 1;
    public bool FlipX;
    public bool FlipY;
    public string Version = "";
    public float CameraPosX;
    public float CameraPosY;

    /// <summary>Half the view's height at the start, in world units; 0 leaves it to the camera's fit.</summary>
    public int CameraZoom;

    public float BackgroundOffsetLeft;
    public float BackgroundOffsetBottom;
    public float BackgroundOffsetRight;
    public float BackgroundOffsetTop;

    /// <summary>Where booster pick-ups may appear.</summary>
    public List<SerializableVector2> SpecialObjectSpawnPoints = [];

    public LevelMapData() { }

    public LevelMapData(string contentKey, string backgroundKey, List<LevelMapObject> objects)
    {
        (ContentKey, BackgroundKey, Objects) = (contentKey, backgroundKey, objects);
        (Prefabs, Tasks, PrefabsData, Movements) = (null!, null, null, null);
    }

    /// <summary>Each key once, of single objects, then of groups' definitions, then of paths.</summary>
    [JsonIgnore]
    public List<string> AllObjectKeys =>
        [.. AllObjects.Select(placed => placed?.ObjectKey).OfType<string>().Where(key => key != "").Distinct()];

    private IEnumerable<LevelMapObject?> AllObjects => (Objects ?? [])
        .Concat(PrefabsData?.SelectMany(group => group?.Objects ?? []) ?? [])
        .Concat(Movements?.SelectMany(path => path?.Objects ?? []) ?? []);

    /// <summary>One new task for each key, with the sum of its counts, in the order in which the keys first occur.</summary>
    public List<MapTask> GetGroupedTasksByKey() =>
    [
        .. (Tasks ?? []).OfType<MapTask>()
            .GroupBy(task => task.Key, (key, tasks) => new MapTask(key, tasks.Sum(task => task.Count))),
    ];

    /// <summary>How far the camera keeps from each edge of the background, in world units.</summary>
    public Insets GetBackgroundOffset() =>
        new(BackgroundOffsetLeft, BackgroundOffsetTop, BackgroundOffsetRight, BackgroundOffsetBottom);

    public void SetBackgroundOffset(Insets insets) =>
        (BackgroundOffsetLeft, BackgroundOffsetTop, BackgroundOffsetRight, BackgroundOffsetBottom) = insets;

    public void SetCameraPos(Vector2? pos) => (CameraPosX, CameraPosY) = (pos?.X ?? 0, pos?.Y ?? 0);

    public void SetCameraZoom(int zoom) => CameraZoom = zoom;
}
