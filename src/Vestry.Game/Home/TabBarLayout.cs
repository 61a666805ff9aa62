/*
 * Builds the bar along the bottom edge with its two tabs, home and shop. Each tab carries a button
 * and an animator whose extra layer holds the selected look; RootSceneTabsSystem blends that layer
 * in and sets the widths.
 */
using Vestry.Art.Ui;
using Vestry.Game.Home.Pages;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Home;

internal static class TabBarLayout
{
    public const float Height = 176;

    /// <param name="homeTab">Receives flying boosters while the play button is out of sight.</param>
    public static RectNode Build(out RootSceneTabsSystem tabs, out Node homeTab)
    {
        // One active and one normal tab make 560 + 440 = 1000, whichever of the two is active.
        tabs = new RootSceneTabsSystem { normalMinWidth = 440, activeMinWidth = 560, scaleSpeed = 16 };
        var bar = Kit.Row(new Image(Panels.TabBar) { IsHitTarget = true }, tabs,
            Tab("main_screen_tab_home", Icons.Home).With(new SimpleFlyingItemReceiver()).As(out homeTab),
            Tab("main_screen_tab_shop", Icons.Shop));
        // The order found here becomes the tab index, which has to match the order of the pages:
        // home 0, shop 1.
        tabs.tabButtons = bar.FindAll<Button>();
        return bar.Named("TabBar").Spaced(0).Tall(Height).Dock(Anchor.Bottom);
    }

    private static RectNode Tab(string key, Sprite icon)
    {
        var plate = Kit.Picture(Panels.TabSelected).Fill(new Insets(0, -30, 0, 0));
        var face = Kit.Row(Kit.Icon(icon, 104), Kit.Caption(key, TextStyle.On(Tone.Plum, 48))).Spaced(16).At(Anchor.Center);
        var highlight = plate.Require<Image>();
        highlight.Alpha = 0;
        var selected = new Clip(RootSceneTabsSystem.SelectedState)
            .Alpha(highlight, (0, 0), (1, 1))
            .Scale(face, (0, 1), (1, 1.15f))
            .Y(face, (0, 0), (1, 12));
        // The selected clip goes on the layer above idle, layer 1, where RootSceneTabsSystem looks
        // for it.
        return new RectNode(key, new Button { ShadesImage = false }, new Animator(new ClipState("idle")).WithLayer(selected), plate, face)
            .Tall(Height).Tune<LayoutElement>(element => element.PreferredWidth = 0);
    }
}
