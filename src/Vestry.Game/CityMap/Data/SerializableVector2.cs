/*
 * Holds a point as two plain fields and converts implicitly to and from Vector2, so that code can
 * pass either where the other is expected.
 */
namespace Vestry.Game.CityMap.Data;

/// <summary>A point as a map file spells it.</summary>
public sealed class SerializableVector2
{
    public float x;
    public float y;

    public SerializableVector2() { }

    public SerializableVector2(float x, float y) => (this.x, this.y) = (x, y);

    public SerializableVector2(Vector2 v) : this(v.X, v.Y) { }

    public static implicit operator SerializableVector2(Vector2 v) => new(v);

    public static implicit operator Vector2(SerializableVector2 point) => point.ToVector2();

    public Vector2 ToVector2() => new(x, y);
}
