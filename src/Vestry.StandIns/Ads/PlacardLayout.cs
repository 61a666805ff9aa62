/*
 * Assembles the nodes of a full-screen advert around a new Placard. Build creates the placard and
 * its two buttons, then the tree, in which As and Ref hand the parts that change over to the
 * placard's fields. ShopWindow adds the area that can be tapped, and Ware each swaying object in
 * it. The result is not yet in the scene: FullScreenAds subscribes to its events first and then
 * adds its node.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Ads;

internal static class PlacardLayout
{
    /// <summary>
    /// Both durations must be above zero, since Placard divides by them.
    /// </summary>
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;
    private const float SwaySeconds = 2.4f;

    public static Placard Build(Advertiser shop, bool isRewarded)
    {
        var placard = isRewarded
            ? new Placard(RewardedSeconds, "advert_reward_in", "advert_reward_ready")
            : new Placard(InterstitialSeconds, "advert_ends_in", "advert_thanks");
        // Shared by both buttons. IsOver is read at the press, so closing a rewarded advert early
        // reports false and FullScreenAds gives no reward.
        void Close() => placard.Close(placard.IsOver);
        placard.CloseButton = Kit.RoundButton(Glyphs.Close, Tone.Warn, Close).Pin(Anchor.TopRight, Kit.Margin, Kit.Margin);
        // Hidden until Placard.ShowProgress finds the countdown over.
        placard.ContinueButton = Kit.Button("common_continue", Tone.Go, Close).At(Anchor.Bottom, y: 190).Inactive();

        // The new node is not kept in a variable, as callers reach it through placard.Node.
        new RectNode(nameof(Placard), placard, new Canvas { SortingOrder = CanvasOrder.Adverts },
            new CanvasGroup().As(out placard._group),
            Kit.Backdrop(shop.Backdrop).Tune<Image>(image => image.IsHitTarget = true),
            Kit.Row(Kit.Icon(Icons.Advert, 72), Kit.Caption("advert_label", TextStyle.Small)).Spaced(16)
                .Pin(Anchor.TopLeft, Kit.Margin, Kit.Margin + 20),
            Kit.Panel(Kit.Ribbon(shop.Key, shop.Tone), onClose: null,
                ShopWindow(placard, shop),
                Kit.Caption(shop.SloganKey)).At(Anchor.Center, y: 90),
            Kit.Text("", TextStyle.Outlined with { Size = 56 }).Ref(out placard._status).At(Anchor.Bottom, y: 340),
            Kit.Bar(Tone.Sun).Ref(out placard._bar).At(Anchor.Bottom, y: 200),
            placard.ContinueButton,
            placard.CloseButton);
        return placard;
    }

    /// <summary>A real advert would open a link when pressed. Here the wares only jump.</summary>
    private static RectNode ShopWindow(Placard placard, Advertiser shop)
    {
        // The middle ware is the large one, at 520; the outer two are 270 wide and sit 260 to
        // either side. Their opposite signs of sway make them swing against each other.
        var wares = Kit.Layer("Wares", Ware(shop.Ware(1), 520, 0, 70, 3), Ware(shop.Ware(0), 270, -260, -210, -5),
            Ware(shop.Ware(2), 270, 260, -210, 5));
        // Placard.Click plays this clip by name, so both use the same constant. The wares swell to
        // 1.1 in 0.1 seconds and are back at 1 after 0.4.
        var jump = new Clip(Placard.ClickClip).Scale(wares, (0, 1), (0.1f, 1.1f), (0.4f, 1, EasingKind.OutBack));
        return Kit.Pressable("ShopWindow", placard.Click,
                new Image { Color = Palette.Cream.Faded(0) }, Kit.Radiance(780).At(Anchor.Center, y: 20), wares)
            .Sized(800, 760).With(new ClipPlayer(jump).As(out placard._window));
    }

    private static RectNode Ware(Sprite picture, float side, float x, float y, float swayDegrees)
    {
        var ware = Kit.Icon(picture, side).At(Anchor.Center, x, y);
        // Starts and ends at the same angle, so the loop has no jump. For 3 degrees it goes from
        // -3 to 3 at 1.2 seconds and back to -3 at 2.4.
        var sway = new Clip("sway") { IsLooping = true }.Rotation(ware,
            (0, -swayDegrees),
            (SwaySeconds / 2, swayDegrees, EasingKind.InOutSine),
            (SwaySeconds, -swayDegrees, EasingKind.InOutSine));
        return ware.With(new ClipPlayer(sway) { PlaysOnEnable = true });
    }
}
