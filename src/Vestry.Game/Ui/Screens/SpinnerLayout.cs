using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Screens;

internal static class SpinnerLayout
{
    // Most waits are over in a few frames. The spinner blocks the pointer at once, but shows only for a longer one.
    private const float PatienceSeconds = 0.35f;
    private const float FadeSeconds = 0.2f;
    private const float TurnSeconds = 1;

    public static RectNode Build(out SpinnerView spinner)
    {
        var group = new CanvasGroup();
        var wheel = new RectNode("wheel", new Image(Glyphs.Spinner)).Sized(120);
        var turn = new Clip("turn") { IsLooping = true }.Rotation(wheel, (0, 0), (TurnSeconds, -360, EasingKind.Linear));
        var appear = new Clip("appear").Alpha(group, (PatienceSeconds, 0), (PatienceSeconds + FadeSeconds, 1));
        return new RectNode("Spinner", new SpinnerView().As(out spinner), new HitArea(),
            group, new ClipPlayer(appear) { PlaysOnEnable = true },
            new RectNode("plate", new Image(Panels.DarkPill), new ClipPlayer(turn) { PlaysOnEnable = true }, wheel).Sized(200))
            .Fill().Inactive();
    }
}
