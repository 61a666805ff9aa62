namespace Vestry.Art.Kit;

/// <summary>A point that can be written as a plain tuple: <c>(0.5, 0, 1.2)</c>.</summary>
public readonly record struct Point3(Vector3 Vector)
{
    public static implicit operator Point3((double X, double Y, double Z) point) => new(Iso.Vector(point.X, point.Y, point.Z));
}
