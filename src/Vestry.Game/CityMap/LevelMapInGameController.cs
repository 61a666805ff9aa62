using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Paths;

namespace Vestry.Game.CityMap;

/// <summary>Holds a live city map and owns all that it spawned. Its node stands at unit scale, outside the background.</summary>
public partial class LevelMapInGameController : Component
{
    /// <summary>Like <see cref="_backgroundChunksDataBase"/>, needed in the editor only.</summary>
    internal ContentObjectsDataBase _contentObjectsDataBase = CityAssets.NewObjectCatalogue();

    internal BackgroundChunksDataBase _backgroundChunksDataBase = CityAssets.NewBackgroundCatalogue();
    internal BackgroundSpawner _backgroundSpawner = null!;

    public ContentObjectsDataBase ContentObjectsDataBase => _contentObjectsDataBase;

    public BackgroundChunksDataBase BackgroundChunksDataBase => _backgroundChunksDataBase;

    public BackgroundSpawner BackgroundSpawner => _backgroundSpawner;

    /// <summary>Takes templates from the catalogue, and makes entities that the game's rules pass over.</summary>
    public bool IsEditor { get; init; }

    public string SelectedContentName { get; set; } = "";

    public string SelectedBackgroundName { get; set; } = "";

    /// <summary>One for each key.</summary>
    public List<MapTask> Tasks { get; private set; } = [];

    /// <summary>The spawned record's own list, like <see cref="Movements"/>: the editor changes both in place.</summary>
    public List<MapPrefabData> Prefabs { get; private set; } = [];

    public List<MapMovement> Movements { get; private set; } = [];

    public List<MapEntity> SimpleSpawnedEntities { get; } = [];

    public List<PrefabEntity> PrefabSpawnedEntities { get; } = [];

    public List<MovePointsController> MoveSpanwedControllers { get; } = [];

    private Vector2 BackgroundScale => _backgroundSpawner.Node.LocalScale;

    /// <summary>Hangs the entity under the chunk that it stands on, or else under this node, without moving it.</summary>
    public virtual void UpdateParent(MapEntity entity)
    {
        entity.Node.SetParent(_backgroundSpawner.ChunkAt(entity.Node.Position)?.Node ?? Node, keepWorldPlace: true);
        entity.ApplyFlips();
    }

    /// <summary>Destroys all that was spawned, and empties the lists taken over from the record.</summary>
    public void ClearCharacters()
    {
        Tasks.Clear();
        Prefabs.Clear();
        Movements.Clear();
        SectorCache.Current.Clear();
        foreach (var entity in SimpleSpawnedEntities.Concat(PrefabSpawnedEntities))
        {
            entity.CurrentPath?.DestroyEntity(entity);
            entity.Node.Destroy();
        }

        SimpleSpawnedEntities.Clear();
        PrefabSpawnedEntities.Clear();
        ClearPaths();
    }

    public void HideAllEntities(bool state)
    {
        Component[] spawned = [.. SimpleSpawnedEntities, .. PrefabSpawnedEntities, .. MoveSpanwedControllers];
        foreach (var each in spawned)
            each.Node.IsActive = !state;
    }

    private void ClearPaths()
    {
        MoveSpanwedControllers.ForEach(path => path.Node.Destroy());
        MoveSpanwedControllers.Clear();
    }
}
