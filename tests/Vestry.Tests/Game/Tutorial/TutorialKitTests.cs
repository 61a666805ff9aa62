/*
 * Tests the parts that lessons are built from, without playing a lesson: the overlay that lifts
 * objects and puts them back, the lookup of anchors by name, and the flags by which an overlay
 * blocks the camera and taps on entities. Nodes are made by hand and added to the scene, then
 * their sorting, the log and the shared blockers are checked. The blockers and
 * FtueManager.Instance are static, so a manager has to take back its own entries when it goes.
 */
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Blockers;
using Vestry.Game.Ui.Lessons;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Tutorial;

public sealed class TutorialKitTests
{
    [Fact]
    public void Lifted_objects_go_above_the_backdrop_and_back_exactly_as_they_were()
    {
        // With the whole chain marked completed, no lesson interferes with the objects lifted
        // here.
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5, Edit = data => data.progress.ftueProgress.CompleteFtue() });
        var items = SceneTree.Add(new Node("items", new FtueItemsOverlay())).Require<FtueItemsOverlay>();
        var sprites = SceneTree.Add(new Node("sprites"));
        var panel = SceneTree.Add(new Node("panel", new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = 5, TakesHits = false }));
        var button = SceneTree.Add(new Node("button"));

        // The number given is added to a base of 111: 1 makes 112, 2 makes 113, and no number
        // leaves 111.
        items.AddAsSortingGroup(sprites, 1);
        items.AddAsCanvas(panel);
        // A second lift of the same object is refused. The panel stays at 111 and does not take
        // hits, where an accepted call would have made it 114 with hits on. That also keeps the
        // settings saved at the first lift.
        items.AddAsCanvas(panel, 3, true);
        items.AddAsCanvas(button, 2, true);
        Assert.Equal((SortingLayer.UI, 112), (sprites.Require<SortingGroup>().SortingLayer, sprites.Require<SortingGroup>().SortingOrder));
        Assert.Equal((SortingLayer.UI, 111, false), (panel.Require<Canvas>().SortingLayer, panel.Require<Canvas>().SortingOrder, panel.Require<Canvas>().TakesHits));
        Assert.Equal((113, true, true), (button.Require<Canvas>().SortingOrder, button.Require<Canvas>().OverridesSorting, button.Require<Canvas>().TakesHits));
        Assert.Contains("FtueItemsOverlay: sprites добавлен как SortingGroup (UI:112)", game.Host.Messages);
        Assert.Contains("FtueItemsOverlay: Объект panel уже в overlay", game.Host.Messages);

        // Removing an object that was never lifted returns false and logs it, with no exception;
        // adding null below is likewise only logged.
        Assert.False(items.Remove(SceneTree.Add(new Node("stranger"))));
        Assert.Contains("FtueItemsOverlay: Объект stranger не найден в overlay", game.Host.Messages);
        items.AddAsCanvas(null);
        Assert.Contains("FtueItemsOverlay: Попытка Add null объект", game.Host.Messages);

        Assert.True(items.Remove(sprites));
        // The component was added by the lift, so it is taken away again. The panel had its own
        // canvas and gets the old values back instead.
        Assert.Null(sprites.Get<SortingGroup>());
        items.RemoveAll();
        Assert.Equal((SortingLayer.Default, 5, false), (panel.Require<Canvas>().SortingLayer, panel.Require<Canvas>().SortingOrder, panel.Require<Canvas>().TakesHits));
        Assert.Null(button.Get<Canvas>());
        Assert.Equal(0, items.Count);

        // One destroyed while lifted is left alone, without touching it.
        items.AddAsCanvas(button);
        button.DestroyNow();
        items.RemoveAll();
        Assert.Contains("FtueItemsOverlay: Попытка Remove null объект", game.Host.Messages);
        Assert.Equal(0, items.Count);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Anchors_are_found_by_name_among_active_objects_and_sought_again_once_gone()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        var manager = TutorialFixture.Place();
        // Carries the right name but is inactive, so the lookup has to pass it over until it is
        // switched on below.
        var hidden = SceneTree.Add(new Node("hidden", new FtueAnchor("TasksPanel")) { IsActive = false });
        var first = SceneTree.Add(new Node("first", new FtueAnchor("ItemsPanel")));

        Assert.Null(manager.GetFtueElement(""));
        Assert.Contains("FtueManager.GetFtueElement: Передано пустое имя якоря", game.Host.Messages);
        Assert.Null(manager.GetFtueElement("TasksPanel"));
        Assert.Contains("FtueManager: Якорь с именем 'TasksPanel' не найден", game.Host.Messages);
        Assert.Same(first, manager.GetFtueElementGameObject("ItemsPanel"));
        // The anchor is found but its node has no canvas, so null here means a missing component
        // and not a missing anchor.
        Assert.Null(manager.GetFtueElementComponent<Canvas>("ItemsPanel"));

        // The lookups above have already found this node, so a result kept from then must be
        // dropped once the node is destroyed.
        first.DestroyNow();
        var next = SceneTree.Add(new Node("next", new FtueAnchor("ItemsPanel")));
        Assert.Same(next, manager.GetFtueElementGameObject("ItemsPanel"));
        // An earlier failure is not remembered: the same name is found as soon as its node is
        // active.
        hidden.IsActive = true;
        Assert.Same(hidden, manager.GetFtueElementGameObject("TasksPanel"));
    }

    [Fact]
    public void An_overlay_counts_as_up_only_by_its_own_flag_and_not_while_told_to_be_ignored()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        // Counted before the manager is placed, because the game has conditions of its own here,
        // and only the difference matters.
        int others = EntityClickBlocker.GetConditionsCount();
        var manager = TutorialFixture.Place();
        var overlay = manager.baseFtueOverlay;
        Assert.False(manager.IsOverlayActive());

        overlay.Show();
        Assert.True(manager.IsOverlayActive() && CameraInteractionBlocker.IsBlocked() && EntityClickBlocker.IsBlocked());
        // Switching off the parent hides the overlay, yet it still counts as up: the answer comes
        // from its own flag and not from the hierarchy.
        overlay.Node.Parent!.IsActive = false;
        Assert.True(overlay.IsActive());
        overlay.ignoreActive = true;
        Assert.False(manager.IsOverlayActive() || CameraInteractionBlocker.IsBlocked());

        // A newer manager keeps its place when the older one goes.
        var newer = TutorialFixture.Place();
        // The older manager must clear only what is its own. Instance stays with the newer one,
        // and of the two conditions added, one is left.
        manager.Node.DestroyNow();
        Assert.Same(newer, FtueManager.Instance);
        Assert.Equal(others + 1, EntityClickBlocker.GetConditionsCount());
    }
}
