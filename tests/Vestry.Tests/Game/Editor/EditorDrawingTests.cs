/*
 * Checks the tile grid, the pictures made of templates and lines, and the removal of a walker from
 * its line. Pictures are rasterised and judged by their pixels, and counts of nodes or
 * LineRenderers show whether a helper was left in the scene. The walker test writes a map, loads
 * it, deletes a walker and reads the saved map back.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Grid;
using Vestry.Game.Editor.Grid;
using Vestry.Game.Editor.Thumbnails;

namespace Vestry.Tests.Game.Editor;

public sealed class EditorDrawingTests
{
    /// <summary>
    /// Tiles run from -count to count on both axes: 10 and 10 give 21 x 21 = 441 tiles and 1764
    /// lines, 0 and 0 give one tile, and a count of -1 gives an empty range.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 10, 1764)]
    [InlineData(true, 0, 0, 4)]
    [InlineData(true, -1, 3, 0)]
    [InlineData(false, 10, 10, 0)]
    public void The_grid_draws_four_lines_a_tile_from_minus_count_to_count(bool shown, int x, int y, int lines)
    {
        using var host = new HeadlessHost();
        var grid = new IsometricGrid();
        var drawer = new IsoGridDrawer { grid = grid, showGrid = true };
        SceneTree.Add(new Node("Grid", grid, drawer));
        host.Step();

        (drawer.ShowGrid, drawer.DrawXCount, drawer.DrawYCount) = (shown, x, y);
        drawer.UpdateGrid();

        Assert.Equal(lines, drawer.Lines.Count);
        // The scene must hold no more LineRenderers than the drawer lists, so lines of an earlier
        // drawing may not linger.
        Assert.Equal(lines, SceneTree.FindAll<LineRenderer>().Count);
    }

    [Fact]
    public void A_template_is_drawn_once_for_the_run_and_the_copy_is_gone_at_once()
    {
        using var bench = new EditorBench();
        var template = bench.Spawner.ContentObjectsDataBase.GetContentDataByName("town", "street_lamp")!.MapEntity;
        int nodes = SceneTree.Current.Root.FindAll<Node>(includeInactive: true).Count;

        var first = RuntimeThumbnailGenerator.GenerateThumbnail(template, 100, 100);
        // The second call asks for 50 x 50 and still gets the 100 x 100 picture: the size is not
        // part of what a stored one is found by.
        var again = RuntimeThumbnailGenerator.GenerateThumbnail(template, 50, 50);

        Assert.Same(first, again);
        Assert.Equal(new Vector2(100, 100), first!.PixelSize);
        Assert.Equal(nodes, SceneTree.Current.Root.FindAll<Node>(includeInactive: true).Count);
        using var pixels = first.Rasterise();
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void A_line_picture_needs_two_points_and_keeps_a_margin_of_twice_its_width()
    {
        using var host = new HeadlessHost();
        Assert.Null(RuntimeThumbnailGenerator.GenerateLinePreviewWithLineRenderer([Vector3.Zero], 50, 50, Color.White, 4));

        var upright = RuntimeThumbnailGenerator.GenerateLinePreviewWithLineRenderer([new(3, 0, 0), new(3, 10, 0)], 50, 50, Color.White, 4)!;

        using var pixels = upright.Rasterise();
        // The margin is 2 x 4 = 8 pixels, and a line with no breadth in x lies on that margin
        // instead of in the middle, so column 8 is painted and column 30 is clear.
        Assert.True(pixels.GetPixel(8, 25).Alpha > 0);
        Assert.Equal(0, pixels.GetPixel(30, 25).Alpha);
        Assert.Empty(SceneTree.FindAll<LineRenderer>());
    }

    [Fact]
    public void A_walker_put_down_stays_on_its_path_and_one_deleted_leaves_its_line_so_the_next_save_leaves_it_out()
    {
        using var bench = new EditorBench();
        var line = new MapMovement("road") { points = [(-3, 0, 0), (3, 0, 0)] };
        line.AddObject(new LevelMapObject("vehicle_classic_boat_8", Vector3.Zero, Vector2.One, false, false, 0, 0));
        line.AddObject(new LevelMapObject("animal_dog", Vector3.Zero, Vector2.One, false, false, 0, 0));
        var map = new LevelMapData { ContentKey = "town", BackgroundKey = "town_canal", Movements = [line] };
        string path = Path.Combine(bench.MapsFolder, "Walkers.json");
        MapFile.Write(path, map);
        bench.Files.LoadFromJson(path);
        bench.Host.Step();

        var dog = bench.Spawner.MoveSpanwedControllers.Single().GetActiveMovingEntities().Single(entity => entity.Key == "animal_dog");
        var walkedOn = dog.Node.Parent;
        // A walker must keep the parent it had on its line, even when it is handed to
        // UpdateParent.
        bench.Spawner.UpdateParent(dog);
        Assert.Same(walkedOn, dog.Node.Parent);
        bench.Root.DestroyEntity(dog);
        Assert.Equal("animal_dog is removed", bench.Status);
        bench.Files.SaveToJson("Walkers");

        var saved = MapFile.Read(path).Movements!.Single();
        Assert.Equal(["vehicle_classic_boat_8"], saved.Objects.Select(placed => placed.ObjectKey));
        // Speeds and Offsets hold one entry per object, so the dog's entries must go with it.
        Assert.Equal((1, 1), (saved.Speeds.Count, saved.Offsets.Count));
    }
}
