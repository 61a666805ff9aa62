using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.City;

/// <summary>
/// Something that a city map can hold, about 1 to 3 units across. Its pivot is the sketch's origin: on the ground, in the
/// middle of its footprint. Taps hit what is more than half opaque, so a soft shadow may be part of the picture.
/// </summary>
public sealed class CityObject
{
    private readonly Lazy<Sprite> _front;
    private readonly Lazy<Sprite>? _back;

    /// <param name="draw">A walker heads along x here, down to the right. The game mirrors it for the way to the left.</param>
    /// <param name="drawBack">Makes it a walker: the same from behind, heading against x, up to the left.</param>
    public CityObject(string key, Action<Sketch> draw, Action<Sketch>? drawBack = null) =>
        (Key, _front, _back) = (key, Drawn(key, draw), drawBack is null ? null : Drawn($"{key} back", drawBack));

    public CityObject(string key, Sprite picture) => (Key, _front) = (key, new Lazy<Sprite>(picture));

    /// <summary>What map files call it; unique over all groups.</summary>
    public string Key { get; }

    public Sprite Front => _front.Value;

    public Sprite? Back => _back?.Value;

    public IdleMotion Idle { get; init; }

    public IReadOnlyList<CityPart> Parts { get; init; } = [];

    /// <summary>Lies on the ground, so walkers do not take their place in the draw order from it.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Drawn at first use, so that listing the catalogue costs nothing.</summary>
    internal static Lazy<Sprite> Drawn(string name, Action<Sketch> draw) => new(() =>
    {
        var sketch = new Sketch();
        draw(sketch);
        return sketch.ToSprite(name);
    });
}
