using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Chapters;

internal static class LevelPreviewLayout
{
    private const float ShrinkSeconds = 0.45f;
    private const float GrowSeconds = 0.6f;

    /// <summary>A square as large as a chapter's picture, with the level plate on its lower edge.</summary>
    public static RectNode Build(out LevelPreview preview)
    {
        preview = new LevelPreview { _nullChapterPreview = Illustrations.ComingSoon };
        var picture = Kit.Icon(null, ChapterData.PreviewSide).Named("Picture").At(Anchor.Center).Ref(out preview._previewImage);
        var change = new Clip("change")
            .Scale(picture, (0, 1), (ShrinkSeconds, 0, EasingKind.InBack), (ShrinkSeconds + GrowSeconds, 1, EasingKind.OutBack))
            .Event(ShrinkSeconds, preview.UpdatePreviewImage);
        preview._animator = new Animator(new ClipState("idle"), new ClipState(change) { Trigger = LevelPreview.ChangeTrigger });
        preview._levelPlateObject = Kit.Pill(null).Ref(out preview._levelText).At(Anchor.Bottom, y: 20);
        return new RectNode("LevelPreview", preview, preview._animator, picture, preview._levelPlateObject,
            Kit.Caption("chapter_coming_soon", TextStyle.Title).NoWiderThan(ChapterData.PreviewSide).At(Anchor.Center)
                .Ref(out preview._comingSoonText).Inactive())
            .Sized(ChapterData.PreviewSide);
    }
}
