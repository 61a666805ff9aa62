/*
 * Checks how the chain goes from lesson to lesson, what it writes to the saved profile and what it
 * cleans up when it is cut short. At five wins the real lessons are past their moment, which
 * leaves the placeholders: they log, wait about ten seconds and finish. Most of the evidence is
 * the order of log lines, which Lines filters to the runner, the placeholders and the items
 * overlay. TutorialFixture places the manager, and the host must be stepped before the chain
 * moves.
 */
using System.Text.Json.Nodes;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Tutorial;

public sealed class TutorialChainTests
{
    private const string Runner = "[FTUE Runner] ";

    [Fact]
    public void The_chain_skips_what_is_recorded_saves_each_lesson_at_once_and_marks_itself_completed_at_the_end()
    {
        // A later name recorded before an earlier one: the earlier still runs. Past its moment, the zoom lesson is
        // recorded unseen.
        using var game = GameRun.Start(PlayerWith(["FirstTap", "Magnet", "Lightning", "Timer", "UnitedItems", "FieldLightning", "FieldTimer"]));
        var manager = TutorialFixture.Place();

        // One step carries the chain past every lesson that needs no waiting, up to Undo, the
        // first placeholder not recorded.
        game.Host.Step();
        Assert.Contains(Runner + "Stage FirstTap already completed, skipping", game.Host.Messages);
        Assert.Contains(Runner + "Completing stage: FirstSwipe", game.Host.Messages);
        Assert.Contains(Runner + "Stage Magnet already completed, skipping", game.Host.Messages);
        Assert.Contains("FtueStageDummy Undo started", game.Host.Messages);

        // The placeholder is still waiting after 9.5 seconds and done after 10.5, which puts its
        // length at about ten.
        game.Robot.Wait(9.5);
        Assert.DoesNotContain("FtueStageDummy Undo finished", game.Host.Messages);
        game.Robot.Wait(1);
        string[] undo = ["FtueStageDummy Undo finished", Runner + "Completing stage: Undo", "FtueStageDummy Undo destroyed"];
        // The lesson is recorded between its finish and its destruction, so the record is already
        // saved when the stage is torn down.
        Assert.Equal(undo, Lines(game).SkipWhile(line => line != undo[0]).Take(3));
        // Past their moments, the booster lessons are recorded unseen, at once.
        Assert.Equal(["FirstTap", "Magnet", "Lightning", "Timer", "UnitedItems", "FieldLightning", "FieldTimer", "FirstSwipe", "Undo", "Compass", "Freeze"],
            TutorialFixture.SavedLessons());

        // The manager removes itself once the last lesson is through, so its absence marks the end
        // of the chain.
        game.Host.RunUntil(() => !manager.Exists());
        Assert.True((bool)TutorialFixture.SavedProgress()["isCompleted"]!);
        Assert.Equal([Runner + "All stages completed", Runner + "Disposed"],
            game.Host.Messages.Where(line => line.StartsWith(Runner, StringComparison.Ordinal)).TakeLast(2));
        Assert.Null(FtueManager.Instance);

        // The saved profile outlives the restart. This time the completed flag alone ends the
        // chain, before any stage is looked at.
        game.Restart();
        TutorialFixture.Place();
        game.Host.Step(2);
        Assert.Equal([Runner + "FTUE already completed, skipping", Runner + "Disposed"],
            game.Host.Messages.Where(line => line.StartsWith(Runner, StringComparison.Ordinal)).TakeLast(2));
        Assert.Null(FtueManager.Instance);
    }

    [Fact]
    public void A_record_of_another_version_counts_as_not_completed_but_keeps_its_names()
    {
        // Both a lesson and the whole chain are marked done, to tell apart what a change of
        // version drops and what it keeps.
        using var game = GameRun.Start(new SavedPlayer
        {
            LevelsWon = 5,
            Edit = data =>
            {
                data.progress.ftueProgress.CompleteStage("FirstTap");
                data.progress.ftueProgress.CompleteFtue();
            },
        });
        var stored = TutorialFixture.SavedProgress();
        // Only the version is altered, in the stored text, and the restart makes the game load it
        // afresh. The completed flag then no longer counts, while FirstTap is still skipped.
        stored["version"] = 1;
        Preferences.SetString(SavedPlayer.ProfileKey, StoredProfileWith(stored));
        game.Restart();
        TutorialFixture.Place();

        game.Host.Step();
        Assert.Contains(Runner + "Stage FirstTap already completed, skipping", game.Host.Messages);
        Assert.Contains(Runner + "Running stage: FirstSwipe", game.Host.Messages);
    }

    [Fact]
    public void Leaving_a_lesson_half_done_takes_down_all_it_put_up_and_records_nothing()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        var manager = TutorialFixture.Place();
        // Has a canvas with settings of its own, so that putting it back can be told from merely
        // removing a canvas.
        var lifted = SceneTree.Add(new Node("lifted", new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = 5 }));
        game.Host.Step();
        Assert.Contains("FtueStageDummy Magnet started", game.Host.Messages);

        // The running placeholder shows nothing, so the overlays, the ignore flag and the lifted
        // node are set by hand for the teardown to undo.
        manager.baseFtueOverlay.Show();
        manager.boostedFtueOverlay.Show();
        manager.boostedFtueOverlay.ignoreActive = true;
        manager.itemsOverlay.AddAsCanvas(lifted);
        Assert.True(manager.IsOverlayActive());
        // Destroy does its work by the next step, hence the step before the checks.
        manager.Node.Destroy();
        game.Host.Step();

        // The stage goes first, then the lifted objects are put back, and the runner reports last.
        Assert.Equal(["FtueStageDummy Magnet destroyed", "FtueItemsOverlay: Объект lifted удален из overlay", Runner + "Disposed"],
            Lines(game).TakeLast(3));
        Assert.False(manager.baseFtueOverlay.Node.IsActive || manager.boostedFtueOverlay.Node.IsActive);
        Assert.False(manager.boostedFtueOverlay.ignoreActive);
        Assert.Equal((SortingLayer.Default, 5), (lifted.Require<Canvas>().SortingLayer, lifted.Require<Canvas>().SortingOrder));
        // Longer than the placeholder's ten seconds: a wait that had survived the manager would
        // finish and record Magnet by now.
        game.Robot.Wait(11);
        Assert.DoesNotContain("FtueStageDummy Magnet finished", game.Host.Messages);
        Assert.DoesNotContain("Magnet", TutorialFixture.SavedLessons());
    }

    [Fact]
    public void The_clock_hold_is_one_reason_among_others_and_is_let_go_when_a_lesson_is_left()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        var manager = TutorialFixture.Place();
        var clock = TutorialFixture.PlaceClock();
        game.Host.Step();

        clock.BlockTimer("GamePaused");
        // Two stops in a row make one block, since blocks are told apart by reason: with
        // GamePaused that is two in all, and a single start lets the lesson's go.
        manager.StopGameTimer();
        manager.StopGameTimer();
        Assert.Equal(2, clock.Blocker.BlocksCount);
        manager.StartGameTimer();
        Assert.Equal((1, true), (clock.Blocker.BlocksCount, clock.Blocker.HasBlock("GamePaused")));

        // Held again, so that this time the manager's destruction has to release it, without
        // touching the GamePaused block.
        manager.StopGameTimer();
        manager.Node.Destroy();
        game.Host.Step();
        Assert.Equal((1, true), (clock.Blocker.BlocksCount, clock.Blocker.HasBlock("GamePaused")));
    }

    [Fact]
    public void The_room_game_runs_no_lessons_of_the_city_map()
    {
        using var game = GameRun.Start(new SavedPlayer());
        game.Host.RunUntil(() => ScreenManager.Instance!.IsInCoreGame);
        game.Robot.Wait(2);

        // Inactive nodes are searched too, so a manager that is present but switched off would
        // also fail the test.
        Assert.Null(SceneTree.Find<FtueManager>(includeInactive: true));
        Assert.DoesNotContain(game.Host.Messages, line => line.StartsWith(Runner, StringComparison.Ordinal));
    }

    /// <summary>
    /// Keeps the log's own order across the three sources, which is what lets the tests compare who
    /// acted first.
    /// </summary>
    private static IEnumerable<string> Lines(GameRun game) =>
        game.Host.Messages.Where(line => line.StartsWith(Runner, StringComparison.Ordinal) || line.StartsWith("FtueStageDummy",
            StringComparison.Ordinal) || line.StartsWith("FtueItemsOverlay", StringComparison.Ordinal));

    /// <summary>
    /// The names are completed in the order given, and the saved list keeps that order.
    /// </summary>
    private static SavedPlayer PlayerWith(string[] stages) => new()
    {
        LevelsWon = 5,
        Edit = data =>
        {
            foreach (string stage in stages)
                data.progress.ftueProgress.CompleteStage(stage);
        },
    };

    /// <summary>
    /// Swaps only the lessons' part of the stored profile and keeps the rest. The clone is needed
    /// because a JsonNode can have only one parent, and the given object still hangs in the tree it
    /// was read from; assigning it directly would throw.
    /// </summary>
    private static string StoredProfileWith(JsonObject ftue)
    {
        var profile = JsonNode.Parse(Preferences.GetString(SavedPlayer.ProfileKey)!)!;
        profile["clientData"]!["progress"]!["ftueProgress"] = ftue.DeepClone();
        return profile.ToJsonString();
    }
}
