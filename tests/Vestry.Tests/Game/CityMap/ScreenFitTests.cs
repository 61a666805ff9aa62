/*
 * Checks how the city map adapts to the screen: camera size, zoom reading, side panels and side
 * effects. The camera and zoom tests run on a full CityMapBench built by Meadow, while the panel
 * and particle tests assemble a small scene on a HeadlessHost. Components do their work when the
 * host steps, so the scene is complete before the step and the results are read after it.
 */
using System.Globalization;
using SkiaSharp;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Rooms.Play;

namespace Vestry.Tests.Game.CityMap;

public sealed class ScreenFitTests
{
    [Fact]
    public void A_play_test_of_a_chosen_resolution_shows_the_maps_whole_width_through_the_makers_camera()
    {
        using var bench = Meadow();
        (SaveLoadManagerGame.LoadWidthResolution, SaveLoadManagerGame.LoadHeightResolution) = (900, 1200);

        bench.Parts.Adapter.AdjustCamera();

        float width = bench.Parts.Spawner.BackgroundSpawner.CalculateTotalBoundsWithOffset().Width;
        // Camera size is half the visible height, and the visible width is 2 * size * aspect. At
        // 900 by 1200 the aspect is 0.75, so showing the whole width takes width / 1.5.
        Assert.Equal(width / (2 * 0.75f), bench.Camera.Size, 0.001f);
        Assert.NotNull(bench.Camera.Node.Get<CameraZEVCreator>());
    }

    /// <summary>
    /// The opening zoom itself still counts as within, as the share of 1.0 shows. Shares of 1.5 and
    /// 0.01 lie past the two ends.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    [InlineData(0.01f, false)]
    public void The_zoom_reading_is_green_between_one_to_one_and_the_opening_zoom(float shareOfOpening, bool isWithin)
    {
        using var bench = Meadow();
        var info = SceneTree.Current.Root.Subtree().SelectMany(node => node.Components).OfType<ZoomInfo>().Single();
        float opening = info.initialCameraSize;
        // The upper limit guarantees that half the opening zoom is no smaller than the one-to-one
        // size, which the 0.5 case relies on to be green.
        Assert.InRange(info.oneToOneCameraSize, 0.02f, opening / 2);

        bench.Camera.Size = opening * shareOfOpening;
        bench.Host.Step();

        var label = info._txtScale!;
        Assert.Equal("1:" + (opening * shareOfOpening / info.oneToOneCameraSize).ToString("F2", CultureInfo.InvariantCulture), label.Text);
        Assert.Equal(isWithin ? ZoomInfo.Within : ZoomInfo.Beyond, label.Color);
    }

    /// <summary>
    /// Content 10 units high leaves 16 - 10 = 6 units, so each panel gets 3 units or 360 pixels.
    /// Content of 30 units leaves less than nothing, and the panels stop at 0 instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(10, 360)]
    [InlineData(30, 0)]
    public void The_panels_share_the_height_that_the_content_leaves_free(float contentHeight, float panelPixels)
    {
        using var host = new HeadlessHost();
        var camera = new Camera { Size = 8 };
        // A hundred sprite pixels make one unit, hence the factor on the height.
        var content = new SpriteRenderer(new Sprite("content", new SKRect(0, 0, 400, contentHeight * 100), _ => { }));
        var (top, bottom) = (new RectNode("Top"), new RectNode("Bottom"));
        SceneTree.Add(new Node("Camera", camera));
        SceneTree.Add(new Node("Content", content));
        SceneTree.Add(new RectNode("Hud", new Canvas()).Fill().With(top, bottom,
            new Node("Adapter", new UIAdapter { _topPanel = top, _bottomPanel = bottom, _spriteRenderers = [content] })));
        host.Step();

        // 1920 pixels show 16 units: 120 a unit.
        Assert.Equal((new Vector2(0, 1), new Vector2(0, panelPixels)), (top.AnchorMin, top.SizeDelta));
        Assert.Equal((Vector2.Zero, new Vector2(0, panelPixels)), (bottom.AnchorMin, bottom.SizeDelta));
        // With its pivot and anchor on the upper edge, the top panel grows downwards from the
        // screen's border.
        Assert.Equal(new Vector2(0.5f, 1), top.Pivot);
    }

    [Fact]
    public void The_side_effects_widen_with_the_screen_and_go_back_on_request()
    {
        using var host = new HeadlessHost();
        // One node starts with an uneven scale and sits a level deeper than the other, so the
        // search must go below direct children and the original scale must be multiplied, not
        // overwritten.
        var (left, right) = (new Node("Side Particles L") { LocalScale = new(2, 3) }, new Node("Side Particles R"));
        var scaler = new SideParticlesScaler();
        SceneTree.Add(new Node("Sides", scaler).With(new Node("Frame").With(left), right));
        host.Step();

        // The factor 0.5625 is 1080 / 1920 and touches only x: 2 becomes 1.125 while y stays 3.
        Assert.Equal((new Vector2(2 * 0.5625f, 3), new Vector2(0.5625f, 1)), (left.LocalScale, right.LocalScale));
        Assert.Contains("[SideParticlesScaler] Коэффициент масштабирования X: 0.56", host.Messages);
        // An effect node that is absent only causes a warning; the others are scaled all the same.
        Assert.Contains(host.LogEntries, entry => entry is { Severity: LogSeverity.Warning, Message: "[SideParticlesScaler] Не найден: Side Particles T" });

        scaler.ResetToOriginalScales();
        Assert.Equal((new Vector2(2, 3), Vector2.One), (left.LocalScale, right.LocalScale));
    }

    private static CityMapBench Meadow()
    {
        var map = new LevelMapData("test", "town_canal", [new LevelMapObject("a", new(0, 0, 0), Vector2.One, false, false, 1, 0)])
        {
            CameraZoom = 12,
            Tasks = [new MapTask("a", 3)],
        };
        // The inset makes the usable bounds differ from those of the picture, so the camera test
        // depends on the offset being applied.
        map.SetBackgroundOffset(new Insets(2));
        return CityMapBench.With(map);
    }
}
