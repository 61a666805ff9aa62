/*
 * Builds the node tree of a chapter card and hands its parts to a ChapterView. Build and Filler
 * share Frame, so the card after the last chapter has the same size, panel and heading places as a
 * real one. Build leaves the texts empty and the picture blank for ChapterView.Initialize to fill.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Home;

internal static class ChapterViewLayout
{
    public const float Height = 960;

    private const float Width = 800;
    private const float TiltDegrees = 2.5f;
    private const float StickerSide = 132;

    private static readonly Insets PictureMargin = new(36, 156, 36, 124);

    /// <summary>Around the picture, where a room leaves its square empty.</summary>
    private static readonly Vector2[] StickerPlaces = [new(0.13f, 0.77f), new(0.87f, 0.77f), new(0.13f, 0.2f), new(0.87f, 0.2f)];

    public static ChapterView Build()
    {
        // Limits of equal size leave the alternating tilt one magnitude, 2.5 degrees, to one side
        // or the other.
        var card = new ChapterView { _minRotationAngle = -TiltDegrees, _maxRotationAngle = TiltDegrees };
        var picture = Kit.Icon(null).Named("Preview").Fill(PictureMargin);
        card._previewContainer = picture;
        // Stickers take the four places in turn, so the first and the fifth share one. The shuffle
        // followed by DistinctBy on the anchor keeps a random one for each place, so no two lie on
        // the same spot.
        var stickers = Stickers.All.Select((sticker, i) => Kit.Icon(sticker, StickerSide).At(StickerPlaces[i % StickerPlaces.Length]))
            .OrderBy(_ => Dice.Value).DistinctBy(sticker => sticker.AnchorMin).ToArray();
        card._stickerImages = [.. stickers.Select(sticker => sticker.Require<Image>())];
        // The picture and the stickers lose their colour together when Initialize finds the
        // chapter locked.
        card._greyscaleEffects = [picture.Require<Image>(), .. card._stickerImages];

        // Attaches the card to the framed node, which callers then reach through the returned
        // component. The picture and stickers that OnCreate reads are set by now.
        Frame(
            Kit.Text("", TextStyle.Small with { Size = 38 }).Ref(out card._chapterNumberLabel),
            Kit.Text("", TextStyle.Title).Ref(out card._chapterNameLabel),
            picture)
            .With(stickers)
            .With(card,
                Kit.Bar().Wide(560).At(Anchor.Bottom, y: 84).Ref(out card._chapterProgressSlider)
                    .With(Kit.Text("", TextStyle.Outlined with { Size = 38 }).Fill().Ref(out card._chapterProgressLabel)),
                Kit.Icon(Icons.Lock, 220).At(Anchor.Center).As(out card._lockedState));
        return card;
    }

    /// <summary>The card after the last chapter. The level plate below says that they are coming; the card need not.</summary>
    public static Node Filler() => Frame(
        Kit.Caption("main_screen_more_chapters", TextStyle.Small with { Size = 38 }),
        Kit.Caption("main_screen_rooms_on_the_way", TextStyle.Title),
        Kit.Icon(Illustrations.ComingSoon).Fill(PictureMargin));

    /// <summary>The veil lets the list fade a card that is on its way out.</summary>
    private static RectNode Frame(RectNode overline, RectNode title, RectNode picture) =>
        Kit.Picture(Panels.Dialog).Named("Chapter").Sized(Width, Height).With(
            new CanvasGroup(),
            picture,
            overline.Tall(48).Dock(Anchor.Top, 36, ends: 120),
            title.Tall(96).Dock(Anchor.Top, 76, ends: 70));
}
