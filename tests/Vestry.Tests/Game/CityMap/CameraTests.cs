/*
 * Checks how the camera is moved by wheel, drag and middle button, and when it has to keep still.
 * Most tests drive the game's CameraZoomAndPan through the host's pointer, and the last swaps it
 * for the map maker's CameraZEVCreator. They share the map from Meadow, whose background is what
 * brings the zoom component onto the camera. The flag globalZooming is static, so it can outlast
 * the component that raised it, and two tests watch that it is lowered again.
 */
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Ui.Blockers;

namespace Vestry.Tests.Game.CityMap;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_opens_at_the_start_and_zoom_of_the_map_and_zooms_about_the_pointer()
    {
        using var bench = Meadow();
        var camera = bench.Camera;
        // The bench creates its camera with size 8, so 12 can only have come from the map.
        Assert.Equal(12, camera.Size);
        Assert.True(bench.Parts.Adapter.GetCenterPanelWorldRectForCameraPos(new(camera.Node.Position, -10)).Contains(new(2, -3)));

        var pointer = new Vector2(300, 1200);
        bench.Host.Pointer.MoveTo(pointer);
        // The world point under the pointer is noted before the wheel turns. Zooming must change
        // the size, 12 * 0.94 = 11.28, and yet keep this point under the pointer.
        var under = Camera.ScreenToWorld(pointer);
        bench.Host.Pointer.Scroll(1);
        bench.Host.Step();

        Assert.Equal(12 * 0.94f, camera.Size, 0.001f);
        Assert.Equal(under, Camera.ScreenToWorld(pointer), new Near(0.01f));
        Assert.False(CameraZoomAndPan.globalZooming);
    }

    [Fact]
    public void Drags_keep_the_view_within_the_insets_and_collect_nothing()
    {
        using var bench = Meadow();
        var bounds = bench.Parts.Spawner.BackgroundSpawner.CalculateTotalBoundsWithOffset();
        // The two drags pull in opposite directions, and six of each are enough to press the view
        // against opposite corners of the bounds. The hundredth added to the limits only absorbs
        // rounding.
        foreach (var (from, to) in new (Vector2, Vector2)[] { (new(540, 900), new(1040, 1400)), (new(540, 1400), new(40, 500)) })
        {
            for (int i = 0; i < 6; i++)
                bench.Host.Pointer.Drag(from, to);
            bench.Host.Step();
            var view = bench.Parts.Adapter.GetCenterPanelWorldRectForCameraPos(new(bench.Camera.Node.Position, -10));
            Assert.True(view.Min.X >= bounds.Min.X - 0.01f && view.Min.Y >= bounds.Min.Y - 0.01f, $"{view} in {bounds}");
            Assert.True(view.Max.X <= bounds.Max.X + 0.01f && view.Max.Y <= bounds.Max.Y + 0.01f, $"{view} in {bounds}");
        }

        Assert.True(bench.Parts.Bar.IsBufferEmpty());
    }

    [Fact]
    public void A_drag_released_over_the_bar_is_over_so_a_press_on_a_button_moves_nothing()
    {
        using var bench = Meadow();
        var bar = Screen.CenterOf(bench.Parts.Bar.Node);
        bench.Host.Pointer.Drag(new(540, 1100), bar);
        // Taken after the drag, so any difference below comes from the second press, which begins
        // on the bar.
        var rest = bench.Camera.Node.Position;

        bench.Host.Pointer.MoveTo(bar);
        bench.Host.Pointer.Press();
        bench.Host.Pointer.Glide(bar + new Vector2(0, 300));
        bench.Host.Pointer.Release();

        Assert.Equal(rest, bench.Camera.Node.Position);
    }

    [Fact]
    public void A_wheel_turn_no_longer_holds_taps_back_once_the_camera_is_blocked_or_gone()
    {
        using var bench = Meadow();
        bool blocked = false;
        // The condition captures the variable, so setting blocked later switches the blocker
        // without registering anything again.
        CameraInteractionBlocker.AddBlockingCondition(() => blocked);

        bench.Host.Pointer.Scroll(1);
        // The flag is up straight after the wheel turn and normally falls in a later frame. Here
        // the camera is blocked before that frame and must lower it all the same.
        Assert.True(CameraZoomAndPan.globalZooming);
        blocked = true;
        bench.Host.Step();
        Assert.False(CameraZoomAndPan.globalZooming);

        blocked = false;
        bench.Host.Pointer.Scroll(1);
        // A destroyed component gets no further frame, so it has to lower the flag while it is
        // being destroyed.
        CameraZoomAndPan.Instance!.DestroyNow();
        Assert.False(CameraZoomAndPan.globalZooming);
    }

    [Fact]
    public void The_makers_camera_fits_the_background_zooms_within_reach_and_follows_the_middle_button()
    {
        using var bench = Meadow();
        // The game's own component goes first, so that two controllers don't steer the same
        // camera.
        bench.Camera.Node.Get<CameraZoomAndPan>()!.DestroyNow();
        var editor = bench.Camera.Node.Add(new CameraZEVCreator
        {
            MainCamera = bench.Camera,
            BackgroundSpawner = bench.Parts.Spawner.BackgroundSpawner,
        });
        editor.DetectZoom();
        float fit = bench.Camera.Size;
        // Half of 40 is 20, a margin of 1.2 makes it 24, and dividing by the aspect 1080 / 1920 =
        // 0.5625 turns this half width into a camera size of about 42.7.
        Assert.Equal(1.2f * 40 / 2 / (1080f / 1920), fit, 0.5f);
        Assert.Equal(fit + 100, editor.MaxZoom, 0.001f);

        var grabbed = Camera.ScreenToWorld(new(540, 900));
        bench.Host.Pointer.MoveTo(new(540, 900));
        bench.Host.Pointer.Press(MouseButton.Middle);
        bench.Host.Pointer.Glide(new(700, 1100));
        Assert.Equal(grabbed, Camera.ScreenToWorld(new(700, 1100)), new Near(0.01f));
        bench.Host.Pointer.Release(MouseButton.Middle);

        // Far more zooming than the range allows. The exact equality below shows that the size
        // stops at MaxZoom.
        for (int i = 0; i < 200; i++)
            editor.Zoom(1000);
        Assert.Equal(editor.MaxZoom, bench.Camera.Size);
    }

    /// <summary>
    /// A map with a background, one object in the middle, and a start and zoom that differ from the
    /// bench's defaults. The insets must be set before With, because the bench reads the map while
    /// it is being constructed.
    /// </summary>
    private static CityMapBench Meadow()
    {
        var map = new LevelMapData("test", "town_canal", [new LevelMapObject("a", new(0, 0, 0), Vector2.One, false, false, 1, 0)])
        {
            CameraPosX = 2,
            CameraPosY = -3,
            CameraZoom = 12,
            Tasks = [new MapTask("a", 3)],
        };
        map.SetBackgroundOffset(new Insets(2));
        return CityMapBench.With(map);
    }
}
