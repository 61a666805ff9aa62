/*
 * Follows a won level from the last item placed to whatever comes next: another level, an offer to
 * start one, or the home screen. Tests that care about the placing fill the slots with Furnish,
 * the others call AdminForceWin and work on the WinDialog that opens. They check the stars, the
 * saved progress, the reports and the reserved life, and also the dialog's layout and the moment
 * when it is made. LevelsWon decides which level is played, as the next one follows the number
 * already won.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Core.Localization;
using Vestry.Game.Home;
using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Widgets;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Boosters.Outcome;

public sealed class WinTests
{
    /// <summary>
    /// The bounds are 50 and 80 percent, and each belongs to the lower rating: 49 of 100 gives
    /// three stars, 50 gives two, 80 gives one. A limit of zero gives one star.
    /// </summary>
    [Theory]
    [InlineData(49, 100, 3)]
    [InlineData(50, 100, 2)]
    [InlineData(79, 100, 2)]
    [InlineData(80, 100, 1)]
    [InlineData(0, 0, 1)]
    public void Stars_go_by_the_share_of_the_limit(int seconds, int limit, int stars) =>
        Assert.Equal(stars, ContentFolder.Shipped.ReadSettings<LevelEndConfig>().CalculateStars(seconds, limit));

    [Fact]
    public void A_furnished_room_is_booked_rated_and_reported_and_the_next_level_starts_unasked()
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        attempt.Furnish(leaving: 1);
        // Holds back the last item until 100 seconds have passed. That is about 56 percent of the
        // 180-second limit and so worth two stars.
        attempt.Robot.Wait(100 - attempt.Clock.PassedTimeSec);
        attempt.Furnish();
        var win = attempt.Dialog<WinDialog>();
        attempt.Robot.Wait(2);

        int secondsLeft = 180 - attempt.Clock.PassedTimeSec;
        // The format fits from 60 to 119 seconds left: 79 left, for example, reads 01:19.
        Assert.Equal($"01:{secondsLeft - 60:00}", win._timeText.Text);
        Assert.Equal(2, win.Node.FindAll<Image>().Count(image => image.Sprite == Icons.StarFull));
        var progress = attempt.Game.Profile.progress;
        Assert.Equal((1, 1, false), (progress.levels.Amount, progress.lastCompletedLevel, LevelAttempt.IsLifeAtStake));
        Assert.Equal(
            "win=true reason=victory collected_total=6 remained_total=0 spent=0 stars=2 level=1 ads_watched=0",
            string.Join(' ', Assert.Single(attempt.Events("levelEnd")).AsObject().Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.Equal(
            ["1+5", "2+4", "3+3", "4+2", "5+1", "6+0"],
            attempt.Events("objectPlaced").Select(placed => $"{placed["num"]}+{placed["objects_left"]}").Order());

        attempt.GoOn(() => attempt.DoubleClick(win._continueButton.Node));

        Assert.Equal((2, true, 5), (attempt.LevelNumber, LevelAttempt.IsLifeAtStake, UserManager.Lives.Amount));
    }

    [Fact]
    public void The_fourth_win_runs_on_the_fifth_asks_and_the_last_of_a_chapter_leads_home()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 3 });

        // With three levels won this plays level 4, and its win leads into level 5 without a
        // question.
        attempt.GoOn(() => WinAndClose(attempt));
        Assert.Equal(5, attempt.LevelNumber);

        WinAndClose(attempt);
        var offer = attempt.Dialog<StartGameDialog>();
        // While the question is open no life is reserved. Accepting it reserves one for level 6.
        Assert.False(LevelAttempt.IsLifeAtStake);
        attempt.GoOn(() => attempt.DoubleClick(offer.acceptButton.Node));
        Assert.Equal((6, true), (attempt.LevelNumber, LevelAttempt.IsLifeAtStake));

        WinAndClose(attempt);
        attempt.Robot.Find<MainScreen>();
        Assert.Equal([4, 5, 6], attempt.Finishes.Select(finish => (int)finish["level_number"]!));
        Assert.False(LevelAttempt.IsLifeAtStake);
    }

    [Fact]
    public void A_replay_counts_apart_and_offers_another_which_may_be_declined()
    {
        // Puts the player past the last level, so the win is a replay: it raises the replay count
        // to 1 and leaves the level count at 99.
        const int MoreThanThereAre = 99;
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = MoreThanThereAre });

        WinAndClose(attempt);
        attempt.Close(attempt.Dialog<StartGameDialog>());
        attempt.Robot.Find<MainScreen>();

        var progress = attempt.Game.Profile.progress;
        Assert.Equal((MoreThanThereAre, 1, false), (progress.levels.Amount, progress.replays.Amount, LevelAttempt.IsLifeAtStake));
    }

    [Fact]
    public void After_the_stars_the_dialog_makes_room_for_a_widget_that_can_close_it()
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        var chest = new Chest();
        WinDialogWidgetsRegistry.Instance.RegisterProvider(chest);
        MainScreenRedirectRegistry.Register(chest);
        attempt.Manager.AdminForceWin();
        var win = attempt.Dialog<WinDialog>();
        attempt.Robot.Wait(0.7);
        // Taken before the widget comes in, to show afterwards that the button has not moved under
        // the player's finger.
        var aim = attempt.Robot.Reach(win._continueButton.Node);

        attempt.Robot.Wait(3);
        float Height(Component part) => Screen.CenterOf(part.Node).Y;
        Assert.Equal(aim.Y, Height(win._continueButton), tolerance: 1f);
        // Y grows upwards, so the order from the top is time, chest, button. The centres must be
        // more than 120 apart above the chest and more than 240 below it.
        Assert.True(Height(win._timeText) - Height(chest.Widget) > Chest.Side / 2);
        Assert.True(Height(chest.Widget) - Height(win._continueButton) > Chest.Side);
        attempt.Robot.Tap(chest.Widget);

        Assert.True(win.IsClosing);
    }

    [Fact]
    public void The_next_chest_pops_in_within_the_dialog_and_past_its_own_size()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 2 });
        attempt.Manager.AdminForceWin();
        var win = attempt.Dialog<WinDialog>();
        // The search is limited to the chest inside the win dialog, as its ancestors show.
        var chest = (RectNode)attempt.Robot.Find<ChestWidget>(widget => widget.Node.FindInParents<WinDialog>() is not null).Node;
        var panel = (RectNode)win.Node.FindAll<Image>().First(image => image.Sprite == Panels.Dialog).Node;

        float widest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            var (shape, edge) = (chest.Bounds, panel.Bounds);
            // One second is sampled frame by frame, because the pop is wider than the resting size
            // only for a moment. The widest frame is kept for the check after the loop.
            widest = Math.Max(widest, shape.Width);
            Assert.True(shape.Min.X >= edge.Min.X && shape.Max.X <= edge.Max.X, $"at frame {frame} the chest overhangs {edge} by {shape}");
            attempt.Robot.Wait(1 / 60.0);
        }

        Assert.True(widest > chest.Bounds.Width + 1, $"the chest did not pop: {widest} against {chest.Bounds.Width}");
    }

    [Fact]
    public void The_win_dialog_made_as_the_win_nears_opens_in_the_language_of_the_win_and_a_level_left_unwon_lets_it_go()
    {
        using var attempt = new LevelAttempt(new SavedPlayer());
        Assert.Empty(SceneTree.FindAll<WinDialog>(includeInactive: true));
        attempt.Furnish(leaving: 1);
        var ahead = Assert.Single(SceneTree.FindAll<WinDialog>(includeInactive: true));
        // The dialog is made when one slot is left, but it stays inactive and unstarted until the
        // win.
        Assert.False(ahead.Node.IsActive || ahead.IsStarted);

        // The language changes between making and opening, so a label filled in too early would
        // still show the old text.
        SceneTree.Find<LanguageHandler>()!.SetLocale(Locale.de);
        attempt.Furnish();
        var win = attempt.Dialog<WinDialog>();
        attempt.Robot.Wait(1);
        Assert.Same(ahead, win);
        Assert.Equal(Loc.Str("common_continue"), win._continueButton.Node.FindAll<Label>().Single().Text);

        attempt.GoOn(() => attempt.Robot.Tap(win._continueButton));
        attempt.StartTheClock();
        attempt.Furnish(leaving: 1);
        // The next level makes a dialog of its own, and the one already used is gone from the
        // scene.
        Assert.NotSame(win, Assert.Single(SceneTree.FindAll<WinDialog>(includeInactive: true)));
        attempt.Close(attempt.Lose());
        attempt.Robot.Find<MainScreen>();
        // Losing the level must remove the prepared dialog too. The search includes inactive
        // nodes, as it would otherwise miss one that was never shown.
        Assert.Empty(SceneTree.FindAll<WinDialog>(includeInactive: true));
    }

    /// <summary>
    /// What follows the close depends on the level, so callers wait for the next screen or dialog
    /// themselves.
    /// </summary>
    private static void WinAndClose(LevelAttempt attempt)
    {
        attempt.Manager.AdminForceWin();
        attempt.Close(attempt.Dialog<WinDialog>());
    }

    private sealed class Chest : IWinDialogWidgetProvider, IMainScreenRedirectProvider
    {
        public const float Side = 240;

        /// <summary>
        /// One instance is kept and handed out on request, so the test can measure and tap the very
        /// widget that the dialog shows.
        /// </summary>
        public Widget Widget { get; } = new RectNode("Chest",
            Kit.Pressable(Widget.ContainerName, null, new Image(ChestArt.Icon)).Fill()).Sized(Side).Add(new Widget());

        public Task<Widget?> GetWinDialogWidgetAsync() => Task.FromResult<Widget?>(Widget);

        public bool ShouldShowInWinDialog() => true;

        public bool ShouldRedirectToMainScreen() => true;

        public int GetDisplayPriority() => 0;

        public Task UpdateStateAsync(Widget widget) => Task.CompletedTask;
    }
}
