using Vestry.Art.Kit;
using Sparkles = Vestry.Art.Ui.Effects;

namespace Vestry.Game.CityMap.Bar;

/// <summary>
/// A ring of sparkles and a soft flash round a lifted object. Lengths are in the object's own units, about a world unit; the
/// pool widens the ring to the object's size.
/// </summary>
internal static class DropItemFxLayout
{
    /// <summary>Times the pool's size factor, the ring is as wide as the object.</summary>
    private static readonly Vector2 RingArea = new(0.2f);

    private static readonly ParticleStyle Sparks = new(Sparkles.Sparkle, Sparkles.Sparkle, Sparkles.Star)
    {
        Colors = [Color.White, Palette.Sun, Palette.Butter],
        Burst = 14,
        Shape = EmitterShape.Ring,
        Area = RingArea,
        Lifetime = (0.35f, 0.65f),
        Speed = (0.6f, 1.6f),
        Drag = 3,
        Size = (0.16f, 0.32f),
        Spin = (-240, 240),
        SizeOverLife = new((0, 0.4f), (0.25f, 1), (1, 0.3f)),
    };

    private static readonly ParticleStyle Flash = new(Sparkles.Glow)
    {
        Colors = [Palette.Butter.Faded(0.7)],
        Burst = 1,
        Lifetime = 0.35f,
        Size = 1.6f,
        SizeOverLife = new((0, 0.6f), (1, 1.3f)),
        AlphaOverLife = new((0, 1), (1, 0)),
    };

    /// <summary>Over the object's pictures, which keep their own orders inside its sorting group.</summary>
    private const int OverPictures = 50;

    public static DropItemFx Build()
    {
        var effect = new DropItemFx();
        var flash = new ParticleEmitter(Flash) { PlaysOnEnable = false, SortingOrder = OverPictures };
        var sparks = new ParticleEmitter(Sparks) { PlaysOnEnable = false, SortingOrder = OverPictures + 1 };
        effect.particleSystems = [flash, sparks];
        _ = new Node("Drop fx", effect, new Node("Flash", flash), new Node("Sparks", sparks));
        return effect;
    }
}
