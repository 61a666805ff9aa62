using Vestry.Art.Ui;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Flights;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Ui.Main;

/// <summary>The chapters in a column that grows upwards, between the side widgets, over the next level and its button.</summary>
internal static class HomePageLayout
{
    /// <summary>What the level plate, the play button and the tabs take from the bottom of the page.</summary>
    private const float FooterHeight = 620;

    private const float HeaderHeight = 340;
    private const float CardGap = 110;
    private const float RollDistance = 80;

    // The card above the current one rests behind the cover, so that no pale edge of it shows under the top bar.
    private const float TopCoverHeight = 200;
    private const float TopFadeHeight = 140;

    // The list melts into the backdrop before it reaches the controls.
    private static readonly Sprite TopFade = Backdrops.Gradient(Backdrops.HomeTop, Backdrops.HomeTop.WithAlpha(0));
    private static readonly Sprite BottomFade = Backdrops.Gradient(Backdrops.HomeBottom.WithAlpha(0), Backdrops.HomeBottom);

    /// <param name="playButton">Receives flying boosters.</param>
    public static RectNode Build(MainScreen screen, out Node playButton) => Kit.Layer("HomePage",
        Kit.Backdrop(Backdrops.Home),
        Chapters(screen),
        Widgets(),
        NextLevel(screen).At(Anchor.Bottom, y: 526),
        Kit.LargeButton("common_play", Tone.Go, screen.OnPlay).With(new PlayButtonItemReceiver())
            .At(Anchor.Bottom, y: 334).As(out playButton));

    private static RectNode Chapters(MainScreen screen)
    {
        screen._chapterViewTemplate = ChapterViewLayout.Build;
        screen._dummyChapterViewTemplate = ChapterViewLayout.Filler;
        screen._chaptersContainer = Kit.Column().Named("Chapters").Spaced(CardGap)
            .Padded(new Insets(0, HeaderHeight, 0, FooterHeight)).Tune<StackLayout>(list => list.IsReversed = true);
        return Kit.Layer("ChapterList",
            Kit.Scroll(screen._chaptersContainer).Fill().Ref(out screen._chaptersScrollView),
            new RectNode("TopCover", new Image { Color = Backdrops.HomeTop }).Tall(TopCoverHeight).Dock(Anchor.Top),
            Kit.Picture(TopFade).Tall(TopFadeHeight).Dock(Anchor.Top, TopCoverHeight),
            Kit.Picture(BottomFade).Tall(130).Dock(Anchor.Bottom, 490),
            new RectNode("BottomCover", new Image { Color = Backdrops.HomeBottom }).Tall(490).Dock(Anchor.Bottom));
    }

    private static RectNode Widgets()
    {
        var layer = new MainLayerWidgets { containerLeft = new WidgetsContainer(), containerRight = new WidgetsContainer() };
        var left = Kit.Column(layer.containerLeft).Named("WidgetsLeft").Pin(Anchor.TopLeft, Kit.Gap, TopBarLayout.Height);
        var right = Kit.Column(layer.containerRight).Named("WidgetsRight").Pin(Anchor.TopRight, Kit.Gap, TopBarLayout.Height);
        return Kit.Layer("Widgets", layer, new MainScreenWidgets { WidgetsLeftContainer = left, WidgetsRightContainer = right }, left, right);
    }

    /// <summary>The preview and the progress share one label: the first words it, the second rolls it in.</summary>
    private static RectNode NextLevel(MainScreen screen)
    {
        var progress = new CurrentProgress();
        var last = Kit.Text("", TextStyle.Heading).Fill().Ref(out progress._lastLevelText);
        var next = Kit.Text("", TextStyle.Heading).Fill().Ref(out progress._newLevelText);
        last.AnchoredPosition = new Vector2(0, 2 * RollDistance);
        progress._animation = new ClipPlayer(new Clip(CurrentProgress.ChangeClip)
            .Y(last, (0, 0), (0.5f, 0), (0.8f, RollDistance * 2, EasingKind.InBack))
            .Y(next, (0, -2 * RollDistance), (0.7f, -2 * RollDistance), (1.1f, 0, EasingKind.OutBack)));
        var numbers = Kit.Layer("Numbers", new RectMask(), last, next);
        return LevelPreviewLayout.Build(numbers, progress._newLevelText, out screen._levelPreview).With(progress, progress._animation);
    }
}
