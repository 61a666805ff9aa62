/*
 * Plays the lessons on the map through simulated taps, from the first hint to the saved record.
 * PlayTest starts a run at a chosen count of won levels, with earlier lessons recorded where the
 * chain must pass over them, and Lesson then fetches the manager, its base overlay and the level
 * clock from the running scene. A test typically waits for the hand to show before it acts, since
 * the lesson needs time to come up. The result is read from the overlay and its lifted objects,
 * from the block on the clock and from the lesson names in the saved profile.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Tutorial;

/// <summary>The lessons on the map, played on the shipped first map in the map play-test, as makers and players get it.</summary>
public sealed class FieldLessonTests
{
    /// <summary>
    /// Recorded as done before a run starts, so that the chain passes over these and comes straight
    /// to UnitedItems. The tests of the later pick-ups extend this list.
    /// </summary>
    private static readonly string[] EarlierThanGroups = ["FirstTap", "FirstSwipe", "Magnet", "Undo", "Compass", "Freeze", "Lightning", "Timer"];

    [Fact]
    public void A_new_player_taps_three_boats_past_the_other_objects_then_any_tap_after_the_tasks_hint_frees_the_clock()
    {
        // With no wins and nothing recorded, the chain begins at FirstTap.
        using var game = PlayTest(levelsWon: 0);
        var (manager, overlay, clock) = Lesson(game);
        var pointer = overlay.pointer!;
        game.Host.RunUntil(() => pointer.Node.IsActiveInHierarchy, what: "the hand on a boat");
        // Both must be up here, or finding them gone at the end would prove nothing.
        Assert.True(clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON) && manager.IsOverlayActive());

        // A cottage close to the hand, and not lifted by the lesson: a tap on it must leave the
        // bar empty.
        var other = EntitySpawner.Instance!.GetNearestItemOnMap(pointer.Node.Position + new Vector2(0, 6), "building_cottage")!;
        TapOn(game, other);
        Assert.Empty(Bar.GetAllItemsInBuffer());

        for (int boat = 0; boat < 3; boat++)
        {
            // Single throws unless exactly one boat is lifted, so each pass also checks that the
            // last tap brought up the next boat, and no more than one. Order 112 is one above the
            // 111 that a lifted object gets by default.
            var next = EntitySpawner.Instance.GetItemsOnMapByKey(FtueStageFirstTap.TUTORIAL_ITEM_KEY).Single(item => manager.itemsOverlay.Contains(item.Node));
            Assert.Equal((SortingLayer.UI, 112), (next.SortingGroup!.SortingLayer, next.SortingGroup.SortingOrder));
            // The hand points only at the first boat; the player finds the other two by their
            // being lifted.
            Assert.Equal(boat == 0, pointer.Node.IsActiveInHierarchy);
            TapOn(game, next);
            // Leaves time for the tapped boat to go and the next to be lifted before the loop
            // looks again.
            game.Robot.Wait(0.7);
        }

        game.Host.RunUntil(() => overlay.arrow!.IsActiveInHierarchy, what: "the arrow at the tasks");
        Assert.Equal(3, game.Host.Messages.Count(line => line.StartsWith("Player clicked on tutorial item: ", StringComparison.Ordinal)));
        Assert.StartsWith("Three alike merge", overlay.hint!.description.Text, StringComparison.Ordinal);
        Assert.True(Bar.IsBufferEmpty(), "the three boats merge away");
        Assert.Empty(EntitySpawner.Instance.GetItemsOnMapByKey(FtueStageFirstTap.TUTORIAL_ITEM_KEY));

        // A bare point on the screen, not the place of some object, because any tap will do at
        // this stage.
        game.Host.Pointer.Tap(new Vector2(540, 900));
        game.Robot.Wait(1.5);
        Assert.False(overlay.Node.IsActive || clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));
        Assert.Equal(0, manager.itemsOverlay.Count);
        // Lifting a node without a canvas gives it one, so a canvas left here would mean that the
        // panel was never put back.
        Assert.Null(manager.GetFtueElementGameObject("TasksPanel")!.Get<Canvas>());
        Assert.Contains("FirstTap", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void Each_tap_on_the_lifted_group_takes_one_part_and_the_third_ends_the_lesson()
    {
        // Sixteen wins together with the recorded names bring the chain to the group lesson.
        using var game = PlayTest(levelsWon: 16, EarlierThanGroups);
        var (manager, overlay, clock) = Lesson(game);
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand on the group");
        var group = EntitySpawner.Instance!.GetPrefabItemsOnMap()[0];
        Assert.Equal(3, group.childrens.Count);

        for (int part = 1; part <= 3; part++)
        {
            // The list shrinks with each tap, so index 0 is a new part each time. The count goes
            // 2, 1, 0 as part goes 1, 2, 3.
            TapOn(game, group.childrens[0]);
            game.Host.Step();
            Assert.Equal(3 - part, group.childrens.Count);
            // Holds from the first tap on: the hand does not come back for the second and third
            // parts.
            Assert.False(overlay.pointer!.Node.IsActiveInHierarchy);
            game.Robot.Wait(0.5);
        }

        game.Robot.Wait(1.5);
        Assert.False(overlay.Node.IsActive || clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));
        Assert.Equal(0, manager.itemsOverlay.Count);
        Assert.Contains("UnitedItems", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void A_full_bar_that_will_not_merge_ends_the_group_lesson_instead_of_holding_the_clock()
    {
        using var game = PlayTest(levelsWon: 16, EarlierThanGroups);
        var (_, overlay, clock) = Lesson(game);
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand on the group");

        // Seven unlike objects, put in by hand as a tap would.
        var unlike = EntitySpawner.Instance!.GetGameplayItemsOnMap().Where(item => item is not PrefabEntity && item.ParentPrefabEntity is null)
            .DistinctBy(item => item.Key).Take(7).ToList();
        // Seven different keys fill the bar with no three alike to merge. Loose objects are chosen
        // so that the group stays whole and the lesson cannot end by its parts being taken. The
        // clicks go to the click manager directly because the lesson is up and would stand in the
        // way of a pointer.
        unlike.ForEach(item => MapEntityClickManager.Instance!.ForceEntityClick(item));
        game.Robot.Wait(2);
        Assert.True(Bar.IsBufferFull());

        game.Robot.Wait(1.5);
        Assert.False(overlay.Node.IsActive || clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));
        Assert.Contains("UnitedItems", TutorialFixture.SavedLessons());
    }

    /// <summary>
    /// The last value is the number of seconds that the pick-up adds to the clock: none for the
    /// lightning, ten for the timer.
    /// </summary>
    [Theory]
    [InlineData(22, "booster_lightning", "FieldLightning", 0)]
    [InlineData(23, "booster_timer", "FieldTimer", 10)]
    public void The_lifted_pick_up_goes_into_the_bar_at_a_tap_while_the_clock_runs_on(int levelsWon, string key, string stage, int addedSeconds)
    {
        // At 23 wins the lightning lesson would still be due before the timer's, so it is recorded
        // too: nine names at 22 wins, ten at 23.
        string[] recorded = [.. EarlierThanGroups, "UnitedItems", .. levelsWon == 23 ? (string[])["FieldLightning"] : []];
        using var game = PlayTest(levelsWon, recorded);
        var (manager, overlay, clock) = Lesson(game);
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand on the pick-up");
        var pickUp = EntitySpawner.Instance!.GetAllItemsOnMap().Find(item => item is BoosterEntity && item.Key == key)!;
        Assert.Equal(112, pickUp.SortingGroup!.SortingOrder);
        // Unlike the boat and group lessons, this one leaves the clock running.
        Assert.False(clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));

        int before = Remaining(clock);
        TapOn(game, pickUp);
        Assert.False(overlay.Node.IsActive);
        game.Robot.Wait(4);
        // Four seconds pass in the wait, so the change is about the added seconds less four: near
        // -4 in the range -5 to 0 for the lightning, near 6 in the range 5 to 10 for the timer.
        // The spare second allows for a clock read in whole seconds.
        Assert.InRange(Remaining(clock) - before, addedSeconds - 5, addedSeconds);
        Assert.Equal(0, manager.itemsOverlay.Count);
        Assert.Contains(stage, TutorialFixture.SavedLessons());
        Assert.Contains(game.Host.Messages, line => line.StartsWith("Player clicked on booster: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pick_up_out_of_view_counts_as_not_found_since_the_camera_is_held_and_the_lesson_ends_at_once()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("far.json");
        var map = MapFile.Read(TownMap);
        // Both spawn points lie far above and below the centre, so wherever the pick-up lands, the
        // camera does not show it.
        map.SpecialObjectSpawnPoints = [new SerializableVector2 { x = 0, y = 40 }, new SerializableVector2 { x = 0, y = -40 }];
        MapFile.Write(path, map);
        using var game = PlayTest(levelsWon: 22, [.. EarlierThanGroups, "UnitedItems"], path);
        var (manager, overlay, _) = Lesson(game);

        // Waits for the record and not for the hand, which has nothing to point at here.
        game.Host.RunUntil(() => TutorialFixture.SavedLessons().Contains("FieldLightning"), what: "the lesson recorded");
        Assert.Contains("FtueStageFieldLightning: No BoosterEntity found on map", game.Host.Messages);
        // The object does exist, so the message above came from its being out of view and not from
        // a failed spawn.
        Assert.NotNull(EntitySpawner.Instance!.GetAllItemsOnMap().Find(item => item.Key == "booster_lightning"));
        game.Robot.Wait(1.5);
        Assert.False(overlay.Node.IsActive || overlay.dialogShadow.IsShown);
        Assert.Equal(0, manager.itemsOverlay.Count);
    }

    /// <summary>
    /// False opens the pause dialog over the lesson, true goes to the main screen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_over_a_lesson_on_the_map_or_leaving_its_level_takes_the_lesson_down(bool leaves)
    {
        using var game = PlayTest(levelsWon: 0);
        var (manager, overlay, clock) = Lesson(game);
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand on a boat");

        if (leaves)
        {
            ScreenManager.Instance!.Preload(ScreenName.Main);
            game.Host.Finish(ScreenManager.Instance.StartScreen(ScreenName.Main));
        }
        else
        {
            // As when the window loses its focus.
            game.Robot.Find<EndGameManager>().ShowPauseDialog();
        }

        game.Robot.Wait(1);
        Assert.False(overlay.Node.IsActive || manager.IsOverlayActive());
        Assert.Equal(0, manager.itemsOverlay.Count);
        // When the level is left, the clock stays out of the check; only the overlay and the
        // lifted objects count there.
        Assert.False(!leaves && clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));
    }

    [Fact]
    public void A_dialog_up_before_the_lesson_holds_it_until_the_dialog_closes()
    {
        using var game = PlayTest(levelsWon: 0);
        // The dialog has to open in the game screen but before the lesson shows, so the test waits
        // for the screen alone.
        game.Host.RunUntil(() => ScreenManager.Instance is { IsInCoreGame: true }, what: "the game screen");
        var (_, overlay, clock) = Lesson(game);
        game.Robot.Find<EndGameManager>().ShowPauseDialog();
        var pause = game.Robot.Find<PauseDialog>();
        // Long enough for the lesson to have come up if nothing held it.
        game.Robot.Wait(3);
        Assert.False(overlay.Node.IsActive || clock.Blocker.HasBlock(FtueManager.TIMER_BLOCK_REASON));

        pause.OnCloseButtonClicked();
        game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand on a boat");
        // Being held must not count as being done: the lesson is shown late, and still unrecorded.
        Assert.DoesNotContain("FirstTap", TutorialFixture.SavedLessons());
    }

    private static readonly string TownMap = Path.Combine(ContentFolder.Shipped.Root, "maps", "Town.json");

    /// <summary>
    /// Starts the debug scene with the given lessons already completed in the saved player.
    /// LoadPath is static and is set for every run, so a test with a changed map does not decide
    /// which map the next one loads.
    /// </summary>
    private static GameRun PlayTest(int levelsWon, string[]? recorded = null, string? mapPath = null) => GameRun.Start(new GameRunOptions
    {
        StartScene = GameScenes.Debug.Name,
        Player = new SavedPlayer
        {
            LevelsWon = levelsWon,
            Edit = data => Array.ForEach(recorded ?? [], data.progress.ftueProgress.CompleteStage),
        },
        Prepare = (_, _) => SaveLoadManagerGame.LoadPath = mapPath ?? TownMap,
    });

    private static (FtueManager Manager, BaseFtueOverlay Overlay, LevelInfoPanel Clock) Lesson(GameRun game)
    {
        var manager = game.Robot.Find<FtueManager>();
        return (manager, manager.baseFtueOverlay, game.Robot.Find<LevelInfoPanel>());
    }

    /// <summary>
    /// Limit less time passed, so added time shows up whether it raises the one or lowers the
    /// other.
    /// </summary>
    private static int Remaining(LevelInfoPanel clock) => clock.LevelTimeLimit - clock.PassedTimeSec;

    /// <summary>
    /// Looked up anew at each use, so it needs a running scene that holds the panel.
    /// </summary>
    private static CollectedItemsPanel Bar => SceneTree.Find<CollectedItemsPanel>()!;

    /// <summary>
    /// Converts the entity's place through the camera as it stands now, so the point is good only
    /// for an immediate tap.
    /// </summary>
    private static void TapOn(GameRun game, MapEntity entity) => game.Host.Pointer.Tap(Camera.WorldToScreen(entity.GetVisualCenter()));
}
