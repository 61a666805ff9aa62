/*
 * Builds the nodes, emitters and clips of the freeze and hands them to the fields of a
 * BoosterFreeze. Dress is the entry: it puts the frosted slab and the explosion on the clock, the
 * frosted edges in the underlay, and the flight's start and the snowflake among the effects. Clip
 * and sequence names are constants of BoosterFreeze, so that the side that plays them and the side
 * that builds them agree.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.Boosters.Timing;

internal static class BoosterFreezeLayout
{
    /// <summary>
    /// Shared by the move tweens, the trail's stream and the flake's spin, so that a change keeps
    /// them in step.
    /// </summary>
    private const float FlightSeconds = 0.55f;
    private const float FrostSeconds = 0.8f;

    private static readonly ParticleStyle Snow = new(Effects.Snowflake, Effects.Snowflake, Effects.Sparkle)
    {
        Colors = [Color.White, Color.White, Palette.Sky],
        Rotation = (0, 360),
        Spin = (-140, 140),
    };

    /// <summary>
    /// Streams only while the flake flies: 70 a second over 0.55 seconds makes about 38 particles.
    /// </summary>
    private static readonly ParticleStyle Trail = Snow with
    {
        PerSecond = 70,
        StreamSeconds = FlightSeconds,
        Shape = EmitterShape.Disc,
        Area = new Vector2(90),
        Lifetime = (0.3f, 0.5f),
        Speed = (20, 140),
        Size = (36, 76),
        SizeOverLife = new((0, 1), (1, 0.3f)),
    };

    private static readonly ParticleStyle Explosion = Snow with
    {
        Burst = 44,
        Lifetime = (0.8f, 1.5f),
        Speed = (400, 1500),
        Gravity = new(0, -700),
        Drag = 3.2f,
        Size = (36, 84),
    };

    /// <summary>
    /// The area has width but no height, so flakes start along a line and fall within ten degrees
    /// of straight down (270). Prewarming spares the wait until the first ones have come down.
    /// </summary>
    private static readonly ParticleStyle Snowfall = Snow with
    {
        PerSecond = 5,
        IsPrewarmed = true,
        Area = new Vector2(1080, 0),
        Lifetime = (3, 5),
        Direction = (260, 280),
        Speed = (70, 130),
        Size = (26, 54),
        Spin = (-40, 40),
        Sway = (10, 30),
    };

    public static void Dress(BoosterFreeze freeze, GameScreenFrame frame)
    {
        var clock = frame.TimerPanel.Node;
        var slab = Kit.Picture(Frost.Timer).At(Anchor.Center).With(new CanvasGroup().As(out freeze._freezeTimerOverlay));

        // Under the digits, which must stay easy to read.
        clock.Add(slab).SiblingIndex = 0;
        // The burst's node is also the flight's destination, so the explosion sits where the flake
        // lands. It must not play on enable, or it would go off before any flight.
        freeze.particleDestination = clock.Add(new RectNode("Explosion",
            new ParticleEmitter(Explosion) { PlaysOnEnable = false }.As(out freeze.explosionParticles)));
        frame.Underlay.Add(FrostedEdges(freeze));
        frame.Effects.With(
            BoosterShowLayout.Build(freeze, ItemIcons.Freeze),
            new RectNode("Flight start", Flight().As(out freeze.particleMoveAnimation)).As(out freeze.particleStart),
            Snowflake().As(out freeze.freezeParticle));
    }

    private static CustomTweenManager Flight() => new()
    {
        sequenceSettingsList =
        [
            new()
            {
                // Equal durations with different easing bend the path: at half time X has covered
                // 75% of its way and Y only 25%.
                name = BoosterFreeze.FlightSequence,
                tweenSettings = [Move(BoosterFreeze.MoveX, EasingKind.OutQuad), Move(BoosterFreeze.MoveY, EasingKind.InQuad)],
            },
        ],
    };

    private static CustomTweenMoveSettings Move(string name, EasingKind ease) =>
        new() { name = name, ease = ease, durationTime = FlightSeconds };

    /// <summary>It melts as it lands, because the node is taken back to the start while it still shows.</summary>
    private static RectNode Snowflake()
    {
        var flake = new RectNode("Flake", Kit.Icon(Effects.Glow, 340), Kit.Icon(ItemIcons.Freeze, 180));
        // The flake pops to 1.1, shrinks to 0.7 by the end of the flight and is gone a tenth of a
        // second later, at 0.65 seconds.
        var spin = new Clip("spin")
            .Rotation(flake, (0, 0), (FlightSeconds, -240, EasingKind.Linear))
            .Scale(flake, (0, 0.4f), (0.14f, 1.1f), (FlightSeconds, 0.7f), (FlightSeconds + 0.1f, 0));
        // World space leaves the trail's particles behind along the path. The trail is a sibling
        // of the flake, not its child, so it takes on neither the spin nor the shrinking.
        return new RectNode("Snowflake", new ClipPlayer(spin) { PlaysOnEnable = true },
            new RectNode("Trail", new ParticleEmitter(Trail) { IsWorldSpace = true }), flake).Inactive();
    }

    private static RectNode FrostedEdges(BoosterFreeze freeze)
    {
        // The layer lies over the whole screen and must let taps through.
        var group = new CanvasGroup { BlocksHits = false };
        var ice = Kit.Layer("Ice", new Image(Frost.ScreenEdges) { Mode = ImageMode.Stretched });
        // The ice starts 12% too large and closes in on the screen's edges while the group turns
        // opaque. BoosterFreeze waits for the fade-out to end before it switches this layer off.
        freeze.fadeAnimation = new ClipPlayer(
            new Clip(BoosterFreeze.FadeInClip)
                .Alpha(group, (0, 0), (FrostSeconds, 1))
                .Scale(ice, (0, 1.12f), (FrostSeconds, 1, EasingKind.OutCubic)),
            new Clip(BoosterFreeze.FadeOutClip).Alpha(group, (0, 1), (FrostSeconds, 0)));
        return Kit.Layer("Frost", group, freeze.fadeAnimation, ice,
            new RectNode("Snowfall", new ParticleEmitter(Snowfall)).At(Anchor.Top, y: 30)).Inactive();
    }
}
