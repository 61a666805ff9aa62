using Vestry.Art.Ui;
using Vestry.Game.Ambience;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui;

namespace Vestry.Game.Home;

/// <summary>
/// The chapters in a column that grows upwards, between the side widgets, over the next level and its button. The sky
/// lies between the backdrop and the cards: clouds pass behind a card and rain falls behind it, under every control.
/// </summary>
internal static class HomePageLayout
{
    /// <summary>What the level plate, the play button and the tabs take from the bottom of the page.</summary>
    private const float FooterHeight = 620;

    private const float HeaderHeight = 340;
    private const float CardGap = 110;
    private const float RollDistance = 80;

    /// <summary>How far inside the list's window a card melts into the sky as it crosses the window's top or bottom.</summary>
    private const float EdgeFade = 90;

    // The list shows through a window between the widgets and the level plate. The cards beside the current one rest
    // beyond it, and a card fades as it leaves, so that the sky shows wherever no card is.
    private static readonly Insets Window = new(0, 250, 0, 600);

    /// <param name="playButton">Receives flying boosters.</param>
    public static RectNode Build(MainScreen screen, out Node playButton) => Kit.Layer("HomePage",
        // It shows only on itself, so that what moves on it while it is slid aside asks for no frame.
        new RectMask(),
        Kit.Backdrop(Backdrops.Home),
        AmbienceLayout.Build(out var cloudOverlay),
        Chapters(screen),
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
        var outside = new Insets(-Window.Left, -Window.Top, -Window.Right, -Window.Bottom);
        var snap = new ChapterListSnap();
        return Kit.Layer("ChapterList", new RectMask { Feather = EdgeFade }, new ChapterListFade { cards = screen._chaptersContainer }, snap,
            Kit.Scroll(screen._chaptersContainer).Fill(outside).Ref(out screen._chaptersScrollView).Ref(out snap.list)).Fill(Window);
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
