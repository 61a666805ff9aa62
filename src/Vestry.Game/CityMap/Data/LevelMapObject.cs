using Newtonsoft.Json;

namespace Vestry.Game.CityMap.Data;

/// <summary>One placed object. In a group's definition its position is from the group's origin, elsewhere the world's.</summary>
public sealed class LevelMapObject
{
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

    [JsonIgnore]
    public Vector3 Position => new(x, y, z);

    [JsonIgnore]
    public Vector2 Scale => new(sclX, sclY);
}
