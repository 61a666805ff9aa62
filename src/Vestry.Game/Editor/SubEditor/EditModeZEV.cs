using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Editor.SubEditor;

/// <summary>Edits one combined object or one movement line on a grey backdrop of its own, apart from the map.</summary>
public sealed class EditModeZEV : Component
{
    internal ManagerZEVCreator? _manager;
    internal Node? editCanvas;
    internal readonly List<MapEntity> _spawnedEntities = [];

    /// <summary>The backdrop that the combined object's members hang under.</summary>
    public Node? EditCanvas => editCanvas;

    /// <summary>The combined object's members as they stand on the backdrop.</summary>
    public List<MapEntity> SpawnedEntities => _spawnedEntities;

    public void OpenEditPrefabMode(
        List<LevelMapObject> levelMapObjects, Action<List<MapEntity>, MapPrefabData?, string>? onCloseEdditMode,
        MapPrefabData? selectedPrefab, Action? onCloseWithoutSave)
    {
    }

    public void OpenEditLineMode(
        MapMovement? moveInfo, MovePointsCreatorMode mode,
        Action<List<Vector3>, MapMovement?, string, List<LevelMapObject>>? onCloseEdditMode, Action? onCloseWithoutSave)
    {
    }

    /// <summary>Puts an object from the palette on the line being edited.</summary>
    public void AddLineObject(LevelMapObject levelMapObject) { }

    public void ClearSpawnedEntities()
    {
        _spawnedEntities.ForEach(entity => entity.Node.Destroy());
        _spawnedEntities.Clear();
    }

    public void HideEditCanvas() => editCanvas?.IsActive = false;
}
