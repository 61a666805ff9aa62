using Vestry.Art.Kit;
using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Screens;

internal static class SpinnerLayout
{
    // Most waits are over in a few frames. The spinner blocks the pointer at once, but shows only for a longer one.
    private const float PatienceSeconds = 0.35f;
    private const float FadeSeconds = 0.2f;
    private const float TurnSeconds = 1;

    /// <summary>Clear of the overlay's picture.</summary>
    private const float BelowPicture = -440;

    public static RectNode Build(out SpinnerView spinner)
    {
        var group = new CanvasGroup();
        var wheel = Kit.Icon(Glyphs.Spinner, 112);
        var turn = new Clip("turn") { IsLooping = true }.Rotation(wheel, (0, 0), (TurnSeconds, -360, EasingKind.Linear));
        var appear = new Clip("appear").Alpha(group, (PatienceSeconds, 0), (PatienceSeconds + FadeSeconds, 1));
        var plate = Kit.Icon(Panels.Disc, 172).Tune<Image>(image => image.Color = Palette.Plum);
        return Kit.Layer("Spinner", new SpinnerView().As(out spinner), new HitArea(),
            group, new ClipPlayer(appear) { PlaysOnEnable = true },
            plate.At(Anchor.Center, y: BelowPicture).With(new ClipPlayer(turn) { PlaysOnEnable = true }, wheel)).Inactive();
    }
}
