/*
 * Covers saving and loading maps in the editor, through the bench's file manager, the root's Save
 * and Load, and the explorer. Most tests open an EditorBench, write or place something, then judge
 * the outcome by the status line, the spawned entities and what MapFile reads back from disk.
 * Failure cases also check that nothing else moved: the files, the open map and its name. One test
 * needs no scene and only checks how a path turns into a map name.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Maps;
using Vestry.Tests.Game.CityMap;

namespace Vestry.Tests.Game.Editor;

public sealed class MapFileTests
{
    [Fact]
    public void A_saved_map_comes_back_with_every_object_as_it_stood_and_its_spawn_points()
    {
        using var bench = new EditorBench();
        // The ground is scaled before anything is placed, so the round trip also shows that a
        // scale of 2 does not leak into the positions and sizes of the objects.
        bench.Root.BackgroundSpawner!.SetScaleAndKeepMapEntitiesSize(new Vector2(2));
        var lamp = bench.Place("street_lamp", new(1.5f, -2), order: 42);
        lamp.SetWorldSize(new Vector2(1.25f, 0.5f));
        lamp.SetFlipX(true, lamp.Node.Parent!.Scale);
        lamp.ApplyFlips();
        lamp.SetClickIndex(3);
        bench.Place(EntitySpawnerZEVCreator.PlaceholderKey, new(-4, 1));

        Assert.True(bench.Files.SaveToJson("Round"));
        Assert.Equal("Map saved: Round", bench.Status);
        // The map is emptied first, so whatever is found after the load can only have come from
        // the file.
        bench.Root.ResetLevel();
        Assert.Empty(bench.Spawner.SimpleSpawnedEntities);
        Assert.NotNull(bench.Files.LoadFromJson(Path.Combine(bench.MapsFolder, "Round.json")));

        var back = bench.Spawner.SimpleSpawnedEntities.Single(entity => entity.Key == "street_lamp");
        Assert.Equal(new Vector2(1.5f, -2), back.Node.Position, new Near(0.001f));
        // A flip in X is carried by the sign of the node's scale, so a width of 1.25 comes back as
        // -1.25.
        Assert.Equal(new Vector2(-1.25f, 0.5f), back.Node.Scale, new Near(0.001f));
        Assert.Equal((true, false, 42, 3), (back.GetFlipX(), back.GetFlipY(), back.GetSortingOrder(), back.ClickIndex));
        var point = bench.Spawner.SimpleSpawnedEntities.Single(entity => entity is PlaceholderEntity);
        Assert.Equal(new Vector2(-4, 1), point.Node.Position, new Near(0.001f));
        Assert.Equal(2, MapFile.Read(Path.Combine(bench.MapsFolder, "Round.json")).Scale);
        Assert.StartsWith("Map loaded: Round", bench.Status, StringComparison.Ordinal);
    }

    [Fact]
    public void A_map_loaded_with_the_camera_panel_open_joins_the_map_so_the_next_save_keeps_its_objects()
    {
        using var bench = new EditorBench();
        bench.Place("street_lamp", new(1, 1));
        Assert.True(bench.Files.SaveToJson("Lamp"));
        // The open panel puts the editor in another edit mode, and the load has to happen while
        // that mode is on. The second save then writes what the load added to the map; an empty
        // list would mean the lamp was never joined to it.
        bench.Root.CameraPanel!.Node.IsActive = true;
        bench.Host.Step();
        Assert.Equal(Vestry.Game.Editor.ZEVEditMode.CameraPanel, bench.Root.EditMode);

        Assert.NotNull(bench.Files.LoadFromJson(Path.Combine(bench.MapsFolder, "Lamp.json")));
        Assert.True(bench.Files.SaveToJson("Lamp"));

        Assert.Equal(["street_lamp"], MapFile.Read(Path.Combine(bench.MapsFolder, "Lamp.json")).Objects.Select(placed => placed.ObjectKey));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("../x")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("a:b")]
    public void A_name_that_is_no_file_name_saves_nothing_and_says_so(string name)
    {
        using var bench = new EditorBench();
        bench.Files.SaveToJson("Kept");
        // The listing starts one level above the maps folder, so that a file written by "../x"
        // would be noticed too. The map saved before it makes sure there is something to compare.
        string[] before = [.. Directory.EnumerateFiles(Path.GetDirectoryName(bench.MapsFolder)!, "*", SearchOption.AllDirectories)];

        Assert.False(bench.Root.Save(name));

        Assert.StartsWith("Map not saved", bench.Status, StringComparison.Ordinal);
        Assert.Equal(before, Directory.EnumerateFiles(Path.GetDirectoryName(bench.MapsFolder)!, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_save_that_cannot_be_written_replaces_the_last_success_on_the_status_line_and_leaves_no_file_half_written()
    {
        using var bench = new EditorBench();
        Assert.True(bench.Files.SaveToJson("Good"));
        // A folder that already has the target's name makes the write fail on disk, although the
        // map's name itself is valid.
        Directory.CreateDirectory(Path.Combine(bench.MapsFolder, "Blocked.json"));

        Assert.False(bench.Files.SaveToJson("Blocked"));

        Assert.StartsWith("Map not saved: Blocked", bench.Status, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(bench.MapsFolder, "*.tmp"));
    }

    [Fact]
    public void A_missing_maps_folder_is_made_again_by_the_next_save()
    {
        using var bench = new EditorBench();
        Directory.Delete(bench.MapsFolder, recursive: true);

        Assert.True(bench.Files.SaveToJson("Fresh"));
        Assert.True(File.Exists(Path.Combine(bench.MapsFolder, "Fresh.json")));
    }

    /// <summary>
    /// The texts fail at different depths: no JSON, JSON without a map, a background that is not in
    /// the catalogue, a scale that is not a number, and an empty entry among the objects. All must
    /// be refused before the open map is touched.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("null")]
    [InlineData("""{"ContentKey":"town","BackgroundKey":"no_such_ground"}""")]
    [InlineData("""{"ContentKey":"town","BackgroundKey":"town_canal","Scale":"NaN"}""")]
    [InlineData("""{"ContentKey":"town","BackgroundKey":"town_canal","Objects":[null]}""")]
    public void A_file_that_cannot_be_spawned_leaves_the_map_and_its_name_as_they_were(string text)
    {
        using var bench = new EditorBench();
        var lamp = bench.Place("street_lamp", Vector2.Zero);
        bench.Root.TopPanel!.SetName("Mine");
        string broken = Path.Combine(bench.MapsFolder, "Broken.json");
        // The file has to be there before Load shows the explorer, since the pick below looks its
        // entry up by key.
        SafeFile.Write(broken, text);

        bench.Root.Load();
        bench.Host.Step();
        Pick(bench, "Broken");

        Assert.True(lamp.Exists());
        Assert.Equal([lamp], bench.Spawner.SimpleSpawnedEntities);
        Assert.Equal("Mine", bench.Root.TopPanel.MapName);
        Assert.StartsWith("Map not loaded: Broken", bench.Status, StringComparison.Ordinal);
        Assert.Empty(bench.Host.Errors);

        // After the refusal the explorer must still work: another map can be picked at once, and
        // only now does the name change.
        Pick(bench, MakersMaps.DemoMap);
        Assert.Equal(MakersMaps.DemoMap, bench.Root.TopPanel.MapName);
    }

    /// <summary>As a press on the explorer's entry would.</summary>
    private static void Pick(EditorBench bench, string map) => bench.Root.Explorer!.scrollerController!.GetItem(map)!.Select();

    /// <summary>
    /// Both kinds of slash separate segments, and only the last extension is cut, so Old.Level.json
    /// becomes Old.Level. A name that is nothing but an extension is kept whole, and null gives an
    /// empty name.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("C:\\maps\\Old.Level.json", "Old.Level")]
    [InlineData("maps/.json", ".json")]
    [InlineData("maps/Plain", "Plain")]
    public void A_map_is_named_after_the_last_segment_of_its_path(string? path, string name) =>
        Assert.Equal(name, SaveLoadManagerZEVCreator.GetFileNameWithoutExtension(path));

    [Fact]
    public void Two_tasks_of_one_key_load_as_one_with_the_counts_summed()
    {
        using var bench = new EditorBench();
        var map = new LevelMapData { ContentKey = "town", BackgroundKey = "town_canal", Tasks = [new MapTask("bench", 2), new MapTask("bench", 3)] };
        string path = Path.Combine(bench.MapsFolder, "Tasks.json");
        MapFile.Write(path, map);

        bench.Files.LoadFromJson(path);

        // The counts 2 and 3 become a single task of 5.
        Assert.Equal([("bench", 5)], bench.Spawner.Tasks.Select(task => (task.Key, task.Count)));
    }

    [Fact]
    public void Keys_that_the_catalogue_lacks_are_listed_with_their_counts_until_the_next_reset()
    {
        using var bench = new EditorBench();
        LevelMapObject Unknown(string key) => new(key, Vector3.Zero, Vector2.One, false, false, 0, 0);
        var map = new LevelMapData
        {
            ContentKey = "town",
            BackgroundKey = "town_canal",
            Objects = [Unknown("tree_9"), Unknown("car_7"), Unknown("tree_9")],
        };
        string path = Path.Combine(bench.MapsFolder, "Gaps.json");
        MapFile.Write(path, map);

        bench.Files.LoadFromJson(path);
        // The unknown objects do not stop the load. Each missing key is named once with its count,
        // so the two tree_9 entries read tree_9(2).
        Assert.Equal("Map loaded: Gaps Empty keys: tree_9(2), car_7(1)", bench.Status);

        // The reset must clear the list of missing keys, or they would be reported against the new
        // map.
        bench.Root.ResetLevel();
        Assert.Equal("Map loaded: New Map", bench.Status);
    }
}
