/*
 * Runs the whole game with a saved player and looks at the sky on the main screen: what it is
 * drawn over and under, whether it lets taps through, and how it behaves when tabs, dialogs and
 * levels come and go. GameRun starts the game, its Robot taps and waits as a player would, and
 * Host steps single frames where redraws are counted. The waits at the start of each test let the
 * screen settle, and the rain begin where it matters. The clouds, the rain and the cards are found
 * in the scene tree.
 */
using Vestry.Game.Ambience;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Home;
using Vestry.Game.Retention;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Ui.Settings;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Ambience;

public sealed class MainScreenSkyTests
{
    /// <summary>
    /// Looked up at each use, so it does not hold on to a manager from an earlier game.
    /// </summary>
    private static CloudSystemManager Manager => SceneTree.Find<CloudSystemManager>()!;

    [Fact]
    public void TheSkyLiesOverTheBackdropBehindTheCardsUnderEveryControlAndACardLeavingFadesIntoIt()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4 });
        game.Robot.Wait(0.5);
        var page = Manager.Node.Parent!;
        while (page.Name != "HomePage")
            page = page.Parent!;
        // The nodes in drawing order, a parent before its children and siblings in turn, so a
        // later index lies on top of an earlier one.
        var drawn = Drawn(page).ToList();
        // The sky runs from the manager's node to the last node inside the rain. The backdrop must
        // end before it and the cards must come after it.
        int first = drawn.IndexOf(Manager.Node), last = drawn.IndexOf(Drawn(SceneTree.Find<RainSystem>()!.Node).Last());
        var cards = SceneTree.FindAll<ChapterView>();

        Assert.True(first > drawn.IndexOf(Drawn(page.Children.First(part => part.Name == "Backdrop")).Last()));
        Assert.All(cards, card => Assert.True(drawn.IndexOf(card.Node) > last));
        // Controls inside cards are left out, as the cards are checked just above. The node's name
        // serves as the message on failure.
        Assert.All(page.FindAll<Control>().Where(control => !cards.Any(card => control.Node.IsWithin(card.Node))),
            control => Assert.True(drawn.IndexOf(control.Node) > last, control.Node.Name));

        // The chapter above rests beyond the list's window, unseen; half a step on, both show, neither whole.
        Assert.Equal([1f, 0f], cards.Take(2).Select(Veil));
        var list = SceneTree.Find<MainScreen>()!._chaptersScrollView!;
        // Half of one card's share of the scroll range, which leaves the list midway between two
        // cards.
        list.NormalizedPosition += 0.5f / (cards.Count);
        game.Robot.Wait(0.02);
        Assert.All(cards.Take(2), card => Assert.InRange(Veil(card), 0.01f, 0.99f));

        static IEnumerable<Node> Drawn(Node node) => node.Children.SelectMany(Drawn).Prepend(node);
        static float Veil(ChapterView card) => card.Node.Get<CanvasGroup>()!.Alpha;
    }

    [Fact]
    public void FiveCloudsAreMidSkyAtOnceAndACloudOverPlayLetsTheTapThrough()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        game.Robot.Wait(0.5);
        var page = (RectNode)Manager.Node;

        var prewarmed = Manager.ActiveClouds.Where(cloud => cloud.Node.Name.Contains("_Prewarm_",
            StringComparison.Ordinal)).ToList();
        Assert.Equal(5, prewarmed.Count);
        // The position is turned into the page's own coordinates before it is held against the
        // page's rectangle.
        Assert.All(prewarmed, cloud => Assert.True(page.Rect.Contains(page.ToLocal(cloud.Node.Position))));

        var play = game.Robot.Find("common_play");
        // Stopped first, so that it does not drift off the button between the placing and the tap.
        prewarmed[0].StopMovement();
        prewarmed[0].Node.Position = ((RectNode)play).Bounds.Center;
        game.Robot.Tap(play);
        // The dialog opens only if the tap reached the button beneath the cloud.
        Assert.NotNull(game.Robot.Find<StartGameDialog>());
    }

    [Fact]
    public void CloudsRideWithThePageToTheShopAndBackAndALevelBegunInTheRainStartsCleanly()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        game.Robot.Wait(4);
        var clouds = Manager.ActiveClouds.ToList();
        // Places are noted in the manager's own space, where riding along with the page changes
        // nothing and only the cloud's own drift shows.
        var onPage = clouds.Select(cloud => Manager.Node.ToLocal(cloud.Node.Position)).ToList();

        game.Robot.Tap("main_screen_tab_shop");
        game.Robot.Wait(1);
        Assert.True(Manager.ParentPositionOffset.X < -1000);
        game.Robot.Tap("main_screen_tab_home");
        game.Robot.Wait(1);

        // Clouds that have gone in the meantime are skipped. The 150 allows for drift during the
        // two seconds and the taps, far less than the 1000 and more that the page itself moved.
        Assert.All(clouds.Zip(onPage).Where(pair => pair.First.Exists()),
            pair => Assert.InRange(Vector2.Distance(Manager.Node.ToLocal(pair.First.Node.Position), pair.Second), 0, 150));
        Assert.Contains(SceneTree.FindAll<ClipPlayer>(), player => player.IsPlayingClip(RainSystem.RainClip));

        game.Robot.Tap("common_play");
        game.Robot.Tap(game.Robot.Find<StartGameDialog>().acceptButton);
        // Waits for the core game itself and not for a set time, then plays on for two seconds to
        // catch late errors.
        game.Host.RunUntil(() => ScreenManager.Instance!.IsInCoreGame);
        game.Robot.Wait(2);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void TheDebugOverlaysButtonsHoldStillUnderThePointerWhileTheLinesAboveThemChange()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        Manager.showDebugInfo = true;
        game.Robot.Wait(0.5);
        SceneTree.Find<CloudDebugOverlay>()!._scroll.NormalizedPosition = 0;
        // Saving takes the active clouds away and fills the overlay with lines about the saved
        // states, which the next tap removes.
        game.Robot.Tap("Save States");
        game.Robot.Wait(0.5);
        Assert.Empty(Manager.ActiveClouds);

        // The saved states' lines go, and the buttons under them must not move up.
        var save = game.Robot.Find("Save States");
        // The point where the robot would press, taken before the lines go. It may differ by at
        // most 1 afterwards.
        var aim = game.Robot.Reach(save);
        game.Robot.Tap("Clear Saved");
        game.Robot.Wait(0.5);
        Assert.False(Manager.HasSavedStates());
        Assert.InRange(Vector2.Distance(aim, game.Robot.Reach(save)), 0, 1);
    }

    [Fact]
    public void TheRainFallsAtTheCloudsGentlerRateAndTheScreenIsDrawnNoOftenerForIt()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        game.Robot.Wait(4);
        var drops = (RectNode)SceneTree.Find<RainSystem>()!.Node.Children.First(part => part.Name == "Drops");
        var fallen = new HashSet<float>();
        int drawn = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            // A set keeps each height once, so its size tells in how many of the 60 steps the
            // drops stood somewhere new.
            fallen.Add(drops.AnchoredPosition.Y);
            drawn += game.Host.World.TakeRedraw() ? 1 : 0;
        }

        Assert.True(fallen.Count > 50, "it rains at every step");
        // About half of the 60 steps ask for a redraw, though the drops move at nearly every one.
        Assert.InRange(drawn, 25, 31);
    }

    /// <summary>Under the shade they would be drawn at every frame and hardly seen; held, they go on with no jump.</summary>
    [Fact]
    public void UnderADialogsShadeTheCloudsTheRainAndTheGiftStandStillUndrawnAndGoOnWhenItCloses()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        game.Robot.Wait(4);
        var gift = SceneTree.Find<DailyRewardsWidget>()!;
        // The gift's clip is started by hand, so there is something in motion for the shade to
        // hold.
        gift._animation.Play(PrizeWidget.ReadyClip);
        SceneTree.Find<MainScreen>()!.ShowSettingsDialog();
        // Gives the dialog a second to finish opening, which would otherwise count as redraws.
        game.Robot.Wait(1);
        var dialog = game.Robot.Find<SettingsDialog>();
        // Clouds, sways, gift and rain are read at one moment. Any change in them over the next
        // 120 frames fails the exact comparisons.
        var (before, rain) = (Poses(), RainClock());
        int drawn = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            drawn += game.Host.World.TakeRedraw() ? 1 : 0;
        }

        Assert.Equal(before, Poses());
        Assert.Equal(rain, RainClock());
        // Without rain the equal clocks above would prove nothing.
        Assert.True(rain.Veil > 0, "it rains");
        Assert.InRange(drawn, 0, 4);

        dialog.Hide();
        // Read after Hide but before the next frame. One step may then move things by one frame's
        // worth, not by the time spent under the dialog.
        var held = Poses();
        game.Host.Step();
        Assert.All(held.Zip(Poses()), pair =>
        {
            Assert.InRange(Vector2.Distance(pair.First.Place, pair.Second.Place), 0, 3);
            Assert.InRange(MathF.Abs(pair.First.Turn - pair.Second.Turn), 0, 0.005f);
        });
        game.Robot.Wait(1);
        Assert.NotEqual(held, Poses());

        // A cloud's sway and breath, on the picture within it, as much as its drift.
        List<(Vector2 Place, float Turn)> Poses() =>
        [
            .. Manager.ActiveClouds.Where(cloud => cloud.Exists()).Select(cloud => (cloud.Node.Position, 0f)),
            .. SceneTree.FindAll<CloudEffects>().Select(sway => (sway.Node.Position, sway.Node.LocalScale.X)),
            (gift._animation.Node.LocalScale, gift._animation.Node.LocalRotation),
        ];

        // The drops' height and the rain's alpha together show whether the shower has moved on or
        // faded.
        static (float Fallen, float Veil) RainClock()
        {
            var rain = SceneTree.Find<RainSystem>()!.Node;
            return (((RectNode)rain.Children.First(part => part.Name == "Drops")).AnchoredPosition.Y, rain.Get<CanvasGroup>()!.Alpha);
        }
    }
}
