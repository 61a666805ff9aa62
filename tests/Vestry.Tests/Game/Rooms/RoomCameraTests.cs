/*
 * Checks how the room camera zooms and pans, from its own methods and from simulated wheel, touch
 * and mouse input. Each test builds a one-room bench, acts through the bench's camera or pointer,
 * runs the host so that the movement can settle, and then reads the main camera. That camera is
 * reached through a static property, so it is meaningful only while a bench is alive.
 */
namespace Vestry.Tests.Game.Rooms;

public sealed class RoomCameraTests
{
    /// <summary>
    /// The bench turns each "|" into a new line of the room. The view starts at 12 * 0.75 = 9,
    /// which the tests below rely on.
    /// </summary>
    private const string Room = "camera maxSize=12 minSize=6 startZoom=0.75 dragSpeed=10 autoPanBorderSize=0.2 "
        + "panAreaSize=20,40 panAreaOffset=0,0|Stool 2 2|Teddy 6 6";

    private static Camera View => Camera.Main!;

    /// <summary>
    /// A preset that is too near is passed over. Zooming in from 11.5 stops at 10, but from 10.9
    /// goes on to 8; zooming out from 7 stops at 8, but from 7.5 goes on to 10.
    /// </summary>
    [Theory]
    [InlineData(11.5f, true, 10)]
    [InlineData(10.9f, true, 8)]
    [InlineData(7, false, 8)]
    [InlineData(7.5f, false, 10)]
    public void Zooming_steps_to_the_next_preset(float from, bool inwards, float expected)
    {
        using var bench = RoomBench.With(Room);
        var camera = bench.Room.Camera;
        camera.SetCameraSize(from);
        bench.Host.Run(1.5);

        (inwards ? camera.ZoomIn : (Action)camera.ZoomOut)();
        bench.Host.Run(1.5);

        Assert.Equal(expected, View.Size, 0.01f);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_limits()
    {
        using var bench = RoomBench.With(Room);
        Assert.Equal(9, View.Size, 0.01f);

        bench.Host.Pointer.Scroll(-20);
        bench.Host.Run(1.5);
        Assert.Equal(12, View.Size, 0.01f);

        // The fingers are never lifted, so this is one pinch, and the size follows the old spread
        // over the new. The first pair only sets the grip at 12; then 12 * 200 / 300 = 8, and 8 *
        // 300 / 800 = 3 is held at the minimum of 6.
        foreach (var (spread, size) in ((float, float)[])[(200, 12), (300, 8), (800, 6)])
        {
            bench.Host.World.Input.Add(InputEvent.Touched(0, new(100, 900), isDown: true));
            bench.Host.World.Input.Add(InputEvent.Touched(1, new(100 + spread, 900), isDown: true));
            bench.Host.Run(1.5);
            Assert.Equal(size, View.Size, 0.01f);
        }
    }

    [Fact]
    public void The_picture_keeps_to_the_pointer_as_far_as_the_area_goes()
    {
        using var bench = RoomBench.With("camera size=8|Stool 2 2");
        var grip = new Vector2(900, 1500);
        var held = Camera.ScreenToWorld(grip);

        bench.Host.Pointer.Drag(grip, grip - new Vector2(200, 100));
        bench.Host.Run(2);
        Assert.InRange(Vector2.Distance(Camera.WorldToScreen(held), Mouse.Position), 0, 1);

        // Pulling the picture far to the left sends the view right, until its edge stands one unit
        // past the background.
        bench.Host.Pointer.Drag(grip, grip with { X = 0 });
        bench.Host.Run(2);
        Assert.Equal(bench.Room._background.Bounds.Max.X + 1, View.View.Max.X, 0.01f);
    }

    [Fact]
    public void Zoomed_out_the_room_stands_where_it_started_however_it_was_panned()
    {
        using var bench = RoomBench.With("Stool 2 2|Teddy 6 6");
        var (camera, pointer, grip) = (bench.Room.Camera, bench.Host.Pointer, Screen.Area.Center);
        var start = View.Node.Position;

        pointer.Drag(grip, grip + new Vector2(300, 300));
        bench.Host.Run(1);
        Assert.Equal(start, View.Node.Position);

        // Each way of zooming out has to bring the view back, and the second pass starts from
        // where the first ended.
        foreach (var zoomOut in (Action[])[camera.ZoomOut, () => pointer.Scroll(-20)])
        {
            camera.ZoomIn();
            bench.Host.Run(1.5);
            pointer.Drag(grip, grip + new Vector2(400, -400));
            bench.Host.Run(1.5);
            Assert.InRange(Vector2.Distance(start, View.Node.Position), 1, 100);

            zoomOut();
            bench.Host.Run(2);
            Assert.InRange(Vector2.Distance(start, View.Node.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void Dragging_the_box_or_an_item_does_not_pan_until_the_item_reaches_the_border()
    {
        using var bench = RoomBench.With(Room);
        // The item is taken first, so that the start position is read after the box has been
        // tapped.
        var (item, pointer, start) = (bench.Take(), bench.Host.Pointer, View.Node.Position);

        pointer.Drag(Screen.CenterOf(bench.Box.Node), Screen.Area.Center);
        pointer.MoveTo(Screen.CenterOf(item.Node));
        // The button is pressed by a raw event and stays down through the moves until Release, so
        // the item is still held when it reaches the border.
        bench.Host.World.Input.Add(InputEvent.ButtonChanged(MouseButton.Left, isDown: true));
        pointer.MoveTo(Screen.Area.Center);
        pointer.Glide(Screen.Area.Center + new Vector2(100));
        Assert.Equal(start, View.Node.Position);

        pointer.MoveTo(new(540, 1800));
        bench.Host.Run(1);
        pointer.Release();
        bench.Host.Run(2);
        // The climb is scaled by the current size over the largest: 5 * 9 / 12 = 3.75 units.
        Assert.Equal(start.Y + 5 * 9f / 12, View.Node.Position.Y, 0.1f);
    }
}
