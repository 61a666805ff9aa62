/*
 * Builds the loading screen: backdrop, logo, a gently moving picture, the progress bar with its
 * figure, the step text and the version. The view is created first, and its fields are filled as
 * the tree is built.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Player.Startup;

internal static class LoaderViewLayout
{
    private const float FloatSeconds = 2.4f;

    public static LoaderView Build()
    {
        var view = new LoaderView();
        var picture = Kit.Icon(Illustrations.Unpacking, 860).At(Anchor.Center, y: -30);
        picture.Ambient = AmbientMotion.Slow;
        // One breath lasts 2.4 seconds: at 1.2 the picture is slightly narrower and taller, 0.99
        // by 1.025, and it ends at the scale it began with, so the loop shows no jump.
        var breathe = new Clip("breathe") { IsLooping = true }
            .Stretch(picture, (0, Vector2.One), (FloatSeconds / 2, new Vector2(0.99f, 1.025f)), (FloatSeconds, Vector2.One));
        new RectNode("LoaderView", new Canvas { SortingOrder = CanvasOrder.Loading }, view, new HitArea(),
            Kit.Backdrop(Backdrops.Home),
            Kit.Picture(Branding.Logo).Pin(Anchor.Top, marginY: 90),
            picture.With(new ClipPlayer(breathe) { PlaysOnEnable = true }.As(out view._breathing)),
            Kit.Column(
                Kit.Bar().Sized(760, 76).Ref(out view._loadingProgressSlider)
                    .With(Kit.Text("0%", TextStyle.Outlined with { Size = 42 }).Fill().Ref(out view._loadingPercentText)),
                Kit.Text("", TextStyle.Line with { Size = 40 }).Sized(Kit.PanelWidth, 64).Ref(out view._currentStepDescription))
                .At(Anchor.Bottom, y: 320),
            Kit.Text("", TextStyle.Small).Pin(Anchor.Bottom, marginY: Kit.Margin).Ref(out view._buildVersionText));
        return view;
    }
}
