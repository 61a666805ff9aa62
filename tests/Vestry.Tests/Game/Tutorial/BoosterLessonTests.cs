/*
 * Plays the lessons that introduce the freeze, compass and bonus time boosters, from the moment
 * each falls due until it ends or is put off. Most tests start a small map through PlayTest with a
 * profile whose next lesson is the one wanted, wait for the overlay's hand as the sign that the
 * lesson is up, and then act as the player would. They follow the same state throughout: the
 * stock, the canvas that lifts the control, the block on the clock, and the list of saved lessons.
 * Overlay and dialogs are reached through static instances, so they can be fetched only after the
 * game has started.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Home;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Lessons;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;
using Vestry.Playtest.Lessons;

namespace Vestry.Tests.Game.Tutorial;

public sealed class BoosterLessonTests
{
    /// <summary>
    /// The lesson fills the stock up to 4 and takes nothing away: 0 becomes 4, and 6 stays 6.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(6, 6)]
    public void The_freeze_lesson_tops_up_the_stock_lifts_the_button_and_ends_when_the_player_uses_it(long stock, long shown)
    {
        // Declared before the game and so disposed after it, which keeps the map file in place as
        // long as the game runs.
        using var folder = new TemporaryFolder();
        using var game = PlayTest(folder, LessonsBehind.Before(FtueStageId.Freeze, 3, data => data.items.freeze.Amount = stock));
        var (manager, overlay) = (FtueManager.Instance!, FtueManager.Instance!.boostedFtueOverlay);
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand");
        var view = game.Robot.Find<BoosterButtonView>(view => view.boosterType == BoosterType.Freeze);
        var clock = game.Robot.Find<LevelInfoPanel>();

        Assert.Equal(shown, game.Profile.items.freeze.Amount);
        Assert.True(manager.IsOverlayActive() && overlay.dialogShadow.IsShown);
        Assert.EndsWith("stops the clock for a while.", overlay.hint!.description.Text, StringComparison.Ordinal);
        // The lesson holds the clock by a block of its own, so the player loses no time while
        // reading.
        Assert.Equal([TimerBlocker.TUTORIAL], clock.Blocker.ActiveBlocks);
        var lift = view.Node.Require<Canvas>();
        // A canvas added to the button alone draws it above the dimming. It must take hits too, or
        // the button would be seen but could not be pressed.
        Assert.Equal((SortingLayer.UI, 111, true), (lift.SortingLayer, lift.SortingOrder, lift.TakesHits));
        // The hand lies in the world and the button on the screen, so both are compared in pixels,
        // to within one.
        Assert.True(Vector2.Distance(Camera.WorldToScreen(overlay.pointer!.Node.Position), Screen.CenterOf(view.Node)) < 1);

        // Above the dimming the button still takes a tap, and the freeze starts under the lesson's hold.
        game.Robot.Tap(view.button);
        Assert.Equal(shown - 1, game.Profile.items.freeze.Amount);
        // The stock falls with the tap itself, but the lesson closes only in the frame after it.
        game.Host.Step();
        Assert.False(overlay.Node.IsActive || overlay.dialogShadow.IsShown);
        // The freeze's block has taken the place of the lesson's. A tutorial block left behind
        // would hold the clock after the freeze had run out.
        Assert.Equal([TimerBlocker.BOOSTER_FREEZE], clock.Blocker.ActiveBlocks);
        // The canvas goes with the lesson, or the button would stay above later dialogs' dimming.
        Assert.Null(view.Node.Get<Canvas>());
        Assert.Contains("Freeze", TutorialFixture.SavedLessons());
    }

    /// <summary>
    /// The lesson is ended once by a dialog and once by a change of the stock that is not a use.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_compass_lesson_shows_at_two_levels_won_and_ends_with_any_change_of_the_stock_or_a_dialog_over_it(bool byDialog)
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTest(folder, LessonsBehind.Before(FtueStageId.Compass, 2, data => data.items.compass.Amount = 3));
        var overlay = FtueManager.Instance!.boostedFtueOverlay;
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand");
        var compass = game.Robot.Find<FtueAnchor>(anchor => anchor.AnchorName == "BoosterCompass").Node;
        // The stock of 3 has been filled up to 4 by the lesson.
        Assert.Equal((4, 111), (game.Profile.items.compass.Amount, compass.Require<Canvas>().SortingOrder));

        // That filling up is a change of the stock too. The lesson must outlast it, and end only
        // at a change that comes later.
        game.Robot.Wait(2);
        Assert.True(overlay.Node.IsActive);
        if (byDialog)
        {
            // Under the dimming, nothing could close it.
            var dialogs = DialogManager.Instance!;
            dialogs.AddDialogToQueue(() => dialogs.CreateDialog(GameDialogs.PauseDialog));
            game.Robot.Find<PauseDialog>();
        }
        else
        {
            // The amount goes up from 4 to 9, which shows that a rise ends the lesson as well as a
            // use.
            game.Profile.items.compass.Amount = 9;
        }

        game.Host.Step();
        Assert.False(overlay.Node.IsActive || game.Robot.Find<LevelInfoPanel>().Blocker.HasBlock(TimerBlocker.TUTORIAL));
        Assert.Null(compass.Get<Canvas>());
        Assert.Contains("Compass", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void Pressing_the_lifted_compass_on_the_map_uses_one_runs_it_and_ends_the_lesson()
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTest(folder, LessonsBehind.Before(FtueStageId.Compass, 2));
        var overlay = FtueManager.Instance!.boostedFtueOverlay;
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand");
        var compass = game.Robot.Find<FtueAnchor>(anchor => anchor.AnchorName == "BoosterCompass").Node;

        game.Robot.Tap(compass.Find<Button>()!);
        game.Host.RunUntil(() => !overlay.Node.IsActive, what: "the lesson's end");

        // One use out of the lesson's 4 leaves 3.
        Assert.Equal(3, game.Profile.items.compass.Amount);
        Assert.Contains("Compass booster activated!", game.Host.Messages);
        Assert.Contains("Compass", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void A_booster_lesson_waits_out_a_dialog_that_is_on_its_way_and_stays_due_when_it_takes_the_player_off_the_level()
    {
        using var folder = new TemporaryFolder();
        // The game is stopped before the level has loaded, so that the dialog is in the queue
        // before the lesson can begin.
        using var game = PlayTest(folder, LessonsBehind.Before(FtueStageId.Compass, 2), untilCamera: false);
        var overlay = FtueManager.Instance!.boostedFtueOverlay;
        var dialogs = DialogManager.Instance!;
        dialogs.AddDialogToQueue(() => dialogs.CreateDialog(GameDialogs.PauseDialog));
        var pause = game.Robot.Find<PauseDialog>();
        game.Robot.Wait(2);
        Assert.False(overlay.Node.IsActive);

        // The player leaves for the main screen while the dialog is still up, so closing it no
        // longer uncovers the level.
        ScreenManager.Instance!.Preload(ScreenName.Main);
        game.Host.Finish(ScreenManager.Instance.StartScreen(ScreenName.Main));
        pause.Hide();
        game.Robot.Wait(2);
        Assert.False(overlay.Node.IsActive);
        // A lesson that was never shown must not be saved as done here, or the player would not
        // get it on the next level.
        Assert.DoesNotContain("Compass", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void A_booster_lesson_whose_moment_passes_behind_a_dialog_is_recorded_unseen()
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTest(folder, LessonsBehind.Before(FtueStageId.Compass, 2), untilCamera: false);
        game.Robot.Find<EndGameManager>().ShowPauseDialog();
        var pause = game.Robot.Find<PauseDialog>();
        game.Robot.Wait(2);

        // The profile was made for a lesson at two levels won. With three its moment is over,
        // while the dialog still holds it back.
        game.Profile.progress.levels.Amount = 3;
        pause.OnCloseButtonClicked();
        game.Host.RunUntil(() => TutorialFixture.SavedLessons().Contains("Compass"), what: "the lesson recorded");
        // The lesson is recorded as behind the player, though the log has no line of the compass
        // being lifted to UI order 111.
        Assert.DoesNotContain("FtueItemsOverlay: BoosterCompass добавлен как Canvas (UI:111)", game.Host.Messages);
    }

    [Fact]
    public void Without_its_button_a_booster_lesson_puts_up_nothing_that_would_block_the_level_and_ends()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        // The tutorial manager and a clock are placed without the buttons, so neither lesson can
        // find its anchor.
        var manager = TutorialFixture.Place();
        var clock = TutorialFixture.PlaceClock();
        game.Host.Step();

        var (compass, timer) = (new FtueStageCompass("Compass"), new FtueStageTimer("Timer"));
        // Both lessons must come to an end by themselves within two frames. One that waited for a
        // press on a missing button would leave the level blocked for good.
        foreach (var run in (Func<Task>[])[compass.StartBoosterTutorialAsync, timer.StartBoosterTutorialAsync])
        {
            var lesson = run();
            game.Host.Step(2);
            Assert.True(lesson.IsCompletedSuccessfully);
            Assert.False(manager.boostedFtueOverlay.Node.IsActive || manager.boostedFtueOverlay.dialogShadow.IsShown);
            // Counts blocks of every kind, so a hold under another name would be noticed too.
            Assert.Equal(0, clock.Blocker.BlocksCount);
        }

        Assert.Contains("FtueManager: Якорь с именем 'BoosterCompass' не найден", game.Host.Messages);
        Assert.Contains("FtueManager: Якорь с именем 'BoosterReserveBonusTime' не найден", game.Host.Messages);
    }

    [Fact]
    public void On_a_prepared_profile_the_start_dialog_lifts_the_bonus_time_toggle_until_it_is_reserved()
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTest(folder, LessonsBehind.AtStartDialogLesson);
        var overlay = FtueManager.Instance!.boostedFtueOverlay;
        var hint = (RectNode)overlay.hint!.Node;
        Assert.Contains("[FTUE Runner] Running stage: Timer", game.Host.Messages);

        // Not on the game screen, and not for a dialog that is still on its way.
        game.Robot.Wait(2);
        Assert.False(overlay.Node.IsActive);
        ScreenManager.Instance!.Preload(ScreenName.Main);
        game.Host.Finish(ScreenManager.Instance.StartScreen(ScreenName.Main));
        game.Robot.Tap("common_play");
        // One frame after the tap the dialog is still on its way, and the lesson has to wait for
        // it.
        game.Host.Step();
        Assert.False(overlay.Node.IsActive);

        var dialog = game.Robot.Find<StartGameDialog>();
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand");
        Assert.True(dialog.IsShown);
        var toggle = dialog.timerButton!;
        Assert.Equal((4, 111), (game.Profile.items.timer.Amount, toggle.Node.Require<Canvas>().SortingOrder));
        // Taken while the lesson is up, to be compared with the hint's place and size once it is
        // over.
        var (place, enlarged) = (hint.AnchoredPosition, hint.Size);
        Assert.EndsWith("for extra seconds on the clock.", overlay.hint.description.Text, StringComparison.Ordinal);

        // The words lie under the dialog's buttons, on the screen, and clear of Play and of the advert's offer.
        var words = hint.Bounds;
        Assert.True(Screen.Area.Contains(words.Min) && Screen.Area.Contains(words.Max), $"{words}");
        // Y grows upwards, so the words are below a button when their top is under its bottom
        // edge.
        foreach (var button in new[] { dialog.acceptButton, dialog.acceptWithAdButton })
            Assert.True(words.Max.Y < ((RectNode)button!.Node).Bounds.Min.Y, $"{button!.Node}");

        game.Robot.Tap(toggle.activeButton!);
        game.Host.Step();
        // The toggle only reserves the booster for the coming level, and that is enough to end the
        // lesson.
        Assert.True(BoosterReservation.Instance.IsReserved(BoosterType.BonusTime));
        Assert.False(overlay.Node.IsActive);
        // For the lesson the hint grows to 1.2 times its usual height, so 100 would become 120,
        // and afterwards it goes back. Its place is the same during and after.
        Assert.Equal((place, hint.Size with { Y = hint.Size.Y * 1.2f }), (hint.AnchoredPosition, enlarged));
        Assert.Null(toggle.Node.Get<Canvas>());
        Assert.Contains("Timer", TutorialFixture.SavedLessons());
        // Only the lesson closes; the dialog stays, so that the player can go on to Play.
        Assert.True(dialog.IsShown && !dialog.IsClosing);
    }

    [Fact]
    public void A_start_dialog_that_waits_behind_another_gets_the_lesson_once_it_shows()
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTest(folder, LessonsBehind.AtStartDialogLesson);
        var overlay = FtueManager.Instance!.boostedFtueOverlay;
        ScreenManager.Instance!.Preload(ScreenName.Main);
        game.Host.Finish(ScreenManager.Instance.StartScreen(ScreenName.Main));
        var dialogs = DialogManager.Instance!;
        // This dialog is put up first, so that the start dialog asked for below has to queue
        // behind it.
        dialogs.AddDialogToQueue(() => dialogs.CreateDialog(MainDialogs.ComingSoonDialog));
        var first = game.Robot.Find<ComingSoonDialog>();

        // Queued, then loading once the first goes: neither has a toggle to lift, nor ends the lesson.
        game.Robot.Find<MainScreen>().ShowStartGameDialog();
        game.Robot.Wait(1);
        first.Hide();
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand");
        Assert.True(game.Robot.Find<StartGameDialog>().IsShown);
        // Waiting behind the other dialog must neither save the lesson nor, as the next line
        // checks, log the toggle as missing.
        Assert.DoesNotContain("Timer", TutorialFixture.SavedLessons());
        Assert.DoesNotContain("FtueManager: Якорь с именем 'BoosterReserveBonusTime' не найден", game.Host.Messages);
    }

    /// <summary>The play-test of a small map, with the lessons that the given player has before them.</summary>
    /// <param name="untilCamera">Else only until the game screen is current, before its level has loaded.</param>
    private static GameRun PlayTest(TemporaryFolder folder, SavedPlayer player, bool untilCamera = true)
    {
        // The map is written before the game starts, since the level is loaded from this path.
        string path = folder.PathOf("meadow.json");
        MapFile.Write(path, new LevelMapData("town", "town_canal",
            [new LevelMapObject("vehicle_van", new(0, 0, 0), Vector2.One, false, false, 10, 0)])
        {
            Prefabs = [],
            Tasks = [new MapTask("vehicle_van", 3)],
        });
        // The load path is static, so it is set in Prepare, for the game that is about to start.
        var game = GameRun.Start(new GameRunOptions
        {
            StartScene = GameScenes.Debug.Name,
            Player = player,
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        // Tests that put a dialog in the lesson's way use the earlier stop; the others need the
        // map's camera, which comes later.
        if (untilCamera)
            game.Host.RunUntil(() => CameraZoomAndPan.Instance is not null, what: "the map's camera");
        else
            game.Host.RunUntil(() => ScreenManager.Instance is { IsInCoreGame: true }, what: "the game screen");
        return game;
    }
}
