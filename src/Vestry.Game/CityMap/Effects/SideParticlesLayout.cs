using Vestry.Art.Kit;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.Ui;
using Sparkles = Vestry.Art.Ui.Effects;

namespace Vestry.Game.CityMap.Effects;

/// <summary>
/// Motes of light that drift in from the four edges of the map's view, over the map and under the HUD. Each side has its
/// own node, named as the screen's scaling finds it.
/// </summary>
internal static class SideParticlesLayout
{
    /// <summary>The map shows between the HUD's top and bottom, in design pixels.</summary>
    private const float MapTop = -440;

    private const float MapBottom = 410;
    private const float Reach = 1080;
    private const float Span = 1000;
    private const float Depth = 30;

    private static readonly ParticleStyle Motes = new(Sparkles.Sparkle, Sparkles.Glow)
    {
        Colors = [Palette.White.Faded(0.75), Palette.Butter.Faded(0.7), Palette.Sun.Faded(0.45)],
        PerSecond = 2.5f,
        IsPrewarmed = true,
        Lifetime = (3, 5),
        Speed = (18, 42),
        Size = (12, 26),
        Sway = (10, 30),
        Spin = (-30, 30),
        AlphaOverLife = new((0, 0), (0.3f, 1), (0.75f, 0.8f), (1, 0)),
    };

    /// <summary>
    /// The widths above are for the layout's 1080 pixels across, so that is the width from which the screen's scaling
    /// widens them; against its own reference of a landscape screen it would narrow them to little more than half.
    /// </summary>
    private static readonly Vector2 LaidOutFor = new(1080, 1920);

    public static RectNode Build() => Kit.Layer("Side particles",
        new SideParticlesScaler { baseResolution = LaidOutFor },
        Side("Side Particles L", new Vector2(Depth, Reach), (-25, 25)).At(Anchor.Left),
        Side("Side Particles R", new Vector2(Depth, Reach), (155, 205)).At(Anchor.Right),
        Side("Side Particles T", new Vector2(Span, Depth), (245, 295)).At(Anchor.Top, y: MapTop),
        Side("Side Particles B", new Vector2(Span, Depth), (65, 115)).At(Anchor.Bottom, y: MapBottom));

    /// <param name="heading">Inwards, in degrees.</param>
    private static RectNode Side(string name, Vector2 area, Between heading) =>
        new RectNode(name, new ParticleEmitter(Motes with { Area = area, Direction = heading })).Sized(0);
}
