/*
 * Builds the node tree around ScreenManager: a canvas with the loading overlay and the spinner,
 * both inactive until the manager shows them.
 */
using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Screens;

internal static class ScreenManagerLayout
{
    private const float FadeSeconds = 0.18f;
    private const float BobSeconds = 1.1f;

    public static ScreenManager Build()
    {
        // Game is listed here, so StartScreen leaves the overlay up after switching to it.
        var manager = new ScreenManager { _noHideLoaderScreens = [ScreenName.Game] };
        manager._screenLoaderView = Overlay();
        new RectNode("ScreenManager", new Canvas { SortingOrder = CanvasOrder.ScreenOverlay }, manager,
            manager._screenLoaderView,
            SpinnerLayout.Build(out manager._spinner));
        return manager;
    }

    private static RectNode Overlay()
    {
        var group = new CanvasGroup();
        var picture = Kit.Icon(Illustrations.Unpacking, 860).At(Anchor.Center, y: 60);
        // At 0.55 s the picture is 2% narrower and 4% taller, and at 1.1 s it has its own size
        // again, so the loop repeats without a jump.
        var bob = new Clip("bob") { IsLooping = true }
            .Stretch(picture, (0, Vector2.One), (BobSeconds / 2, new Vector2(0.98f, 1.04f)), (BobSeconds, Vector2.One));
        var appear = new Clip("appear").Alpha(group, (0, 0), (FadeSeconds, 1));
        return Kit.Layer("Overlay", new HitArea(), group, new Cover(), new ClipPlayer(appear) { PlaysOnEnable = true },
            Kit.Backdrop(Backdrops.Home),
            picture.With(new ClipPlayer(bob) { PlaysOnEnable = true })).Inactive();
    }
}
