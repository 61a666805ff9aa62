using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Ui;

namespace Vestry.Game.Retention.Chests;

/// <summary>The chest drops in, rattles until it is tapped, crouches, and bursts open.</summary>
internal sealed class ChestAnimationLayout
{
    /// <summary>From the tap to the moment when the lid flies open.</summary>
    public const float BurstSeconds = 0.45f;

    /// <summary>Above the ground.</summary>
    public const float MouthY = 220;

    private const float Side = 900;
    private const float LandSeconds = 0.45f;

    /// <summary>Where the chest stands in its picture, from the bottom. It squashes towards there.</summary>
    private const float Ground = 0.2f;

    private static readonly ParticleStyle Coins = new(ItemIcons.Coin)
    {
        Burst = 28,
        Direction = (58, 122),
        Speed = (1100, 2300),
        Gravity = new(0, -3400),
        Size = (60, 100),
        Spin = (-300, 300),
        Tumble = (0.5f, 1.5f),
        Lifetime = (1.1f, 1.6f),
    };

    private static readonly ParticleStyle Stars = new(Effects.Star, Effects.Sparkle)
    {
        Colors = [Color.White, Palette.Sun, Palette.Butter, Palette.Rose],
        Burst = 44,
        Speed = (700, 2400),
        Drag = 3.2f,
        Size = (40, 110),
        Spin = (-200, 200),
        Lifetime = (0.7f, 1.5f),
    };

    private readonly Image _picture = new(ChestArt.Closed);
    private readonly Image _flash = new(Effects.Glow) { Color = Palette.Butter };
    private readonly ParticleEmitter _shower = new(Coins) { PlaysOnEnable = false };
    private readonly RectNode _light = Kit.Radiance(1500).Inactive();
    private readonly RectNode _body;

    private ChestAnimationLayout() => _body = new RectNode("Body", _picture) { Size = new(Side), Pivot = new(0.5f, Ground) };

    /// <summary>The node's place is the ground under the chest.</summary>
    public static RectNode Build() => new ChestAnimationLayout().Assemble();

    private RectNode Assemble()
    {
        var view = new ChestAnimationView();
        var tree = new RectNode("ChestView", view,
            _light.At(Anchor.Center, y: MouthY),
            _body,
            new RectNode("Flash", _flash).Sized(1500).At(Anchor.Center, y: MouthY).Inactive(),
            new RectNode("Shower", _shower, new RectNode("Stars", new ParticleEmitter(Stars) { PlaysOnEnable = false }))
                .Sized(0).At(Anchor.Center, y: MouthY));
        return tree.With(new ClipPlayer(Appear(), Idle(), Finish()).As(out view._chestAnimation)).Sized(0);
    }

    private Clip Appear() => new Clip(ChestAnimationView.AppearClip)
        .Y(_body, (0, 1500), (LandSeconds, 0, EasingKind.InQuad), (0.6f, 0), (0.74f, 50, EasingKind.OutQuad),
            (0.88f, 0, EasingKind.InQuad))
        .Stretch(_body, (0, new(0.8f, 1.1f)), (LandSeconds, new(0.88f, 1.16f)), (0.54f, new(1.2f, 0.76f), EasingKind.OutQuad),
            (0.7f, new(0.95f, 1.06f)), (0.92f, new(1.04f, 0.96f)), (1.05f, Vector2.One))
        .Event(LandSeconds, () => CoreSounds.ObjectCorrectSpot.PlaySound().Forget());

    /// <summary>It rattles with its lid shut: a lid lifted on its coins under "Tap to open" reads as a chest already open.</summary>
    private Clip Idle() => new Clip(ChestAnimationView.IdleClip)
        .Stretch(_body, (0.3f, Vector2.One), (0.45f, new(1.05f, 0.94f)), (0.6f, new(0.97f, 1.05f)), (1, Vector2.One))
        .Rotation(_body, (0.5f, 0), (0.6f, 3), (0.72f, -3), (0.84f, 2), (0.96f, 0))
        .Steps(() => _picture.Sprite, Show, (0, ChestArt.Closed))
        .Lasting(1.7f);

    /// <summary>It sets all that the other two move, since a tap may cut them short anywhere.</summary>
    private Clip Finish() => new Clip(ChestAnimationView.FinishClip)
        .Y(_body, (BurstSeconds - 0.05f, 0), (0.62f, 70, EasingKind.OutQuad), (0.82f, 0, EasingKind.InQuad))
        .Stretch(_body, (0, Vector2.One), (0.36f, new(1.16f, 0.8f), EasingKind.OutQuad), (0.5f, new(0.9f, 1.16f)),
            (0.8f, Vector2.One), (0.88f, new(1.06f, 0.94f)), (1.05f, Vector2.One))
        .Rotation(_body, (0, 0), (0.07f, 4), (0.14f, -4), (0.21f, 4), (0.28f, -4), (0.36f, 0))
        .Steps(() => _picture.Sprite, Show, (0, ChestArt.Closed), (0.38f, ChestArt.Ajar), (BurstSeconds, ChestArt.Open))
        .Active(_flash.Node, (0, false), (BurstSeconds, true), (1, false))
        .Alpha(_flash, (BurstSeconds, 0.9f), (1, 0, EasingKind.OutQuad))
        .Active(_light, (0, false), (BurstSeconds, true))
        .Scale(_light, (BurstSeconds, 0.2f), (1, 1, EasingKind.OutBack))
        .Event(BurstSeconds, Burst);

    private void Show(Sprite? picture) => _picture.Sprite = picture;

    private void Burst()
    {
        _shower.Play();
        CoreSounds.MagicWand.PlaySound().Forget();
        HapticsManager.Instance?.Play(HapticType.MediumImpact);
    }
}
