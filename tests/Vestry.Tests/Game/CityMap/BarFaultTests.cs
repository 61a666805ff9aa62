/*
 * Puts the bar, the tasks and the screen through awkward moments: returns and clearing during a
 * flight, task lists that are repeated or null, and screens destroyed while something still runs.
 * Each test sets up a CityMapBench, interrupts it by calling the parts directly, and then usually
 * settles it so that leftover work can finish. Many end by checking that the host collected no
 * errors, which is how a failure in a continuation nobody awaits becomes visible. The Group helper
 * builds the one arrangement the bench can't make from its text lines, several objects under a
 * common parent.
 */
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Play;

namespace Vestry.Tests.Game.CityMap;

public sealed class BarFaultTests
{
    [Fact]
    public void Returns_leave_what_is_still_flying_in_and_a_bulk_return_completes_all_the_same()
    {
        using var bench = CityMapBench.With(["a -4 2", "c 4 2", "b 0 2"], ("a", 3));
        // The names tell the state at the time of the returns: the first two have landed after
        // Settle, while the third is tapped afterwards and is still in the air in slot 2.
        var (settled, last, flying) = (bench.Entity("a"), bench.Entity("c"), bench.Entity("b"));
        bench.Tap(settled);
        bench.Tap(last);
        bench.Settle();
        bench.Tap(flying);
        Assert.True(bench.Parts.Bar.Slots[2].IsAnimating);
        int completed = 0;

        // No frame passes between the two calls, so the bulk return starts while the single one is
        // under way. Each must still call back, which makes two completions.
        bench.Parts.Bar.ReturnLastItemToMapWithAnimation(0, () => completed++);
        bench.Parts.Bar.ReturnAllItemsToMapWithAnimation(0, () => completed++);
        bench.Settle();

        Assert.Equal(2, completed);
        // HasOriginalMapTransform is true while an object is away from its place on the map, so
        // false here means that it is back.
        Assert.Equal((false, false, true), (settled.HasOriginalMapTransform, last.HasOriginalMapTransform, flying.HasOriginalMapTransform));
        Assert.Equal(["b"], bench.Parts.Bar.GetAllItemsInBuffer().ConvertAll(entity => entity.Key));
        // The slot is looked up by its entity, because the flying object need not stay in slot 2
        // once the two before it have left.
        Assert.Equal(flying.Node.Parent, bench.Parts.Bar.Slots.Find(slot => slot.Entity == flying)!.Node);
    }

    [Fact]
    public void An_instant_return_is_counted_back_and_a_group_member_can_be_tapped_again()
    {
        using var bench = CityMapBench.With(["a -4 2", "m 3 -2", "m 3.6 -2"], ("a", 3), ("m", 3));
        // Both members must be passed before anything is tapped, since Group takes them out of the
        // bench's list and bench.Entity("m") finds nothing from then on.
        var group = Group(bench, bench.Entities("m"));
        bench.Tap(bench.Entity("a"));
        bench.Tap(group.childrens[0]);
        bench.Settle();
        // The tap hits the collider of the group, so the member that was taken is read from the
        // bar instead of being assumed. One of the two is then left in childrens.
        var member = bench.Parts.Bar.Slots[1].Entity!;
        Assert.Equal((1, 1), (bench.Parts.Tasks.GetTaskProgress("a"), group.childrens.Count));

        bench.Parts.Bar.ReturnItemToMapByKey("a");
        // The index is searched only now, because returning "a" can move the remaining object to
        // another slot.
        bench.Parts.Bar.ReturnItemToMap(bench.Parts.Bar.Slots.FindIndex(slot => slot.Entity == member));
        bench.Settle();

        Assert.Equal((0, 0), (bench.Parts.Tasks.GetTaskProgress("a"), bench.Parts.Tasks.GetTaskProgress("m")));
        Assert.Contains(member, group.childrens);
        Assert.True(group.Collider!.IsEnabled);
        // A second tap proves that the member can be reached again, and it lands in slot 0 because
        // both returns emptied the bar.
        bench.Tap(member);
        Assert.Equal("m", bench.BarKeys[0]);
    }

    [Fact]
    public void Clearing_the_bar_mid_flight_lets_the_gaps_close_at_once()
    {
        using var bench = CityMapBench.With(["a -4 2"]);
        bench.Tap(bench.Entity("a"));
        Assert.True(bench.Parts.Bar.HasFlyingItems);
        int passes = 0;
        bench.Parts.Bar.OnSlotAnimationComplete += () => passes++;

        // Nothing is stepped between here and the assertion, so the flight must be forgotten
        // within Clear itself. The closing of the gaps then has nothing to wait for: its task is
        // already complete and the event has fired once.
        bench.Parts.Bar.Clear();
        var closing = bench.Parts.Bar.UpdateSlotPositionsAfterMergeAsync(CancellationToken.None);

        Assert.Equal((false, true, 1), (bench.Parts.Bar.HasFlyingItems, closing.IsCompletedSuccessfully, passes));
        bench.Settle();
        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void Tasks_of_one_key_add_up_and_a_map_without_tasks_has_none()
    {
        using var bench = CityMapBench.With(new LevelMapData("test", "", [])
        {
            Tasks = [new MapTask("a", 3), new MapTask("b", 3), new MapTask("a", 3)],
        });
        bench.Settle();
        // The two entries for "a" add up, 3 + 3 = 6, and the panel shows them as one slot in the
        // place of the first entry.
        Assert.Equal(6, bench.Parts.Tasks.GetRemainingAmount("a"));
        Assert.Equal(["a", "b"], bench.Parts.TasksPanel.GetAllIncompleteTasks().ConvertAll(slot => slot.EntityKey));

        // A second initialisation with a null list has to empty the panel that the first one
        // filled.
        bench.Parts.Tasks.OnLevelDataInitialized(new LevelMapData { Tasks = null });
        bench.Settle();
        Assert.Empty(bench.Parts.TasksPanel.GetAllIncompleteTasks());
        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void A_screen_destroyed_while_its_tasks_appear_and_go_ends_them_quietly()
    {
        using var bench = CityMapBench.With(new LevelMapData("test", "", [])
        {
            Tasks = [new MapTask("a", 1), new MapTask("b", 1)],
        });
        // Replacing the tasks, completing one and destroying the screen all happen without a frame
        // between them, so the animations are cut off midway. Settle then lets their continuations
        // run against the destroyed nodes.
        bench.Parts.Tasks.OnLevelDataInitialized(new LevelMapData { Tasks = [new MapTask("a", 1), new MapTask("b", 1)] });
        bench.Parts.TasksPanel.CompleteTask("a");

        bench.Parts.Root.Destroy();
        bench.Settle();

        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void A_screen_that_goes_after_its_successor_came_leaves_the_successor_in_charge()
    {
        using var bench = CityMapBench.With(["a -4 2"], ("a", 3));
        var old = bench.Parts;
        // A bench without a background has no CameraZoomAndPan, so the old screen is given one
        // here for the successor to replace.
        old.Root.Add(new Node("Old camera", new CameraZoomAndPan()));
        bench.Host.Step();
        var next = CityMapScreenLayout.Build();
        var camera = new CameraZoomAndPan();
        SceneTree.Add(next.Root.With(new Node("Next camera", camera)));
        bench.Host.Step();
        // The successor is already registered when the old screen goes. If the old one cleared the
        // static Instance without checking that it was still its own, both assertions below would
        // fail.
        old.Root.Destroy();
        bench.Host.Step();

        Assert.Same(next.Clicks, MapEntityClickManager.Instance);
        Assert.Same(camera, CameraZoomAndPan.Instance);
        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void Without_a_background_the_camera_is_left_alone()
    {
        using var bench = CityMapBench.With(["a -4 2"], ("a", 3));

        // The size of 8 is what the bench gives its camera, and it stays because no zoom component
        // was added.
        Assert.Equal((8f, false), (bench.Camera.Size, bench.Camera.Node.Get<CameraZoomAndPan>() is not null));
    }

    /// <summary>
    /// Moves the members under a new group node, which stands where the first member's parent is,
    /// so the list may not be empty. Their own colliders are switched off to let a tap reach the
    /// box of the group. That box is added after the loop, when the members are attached and
    /// listed. They also leave bench.Placed, so tests must get them from the group or the bar.
    /// </summary>
    private static PrefabEntity Group(CityMapBench bench, List<MapEntity> members)
    {
        var group = new PrefabEntity { Key = "group" };
        var node = new Node("Group", group);
        members[0].Node.Parent!.Add(node);
        foreach (var member in members)
        {
            member.Node.SetParent(node, keepWorldPlace: true);
            member.ParentPrefabEntity = group;
            group.childrens.Add(member);
            member.Collider!.IsEnabled = false;
        }

        group.AddBoxCollider();
        bench.Placed.RemoveAll(members.Contains);
        return group;
    }
}
