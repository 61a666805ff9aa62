using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Chapters;

internal static class LevelPreviewLayout
{
    private const float ShrinkSeconds = 0.45f;
    private const float GrowSeconds = 0.6f;
    private const float ThumbnailSide = 170;

    private const float PlateHeight = 116;

    // The ticket's room beside the thumbnail at its left end, and its lip below.
    private static readonly Insets BesideThumbnail = new(130, 6, 36, 14);
    private static readonly Vector2 NumberSize = new(234, PlateHeight - 20);

    /// <summary>
    /// A ticket for the next level, with its chapter's picture over the left end. After the last level the ticket
    /// keeps its pill and says that more is coming, growing to fit the words in every language.
    /// </summary>
    /// <param name="number">Goes on the ticket, and holds <paramref name="levelText"/>.</param>
    public static RectNode Build(RectNode number, Label levelText, out LevelPreview preview)
    {
        preview = new LevelPreview { _nullChapterPreview = Illustrations.ComingSoon, _levelText = levelText };
        var picture = Kit.Icon(null, ChapterData.PreviewSide).Named("Picture").Ref(out preview._previewImage);
        var thumbnail = new RectNode("Thumbnail", picture)
        { LocalScale = new(ThumbnailSide / ChapterData.PreviewSide) };
        var change = new Clip("change")
            .Scale(picture, (0, 1), (ShrinkSeconds, 0, EasingKind.InBack), (ShrinkSeconds + GrowSeconds, 1, EasingKind.OutBack))
            .Event(ShrinkSeconds, preview.UpdatePreviewImage);
        preview._animator = new Animator(new ClipState("idle"), new ClipState(change) { Trigger = LevelPreview.ChangeTrigger });
        preview._levelPlateObject = number.Sized(NumberSize.X, NumberSize.Y).Tune<LayoutElement>(element => element.Floats = false);
        var comingSoon = Kit.Caption("chapter_coming_soon", TextStyle.Heading with { Alignment = Anchor.Left })
            .Tall(NumberSize.Y).Ref(out preview._comingSoonText).Inactive();
        var plate = Kit.Row(new Image(Panels.Pill), preview._levelPlateObject, comingSoon, thumbnail.At(Anchor.Left, 40, 8))
            .Named("LevelPlate").Padded(BesideThumbnail).Spaced(0).At(Anchor.Center);
        return new RectNode("LevelPreview", preview, preview._animator, plate).Sized(400, PlateHeight);
    }
}
