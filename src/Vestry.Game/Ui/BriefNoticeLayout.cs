/*
 * Builds the node tree of the brief notice and gives the component its panel, two labels and clip.
 * All four are set before the layer is returned, because BriefNotice uses them without a null
 * check. The clip that Show plays brings the panel in, holds it, fades it out and then calls Hide,
 * so the notice needs no other timer.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui.Main;

namespace Vestry.Game.Ui;

internal static class BriefNoticeLayout
{
    private const float Width = 760;

    // Just below the bars at the top of the main screen and of a room, above the titles of dialogs and windows.
    private const float Top = TopBarLayout.Height + 40;

    private const float ReadSeconds = 7;
    private const float FadeSeconds = 0.3f;

    public static Node Build()
    {
        var notice = new BriefNotice();
        var fade = new CanvasGroup();
        notice._panel = Kit.Column(
                new Image(Panels.Speech),
                Kit.Text("", TextStyle.Small with { Size = 36, Color = Palette.Ink }).Ref(out notice._message),
                Kit.Text("", TextStyle.Small with { Size = 34, Color = Palette.Walnut })
                    .Tune<Label>(label => label.IsRich = false).Ref(out notice._detail))
            .Named("BriefNotice").Padded(new Insets(44, 34, 44, 44)).Spaced(14).Wide(Width).Pin(Anchor.Top, marginY: Top)
            .With(fade);

        // The hold is counted from the end of the scaling in: 0.3 + 7 = 7.3 s. The fade out then
        // ends, and Hide runs, at 7.6 s.
        float read = FadeSeconds + ReadSeconds;
        notice._clips = new ClipPlayer(
            new Clip(BriefNotice.Say)
                .Alpha(fade, (0, 0), (FadeSeconds / 2, 1), (read, 1), (read + FadeSeconds, 0))
                .Scale(notice._panel, (0, 0.8f), (FadeSeconds, 1, EasingKind.OutBack))
                .Event(read + FadeSeconds, notice.Hide));
        return Kit.Layer("Brief notice", new Canvas { SortingOrder = CanvasOrder.OverSystem, TakesHits = false },
            notice, notice._clips, notice._panel);
    }
}
