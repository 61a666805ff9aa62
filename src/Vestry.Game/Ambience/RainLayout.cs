using Vestry.Game.Ui;
using Vestry.Art.Ambience;

namespace Vestry.Game.Ambience;

/// <summary>A veil of falling streaks that fades in, rains for a while and fades out again.</summary>
internal static class RainLayout
{
    private const float FadeSeconds = 2;
    private const float ShowerSeconds = 14;
    private const float FallSpeed = 520;
    private const float FirstDelaySeconds = 3;
    private static readonly Vector2 Pauses = new(20, 40);

    public static RectNode Build()
    {
        var veil = new CanvasGroup { Alpha = 0, BlocksHits = false };
        var drops = Kit.Layer("Drops", new Image(Rain.Drops) { Mode = ImageMode.Tiled }).Fill(new Insets(0, -Rain.TileSide, 0, 0));
        float fallen = 0;
        var shower = new Clip(RainSystem.RainClip)
            .Alpha(veil, (0, 0), (FadeSeconds, 1), (ShowerSeconds - FadeSeconds, 1), (ShowerSeconds, 0))
            .Value(() => fallen, value =>
            {
                fallen = value;
                drops.AnchoredPosition = new Vector2(0, Rain.TileSide / 2 - value % Rain.TileSide);
            }, (0, 0), (ShowerSeconds, ShowerSeconds * FallSpeed, EasingKind.Linear));
        var player = new ClipPlayer(shower);
        var rain = new RainSystem { _animation = player, _delay = FirstDelaySeconds, _breakRange = Pauses, _pictures = [Rain.Drops] };
        // Drawn at the clouds' gentler rate, at which a streak steps some 17 design pixels, less than its own length: drawn at
        // every frame, it had the main screen take all the frames that the machine would give. It shows nothing on a page
        // slid aside.
        var layer = Kit.Layer("Rain", new RectMask(), veil, player, rain, drops);
        layer.Ambient = AmbientMotion.Slow;
        return layer;
    }
}
