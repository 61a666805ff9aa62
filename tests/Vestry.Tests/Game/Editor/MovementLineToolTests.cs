/*
 * Checks how movement lines are measured, edited and previewed: PathData for positions along a
 * line, MovePointsCreator for adding, removing and dragging points, and MoveObjectEditController
 * for turning a walker along a segment. The tool tests drive a HeadlessHost with simulated pointer
 * and key input, then read both the tool's state and the list of points it was given. That list is
 * shared: the test passes it in through Tool, and the tool edits it in place. Input takes effect
 * as the host steps, so the helpers queue events and step before anything is asserted.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Lines;
using Vestry.Game.Editor.SubEditor;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Game.Editor;

// Without a camera a world unit is a design pixel, so the pointer lands on the points themselves.
public sealed class MovementLineToolTests
{
    /// <summary>
    /// Expected on the newest point's marker while points are being added; the other markers keep
    /// normalPointColor.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);

    [Theory]
    [InlineData(-1f, 0, 0)]
    [InlineData(0.25f, 2, 0)]
    [InlineData(0.75f, 4, 2)]
    [InlineData(1.5f, 4, 4)]
    public void A_fraction_of_the_line_is_measured_along_its_segments_and_clamped(float t, float x, float y)
    {
        // The doubled first point makes a segment of no length, so the total is 0 + 4 + 4 = 8. At
        // 0.75 the distance is 6: 4 along the level segment and 2 up the next, which gives (4, 2).
        var path = new PathData([new(0, 0, 0), new(0, 0, 0), new(4, 0, 0), new(4, 4, 0)]);

        Assert.Equal(8, path.GetTotalLength());
        Assert.Equal(new Vector3(x, y, 0), path.GetPositionAtTime(t));
        // The fraction is clamped here before it becomes a distance, so -1 asks for 0 and 1.5 asks
        // for 8; distances beyond the ends are not tried.
        Assert.Equal(new Vector3(x, y, 0), path.GetPositionAtDistance(Math.Clamp(t, 0, 1) * 8));
    }

    [Fact]
    public void Presses_add_points_Space_turns_them_into_removals_and_only_a_near_point_goes()
    {
        using var host = new HeadlessHost();
        var given = new List<Vector3>();
        var tool = Tool(host, given, MovePointsCreatorMode.PointsAdd);

        foreach (var point in (Vector2[])[new(100, 100), new(300, 100), new(300, 300)])
            host.Pointer.Tap(point);
        // The taps are read back from the caller's own list, which shows that the tool writes into
        // it rather than into a private copy.
        Assert.Equal([new(100, 100, 0), new(300, 100, 0), new(300, 300, 0)], given);
        Assert.Equal(3, tool.pathRenderer!.Points.Count);
        Assert.Equal([tool.normalPointColor, tool.normalPointColor, Red], Markers(tool));

        Press(host, Key.Space);
        // This tap is about 2.8 units from the second point and must remove nothing; the next is
        // half a unit from the first point and removes it.
        host.Pointer.Tap(new Vector2(302, 102));
        host.Pointer.Tap(new Vector2(100, 100.5f));
        Assert.Equal([new(300, 100, 0), new(300, 300, 0)], given);

        // No point has been picked yet, so after a switch to selecting, the last marker must lose
        // its red as well.
        tool.Mode = MovePointsCreatorMode.PointSelect;
        host.Step();
        Assert.All(Markers(tool), colour => Assert.Equal(tool.normalPointColor, colour));

        // Stopping the tool empties the caller's list along with the markers, so anyone who needs
        // the points has to take them beforehand.
        tool.Run(false, MovePointsCreatorMode.PointSelect);
        Assert.Empty(given);
        Assert.Empty(tool.pointVisuals);
    }

    [Fact]
    public void A_picked_point_follows_the_held_button_and_Delete_removes_it_unless_a_field_is_being_typed_in()
    {
        using var host = new HeadlessHost();
        var field = host.Show(DetailItemsLayoutField()).Get<TextInput>()!;
        var given = new List<Vector3> { new(100, 100, 0), new(300, 100, 0), new(300, 300, 0) };
        var tool = Tool(host, given, MovePointsCreatorMode.PointSelect);

        host.Pointer.Drag(new Vector2(300, 100), new Vector2(500, 120));
        Assert.Equal(1, tool.selectedPointIndex);
        Assert.Equal(new Vector3(500, 120, 0), given[1]);
        Assert.Equal(tool.selectedPointColor, Markers(tool)[1]);

        // With the focus in a text field, Delete belongs to the typing, so the picked point must
        // survive the key press.
        field.Focus();
        Press(host, Key.Delete);
        Assert.Equal(3, given.Count);

        Keyboard.Focus = null;
        Press(host, Key.Delete);
        // Removing the picked point resets the index to -1 instead of letting it slide on to the
        // point that moves into its place.
        Assert.Equal([new(100, 100, 0), new(300, 300, 0)], given);
        Assert.Equal(-1, tool.selectedPointIndex);

        host.Pointer.Tap(new Vector2(700, 700));
        Assert.Equal(-1, tool.selectedPointIndex);
    }

    [Fact]
    public void The_preview_faces_along_its_segment_and_shows_its_front_on_a_level_one()
    {
        using var host = new HeadlessHost();
        var walker = new MapEntity();
        var (front, back) = (new Node("Front"), new Node("Back"));
        SceneTree.Add(new Node("Walker", walker, front, back));
        (walker.ForwardDirection, walker.BackwardDirection) = (front, back);
        var preview = walker.Node.Add(new MoveObjectEditController { mapEntity = walker });

        // A first segment of no length is passed over: the preview waits at the start of the last one, facing up.
        preview.SetObjectOnSpline(0, [new(1, 1, 0), new(1, 1, 0), new(5, 1, 0), new(5, 5, 0)]);
        Assert.Equal((new Vector2(5, 1), false, true), (walker.Node.Position, front.IsActive, back.IsActive));

        // The line is 4 + 4 = 8 long, so 0.75 means 6, which is 2 into the second segment at (-2,
        // 0). That segment is level and runs left: the front shows, mirrored by an x scale of -1.
        preview.SetObjectOnSpline(0.75f, [new(0, 4, 0), new(0, 0, 0), new(-4, 0, 0)]);
        Assert.Equal((new Vector2(-2, 0), true, new Vector2(-1, 1)), (walker.Node.Position, front.IsActive, walker.Node.LocalScale));

        // This segment rises 4 over 2 across, so it counts as going up and shows the back. The x
        // scale is expected at -1 here too, although the segment runs right.
        preview.SetObjectOnSpline(0.5f, [new(0, 0, 0), new(2, 4, 0)]);
        Assert.Equal((false, true, new Vector2(-1, 1)), (front.IsActive, back.IsActive, walker.Node.LocalScale));
    }

    private static MovePointsCreator Tool(HeadlessHost host, List<Vector3> points, MovePointsCreatorMode mode)
    {
        var tool = MovePointsCreator.CreateDefaultInstance(mode);
        // With clear off, the points already in the list stay, which lets a test start from a
        // finished line.
        tool.SetPoints(points, showVisual: true, clear: false);
        tool.Run(true, mode);
        host.Step();
        return tool;
    }

    private static RectNode DetailItemsLayoutField() =>
        Vestry.Game.Editor.Widgets.DetailItemsLayout.Field(200).Pin(Anchor.TopRight);

    private static List<Color> Markers(MovePointsCreator tool) =>
        tool.pointVisuals.ConvertAll(marker => marker.Get<LineRenderer>()!.Color);

    /// <summary>
    /// Down and up go into separate steps, so the editor sees the key held for one frame and
    /// released in the next.
    /// </summary>
    private static void Press(HeadlessHost host, Key key)
    {
        host.World.Input.Add(InputEvent.KeyChanged(key, isDown: true));
        host.Step();
        host.World.Input.Add(InputEvent.KeyChanged(key, isDown: false));
        host.Step();
    }
}
