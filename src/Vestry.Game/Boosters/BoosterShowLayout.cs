/*
 * Builds a booster's activation animation: rays, a glow and the icon sit under one emblem node,
 * and a single clip moves them. The clip's player is stored on the booster.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters;

internal static class BoosterShowLayout
{
    private const float Seconds = 0.85f;
    private const float LeaveAt = 0.62f;
    private const float RisePixels = 520;

    /// <summary>Gives the booster its activation animation: the icon leaps up from the row and shines for a moment.</summary>
    /// <returns>For the HUD's effects layer.</returns>
    public static RectNode Build(BoosterBehaviour booster, Sprite icon)
    {
        var rays = Kit.Icon(Effects.Rays, 820).At(Anchor.Center).Tune<Image>(image => image.Color = Palette.Sun);
        var picture = Kit.Icon(icon, 340).At(Anchor.Center);
        // The canvas group covers all three pictures, so one alpha track fades them together, and
        // it does not block taps.
        var emblem = new RectNode("Emblem", new CanvasGroup { BlocksHits = false }.As(out var fade),
            rays, Kit.Icon(Effects.Glow, 640).At(Anchor.Center), picture).At(Anchor.Center);
        // The emblem rises 520 pixels in 0.3 s and holds its size until 0.62 s, then grows and
        // fades out by 0.85 s.
        booster._activateAnimation = new ClipPlayer(new Clip(BoosterBehaviour.ShowClip)
            .Y(emblem, (0, -RisePixels), (0.3f, 0, EasingKind.OutCubic))
            .Scale(emblem, (0, 0.25f), (0.36f, 1, EasingKind.OutBack), (LeaveAt, 1), (Seconds, 1.35f, EasingKind.InQuad))
            .Alpha(fade, (0, 0), (0.1f, 1), (LeaveAt, 1), (Seconds, 0))
            .Rotation(rays, (0, 0), (Seconds, -50, EasingKind.Linear))
            .Rotation(picture, (0, -25), (0.3f, 9), (0.46f, -5), (LeaveAt, 0)));
        return Kit.Layer($"{booster.BoosterType} show", booster._activateAnimation, emblem).Inactive();
    }
}
