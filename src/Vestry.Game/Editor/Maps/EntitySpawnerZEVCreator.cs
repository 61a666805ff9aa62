using Vestry.Art.City;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Panes;

namespace Vestry.Game.Editor.Maps;

/// <summary>
/// The map controller of the editor: it spawns from the catalogue, hangs and lists what it makes by the edit mode, and
/// turns what stands on screen back into a map record.
/// </summary>
public sealed class EntitySpawnerZEVCreator : LevelMapInGameController
{
    public const string PlaceholderKey = Markers.PlaceholderKey;

    internal ManagerZEVCreator? _manager;

    public EntitySpawnerZEVCreator() => IsEditor = true;

    /// <summary>One entry per object of the last loaded map that could not be spawned.</summary>
    public static List<string> EmptyKeys => PerRun.Of<EmptyKeyList>();

    private bool _isSpawningMap;

    /// <summary>A map that is loaded joins the map whatever panel is open.</summary>
    private ZEVEditMode Mode => _isSpawningMap ? ZEVEditMode.PlayCanvas : _manager?.EditMode ?? ZEVEditMode.PlayCanvas;

    /// <summary>The map as it stands on screen, an object still being placed included.</summary>
    public LevelMapData GetLevelMapData()
    {
        var plain = SimpleSpawnedEntities.Where(entity => entity.Exists()).ToList();
        var data = new LevelMapData
        {
            ContentKey = _manager?.LeftPanel?.GetCurrentContentName() ?? SelectedContentName,
            BackgroundKey = SelectedBackgroundName,

            // The background's own scale, whatever the field shows: the objects' scales were worked out against it.
            Scale = MathF.Abs(_backgroundSpawner.Node.LocalScale.X),
            Objects = [.. plain.Where(entity => entity is not PlaceholderEntity).Select(GetLevelMapObjectDataFromEntity)],
            SpecialObjectSpawnPoints = [.. plain.OfType<PlaceholderEntity>().Select(point => new SerializableVector2(point.Node.Position))],
            Prefabs = [.. PrefabSpawnedEntities.Where(group => group.Exists()).Select(group => new LevelMapPrefab(group))],
            Tasks = Tasks,
            PrefabsData = Prefabs,
            Movements = Movements,
            Version = LevelMapData.VERSION,
            FlipX = _backgroundSpawner.IsFlipX,
            FlipY = _backgroundSpawner.IsFlipY,
            CameraZoom = _backgroundSpawner.CameraZoom,
        };
        data.SetBackgroundOffset(_backgroundSpawner.OffsetRect);
        data.SetCameraPos(_backgroundSpawner.CameraPos);
        return data;
    }

    /// <summary>Its size as it shows, whatever it hangs under.</summary>
    public LevelMapObject GetLevelMapObjectDataFromEntity(MapEntity entity) => new(
        entity.Key, entity.Node.PositionAndZ, Vector2.Abs(entity.Node.Scale), entity.GetFlipX(), entity.GetFlipY(),
        entity.GetSortingOrder(), entity.ClickIndex);

    /// <remarks>Every object is listed by the mode, and no sector cache is kept.</remarks>
    public override MapEntity? SpawnCharacter(
        string key, string contentName, Vector3 position, Vector2 scale, bool flipX, bool flipY, int order, int clickIndex,
        bool registrate, int orderOffset, bool cacheSectors)
    {
        var entity = MapEntityFactory.CreateEntity<MapEntity>(
            true, Vector2.One, _contentObjectsDataBase, key, contentName, position, scale, flipX, flipY, order + orderOffset,
            clickIndex);
        if (entity is null)
        {
            Log.Info("Entity is null " + key);
            EmptyKeys.Add(key);
            return null;
        }

        UpdateParent(entity);
        switch (Mode)
        {
            case ZEVEditMode.PlayCanvas:
                SimpleSpawnedEntities.Add(entity);
                break;
            case ZEVEditMode.EditPrefabs:
                _manager?.EditModeZEV?.SpawnedEntities.Add(entity);
                break;
        }

        return entity;
    }

    /// <summary>On the map under the chunk beneath it, on the sub-editor's backdrop, or, drawing lines, where it is.</summary>
    public override void UpdateParent(MapEntity entity)
    {
        // A walker belongs to its path, wherever it is put down.
        if (entity.CurrentPath is not null)
            return;
        switch (Mode)
        {
            case ZEVEditMode.PlayCanvas:
                base.UpdateParent(entity);
                break;
            case ZEVEditMode.EditPrefabs when _manager?.EditModeZEV?.EditCanvas is { } backdrop:
                entity.Node.SetParent(backdrop, keepWorldPlace: true);
                entity.ApplyFlips();
                break;
        }
    }

    /// <summary>Shows each spawn point as a placeholder object, which a save turns back into a point.</summary>
    public override void ReplacePlaceholders(LevelMapData data, Dictionary<string, int>? boosters)
    {
        foreach (var point in data.SpecialObjectSpawnPoints)
            data.Objects.Add(new LevelMapObject(PlaceholderKey, new Vector3(point.x, point.y, 0), Vector2.One, false, false, UI_RightPanel.PlaceholderOrder, 0));
    }

    /// <summary>Spawns a map record onto the map, even while the camera panel is open.</summary>
    public void SpawnMapAsPlaced(LevelMapData data)
    {
        _isSpawningMap = true;
        try
        {
            SpawnMapData(data, cacheSectors: false);
        }
        finally
        {
            _isSpawningMap = false;
        }
    }

    /// <summary>Lays a copy on the object, of the same key, place, size, flips, order and click index.</summary>
    public MapEntity? CopyObject(MapEntity? entity)
    {
        if (entity is null)
            return null;
        var placed = GetLevelMapObjectDataFromEntity(entity);
        return SpawnCharacter(
            placed.ObjectKey, SelectedContentName, placed.Position, placed.Scale, placed.flipX, placed.flipY, placed.order,
            placed.index, registrate: true, 0, cacheSectors: false);
    }

    protected override void OnCreate()
    {
        var background = _backgroundChunksDataBase.GetRandomContent();
        SelectedBackgroundName = background.BackgroundName;
        SelectedContentName = _backgroundChunksDataBase.GetContentNameByBackgroundName(background.BackgroundName) ?? "";
    }

    private sealed class EmptyKeyList : List<string>;
}
