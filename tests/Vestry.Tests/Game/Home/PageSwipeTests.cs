/*
 * Checks how drags and taps turn the home screen's pages, and how a swipe shares the pointer with
 * buttons, dialogs and the shop's list. The page tests start a whole game through Open, move the
 * pointer, wait for the slide to end and read Shown. The two tests of the detector itself build
 * just the nodes they need under a HeadlessHost and look at the state in mid-drag, before the
 * pointer is released.
 */
using Vestry.Art.Ui;
using Vestry.Game.Home.Pages;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Swipes;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Home;

public sealed class PageSwipeTests
{
    private static readonly Vector2 OnTheCard = new(540, 1100);

    /// <summary>
    /// Tab and container must agree: page n is shown when the index is n and the container stands
    /// at -1080 * n.
    /// </summary>
    private static (int Tab, float PagesX) Shown =>
        (SceneTree.Find<RootSceneTabsSystem>()!.CurrentActiveIndex, SceneTree.Find<RootScenePageController>()!.pagesContainer!.LocalPosition.X);

    /// <summary>
    /// Distance, speed and direction all count: 200 to the left stays over 60 frames but turns over
    /// 4, while 400 turns even over 90. Going right from page 0 has no page to reach, and 300
    /// across with 400 down is mostly vertical.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, 60, 0)]
    [InlineData(-200, 0, 4, 1)]
    [InlineData(-400, 0, 90, 1)]
    [InlineData(400, 0, 4, 0)]
    [InlineData(-300, 400, 4, 0)]
    public void OnlyALongOrQuickDragTowardsAPageTurnsToIt(float x, float y, int frames, int page)
    {
        using var game = Open();

        game.Host.Pointer.Drag(OnTheCard, OnTheCard + new Vector2(x, y), frames);
        game.Robot.Wait(1);

        Assert.Equal((page, -1080 * page), Shown);
    }

    [Fact]
    public void ATabSlidesToItsPageAndWidens()
    {
        using var game = Open();
        var shopTab = (RectNode)game.Robot.Find("main_screen_tab_shop");
        float width = shopTab.Size.X;

        game.Robot.Tap(shopTab);
        game.Robot.Wait(1);

        Assert.Equal((1, -1080), Shown);
        Assert.True(shopTab.Size.X > width);
    }

    [Fact]
    public void ADragBegunOnPlayDoesNotClickAndNothingMovesUnderADialog()
    {
        using var game = Open();
        var onPlay = game.Robot.Reach(game.Robot.Find("common_play"));
        game.Host.Pointer.Drag(onPlay, onPlay + new Vector2(150, 0));
        game.Robot.Wait(1);
        Assert.False(DialogManager.Instance!.HasAnyDialog());

        // The gear opens the dialog under which the next drag, 860 to the left, must leave page 0
        // in place.
        game.Robot.Tap(Glyphs.Gear.Name);
        game.Robot.Wait(1);
        game.Host.Pointer.Drag(new Vector2(1060, 100), new Vector2(200, 100));
        game.Robot.Wait(1);

        Assert.Equal((0, 0), Shown);
    }

    [Fact]
    public void ADetectorDestroyedInMidSwipeLetsGoOfTheButtons()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("Swipes", new SwipeDetector()));
        host.Pointer.Press();
        host.Pointer.Glide(new Vector2(300, 0));
        Assert.True(SwipeDetector.IsSwipping && SwipeDetector.IsBlocked);

        // Both flags are static and outlive the node, so destroying it with the pointer still down
        // has to clear them, or buttons would stay blocked.
        node.DestroyNow();

        Assert.False(SwipeDetector.IsSwipping || SwipeDetector.IsBlocked);
    }

    [Theory]
    [InlineData(0, 200, true)]
    [InlineData(200, 0, false)]
    public void TheShopsListIsHeldWhileThePagesAreSwiped(float x, float y, bool isTheShops)
    {
        using var host = new HeadlessHost();
        var list = new ScrollView(new RectNode("Content"));
        var shop = new RectNode("Shop", new ShopSwipeHandler().As(out var handler), new SwipeDetector(), list, list.Content).Fill();
        // The outer detector takes horizontal drags only, so 200 down belongs to the shop and its
        // list stays enabled, while 200 across goes to the pages and disables the list.
        SceneTree.Add(new RectNode("Canvas", new Canvas(), new SwipeDetector { horizontalOnly = true }, shop));

        host.Pointer.MoveTo(OnTheCard);
        host.Pointer.Press();
        host.Pointer.Glide(OnTheCard + new Vector2(x, y));

        Assert.Equal((isTheShops, isTheShops), (handler.IsScrolling(), list.IsEnabled));
    }

    private static GameRun Open()
    {
        var game = GameRun.Start(new SavedPlayer { LevelsWon = 4 });
        game.Robot.Wait(0.5);
        return game;
    }
}
