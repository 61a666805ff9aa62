using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ambience;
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

    // The cards beside the current one rest behind the covers, so that no pale edge of them shows.
    private const float TopCoverHeight = 250;
    private const float TopFadeHeight = 90;
    private const float BottomCoverHeight = 600;
    private const float BottomFadeHeight = 130;

    // The list melts into the backdrop before it reaches the controls.
    private static readonly Sprite TopFade = Fade(TopCoverHeight, towardsTop: true);
    private static readonly Sprite BottomFade = Fade(SceneDefinition.Portrait.Y - BottomCoverHeight, towardsTop: false);

    /// <param name="playButton">Receives flying boosters.</param>
    public static RectNode Build(MainScreen screen, out Node playButton) => Kit.Layer("HomePage",
        Kit.Backdrop(Backdrops.Home),
        Chapters(screen),
        AmbienceLayout.Build(out var cloudOverlay),
        Widgets(),
        NextLevel(screen).At(Anchor.Bottom, y: 526),
        Kit.LargeButton("common_play", Tone.Go, screen.OnPlay).With(new PlayButtonItemReceiver())
            .At(Anchor.Bottom, y: 334).As(out playButton),
        cloudOverlay);

    private static RectNode Chapters(MainScreen screen)
    {
        screen._chapterViewTemplate = ChapterViewLayout.Build;
        screen._dummyChapterViewTemplate = ChapterViewLayout.Filler;
        screen._chaptersContainer = Kit.Column().Named("Chapters").Spaced(CardGap)
            .Padded(new Insets(0, HeaderHeight, 0, FooterHeight)).Tune<StackLayout>(list => list.IsReversed = true);
        return Kit.Layer("ChapterList",
            Kit.Scroll(screen._chaptersContainer).Fill().Ref(out screen._chaptersScrollView),
            Cover("TopCover", TopCoverHeight, Anchor.Top),
            Kit.Picture(TopFade).Tall(TopFadeHeight).Dock(Anchor.Top, TopCoverHeight),
            Kit.Picture(BottomFade).Tall(BottomFadeHeight).Dock(Anchor.Bottom, BottomCoverHeight),
            Cover("BottomCover", BottomCoverHeight, Anchor.Bottom));
    }

    /// <summary>From clear to the backdrop's colour where a cover begins, at that many pixels from the top.</summary>
    private static Sprite Fade(float coverEdge, bool towardsTop)
    {
        var colour = Backdrops.HomeTop.Mix(Backdrops.HomeBottom, coverEdge / SceneDefinition.Portrait.Y);
        return towardsTop ? Backdrops.Gradient(colour, colour.WithAlpha(0)) : Backdrops.Gradient(colour.WithAlpha(0), colour);
    }

    /// <summary>A strip of the page's own backdrop, dots and all, under which the list passes unseen.</summary>
    private static RectNode Cover(string name, float height, Vector2 edge) =>
        new RectNode(name, new RectMask(), Kit.Backdrop(Backdrops.Home).Tall(SceneDefinition.Portrait.Y).Dock(edge))
            .Tall(height).Dock(edge);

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
