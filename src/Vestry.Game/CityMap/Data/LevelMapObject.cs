using Newtonsoft.Json;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Data;

/// <summary>One placed object. In a group's definition its position is from the group's origin, elsewhere the world's.</summary>
public sealed class LevelMapObject
{
    /// <summary>What the editor adds to the order of the objects that it is editing.</summary>
    public const int EditingRaise = 1000;

    public string ObjectKey = "";
    public float x;
    public float y;
    public float z;

    /// <summary>In world terms. The sign is not used: the flips carry the mirroring.</summary>
    public float sclX = 1;

    public float sclY = 1;
    public bool flipX;
    public bool flipY;
    public int order;

    /// <summary>Of a group's members, the highest is taken first.</summary>
    public int index;

    public LevelMapObject() { }

    public LevelMapObject(string objectKey, Vector3 worldPosition, Vector2 scale, bool flipX, bool flipY, int order, int index)
    {
        (ObjectKey, x, y, z, sclX, sclY) = (objectKey, worldPosition.X, worldPosition.Y, worldPosition.Z, scale.X, scale.Y);
        (this.flipX, this.flipY, this.order, this.index) = (flipX, flipY, order, index);
    }

    public LevelMapObject(MapEntity entity, float backgroundScale)
        : this(
            entity.Key, entity.Node.PositionAndZ, Vector2.Abs(entity.Node.LocalScale) * backgroundScale, entity.GetFlipX(),
            entity.GetFlipY(), entity.GetSortingOrder(), entity.ClickIndex)
    {
        if (order >= EditingRaise)
            order -= EditingRaise;
    }

    [JsonIgnore]
    public Vector3 Position => new(x, y, z);

    [JsonIgnore]
    public Vector2 Scale => new(sclX, sclY);
}
