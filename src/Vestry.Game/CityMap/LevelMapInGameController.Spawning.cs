using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Paths;

namespace Vestry.Game.CityMap;

// From a record to entities. Nothing is loaded here: an object whose template is not at hand is left out.
public partial class LevelMapInGameController
{
    /// <param name="cacheSectors">Lets walkers and pick-ups find their neighbours; the editor does without.</param>
    public void SpawnMapData(LevelMapData mapData, bool cacheSectors)
    {
        ClearCharacters();
        (Tasks, Prefabs, Movements) = (mapData.GetGroupedTasksByKey(), mapData.PrefabsData ?? [], mapData.Movements ?? []);
        SpawnCharecters(mapData.ContentKey, mapData.Objects, 0, cacheSectors);
        SpawnPrefabs(Prefabs, mapData.Prefabs ?? [], null, cacheSectors);
        ReSpawnMovenets();
    }

    /// <summary>Pick-ups come last in the list, so their neighbours are there by the time they are ordered.</summary>
    public virtual void SpawnCharecters(string contentKey, List<LevelMapObject> objects, int orderOffset, bool cacheSectors)
    {
        foreach (var placed in objects)
        {
            var entity = SpawnCharacter(
                placed.ObjectKey, contentKey, placed.Position, placed.Scale, placed.flipX, placed.flipY, placed.order,
                placed.index, registrate: true, orderOffset, cacheSectors);
            if (!IsEditor && entity is BoosterEntity booster)
                MapEntityFactory.SetBoosterOrder(booster, GetNearEntitiesFromCache(booster.Node.Position, false));
        }
    }

    /// <param name="registrate">Off, the entity is the caller's, and joins neither the map nor a list.</param>
    public virtual MapEntity? SpawnCharacter(
        string key, string contentName, Vector3 position, Vector2 scale, bool flipX, bool flipY, int order, int clickIndex,
        bool registrate, int orderOffset, bool cacheSectors)
    {
        var entity = MapEntityFactory.CreateEntity<MapEntity>(
            IsEditor, BackgroundScale, _contentObjectsDataBase, key, contentName, position, scale, flipX, flipY,
            order + orderOffset, clickIndex);
        if (entity is not null && registrate)
            Register(entity, SimpleSpawnedEntities, cacheSectors);
        return entity;
    }

    /// <param name="concreteKey">Spawns the placements of this definition only.</param>
    public void SpawnPrefabs(
        List<MapPrefabData>? prefabsList, List<LevelMapPrefab> prefabs, string? concreteKey, bool cacheSectors)
    {
        foreach (var placement in prefabs.Where(placement => concreteKey is null || placement.ObjectKey == concreteKey))
        {
            var group = MapEntityFactory.CreatePrefabEntityFromLevelMapObject(
                IsEditor, prefabsList, placement, Vector2.Zero, _contentObjectsDataBase, SelectedContentName);
            if (group is null)
                Log.Warning($"[LevelMapInGameController] No definition for the group '{placement.ObjectKey}': it is left out");
            else
                Register(group, PrefabSpawnedEntities, cacheSectors);
        }
    }

    /// <summary>Rebuilds the groups of a definition that has changed, each where it stands.</summary>
    public void ReSpawnPrefabs(string prefabKey)
    {
        if (Prefabs.Find(listed => listed.Key == prefabKey) is not { } definition)
            return;
        foreach (var old in PrefabSpawnedEntities.FindAll(group => group.Key == prefabKey))
        {
            PrefabSpawnedEntities.Remove(old);
            old.Node.Destroy();
            var group = MapEntityFactory.CreatePrefabEntityFromMapPrefab(
                IsEditor, definition, BackgroundScale, _contentObjectsDataBase, SelectedContentName);
            group.Node.PositionAndZ = old.Node.PositionAndZ;
            group.ApplyFlips();
            Register(group, PrefabSpawnedEntities, cacheSectors: false);
        }
    }

    /// <summary>Rebuilds every path from <see cref="Movements"/>.</summary>
    public void ReSpawnMovenets()
    {
        ClearPaths();
        foreach (var path in Movements.Where(path => path.Objects.Count > 0))
        {
            var controller = MovePointsController.Create(
                this, path.Objects, path.points.ConvertAll(point => new Vector3(point.x, point.y, point.z)), path.Speeds,
                path.Offsets, PathMode.TeleportToStart, SelectedContentName, _contentObjectsDataBase, Node, BackgroundScale,
                IsEditor);
            controller.Movement = path;
            MoveSpanwedControllers.Add(controller);
        }
    }

    private void Register<T>(T entity, List<T> list, bool cacheSectors) where T : MapEntity
    {
        UpdateParent(entity);
        list.Add(entity);
        if (cacheSectors)
            SectorCache.Current.Add(entity);
    }
}
