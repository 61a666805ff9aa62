/*
 * Builds the decoration that glows behind a prize, with all its parts scaled from one side length:
 * at 1000, the glow is 890 wide and the glitter's area 770.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Ui.Effects;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    private const float RaysTurnSeconds = 24;

    private static readonly ParticleStyle Glitter = new(Sparkle)
    {
        Colors = [Color.White, Palette.Sun, Palette.Cream],
        PerSecond = 12,
        Shape = EmitterShape.Disc,
        Lifetime = (0.7f, 1.3f),
        Speed = (10, 40),
        Size = (40, 90),
        Spin = (-60, 60),
        SizeOverLife = new((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>Turning rays, a glow and glitter, to go behind a prize.</summary>
    public static RectNode Radiance(float side)
    {
        var rays = Icon(Rays, side).Tune<Image>(image => image.Color = Palette.Sun.Faded(0.7));
        // One full turn at an even pace, 15 degrees a second, ends where it began, so the loop
        // shows no jump.
        var turn = new Clip("turn") { IsLooping = true }.Rotation(rays, (0, 0), (RaysTurnSeconds, -360, EasingKind.Linear));
        // Later children draw over earlier ones, so the glow lies at the back and the glitter in
        // front.
        return new RectNode("Radiance", new ClipPlayer(turn) { PlaysOnEnable = true },
            Icon(Glow, side * 0.89f).Tune<Image>(image => image.Color = Palette.Butter.Faded(0.8)),
            rays,
            new RectNode("Glitter", new ParticleEmitter(Glitter with { Area = new Vector2(side * 0.77f) }))).Sized(side);
    }
}
