/*
 * Ties a group's key to a world position, so that one definition can be placed many times; the
 * JSON holds the three plain numbers, from which Position rebuilds the vector.
 */
using Newtonsoft.Json;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Data;

/// <summary>One placed group.</summary>
public sealed class LevelMapPrefab
{
    /// <summary>The <see cref="MapPrefabData.Key"/> of its definition.</summary>
    public string ObjectKey = "";

    public float x;
    public float y;
    public float z;

    public LevelMapPrefab() { }

    public LevelMapPrefab(string objectKey, Vector3 worldPosition) =>
        (ObjectKey, x, y, z) = (objectKey, worldPosition.X, worldPosition.Y, worldPosition.Z);

    public LevelMapPrefab(PrefabEntity entity) : this(entity.Key, entity.Node.PositionAndZ) { }

    [JsonIgnore]
    public Vector3 Position => new(x, y, z);
}
