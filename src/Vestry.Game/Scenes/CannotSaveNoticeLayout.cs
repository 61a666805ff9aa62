/*
 * Builds the notice that saving fails: a message strip and a small mark, both pinned at the same
 * place below the top bar, and the two clips that CannotSaveNotice plays on them. Build fills the
 * component's internal fields, so they are set before its callbacks run.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Home;
using Vestry.Game.Ui;

namespace Vestry.Game.Scenes;

internal static class CannotSaveNoticeLayout
{
    public const string TextKey = "common_cannot_save";

    private const float Width = 680;

    // Below the bars at the top of the main screen and of a room, between the widgets and buttons at their ends.
    private const float Top = TopBarLayout.Height + 30;

    private const float ReadSeconds = 6;
    private const float FoldSeconds = 0.3f;

    public static Node Build()
    {
        var notice = new CannotSaveNotice();
        var fade = new CanvasGroup();
        // Separate from fade, so that the message can vanish while the mark stays visible under
        // the shared group.
        var messageFade = new CanvasGroup();
        notice._message = Kit.Row(
                new Image(Panels.Speech),
                Kit.Badge("!", Tone.Warn),
                Kit.Caption(TextKey, TextStyle.Small with { Color = Palette.Ink, Alignment = Anchor.Left }).GrowWide())
            .Named("CannotSave").Padded(new Insets(40, 30, 44, 40)).Spaced(24).Wide(Width).Pin(Anchor.Top, marginY: Top)
            .With(messageFade);
        notice._mark = Kit.Row(new Image(Panels.Speech), Kit.Badge("!", Tone.Warn))
            .Named("CannotSaveMark").Padded(new Insets(28, 22, 28, 30)).Pin(Anchor.Top, marginY: Top);

        float folded = ReadSeconds + FoldSeconds;
        // The message keeps full strength until 6 s and has faded out at 6.3 s. At that moment
        // Fold swaps the active nodes, and the mark, held at scale 0 until then, grows to full
        // size by 6.6 s.
        notice._clips = new ClipPlayer(
            new Clip(CannotSaveNotice.Appear)
                .Alpha(fade, (0, 0), (0.15f, 1))
                .Scale(notice._message, (0, 0.8f), (0.3f, 1, EasingKind.OutBack))
                .Alpha(messageFade, (0, 1), (ReadSeconds, 1), (folded, 0))
                .Event(folded, notice.Fold)
                .Scale(notice._mark, (0, 0), (folded, 0), (folded + FoldSeconds, 1, EasingKind.OutBack)),
            new Clip(CannotSaveNotice.Leave).Alpha(fade, (0, 1), (FoldSeconds, 0)));
        return Kit.Layer("Cannot save", new Canvas { SortingOrder = CanvasOrder.Notices, TakesHits = false }, fade,
            notice, notice._clips, notice._message, notice._mark);
    }
}
