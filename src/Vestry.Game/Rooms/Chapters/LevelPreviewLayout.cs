using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Chapters;

internal static class LevelPreviewLayout
{
    private const float ShrinkSeconds = 0.45f;
    private const float GrowSeconds = 0.6f;
    private const float ThumbnailSide = 170;

    private static readonly Insets BesideThumbnail = new(130, 6, 36, 14);

    /// <summary>A ticket for the next level, with its chapter's picture over the left end.</summary>
    /// <param name="number">Goes on the ticket, and holds <paramref name="levelText"/>.</param>
    public static RectNode Build(RectNode number, Label levelText, out LevelPreview preview)
    {
        preview = new LevelPreview { _nullChapterPreview = Illustrations.ComingSoon, _levelText = levelText };
        var picture = Kit.Icon(null, ChapterData.PreviewSide).Named("Picture").Ref(out preview._previewImage);
        var thumbnail = new RectNode("Thumbnail", picture) { LocalScale = new(ThumbnailSide / ChapterData.PreviewSide) };
        var change = new Clip("change")
            .Scale(picture, (0, 1), (ShrinkSeconds, 0, EasingKind.InBack), (ShrinkSeconds + GrowSeconds, 1, EasingKind.OutBack))
            .Event(ShrinkSeconds, preview.UpdatePreviewImage);
        preview._animator = new Animator(new ClipState("idle"), new ClipState(change) { Trigger = LevelPreview.ChangeTrigger });
        preview._levelPlateObject = Kit.Layer("LevelPlate", new Image(Panels.Pill), number.Fill(BesideThumbnail));
        return new RectNode("LevelPreview", preview, preview._animator, preview._levelPlateObject, thumbnail.At(Anchor.Left, 40, 8),
            Kit.Caption("chapter_coming_soon", TextStyle.Outlined with { Alignment = Anchor.Left })
                .Fill(BesideThumbnail with { Right = -200 }).Ref(out preview._comingSoonText).Inactive())
            .Sized(400, 116);
    }
}
