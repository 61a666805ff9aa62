using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.City;

/// <summary>A piece that moves by itself in front of its object. It is drawn about its own origin, which is its pivot.</summary>
/// <param name="place">Of that origin, in the object's sketch.</param>
public sealed class CityPart(string name, Point3 place, IdleMotion motion, Action<Sketch> draw)
{
    private readonly Lazy<Sprite> _sprite = CityObject.Drawn(name, draw);

    public Sprite Sprite => _sprite.Value;

    /// <summary>From the object's pivot, in world units.</summary>
    public Vector2 Position => Iso.ToWorld(place.Vector);

    public IdleMotion Motion => motion;
}
